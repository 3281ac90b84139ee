using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The application object's access to the save database: where the file lives and how a connection
/// to it is opened. The file sits in the data folder the host was given.
/// </summary>
public sealed class SqliteManager : Component
{
    public const string DefaultFileName = "save.db";

    /// <summary>File name inside <see cref="DatabaseFolder"/>.</summary>
    public string DatabaseFileName { get; set; } = DefaultFileName;

    /// <summary>Folder of the file; the host's data folder when not set.</summary>
    public string? DatabaseFolder { get; set; }

    /// <summary>How long a statement waits for a database that another process holds.</summary>
    public int BusyTimeoutSeconds { get; set; } = 5;

    /// <summary>Pause of the background writer between two passes.</summary>
    public int WriterIntervalMilliseconds { get; set; } = 1000;

    /// <summary>Runs on every opened connection after its settings; tests use it to constrain the file.</summary>
    internal Action<SqliteConnection>? ConnectionOpened { get; set; }

    public string DatabasePath => Path.Combine(DatabaseFolder ?? AppInfo.DataFolder, DatabaseFileName);

    public SqliteConnection Open() => Open(DatabasePath, BusyTimeoutSeconds, ConnectionOpened);

    /// <summary>Opens (creating when absent) the database in write-ahead-log mode.</summary>
    public static SqliteConnection Open(string path, int busyTimeoutSeconds = 5, Action<SqliteConnection>? configure = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = Math.Max(1, busyTimeoutSeconds),
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            var mode = Scalar(connection, "PRAGMA journal_mode=WAL") as string;
            if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
                Log.Warning($"[Save] database runs in '{mode}' journal mode, not write-ahead log");
            // Commits are about once a second, so a full sync per commit is cheap and survives power loss.
            Execute(connection, "PRAGMA synchronous=FULL");
            configure?.Invoke(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static void CreateTable(SqliteConnection connection, TableMapping mapping) => Execute(connection, mapping.CreateTableSql);

    public static List<object> QueryAll(SqliteConnection connection, TableMapping mapping)
    {
        var rows = new List<object>();
        using var command = connection.CreateCommand();
        command.CommandText = mapping.SelectAllSql;
        using var reader = command.ExecuteReader();
        while (reader.Read()) rows.Add(mapping.FromRow(reader));
        return rows;
    }

    public static int Execute(SqliteConnection connection, string sql, params object[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < parameters.Length; i++) command.Parameters.AddWithValue("$p" + i, parameters[i]);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
