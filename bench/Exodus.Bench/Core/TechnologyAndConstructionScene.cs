/*
 * Sets up a small but complete game state that the technology, construction and item benchmarks
 * share. The constructor fills the config tables first, then adds the managers, the player's
 * components and a single galaxy, and leaves the player settled there. The tables are generated in
 * code by FillTables, with ids starting at 1 and values derived from the id, so they are the same
 * on each run. Benchmarks adjust the exposed managers and properties in their own setup and
 * dispose the scene at the end, which disposes the host.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Bench.Core;

/// <summary>A headless game scene with the run's managers, full-size technology, construction, component and item
/// tables, and a settled main civilization in a galaxy of its own.</summary>
public sealed class TechnologyAndConstructionScene : IDisposable
{
    public const int TechnologyCount = 124;
    public const int ItemCount = 54;

    /// <summary>
    /// FillTables deals these 32 keys out by id remainder, so over 124 technologies each key comes
    /// up three or four times. Adding, removing or reordering keys changes which technology gets
    /// which effect.
    /// </summary>
    private static readonly string[] InfluenceKeys =
    {
        "航速", "燃料消耗", "燃料储量", "能量效率", "科研速度", "额外科研速度",
        "大气", "温度", "可改造概率", "建造效率", "敌方护盾值",
        "探测范围", "重力范围", "开采速度", "可开采", "HP恢复", "机器人口",
        "战舰组件", "矮星改造", "远日开采", "回档", "保障船", "戴森云",
        "戴森环", "戴森球", "赤道加速器", "轨道加速器", "一级星环城",
        "二级星环城", "三级星环城", "人造黑洞", "改造中心",
    };

    private readonly HeadlessHost host = new();

    public TechnologyAndConstructionScene()
    {
        // The fixed seed makes random results, such as generated loot, start from the same state
        // in each new scene.
        Exodus.Engine.Random.InitState(7);
        config = Manager<DataConfigManager>();
        FillTables(config);
        game = Manager<GameManager>();
        storage = Manager<GameDataStorage>();
        technology = Manager<TechnologyManager>();
        construction = Manager<ConstructionManager>();
        var civilization = new GameObject("mainPlayer");
        game.mainPlayer = civilization.AddComponent<Player>();
        property = civilization.AddComponent<PlayerProperty>();
        controller = civilization.AddComponent<PlayerController>();
        // One galaxy instance is shared by the star map, the visible list and the controller, so a
        // change made through one of them shows in the others.
        galaxy = new GalaxyConfig { galaxyId = 1, galaxyName = "家园", fixedStars = { new FixedStar { mass = 1 } } };
        storage.starMapConfig = new StarMapConfig { galaxyConfigs = { galaxy } };
        game.visibleGalaxyConfigs = new List<GalaxyConfig> { galaxy };
        controller.SetCurrentGalaxyConfig(galaxy);
        controller.playerState = PlayerState.settlingDown;
    }

    public DataConfigManager config { get; }

    public GameManager game { get; }

    public GameDataStorage storage { get; }

    public TechnologyManager technology { get; }

    public ConstructionManager construction { get; }

    public PlayerProperty property { get; }

    public PlayerController controller { get; }

    public GalaxyConfig galaxy { get; }

    /// <summary>
    /// Marks the rows in table order. Prerequisites have lower ids than the technologies that need
    /// them, so they are marked first. TechnologyBenchmarks calls TakeEffectAllResearchedTechnology
    /// after this to apply the bonuses.
    /// </summary>
    public void ResearchEverything()
    {
        foreach (TechnologyConfig row in config.technologyConfigs)
        {
            storage.SetTechnologyResearched(row.technologyId);
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gives each manager a game object of its own, named after its type.
    /// </summary>
    private static T Manager<T>() where T : MonoBehaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    private static void FillTables(DataConfigManager config)
    {
        // Costs cycle from 20 to 40 in steps of 5: id 7 costs 20 + 2 * 5 = 30. Each row has a
        // second influence, 探测范围, whatever its key. For 战舰组件 the value is 1 + id % 6, which stays
        // within the six component ids made below: technology 17 gives 6 and technology 49 gives
        // 2.
        for (int id = 1; id <= TechnologyCount; id++)
        {
            string key = InfluenceKeys[id % InfluenceKeys.Length];
            config.technologyConfigs.Add(new TechnologyConfig
            {
                technologyId = id,
                technologyName = "科技" + id,
                technologyType = (TechnologyType)(id % 11),
                needTechnologyValue = 20 + id % 5 * 5,
                preTechnoolIdList = id > 2 ? new List<int> { id - 1, id - 2 } : new List<int>(),
                technologyInfluences =
                {
                    new Influence { influenceType = key, influenceDirection = "+", influenceValue = key == "战舰组件" ? 1 + id % 6 : id % 50 },
                    new Influence { influenceType = "探测范围", influenceDirection = "+", influenceValue = 5 },
                },
            });
        }
        // Skips none, which is no project. Unit and ore costs come from the game's own building
        // rules, not from made-up numbers.
        foreach (ConstructionType type in Enum.GetValues<ConstructionType>().Where(t => t != ConstructionType.none))
        {
            GalaxyBuildingType building = ConstructionManager.GetGalaxyBuildingTypeByConstructionType(type);
            config.constructionConfigs.Add(new ConstructionConfig
            {
                constructionId = (int)type,
                constructionName = "项目" + (int)type,
                unit = GalaxyBuilding.GetGalaxyBuildingNeedUnit(building),
                ore = GalaxyBuilding.GetGalaxyBuildingNeedOre(building),
            });
        }
        // The two arrays run in parallel and are read at id - 1, so they must keep the same length
        // and order as the six component ids. Id 5 pairs 装甲 with 减伤 and gets 0.2 where the others
        // get 20.
        string[] types = { "动能武器", "能量武器", "主体结构", "护盾", "装甲", "附属武器" };
        string[] keys = { "基础攻击", "能量攻击", "恢复", "护盾", "减伤", "基础攻击" };
        for (int id = 1; id <= 6; id++)
        {
            config.warShipComponentConfigs.Add(new WarShipComponentConfig(id, "组件" + id, types[id - 1], 1 + id % 3, 400_000L * id,
                new List<Influence> { new() { influenceType = keys[id - 1], influenceDirection = "+", influenceValue = id == 5 ? 0.2f : 20 } }));
        }
        // The 54 items spread evenly over qualities 1 to 6, nine of each, and cycle through cell
        // types 0 to 3.
        for (int id = 1; id <= ItemCount; id++)
        {
            config.itemConfigs.Add(new ItemConfig
            {
                itemId = id, itemName = "物品" + id, quality = 1 + id % 6,
                cellType = (CellType)(id % 4), effectType = "科研速度", effectValue = 0.05f,
            });
        }
    }
}
