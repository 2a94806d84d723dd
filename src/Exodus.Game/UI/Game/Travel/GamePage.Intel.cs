using Exodus.Engine;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.UI.Game;

/// <summary>The destination intel tab and the planet browser the travel screens open.</summary>
public sealed partial class GamePage
{
    public void RenderGalaxyPointInfoMation(GalaxyConfig galaxyConfig) =>
        Debug.Log("pending: GamePage.RenderGalaxyPointInfoMation(" + galaxyConfig.galaxyId + ")");

    public void RenderPlanetInfomation(int planetIndex, bool isShowAnimation) =>
        Debug.Log("pending: GamePage.RenderPlanetInfomation(" + planetIndex + ", " + isShowAnimation + ")");
}
