/*
 * Decides which projects are open to the civilization at this moment. IsCanBuild judges one type
 * from the engine, the researched technologies and the current galaxy; the list method runs it
 * over the construction table, and the last method looks in that list for a project that research
 * is waiting for. Nothing is cached or changed, so the answers follow the state at each call.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>Which projects the civilization may take up where it is.</summary>
public sealed partial class ConstructionManager
{
    public bool IsCanBuild(ConstructionType constructionType)
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        TechnologyManager? technology = TechnologyManager.instance;
        if (property == null || technology == null)
        {
            return false;
        }
        GalaxyConfig? galaxy = CurrentGalaxy;
        // An outdated engine blocks every project except its own refit. Finishing the refit raises
        // engineType to the newest type, which opens the rest again.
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
                // A black hole is checked on the galaxy itself, so one that exists already rules
                // out an artificial one.
                bool isFree = building == GalaxyBuildingType.artificialBlackhole
                    ? !galaxy.IsExistBlackhole()
                    : !galaxy.galaxyBuilding.IsGalaxyBuildingBuilt(building);
                return !property.abilityProperty.isUnableToBuildBuilding && isFree && technology.IsUnlocked(building);
            case ConstructionCategory.dismantle:
                // Stored units decide, not the built flag, so a building with a single banked unit
                // can be dismantled.
                return galaxy.galaxyBuilding.GetGalaxyBuildingUnitValue(building) > 0;
        }
        return constructionType switch
        {
            ConstructionType.buildNewWarships => true,
            ConstructionType.upgradeOldWarships => property.warShipGroup.IsExistUpgradeableWarShip(),
            _ => false,
        };
    }

    /// <summary>
    /// Ids are checked before the cast, and the table's row order is kept. Without a loaded table
    /// the list is empty.
    /// </summary>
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
        // One unfinished technology is enough: progress of 1, 1 and 0.4 gives true. Types with no
        // technologies listed give false.
        return storage != null && technologies.Any(id => storage.GetTechnologyResearchProgress(id) < 1);
    }

    public bool IsExistConstructionCanToDoBasicTechnologyResearch()
    {
        // The current project is left out, so true means that switching to another one would help
        // research.
        ConstructionType current = CurrentType;
        return GetCanBuildConstructionTypeList().Exists(type => type != current && IsConstructionCanToDoBasicTechnologyResearch(type));
    }
}
