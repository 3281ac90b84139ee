using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big soft layers every location is made of, painted at low resolution: a sky, bands of hills or
/// waves, and the ground, each in the location's own colours.
/// </summary>
public static class BackdropKit
{
    /// <summary>Wider than the design so nothing shows at the edges on any screen.</summary>
    public const float Width = 8.4f;
    private const float SoftPpu = 24f;

    /// <summary>A sky from <paramref name="bottom"/> up past the top of the tallest screen; pivot at its bottom middle.</summary>
    public static Sprite Sky(string name, float bottom, (float t, Color c)[] stops, Vector2? sun = null, float sunRadius = 0.5f, Color? sunColor = null, int stars = 0)
        => BakedSprites.Get(name, () =>
        {
            float top = 9.6f;
            var u = new UnitCanvas(-Width / 2, bottom, Width / 2, top, 0, SoftPpu);
            u.Fill(u.Box(-Width / 2, bottom, Width / 2, top), u.Vertical(top, bottom, stops));
            var rng = new ValueNoise(name.Length * 31 + stars);
            for (int i = 0; i < stars; i++)
            {
                float x = (rng.At(i * 3.1f, 0.5f) - 0.5f) * Width, y = bottom + 1f + rng.At(0.7f, i * 2.3f) * (top - bottom - 1f);
                float r = 0.012f + rng.At(i * 1.3f, 4.1f) * 0.03f;
                u.Fill(u.Circle(x, y, r * 2.5f), new Color(255, 255, 255, 40));
                u.Fill(u.Circle(x, y, r), new Color(255, 255, 240, 230));
            }
            if (sun is { } s)
            {
                var col = sunColor ?? new Color(255, 248, 220, 255);
                u.Fill(u.Circle(s.X, s.Y, sunRadius * 4f), u.Radial(s.X, s.Y, sunRadius * 4f, (0f, col.WithAlpha(0.55f)), (1f, col.WithAlpha(0f))));
                u.Fill(u.Circle(s.X, s.Y, sunRadius), u.Radial(s.X, s.Y - sunRadius * 0.3f, sunRadius * 1.2f, (0f, Palette.Shade(col, 0.3f)), (1f, col)));
            }
            return u.ToSprite(name, 0, bottom);
        });

    /// <summary>
    /// A band of hills (or dunes, or waves) across the view: its top edge rises and falls around
    /// <paramref name="height"/> by <paramref name="roughness"/>; pivot at its bottom middle.
    /// </summary>
    public static Sprite Band(string name, float height, float roughness, float waves, Color top, Color bottom, int seed, Color? rim = null, float depth = 1.2f, bool fadeFoot = false)
        => BakedSprites.Get(name, () =>
        {
            var u = new UnitCanvas(-Width / 2, -depth, Width / 2, height + roughness + 0.1f, 2, 40f);
            var pts = new List<Vector2> { new(-Width / 2, -depth) };
            var rng = new ValueNoise(seed);
            for (int i = 0; i <= 84; i++)
            {
                float x = -Width / 2 + Width * i / 84f;
                float y = height + roughness * (MathF.Sin(x * waves + seed) * 0.6f + (rng.At(x * 0.9f, seed) - 0.5f) * 0.8f);
                pts.Add(new Vector2(x, y));
            }
            pts.Add(new Vector2(Width / 2, -depth));
            var shape = u.Poly(pts.ToArray());
            // A fading foot lets a band lie over the ground in front of it without a seam.
            u.Fill(shape, fadeFoot
                ? u.Vertical(height + roughness, -depth, (0f, top), (0.55f, bottom), (1f, bottom.WithAlpha(0f)))
                : u.Vertical(height + roughness, -depth, (0f, top), (1f, bottom)));
            if (rim is { } r) u.Stroke(u.Line(0.03f, pts.Skip(1).Take(pts.Count - 2).ToArray()), 2f, r, 0.7f);
            return u.ToSprite(name, 0, 0);
        });

    /// <summary>Ground from <paramref name="top"/> (its top edge) down past the bottom of the tallest screen; pivot at its top middle.</summary>
    public static Sprite Ground(string name, float depth, (float t, Color c)[] stops, float grain, int seed, Color? edge = null)
        => BakedSprites.Get(name, () =>
        {
            var u = new UnitCanvas(-Width / 2, -depth, Width / 2, 0, 0, 40f);
            u.Fill(u.Box(-Width / 2, -depth, Width / 2, 0), u.Vertical(0, -depth, stops));
            if (grain > 0)
            {
                u.Canvas.Noise(grain, 8f, seed);
                u.Canvas.Noise(grain * 0.5f, 2f, seed + 1);
            }
            if (edge is { } e) u.Fill(u.Box(-Width / 2, -0.06f, Width / 2, 0), e, 0.6f);
            return u.ToSprite(name, 0, 0);
        });
}
