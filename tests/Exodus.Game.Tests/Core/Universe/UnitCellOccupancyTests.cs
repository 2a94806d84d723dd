/*
 * Checks the unit-cell occupancy index against two references: the spatial hash for single
 * windows, and its own single-window answers for walks up a column. Both random tests send the
 * same points to both sides through a local Add, and drop a new point at each empty window they
 * find, so the answers are compared while the contents change. The theories pin the queries for
 * which the Try methods return false and leave the answer to the caller. The last test goes
 * through SpatialHashPlacement, which has to answer those windows too.
 */
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class UnitCellOccupancyTests
{
    [Fact]
    public void WindowsOfTheFillingScanAgreeWithTheHashWhilePointsArriveMidScan()
    {
        // The fixed seed repeats the same points on each run, so a failure can be reproduced.
        var random = new System.Random(7);
        var occupancy = new UnitCellOccupancy();
        var hash = new SpatialHash(10);
        void Add(Vector2 p)
        {
            occupancy.Add(p);
            hash.Insert(p.X, p.Y);
        }
        // Points on cell edges, either side of the axes, on the square's edges and outside it.
        foreach (Vector2 p in new[]
        {
            new Vector2(0, 0), new Vector2(-0.5f, 3), new Vector2(-1, -1), new Vector2(10, 10), new Vector2(-120, -120),
            new Vector2(129.99f, 129.99f), new Vector2(130, 5), new Vector2(-120.01f, 7), new Vector2(-150, -150),
        })
        {
            Add(p);
        }
        for (int i = 0; i < 300; i++)
        {
            // Coordinates run from -150 to 150, while the farthest window ends at 120 + 10 = 130,
            // so some points lie outside the area the scan covers.
            Add(new Vector2(random.NextSingle() * 300 - 150, random.NextSingle() * 300 - 150));
        }
        int empty = 0;
        for (int x = -120; x <= 120; x++)
        {
            for (int y = -120; y <= 120; y++)
            {
                // The Try result is asserted as well: whole-numbered corners from -120 to 120 with
                // size 10 must be answered by the index itself.
                Assert.True(occupancy.TryIsWindowEmpty(x, y, 10, out bool isEmpty));
                Assert.Equal(hash.GetPointCount(x, y, 10, 10) == 0, isEmpty);
                if (isEmpty)
                {
                    empty++;
                    // A point in the window's strip, sometimes exactly on its upper edges, which lie outside it.
                    Add(new Vector2(random.Next(3) == 0 ? x + 10 : x + random.NextSingle() * 10, y + random.NextSingle() * 10));
                    // The same window is asked again at once, so an answer kept from before the
                    // Add would show. The hash supplies the expected value because a point at x +
                    // 10 leaves the window empty.
                    Assert.True(occupancy.TryIsWindowEmpty(x, y, 10, out isEmpty));
                    Assert.Equal(hash.GetPointCount(x, y, 10, 10) == 0, isEmpty);
                }
            }
        }
        // The scan visits 241 x 241 = 58,081 windows. The lower bound of 1 proves that the branch
        // adding points mid-scan has run.
        Assert.InRange(empty, 1, 58_081);
    }

    [Fact]
    public void AColumnWalkFindsTheSameWindowsAsTestingThemOneByOne()
    {
        var random = new System.Random(11);
        var occupancy = new UnitCellOccupancy();
        var byTests = new UnitCellOccupancy();
        void Add(Vector2 p)
        {
            occupancy.Add(p);
            byTests.Add(p);
        }
        for (int i = 0; i < 400; i++)
        {
            Add(new Vector2(random.NextSingle() * 260 - 130, random.NextSingle() * 260 - 130));
        }
        int found = 0;
        for (int x = -120; x <= 120; x++)
        {
            int y = -120;
            while (true)
            {
                Assert.True(occupancy.TryFirstEmptyWindow(x, y, 120, 10, out int walked));
                // Reference answer: step up one at a time to the first empty window, ending at 121
                // when the rest of the column has none. The walk must report that same 121.
                int tested = y;
                while (tested <= 120 && !(byTests.TryIsWindowEmpty(x, tested, 10, out bool isEmpty) && isEmpty))
                {
                    tested++;
                }
                Assert.Equal(tested, walked);
                if (walked > 120)
                {
                    break;
                }
                found++;
                // Fill the window found, sometimes on its upper edge, which lies outside it, so the walk goes on.
                Add(new Vector2(x + random.NextSingle() * 10, random.Next(4) == 0 ? walked + 10 : walked + random.NextSingle() * 10));
                // Moving past the window found makes the loop end even when the new point lay on
                // the upper edge and left that window empty. After a find at 120 the next walk
                // starts at 121, beyond its last row.
                y = walked + 1;
            }
        }
        Assert.InRange(found, 1, 58_081);
        // A walk whose first row lies above its last is still covered, and gives back the first
        // row: 5 for the range 5 to 4.
        Assert.True(occupancy.TryFirstEmptyWindow(0, 5, 4, 10, out int none));
        Assert.Equal(5, none);
    }

    /// <summary>
    /// Each row breaks one limit: x below -120, first y below -120, last y above 120, or a
    /// fractional size.
    /// </summary>
    [Theory]
    [InlineData(-121, -120, 120, 10f)]
    [InlineData(0, -121, 120, 10f)]
    [InlineData(0, -120, 121, 10f)]
    [InlineData(0, -120, 120, 2.5f)]
    public void ColumnWalksItDoesNotCoverAreLeftToTheCaller(int x, int yFirst, int yLast, float size)
    {
        Assert.False(new UnitCellOccupancy().TryFirstEmptyWindow(x, yFirst, yLast, size, out _));
    }

    /// <summary>
    /// Fractional corners, corners beyond 120 either way, a fractional size, a size of 65 and NaN
    /// are all refused, although the index holds a point.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 10f)]
    [InlineData(0f, -3.25f, 10f)]
    [InlineData(0f, 0f, 2.5f)]
    [InlineData(-121f, 0f, 10f)]
    [InlineData(121f, 0f, 10f)]
    [InlineData(0f, 0f, 65f)]
    [InlineData(float.NaN, 0f, 10f)]
    public void WindowsItDoesNotCoverAreLeftToTheCaller(float x, float y, float size)
    {
        var occupancy = new UnitCellOccupancy();
        occupancy.Add(new Vector2(1, 1));

        Assert.False(occupancy.TryIsWindowEmpty(x, y, size, out _));
    }

    [Fact]
    public void PlacementFallsBackToTheHashForOtherWindows()
    {
        var placement = new SpatialHashPlacement();
        placement.Add(new Vector2(-125.5f, 3.2f));
        placement.Add(new Vector2(-119.5f, 0f));

        // Neither 1.5-sized window is covered by the index. The first spans x -126.5 to -125 and y
        // 3 to 4.5, so it holds (-125.5, 3.2); the second starts at x -124 and misses it.
        Assert.False(placement.IsWindowEmpty(-126.5f, 3f, 1.5f));
        Assert.True(placement.IsWindowEmpty(-124f, 3f, 1.5f));
        // Whole-numbered windows on either side of the second point: x from -120 to -110 holds
        // -119.5, x from -119 does not.
        Assert.False(placement.IsWindowEmpty(-120f, -5f, 10f));
        Assert.True(placement.IsWindowEmpty(-119f, -5f, 10f));
    }
}
