using System.Text.Json;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>Rows of the construction table, and effects for technology rows.</summary>
public sealed partial class TestTables
{
    private readonly List<object> constructions = new();

    /// <summary>All twenty-five projects: the three fleet projects without costs of their own, the buildings with the
    /// units and ore (in units of 100,000,000) that the galaxies need, dismantling at a tenth of the units and no ore.</summary>
    public TestTables AddAllConstructions()
    {
        foreach (ConstructionType type in Enum.GetValues<ConstructionType>().Where(t => t != ConstructionType.none))
        {
            GalaxyBuildingType building = ConstructionManager.GetGalaxyBuildingTypeByConstructionType(type);
            bool isDismantle = ConstructionManager.GetConstructionTypeCategory(type) == ConstructionCategory.dismantle;
            long unit = GalaxyBuilding.GetGalaxyBuildingNeedUnit(building);
            long ore = GalaxyBuilding.GetGalaxyBuildingNeedOre(building) / ConstructionConfig.OreUnit;
            AddConstruction((int)type, isDismantle ? unit / 10 : unit, isDismantle ? 0 : ore);
        }
        return this;
    }

    /// <summary>Replaces the row of that id when there is one. Ore is in units of 100,000,000, as the table holds it.</summary>
    public TestTables AddConstruction(int id, long unit, long ore)
    {
        constructions.RemoveAll(row => ((ConstructionConfig)row).constructionId == id);
        constructions.Add(new ConstructionConfig
        {
            constructionName = "项目" + id, constructionId = id, unit = unit, ore = ore, constructionFunctionDesc = "功能" + id,
        });
        return this;
    }

    /// <summary>Gives an added technology its effects, in order.</summary>
    public TestTables WithInfluences(int technologyId, params (string key, float value)[] influences)
    {
        var row = (Dictionary<string, object?>)technologies.Single(t => (int)((Dictionary<string, object?>)t)["technologyId"]! == technologyId);
        row["technologyInfluences"] = influences
            .Select(i => new { influenceType = i.key, influenceDirection = "+", influenceValue = i.value }).ToList();
        return this;
    }

    partial void AddConstructionTableText(Dictionary<string, string> texts) =>
        texts[DataConfigLoader.ConstructionTable] = JsonSerializer.Serialize(constructions, new JsonSerializerOptions { IncludeFields = true });
}
