/*
 * Reads the input state from inside a component's update, as game code does, and checks for how
 * many frames each state lasts. Watch places a Probe that stores one string per frame, the host
 * then feeds input and runs frames, and the test compares the whole list. An entry too many or too
 * few therefore means a state held for the wrong time.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.Input;

public class PollingTests
{
    private sealed class Probe : Behaviour
    {
        public readonly List<string> Frames = new();
        /// <summary>
        /// Must be set before the first frame runs, as OnUpdate calls it without a null check.
        /// Watch does so right after adding the component.
        /// </summary>
        public Func<string>? Read;
        protected override void OnUpdate() => Frames.Add(Read!());
    }

    private static Probe Watch(Func<string> read)
    {
        var p = new GameObject("probe").AddComponent<Probe>();
        p.Read = read;
        return p;
    }

    /// <summary>
    /// Each host call here runs one frame, so the seven calls match the seven entries. A lifted
    /// touch is reported as Ended for one frame and then leaves TouchCount.
    /// </summary>
    [Fact]
    public void TouchesReportBeganMovedStationaryAndEndedOnce()
    {
        using var host = new HeadlessHost();
        var probe = Watch(() => string.Join(",", Enumerable.Range(0, Engine.Input.TouchCount)
            .Select(i => Engine.Input.GetTouch(i)).Select(t => $"{t.FingerId}{t.Phase}")));
        host.Step();
        host.PointerDown(new Vector2(10, 10), 0);
        host.PointerDown(new Vector2(50, 50), 1);
        host.MoveTo(new Vector2(20, 10), 0);
        host.PointerUp(0);
        host.PointerUp(1);
        host.Step();
        Assert.Equal(new[] { "", "0Began", "0Stationary,1Began", "0Moved,1Stationary", "0Ended,1Stationary", "1Ended", "" }, probe.Frames);
    }

    [Fact]
    public void PointerDownAndUpAreTrueForOneFrameWithThePosition()
    {
        using var host = new HeadlessHost();
        var probe = Watch(() =>
        {
            // The position is printed just for the frame of the press, so the test expects nothing
            // of the out value in other frames.
            Engine.Input.GetPointerDown(out var at);
            return $"{Engine.Input.GetPointerDown()}{(Engine.Input.GetPointerDown() ? at.ToString() : "")}/{Engine.Input.GetPointer()}/{Engine.Input.GetPointerUp()}";
        });
        host.PointerDown(new Vector2(30, 40)).Step().PointerUp().Step();
        Assert.Equal(new[] { $"True{new Vector2(30, 40)}/True/False", "False/True/False", "False/False/True", "False/False/False" }, probe.Frames);
    }

    [Fact]
    public void KeysAreDownForOneFrameAndTheBackKeyIsEscape()
    {
        using var host = new HeadlessHost();
        var probe = Watch(() => $"{Engine.Input.BackPressed}{Engine.Input.GetKey(Key.Escape)}{Engine.Input.GetKeyUp(Key.Escape)}");
        // PressKey takes two frames, one down and one up, and Step adds the third entry.
        host.PressKey(Key.Escape).Step();
        Assert.Equal(new[] { "TrueTrueFalse", "FalseFalseTrue", "FalseFalseFalse" }, probe.Frames);
    }

    [Fact]
    public void AccelerationComesFromTheFeedAndShakeReturnsToRest()
    {
        using var host = new HeadlessHost();
        var probe = Watch(() => Engine.Input.Acceleration.X.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
        host.SetAcceleration(new Vector3(0.5f, -1, 0)).Step();
        // The shake flips the sign each frame for four frames, then runs one more in which the
        // value set before, 0.5, is back.
        host.Shake(frames: 4, strength: 3);
        Assert.Equal(new[] { "0.5", "3.0", "-3.0", "3.0", "-3.0", "0.5" }, probe.Frames);
        Assert.Equal(0.5f, Engine.Input.Acceleration.X);
    }
}
