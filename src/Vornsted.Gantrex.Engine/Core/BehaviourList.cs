/*
 * Keeps behaviours in insertion order, with each one storing its own index through the slot
 * delegates. Callers loop from 0 to the count BeginIteration returns, skip null entries from At,
 * and must call EndIteration. Additions meanwhile land beyond that count.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Ordered list of behaviours with O(1) removal by tombstone. Iteration covers the entries present
/// when it began; removals during it leave holes that are compacted afterwards.
/// </summary>
internal sealed class BehaviourList
{
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;
    /// <summary>
    /// A depth and not a flag, so nested loops keep indexes stable until the outermost ends.
    /// </summary>
    private int _iterating;
    private readonly Func<Behaviour, int> _getSlot;
    private readonly Action<Behaviour, int> _setSlot;

    public BehaviourList(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
    {
        _getSlot = getSlot;
        _setSlot = setSlot;
    }

    public int Count => _count - _holes;

    public void Add(Behaviour b)
    {
        if (_getSlot(b) >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[_count] = b;
        _setSlot(b, _count);
        _count++;
    }

    public void Remove(Behaviour b)
    {
        int slot = _getSlot(b);
        if (slot < 0) return;
        _items[slot] = null;
        _setSlot(b, -1);
        _holes++;
        if (_iterating == 0) Compact();
    }

    public int BeginIteration() { _iterating++; return _count; }
    public Behaviour? At(int i) => _items[i];
    public void EndIteration() { _iterating--; if (_iterating == 0) Compact(); }

    private void Compact()
    {
        if (_holes == 0) return;
        // Survivors slide down in order and get new slots: A, hole, C becomes A, C, with C's slot
        // going from 2 to 1.
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            _items[w] = b;
            _setSlot(b, w);
            w++;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }
}
