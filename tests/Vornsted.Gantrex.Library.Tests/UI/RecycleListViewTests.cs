/*
 * Checks the list that keeps views only for rows in or near the visible part of a scroll view:
 * which rows have a view, where they sit, how long the content is, and how views are reused when
 * items change. Each test builds a ListScene, changes the adapter's data or the scroll offset,
 * notifies or refreshes the list, and compares the positions in use with worked-out ranges. The
 * data must change before the list is told, because the list reads the adapter while it handles
 * the call.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.Tests.UI;

public class RecycleListViewTests
{
    private static string Label(GameObject view) => view.GetComponentInChildren<UiText>()!.Value;

    [Fact]
    public void Ten_thousand_items_get_views_only_for_the_visible_rows_and_reuse_them_while_scrolled()
    {
        using var s = new ListScene(10_000);
        // 600 units of view at 60 a row, plus 5 % either side: rows 0 to 10.
        Assert.Equal(Enumerable.Range(0, 11), s.Visible);
        Assert.Equal(600_000, s.Content.Rect.Height, 1);
        int made = s.List.CreatedViews;
        // On the first layout nothing is in the pool yet, so there is exactly one view for each
        // visible row.
        Assert.Equal(11, made);

        // A real flick of the finger, then the rest of the way by the scroll bar, a screen at a time.
        s.Host.Drag(new Vector2(270, 700), new Vector2(270, 300), frames: 8);
        s.Host.Step(30);
        // The drag covers 400, so a larger offset shows that the list kept moving after the finger
        // was lifted.
        Assert.True(s.Content.AnchoredPosition.Y > 400, $"the list did not scroll ({s.Content.AnchoredPosition.Y})");
        // A step of 587 is no multiple of 60, so the stops fall at changing places within a row.
        // The last stop is 599,327, where the widened view ends at 599,957 and takes in row 9,999,
        // which starts at 599,940.
        for (float offset = 0; offset < 600_000 - 600; offset += 587)
        {
            s.ScrollTo(offset);
            CheckRows(s, offset);
        }
        // The widened view is 660 units, which can meet at most 12 rows of 60, so the limit leaves
        // one to spare.
        Assert.True(s.List.CreatedViews <= 13, $"{s.List.CreatedViews} views made");
        Assert.Contains(9_999, s.Visible);
        // Counts inactive images too, so pooled views are included; the two row templates also lie
        // on the content and are taken off.
        Assert.Equal(s.List.CreatedViews, s.Content.GetComponentsInChildren<Image>(true).Count - 2);
    }

    // Every row whose box meets the widened view has a view showing its item, in its place.
    private static void CheckRows(ListScene s, float offset)
    {
        // The 30 is 5 % of the 600-unit view. At offset 587 the widened view runs from 557 to
        // 1217, which gives rows 9 to 20.
        int first = (int)MathF.Floor((offset - 30) / 60f);
        int last = (int)MathF.Ceiling((offset + 630) / 60f) - 1;
        // The range is clamped to existing items, and the filter drops a row that only touches the
        // edge of the widened view.
        var expected = Enumerable.Range(Math.Max(0, first), Math.Min(9_999, last) - Math.Max(0, first) + 1)
            .Where(p => p * 60 + 60 > offset - 30 && p * 60 < offset + 630);
        Assert.Equal(expected, s.Visible);
        foreach (var p in s.Visible)
        {
            Assert.Equal("Item " + p, Label(s.ViewOf(p)));
            // Positions run downwards from the content's top as negative numbers and mark the
            // row's centre: row 0 is at -30, row 1 at -90.
            Assert.Equal(-(p * 60 + 30), s.RectOf(p).AnchoredPosition.Y, 2);
            Assert.True(s.ViewOf(p).ActiveSelf);
        }
    }

    [Fact]
    public void Rows_that_stay_visible_are_neither_rebound_nor_moved()
    {
        using var s = new ListScene(100);
        var row5 = s.ViewOf(5);
        s.Data.Bound.Clear();
        s.ScrollTo(130);
        Assert.Same(row5, s.ViewOf(5));
        Assert.DoesNotContain(s.Data.Bound, b => b.Position == 5);
        // At offset 130 the widened view runs from 100 to 760, rows 1 to 12; rows 0 to 10 had
        // views before, so only 11 and 12 are bound.
        Assert.Equal(new[] { 11, 12 }, s.Data.Bound.Select(b => b.Position));
    }

    // 600 units of view, rows of 60: item 0's bottom edge is at 60 - offset above the view's top,
    // item 11's top edge at 660 - offset below it.
    [Theory]
    [InlineData(84, 0, true)]      // bottom edge 4 % above the top
    [InlineData(96, 0, false)]     // 6 % above
    [InlineData(36, 11, true)]     // top edge 104 % of the height below the top
    [InlineData(24, 11, false)]    // 106 %
    public void A_row_has_a_view_within_five_percent_of_the_view_beyond_either_end(float offset, int item, bool hasView)
    {
        using var s = new ListScene(100);
        // At 84 the widened view starts at 54, above item 0's end at 60, so the item keeps its
        // view; at 96 it starts at 66 and the item loses it.
        s.ScrollTo(offset);
        Assert.Equal(hasView, s.Visible.Contains(item));
    }

    [Fact]
    public void A_horizontal_list_keeps_the_same_margin_to_the_left_and_right()
    {
        using var s = new ListScene(50, l =>
        {
            l._orientation = Orientation.Horizontal;
            l._itemSamples[0].GetComponent<RectTransform>()!.SizeDelta = new Vector2(100, 500);
        });
        // The scene anchors its content at the top, so a horizontal list needs it moved to the
        // left edge, and OnItemsChanged below lays the rows out again from there.
        s.Content.AnchorMin = s.Content.AnchorMax = s.Content.Pivot = new Vector2(0, 0.5f);
        s.Scroll.Horizontal = true;
        s.Scroll.Vertical = false;
        s.Content.AnchoredPosition = Vector2.Zero;
        s.List.OnItemsChanged();
        // 400 wide plus 20 either side: items 0 to 4 (item 4 starts at 400 < 420).
        Assert.Equal(Enumerable.Range(0, 5), s.Visible);
        Assert.Equal(50, s.RectOf(0).AnchoredPosition.X, 2);
        // Scrolling to the right moves the content left, hence the negative offset.
        s.Content.AnchoredPosition = new Vector2(-125, 0);
        s.List.RefreshVisible();
        Assert.Equal(Enumerable.Range(1, 5), s.Visible);   // item 0 ends at -25, past the -20 margin
        Assert.Equal(5_000, s.Content.Rect.Width, 1);
    }

    [Theory]
    [InlineData(PositionSourceType.LINEAR, Orientation.Vertical)]
    [InlineData(PositionSourceType.LINEAR, Orientation.Horizontal)]
    [InlineData(PositionSourceType.GRID, Orientation.Vertical)]
    [InlineData(PositionSourceType.GRID, Orientation.Horizontal)]
    public void An_empty_list_takes_no_room_whatever_its_padding(PositionSourceType layout, Orientation orientation)
    {
        using var s = new ListScene(0, l =>
        {
            l._layoutType = layout;
            l._orientation = orientation;
            l._scrollPadding = 12;
            l._itemsPadding = new Vector2(30, 30);
        });
        var size = s.Content.Rect.Size;
        // Only the length along the scroll direction is checked; it must be zero although padding
        // is set.
        Assert.Equal(0, orientation == Orientation.Vertical ? size.Y : size.X, 3);
        Assert.Empty(s.Visible);

        s.Data.Count = 1;
        s.List.OnItemAdded();
        size = s.Content.Rect.Size;
        // One item adds its own size and the scroll padding of 12 at both ends; the gap of 30
        // counts only between items, so it adds nothing.
        Assert.Equal(orientation == Orientation.Vertical ? 60 + 24 : 380 + 24, orientation == Orientation.Vertical ? size.Y : size.X, 3);
        Assert.Single(s.Visible);
    }

    [Fact]
    public void Padding_and_gaps_set_the_row_places_and_the_content_length()
    {
        using var s = new ListScene(3, l => { l._scrollPadding = 10; l._itemsPadding = new Vector2(0, 5); });
        // The first centre is the padding of 10 plus half a row, 40; each next one is 65 further,
        // a row of 60 and a gap of 5.
        Assert.Equal(new[] { -40f, -105f, -170f }, s.Visible.Select(p => s.RectOf(p).AnchoredPosition.Y));
        Assert.Equal(3 * 60 + 20 + 10, s.Content.Rect.Height, 3);
    }

    /// <summary>
    /// A grid of two columns with items of 150 x 100 and gaps of 10, so lines start 110 units
    /// apart.
    /// </summary>
    private static ListScene Grid(int count, Alignment alignment) => new(count, l =>
    {
        l._layoutType = PositionSourceType.GRID;
        l._lineSize = 2;
        l._alignment = alignment;
        l._itemsPadding = new Vector2(10, 10);
        l._itemSamples[0].GetComponent<RectTransform>()!.SizeDelta = new Vector2(150, 100);
    });

    /// <summary>
    /// The anchored position is the item's centre, so the box starts half an item to the side and
    /// half an item below it.
    /// </summary>
    private static RectF Box(ListScene s, int p)
    {
        var c = s.RectOf(p).AnchoredPosition;
        return new RectF(c.X - 75, c.Y - 50, 150, 100);
    }

    [Theory]
    [InlineData(Alignment.Left)]
    [InlineData(Alignment.Right)]
    [InlineData(Alignment.Middle)]
    public void A_grid_with_a_full_last_line_never_overlaps_its_items(Alignment alignment)
    {
        using var s = Grid(6, alignment);
        Assert.Equal(6, s.Visible.Count);
        // Takes each pair once; two boxes overlap only if they share more than 0.01 in both
        // directions, so touching edges pass.
        for (int a = 0; a < 6; a++)
            for (int b = a + 1; b < 6; b++)
                Assert.False(Box(s, a).Intersect(Box(s, b)).Width > 0.01f && Box(s, a).Intersect(Box(s, b)).Height > 0.01f,
                    $"items {a} and {b} overlap");
        // Every line has its two columns at the same places.
        Assert.Equal(s.RectOf(0).AnchoredPosition.X, s.RectOf(4).AnchoredPosition.X, 3);
        Assert.Equal(s.RectOf(1).AnchoredPosition.X, s.RectOf(5).AnchoredPosition.X, 3);
        Assert.Equal(3 * 100 + 2 * 10, s.Content.Rect.Height, 3);
    }

    [Theory]
    [InlineData(Alignment.Left, 0)]
    [InlineData(Alignment.Right, 1)]
    public void A_short_last_line_lines_up_with_a_column_of_the_full_lines(Alignment alignment, int column)
    {
        using var s = Grid(5, alignment);
        Assert.Equal(5, s.Visible.Count);                    // 3 lines, the last holds one item
        // Item 4 is alone on the third line and must stand under item 0 when aligned left and
        // under item 1 when aligned right.
        Assert.Equal(s.RectOf(column).AnchoredPosition.X, s.RectOf(4).AnchoredPosition.X, 3);
        // Two full lines of 110 lie above it, and its centre is half an item further down.
        Assert.Equal(-(2 * 110 + 50), s.RectOf(4).AnchoredPosition.Y, 3);
        Assert.Equal(3 * 100 + 2 * 10, s.Content.Rect.Height, 3);
    }

    [Fact]
    public void Removing_an_item_returns_its_view_moves_the_rest_up_and_fills_the_gap_at_the_end()
    {
        using var s = new ListScene(10, l => l._itemSamples[0].GetComponent<RectTransform>()!.SizeDelta = new Vector2(380, 85));
        // 85-unit rows: 0 to 6 meet the widened view (row 7 starts at 595 < 630; row 7 at 595..680 is in too).
        var before = s.Visible.ToList();
        Assert.Contains(3, before);
        // The views are noted before the removal, because the list then renumbers the positions in
        // use.
        var views = before.ToDictionary(p => p, s.ViewOf);
        int last = before.Max();

        s.Data.Count = 9;
        s.List.OnItemRemoved(3);
        // The last row with a view is 7, so the views of rows 4 to 7 must now stand at 3 to 6,
        // each one row of 85 higher.
        for (int p = 4; p <= last; p++)
        {
            Assert.Same(views[p], s.ViewOf(p - 1));
            Assert.Equal(-((p - 1) * 85 + 42.5f), s.RectOf(p - 1).AnchoredPosition.Y, 2);
        }
        Assert.Contains(last, s.Visible);                   // the newly visible item got a view
        // The adapter names rows by position, so the former item 8 now reads "Item 7".
        Assert.Equal("Item " + last, Label(s.ViewOf(last)));
        Assert.Same(views[3], s.ViewOf(last));               // and it is the freed one, from the pool
    }

    [Fact]
    public void Inserting_an_item_shifts_the_views_after_it_down()
    {
        using var s = new ListScene(20);
        var row2 = s.ViewOf(2);
        s.Data.Count = 21;
        s.List.OnItemAdded(1);
        // The view of item 2 moves along with its item to position 3 and is not swapped for
        // another.
        Assert.Same(row2, s.ViewOf(3));
        Assert.Equal(-(3 * 60 + 30), s.RectOf(3).AnchoredPosition.Y, 2);
        Assert.Equal("Item 1", Label(s.ViewOf(1)));
        // The number of rows that fit does not change, so the row pushed out at the end must give
        // up its view.
        Assert.Equal(Enumerable.Range(0, 11), s.Visible);
    }

    [Fact]
    public void View_types_take_their_own_templates_sizes_and_pools()
    {
        using var s = new ListScene(30);
        s.Data.TypeOf = p => p % 3 == 0 ? 1 : 0;
        // Changing TypeOf notifies nobody, and the scene has already laid out its rows as type 0,
        // so the list must be told to rebuild.
        s.List.OnItemsChanged();
        Assert.Equal(120, s.RectOf(0).Rect.Height);
        Assert.Equal(60, s.RectOf(1).Rect.Height);
        Assert.Equal(-60, s.RectOf(0).AnchoredPosition.Y, 2);
        Assert.Equal(-150, s.RectOf(1).AnchoredPosition.Y, 2);
        // Every third item is tall: item 0 takes 0 to 120, items 1 and 2 reach 240, and item 3
        // takes 240 to 360, which puts its centre at 300.
        Assert.Equal(-300, s.RectOf(3).AnchoredPosition.Y, 2);
    }

    [Fact]
    public void An_item_of_a_view_type_without_a_template_is_refused()
    {
        using var s = new ListScene(5, attach: false);
        // The scene has templates for types 0 and 1 only, so item 2 with type 7 makes SetAdapter
        // throw.
        s.Data.TypeOf = p => p == 2 ? 7 : 0;
        Assert.Throws<ArgumentOutOfRangeException>(() => s.List.SetAdapter(s.Data));
    }

    [Fact]
    public void Changing_an_item_rebinds_its_view()
    {
        using var s = new ListScene(20);
        s.Data.Bound.Clear();
        s.List.OnItemChanged(4);
        // Only the changed item is bound again; the other visible rows keep their bindings.
        Assert.Equal(new[] { 4 }, s.Data.Bound.Select(b => b.Position));
        Assert.Equal(-(4 * 60 + 30), s.RectOf(4).AnchoredPosition.Y, 2);
    }
}
