/*
 * Small SQL helpers that let tests read and alter preference rows over a connection the caller
 * opens and disposes. Table names are put into the SQL as quoted text because SQLite cannot bind
 * an identifier as a parameter, while preference names are bound.
 */
using Microsoft.Data.Sqlite;

namespace Vornsted.Gantrex.Library.Tests.Support;

/// <summary>Reads the save file directly, the way a player poking at it would.</summary>
public static class Db
{
    /// <summary>
    /// Gives null when no row has the name, but DBNull.Value when the row exists and holds SQL
    /// NULL.
    /// </summary>
    public static object? Value(SqliteConnection c, string table, string name)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT Value FROM \"{table}\" WHERE PrefName = $n";
        cmd.Parameters.AddWithValue("$n", name);
        return cmd.ExecuteScalar();
    }

    /// <summary>
    /// A null result means no such row; a row with NULL columns comes back as a tuple with null
    /// members.
    /// </summary>
    public static (object? Value, string? Hash)? Row(SqliteConnection c, string table, string name)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT Value, Hash FROM \"{table}\" WHERE PrefName = $n";
        cmd.Parameters.AddWithValue("$n", name);
        using var r = cmd.ExecuteReader();
        if (!r.Read()) return null;
        return (r.IsDBNull(0) ? null : r.GetValue(0), r.IsDBNull(1) ? null : r.GetString(1));
    }

    public static long Count(SqliteConnection c, string table)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT COUNT(*) FROM \"{table}\"";
        return (long)cmd.ExecuteScalar()!;
    }

    public static List<string> Names(SqliteConnection c, string table)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT PrefName FROM \"{table}\" ORDER BY PrefName";
        using var r = cmd.ExecuteReader();
        var list = new List<string>();
        while (r.Read()) list.Add(r.GetString(0));
        return list;
    }

    /// <summary>
    /// The affected-row count is dropped, so an UPDATE that matches nothing passes silently.
    /// </summary>
    public static void Exec(SqliteConnection c, string sql, params (string, object)[] args)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (n, v) in args) cmd.Parameters.AddWithValue(n, v);
        cmd.ExecuteNonQuery();
    }
}
