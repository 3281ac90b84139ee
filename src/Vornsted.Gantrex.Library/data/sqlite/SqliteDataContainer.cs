using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The save database: one table per record type, read whole at start; every change becomes a statement
/// that a background writer commits about once a second, one transaction per batch. Pause and
/// destruction write everything pending on the calling thread.
/// Lock order everywhere: the batch lock, then the queue lock.
/// </summary>
public class SqliteDataContainer : IDataContainer
{
    /// <summary>
    /// A statement with the values for its parameters $p0, $p1, ... in order, as the record held them;
    /// they become database values when the statement runs, off the main thread.
    /// </summary>
    public sealed class Command(string sql, object?[] parameters)
    {
        public string Sql { get; } = sql;
        public object?[] Params { get; } = parameters;
        public override string ToString() => Sql;

        /// <summary>What the statement does to which row, so a batch can skip what a later statement overwrites.</summary>
        internal CommandKind Kind { get; init; }
        internal string? Table { get; init; }
        internal object? Key { get; init; }
    }

    internal enum CommandKind { Other, Upsert, Delete, DeleteAll }

    private readonly IReadOnlyList<Type> _dataTypes;
    private List<Command> _commandsQueue = new();
    private readonly object _lockObject = new();       // the queue lock: every access to the queue
    private readonly object _pauseLockObject = new();  // the batch lock: held while statements run
    private readonly int _writerIntervalMs;
    private readonly AutoResetEvent _wake = new(false);
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = new();
    private readonly Thread _thread;
    private int _queueCount;   // read without the lock for the emptiness tests
    private int _destroying;
    private bool _closed;      // under the batch lock
    private long _completed;
    private int _failedPasses; // under the batch lock

