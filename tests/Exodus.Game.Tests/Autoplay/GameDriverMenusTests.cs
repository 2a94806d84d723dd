/*
 * Follows the bot through everything around a run: login, menu, scenario and difficulty or a
 * custom set-up, and the return from the ending to a fresh menu. Most tests create a session,
 * which has already logged in and stands at the main menu, and then let the bot play until a
 * condition holds or the run ends. They compare the bot's report with the state held by the game,
 * the storage and the player's profile. The budget test needs no session and applies a set-up plan
 * to a plain configuration record, one option at a time.
 */
using Exodus.Autoplay;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Saves;
using Exodus.Game.Scenes;
using Exodus.Game.Tests.Assets;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Menus.NewGame;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The bot's way into a run: the login button, then the menu, the seed's built-in scenario and the seed's
/// difficulty, or a policy's custom set-up with the traits bought in the shop first, by clicks alone; and its way from
/// the ending back to the menu.</summary>
public sealed class GameDriverMenusTests
{
    /// <summary>
    /// The login has happened by the time the session is constructed, so its log messages can be
    /// counted before anything is played.
    /// </summary>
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
        // Kept to show that the way back builds another game manager instead of reusing the one
        // whose run ended.
        GameManager menuGame = BotSession.Game;

        var report = session.PlayToEnding();

        Assert.True(report.ended && report.reachedMenuAgain, report.ToLine());
        Assert.True(GameDriver.AtMainMenu);
        Assert.NotSame(menuGame, BotSession.Game);
        // The new manager's stage history must not carry over the ending of the finished run.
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
        // The condition is never true, so the call returns false once the run has ended, and the
        // session is left on the ending screen.
        Assert.False(session.PlayUntil(() => false), session.Report().ToLine());
        Assert.True(session.HasEnded);
        GameDriver.Page!.StartDialogue(dialogueId);
        // One frame lets the dialogue take its place over the page before the pointer test.
        session.Driver.Frame();
        // The precondition of the case: the dialogue covers the button that leads back, so a click
        // on it could not land yet.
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
        // Placed after the run has ended, so its error can only come from the scene being torn
        // down on the way back.
        new GameObject("Tripwire").AddComponent<ErrorWhenDestroyed>();

        // The run is already over, so this only goes back to the menu and then reports.
        var report = session.PlayToEnding();

