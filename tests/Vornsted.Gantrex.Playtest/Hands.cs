using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// What the player does with the screen: taps, drags, the two-finger drag, the shake, the wheel and the
/// back key, each injected into the running host; and the waits between them, on the manual clock.
/// </summary>
public sealed class Hands
{
    private readonly ScriptedPlayer _player;

    public Hands(ScriptedPlayer player) => _player = player;

    private HeadlessHost Host => _player.Host ?? throw new InvalidOperationException("the game is closed");
    private PlayerSetup Setup => _player.Setup;

    /// <summary>Lets the game run for a while without touching it.</summary>
    public void Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / Setup.WaitDelta - 1e-6);
        for (int i = 0; i < frames; i++) Host.Step(1, Setup.WaitDelta);
    }

    /// <summary>Waits (bounded) until the condition holds; whether it did.</summary>
    public bool WaitFor(Func<bool> condition, double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / Setup.WaitDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Host.Step(1, Setup.WaitDelta);
        }
        return condition();
    }

    /// <summary>Aims and taps the middle of an object, then lets a frame pass for the answer.</summary>
    public void Tap(GameObject target)
    {
        Wait(Setup.AimSeconds);
        if (!target.ActiveInHierarchy) return;
        Host.TapOn(target).Step();
        _player.Taps++;
    }

    public void Tap(Component target) => Tap(target.GameObject);

    public void TapAt(Vector2 screen)
    {
        Wait(Setup.AimSeconds);
        Host.Tap(screen).Step();
        _player.Taps++;
    }

    /// <summary>The phone's back button (Escape on the desktop).</summary>
    public void Back()
    {
        Wait(Setup.AimSeconds);
        Host.PressKey(Key.Escape);
        _player.Taps++;
    }

    /// <summary>Turns the wheel over a point (a positive amount scrolls up).</summary>
    public void Scroll(Vector2 over, float amount)
    {
        Host.Scroll(amount, over).Step(2);
    }

    /// <summary>Drags a finger from one point to another over some frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8) => Host.Drag(from, to, frames);

    /// <summary>
    /// Works the pump that stands at home for a while, whatever its kind, with its own gesture: the lever
    /// dragged down, the two levers by two fingers together, the phone shaken, the button tapped, the pad
    /// held; the automatic pump is watched. Strokes come at the player's pace.
    /// </summary>
    public void Pump(MachineView pump, double seconds)
    {
        double period = 1.0 / Setup.StrokesPerSecond;
        long end = Host.Clock.UtcTicks + (long)(seconds * TimeSpan.TicksPerSecond);
        if (pump is FingerMachineView)
        {
            Host.PointerDown(HeadlessHost.ScreenPointOf(pump.GameObject));
            while (Host.Clock.UtcTicks < end) Host.Step(1, Setup.WaitDelta);
            Host.PointerUp();
            return;
        }
        if (pump is AutoMachineView)
        {
            while (Host.Clock.UtcTicks < end) Host.Step(1, Setup.WaitDelta);
            return;
        }
        while (Host.Clock.UtcTicks < end)
        {
            long next = Host.Clock.UtcTicks + (long)(period * TimeSpan.TicksPerSecond);
            Stroke(pump);
            while (Host.Clock.UtcTicks < next) Host.Step(1, Setup.WaitDelta);
        }
    }

    private void Stroke(MachineView pump)
    {
        var camera = Camera.Main!;
        switch (pump)
        {
            case DoubleMachineView two when two._swipeMachineActionDetector1 is { } right && two._swipeMachineActionDetector2 is { } left:
            {
                // The right button held where the levers meet: two fingers down past a stroke and back up together.
                var a = HeadlessHost.ScreenPointOf(right.GameObject);
                var b = HeadlessHost.ScreenPointOf(left.GameObject);
                var down = new Vector2(0, right.ActionDistance * 1.1f * camera.PixelsPerUnit);
                Host.PointerDown(a, 0).PointerDown(b, 1);
                for (int i = 1; i <= 6; i++)
                {
                    float t = i <= 3 ? i / 3f : (6 - i) / 3f;
                    Host.MoveTo(b + down * t, 1);
                    Host.MoveTo(a + down * t, 0);
                }
                Host.PointerUp(1).PointerUp(0);
                break;
            }
            case SwipeMachineView lever when lever.Detector is { } detector:
            {
                // Down past a full stroke and back up, as quick hands work the lever.
                var top = HeadlessHost.ScreenPointOf(detector.GameObject);
                var down = new Vector2(0, detector.ActionDistance * 1.1f * camera.PixelsPerUnit);
                Host.PointerDown(top).MoveTo(top + down, frames: 3).MoveTo(top, frames: 3).PointerUp();
                break;
            }
            case AccelerometerMachineView:
                Host.Shake();
                break;
            case ClickMachineView:
                Host.TapOn(pump.GameObject);
                break;
        }
        _player.Strokes++;
    }
}
