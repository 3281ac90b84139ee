/*
 * Keeps one live view per adapter item, with the index in the view list matching the adapter's
 * index. A full rebuild rebinds the existing views, obtains missing ones from the pool and
 * releases the surplus; the single-item calls touch one view only.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A plain list of one template for short lists: a view for every item, reused on rebuilds.</summary>
public class SimpleListView : Behaviour
{
    public interface IListAdapter
    {
        int GetItemsCount();
        void SetupView(int index, GameObject itemObject);
    }

    public GameObject? _itemSample;
    [NonCloned] private ClonePool? _freeItems;
    [NonCloned] private readonly List<GameObject> _items = new();
    [NonCloned] private IListAdapter? _adapter;

    public IReadOnlyList<GameObject> Items => _items;

    /// <summary>
    /// Created on first need, so a missing template throws only when a view is first wanted.
    /// </summary>
    private ClonePool Pool => _freeItems ??= new ClonePool(
        _itemSample ?? throw new InvalidOperationException($"The list on {Name} has no item template."), Transform);

    protected override void OnFirstFrame()
    {
        _itemSample?.SetActive(false);
        OnItemsChanged();
    }

    public void SetAdapter(IListAdapter? adapter)
    {
        _adapter = adapter;
        OnItemsChanged();
    }

    public void OnItemsChanged()
    {
        // Without an adapter the existing views stay as they are.
        if (_adapter is null) return;
        int count = _adapter.GetItemsCount();
        for (int i = 0; i < count; i++)
        {
            if (i >= _items.Count) _items.Add(Pool.Obtain());
            _items[i].SetActive(true);
            // Moving each view to the end in index order leaves the siblings in list order, even
            // when pooled views are reused.
            _items[i].Transform.SetAsLastSibling();
            _adapter.SetupView(i, _items[i]);
        }
        // Releasing from the end keeps the lower indices valid: with 5 views and 3 items, 4 goes
        // first, then 3.
        for (int i = _items.Count - 1; i >= count; i--) Release(i);
    }

    /// <summary>
    /// The new item must be the adapter's last, since its view is bound to the last index.
    /// </summary>
    public void OnItemAdded()
    {
        if (_adapter is null) return;
        var view = Pool.Obtain();
        _items.Add(view);
        view.SetActive(true);
        view.Transform.SetAsLastSibling();
        _adapter.SetupView(_items.Count - 1, view);
    }

    public void OnItemChanged(int position)
    {
        if ((uint)position >= (uint)_items.Count) throw new ArgumentOutOfRangeException(nameof(position));
        _adapter?.SetupView(position, _items[position]);
    }

    /// <summary>Takes the view at the index away; later views keep their bindings.</summary>
    public void OnItemRemoved(int position)
    {
        if ((uint)position >= (uint)_items.Count) throw new ArgumentOutOfRangeException(nameof(position));
        // Later views move down one index without being bound again.
        Release(position);
    }

    private void Release(int index)
    {
        var view = _items[index];
        view.SetActive(false);
        Pool.Free(view);
        _items.RemoveAt(index);
    }
}
