/*
 * Checks whole star maps made by StarMapGenerator: that two placement strategies agree, that
 * spacing and coverage hold, and that logs, ids and names come out as expected. Generation draws
 * from the engine's shared random generator, so the comparison of strategies seeds it afresh
 * before each run, through Generate. The other tests take their seed from TestWorld and call
 * GenerateStarMap on the map itself. Log output is read through the engine's Debug event.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class StarMapGeneratorTests
{
    /// <summary>
    /// Crosses three seeds with three spacing ranges, which makes nine cases.
    /// </summary>
    public static TheoryData<int, float, float> SeedsAndDensities()
    {
        var data = new TheoryData<int, float, float>();
        (float min, float max)[] densities = { (1.8f, 5.5f), (2.5f, 7.5f), (3.5f, 10.5f) };
        foreach (int seed in new[] { 3, 17, 2024 })
        {
            foreach ((float min, float max) in densities)
            {
                data.Add(seed, min, max);
            }
        }
        return data;
    }

    /// <summary>
    /// The linear scan serves as the reference for the faster spatial hash. Both must accept and
    /// reject the same spots and use up the same random draws; one difference would shift every
    /// galaxy after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeedsAndDensities))]
    public void SpatialHashPlacementMakesTheSameMapAsTheLinearScan(int seed, float minDistance, float maxDistance)
    {
        using var world = new TestWorld(TestTables.Standard().AddGalaxyNames(40), seed);
        StarMapConfig fast = Generate(seed, minDistance, maxDistance, new SpatialHashPlacement());
        StarMapConfig baseline = Generate(seed, minDistance, maxDistance, new LinearScanPlacement());

        Assert.Equal(baseline.galaxyConfigs.Count, fast.galaxyConfigs.Count);
        for (int i = 0; i < fast.galaxyConfigs.Count; i++)
        {
            GalaxyConfig a = fast.galaxyConfigs[i];
            GalaxyConfig b = baseline.galaxyConfigs[i];
            // Positions are compared without tolerance, since both runs should do the same
            // arithmetic. Planet count and grade show that the draws made after placement also
            // stayed in step.
            Assert.Equal((b.galaxyId, b.position, b.galaxyName, b.planets.Count, b.grade),
                (a.galaxyId, a.position, a.galaxyName, a.planets.Count, a.grade));
        }
        // Comparing ids through ?. also covers a choice that found nothing: both maps must then
        // lack it.
        Assert.Equal(baseline.exterminatorGalaxy?.galaxyId, fast.exterminatorGalaxy?.galaxyId);
        Assert.Equal(baseline.guideGalaxy?.galaxyId, fast.guideGalaxy?.galaxyId);
        Assert.Equal(baseline.newEarth?.galaxyId, fast.newEarth?.galaxyId);
    }

    [Theory]
    [InlineData(5, 1.8f, 5.5f)]
    [InlineData(6, 3.5f, 10.5f)]
    public void MapsStayInsideTheSquareKeepTheirSpacingAndLeaveNoWindowEmpty(int seed, float minDistance, float maxDistance)
    {
        using var world = new TestWorld(TestTables.Standard().AddGalaxyNames(40), seed);
        var map = new StarMapConfig();
        // The 300 is not an upper limit on the result. The square holds 24 by 24 = 576 separate
        // windows of 10 by 10, and since the check below wants a galaxy in each, a passing map has
        // at least 576.
        map.GenerateStarMap(300, minDistance, maxDistance, 0.5f, 0.3f);
        List<GalaxyConfig> galaxies = map.galaxyConfigs;

        Assert.All(galaxies, g => Assert.InRange(g.position.X, -120f, 120f));
        Assert.All(galaxies, g => Assert.InRange(g.position.Y, -120f, 120f));
        Assert.Equal(galaxies.Count, galaxies.Select(g => g.galaxyId).Distinct().Count());
        Assert.All(galaxies, g => Assert.False(string.IsNullOrEmpty(g.galaxyName)));
        // Compares each pair once, directly and without the spatial hash, so the spacing check
        // does not depend on the structure used for placement.
        for (int i = 0; i < galaxies.Count; i++)
        {
            for (int j = i + 1; j < galaxies.Count; j++)
            {
                Assert.True(Vector2.Distance(galaxies[i].position, galaxies[j].position) >= minDistance);
            }
        }
        var hash = new SpatialHash(10);
        galaxies.ForEach(g => hash.Insert(g.position.X, g.position.Y));
        // Slides a 10 by 10 window over the square in steps of one. The last start is 110, since
        // 110 + 10 reaches the edge at 120.
        for (int x = -120; x <= 110; x++)
        {
            for (int y = -120; y <= 110; y++)
            {
                Assert.True(hash.GetPointCount(x, y, 10, 10) > 0, $"window at {x}, {y} is empty");
            }
        }
        Assert.Contains(map.exterminatorGalaxy, galaxies);
        // A map may have no new Earth, so its conditions are checked only when one was chosen:
        // northern half, at least 90 from the centre, and a livable planet.
        if (map.newEarth != null)
        {
            Assert.Contains(map.newEarth, galaxies);
            Assert.True(map.newEarth.position.Y >= 0 && map.newEarth.position.Length() >= 90 && map.newEarth.IsExistLivablePlanet());
        }
    }

    [Fact]
    public void GenerationLogsItsCountsAndDropsOutsidersWithoutRenumbering()
    {
        using var world = new TestWorld(TestTables.Standard().AddGalaxyNames(5), 8);
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        var map = new StarMapConfig();
        map.GenerateStarMap(10_000, 3.5f, 10.5f, 0.5f, 0.3f);

        string placed = logs.Single(l => l.StartsWith("生成了", StringComparison.Ordinal));
        // Cuts out the number between the prefix and the counter word 个, so both must stay in the
        // log text for this to parse.
        int placedCount = int.Parse(placed["生成了".Length..placed.IndexOf('个')], System.Globalization.CultureInfo.InvariantCulture);
        string quadrants = logs.Single(l => l.StartsWith("四象限的生成数量：", StringComparison.Ordinal));
        // The four quadrant counts follow their prefix, separated by spaces. They are taken before
        // outsiders are dropped, so they add up to the placed count and not to the size of the
        // final list.
        Assert.Equal(placedCount, quadrants["四象限的生成数量：".Length..].Split(' ').Sum(int.Parse));
        Assert.Contains(logs, l => l.StartsWith("可能新地球星系数量：", StringComparison.Ordinal));
        // Galaxies that wandered out of the square are dropped without renumbering.
        Assert.True(map.galaxyConfigs.Count < placedCount);
        // Dropping leaves gaps in the ids: if 1, 2 and 4 remained, the last id of 4 would exceed
        // the count of 3. An id therefore cannot serve as an index into the list.
        Assert.True(map.galaxyConfigs[^1].galaxyId > map.galaxyConfigs.Count);
        // Pairs each galaxy with its successor to show that ids still rise strictly through the
        // list.
        Assert.True(map.galaxyConfigs.Zip(map.galaxyConfigs.Skip(1)).All(pair => pair.First.galaxyId < pair.Second.galaxyId));
        Assert.All(map.galaxyConfigs, g => Assert.InRange(g.galaxyId, 1, placedCount));
    }

    [Fact]
    public void TableNamesAreUsedOnceAndTheRestGetCatalogueNames()
    {
        using var world = new TestWorld(TestTables.Standard().AddGalaxyNames(3), 12);
        var map = new StarMapConfig();
        map.GenerateStarMap(50, 3.5f, 10.5f, 0.5f, 0.3f);

        // The names added to the table start with 星名, which tells them apart from generated ones.
        // Three are supplied and all three must turn up, each on a different galaxy.
        List<string> tableNames = map.galaxyConfigs.Select(g => g.galaxyName).Where(n => n.StartsWith("星名", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, tableNames.Count);
        Assert.Equal(3, tableNames.Distinct().Count());
        Assert.All(map.galaxyConfigs.Where(g => !tableNames.Contains(g.galaxyName)),
            g => Assert.Matches(@"^(HR|HD|HIP) \d+$", g.galaxyName));
        // The HR prefix is reserved for galaxies whose heaviest star exceeds 1.2. The reverse is
        // not checked here.
        Assert.All(map.galaxyConfigs.Where(g => g.galaxyName.StartsWith("HR ", StringComparison.Ordinal)),
            g => Assert.True(g.GetMaxMassFixedStar()!.mass > 1.2f));
    }

    /// <summary>
    /// Resets the random state right before generating, so two calls with the same arguments but
    /// different placements start from the same sequence. Without this the second map would
    /// continue where the first stopped and could not be compared.
    /// </summary>
    private static StarMapConfig Generate(int seed, float minDistance, float maxDistance, IGalaxyPlacement placement)
    {
        Exodus.Engine.Random.InitState(seed);
        var map = new StarMapConfig();
        new StarMapGenerator(map, placement).Generate(400, minDistance, maxDistance, 0.5f, 0.3f);
        return map;
    }
}
