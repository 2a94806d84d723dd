using Exodus.Autoplay;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>A seeded run that finds a relic: the bot searches it, drags found items into the backpack and goes on.</summary>
public sealed class SearchPlayTests
{
    [Theory]
    [InlineData(3, "random")]
    public void TheBotSearchesARelicAndDragsItsFindsIntoTheBackpack(int seed, string policy)
    {
        using var session = new BotSession(seed, Policy.Named(policy), AssetFolder.Root);
        var game = BotSession.Game;

        Assert.True(session.PlayUntil(() => session.Driver.Searches > 0), session.Report().ToLine());

        Assert.True(session.Driver.ItemsTaken > 0);
        Assert.Equal(session.Driver.ItemsTaken, GameDataStorage.instance!.backpackItemGridEntity.itemStoreDatas.Count);
        Assert.NotEqual(GameStage.search, game.currentGameStage);
        var report = session.PlayToEnding();
        Assert.True(report.IsSound, report.ToLine());
    }
}
