using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Core.Universe;

/// <summary>Picks the exterminators' home, the guide civilization's galaxy and the scenario's new Earth on a fresh map.</summary>
internal static class SpecialGalaxyChoice
{
    private const float ExterminatorColumnHalfWidth = 50f;
    private const float NewEarthMinDistance = 90f;

    public static void ChooseGuideGalaxyAndExterminatorGalaxy(StarMapConfig starMap)
    {
        if (starMap.galaxyConfigs.Count == 0)
        {
            return;
        }
        List<GalaxyConfig> byNorth = starMap.galaxyConfigs.OrderByDescending(g => g.position.Y).ToList();
        starMap.exterminatorGalaxy = byNorth.LastOrDefault(g => Math.Abs(g.position.X) < ExterminatorColumnHalfWidth)
            ?? byNorth[^1];
        starMap.guideGalaxy = byNorth.FirstOrDefault(g =>
            g.IsExistLivablePlanet() && GalaxyExploreData.GetGradeLevel(g.grade) == 5);
        if (starMap.guideGalaxy != null)
        {
            starMap.guideGalaxy.biologyStatus = BiologyStatus.fifthLevelCivilization;
            starMap.guideGalaxy.relics.Add(RelicType.guideRelic);
        }
    }

    public static void ChooseNewEarth(StarMapConfig starMap)
    {
        if (starMap.galaxyConfigs.Count == 0)
        {
            return;
        }
        List<GalaxyConfig> candidates = starMap.galaxyConfigs
            .Where(g => g.position.Y >= 0 && g.position.Length() >= NewEarthMinDistance && g.IsExistLivablePlanet())
            .ToList();
        Debug.Log("可能新地球星系数量：" + candidates.Count);
        if (candidates.Count == 0)
        {
            UIManager.instance?.ShowUpTip("该宇宙没找到新地球，请考虑重开", 1.5f);
            return;
        }
        starMap.newEarth = candidates[GameRandom.Range(0, candidates.Count)];
    }
}
