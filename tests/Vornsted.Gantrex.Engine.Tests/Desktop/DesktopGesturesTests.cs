/*
 * Checks how mouse and keyboard state becomes touches and accelerometer readings on a desktop.
 * Each call of Update stands for one frame of input; the tests then read the touches, the
 * acceleration and the shake flags it leaves behind. The gesture object keeps state between calls,
 * so the sequence of frames matters, and each test starts with a fresh one. Shakes come from two
 * sources, the key and quick mouse reversals, and both are counted through ShakeStarted.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine.Backend.Raylib;

namespace Vornsted.Gantrex.Engine.Tests.Desktop;

public class DesktopGesturesTests
{
    private const float Dt = 1f / 60f;
    private readonly DesktopGestures _g = new();

    [Fact]
    public void Left_button_is_one_finger_and_right_button_two_fingers_side_by_side()
    {
        var at = new Vector2(200, 300);
        _g.Update(Dt, at, leftDown: true, rightDown: false, shakeKeyDown: false);
        Assert.Equal(new[] { new TouchSample(0, at) }, _g.Touches);
        _g.Update(Dt, at, leftDown: false, rightDown: false, shakeKeyDown: false);
        Assert.Empty(_g.Touches);

        _g.Update(Dt, at, leftDown: false, rightDown: true, shakeKeyDown: false);
        Assert.Equal(2, _g.Touches.Count);
        Assert.Equal((0, 1), (_g.Touches[0].Id, _g.Touches[1].Id));
        Assert.Equal(DesktopGestures.TwoFingerSpacing, _g.Touches[1].Position.X - _g.Touches[0].Position.X, 3);
        // The mouse is the midpoint of the pair, each finger half the spacing away from it.
        Assert.Equal(at, (_g.Touches[0].Position + _g.Touches[1].Position) / 2);

        _g.Update(Dt, at + new Vector2(0, -50), false, true, false);
        Assert.All(_g.Touches, t => Assert.Equal(250, t.Position.Y)); // both move together

        _g.Update(Dt, at, false, false, false);
        Assert.Empty(_g.Touches);
    }

    [Theory]
    [InlineData(true, false, false, true)]   // left released and right pressed between two frames
    [InlineData(false, true, true, false)]   // and the other way round
    public void Switching_buttons_lifts_the_fingers_for_a_frame(bool left1, bool right1, bool left2, bool right2)
    {
        _g.Update(Dt, new Vector2(100, 100), left1, right1, false);
        Assert.NotEmpty(_g.Touches);
        // The mouse jumps 200 pixels as the buttons change. The empty frame ends the old touch
        // first, so the jump is not read as a drag by finger 0, whose id both gestures use.
        _g.Update(Dt, new Vector2(300, 300), left2, right2, false);
        Assert.Empty(_g.Touches);
        _g.Update(Dt, new Vector2(300, 300), left2, right2, false);
        Assert.Equal(right2 ? 2 : 1, _g.Touches.Count);
    }

    [Fact]
    public void Pressing_the_right_button_while_the_left_is_held_becomes_two_fingers_after_a_lift()
    {
        _g.Update(Dt, new Vector2(100, 100), true, false, false);
        _g.Update(Dt, new Vector2(100, 100), true, true, false);
        Assert.Empty(_g.Touches);
        // The same input as the frame before: the lift lasts one frame, then the two fingers come
        // down.
        _g.Update(Dt, new Vector2(100, 100), true, true, false);
        Assert.Equal(2, _g.Touches.Count);
    }

    [Fact]
    public void At_rest_the_phone_reads_one_g_downwards()
    {
        _g.Update(Dt, Vector2.Zero, false, false, false);
        Assert.Equal(new Vector3(0, -1, 0), _g.Acceleration);
        Assert.False(_g.Shaking);
    }

    [Fact]
    public void The_shake_key_gives_a_burst_of_strong_alternating_acceleration_then_rest()
    {
        var ys = new List<float>();
        _g.Update(Dt, Vector2.Zero, false, false, shakeKeyDown: true);
        Assert.True(_g.ShakeStarted);
        ys.Add(_g.Acceleration.Y);
        // Starts at 1 because the frame with the key down is already the first of the burst; the
        // key is up from here on and the burst runs by itself.
        for (int i = 1; i < DesktopGestures.ShakeBurstFrames; i++)
        {
            _g.Update(Dt, Vector2.Zero, false, false, false);
            ys.Add(_g.Acceleration.Y);
        }
        for (int i = 1; i < ys.Count; i++)
        {
            // Adding 1 takes away the resting value of -1, which leaves the sign of the swing
            // alone.
            Assert.True(MathF.Sign(ys[i] + 1) != MathF.Sign(ys[i - 1] + 1), "swings alternate around rest");
            // Neighbouring readings lie on opposite sides of rest, one full strength each, so they
            // differ by twice the strength, less a little for rounding.
            Assert.True(MathF.Abs(ys[i] - ys[i - 1]) > 2 * DesktopGestures.ShakeStrength - 0.01f);
        }
        _g.Update(Dt, Vector2.Zero, false, false, false);
        Assert.Equal(DesktopGestures.Rest, _g.Acceleration);
    }

    [Fact]
    public void Holding_the_shake_key_keeps_shaking()
    {
        int starts = 0;
        for (int i = 0; i < DesktopGestures.ShakeBurstFrames * 3; i++)
        {
            _g.Update(Dt, Vector2.Zero, false, false, shakeKeyDown: true);
            if (_g.ShakeStarted) starts++;
        }
        // Three burst lengths with the key held give three starts: a new burst begins when the
        // last has ended, not on each frame.
        Assert.Equal(3, starts);
    }

    /// <summary>Moves the mouse left and right, <paramref name="framesPerSwing"/> frames each way.</summary>
    private int Wiggle(int swings, int framesPerSwing, float pixelsPerFrame)
    {
        int starts = 0;
        float x = 300;
        for (int s = 0; s < swings; s++)
        {
            // Even swings go right and odd ones left, so every swing after the first opens with a
            // reversal.
            float dir = (s & 1) == 0 ? 1 : -1;
            for (int f = 0; f < framesPerSwing; f++)
            {
                x += dir * pixelsPerFrame;
                _g.Update(Dt, new Vector2(x, 400), false, false, false);
                if (_g.ShakeStarted) starts++;
            }
        }
        return starts;
    }

    [Fact]
    public void A_quick_back_and_forth_of_the_mouse_shakes()
        => Assert.Equal(1, Wiggle(swings: 5, framesPerSwing: 4, pixelsPerFrame: 20)); // 1200 px/s, 4 reversals in 0.27 s

    [Fact]
    public void Slow_or_drawn_out_mouse_movement_does_not_shake()
    {
        Assert.Equal(0, Wiggle(swings: 8, framesPerSwing: 4, pixelsPerFrame: 4));   // 240 px/s: too slow
        // Speed is 1200 px/s as in the quick wiggle, so only the spacing of the reversals can rule
        // it out. The wiggle before had an even number of swings and ended at its starting point,
        // so no jump comes between the two.
        Assert.Equal(0, Wiggle(swings: 8, framesPerSwing: 12, pixelsPerFrame: 20)); // reversals 0.2 s apart
    }
}
