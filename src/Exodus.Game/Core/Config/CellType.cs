namespace Exodus.Game.Core.Config;

/// <summary>An item's shape in the item grid: one cell, two side by side, two stacked, or a square of four.</summary>
public enum CellType
{
    c1 = 0,
    c11 = 1,
    c1_1 = 2,
    c11_11 = 3,
}
