/*
 * Checks which work follows game time and which follows real time, and what becomes of calls and
 * routines when their owner is switched off. Clockwork counts every kind of timed work side by
 * side, so a frozen time scale can be compared across all of them; Worker has one routine and
 * takes scheduled calls for the tests of inactive owners. Time moves only through host.Step, whose
 * frame length is scaled and limited before it becomes game time. GameTime.TimeScale is static, so
 * the tests that change it set it back to 1.
 */
using System.Collections;

namespace Vornsted.Gantrex.Engine.Tests.Core;

public class TimeRulesTests
{
    private sealed class Clockwork : Behaviour
    {
        public int GameCalls, RealCalls, FixedSteps, GameRoutineSteps, RealRoutineSteps, FrameRoutineSteps;
        public bool RoutineFinished;

        protected override void OnFixedStep() => FixedSteps++;

        public void StartAll()
        {
            ScheduleRepeating("game", 0.1f, 0.1f, () => GameCalls++);
            ScheduleRepeating("real", 0.1f, 0.1f, () => RealCalls++, realTime: true);
            StartRoutine(Loop(() => GameRoutineSteps++, real: false));
            StartRoutine(Loop(() => RealRoutineSteps++, real: true));
            StartRoutine(EveryFrame());
        }

        private static IEnumerator Loop(Action step, bool real)
        {
            while (true)
            {
                // A new wait is made each round, so every period is counted from the frame in
                // which the last one ended.
                yield return real ? Wait.RealSeconds(0.1f) : Wait.Seconds(0.1f);
                step();
            }
        }

        private IEnumerator EveryFrame()
        {
            // The test steps 210 frames after the start, so a thousand rounds keep this routine
            // alive to the end.
            for (int i = 0; i < 1000; i++) { FrameRoutineSteps++; yield return null; }
            RoutineFinished = true;
        }
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeCallsRoutinesTweensAndFixedStepsWhileRealTimeOnesGoOn()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("clock").AddComponent<Clockwork>();
        var mover = new GameObject("mover").Transform;
        float realTween = 0f;
        host.Step();
        c.StartAll();
        mover.TweenMoveX(100f, 10f).SetEase(Ease.Linear);
        Tween.Value(0f, 100f, 10f, v => realTween = v).SetEase(Ease.Linear).SetRealTime();
        host.Step(30, 1f / 60f);
        // Compared exactly after the freeze, the position included: with a time scale of zero not
        // even a small drift is accepted.
        var before = (c.GameCalls, c.GameRoutineSteps, c.FixedSteps, mover.Position.X);
        int real0 = c.RealCalls, realRoutine0 = c.RealRoutineSteps, frames0 = c.FrameRoutineSteps;
        float realTween0 = realTween;

        GameTime.TimeScale = 0f;
        host.Step(120, 1f / 60f);
        Assert.Equal(before, (c.GameCalls, c.GameRoutineSteps, c.FixedSteps, mover.Position.X));
        // 120 frames of a sixtieth are two seconds, about twenty periods of 0.1 s; the range
        // allows for rounding and for where in a period the freeze began.
        Assert.InRange(c.RealCalls - real0, 19, 21);
        Assert.InRange(c.RealRoutineSteps - realRoutine0, 18, 21);
        Assert.Equal(120, c.FrameRoutineSteps - frames0); // a routine waiting a frame still steps each frame
        // The tween covers 100 in ten seconds, so two seconds of real time add 20.
        Assert.Equal(realTween0 + 20f, realTween, 1);
        Assert.Equal(0f, GameTime.Delta);

        GameTime.TimeScale = 1f;
        host.Step(60, 1f / 60f);
        // One second at normal speed gives about ten calls and fifty fixed steps of 0.02 s; frozen
        // time made up afterwards would push both far above the range.
        Assert.InRange(c.GameCalls - before.GameCalls, 9, 11);
        Assert.InRange(c.FixedSteps - before.FixedSteps, 49, 51);
    }

