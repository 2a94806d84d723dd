namespace Exodus.AssetGen.Pictures;

/// <summary>The four item footprints by shape value: the names the pictures use and the tile size in units.</summary>
public static class ItemShapes
{
    public const int Cell = 146;

    public static readonly string[] Names = { "c1", "c11", "c1_1", "c11_11" };

    /// <summary>Tile size of a shape value; any other value is one cell, as the tiles treat it.</summary>
    public static (int Width, int Height) SizeOf(int cellType) => cellType switch
    {
        1 => (Cell * 2, Cell),
        2 => (Cell, Cell * 2),
        3 => (Cell * 2, Cell * 2),
        _ => (Cell, Cell),
    };
}
