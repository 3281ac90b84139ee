namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The save keys of one prefix followed by an enum value's name, made once: counters and times are read
/// every second, and building "prefix" + value each time would allocate on every read. The keys are the
/// same texts as the concatenation; a value outside the enum gets its key built on each call.
/// </summary>
public sealed class EnumKeys<T> where T : struct, Enum
{
    private readonly string _prefix;
    // Filled in the constructor and only read afterwards, so any thread may read it.
    private readonly Dictionary<T, string> _keys = new();

    public EnumKeys(string prefix)
    {
        _prefix = prefix;
        foreach (var value in Enum.GetValues<T>()) _keys[value] = prefix + value;
    }

    public string this[T value] => _keys.TryGetValue(value, out var key) ? key : _prefix + value;
}
