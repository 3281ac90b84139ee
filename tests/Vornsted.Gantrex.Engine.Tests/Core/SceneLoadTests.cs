/*
 * Checks how a scene change runs in a headless host: the order of teardown, building and
 * callbacks, preparation on another thread, and what happens when a preparation or a listener
 * throws. Host() registers two scenes by index and name, whose builders and Recorder components
 * write into one static list, so object callbacks and builder calls can be compared as a single
 * sequence. A load only makes a request; the tests then step the host to let it take effect.
 * Because the list is static, it is cleared right before the part that is compared.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class SceneLoadTests
{
    private static List<string> Calls => Recorder.Calls;

    private static HeadlessHost Host() => new(_ =>
    {
        Scenes.Register(0, "first", () =>
        {
            Recorder.Add<Recorder>(new GameObject("old"), "old");
            var keeper = new GameObject("keeper");
            Recorder.Add<Recorder>(keeper, "keeper");
            // Persisting keeps this object through the load of the second scene, while "old" goes
            // down with the first.
            EngineObject.Persist(keeper);
            Calls.Add("built first");
        });
        Scenes.Register(1, "second", () =>
        {
            Recorder.Add<Recorder>(new GameObject("n1"), "n1");
            Recorder.Add<Recorder>(new GameObject("n2"), "n2");
            Calls.Add("built second");
        });
    });

    [Fact]
    public void LoadTearsDownTheOldSceneThenBuildsCreatesAnnouncesAndOnlyThenRunsFirstFrames()
    {
        using var host = Host().Start(0);
        var doomed = new GameObject("doomed");
        Recorder.Add<Recorder>(doomed, "doomed");
        // This step uses up the first-frame callbacks of the three objects, so only updates are
        // left for the frame under test.
        host.Step();
        Scenes.Loaded += s => Calls.Add($"loaded {s.Name}");
        Calls.Clear();
        EngineObject.Destroy(doomed);
        Scenes.Load("second");
        // Written straight after the request: its place at the head of the expected list shows
        // that Load itself tears nothing down, and that the old scene still gets its updates in
        // that frame.
        Calls.Add("requested");
        host.Step();
        Assert.Equal(new[]
        {
            "requested", "old.update", "keeper.update", "doomed.update",
            "doomed.disable", "doomed.destroy",          // pending destroys first
            "old.disable", "old.destroy",
            "built second", "n1.create", "n1.enable", "n2.create", "n2.enable",
            "loaded second",
        }, Calls);
        Calls.Clear();
        host.Step();
        // Both sides are sorted because the order between the kept object and the new ones is not
        // part of the rule. The next assertion pins what is: the last first-frame callback comes
        // before the first update of a new object.
        Assert.Equal(new[] { "keeper.update", "n1.first", "n2.first", "n1.update", "n2.update" }.OrderBy(x => x), Calls.OrderBy(x => x));
        Assert.True(Calls.IndexOf("n2.first") < Calls.IndexOf("n1.update"));
        Assert.Equal("second", Scenes.ActiveName);
        Assert.Contains(EngineObject.FindObjectsOfType<Recorder>(), r => r.Label == "keeper");
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Recorder>(), r => r.Label == "old");
    }

    [Fact]
    public async Task A_background_load_prepares_the_scene_on_another_thread_while_the_current_one_plays()
    {
        // The thread id is read here because the test may continue on another thread after the
        // await below.
        int mainThread = Environment.CurrentManagedThreadId, preparedOn = -1, prepared = 0;
        using var release = new ManualResetEventSlim();
        using var host = new HeadlessHost(_ =>
        {
            Scenes.Register(0, "first", () => new GameObject("old"));
            Scenes.Register(1, "second", () => new GameObject("new"), () =>
            {
                preparedOn = Environment.CurrentManagedThreadId;
                // Holds the preparation open until the test has stepped its frames; the time limit
                // keeps the worker from blocking for good if the test fails before the release.
                release.Wait(TimeSpan.FromSeconds(10));
                Interlocked.Increment(ref prepared);
            });
        }).Start(0);
        var op = Scenes.LoadInBackground("second");
        // Set before the first step, so no frame can activate the scene early.
        op.AllowActivation = false;
        host.Step(3); // frames go on while it prepares
        Assert.Equal(0, prepared);
        release.Set();
        await op.Preparing!.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(1, prepared);
        Assert.NotEqual(mainThread, preparedOn);
        op.AllowActivation = true;
        // The number of frames activation takes is not tested here, so twenty leave it ample room.
        host.Step(20);
        Assert.Equal("second", Scenes.ActiveName);
    }

    [Fact]
    public async Task A_preparation_that_fails_is_logged_and_the_scene_still_loads()
    {
        var log = new List<string>();
        // Takes a lock because the error can be logged from the preparing thread while the test
        // reads the list.
        Action<Log.Level, string> sink = (level, m) => { if (level == Log.Level.Error) lock (log) log.Add(m); };
        Log.AddSink(sink);
        // Sinks are registered globally, so this one has to be removed even when an assertion
        // fails.
        try
        {
            using var host = new HeadlessHost(_ =>
            {
                Scenes.Register(0, "first", () => new GameObject("old"));
                Scenes.Register(1, "second", () => new GameObject("new"), () => throw new InvalidOperationException("no paint"));
            }).Start(0);
            var op = Scenes.LoadInBackground("second");
            await op.Preparing!.WaitAsync(TimeSpan.FromSeconds(10));
            host.Step(20);
            Assert.Equal("second", Scenes.ActiveName);
            lock (log) Assert.Contains(log, m => m.Contains("preparing scene 'second'") && m.Contains("no paint"));
        }
        finally { Log.RemoveSink(sink); }
    }

    [Fact]
    public void BackgroundLoadWaitsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var host = Host().Start(0);
        var op = Scenes.LoadInBackground("second");
        op.AllowActivation = false;
        int completed = 0;
        op.Completed += _ => completed++;
        // Far more frames than the load needs: progress has to stop at 0.9 and the first scene has
        // to stay active however long the wait.
        host.Step(60);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal("first", Scenes.ActiveName);
        op.AllowActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("second", Scenes.ActiveName);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AThrowingLoadedHandlerDoesNotKeepTheOthersFromHearing()
    {
        // Declared before the host, so it is disposed after it and still captures what the host
        // logs while shutting down.
        using var log = new LogCapture();
        using var host = Host().Start(0);
        var heard = new List<string>();
        // The throwing handler is added first: a plain delegate call would stop there and the
        // second handler would hear nothing.
        Scenes.Loaded += _ => throw new InvalidOperationException("bad listener");
        Scenes.Loaded += s => heard.Add(s.Name);
        Scenes.Load(1);
        host.Step();
        Assert.Equal(new[] { "second" }, heard);
        Assert.Contains(log.Errors, e => e.Contains("bad listener"));
    }
}