        Assert.True(report.reachedMenuAgain, report.ToLine());
        Assert.Equal(1, report.exceptions);
        Assert.Contains(report.exceptionSamples, sample => sample.Contains(ErrorWhenDestroyed.Message));
        // A single logged error makes the report unsound even though the menu was reached.
        Assert.False(report.IsSound);
    }

    /// <summary>
    /// The four seeds cover each difficulty value from -1 to 2 once; seeds 17 and 23 share scenario
    /// 6 and differ only in difficulty.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -1)]
    [InlineData(6, 1, 0)]
    [InlineData(17, 6, 1)]
    [InlineData(23, 6, 2)]
    public void TheBotStartsTheSeedsScenarioAtTheSeedsDifficulty(int seed, int scriptId, int difficulty)
    {
        using var session = new BotSession(seed, Policy.Named(RandomPolicy.PolicyName), AssetFolder.Root);

        // The stages are compared by their order in the enum: anything beyond initGame means the
        // set-up has been applied.
        Assert.True(session.PlayUntil(() => BotSession.Game.currentGameStage > GameStage.initGame, 3_000), session.Report().ToLine());

        GameDataStorage storage = GameDataStorage.instance!;
        Assert.Equal((scriptId, difficulty), (storage.selectedScriptId, storage.beginingConfiguration.degreeOfDifficulty));
        Assert.Equal(difficulty, BotSession.Game.difficulty);
    }

    [Fact]
    public void ACustomSetUpBuysItsTraitsWithTheGiftBagsCoinsAndStartsWithEveryOptionAsPlanned()
    {
        using var session = new BotSession(3, Policy.Named(GuideSeekerPolicy.PolicyName), AssetFolder.Root);
        var profile = LocalStorage.instance!.basicInformation;
        // None of the traits may be owned beforehand, or the purchases would not be tested.
        Assert.All(GuideSeekerPolicy.RelicSetup.abilityIds, id => Assert.False(profile.IsHaveAbility(id)));

        Assert.True(session.PlayUntil(() => BotSession.Game.currentGameStage > GameStage.initGame, 3_000), session.Report().ToLine());

        // Read again from the storage, so the check does not depend on the earlier reference still
        // being the current profile.
        profile = LocalStorage.instance!.basicInformation;
        Assert.All(GuideSeekerPolicy.RelicSetup.abilityIds, id => Assert.True(profile.IsHaveAbility(id)));
        int bags = MacketPurchase.GiftBagsTaken;
        // Coins come in only by gift bags and go out only for three traits, so the balance must
        // match exactly; a trait bought twice or a bag miscounted would break it.
        Assert.Equal(bags * MacketPurchase.DailyGiftBagCoins - 3 * MacketPurchase.AbilityPrice, profile.energyCoin);
        BeginingConfiguration record = GameDataStorage.instance!.beginingConfiguration;
        Assert.Equal(ScriptChoice.CustomScriptId, GameDataStorage.instance.selectedScriptId);
        // Options are compared in table order, while the traits below are sorted first because
        // their order does not matter.
        Assert.Equal(GuideSeekerPolicy.RelicSetup.optionItems, BeginingOptionTable.options.Select(option => option.get(record)));
        Assert.Equal(GuideSeekerPolicy.RelicSetup.abilityIds.Order(), record.crivilizationAbilityIds.Order());
        var home = GameManager.MainPlayerController!.currentGalaxyConfig!.galaxyBuilding;
        Assert.True(home.IsGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator) && home.IsGalaxyBuildingBuilt(GalaxyBuildingType.equatorialAccelerator));
        Assert.Empty(LocalStorage.instance.scriptDataList.scriptDataList);
        Assert.Equal(0, session.Report().exceptions);
    }

    // Every touch toward a plan keeps within the budget: the options that give points back come first.
    [Theory]
    [InlineData(new[] { 3, 3, 1, 1, 2, 3, 3, 1, 2, 2 })]
    [InlineData(new[] { 1, 1, 1, 2, 2, 3, 3, 3, 3, 3 })]
    public void TheWayToASetUpNeverPassesTheBudget(int[] plan)
    {
        var setup = new StartSetup(plan, Array.Empty<int>());
        // The walk starts from the defaults of the first difficulty, which is where its budget
        // applies.
        DegreeOfDifficulty easiest = BeginingOptionTable.difficulties[0];
        var record = new BeginingConfiguration();
        for (int i = 0; i < plan.Length; i++)
        {
            BeginingOptionTable.options[i].set(record, easiest.defaults[i]);
        }
        // Option values count from 1, so value 3 is found at index 2 of the option's items.
        int Spent() => Enumerable.Range(0, plan.Length).Sum(i => BeginingOptionTable.options[i].items[BeginingOptionTable.options[i].get(record) - 1].cost);
        // The defaults use up the whole budget, so there is no slack: a dearer option taken before
        // a cheaper one fails at once.
        Assert.Equal(easiest.budget, Spent());

        // The loop ends when no option is left to change and NextOption returns null. An option
        // should need one touch at most, so ten options allow ten touches and an eleventh fails
        // the test.
        for (int touch = 0; setup.NextOption(record) is var (option, item); touch++)
        {
            Assert.True(touch < plan.Length, "the plan did not converge");
            BeginingOptionTable.options[option].set(record, item);
            Assert.True(Spent() <= easiest.budget, $"over the budget after option {option}");
        }

        Assert.Equal(plan, BeginingOptionTable.options.Select(option => option.get(record)));
    }

    // The scene's reload destroys it, which logs an error.
    private sealed class ErrorWhenDestroyed : MonoBehaviour
    {
        public const string Message = "destroyed with the ending's scene";

        /// <summary>
        /// Unity calls this when the scene that owns the object goes away, which puts the error
        /// into the log the session watches.
        /// </summary>
        protected override void OnDestroy() => Debug.LogError(Message);
    }
}
