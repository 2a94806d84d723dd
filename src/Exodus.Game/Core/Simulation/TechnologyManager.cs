/*
 * Turns the set of researched technologies into the bonuses and unlock flags held here, and
 * decides which technologies may be researched. A rebuild zeroes the fields, replays each
 * influence of each researched technology, then pushes results to the main player's property and,
 * when terraforming or dwarf remodelling improves, to the planets of the star map. Research checks
 * go from the configured technology to its prerequisites and then to its conditions, which are
 * tested against the galaxy where the player is settled. Progress lives in the game data storage
 * and definitions in the config manager, so the fields here are current only after a rebuild.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Simulation;

/// <summary>The research rules, and the flat bonuses and unlock flags of the researched technologies. The bonuses are
/// never saved: every change of the researched set rebuilds them from a full reset, so they always match it.</summary>
public sealed class TechnologyManager : Singleton<TechnologyManager>
{
    /// <summary>
    /// Added to the speed bonus before it is compared with engine speeds, so with no bonus the
    /// reach is 0.05.
    /// </summary>
    private const float BaseEngineSpeed = 0.05f;
    /// <summary>
    /// Declared long so that the product with an int influence is computed in 64 bits: 300 units
    /// give 3,000,000,000, more than an int can hold.
    /// </summary>
    private const long RobotsPerInfluenceUnit = 10_000_000;
    /// <summary>
    /// Inclusive limit: a star of exactly 0.3 still counts as a dwarf.
    /// </summary>
    private const float MaxDwarfStarMass = 0.3f;

    // Technologies that mark the civilization levels 2 to 6, highest first.
    private static readonly (int technologyId, int level)[] LevelTechnologies = { (61, 6), (57, 5), (55, 4), (53, 3), (51, 2) };

    // Most valuable building first.
    private static readonly GalaxyBuildingType[] BuildingsByRank =
    {
        GalaxyBuildingType.dysonSphere, GalaxyBuildingType.dysonRing, GalaxyBuildingType.dysonCloud, GalaxyBuildingType.artificialBlackhole,
        GalaxyBuildingType.orbitalAccelerator, GalaxyBuildingType.level3StarRingCity, GalaxyBuildingType.level2StarRingCity,
        GalaxyBuildingType.level1StarRingCity, GalaxyBuildingType.equatorialAccelerator, GalaxyBuildingType.modificationCenter,
    };

    /// <summary>
    /// Derived from speedAddition as the last step of a rebuild; the reset leaves it alone, so it
    /// keeps its earlier value until then.
    /// </summary>
    public EngineType upToDateEngineType;
    /// <summary>
    /// A fraction, as are the other percentage bonuses: an influence of 10 is stored as 0.1.
    /// </summary>
    public float speedAddition;
    public float fuelComsumePercentagePlus;
    public float fuelCapacityPercentagePlus;
    /// <summary>
    /// True while a researched technology grants it. The player property has a flag of the same
    /// name, which records that the map change has already been made.
    /// </summary>
    public bool isCanModifiedDwarf;
    public float exploreDistancePercentagePlus;
    public float energyEfficiencyPercentagePlus;
    /// <summary>
    /// Kept in the influence's own units, not divided by 100, and summed over technologies.
    /// </summary>
    public float gravityAdaptableRangeAddition;
    public float technologyResearchSpeedPercentagePlus;
    public float extraTechnologyResearchSpeedPercentagePlus;
    public float atmosphericInfluenceReductionPercentagePlus;
    public float temperatureInfluenceReductionPercentagePlus;
    /// <summary>
    /// Best chance granted by the researched technologies, from 0 for none. The player property
    /// holds the best chance already applied to the map, and the two are compared to decide on a
    /// new roll.
    /// </summary>
    public float terraformingProbability;
    public bool isUnlockSupportVessel;
    public bool isUnlockDysonRing;
    public bool isUnlockDysonCloud;
    public bool isUnlockDysonSphere;
    public bool isUnlockEquatorialAccelerator;
    public bool isUnlockOrbitalAccelerator;
    public bool isUnlockLevel1StarRingCity;
    public bool isUnlockLevel2StarRingCity;
    public bool isUnlockLevel3StarRingCity;
    public bool isUnlockArtificialBlackhole;
    public bool isUnlockModificationCenter;
    public int hpRecoverAddition;
    /// <summary>
    /// A head count, already multiplied up from the influence's units.
    /// </summary>
    public long robotPopulationAdditon;
    public float mineSpeedPercentagePlus;
    public float minableAddition;
    public bool isCanMineAphelianPlanet;
    public bool isCanSaveProgress;
    public float buildingEffiencyPercentagePlus;
    public float shieldBreakPrecentagePlus;
    /// <summary>
    /// Ids are appended as the influences are replayed, with no check for duplicates; two
    /// technologies granting the same component list it twice.
    /// </summary>
    public List<int> warShipComponentIdList = new();

    private static GameDataStorage? Storage => GameDataStorage.instance;

    /// <summary>
    /// Falls back to an empty list when the config manager is absent, so loops over it do nothing
    /// instead of failing.
    /// </summary>
    private static List<TechnologyConfig> Technologies => DataConfigManager.instance?.technologyConfigs ?? new List<TechnologyConfig>();

    /// <summary>
    /// Progress is a fraction that reaches 1 when research is complete. Without storage the
    /// comparison is made with null and yields false, so nothing counts as researched.
    /// </summary>
    private static bool IsResearched(int technologyId) => Storage?.GetTechnologyResearchProgress(technologyId) >= 1;

    /// <summary>
    /// Takes the highest marker technology that is researched and does not look at the lower ones:
    /// with 55 researched the level is 4 even if 51 and 53 are not. With no marker researched the
    /// level is 1.
    /// </summary>
    public int GetCrivializationLevel()
    {
        foreach ((int technologyId, int level) in LevelTechnologies)
        {
            if (IsResearched(technologyId))
            {
                return level;
            }
        }
        return 1;
    }

    /// <summary>Research points the main civilization needs, after its discount for the technology's type; 0 for an unknown id.</summary>
    public float GetTechnologyNeedValue(int technologyId)
    {
        TechnologyConfig? technology = DataConfigManager.instance?.GetTechnologyConfig(technologyId);
        if (technology == null)
        {
            return 0f;
        }
        AbilityProperty? ability = GameManager.MainPlayerProperty?.abilityProperty;
        // The discount is a fraction chosen by technology type; a missing ability or an unlisted
        // type leaves the full price.
        float discount = ability == null ? 0f : technology.technologyType switch
        {
            TechnologyType.engine => ability.engineTechnologyNeedDiscount,
            TechnologyType.energy => ability.energyTechnologyNeedDiscount,
            TechnologyType.weapon => ability.weaponTechnologyNeedDiscount,
            TechnologyType.materialsOrdefense => ability.materialsTechnologyNeedDiscount,
            TechnologyType.building => ability.buildingTechnologyNeedDiscount,
            TechnologyType.industrial => ability.industrialTechnologyNeedDiscount,
            TechnologyType.intelligence => ability.intelligenceTechnologyNeedDiscount,
            _ => 0f,
        };
        // A need of 100 with a discount of 0.2 comes to 80 points.
        return technology.needTechnologyValue * (1 - discount);
    }

    /// <summary>
    /// Checks the cheap, permanent obstacles first (missing config, already done, prerequisites)
    /// and only then the conditions that depend on where the player is. An empty prerequisite list
    /// passes. A refusal shows at most one tip, and only when isShowReason is set.
    /// </summary>
    public bool IsTechnolocyCanResearch(int technologyId, bool isShowReason)
    {
        TechnologyConfig? technology = DataConfigManager.instance?.GetTechnologyConfig(technologyId);
        // The order matters: the null test comes first so that the later branches can read the
        // technology, and a null reason means no obstacle was found.
        string? reason = technology == null ? "科技数据出错"
            : IsResearched(technologyId) ? "该科技已研究完"
            : !technology.preTechnoolIdList.TrueForAll(IsResearched) ? "未研究完前置科技"
            : null;
        if (reason != null)
        {
            if (isShowReason)
            {
                PlayerNotice.Tip(reason);
            }
            return false;
        }
        // The technology can't be null here, since a missing one has produced a reason and
        // returned above.
        return IsMeetTechnologyUnlockConditions(technology!.technologyUnlockConditions, out _, isShowReason);
    }

    /// <summary>
    /// Tests each technology with tips turned off; otherwise one scan would raise a notice for each
    /// refused technology. The result depends on the galaxy where the player is settled, so it can
    /// change without any research being done.
    /// </summary>
    public List<int> GetCanResearchTechnology() =>
        Technologies.Where(t => IsTechnolocyCanResearch(t.technologyId, false)).Select(t => t.technologyId).ToList();

    /// <summary>
    /// Matches the configured need exactly, before any discount, and ignores prerequisites and
    /// conditions, so the ids returned are not necessarily open to research.
    /// </summary>
    public List<int> GetAllUnresearchedTechnologyIdList(int targetTechnologyValue) =>
        Technologies.Where(t => t.needTechnologyValue == targetTechnologyValue && !IsResearched(t.technologyId))
            .Select(t => t.technologyId).ToList();

    /// <summary>
    /// Gives 0 for a status outside the five civilization levels.
    /// </summary>
    public int GetTechnologyBoundaryValue(BiologyStatus biologyStatus) => biologyStatus switch
    {
        BiologyStatus.firstLevelCivilization => 20,
        BiologyStatus.secondLevelCivilization => 30,
        BiologyStatus.thirdLevelCivilization => 40,
        BiologyStatus.fourthLevelCivilization => 60,
        BiologyStatus.fifthLevelCivilization => 80,
        _ => 0,
    };

    /// <summary>True when every condition holds; the reason is that of the first that fails.</summary>
    public bool IsMeetTechnologyUnlockConditions(List<UnlockCondition> unlockConditionList, out string reason, bool isShowReason)
    {
        // An empty list skips the loop and holds, with an empty reason.
        reason = string.Empty;
        foreach (UnlockCondition condition in unlockConditionList)
        {
            // Stopping at the first failure keeps its reason in the out parameter, which the next
            // check would overwrite, and limits the player to one tip.
            if (!IsMeetTechnologyUnlockCondition(condition, out reason, isShowReason))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A condition names something that must be in the galaxy where the civilization stays; an unknown key holds.</summary>
    public bool IsMeetTechnologyUnlockCondition(UnlockCondition unlockCondition, out string reason, bool isShowReason)
    {
        reason = string.Empty;
        Func<GalaxyConfig, bool>? holds = ConditionTest(unlockCondition.conditionType);
        // An unknown key is accepted before the player's whereabouts are checked, so it holds even
        // while travelling.
        if (holds == null)
        {
            return true;
        }
        PlayerController? controller = GameManager.MainPlayerController;
        // The chain runs from general to specific: settled, then a known galaxy, then the test
        // itself, which needs a non-null galaxy.
        if (controller == null || controller.playerState is not (PlayerState.settlingDown or PlayerState.fakeSettlingDown))
        {
            reason = "当前不在星系上";
        }
        else if (controller.currentGalaxyConfig == null)
        {
            reason = "星系信息出错";
        }
        else if (!holds(controller.currentGalaxyConfig))
        {
            reason = "该星系无" + unlockCondition.conditionType;
        }
        // An empty reason is the success signal, so each failing branch above must set a text.
        if (reason.Length == 0)
        {
            return true;
        }
        if (isShowReason)
        {
            PlayerNotice.Tip(reason);
        }
        return false;
    }

    /// <summary>
    /// Puts the building part before the prerequisite part; either is left out when it has nothing
    /// to list, and a null technology gives an empty text.
    /// </summary>
    public string GetUnlockConditionDescription(TechnologyConfig? technologyConfig)
    {
        if (technologyConfig == null)
        {
            return string.Empty;
        }
        string buildings = technologyConfig.technologyUnlockConditions.Count == 0
            ? string.Empty
            : "需建设建筑" + string.Join(",", technologyConfig.technologyUnlockConditions.Select(c => c.conditionType + "(行星级建设)"));
        // Prerequisite ids without a config or a name turn into null, and OfType drops them, so
        // the joined text has no empty entries.
        List<string> names = technologyConfig.preTechnoolIdList
            .Select(id => DataConfigManager.instance?.GetTechnologyConfig(id)?.technologyName)
            .OfType<string>().ToList();
        string prerequisites = names.Count == 0 ? string.Empty : "需研究" + string.Join(",", names);
        return buildings + prerequisites;
    }

    /// <summary>
    /// Walks the ranking from the top and returns the first unlocked entry: with both the Dyson
    /// cloud and the artificial black hole unlocked, the cloud wins. The large accelerator is not
    /// in the ranking because it needs no unlock; it is the answer when nothing else is open.
    /// </summary>
    public GalaxyBuildingType GetMaxLevelGalaxyBuildingType()
    {
        foreach (GalaxyBuildingType building in BuildingsByRank)
        {
            if (IsUnlocked(building))
            {
                return building;
            }
        }
        return GalaxyBuildingType.largeAccelerator;
    }

    /// <summary>The unlock flag of a galaxy building; the large accelerator needs none and counts as unlocked.</summary>
    public bool IsUnlocked(GalaxyBuildingType building) => building switch
    {
        GalaxyBuildingType.largeAccelerator => true,
        GalaxyBuildingType.modificationCenter => isUnlockModificationCenter,
        GalaxyBuildingType.equatorialAccelerator => isUnlockEquatorialAccelerator,
        GalaxyBuildingType.level1StarRingCity => isUnlockLevel1StarRingCity,
        GalaxyBuildingType.level2StarRingCity => isUnlockLevel2StarRingCity,
        GalaxyBuildingType.level3StarRingCity => isUnlockLevel3StarRingCity,
        GalaxyBuildingType.orbitalAccelerator => isUnlockOrbitalAccelerator,
        GalaxyBuildingType.artificialBlackhole => isUnlockArtificialBlackhole,
        GalaxyBuildingType.dysonCloud => isUnlockDysonCloud,
        GalaxyBuildingType.dysonRing => isUnlockDysonRing,
        GalaxyBuildingType.dysonSphere => isUnlockDysonSphere,
        _ => false,
    };

    /// <summary>Rebuilds every bonus from the researched technologies, then applies the one-way map changes that a
    /// better terraforming or the dwarf-star technology brings.</summary>
    public void TakeEffectAllResearchedTechnology()
    {
        // Must come before the replay: most bonuses keep a maximum and others add up, so old
        // values would survive or be counted twice.
        ResetAllProperties();
        foreach (TechnologyConfig technology in Technologies)
        {
            if (!IsResearched(technology.technologyId))
            {
                continue;
            }
            foreach (Influence influence in technology.technologyInfluences)
            {
                TakeEffectTechnologyInfluences(influence);
            }
        }
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (property != null)
        {
            // Copied on each rebuild, including a 0, unlike the two values below, which only ever
            // rise.
            property.shieldBreakPrecentage = shieldBreakPrecentagePlus;
            // Rolls only when the chance improves. Going from 0 to 0.3 rolls once, a later rebuild
            // still at 0.3 does nothing, and a rise to 0.5 rolls the remaining candidates again at
            // the full 0.5. Without this test each rebuild would give the planets another chance.
            if (property.terraformingProbability < terraformingProbability)
            {
                property.terraformingProbability = terraformingProbability;
                TerraformingGalaxy(terraformingProbability);
            }
            // The property's flag makes this a single pass; repeating it would wipe the
            // exploration data of the dwarf galaxies on each rebuild.
            if (isCanModifiedDwarf && !property.isCanModifiedDwarf)
            {
                property.isCanModifiedDwarf = true;
                PreModifiableDwarf();
            }
        }
        // Needs the final speedAddition, so it follows the replay; it stands outside the property
        // check and is set even without a player.
        upToDateEngineType = BestEngineFor(speedAddition);
    }

    /// <summary>
    /// A new bonus field has to be cleared here too, or its value would outlive the technologies
    /// that gave it. Only values held in this class are reset; the player property and the planets
    /// keep what they were given.
    /// </summary>
    public void ResetAllProperties()
    {
        speedAddition = 0;
        fuelComsumePercentagePlus = 0;
        fuelCapacityPercentagePlus = 0;
        isCanModifiedDwarf = false;
        exploreDistancePercentagePlus = 0;
        energyEfficiencyPercentagePlus = 0;
        gravityAdaptableRangeAddition = 0;
        technologyResearchSpeedPercentagePlus = 0;
        extraTechnologyResearchSpeedPercentagePlus = 0;
        atmosphericInfluenceReductionPercentagePlus = 0;
        temperatureInfluenceReductionPercentagePlus = 0;
        terraformingProbability = 0;
        isUnlockSupportVessel = false;
        isUnlockDysonRing = false;
        isUnlockDysonCloud = false;
        isUnlockDysonSphere = false;
        isUnlockEquatorialAccelerator = false;
        isUnlockOrbitalAccelerator = false;
        isUnlockLevel1StarRingCity = false;
        isUnlockLevel2StarRingCity = false;
        isUnlockLevel3StarRingCity = false;
        isUnlockArtificialBlackhole = false;
        isUnlockModificationCenter = false;
        hpRecoverAddition = 0;
        robotPopulationAdditon = 0;
        mineSpeedPercentagePlus = 0;
        minableAddition = 0;
        isCanMineAphelianPlanet = false;
        isCanSaveProgress = false;
        buildingEffiencyPercentagePlus = 0;
        shieldBreakPrecentagePlus = 0;
        // A new list instead of a cleared one, so a caller still holding the previous list doesn't
        // see it emptied.
        warShipComponentIdList = new List<int>();
    }

    /// <summary>Applies one influence. Bonuses of one kind keep the best value ("max") unless they add up by nature.</summary>
    public void TakeEffectTechnologyInfluences(Influence technologyInfluence)
    {
        float v = technologyInfluence.influenceValue;
        // Influence values are written as whole percentages: 15 becomes 0.15.
        float percent = v / 100;
        int rounded = Mathf.RoundToInt(v);
        // The keys must match the configured texts exactly; an influence with any other key has no
        // effect. As the fields start at 0 after a reset, the kinds that keep a maximum ignore
        // values below zero.
        switch (technologyInfluence.influenceType)
        {
            case "航速": speedAddition = Math.Max(speedAddition, percent); break;
            case "燃料消耗": fuelComsumePercentagePlus = Math.Max(fuelComsumePercentagePlus, percent); break;
            case "燃料储量": fuelCapacityPercentagePlus = Math.Max(fuelCapacityPercentagePlus, percent); break;
            case "能量效率": energyEfficiencyPercentagePlus = Math.Max(energyEfficiencyPercentagePlus, percent); break;
            // Range bonuses add up across technologies: 10 and 20 give 0.3, where a maximum would
            // give 0.2. The gravity range below also adds up.
            case "探测范围": exploreDistancePercentagePlus += percent; break;
            case "重力范围": gravityAdaptableRangeAddition += v; break;
            case "科研速度": technologyResearchSpeedPercentagePlus = Math.Max(technologyResearchSpeedPercentagePlus, percent); break;
            case "额外科研速度":
                extraTechnologyResearchSpeedPercentagePlus = Math.Max(extraTechnologyResearchSpeedPercentagePlus, percent); break;
            case "大气": atmosphericInfluenceReductionPercentagePlus = Math.Max(atmosphericInfluenceReductionPercentagePlus, percent); break;
            case "温度": temperatureInfluenceReductionPercentagePlus = Math.Max(temperatureInfluenceReductionPercentagePlus, percent); break;
            case "可改造概率": terraformingProbability = Math.Max(terraformingProbability, percent); break;
            case "建造效率": buildingEffiencyPercentagePlus = Math.Max(buildingEffiencyPercentagePlus, percent); break;
            case "敌方护盾值": shieldBreakPrecentagePlus = Math.Max(shieldBreakPrecentagePlus, percent); break;
            // Uses the rounded value, so a fraction of a percent is lost here and in the minable
            // share below.
            case "开采速度": mineSpeedPercentagePlus = Math.Max(mineSpeedPercentagePlus, rounded / 100f); break;
            case "可开采": minableAddition = Math.Max(minableAddition, rounded / 100f); break;
            case "HP恢复": hpRecoverAddition = Math.Max(hpRecoverAddition, rounded); break;
            case "机器人口": robotPopulationAdditon = Math.Max(robotPopulationAdditon, rounded * RobotsPerInfluenceUnit); break;
            case "战舰组件": warShipComponentIdList.Add(rounded); break;
            case "矮星改造": isCanModifiedDwarf = true; break;
            case "远日开采": isCanMineAphelianPlanet = true; break;
            case "回档": isCanSaveProgress = true; break;
            case "保障船": isUnlockSupportVessel = true; break;
            case "戴森云": isUnlockDysonCloud = true; break;
            case "戴森环": isUnlockDysonRing = true; break;
            case "戴森球": isUnlockDysonSphere = true; break;
            case "赤道加速器": isUnlockEquatorialAccelerator = true; break;
            case "轨道加速器": isUnlockOrbitalAccelerator = true; break;
            case "一级星环城": isUnlockLevel1StarRingCity = true; break;
            case "二级星环城": isUnlockLevel2StarRingCity = true; break;
            case "三级星环城": isUnlockLevel3StarRingCity = true; break;
            case "人造黑洞": isUnlockArtificialBlackhole = true; break;
            case "改造中心": isUnlockModificationCenter = true; break;
        }
    }

    /// <summary>Rolls every planet that waits for terraforming; galaxies that had one are shown unexplored again.</summary>
    public void TerraformingGalaxy(float probability)
    {
        // With no storage or no map the loop runs over an empty list, so storage is non-null
        // wherever the body uses it.
        GameDataStorage? storage = Storage;
        foreach (GalaxyConfig galaxy in storage?.starMapConfig?.galaxyConfigs ?? new List<GalaxyConfig>())
        {
            bool hadCandidate = false;
            foreach (Planet planet in galaxy.planets)
            {
                // Only waiting planets are rolled, so those already converted keep their state. A
                // failed roll leaves the planet waiting for the next improvement.
                if (planet.planetLivableState != PlanetLivableState.preTerraformable)
                {
                    continue;
                }
                hadCandidate = true;
                // A probability of 0.3 succeeds when the draw falls below 0.3, about three times
                // in ten; each planet gets its own draw.
                if (probability > GameRandom.Range(0f, 1f))
                {
                    planet.planetLivableState = PlanetLivableState.terraforming;
                }
            }
            // The exploration data goes even when each roll failed; it depends on having had a
            // candidate, not on a success.
            if (hadCandidate)
            {
                storage!.galaxyExploreDataList.RemoveGalaxyExploreData(galaxy);
            }
        }
    }

    /// <summary>Opens the rocky planets of dwarf-star galaxies (every star at most 0.3 solar masses) to terraforming.</summary>
    public void PreModifiableDwarf()
    {
        GameDataStorage? storage = Storage;
        foreach (GalaxyConfig galaxy in storage?.starMapConfig?.galaxyConfigs ?? new List<GalaxyConfig>())
        {
            // One heavier star rules the galaxy out: masses 0.2 and 0.3 qualify, 0.2 and 0.5 do
            // not. An empty star list passes the test as well.
            if (!galaxy.fixedStars.TrueForAll(star => star.mass <= MaxDwarfStarMass))
            {
                continue;
            }
            foreach (Planet planet in galaxy.planets)
            {
                // There is no roll here: a rocky planet that isn't already livable is opened
                // directly, including one still waiting for a terraforming roll.
                if (planet.planetType == PlanetType.terrestrial && planet.planetLivableState != PlanetLivableState.livable)
                {
                    planet.planetLivableState = PlanetLivableState.terraforming;
                }
            }
            // Runs for each dwarf galaxy, whether or not one of its planets changed.
            storage!.galaxyExploreDataList.RemoveGalaxyExploreData(galaxy);
        }
    }

    /// <summary>
    /// Steps down the enum from the top and returns the first engine whose speed is within reach. A
    /// bonus of 0.1 gives a reach of 0.15, so engines faster than that are skipped. This relies on
    /// the enum values being consecutive and ordered from slowest to fastest. The lowest engine is
    /// returned without comparing its speed, so there is always a result.
    /// </summary>
    private static EngineType BestEngineFor(float speedAddition)
    {
        float reach = speedAddition + BaseEngineSpeed;
        for (var engine = EngineType.超光速引擎; engine > EngineType.聚变引擎Ⅰ; engine--)
        {
            if (TechnologyConfig.GetEngineSpeed(engine) <= reach)
            {
                return engine;
            }
        }
        return EngineType.聚变引擎Ⅰ;
    }

    /// <summary>
    /// Maps a condition's text to a test on the galaxy; null tells the caller that the key is
    /// unknown, which it treats as fulfilled. A misspelt key therefore lifts the requirement
    /// instead of blocking the research.
    /// </summary>
    private static Func<GalaxyConfig, bool>? ConditionTest(string conditionType) => conditionType switch
    {
        "大型加速器" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.largeAccelerator),
        "改造中心" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.modificationCenter),
        "赤道加速器" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.equatorialAccelerator),
        "轨道加速器" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.orbitalAccelerator),
        "戴森云" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud),
        "戴森环" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonRing),
        "戴森球" => g => g.galaxyBuilding.IsGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere),
        "黑洞" => g => g.IsExistBlackhole(),
        "遗迹" => g => g.relics.Contains(RelicType.guideRelic),
        _ => null,
    };
}
