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
        var counter = new InRectangle(xMin, yMin, xMin + width, yMin + height, stopAtFirst: false);
        VisitCells(counter.xMin, counter.yMin, counter.xMax, counter.yMax, ref counter);
        return counter.count;
    }

    /// <summary>Whether some point lies in [xMin, xMin + width) x [yMin, yMin + height).</summary>
    internal bool AnyIn(float xMin, float yMin, float width, float height)
    {
        var finder = new InRectangle(xMin, yMin, xMin + width, yMin + height, stopAtFirst: true);
        return VisitCells(finder.xMin, finder.yMin, finder.xMax, finder.yMax, ref finder);
    }

    /// <summary>Whether some point lies closer than minDistance to the centre, looking at the points within reach on each axis.</summary>
    internal bool AnyCloser(Vector2 centre, float minDistance, float reach)
    {
        var finder = new CloserThan(centre, minDistance);
        return VisitCells(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach, ref finder);
    }

    // Visits the cells touched by the rectangle until the visitor reports a find.
    private bool VisitCells<TVisitor>(float xMin, float yMin, float xMax, float yMax, ref TVisitor visitor)
        where TVisitor : struct, ICellVisitor
    {
        int columnMax = Cell(xMax);
        int rowMin = Cell(yMin);
        int rowMax = Cell(yMax);
        for (int column = Cell(xMin); column <= columnMax; column++)
        {
            for (int row = rowMin; row <= rowMax; row++)
            {
                if (grid.TryGetValue(Key(column, row), out List<Vector2>? points) && visitor.Visit(points))
                {
                    return true;
                }
            }
        }
        return false;
    }

    private int Cell(float coordinate) => (int)(coordinate / cellSize);

    private static int Key(int column, int row) => column * 1_000_000 + row;

    private interface ICellVisitor
    {
        /// <summary>Looks at one cell's points; true ends the walk.</summary>
        bool Visit(List<Vector2> points);
    }

    private struct InRectangle : ICellVisitor
    {
        public readonly float xMin, yMin, xMax, yMax;
        public int count;
        private readonly bool stopAtFirst;

        public InRectangle(float xMin, float yMin, float xMax, float yMax, bool stopAtFirst)
        {
            this.xMin = xMin;
            this.yMin = yMin;
            this.xMax = xMax;
            this.yMax = yMax;
            this.stopAtFirst = stopAtFirst;
            count = 0;
        }

        public readonly bool Contains(Vector2 p) => p.X >= xMin && p.X < xMax && p.Y >= yMin && p.Y < yMax;

        public bool Visit(List<Vector2> points)
        {
            foreach (Vector2 p in points)
            {
                if (Contains(p))
                {
                    count++;
                    if (stopAtFirst)
                    {
                        return true;
                    }
                }
            }
            return false;
        }
    }

    private readonly struct CloserThan : ICellVisitor
    {
        private readonly Vector2 centre;
        private readonly float minDistance;

        public CloserThan(Vector2 centre, float minDistance)
        {
            this.centre = centre;
            this.minDistance = minDistance;
        }

        public bool Visit(List<Vector2> points)
        {
            foreach (Vector2 p in points)
            {
                if (GalaxyPlacement.IsCloser(p, centre, minDistance))
                {
                    return true;
                }
            }
            return false;
        }
    }
}
