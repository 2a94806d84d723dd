/*
 * Pins the wording of the arrival report: galaxy contents, stars, the civilization estimate and
 * the danger line. The galaxy, belt, star and danger texts are compared with fixed strings. The
 * civilization estimate involves chance, so most of its cases run under a scripted IntDraws source
 * that fixes each roll and exposes missing or extra ones. One test uses seeded randomness instead,
 * to show that a sufficiently advanced player gets no misreading.
 */
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Travel;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.UI.Game.Travel;

public sealed class ArrivalTextsTests
{
    private const BiologyStatus FirstLevel = BiologyStatus.firstLevelCivilization;

    [Fact]
    public void TheGalaxyBlockCountsPlanetsByStateAndTypeAndAbbreviatesTheAmounts()
    {
        var aphelian = MakePlanet(PlanetType.aphelian, ore: 30_000);
        aphelian.largeSatellites.Add(new LargeSatellite { ore = 20_000 });
        // A moon without ore still counts, so the report shows two large moons while the ore comes
        // from the first alone.
        aphelian.largeSatellites.Add(new LargeSatellite());
        var galaxy = MakeGalaxy(7, 0f, 0f,
            MakePlanet(PlanetType.terrestrial, PlanetLivableState.livable, fuel: 120_000_000),
            MakePlanet(PlanetType.terrestrial, PlanetLivableState.terraforming),
            MakePlanet(PlanetType.gas, fuel: 30_000_000),
            aphelian);
        galaxy.galaxyName = "天苑四";
        galaxy.asteroidBelt = 2;

        // The planets' fuel of 120,000,000 and 30,000,000 makes 150,000,000, which is written as
        // 1亿 and not rounded up to 2亿. The last argument is the population capacity,
        // 2,500,000,000, written as 25亿.
        string text = ArrivalTexts.GalaxyDescription(galaxy, 2_500_000_000);

        // Ore: 50,000 from the planets and moons plus 0.5² × 2e11 from the belt.
        Assert.Equal("名称:天苑四\n行星数据：\n行星数量：4\n宜居行星：1\n可改造行星：1\n类地行星：2\n气态行星：1\n远日行星：1\n大型卫星：2" +
            "\n小行星带：充足\n燃料:1亿吨\n矿产:500亿吨\n人口容量:25亿", text);
    }

