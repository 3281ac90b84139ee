/*
 * Checks the order and number of pause, focus and quit callbacks that a headless host delivers.
 * Callbacks are written to static lists that outlive a test, so a test clears its list before it
 * starts recording.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class AppEventTests
{
    [Fact]
    public void PauseAndResumeAlternateStrictlyAndRepeatsAreIgnored()
    {
        Recorder.Calls.Clear();
        using var host = new HeadlessHost();
        Recorder.Add<Recorder>(new GameObject("x"), "r");
        host.Step();
        // Drops the start-up calls of the first step, leaving only the app events. Seven host
        // calls then shrink to four entries.
        Recorder.Calls.Clear();
        host.Pause();
        host.Pause();
        host.Focus(false);
        host.Focus(false);
        host.Resume();
        host.Resume();
        host.Focus(true);
        Assert.Equal(new[] { "r.pause(True)", "r.focus(False)", "r.pause(False)", "r.focus(True)" }, Recorder.Calls);
        Assert.False(host.World.IsPaused);
    }

    private sealed class Quitter : Behaviour
    {
        public static readonly List<string> Log = new();
        protected override void OnQuit() => Log.Add("quit");
        protected override void OnDestroyed() => Log.Add("destroyed");
    }

    [Fact]
    public void QuitRunsQuitCallbacksBeforeDestroyingEverythingOnce()
    {
        Quitter.Log.Clear();
        // No using here, because disposal is part of the test: after Quit it must not run the
        // callbacks again. Persisted and plain objects both quit before either is destroyed.
        var host = new HeadlessHost();
        var keeper = new GameObject("keeper");
        keeper.AddComponent<Quitter>();
        EngineObject.Persist(keeper);
        new GameObject("plain").AddComponent<Quitter>();
        host.Step();
        host.Quit();
        host.Dispose();
        Assert.Equal(new[] { "quit", "quit", "destroyed", "destroyed" }, Quitter.Log);
    }
}
