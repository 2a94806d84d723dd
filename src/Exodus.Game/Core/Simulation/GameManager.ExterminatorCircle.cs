using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Simulation;

/// <summary>The exterminators' circle: it grows with every change of the year, destroys the galaxies it reaches, and at
/// the guide's galaxy either wipes out the way home or starts the last countdown.</summary>
public sealed partial class GameManager
{
    public const float ExterminatorCircleBaseRadius = 40f;
    public const float ExterminatorNearingDistance = 10f;
    public const int LastCountDownYears = 100;
    public const string GuideRelicDestroyedTitle = "引路者遗迹被摧毁";
    public const string GuideRelicDestroyedText = "\u00a0\u00a0灭绝者(虔信者)的势力已经扩散到引路者遗迹所在的星系。引路者遗迹已被灭绝者(虔信者)摧毁。"
        + "超光速已经无法实现，只能通过战胜虔信者主力舰队达成Kestrane结局。或者在决战中失败，达成灭亡/逃离结局。";
    public const string LastCountDownTitle = "最后倒计时";
    public const string LastCountDownText = "灭绝者文明势力已经扩散至引路人遗迹所在星系，他们已经定位引路者遗迹。100年后灭绝者文明的主力舰队会赶到并开启决战。"
        + "灭绝者主力有5000艘满级战舰。为避免被毁灭，请在100年内完成超光速引擎研究或者达到超过其主力舰队的战斗力。";

    public float GetExterminatorCircleRadius() => exterminatorExpandSpeed * year + ExterminatorCircleBaseRadius;

    /// <summary>Whether a position lies in the circle; false while the universe has no exterminator galaxy.</summary>
    public bool IsPosInExterminatorCircle(float pos_x, float pos_y)
    {
        GalaxyConfig? centre = GameDataStorage.instance?.GetExterminatorGalaxy();
        return centre != null && Vector2.Distance(new Vector2(pos_x, pos_y), centre.position) <= GetExterminatorCircleRadius();
    }

    /// <summary>Warns when the edge has just come near the player, and destroys every galaxy the circle now reaches.</summary>
    public void ExpandExterminatorRange()
    {
        StarMapConfig? starMap = GameDataStorage.instance?.starMapConfig;
        GalaxyConfig? centre = starMap?.exterminatorGalaxy;
        if (starMap == null || centre == null)
        {
            return;
        }
        float radius = GetExterminatorCircleRadius();
        PlayerController? controller = MainPlayerController;
        if (controller != null)
        {
            WarnWhenTheEdgeComesNear(Vector2.Distance(controller.position, centre.position), radius);
        }
        foreach (GalaxyConfig galaxy in starMap.galaxyConfigs)
        {
            if (!galaxy.isDestroyed && galaxy.galaxyId != centre.galaxyId && Vector2.Distance(galaxy.position, centre.position) <= radius)
            {
                ReachGalaxy(galaxy, starMap.guideGalaxy, controller?.currentGalaxyConfig);
            }
        }
    }

    public void DestroyGalaxy(GalaxyConfig galaxyConfig)
    {
        galaxyConfig.isDestroyed = true;
        galaxyConfig.galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        galaxyConfig.biologyStatus = BiologyStatus.fifthLevelCivilization;
        GameViews.map.current?.RefreshDestroyedGalaxy(galaxyConfig);
    }

    /// <summary>The exterminators' main force arrives in a hundred years; the settled stages lose their previous button.</summary>
    public void EnterLastCountDown()
    {
        finalYear = year + LastCountDownYears;
        GameViews.page.current?.CheckStatusBtn();
    }

    public bool IsBeganLastCountDown() => finalYear > 0;

    // Only the growth of the last year counts, so a jump of several years warns no earlier than one year would.
    private void WarnWhenTheEdgeComesNear(float distance, float radius)
    {
        if (distance - radius <= ExterminatorNearingDistance && distance - (radius - exterminatorExpandSpeed) > ExterminatorNearingDistance)
        {
            isShowExtrtminatorNearing = true;
            isShowedExtrtminatorNearing = true;
            GameViews.statusBar.current?.RenderYearBtn();
        }
    }

    // Galaxies are matched by id: a restored run holds the guide galaxy and the player's galaxy as copies of the list's.
    private void ReachGalaxy(GalaxyConfig galaxy, GalaxyConfig? guide, GalaxyConfig? current)
    {
        if (guide == null || guide.isDestroyed || galaxy.galaxyId != guide.galaxyId)
        {
            DestroyGalaxy(galaxy);
        }
        else if (current == null || current.galaxyId != guide.galaxyId)
        {
            galaxy.relics.RemoveAll(relic => relic == RelicType.guideRelic);
            guide.relics.RemoveAll(relic => relic == RelicType.guideRelic);
            guide.isDestroyed = true;
            DestroyGalaxy(galaxy);
            PlayerNotice.Notice(GuideRelicDestroyedTitle, GuideRelicDestroyedText, "我知道了", null, true, null);
        }
        else if (!IsBeganLastCountDown())
        {
            PlayerNotice.Notice(LastCountDownTitle, LastCountDownText, "开始备战", null, true, null);
            EnterLastCountDown();
        }
    }
}
