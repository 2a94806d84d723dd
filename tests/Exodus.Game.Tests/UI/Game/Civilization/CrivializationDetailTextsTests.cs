/*
 * Checks the text sections that describe a civilization on its detail sheet, both while settled
 * and while travelling. Each test builds a fresh `SettledRun`, changes its property or galaxy, and
 * then has `CrivializationDetailTexts.Sections` compose titles, texts and image sources, or calls
 * one of the text builders directly. Expected body parts come from `PlanetTexts`, so the sheet is
 * held to the same figures as the planet browser. Changes must precede the call, since the results
 * are compared as finished strings. Edge cases cover a null galaxy, zero ore and a fleet with no
 * fuel tank.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.UI.Game.Settled;
using Exodus.Game.UI.Game.Civilization;
using Exodus.Game.UI.Game.Intel;

namespace Exodus.Game.Tests.UI.Game.Civilization;

public sealed class CrivializationDetailTextsTests
{
    /// <summary>
    /// The home planet comes from the run's main player, so a caller varies just the state and the
    /// galaxy. A null galaxy is a valid input and stands for having no current one.
    /// </summary>
    private static List<DetailSection> Sheet(SettledRun run, PlayerState state, GalaxyConfig? galaxy) =>
        CrivializationDetailTexts.Sections(run.property, state, galaxy, run.game.mainPlayer!.originalPlanet);

    /// <summary>
    /// `Single` makes this a check as well as a lookup: a missing or repeated title throws. Titles
    /// after the first section start with a line break, which has to be part of the argument.
    /// </summary>
    private static string TextOf(List<DetailSection> sections, string title) => sections.Single(section => section.title == title).text;

    [Fact]
    public void TheSettledSheetReportsEverySectionThenOnePartPerBodyInTheBrowsersOrder()
    {
        using var run = new SettledRun();
        var aphelian = TestGalaxies.MakePlanet(PlanetType.aphelian);
        aphelian.planetName = "远1";
        aphelian.largeSatellites.Add(new LargeSatellite { largeSatelliteName = "卫一" });
        aphelian.largeSatellites.Add(new LargeSatellite { largeSatelliteName = "卫二" });
        // The planet goes in at index 0, yet its two moons are expected as the last two sections
        // below. List position in `planets` alone therefore does not give the order of the bodies.
        run.galaxy.planets.Insert(0, aphelian);

        var sections = Sheet(run, PlayerState.settlingDown, run.galaxy);

        var bodies = PlanetTexts.Bodies(run.galaxy);
        // Six fixed titles come first, then one title per body in the order `PlanetTexts.Bodies`
        // returns. The first title has no leading line break because nothing stands above it.
        Assert.Equal(new[] { "遗迹物品总增益", "\n人口&稳定度", "\n战舰&运输船", "\n建造&矿产&燃料&科技", "\n临时增益/减益",
                "\n" + run.galaxy.galaxyName + "星系概况" }.Concat(bodies.Select(body => "\n" + PlanetTexts.Title(body))),
            sections.Select(section => section.title));
        Assert.Equal(new[] { "\n卫一", "\n卫二" }, sections.TakeLast(2).Select(section => section.title));
        // The image source separates the two kinds of section: the six fixed ones carry null, and
        // the body parts after them must carry one.
        Assert.All(sections.Take(6), section => Assert.Null(section.imageSrc));
        Assert.All(sections.Skip(6), section => Assert.NotNull(section.imageSrc));
    }

    [Fact]
    public void BodyPartsCarryTheBrowsersFiguresAndOnlyLivablePlanetsLeaveTheLifeLineOut()
    {
        using var run = new SettledRun();
        Planet home = run.game.mainPlayer!.originalPlanet!;
        var bodies = PlanetTexts.Bodies(run.galaxy);
        // Guards the fixture: without a livable planet the shortened branch in the loop below
        // could go unexercised and the test would still pass.
        Assert.Contains(bodies, body => body.planet?.planetLivableState == PlanetLivableState.livable);

        // Skipping six drops the fixed sections, so that index i in `parts` lines up with index i
        // in `bodies`. A new fixed section would shift this offset.
        var parts = Sheet(run, PlayerState.settlingDown, run.galaxy).Skip(6).ToList();

        Assert.Equal(bodies.Count, parts.Count);
        for (int i = 0; i < bodies.Count; i++)
        {
            string browser = PlanetTexts.Text(bodies[i], run.property, home);
            // A body with a null `planet` gives false here, so it is expected to keep its full
            // browser text.
            bool isLivable = bodies[i].planet?.planetLivableState is PlanetLivableState.livable or PlanetLivableState.terraforming;
            // For livable and terraforming planets the expected text stops just before the last
            // local-life line. If the browser text lacked that line, `LastIndexOf` would give -1
            // and the range would throw, failing the test.
            Assert.Equal(isLivable ? browser[..browser.LastIndexOf("\n<color=#00FEFE>本地生物/文明：", StringComparison.Ordinal)] : browser,
                parts[i].text);
            Assert.Equal(bodies[i].ImageSrc, parts[i].imageSrc);
        }
    }

    /// <summary>
    /// The limit is inclusive: 100 already rules rebellion out, while 99 still prints a
    /// probability. The second tail is cut off before the number, so the test doesn't depend on the
    /// computed chance.
    /// </summary>
    [Theory]
    [InlineData(100, "(大于等于100，不会发生叛乱)")]
    [InlineData(99, "(定居每五年叛乱事件发生概率")]
    public void StabilityOfAHundredRulesOutRebellion(int stability, string tail)
    {
        using var run = new SettledRun();
        run.property.stability = stability;

        // The stability figure is expected on the last line of the population text, whatever
        // number of lines precedes it.
        string last = SettledDetailTexts.Population(run.property, run.galaxy).Split('\n')[^1];

        Assert.StartsWith("<color=#00FEFE>稳定度：</color>" + stability + tail, last);
    }

    [Fact]
    public void TheSettledSheetListsDesignsNewestFirstAndTheMovingSheetOldestFirstLeavingEmptyDesignsOut()
    {
        using var run = new SettledRun();
        WarShipGroup fleet = run.property.warShipGroup;
        // The run's own designs are removed so that the three added below are the whole list and
        // their order is known.
        fleet.warShips.Clear();
        // The designs join in the order 甲 3, 乙 0, 丙 2. Newest first must read 丙 then 甲, oldest
        // first 甲 then 丙, and 乙 drops out of both because its count is zero.
        foreach (var (name, count) in new[] { ("甲", 3), ("乙", 0), ("丙", 2) })
        {
            var design = TestGalaxies.Design();
            (design.warShipName, design.count) = (name, count);
            fleet.warShips.Add(design);
        }

        // The design list is the third line of the fleet text, hence index 2. A line added above
        // it would break both assertions.
        string Listed(bool isNewestFirst) => CrivializationDetailTexts.Fleet(fleet, isNewestFirst).Split('\n')[2];

        Assert.StartsWith("<color=#00FEFE>各型号战舰：</color>2艘丙,3艘甲,等效", Listed(true));
        Assert.StartsWith("<color=#00FEFE>各型号战舰：</color>3艘甲,2艘丙,等效", Listed(false));
    }

    [Fact]
    public void AGalaxyWithoutOreShowsNoneMinedAndAFuelBuildingMakesItsFuelEndless()
    {
        using var run = new SettledRun();
        // Ore has to be cleared from planets, from their large satellites and from the asteroid
        // belt before the galaxy's total is zero, which the assertion on `GetOre` confirms.
        run.galaxy.planets.ForEach(planet => planet.ore = 0);
        run.galaxy.planets.SelectMany(planet => planet.largeSatellites).ToList().ForEach(satellite => satellite.ore = 0);
        run.galaxy.asteroidBelt = 0;
        Assert.Equal(0, run.galaxy.GetOre());
        // This text has to be taken before the Dyson cloud is built, because afterwards the fuel
        // line changes to the endless wording.
        string before = SettledDetailTexts.Economy(run.property, run.galaxy);
        run.galaxy.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        Assert.True(run.galaxy.GetFuelOutputPerYearFromGalaxyBuilding() >= 1);

        string after = SettledDetailTexts.Economy(run.property, run.galaxy);

        Assert.Contains("，已开采其中0%。", before);
        // `GetFuel` is read after the building went up but compared with the earlier text, so this
        // expectation relies on the building leaving that figure unchanged.
        Assert.Contains("星系总可开采燃料" + Exodus.Game.Core.Util.NumberFormat.NumberToChineseDigitBit(run.galaxy.GetFuel(), 0) + "吨,已开采", before);
        Assert.Contains("星系总可开采燃料为无穷多(已建设戴森系列建筑)", after);
    }

    [Theory]
    [InlineData(PlayerState.settlingDown)]
    [InlineData(PlayerState.moving)]
    public void AFleetWithoutShipsFillsItsTankToNothingRatherThanNaN(PlayerState state)
    {
        using var run = new SettledRun();
        // Zeroing the counts is combined with the no-transport ability so that `FuelLimit` reaches
        // exactly 0. The fill share then has a zero divisor, which in floating point would print
        // as NaN or ∞.
        run.property.warShipGroup.warShips.ForEach(design => design.count = 0);
        run.property.abilityProperty.withNoNeedForTransportShip = true;
        Assert.Equal(0, run.property.FuelLimit);

        string sheet = string.Join("\n", Sheet(run, state, run.galaxy).Select(section => section.text));

        Assert.DoesNotContain("NaN", sheet);
        Assert.DoesNotContain("∞", sheet);
        // The two sheets word the same zero share differently: the moving one says what remains,
        // the settled one what has been filled.
        Assert.Contains(state == PlayerState.moving ? "剩余0%。" : "已填充0%,", sheet);
    }

    [Theory]
    [InlineData(PlayerState.fakeSettlingDown)]
    [InlineData(PlayerState.settlingDown)]
    public void ASettledSheetWithoutACurrentGalaxyLeavesTheGalaxysPartsOut(PlayerState state)
    {
        using var run = new SettledRun();

        var sections = Sheet(run, state, null);

        // With no galaxy the overview section and the body parts disappear, leaving the five
        // sections that depend on the civilization itself.
        Assert.Equal(new[] { "遗迹物品总增益", "\n人口&稳定度", "\n战舰&运输船", "\n建造&矿产&燃料&科技", "\n临时增益/减益" },
            sections.Select(section => section.title));
        string population = TextOf(sections, "\n人口&稳定度");
        // Yearly growth must fall back to 0.0 here, and the galaxy's carrying capacity must be
        // left out rather than shown as zero.
        Assert.Contains("，每年+0.0<size=42>", population);
        Assert.DoesNotContain("当前星系承载能力", population);
        Assert.DoesNotContain("星系总可开采", TextOf(sections, "\n建造&矿产&燃料&科技"));
    }

    [Fact]
    public void TheMovingSheetReportsTheJourneysBonusesPopulationFleetAndFuel()
    {
        using var run = new SettledRun();
        run.property.tempSpeedPercentagePlus = 0.25f;

        var sections = Sheet(run, PlayerState.moving, run.galaxy);

        // A galaxy is passed in, yet the moving sheet has no galaxy or body sections. Temporary
        // bonuses also move up to second place, and the last section covers fuel and technology
        // without building or ore.
        Assert.Equal(new[] { "遗迹物品总增益", "\n临时增益/减益", "\n人口&稳定度", "\n战舰&运输船", "\n燃料&科技" }, sections.Select(s => s.title));
        Assert.Contains("<color=#00FEFE>移动速度：</color>+25%", TextOf(sections, "\n临时增益/减益"));
        Assert.EndsWith("移动时的基础科研速度为定居时的一半", TextOf(sections, "\n燃料&科技"));
    }

    [Fact]
    public void RelicBonusesReadEachEffectAndZeroForTheMissingOnes()
    {
        // Shares become percentages, so 0.3 reads 30% and 1.5 reads 150%. The four effects absent
        // from the dictionary must read 0%, and the key 护盾值 appears under the longer label 总护盾值.
        var effects = new Dictionary<string, float> { ["科研速度"] = 0.3f, ["护盾值"] = 1.5f };

        DetailSection relics = CrivializationDetailTexts.Relics(effects);

        Assert.Equal("遗迹物品总增益", relics.title);
        Assert.Equal("<color=#00FEFE>科研速度：</color>30%       <color=#00FEFE>建造速度：</color>0%"
            + "\n<color=#00FEFE>人口增速：</color>0%       <color=#00FEFE>战斗移速：</color>0%"
            + "\n<color=#00FEFE>武器射速：</color>0%       <color=#00FEFE>总护盾值：</color>150%", relics.text);
    }
}
