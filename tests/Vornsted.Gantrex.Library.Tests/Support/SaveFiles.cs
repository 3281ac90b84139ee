using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Vornsted.Gantrex.Library.Tests.Support;

/// <summary>Real save files made by the game, then damaged the ways a disk or a player damages them.</summary>
public static class SaveFiles
{
    /// <summary>Every row of a table as text (name, value, hash), read with a plain connection that changes nothing.</summary>
    public static List<(string Name, string Value, string Hash)> Rows(string dbPath, string table)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = dbPath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT PrefName, Value, Hash FROM \"{table}\" ORDER BY PrefName";
        using var r = cmd.ExecuteReader();
        var rows = new List<(string, string, string)>();
        while (r.Read()) rows.Add((r.GetString(0), Convert.ToString(r.GetValue(1), System.Globalization.CultureInfo.InvariantCulture)!, r.GetString(2)));
        return rows;
    }

    /// <summary>Folds the write-ahead log into the file and removes it, so the file alone holds the save.</summary>
    public static void Checkpoint(string dbPath)
    {
        using (var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = dbPath, Pooling = false }.ToString()))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA wal_checkpoint(TRUNCATE); PRAGMA journal_mode=DELETE;";
            cmd.ExecuteNonQuery();
        }
        Assert.False(File.Exists(dbPath + "-wal"));
    }

    /// <summary>Overwrites one leaf page in the middle of a table with noise: the rows before it still read.</summary>
    public static void DamageMiddleOf(string dbPath, string table)
    {
        Checkpoint(dbPath);
        int pageSize;
        long root;
        using (var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = dbPath, Pooling = false }.ToString()))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA page_size";
            pageSize = Convert.ToInt32(cmd.ExecuteScalar());
            cmd.CommandText = $"SELECT rootpage FROM sqlite_master WHERE type = 'table' AND name = '{table}'";
            root = (long)cmd.ExecuteScalar()!;
        }
        var bytes = File.ReadAllBytes(dbPath);
        int at = (int)(root - 1) * pageSize;
        Assert.Equal(0x05, bytes[at]); // an interior page: the table spans several leaves
        int cells = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at + 3));
        Assert.True(cells >= 2, "the table is too small to damage in the middle");
        int cell = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at + 12 + 2 * (cells / 2)));
        long leaf = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + cell));
        new Random(7).NextBytes(bytes.AsSpan((int)(leaf - 1) * pageSize, pageSize));
        File.WriteAllBytes(dbPath, bytes);
    }
}
