using Microsoft.Xna.Framework;

namespace Exodus.Game.Core.Universe;

/// <summary>Which 1 x 1 cells of the map hold a placed position, as bits, for the empty-window test of the filling
/// scan. A point lies in a window with whole-number corner and size exactly when its floored coordinates lie in
/// the window's cells, so the bits give the same answer as comparing coordinates.</summary>
internal sealed class UnitCellOccupancy
{
    // The cells the filling scan's windows cover: corners from -120 to 120, size 10.
    private const int Origin = -120;
    private const int Side = 250;
    private const int WordsPerRow = (Side + 63) / 64;
    private const int MaxWindowSize = 64;

    private readonly ulong[] cells = new ulong[Side * WordsPerRow];

    // The scan slides its window up one column strip at a time: one bit per row saying whether the strip holds a
    // point in that row, kept while the strip stays the same.
    private readonly ulong[] stripRows = new ulong[WordsPerRow];
    private int stripColumn;
    private int stripWidth;

    public void Add(Vector2 position)
    {
        int column = (int)MathF.Floor(position.X) - Origin;
        int row = (int)MathF.Floor(position.Y) - Origin;
        if (column < 0 || column >= Side || row < 0 || row >= Side)
        {
            return;
        }
        cells[row * WordsPerRow + column / 64] |= 1UL << (column % 64);
        if (stripWidth > 0 && column >= stripColumn && column < stripColumn + stripWidth)
        {
            stripRows[row / 64] |= 1UL << (row % 64);
        }
    }

    /// <summary>Whether [x, x + size) x [y, y + size) holds no point; false when the window is not one this index
    /// covers (corners and size not whole numbers, or reaching outside its cells), so the caller must ask elsewhere.</summary>
    public bool TryIsWindowEmpty(float x, float y, float size, out bool isEmpty)
    {
        isEmpty = false;
        if (!IsCoveredSpan(x, size, out int column, out int width) || !IsCoveredSpan(y, size, out int row, out _))
        {
            return false;
        }
        UseStrip(column, width);
        isEmpty = Bits(stripRows, row, width) == 0;
        return true;
    }

    /// <summary>The first whole y from yFirst to yLast whose window [x, x + size) x [y, y + size) holds no point, or
    /// yLast + 1; false when the windows are not ones this index covers, as for <see cref="TryIsWindowEmpty"/>.</summary>
    public bool TryFirstEmptyWindow(int x, int yFirst, int yLast, float size, out int y)
    {
        y = yLast + 1;
        if (yLast < yFirst)
        {
            return true;
        }
        if (!IsCoveredSpan(x, size, out int column, out int width) || !IsCoveredSpan(yFirst, size, out int row, out _)
            || !IsCoveredSpan(yLast, size, out int lastRow, out _))
        {
            return false;
        }
        UseStrip(column, width);
        while (row <= lastRow)
        {
            ulong occupied = Bits(stripRows, row, width);
            if (occupied == 0)
            {
                y = row + Origin;
                return true;
            }
            // Every window that still holds the highest occupied row is not empty either.
            row += 64 - System.Numerics.BitOperations.LeadingZeroCount(occupied);
        }
        return true;
    }

    // The strip's row bits, loaded again only when the scan moves to another strip.
    private void UseStrip(int column, int width)
    {
        if (stripColumn == column && stripWidth == width)
        {
            return;
        }
        Array.Clear(stripRows);
        for (int row = 0; row < Side; row++)
        {
            if (Bits(cells.AsSpan(row * WordsPerRow, WordsPerRow), column, width) != 0)
            {
                stripRows[row / 64] |= 1UL << (row % 64);
            }
        }
        stripColumn = column;
        stripWidth = width;
    }

    private static bool IsCoveredSpan(float start, float size, out int first, out int count)
    {
        first = (int)start - Origin;
        count = (int)size;
        return start == MathF.Floor(start) && size == count && count >= 1 && count <= MaxWindowSize
            && first >= 0 && first + count <= Side;
    }

    // The count bits from bit first on (count at most 64), as the low bits of the result.
    private static ulong Bits(ReadOnlySpan<ulong> words, int first, int count)
    {
        int word = first / 64;
        int shift = first % 64;
        ulong bits = words[word] >> shift;
        if (shift != 0 && word + 1 < words.Length)
        {
            bits |= words[word + 1] << (64 - shift);
        }
        return count == 64 ? bits : bits & ((1UL << count) - 1);
    }
}
