/*
 * Runs scene decorations on a HeadlessHost and checks position, scale and alpha at chosen moments
 * of their movement. Tests that involve chance call Force first, which replaces the static
 * GameRandom sources and records the ranges asked for. A test then creates a sprite, adds the
 * component, sets its fields before the first Step, and advances the clock to just before and just
 * after a change. Dispose takes the overrides away again, since they would otherwise reach other
 * tests.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Tests.Locations;

/// <summary>Scene decorations on a forced random source, the clock stepped by hand.</summary>
public sealed class DecorationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The ranges asked for by float draws, in order; the values returned are not kept.
    /// </summary>
    private readonly List<(float Min, float Max)> _floatDraws = new();
    private readonly List<(int Min, int Max)> _intDraws = new();

    public void Dispose()
    {
        GameRandom.IntOverride = null;
        GameRandom.FloatOverride = null;
        _host.Dispose();
    }

    /// <summary>
    /// Without an ints function, a whole-number draw returns its lower bound. It has to run before
    /// the component's first draw, or that draw would be truly random and missing from the lists.
    /// </summary>
    private void Force(Func<float, float, float> floats, Func<int, int, int>? ints = null)
    {
        GameRandom.FloatOverride = (a, b) => { _floatDraws.Add((a, b)); return floats(a, b); };
        GameRandom.IntOverride = (a, b) => { _intDraws.Add((a, b)); return ints?.Invoke(a, b) ?? a; };
    }

    /// <summary>
    /// The canvas of 20 by 10 pixels at 10 pixels per unit gives a sprite 2 units wide and 1 high;
    /// the cloud test relies on that width.
    /// </summary>
    private static GameObject Sprite(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SpriteRenderer>().Sprite = new ArtCanvas(20, 10).ToSprite(name, pixelsPerUnit: 10);
        return go;
    }

    /// <summary>
    /// Compares X and Y only, as a straight distance, so a change in Z goes unnoticed here and is
    /// asserted separately where it matters.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual, float tolerance = 0.02f)
        => Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < tolerance, $"expected {expected}, was {actual}");

    [Fact]
    public void A_lava_bubble_waits_a_whole_random_number_of_seconds_then_grows_over_one_second_and_waits_again()
    {
        // Whole-number draws give 7, so the wait is seven seconds; float draws give their lower
        // bound.
        Force((a, _) => a, (_, _) => 7);
        var bubble = Sprite("bubble", Vector3.Zero);
        bubble.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        bubble.AddComponent<AsteroidLavaBubleController>();
        var sr = bubble.GetComponent<SpriteRenderer>()!;

        _host.Step();
        Assert.Equal(0f, sr.Alpha);
        Assert.Contains((5, 20), _intDraws);  // 5 to 19 whole seconds
        // Just short of the seven seconds: the bubble is invisible and still has its full scale of
        // 0.8.
        _host.Advance(6.9f);
        Assert.Equal(0f, sr.Alpha);
        Assert.Equal(0.8f, bubble.Transform.LocalScale.X);
        // About half a second into the growth: fully visible at once, with the scale on its way up
        // to 0.8. The wide range leaves the easing open.
        _host.Advance(0.6f);
        Assert.Equal(1f, sr.Alpha);
        Assert.InRange(bubble.Transform.LocalScale.X, 0.05f, 0.75f);
        _host.Advance(0.6f);
        Assert.Equal(0.8f, bubble.Transform.LocalScale.X, 3);
        Assert.Equal(2, _intDraws.Count);  // the next wait is drawn with each bubble
    }

    [Fact]
    public void A_meteor_starts_after_its_random_delay_at_a_random_height_and_hops_to_the_mirrored_side()
    {
        // Picks the answer by the range asked for: a delay of 3 seconds, a height of 4, and 0 for
        // anything else.
        Force((a, b) => (a, b) switch
        {
            (2f, AsteroidMeteorController.MaxDelay) => 3f,
            (1f, 5f) => 4f,
            _ => 0f,  // the point of the first second it starts at
        });
        var meteor = Sprite("meteor", new Vector3(-4, 0, 2));
        var m = meteor.AddComponent<AsteroidMeteorController>();
        // Set after AddComponent but before the first Step, so the component starts with these
        // values.
        m.minDelay = 2f; m.minY = 1f; m.maxY = 5f; m.heightOffset = 1.5f; m.duration = 4f;

        _host.Step();
        _host.Advance(2.9f);
        Assert.Equal(new Vector3(-4, 0, 2), meteor.Transform.Position);
        _host.Advance(0.1f);
        Assert.Equal(4f, meteor.Transform.Position.Y, 1);
        // Two of the four seconds have passed: X is midway between -4 and its mirror 4, and Y is 4
        // + 1.5 = 5.5.
        _host.Advance(2f);  // half way: the top of the hop over the middle
        Near(new Vector2(0, 5.5f), meteor.Transform.Position, 0.1f);
        Assert.Equal(2f, meteor.Transform.Position.Z);
        // 4.1 seconds after the start, the four-second pass is over and X is back near -4 instead
        // of staying at 4.
        _host.Advance(2.1f);  // a new pass starts from the left again
        Assert.True(meteor.Transform.Position.X < -3.5f, $"x {meteor.Transform.Position.X}");
    }

    [Fact]
    public void A_jellyfish_strokes_at_its_drawn_angle_and_starts_again_from_its_start_past_the_top()
    {
        // The stroke length is forced to 0.5, other floats to 2, and the angle to 110 degrees.
        Force((a, b) => (a, b) switch { (0.4f, 0.5f) => 0.5f, _ => 2f }, (_, _) => 110);
        var jelly = Sprite("jelly", new Vector3(1, 8.4f, 0));
        jelly.AddComponent<UnderwaterJellyFishController>();

        _host.Step();
        Assert.Contains((107, 117), _intDraws);
        // The drawn angle is measured from the horizontal and the sprite points up, so the
        // rotation is 90 - 110 = -20.
        Assert.Equal(-20f, jelly.Transform.LocalRotation, 3);
        _host.Advance(0.16f);
        Assert.True(jelly.Transform.LocalScale.X > 1f);  // squashed
        _host.Advance(0.15f);
        Assert.True(jelly.Transform.LocalScale.Y > 1f);  // stretched
        _host.Advance(2.05f);
        float rad = 110 * MathF.PI / 180;
        // The expected end of the first stroke: cos 110° is about -0.342 and sin 110° about 0.940,
        // which gives roughly (1.17, 8.87).
        var after = new Vector2(1 - 0.5f * MathF.Cos(rad), 8.4f + 0.5f * MathF.Sin(rad));
        Near(after, jelly.Transform.LocalPosition);
        // 8.87 is below 9: one more stroke ends above the top (9.34)...
        _host.Advance(2.2f);
        Assert.True(jelly.Transform.LocalPosition.Y > 9.3f, $"y {jelly.Transform.LocalPosition.Y}");
        // ...and the next begins at the start, squashing in place.
        _host.Advance(0.15f);
        Near(new Vector2(1, 8.4f), jelly.Transform.LocalPosition, 0.01f);
    }

    [Fact]
    public void The_first_desert_bird_flies_its_round_facing_its_way()
    {
        var bird = Sprite("bird", new Vector3(0, 0, 5));
        bird.AddComponent<DesertBirdOneAnim>();
        _host.Step();
        // The bird was created at (0, 0), so its animation puts it at the start of the round
        // itself; Z keeps the 5 it was given.
        Near(new Vector2(-1.8f, 6.6f), bird.Transform.Position, 0.05f);
        Assert.Equal(5f, bird.Transform.Position.Z);
        Assert.Equal(1f, bird.Transform.LocalScale.X);
        _host.Advance(10f);
        Near(new Vector2(5.2f, 3.6f), bird.Transform.Position, 0.05f);
        // The bird turns at the corner reached after 10 seconds. Facing is the sign of the X
        // scale, read a moment later so that the turn has been made.
        _host.Advance(0.1f);
        Assert.Equal(-1f, bird.Transform.LocalScale.X);
        // 10 + 0.1 + 59.9 makes 70 seconds, the length of one full round.
        _host.Advance(59.9f);  // round done: back at the start, facing right again
        Near(new Vector2(-1.8f, 6.6f), bird.Transform.Position, 0.05f);
        _host.Advance(0.1f);
        Assert.Equal(1f, bird.Transform.LocalScale.X);
    }

    [Fact]
    public void A_shuttle_lifts_off_after_its_random_delay_comes_back_down_and_stops_when_switched_off()
    {
        // Gives a start delay of 2 seconds; any other float draw returns its lower bound.
        Force((a, b) => (a, b) == (1f, MarsShuttle.MaxDelay) ? 2f : a);
        var shuttle = Sprite("shuttle", new Vector3(0, -1, 0));
        var s = shuttle.AddComponent<MarsShuttle>();
        s.height = 3f; s.duration = 2f; s.waitSeconds = 1f;
        _host.Step();
        _host.Advance(1.9f);
        Assert.Equal(-1f, shuttle.Transform.Position.Y);
        // 4.1 seconds in: 2 of delay and 2 of climb are over, so the shuttle waits at -1 + 3 = 2.
        _host.Advance(2.2f);
        Assert.Equal(2f, shuttle.Transform.Position.Y, 3);
        // At 7.1 seconds the one-second wait and the two-second descent are over as well, and it
        // stands at -1 again.
        _host.Advance(3f);
        Assert.Equal(-1f, shuttle.Transform.Position.Y, 3);

        shuttle.SetActive(false);
        shuttle.SetActive(true);  // a new flight, a new delay
        // Two seconds of new delay and one of climb, so the shuttle is in the air when it is
        // switched off below.
        _host.Advance(3f);
        Assert.True(shuttle.Transform.Position.Y > -1f);
        shuttle.SetActive(false);
        float held = shuttle.Transform.Position.Y;
        _host.Advance(2f);
        Assert.Equal(held, shuttle.Transform.Position.Y);
    }

    [Fact]
    public void A_cloud_crosses_at_its_speed_and_comes_back_to_the_start_past_the_finish()
    {
        var cloud = Sprite("cloud", new Vector3(4.9f, 3, 0));  // 2 units wide
        var c = cloud.AddComponent<CloudAnimScript>();
        c.startX = -4f; c.finishX = 5f; c.duration = 30f;
        _host.Step();
        // The speed comes from the distance as entered, (5 + 4) / 30 = 0.3 units a second, before
        // the shift of the ends.
        Assert.Equal(0.3f, c.speed, 4);
        Assert.Equal(-3f, c.startX, 4);  // both ends shifted by half the drawn width
        _host.Advance(1f);
        Assert.Equal(5.2f, cloud.Transform.Position.X, 1);
        // 4.5 seconds at 0.3 would bring the cloud from 4.9 to 6.25, past the shifted finish at 6,
        // so it has gone back to the start at -3 and is still left of zero.
        _host.Advance(3.5f);
        Assert.True(cloud.Transform.Position.X < 0f);
    }
}
