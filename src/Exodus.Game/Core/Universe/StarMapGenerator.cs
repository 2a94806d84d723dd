/*
 * Generates a whole star map in phases that depend on their order: clustered placement, window
 * filling, trimming to the map square, naming, then the special picks. Both placement phases go
 * through Place, which keeps the galaxy list, the placement index and the quadrant state in step.
 * Generate clears only the list, not the index or the quadrant state, so GenerateStarMap creates a
 * new generator and index for each map.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Fills a star map: a clustered random walk per quadrant, then one galaxy in every empty 10 x 10 window,
/// then names and the special galaxies.</summary>
internal sealed class StarMapGenerator
{
    private const int MaxAttempts = 360;
    private const int MapHalfSize = 120;
    private const float WindowSize = 10f;

    // Sector pools by quadrant: the sector pointing back toward the origin is a little more likely.
    private static readonly WeightedIntegerRandomPool[] SectorPools =
        Enumerable.Range(0, 4).Select(BuildSectorPool).ToArray();

    private readonly StarMapConfig starMap;
    private readonly IGalaxyPlacement placement;
    private readonly int[] quadrantCounts = new int[4];
    /// <summary>
    /// These start at (0, 0), so each quadrant's walk sets out from the origin until a galaxy lands
    /// in that quadrant.
    /// </summary>
    private readonly Vector2[] quadrantLastPoints = new Vector2[4];
    private readonly WeightedIntegerRandomPool quadrantPool = new();
    private float livablePlanetProbability;
    private float moreTerrestrialPlanetLivablePlanetProbability;

    public StarMapGenerator(StarMapConfig starMap, IGalaxyPlacement placement)
    {
        this.starMap = starMap;
        this.placement = placement;
    }

    public void Generate(int maxStarCount, float minDistance, float maxDistance,
        float livablePlanetProbability, float moreTerrestrialPlanetLivablePlanetProbability)
    {
        this.livablePlanetProbability = livablePlanetProbability;
        this.moreTerrestrialPlanetLivablePlanetProbability = moreTerrestrialPlanetLivablePlanetProbability;
        starMap.galaxyConfigs.Clear();
        PlaceClustered(maxStarCount, minDistance, maxDistance);
        FillEmptyWindows(minDistance);
        Debug.Log("生成了" + starMap.galaxyConfigs.Count + "个星系点");
        Debug.Log("四象限的生成数量：" + string.Join(" ", quadrantCounts));
        // Filled windows can put galaxies beyond 120, up to about 130. They go before naming and
        // the special picks, so neither is spent on a removed galaxy; ids are already given, so
        // gaps can remain.
        starMap.galaxyConfigs.RemoveAll(g => Math.Abs(g.position.X) > MapHalfSize || Math.Abs(g.position.Y) > MapHalfSize);
        GalaxyNaming.NamingGalaxyConfigs(starMap.galaxyConfigs);
        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(starMap);
        SpecialGalaxyChoice.ChooseNewEarth(starMap);
    }

    private void PlaceClustered(int maxStarCount, float minDistance, float maxDistance)
    {
        while (starMap.galaxyConfigs.Count < maxStarCount)
        {
            for (int q = 0; q < 4; q++)
            {
                // Quadrants with fewer galaxies weigh more: none gives 1, three give 0.25. Adding
                // 1 avoids dividing by zero.
                quadrantPool.SetIntegerWeight(q, 1f / (quadrantCounts[q] + 1));
            }
            int quadrant = quadrantPool.GetRandomInteger(true);
            // One quadrant using up its attempts ends the clustered phase, even below
            // maxStarCount; window filling still follows.
            if (!TryPlaceNear(quadrant, minDistance, maxDistance))
            {
                return;
            }
        }
    }

    private bool TryPlaceNear(int quadrant, float minDistance, float maxDistance)
    {
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            int sector = SectorPools[quadrant].GetRandomInteger(true);
            // Sector 2, for example, covers 180 to 270 degrees, which is down and to the left.
            float angle = GameRandom.Range(90f * sector, 90f * (sector + 1)) * MathF.PI / 180f;
            float distance = GameRandom.Range(minDistance, maxDistance);
            Vector2 candidate = quadrantLastPoints[quadrant] + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (!placement.IsTooClose(candidate, minDistance))
            {
                Place(candidate);
                return true;
            }
        }
        return false;
    }

    private void FillEmptyWindows(float minDistance)
    {
        for (int x = -MapHalfSize; x <= MapHalfSize; x++)
        {
            for (int y = -MapHalfSize; y <= MapHalfSize; y++)
            {
                // Place updates the index at once, so a galaxy added here also fills the
                // overlapping windows that come later in the scan.
                if (!placement.IsWindowEmpty(x, y, WindowSize))
                {
                    continue;
                }
                Vector2 candidate;
                // An empty window can have neighbours just outside it, so the position is redrawn
                // until it keeps its distance from them.
                do
                {
                    candidate = new Vector2(GameRandom.Range((float)x, x + WindowSize), GameRandom.Range((float)y, y + WindowSize));
                }
                while (placement.IsTooClose(candidate, minDistance));
                Place(candidate);
            }
        }
    }

    private void Place(Vector2 position)
    {
        // The quadrant comes from where the galaxy landed, not from the one drawn: a step across
        // an axis counts for the other quadrant and moves that one's walk.
        int quadrant = QuadrantOf(position);
        quadrantCounts[quadrant]++;
        quadrantLastPoints[quadrant] = position;
        placement.Add(position);
        var galaxy = new GalaxyConfig();
        galaxy.GenerateGalaxyConfig(livablePlanetProbability, moreTerrestrialPlanetLivablePlanetProbability);
        galaxy.position = position;
        // Read before the galaxy is added, so ids start at 1.
        galaxy.galaxyId = starMap.galaxyConfigs.Count + 1;
        starMap.galaxyConfigs.Add(galaxy);
    }

    /// <summary>
    /// Numbered counterclockwise from the upper right, like the sectors. Points on an axis go to
    /// the left or lower side, so (0, 5) is in 1 and (5, 0) in 3.
    /// </summary>
    private static int QuadrantOf(Vector2 p) => p.X > 0
        ? (p.Y > 0 ? 0 : 3)
        : (p.Y > 0 ? 1 : 2);

    private static WeightedIntegerRandomPool BuildSectorPool(int quadrant)
    {
        // The opposite sector points home: quadrant 3, lower right, gives (3 + 2) % 4 = 1, up and
        // to the left.
        int backSector = (quadrant + 2) % 4;
        var pool = new WeightedIntegerRandomPool();
        for (int sector = 0; sector < 4; sector++)
        {
            pool.SetIntegerWeight(sector, sector == backSector ? 1.2f : 1.0f);
        }
        return pool;
    }
}
