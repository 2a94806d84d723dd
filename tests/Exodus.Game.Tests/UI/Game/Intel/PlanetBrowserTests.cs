/*
 * Checks the planet panel of the game page and the texts it shows. The browsing tests go through
 * one scene: they arrive at a galaxy, render a body by its index, and then read the title, the
 * index and the picture back from the page. The text tests skip the page and hand PlanetTexts a
 * body, the civilization's property and an optional home planet. Rendering depends on the current
 * galaxy, so a browsing test arrives first, or sets that galaxy to null to see the render do
 * nothing.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.UI.Game.Travel;
using Exodus.Game.UI.Game.Intel;

namespace Exodus.Game.Tests.UI.Game.Intel;

public sealed class PlanetBrowserTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own
    /// scene, and changes to the fleet, the fuel or the page don't reach the next one.
    /// </summary>
    private readonly TravelScene scene = new();

    public void Dispose() => scene.Dispose();

    private string Title => scene.page.planetInfomationPanel!.transform.Find("Title")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Needs both buttons active, so false would not prove that both are hidden; the test with one
    /// body therefore checks each button by itself.
    /// </summary>
    private bool TrianglesShown => scene.page.planetInfomationPanel!.transform.Find("LeftTriangleBtn")!.gameObject.activeSelf
        && scene.page.planetInfomationPanel.transform.Find("RightTriangleBtn")!.gameObject.activeSelf;

    private static Planet Named(Planet planet, string name)
    {
        planet.planetName = name;
        return planet;
    }

    // Planets A (rock), B (livable), C (aphelian, with the satellite S), D (gas), E (terraforming).
    private GalaxyConfig Mixed()
    {
        // The galaxy lists its planets as A, B, C, D, E, but the browser's order is B, E, A, C, D,
        // S. The two orders differ on purpose of the check: a list that was merely copied would
        // fail.
        var aphelian = Named(TestGalaxies.MakePlanet(PlanetType.aphelian), "C");
        aphelian.largeSatellites.Add(new LargeSatellite { largeSatelliteName = "S" });
        var galaxy = scene.Galaxy(1, 0f, 0f);
        galaxy.planets.AddRange(new[]
        {
            Named(TestGalaxies.MakePlanet(), "A"), Named(TestGalaxies.LivablePlanet(), "B"), aphelian,
                Named(TestGalaxies.MakePlanet(PlanetType.gas), "D"),
            Named(TestGalaxies.MakePlanet(PlanetType.terrestrial, PlanetLivableState.terraforming), "E"),
        });
        return galaxy;
    }

    [Fact]
    public void BodiesComeLivableFirstThenTheOtherPlanetsThenTheSatellitesOfAphelianPlanets()
    {
        var titles = PlanetTexts.Bodies(Mixed()).Select(PlanetTexts.Title);

        Assert.Equal(new[] { "宜居行星-B", "可改造行星-E", "类地行星-A", "远日行星-C", "气态行星-D", "S" }, titles);
    }

    /// <summary>
    /// The six bodies have the indexes 0 to 5. One step below 0 gives 5 and one step past 5 gives
    /// 0. An index far too high also goes to the first body and is not reduced by a remainder: 99
    /// gives 0, where 99 % 6 would give 3.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "S", 5)]
    [InlineData(5, 6, "宜居行星-B", 0)]
    [InlineData(2, 3, "远日行星-C", 3)]
    [InlineData(0, 99, "宜居行星-B", 0)]
    public void TheTrianglesStepAndWrapRoundTheBodies(int from, int to, string title, int index)
    {
        scene.Arrive(Mixed());
        scene.page.RenderPlanetInfomation(from, false);

        scene.page.RenderPlanetInfomation(to, false);

        Assert.Equal(title, Title);
        Assert.Equal(index, scene.page.currentShowPlanetIndex);
        Assert.True(TrianglesShown);
        Assert.True(scene.page.planetImage!.gameObject.activeSelf);
    }

    [Fact]
    public void TheTriangleButtonsMoveOneBodyEachWay()
    {
        scene.Arrive(Mixed());
        scene.page.RenderPlanetInfomation(0, false);

        // From index 0 the left button wraps to 5, the satellite S. The first right click wraps
        // back to 0 and the second reaches 1, planet E.
        scene.page.OnCLickLeftTriangleBtn();
        Assert.Equal("S", Title);
        scene.page.OnClickRightTriangleBtn();
        scene.page.OnClickRightTriangleBtn();
        Assert.Equal("可改造行星-E", Title);
    }

    [Fact]
    public void OneBodyHidesTheTrianglesAndNoneShowsTheGalaxyWideFiguresWithoutAPicture()
    {
        scene.Arrive(scene.Galaxy(1, 0f, 0f, 1));
        scene.page.RenderPlanetInfomation(0, false);
        Assert.False(scene.page.planetInfomationPanel!.transform.Find("LeftTriangleBtn")!.gameObject.activeSelf);
        Assert.False(scene.page.planetInfomationPanel.transform.Find("RightTriangleBtn")!.gameObject.activeSelf);

        var empty = scene.Galaxy(2, 1f, 0f);
        scene.Arrive(empty);
        // Index 3 is asked of a galaxy with no bodies, so the render has to bring the current
        // index back to 0 as well as change the text.
        scene.page.RenderPlanetInfomation(3, false);

        Assert.Equal("该星系无任何行星", Title);
        Assert.Equal(0, scene.page.currentShowPlanetIndex);
        Assert.False(scene.page.planetImage!.gameObject.activeSelf);
        Assert.Equal(PlanetTexts.NoPlanetText(empty, scene.property), scene.page.planetInfomationText!.text);
        Assert.StartsWith("<color=#00FEFE>可补给燃料:</color>" + NumberFormat.NumberToChineseDigitBit(empty.GetFuel(), 0) + "吨",
            scene.page.planetInfomationText.text);
        Assert.EndsWith("\n无行星的星系不建议停留，只有小行星能提供极少量的矿石。没有任何燃料补给。", scene.page.planetInfomationText.text);
    }

    [Fact]
    public void WithoutACurrentGalaxyTheBrowserChangesNothing()
    {
        scene.controller.currentGalaxyConfig = null;
        // This text marks the panel as untouched: if the render wrote anything into it, the last
        // check would fail.
        scene.page.planetInfomationText!.text = "earlier";

        scene.page.RenderPlanetInfomation(0, false);

        Assert.Equal("earlier", scene.page.planetInfomationText.text);
    }

    [Fact]
    public void AGasPlanetTellsHowFullTheTankWouldBeAndHowFarItGoes()
    {
        var property = scene.property;
        long limit = property.FuelLimit;
        Assert.True(limit > 0);
        property.fuel = limit / 5;
        // The tank starts at a fifth of its limit and the planet is to add three tenths, which
        // gives the 50% in the text. Dividing by the efficiency makes up for the share lost in
        // use, and rounding up keeps the usable fuel from falling just short of that share.
        var gas = TestGalaxies.MakePlanet(PlanetType.gas, fuel: (long)Math.Ceiling(0.3 * limit / property.FuelUtilizationEfficiency));
        // The distance in the text is the one reached after refuelling, with the tank capped at
        // its limit, not the one the present fuel allows.
        long tank = Math.Min(limit, property.fuel + property.GetUsableFuelFromPlanet(gas));

        string text = PlanetTexts.Text(new GalaxyBody(gas, null), property, null);

        Assert.EndsWith("\n<color=#00FEFE>参考：</color>\n当前燃料存储上限为" + NumberFormat.NumberToChineseDigitBit(limit, 0) + "吨，在该星系可以补充50%，可航行"
            + NumberFormat.NumberToChineseDigitBit(property.GetCanMoveDistanceByFuel(tank), 0) + "光年。", text);
    }

    // A fleet that burns no fuel (by its ability, or having no ship at all, which also leaves no tank to fill).
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "在该星系可以补充0%")]
    public void AFleetThatBurnsNothingReachesTheCap(bool isEmptyFleet, string fill)
    {
        if (isEmptyFleet)
        {
            scene.property.warShipGroup.warShips.Clear();
            scene.property.abilityProperty.withNoNeedForTransportShip = true;
        }
        else
        {
            // Minus one takes away 100% of the consumption, so the ships stay but burn nothing.
            scene.property.abilityProperty.fuelComsumeSpeedPercentagePlus = -1f;
        }
        // Confirms for both cases that a light year costs no fuel. Fuel divided by that cost would
        // give no usable distance, which is why the text falls back to the cap of 100 light years.
        Assert.Equal(0, scene.property.GetFuelComsumePerLightYear());

        string text = PlanetTexts.Text(new GalaxyBody(TestGalaxies.MakePlanet(PlanetType.gas, fuel: 500), null), scene.property, null);

        Assert.EndsWith(fill + "，可航行100光年。", text);
    }

    [Fact]
    public void ALivablePlanetComparesWithTheHomePlanetAndLeavesItOutWhenThereIsNone()
    {
        var planet = TestGalaxies.LivablePlanet(temperature: 31f);
        planet.ocean = 0.5f;
        var home = TestGalaxies.LivablePlanet(temperature: 15f);
        home.ocean = 0.7f;

        string withHome = PlanetTexts.Text(new GalaxyBody(planet, null), scene.property, home);
        // Without a home planet the brackets stay in the text and the figure after the home
        // planet's label is left out. Ocean is stored as a share, so 0.5 reads as 50%.
        string without = PlanetTexts.Text(new GalaxyBody(planet, null), scene.property, null);

        Assert.Contains("\n<color=#00FEFE>海洋：</color>50%<size=50>(母星为70%)</size>", withHome);
        Assert.Contains("\n<color=#00FEFE>温度：</color>31℃<size=50>(母星为15℃)</size>", withHome);
        Assert.Contains("\n<color=#00FEFE>海洋：</color>50%<size=50>(母星为)</size>", without);
        Assert.Contains("\n<color=#00FEFE>温度：</color>31℃<size=50>(母星为)</size>", without);
        Assert.EndsWith("\n<color=#00FEFE>本地生物/文明：</color>无生物", without);
    }

    [Fact]
    public void TheOreReferenceNeverDividesByACostOfNothing()
    {
        // The huge amount of ore pushes the buildable share to its upper end, and the pattern
        // below accepts whole figures from 0 to 100, so a share above 100% would fail.
        var rock = TestGalaxies.MakePlanet(ore: 1_000_000_000_000L);

        string text = PlanetTexts.Text(new GalaxyBody(rock, null), scene.property, null);

        Assert.StartsWith("<color=#00FEFE>可开采矿石数：</color>\n", text);
        // In floating-point numbers 0 / 0 prints as NaN and any other number divided by 0 as
        // infinity, so these two checks catch a division by a cost of zero.
        Assert.DoesNotContain("NaN", text);
        Assert.DoesNotContain("∞", text);
        Assert.Matches("可建造(100|[1-9]?[0-9])%。$", text);
    }
}
