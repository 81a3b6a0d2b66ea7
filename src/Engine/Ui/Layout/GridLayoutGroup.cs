/*
 * Sizes and places children on a uniform grid, ignoring the sizes they ask for. SetLayout takes
 * the column and row counts from GridShape and turns each child's index into a cell; Measure
 * reports the padded room wanted through Extent. Without a fixed constraint the column count
 * follows the node's current width, so the width must be settled before the height is measured or
 * the children are placed.
 */
using Spider.Engine.Scene;
namespace Spider.Engine.Ui.Layout;

/// <summary>
/// Children in cells of <see cref="CellSize"/>, filled row by row (or column by column with
/// <see cref="StartAxis"/> vertical) from <see cref="StartCorner"/>; every child is sized to the cell.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => SetShown(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SetShown(ref field, value); }

    public GridCorner StartCorner { get; set => SetShown(ref field, value); }

    public Axis StartAxis { get; set => SetShown(ref field, value); }

    public GridConstraint Constraint { get; set => SetShown(ref field, value); }

    /// <summary>Columns or rows for the fixed constraints (at least 1).</summary>
    public int ConstraintCount { get; set => SetShown(ref field, value); } = 2;

    public override void SetLayout()
    {
        var children = LayoutChildren;
        if (children.Count == 0) return;
        var (columns, rows) = GridShape(children.Count);
        // Cells and gaps only, without the padding that Extent adds: 3 columns of 100 with spacing
        // 10 need 320.
        var required = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var start = new Vector2(StartOffset(Axis.Horizontal, required.X), StartOffset(Axis.Vertical, required.Y));
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns and 2 rows, index 4 lands in column 1, row 1 when filling by rows,
            // but in column 2, row 0 when filling by columns.
            var (column, row) = StartAxis == Axis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            // Offsets grow rightwards and downwards, so starting from a right or lower corner
            // mirrors the index; a partly filled line then leaves its gap on the opposite side.
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) column = columns - 1 - column;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = rows - 1 - row;
            Place(children[i], Axis.Horizontal, start.X + column * (CellSize.X + Spacing.X), CellSize.X);
            Place(children[i], Axis.Vertical, start.Y + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }

    protected override (float Min, float Preferred, float Flexible) Measure(Axis axis)
    {
        var count = LayoutChildren.Count;
        if (axis == Axis.Horizontal)
        {
            // Unconstrained, the width can shrink to one column but prefers a roughly square grid:
            // 10 children ask for 4 columns.
            var (min, preferred) = Constraint switch
            {
                GridConstraint.FixedColumnCount => (Count, Count),
                GridConstraint.FixedRowCount => (Ceil(count, Count), Ceil(count, Count)),
                _ => (1, Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count)))),
            };
            return (Extent(min, Axis.Horizontal), Extent(preferred, Axis.Horizontal), -1);
        }
        var rows = GridShape(count).Rows;
        return (Extent(rows, Axis.Vertical), Extent(rows, Axis.Vertical), -1);
    }

    private int Count => Math.Max(1, ConstraintCount);

    private (int Columns, int Rows) GridShape(int count)
    {
        // Counting an empty group as one child keeps the upper bound of the clamp below from
        // falling under its lower bound, which would throw.
        count = Math.Max(count, 1);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (Math.Min(Count, count), Ceil(count, Count));
            case GridConstraint.FixedRowCount:
                return (Ceil(count, Count), Math.Min(Count, count));
            default:
                var width = Transform.Size.X - Padding.Horizontal;
                // The last column has no gap after it, so one spacing is added to the width first:
                // 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 keeps
                // rounding error from losing a column that just fits.
                var columns = Math.Clamp((int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)), 1, count);
                return (columns, Ceil(count, columns));
        }
    }

    private float Extent(int cells, Axis axis) => axis == Axis.Horizontal
        ? Padding.Horizontal + cells * CellSize.X + Math.Max(0, cells - 1) * Spacing.X
        : Padding.Vertical + cells * CellSize.Y + Math.Max(0, cells - 1) * Spacing.Y;

    /// <summary>
    /// Integer division rounded up, so a partial line counts as a whole one: 7 children at 3 per
    /// line need 3 lines.
    /// </summary>
    private static int Ceil(int count, int per) => (count + per - 1) / per;
}
