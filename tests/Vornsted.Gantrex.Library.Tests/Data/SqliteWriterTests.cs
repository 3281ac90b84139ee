/*
 * Tests how changes travel from memory to the database file. A change is queued as a statement in
 * the container, where a later one for the same row replaces it, and a background writer or a
 * flush on pause, close or request commits the queue in batches. Most tests switch the writer off
 * with an interval of -1, so that the queue can be inspected and a flush is what writes. The
 * others let it run and wait with Eventually, or hold and fail its batches through ProbeContainer.
 * The results are read through a connection separate from the writer's.
 */
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Tests.Support;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>The background writer and the flushes, on a real database file.</summary>
public class SqliteWriterTests
{
    /// <summary>
    /// The record types handed to the containers that are built here directly, without an
    /// application object.
    /// </summary>
    private static readonly Type[] Types = [typeof(PrefLong), typeof(HashedLong), typeof(HashedString), typeof(HashedDouble)];

    // A bounded wait for the writer thread; the outcome is asserted afterwards.
    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30));

    /// <summary>
    /// In this mode a second connection can read while the writer commits, which the other tests
    /// rely on. The mode is kept in the file, so any connection can report it.
    /// </summary>
    [Fact]
    public void The_database_runs_in_write_ahead_log_mode()
    {
        using var app = new AppHost().Start();
        using var file = app.OpenFile();
        Assert.Equal("wal", (string)SqliteManager.Scalar(file, "PRAGMA journal_mode")!);
    }

    [Fact]
    public void Many_changes_of_one_value_within_a_second_wait_as_one_statement_and_end_as_the_last_one()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        for (int i = 1; i <= 1000; i++) app.Data.SetDouble("PlayerState.MONEY", i * 1.5);
        // The queue also holds statements from the start, some without parameters, so the row is
        // found by its name in the first parameter. The second one carries the value.
        var pending = app.Container.PendingCommands().Where(c => c.Params.Length > 0 && (string?)c.Params[0] == "PlayerState.MONEY").ToArray();
        // The last of the 1000 writes is 1000 * 1.5 = 1500, and a single statement is left to
        // carry it.
        Assert.Equal(1500.0, Assert.Single(pending).Params[1]);

        var restarted = app.Restart();
        using var _ = restarted;
        Assert.Equal(1500.0, restarted.Data.GetDouble("PlayerState.MONEY"));
    }

    [Fact]
    public void Pending_changes_keep_one_statement_per_row_and_end_as_the_statements_in_order_would()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        var stale = new HashedLong("stale", 9, "");
        app.Data.Set(stale);
        // Brings "stale" into the file first, so that the deletion further down has a real row to
        // remove.
        app.Host.Pause();
        app.Host.Resume();
        // Statements already waiting are counted here and skipped later, which leaves those of
        // this test.
        int before = app.Container.PendingCount;

        for (int i = 1; i <= 50; i++) app.Data.SetLong("hot", i);       // only the last counts
        app.Data.SetLong("gone", 1);
        app.Data.Delete(new HashedLong("gone"));                            // written, then deleted
        app.Data.Delete(stale);
        app.Data.Set(new HashedLong("stale", 4, ""));                       // deleted, then written again
        app.Data.SetString("kept", "x");

        var pending = app.Container.PendingCommands().Skip(before).ToArray();
        // Of the 50 writes to "hot" one remains. For "gone" the deletion outlives the write, and
        // for "stale" the write outlives the deletion, so the final state of the row decides which
        // statement is kept.
        Assert.Equal(new[] { "hot", "gone", "stale", "kept" }, pending.Select(c => (string?)c.Params[0]).ToArray());
        Assert.Equal(50L, pending[0].Params[1]);
        Assert.StartsWith("DELETE", pending[1].Sql);
        Assert.StartsWith("INSERT", pending[2].Sql);

        app.Host.Pause();
        Assert.Equal(0, app.Container.PendingCount);
        using var file = app.OpenFile();
        Assert.Equal(50L, Db.Value(file, "HashedLong", "hot"));
        Assert.Null(Db.Value(file, "HashedLong", "gone"));
        Assert.Equal(4L, Db.Value(file, "HashedLong", "stale"));
        Assert.Equal("x", Db.Value(file, "HashedString", "kept"));
    }

    /// <summary>
    /// By position in the batch: 0 is covered by the emptying at 1, while 6 and 7 are covered by
    /// the emptying at 8. The statement at 4 could read or change anything, so it divides the
    /// batch: 1 and 2 stay although 8 empties the same table later, and 3 stays although 5 writes
    /// the same row.
    /// </summary>
    [Fact]
    public void A_table_emptied_later_in_a_batch_and_a_statement_of_unknown_effect_are_respected()
    {
        SqliteDataContainer.Command Upsert(string table, string key) => new("upsert", [key]) { Kind = SqliteDataContainer.CommandKind.Upsert, Table = table, Key = key };
        SqliteDataContainer.Command Empty(string table) => new("empty", []) { Kind = SqliteDataContainer.CommandKind.DeleteAll, Table = table };
        // Has no kind, table or key, so nothing can be concluded about the rows it touches.
        var other = new SqliteDataContainer.Command("other", []);
        var batch = new[] { Upsert("L", "a"), Empty("L"), Upsert("L", "a"), Upsert("D", "a"), other, Upsert("D", "a"), Upsert("L", "b"), Empty("L"), Empty("L"), Upsert("L", "c") };

        var survivors = SqliteDataContainer.LastWordsOnly(batch);

        // Nothing before "other" is dropped for what follows it; on each side an emptying of L covers what came before it in L.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 8, 9 }, survivors.Select(c => Array.IndexOf(batch, c)).ToArray());
    }

    [Fact]
    public void The_writer_commits_on_its_own_within_its_interval()
    {
        using var app = new AppHost(writerIntervalMs: 20).Start();
        app.Data.SetLong("a", 1);
        app.Data.SetString("b", "two");
        // Nothing here pauses or flushes, so the writer thread must have done the work when both
        // conditions hold.
        Assert.True(Eventually(() => app.Container.PendingCount == 0 && app.Container.CompletedCount >= 2));
        using var file = app.OpenFile();
        Assert.Equal(1L, Db.Value(file, "HashedLong", "a"));
        Assert.Equal("two", Db.Value(file, "HashedString", "b"));
    }

    /// <summary>
    /// Clearing makes the waiting inserts pointless, so they are dropped and one deletion per table
    /// takes their place. The row already committed needs that deletion, and a value set afterwards
    /// must come behind it or it would be wiped as well.
    /// </summary>
    [Fact]
    public void Clear_with_pending_inserts_leaves_only_the_deletions_then_what_came_after()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        app.Data.SetLong("committed", 1);
        app.Host.Pause();
        app.Host.Resume();
        app.Data.SetLong("pending", 2);
        app.Data.SetDouble("pending", 3);

        app.Data.Clear();
        var afterClear = app.Container.PendingCommands().Select(c => c.Sql).ToArray();
        Assert.Equal(new[] { "DELETE FROM \"PrefLong\"", "DELETE FROM \"HashedLong\"", "DELETE FROM \"HashedString\"", "DELETE FROM \"HashedDouble\"" }, afterClear);

        app.Data.SetLong("after", 4);
        // Four deletions and the one new insert.
        Assert.Equal(5, app.Container.PendingCount);
        // Goes to the container directly. A pause of the whole host would store the pause time in
        // HashedLong too, and the list of names below would not be just "after".
        app.Container.OnPause();

        using var file = app.OpenFile();
        Assert.Equal(new[] { "after" }, Db.Names(file, "HashedLong"));
        Assert.Equal(0, Db.Count(file, "HashedDouble"));
    }

    [Fact]
    public void The_flush_on_pause_has_written_everything_when_it_returns()
    {
        // The writer never runs on its own here, so only the flush can have written.
        using var app = new AppHost(writerIntervalMs: -1).Start();
        for (int i = 0; i < 50; i++) app.Data.SetLong("k" + i, i);
        // Shows that the file is still empty, so the rows found later can be credited to the
        // pause.
        using (var before = app.OpenFile()) Assert.Equal(0, Db.Count(before, "HashedLong"));

        app.Host.Pause();

        Assert.Equal(0, app.Container.PendingCount);
        using var file = app.OpenFile();
        Assert.Equal(49L, Db.Value(file, "HashedLong", "k49"));
        // The pause time is itself a stored value, so it has to be queued before the flush to be
        // included in it.
        Assert.NotNull(Db.Value(file, "HashedLong", DataHelper.PAUSE_GAME_TIME_PREF));
    }

    [Fact]
    public void Closing_the_window_writes_everything_before_the_process_goes_on()
    {
        var folder = new TempFolder();
        var app = new AppHost(folder, writerIntervalMs: -1).Start();
        // Keeps hold of the container, whose state is examined after the application has quit.
        var container = app.Container;
        app.Data.SetDouble("PlayerState.PRODUCTS", 77);
        app.Host.Quit();

        Assert.True(container.IsDestroying);
        Assert.Equal(0, container.PendingCount);
        using (var file = SqliteManager.Open(Path.Combine(folder.Path, SqliteManager.DefaultFileName)))
            Assert.Equal(77.0, Db.Value(file, "HashedDouble", "PlayerState.PRODUCTS"));
        app.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_batch_refused_because_the_file_is_held_is_kept_and_written_later()
    {
        using var log = new LogCapture();
        // The short busy timeout makes the writer give up on the lock after a second, well inside
        // the 30 seconds the waits allow.
        using var app = new AppHost(writerIntervalMs: 20, extendApplicationObject: go => go.GetComponent<SqliteManager>()!.BusyTimeoutSeconds = 1).Start();
        Assert.True(Eventually(() => app.Container.PendingCount == 0 && app.Container.CompletedCount >= 5)); // the fresh-install wipe and marker
        long written = app.Container.CompletedCount;

        using var other = app.OpenFile();
        // A transaction that is not deferred takes the write lock at once, so the writer is
        // refused from its first attempt.
        using (var hold = other.BeginTransaction(deferred: false))
        {
            app.Data.SetLong("held", 1);
            Assert.True(Eventually(() => log.Lines.Any(l => l.Contains("kept for the next attempt"))));
            // The refused statement has to be back in the queue, once, before the lock is let go.
            Assert.True(Eventually(() => app.Container.PendingCount == 1));
            hold.Rollback();
        }
        // Exactly one more than before: the failed attempts are not counted, and the statement is
        // not written twice.
        Assert.True(Eventually(() => app.Container.CompletedCount == written + 1));
        Assert.Equal(1L, Db.Value(other, "HashedLong", "held"));
        Assert.Contains(log.Lines, l => l.Contains("writing again"));
    }

    [Fact]
    public void A_batch_refused_because_the_disk_is_full_is_kept_and_written_once_there_is_room()
    {
        using var log = new LogCapture();
        SqliteConnection? writerConnection = null;
        // Catches the store's own connection as it opens. SQLite applies max_page_count per
        // connection, so a limit set on another one would not hold the writer back.
        using var app = new AppHost(writerIntervalMs: -1, extendApplicationObject: go =>
            go.GetComponent<SqliteManager>()!.ConnectionOpened = c => writerConnection = c).Start();
        // Writes what the start queued, so that the size read below already includes it and the
        // later count is exact.
        app.Host.Pause();
        app.Host.Resume();
        // Cap the file at its current size: the next big write finds the disk full.
        long pages = (long)SqliteManager.Scalar(writerConnection!, "PRAGMA page_count")!;
        SqliteManager.Scalar(writerConnection!, $"PRAGMA max_page_count = {pages}");

        app.Data.SetString("small", "before");
        app.Data.SetString("big", new string('x', 200_000));
        app.Data.SetString("after", "after");
        app.Host.Pause();

        Assert.Equal(5, app.Container.PendingCount); // the three strings, the pause time and the session's stop time
        Assert.Contains(log.Lines, l => l.Contains("kept for the next attempt") && l.Contains("full"));
        // "small" would have fitted and came before the big text, yet it is absent: a batch is
        // committed as a whole or not at all.
        using (var file = app.OpenFile()) Assert.Null(Db.Value(file, "HashedString", "small"));

        // Lifts the limit again. The next pause then retries the kept statements without any value
        // being set anew.
        SqliteManager.Scalar(writerConnection!, "PRAGMA max_page_count = 1073741823");
        app.Host.Resume();
        app.Host.Pause();
        Assert.Equal(0, app.Container.PendingCount);
        using var check = app.OpenFile();
        Assert.Equal("before", Db.Value(check, "HashedString", "small"));
        Assert.Equal(200_000, ((string)Db.Value(check, "HashedString", "big")!).Length);
        Assert.Equal("after", Db.Value(check, "HashedString", "after"));
    }

    /// <summary>
    /// The missing table is created during the flush and its statement run again, so the changes
    /// before and after it in the queue are neither lost nor held up.
    /// </summary>
    [Fact]
    public void A_table_dropped_from_outside_is_made_again_and_its_change_lands_with_the_rest()
    {
        using var log = new LogCapture();
        using var app = new AppHost(writerIntervalMs: -1).Start();
        using var other = app.OpenFile();
        Db.Exec(other, "DROP TABLE HashedString");

        app.Data.SetLong("first", 1);
        app.Data.SetString("back", "table again");
        app.Data.SetLong("last", 3);
        app.Host.Pause();

        Assert.Equal(0, app.Container.PendingCount);
        Assert.Equal(1L, Db.Value(other, "HashedLong", "first"));
        Assert.Equal("table again", Db.Value(other, "HashedString", "back"));
        Assert.Equal(3L, Db.Value(other, "HashedLong", "last"));
        Assert.Single(log.Lines, l => l.Contains("no such table: HashedString") && l.Contains("made again"));
    }

    [Fact]
    public void A_group_reaches_the_writer_whole_when_it_ends_and_reads_inside_see_its_changes()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        // Empties the queue of what the start left in it, so the counts below belong to this test.
        app.Host.Pause();
        app.Data.SetLong("outside", 1);
        int before = app.Container.PendingCount;

        app.Data.RunBatch(() =>
        {
            for (int i = 0; i < 250; i++) app.Data.SetDouble("Reset.VALUE_" + i, 0);
            app.Data.AppendLong("ProgressResetUtils.RESTARTS", 1);
            app.Data.RunBatch(() => app.Data.SetString("inner", "x")); // joins the outer group
            // Reads are served from memory, so the appended value is visible inside the group
            // although no statement has been handed over.
            Assert.Equal(1, app.Data.GetLong("ProgressResetUtils.RESTARTS"));
            Assert.Equal(before, app.Container.PendingCount);
            app.Container.Flush(); // writes what came before the group, and nothing of the open group
            Assert.Equal(0, app.Container.PendingCount);
        });
        // 250 doubles, the appended long and the string from the inner group make 252, handed over
        // when the outer group ends.
        Assert.Equal(252, app.Container.PendingCount);
        using (var file = app.OpenFile())
        {
            Assert.Equal(1L, Db.Value(file, "HashedLong", "outside"));
            // The end of a group queues its changes but does not write them. That takes the flush
            // below.
            Assert.Null(Db.Value(file, "HashedLong", "ProgressResetUtils.RESTARTS"));
            Assert.Equal(0, Db.Count(file, "HashedDouble"));
        }

        app.Container.Flush();
        using var check = app.OpenFile();
        Assert.Equal(250, Db.Count(check, "HashedDouble"));
        Assert.Equal((1L, "x"), ((long)Db.Value(check, "HashedLong", "ProgressResetUtils.RESTARTS")!, (string)Db.Value(check, "HashedString", "inner")!));
    }

    [Fact]
    public void Each_group_hands_over_only_its_own_changes_so_a_later_one_never_writes_an_older_value_again()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        app.Data.RunBatch(() => app.Data.SetLong("tank", 1));
        app.Container.Flush();
        app.Data.SetLong("tank", 2);                       // outside any group
        app.Container.Flush();
        app.Data.RunBatch(() => app.Data.SetLong("city", 7));
        // One statement, for "city". If the first group's change were handed over again here, the
        // old 1 would replace the 2 already in the file.
        Assert.Equal(1, app.Container.PendingCount);
        app.Container.Flush();
        using var file = app.OpenFile();
        Assert.Equal((2L, 7L), ((long)Db.Value(file, "HashedLong", "tank")!, (long)Db.Value(file, "HashedLong", "city")!));
    }

    /// <summary>
    /// The value set before the exception is already in memory, so it must also reach the file or
    /// the two would disagree. The group must be closed as well, or "later" would wait in it for an
    /// end that never comes.
    /// </summary>
    [Fact]
    public void A_group_that_throws_is_written_as_far_as_it_went_and_the_error_goes_on()
    {
        using var app = new AppHost(writerIntervalMs: -1).Start();
        Assert.Throws<InvalidOperationException>(() => app.Data.RunBatch(() =>
        {
            app.Data.SetLong("done", 1);
            throw new InvalidOperationException("half way");
        }));
        app.Data.SetLong("later", 2); // not inside a group any more
        app.Host.Pause();
        using var file = app.OpenFile();
        Assert.Equal((1L, 2L), ((long)Db.Value(file, "HashedLong", "done")!, (long)Db.Value(file, "HashedLong", "later")!));
    }

    /// <summary>A writer whose batches can be held at the start or made to fail once outside any statement.</summary>
    private sealed class ProbeContainer(SqliteManager manager) : SqliteDataContainer(manager, Types)
    {
        /// <summary>
        /// Set when a batch begins and never reset, so it tells that the first batch has been
        /// reached.
        /// </summary>
        public readonly ManualResetEventSlim Entered = new(false);
        /// <summary>
        /// Open from the start, so batches pass straight through until a test resets it.
        /// </summary>
        public readonly ManualResetEventSlim Release = new(true);
        /// <summary>
        /// The number of batches still to fail. It is counted down by the thread that runs them.
        /// </summary>
        public int FailuresLeft;
        /// <summary>
        /// Filled by the thread that runs a batch and read by the test, hence the lock on the list.
        /// </summary>
        public readonly List<int> BatchSizes = new();

        protected override void ExecuteBatch(IReadOnlyList<Command> batch)
        {
            // Noted before the wait and the failure, so attempts that come to nothing are
            // included.
            lock (BatchSizes) BatchSizes.Add(batch.Count);
            Entered.Set();
            Release.Wait();
            if (FailuresLeft > 0)
            {
                FailuresLeft--;
                throw new InvalidOperationException("lock failed");
            }
            base.ExecuteBatch(batch);
        }
    }

    [Fact]
    public void A_pause_during_a_writer_batch_waits_for_it_then_writes_the_rest_in_order()
    {
        using var folder = new TempFolder();
        var container = new ProbeContainer(new SqliteManager { DatabaseFolder = folder.Path, WriterIntervalMilliseconds = 10 });
        // Whatever fails inside, the batch has to be released before the container is destroyed,
        // or closing could wait forever behind a batch that is still held.
        try
        {
            // Must come before the first save, since the writer may pick that up within 10
            // milliseconds.
            container.Release.Reset();
            container.Save(new HashedLong("v", 1, ""));
            Assert.True(container.Entered.Wait(TimeSpan.FromSeconds(30)));

            // The first value is already in the batch being held, so this one cannot replace it
            // and has to wait in the queue for its turn.
            container.Save(new HashedLong("v", 2, ""));
            using var flushed = new ManualResetEventSlim(false);
            // The flush blocks while the batch is held, so it gets its own thread and leaves this
            // one free to release the batch.
            var flush = new Thread(() => { container.OnPause(); flushed.Set(); });
            flush.Start();
            Assert.False(flushed.Wait(200)); // held behind the writer's batch
            container.Release.Set();
            Assert.True(flushed.Wait(TimeSpan.FromSeconds(30)));

            Assert.Equal(0, container.PendingCount);
            // Had the flush overtaken the held batch, the older value 1 would have been written
            // last.
            Assert.Equal(2, container.GetData<HashedLong>().Single(r => r.PrefName == "v").Value);
        }
        finally { container.Release.Set(); container.OnDestroy(); }
    }

    [Fact]
    public void An_error_outside_the_statements_is_logged_and_the_writer_goes_on()
    {
        using var log = new LogCapture();
        using var folder = new TempFolder();
        // The first two batches throw before any statement runs, and the third goes through.
        var container = new ProbeContainer(new SqliteManager { DatabaseFolder = folder.Path, WriterIntervalMilliseconds = 10 }) { FailuresLeft = 2 };
        try
        {
            container.Save(new HashedLong("v", 5, ""));
            Assert.True(Eventually(() => container.PendingCount == 0 && container.CompletedCount == 1));
            Assert.Equal(5, container.GetData<HashedLong>().Single().Value);
            Assert.Contains(log.Lines, l => l.Contains("lock failed"));
            // Three attempts of one statement each: a failed batch returns to the queue without
            // being lost or doubled.
            lock (container.BatchSizes) Assert.Equal(new[] { 1, 1, 1 }, container.BatchSizes.Take(3));
        }
        finally { container.OnDestroy(); }
    }

    /// <summary>
    /// With no batch recorded, the pause did not even begin one, so an idle pause costs no
    /// transaction.
    /// </summary>
    [Fact]
    public void Pause_with_nothing_pending_runs_nothing()
    {
        using var folder = new TempFolder();
        var container = new ProbeContainer(new SqliteManager { DatabaseFolder = folder.Path, WriterIntervalMilliseconds = -1 });
        try
        {
            container.OnPause();
            Assert.Empty(container.BatchSizes);
        }
        finally { container.OnDestroy(); }
    }

    /// <summary>
    /// Neither the late save nor the pause after it may throw, as both can happen while the
    /// application shuts down. The log line is then the one trace of the value that could not be
    /// kept.
    /// </summary>
    [Fact]
    public void After_the_store_closed_a_change_is_reported_and_not_lost_silently()
    {
        using var log = new LogCapture();
        using var folder = new TempFolder();
        var container = new SqliteDataContainer(new SqliteManager { DatabaseFolder = folder.Path }, Types);
        container.OnDestroy();
        container.Save(new HashedLong("late", 1, ""));
        container.OnPause();
        Assert.Contains(log.Lines, l => l.Contains("after the store closed"));
    }
}
