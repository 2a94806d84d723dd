using System.Text.Json;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>A few table rows written as the game's JSON and read back through the real loader.</summary>
public sealed partial class TestTables
{
    private readonly List<object> components = new();
    private readonly List<object> items = new();
    private readonly List<object> galaxyNames = new();

    /// <summary>A small component set: two kinetic weapons, an energy weapon, a body, a shield, an armour, an accessory.</summary>
    public static TestTables Standard() => new TestTables()
        .AddComponent(1, "光速炮弹", "动能武器", 1, 10, 1000, ("基础攻击", 10))
        .AddComponent(2, "曲速泡炮弹", "能量武器", 1, 20, 2000, ("能量攻击", 20)).WithBulletRange(2, 1.5f)
        .AddComponent(3, "强力材料", "主体结构", 1, 30, 3000, ("恢复", 5))
        .AddComponent(4, "引力护盾", "护盾", 1, 5, 500, ("护盾", 30))
        .AddComponent(5, "纳米装甲Ⅱ", "装甲", 1, 5, 500, ("减伤", 0.2f), ("额外减伤", 0.1f))
        .AddComponent(6, "强力光速炮弹", "动能武器", 2, 15, 1500, ("基础攻击", 40))
        .AddComponent(7, "副炮", "附属武器", 1, 2, 200, ("基础攻击", 3));

    public TestTables AddComponent(int id, string name, string type, int level, long unit, long ore, params (string key, float value)[] influences)
    {
        components.Add(new Dictionary<string, object>
        {
            ["warShipComponentName"] = name,
            ["warShipComponentId"] = id,
            ["warShipComponentType"] = type,
            ["level"] = level,
            ["unit"] = unit,
            ["ore"] = ore,
            ["propertyInfluences"] = influences
                .Select(i => new { influenceType = i.key, influenceDirection = "+", influenceValue = i.value }).ToList(),
            ["bulletSpeed"] = 10f,
            ["bulletExplosionRange"] = 0f,
            ["bulletImgType"] = "",
        });
        return this;
    }

    public TestTables WithBulletRange(int componentId, float range)
    {
        var row = (Dictionary<string, object>)components.Single(c => (int)((Dictionary<string, object>)c)["warShipComponentId"] == componentId);
        row["bulletExplosionRange"] = range;
        return this;
    }

    public TestTables AddItem(int id, string effectType, float effectValue, bool isSingleUse = false, int quality = 2,
        CellType cellType = CellType.c1)
    {
        items.Add(new { itemName = "物品" + id, itemId = id, itemName2 = "", quality, cellType = (int)cellType, effectType, effectValue,
            description = "", isSingleUse, assetName = "", searchedSoundSrc = "" });
        return this;
    }

    public TestTables AddGalaxyNames(int count)
    {
        for (int id = 1; id <= count; id++)
        {
            galaxyNames.Add(new { name = "星名" + id, id });
        }
        return this;
    }

    /// <summary>Loads the rows the way the game loads its tables; a fault in them fails the test at once.</summary>
    public DataConfigTables Load()
    {
        Dictionary<string, string> texts = Texts();
        ConfigLoadResult result = DataConfigLoader.Load(path => texts.GetValueOrDefault(path, "[]"));
        return result.tables ?? throw new InvalidOperationException("test tables did not load: " + result.error);
    }

    /// <summary>The JSON text of every table that has rows, by resource path.</summary>
    public Dictionary<string, string> Texts()
    {
        var texts = new Dictionary<string, string>
        {
            [DataConfigLoader.WarShipComponentTable] = JsonSerializer.Serialize(components),
            [DataConfigLoader.ItemTable] = JsonSerializer.Serialize(items),
            [DataConfigLoader.GalaxyNameTable] = JsonSerializer.Serialize(galaxyNames),
        };
        AddRunTableTexts(texts);
        AddConstructionTableText(texts);
        return texts;
    }

    /// <summary>Writes all thirteen tables as resource files under an assets folder, the empty ones as "[]".</summary>
    public void WriteTo(string assetsFolder)
    {
        Dictionary<string, string> texts = Texts();
        Directory.CreateDirectory(Path.Combine(assetsFolder, "DataConfig"));
        foreach (string table in DataConfigLoader.TablePaths)
        {
            File.WriteAllText(Path.Combine(assetsFolder, table + ".json"), texts.GetValueOrDefault(table, "[]"));
        }
    }

    partial void AddRunTableTexts(Dictionary<string, string> texts);

    partial void AddConstructionTableText(Dictionary<string, string> texts);
}
