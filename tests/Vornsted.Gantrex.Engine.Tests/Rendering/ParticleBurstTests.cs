/*
 * Runs particle bursts over time and checks motion, fading and death, through the recorded quads
 * or the burst's own bounds. Setting each minimum equal to its maximum gives the particles one
 * known value, so the results can be worked out beforehand.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine.Tests.UI;

namespace Vornsted.Gantrex.Engine.Tests.Rendering;

public class ParticleBurstTests
{
    [Fact]
    public void BurstFallsFadesAndDies()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var go = new GameObject("sparks");
        var burst = go.AddComponent<ParticleBurst>();
        burst.Sprite = UiKit.Sprite("spark");
        burst.StartColor = new Color(255, 200, 0);
        burst.LifetimeMin = burst.LifetimeMax = 0.5f;
        burst.StartSpeedMin = burst.StartSpeedMax = 0;
        burst.Gravity = new Vector2(0, -4);
        burst.BurstCount = 12;
        burst.Play();
        host.Step();
        Assert.Equal(12, rec.QuadsOf("spark").Count());
        var early = rec.QuadsOf("spark").First();
        Assert.Equal(new Color(255, 200, 0).R, early.Tint.R);

        // About half of the 0.5 s lifetime has passed, so alpha should be near half of 255.
        host.Advance(0.25f);
        var mid = rec.QuadsOf("spark").First();
        Assert.True(mid.Bounds.Y > early.Bounds.Y, "particles fall (down the screen)");
        Assert.InRange(mid.Tint.A, 100, 150);

        // More than 0.55 s in total, past the lifetime.
        host.Advance(0.3f);
        Assert.Equal(0, burst.AliveCount);
        Assert.Empty(rec.QuadsOf("spark"));
    }

    /// <summary>
    /// Direction 90 points up, and with no spread or gravity the particles rise 2 * 0.5 = 1 unit
    /// without drifting sideways. The long lifetime keeps them alive meanwhile.
    /// </summary>
    [Fact]
    public void SpeedAndDirectionComeFromTheSettings()
    {
        using var host = new HeadlessHost();
        UiKit.Camera();
        var burst = new GameObject("up").AddComponent<ParticleBurst>();
        burst.Direction = 90;
        burst.Spread = 0;
        burst.StartSpeedMin = burst.StartSpeedMax = 2;
        burst.Gravity = Vector2.Zero;
        burst.LifetimeMin = burst.LifetimeMax = 10;
        burst.Emit(3);
        host.Advance(0.5f);
        Assert.Equal(3, burst.AliveCount);
        Assert.Equal(1f, burst.Bounds.Center.Y, 1);
        Assert.Equal(0f, burst.Bounds.Center.X, 3);
    }
}
