/*
 * Builds, in a headless host, the scroll view and recycling list that the list tests act on, and
 * gives shortcuts to its rows. The constructor wires up the objects, applies the caller's
 * settings, attaches the adapter and steps one frame, so a test normally starts with its rows laid
 * out. The adapter records each binding and writes the position into the row's label.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>
/// A scroll view of 400 x 600 canvas units in the middle of the screen with a list on its content
/// (anchored at the view's top) and rows of 380 x 60 (type 0) or 380 x 120 (type 1).
/// </summary>
internal sealed class ListScene : IDisposable
{
    public sealed class Adapter : RecycleListView.IListAdapter
    {
        public int Count;
        public Func<int, int> TypeOf = _ => 0;
        /// <summary>
        /// Bindings in the order they were made; a test clears the list to see only those that
        /// follow.
        /// </summary>
        public readonly List<(int Position, GameObject View)> Bound = new();
        public int GetItemsCount() => Count;
        public int GetViewTypeNumber(int position) => TypeOf(position);
        public void SetupView(int position, int type, GameObject itemObject)
        {
            Bound.Add((position, itemObject));
            itemObject.GetComponentInChildren<UiText>()!.Value = "Item " + position;
        }
    }

    public readonly HeadlessHost Host = new();
    public readonly ScrollRect Scroll;
    public readonly RectTransform Content;
    public readonly RecycleListView List;
    public readonly Adapter Data = new();

    /// <summary>
    /// The configure callback runs before the adapter is attached, so its settings apply from the
    /// first layout. With attach false the test calls SetAdapter itself and can catch what it
    /// throws.
    /// </summary>
    public ListScene(int count, Action<RecycleListView>? configure = null, bool attach = true)
    {
        var canvas = Canvas.Create();
        var view = WidgetKit.Image("View", canvas.Transform, new Vector2(270, 480), new Vector2(400, 600));
        view.GameObject.AddComponent<RectMask>();
        Scroll = view.GameObject.AddComponent<ScrollRect>();
        Content = RectTransform.Create("Content", view.Transform);
        Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1);
        Content.SizeDelta = new Vector2(400, 0);
        Scroll.Content = Content;
        List = Content.GameObject.AddComponent<RecycleListView>();
        List._itemSamples = new[] { Row("Row", 60), Row("Tall row", 120) };
        List._scrollRect = Scroll;
        configure?.Invoke(List);
        Data.Count = count;
        if (attach) List.SetAdapter(Data);
        Host.Step();
    }

    private GameObject Row(string name, float height)
    {
        var rt = RectTransform.Create(name, Content);
        rt.SizeDelta = new Vector2(380, height);
        rt.GameObject.AddComponent<Image>();
        var label = RectTransform.Create("Label", rt);
        label.Stretch();
        label.GameObject.AddComponent<UiText>();
        return rt.GameObject;
    }

    /// <summary>Scrolls so the content's top is <paramref name="offset"/> units above the view's top.</summary>
    public void ScrollTo(float offset)
    {
        // Stops any movement left from a flick, which could shift the content again on a later
        // frame.
        Scroll.StopMovement();
        Content.AnchoredPosition = new Vector2(0, offset);
        List.RefreshVisible();
    }

    /// <summary>
    /// A sorted copy of the positions that have a view, ready to compare with an ascending range.
    /// </summary>
    public SortedSet<int> Visible => new(List.UsedItems.Keys);

    public GameObject ViewOf(int position) => List.UsedItems[position].ItemView;

    public RectTransform RectOf(int position) => (RectTransform)ViewOf(position).Transform;

    public void Dispose() => Host.Dispose();
}
