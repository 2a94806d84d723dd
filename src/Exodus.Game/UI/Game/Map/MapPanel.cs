using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Map;

/// <summary>The local star map: galaxies around the player, the ship, its circles and the route.</summary>
public sealed class MapPanel : MonoBehaviour
{
    public void DrawArrowFromPosToNextGalaxy(Vector2 pos, GalaxyConfig? nextGalaxyConfig) =>
        Debug.Log("pending: MapPanel.DrawArrowFromPosToNextGalaxy()");

    public void GetGalaxyGradeThenReRender(int galaxyId) => Debug.Log("pending: MapPanel.GetGalaxyGradeThenReRender(" + galaxyId + ")");
}
