/*
 * Checks the game's own tables from the assets folder, once through the content checker and once
 * by row count, so an edit that breaks a rule or loses too many rows fails here.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Config.Checks;

namespace Exodus.Game.Tests.Core.Config.Checks;

public class ShippedContentTests
{
    [Fact]
    public void ShippedTablesLoadThroughTheGameLoaderAndPassEveryCheck()
    {
        var issues = ContentChecker.LoadAndCheck(ShippedContent.ReadTable);

        // Warnings fail this test as well as errors, since the count takes no account of severity.
        Assert.True(issues.Count == 0, "内容检查发现问题：\n" + string.Join("\n", issues));
    }

    [Fact]
    public void ShippedTablesHoldAFullGamesWorthOfRows()
    {
        var t = ShippedContent.Load().tables;

        // Lists compared with >= may grow freely, while the counts given to Assert.Equal (25
        // constructions, 37 abilities, 6 scripts) must be changed together with the tables.
        Assert.True(t.galaxyNameConfigs.Count >= 600, $"{t.galaxyNameConfigs.Count} star names");
        Assert.Equal(25, t.constructionConfigs.Count);
        Assert.True(t.warShipComponentConfigs.Count >= 40, $"{t.warShipComponentConfigs.Count} components");
        Assert.True(t.enemyConfigs.Count >= 25, $"{t.enemyConfigs.Count} civilizations");
        Assert.Equal(37, t.abilityConfigs.Count);
        Assert.True(t.dialogueConfigs.Count >= 80, $"{t.dialogueConfigs.Count} dialogue pages");
        Assert.True(t.bioTypeConfigs.Count >= 15, $"{t.bioTypeConfigs.Count} species");
        Assert.True(t.achievementConfigs.Count >= 80, $"{t.achievementConfigs.Count} achievements");
        Assert.True(t.itemConfigs.Count >= 50, $"{t.itemConfigs.Count} items");
        Assert.Equal(6, t.scriptConfigs.Count);
    }
}
