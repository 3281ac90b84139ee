/*
 * Pins the frame in which scheduled calls and routines run, by stepping a headless host by hand
 * and comparing logs. Scheduled calls are judged by the frame number they fire in, routines by
 * where their lines fall among the update, late update and render entries of the same list. Both
 * are owned by a behaviour, which also cancels or stops them. Each test builds its own host and
 * component, and the routine tests step once before starting anything, so creation is already
 * over.
 */
using System.Collections;

namespace Vornsted.Gantrex.Engine.Tests.Core;

public class SchedulingTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Log = new();
        protected override void OnUpdate() => Log.Add("update");
        protected override void OnLateUpdate() => Log.Add("late");
    }

    // Sixteenths of a second add up exactly (and stay under the longest frame), so frame counts are exact.
    private const float Dt = 0.0625f;

    [Fact]
    public void CallsOfOneNameCanBePendingTogetherAndCancelByNameAndRepeatsKeepTheirPeriod()
    {
        using var host = new HeadlessHost();
        var h = new GameObject("h").AddComponent<Host>();
        var fired = new List<string>();
        // With frames of 0.0625 s, a delay of 0.25 s falls due in frame 4, 0.375 s in frame 6 and
        // 0.5 s in frame 8.
        h.Schedule("a", 0.25f, () => fired.Add($"a1@{GameTime.FrameCount}"));
        h.Schedule("a", 0.5f, () => fired.Add($"a2@{GameTime.FrameCount}"));
        h.Schedule("b", 0.375f, () => fired.Add($"b@{GameTime.FrameCount}"));
        h.ScheduleRepeating("r", 0.5f, 0.25f, () => fired.Add($"r@{GameTime.FrameCount}"));
        host.Step(4, Dt);
        Assert.Equal(new[] { "a1@4" }, fired);
        Assert.True(h.IsScheduled("a"));
        // Only the second "a" is still pending, due in frame 8; its absence from the list below
        // shows that the cancel reached it and left "b" and "r" alone.
        h.CancelScheduled("a");
        Assert.False(h.IsScheduled("a"));
        host.Step(12, Dt);
        // The repeating call starts at 0.5 s, frame 8, and then comes every 0.25 s, which is four
        // frames: 12 and 16.
        Assert.Equal(new[] { "a1@4", "b@6", "r@8", "r@12", "r@16" }, fired);
        h.CancelScheduled("r");
        host.Step(16, Dt);
        Assert.Equal(5, fired.Count);
    }

    [Theory]
    [InlineData(false, 0.1f)] // game time: the longest frame counts as a tenth of a second
    [InlineData(true, 1f)]    // real time: a second-long stall
    public void ALongFrameFiresARepeatingCallOnceAndTheFramesAfterItDoNotCatchUp(bool realTime, float stall)
    {
        using var host = new HeadlessHost();
        var h = new GameObject("h").AddComponent<Host>();
        int fired = 0;
        h.ScheduleRepeating("r", 0.02f, 0.02f, () => fired++, realTime);
        host.Step(1, 0.001f);
        // The stall spans five periods of 0.02 s in game time and fifty in real time, yet counts
        // as one firing.
        host.Step(1, stall);
        Assert.Equal(1, fired);
        // Frames that take no time fire nothing; the period starts again from the long frame.
        host.Step(3, 0f);
        Assert.Equal(1, fired);
        host.Step(1, 0.02f);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void ACallScheduledFromACallRunsNoSoonerThanTheNextFrame()
    {
        using var host = new HeadlessHost();
        var h = new GameObject("h").AddComponent<Host>();
        var fired = new List<long>();
        // Both delays are zero. The outer call fires in frame 1 and the inner one, added while
        // calls are being run, waits for frame 2, so a call that reschedules itself without delay
        // cannot hold up a frame.
        h.Schedule("outer", 0f, () => { fired.Add(GameTime.FrameCount); h.Schedule("inner", 0f, () => fired.Add(GameTime.FrameCount)); });
        host.Step(3, Dt);
        Assert.Equal(new long[] { 1, 2 }, fired);
    }

    /// <summary>
    /// Writes frame callbacks and routine steps into one list, so their order within a frame can be
    /// read off directly.
    /// </summary>
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();
        public bool Gate;
        public Routine? Child;

        protected override void OnUpdate() => Log.Add("update");
        protected override void OnLateUpdate() => Log.Add("late");

        public IEnumerator EndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Log.Add("eof");
        }

        public IEnumerator NextFrame()
        {
            yield return null;
            Log.Add("next");
        }

        public IEnumerator Until()
        {
            yield return Wait.Until(() => Gate);
            Log.Add("gate open");
        }

        public IEnumerator Parent()
        {
            Log.Add("parent start");
            // Yielding an enumerator runs it as part of this routine: the parent goes on in the
            // same frame in which the inner one ends.
            yield return Inline();
            Log.Add("after inline");
            Child = StartRoutine(Counted("child", 2));
            // The child is a routine of its own here, and waiting on its handle resumes the parent
            // one frame after the child has ended.
            yield return Child;
            Log.Add("parent end");
        }

        private IEnumerator Inline()
        {
            Log.Add("inline");
            yield return null;
            Log.Add("inline end");
        }

        public IEnumerator Counted(string name, int frames)
        {
            for (int i = 1; i <= frames; i++)
            {
                yield return null;
                Log.Add($"{name} {i}");
            }
        }
    }

    [Fact]
    public void RoutinesResumeAfterUpdatesAndEndOfFrameWaitsResumeAfterDrawing()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<Runner>();
        host.Step();
        // Hooked in after the first step, so only the frame under test leaves a "render" entry.
        host.World.RenderHook = () => r.Log.Add("render");
        r.Log.Clear();
        r.StartRoutine(r.EndOfFrame());
        r.StartRoutine(r.NextFrame());
        host.Step();
        // The end-of-frame routine was started first but logs last: the kind of wait decides the
        // place in the frame, not the order of starting.
        Assert.Equal(new[] { "update", "next", "late", "render", "eof" }, r.Log);
    }

    [Fact]
    public void RoutinesWaitForConditionsNestedStepsAndOtherRoutines()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<Runner>();
        host.Step();
        r.StartRoutine(r.Until());
        var parent = r.StartRoutine(r.Parent());
        // StartRoutine runs a routine up to its first wait at once, so "parent start" and "inline"
        // are there before another frame has run.
        Assert.Equal(new[] { "update", "late", "parent start", "inline" }, r.Log);
        r.Log.Clear();
        host.Step(5);
        // One "update" opens each of the five frames. Frame 1 ends the inline part and starts the
        // child, frames 2 and 3 are the child's two steps, frame 4 resumes the parent, and frame 5
        // has nothing left to run.
        Assert.Equal(new[]
        {
            "update", "inline end", "after inline", "update", "child 1", "update", "child 2", "update", "parent end", "update",
        }, r.Log.Where(x => x != "late"));
        Assert.False(parent.IsRunning);
        Assert.DoesNotContain("gate open", r.Log);
        r.Gate = true;
        host.Step();
        Assert.Contains("gate open", r.Log);
    }

    [Fact]
    public void StoppingARoutineByHandleOrAllOfABehaviourEndsThemWhereTheyStand()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<Runner>();
        host.Step();
        var a = r.StartRoutine(r.Counted("a", 10));
        r.StartRoutine(r.Counted("b", 10));
        r.StartRoutine(r.Counted("c", 10));
        host.Step(2);
        r.StopRoutine(a);
        host.Step(2);
        r.StopAllRoutines();
        host.Step(5);
        // "a" is stopped after two frames and keeps two steps; "b" and "c" run two frames longer
        // and stop at four, although each had ten to go and five more frames follow.
        Assert.Equal(2, r.Log.Count(x => x.StartsWith("a ")));
        Assert.Equal(4, r.Log.Count(x => x.StartsWith("b ")));
        Assert.Equal(4, r.Log.Count(x => x.StartsWith("c ")));
        Assert.Equal(0, host.World.RunningRoutines);
    }
}
