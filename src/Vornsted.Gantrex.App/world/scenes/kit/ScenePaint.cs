using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Helpers for the far layers of a location: gradients over the whole view, ridge silhouettes,
/// light beams and scattered details. Seeds make every picture the same on every start.
/// </summary>
public static class ScenePaint
{
    /// <summary>Half the width a backdrop covers: the 7.2-unit design plus room for the parallax to move.</summary>
    public const float HalfWidth = 4.4f;
    /// <summary>Half the height a backdrop covers: tall enough for 21:9 screens.</summary>
    public const float HalfHeight = 8.8f;

    /// <summary>A canvas over the whole view at a coarse resolution (gradients need few pixels).</summary>
    public static UnitCanvas Full(float pixelsPerUnit, float minY = -HalfHeight, float maxY = HalfHeight)
        => new(-HalfWidth, minY, HalfWidth, maxY, 0, pixelsPerUnit);

    /// <summary>A repeatable draw in 0..1 for the i-th item of a scatter (an integer hash, no state).</summary>
    public static float Hash(int seed, int i, int channel = 0)
    {
        unchecked
        {
            uint h = (uint)(i * 374761393 + channel * 668265263 + seed * 144665 + 40503);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    /// <summary>
    /// A ridge from <paramref name="x0"/> to <paramref name="x1"/>: its skyline wanders around
    /// <paramref name="top"/> by <paramref name="amplitude"/>, its foot is at <paramref name="bottom"/>.
    /// </summary>
    public static Shape Ridge(UnitCanvas u, float x0, float x1, float bottom, float top, float amplitude, int seed, int steps = 24, float roughness = 0.35f)
    {
        var noise = new ValueNoise(seed);
        var pts = new List<Vector2> { new(x0, bottom) };
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float n = noise.Fractal(t * 5f, seed * 0.37f) - 0.5f;
            float fine = (noise.At(t * 23f, 3.3f) - 0.5f) * roughness;
            pts.Add(new Vector2(x0 + (x1 - x0) * t, top + (n * 2f + fine) * amplitude));
        }
        pts.Add(new Vector2(x1, bottom));
        return u.Poly(pts.ToArray());
    }

    /// <summary>Soft beams of light fanning down from above the view.</summary>
    public static void Beams(UnitCanvas u, float topY, float length, Color light, int count, int seed, float spread = 3.6f)
    {
        for (int i = 0; i < count; i++)
        {
            float x = -spread + 2f * spread * (i + Hash(seed, i)) / count;
            float lean = -0.35f + 0.2f * Hash(seed, i, 1);
            float w = 0.25f + 0.45f * Hash(seed, i, 2);
            var a = new Vector2(x - w * 0.4f, topY);
            var b = new Vector2(x + w * 0.4f, topY);
            var c = new Vector2(x + w + lean * length, topY - length);
            var d = new Vector2(x - w + lean * length, topY - length);
            u.Fill(u.Poly(a, b, c, d), u.Vertical(topY, topY - length, (0f, light), (1f, light.WithAlpha(0))));
        }
    }

    /// <summary>Small dots over an area (stars, murk, snow on the ground).</summary>
    public static void Speckles(UnitCanvas u, float x0, float y0, float x1, float y1, int count, float minR, float maxR, Color c, int seed)
    {
        for (int i = 0; i < count; i++)
        {
            float x = x0 + (x1 - x0) * Hash(seed, i);
            float y = y0 + (y1 - y0) * Hash(seed, i, 1);
            float r = minR + (maxR - minR) * Hash(seed, i, 2);
            u.Fill(u.Circle(x, y, r), c, 0.4f + 0.6f * Hash(seed, i, 3));
        }
    }

    /// <summary>
    /// A texture that repeats without a seam (falling snow, glints on water), as wide as a backdrop: each
    /// of <paramref name="count"/> items is drawn where <paramref name="item"/> puts it and once more a
    /// tile over on every side, so what leaves one edge comes in at the other.
    /// </summary>
    public static Sprite Tiled(string name, int width, int height, int count, int seed, Func<int, Vector2, Shape> item, Func<int, Color> color)
    {
        var c = new ArtCanvas(width, height);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(width * Hash(seed, i), height * Hash(seed, i, 1));
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                    c.FillShape(item(i, at + new Vector2(dx * width, dy * height)), color(i));
        }
        var t = c.ToTexture(name);
        t.Repeat = true;
        return new Sprite(name, t, pixelsPerUnit: width / (2 * HalfWidth));
    }

    /// <summary>A vertical gradient over the whole canvas from its top (t 0) to its bottom (t 1).</summary>
    public static void Gradient(UnitCanvas u, float top, float bottom, params (float t, Color c)[] stops)
        => u.Canvas.Fill(u.Vertical(top, bottom, stops));
}
