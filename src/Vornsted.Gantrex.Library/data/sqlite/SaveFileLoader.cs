using System.Globalization;
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// Opens the save file at start and reads every table before anything is written. A damaged file
/// (unreadable bytes, a torn table, a failed integrity check) is never written over: it is moved aside
/// with the time in its name and a new file takes every row that could still be read.
/// </summary>
internal static class SaveFileLoader
{
    internal sealed class Result
    {
        public SqliteConnection? Connection { get; set; }
        public Dictionary<Type, List<object>> Rows { get; } = new();
        public SaveFileState State { get; set; }
        public string? KeptAs { get; set; }
        public Exception? Problem { get; set; }
        public int RowCount => Rows.Values.Sum(r => r.Count);
    }

    public static Result Load(SqliteManager manager, IReadOnlyList<TableMapping> tables)
    {
        var result = new Result();
        foreach (var t in tables) result.Rows[t.Type] = new List<object>();
        string path = manager.DatabasePath;
        bool existed = FileExists(path);
        SqliteConnection? connection = null;
        string? damage = null;
        try
        {
            connection = manager.OpenRaw();
            try { damage = IntegrityProblem(connection); }
            catch (SqliteException e) when (SqliteFailure.IsDamage(e)) { damage = SqliteFailure.Describe(e); }
            // Even a torn file is read table by table: every row that still reads is kept.
            foreach (var table in tables)
            {
                var problem = ReadTable(connection, table, result.Rows[table.Type]);
                damage ??= problem;
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection?.Dispose();
            result.Problem = e;
            if (existed)
            {
                // There, but it cannot be read: writing to it later could replace a save we never saw.
                Log.Error($"[Save] could not read {path} ({SqliteFailure.Describe(e)}); playing on without saving");
                result.State = SaveFileState.Unavailable;
            }
            else
            {
                Log.Error($"[Save] could not create {path} ({SqliteFailure.Describe(e)}); progress is not saved until it can be");
                result.State = SaveFileState.CannotWrite;
            }
            return result;
        }

        if (damage is null)
        {
            result.Connection = connection;
            result.State = TryPrepare(connection!, tables, result) ? SaveFileState.Sound : SaveFileState.CannotWrite;
            return result;
        }

        connection?.Dispose();
        Salvage(manager, tables, result);
        Log.Error($"[Save] {path} is damaged ({damage}); {result.RowCount} values could be read");
        return Rebuild(manager, tables, result);
    }

    // A second, lenient look at a damaged file: a file shorter than its header says is otherwise refused
    // as a whole. Each table keeps the longer of its two readings.
    private static void Salvage(SqliteManager manager, IReadOnlyList<TableMapping> tables, Result result)
    {
        try
        {
            using var connection = manager.OpenRaw();
            SqliteManager.Execute(connection, "PRAGMA writable_schema=ON");
            foreach (var table in tables)
            {
                var rows = new List<object>();
                ReadTable(connection, table, rows, quiet: true);
                // Read this way, noise in a torn page can look like rows: keep only values that prove themselves.
                int junk = rows.RemoveAll(r => r is IHashedRecord h && !Proven(h));
                if (junk > 0) Log.Warning($"[Save] {junk} unreadable {table.TableName} rows of the damaged save were left behind");
                if (rows.Count > result.Rows[table.Type].Count) result.Rows[table.Type] = rows;
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Save] nothing more could be read from the damaged save ({SqliteFailure.Describe(e)})");
        }
    }

    private static bool Proven(IHashedRecord record)
        => record.DamagedValue is null && !record.IsDefault() && DataHelper.Digest(record.GetStringForHash()) == record.Hash;

    /// <summary>Opens the file for writing: write-ahead log, full sync and every table.</summary>
    public static SqliteConnection OpenForWriting(SqliteManager manager, IReadOnlyList<TableMapping> tables)
    {
        var connection = manager.OpenRaw();
        try
        {
            Prepare(connection, tables);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static void CreateTables(SqliteConnection connection, IReadOnlyList<TableMapping> tables, SqliteTransaction? transaction = null)
    {
        foreach (var table in tables)
        {
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = table.CreateTableSql;
            command.ExecuteNonQuery();
        }
    }

    private static Result Rebuild(SqliteManager manager, IReadOnlyList<TableMapping> tables, Result result)
    {
        string path = manager.DatabasePath;
        try
        {
            result.KeptAs = KeepAside(path);
            Log.Warning($"[Save] the damaged save was kept as {result.KeptAs}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Save] could not move the damaged save aside ({e.Message}); playing on without saving");
            result.Problem = e;
            result.State = SaveFileState.Unavailable;
            return result;
        }
        result.State = SaveFileState.Rebuilt;
        try
        {
            result.Connection = OpenForWriting(manager, tables);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The rows still go to the writer's queue; it keeps trying to make the new file.
            Log.Error($"[Save] could not start a new save ({SqliteFailure.Describe(e)})");
            result.Problem = e;
        }
        return result;
    }

    private static bool TryPrepare(SqliteConnection connection, IReadOnlyList<TableMapping> tables, Result result)
    {
        try
        {
            Prepare(connection, tables);
            return true;
        }
        catch (SqliteException e)
        {
            Log.Error($"[Save] the save can be read but not written ({SqliteFailure.Describe(e)})");
            result.Problem = e;
            return false;
        }
    }

    private static void Prepare(SqliteConnection connection, IReadOnlyList<TableMapping> tables)
    {
        var mode = SqliteManager.Scalar(connection, "PRAGMA journal_mode=WAL") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Log.Warning($"[Save] database runs in '{mode}' journal mode, not write-ahead log");
        // Commits are about once a second, so a full sync per commit is cheap and survives power loss.
        SqliteManager.Execute(connection, "PRAGMA synchronous=FULL");
        CreateTables(connection, tables);
    }

    // The first problem the file's own check finds, or null when it finds none.
    private static string? IntegrityProblem(SqliteConnection connection)
    {
        var answer = SqliteManager.Scalar(connection, "PRAGMA integrity_check(1)") as string;
        return string.Equals(answer, "ok", StringComparison.Ordinal) ? null : "integrity check: " + answer;
    }

    // Reads what it can; the rows before a damaged page are kept. Returns the damage, or null.
    private static string? ReadTable(SqliteConnection connection, TableMapping table, List<object> rows, bool quiet = false)
    {
        try
        {
            if (!TableExists(connection, table.TableName)) return null;
            using var command = connection.CreateCommand();
            command.CommandText = table.SelectAllSql;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var record = table.FromRow(reader, quiet ? MarkDamaged : Unreadable);
                if (table.GetKey(record) is null or "")
                {
                    if (!quiet) Log.Error($"[Save] a {table.TableName} row without a name was skipped");
                    continue;
                }
                rows.Add(record);
            }
            return null;
        }
        catch (SqliteException e) when (SqliteFailure.IsDamage(e) || SqliteFailure.Primary(e) == 1)
        {
            // Damaged pages, or a table whose columns are not the store's.
            return $"table {table.TableName}: {SqliteFailure.Describe(e)}";
        }
    }

    private static void MarkDamaged(object record, TableMapping.Column column, string cell)
    {
        if (record is IHashedRecord hashed && column.Name == "Value") hashed.DamagedValue = cell;
    }

    private static void Unreadable(object record, TableMapping.Column column, string cell)
    {
        if (record is IHashedRecord hashed && column.Name == "Value")
        {
            hashed.DamagedValue = cell;
            return;
        }
        // A missing digest fails the check by itself; anything else unreadable is worth a line.
        if (column.Name != "Hash" || cell != "NULL")
            Log.Warning($"[Save] {record.GetType().Name}.{column.Name} held '{cell}', which is not a {column.Property.PropertyType.Name}; read as the default");
    }

    private static bool TableExists(SqliteConnection connection, string name)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $n";
        command.Parameters.AddWithValue("$n", name);
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
    }

    /// <summary>Moves the file (and its log files) to a name with the local time in it; returns the new name.</summary>
    public static string KeepAside(string path)
    {
        string stamp = new DateTime(Clock.LocalTicks).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string kept = path + ".damaged-" + stamp;
        for (int n = 2; FileExists(kept); n++) kept = path + ".damaged-" + stamp + "-" + n;
        if (File.Exists(path)) File.Move(path, kept);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix);
        return kept;
    }

    private static bool FileExists(string path) => File.Exists(path) || File.Exists(path + "-wal");
}
