/*
 * Generates three maps from a fixed seed, writes their content out as text and compares the
 * SHA-256 hash of that text with a stored value. Fingerprint walks the galaxies in list order,
 * using Append for one line per record and Bits for the floats. The order of lists and fields is
 * part of the result, so adding, dropping or moving a field changes the expected hashes.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Universe;

/// <summary>Pins whole generated maps, so that work on generation's speed cannot change a single draw or outcome.</summary>
public sealed class StarMapFingerprintTests
{
    /// <summary>
    /// A mismatch says that something differs but not what. To find the place, compare the text
    /// that Fingerprint builds before hashing it. Upper-case letters are what Convert.ToHexString
    /// produces.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 5.5f, 0.5f, 0.3f, "1345C49041A0EE6D32C4E2F3BDE1831D87B987B115033CDC4B238F5E6C9D9FA6")]
    [InlineData(2.5f, 7.5f, 0.3f, 0.2f, "95F3343650DBDB24D487D847BB431CF9F2F827ED1C073F584AA761E28B689B1F")]
    [InlineData(3.5f, 10.5f, 0.15f, 0.1f, "C31C7B98484473BBF2F370E952CB049C270A1269C80C3231C9A166B87B2A4143")]
    public void AFullSizeMapFromAFixedSeedStaysExactlyTheSame(float minDistance, float maxDistance,
        float livablePlanetProbability, float moreTerrestrialPlanetLivablePlanetProbability, string expected)
    {
        // The seed and the 40 added names are inputs to the hash just like the distances in the
        // rows, so altering either calls for new expected values.
        using var world = new TestWorld(TestTables.Standard().AddGalaxyNames(40), 424242);
        var map = new StarMapConfig();
        map.GenerateStarMap(10_000, minDistance, maxDistance, livablePlanetProbability, moreTerrestrialPlanetLivablePlanetProbability);

        Assert.Equal(expected, Fingerprint(map));
    }

    private static string Fingerprint(StarMapConfig map)
    {
        var text = new StringBuilder();
        foreach (GalaxyConfig g in map.galaxyConfigs)
        {
            Append(text, g.galaxyId, Bits(g.position.X), Bits(g.position.Y), g.galaxyName, g.biologyStatus,
                g.isExistPrimitiveOrganism, g.asteroidBelt, g.grade, g.isExistNaturalBlackhole, string.Join(",", g.relics));
            foreach (FixedStar star in g.fixedStars)
            {
                Append(text, "star", Bits(star.mass));
            }
            foreach (GalaxyBuildingData building in g.galaxyBuilding.galaxyBuildingDatas)
            {
                Append(text, "building", building.galaxyBuildingType, building.unit);
            }
            foreach (Planet p in g.planets)
            {
                Append(text, "planet", p.planetName, p.planetImageSrc, p.planetType, p.planetLivableState, Bits(p.diameter),
                    Bits(p.density), p.atmosphericComposition, Bits(p.temperature), Bits(p.ocean), p.biologyStatus,
                    p.basicBiologicalEra, p.ore, p.fuel);
                foreach (LargeSatellite s in p.largeSatellites)
                {
                    Append(text, "moon", s.largeSatelliteName, s.largeSatelliteImageSrc, s.ore);
                }
            }
        }
        // Ids stand in for the chosen galaxies, whose content is already written above. A choice
        // that found nothing leaves its field blank.
        Append(text, "special", map.guideGalaxy?.galaxyId, map.exterminatorGalaxy?.galaxyId, map.newEarth?.galaxyId);
        // Drawing once more exposes the state of the random generator: an extra or missing draw
        // would show here even if the map came out the same. It also moves the generator on by one
        // step.
        Append(text, "next draw", Exodus.Engine.Random.Range(0, int.MaxValue));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// Writes a float as its exact bit pattern, 1f as 1065353216 for instance, so even a difference
    /// in the last binary digit changes the hash and no decimal formatting is involved.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    /// <summary>
    /// The invariant culture keeps numbers the same whatever the machine's regional settings. The
    /// bars keep neighbouring fields apart, so 1 and 23 cannot read like 12 and 3.
    /// </summary>
    private static void Append(StringBuilder text, params object?[] fields) =>
        text.AppendLine(string.Join("|", fields.Select(f => Convert.ToString(f, CultureInfo.InvariantCulture))));
}
