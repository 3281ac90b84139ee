/*
 * Checks the two list views that make a view for every item: one with a single template, the other
 * with a template per view type. Each test puts a list component on a shared box, gives it
 * templates made by Template and an Items adapter, then edits the data and notifies the list. The
 * data has to change before the notification, because the list reads the adapter during that call.
 * Results are read from the labels, and view identity shows whether a view was reused.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>The short lists: one template reused on rebuilds, and one template per view type.</summary>
public sealed class PlainListTests : IDisposable
{
    /// <summary>
    /// One adapter serves both kinds of list: the binding method that takes a type drops it and
    /// forwards to the other, so Bindings counts for both.
    /// </summary>
    private sealed class Items : SimpleListView.IListAdapter, RecycleListView.IListAdapter
    {
        public readonly List<string> Data = new();
        public int Bindings;
        public int GetItemsCount() => Data.Count;
        /// <summary>
        /// The type is an index into the list's templates: "#Pumps" gives 1, the header, and
        /// "lever" gives 0, the plain row.
        /// </summary>
        public int GetViewTypeNumber(int position) => Data[position].StartsWith('#') ? 1 : 0;
        public void SetupView(int index, GameObject itemObject)
        {
            Bindings++;
            itemObject.GetComponentInChildren<UiText>()!.Value = Data[index];
        }
        public void SetupView(int position, int type, GameObject itemObject) => SetupView(position, itemObject);
    }

    private readonly HeadlessHost _host = new();
    private readonly RectTransform _box;

    public PlainListTests()
    {
        var canvas = Canvas.Create();
        _box = WidgetKit.Rect("Box", canvas.Transform, new Vector2(270, 480), new Vector2(300, 300));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The template is an active child of the same box that holds the list, so the list has to hide
    /// it to keep it from showing as a row.
    /// </summary>
    private GameObject Template(string name)
    {
        var rt = RectTransform.Create(name, _box);
        rt.SizeDelta = new Vector2(300, 40);
        RectTransform.Create("Label", rt).GameObject.AddComponent<UiText>();
        return rt.GameObject;
    }

    private static string Shown(GameObject view) => view.GetComponentInChildren<UiText>()!.Value;

    /// <summary>
    /// Walks the children in sibling order and skips inactive ones, so hidden templates and pooled
    /// views do not appear.
    /// </summary>
    private List<string> ActiveTexts()
    {
        var shown = new List<string>();
        foreach (var child in _box.Children)
            if (child.GameObject.ActiveSelf) shown.Add(Shown(child.GameObject));
        return shown;
    }

    [Fact]
    public void A_simple_list_binds_a_view_per_item_and_reuses_them_when_rebuilt()
    {
        var sample = Template("Characteristic");
        var list = _box.GameObject.AddComponent<SimpleListView>();
        list._itemSample = sample;
        var items = new Items();
        items.Data.AddRange(new[] { "Speed", "Oil", "Shake" });
        list.SetAdapter(items);
        _host.Step();
        Assert.False(sample.ActiveSelf);
        Assert.Equal(new[] { "Speed", "Oil", "Shake" }, list.Items.Select(Shown));
        // A copy, because the list's own collection changes in the rebuilds below.
        var firstViews = list.Items.ToArray();

        items.Data.RemoveAt(2);
        items.Data[0] = "Capacity";
        list.OnItemsChanged();
        Assert.Equal(new[] { "Capacity", "Oil" }, list.Items.Select(Shown));
        Assert.Same(firstViews[0], list.Items[0]);
        // Two items need two views, so the third is switched off and kept for reuse.
        Assert.False(firstViews[2].ActiveSelf);

        items.Data.Add("Touch");
        list.OnItemAdded();
        Assert.Equal(new[] { "Capacity", "Oil", "Touch" }, list.Items.Select(Shown));
        Assert.Same(firstViews[2], list.Items[2]);          // the freed view came back from the pool
        Assert.Equal(new[] { "Capacity", "Oil", "Touch" }, ActiveTexts());
    }

    [Fact]
    public void A_simple_list_removes_one_view_and_leaves_the_later_bindings_alone()
    {
        var list = _box.GameObject.AddComponent<SimpleListView>();
        list._itemSample = Template("Row");
        var items = new Items();
        items.Data.AddRange(new[] { "a", "b", "c" });
        list.SetAdapter(items);
        _host.Step();
        // Taken after the first layout, so any binding made by the removal would show as a
        // difference.
        int bindings = items.Bindings;

        items.Data.RemoveAt(0);
        list.OnItemRemoved(0);
        // The views of "b" and "c" move from positions 1 and 2 to 0 and 1 and keep the texts they
        // already had.
        Assert.Equal(new[] { "b", "c" }, list.Items.Select(Shown));
        Assert.Equal(bindings, items.Bindings);

        items.Data[1] = "z";
        // Position 1 is counted after the removal, so this rebinds the view that showed "c".
        list.OnItemChanged(1);
        Assert.Equal(new[] { "b", "z" }, list.Items.Select(Shown));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_simple_list_refuses_an_index_it_has_no_view_for(int index)
    {
        var list = _box.GameObject.AddComponent<SimpleListView>();
        list._itemSample = Template("Row");
        var items = new Items();
        items.Data.AddRange(new[] { "a", "b" });
        list.SetAdapter(items);
        _host.Step();
        // Two items make 0 and 1 the valid positions; the cases try one past the end and one
        // before the start.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.OnItemChanged(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.OnItemRemoved(index));
    }

    [Fact]
    public void A_typed_list_makes_every_view_at_once_in_item_order_and_reuses_them_per_type()
    {
        var plain = Template("Plain");
        var header = Template("Header");
        var list = _box.GameObject.AddComponent<TypedListView>();
        list._itemSamples = new[] { plain, header };
        var items = new Items();
        items.Data.AddRange(new[] { "#Pumps", "lever", "double", "#Barrels", "wooden" });
        list.SetAdapter(items);
        _host.Step();
        Assert.False(plain.ActiveSelf);
        Assert.False(header.ActiveSelf);
        Assert.Equal(items.Data, ActiveTexts());            // sibling order follows the items
        // Position order is kept here: views 0 and 3 belong to the headers, the others to plain
        // rows.
        var views = Enumerable.Range(0, list.ViewCount).Select(list.ViewAt).ToArray();

        // Reversed, the items are "wooden", "#Barrels", "double", "lever", "#Pumps", so the
        // headers now stand at 1 and 4.
        items.Data.Reverse();
        list.OnItemsChanged();
        Assert.Equal(items.Data, ActiveTexts());
        var again = Enumerable.Range(0, list.ViewCount).Select(list.ViewAt).ToArray();
        // Sorting both by hash code compares the views as a set, since their order is expected to
        // differ.
        Assert.Equal(views.OrderBy(v => v.GetHashCode()), again.OrderBy(v => v.GetHashCode()));   // no new views
        Assert.Contains(again[1], new[] { views[0], views[3] });   // a header took a header's view
    }

    [Fact]
    public void A_typed_list_refuses_a_view_type_without_a_template()
    {
        var list = _box.GameObject.AddComponent<TypedListView>();
        list._itemSamples = new[] { Template("Plain") };
        var items = new Items();
        items.Data.Add("#Header");
        _host.Step();
        // The "#" item has type 1 but the only template is at index 0, so SetAdapter itself
        // throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.SetAdapter(items));
    }
}
