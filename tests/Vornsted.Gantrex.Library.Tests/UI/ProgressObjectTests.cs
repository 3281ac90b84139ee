/*
 * Checks the components that change an object over time or by progress: the mover, the scaler, the
 * resizing bar, the bobbing effect and the light. Tests start a run or set a field, step the
 * headless host by fixed frames of 0.1 seconds, and compare the transform with a value worked out
 * by hand. Completion handlers are counted, so a run that reports twice or not at all is caught.
 * The host belongs to the test instance and is disposed after each case.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public sealed class ProgressObjectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A new object at the origin with only its duration set; the run starts when the test calls
    /// Move.
    /// </summary>
    private static GameMovingObject Mover(float duration)
    {
        var mover = new GameObject("coin").AddComponent<GameMovingObject>();
        mover.Duration = duration;
        return mover;
    }

    [Fact]
    public void A_move_arrives_after_its_duration_and_reports_the_object_once()
    {
        var mover = Mover(1f);
        var arrived = new List<GameObject>();
        mover.Move(new Vector3(0, 0, 0), new Vector3(10, 20, 0), arrived.Add);
        // Move puts the object at its start at once, before any frame has passed.
        Assert.Equal(Vector3.Zero, mover.Transform.Position);
        _host.Step(5, 0.1f);
        // Five frames of 0.1 are half of the one-second run, so the object is halfway: (5, 10, 0).
        Assert.Equal(new Vector3(5, 10, 0), mover.Transform.Position);
        Assert.Empty(arrived);
        // This takes the total to 1.5 seconds; the object must stop at its end and not report
        // again in the surplus frames.
        _host.Step(10, 0.1f);
        Assert.Equal(new Vector3(10, 20, 0), mover.Transform.Position);
        Assert.Equal(new[] { mover.GameObject }, arrived);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_move_of_no_duration_arrives_and_reports_at_once(float duration)
    {
        var mover = Mover(duration);
        int arrived = 0;
        mover.Move(Vector3.Zero, new Vector3(3, 4, 0), _ => arrived++);
        // No frame has been stepped yet, so the arrival and its report both happened inside Move.
        Assert.Equal(new Vector3(3, 4, 0), mover.Transform.Position);
        Assert.Equal(1, arrived);
        Assert.False(mover.IsActive);
        _host.Step(5);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void With_the_accelerate_interpolator_half_the_time_is_a_quarter_of_the_way()
    {
        var mover = Mover(1f);
        mover.Interpolator = new AccelerateInterpolator();
        mover.Move(Vector3.Zero, new Vector3(8, 0, 0), null);
        _host.Step(5, 0.1f);
        // The interpolator squares the elapsed share: 0.5 becomes 0.25, and a quarter of 8 is 2.
        Assert.Equal(2f, mover.Transform.Position.X, 3);
    }

    [Fact]
    public void A_curve_towards_a_moving_target_bends_to_where_it_is_now()
    {
        var target = new GameObject("panel").Transform;
        target.Position = new Vector3(10, 0, 0);
        var mover = Mover(1f);
        int arrived = 0;
        // Passing a transform instead of an end point makes the run follow it; the target moves
        // from 10 to 20 halfway through, and the object must end at 20.
        mover.Move(Vector3.Zero, new Vector3(5, 5, 0), target, _ => arrived++);
        _host.Step(5, 0.1f);
        target.Position = new Vector3(20, 0, 0);
        _host.Step(5, 0.1f);
        Assert.Equal(new Vector3(20, 0, 0), mover.Transform.Position);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void A_target_destroyed_mid_flight_is_still_reached_where_it_was_last()
    {
        var target = new GameObject("counter").Transform;
        target.Position = new Vector3(10, 0, 0);
        var mover = Mover(1f);
        int arrived = 0;
        mover.Move(Vector3.Zero, new Vector3(5, 5, 0), target, _ => arrived++);
        _host.Step(3, 0.1f);
        target.Position = new Vector3(20, 0, 0);
        // This one frame lets the mover see the target at 20 before it is destroyed; without it
        // the last known place would be 10.
        _host.Step(1, 0.1f);
        EngineObject.Destroy(target.GameObject);
        // Carries the run from 0.4 to 1.4 seconds, past its end, with the target gone.
        _host.Step(10, 0.1f);
        Assert.Equal(new Vector3(20, 0, 0), mover.Transform.Position);
        Assert.Equal(1, arrived);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_run_whose_duration_is_cut_to_nothing_arrives_on_the_next_frame(float cut)
    {
        var mover = Mover(1f);
        int arrived = 0;
        mover.Move(Vector3.Zero, new Vector3(10, 0, 0), _ => arrived++);
        _host.Step(3, 0.1f);
        mover.Duration = cut;
        // As no time is added on this frame, the arrival can only come from the shortened
        // duration.
        GameTime.TimeScale = 0;                 // no game time passes on that frame
        _host.Step(1, 0.1f);
        GameTime.TimeScale = 1;
        Assert.Equal(new Vector3(10, 0, 0), mover.Transform.Position);
        Assert.Equal(1, arrived);
        Assert.False(mover.IsActive);
    }

    [Fact]
    public void Stopping_leaves_the_object_where_it_is_and_a_new_run_replaces_the_handler()
    {
        var mover = Mover(1f);
        int first = 0, second = 0;
        mover.Move(Vector3.Zero, new Vector3(10, 0, 0), _ => first++);
        _host.Step(3, 0.1f);
        mover.Stop();
        _host.Step(20, 0.1f);
        // Three frames of 0.1 cover three tenths of the way to 10, and the 20 frames after the
        // stop add nothing.
        Assert.Equal(3f, mover.Transform.Position.X, 3);
        mover.Move(Vector3.Zero, new Vector3(1, 0, 0), _ => second++);
        _host.Step(20, 0.1f);
        // The stopped run never reports, and the new run calls only its own handler.
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_scaler_runs_through_its_middle_scale()
    {
        var scaler = new GameObject("gem").AddComponent<GameScalingObject>();
        scaler.Duration = 1f;
        int done = 0;
        scaler.Scale(Vector3.Zero, new Vector3(2), Vector3.One, _ => done++);
        _host.Step(5, 0.1f);
        // At half time a quadratic curve weighs its three points 0.25, 0.5 and 0.25: 0 + 0.5 * 2 +
        // 0.25 * 1 = 1.25.
        Assert.Equal(1.25f, scaler.Transform.LocalScale.X, 3);    // the curve point at one half
        _host.Step(5, 0.1f);
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(Direction.Left, 0.25f, 50, 200, -75, 0)]
    [InlineData(Direction.Right, 0.25f, 50, 200, 75, 0)]
    [InlineData(Direction.Top, 0.5f, 200, 100, 0, 50)]
    [InlineData(Direction.Bot, 0.5f, 200, 100, 0, -50)]
    [InlineData(Direction.Left, 7f, 200, 200, 0, 0)]
    public void A_resize_bar_grows_from_its_fixed_edge(Direction direction, float progress, float w, float h, float x, float y)
    {
        // The bar's middle is the origin and it is 200 wide, so its left edge is at -100. At
        // progress 0.25 from the left the fill is 50 wide and centred at -75, which keeps its left
        // edge at -100. A progress of 7 is cut to 1 and fills the bar.
        var canvas = Canvas.Create();
        var back = WidgetKit.Rect("Back", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200));
        var fill = RectTransform.Create("Fill", back);
        fill.SizeDelta = new Vector2(200, 200);
        var bar = back.GameObject.AddComponent<ResizeProgressBar>();
        bar._direction = direction;
        bar.ProgressImage = fill.GameObject.AddComponent<Image>();
        bar.SetProgress(progress);
        Assert.Equal(new Vector2(w, h), fill.Rect.Size);
        Assert.Equal(new Vector2(x, y), fill.AnchoredPosition);
    }

    [Fact]
    public void A_resize_bar_with_no_such_edge_is_an_error()
    {
        var canvas = Canvas.Create();
        var bar = canvas.GameObject.AddComponent<ResizeProgressBar>();
        bar._direction = (Direction)4;
        bar.ProgressImage = WidgetKit.Image("Fill", canvas.Transform, Vector2.Zero, new Vector2(10, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.SetProgress(0.5f));
    }

    [Fact]
    public void A_bobbing_effect_with_no_amplitude_pulses_in_place_after_its_delay()
    {
        var go = new GameObject("chest");
        go.Transform.Position = new Vector3(1, 2, 0);
        var yoyo = go.AddComponent<YoYoEffect>();
        // With no amplitude the position must not change, which leaves the scale as the only thing
        // to move.
        yoyo._amplitude = 0;
        yoyo._withScale = true;
        yoyo._maxScale = 1.5f;
        yoyo._duration = 1f;
        yoyo._delay = 0.5f;
        // The fields were set after the component was added, so switching the object off and on
        // starts the effect again with them.
        go.SetActive(false);
        go.SetActive(true);
        _host.Step(3, 0.1f);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);       // still waiting
        // The total is now 1.1 seconds, 0.6 past the delay, so the pulse is well under way.
        _host.Step(8, 0.1f);
        Assert.True(go.Transform.LocalScale.X > 1.05f, $"scale {go.Transform.LocalScale.X}");
        Assert.Equal(new Vector3(1, 2, 0), go.Transform.Position);
        // At 2.1 seconds the pulse is 1.6 in, on its way back from the maximum of 1.5.
        _host.Step(10, 0.1f);
        Assert.True(go.Transform.LocalScale.X < 1.45f);           // it comes back (yo-yo)

        // Disabling puts the scale back to one at once, and later frames must leave it there.
        yoyo.Enabled = false;
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        _host.Step(10, 0.1f);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_a_bobbing_effect_during_its_delay_keeps_it_from_starting()
    {
        var go = new GameObject("gem");
        // The object is inactive while the delay is set, so the effect is first enabled with the
        // one-second delay in place.
        go.SetActive(false);
        var yoyo = go.AddComponent<YoYoEffect>();
        yoyo._delay = 1f;
        go.SetActive(true);
        _host.Step(2, 0.1f);
        yoyo.Enabled = false;
        // Enabling again starts a second wait, so the last disabling has to cancel that one as
        // well.
        yoyo.Enabled = true;
        yoyo.Enabled = false;
        // Three seconds pass, well beyond the delay, so a wait that was not cancelled would have
        // started the effect.
        _host.Step(30, 0.1f);
        Assert.False(yoyo.IsPlaying);
        Assert.Equal(Vector3.Zero, go.Transform.Position);
    }

    [Fact]
    public void A_light_grows_to_a_quarter_larger_and_turns_its_rays()
    {
        var go = new GameObject("light");
        var light = go.AddComponent<Light>();
        light._backLight = new GameObject("back").Transform;
        light._rays1 = new GameObject("rays1").Transform;
        light._rays2 = new GameObject("rays2").Transform;
        _host.Step(50, 0.1f);
        float t = light.Timer;
        Assert.Equal(5f, t, 3);
        // At 5 seconds the light has reached its full 1.25, on which a sine pulse between 0.4 and
        // 1.2 is multiplied: sin(12.5) is about -0.066, which gives a scale near 0.967.
        Assert.Equal(1.25f * (MathF.Sin(t * 2.5f) * 0.4f + 0.8f), light._backLight.LocalScale.X, 3);
        Assert.Equal(0f, light._backLight.LocalScale.Z);
        // Each set of rays turns at its own constant rate: after 5 seconds they stand at about
        // 151.15 and 117.5.
        Assert.Equal(t * 30.23f, light._rays1.LocalRotation, 2);
        Assert.Equal(t * 23.5f, light._rays2.LocalRotation, 2);
        light.Hide();
        light.Show();
        Assert.Equal(t, light.Timer);                              // showing again does not restart it
    }
}
