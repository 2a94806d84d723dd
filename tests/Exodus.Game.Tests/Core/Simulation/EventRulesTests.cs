/*
 * Checks the event manager's rules one at a time, without generating events: whether a condition
 * holds, whether an option can be offered, and what an influence does to the civilization. Tests
 * set the civilization's figures directly, call the rule and compare the answer or the change.
 * xUnit builds a new instance of the class for each test case, so each starts from its own scene
 * and Dispose releases it afterwards. Influence tests share one starting state and read figures by
 * name, which lets a single theory cover many properties.
 */
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using static Exodus.Game.Tests.Core.Simulation.EventScene;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The conditions, the affordability and the influences of events, read and applied on the main civilization.</summary>
public sealed class EventRulesTests : IDisposable
{
    private const long Unit = EventManager.AmountUnit;

    /// <summary>
    /// Technology 100 needs no research value and so counts as researched from the start, while 101
    /// needs 50; the technology condition test relies on that difference.
    /// </summary>
    private readonly EventScene scene = new(false, AllTechnologyTypes().AddTechnology(100, 0).AddTechnology(101, 50, TechnologyType.none));

    public void Dispose() => scene.Dispose();

    private EventManager Events => scene.manager;

    private PlayerProperty Property => scene.civilization.property;

    // One technology of each type, its id the type's number, so a hint shows which type it went to.
    private static TestTables AllTechnologyTypes()
    {
        TestTables tables = TestTables.Standard();
        foreach (TechnologyType type in Enum.GetValues<TechnologyType>().Where(type => type != TechnologyType.none))
        {
            tables.AddTechnology((int)type, 100, type);
        }
        return tables;
    }

    /// <summary>
    /// Comparisons are strict and use plain head counts: 600 awake and 400 dormant make 1000, which
    /// is above 999 but not above 1000. Fully awake means no dormant person is left, so a single
    /// one breaks it. The assimilated share is 50 of 100, or 0.5, and counts as 0 when there is
    /// nobody to divide by. An unknown direction or type never holds in these rows.
    /// </summary>
    [Theory]
    [InlineData("生物人口", ">", 999f, 600L, 400L, 0L, true)]
    [InlineData("生物人口", ">", 1000f, 600L, 400L, 0L, false)]
    [InlineData("生物人口", "<", 1001f, 600L, 400L, 0L, true)]
    [InlineData("生物人口", "<", 1000f, 600L, 400L, 0L, false)]
    [InlineData("生物人口", "=", 5f, 600L, 400L, 0L, false)]
    [InlineData("苏醒", ">", 0f, 600L, 0L, 0L, true)]
    [InlineData("苏醒", ">", 0f, 600L, 1L, 0L, false)]
    [InlineData("同化人口比例", ">", 0.4f, 100L, 0L, 50L, true)]
    [InlineData("同化人口比例", ">", 0.5f, 100L, 0L, 50L, false)]
    [InlineData("同化人口比例", "<", 0.6f, 100L, 0L, 50L, true)]
    [InlineData("同化人口比例", "<", 0.4f, 100L, 0L, 50L, false)]
    [InlineData("同化人口比例", ">", 0f, 0L, 0L, 10L, false)]
    [InlineData("同化人口比例", "<", 0.1f, 0L, 0L, 10L, true)]
    [InlineData("天气", ">", 0f, 600L, 400L, 0L, false)]
    public void PopulationConditionsCompareTheValueWithTheCountAsItIs(string type, string direction, float value, long awake,
        long dormant, long assimilated, bool holds)
    {
        Property.awakePopulation = awake;
        Property.dormantPopulation = dormant;
        Property.assimilatedPopulation = assimilated;

        Assert.Equal(holds, Events.IsMeetEventUnlockCondition(Condition(type, direction, value)));
    }

    [Theory]
    [InlineData("社会问题", true, true, true)]
    [InlineData("社会问题", false, false, false)]
    [InlineData("保护区", true, true, true)]
    [InlineData("保护区", true, false, false)]
    [InlineData("保护区", false, true, false)]
    [InlineData("居留地", true, true, true)]
    [InlineData("居留地", true, false, false)]
    [InlineData("居留地", false, true, false)]
    public void FlagConditionsReadTheCivilizationAndItsCurrentGalaxy(string type, bool flag, bool isInGalaxy, bool holds)
    {
        // Only the flag belonging to the tested type is raised, so a condition that read one of
        // the others would fail its row.
        Property.isExistSocialProblem = type == "社会问题" && flag;
        GalaxyConfig galaxy = TestGalaxies.MakeGalaxy(1, 0f, 0f);
        galaxy.isExistProtectionZone = type == "保护区" && flag;
        galaxy.isExistReservation = type == "居留地" && flag;
        // Without a current galaxy the two zone conditions must be false even though the galaxy's
        // flag is set.
        if (isInGalaxy)
        {
            scene.world.Place(scene.civilization, galaxy);
        }

        Assert.Equal(holds, Events.IsMeetEventUnlockCondition(Condition(type)));
    }

