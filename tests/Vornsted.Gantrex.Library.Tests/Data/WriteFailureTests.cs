/*
 * Makes the save layer fail to write for a while, for one value only, or from the very start, and
 * then compares the cache, the pending and completed counts, the player's notices, the log and the
 * rows on disk. Several tests catch the writer's connection through ConnectionOpened while the
 * host starts, and then make SQLite itself refuse the writes. Where counts must be exact, the test
 * passes a writer interval of -1 and triggers the writing itself with Pause or Flush. The last
 * test covers the opposite danger: a file that could be written again but must not be, because its
 * contents were never loaded.
 */
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Tests.Support;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>
/// Writing that fails for a while (a file that turned read-only, a full disk): nothing counts as written
/// that is not on disk, the waiting changes stay one per value, the player is told once, and once
/// writing works again the file equals the cache.
/// </summary>
public class WriteFailureTests
{
    /// <summary>
    /// Pairs each way of breaking the file with the notice text the player must get for it, so a
    /// test run also proves that the two causes are told apart.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "read-only", TermKeys.SaveNotSavingReadOnlyMessage },
        { "disk full", TermKeys.SaveNotSavingFullMessage },
    };

    private static void Break(SqliteConnection writer, string failure, bool broken)
    {
        // The page cap is the file's size at this moment, so the file cannot grow by a single
        // page. Changes that fit into existing pages could still succeed, which is why a test
        // using this mode also needs a large value.
        if (failure == "read-only") SqliteManager.Execute(writer, broken ? "PRAGMA query_only=1" : "PRAGMA query_only=0");
        else SqliteManager.Scalar(writer, broken ? $"PRAGMA max_page_count = {SqliteManager.Scalar(writer, "PRAGMA page_count")}" : "PRAGMA max_page_count = 1073741823");
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void Changes_wait_one_per_value_while_writing_fails_and_reach_the_file_when_it_works_again(string failure, string message)
    {
        using var log = new LogCapture();
        SqliteConnection? writer = null;
        // The hook has to be in place before the database opens, otherwise writer would still be
        // null when Break uses it.
        using var app = new AppHost(writerIntervalMs: -1, extendApplicationObject: go =>
            go.GetComponent<SqliteManager>()!.ConnectionOpened = c => writer = c).Start();
        // This first pause writes out what the start itself queued, so the count taken next is a
        // baseline that must not move while writing fails.
        app.Host.Pause();
        app.Host.Resume();
        long written = app.Container.CompletedCount;
        Break(writer!, failure, broken: true);

        // 59 strokes on three balances, with a pause (a flush) every few strokes.
        for (int stroke = 1; stroke <= 59; stroke++)
        {
            app.Data.AppendDouble("PlayerState.PRODUCTS", 2);
            app.Data.AppendLong("Combo.COUNT", 1);
            app.Data.SetString("Big.TEXT", new string('x', 20_000 + stroke)); // fills the capped file
            // Pauses fall on strokes 10, 20, 30, 40 and 50, and the one after the loop covers
            // strokes 51 to 59: six failing flushes in all.
            if (stroke % 10 == 0) { app.Host.Pause(); app.Host.Resume(); }
        }
        app.Host.Pause();

        // The three values, the pause time and the session's stop time: never more than one statement each.
        Assert.InRange(app.Container.PendingCount, 3, 5);
        Assert.Equal(written, app.Container.CompletedCount);
        Assert.False(app.Container.IsSaving);
        // Six flushes failed, yet there is one notice and one log line: the outage is reported,
        // not each attempt.
        var notice = Assert.Single(app.Data.Notices.Pending());
        Assert.Equal((SaveNoticeKinds.NotSavingId, message), (notice.Id, notice.MessageTerm));
        Assert.Single(log.Lines, l => l.Contains("progress is not being saved"));
        using (var file = app.OpenFile()) Assert.Null(Db.Value(file, "HashedDouble", "PlayerState.PRODUCTS"));

        Break(writer!, failure, broken: false);
        // The host is still paused from the failing phase, so it has to resume before another
        // pause can trigger the flush that now succeeds.
        app.Host.Resume();
        app.Host.Pause();

        Assert.Equal(0, app.Container.PendingCount);
        Assert.True(app.Container.IsSaving);
        Assert.Empty(app.Data.Notices.Pending()); // its cause is over
        Assert.Single(log.Lines, l => l.Contains("writing again"));
        using var check = app.OpenFile();
        // The hash is compared along with the value, so a row that got its new number but kept an
        // old hash would fail here.
        foreach (var r in app.Data.Get<HashedDouble>()) Assert.Equal((r.Value, r.Hash), ((double)Db.Row(check, "HashedDouble", r.PrefName)!.Value.Value!, Db.Row(check, "HashedDouble", r.PrefName)!.Value.Hash));
        foreach (var r in app.Data.Get<HashedLong>()) Assert.Equal((r.Value, r.Hash), ((long)Db.Row(check, "HashedLong", r.PrefName)!.Value.Value!, Db.Row(check, "HashedLong", r.PrefName)!.Value.Hash));
        foreach (var r in app.Data.Get<HashedString>()) Assert.Equal(r.Value, Db.Value(check, "HashedString", r.PrefName));
        // 59 strokes of 2 make 118. The single waiting statement must therefore carry the latest
        // total, not one stroke's increment.
        Assert.Equal(118.0, Db.Value(check, "HashedDouble", "PlayerState.PRODUCTS"));
    }

    [Fact]
    public void A_second_failure_after_a_recovery_is_told_again()
    {
        using var log = new LogCapture();
        SqliteConnection? writer = null;
        using var app = new AppHost(writerIntervalMs: -1, extendApplicationObject: go =>
            go.GetComponent<SqliteManager>()!.ConnectionOpened = c => writer = c).Start();
        for (int round = 0; round < 2; round++)
        {
            Break(writer!, "read-only", broken: true);
            // The value differs per round, 0 and then 1, so the second failing flush has a new
            // change to try.
            app.Data.SetLong("v", round);
            app.Container.Flush();
            Assert.Single(app.Data.Notices.Pending());
            // Taking the notice empties the list, so the check in the next round can only pass
            // with a newly raised one.
            Assert.True(app.Data.Notices.TryTake(out _)); // shown
            Break(writer!, "read-only", broken: false);
            // This flush succeeds and so ends the outage. Without it, round 1 would only continue
            // the first failure and the log would hold one line instead of two.
            app.Container.Flush();
        }
        Assert.Equal(2, log.Lines.Count(l => l.Contains("progress is not being saved")));
    }

    [Fact]
    public void A_change_that_can_never_be_written_is_given_up_alone_and_not_counted_as_written()
    {
        using var log = new LogCapture();
        // SQLite's length limit is set on the connection and rejects a string or row above 5,000
        // bytes. The failure belongs to the value and not to the file, so trying again could never
        // help.
        using var app = new AppHost(writerIntervalMs: -1, extendApplicationObject: go =>
            go.GetComponent<SqliteManager>()!.ConnectionOpened = c => SQLitePCL.raw.sqlite3_limit(c.Handle, SQLitePCL.raw.SQLITE_LIMIT_LENGTH, 5000)).Start();
        app.Host.Pause();
        long written = app.Container.CompletedCount;

        // The oversized value sits between two small ones, which shows that changes on both sides
        // of it survive.
        app.Data.SetLong("before", 1);
        app.Data.SetString("huge", new string('y', 10_000)); // longer than this file takes
        app.Data.SetLong("after", 2);
        app.Container.Flush();

        Assert.Equal(0, app.Container.PendingCount);
        // Of three queued changes, two reach the file and one is dropped. The dropped one leaves
        // the queue but must not raise the completed count.
        Assert.Equal((written + 2, 1L), (app.Container.CompletedCount, app.Container.DroppedCount));
        Assert.Single(log.Lines, l => l.StartsWith("Error") && l.Contains("can never be written") && l.Contains("'huge'"));
        using var file = app.OpenFile();
        Assert.Equal((1L, 2L), ((long)Db.Value(file, "HashedLong", "before")!, (long)Db.Value(file, "HashedLong", "after")!));
        Assert.Null(Db.Value(file, "HashedString", "huge"));
    }

    [Fact]
    public void A_value_of_not_a_number_does_not_stop_the_saving_of_the_rest()
    {
        // Both hosts use this folder, so the second one loads exactly what the first one saved.
        using var folder = new TempFolder();
        using (var app = new AppHost(folder, writerIntervalMs: -1).Start())
        {
            app.Data.SetDouble("PlayerState.MONEY", 10);
            app.Data.SetDouble("Broken.RATE", double.NaN); // a caller's bug
            app.Data.SetDouble("PlayerState.PRODUCTS", 20);
            app.Host.Pause();
            Assert.Equal(0, app.Container.PendingCount);
            Assert.True(app.Container.IsSaving);
        }
        // Capturing starts after the first host has closed, so the corruption line below must come
        // from loading the file.
        using var log = new LogCapture();
        using var again = new AppHost(folder).Start();
        Assert.Equal((10.0, 20.0), (again.Data.GetDouble("PlayerState.MONEY"), again.Data.GetDouble("PlayerState.PRODUCTS")));
        // The row came back with a NULL value, so the read falls back to 0 while its two
        // neighbours keep their numbers.
        Assert.Equal(0, again.Data.GetDouble("Broken.RATE"));
        Assert.Single(log.Lines, l => l.Contains("'Broken.RATE' corrupted: v=NULL"));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_made_plays_on_from_memory_and_says_so()
    {
        // On a system without /proc the test returns here and passes without having checked
        // anything.
        if (!Directory.Exists("/proc/self")) return; // needs a folder nobody can create files in
        using var log = new LogCapture();
        using var app = new AppHost(writerIntervalMs: -1, extendApplicationObject: go =>
            go.GetComponent<SqliteManager>()!.DatabaseFolder = "/proc/gantrex-save").Start();

        Assert.Equal(SaveFileState.CannotWrite, app.Container.StartState);
        Assert.False(app.Container.IsSaving);
        for (int i = 0; i < 30; i++) app.Data.AppendDouble("PlayerState.MONEY", 10);
        Assert.Equal(300, app.Data.GetDouble("PlayerState.MONEY"));
        for (int attempt = 0; attempt < 5; attempt++) { app.Host.Pause(); app.Host.Resume(); } // each pause tries, and fails
        Assert.Equal(0, app.Container.CompletedCount);
        // Thirty appends to one value must not leave thirty statements waiting; the upper bound of
        // 12 leaves room for other values only.
        Assert.InRange(app.Container.PendingCount, 1, 12);
        Assert.Equal(SaveNoticeKinds.NotSavingId, Assert.Single(app.Data.Notices.Pending()).Id);
        Assert.Contains(log.Lines, l => l.Contains("could not create /proc/gantrex-save/save.db"));
    }

    [Fact]
    public void A_save_another_program_holds_at_start_is_never_written_over()
    {
        using var folder = new TempFolder();
        using (var first = new AppHost(folder).Start()) first.Data.SetDouble("PlayerState.MONEY", 500);
        string db = folder.File(SqliteManager.DefaultFileName);
        using var log = new LogCapture();
        // Held exclusively (in write-ahead-log mode only that keeps readers out too).
        var holder = SqliteManager.Open(db);
        SqliteManager.Execute(holder, "PRAGMA locking_mode=EXCLUSIVE");
        var hold = holder.BeginTransaction(deferred: false);
        // A write makes the lock real, and the later rollback removes the table again, so the file
        // ends as it began.
        Db.Exec(holder, "CREATE TABLE IF NOT EXISTS Other (x)");

        // The short busy timeout keeps the start from waiting long on the held file.
        using (var app = new AppHost(folder, extendApplicationObject: go => go.GetComponent<SqliteManager>()!.BusyTimeoutSeconds = 1).Start())
        {
            Assert.Equal(SaveFileState.Unavailable, app.Container.StartState);
            Assert.Equal(SaveNoticeKinds.UnavailableId, Assert.Single(app.Data.Notices.Pending()).Id);
            app.Data.SetDouble("PlayerState.MONEY", 1);
            // The lock must be gone before the pause. Otherwise the write would fail because of
            // the lock, and the test would not show that the Unavailable state itself prevents it.
            hold.Rollback();
            holder.Dispose(); // the file is free again, but the game never saw what it holds
            app.Host.Pause();
            Thread.Sleep(30);
            app.Host.Quit();
            // The change to 1 is still waiting even after quitting, and the file below still holds
            // 500.
            Assert.True(app.Container.PendingCount > 0);
        }
        Assert.Contains(log.Lines, l => l.Contains("changes could not be written before closing"));
        using var file = SqliteManager.Open(db);
        Assert.Equal(500.0, Db.Value(file, "HashedDouble", "PlayerState.MONEY"));
    }
}
