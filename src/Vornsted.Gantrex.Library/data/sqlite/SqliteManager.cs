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

    /// <summary>
    /// Opens (creating when absent) the database without changing anything in it, so a damaged file can
    /// be looked at before it is written to.
    /// </summary>
    public SqliteConnection OpenRaw()
    {
        var connection = Connect(DatabasePath, BusyTimeoutSeconds);
        try
        {
            ConnectionOpened?.Invoke(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens (creating when absent) the database in write-ahead-log mode, as another program would to read it.</summary>
    public static SqliteConnection Open(string path, int busyTimeoutSeconds = 5)
    {
        var connection = Connect(path, busyTimeoutSeconds);
        try
        {
            Scalar(connection, "PRAGMA journal_mode=WAL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static SqliteConnection Connect(string path, int busyTimeoutSeconds)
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
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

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