    [Fact]
    public void ATechnologyConditionHoldsOnceTheTechnologyNamedByTheWholePartIsResearched()
    {
        // The value is cut to its whole part, so 100.9 names technology 100; rounding would give
        // 101, which is not researched yet.
        Assert.True(Events.IsMeetEventUnlockCondition(Condition("科技解锁", ">", 100.9f)));
        Assert.False(Events.IsMeetEventUnlockCondition(Condition("科技解锁", ">", 101f)));
        // An id with no technology behind it makes the condition false and does not throw.
        Assert.False(Events.IsMeetEventUnlockCondition(Condition("科技解锁", ">", 404f)));

        scene.world.storage.AddTechnologyValue(101, 50);

        Assert.True(Events.IsMeetEventUnlockCondition(Condition("科技解锁", ">", 101f)));
    }

    [Fact]
    public void AListHoldsWhenEveryConditionHolds()
    {
        Property.isExistSocialProblem = true;

        // An empty list holds, which is what lets events and options without conditions through.
        Assert.True(Events.IsMeetEventUnlockConditions(new List<UnlockCondition>()));
        Assert.True(Events.IsMeetEventUnlockConditions(new List<UnlockCondition> { Condition("社会问题"), Condition("生物人口", ">", 1f) }));
        Assert.False(Events.IsMeetEventUnlockConditions(new List<UnlockCondition> { Condition("社会问题"), Condition("苏醒") }));
    }

    /// <summary>
    /// People are counted in units of 100,000,000 after the amount is cut to a whole number, so 2.9
    /// still asks for 200,000,000, and having exactly enough is accepted. Warships are counted
    /// singly and the fraction is kept for this check: 2 ships do not cover 2.5.
    /// </summary>
    [Theory]
    [InlineData("苏醒人口", 2f, 200_000_000L, 0, true)]
    [InlineData("苏醒人口", 2.9f, 200_000_000L, 0, true)]
    [InlineData("苏醒人口", 2f, 199_999_999L, 0, false)]
    [InlineData("战舰", 3f, 0L, 3, true)]
    [InlineData("战舰", 3f, 0L, 2, false)]
    [InlineData("战舰", 2.5f, 0L, 2, false)]
    public void AnOptionTakingAwayMoreAwakePeopleOrWarshipsThanThereAreIsNotOffered(string type, float value, long awake, int warShips,
        bool isOffered)
    {
        Property.awakePopulation = awake;
        Property.warShipGroup.AddWarShip(warShips, TestGalaxies.Design());

        Assert.Equal(isOffered, Events.IsCanChooseEventOption(Option(1, Effect(type, "-", value))));
    }

    [Fact]
    public void AnOptionWhoseConditionsFailIsNotOfferedEvenWhenFree()
    {
        // The option has no effects and therefore no cost, so the refusal can come only from its
        // condition.
        EventOption option = Option(1);
        option.eventOptionUnlockConditions.Add(Condition("苏醒"));

        Assert.False(Events.IsCanChooseEventOption(option));
    }

    /// <summary>
    /// The setup gives 20 units of people and 100 ships. Ore of 2.9 is cut to 2 units and 5.5
    /// warships to 5. Waking people moves them from dormant to awake, while assimilated newcomers
    /// also count as awake. A share of 0.5 adds 10 units of people, and losing half the ships costs
    /// 50 ships and half the people. One step of fuel amount is 10,000, whereas plain fuel is a
    /// share of the limit. Both research influences change the same figure.
    /// </summary>
    [Theory]
    [InlineData("矿石", "+", 2.9f, "ore", 2 * Unit)]
    [InlineData("矿石", "-", 2f, "ore", -2 * Unit)]
    [InlineData("生物人口", "+", 3f, "biological", 3 * Unit)]
    [InlineData("苏醒人口", "+", 2f, "awake", 2 * Unit)]
    [InlineData("苏醒人口", "+", 2f, "dormant", -2 * Unit)]
    [InlineData("同化人口", "+", 1f, "awake", Unit)]
    [InlineData("同化人口", "+", 1f, "assimilated", Unit)]
    [InlineData("人口%", "+", 0.5f, "biological", 10 * Unit)]
    [InlineData("舰数", "-", 0.5f, "warShips", -50)]
    [InlineData("舰数", "-", 0.5f, "biological", -10 * Unit)]
    [InlineData("燃料量", "-", 3f, "fuel", -30_000)]
    [InlineData("燃料", "-", 0.25f, "fuelShare", -0.25)]
    [InlineData("战舰", "+", 5.5f, "warShips", 5)]
    [InlineData("稳定度", "-", 7f, "stability", -7)]
    [InlineData("建造速度", "+", 0.25f, "build", 0.25)]
    [InlineData("开采速度", "-", 0.25f, "mining", -0.25)]
    [InlineData("可开采率", "+", 0.25f, "minable", 0.25)]
    [InlineData("人口增速", "+", 0.25f, "growth", 0.25)]
    [InlineData("燃料补给速度", "+", 0.25f, "refuel", 0.25)]
    [InlineData("移动科研", "+", 0.25f, "research", 0.25)]
    [InlineData("定居科研", "-", 0.25f, "research", -0.25)]
    public void AnInfluenceChangesItsFigureInTheTablesUnits(string type, string direction, float value, string figure, double change)
    {
        GiveFleetAndPeople();
        // Read after the setup, so the difference holds only what the influence did.
        double before = Figure(figure);

        Events.TakeEffectEventOptionsInfluence(Effect(type, direction, value));

        Assert.Equal(change, Figure(figure) - before, 6);
    }

