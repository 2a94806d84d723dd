using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>The names and picture paths that generation hands out, built once: a map uses the same few dozen
/// texts thousands of times.</summary>
internal static class GenerationTexts
{
    private const string PictureFolder = "Images/Planet/";
    private const int CachedNumbers = 40;

    private static readonly string[] PlanetNames = Numbered("行星");
    private static readonly string[] LargeSatelliteNames = Numbered("大型卫星");

    // By planet type, then picture number 1 or 2.
    private static readonly string[][] UnlivablePictures =
        new[] { "岩石行星", "气态行星", "远日行星" }.Select(name =>
            new[] { PictureFolder + name + 1, PictureFolder + name + 2 }).ToArray();

    // By climate (hot, mild, cold), then ocean number 1 to 4.
    private static readonly string[][] LivablePictures =
        new[] { "黄行星", "绿行星", "雪行星" }.Select(name =>
            Enumerable.Range(1, 4).Select(n => PictureFolder + name + n).ToArray()).ToArray();

    public static string PlanetName(int number) => Cached(PlanetNames, "行星", number);

    public static string LargeSatelliteName(int number) => Cached(LargeSatelliteNames, "大型卫星", number);

    /// <summary>Number is 1 or 2.</summary>
    public static string UnlivablePlanetPicture(PlanetType type, int number) => UnlivablePictures[(int)type][number - 1];

    public static string LivablePlanetPicture(int climate, int number) => LivablePictures[climate][number - 1];

    private static string[] Numbered(string prefix) =>
        Enumerable.Range(1, CachedNumbers).Select(n => prefix + NumberFormat.GetNumberLomanString(n)).ToArray();

    private static string Cached(string[] texts, string prefix, int number) =>
        number >= 1 && number <= texts.Length ? texts[number - 1] : prefix + NumberFormat.GetNumberLomanString(number);
}
