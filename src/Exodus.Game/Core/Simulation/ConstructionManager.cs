using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>The one construction project the civilization works on, advanced once per game year: each year brings
/// <see cref="PlayerProperty.BuildSpeed"/> build units and each unit costs a fixed share of the project's ore.
/// A galaxy building's progress is banked in the galaxy itself whenever the project changes.</summary>
public sealed partial class ConstructionManager : Singleton<ConstructionManager>
{
    public const int EngineRefitYears = 10;
    /// <summary>The share of a building's ore, in percent, that dismantling it gives back, as its option row promises.</summary>
    public const int DismantleRefundPercent = 70;
    private const int BuildingTypeCount = 11;
    private const double PeoplePerTransportShip = 10_000_000;
    private const int UnitsPerTransportShip = 2;

    // The building of construction types 4 to 14, and of 15 to 25 in the same order.
    private static readonly GalaxyBuildingType[] BuildingsByConstructionType =
    {
        GalaxyBuildingType.dysonCloud, GalaxyBuildingType.dysonRing, GalaxyBuildingType.dysonSphere, GalaxyBuildingType.largeAccelerator,
        GalaxyBuildingType.equatorialAccelerator, GalaxyBuildingType.orbitalAccelerator, GalaxyBuildingType.artificialBlackhole,
        GalaxyBuildingType.modificationCenter, GalaxyBuildingType.level1StarRingCity, GalaxyBuildingType.level2StarRingCity,
        GalaxyBuildingType.level3StarRingCity,
    };

    public int upGradeEngineValue;
    public event Action<GalaxyBuildingType>? onBuildingFinished;
    public long buildTransportShipNeedUnit;
    public long needUnit;
    public long needOre;
    public long spentUnit;
    public long spentOre;

    // Project categories and building mapping.

    public static ConstructionCategory GetConstructionTypeCategory(ConstructionType constructionType) => (int)constructionType switch
    {
        >= (int)ConstructionType.buildDysonCloud and <= (int)ConstructionType.buildLevel3StarRingCity => ConstructionCategory.build,
        >= (int)ConstructionType.dismantleDysonCloud and <= (int)ConstructionType.dismantleLevel3StarRingCity => ConstructionCategory.dismantle,
        _ => ConstructionCategory.other,
    };

    public static GalaxyBuildingType GetGalaxyBuildingTypeByConstructionType(ConstructionType constructionType) =>
        GetConstructionTypeCategory(constructionType) == ConstructionCategory.other
            ? GalaxyBuildingType.none
            : BuildingsByConstructionType[((int)constructionType - (int)ConstructionType.buildDysonCloud) % BuildingTypeCount];

    public static ConstructionType GetConstructionTypeByGalaxyBuildingType(GalaxyBuildingType galaxyBuildingType)
    {
        int index = Array.IndexOf(BuildingsByConstructionType, galaxyBuildingType);
        return index < 0 ? ConstructionType.none : ConstructionType.buildDysonCloud + index;
    }

    /// <summary>The project being built; <see cref="ConstructionType.none"/> when there is none or its id has no table row.</summary>
    public static ConstructionType CurrentType
    {
        get
        {
            int id = GameDataStorage.instance?.underConstructionConstructionId ?? -1;
            return IsKnownConstructionId(id) ? (ConstructionType)id : ConstructionType.none;
        }
    }

    /// <summary>An id of a project type that the construction table has a row for.</summary>
    public static bool IsKnownConstructionId(int constructionId) =>
        constructionId is >= (int)ConstructionType.buildNewWarships and <= (int)ConstructionType.dismantleLevel3StarRingCity
        && DataConfigManager.instance?.GetConstructionConfig(constructionId) != null;

    public static string GetConstrcutionNameString(ConstructionType constructionType) =>
        Record(constructionType)?.constructionName ?? "无";

    public float GetCurrentProgress() => needUnit == 0 ? 0f : spentUnit / (float)needUnit;

    // Helpers.

    private static ConstructionConfig? Record(ConstructionType constructionType) =>
        DataConfigManager.instance?.GetConstructionConfig((int)constructionType);

    private static long OrePerUnit(ConstructionConfig? record) => record == null || record.unit == 0 ? 0 : record.ore / record.unit;

    private static GalaxyConfig? CurrentGalaxy => GameManager.MainPlayerController?.currentGalaxyConfig;

    /// <summary>No ship is left to refit: the weakest design is the newest, or the fleet has no ship at all.</summary>
    private static bool IsFleetUpToDate(WarShipGroup fleet)
    {
        WarShip? weakest = fleet.GetWeakestWarShip();
        return weakest == null || WarShipGroup.IsWarShipSame(fleet.GetUpToDateWarship(), weakest);
    }

    private static (long unit, long ore) NewWarshipNeed(WarShipGroup fleet)
    {
        WarShip newest = fleet.GetUpToDateWarship();
        return (newest.unit, newest.ore);
    }

    /// <summary>What refitting one ship of the weakest design to the newest costs; nothing when there is nothing to refit.</summary>
    private static (long unit, long ore) UpgradeNeed(WarShipGroup fleet)
    {
        WarShip newest = fleet.GetUpToDateWarship();
        WarShip? weakest = fleet.GetWeakestWarShip();
        if (weakest == null || WarShipGroup.IsWarShipSame(newest, weakest))
        {
            return (0, 0);
        }
        return (Math.Max(0, newest.unit - weakest.unit), Math.Max(0, newest.ore - weakest.ore));
    }

    private static (long unit, long ore) NeedOf(ConstructionType constructionType, PlayerProperty property) => constructionType switch
    {
        ConstructionType.upgradeOldWarships => UpgradeNeed(property.warShipGroup),
        ConstructionType.buildNewWarships => NewWarshipNeed(property.warShipGroup),
        _ => (Record(constructionType)?.unit ?? 0, Record(constructionType)?.ore ?? 0),
    };
}
