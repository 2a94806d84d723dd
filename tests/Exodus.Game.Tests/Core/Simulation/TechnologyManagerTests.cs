/*
 * Checks how the technology manager turns researched technologies into bonuses, unlock flags, an
 * engine type and a civilization level, and how it decides what may be researched next. Tests
 * describe a small technology table whose influences are pairs of a text key and a number, build a
 * world from it, mark technologies as researched in storage and then call
 * TakeEffectAllResearchedTechnology. That call recomputes the manager's state from the stored
 * records, so marking alone changes no bonus. Some effects reach further, into the civilization's
 * properties, the planets, the explore records and the current construction, and those are
 * asserted as well.
 */
using System.Reflection;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class TechnologyManagerTests
{
    /// <summary>
    /// The construction rows are added here so that individual tests only describe technologies.
    /// The caller owns the returned world and disposes it with using.
    /// </summary>
    private static TestWorld World(TestTables tables, out TestCivilization civilization)
    {
        var world = new TestWorld(tables.AddAllConstructions());
        civilization = world.CreateCivilization();
        return world;
    }

    /// <summary>
    /// Marks the whole set first and rebuilds once afterwards, so the effects are computed with all
    /// given technologies in place. With no ids it is a plain rebuild.
    /// </summary>
    private static void Research(TestWorld world, params int[] technologyIds)
    {
        foreach (int id in technologyIds)
        {
            world.storage.SetTechnologyResearched(id);
        }
        world.technology.TakeEffectAllResearchedTechnology();
    }

    /// <summary>Every bonus and flag of the manager, as text, to compare whole states.</summary>
    private static string Snapshot(TechnologyManager manager) => string.Join(";",
        typeof(TechnologyManager).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(f => f.Name + "=" + (f.GetValue(manager) is List<int> list ? string.Join(",", list) : f.GetValue(manager))));

    /// <summary>
    /// Two technologies carry the same key, and the expected number shows how they combine. Most
    /// percentages keep the larger value divided by 100, as 10 and 20 give 0.2. The detection range
    /// adds up, 10 + 20 giving 0.3, and the gravity range adds without division, 0.1 + 0.2.
    /// Whole-number keys round halves to the even neighbour: 4.5 becomes 4 and then 0.04, 5.5
    /// becomes 6. For robots 2.5 becomes 2 and 3.5 becomes 4, each unit being ten million people.
    /// </summary>
    [Theory]
    [InlineData("科研速度", 10f, 20f, nameof(TechnologyManager.technologyResearchSpeedPercentagePlus), 0.2f)]
    [InlineData("额外科研速度", 30f, 5f, nameof(TechnologyManager.extraTechnologyResearchSpeedPercentagePlus), 0.3f)]
    [InlineData("航速", 5f, 10f, nameof(TechnologyManager.speedAddition), 0.1f)]
    [InlineData("燃料消耗", 20f, 50f, nameof(TechnologyManager.fuelComsumePercentagePlus), 0.5f)]
    [InlineData("燃料储量", 80f, 20f, nameof(TechnologyManager.fuelCapacityPercentagePlus), 0.8f)]
    [InlineData("能量效率", 5f, 10f, nameof(TechnologyManager.energyEfficiencyPercentagePlus), 0.1f)]
    [InlineData("探测范围", 10f, 20f, nameof(TechnologyManager.exploreDistancePercentagePlus), 0.3f)]
    [InlineData("重力范围", 0.1f, 0.2f, nameof(TechnologyManager.gravityAdaptableRangeAddition), 0.3f)]
    [InlineData("大气", 45f, 25f, nameof(TechnologyManager.atmosphericInfluenceReductionPercentagePlus), 0.45f)]
    [InlineData("温度", 15f, 30f, nameof(TechnologyManager.temperatureInfluenceReductionPercentagePlus), 0.3f)]
    [InlineData("建造效率", 15f, 60f, nameof(TechnologyManager.buildingEffiencyPercentagePlus), 0.6f)]
    [InlineData("敌方护盾值", 15f, 30f, nameof(TechnologyManager.shieldBreakPrecentagePlus), 0.3f)]
    [InlineData("开采速度", 4.5f, 2f, nameof(TechnologyManager.mineSpeedPercentagePlus), 0.04f)]
    [InlineData("可开采", 10.5f, 9f, nameof(TechnologyManager.minableAddition), 0.1f)]
    [InlineData("HP恢复", 5.5f, 3f, nameof(TechnologyManager.hpRecoverAddition), 6f)]
    [InlineData("机器人口", 2.5f, 1f, nameof(TechnologyManager.robotPopulationAdditon), 20_000_000f)]
    [InlineData("机器人口", 3.5f, 1f, nameof(TechnologyManager.robotPopulationAdditon), 40_000_000f)]
    public void EachNumericKeyKeepsTheBestValueOrAddsUp(string key, float first, float second, string field, float expected)
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).WithInfluences(1, (key, first))
            .AddTechnology(2, 10).WithInfluences(2, (key, second)), out _);

        Research(world, 1, 2);

        // The field is named by the test data and read by reflection; the conversion to float lets
        // one assertion serve fields of different numeric types.
        object value = typeof(TechnologyManager).GetField(field)!.GetValue(world.technology)!;
        Assert.Equal(expected, Convert.ToSingle(value), 4);
    }

    /// <summary>
    /// Rebuilding with nothing researched must leave the flag down, and researching the technology
    /// must raise it. The final check over all public bool fields catches a key that raises a
    /// second flag by mistake.
    /// </summary>
    [Theory]
    [InlineData("矮星改造", nameof(TechnologyManager.isCanModifiedDwarf))]
    [InlineData("远日开采", nameof(TechnologyManager.isCanMineAphelianPlanet))]
    [InlineData("回档", nameof(TechnologyManager.isCanSaveProgress))]
    [InlineData("保障船", nameof(TechnologyManager.isUnlockSupportVessel))]
    [InlineData("戴森云", nameof(TechnologyManager.isUnlockDysonCloud))]
    [InlineData("戴森环", nameof(TechnologyManager.isUnlockDysonRing))]
    [InlineData("戴森球", nameof(TechnologyManager.isUnlockDysonSphere))]
    [InlineData("赤道加速器", nameof(TechnologyManager.isUnlockEquatorialAccelerator))]
    [InlineData("轨道加速器", nameof(TechnologyManager.isUnlockOrbitalAccelerator))]
    [InlineData("一级星环城", nameof(TechnologyManager.isUnlockLevel1StarRingCity))]
    [InlineData("二级星环城", nameof(TechnologyManager.isUnlockLevel2StarRingCity))]
    [InlineData("三级星环城", nameof(TechnologyManager.isUnlockLevel3StarRingCity))]
    [InlineData("人造黑洞", nameof(TechnologyManager.isUnlockArtificialBlackhole))]
    [InlineData("改造中心", nameof(TechnologyManager.isUnlockModificationCenter))]
    public void EachFlagKeySetsItsFlagOnlyWhileItsTechnologyIsResearched(string key, string field)
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, 10).WithInfluences(1, (key, 1f)), out _);
        FieldInfo flag = typeof(TechnologyManager).GetField(field)!;

        world.technology.TakeEffectAllResearchedTechnology();
        Assert.False((bool)flag.GetValue(world.technology)!);
        Research(world, 1);
        Assert.True((bool)flag.GetValue(world.technology)!);
        // Every other flag stays down.
        Assert.Single(typeof(TechnologyManager).GetFields(), f => f.FieldType == typeof(bool) && (bool)f.GetValue(world.technology)!);
    }

    /// <summary>
    /// The component number is rounded, so 4.4 unlocks component 4, and the unknown key between the
    /// two components disturbs neither. Technology 2 is marked first, yet the components of
    /// technology 1 lead the list.
    /// </summary>
    [Fact]
    public void ComponentsAreUnlockedInResearchOrderAndUnknownKeysAreIgnored()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).WithInfluences(1, ("战舰组件", 6f), ("不存在的效果", 50f), ("战舰组件", 4.4f))
            .AddTechnology(2, 10).WithInfluences(2, ("战舰组件", 2f)), out _);

        Research(world, 2, 1);

        Assert.Equal(new[] { 6, 4, 2 }, world.technology.warShipComponentIdList);
    }

    /// <summary>
    /// The detection range is the telling bonus here: it sums 10 and 20 to 0.3, so a rebuild that
    /// failed to reset it would reach 0.6 on the second run. The component list would likewise hold
    /// a duplicate.
    /// </summary>
    [Fact]
    public void RebuildingFromScratchGivesTheSameBonusesEveryTime()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).WithInfluences(1, ("探测范围", 10f), ("战舰组件", 1f), ("戴森云", 1f), ("航速", 25f))
            .AddTechnology(2, 10).WithInfluences(2, ("探测范围", 20f), ("重力范围", 0.1f), ("科研速度", 15f))
            .AddTechnology(3, 10).WithInfluences(3, ("机器人口", 10f), ("敌方护盾值", 30f)), out TestCivilization civilization);

        Research(world, 1, 2, 3);
        string first = Snapshot(world.technology);
        world.technology.TakeEffectAllResearchedTechnology();
        world.technology.TakeEffectAllResearchedTechnology();

        Assert.Equal(first, Snapshot(world.technology));
        Assert.Equal(0.3f, world.technology.exploreDistancePercentagePlus, 5);
        Assert.Equal(new[] { 1 }, world.technology.warShipComponentIdList);
        // The speed of 25 lands exactly on the step of this engine.
        Assert.Equal(EngineType.终极聚变引擎, world.technology.upToDateEngineType);
        // The shield bonus is also carried into the civilization's property, so the rebuild has to
        // keep both places in step.
        Assert.Equal(0.3f, civilization.property.shieldBreakPrecentage, 5);
    }

    /// <summary>
    /// The fresh snapshot is taken after a rebuild with nothing researched. Technology 1 then sets
    /// a flag, a list entry and the top engine, and swapping in an empty record list must bring
    /// every public field back to that snapshot on the next rebuild.
    /// </summary>
    [Fact]
    public void AnotherRunsResearchLeavesNothingOfThePreviousRunBehind()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).WithInfluences(1, ("戴森球", 1f), ("航速", 195f), ("战舰组件", 1f), ("回档", 1f)), out _);
        world.technology.TakeEffectAllResearchedTechnology();
        string fresh = Snapshot(world.technology);
        Research(world, 1);

        world.storage.technologyDataList = new TechnologyDataList();
        world.technology.TakeEffectAllResearchedTechnology();

        Assert.Equal(fresh, Snapshot(world.technology));
        Assert.Equal(EngineType.聚变引擎Ⅰ, world.technology.upToDateEngineType);
    }

    /// <summary>
    /// Saved records may name an id that the table lacks. Record 999 is finished, yet the rebuild
    /// passes over it and still applies technology 1. Asking about the id directly gives a need of
    /// 0 and a refusal instead of an exception.
    /// </summary>
    [Fact]
    public void RecordsOfTechnologiesThatNoTableRowHasAreSkipped()
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, 10).WithInfluences(1, ("科研速度", 10f)), out _);
        world.storage.technologyDataList.technologyDataList.Add(new TechnologyData { technologyId = 999, isFinished = true, technologyValue = 50 });
        world.storage.SetTechnologyResearched(1);

        world.technology.TakeEffectAllResearchedTechnology();

        Assert.Equal(0.1f, world.technology.technologyResearchSpeedPercentagePlus, 5);
        Assert.Equal(0f, world.technology.GetTechnologyNeedValue(999));
        Assert.False(world.technology.IsTechnolocyCanResearch(999, false));
    }

    /// <summary>
    /// Technologies 51, 53, 55, 57 and 61 stand for levels 2 to 6, and the highest one researched
    /// wins even when lower ones are missing: 51 with 55 gives 4 without 53. The even ids raise
    /// nothing, so 52, 54 and 56 leave the level at 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 51 }, 2)]
    [InlineData(new[] { 51, 53 }, 3)]
    [InlineData(new[] { 51, 55 }, 4)]
    [InlineData(new[] { 57 }, 5)]
    [InlineData(new[] { 51, 53, 55, 57, 61 }, 6)]
    [InlineData(new[] { 52, 54, 56 }, 1)]
    public void TheCivilizationLevelFollowsTheHighestLevelTechnology(int[] researched, int level)
    {
        TestTables tables = TestTables.Standard();
        // All eight rows exist in every case, so a level that stays low is due to what was
        // researched and not to a missing table row.
        foreach (int id in new[] { 51, 52, 53, 54, 55, 56, 57, 61 })
        {
            tables.AddTechnology(id, 10);
        }
        using TestWorld world = World(tables, out TestCivilization civilization);

        Research(world, researched);

        Assert.Equal(level, world.technology.GetCrivializationLevel());
        // The status enum runs two ahead of the level, so level 1 is the status with value 3.
        // Reordering either numbering breaks this cast.
        Assert.Equal((BiologyStatus)(level + 2), civilization.property.CurrentBiologyStatus);
    }

    /// <summary>
    /// Each engine has a lowest speed, and the fastest one whose limit is reached is chosen.
    /// Reaching the limit exactly is enough, as with 95; 94 falls just short and stays one engine
    /// lower, and 60 lies between 55 and 75 and keeps the engine of 55. Null means the technology
    /// has no speed influence at all.
    /// </summary>
    [Theory]
    [InlineData(null, EngineType.聚变引擎Ⅰ)]
    [InlineData(0f, EngineType.聚变引擎Ⅰ)]
    [InlineData(5f, EngineType.聚变引擎Ⅱ)]
    [InlineData(10f, EngineType.仿星聚变引擎)]
    [InlineData(15f, EngineType.改良电推进器)]
    [InlineData(25f, EngineType.终极聚变引擎)]
    [InlineData(35f, EngineType.反物质引擎Ⅰ)]
    [InlineData(55f, EngineType.反物质引擎Ⅱ)]
    [InlineData(75f, EngineType.基础曲速引擎)]
    [InlineData(94f, EngineType.曲速引擎Ⅰ)]
    [InlineData(95f, EngineType.曲速引擎Ⅱ)]
    [InlineData(195f, EngineType.超光速引擎)]
    [InlineData(60f, EngineType.反物质引擎Ⅱ)]
    public void TheSpeedBonusSelectsTheFastestEngineItReaches(float? speed, EngineType engine)
    {
        TestTables tables = TestTables.Standard().AddTechnology(1, 10, TechnologyType.engine);
        if (speed is float value)
        {
            tables.WithInfluences(1, ("航速", value));
        }
        using TestWorld world = World(tables, out _);

        Research(world, 1);

        Assert.Equal(engine, world.technology.upToDateEngineType);
    }

    /// <summary>
    /// The technology needs 100 and already holds 90, so a hint of 15 passes the need and finishes
    /// it inside storage. The test calls no rebuild itself: finishing this way must trigger it. The
    /// construction in progress, number 1, is then replaced by the engine refit with its full
    /// number of years.
    /// </summary>
    [Fact]
    public void AHintThatFinishesAnEngineTechnologyRebuildsTheBonusesAndTurnsToTheEngineRefit()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 100, TechnologyType.engine).WithInfluences(1, ("航速", 5f)), out TestCivilization civilization);
        world.Place(civilization, TestGalaxies.MakeGalaxy(1, 0, 0));
        world.storage.SetUnderConstructionConstructionId(1);
        world.storage.AddTechnologyValue(1, 90);

        world.storage.GetTechnologyHint(1, 15);

        Assert.Equal(EngineType.聚变引擎Ⅱ, world.technology.upToDateEngineType);
        Assert.Equal((int)ConstructionType.upGradeEngine, world.storage.underConstructionConstructionId);
        Assert.Equal(ConstructionManager.EngineRefitYears, world.construction.upGradeEngineValue);
    }

    /// <summary>
    /// The better chance of 50 beats 40, so each waiting planet is rolled against 0.5. The draw 0.4
    /// succeeds and the planet starts terraforming; 0.6 fails and the planet keeps waiting.
    /// </summary>
    [Fact]
    public void ABetterTerraformingTechnologyRollsThePlanetsWaitingForItOnce()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).WithInfluences(1, ("可改造概率", 50f))
            .AddTechnology(2, 10).WithInfluences(2, ("可改造概率", 40f)), out TestCivilization civilization);
        GalaxyConfig waiting = TestGalaxies.MakeGalaxy(1, 0, 0,
            TestGalaxies.MakePlanet(state: PlanetLivableState.preTerraformable), TestGalaxies.MakePlanet(state: PlanetLivableState.preTerraformable));
        GalaxyConfig other = TestGalaxies.MakeGalaxy(2, 5, 0, TestGalaxies.MakePlanet(state: PlanetLivableState.unLivable));
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { waiting, other } };
        // Both galaxies get an explore record beforehand, so the last assertion can tell which one
        // the rebuild removed. Only the galaxy with waiting planets loses its record; the one with
        // an unlivable planet keeps it.
        world.storage.galaxyExploreDataList.GetGalaxyExploreData(waiting, true);
        world.storage.galaxyExploreDataList.GetGalaxyExploreData(other, true);

        // The script holds exactly two draws, one for each waiting planet, so any additional roll
        // would run out of numbers. The using block ends the scripted source before the
        // assertions.
        using (GameRandom.UseSource(new ScriptedRandom(0.4f, 0.6f)))
        {
            Research(world, 1, 2);
            // A rebuild with no better technology rolls nothing (the script has no draws left).
            world.technology.TakeEffectAllResearchedTechnology();
        }

        Assert.Equal(new[] { PlanetLivableState.terraforming, PlanetLivableState.preTerraformable },
            waiting.planets.Select(p => p.planetLivableState));
        Assert.Equal(0.5f, civilization.property.terraformingProbability, 5);
        Assert.Equal(new[] { 2 }, world.storage.galaxyExploreDataList.galaxyExploreDataList.Select(d => d.galaxyId));
    }

    /// <summary>
    /// Three galaxies mark the borders of the rule. The one with stars of 0.3 and 0.1 counts as a
    /// dwarf galaxy, the one without stars counts too, and the one that keeps its ordinary star
    /// beside a 0.2 companion does not. Within a dwarf galaxy the gas planet and the already
    /// livable planet stay as they were.
    /// </summary>
    [Fact]
    public void TheDwarfStarTechnologyOpensRockyPlanetsOfDwarfGalaxiesOnce()
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, 10).WithInfluences(1, ("矮星改造", 1f)),
            out TestCivilization civilization);
        GalaxyConfig dwarf = TestGalaxies.MakeGalaxy(1, 0, 0, TestGalaxies.MakePlanet(), TestGalaxies.MakePlanet(PlanetType.gas),
            TestGalaxies.LivablePlanet());
        dwarf.fixedStars[0].mass = 0.3f;
        dwarf.fixedStars.Add(new FixedStar { mass = 0.1f });
        GalaxyConfig starless = TestGalaxies.MakeGalaxy(2, 1, 0, TestGalaxies.MakePlanet(state: PlanetLivableState.preTerraformable));
        starless.fixedStars.Clear();
        GalaxyConfig bright = TestGalaxies.MakeGalaxy(3, 2, 0, TestGalaxies.MakePlanet());
        bright.fixedStars.Add(new FixedStar { mass = 0.2f });
        world.storage.starMapConfig = new StarMapConfig { galaxyConfigs = { dwarf, starless, bright } };
        foreach (GalaxyConfig galaxy in world.storage.starMapConfig.galaxyConfigs)
        {
            world.storage.galaxyExploreDataList.GetGalaxyExploreData(galaxy, true);
        }

        Research(world, 1);
        // Puts the opened planet back by hand. If the second rebuild applied the effect again, the
        // planet would not be unlivable at the end, so this proves the effect happens once.
        dwarf.planets[0].planetLivableState = PlanetLivableState.unLivable;
        world.technology.TakeEffectAllResearchedTechnology();

        Assert.True(civilization.property.isCanModifiedDwarf);
        Assert.Equal(new[] { PlanetLivableState.unLivable, PlanetLivableState.unLivable, PlanetLivableState.livable },
            dwarf.planets.Select(p => p.planetLivableState));
        Assert.Equal(PlanetLivableState.terraforming, starless.planets[0].planetLivableState);
        Assert.Equal(PlanetLivableState.unLivable, bright.planets[0].planetLivableState);
        // The explore records of the two galaxies that the technology affected are gone; only the
        // untouched galaxy 3 keeps its record.
        Assert.Equal(new[] { 3 }, world.storage.galaxyExploreDataList.galaxyExploreDataList.Select(d => d.galaxyId));
    }

    /// <summary>
    /// The share is one minus the discount of the matching ability: engine has 0.2, so a need of
    /// 100 becomes 80. The seven discounts all differ, so a type wired to the wrong ability gives a
    /// wrong number. Types without a discount of their own pay the full need.
    /// </summary>
    [Theory]
    [InlineData(TechnologyType.engine, 100f, 0.8f)]
    [InlineData(TechnologyType.energy, 100f, 0.7f)]
    [InlineData(TechnologyType.weapon, 100f, 0.6f)]
    [InlineData(TechnologyType.materialsOrdefense, 100f, 0.5f)]
    [InlineData(TechnologyType.building, 100f, 0.4f)]
    [InlineData(TechnologyType.industrial, 100f, 0.3f)]
    [InlineData(TechnologyType.intelligence, 100f, 0.2f)]
    [InlineData(TechnologyType.biology, 100f, 1f)]
    [InlineData(TechnologyType.explore, 100f, 1f)]
    [InlineData(TechnologyType.basic, 100f, 1f)]
    [InlineData(TechnologyType.none, 100f, 1f)]
    public void TheNeedIsDiscountedByTheAbilityOfItsType(TechnologyType type, float need, float share)
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, (int)need, type), out TestCivilization civilization);
        AbilityProperty ability = civilization.property.abilityProperty;
        ability.engineTechnologyNeedDiscount = 0.2f;
        ability.energyTechnologyNeedDiscount = 0.3f;
        ability.weaponTechnologyNeedDiscount = 0.4f;
        ability.materialsTechnologyNeedDiscount = 0.5f;
        ability.buildingTechnologyNeedDiscount = 0.6f;
        ability.industrialTechnologyNeedDiscount = 0.7f;
        ability.intelligenceTechnologyNeedDiscount = 0.8f;

        Assert.Equal(need * share, world.technology.GetTechnologyNeedValue(1), 3);
    }

    /// <summary>
    /// Technology 2 waits for 1, and 3 waits for 1 and 2. The second argument decides whether a
    /// refusal is also shown to the player as a tip.
    /// </summary>
    [Fact]
    public void ResearchNeedsTheTechnologyUnresearchedAndItsPrerequisitesDone()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).AddTechnology(2, 10, preIds: new[] { 1 }).AddTechnology(3, 20, preIds: new[] { 1, 2 }), out _);
        // Tips are observed through the log lines of this component, so it has to exist before the
        // first refusal.
        new GameObject("UIManager").AddComponent<UIManager>();
        using var log = new LogRecorder();

        Assert.Equal(new[] { 1 }, world.technology.GetCanResearchTechnology());
        Assert.False(world.technology.IsTechnolocyCanResearch(2, true));
        Assert.False(world.technology.IsTechnolocyCanResearch(404, true));
        Research(world, 1);
        Assert.False(world.technology.IsTechnolocyCanResearch(1, true));
        Assert.Equal(new[] { 2 }, world.technology.GetCanResearchTechnology());
        Assert.Equal(new[] { 2 }, world.technology.GetAllUnresearchedTechnologyIdList(10));
        // The number selects by need, so 20 returns 3 and not 2. Prerequisites play no part here:
        // 3 is listed although 2 is still open.
        Assert.Equal(new[] { 3 }, world.technology.GetAllUnresearchedTechnologyIdList(20));

        // One tip for each loud refusal, in call order: 2 lacks its prerequisite, 404 has no table
        // row, 1 is already done.
        Assert.Equal(new[] { "未研究完前置科技", "科技数据出错", "该科技已研究完" }, Tips(log));
        Assert.False(world.technology.IsTechnolocyCanResearch(3, false));
        // The quiet refusal of technology 3 must add no tip, so the count stays at three.
        Assert.Equal(3, Tips(log).Count());
    }

    /// <summary>
    /// Columns are the condition, the player state, what the galaxy contains, whether the condition
    /// holds and the reason given. The fake settled state counts as staying, since that case fails
    /// for the missing relic and not for the place. Moving fails even with the relic present. An
    /// unknown condition holds in any case, and another building does not stand in for the required
    /// one.
    /// </summary>
    [Theory]
    [InlineData("遗迹", PlayerState.settlingDown, "guide", true, "")]
    [InlineData("遗迹", PlayerState.fakeSettlingDown, "", false, "该星系无遗迹")]
    [InlineData("遗迹", PlayerState.moving, "guide", false, "当前不在星系上")]
    [InlineData("黑洞", PlayerState.settlingDown, "blackhole", true, "")]
    [InlineData("黑洞", PlayerState.settlingDown, "", false, "该星系无黑洞")]
    [InlineData("大型加速器", PlayerState.settlingDown, "largeAccelerator", true, "")]
    [InlineData("戴森云", PlayerState.settlingDown, "largeAccelerator", false, "该星系无戴森云")]
    [InlineData("戴森云", PlayerState.settlingDown, "dysonCloud", true, "")]
    [InlineData("戴森环", PlayerState.settlingDown, "dysonRing", true, "")]
    [InlineData("戴森球", PlayerState.settlingDown, "dysonSphere", true, "")]
    [InlineData("改造中心", PlayerState.settlingDown, "modificationCenter", true, "")]
    [InlineData("赤道加速器", PlayerState.settlingDown, "equatorialAccelerator", true, "")]
    [InlineData("轨道加速器", PlayerState.settlingDown, "", false, "该星系无轨道加速器")]
    [InlineData("未知条件", PlayerState.moving, "", true, "")]
    public void ABuildingConditionMustHoldInTheGalaxyWhereTheCivilizationStays(string condition, PlayerState state, string feature,
        bool holds, string reason)
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, 10, conditions: new[] { condition }), out TestCivilization civilization);
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(1, 0, 0);
        if (feature == "guide")
        {
            galaxy.relics.Add(RelicType.guideRelic);
        }
        else if (feature == "blackhole")
        {
            galaxy.isExistNaturalBlackhole = true;
        }
        else if (feature.Length > 0)
        {
            // Feature names other than the two special ones must match a member of the enum; a
            // misspelt name makes Enum.Parse throw, so it cannot pass for an empty galaxy.
            galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(Enum.Parse<GalaxyBuildingType>(feature));
        }
        world.Place(civilization, galaxy);
        civilization.controller.playerState = state;

        // The same condition is asked by two routes, the full research check and the bare
        // condition list, and both must agree. Only the second hands back the reason.
        Assert.Equal(holds, world.technology.IsTechnolocyCanResearch(1, false));
        Assert.Equal(holds, world.technology.IsMeetTechnologyUnlockConditions(world.config.GetTechnologyConfig(1)!.technologyUnlockConditions,
            out string why, false));
        Assert.Equal(reason, why);
    }

    /// <summary>
    /// The civilization is settled but was never placed, so the check for staying passes and the
    /// missing galaxy itself is what fails. An empty condition list holds, and it overwrites the
    /// reason with empty text, so no earlier reason lingers in the variable.
    /// </summary>
    [Fact]
    public void AConditionWithoutACurrentGalaxyFailsWithAnInformationError()
    {
        using TestWorld world = World(TestTables.Standard(), out TestCivilization civilization);
        civilization.controller.playerState = PlayerState.settlingDown;

        Assert.False(world.technology.IsMeetTechnologyUnlockCondition(new UnlockCondition { conditionType = "黑洞" }, out string reason, false));
        Assert.Equal("星系信息出错", reason);
        Assert.True(world.technology.IsMeetTechnologyUnlockConditions(new List<UnlockCondition>(), out reason, false));
        Assert.Equal("", reason);
    }

    /// <summary>
    /// Buildings come first, each with its suffix, then the prerequisite technologies by name. The
    /// unknown id 404 is left out along with its comma, so 1, 404, 2 reads as two names. With no
    /// conditions, or with null, the text is empty.
    /// </summary>
    [Fact]
    public void TheConditionTextNamesTheBuildingsThenThePrerequisites()
    {
        using TestWorld world = World(TestTables.Standard()
            .AddTechnology(1, 10).AddTechnology(2, 10)
            .AddTechnology(3, 10, preIds: new[] { 1, 404, 2 }, conditions: new[] { "戴森云" })
            .AddTechnology(4, 10, conditions: new[] { "黑洞", "遗迹" })
            .AddTechnology(5, 10, preIds: new[] { 1 }), out _);
        TechnologyManager manager = world.technology;

        Assert.Equal("需建设建筑戴森云(行星级建设)需研究科技1,科技2",
            manager.GetUnlockConditionDescription(world.config.GetTechnologyConfig(3)));
        Assert.Equal("需建设建筑黑洞(行星级建设),遗迹(行星级建设)",
            manager.GetUnlockConditionDescription(world.config.GetTechnologyConfig(4)));
        Assert.Equal("需研究科技1", manager.GetUnlockConditionDescription(world.config.GetTechnologyConfig(5)));
        Assert.Equal("", manager.GetUnlockConditionDescription(world.config.GetTechnologyConfig(1)));
        Assert.Equal("", manager.GetUnlockConditionDescription(null));
    }

    /// <summary>
    /// The rank of a building decides, not the place of its key: the ring wins over the cloud
    /// although its key comes first. The ranks climb through modification centre, equatorial
    /// accelerator, the ring cities and orbital accelerator, and separately through cloud, ring and
    /// sphere. An artificial black hole does not outrank the cloud. With nothing unlocked the large
    /// accelerator is reported.
    /// </summary>
    [Theory]
    [InlineData(new string[0], GalaxyBuildingType.largeAccelerator)]
    [InlineData(new[] { "改造中心" }, GalaxyBuildingType.modificationCenter)]
    [InlineData(new[] { "改造中心", "赤道加速器" }, GalaxyBuildingType.equatorialAccelerator)]
    [InlineData(new[] { "一级星环城", "三级星环城" }, GalaxyBuildingType.level3StarRingCity)]
    [InlineData(new[] { "三级星环城", "轨道加速器" }, GalaxyBuildingType.orbitalAccelerator)]
    [InlineData(new[] { "人造黑洞", "戴森云" }, GalaxyBuildingType.dysonCloud)]
    [InlineData(new[] { "戴森环", "戴森云" }, GalaxyBuildingType.dysonRing)]
    [InlineData(new[] { "戴森环", "戴森球" }, GalaxyBuildingType.dysonSphere)]
    public void TheHighestUnlockedBuildingIsReported(string[] keys, GalaxyBuildingType expected)
    {
        using TestWorld world = World(TestTables.Standard().AddTechnology(1, 10)
            .WithInfluences(1, keys.Select(k => (k, 1f)).ToArray()), out _);

        Research(world, 1);

        Assert.Equal(expected, world.technology.GetMaxLevelGalaxyBuildingType());
    }

    /// <summary>
    /// The steps between levels are uneven, and the statuses at both ends give 0, so the boundary
    /// cannot be computed from the enum value and each level needs its own case.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.NoninterstellarCivilization, 0)]
    [InlineData(BiologyStatus.firstLevelCivilization, 20)]
    [InlineData(BiologyStatus.secondLevelCivilization, 30)]
    [InlineData(BiologyStatus.thirdLevelCivilization, 40)]
    [InlineData(BiologyStatus.fourthLevelCivilization, 60)]
    [InlineData(BiologyStatus.fifthLevelCivilization, 80)]
    [InlineData(BiologyStatus.sixthLevelCivilization, 0)]
    public void EachCivilizationLevelHasItsTechnologyBoundary(BiologyStatus status, int boundary)
    {
        using TestWorld world = World(TestTables.Standard(), out _);

        Assert.Equal(boundary, world.technology.GetTechnologyBoundaryValue(status));
    }

    /// <summary>
    /// Keeps the log lines of the tip method and cuts off its name in front and the fixed ending
    /// behind, so "UIManager.ShowUpTip(科技数据出错, 1.5)" yields "科技数据出错". The cut at the end goes by
    /// length alone, so a tip logged with another duration could lose part of its text or keep too
    /// much. The query is lazy and reads the recorder when it is enumerated.
    /// </summary>
    private static IEnumerable<string> Tips(LogRecorder log) => log.Messages(LogType.Log)
        .Where(m => m.StartsWith("UIManager.ShowUpTip(", StringComparison.Ordinal))
        .Select(m => m["UIManager.ShowUpTip(".Length..^", 1.5)".Length]);
}
