/*
 * Checks how a civilization object gets its identity: InitEnemy turns an enemy record into a
 * level, an engine and a fleet, while a new player starts with default values and then stores its
 * home. Component names in a record are resolved to ids through the test tables, and a name that
 * cannot be resolved becomes -1 instead of stopping the set-up.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Civilization;

public sealed class EnemyTests
{
    /// <summary>
    /// Only the shield name varies between entries, so one of them can carry an unknown shield; the
    /// armour name is blank in each.
    /// </summary>
    private static WarShipConfig Ships(string name, int count, string shield) => new()
    {
        warShipName = name,
        warShipImageSrc = "Images/WarShip/椭形战舰",
        count = count,
        kineticWeaponName = "光速炮弹",
        energyWeaponName = "曲速泡炮弹",
        bodyStructureName = "强力材料",
        shieldName = shield,
        armorName = "",
        accessoryWeaponNames = new List<string> { "副炮" },
    };

    [Fact]
    public void AnEnemyRecordBecomesALiveCivilizationWithItsFleet()
    {
        using var world = new TestWorld(TestTables.Standard());
        var go = new GameObject("enemy");
        go.AddComponent<Player>();
        PlayerProperty property = go.AddComponent<PlayerProperty>();
        Enemy enemy = go.AddComponent<Enemy>();
        // This earlier fleet must be gone after InitEnemy, since the check expects exactly the
        // three entries of the record.
        property.warShipGroup.AddWarShip(3, new WarShip(6, -1, -1, -1, new List<int>(), -1));
        var config = new EnemyConfig
        {
            enemyName = "测试文明",
            crivializationLevel = 3,
            engine = EngineType.曲速引擎Ⅰ,
            warShipConfigs = { Ships("甲", 40, "引力护盾"), Ships("乙", 10, "不存在的护盾"), Ships("甲", 5, "引力护盾") },
        };

        enemy.InitEnemy(config);

        Assert.Same(config, enemy.enemyConfig);
        Assert.Same(property, enemy.playerProperty);
        Assert.Equal(BiologyStatus.thirdLevelCivilization, enemy.biologyStatus);
        Assert.Equal(EngineType.曲速引擎Ⅰ, property.engineType);
        List<WarShip> fleet = property.warShipGroup.warShips;
        // Two entries share the name 甲. They must stay apart and in the record's order, not merge
        // into one design of 45.
        Assert.Equal(new[] { ("甲", 40), ("乙", 10), ("甲", 5) }, fleet.Select(w => (w.warShipName, w.count)));
        Assert.Equal((1, 2, 3, 4, -1),
            (fleet[0].kineticWeaponId, fleet[0].energyWeaponId, fleet[0].bodyStructureId, fleet[0].shieldId, fleet[0].armorId));
        Assert.Equal(-1, fleet[1].shieldId);
        // The record does name an accessory, yet the design is expected to end up with an empty
        // list.
        Assert.Empty(fleet[0].accessoryWeaponIds);
        // The shield value comes from the resolved component, so the design must be computed and
        // not merely carry ids.
        Assert.Equal(30, fleet[0].shield);
        Assert.Equal("Images/WarShip/椭形战舰", fleet[2].warShipImageSrc);
        Assert.Equal(55, property.WarShipCount);
    }

    [Fact]
    public void ThePlayerIdentityStartsAsHumanityAndStoresItsHome()
    {
        using var world = new TestWorld(TestTables.Standard());
        Player player = world.CreateCivilization().player;
        Assert.Equal(("人类文明", 1, "Images/WarShip/标准战舰"), (player.civilizationName, player.bioTypeId, player.warShipImageSrc));
        var galaxy = new GalaxyConfig();
        var planet = new Planet();
        player.SetOriginalGalaxyConfig(galaxy);
        player.SetOriginalPlanet(planet);
        Assert.Same(galaxy, player.originalGalaxyConfig);
        Assert.Same(planet, player.originalPlanet);
        // A multiple of 1 leaves the population limit unscaled until an ability changes it.
        Assert.Equal(1f, new AbilityProperty().populationLimitMultiple);
    }
}
