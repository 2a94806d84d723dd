using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Game.Intel;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>The destination intel tab and the planet browser the travel screens open.</summary>
public sealed partial class GamePage
{
    public void RenderGalaxyPointInfoMation(GalaxyConfig? galaxyConfig)
    {
        if (infomationDescription1 == null || infomationDescription2 == null)
        {
            return;
        }
        infomationDescription2.text = "";
        if (galaxyConfig == null)
        {
            infomationDescription1.text = IntelTexts.NoGalaxy;
            return;
        }
        var controller = GameManager.MainPlayerController;
        float distance = controller == null ? 0f : Vector2.Distance(controller.position, galaxyConfig.position);
        bool isClose = distance <= (GameManager.MainPlayerProperty?.ExploreDistance ?? 0f);
        if (GameDataStorage.instance?.galaxyExploreDataList.GetGalaxyExploreData(galaxyConfig, isClose) is not { } data)
        {
            infomationDescription1.text = IntelTexts.NoIntel;
            return;
        }
        infomationDescription1.text = IntelTexts.Counts(galaxyConfig.galaxyName, distance, data);
        infomationDescription2.text = IntelTexts.Stars(galaxyConfig, data);
        if (infomationTip != null)
        {
            infomationTip.text = IntelTexts.Tip(galaxyConfig.biologyStatus, isClose);
        }
    }

    /// <summary>Shows one body of the current galaxy; the index wraps round at both ends.</summary>
    public void RenderPlanetInfomation(int planetIndex, bool isShowAnimation)
    {
        if (GameManager.MainPlayerController?.currentGalaxyConfig is not { } galaxy || GameManager.MainPlayerProperty is not { } property
            || planetInfomationPanel == null || planetInfomationText == null)
        {
            return;
        }
        var bodies = PlanetTexts.Bodies(galaxy);
        var title = planetInfomationPanel.transform.Find("Title")?.gameObject.GetComponent<Text>();
        planetInfomationPanel.transform.Find("LeftTriangleBtn")?.gameObject.SetActive(bodies.Count > 1);
        planetInfomationPanel.transform.Find("RightTriangleBtn")?.gameObject.SetActive(bodies.Count > 1);
        if (bodies.Count == 0)
        {
            planetImage?.gameObject.SetActive(false);
            currentShowPlanetIndex = 0;
            SetText(title, PlanetTexts.NoPlanetTitle);
            planetInfomationText.text = PlanetTexts.NoPlanetText(galaxy, property);
            return;
        }
        currentShowPlanetIndex = planetIndex < 0 ? bodies.Count - 1 : planetIndex >= bodies.Count ? 0 : planetIndex;
        var body = bodies[currentShowPlanetIndex];
        if (planetImage != null)
        {
            planetImage.gameObject.SetActive(true);
            planetImage.sprite = Resources.Load<Sprite>(body.ImageSrc);
        }
        SetText(title, PlanetTexts.Title(body));
        planetInfomationText.text = PlanetTexts.Text(body, property, GameManager.instance?.mainPlayer?.originalPlanet);
    }

    public void OnCLickLeftTriangleBtn() => RenderPlanetInfomation(currentShowPlanetIndex - 1, false);

    public void OnClickRightTriangleBtn() => RenderPlanetInfomation(currentShowPlanetIndex + 1, false);
}