    /// <summary>
    /// Richness 1 to 3 has a word. The values on either side, 0 and 4, give an empty string and do
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "稀少")]
    [InlineData(2, "充足")]
    [InlineData(3, "丰富")]
    [InlineData(4, "")]
    public void TheBeltWordFollowsItsRichness(int belt, string word) => Assert.Equal(word, ArrivalTexts.BeltWord(belt));

    /// <summary>
    /// Masses are rounded to one decimal, so 1.04 reads 1.0 and 2.36 reads 2.4, and are joined by
    /// 、. Without stars the unit stands alone after an empty list, and from five stars on the
    /// system is named without a count.
    /// </summary>
    [Theory]
    [InlineData(new float[0], "恒星数据：\n无恒星系统\n倍太阳质量")]
    [InlineData(new[] { 1.04f }, "恒星数据：\n单恒星系统\n1.0倍太阳质量")]
    [InlineData(new[] { 2.36f, 0.5f }, "恒星数据：\n双恒星系统\n2.4、0.5倍太阳质量")]
    [InlineData(new[] { 1f, 2f, 3f, 4f }, "恒星数据：\n四恒星系统\n1.0、2.0、3.0、4.0倍太阳质量")]
    [InlineData(new[] { 1f, 2f, 3f, 4f, 5f }, "恒星数据：\n恒星系统\n1.0、2.0、3.0、4.0、5.0倍太阳质量")]
    public void TheStarBlockNamesUpToFourStarsAndListsTheirMasses(float[] masses, string expected)
    {
        var galaxy = MakeGalaxy(1, 0f, 0f);
        galaxy.fixedStars = masses.Select(m => new FixedStar { mass = m }).ToList();
        Assert.Equal(expected, ArrivalTexts.StarDescription(galaxy));
    }

    /// <summary>
    /// A galaxy below the player's level is no danger, an equal one is a danger and a higher one a
    /// greater danger.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.primitiveOrganism, FirstLevel, "\n无危险")]
    [InlineData(BiologyStatus.firstLevelCivilization, FirstLevel, "\n有危险")]
    [InlineData(BiologyStatus.secondLevelCivilization, FirstLevel, "\n有较大危险")]
    public void TheDangerLineComparesTheTwoCivilizations(BiologyStatus galaxy, BiologyStatus player, string line) =>
        Assert.Equal(line, ArrivalTexts.DangerLine(galaxy, player));

    // Draws: the 30 % roll (hit at 29 or less), then what the roll asks for next.
    public static TheoryData<BiologyStatus, BiologyStatus, int[], string> Estimates => new()
    {
        { BiologyStatus.noneBiological, FirstLevel, new int[0], "无|无|无|无|无宜居星球，无生命痕迹" },
        { BiologyStatus.primitiveOrganism, FirstLevel, new[] { 30 }, "无|无|无|有|无智慧生物" },
        { BiologyStatus.primitiveOrganism, FirstLevel, new[] { 29, 2 }, "无|无|无|有|非星际文明" },
        { BiologyStatus.primitiveOrganism, FirstLevel, new[] { 0, 1 }, "无|无|无|有|无生物" },
        { BiologyStatus.NoninterstellarCivilization, FirstLevel, new[] { 99 }, "无|无|无|有|非星际文明" },
        { BiologyStatus.NoninterstellarCivilization, FirstLevel, new[] { 10, 2 }, "无|无|无|有|无智慧生物" },
        { BiologyStatus.NoninterstellarCivilization, FirstLevel, new[] { 10, 1 }, "无|无|无|有|无生物" },
        { BiologyStatus.firstLevelCivilization, FirstLevel, new[] { 29 }, "无|无|少|有|非星际文明" },
        { BiologyStatus.firstLevelCivilization, FirstLevel, new[] { 30 }, "无|无|少|有|一级文明" },
        { BiologyStatus.firstLevelCivilization, BiologyStatus.secondLevelCivilization, new int[0], "无|无|少|有|一级文明" },
        { BiologyStatus.secondLevelCivilization, BiologyStatus.secondLevelCivilization, new[] { 5 }, "无|无|少|有|一级文明" },
        { BiologyStatus.secondLevelCivilization, BiologyStatus.secondLevelCivilization, new[] { 50 }, "无|无|多|有|二级文明" },
        { BiologyStatus.secondLevelCivilization, BiologyStatus.thirdLevelCivilization, new int[0], "无|无|多|有|二级文明" },
        { BiologyStatus.thirdLevelCivilization, FirstLevel, new[] { 30 }, "无|有|多|有|三级文明" },
        { BiologyStatus.thirdLevelCivilization, FirstLevel, new[] { 29, 1 }, "无|有|少|有|一级文明" },
        { BiologyStatus.thirdLevelCivilization, BiologyStatus.thirdLevelCivilization, new[] { 29, 2 }, "无|有|多|有|二级文明" },
        { BiologyStatus.fourthLevelCivilization, FirstLevel, new[] { 0, 3 }, "戴森云|有|多|有|三级文明" },
        { BiologyStatus.fourthLevelCivilization, BiologyStatus.fourthLevelCivilization, new int[0], "戴森云|有|多|有|四级文明" },
        { BiologyStatus.fifthLevelCivilization, FirstLevel, new[] { 70 }, "戴森环|有|多|有|五级文明" },
        { BiologyStatus.fifthLevelCivilization, FirstLevel, new[] { 1, 1 }, "戴森环|有|少|有|一级文明" },
        { BiologyStatus.sixthLevelCivilization, FirstLevel, new int[0], "无|无|无|无|非星际文明" },
    };

    /// <summary>
    /// The expected text holds five fields split by a bar: Dyson sphere, megastructure, development
    /// traces, traces of life and the estimate. For a third level galaxy, a roll of 30 reads true.
    /// A roll of 29 misreads it, and the next draw, 1, makes it a first level civilization with few
    /// development traces, while the megastructure field stays as it is. Rows with an empty script
    /// must produce their text without drawing at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Estimates))]
    public void TheCivilizationEstimateIsMisreadOnlyWhereTheDrawsSay(BiologyStatus galaxyStatus, BiologyStatus playerStatus, int[] draws,
        string expected)
    {
        var galaxy = MakeGalaxy(1, 0f, 0f);
        galaxy.biologyStatus = galaxyStatus;
        var source = new IntDraws(draws);
        string text;
        // Confines the scripted source to this one call, so the assertions and later tests run
        // outside it.
        using (GameRandom.UseSource(source))
        {
            text = ArrivalTexts.CivilizationDescription(galaxy, playerStatus);
        }

        string[] parts = expected.Split('|');
        // The danger line is computed from the true statuses, so a misread estimate does not
        // change the warning.
        Assert.Equal("文明相关：\n戴森球：" + parts[0] + "\n行星巨构：" + parts[1] + "\n行星开发痕迹：" + parts[2] + "\n行星生物痕迹：" + parts[3] +
            "\n大型遗迹：无\n预计为" + parts[4] + ArrivalTexts.DangerLine(galaxyStatus, playerStatus), text);
        // IntDraws throws when asked for more than its script holds, and this rejects leftovers,
        // so together they fix the exact number of draws.
        Assert.Equal(0, source.Left);
        // With an empty script no range was recorded, and reading the first one would throw.
        if (draws.Length > 0)
        {
            Assert.Equal((0, 100), source.ranges[0]);
        }
    }

    [Theory]
    [InlineData(BiologyStatus.fourthLevelCivilization)]
    [InlineData(BiologyStatus.fifthLevelCivilization)]
    [InlineData(BiologyStatus.sixthLevelCivilization)]
    public void AThirdLevelCivilizationReadsTrueForAPlayerOfStatusSixOrMore(BiologyStatus playerStatus)
    {
        var galaxy = MakeGalaxy(1, 0f, 0f);
        galaxy.biologyStatus = BiologyStatus.thirdLevelCivilization;
        galaxy.relics.Add(RelicType.largeRelic);
        // A 30 % misreading would stay hidden through all 20 seeds with a chance of about 0.7^20,
        // or 0.0008, so a roll that wrongly took place would almost surely show.
        for (int seed = 0; seed < 20; seed++)
        {
            GameRandom.InitState(seed);
            string text = ArrivalTexts.CivilizationDescription(galaxy, playerStatus);
            Assert.Contains("\n行星开发痕迹：多\n", text);
            Assert.EndsWith("\n大型遗迹：有\n预计为三级文明\n无危险", text);
        }
    }

    [Fact]
    public void EachRenderingDrawsTheEstimateAnew()
    {
        var galaxy = MakeGalaxy(1, 0f, 0f);
        galaxy.biologyStatus = BiologyStatus.primitiveOrganism;
        // One script serves both calls: 80 gives the true reading, then 0 and 1 give a misreading.
        // Getting two answers for the same galaxy shows that the first estimate was not stored.
        using (GameRandom.UseSource(new IntDraws(80, 0, 1)))
        {
            Assert.Contains("预计为无智慧生物", ArrivalTexts.CivilizationDescription(galaxy, FirstLevel));
            Assert.Contains("预计为无生物", ArrivalTexts.CivilizationDescription(galaxy, FirstLevel));
        }
    }
}