    public SqliteDataContainer(SqliteManager manager, IEnumerable<Type> dataTypes)
    {
        SqlManager = manager;
        _dataTypes = dataTypes.ToArray();
        _writerIntervalMs = manager.WriterIntervalMilliseconds <= 0 ? Timeout.Infinite : manager.WriterIntervalMilliseconds;
        _connection = manager.Open();
        foreach (var type in _dataTypes) SqliteManager.CreateTable(_connection, TableMapping.Of(type));
        BeforeThreadStart();
        _thread = new Thread(WriterLoop) { IsBackground = true, Name = "save writer" };
        _thread.Start();
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public SqliteManager SqlManager { get; }

    /// <summary>The connection statements run on; only while holding the batch lock (inside ExecuteBatch).</summary>
    protected SqliteConnection Connection => _connection;
    public IReadOnlyList<Type> DataTypes => _dataTypes;

    /// <summary>Statements waiting for the writer.</summary>
    public int PendingCount => Volatile.Read(ref _queueCount);

    /// <summary>Statements done so far (committed, or skipped because they failed for good).</summary>
    public long CompletedCount => Interlocked.Read(ref _completed);

    public bool IsDestroying => Volatile.Read(ref _destroying) != 0;

    // ---- operations ---------------------------------------------------------------------------

    public virtual void Save<T>(T record) where T : class
    {
        var mapping = TableMapping.Of(record.GetType());
        var values = mapping.Snapshot(record);
        Enqueue(new Command(mapping.InsertOrReplaceSql, values) { Kind = CommandKind.Upsert, Table = mapping.TableName, Key = values[mapping.KeyIndex] });
    }

    public virtual void Delete<T>(T record) where T : class
    {
        var mapping = TableMapping.Of(record.GetType());
        var key = mapping.GetKey(record);
        Enqueue(new Command(mapping.DeleteSql, [key]) { Kind = CommandKind.Delete, Table = mapping.TableName, Key = key });
    }

    public virtual T[] GetData<T>() where T : class
    {
        var mapping = TableMapping.Of<T>();
        lock (_pauseLockObject)
        {
            if (_closed) return [];
            return SqliteManager.QueryAll(_connection, mapping).Cast<T>().ToArray();
        }
    }

    public virtual void Clear()
    {
        lock (_lockObject)
        {
            _commandsQueue.Clear();
            foreach (var type in _dataTypes)
            {
                var mapping = TableMapping.Of(type);
                _commandsQueue.Add(new Command(mapping.DeleteAllSql, []) { Kind = CommandKind.DeleteAll, Table = mapping.TableName });
            }
            Volatile.Write(ref _queueCount, _commandsQueue.Count);
        }
    }

    public virtual void OnDestroy()
    {
        if (Interlocked.Exchange(ref _destroying, 1) != 0) return;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        _wake.Set();
        Flush();
        if (!_thread.Join(TimeSpan.FromSeconds(10)))
            Log.Warning("[Save] the writer did not end in time");
        // A file held by someone else or a full disk: a few more tries before the store closes.
        for (int attempt = 0; attempt < 3 && PendingCount > 0; attempt++)
        {
            Thread.Sleep(250);
            Flush();
        }
        lock (_pauseLockObject)
        {
            int lost = PendingCount;
            if (lost > 0) Log.Error($"[Save] {lost} changes could not be written before closing");
            _closed = true;
            foreach (var c in _prepared.Values) c.Dispose();
            _prepared.Clear();
            _connection.Dispose();
        }
        _wake.Dispose();
    }

    public virtual void OnPause() => Flush();

    /// <summary>Runs once before the writer starts.</summary>
    protected virtual void BeforeThreadStart() { }

    /// <summary>The statements waiting, in order (tests and diagnostics).</summary>
    public Command[] PendingCommands()
    {
        lock (_lockObject) return _commandsQueue.ToArray();
    }

    // ---- queue ------------------------------------------------------------------------------

    private void Enqueue(Command command)
    {
        lock (_lockObject)
        {
            if (IsDestroying && _closed)
            {
                Log.Warning($"[Save] change after the store closed was not written: {command.Sql}");
                return;
            }
            _commandsQueue.Add(command);
            Volatile.Write(ref _queueCount, _commandsQueue.Count);
        }
    }

    // Caller holds the queue lock.
    private List<Command> TakeAll()
    {
        var batch = _commandsQueue;
        _commandsQueue = new List<Command>(Math.Max(16, batch.Count));
        Volatile.Write(ref _queueCount, 0);
        return batch;
    }

    // A batch that could not be committed goes back in front of what came after it.
    private void PutBack(List<Command> batch)
    {
        lock (_lockObject)
        {
            batch.AddRange(_commandsQueue);
            _commandsQueue = batch;
            Volatile.Write(ref _queueCount, _commandsQueue.Count);
        }
    }

    // ---- writing ------------------------------------------------------------------------------

    private void WriterLoop()
    {
        while (!IsDestroying)
        {
            try
            {
                if (PendingCount > 0)
                {
                    lock (_pauseLockObject)
                    {
                        List<Command> batch;
                        lock (_lockObject) batch = TakeAll();
                        WriteBatch(batch);
                    }
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "save writer");
            }
            if (!IsDestroying)
            {
                try { _wake.WaitOne(_writerIntervalMs); }
                catch (ObjectDisposedException) { return; }
            }
        }
    }

    /// <summary>Writes everything pending now, in order, after any batch the writer is running.</summary>
    public void Flush()
    {
        if (PendingCount == 0) return;
        lock (_pauseLockObject)
        {
            if (_closed) return;
            lock (_lockObject)
            {
                WriteBatch(TakeAll());
            }
        }
    }

    // Caller holds the batch lock.
    private void WriteBatch(List<Command> batch)
    {
        if (batch.Count == 0 || _closed) return;
        try
        {
            ExecuteBatch(batch);
            Interlocked.Add(ref _completed, batch.Count);
            if (_failedPasses > 0)
            {
                Log.Info($"[Save] writing again after {_failedPasses} failed attempts");
                _failedPasses = 0;
            }
        }
        catch (Exception e)
        {
            // Nothing of the batch is in the file; keep it so the cache and the file do not drift apart.
            PutBack(batch);
            if (_failedPasses++ == 0)
                Log.Warning($"[Save] {batch.Count} changes kept for the next attempt: {Describe(e)}");
        }
    }

    /// <summary>
    /// Runs the batch in one transaction. A statement that fails for good is logged and skipped; the
    /// rest commit. Anything that fails the transaction as a whole (busy, locked, full, I/O) throws.
    /// </summary>
    protected virtual void ExecuteBatch(IReadOnlyList<Command> batch)
    {
        using var transaction = _connection.BeginTransaction(deferred: false);
        foreach (var command in LastWordsOnly(batch))
        {
            try
            {
                Execute(command, transaction);
            }
            catch (SqliteException e) when (!IsTransient(e) && InTransaction)
            {
                Log.Exception(e, $"save statement {command.Sql}");
            }
        }
        transaction.Commit();
    }

    /// <summary>
    /// The statements of a batch whose effect survives it, in order: a row written or deleted again
    /// later in the batch, or in a table emptied later, ends the same without its earlier statements.
    /// A statement of unknown effect keeps everything before it.
    /// </summary>
    internal static IReadOnlyList<Command> LastWordsOnly(IReadOnlyList<Command> batch)
    {
        if (batch.Count < 2) return batch;
        var keep = new bool[batch.Count];
        var decided = new HashSet<(string, object)>();
        var emptied = new HashSet<string>();
        int kept = 0;
        for (int i = batch.Count - 1; i >= 0; i--)
        {
            var c = batch[i];
            bool needed;
            switch (c.Kind)
            {
                case CommandKind.Upsert or CommandKind.Delete when c.Table is not null && c.Key is not null:
                    needed = !emptied.Contains(c.Table) && decided.Add((c.Table, c.Key));
                    break;
                case CommandKind.DeleteAll when c.Table is not null:
                    needed = emptied.Add(c.Table);
                    break;
                default:
                    needed = true;
                    decided.Clear();
                    emptied.Clear();
                    break;
            }
            keep[i] = needed;
            if (needed) kept++;
        }
        if (kept == batch.Count) return batch;
        var result = new List<Command>(kept);
        for (int i = 0; i < batch.Count; i++) if (keep[i]) result.Add(batch[i]);
        return result;
    }

    /// <summary>Runs one statement through a prepared command kept for its text.</summary>
    protected void Execute(Command command, SqliteTransaction? transaction)
    {
        if (!_prepared.TryGetValue(command.Sql, out var prepared))
        {
            prepared = _connection.CreateCommand();
            prepared.CommandText = command.Sql;
            for (int i = 0; i < command.Params.Length; i++) prepared.Parameters.Add(new SqliteParameter("$p" + i, null));
            _prepared[command.Sql] = prepared;
        }
        prepared.Transaction = transaction;
        var parameters = prepared.Parameters;
        for (int i = 0; i < command.Params.Length; i++) parameters[i].Value = TableMapping.ToDbValue(command.Params[i]);
        prepared.ExecuteNonQuery();
    }

    private bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    private static bool IsTransient(SqliteException e)
    {
        int primary = e.SqliteErrorCode & 0xFF;
        return primary is 5 /* busy */ or 6 /* locked */ or 13 /* full */ or 10 /* i/o */;
    }

    private static string Describe(Exception e) => e is SqliteException s ? $"{s.Message} (code {s.SqliteErrorCode})" : e.Message;

    private void OnProcessExit(object? sender, EventArgs e)
    {
        // The host did not close the store (for example a terminate signal): write what is pending.
        try { Flush(); }
        catch (Exception ex) { Log.Exception(ex, "save flush at exit"); }
    }
}
