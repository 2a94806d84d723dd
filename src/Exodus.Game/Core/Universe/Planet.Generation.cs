/*
 * Rolls the physical values of a planet, then its moons, fuel and ore by type, and finally its
 * picture. The caller sets planetType and planetLivableState beforehand, because the branches and
 * the picture depend on them.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

public sealed partial class Planet
{
    /// <summary>Fills a planet whose type is already set.</summary>
    public void GeneratePlanet()
    {
        diameter = GameRandom.Range(0.4f, 3f);
        density = GameRandom.Range(0.5f, 1.2f);
        atmosphericComposition = GenerationWeights.Draw(GenerationWeights.AtmosphericComposition);
        temperature = GameRandom.Range(0f, 50f);
        ocean = GameRandom.Range(0.1f, 0.9f);
        if (planetType == PlanetType.gas)
        {
            int satelliteCount = GenerationWeights.Draw(GenerationWeights.LargeSatelliteCount);
            for (int i = 0; i < satelliteCount; i++)
            {
                var satellite = new LargeSatellite();
                satellite.GenerateLargeSatellite();
                largeSatellites.Add(satellite);
            }
        }
        if (planetType is PlanetType.gas or PlanetType.aphelian)
        {
            fuel = GameRandom.Range(10_000_000, 30_000_000);
        }
        if (planetType == PlanetType.terrestrial)
        {
            // Ore grows with the square of the diameter: a diameter of 2 gives about 800 billion,
            // hence the long.
            ore = (long)(diameter * diameter * 2e11f);
        }
        else if (planetType == PlanetType.aphelian)
        {
            ore = GameRandom.Range(20_000, 100_000) * 100_000_000L;
        }
        // Comes last because a livable planet's picture is chosen from the temperature and ocean
        // rolled above.
        GeneratePlanetImageSrc();
    }

    public void GeneratePlanetImageSrc()
    {
        if (planetLivableState == PlanetLivableState.unLivable)
        {
            planetImageSrc = GenerationTexts.UnlivablePlanetPicture(planetType, GameRandom.Range(1, 3));
            return;
        }
        // The limits belong to the cooler band: 35 gives 1 and 15 gives 2.
        int climate = temperature > 35 ? 0 : temperature > 15 ? 1 : 2;
        // An ocean of 0.6 gives 3.
        int number = ocean > 0.7f ? 4 : ocean > 0.5f ? 3 : ocean > 0.3f ? 2 : 1;
        planetImageSrc = GenerationTexts.LivablePlanetPicture(climate, number);
    }
}
