using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Travel;

/// <summary>The full intel shown on arrival: the galaxy's planets and resources, its stars, and what the sensors make of
/// its civilization. Civilizations above the player's own level are read with a chance of error, drawn anew each time.</summary>
public static class ArrivalTexts
{
    public const string Title = "目的地完整情报";

    private const int MisreadPercent = 30;
    private static readonly string[] StarCountWords = { "无", "单", "双", "三", "四" };

    /// <summary>Name, planet counts, belt, fuel, ore and room for people.</summary>
    public static string GalaxyDescription(GalaxyConfig galaxy, long populationLimit) =>
        "名称:" + galaxy.galaxyName + "\n行星数据：" +
        "\n行星数量：" + galaxy.planets.Count +
        "\n宜居行星：" + galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.livable) +
        "\n可改造行星：" + galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.terraforming) +
        "\n类地行星：" + CountOfType(galaxy, PlanetType.terrestrial) +
        "\n气态行星：" + CountOfType(galaxy, PlanetType.gas) +
        "\n远日行星：" + CountOfType(galaxy, PlanetType.aphelian) +
        "\n大型卫星：" + galaxy.GetLargeSatelliteCount() +
        "\n小行星带：" + BeltWord(galaxy.asteroidBelt) +
        "\n燃料:" + NumberFormat.NumberToChineseDigitBit(galaxy.GetFuel(), 0) + "吨" +
        "\n矿产:" + NumberFormat.NumberToChineseDigitBit(galaxy.GetOre(), 0) + "吨" +
        "\n人口容量:" + NumberFormat.NumberToChineseDigitBit(populationLimit, 0);

    public static string StarDescription(GalaxyConfig galaxy)
    {
        string countWord = StarCountWord(galaxy.fixedStars.Count);
        string masses = string.Join("、", galaxy.fixedStars.Select(s => s.mass.ToString("F1", NumberFormat.Culture)));
        return "恒星数据：\n" + countWord + "恒星系统\n" + masses + "倍太阳质量";
    }

    /// <summary>The civilization block and the danger line; the estimate may be misread (draws through the game's random).</summary>
    public static string CivilizationDescription(GalaxyConfig galaxy, BiologyStatus playerStatus) =>
        "文明相关：" + CivilizationBlock(galaxy, playerStatus) + DangerLine(galaxy.biologyStatus, playerStatus);

    public static string DangerLine(BiologyStatus galaxyStatus, BiologyStatus playerStatus) => "\n" + DangerWord(galaxyStatus, playerStatus);

    public static string DangerWord(BiologyStatus galaxyStatus, BiologyStatus playerStatus) =>
        galaxyStatus < playerStatus ? "无危险" : galaxyStatus == playerStatus ? "有危险" : "有较大危险";

    /// <summary>"单" for one star, "双" for two...; nothing past the words there are.</summary>
    public static string StarCountWord(int count) => count >= 0 && count < StarCountWords.Length ? StarCountWords[count] : string.Empty;

    public static string BeltWord(int asteroidBelt) => asteroidBelt switch
    {
        1 => "稀少",
        2 => "充足",
        3 => "丰富",
        _ => string.Empty,
    };

    private static string CivilizationBlock(GalaxyConfig galaxy, BiologyStatus playerStatus)
    {
        var (dyson, megastructure, traces, life, estimate) = Estimate(galaxy.biologyStatus, playerStatus);
        return "\n戴森球：" + dyson + "\n行星巨构：" + megastructure + "\n行星开发痕迹：" + traces + "\n行星生物痕迹：" + life +
            "\n大型遗迹：" + (galaxy.relics.Count > 0 ? "有" : "无") + "\n预计为" + estimate;
    }

    private static (string dyson, string megastructure, string traces, string life, string estimate) Estimate(BiologyStatus status,
        BiologyStatus playerStatus)
    {
        switch (status)
        {
            case BiologyStatus.noneBiological:
                return ("无", "无", "无", "无", "无宜居星球，无生命痕迹");
            case BiologyStatus.primitiveOrganism:
                return ("无", "无", "无", "有", IsMisread() ? (DrawOneOrTwo() == 2 ? "非星际文明" : "无生物") : "无智慧生物");
            case BiologyStatus.NoninterstellarCivilization:
                return ("无", "无", "无", "有", IsMisread() ? (DrawOneOrTwo() == 2 ? "无智慧生物" : "无生物") : "非星际文明");
            case BiologyStatus.firstLevelCivilization:
                bool lowered = playerStatus < BiologyStatus.secondLevelCivilization && IsMisread();
                return ("无", "无", "少", "有", lowered ? "非星际文明" : "一级文明");
            case BiologyStatus.secondLevelCivilization:
                bool misreported = playerStatus < BiologyStatus.thirdLevelCivilization && IsMisread();
                return ("无", "无", misreported ? "少" : "多", "有", misreported ? "一级文明" : "二级文明");
            case BiologyStatus.thirdLevelCivilization:
            case BiologyStatus.fourthLevelCivilization:
            case BiologyStatus.fifthLevelCivilization:
                int level = ShownLevel(CivilizationLevel(status), playerStatus);
                string dyson = status switch
                {
                    BiologyStatus.fourthLevelCivilization => "戴森云",
                    BiologyStatus.fifthLevelCivilization => "戴森环",
                    _ => "无",
                };
                return (dyson, "有", level == 1 ? "少" : "多", "有", NumberFormat.GetNumberChineseString(level) + "级文明");
            default:
                return ("无", "无", "无", "无", "非星际文明");
        }
    }

    // A civilization of level k has status k + 2.
    private static int CivilizationLevel(BiologyStatus status) => (int)status - 2;

    // A player of the fourth level or more reads the third to fifth levels without error.
    private static int ShownLevel(int trueLevel, BiologyStatus playerStatus) =>
        playerStatus > BiologyStatus.thirdLevelCivilization || !IsMisread() ? trueLevel : GameRandom.Range(1, trueLevel);

    private static bool IsMisread() => GameRandom.Range(0, 100) < MisreadPercent;

    private static int DrawOneOrTwo() => GameRandom.Range(1, 3);

    private static int CountOfType(GalaxyConfig galaxy, PlanetType type) => galaxy.planets.Count(p => p.planetType == type);
}
