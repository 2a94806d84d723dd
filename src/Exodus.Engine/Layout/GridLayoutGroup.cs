/*
 * Works in two passes that share the cell size, spacing and constraint. The CalculateLayoutInput
 * methods turn the child count into columns and rows and report the space these need; the
 * SetLayout methods then size the children and, in the vertical pass, place them. Without a fixed
 * constraint the row count comes from how many cells fit the current width, so the width must be
 * settled before the vertical methods run.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>Lays children out in rows of equal cells, left to right and top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    private Vector2 cell = new(100f, 100f);
    private Vector2 gap;
    private Constraint constraintValue = Constraint.Flexible;
    private int count = 2;

    public Vector2 cellSize { get => cell; set => Set(ref cell, value); }

    public Vector2 spacing { get => gap; set => Set(ref gap, value); }

    public Constraint constraint { get => constraintValue; set => Set(ref constraintValue, value); }

    /// <summary>Columns or rows for the fixed constraints; at least 1.</summary>
    public int constraintCount { get => count; set => Set(ref count, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int minColumns, preferredColumns;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCount;
                break;
            case Constraint.FixedRowCount:
                // Rounds up so a part-filled column counts: 5 children in 2 rows give 2.5, hence 3
                // columns. The small subtraction keeps a whole quotient with a slight float error
                // from rounding up to one more.
                minColumns = preferredColumns = (int)MathF.Ceiling(rectChildren.Count / (float)constraintCount - 0.001f);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square grid: 5 children have a root of about 2.24, so 3
                // columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(rectChildren.Count));
                break;
        }
        // Each column counts with a gap after it and the last gap is taken off again: 3 columns of
        // 100 with spacing 10 need 3 * 110 - 10 = 320 plus padding.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            padding.horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1f,
            0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int minRows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                minRows = (int)MathF.Ceiling(rectChildren.Count / (float)constraintCount - 0.001f);
                break;
            case Constraint.FixedRowCount:
                minRows = constraintCount;
                break;
            default:
                minRows = (int)MathF.Ceiling(rectChildren.Count / (float)FittingCells(0));
                break;
        }
        float minSpace = padding.vertical + (cellSize.Y + spacing.Y) * minRows - spacing.Y;
        SetLayoutInputForAxis(minSpace, minSpace, -1f, 1);
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);

    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    private void SetCellsAlongAxis(int axis)
    {
        // The width pass only gives every cell its size; places need both axes and come with the height pass.
        if (axis == 0)
        {
            foreach (var child in rectChildren)
            {
                // Both anchors meet at the parent's top left corner, so sizeDelta is the cell's
                // size itself and does not depend on the parent's.
                child.anchorMin = new Vector2(0f, 1f);
                child.anchorMax = new Vector2(0f, 1f);
                child.sizeDelta = cellSize;
            }
            return;
        }
        int n = rectChildren.Count;
        int cellsX, cellsY;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                cellsX = constraintCount;
                // Integer division rounded up: 5 children in 2 columns give (5 + 1) / 2 = 3 rows.
                cellsY = n > cellsX ? (n + cellsX - 1) / cellsX : 1;
                break;
            case Constraint.FixedRowCount:
                cellsY = constraintCount;
                cellsX = n > cellsY ? (n + cellsY - 1) / cellsY : 1;
                break;
            default:
                cellsX = FittingCells(0);
                cellsY = FittingCells(1);
                break;
        }
        int perRow = cellsX;
        // Only the cells in use count towards the block that gets aligned. With 3 fixed rows and 4
        // children, cellsX is 2, so just 2 rows fill and actualY drops from 3 to 2. The upper
        // bounds also bring down the int.MaxValue that FittingCells may return, before it is
        // multiplied.
        int actualX = Math.Clamp(cellsX, 1, Math.Max(1, n));
        int actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perRow)));
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        float startX = GetStartOffset(0, required.X);
        float startY = GetStartOffset(1, required.Y);
        for (int i = 0; i < n; i++)
        {
            // Children fill a row before starting the next, even with a fixed row count. Here
            // perRow stays unclamped; at int.MaxValue every child lands in row 0.
            int x = i % perRow;
            int y = i / perRow;
            SetChildAlongAxis(rectChildren[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(rectChildren[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }

    /// <summary>How many cells fit across the rectangle on an axis (at least 1).</summary>
    private int FittingCells(int axis)
    {
        float cellPlusGap = axis == 0 ? cellSize.X + spacing.X : cellSize.Y + spacing.Y;
        // Cells that take up no room would divide by zero below, so any number fits.
        if (cellPlusGap <= 0f)
        {
            return int.MaxValue;
        }
        // One spacing is added because the last cell needs no gap after it: a width of 320 without
        // padding, cells of 100 and spacing 10 give 330 / 110 = 3. The small extra keeps an exact
        // fit from rounding down to 2.
        float room = RectSize(axis) - PaddingOn(axis) + (axis == 0 ? spacing.X : spacing.Y) + 0.001f;
        return Math.Max(1, (int)MathF.Floor(room / cellPlusGap));
    }
}
