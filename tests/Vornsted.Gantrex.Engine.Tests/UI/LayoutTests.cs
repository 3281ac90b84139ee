/*
 * Checks where layout groups, grids and size fitters put and size their children. A test builds a
 * panel under a canvas, adds a layout component and children, triggers layout with
 * LayoutRebuilder.ForceRebuild or a host step, then compares rectangles. Panel, Child and
 * FromTopLeft are the shared helpers; FromTopLeft turns canvas corners into offsets from the
 * panel's top-left with y down, which is how the expected numbers are written. Layout has to run
 * between a change and the comparison, or the old rectangles are read.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Equal anchors mean no stretching, so SizeDelta is the panel's real size. With anchor and
    /// pivot at the bottom-left, a panel resized by a fitter keeps that corner and moves its top
    /// edge.
    /// </summary>
    private static RectTransform Panel(Transform parent, Vector2 size)
    {
        var rt = RectTransform.Create("panel", parent);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(0, 0);
        return rt;
    }

    /// <summary>
    /// Anchors and pivot keep their defaults, and the position is left for the parent's layout
    /// group to set. The size holds only on axes the group does not control.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, Vector2 size)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = size;
        return rt;
    }

    // Rectangle of a child relative to the parent's top-left, y down: (x, y, w, h).
    private static RectF FromTopLeft(RectTransform parent, RectTransform child)
    {
        // Corners are in canvas space with y up: index 0 is bottom-left, 1 top-left and 2
        // top-right.
        Span<Vector2> c = stackalloc Vector2[4];
        child.GetCanvasCorners(c);
        Span<Vector2> p = stackalloc Vector2[4];
        parent.GetCanvasCorners(p);
        var topLeft = p[1];
        // Subtracting the child's y from the panel's flips the axis to point down. Rounding to two
        // decimals removes float noise, so callers can compare whole rectangles for equality.
        return new RectF(MathF.Round(c[1].X - topLeft.X, 2), MathF.Round(topLeft.Y - c[1].Y, 2), MathF.Round(c[2].X - c[1].X, 2), MathF.Round(c[1].Y - c[0].Y, 2));
    }

    [Fact]
    public void VerticalGroupStacksWithPaddingSpacingAndAlignment()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = Panel(canvas.Transform, new Vector2(200, 300));
        var g = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        g.Padding = new RectOffset(10, 10, 5, 5);
        g.Spacing = 4;
        g.ChildAlignment = TextAnchor.UpperCenter;
        var a = Child(panel, "a", new Vector2(100, 40));
        var b = Child(panel, "b", new Vector2(60, 20));
        var hidden = Child(panel, "hidden", new Vector2(60, 20));
        // An inactive child must take neither height nor spacing: c follows b directly at 49 + 20
        // + 4 = 73.
        hidden.GameObject.SetActive(false);
        var c = Child(panel, "c", new Vector2(180, 30));
        LayoutRebuilder.ForceRebuild(panel);

        // Padding leaves 180 of the 200 width, so a is centred at 10 + (180 - 100) / 2 = 50 and
        // starts right below the top padding of 5.
        Assert.Equal(new RectF(50, 5, 100, 40), FromTopLeft(panel, a));
        Assert.Equal(new RectF(70, 49, 60, 20), FromTopLeft(panel, b));
        Assert.Equal(new RectF(10, 73, 180, 30), FromTopLeft(panel, c));
        Assert.Equal(5 + 40 + 4 + 20 + 4 + 30 + 5, g.PreferredHeight);
    }

    [Fact]
    public void HorizontalGroupControllingSizesSharesSpareRoomAndShrinksToMinimum()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = Panel(canvas.Transform, new Vector2(300, 50));
        var g = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The group now sets both sizes itself, so the 1 x 1 given to the items below is
        // overwritten from their LayoutElement values and the panel's height.
        g.ChildControlWidth = g.ChildControlHeight = true;
        g.ChildForceExpandHeight = true;
        RectTransform Item(string name, float min, float pref, float flex)
        {
            var rt = Child(panel, name, new Vector2(1, 1));
            var le = rt.GameObject.AddComponent<LayoutElement>();
            le.MinWidth = min; le.PreferredWidth = pref; le.FlexibleWidth = flex;
            return rt;
        }
        var a = Item("a", 20, 50, 0);
        var b = Item("b", 20, 50, 1);
        var c = Item("c", 20, 100, 3);
        LayoutRebuilder.ForceRebuild(panel);
        // 300 - 200 preferred = 100 spare, split 1:3 between b and c.
        Assert.Equal(new RectF(0, 0, 50, 50), FromTopLeft(panel, a));
        // b gets 50 + 25 = 75 and c gets 100 + 75 = 175. With a flexible width of 0, a stays at
        // its preferred 50.
        Assert.Equal(new RectF(50, 0, 75, 50), FromTopLeft(panel, b));
        Assert.Equal(new RectF(125, 0, 175, 50), FromTopLeft(panel, c));

        panel.SizeDelta = new Vector2(130, 50); // halfway between min (60) and preferred (200)
        LayoutRebuilder.ForceRebuild(panel);
        // Every item sits at the same fraction between minimum and preferred, (130 - 60) / (200 -
        // 60) = 0.5, so a is 20 + 15 = 35 and c is 20 + 40 = 60. Flexible widths play no part when
        // there is no spare room.
        Assert.Equal(35, FromTopLeft(panel, a).Width, 2);
        Assert.Equal(60, FromTopLeft(panel, c).Width, 2);
    }

    [Theory]
    [InlineData(6, 3, 2)]   // a full last row
    [InlineData(7, 3, 3)]
    [InlineData(3, 3, 1)]
    [InlineData(1, 3, 1)]
    public void GridFillsRowsAndNeverOverlapsOrAddsAnEmptyRow(int count, int columns, int expectedRows)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = Panel(canvas.Transform, new Vector2(400, 100));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Padding = new RectOffset(4, 4, 2, 2);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        var fitter = panel.GameObject.AddComponent<ContentSizeFitter>();
        // The panel starts 100 high; the fitter replaces that with the height the grid asks for,
        // while the width stays 400.
        fitter.VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, count).Select(i => Child(panel, $"c{i}", new Vector2(10, 10))).ToList();
        LayoutRebuilder.ForceRebuild(panel);

        var rects = cells.Select(c => FromTopLeft(panel, c)).ToList();
        // Compares each pair of cells once, since j starts after i.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].Overlaps(rects[j]), $"cells {i} and {j} overlap");
        Assert.Equal(new RectF(4, 2, 100, 50), rects[0]);
        // The first cell of the second row returns to the left padding, at y 2 + 50 + 5 = 57. With
        // a single row there is no such cell.
        if (count > columns) Assert.Equal(new RectF(4, 57, 100, 50), rects[columns]);
        // Cells of one row share the same rounded y, so the distinct values count the rows in use.
        Assert.Equal(expectedRows, rects.Select(r => r.Y).Distinct().Count());
        // Seven cells in three columns need three rows: 4 + 150 + 10 = 164. An extra empty row
        // would add 55, even with six cells that fill two rows exactly.
        Assert.Equal(2 + 2 + expectedRows * 50 + (expectedRows - 1) * 5, panel.Rect.Height);
        Assert.All(rects, r => Assert.True(r.YMax <= panel.Rect.Height + 0.01f));
    }

    [Fact]
    public void FlexibleGridFitsColumnsToTheWidth()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = Panel(canvas.Transform, new Vector2(330, 400));
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        // No constraint is set, so the column count comes from the width: three cells and two gaps
        // take 320 of 330, and a fourth would need 430. The fourth cell therefore wraps to y 110.
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(10, 10);
        var cells = Enumerable.Range(0, 4).Select(i => Child(panel, $"c{i}", Vector2.One)).ToList();
        LayoutRebuilder.ForceRebuild(panel);
        Assert.Equal(new RectF(220, 0, 100, 100), FromTopLeft(panel, cells[2]));
        Assert.Equal(new RectF(0, 110, 100, 100), FromTopLeft(panel, cells[3]));
    }

    [Fact]
    public void ContentSizeFitterFollowsALabelAndNestedGroupsSettleInOnePass()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var column = Panel(canvas.Transform, new Vector2(300, 10));
        var v = column.GameObject.AddComponent<VerticalLayoutGroup>();
        // Heights travel upwards: the text sets the label's, the row takes it over, and the
        // column's fitter follows the row. The label's width comes from its own fitter instead, as
        // the row controls height only.
        v.ChildControlHeight = true;
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var row = Child(column, "row", new Vector2(300, 10));
        var h = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.ChildControlHeight = true;
        var label = Child(row, "label", new Vector2(100, 10));
        var text = label.GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Value = "Line one\nLine two";
        label.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;

        // A single step with no forced rebuild has to settle all three levels; they start 10 high,
        // so a stale level would show up in the checks below.
        host.Step();
        float textHeight = text.PreferredHeight;
        Assert.Equal(text.PreferredWidth, label.Rect.Width, 2);
        Assert.Equal(textHeight, label.Rect.Height, 2);
        Assert.Equal(textHeight, row.Rect.Height, 2);
        Assert.Equal(textHeight, column.Rect.Height, 2);
    }

    [Fact]
    public void IgnoredAndLaterAddedChildrenAreHandled()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = Panel(canvas.Transform, new Vector2(300, 50));
        panel.GameObject.AddComponent<HorizontalLayoutGroup>().Spacing = 10;
        var a = Child(panel, "a", new Vector2(50, 50));
        var free = Child(panel, "free", new Vector2(50, 50));
        free.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        free.AnchoredPosition = new Vector2(77, 0);
        // Lays out the panel before b exists, so the rebuild after it has to pick up a child added
        // to an already arranged group.
        host.Step();
        var b = Child(panel, "b", new Vector2(50, 50));
        LayoutRebuilder.ForceRebuild(panel);
        // a takes 50 and the spacing 10, so b starts at 60. Had the ignored child counted, b would
        // start at 120.
        Assert.Equal(60, FromTopLeft(panel, b).X);
        Assert.Equal(new Vector2(77, 0), free.AnchoredPosition);
        Assert.Equal(0, FromTopLeft(panel, a).X);
    }

    [Fact]
    public void ForcedRebuildWorksWhileAScenesObjectsAreStillBeingMade()
    {
        // Filled in by the scene callback and checked after Start. If the callback did not run,
        // the default rectangle would fail the comparison.
        RectF seen = default;
        using var host = new HeadlessHost(w => Scenes.Register(0, "list", () =>
        {
            var canvas = Canvas.Create();
            var panel = RectTransform.Create("panel", canvas.Transform);
            panel.Stretch();
            var g = panel.GameObject.AddComponent<VerticalLayoutGroup>();
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
            Child(panel, "first", new Vector2(10, 100));
            var second = Child(panel, "second", new Vector2(10, 50));
            // Runs inside the callback that is still building the scene, so the result must be
            // ready at once rather than after a frame.
            LayoutRebuilder.ForceRebuild(panel);
            seen = FromTopLeft(panel, second);
        }));
        host.Start(0);
        // The stretched panel is as wide as the 540 canvas and passes that width on, while the
        // heights stay as given, so the second child starts below the first one's 100.
        Assert.Equal(new RectF(0, 100, 540, 50), seen);
    }
}
