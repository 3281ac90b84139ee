namespace Vornsted.Gantrex.Library.Events;

/// <summary>
/// The payload of a broadcast: string keys to values stored exactly as the sender put them in.
/// </summary>
public sealed class Bundle
{
    private readonly Dictionary<string, object?> _values = new();
    private readonly bool _readOnly;

    public Bundle() { }

    private Bundle(bool readOnly) => _readOnly = readOnly;

    /// <summary>The shared payload handed out when a broadcast carries none; nobody may write into it.</summary>
    internal static Bundle CreateShared() => new(readOnly: true);

    public int Count => _values.Count;

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>Stores the value under the key, replacing an earlier one; returns this bundle for chaining.</summary>
    public Bundle Set(string key, object? value)
    {
        if (_readOnly)
            throw new InvalidOperationException($"The shared empty bundle cannot take '{key}'; send a new Bundle instead.");
        _values[key] = value;
        return this;
    }

    /// <summary>The value under the key as <typeparamref name="T"/>, or the default of T when absent.</summary>
    /// <exception cref="InvalidCastException">The value was stored with another type.</exception>
    public T Get<T>(string key)
    {
        if (!_values.TryGetValue(key, out var value) || value is null) return default!;
        return (T)value;
    }

    public override string ToString()
        => "{" + string.Join(", ", _values.Select(kv => kv.Key + "=" + kv.Value)) + "}";
}
