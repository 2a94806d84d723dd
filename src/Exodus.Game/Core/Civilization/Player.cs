/*
 * Stores identity data that other components on the same object read.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>A civilization's identity: its name, species, hull picture and home.</summary>
public sealed class Player : MonoBehaviour
{
    public string civilizationName = "人类文明";
    public int bioTypeId = 1;
    public string warShipImageSrc = "Images/WarShip/标准战舰";
    public GalaxyConfig? originalGalaxyConfig;
    /// <summary>
    /// While this is null, PlayerProperty.GetPlanetPopulationLimit returns 0 for any planet, so
    /// only star ring cities and ability additions give room.
    /// </summary>
    public Planet? originalPlanet;

    public void SetOriginalGalaxyConfig(GalaxyConfig galaxyConfig) => originalGalaxyConfig = galaxyConfig;

    public void SetOriginalPlanet(Planet planet) => originalPlanet = planet;
}
