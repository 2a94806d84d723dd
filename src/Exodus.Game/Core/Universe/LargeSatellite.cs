/*
 * Rolls a moon's ore and picks its picture from the unlivable terrestrial set; GeneratePlanet
 * calls this for gas planets only, and the name is left empty.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>A large moon of a gas planet.</summary>
public sealed class LargeSatellite
{
    public string largeSatelliteName = string.Empty;
    public string largeSatelliteImageSrc = string.Empty;
    public long ore;

    public void GenerateLargeSatellite()
    {
        ore = GameRandom.Range(1, 100);
        GenerateLargeSatelliteImageSrc();
    }

    public void GenerateLargeSatelliteImageSrc() =>
        largeSatelliteImageSrc = GenerationTexts.UnlivablePlanetPicture(PlanetType.terrestrial, GameRandom.Range(1, 3));
}
