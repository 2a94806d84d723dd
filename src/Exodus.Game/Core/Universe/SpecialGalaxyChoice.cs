/*
 * Marks special galaxies on a map whose galaxies already have positions, grades and planets. The
 * first method scans the list once for the exterminator and guide galaxies and changes the guide
 * galaxy itself; the second draws the new Earth at random from the galaxies that qualify. Both
 * return at once on an empty map.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;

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
        // One pass in list order: on equal y the southern picks take the later galaxy and the northern pick the
        // earlier one, as reading a stable north-to-south ordering from either end would.
        GalaxyConfig? southmost = null;
        GalaxyConfig? southmostInColumn = null;
        GalaxyConfig? guide = null;
        foreach (GalaxyConfig g in starMap.galaxyConfigs)
        {
            if (southmost == null || g.position.Y <= southmost.position.Y)
            {
                southmost = g;
            }
            // Tracks the southernmost galaxy with x strictly between -50 and 50, apart from the
            // overall southernmost one.
            if (Math.Abs(g.position.X) < ExterminatorColumnHalfWidth
                && (southmostInColumn == null || g.position.Y <= southmostInColumn.position.Y))
            {
                southmostInColumn = g;
            }
            // The position test comes first, so the planet and grade checks run only for a galaxy
            // north of the best guide so far.
            if ((guide == null || g.position.Y > guide.position.Y)
                && g.IsExistLivablePlanet() && GalaxyExploreData.GetGradeLevel(g.grade) == 5)
            {
                guide = g;
            }
        }
        // With no galaxy in the central column, the southernmost of the whole map serves instead.
        starMap.exterminatorGalaxy = southmostInColumn ?? southmost;
        starMap.guideGalaxy = guide;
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
        int candidateCount = starMap.galaxyConfigs.Count(IsNewEarthCandidate);
        Debug.Log("可能新地球星系数量：" + candidateCount);
        if (candidateCount == 0)
        {
            PlayerNotice.Tip("该宇宙没找到新地球，请考虑重开");
            return;
        }
        int chosen = GameRandom.Range(0, candidateCount);
        foreach (GalaxyConfig g in starMap.galaxyConfigs)
        {
            // The countdown drops only on candidates, since && skips it for other galaxies. With
            // chosen at 2, the first two candidates lower it to 0 and the third is taken.
            if (IsNewEarthCandidate(g) && chosen-- == 0)
            {
                starMap.newEarth = g;
                return;
            }
        }
    }

    /// <summary>
    /// Both the count and the pick use this test, so the drawn number matches a galaxy. It accepts
    /// y = 0 and a distance of exactly 90.
    /// </summary>
    private static bool IsNewEarthCandidate(GalaxyConfig g) =>
        g.position.Y >= 0 && g.position.Length() >= NewEarthMinDistance && g.IsExistLivablePlanet();
}
