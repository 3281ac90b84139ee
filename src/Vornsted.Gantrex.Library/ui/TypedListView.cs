using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A list with a template per view type that makes a view for every item at once (for layout
/// groups to place), keeps released views per type for reuse and orders views by sibling index.
/// </summary>
public class TypedListView : Behaviour
{
    public GameObject[] _itemSamples = Array.Empty<GameObject>();
    [NonCloned] private readonly Dictionary<int, Stack<GameObject>> _released = new();
    [NonCloned] private readonly List<(GameObject View, int Type)> _views = new();
    [NonCloned] private RecycleListView.IListAdapter? _adapter;

    public int ViewCount => _views.Count;
    public GameObject ViewAt(int index) => _views[index].View;

    protected override void OnFirstFrame()
    {
        foreach (var sample in _itemSamples) sample?.SetActive(false);
        OnItemsChanged();
    }

    public void SetAdapter(RecycleListView.IListAdapter? adapter)
    {
        _adapter = adapter;
        OnItemsChanged();
    }

    public void OnItemsChanged()
    {
        foreach (var (view, type) in _views) Release(view, type);
        _views.Clear();
        if (_adapter is null) return;
        int count = _adapter.GetItemsCount();
        for (int i = 0; i < count; i++)
        {
            int type = _adapter.GetViewTypeNumber(i);
            var view = Obtain(type);
            view.SetActive(true);
            view.Transform.SiblingIndex = i;
            _views.Add((view, type));
            _adapter.SetupView(i, type, view);
        }
    }

    private GameObject Obtain(int type)
    {
        if (_released.TryGetValue(type, out var stack) && stack.Count > 0) return stack.Pop();
        if ((uint)type >= (uint)_itemSamples.Length || _itemSamples[type] is null)
            throw new ArgumentOutOfRangeException(nameof(type), type, $"The list on {Name} has no item template for view type {type}.");
        return EngineObject.Instantiate(_itemSamples[type], Transform);
    }

    private void Release(GameObject view, int type)
    {
        view.SetActive(false);
        if (!_released.TryGetValue(type, out var stack)) _released[type] = stack = new Stack<GameObject>();
        stack.Push(view);
    }
}
