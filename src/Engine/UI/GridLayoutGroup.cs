/*
 * Arranges children in cells of one size. Shape turns the child count and the rect's width into
 * columns and rows, for PreferredSize as well as for Arrange. Arrange then aligns the whole block
 * inside the padding, maps each child's index to a cell, mirrors the cell for the start corner and
 * passes it to Place.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Children in cells of <see cref="CellSize"/> (they take that size), filled from
/// <see cref="StartCorner"/> along <see cref="StartAxis"/>; the block of cells sits in the rect by
/// <see cref="LayoutGroup.ChildAlignment"/>.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;
    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount
    {
        get => _constraintCount;
        // Kept at 1 or more because Shape divides by it.
        set => _constraintCount = Math.Max(1, value);
    }

    public override Vector2 PreferredSize
    {
        get
        {
            int n = LayoutChildren().Count;
            // With a flexible constraint the columns follow the current width, so the preferred
            // height changes when the rect gets wider or narrower.
            var (cols, rows) = Shape(n, RectTransform.Size.X);
            var p = Padding;
            return new Vector2(
                p.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                p.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    /// <summary>Columns and rows for n cells in a rect of this width.</summary>
    private (int Cols, int Rows) Shape(int n, float width)
    {
        // Without this return an empty grid would reach the row division below with zero columns.
        if (n == 0) return (0, 0);
        int cols;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Min(_constraintCount, n);
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up: 7 cells in 3 rows need (7 + 3 - 1) / 3 = 3 columns.
                cols = (n + _constraintCount - 1) / _constraintCount;
                break;
            default:
                // One spacing is added because the last column has no gap after it, and the small
                // margin keeps an exact fit from rounding down. Width 320 with cells of 100 and
                // spacing 10 gives 330.001 / 110, so 3 columns.
                float inner = width - Padding.Horizontal + Spacing.X + 0.001f;
                float step = CellSize.X + Spacing.X;
                // A rect too narrow for one cell still gets one column; a step of zero or less
                // cannot be divided by, so the cells go in a single row.
                cols = step > 0f ? Math.Max(1, (int)MathF.Floor(inner / step)) : n;
                cols = Math.Min(cols, n);
                break;
        }
        int rows = (n + cols - 1) / cols;
        return (cols, rows);
    }

    protected override void Arrange()
    {
        var children = LayoutChildren();
        int n = children.Count;
        if (n == 0) return;
        var size = RectTransform.Size;
        var (cols, rows) = Shape(n, size.X);
        if (Constraint == GridConstraint.FixedRowCount) rows = Math.Min(_constraintCount, n);
        var p = Padding;
        var cell = CellSize;
        float blockW = cols * cell.X + (cols - 1) * Spacing.X;
        float blockH = rows * cell.Y + (rows - 1) * Spacing.Y;
        var align = ChildAlignment.ToNormalized();
        float startX = p.Left + (size.X - p.Horizontal - blockW) * align.X;
        float startY = p.Top + (size.Y - p.Vertical - blockH) * (1f - align.Y);
        bool fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int col, row;
            // With 3 columns, index 4 lands in column 1, row 1; filled vertically with 2 rows, it
            // lands in row 0, column 2.
            if (StartAxis == GridAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            if (fromRight) col = cols - 1 - col;
            if (fromBottom) row = rows - 1 - row;
            Place(children[i], startX + col * (cell.X + Spacing.X), startY + row * (cell.Y + Spacing.Y), cell);
        }
    }
}
