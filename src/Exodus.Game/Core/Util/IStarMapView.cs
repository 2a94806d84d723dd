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
}
