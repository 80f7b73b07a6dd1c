/*
 * Computes a uniform grid: how much space it asks for, and where each child's cell lies. Measure
 * and Arrange both get their columns and rows from Counts, so a change there affects the requested
 * size and the placement together. Arrange then aligns the block of cells really used inside the
 * padding and turns each child's index into a cell. In flexible mode the counts come from the
 * current rectangle, so they are only as fresh as its size.
 */
using System.Numerics;

namespace Vantrel.Engine.UI;

/// <summary>
/// Places its children in cells of one size, filling along <see cref="StartAxis"/> from <see cref="StartCorner"/>.
/// The number of columns (or rows) is fixed by <see cref="Constraint"/> or is as many as fit.
/// Every child is sized to the cell.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100f, 100f);
    public Vector2 Spacing;
    public GridCorner StartCorner = GridCorner.UpperLeft;
    public RectAxis StartAxis = RectAxis.Horizontal;
    public GridConstraint Constraint = GridConstraint.Flexible;
    /// <summary>
    /// Used only by the two fixed constraints; values below 1 count as 1.
    /// </summary>
    public int ConstraintCount = 2;

    public override LayoutSize Measure(RectAxis axis)
    {
        var count = LayoutChildren.Count;
        var cell = axis == RectAxis.Horizontal ? CellSize.X : CellSize.Y;
        var gap = axis == RectAxis.Horizontal ? Spacing.X : Spacing.Y;
        var padding = Padding.Total(axis);
        int minCells, preferredCells;
        var (columns, rows) = Counts(count);
        // A flexible grid asks for one column at least and prefers a roughly square shape,
        // whatever its current width: 10 children prefer 4 columns.
        if (axis == RectAxis.Horizontal)
        {
            (minCells, preferredCells) = Constraint switch
            {
                GridConstraint.FixedColumnCount => (Math.Max(1, ConstraintCount), Math.Max(1, ConstraintCount)),
                GridConstraint.FixedRowCount => (columns, columns),
                _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
            };
        }
        else
        {
            // With a flexible horizontal start axis the rows follow from the columns that fit the
            // current width, so the width has to be settled before the height is measured.
            minCells = preferredCells = Constraint == GridConstraint.FixedRowCount ? Math.Max(1, ConstraintCount) : rows;
        }
        return new LayoutSize(Span(minCells, cell, gap) + padding, Span(preferredCells, cell, gap) + padding, 0f);
    }

    protected override void Arrange(IReadOnlyList<RectTransform> children)
    {
        var count = children.Count;
        if (count == 0)
        {
            return;
        }
        var (columns, rows) = Counts(count);
        var horizontalFirst = StartAxis == RectAxis.Horizontal;
        // Counts only the cells in use, so 3 children in a grid with room for 5 columns are
        // aligned as a block of 3.
        var usedColumns = horizontalFirst ? Math.Min(columns, count) : (int)MathF.Ceiling(count / (float)rows);
        var usedRows = horizontalFirst ? (int)MathF.Ceiling(count / (float)columns) : Math.Min(rows, count);
        var block = new Vector2(Span(usedColumns, CellSize.X, Spacing.X), Span(usedRows, CellSize.Y, Spacing.Y));
        var rect = RectTransform.Rect;
        var startX = Padding.Left + (rect.Width - Padding.Horizontal - block.X) * AlignmentShare(RectAxis.Horizontal);
        var startY = Padding.Top + (rect.Height - Padding.Vertical - block.Y) * AlignmentShare(RectAxis.Vertical);
        for (var i = 0; i < count; i++)
        {
            // With 3 cells along the start axis, child 5 goes to column 2, row 1 when filling
            // horizontally and to column 1, row 2 when filling vertically.
            var column = horizontalFirst ? i % columns : i / rows;
            var row = horizontalFirst ? i / columns : i % rows;
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
            {
                // Mirrors within the used columns, not all that would fit, so the aligned block
                // stays in place.
                column = usedColumns - 1 - column;
            }
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
            {
                row = usedRows - 1 - row;
            }
            SetChildAlongAxis(children[i], RectAxis.Horizontal, startX + column * (CellSize.X + Spacing.X), CellSize.X);
            SetChildAlongAxis(children[i], RectAxis.Vertical, startY + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }

    /// <summary>
    /// Appends each setting this class declares after those of the base class, enums as numbers; a
    /// new setting belongs here too.
    /// </summary>
    protected override void CollectInputs(List<float> inputs)
    {
        base.CollectInputs(inputs);
        inputs.Add(CellSize.X);
        inputs.Add(CellSize.Y);
        inputs.Add(Spacing.X);
        inputs.Add(Spacing.Y);
        inputs.Add((float)StartCorner);
        inputs.Add((float)StartAxis);
        inputs.Add((float)Constraint);
        inputs.Add(ConstraintCount);
    }

    /// <summary>Columns and rows of the grid for a number of children (each at least 1).</summary>
    private (int Columns, int Rows) Counts(int count)
    {
        // An empty grid counts as one child, which keeps both results at 1 or more and so usable
        // as divisors.
        count = Math.Max(1, count);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
            {
                var columns = Math.Max(1, ConstraintCount);
                return (columns, (int)MathF.Ceiling(count / (float)columns));
            }
            case GridConstraint.FixedRowCount:
            {
                var rows = Math.Max(1, ConstraintCount);
                return ((int)MathF.Ceiling(count / (float)rows), rows);
            }
            default:
            {
                var rect = RectTransform.Rect;
                var fitColumns = Fit(rect.Width - Padding.Horizontal, CellSize.X, Spacing.X);
                var fitRows = Fit(rect.Height - Padding.Vertical, CellSize.Y, Spacing.Y);
                return StartAxis == RectAxis.Horizontal
                    ? (fitColumns, (int)MathF.Ceiling(count / (float)fitColumns))
                    : ((int)MathF.Ceiling(count / (float)fitRows), fitRows);
            }
        }
    }

    /// <summary>
    /// n cells have only n - 1 gaps, so one gap is added to the length before dividing: 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110, so 3. The 0.001 keeps rounding from losing a
    /// cell that fits exactly.
    /// </summary>
    private static int Fit(float length, float cell, float gap) =>
        cell + gap <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((length + gap + 0.001f) / (cell + gap)));

    /// <summary>
    /// Three cells of 100 with gaps of 10 span 320.
    /// </summary>
    private static float Span(int cells, float cell, float gap) => cells <= 0 ? 0f : cells * cell + (cells - 1) * gap;
}