    /// <summary>
    /// Covers an unknown direction, an empty one and an unknown type; the snapshot of many figures
    /// also catches a change that lands on the wrong property.
    /// </summary>
    [Theory]
    [InlineData("矿石", "*", 2f)]
    [InlineData("稳定度", "", 5f)]
    [InlineData("天气", "+", 5f)]
    public void AnUnknownInfluenceOrDirectionChangesNothing(string type, string direction, float value)
    {
        GiveFleetAndPeople();
        double[] before = Figures.Select(Figure).ToArray();

        Events.TakeEffectEventOptionsInfluence(Effect(type, direction, value));

        Assert.Equal(before, Figures.Select(Figure).ToArray());
    }

    /// <summary>
    /// The material and defence hints share one technology type, so both must reach the same
    /// technology.
    /// </summary>
    [Theory]
    [InlineData("随机引擎提示", TechnologyType.engine)]
    [InlineData("随机能量提示", TechnologyType.energy)]
    [InlineData("随机武器提示", TechnologyType.weapon)]
    [InlineData("随机材料提示", TechnologyType.materialsOrdefense)]
    [InlineData("随机防御提示", TechnologyType.materialsOrdefense)]
    [InlineData("随机建筑提示", TechnologyType.building)]
    [InlineData("随机工业提示", TechnologyType.industrial)]
    [InlineData("随机生物提示", TechnologyType.biology)]
    [InlineData("随机探测提示", TechnologyType.explore)]
    [InlineData("随机智能提示", TechnologyType.intelligence)]
    [InlineData("随机基础提示", TechnologyType.basic)]
    public void ATypedHintInfluenceHintsATechnologyOfItsTypeWhateverTheDirection(string type, TechnologyType technologyType)
    {
        Events.TakeEffectEventOptionsInfluence(Effect(type, "", 1f));

        // Each typed technology's id is its type's number, so scanning 1 to 10 shows which type
        // was hinted and that no second one was.
        int[] hinted = Enumerable.Range(1, 10).Where(scene.world.storage.IsTechnologyGetHint).ToArray();
        Assert.Equal(new[] { (int)technologyType }, hinted);
    }

    [Fact]
    public void TheRandomHintInfluenceHintsOneTechnologyOfAnyType()
    {
        Events.TakeEffectEventOptionsInfluence(Effect("随机提示", "", 1f));

        // The range takes in 100 and 101 as well, so a hint beyond the typed rows would be counted
        // too.
        Assert.Single(Enumerable.Range(1, 101), scene.world.storage.IsTechnologyGetHint);
    }

    /// <summary>
    /// The fuel share is left out because it is worked out from fuel, which is listed.
    /// </summary>
    private static readonly string[] Figures =
    {
        "ore", "biological", "awake", "dormant", "assimilated", "warShips", "fuel", "stability", "build", "mining", "minable",
        "growth", "refuel", "research",
    };

    private void GiveFleetAndPeople()
    {
        Property.awakePopulation = 10 * Unit;
        Property.dormantPopulation = 10 * Unit;
        Property.warShipGroup.AddWarShip(100, TestGalaxies.Design());
        // Half a tank leaves room to move either way, so taking 0.25 of the limit is not cut short
        // at empty.
        Property.fuel = Property.FuelLimit / 2;
    }

    /// <summary>
    /// Gives each figure as a double so that counts and rates can be compared alike. The cast keeps
    /// the fraction in the fuel share, and an unknown name throws, so a misspelt row fails instead
    /// of passing as no change.
    /// </summary>
    private double Figure(string figure) => figure switch
    {
        "ore" => Property.ore,
        "biological" => Property.BiologicalPopulation,
        "awake" => Property.awakePopulation,
        "dormant" => Property.dormantPopulation,
        "assimilated" => Property.assimilatedPopulation,
        "warShips" => Property.WarShipCount,
        "fuel" => Property.fuel,
        "fuelShare" => Property.fuel / (double)Property.FuelLimit,
        "stability" => Property.stability,
        "build" => Property.tempBuildVelocity,
        "mining" => Property.tempMiningOreVelocity,
        "minable" => Property.tempMiningAbility,
        "growth" => Property.tempBiologicalPopulationIncreaseSpeed,
        "refuel" => Property.tempFuelReplenishmentVelocity,
        "research" => Property.tempTechnologyResearchEfficiency,
        _ => throw new ArgumentException("no figure " + figure),
    };
}
