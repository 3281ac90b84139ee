namespace Vornsted.Gantrex.Library.Events;

/// <summary>
/// The payload of a broadcast: string keys to values stored exactly as the sender put them in.
/// </summary>
public sealed class Bundle
{
    // A payload holds a handful of entries and many are sent every second: a short list in the order
    // they were set is searched faster, and made with less, than a table.
    private (string Key, object? Value)[] _entries = [];
    private int _count;
    private readonly bool _readOnly;

    public Bundle() { }

    private Bundle(bool readOnly) => _readOnly = readOnly;

    /// <summary>The shared payload handed out when a broadcast carries none; nobody may write into it.</summary>
    internal static Bundle CreateShared() => new(readOnly: true);

    public int Count => _count;

    public bool Contains(string key) => IndexOf(key) >= 0;

    /// <summary>Stores the value under the key, replacing an earlier one; returns this bundle for chaining.</summary>
    public Bundle Set(string key, object? value)
    {
        if (_readOnly)
            throw new InvalidOperationException($"The shared empty bundle cannot take '{key}'; send a new Bundle instead.");
        int index = IndexOf(key);
        if (index >= 0)
        {
            _entries[index].Value = value;
            return this;
        }
        if (_count == _entries.Length) Array.Resize(ref _entries, Math.Max(4, _count * 2));
        _entries[_count++] = (key, value);
        return this;
    }

    /// <summary>The value under the key as <typeparamref name="T"/>, or the default of T when absent.</summary>
    /// <exception cref="InvalidCastException">The value was stored with another type.</exception>
    public T Get<T>(string key)
    {
        int index = IndexOf(key);
        if (index < 0 || _entries[index].Value is not { } value) return default!;
        return (T)value;
    }

    private int IndexOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        for (int i = 0; i < _count; i++)
            if (string.Equals(_entries[i].Key, key, StringComparison.Ordinal)) return i;
        return -1;
    }

    public override string ToString()
        => "{" + string.Join(", ", _entries.Take(_count).Select(e => e.Key + "=" + e.Value)) + "}";
}
