using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.Tests.Assets;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The bot's way into a run: the login button, then the menu, the seed's built-in scenario and the seed's
/// difficulty, by clicks alone; and its way from the ending back to the menu.</summary>
public sealed class GameDriverMenusTests
{
    [Fact]
    public void TheBotLogsInByTheButtonAndAfterTheEndingGoesBackToTheMenuOfAFreshScene()
    {
        using var log = new LogRecorder();
        using var session = new BotSession(94, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);

        Assert.Equal(1, log.Messages(LogType.Log).Count(m => m == "OnClickTapLoginBtn"));
        Assert.Contains("登录成功", log.Messages(LogType.Log));
        Assert.True(GameDriver.AtMainMenu);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        // Away from the ending there is no way back to take.
        Assert.False(session.Driver.BackToMenu());
        GameManager menuGame = BotSession.Game;

        var report = session.PlayToEnding();

        Assert.True(report.ended && report.reachedMenuAgain, report.ToLine());
        Assert.True(GameDriver.AtMainMenu);
        Assert.NotSame(menuGame, BotSession.Game);
        Assert.DoesNotContain(GameStage.ending, BotSession.Game.gameStageList);
        Assert.Equal(0, report.exceptions);
    }

    // The endings that open a story dialogue over the ending screen: the bot reads it away first.
    [Theory]
    [InlineData(51)]
    [InlineData(54)]
    public void TheWayBackFromTheEndingReadsADialogueOverItAwayFirst(int dialogueId)
    {
        using var session = new BotSession(94, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);
        Assert.False(session.PlayUntil(() => false), session.Report().ToLine());
        Assert.True(session.HasEnded);
        GameDriver.Page!.StartDialogue(dialogueId);
        session.Driver.Frame();
        Assert.False(GameDriver.IsUnderPointer(GameDriver.Page.endingPanel!.nextStageBtn!.gameObject));

        Assert.True(session.Driver.BackToMenu());

        Assert.True(GameDriver.AtMainMenu);
        Assert.Equal(0, session.Report().exceptions);
    }

    [Fact]
    public void AFaultLoggedOnTheWayBackFromTheEndingCountsInTheReport()
    {
        using var session = new BotSession(94, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);
        Assert.False(session.PlayUntil(() => false), session.Report().ToLine());
        new GameObject("Tripwire").AddComponent<ErrorWhenDestroyed>();

        var report = session.PlayToEnding();

        Assert.True(report.reachedMenuAgain, report.ToLine());
        Assert.Equal(1, report.exceptions);
        Assert.Contains(report.exceptionSamples, sample => sample.Contains(ErrorWhenDestroyed.Message));
        Assert.False(report.IsSound);
    }

    [Theory]
    [InlineData(1, 2, -1)]
    [InlineData(6, 1, 0)]
    [InlineData(17, 6, 1)]
    [InlineData(23, 6, 2)]
    public void TheBotStartsTheSeedsScenarioAtTheSeedsDifficulty(int seed, int scriptId, int difficulty)
    {
        using var session = new BotSession(seed, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);

        Assert.True(session.PlayUntil(() => BotSession.Game.currentGameStage > GameStage.initGame, 3_000), session.Report().ToLine());

        GameDataStorage storage = GameDataStorage.instance!;
        Assert.Equal((scriptId, difficulty), (storage.selectedScriptId, storage.beginingConfiguration.degreeOfDifficulty));
        Assert.Equal(difficulty, BotSession.Game.difficulty);
    }

    // The scene's reload destroys it, which logs an error.
    private sealed class ErrorWhenDestroyed : MonoBehaviour
    {
        public const string Message = "destroyed with the ending's scene";

        protected override void OnDestroy() => Debug.LogError(Message);
    }
}
