using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>Changing the project, the yearly step and the completion of a project.</summary>
public sealed partial class ConstructionManager
{
    /// <summary>Banks the old project (a building's paid units go into the galaxy) and prepares the new one. Only
    /// <see cref="GameDataStorage.SetUnderConstructionConstructionId"/> calls it, before it stores the new id.</summary>
    public void SetUnderConstructionConstructionType(ConstructionType constructionType)
    {
        SetAllSpentUnitAndOreToConstructionProgress(CurrentType);
        PlayerProperty? property = GameManager.MainPlayerProperty;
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

    public void DoOneYearConstruction()
    {
        int id = GameDataStorage.instance?.underConstructionConstructionId ?? -1;
        ConstructionType type = CurrentType;
        PlayerProperty? property = GameManager.MainPlayerProperty;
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
        PlayerProperty? property = GameManager.MainPlayerProperty;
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
                if (building is GalaxyBuildingType.level1StarRingCity or GalaxyBuildingType.level2StarRingCity
                    or GalaxyBuildingType.level3StarRingCity)
                {
                    GameManager.MainPlayerController?.SetFakeSettlingDownToSettlingDown();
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
        // Finished on the way in the year a technology was, this notice takes the place of the research notice that
        // would have taken up the journey again: either button takes it up (the panel opens only where it may).
        PlayerNotice.Notice("当前建设已完成",
            year + "年，" + GetConstrcutionNameString(type) + "完成," + (Record(type)?.constructionFunctionDesc ?? string.Empty),
            "进入建设界面", () =>
            {
                GameViews.page.current?.ShowConstructionPanel();
                GameManager.instance?.ContinueStoppedJourney();
            }, true, () => GameManager.instance?.ContinueStoppedJourney());
        GameDataStorage? storage = GameDataStorage.instance;
        if (storage != null)
        {
            // The finished project is not banked again: the return starts from no project.
            storage.underConstructionConstructionId = -1;
            storage.SetUnderConstructionConstructionId((int)ConstructionType.buildNewWarships);
        }
    }
}
