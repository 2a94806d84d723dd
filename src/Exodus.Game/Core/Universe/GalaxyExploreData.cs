/*
 * Stores what is known about one galaxy as plain counts, filled by RecordGalaxyExploreData either
 * from the real planets or from coin flips. GalaxyExploreDataList keeps the record and fills it
 * again only when an estimate can be replaced by a survey; asking for another estimate would roll
 * new numbers. Both paths set the same count fields, and the grade is then worked out from them,
 * so it reflects what is known and not the galaxy's own grade.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>What the player knows of one galaxy: an exact survey, or an estimate drawn once and then kept.</summary>
public sealed class GalaxyExploreData
{
    /// <summary>
    /// Equals the bonus in GalaxyConfig.GradeGalaxy, so a survey reaches the same grade as the
    /// galaxy itself while its planets stay unchanged.
    /// </summary>
    private const int LivableGradeBonus = 4;

    public int galaxyId;
    public bool isGetAllData;
    public int planetCount;
    public int planetLivableCount;
    public int planetTerraformableCount;
    public int terrestrialPlanetCount;
    public int gasPlanetCount;
    public int aphelianPlanetCount;
    public int largeSatelliteCount;
    public string asteroidBelt = string.Empty;
    public int grade;

    /// <summary>
    /// Turns a grade into a level from 1 to 5: four planets give 4 and level 2, and with a livable
    /// one among them 8 and level 4.
    /// </summary>
    public static int GetGradeLevel(int grade) => grade switch
    {
        < 3 => 1,
        < 5 => 2,
        < 8 => 3,
        < 10 => 4,
        _ => 5,
    };

    internal void RecordGalaxyExploreData(GalaxyConfig galaxy, bool isCanGetAllData)
    {
        galaxyId = galaxy.galaxyId;
        if (isCanGetAllData)
        {
            RecordSurvey(galaxy);
        }
        else
        {
            RecordEstimate(galaxy);
        }
        isGetAllData = isCanGetAllData;
        // Must come after the counts are recorded. An estimate reports no livable planets, so it
        // never earns the bonus.
        grade = terrestrialPlanetCount + gasPlanetCount + aphelianPlanetCount + (planetLivableCount > 0 ? LivableGradeBonus : 0);
    }

    private void RecordSurvey(GalaxyConfig galaxy)
    {
        planetCount = galaxy.planets.Count;
        planetLivableCount = galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.livable);
        planetTerraformableCount = galaxy.planets.Count(p => p.planetLivableState == PlanetLivableState.terraforming);
        terrestrialPlanetCount = CountOfType(galaxy, PlanetType.terrestrial);
        gasPlanetCount = CountOfType(galaxy, PlanetType.gas);
        aphelianPlanetCount = CountOfType(galaxy, PlanetType.aphelian);
        largeSatelliteCount = galaxy.GetLargeSatelliteCount();
        asteroidBelt = galaxy.asteroidBelt switch
        {
            3 => "丰富",
            2 => "充足",
            1 => "稀少",
            _ => asteroidBelt,
        };
    }

    // Every real planet and moon is seen with an even chance, so far galaxies look poorer than they are.
    private void RecordEstimate(GalaxyConfig galaxy)
    {
        terrestrialPlanetCount = 0;
        gasPlanetCount = 0;
        aphelianPlanetCount = 0;
        foreach (Planet planet in galaxy.planets)
        {
            if (!CoinFlip())
            {
                continue;
            }
            switch (planet.planetType)
            {
                case PlanetType.terrestrial:
                    terrestrialPlanetCount++;
                    break;
                case PlanetType.gas:
                    gasPlanetCount++;
                    break;
                default:
                    aphelianPlanetCount++;
                    break;
            }
        }
        // One flip per real satellite, so the result lies between 0 and the true count.
        largeSatelliteCount = Enumerable.Range(0, galaxy.GetLargeSatelliteCount()).Count(_ => CoinFlip());
        // The total gets its own flips, apart from those by type, and is then raised if needed so
        // that it is never below their sum. If the types add up to 3 and this roll sees 2,
        // planetCount becomes 3; if it sees 5, it stays 5 and two planets have no known type.
        int seenPlanets = galaxy.planets.Count(_ => CoinFlip());
        planetCount = Math.Max(seenPlanets, terrestrialPlanetCount + gasPlanetCount + aphelianPlanetCount);
        planetLivableCount = 0;
        planetTerraformableCount = 0;
        asteroidBelt = "?";
    }

    private static int CountOfType(GalaxyConfig galaxy, PlanetType type) => galaxy.planets.Count(p => p.planetType == type);

    private static bool CoinFlip() => GameRandom.Range(0, 2) == 1;
}
