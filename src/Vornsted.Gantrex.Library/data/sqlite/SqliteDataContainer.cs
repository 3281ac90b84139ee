using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The save database: one table per record type, read whole and checked at start; every change becomes a
/// statement that a background writer commits about once a second, one transaction per pass. Pause and
/// destruction write everything pending on the calling thread. A change that cannot be written stays
/// pending (one statement per row) until it can; nothing counts as written before it is committed.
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

        /// <summary>What the statement does to which row, so a later statement can take the place of an earlier one.</summary>
        internal CommandKind Kind { get; init; }
        internal string? Table { get; init; }
        internal object? Key { get; init; }
    }

    internal enum CommandKind { Other, Upsert, Delete, DeleteAll }

    // Another program holding the file is told to the player only once it has lasted this many passes.
    private const int BusyPassesBeforeTelling = 10;

    private readonly IReadOnlyList<Type> _dataTypes;
    private readonly TableMapping[] _tables;
    private readonly HashSet<Type> _typeSet;
    private readonly HashSet<Type> _refusedTypes = new();
    private readonly PendingWrites _queue = new();     // under the queue lock
    private readonly object _lockObject = new();       // the queue lock: every access to the queue
    private readonly object _pauseLockObject = new();  // the batch lock: held while statements run
    private readonly int _writerIntervalMs;
    private readonly AutoResetEvent _wake = new(false);
    private readonly Dictionary<string, SqliteCommand> _prepared = new();
    private readonly Thread _thread;
    private readonly string _folder;
    private SqliteConnection? _connection;             // under the batch lock once the writer runs
    private Dictionary<Type, List<object>>? _loaded;   // the rows read at start, handed out once
    private PendingWrites? _group;                     // main thread: the changes of an open group
    private PendingWrites? _spareGroup;                // main thread: an emptied group kept for the next (groups are opened every second)
    private int _groupDepth;
    private int _queueCount;   // read without the lock for the emptiness tests
    private int _writing;      // 1 while the writer thread holds a batch taken from the queue
    private int _destroying;
    private bool _closed;      // under the batch lock
    private long _completed;
    private long _dropped;
    private int _droppedInBatch; // under the batch lock
    private int _failedPasses; // under the batch lock
    private bool _failureTold; // under the batch lock
    private volatile SaveFileState _state;

    public SqliteDataContainer(SqliteManager manager, IEnumerable<Type> dataTypes, SaveNotices? notices = null)
    {
        SqlManager = manager;
        Notices = notices ?? new SaveNotices();
        _dataTypes = dataTypes.ToArray();
        _tables = _dataTypes.Select(TableMapping.Of).ToArray();
        _typeSet = _dataTypes.ToHashSet();
        _writerIntervalMs = manager.WriterIntervalMilliseconds <= 0 ? Timeout.Infinite : manager.WriterIntervalMilliseconds;
        _folder = Path.GetDirectoryName(Path.GetFullPath(manager.DatabasePath)) ?? "";

        var load = SaveFileLoader.Load(manager, _tables);
        _connection = load.Connection;
        _loaded = load.Rows;
        _state = load.State;
        KeptAs = load.KeptAs;
        TellAboutStart(load);
        // A rebuilt save gets every row that could be read, through the queue, so it is retried until written.
        if (load.State == SaveFileState.Rebuilt)
            foreach (var (_, rows) in load.Rows)
                foreach (var row in rows) Save(row);

        BeforeThreadStart();
        _thread = new Thread(WriterLoop) { IsBackground = true, Name = "save writer" };
        _thread.Start();
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        if (load.State == SaveFileState.Rebuilt) Flush();
    }

    public SqliteManager SqlManager { get; }

    /// <summary>What the player must be told about the save; the scene's dialog host shows it.</summary>
    public SaveNotices Notices { get; }

    /// <summary>How the file was found at start (a damaged one was kept aside and replaced).</summary>
    public SaveFileState StartState { get; private set; }

    /// <summary>Where a damaged save was moved at start, or null.</summary>
    public string? KeptAs { get; }

    /// <summary>The connection statements run on; only while holding the batch lock (inside ExecuteBatch).</summary>
    protected SqliteConnection Connection => _connection ?? throw new InvalidOperationException("The save file is not open.");
    public IReadOnlyList<Type> DataTypes => _dataTypes;

    /// <summary>Statements waiting for the writer (at most one per row).</summary>
    public int PendingCount => Volatile.Read(ref _queueCount);

    /// <summary>True while the writer thread is writing a batch it took from the queue.</summary>
    public bool IsWriting => Volatile.Read(ref _writing) != 0;

    /// <summary>Statements done so far: committed, or made needless by a later one committed with them.</summary>
    public long CompletedCount => Interlocked.Read(ref _completed);

    /// <summary>Statements given up because they can never succeed (each logged); not written.</summary>
    public long DroppedCount => Interlocked.Read(ref _dropped);

    /// <summary>Whether changes reach the file now (false while writing fails or when the file could not be read).</summary>
    public bool IsSaving => _state is SaveFileState.Sound or SaveFileState.Rebuilt && Volatile.Read(ref _failedPasses) == 0;

    public bool IsDestroying => Volatile.Read(ref _destroying) != 0;

    // ---- operations ---------------------------------------------------------------------------

    public virtual void Save<T>(T record) where T : class
    {
        var mapping = TableMapping.Of(record.GetType());
        if (!IsTable(mapping)) return;
        if (_groupDepth == 0 && TryRefresh(mapping, record)) return;
        var values = mapping.Snapshot(record);
        Enqueue(new Command(mapping.InsertOrReplaceSql, values) { Kind = CommandKind.Upsert, Table = mapping.TableName, Key = values[mapping.KeyIndex] });
    }

    // A value changed again before the writer took its last change: the waiting statement takes the new
    // values. The writer only reads statements it has taken out of the queue, so this is safe under the lock.
    private bool TryRefresh(TableMapping mapping, object record)
    {
        var key = mapping.GetKey(record);
        if (key is null) return false;
        lock (_lockObject)
        {
            if (_queue.PendingUpsert(mapping.TableName, key) is not { } pending) return false;
            mapping.SnapshotInto(record, pending.Params);
            return true;
        }
    }

    public virtual void Delete<T>(T record) where T : class
    {
        var mapping = TableMapping.Of(record.GetType());
        if (!IsTable(mapping)) return;
        var key = mapping.GetKey(record);
        Enqueue(new Command(mapping.DeleteSql, [key]) { Kind = CommandKind.Delete, Table = mapping.TableName, Key = key });
    }

    /// <summary>The rows read at start, checked with the whole file; handed out once.</summary>
    public T[] GetLoadedData<T>() where T : class
        => _loaded is not null && _loaded.Remove(typeof(T), out var rows) ? rows.Cast<T>().ToArray() : [];

    public virtual T[] GetData<T>() where T : class
    {
        var mapping = TableMapping.Of<T>();
        lock (_pauseLockObject)
        {
            if (_closed || _connection is null) return [];
            return SqliteManager.QueryAll(_connection, mapping).Cast<T>().ToArray();
        }
    }

    /// <summary>Drops what is pending and empties every table (inside a group: when the group is written).</summary>
    public virtual void Clear()
    {
        if (_groupDepth > 0)
        {
            foreach (var mapping in _tables) _group!.Add(DeleteAllOf(mapping));
            return;
        }
        lock (_lockObject)
        {
            _queue.TakeAll();
            foreach (var mapping in _tables) _queue.Add(DeleteAllOf(mapping));
            Volatile.Write(ref _queueCount, _queue.Count);
        }
    }

    /// <summary>
    /// Holds the changes made from now until the matching <see cref="EndGroup"/> and then hands them to the
    /// writer at once, so they are committed in one transaction: all of them or none, even if the process
    /// dies. Groups nest; the outermost one decides. Main thread only.
    /// </summary>
    public void BeginGroup()
    {
        if (_groupDepth++ != 0) return;
        _group = _spareGroup ?? new PendingWrites();
        _spareGroup = null;
    }

    public void EndGroup()
    {
        if (_groupDepth == 0) throw new InvalidOperationException("No group of changes is open.");
        if (--_groupDepth > 0) return;
        var group = _group!;
        _group = null;
        lock (_lockObject)
        {
            if (IsDestroying && _closed)
            {
                Log.Warning($"[Save] {group.Count} changes made after the store closed were not written");
                group.Clear();
            }
            else
            {
                group.MoveTo(_queue);
                Volatile.Write(ref _queueCount, _queue.Count);
            }
        }
        _spareGroup = group;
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
        for (int attempt = 0; attempt < 3 && PendingCount > 0 && _state != SaveFileState.Unavailable; attempt++)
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
            _connection?.Dispose();
            _connection = null;
        }
        _wake.Dispose();
    }

    public virtual void OnPause() => Flush();

    /// <summary>Runs once before the writer starts.</summary>
    protected virtual void BeforeThreadStart() { }

    /// <summary>The statements waiting, in order (tests and diagnostics).</summary>
    public Command[] PendingCommands()
    {
        lock (_lockObject) return _queue.ToList().ToArray();
    }

    // ---- queue ------------------------------------------------------------------------------

    private bool IsTable(TableMapping mapping)
    {
        if (_typeSet.Contains(mapping.Type)) return true;
        if (_refusedTypes.Add(mapping.Type))
            Log.Warning($"[Save] {mapping.TableName} is not a table of the save; its records stay in memory only");
        return false;
    }

    private static Command DeleteAllOf(TableMapping mapping)
        => new(mapping.DeleteAllSql, []) { Kind = CommandKind.DeleteAll, Table = mapping.TableName };

    private void Enqueue(Command command)
    {
        if (_groupDepth > 0)
        {
            _group!.Add(command);
            return;
        }
        lock (_lockObject)
        {
            if (IsDestroying && _closed)
            {
                Log.Warning($"[Save] change after the store closed was not written: {command.Sql}");
                return;
            }
            _queue.Add(command);
            Volatile.Write(ref _queueCount, _queue.Count);
        }
    }

    // Caller holds the queue lock.
    private List<Command> TakeAll()
    {
        var batch = _queue.TakeAll();
        Volatile.Write(ref _queueCount, 0);
        return batch;
    }

    // A batch that could not be committed goes back in front of what came after it; what came after
    // takes the place of its statements for the same rows.
    private void PutBack(List<Command> batch)
    {
        lock (_lockObject)
        {
            var later = _queue.TakeAll();
            _queue.AddRange(batch);
            _queue.AddRange(later);
            Volatile.Write(ref _queueCount, _queue.Count);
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
                        lock (_lockObject)
                        {
                            // Marked before the queue empties, so "nothing pending, nothing writing" means all is done.
                            Volatile.Write(ref _writing, 1);
                            batch = TakeAll();
                        }
                        try { WriteBatch(batch); }
                        finally { Volatile.Write(ref _writing, 0); }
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
            List<Command> batch;
            lock (_lockObject) batch = TakeAll();
            WriteBatch(batch);
        }
    }

    // Caller holds the batch lock.
    private void WriteBatch(List<Command> batch)
    {
        if (batch.Count == 0 || _closed) return;
        if (_state == SaveFileState.Unavailable)
        {
            // The file on disk was never read: nothing may be written over it this session.
            PutBack(batch);
            return;
        }
        try
        {
            _connection ??= SaveFileLoader.OpenForWriting(SqlManager, _tables);
            _droppedInBatch = 0;
            ExecuteBatch(batch);
            Interlocked.Add(ref _completed, batch.Count - _droppedInBatch);
            Interlocked.Add(ref _dropped, _droppedInBatch);
            Recovered();
        }
        catch (Exception e)
        {
            // Nothing of the batch is in the file; keep it so the cache and the file do not drift apart.
            PutBack(batch);
            Failed(e);
        }
    }

    /// <summary>
    /// Runs the batch in one transaction: all of it is committed or none. A table dropped from outside is
    /// made again; a statement that can never succeed is logged and given up (not counted as written);
    /// any other failure throws and the whole batch is kept for the next attempt.
    /// </summary>
    protected virtual void ExecuteBatch(IReadOnlyList<Command> batch)
    {
        using var transaction = Connection.BeginTransaction(deferred: false);
        foreach (var command in LastWordsOnly(batch))
        {
            try
            {
                Execute(command, transaction);
            }
            catch (SqliteException e) when (SqliteFailure.IsMissingTable(e) && InTransaction)
            {
                Log.Warning($"[Save] {SqliteFailure.Describe(e)}; the store's tables are made again");
                SaveFileLoader.CreateTables(Connection, _tables, transaction);
                Execute(command, transaction);
            }
            catch (Exception e) when ((e is SqliteException s ? SqliteFailure.IsStatementOnly(s) : e is InvalidOperationException or ArgumentException) && InTransaction)
            {
                // A value the database cannot take, or a row it refuses: only this statement can never succeed.
                _droppedInBatch++;
                Log.Error($"[Save] a change that can never be written was given up ({command.Table} '{command.Key}'): {SqliteFailure.Describe(e)}");
            }
        }
        transaction.Commit();
    }

    private void Recovered()
    {
        if (_state == SaveFileState.CannotWrite) _state = SaveFileState.Sound;
        if (_failedPasses == 0) return;
        Log.Info($"[Save] writing again after {_failedPasses} failed attempts");
        Volatile.Write(ref _failedPasses, 0);
        if (_failureTold) Notices.Forget(SaveNoticeKinds.NotSavingId);
        _failureTold = false;
    }

    private void Failed(Exception e)
    {
        int passes = _failedPasses + 1;
        Volatile.Write(ref _failedPasses, passes);
        if (passes == 1)
            Log.Warning($"[Save] progress is not being saved ({SqliteFailure.Describe(e)}); {PendingCount} changes kept for the next attempt");
        bool busy = e is SqliteException s && SqliteFailure.IsBusy(s);
        if (!_failureTold && (!busy || passes >= BusyPassesBeforeTelling))
        {
            _failureTold = true;
            Notices.Raise(SaveNoticeKinds.NotSaving(SqliteFailure.ProblemOf(e), _folder));
        }
    }

    private void TellAboutStart(SaveFileLoader.Result load)
    {
        StartState = load.State;
        switch (load.State)
        {
            case SaveFileState.Rebuilt:
                Notices.Raise(SaveNoticeKinds.Damaged(load.KeptAs!, load.RowCount > 0));
                break;
            case SaveFileState.Unavailable:
                Notices.Raise(SaveNoticeKinds.Unavailable(_folder));
                break;
            case SaveFileState.CannotWrite:
                _failedPasses = 1;
                _failureTold = true;
                Notices.Raise(SaveNoticeKinds.NotSaving(load.Problem is null ? SaveProblem.Other : SqliteFailure.ProblemOf(load.Problem), _folder));
                break;
        }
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
            prepared = Connection.CreateCommand();
            prepared.CommandText = command.Sql;
            for (int i = 0; i < command.Params.Length; i++) prepared.Parameters.Add(new SqliteParameter("$p" + i, null));
            _prepared[command.Sql] = prepared;
        }
        prepared.Transaction = transaction;
        var parameters = prepared.Parameters;
        for (int i = 0; i < command.Params.Length; i++) parameters[i].Value = TableMapping.ToDbValue(command.Params[i]);
        prepared.ExecuteNonQuery();
    }

    private bool InTransaction => _connection is not null && SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    private void OnProcessExit(object? sender, EventArgs e)
    {
        // The host did not close the store (it was ended some other way): write what is pending.
        try { Flush(); }
        catch (Exception ex) { Log.Exception(ex, "save flush at exit"); }
    }
}
