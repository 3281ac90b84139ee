/*
 * Copies every row of three tables in a folder's save.db into one dictionary, so the typed getters
 * answer from memory and need no open connection.
 */
using Microsoft.Data.Sqlite;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>What a killed game left in its save file, read through a connection of the test's own.</summary>
internal sealed class KilledSave
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public static KilledSave Read(string folder)
    {
        var save = new KilledSave();
        // With pooling off, disposing the connection closes the file instead of parking a handle
        // in the test process.
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "save.db"), Pooling = false }.ToString());
        c.Open();
        // All three tables share one dictionary, so a name found in two keeps the later table's
        // value: HashedString wins over HashedDouble, which wins over HashedLong.
        foreach (var table in new[] { "HashedLong", "HashedDouble", "HashedString" })
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = $"SELECT PrefName, Value FROM \"{table}\"";
            using var r = cmd.ExecuteReader();
            while (r.Read()) save._values[r.GetString(0)] = r.GetValue(1);
        }
        return save;
    }

    /// <summary>
    /// Tells a stored 0 or empty text from a missing key, which the getters below report alike.
    /// </summary>
    public bool Has(string key) => _values.ContainsKey(key);
    public long Long(string key) => _values.TryGetValue(key, out var v) ? Convert.ToInt64(v) : 0;
    public double Double(string key) => _values.TryGetValue(key, out var v) ? Convert.ToDouble(v) : 0;
    public string String(string key) => _values.TryGetValue(key, out var v) ? Convert.ToString(v) ?? "" : "";

    /// <summary>A number whatever its table.</summary>
    public double Number(string key) => _values.TryGetValue(key, out var v) ? Convert.ToDouble(v) : 0;
}
