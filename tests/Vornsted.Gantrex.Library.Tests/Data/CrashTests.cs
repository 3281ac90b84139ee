/*
 * Starts the CrashProbe program as a child process, kills it while it writes to a save store, and
 * checks what the file then holds. The first test has the probe append a rising counter, and
 * compares the reopened value with what was printed and with what was seen committed from outside.
 * The second has it change a group of values together and demands that all of them agree after
 * each kill. In both, nothing is judged until the child has exited.
 */
using System.Diagnostics;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Tests.Support;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>A game killed outright while it saves: the store must reopen cleanly and lose at most the last second.</summary>
public class CrashTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Key = "crash.counter";

    [Fact]
    public void A_store_killed_while_appending_reopens_clean_and_at_most_a_second_and_a_batch_behind()
    {
        using var folder = new TempFolder();
        var dbPath = Path.Combine(folder.Path, SqliteManager.DefaultFileName);
        var appended = new List<(long Value, long Ms)>();
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vornsted.Gantrex.CrashProbe.dll"));
        psi.ArgumentList.Add(folder.Path);
        psi.ArgumentList.Add(Key);

        using var child = Process.Start(psi)!;
        using var ready = new ManualResetEventSlim(false);
        // The probe prints a line starting with "ready", and otherwise the value and its
        // milliseconds parted by a space. This handler runs on another thread, hence the lock
        // around the list.
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (e.Data.StartsWith("ready")) { ready.Set(); return; }
            var parts = e.Data.Split(' ');
            lock (appended) appended.Add((long.Parse(parts[0]), long.Parse(parts[1])));
        };
        child.BeginOutputReadLine();
        // Error output is drained although it is not used; a full pipe would block the probe.
        child.BeginErrorReadLine();
        long durable = 0;
        int durableChanges = 0;
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(60)), "the probe did not start");
            // Watch the file from outside until the writer has committed several times.
            var watch = Stopwatch.StartNew();
            // Waits for three separate rises of the stored value, so the kill hits a writer in
            // steady work and not its first commit.
            while (durableChanges < 3 && watch.Elapsed < TimeSpan.FromSeconds(60))
            {
                Thread.Sleep(50);
                long seen = ReadCommitted(dbPath);
                if (seen > durable) { durable = seen; durableChanges++; }
            }
            Assert.True(durableChanges >= 3, "the writer never committed");
            Thread.Sleep(400); // kill somewhere inside the writer's second
        }
        finally
        {
            child.Kill(entireProcessTree: true); // SIGKILL: no quit, no flush
            // Waiting without a time limit also lets the redirected output run out, so the last
            // line taken below really is the last one received.
            child.WaitForExit();
        }

        List<(long Value, long Ms)> lines;
        lock (appended) lines = appended.ToList();
        var last = lines[^1];
        // A low count would mean that the store was hardly under load, and the kill would prove
        // little.
        Assert.True(last.Value > 1000, $"the probe appended only {last.Value} times");

        using var log = new LogCapture();
        using var app = new AppHost(folder).Start();
        // The store is reopened through the game's own start, not just as a database file, so the
        // start-up checks run on it too.
        long stored = app.Data.GetLong(Key); // passes its digest
        using (var file = app.OpenFile()) Assert.Equal("ok", (string)SqliteManager.Scalar(file, "PRAGMA integrity_check")!);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Error"));

        // Nothing that was committed is lost; nothing was invented.
        Assert.InRange(stored, durable, last.Value + 1);
        // What is missing was appended within about the writer's second and one batch before the kill.
        long storedAt = lines.FirstOrDefault(l => l.Value == stored).Ms;
        output.WriteLine($"appended {last.Value} in {last.Ms} ms; reopened at {stored}, {last.Value - stored} appends and {last.Ms - storedAt} ms behind; last seen committed {durable}");
        Assert.True(last.Ms - storedAt <= 2500, $"stored {stored} from {last.Ms - storedAt} ms before the last append {last.Value}");
    }

    private const string Restarts = "ProgressResetUtils.RESTARTS";

    [Fact]
    public void A_store_killed_around_a_group_of_changes_holds_all_of_the_group_or_none_of_it()
    {
        using var folder = new TempFolder();
        var dbPath = Path.Combine(folder.Path, SqliteManager.DefaultFileName);
        long lastSeen = 0;
        // The rounds share one folder, so each probe opens the file that the previous kill left
        // behind.
        for (int round = 0; round < 3; round++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vornsted.Gantrex.CrashProbe.dll"));
            psi.ArgumentList.Add(folder.Path);
            psi.ArgumentList.Add(Restarts);
            // This extra argument switches the probe from single appends to groups.
            psi.ArgumentList.Add("group");
            using var child = Process.Start(psi)!;
            using var ready = new ManualResetEventSlim(false);
            long printed = 0;
            child.OutputDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                if (e.Data.StartsWith("ready")) { ready.Set(); return; }
                // Written by the output handler's thread and read by the test's, so both sides go
                // through Interlocked.
                Interlocked.Exchange(ref printed, long.Parse(e.Data.Split(' ')[0]));
            };
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            try
            {
                Assert.True(ready.Wait(TimeSpan.FromSeconds(60)), "the probe did not start");
                long start = Interlocked.Read(ref printed);
                // Lets 20, 27 and then 34 further groups pass, depending on the round, so that the
                // kills do not fall after the same number of groups.
                var watch = Stopwatch.StartNew();
                while (Interlocked.Read(ref printed) < start + 20 + 7 * round && watch.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(3);
            }
            finally
            {
                child.Kill(entireProcessTree: true); // SIGKILL, somewhere inside a group or its commit
                child.WaitForExit();
            }

            var members = SaveFiles.Rows(dbPath, "HashedLong").Where(r => r.Name.StartsWith("CrashProbe.MEMBER_")).Select(r => long.Parse(r.Value)).ToList();
            long restarts = long.Parse(SaveFiles.Rows(dbPath, "HashedLong").Single(r => r.Name == Restarts).Value);
            output.WriteLine($"round {round}: {restarts} groups on disk, {Interlocked.Read(ref printed)} made");
            // The count is checked first, since members missing from the file would go unnoticed
            // when only the ones present are compared.
            Assert.Equal(CrashProbeMembers, members.Count);
            // The probe gives each member the number of its group. If the counter on disk says 41,
            // all 200 members must say 41; a single 40 would mean a torn group.
            Assert.All(members, m => Assert.Equal(restarts, m));
            // Without progress in each round the equality would hold trivially on the state of the
            // round before.
            Assert.True(restarts > lastSeen, "no group reached the disk");
            lastSeen = restarts;
        }
    }

    // Values the probe sets in every group besides the restarts counter.
    private const int CrashProbeMembers = 200;

    private static long ReadCommitted(string path)
    {
        // Zero stands for nothing seen yet: the caller only counts values above the last one. A
        // missing file, a missing record and a database error all end up here, and the next poll
        // simply tries again.
        if (!File.Exists(path)) return 0;
        try
        {
            using var c = SqliteManager.Open(path);
            return Db.Value(c, "HashedLong", Key) is long v ? v : 0;
        }
        catch (Microsoft.Data.Sqlite.SqliteException) { return 0; }
    }
}
