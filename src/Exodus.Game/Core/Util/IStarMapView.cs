using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Util;

/// <summary>The local star map as the year loop sees it.</summary>
public interface IStarMapView
{
    /// <summary>Redraws the exterminators' circle at its current radius.</summary>
    void DrawExterminatorCircle();

    void RefreshDestroyedGalaxy(GalaxyConfig galaxyConfig);

    /// <summary>Centres the map on a position, in light years.</summary>
    void ForceHearingToPosition(Vector2 position);

    /// <summary>Centres the map on a galaxy.</summary>
    void ForceHearingToGalaxy(GalaxyConfig galaxyConfig);

    /// <summary>Draws the galaxies around the player's position.</summary>
    void RenderStarMap();

    /// <summary>Scrolls the map so the player's position is in view.</summary>
    void DragMapToMainPlayerPos();
}
