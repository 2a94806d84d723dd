using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Points bucketed in square cells. Cells are found by truncation toward zero, so the two cells
/// either side of an axis act as one double-width cell; queries account for that by walking the
/// truncated cell range of their rectangle.</summary>
public sealed class SpatialHash
{
    public Dictionary<int, List<Vector2>> grid = new();
    public float cellSize;

    public SpatialHash(float cellSize) => this.cellSize = cellSize;

    public void Insert(float x, float y)
    {
        int key = GetHash(x, y);
        if (!grid.TryGetValue(key, out List<Vector2>? points))
        {
            points = new List<Vector2>();
            grid[key] = points;
        }
        points.Add(new Vector2(x, y));
    }

    public int GetHash(float x, float y) => Key(Cell(x), Cell(y));

    /// <summary>Points p with xMin &lt;= p.x &lt; xMin + width and yMin &lt;= p.y &lt; yMin + height.</summary>
    public int GetPointCount(float xMin, float yMin, float width, float height)
    {
        int count = 0;
        ForEachCell(xMin, yMin, xMin + width, yMin + height, points =>
        {
            foreach (Vector2 p in points)
            {
                if (p.X >= xMin && p.X < xMin + width && p.Y >= yMin && p.Y < yMin + height)
                {
                    count++;
                }
            }
            return false;
        });
        return count;
    }

    /// <summary>Whether some point passes the test among those within the square of half-side reach around the centre.</summary>
    internal bool AnyNear(Vector2 centre, float reach, Func<Vector2, bool> test) =>
        ForEachCell(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach, points =>
        {
            foreach (Vector2 p in points)
            {
                if (test(p))
                {
                    return true;
                }
            }
            return false;
        });

    /// <summary>Whether some point lies in [xMin, xMin + width) x [yMin, yMin + height).</summary>
    internal bool AnyIn(float xMin, float yMin, float width, float height)
    {
        float xMax = xMin + width;
        float yMax = yMin + height;
        return ForEachCell(xMin, yMin, xMax, yMax, points =>
        {
            foreach (Vector2 p in points)
            {
                if (p.X >= xMin && p.X < xMax && p.Y >= yMin && p.Y < yMax)
                {
                    return true;
                }
            }
            return false;
        });
    }

    // Visits the cells touched by the rectangle until the visitor returns true.
    private bool ForEachCell(float xMin, float yMin, float xMax, float yMax, Func<List<Vector2>, bool> visit)
    {
        int columnMax = Cell(xMax);
        int rowMin = Cell(yMin);
        int rowMax = Cell(yMax);
        for (int column = Cell(xMin); column <= columnMax; column++)
        {
            for (int row = rowMin; row <= rowMax; row++)
            {
                if (grid.TryGetValue(Key(column, row), out List<Vector2>? points) && visit(points))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private int Cell(float coordinate) => (int)(coordinate / cellSize);

    private static int Key(int column, int row) => column * 1_000_000 + row;
}
