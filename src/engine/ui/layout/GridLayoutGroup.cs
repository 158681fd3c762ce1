/*
 * Arranges children in a grid of equal cells and reports the size that grid needs. Calculate turns
 * the child count and the constraint into columns or rows, and Extent turns those into lengths.
 * Place sets widths on axis 0, then positions and heights on axis 1. Axis 0 must be finished
 * first, because a flexible grid derives its rows from its actual width.
 */
using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>Children in cells of one size, filled row by row (or column by column) from a corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; }
    public GridAxis StartAxis { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    protected override void Calculate(int axis)
    {
        var n = Children.Count;
        // A count of zero or less is treated as 1, which also keeps the divisions below valid.
        var count = Math.Max(1, ConstraintCount);
        if (axis == 0)
        {
            int minColumns, preferredColumns;
            if (Constraint == GridConstraint.FixedColumnCount) minColumns = preferredColumns = count;
            else if (Constraint == GridConstraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(n / (float)count - 0.001f);
            else
            {
                minColumns = 1;
                // Aims at a roughly square grid: 10 children prefer 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(n));
            }
            SetTotals(0, Extent(0, minColumns), Extent(0, preferredColumns), -1f);
            return;
        }
        // Ten children in 4 fixed columns need 3 rows. The 0.001 keeps rounding noise in an exact
        // division from adding a row.
        int rows;
        if (Constraint == GridConstraint.FixedColumnCount) rows = (int)MathF.Ceiling(n / (float)count - 0.001f);
        else if (Constraint == GridConstraint.FixedRowCount) rows = count;
        else rows = (int)MathF.Ceiling(n / (float)FittingCount(0));
        var height = Extent(1, rows);
        SetTotals(1, height, height, -1f);
    }

    protected override void Place(int axis)
    {
        if (axis == 0)
        {
            // Widths now, so that anything inside a cell lays out at its final width; places come with the heights.
            foreach (var child in Children) SetChildAlongAxis(child, 0, 0f, CellSize.X);
            return;
        }
        var n = Children.Count;
        // Without children the upper limits below would be 0, and Math.Clamp throws when its
        // maximum is under its minimum.
        if (n == 0) return;
        int columns, rows;
        var count = Math.Max(1, ConstraintCount);
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            columns = count;
            rows = (int)MathF.Ceiling(n / (float)columns - 0.001f);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            rows = count;
            columns = (int)MathF.Ceiling(n / (float)rows - 0.001f);
        }
        else
        {
            columns = FittingCount(0);
            rows = FittingCount(1);
        }
        // The used counts size the block that is aligned, leaving out empty lines. Four children
        // in 3 fixed rows, filled horizontally, get 2 columns and fill only 2 rows, so usedY is 2.
        int perLine, usedX, usedY;
        if (StartAxis == GridAxis.Horizontal)
        {
            perLine = columns;
            usedX = Math.Clamp(columns, 1, n);
            usedY = Math.Clamp(rows, 1, (int)MathF.Ceiling(n / (float)perLine));
        }
        else
        {
            perLine = rows;
            usedY = Math.Clamp(rows, 1, n);
            usedX = Math.Clamp(columns, 1, (int)MathF.Ceiling(n / (float)perLine));
        }
        var startX = StartOffset(0, usedX * CellSize.X + (usedX - 1) * Spacing.X);
        var startY = StartOffset(1, usedY * CellSize.Y + (usedY - 1) * Spacing.Y);
        // Relies on the order of GridCorner: odd values are right corners, and 2 and 3 are lower
        // ones.
        var flipX = (int)StartCorner % 2 == 1;
        var flipY = (int)StartCorner / 2 == 1;
        for (var i = 0; i < n; i++)
        {
            int x, y;
            if (StartAxis == GridAxis.Horizontal)
            {
                x = i % perLine;
                y = i / perLine;
            }
            else
            {
                x = i / perLine;
                y = i % perLine;
            }
            // Mirrors the cell within the used block: of 3 columns, 0 becomes 2.
            if (flipX) x = usedX - 1 - x;
            if (flipY) y = usedY - 1 - y;
            SetChildAlongAxis(Children[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(Children[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }

    private float Extent(int axis, int cells)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // There is one gap fewer than cells: 3 cells of 100 with spacing 10 take 320 plus padding.
        return padding + (CellSize[axis] + Spacing[axis]) * cells - Spacing[axis];
    }

    /// <summary>How many cells fit across the rectangle along an axis, at least one.</summary>
    private int FittingCount(int axis)
    {
        var step = CellSize[axis] + Spacing[axis];
        // Cells that do not advance have no limit, and dividing by the step would fail; Place
        // clamps this huge count to the children.
        if (step <= 0f) return int.MaxValue;
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // One spacing is added because the last cell has no gap after it: 320 without padding
        // gives 330 / 110 = 3. The 0.001 keeps an exact fit from rounding down to 2.
        return Math.Max(1, (int)MathF.Floor((OwnSize(axis) - padding + Spacing[axis] + 0.001f) / step));
    }
}
