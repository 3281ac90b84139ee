/*
 * Checks tweens and sequences by stepping a headless host with fixed frame times and comparing
 * values with ones worked out by hand. A test starts a tween on a transform or a plain setter,
 * runs a number of frames, then looks at the value, the callbacks and sometimes the count of
 * running tweens. Linear easing is set where a value in mid-flight is checked, so that it follows
 * directly from elapsed time. Frame counts often run past the end on purpose, to show that the
 * exact end value is reached and not overshot. The last tests cover the ease functions and curves.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.Tweens;

public class TweenTests
{
    private const float Dt = 0.1f;

    /// <summary>
    /// The caller owns the host and must dispose it, which the tests do by taking it into a using
    /// variable.
    /// </summary>
    private static (HeadlessHost host, Transform t) Scene()
    {
        var host = new HeadlessHost();
        var go = new GameObject("mover");
        return (host, go.Transform);
    }

    [Fact]
    public void MoveReachesItsExactEndAndCompletesOnce()
    {
        var (host, t) = Scene();
        using var _ = host;
        t.LocalPosition = new Vector3(0.1f, 0.2f, 0f);
        int completes = 0, kills = 0;
        var tw = t.TweenMove(new Vector3(0.7f, -3.3f, 1f), 1f).SetEase(Ease.Linear).OnComplete(() => completes++).OnKill(() => kills++);
        // Half of the second has passed, so x is halfway from 0.1 to 0.7, at 0.4.
        host.Step(5, Dt);
        Assert.Equal(0.4f, t.Position.X, 4);
        // Eleven frames make 1.1 s, past the end. The comparison is exact, so the end must be set
        // as given and not added up from steps. The kill callback also runs after a normal
        // completion.
        host.Step(6, Dt);
        Assert.Equal(new Vector3(0.7f, -3.3f, 1f), t.Position);
        Assert.Equal(1, completes);
        Assert.Equal(1, kills);
        Assert.False(tw.IsActive);
        Assert.Equal(0, Tween.RunningCount);
    }

    [Theory]
    [InlineData(LoopType.Restart, new[] { 1f, 1f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 1f, 0f, 1f })]
    [InlineData(LoopType.Incremental, new[] { 1f, 2f, 3f })]
    public void EveryTurnHandsTheSetterItsExactEndEvenWhenAFrameOvershoots(LoopType type, float[] turnEnds)
    {
        using var host = new HeadlessHost();
        var seen = new List<float>();
        var values = new List<float>();
        float value = 0f;
        // The setter records what it is handed, to prove that each turn's end was really passed on
        // and not merely skipped over between frames.
        Tween.To(() => value, v => { value = v; values.Add(v); }, 1f, 0.25f)
            .SetEase(Ease.InOutSine).SetLoops(3, type)
            .OnStepComplete(() => seen.Add(value));
        // 0.09 s frames never land on a turn (0.25, 0.5, 0.75).
        host.Step(9, 0.09f);
        // The frames that cross a turn reach 0.27, 0.54 and 0.81 s. Each must still deliver the
        // end it passed: 1, 0, 1 for Yoyo, and 1, 2, 3 for Incremental, which carries on from the
        // last end.
        Assert.Equal(turnEnds, seen);
        foreach (var end in turnEnds) Assert.Contains(end, values);
        Assert.Equal(turnEnds[^1], value);
    }

    [Fact]
    public void YoyoPumpStrokesOnEveryUpTurnAndReArmsOnEveryDownTurn()
    {
        using var host = new HeadlessHost();
        int strokes = 0;
        bool armed = true;
        Tween.Value(0f, 1f, 0.3f, p =>
        {
            // A stroke counts only when p reaches 1, and not again until p has dropped to 0.4. A
            // turn whose exact end was skipped would lose a stroke.
            if (armed && p >= 1f) { strokes++; armed = false; }
            if (p <= 0.4f) armed = true;
        }).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
        host.Step(123, 0.07f); // 8.61 s: up turns at 0.3 + 0.6k s
        // The last up turn ends at 0.3 + 0.6 * 13 = 8.1 s, so k runs from 0 to 13, which makes 14
        // strokes.
        Assert.Equal(14, strokes);
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeTweensButNotRealTimeOnes()
    {
        var (host, t) = Scene();
        using var _ = host;
        float real = 0f;
        t.TweenMoveX(10f, 1f).SetEase(Ease.Linear);
        Tween.Value(0f, 1f, 1f, v => real = v).SetEase(Ease.Linear).SetRealTime();
        host.Step(2, Dt);
        GameTime.TimeScale = 0f;
        float frozenAt = t.Position.X;
        host.Step(4, Dt);
        Assert.Equal(frozenAt, t.Position.X);
        // The real-time tween ran for all six frames, 0.6 s. The other has had two, and with the
        // next one reaches 0.3 s of its second, so x is 3.
        Assert.Equal(0.6f, real, 4);
        GameTime.TimeScale = 1f;
        host.Step(1, Dt);
        Assert.Equal(3f, t.Position.X, 4);
    }

    [Fact]
    public void DelayHoldsTheStartUntilItIsOverAndReadsTheStartThen()
    {
        var (host, t) = Scene();
        using var _ = host;
        t.TweenMoveX(1f, 1f).SetRelative().SetDelay(0.5f).SetEase(Ease.Linear);
        host.Step(3, Dt);
        t.LocalPosition = new Vector3(5f, 0, 0); // moved before the tween starts: the start is read later
        host.Step(2, Dt);
        // The delay is just over and no movement has happened yet. The relative end is then 5 + 1
        // = 6, counted from the later position and not from 0.
        Assert.Equal(5f, t.Position.X, 4);
        host.Step(10, Dt);
        Assert.Equal(6f, t.Position.X, 4);
    }

    [Fact]
    public void SequenceAppendJoinInsertIntervalAndCallbacksRunInTimelineOrder()
    {
        var (host, t) = Scene();
        using var _ = host;
        var log = new List<string>();
        // The move and the scale share 0 to 0.5 s, the interval lasts until 0.8 and the second
        // move until 1.0. Inserted and joined steps lie within that time and do not lengthen the
        // sequence.
        var seq = Tween.Sequence()
            .AppendCallback(() => log.Add("start"))
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("moved")))
            .Join(t.TweenScale(2f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.3f)
            .AppendCallback(() => log.Add($"after-interval x={t.Position.X}"))
            .Append(t.TweenMoveY(2f, 0.2f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => log.Add($"mid x={t.Position.X:0.0}"))
            .OnComplete(() => log.Add("done"));
        Assert.Equal(1.0f, seq.Duration, 4);
        host.Step(3, Dt);
        // At 0.3 s both tweens are 60% through, so x is 0.6 and the scale 1 + 0.6 = 1.6. The
        // callback set for 0.25 s runs in this frame and sees the frame's position, which is why
        // the log says 0.6 and not 0.5.
        Assert.Equal(0.6f, t.Position.X, 4);
        Assert.Equal(1.6f, t.LocalScale.X, 4);
        host.Step(10, Dt);
        Assert.Equal(new[] { "start", "mid x=0.6", "moved", "after-interval x=1", "done" }, log);
        Assert.Equal(new Vector3(1f, 2f, 0f), t.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), t.LocalScale);
    }

    [Fact]
    public void YoyoSequenceRetracesItsStepsAndRestartingOneFiresCallbacksEachTurn()
    {
        var (host, t) = Scene();
        using var _ = host;
        Tween.Sequence()
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.Step(10, Dt);
        Assert.Equal(new Vector3(1f, 1f, 0f), t.Position);
        host.Step(3, Dt); // 0.3 s back: y part undone to 0.4
        Assert.Equal(1f, t.Position.X, 4);
        Assert.Equal(0.4f, t.Position.Y, 4);
        host.Step(7, Dt);
        Assert.Equal(Vector3.Zero, t.Position);

        int calls = 0;
        // Each turn lasts 0.2 s with the callback at its very end, so three turns are over well
        // within the second that is stepped.
        Tween.Sequence().AppendInterval(0.2f).AppendCallback(() => calls++).SetLoops(3);
        host.Step(10, Dt);
        Assert.Equal(3, calls);
    }

    [Theory]
    [InlineData(LoopType.Restart)]
    [InlineData(LoopType.Yoyo)]
    public void ALaterTweenOfTheSameValueWaitsForItsTurnInEveryLoop(LoopType type)
    {
        var (host, t) = Scene();
        using var _ = host;
        t.LocalRotation = 50f;
        // Both tweens drive the same rotation, so the second must not write before its turn or the
        // value would jump. The path 50 to 90 to 50 reads the same backwards, which is why Restart
        // and Yoyo share one expected list.
        Tween.Sequence()
            .Append(t.TweenLocalRotate(90f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenLocalRotate(50f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(-1, type);
        var seen = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            host.Step(1, Dt);
            seen.Add(t.LocalRotation);
        }
        // There and back every second, whichever way the turns run: 58, 66, ... never a jump to an end.
        var expected = Enumerable.Range(1, 30).Select(i => { int k = i % 10; return k <= 5 ? 50f + 8f * k : 90f - 8f * (k - 5); }).ToArray();
        for (int i = 0; i < 30; i++) Assert.Equal(expected[i], seen[i], 3);
    }

    [Fact]
    public void KillWithAndWithoutCompletion()
    {
        var (host, t) = Scene();
        using var _ = host;
        int completes = 0;
        var a = t.TweenMoveX(4f, 1f).OnComplete(() => completes++);
        host.Step(2, Dt);
        // A plain kill leaves the value where it is and does not count as completing.
        a.Kill();
        float x = t.Position.X;
        host.Step(20, Dt);
        Assert.Equal(x, t.Position.X);
        Assert.Equal(0, completes);

        var b = t.TweenScale(3f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completes++);
        host.Step(2, Dt);
        // An endless tween has no end of its own, but killing it with completion still moves it to
        // its target value and reports completion once.
        b.Kill(complete: true);
        Assert.Equal(new Vector3(3f), t.LocalScale);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void TweenDiesWithoutCompletingWhenItsTargetIsDestroyedOrDeactivated()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var child = GameObject.Create("child", parent.Transform);
        var other = new GameObject("other");
        int completes = 0, kills = 0;
        child.Transform.TweenMoveX(5f, 1f).OnComplete(() => completes++).OnKill(() => kills++);
        // The sequence is given no target itself, yet it must die with the object that its inner
        // tween moves.
        Tween.Sequence().Append(other.Transform.TweenScale(2f, 1f)).OnComplete(() => completes++).OnKill(() => kills++);
        float value = 0f;
        // This setter touches no object, so SetTarget is what ties the tween to one. It has no
        // kill callback, hence the two kills counted below.
        var bound = Tween.Value(0f, 1f, 1f, v => value = v).SetTarget(other).OnComplete(() => completes++);
        host.Step(2, Dt);
        parent.SetActive(false);           // the child leaves the active hierarchy
        EngineObject.Destroy(other);
        host.Step(20, Dt);
        Assert.Equal(0, completes);
        Assert.Equal(2, kills);
        Assert.False(bound.IsActive);
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void ExceptionInACallbackIsLoggedAndTheTweenGoesOn()
    {
        var (host, t) = Scene();
        using var _ = host;
        var errors = new List<string>();
        // Keeps errors only. Sink and console switch are global, so the finally block restores
        // them.
        Action<Log.Level, string> sink = (l, m) => { if (l == Log.Level.Error) errors.Add(m); };
        Log.AddSink(sink);
        Log.ConsoleEnabled = false;
        try
        {
            int completes = 0;
            // The update callback throws on each call, so reaching the end shows that one failure
            // does not stop later frames.
            t.TweenMoveX(1f, 0.3f).OnUpdate(() => throw new InvalidOperationException("boom")).OnComplete(() => completes++);
            host.Step(5, Dt);
            Assert.Equal(1f, t.Position.X);
            Assert.Equal(1, completes);
            Assert.Contains(errors, e => e.Contains("boom"));
        }
        finally { Log.RemoveSink(sink); Log.ConsoleEnabled = true; }
    }

    [Fact]
    public void FromRelativeJumpPathAndShakeLandWhereTheyShould()
    {
        var (host, t) = Scene();
        using var _ = host;
        t.LocalScale = Vector3.One;
        // From turns the tween round: it starts at 0 and ends at the scale the object had, 1. The
        // 1 ms step catches it close to its start.
        t.TweenScale(0f, 0.5f).From();
        host.Step(1, 0.001f);
        Assert.True(t.LocalScale.X < 0.01f);
        host.Step(6, Dt);
        Assert.Equal(Vector3.One, t.LocalScale);

        var jumper = new GameObject("jumper").Transform;
        float highest = 0f;
        jumper.TweenJump(new Vector3(4f, 0f, 0f), 2f, 2, 1f).OnUpdate(() => highest = MathF.Max(highest, jumper.Position.Y));
        host.Step(12, 1f / 12f);
        Assert.Equal(new Vector3(4f, 0f, 0f), jumper.Position);
        // The height is sampled once a frame and may miss the very top, so the range reaches down
        // to 1.9. The upper edge leaves a little for rounding.
        Assert.InRange(highest, 1.9f, 2.0001f);

        var walker = new GameObject("walker").Transform;
        var points = new[] { new Vector3(1, 1, 0), new Vector3(2, 0, 0), new Vector3(3, 1, 0) };
        walker.TweenPath(points, 1f).SetEase(Ease.Linear);
        host.Step(11, Dt);
        Assert.Equal(points[^1], walker.Position);

        var shaker = new GameObject("shaker").Transform;
        shaker.LocalPosition = new Vector3(2, 3, 0);
        float maxOffset = 0f;
        shaker.TweenShakePosition(0.5f, 0.3f, 20).OnUpdate(() => maxOffset = MathF.Max(maxOffset, Vector3.Distance(shaker.LocalPosition, new Vector3(2, 3, 0))));
        host.Step(6, Dt);
        Assert.Equal(new Vector3(2, 3, 0), shaker.LocalPosition);
        // The lower bound shows that it moved at all. The upper one lies just above 0.3 * √2 ≈
        // 0.424, the length of an offset of 0.3 on both x and y. Afterwards the object must be
        // exactly where it began.
        Assert.InRange(maxOffset, 0.01f, 0.43f);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.OutBounce)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.Flash)]
    [InlineData(Ease.OutFlash)]
    public void EasesStartAtZeroEndAtOneAndStayContinuous(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        float prev = 0f;
        // Limits the change per thousandth and not the value itself, because eases such as OutBack
        // go beyond 1 on their way.
        for (int i = 1; i <= 1000; i++)
        {
            float v = EaseFunctions.Evaluate(ease, i / 1000f);
            Assert.True(MathF.Abs(v - prev) < 0.06f, $"{ease} jumps at {i / 1000f}");
            prev = v;
        }
    }

    [Fact]
    public void CurveEaseFollowsItsKeys()
    {
        using var host = new HeadlessHost();
        float value = 0f;
        var curve = AnimationCurve.Smooth((0f, 0f), (0.5f, 0.8f), (1f, 1f));
        Tween.Value(0f, 10f, 1f, v => value = v).SetEase(curve);
        host.Step(5, Dt);
        // Five frames are half the duration, where the curve has its key 0.8; over a range of 10
        // that gives 8.
        Assert.Equal(8f, value, 3);
    }
}
