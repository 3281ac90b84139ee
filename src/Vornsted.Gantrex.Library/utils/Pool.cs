namespace Vornsted.Gantrex.Library.Utils;

/// <summary>Reusable objects: freed ones wait in order of freeing and are handed out oldest first.</summary>
public abstract class Pool<T> where T : class
{
    private readonly Queue<T> _freeObjects;

    protected Pool(int initialCapacity = 16, int max = int.MaxValue)
    {
        _freeObjects = new Queue<T>(Math.Max(0, initialCapacity));
        Max = max;
    }

    /// <summary>The most free objects kept.</summary>
    public int Max { get; }

    /// <summary>The largest number of free objects held so far.</summary>
    public int Peak { get; private set; }

    public int FreeCount => _freeObjects.Count;

    protected abstract T NewObject();

    /// <summary>Disposes of an object the pool lets go of; nothing by default.</summary>
    protected virtual void Destroy(T obj) { }

    /// <summary>The oldest free object as it was freed, or a new one.</summary>
    public T Obtain() => _freeObjects.Count > 0 ? _freeObjects.Dequeue() : NewObject();

    /// <summary>Takes an object back (kept while fewer than Max are free) and resets it.</summary>
    public void Free(T obj)
    {
        // No parameter name: the message is exactly the text callers log and match.
        if (obj is null) throw new ArgumentNullException(null, "object cannot be null.");
        if (_freeObjects.Count < Max)
        {
            _freeObjects.Enqueue(obj);
            Peak = Math.Max(Peak, _freeObjects.Count);
        }
        (obj as IPoolable)?.Reset();
    }

    /// <summary>Destroys every free object, oldest first, and forgets them.</summary>
    public void Clear()
    {
        foreach (var obj in _freeObjects) Destroy(obj);
        _freeObjects.Clear();
    }
}
