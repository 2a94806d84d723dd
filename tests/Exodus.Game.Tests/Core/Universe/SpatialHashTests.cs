/*
 * Checks the grid that files points under a cell key and counts the points inside a rectangle.
 */
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class SpatialHashTests
{
    /// <summary>
    /// Dividing by the cell size truncates toward zero, so -9.9 and 9.9 both land in cell 0. The
    /// key is x cell times 1,000,000 plus y cell: (25, 12) gives cells 2 and 1, hence 2,000,001.
    /// </summary>
    [Fact]
    public void CellsEitherSideOfAnAxisShareOneKey()
    {
        var hash = new SpatialHash(10);
        Assert.Equal(hash.GetHash(-9.9f, 3f), hash.GetHash(9.9f, 3f));
        Assert.NotEqual(hash.GetHash(9.9f, 3f), hash.GetHash(10f, 3f));
        Assert.Equal(2 * 1_000_000 + 1, hash.GetHash(25f, 12f));
    }

    /// <summary>
    /// The first window counts (0, 0) and (9.99, 9.99) but not (10, 0) or (0, 10). It also leaves
    /// out (-0.5, 5), which shares its cell, so coordinates must be compared and not just keys.
    /// </summary>
    [Fact]
    public void PointCountIncludesTheLowerEdgesAndExcludesTheUpperOnes()
    {
        var hash = new SpatialHash(10);
        (float x, float y)[] points = { (0, 0), (10, 0), (9.99f, 9.99f), (-0.5f, 5), (0, 10), (-15, -15), (35, 35) };
        foreach ((float x, float y) in points)
        {
            hash.Insert(x, y);
        }
        Assert.Equal(2, hash.GetPointCount(0, 0, 10, 10));
        Assert.Equal(1, hash.GetPointCount(-1, 4, 1, 2));
        Assert.Equal(1, hash.GetPointCount(-20, -20, 10, 10));
        Assert.Equal(7, hash.GetPointCount(-120, -120, 240, 240));
        Assert.Equal(0, hash.GetPointCount(36, 36, 10, 10));
    }
}
