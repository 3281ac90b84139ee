/*
 * Shows a long list through a small set of item views that are recycled as the user scrolls. An
 * adapter supplies count, view type and binding, a position source turns positions into places and
 * content size, and one pool per view type keeps idle views. The change calls invalidate the
 * source, resize the content and then update the views; scrolling runs only RefreshVisible. Both
 * paths share the map from item position to view, whose keys must match the adapter's current
 * positions, so the adapter's data has to change before the list is told.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A virtualised list on a scroll view's content: only items inside the viewport (plus 5 % of it
/// on each side along the scroll axis) have a view; views come from one pool per view type and an
/// adapter binds data to them. Views that stay visible while scrolling are neither rebound nor moved.
/// </summary>
public class RecycleListView : Behaviour
{
    /// <summary>
    /// Positions run from 0 to the count less one; a view type is an index into _itemSamples.
    /// </summary>
    public interface IListAdapter
    {
        int GetItemsCount();
        int GetViewTypeNumber(int position);
        void SetupView(int position, int type, GameObject itemObject);
    }

    public struct ViewData
    {
        public GameObject ItemView;
        /// <summary>
        /// Kept with the view because the adapter may report another type for the position by the
        /// time the view is freed.
        /// </summary>
        public int ViewType;
    }

    private const float Margin = 0.05f;

    /// <summary>
    /// Templates indexed by view type. Null entries are tolerated until an item asks for that type.
    /// </summary>
    public GameObject[] _itemSamples = Array.Empty<GameObject>();
    public ScrollRect? _scrollRect;
    public Orientation _orientation = Orientation.Vertical;
    public PositionSourceType _layoutType = PositionSourceType.LINEAR;
    public Alignment _alignment = Alignment.Middle;
    public int _lineSize = 2;
    public float _scrollPadding;
    public Vector2 _itemsPadding;

    [NonCloned] private RectTransform? _parent;
    [NonCloned] private readonly Dictionary<int, ClonePool> _freeItemsByType = new();
    [NonCloned] private readonly Dictionary<int, ViewData> _usedItemsByPosition = new();
    /// <summary>
    /// One reused list holding a copy of the used positions, so views can be freed while looping.
    /// The next SnapshotUsed call overwrites it, so it must not be kept.
    /// </summary>
    [NonCloned] private readonly List<int> _snapshot = new();
    [NonCloned] private PositionSource? _positionSource;
    [NonCloned] private IListAdapter? _adapter;
    /// <summary>
    /// The scroll view actually subscribed to, which can differ from _scrollRect after that field
    /// is reassigned; unsubscribing has to go through this one.
    /// </summary>
    [NonCloned] private ScrollRect? _listening;
    [NonCloned] private PositionSourceType _sourceType;
    [NonCloned] private bool _firstFrameDone;

    public IListAdapter? Adapter => _adapter;
    public RectTransform Parent => _parent ??= (RectTransform)Transform;
    public ScrollRect? ScrollRect => _scrollRect;
    public Orientation LayoutOrientation => _orientation;
    public Alignment LayoutAlignment => _alignment;
    public float ScrollPadding => _scrollPadding;
    public Vector2 ItemsPadding => _itemsPadding;
    public PositionSourceType LayoutType => _layoutType;
    public int LineSize => _lineSize;

    /// <summary>Item views in use now, by item position.</summary>
    public IReadOnlyDictionary<int, ViewData> UsedItems => _usedItemsByPosition;

    /// <summary>Views ever made, in use or waiting in a pool.</summary>
    public int CreatedViews { get; private set; }

    public PositionSource PositionSource => EnsureSource();

    protected override void OnCreate() => Init();

    /// <summary>
    /// Can be run any number of times. The change calls start with it, so they work before OnCreate
    /// and pick up a replaced scroll view or layout type.
    /// </summary>
    private void Init()
    {
        _parent ??= (RectTransform)Transform;
        if (!ReferenceEquals(_listening, _scrollRect))
        {
            if (_listening is not null) _listening.ValueChanged -= OnScroll;
            _listening = _scrollRect;
            if (_listening is not null) _listening.ValueChanged += OnScroll;
        }
        EnsureSource();
    }

    private PositionSource EnsureSource()
    {
        // A source is kept until the layout type differs from the one it was built for.
        if (_positionSource is null || _sourceType != _layoutType)
        {
            _sourceType = _layoutType;
            _positionSource = _layoutType switch
            {
                PositionSourceType.LINEAR => new LinearPositionSource(this),
                PositionSourceType.GRID => new GridPositionSource(this),
                _ => throw new ArgumentOutOfRangeException(nameof(_layoutType), _layoutType, "Unknown list layout."),
            };
        }
        return _positionSource;
    }

    protected override void OnFirstFrame()
    {
        Init();
        // The templates are only patterns to clone, so they are hidden before the list fills
        // itself.
        foreach (var sample in _itemSamples) sample?.SetActive(false);
        _firstFrameDone = true;
        if (_adapter is not null) OnItemsChanged();
    }

    protected override void OnDestroyed()
    {
        if (_listening is not null) _listening.ValueChanged -= OnScroll;
    }

    /// <summary>
    /// Passing null empties the list: the used views go back to their pools and RefreshVisible then
    /// makes none.
    /// </summary>
    public void SetAdapter(IListAdapter? adapter)
    {
        _adapter = adapter;
        OnItemsChanged();
    }

    /// <summary>The whole data changed.</summary>
    public void OnItemsChanged()
    {
        Init();
        // Every view is given back, since any item may have changed its data, its type or both.
        foreach (var position in SnapshotUsed()) FreeView(position);
        _positionSource!.Invalidate();
        // Until the first frame the templates may still be showing; the first frame rebuilds.
        if (!_firstFrameDone && !IsActiveAndEnabled) return;
        ResizeContent();
        RefreshVisible();
    }

    /// <summary>
    /// Rebinds one item through a free and a fresh setup, because its view type may have changed
    /// and need another template. Used views from this position on are then placed again, as a new
    /// size can shift them.
    /// </summary>
    public void OnItemChanged(int position)
    {
        Init();
        _positionSource!.Invalidate();
        ResizeContent();
        if (_usedItemsByPosition.ContainsKey(position)) FreeView(position);
        if (IsVisible(position)) SetupView(position);
        foreach (var p in SnapshotUsed())
            if (p >= position) PlaceView(p);
    }

    /// <summary>An item was appended.</summary>
    public void OnItemAdded() => OnItemAdded(Count - 1);

    /// <summary>An item was inserted at <paramref name="position"/> (the adapter's count has grown).</summary>
    public void OnItemAdded(int position)
    {
        Init();
        _positionSource!.Invalidate();
        ResizeContent();
        // Runs from the end down so each target key is already vacated. With 5 items after an
        // insert at 2, record 3 moves to 4, then 2 to 3, leaving 2 for RefreshVisible to fill.
        // Going upwards would overwrite records.
        for (int p = Count - 2; p >= position; p--) MoveRecord(p, p + 1);
        RefreshVisible();
    }

    /// <summary>The item at <paramref name="position"/> was removed (the adapter's count has dropped).</summary>
    public void OnItemRemoved(int position)
    {
        Init();
        if (_usedItemsByPosition.ContainsKey(position)) FreeView(position);
        _positionSource!.Invalidate();
        ResizeContent();
        int count = Count;
        // Runs upwards into the gap just freed. With 4 items left after removing 1, records 2, 3
        // and 4 move to 1, 2 and 3; the old last position equals the new count, hence the
        // inclusive bound.
        for (int p = position + 1; p <= count; p++) MoveRecord(p, p - 1);
        RefreshVisible();
    }

    private int Count => Math.Max(0, _adapter?.GetItemsCount() ?? 0);

    /// <summary>
    /// Renames a record and places its view without rebinding it. The target key must be free, or
    /// the view stored there would be lost to its pool; the source must already be invalidated.
    /// </summary>
    private void MoveRecord(int from, int to)
    {
        if (!_usedItemsByPosition.Remove(from, out var data)) return;
        _usedItemsByPosition[to] = data;
        PlaceView(to);
    }

    private void OnScroll(Vector2 _) => RefreshVisible();

    /// <summary>Frees the views that left the viewport and makes views for the items that came in.</summary>
    public void RefreshVisible()
    {
        if (_adapter is null || _positionSource is null) return;
        var used = SnapshotUsed();
        // Freeing comes before making, so views that just left can serve the items coming in
        // during the same pass.
        for (int i = 0; i < used.Count; i++)
            if (!IsVisible(used[i])) FreeView(used[i]);
        if (!VisibleBand(out float min, out float max)) return;
        // The source narrows the search to a range and the exact test below decides. That test
        // does not check Count, so the range must hold valid positions only.
        _positionSource.CandidateRange(min, max, out int first, out int last);
        for (int p = first; p <= last; p++)
        {
            if (_usedItemsByPosition.ContainsKey(p) || !IsVisible(p, min, max)) continue;
            SetupView(p);
            PlaceView(p);
        }
    }

    private List<int> SnapshotUsed()
    {
        _snapshot.Clear();
        foreach (var key in _usedItemsByPosition.Keys) _snapshot.Add(key);
        return _snapshot;
    }

    public bool IsVisible(int position)
        => position >= 0 && position < Count && VisibleBand(out float min, out float max) && IsVisible(position, min, max);

    private bool IsVisible(int position, float min, float max)
    {
        _positionSource!.AxisExtent(position, out float start, out float end);
        // An item that merely touches an edge is out: for a band of 80 to 520, an item at 0 to 80
        // gets no view and one at 40 to 120 does.
        return end > min && start < max;
    }

    // The viewport, widened by 5 % of its length on each end, as distances along the scroll axis
    // from the content's start (its top edge, or its left edge for a horizontal list).
    private bool VisibleBand(out float min, out float max)
    {
        min = max = 0;
        var view = _scrollRect is not null ? (_scrollRect.Viewport ?? (RectTransform)_scrollRect.Transform) : null;
        if (view is null) return false;
        var content = Parent;
        var r = view.Rect;
        var m = view.WorldMatrix;
        // Going through world space into the content's own space takes the scroll offset and any
        // difference in scale into account.
        Matrix3x2.Invert(content.WorldMatrix, out var toContent);
        var a = Vector2.Transform(Vector2.Transform(new Vector2(r.X, r.Y), m), toContent);
        var b = Vector2.Transform(Vector2.Transform(new Vector2(r.XMax, r.YMax), m), toContent);
        var cr = content.Rect;
        if (_orientation == Orientation.Vertical)
        {
            float top = MathF.Max(a.Y, b.Y), bottom = MathF.Min(a.Y, b.Y), h = top - bottom;
            // Local y grows upwards while distances grow downwards, hence the subtraction from the
            // top edge. A viewport 400 high, scrolled down by 100, has a margin of 20 and gives 80
            // to 520.
            min = cr.YMax - (top + Margin * h);
            max = cr.YMax - (bottom - Margin * h);
        }
        else
        {
            float left = MathF.Min(a.X, b.X), right = MathF.Max(a.X, b.X), w = right - left;
            min = left - Margin * w - cr.X;
            max = right + Margin * w - cr.X;
        }
        return true;
    }

    /// <summary>The size of the template of the item's view type.</summary>
    public Vector2 ItemSize(int position)
    {
        var sample = Sample(_adapter!.GetViewTypeNumber(position));
        return sample.Transform is RectTransform rt ? rt.Rect.Size : Vector2.Zero;
    }

    private GameObject Sample(int type)
    {
        // The unsigned comparison also rejects negative types, which turn into very large numbers.
        if ((uint)type >= (uint)_itemSamples.Length || _itemSamples[type] is null)
            throw new ArgumentOutOfRangeException(nameof(type), type, $"The list on {Name} has no item template for view type {type}.");
        return _itemSamples[type];
    }

    /// <summary>
    /// Takes a view from the type's pool, created on first use, and binds it. The position must
    /// have no record yet, as an existing one would be replaced without its view being freed.
    /// Placing is left to the caller.
    /// </summary>
    private void SetupView(int position)
    {
        int type = _adapter!.GetViewTypeNumber(position);
        if (!_freeItemsByType.TryGetValue(type, out var pool))
            _freeItemsByType[type] = pool = new ClonePool(Sample(type), Parent);
        int before = pool.FreeCount;
        var view = pool.Obtain();
        // A free count that Obtain left unchanged means the pool had to make a new view.
        if (pool.FreeCount == before) CreatedViews++;
        _usedItemsByPosition[position] = new ViewData { ItemView = view, ViewType = type };
        view.SetActive(true);
        _adapter.SetupView(position, type, view);
    }

    private void PlaceView(int position)
    {
        if (!_usedItemsByPosition.TryGetValue(position, out var data) || data.ItemView.Transform is not RectTransform rt) return;
        // Item positions are centres measured from the content's top centre (or left middle).
        var anchor = _orientation == Orientation.Vertical ? new Vector2(0.5f, 1f) : new Vector2(0f, 0.5f);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = _positionSource!.GetItemPosition(position, Parent);
    }

    private void FreeView(int position)
    {
        if (!_usedItemsByPosition.Remove(position, out var data)) return;
        // The pool is found by the stored type; SetupView created it when the view was obtained.
        _freeItemsByType[data.ViewType].Free(data.ItemView);
        data.ItemView.SetActive(false);
    }

    private void ResizeContent()
    {
        var size = _positionSource!.GetParentSize(Parent);
        var content = Parent;
        // Axis 0 is the width and axis 1 the height.
        content.SetSizeWithCurrentAnchors(0, size.X);
        content.SetSizeWithCurrentAnchors(1, size.Y);
    }
}
