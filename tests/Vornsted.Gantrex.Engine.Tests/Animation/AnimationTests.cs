/*
 * Plays clips and a state machine on small object trees in a headless host and checks the
 * resulting poses, events and completions. Time moves only through host.Step, so an expected angle
 * is the stepped time put through a linear curve. Rig builds the tree and the clip for the
 * ClipAnimation tests, while the StateAnimator test makes its own. A test that calls Rig owns the
 * returned host and disposes it through a discard-like using variable.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// Builds pump/arm/hand with a one-second clip on the pump. Curve paths run from the animated
    /// object downwards, and the empty path means that object itself, which is why the scale is
    /// later read from anim.Transform.
    /// </summary>
    private static (HeadlessHost host, ClipAnimation anim, Transform arm, Transform hand) Rig()
    {
        var host = new HeadlessHost();
        var root = new GameObject("pump");
        var arm = GameObject.Create("arm", root.Transform).Transform;
        var hand = GameObject.Create("hand", arm).Transform;
        var anim = root.AddComponent<ClipAnimation>();
        anim.AddClip(new AnimationClip("work")
            .Curve("arm", AnimProperty.Rotation, AnimationCurve.Linear(0, 0, 1, 90))
            .Curve("arm/hand", AnimProperty.LocalY, AnimationCurve.Linear(0, 0, 1, 2))
            .Curve("", AnimProperty.Scale, AnimationCurve.Linear(0, 1, 1, 2))
            .Event(0.5f, "half")
            .Event(1f, "end"));
        return (host, anim, arm, hand);
    }

    [Fact]
    public void OneShotClipPosesPartsByPathHoldsItsEndAndCompletesOnce()
    {
        var (host, anim, arm, hand) = Rig();
        using var _ = host;
        var events = new List<string>();
        anim.EventRaised += (_, name) => events.Add(name);
        var entry = anim.SetAnimation(0, "work", loop: false);
        int completes = 0;
        entry.Complete += _ => completes++;
        // 0.6 s of the one-second clip: 0.6 x 90 = 54 degrees, 0.6 x 2 = 1.2 up, and a scale of 1
        // + 0.6 = 1.6. Only the event at 0.5 s has been passed.
        host.Step(6, 0.1f);
        Assert.Equal(54f, arm.LocalRotation, 3);
        Assert.Equal(1.2f, hand.LocalPosition.Y, 3);
        Assert.Equal(1.6f, anim.Transform.LocalScale.X, 3);
        Assert.Equal(new[] { "half" }, events);
        // Runs on to 1.6 s, well past the end, so a second completion or a repeated event would
        // show up here.
        host.Step(10, 0.1f);
        Assert.Equal(90f, arm.LocalRotation);
        Assert.True(entry.IsComplete);
        Assert.Equal(1, completes);
        Assert.Equal(new[] { "half", "end" }, events);
    }

    [Fact]
    public void LoopWrapsRaisingEventsAndCompletionEveryTurn()
    {
        var (host, anim, arm, _) = Rig();
        using var __ = host;
        var events = new List<string>();
        anim.EventRaised += (_, name) => events.Add(name);
        var entry = anim.SetAnimation(0, "work", loop: true);
        int completes = 0;
        entry.Complete += _ => completes++;
        // 0.0625 is exact in binary, so 40 steps add up to 2.5 s without drift at the wrap. That
        // is two full turns and half a third: 45 degrees, two completions and a third "half".
        host.Step(40, 0.0625f); // 2.5 s
        Assert.Equal(45f, arm.LocalRotation, 2);
        Assert.Equal(2, completes);
        Assert.Equal(new[] { "half", "end", "half", "end", "half" }, events);
    }

    [Fact]
    public void ATrackAtTimeScaleZeroStandsStillAndSettingItsTimeScrubsThePose()
    {
        var (host, anim, arm, hand) = Rig();
        using var _ = host;
        var entry = anim.SetAnimation(0, "work", loop: false);
        entry.TimeScale = 0f;
        host.Step(10, 0.1f);
        Assert.Equal(0f, arm.LocalRotation);
        // No step follows before the first asserts, so the setter itself must apply the pose: 0.25
        // x 90 = 22.5 degrees and 0.25 x 2 = 0.5.
        entry.Time = 0.25f;
        Assert.Equal(22.5f, arm.LocalRotation, 3);     // posed at once
        Assert.Equal(0.5f, hand.LocalPosition.Y, 3);
        host.Step(3, 0.1f);
        Assert.Equal(22.5f, arm.LocalRotation, 3);
    }

    [Fact]
    public void GameTimeScaleZeroFreezesPlayback()
    {
        var (host, anim, arm, _) = Rig();
        using var __ = host;
        anim.SetAnimation(0, "work", loop: true);
        host.Step(2, 0.1f);
        // Stops game time after 0.2 s; the ten further steps must leave the arm at 0.2 x 90 = 18
        // degrees.
        GameTime.TimeScale = 0f;
        host.Step(10, 0.1f);
        Assert.Equal(18f, arm.LocalRotation, 3);
    }

    [Fact]
    public void StateAnimatorFollowsBoolParametersAndExitTransitions()
    {
        using var host = new HeadlessHost();
        var heli = new GameObject("heli");
        var prop = GameObject.Create("prop", heli.Transform).Transform;
        var animator = heli.AddComponent<StateAnimator>();
        var entered = new List<string>();
        // Subscribed before any state is added, so that the entry into the starting state "idle"
        // is recorded too.
        animator.StateEntered += entered.Add;
        animator
            .AddState("idle", new AnimationClip("idle", loop: true).Curve("prop", AnimProperty.Rotation, AnimationCurve.Constant(0, 1, 0)))
            .AddState("spin", new AnimationClip("spin", loop: true).Curve("prop", AnimProperty.Rotation, AnimationCurve.Linear(0, 0, 1, 360)))
            .AddState("land", new AnimationClip("land").Curve("prop", AnimProperty.Rotation, AnimationCurve.Linear(0, 10, 0.5f, 0)))
            .AddTransition("idle", "spin", "Fly", true)
            .AddTransition("spin", "land", "Fly", false)
            .AddExitTransition("land", "idle");
        host.Step(2, 0.1f);
        Assert.Equal("idle", animator.CurrentState);
        animator.SetBool("Fly", true);
        Assert.Equal("spin", animator.CurrentState);
        // 0.3 s into the spin gives 0.3 x 360 = 108 degrees, counted from the moment SetBool
        // switched the state.
        host.Step(3, 0.1f);
        Assert.Equal(108f, prop.LocalRotation, 2);
        // The switch happens inside SetBool and poses the first key of "land" at once: 10 degrees,
        // with no step between.
        animator.SetBool("Fly", false);
        Assert.Equal("land", animator.CurrentState);
        Assert.Equal(10f, prop.LocalRotation);
        // 0.6 s outlasts the 0.5 s landing clip, and its exit transition then leads to "idle"
        // without any parameter changing.
        host.Step(6, 0.1f);
        Assert.Equal("idle", animator.CurrentState);
        Assert.Equal(new[] { "idle", "spin", "land", "idle" }, entered);
        // Play jumps straight to a state without a transition, here halfway into the one-second
        // spin: 180 degrees.
        animator.Play("spin", 0.5f);
        Assert.Equal(180f, prop.LocalRotation, 2);
    }
}