    [Fact]
    public void A_frame_runs_at_most_five_fixed_steps_and_drops_the_backlog_instead_of_catching_up()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("clock").AddComponent<Clockwork>();
        host.Step(1, 0.02f);
        int before = c.FixedSteps;
        // Fast-forwarded time: a tenth of a second of frame at three times speed is fifteen steps' worth.
        GameTime.TimeScale = 3f;
        host.Step(1, 0.1f);
        Assert.Equal(5, c.FixedSteps - before);
        // The ten steps left over are forgotten: the next frame runs only its own share.
        before = c.FixedSteps;
        host.Step(1, 0.03f);
        // Had the backlog been kept, this frame would have reached the limit of five again.
        Assert.Equal(4, c.FixedSteps - before); // 0.09 s of game time: four steps of 0.02 s
        GameTime.TimeScale = 1f;
    }

    private sealed class Worker : Behaviour
    {
        public readonly List<string> Log = new();

        public void Begin() => StartRoutine(Job());

        private IEnumerator Job()
        {
            // Logged during Begin itself, before any frame; "rest" is due half a second later.
            Log.Add("start");
            yield return Wait.Seconds(0.5f);
            Log.Add("rest");
        }
    }

    [Fact]
    public void DeactivationKillsRoutinesAndPendingCallsWithoutRunningTheirRest()
    {
        using var host = new HeadlessHost();
        var w = new GameObject("worker").AddComponent<Worker>();
        int fired = 0, repeated = 0;
        w.Schedule("later", 0.3f, () => fired++);
        w.ScheduleRepeating("tick", 0.1f, 0.1f, () => repeated++);
        w.Begin();
        // Only 0.05 s pass, so neither the call nor the first repeat is due before the
        // deactivation.
        host.Step(1, 0.05f);
        w.GameObject.SetActive(false);
        Assert.False(w.IsScheduled("later"));
        // Forty frames of 0.05 s are two seconds, past every due time, and they are run both while
        // inactive and after reactivation, so anything merely paused would show.
        host.Step(40, 0.05f);
        w.GameObject.SetActive(true);
        host.Step(40, 0.05f);
        Assert.Equal(new[] { "start" }, w.Log);      // killed, not resumed
        Assert.Equal((0, 0), (fired, repeated));     // killed, not paused
        // A disabled behaviour refuses to start a routine.
        Assert.Throws<InvalidOperationException>(() => { w.Enabled = false; w.Begin(); });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACallMadeWhileTheOwnerIsInactiveWaitsForItAndDisablingDropsIt(bool realTime)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        // The worker is a child, so switching off the parent makes it inactive without touching
        // its own flags.
        var w = GameObject.Create("worker", parent.Transform).AddComponent<Worker>();
        host.Step();
        parent.SetActive(false);
        int fired = 0;
        w.Schedule("later", 0.2f, () => fired++, realTime);
        // One second passes, five times the delay, and none of it counts while the owner is
        // inactive.
        host.Step(20, 0.05f);
        Assert.Equal(0, fired);
        Assert.True(w.IsScheduled("later"));
        parent.SetActive(true);
        // The delay runs from reactivation: 0.15 s after three frames is too early, 0.25 s after
        // five is enough. Four frames would land on 0.2 s itself, where rounding decides.
        host.Step(3, 0.05f);
        Assert.Equal(0, fired);
        host.Step(2, 0.05f);
        Assert.Equal(1, fired);

        w.Schedule("again", 0.2f, () => fired++, realTime);
        // Off and on again with no frame between is already enough to drop the call.
        w.Enabled = false;
        w.Enabled = true;
        host.Step(20, 0.05f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void LongStallsAdvanceGameTimeByAtMostATenthOfASecond()
    {
        using var host = new HeadlessHost();
        host.Step(1, 5f);
        Assert.Equal(0.1f, GameTime.Delta, 5);
        Assert.Equal(5f, GameTime.UnscaledDelta, 5);
        // A negative frame length counts as zero, so game time does not run backwards.
        host.Step(1, -1f);
        Assert.Equal(0f, GameTime.Delta);
    }
}
