/*
 * Checks which choices a closer look at a galaxy offers: refuelling, expanding the fleet, leaving,
 * remoulding a planet or settling on one. Explore builds a galaxy from the given planets, lets the
 * controller classify them and asks FurtherExploreScreen for the result. The tests then compare
 * title, tip and rows, where each row carries an action value, a text and a planet index. The
 * player and its property come from a TestCivilization in a fresh TestWorld for each test.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game.Travel;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.UI.Game.Travel;

public sealed class FurtherExploreScreenTests : IDisposable
{
    /// <summary>
    /// The row texts are written out here in full, so a change of wording in the screen fails a
    /// test. The leave row is the exception and is taken from the screen's own constant.
    /// </summary>
    private const string RefuelRow = "在该星系主要进行燃料补充\n<size=50>(+30%燃料补充速度)</size>";
    private const string FleetRow = "在该星系主要进行舰队扩充\n<size=50>(+30%建造速度)</size>";
    private const string AbandonRefuelRow = "放弃改造并主要进行燃料补充\n<size=50>(+30%燃料补充速度)</size>";
    private const string AbandonFleetRow = "放弃改造并主要进行舰队扩充\n<size=50>(+30%建造速度)</size>";
    private const string RemouldRow = "改造行星并定居\n<size=50>(等待20年后改造为宜居行星)</size>";
    private const string NoLivableTip = "无宜居行星时，无法定居，只能补充燃料并扩充舰队。研究速度为移动时研究速度，低于定居时研究速度。";

    private readonly TestWorld world = new(TestTables.Standard());
    private readonly TestCivilization civilization;

    public FurtherExploreScreenTests()
    {
        civilization = world.CreateCivilization();
        civilization.player.SetOriginalPlanet(LivablePlanet());
    }

    public void Dispose() => world.Dispose();

    private PlayerController Controller => civilization.controller;

    /// <summary>
    /// The order matters: the planets are named, the galaxy becomes current, and the refresh then
    /// sorts them into the controller's livable and terraformable lists, from which the screen is
    /// built. Names count from 1 while row indexes count from 0, so 行星2 has index 1. The result is
    /// null where the screen has nothing to say.
    /// </summary>
    private FurtherExploreScreen? Explore(bool canTurn, params Planet[] planets)
    {
        var galaxy = MakeGalaxy(5, 0f, 0f, planets);
        for (int i = 0; i < planets.Length; i++)
        {
            planets[i].planetName = "行星" + (i + 1);
        }
        Controller.currentGalaxyConfig = galaxy;
        Controller.ReflashGalaxyConfigStatusForPlayer();
        return FurtherExploreScreen.For(Controller, civilization.property, canTurn);
    }

    private static (int value, string text, int planet)[] Rows(FurtherExploreScreen screen) =>
        screen.options.Select(o => (o.optionValue, o.optionDescription, o.optionAccessionalValue)).ToArray();

    /// <summary>
    /// Each row depends on one input: fuel gives 1, ore gives 2 and somewhere to turn gives 3. With
    /// none of them the screen still exists, with title and tip but an empty list of rows.
    /// </summary>
    [Theory]
    [InlineData(1L, 1L, true, new[] { 1, 2, 3 })]
    [InlineData(1L, 0L, true, new[] { 1, 3 })]
    [InlineData(0L, 1L, false, new[] { 2 })]
    [InlineData(0L, 0L, false, new int[0])]
    public void AGalaxyWithoutLivablePlanetsOffersWhatItHasAndLeavingOnlyWithSomewhereToGo(long fuel, long ore, bool canTurn, int[] values)
    {
        var screen = Explore(canTurn, MakePlanet(PlanetType.gas, fuel: fuel, ore: ore))!;

        Assert.Equal(ExploreResultType.withoutLivableAndTerraformable, Controller.exploreResultType);
        Assert.Equal("该星系无宜居行星", screen.title);
        Assert.Equal(NoLivableTip, screen.downTip);
        Assert.Equal(values, screen.options.Select(o => o.optionValue));
        var texts = new Dictionary<int, string> { [1] = RefuelRow, [2] = FleetRow, [3] = FurtherExploreScreen.LeaveRow };
        Assert.Equal(values.Select(v => texts[v]), screen.options.Select(o => o.optionDescription));
    }

    [Fact]
    public void ATerraformablePlanetIsOfferedForRemouldingWithItsIndexBesideTheTwoStays()
    {
        // Of the two terraformable planets, at indexes 1 and 2, just the first gets a row. Both
        // stays are offered although no fuel or ore is passed for any planet.
        var screen = Explore(true, MakePlanet(PlanetType.gas), MakePlanet(state: PlanetLivableState.terraforming),
            MakePlanet(state: PlanetLivableState.terraforming))!;

        Assert.Equal("该星系有可改造行星", screen.title);
        Assert.Equal("数值均为改造后数值", screen.downTip);
        Assert.Equal(new[] { (4, RemouldRow, 1), (1, AbandonRefuelRow, 0), (2, AbandonFleetRow, 0), (3, FurtherExploreScreen.LeaveRow, 0) },
            Rows(screen));
    }

    [Fact]
    public void LivablePlanetsAreOfferedForSettlingThenTerraformablesForRemoulding()
    {
        // The temperature of 30 lowers the habitability to 94, against 100 for the other livable
        // planet, so the two settle rows differ in their numbers.
        var near = LivablePlanet(temperature: 30f);
        near.biologyStatus = BiologyStatus.NoninterstellarCivilization;
        near.basicBiologicalEra = BasicBiologicalEra.electricEra;
        var screen = Explore(false, MakePlanet(PlanetType.gas), near, MakePlanet(state: PlanetLivableState.terraforming), LivablePlanet())!;
        var property = civilization.property;

        Assert.Equal("选择是否定居", screen.title);
        Assert.Equal("", screen.downTip);
        // Settle rows precede the remoulding row even though their indexes run 1, 3 and then 2, so
        // the order goes by kind first and by position within a kind. No leave row appears, as
        // canTurn is false.
        Assert.Equal(new[]
        {
            (5, "在行星2定居\n<size=50>(电气时代,宜居度" + property.GetPlanetHabitability(near) + ",人口上限" +
                Exodus.Game.Core.Util.NumberFormat.NumberToChineseDigitBit(property.GetPlanetPopulationLimit(near), 0) + ")</size>", 1),
            (5, FurtherExploreScreen.SettleRow(Controller.livablePlanets[1], property), 3),
            (4, "改造行星3并定居\n<size=50>(等待20年后改造为宜居行星)</size>", 2),
        }, Rows(screen));
        // The expected rows above take their numbers from the property and from SettleRow, so they
        // would follow an error there. These two assertions pin the values independently.
        Assert.Equal(94, property.GetPlanetHabitability(near));
        Assert.StartsWith("在行星4定居\n<size=50>(无生物,宜居度100,人口上限", screen.options[1].optionDescription);
    }

    /// <summary>
    /// A non-interstellar civilization is named by its era, the other statuses by the status
    /// itself. The sixth level has no name and yields an empty string.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.noneBiological, BasicBiologicalEra.none, "无生物")]
    [InlineData(BiologyStatus.primitiveOrganism, BasicBiologicalEra.none, "原始生物")]
    [InlineData(BiologyStatus.NoninterstellarCivilization, BasicBiologicalEra.cyberpunk, "赛博朋克")]
    [InlineData(BiologyStatus.firstLevelCivilization, BasicBiologicalEra.none, "一级文明")]
    [InlineData(BiologyStatus.fifthLevelCivilization, BasicBiologicalEra.none, "五级文明")]
    [InlineData(BiologyStatus.sixthLevelCivilization, BasicBiologicalEra.none, "")]
    public void ThePlanetsLifeIsNamedByItsStatus(BiologyStatus status, BasicBiologicalEra era, string text) =>
        Assert.Equal(text, FurtherExploreScreen.LifeText(new Planet { biologyStatus = status, basicBiologicalEra = era }));

    [Fact]
    public void AnAdvancedCivilizationLeavesThePageAsItIs()
    {
        var livable = LivablePlanet();
        Controller.currentGalaxyConfig = MakeGalaxy(5, 0f, 0f, livable);
        // The galaxy has a livable planet and leaving is allowed, so the null result below is due
        // to the advanced civilization alone.
        Controller.currentGalaxyConfig.biologyStatus = BiologyStatus.fifthLevelCivilization;
        Controller.ReflashGalaxyConfigStatusForPlayer();

        Assert.Equal(ExploreResultType.withLivableAndAdvancedCivilization, Controller.exploreResultType);
        Assert.Null(FurtherExploreScreen.For(Controller, civilization.property, true));
    }

    [Fact]
    public void RestoredCopiesOfThePlanetsFindTheirPlaceByNameAndStrangersGetNoRow()
    {
        Explore(true, MakePlanet(PlanetType.gas), LivablePlanet(), MakePlanet(state: PlanetLivableState.terraforming));
        var galaxy = Controller.currentGalaxyConfig!;
        // Replaces the lists filled by the refresh with new objects that share just a name with
        // the galaxy's planets, as after loading a save. Matching by reference would find none of
        // them. 行星2 and 行星3 resolve to indexes 1 and 2, and 行星9 is unknown, gets -1 and is left
        // out. Calling Explore again would rebuild the lists, so the screen is requested directly.
        Controller.livablePlanets = new List<Planet> { new() { planetName = "行星2", planetLivableState = PlanetLivableState.livable },
            new() { planetName = "行星9", planetLivableState = PlanetLivableState.livable } };
        Controller.terraformablePlanets = new List<Planet> { new() { planetName = "行星3" } };

        var screen = FurtherExploreScreen.For(Controller, civilization.property, false)!;

        Assert.Equal(new[] { (5, 1), (4, 2) }, screen.options.Select(o => (o.optionValue, o.optionAccessionalValue)));
        Assert.Equal(-1, FurtherExploreScreen.PlanetIndex(galaxy, new Planet { planetName = "行星9" }));
    }
}
