using Exodus.Autoplay;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The bot's way into a run: through the menu, the seed's built-in scenario and the seed's difficulty, by
/// clicks alone.</summary>
public sealed class GameDriverMenusTests
{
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
}
