/*
 * Checks that an exception in one behaviour callback, scheduled action or routine is logged and
 * stops nothing else. Faulty throws from each of these and counts its calls, and Neighbour on the
 * same object shows that other components keep updating.
 */
using System.Collections;

namespace Vornsted.Gantrex.Engine.Tests.Core;

public class ErrorIsolationTests
{
    private sealed class Faulty : Behaviour
    {
        public int Updates, Scheduled, RoutineSteps;

        protected override void OnCreate() => throw new InvalidOperationException("create failed");

        protected override void OnUpdate()
        {
            // Counted before the throw, so the total shows that the behaviour is still called each
            // frame after failing.
            Updates++;
            throw new InvalidOperationException("update failed");
        }

        public void Arm()
        {
            // Both actions fall due at the same time, so the good one has to survive the failure
            // of the one scheduled before it.
            Schedule("bad", 0.05f, () => throw new InvalidOperationException("scheduled failed"));
            Schedule("good", 0.05f, () => Scheduled++);
            StartRoutine(BadRoutine());
            StartRoutine(GoodRoutine());
        }

        private IEnumerator BadRoutine()
        {
            // Yields once first, so the throw happens when the routine is resumed and not on its
            // first run.
            yield return null;
            throw new InvalidOperationException("routine failed");
        }

        private IEnumerator GoodRoutine()
        {
            while (true) { RoutineSteps++; yield return null; }
        }
    }

    private sealed class Neighbour : Behaviour
    {
        public int Updates;
        protected override void OnUpdate() => Updates++;
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndEndsOnlyThatCall()
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        var f = go.AddComponent<Faulty>();
        var n = go.AddComponent<Neighbour>();
        Assert.True(f.IsActiveAndEnabled); // a failed creation step still enables it
        f.Arm();
        host.Step(10);
        Assert.Equal(10, f.Updates);
        Assert.Equal(10, n.Updates);
        Assert.Equal(1, f.Scheduled);
        // One run up to the first yield when the routine starts, plus one for each of the ten
        // frames.
        Assert.Equal(11, f.RoutineSteps);
        foreach (var what in new[] { "create failed", "update failed", "scheduled failed", "routine failed" })
            Assert.Contains(log.Errors, e => e.Contains(what));
        // A routine that threw is not resumed, so ten frames log its failure once.
        Assert.Equal(1, log.Errors.Count(e => e.Contains("routine failed")));
    }
}
