using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>The one construction project the civilization works on, advanced once per game year: each year brings
/// <see cref="PlayerProperty.BuildSpeed"/> build units and each unit costs a fixed share of the project's ore.
/// A galaxy building's progress is banked in the galaxy itself whenever the project changes.</summary>
public sealed class ConstructionManager : Singleton<ConstructionManager>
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

    // What may be built.

    public bool IsCanBuild(ConstructionType constructionType)
    {
        PlayerProperty? property = MainProperty;
        TechnologyManager? technology = TechnologyManager.instance;
        if (property == null || technology == null)
        {
            return false;
        }
        GalaxyConfig? galaxy = CurrentGalaxy;
        if (property.engineType < technology.upToDateEngineType)
        {
            return constructionType == ConstructionType.upGradeEngine && galaxy != null;
        }
        if (galaxy == null)
        {
            return false;
        }
        GalaxyBuildingType building = GetGalaxyBuildingTypeByConstructionType(constructionType);
        switch (GetConstructionTypeCategory(constructionType))
        {
            case ConstructionCategory.build:
                bool isFree = building == GalaxyBuildingType.artificialBlackhole
                    ? !galaxy.IsExistBlackhole()
                    : !galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(building);
                return !property.abilityProperty.isUnableToBuildBuilding && isFree && technology.IsUnlocked(building);
            case ConstructionCategory.dismantle:
                return galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(building) > 0;
        }
        return constructionType switch
        {
            ConstructionType.buildNewWarships => true,
            ConstructionType.upgradeOldWarships => property.warShipGroup.IsExistUpgradeableWarShip(),
            _ => false,
        };
    }

    public List<ConstructionType> GetCanBuildConstructionTypeList() =>
        (DataConfigManager.instance?.constructionConfigs ?? new List<ConstructionConfig>())
            .Where(row => IsKnownConstructionId(row.constructionId))
            .Select(row => (ConstructionType)row.constructionId)
            .Where(IsCanBuild)
            .ToList();

    /// <summary>A building that the level technologies need and whose technology is not yet researched.</summary>
    public bool IsConstructionCanToDoBasicTechnologyResearch(ConstructionType constructionType)
    {
        int[] technologies = constructionType switch
        {
            ConstructionType.buildLargeAccelerator => new[] { 51, 52, 53 },
            ConstructionType.buildEquatorialAccelerator => new[] { 54, 55 },
            ConstructionType.buildOrbitalAccelerator => new[] { 56 },
            ConstructionType.buildArtificialBlackhole => new[] { 57, 58 },
            _ => Array.Empty<int>(),
        };
        GameDataStorage? storage = GameDataStorage.instance;
        return storage != null && technologies.Any(id => storage.GetTechnologyResearchProgress(id) < 1);
    }

    public bool IsExistConstructionCanToDoBasicTechnologyResearch()
    {
        ConstructionType current = CurrentType;
        return GetCanBuildConstructionTypeList().Exists(type => type != current && IsConstructionCanToDoBasicTechnologyResearch(type));
    }

    // Changing the project.

    /// <summary>Banks the old project (a building's paid units go into the galaxy) and prepares the new one. Only
    /// <see cref="GameDataStorage.SetUnderConstructionConstructionId"/> calls it, before it stores the new id.</summary>
    public void SetUnderConstructionConstructionType(ConstructionType constructionType)
    {
        SetAllSpentUnitAndOreToConstructionProgress(CurrentType);
        PlayerProperty? property = MainProperty;
        GalaxyConfig? galaxy = CurrentGalaxy;
        switch (constructionType)
        {
            case ConstructionType.upGradeEngine:
                upGradeEngineValue = EngineRefitYears;
                return;
            case ConstructionType.upgradeOldWarships:
                if (property != null && !IsFleetUpToDate(property.warShipGroup))
                {
                    (needUnit, needOre) = UpgradeNeed(property.warShipGroup);
                }
                return;
            case ConstructionType.buildNewWarships:
                if (property != null)
                {
                    (needUnit, needOre) = NewWarshipNeed(property.warShipGroup);
                }
                return;
        }
        ConstructionConfig? record = Record(constructionType);
        if (galaxy == null || record == null)
        {
            return;
        }
        needUnit = record.unit;
        needOre = record.ore;
        if (GetConstructionTypeCategory(constructionType) == ConstructionCategory.build)
        {
            int stored = galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(GetGalaxyBuildingTypeByConstructionType(constructionType));
            spentUnit += stored;
            spentOre += OrePerUnit(record) * stored;
        }
    }

    // The yearly step.

    public void DoOneYearConstruction()
    {
        int id = GameDataStorage.instance?.underConstructionConstructionId ?? -1;
        ConstructionType type = CurrentType;
        PlayerProperty? property = MainProperty;
        if (type == ConstructionType.none || property == null)
        {
            if (id != -1)
            {
                Debug.LogWarning("建设项目" + id + "没有配置，本年建设已跳过");
            }
            return;
        }
        if (!RefreshNeed(type, property))
        {
            return;
        }
        long orePerUnit = needUnit == 0 ? 0 : needOre / needUnit;
        int buildSpeed = property.BuildSpeed;
        for (int used = 0; used < buildSpeed; used++)
        {
            if (buildTransportShipNeedUnit > 0)
            {
                buildTransportShipNeedUnit--;
            }
            if (property.ore < orePerUnit)
            {
                return;
            }
            property.ore -= orePerUnit;
            spentOre += orePerUnit;
            // A project of no units is finished by its payment alone; counting a unit would carry over as progress.
            if (needUnit > 0)
            {
                spentUnit++;
            }
            if (spentUnit < needUnit)
            {
                continue;
            }
            // Ore carried over from an earlier project may already exceed the cost; the rest is then 0, not a refund.
            long rest = Math.Max(0, needOre - spentOre);
            if (property.ore < rest)
            {
                return;
            }
            property.ore -= rest;
            spentUnit -= needUnit;
            spentOre = 0;
            ConstructionType finished = CurrentType;
            FinishConstruction();
            if (finished == ConstructionType.upgradeOldWarships)
            {
                if (IsFleetUpToDate(property.warShipGroup))
                {
                    FinishUpgradeOldWarships();
                    return;
                }
                (needUnit, needOre) = UpgradeNeed(property.warShipGroup);
            }
            else if (finished != ConstructionType.buildNewWarships)
            {
                return;
            }
            // The build speed is read again once the project may have changed (it differs for warships).
            buildSpeed = property.BuildSpeed;
        }
    }

    public void FinishConstruction()
    {
        ConstructionType type = CurrentType;
        PlayerProperty? property = MainProperty;
        if (property == null || type == ConstructionType.none)
        {
            return;
        }
        GalaxyConfig? galaxy = CurrentGalaxy;
        GalaxyBuildingType building = GetGalaxyBuildingTypeByConstructionType(type);
        switch (GetConstructionTypeCategory(type))
        {
            case ConstructionCategory.build:
                if (galaxy == null)
                {
                    Debug.LogWarning(GetConstrcutionNameString(type) + "完成时不在星系中，未能建成");
                    break;
                }
                galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(building);
                onBuildingFinished?.Invoke(building);
                if (building is GalaxyBuildingType.level1StarRingCity or GalaxyBuildingType.level2StarRingCity or GalaxyBuildingType.level3StarRingCity)
                {
                    MainController?.SetFakeSettlingDownToSettlingDown();
                }
                break;
            case ConstructionCategory.dismantle:
                if (galaxy != null)
                {
                    int stored = galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(building);
                    long refund = OrePerUnit(Record(GetConstructionTypeByGalaxyBuildingType(building))) * stored * DismantleRefundPercent / 100;
                    galaxy.galaxyBuilding.DismantleBuilding(building);
                    property.AddOre(refund);
                }
                break;
            default:
                switch (type)
                {
                    case ConstructionType.buildNewWarships:
                        property.AddWarShip(1);
                        return;
                    case ConstructionType.upgradeOldWarships:
                        WarShipGroup fleet = property.warShipGroup;
                        WarShip? weakest = fleet.GetWeakestWarShip();
                        WarShip newest = fleet.GetUpToDateWarship();
                        // A refit turns an old ship into a new one; with no ship left there is nothing to turn.
                        if (weakest != null)
                        {
                            fleet.RemoveWarShip(1, weakest);
                            fleet.AddWarShip(1, newest);
                        }
                        return;
                    case ConstructionType.upGradeEngine:
                        property.engineType = TechnologyManager.instance?.upToDateEngineType ?? property.engineType;
                        break;
                }
                break;
        }
        ShowFinishedNoticeAndReturnToWarships(type);
    }

    public void FinishUpgradeOldWarships() => ShowFinishedNoticeAndReturnToWarships(ConstructionType.upgradeOldWarships);

    // Forecasts.

    /// <summary>How many times the project would be finished in five years; the flag tells that the ore runs short.</summary>
    public float GetOutputPer5YearsForConstruction(ConstructionType constructionType, out bool isLimitedByOreMining)
    {
        isLimitedByOreMining = false;
        PlayerProperty? property = MainProperty;
        if (property == null)
        {
            return 0f;
        }
        (long unit, long ore) = NeedOf(constructionType, property);
        if (unit == 0)
        {
            return 1f;
        }
        Forecast forecast = ForecastOf(property);
        // A project that costs no ore cannot be held back by it.
        if (ore > 0 && forecast.mining < forecast.consumption && forecast.ore < 5 * forecast.consumption)
        {
            isLimitedByOreMining = true;
            return forecast.ore / (float)ore;
        }
        return forecast.units / (float)unit;
    }

    public float GetOutputPer5Years(out bool isLimitedByOreMining)
    {
        isLimitedByOreMining = false;
        PlayerProperty? property = MainProperty;
        if (property == null)
        {
            return 0f;
        }
        if (needUnit == 0)
        {
            return 1f;
        }
        Forecast forecast = ForecastOf(property);
        long units = Math.Max(0, forecast.units);
        if (needOre > 0 && forecast.mining < forecast.consumption && forecast.ore < 5 * forecast.consumption)
        {
            isLimitedByOreMining = true;
            return forecast.ore / (float)needOre;
        }
        if (needOre > 0 && forecast.mining >= forecast.consumption && forecast.ore < 5 * forecast.mining)
        {
            return forecast.ore / (float)needOre;
        }
        return units / (float)needUnit;
    }

    public string GetConstructionOptionDescription(ConstructionType constructionType)
    {
        PlayerProperty? property = MainProperty;
        if (property == null || constructionType < ConstructionType.buildNewWarships || constructionType > ConstructionType.dismantleLevel3StarRingCity)
        {
            return "无";
        }
        switch (constructionType)
        {
            case ConstructionType.buildNewWarships:
                float output = GetOutputPer5YearsForConstruction(ConstructionType.buildNewWarships, out _);
                return "每五年+" + output.ToString(CultureInfo.InvariantCulture) + property.warShipGroup.GetUpToDateWarship().warShipName;
            case ConstructionType.upgradeOldWarships:
                WarShipGroup fleet = property.warShipGroup;
                return "当前可改造战舰数" + (fleet.GetWarShipCount() - fleet.GetUpToDateWarship().count).ToString(CultureInfo.InvariantCulture);
            case ConstructionType.upGradeEngine:
                return "预计" + upGradeEngineValue.ToString(CultureInfo.InvariantCulture) + "年建设完毕";
        }
        long unit = Record(constructionType)?.unit ?? 0;
        string years = ((int)Math.Ceiling(unit / (double)property.BuildSpeed)).ToString(CultureInfo.InvariantCulture);
        return GetConstructionTypeCategory(constructionType) == ConstructionCategory.build
            ? "预计" + years + "年建设完毕"
            : "预计" + years + "年完成，返还70%矿产";
    }

    // Helpers.

    private static ConstructionConfig? Record(ConstructionType constructionType) =>
        DataConfigManager.instance?.GetConstructionConfig((int)constructionType);

    private static long OrePerUnit(ConstructionConfig? record) => record == null || record.unit == 0 ? 0 : record.ore / record.unit;

    private static PlayerProperty? MainProperty => GameManager.instance?.mainPlayer?.GetComponent<PlayerProperty>();

    private static PlayerController? MainController => GameManager.instance?.mainPlayer?.GetComponent<PlayerController>();

    private static GalaxyConfig? CurrentGalaxy => MainController?.currentGalaxyConfig;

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

    /// <summary>Step one of the year: the warship projects follow the newest design; the engine refit only counts down.
    /// False when the year's work is done with it.</summary>
    private bool RefreshNeed(ConstructionType type, PlayerProperty property)
    {
        switch (type)
        {
            case ConstructionType.buildNewWarships:
                (needUnit, needOre) = NewWarshipNeed(property.warShipGroup);
                return true;
            case ConstructionType.upgradeOldWarships:
                (needUnit, needOre) = UpgradeNeed(property.warShipGroup);
                return true;
            case ConstructionType.upGradeEngine:
                upGradeEngineValue--;
                if (upGradeEngineValue <= 0)
                {
                    FinishConstruction();
                }
                return false;
        }
        return true;
    }

    /// <summary>Puts the paid units of a building being left into the galaxy; whatever else was spent carries over.
    /// Never more units than were worked, so ore carried in from another project cannot turn into building.</summary>
    private void SetAllSpentUnitAndOreToConstructionProgress(ConstructionType oldType)
    {
        ConstructionConfig? record = Record(oldType);
        GalaxyConfig? galaxy = CurrentGalaxy;
        if (GetConstructionTypeCategory(oldType) != ConstructionCategory.build || record == null || galaxy == null)
        {
            return;
        }
        long orePerUnit = OrePerUnit(record);
        long units = orePerUnit != 0 ? spentOre / orePerUnit : spentUnit;
        units = Math.Clamp(units, 0, Math.Max(0, spentUnit));
        spentUnit -= units;
        spentOre -= orePerUnit * units;
        GalaxyBuildingType building = GetGalaxyBuildingTypeByConstructionType(oldType);
        GalaxyBuilding buildings = galaxy.galaxyBuilding;
        buildings.AddGalaxyBuildingUnit(building, (int)units - buildings.GetGalaxyBuildingUnitValue(building));
    }

    private static void ShowFinishedNoticeAndReturnToWarships(ConstructionType type)
    {
        string year = (GameManager.instance?.year ?? 0).ToString(CultureInfo.InvariantCulture);
        PlayerNotice.Notice("当前建设已完成",
            year + "年，" + GetConstrcutionNameString(type) + "完成," + (Record(type)?.constructionFunctionDesc ?? string.Empty),
            "进入建设界面", () => GameViews.page.current?.ShowConstructionPanel(), true, null);
        GameDataStorage? storage = GameDataStorage.instance;
        if (storage != null)
        {
            // The finished project is not banked again: the return starts from no project.
            storage.underConstructionConstructionId = -1;
            storage.SetUnderConstructionConstructionId((int)ConstructionType.buildNewWarships);
        }
    }

    private static Forecast ForecastOf(PlayerProperty property)
    {
        GalaxyConfig? galaxy = CurrentGalaxy;
        long newPopulation = galaxy == null ? 0 : property.GetGalaxyPopulationIncrease5YearLater(galaxy);
        long minedOre = galaxy == null ? 0 : property.GetMinedOreFromGalaxy5YearLater(galaxy);
        long units = 5L * property.BuildSpeed - UnitsPerTransportShip * (long)Math.Ceiling(newPopulation / PeoplePerTransportShip);
        return new Forecast(units, property.GetOreConsumptionRate(), property.OreMiningRate, minedOre + property.ore);
    }

    /// <summary>Five years ahead: units of work, ore used and mined per year, and the ore there will be to spend.</summary>
    private readonly record struct Forecast(long units, long consumption, long mining, long ore);
}
