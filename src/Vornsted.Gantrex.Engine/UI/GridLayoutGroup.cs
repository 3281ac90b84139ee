/*
 * Places children in equal cells and reports the size such a grid needs. Shape turns the child
 * count and the current rectangle into columns and rows, and Span turns a cell count into a
 * length; Apply and PreferredHeight use both. PreferredWidth works out its columns without the
 * rectangle, so it does not depend on the width it helps to decide.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Children in cells of one size, filled row by row (or column by column).</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;
    /// <summary>Fill columns first instead of rows.</summary>
    public bool FillColumnsFirst { get; set; }

    private void Shape(int count, float width, float height, out int cols, out int rows)
    {
        // Counting at least one child and one constrained cell keeps the divisions below from
        // dividing by zero.
        int n = Math.Max(count, 1);
        int k = Math.Max(1, ConstraintCount);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                cols = k; rows = (n + k - 1) / k; break;
            case GridConstraint.FixedRowCount:
                rows = k; cols = (n + k - 1) / k; break;
            default:
                if (FillColumnsFirst)
                {
                    rows = Math.Max(1, (int)MathF.Floor((height - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                    rows = Math.Min(rows, n);
                    cols = (n + rows - 1) / rows;
                }
                else
                {
                    // A row has one gap fewer than cells, so one spacing is added to the room
                    // before dividing: width 320 with cells of 100 and spacing 10 gives 330 / 110
                    // = 3. The 0.001 keeps an exact fit from being rounded down to one column
                    // less, and at least one column remains however narrow the room.
                    cols = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                    cols = Math.Min(cols, n);
                    rows = (n + cols - 1) / cols;
                }
                break;
        }
        if (count == 0) { cols = Math.Min(cols, 0); rows = Math.Min(rows, 0); }
    }

    private float Span(int cells, float cell, float spacing) => cells <= 0 ? 0 : cells * cell + (cells - 1) * spacing;

    public override float MinWidth => PreferredWidth;
    public override float PreferredWidth
    {
        get
        {
            int n = Children.Count;
            int cols = Constraint switch
            {
                GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
                GridConstraint.FixedRowCount => (n + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount),
                _ => (int)MathF.Ceiling(MathF.Sqrt(n)),
            };
            // A fixed column count would otherwise reserve room for columns in an empty grid.
            if (n == 0) cols = 0;
            return Padding.Horizontal + Span(cols, CellSize.X, Spacing.X);
        }
    }

    public override float MinHeight => PreferredHeight;
    public override float PreferredHeight
    {
        get
        {
            var size = RectTransform.Rect.Size;
            // In Flexible mode the rows depend on the current width, or on the current height when
            // columns fill first, so the width has to be settled before this is read.
            Shape(Children.Count, size.X, size.Y, out _, out int rows);
            return Padding.Vertical + Span(rows, CellSize.Y, Spacing.Y);
        }
    }

    internal override void Apply()
    {
        var kids = Children;
        if (kids.Count == 0) return;
        var size = RectTransform.Rect.Size;
        Shape(kids.Count, size.X, size.Y, out int cols, out int rows);
        float w = Span(cols, CellSize.X, Spacing.X), h = Span(rows, CellSize.Y, Spacing.Y);
        // The room left around the whole grid is shared out by alignment. It turns negative when
        // the grid is larger than the area, and a non-zero factor then moves the start back before
        // the padding.
        float x0 = Padding.Left + (size.X - Padding.Horizontal - w) * ChildAlignment.Horizontal();
        float y0 = Padding.Top + (size.Y - Padding.Vertical - h) * ChildAlignment.Vertical();
        for (int i = 0; i < kids.Count; i++)
        {
            // With 3 columns, child 4 lands in column 1 of row 1; filling columns first with 2
            // rows, child 3 lands there instead.
            int col = FillColumnsFirst ? i / rows : i % cols;
            int row = FillColumnsFirst ? i % rows : i / cols;
            Place(kids[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
