using Exodus.Engine;
using Exodus.Game.Core.Config;

namespace Exodus.Game.Core.Items;

/// <summary>The cells each item shape covers, relative to its top-left anchor.</summary>
public static class CellSystem
{
    /// <summary>A new list on every call, so callers may change it.</summary>
    public static List<Vector2Int> GetCellTypeOffsetIndexes(CellType cellType) => cellType switch
    {
        CellType.c1 => new List<Vector2Int> { new(0, 0) },
        CellType.c11 => new List<Vector2Int> { new(0, 0), new(1, 0) },
        CellType.c1_1 => new List<Vector2Int> { new(0, 0), new(0, 1) },
        CellType.c11_11 => new List<Vector2Int> { new(0, 0), new(1, 0), new(0, 1), new(1, 1) },
        _ => new List<Vector2Int>(),
    };

    public static int GetCellCount(CellType cellType) => cellType switch
    {
        CellType.c11 or CellType.c1_1 => 2,
        CellType.c11_11 => 4,
        _ => 1,
    };

    public static int GetCellWidth(CellType cellType) => cellType is CellType.c11 or CellType.c11_11 ? 2 : 1;
}
