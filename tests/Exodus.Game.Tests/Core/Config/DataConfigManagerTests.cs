/*
 * Tests DataConfigManager as the place the game asks for config rows: lookups by id or name, hull
 * images by index, and the enemies it builds in code. WithTinyTables gives a world with the
 * fixture tables loaded, while a TestWorld created directly starts with none, which is enough for
 * hull names and built-in enemies. The manager is also reachable as a static instance, which the
 * first one created keeps when a second appears.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Config;

public class DataConfigManagerTests
{
    [Fact]
    public void LookupsReturnTheFirstRowWithTheIdOrNull()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        Assert.Equal("蜥人", m.GetBioTypeConfig(2)?.bioTypeName);
        Assert.Null(m.GetBioTypeConfig(9));
        Assert.Equal("改良聚变", m.GetTechnologyConfig(3)?.technologyName);
        Assert.Null(m.GetTechnologyConfig(0));
        Assert.Equal("建造戴森云", m.GetConstructionConfig(4)?.constructionName);
        // The fixture has constructions 1 and 4, so 2 lies in a gap: rows are found by id, not by
        // position.
        Assert.Null(m.GetConstructionConfig(2));
        Assert.Equal("偏导护盾", m.GetWarShipComponentConfig(4)?.warShipComponentName);
        Assert.Null(m.GetWarShipComponentConfig(-1));
        Assert.Equal(4, m.GetWarShipComponentConfigByName("偏导护盾")?.warShipComponentId);
        // A prefix of 偏导护盾 finds nothing; the whole name has to match.
        Assert.Null(m.GetWarShipComponentConfigByName("偏导护"));
        Assert.Equal("潮汐议会", m.GetEnemyConfig(6)?.enemyName);
        Assert.Null(m.GetEnemyConfig(0));
        Assert.Equal("燃料罐", m.GetItemConfig(2)?.itemName);
        Assert.Equal("好战", m.GetAbilityConfig(3)?.abilityName);
        Assert.Null(m.GetAbilityConfig(2));
        Assert.Equal("出发。", m.GetDialogueConfig(2)?.speakContent);
        Assert.Equal("信仰", m.GetAchievementConfig(1)?.achievementName);
        Assert.Equal("孤舟", m.GetScriptConfig(2)?.scriptName);
        Assert.Null(m.GetScriptConfig(3));
    }

    [Fact]
    public void EventLookupsSearchOnlyTheirOwnTableByExactId()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;

        Assert.Equal("碎屑中漂着一艘旧飞船", m.GetMoveEventConfig("move_2")?.eventDescription);
        Assert.Null(m.GetMoveEventConfig("settle_1"));
        // Event ids are compared with regard to case.
        Assert.Null(m.GetMoveEventConfig("MOVE_2"));
        Assert.Equal("settle_1", m.GetSettleDownEventConfig("settle_1")?.eventId);
        Assert.Null(m.GetSettleDownEventConfig("move_1"));
    }

    [Fact]
    public void LookupsFindNothingBeforeTheTablesAreLoaded()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        // Before loading, the lists are empty and a lookup gives null instead of throwing.
        Assert.Null(world.config.GetTechnologyConfig(1));
        Assert.Null(world.config.GetMoveEventConfig("move_1"));
    }

    [Fact]
    public void ARowWithIdZeroIsFoundButTheBuiltInEnemiesNeverAre()
    {
        using var world = TestWorld.WithTinyTables();
        var m = world.config;
        Assert.Null(m.GetEnemyConfig(0));

        // Added straight to the live list, so the next lookup finds it without a reload. Before
        // that, id 0 gave null although the built-in enemies carry id 0: they are reached through
        // their own methods, not through GetEnemyConfig.
        m.enemyConfigs.Add(new EnemyConfig { enemyId = 0, enemyName = "无名者" });

        Assert.Equal("无名者", m.GetEnemyConfig(0)?.enemyName);
        Assert.Equal(0, m.GetGuardOfTheGuideEnemyConfig().enemyId);
    }

    /// <summary>
    /// Valid indexes are 0 to 7. Both 8 and -1 give 标准战舰, the same image as index 0, so the result
    /// does not tell a bad index from a valid 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Images/WarShip/标准战舰")]
    [InlineData(1, "Images/WarShip/带翼战舰")]
    [InlineData(7, "Images/WarShip/鱼形战舰")]
    [InlineData(8, "Images/WarShip/标准战舰")]
    [InlineData(-1, "Images/WarShip/标准战舰")]
    public void HullImageNamesFallBackToTheStandardHullOutsideTheList(int index, string expected)
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        Assert.Equal(expected, world.config.GetWarShipImageName(index));
    }

    [Fact]
    public void TheEightHullNamesComeInTheirFixedOrder()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        // GetWarShipImageName picks a hull by its index, so moving a name would change the image
        // behind an index: 7 has to stay 鱼形战舰.
        Assert.Equal(new[] { "标准战舰", "带翼战舰", "剑形战舰", "矩形战舰", "菱形战舰", "曲线战舰", "椭形战舰",
            "鱼形战舰" }, world.config.warShipImageNames);
    }

    /// <summary>
    /// Difficulties 0 to 2 raise both fleets, from 900 to 1500 ships and from 6000 to 10000, but 3
    /// gives the smallest pair, the same as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 900, 6000)]
    [InlineData(1, 1200, 8000)]
    [InlineData(2, 1500, 10000)]
    [InlineData(3, 600, 4000)]
    [InlineData(-1, 600, 4000)]
    public void ExterminatorFleetSizesFollowTheDifficulty(int difficulty, int normalCount, int mainForceCount)
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        // The count is that of a single ship entry, so the fleet is one design repeated.
        Assert.Equal(normalCount, Assert.Single(world.config.GetExterminatorNormalShipGroupEnemyConfig(difficulty).warShipConfigs).count);
        Assert.Equal(mainForceCount, Assert.Single(world.config.GetExterminatorMainForceEnemyConfig(difficulty).warShipConfigs).count);
    }

    [Fact]
    public void BuiltInEnemiesCarryTheirFixedIdentityAndFleet()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);
        var m = world.config;

        var normal = m.GetExterminatorNormalShipGroupEnemyConfig(1);
        var main = m.GetExterminatorMainForceEnemyConfig(1);
        var guard = m.GetGuardOfTheGuideEnemyConfig();

        Assert.Equal(("虔信者普通舰队", 0, 5, "Images/HeadPortrait/灭绝者", EngineType.曲速引擎Ⅱ, -6),
            (normal.enemyName, normal.enemyId, normal.crivializationLevel, normal.headPortraitSrc, normal.engine, normal.maliciousLevel));
        Assert.Equal(("虔信者主力", EngineType.曲速引擎Ⅱ, -6), (main.enemyName, main.engine, main.maliciousLevel));
        Assert.Equal(("引路者守卫", 0, 5, "Images/HeadPortrait/引路者", EngineType.曲速引擎Ⅰ, 6),
            (guard.enemyName, guard.enemyId, guard.crivializationLevel, guard.headPortraitSrc, guard.engine, guard.maliciousLevel));

        // Both fleets of 虔信者 use the same ship design, which has no armour: armorName is empty
        // text, not null.
        foreach (var ship in new[] { normal.warShipConfigs[0], main.warShipConfigs[0] })
        {
            Assert.Equal(("灭绝者", "Images/WarShip/椭形战舰"), (ship.warShipName, ship.warShipImageSrc));
            Assert.Equal(("强力光速炮弹", "曲速泡炮弹", "引力护盾", "强力材料", ""),
                (ship.kineticWeaponName, ship.energyWeaponName, ship.shieldName, ship.bodyStructureName, ship.armorName));
            Assert.Empty(ship.accessoryWeaponNames);
        }
        var guardShip = Assert.Single(guard.warShipConfigs);
        Assert.Equal(("引路者", "Images/WarShip/矩形战舰", 800), (guardShip.warShipName, guardShip.warShipImageSrc, guardShip.count));
        // Armour comes before body structure in this tuple, the other way round from the loop
        // above.
        Assert.Equal(("光速炮弹", "曲速泡炮弹", "引力护盾", "纳米装甲Ⅱ", "强引力约束"),
            (guardShip.kineticWeaponName, guardShip.energyWeaponName, guardShip.shieldName, guardShip.armorName, guardShip.bodyStructureName));
        Assert.Equal(800, m.GetGuardOfTheGuideEnemyConfig().warShipConfigs[0].count);
    }

    [Fact]
    public void EachCallBuildsANewBuiltInEnemySoChangesDoNotLeak()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);
        var m = world.config;

        var first = m.GetGuardOfTheGuideEnemyConfig();
        // Edits the first object only; the next call must still give 800 ships.
        first.warShipConfigs[0].count = 1;

        Assert.NotSame(first, m.GetGuardOfTheGuideEnemyConfig());
        Assert.Equal(800, m.GetGuardOfTheGuideEnemyConfig().warShipConfigs[0].count);
        // Building the enemies adds nothing to the manager's list, which is empty because no
        // tables were loaded.
        Assert.Empty(m.enemyConfigs);
    }

    [Fact]
    public void ASecondServiceDestroysItselfAndTheFirstStaysTheInstance()
    {
        using var world = new TestWorld(tablesFolder: FixtureFolders.TinyTables);

        var second = new GameObject("SecondConfig").AddComponent<DataConfigManager>();

        // The world's manager was created first and keeps the static instance; the asset manager
        // must be left in place as well.
        Assert.Same(world.config, DataConfigManager.instance);
        Assert.Same(world.assets, AssetManager.instance);
        Assert.NotSame(second, DataConfigManager.instance);
    }

    [Fact]
    public void AFailedLoadIsLogged()
    {
        using var scratch = new ScratchAssets();
        File.Delete(scratch.FileOf(DataConfigLoader.AbilityTable));
        using var world = new TestWorld(tablesFolder: scratch.Folder);
        // Starts before the load so that the error logged by it is recorded.
        using var log = new LogRecorder();

        var result = world.config.LoadAllDataConfig();

        Assert.Contains(result.error!.ToString(), log.Messages(LogType.Error));
    }
}
