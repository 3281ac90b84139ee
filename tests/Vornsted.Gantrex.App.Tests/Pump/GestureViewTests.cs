/*
 * Works each pump kind through the input it is built for: taps, holds, shakes, two fingers or none
 * at all. Home prepares an owned, active pump before the screen loads, and the host then injects
 * pointers or acceleration and advances game time. Most tests judge the result by the product
 * balance, where a plain stroke is worth 2 and a double pump's stroke 4, so the balance tells the
 * number of strokes. Others count the Stroked event or read the view's state. The last ones cover
 * the hint hands, whose shown state lives in the save.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>The other pump kinds worked by injected input, each through its own gesture.</summary>
public class GestureViewTests
{
    /// <summary>
    /// Ownership and the active kind are written before loading, so the first view built is the one
    /// under test. The extra action runs last, on top of these settings.
    /// </summary>
    private static HomeField Home(MachineType kind, Action? before = null) => new(beforeLoad: () =>
    {
        MachineUtils.SetMachineOwned(kind, true);
        // Owned straight from the save: the laboratory's news of it was told before.
        if (ResearchesContainer.Get(kind) is { } research) ResearchUtils.SetCompleteMessageShown(research);
        MachineUtils.SetActiveMachine(kind);
        before?.Invoke();
    });

    private static int CountStrokes(MachineView view)
    {
        int n = 0;
        view.Stroked += () => n++;
        return n;
    }

    /// <summary>
    /// The cast doubles as a check: a controller that built another view for the kind fails the
    /// test here.
    /// </summary>
    private static T View<T>(HomeField home) where T : MachineView => (T)home.Controller.GetActiveMachine()!;

    private static Vector2 Centre(MachineView view) => HeadlessHost.ScreenPointOf(view.GameObject);

    [Fact]
    public void Each_gesture_kind_shows_its_own_view_and_the_rest_the_lever()
    {
        var kinds = new Dictionary<MachineType, Type>
        {
            [MachineType.ACCELEROMETER] = typeof(AccelerometerMachineView),
            [MachineType.CLICK] = typeof(ClickMachineView),
            [MachineType.FINGER] = typeof(FingerMachineView),
            [MachineType.AUTO] = typeof(AutoMachineView),
            [MachineType.NORMAL_DOUBLE] = typeof(DoubleMachineView),
            [MachineType.BRONZE_DOUBLE] = typeof(DoubleMachineView),
            [MachineType.SILVER_DOUBLE] = typeof(DoubleMachineView),
            [MachineType.GOLD_DOUBLE] = typeof(DoubleMachineView),
        };
        using var home = new HomeField();
        foreach (var kind in Enum.GetValues<MachineType>().Where(MachinesContainer.Contains))
        {
            // Called on the controller itself, the switch is complete on return and needs no host
            // step. Kinds that the table does not list fall back to the swipe view.
            home.Controller.SetActiveMachine(kind);
            var view = home.Controller.GetActiveMachine()!;
            Assert.Equal(kinds.GetValueOrDefault(kind, typeof(SwipeMachineView)), view.GetType());
            Assert.NotNull(view.ProgressBar);
        }
    }

    [Fact]
    public void Ten_quick_clicks_on_the_tap_pump_make_ten_strokes_also_while_its_press_plays()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.CLICK);
        var view = View<ClickMachineView>(home);
        for (int i = 0; i < 10; i++)
        {
            home.Host.Tap(Centre(view));
            // The first tap leaves its animation running, so the following taps arrive during a
            // press. None may be swallowed: ten strokes of 2 make 20.
            if (i == 0) Assert.True(view.AnimationPlaying);
        }
        Assert.Equal(20.0, PlayerState.GetProductsCount());
        // The button sinks under the finger and comes up with it.
        home.Host.PointerDown(Centre(view));
        Assert.True(view._buttonDown!.ActiveSelf);
        Assert.False(view._buttonUp!.ActiveSelf);
        home.Host.PointerUp();
        Assert.True(view._buttonUp!.ActiveSelf);
    }

    /// <summary>
    /// Strokes fall at 0.5, 1.1 and 1.7 s of holding. Each duration ends at least 0.05 s away from
    /// such a moment, so one frame of rounding cannot change the count.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.55f, 1)]
    [InlineData(1.15f, 2)]
    [InlineData(1.75f, 3)]
    public void The_hold_pump_strokes_once_the_hold_lasts_half_a_second_then_every_0_6_s(float seconds, int strokes)
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.FINGER);
        var view = View<FingerMachineView>(home);
        home.Host.PointerDown(Centre(view));
        // The wait is one frame short of the wanted hold, which leaves room for the frame that the
        // pointer input itself takes.
        home.Host.Advance(seconds - 1f / 60);
        Assert.True(view.Pressed);
        home.Host.PointerUp();
        // Two more seconds after the release show that the stroke timer ended with the hold; a
        // timer left running would raise the balance.
        home.Host.Advance(2);
        Assert.Equal(2.0 * strokes, PlayerState.GetProductsCount());
        Assert.False(view.Holding);
    }

    [Fact]
    public void Lifting_and_pressing_the_hold_pump_again_starts_the_wait_again()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.FINGER);
        var view = View<FingerMachineView>(home);
        // Three holds of 0.4 s last 1.2 s together, enough for two strokes if the waits were added
        // up. Each release must discard the time gathered so far.
        for (int i = 0; i < 3; i++)
        {
            home.Host.PointerDown(Centre(view));
            home.Host.Advance(0.4f);
            home.Host.PointerUp();
        }
        Assert.Equal(0.0, PlayerState.GetProductsCount());
        home.Host.PointerDown(Centre(view));
        home.Host.Advance(0.55f);
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        Assert.True(view.Glow > 0.9f);
        Assert.True(view._padGlow!.Enabled);
    }

    [Fact]
    public void A_second_finger_on_the_hold_pump_starts_the_count_again_and_never_doubles_the_strokes()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.FINGER);
        var view = View<FingerMachineView>(home);
        home.Host.PointerDown(Centre(view), pointerId: 0);
        home.Host.Advance(0.55f);
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        // The second press replaces the first one's strokes: it waits its half second, then strokes alone.
        home.Host.PointerDown(Centre(view) + new Vector2(12, 0), pointerId: 1);
        home.Host.Advance(0.4f);
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        // The second finger has now been down for 0.4 + 0.15 + 1.2 = 1.75 s, which gives strokes
        // at 0.5, 1.1 and 1.7 s. With the one made before it, that is four; if the first finger
        // still counted, there would be more.
        home.Host.Advance(0.15f + 0.6f * 2);
        Assert.Equal(2.0 * 4, PlayerState.GetProductsCount());
        home.Host.PointerUp(1).PointerUp(0);
    }

    // The desktop's shake: the acceleration the window feeds for a burst of `S`.
    private static void DesktopShake(HeadlessHost host)
    {
        var gestures = new DesktopGestures();
        // The key is down for a single update, which starts the burst. The loop then hands the
        // host one acceleration per frame until the burst runs out, and the rest value at the end
        // keeps the last jolt from lingering as input.
        gestures.Update(1f / 60, Vector2.Zero, false, false, shakeKeyDown: true);
        do
        {
            host.SetAcceleration(gestures.Acceleration).Step();
            gestures.Update(1f / 60, Vector2.Zero, false, false, shakeKeyDown: false);
        } while (gestures.Shaking);
        host.SetAcceleration(DesktopGestures.Rest);
    }

    [Fact]
    public void A_desktop_shake_burst_strokes_once_and_rest_never_does()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.ACCELEROMETER);
        var view = View<AccelerometerMachineView>(home);
        home.Host.SetAcceleration(DesktopGestures.Rest);
        home.Host.Advance(5);
        Assert.Equal(0.0, PlayerState.GetProductsCount());
        DesktopShake(home.Host);
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        // The burst holds several jolts but yields one stroke, because the view refuses another
        // drop until its delay has passed. Half a second later it accepts one again.
        Assert.False(view.CanDrop);
        home.Host.Advance(0.5f);
        Assert.True(view.CanDrop);
        // A phone carried about moves it by well under a g.
        for (int i = 0; i < 120; i++) home.Host.SetAcceleration(new Vector3(0.2f, -1 + 0.4f * MathF.Sin(i * 0.7f), 0.1f)).Step();
        Assert.Equal(2.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void Shaking_without_pause_strokes_no_more_than_once_per_drop_delay()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.ACCELEROMETER);
        var view = View<AccelerometerMachineView>(home);
        var times = new List<double>();
        view.Stroked += () => times.Add(GameTime.Time);
        // The vertical acceleration flips between 4 and -6 every frame for 240 frames, or 4 s.
        // Strokes are then limited only by the delay, and about ten of them means one every 0.4 s.
        for (int i = 0; i < 240; i++) home.Host.SetAcceleration(new Vector3(0, i % 2 == 0 ? 4f : -6f, 0)).Step();
        Assert.InRange(times.Count, 9, 11);
        // Pairs each stroke time with the next to get the gaps. The small tolerance absorbs
        // rounding in the summed frame times.
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.True(gap >= PumpGestureSetup.ShakeDropDelay - 1e-4));
    }

    [Fact]
    public void The_automatic_pump_strokes_from_its_first_frame_once_a_second()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.AUTO);
        // Loading alone has already made one stroke. The next 3.05 s add three more, with 0.05 s
        // to spare after the third, so the total is four times 2.
        Assert.Equal(2.0, PlayerState.GetProductsCount());
        home.Host.Advance(3.05f);
        Assert.Equal(8.0, PlayerState.GetProductsCount());
    }

    /// <summary>
    /// The first detector is the right lever and the second the left one; both points are in screen
    /// pixels.
    /// </summary>
    private static (Vector2 Right, Vector2 Left) Levers(DoubleMachineView view)
        => (HeadlessHost.ScreenPointOf(view._swipeMachineActionDetector1!.GameObject), HeadlessHost.ScreenPointOf(view._swipeMachineActionDetector2!.GameObject));

    /// <summary>
    /// Turns a distance in world units into pixels. The result is positive because screen Y grows
    /// downwards, so adding it to a point moves the finger down.
    /// </summary>
    private static float Down(HomeField home, float units) => units * home.Camera.PixelsPerUnit;

    [Fact]
    public void The_right_button_dragged_down_across_both_levers_strokes_the_two_lever_pump()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.NORMAL_DOUBLE);
        var view = View<DoubleMachineView>(home);
        // The desktop's two fingers, 60 px apart around the pointer, which stands where the levers meet.
        var (right, _) = Levers(view);
        // The horizontal place comes from the pump's centre and the height from the right lever,
        // so that the two fingers land on either side of the middle, one for each lever.
        var middle = home.Camera.WorldToScreen(new Vector2(view.Transform.Position.X, 0)) with { Y = right.Y };
        float half = DesktopGestures.TwoFingerSpacing / 2;
        home.Host.TwoFingerDrag(middle - new Vector2(half, 0), middle + new Vector2(half, 0), new Vector2(0, Down(home, PumpGestureSetup.TwoLeverActionDistance * 1.1f)), frames: 8);
        // A double pump: twice the oil in one stroke.
        Assert.Equal(4.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void One_finger_or_fingers_moving_apart_do_not_move_the_two_lever_pump()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.NORMAL_DOUBLE);
        var view = View<DoubleMachineView>(home);
        var (right, left) = Levers(view);
        float d = Down(home, PumpGestureSetup.TwoLeverActionDistance * 1.1f);
        // The single finger travels the full distance that would count with two, and the progress
        // must still stay at 0.
        home.Host.Drag(right, right + new Vector2(0, d), frames: 8, pointerId: 0);
        Assert.Equal(0f, view.Progress);
        home.Host.PointerDown(right, 0).PointerDown(left, 1);
        // Both fingers are on their levers, but the right one goes down while the left one goes up
        // by the same amount. Only a shared downward movement may drive the pump.
        for (int i = 1; i <= 8; i++)
        {
            home.Host.MoveTo(right + new Vector2(0, d * i / 8), 0);
            home.Host.MoveTo(left - new Vector2(0, d * i / 8), 1);
        }
        Assert.Equal(0f, view.Progress);
        home.Host.PointerUp(0).PointerUp(1);
        Assert.Equal(0.0, PlayerState.GetProductsCount());
    }

    [Fact]
    public void The_two_lever_pump_finds_its_fingers_by_their_ids_when_another_finger_lifts()
    {
        using var random = new ScriptedRandom();
        using var home = Home(MachineType.NORMAL_DOUBLE);
        var view = View<DoubleMachineView>(home);
        var (right, left) = Levers(view);
        float d = Down(home, PumpGestureSetup.TwoLeverActionDistance * 1.1f);
        // A resting finger on the field, then one on each lever; the first lifts, so the others move up the list.
        home.Host.PointerDown(home.Camera.WorldToScreen(new Vector2(0, -5.5f)), 0);
        // The ids 4 and 7 match no position in the list of touches, so a view that looked its
        // fingers up by index would follow the wrong one or none after the lift.
        home.Host.PointerDown(right, 4).PointerDown(left, 7).PointerUp(0);
        for (int i = 1; i <= 8; i++)
        {
            home.Host.MoveTo(left + new Vector2(0, d * i / 8), 7);
            home.Host.MoveTo(right + new Vector2(0, d * i / 8), 4);
        }
        Assert.Equal(1f, view.Progress);
        Assert.Equal(4.0, PlayerState.GetProductsCount());
    }

    [Theory]
    [InlineData(MachineType.NORMAL, 0)]
    [InlineData(MachineType.ACCELEROMETER, 0)]
    [InlineData(MachineType.CLICK, 0)]
    [InlineData(MachineType.FINGER, 0)]
    [InlineData(MachineType.AUTO, 3)]
    [InlineData(MachineType.NORMAL_DOUBLE, 0)]
    public void Under_automatic_pumping_every_view_strokes_by_the_base_model(MachineType kind, int ownStrokes)
    {
        using var random = new ScriptedRandom();
        using var home = Home(kind, () =>
        {
            // The bonus gets 60 s, far more than the 2.5 s measured, so it cannot run out during
            // the count.
            FirstPlay.Done();
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 60);
        });
        var view = home.Controller.GetActiveMachine()!;
        int strokes = 0;
        view.Stroked += () => strokes++;
        home.Host.Advance(2.5f);
        // One stroke every 0.487 s from the first frame on, and the automatic pump's own once a second.
        Assert.InRange(strokes, 5 + ownStrokes - 1, 5 + ownStrokes);
    }

    [Theory]
    [InlineData(MachineType.FINGER, TutorialType.HELP_29)]
    [InlineData(MachineType.NORMAL_DOUBLE, TutorialType.HELP_27)]
    public void The_hold_and_two_lever_hands_show_on_the_first_visit_only(MachineType kind, TutorialType step)
    {
        // Both homes share the folder and thus the save. The second gets no setup, so its kind and
        // the mark that the hand was shown must come from what the first one stored before
        // quitting.
        using var folder = new TempFolder();
        using (var home = new HomeField(folder, () =>
        {
            MachineUtils.SetMachineOwned(kind, true);
            MachineUtils.SetActiveMachine(kind);
        }))
        {
            Assert.True(home.Controller.GetActiveMachine()!.HintShown);
            Assert.True(TutorialUtils.TutorialShown(step));
            home.Host.Quit();
        }
        using (var home = new HomeField(folder))
            Assert.False(home.Controller.GetActiveMachine()!.HintShown);
    }

    [Fact]
    public void Touching_the_hold_pump_takes_its_first_visit_hand_away()
    {
        using var home = Home(MachineType.FINGER);
        var view = View<FingerMachineView>(home);
        Assert.True(view.HintShown);
        // The press alone removes the hand; no stroke has to be completed first.
        home.Host.PointerDown(Centre(view));
        Assert.False(view.HintShown);
        Assert.False(view.HelpActive);
    }
}
