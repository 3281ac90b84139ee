using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chest inventory: the diamond row last, and among the others the kinds held before the empty
/// ones, moved into the three places in that order.
/// </summary>
public sealed class ChestsListView : Behaviour
{
    public const string STORAGE_SHOW = "ui_chest_storage_show";

    public RectTransform[] _places = Array.Empty<RectTransform>();
    [NonCloned] private List<ChestInventoryItemView> _items = new();
    [NonCloned] private BusSubscription? _opened;

    public IReadOnlyList<ChestInventoryItemView> Items => _items;

    protected override void OnEnable() => (_opened ??= new BusSubscription(Refresh, MessengerKeys.CHEST_OPENED)).On();

    protected override void OnDisable() => _opened?.Off();

    protected override void OnFirstFrame()
    {
        Refresh();
        // Once per showing of the inventory, not once per row.
        GameAnalytics.Send(STORAGE_SHOW);
    }

    public void Refresh()
    {
        _items = GetComponentsInChildren<ChestInventoryItemView>(true).ToList();
        foreach (var item in _items) item.SetCount(ChestUtils.GetChestsCount(item.Type));
        var ordered = Order(_items);
        for (int i = 0; i < ordered.Count && i < _places.Length; i++)
        {
            var rt = (RectTransform)ordered[i].Transform;
            rt.SetParent(_places[i], false);
            rt.AnchorMin = rt.AnchorMax = rt.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            rt.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        _items = ordered;
    }

    /// <summary>Diamond last; otherwise rows with chests first, the order kept within each group.</summary>
    public static List<ChestInventoryItemView> Order(IEnumerable<ChestInventoryItemView> items)
        => items.OrderBy(i => i.Type == ChestType.DIAMOND ? 2 : i.Count > 0 ? 0 : 1).ToList();
}
