using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// Every value the game keeps: each save-store record (its value's text and digest) and each device
/// preference, as text by a key naming its table. Taken when a game ends and again when the next one
/// has loaded, so the two can be compared value by value.
/// </summary>
internal sealed class SaveSnapshot
{
    private readonly Dictionary<string, string> _values;

    private SaveSnapshot(Dictionary<string, string> values) => _values = values;

    public int Count => _values.Count;
    public IReadOnlyDictionary<string, string> Values => _values;

    public static SaveSnapshot Take(DataHelper data, MemoryPreferenceStore? preferences)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (type, records) in data.GetData()) Add(values, type, records);
        if (preferences is not null) Add(values, preferences);
        return new SaveSnapshot(values);
    }

    /// <summary>
    /// What a data folder holds, read as the game reads it when it starts (its own table reader over the
    /// save file, its own preference file store), before any game code runs.
    /// </summary>
    public static SaveSnapshot Read(string folder, IReadOnlyList<Type> recordTypes)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var file = Path.Combine(folder, SqliteManager.DefaultFileName);
        if (File.Exists(file))
        {
            using var connection = SqliteManager.Open(file);
            foreach (var type in recordTypes)
                Add(values, type, SqliteManager.QueryAll(connection, TableMapping.Of(type)));
        }
        Add(values, new FilePreferenceStore(Path.Combine(folder, "preferences.json")));
        return new SaveSnapshot(values);
    }

    private static void Add(Dictionary<string, string> values, Type type, IEnumerable<object> records)
    {
        foreach (var record in records)
        {
            if (record is IHashedRecord hashed) values[type.Name + ":" + hashed.PrefName] = hashed.ValueText() + " #" + hashed.Hash;
            else values[type.Name + ":" + record] = record.ToString() ?? "";
        }
    }

    private static void Add(Dictionary<string, string> values, MemoryPreferenceStore preferences)
    {
        foreach (var (key, value) in preferences.Snapshot())
            values["pref:" + key] = Convert.ToString(value, CultureInfo.InvariantCulture) + " (" + value.GetType().Name + ")";
    }

    /// <summary>Keys held here that <paramref name="loaded"/> lacks.</summary>
    public IEnumerable<string> MissingFrom(SaveSnapshot loaded) => _values.Keys.Where(k => !loaded._values.ContainsKey(k));

    /// <summary>Records whose digest does not match their value, as a store that just loaded them holds them.</summary>
    public static IEnumerable<string> DamagedRecords(DataHelper data)
    {
        foreach (var (type, records) in data.GetData())
            foreach (var record in records.OfType<IHashedRecord>())
                if (record.DamagedValue is not null || (!record.IsDefault() && record.Hash != DigestOf(data, record)))
                    yield return type.Name + ":" + record.PrefName;
    }

    private static string DigestOf(DataHelper data, IHashedRecord record) => record switch
    {
        HashedLong l => data.GetHash(l),
        HashedDouble d => data.GetHash(d),
        HashedString s => data.GetHash(s),
        _ => record.Hash,
    };

    /// <summary>What differs in <paramref name="after"/>: values changed, gone or come from nowhere.</summary>
    public IEnumerable<(string Key, string Was, string Is)> Differences(SaveSnapshot after)
    {
        foreach (var (key, was) in _values)
        {
            if (!after._values.TryGetValue(key, out var now)) yield return (key, was, "(missing)");
            else if (now != was) yield return (key, was, now);
        }
        foreach (var (key, now) in after._values)
            if (!_values.ContainsKey(key)) yield return (key, "(absent)", now);
    }
}
