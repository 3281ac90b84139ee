using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Oil-field parts the location pictures share (pipes, tanks, spheres, towers, domes), painted in the
/// game's style: a dark rim, a body with cylinder or radial light, a highlight and a soft ground shadow.
/// Each takes the location's own colours so the same part belongs to any scene.
/// </summary>
public static class IndustryKit
{
    private static readonly Color GroundShadow = new(20, 12, 8, 80);

    public static Color Rim(Color c) => Palette.Shade(c, -0.62f);

    /// <summary>A pipe through the points: rim, body, and a highlight along its upper-left side.</summary>
    public static void Pipe(UnitCanvas u, float width, Color c, params Vector2[] points)
    {
        u.Fill(u.Line(width, points), Rim(c));
        u.Fill(u.Line(width * 0.7f, points), c);
        var lift = new Vector2(-width * 0.12f, width * 0.14f);
        u.Fill(u.Line(width * 0.2f, points.Select(p => p + lift).ToArray()), Palette.Shade(c, 0.5f), 0.75f);
    }

    /// <summary>A flange ring across a pipe at a point; <paramref name="vertical"/> for a pipe running up.</summary>
    public static void Flange(UnitCanvas u, Vector2 at, float pipeWidth, bool vertical, Color c)
    {
        float a = pipeWidth * 0.75f, b = pipeWidth * 0.22f;
        var s = vertical ? u.Box(at.X - a, at.Y - b, at.X + a, at.Y + b, b * 0.4f) : u.Box(at.X - b, at.Y - a, at.X + b, at.Y + a, b * 0.4f);
        u.Fill(s, vertical ? u.Horizontal(at.X - a, at.X + a, (0f, Palette.Shade(c, 0.3f)), (1f, Palette.Shade(c, -0.3f))) : Palette.Shade(c, 0.1f));
        u.Outline(s, 2f, Rim(c));
    }

    /// <summary>A soft oval shadow on the ground under a part.</summary>
    public static void GroundPatch(UnitCanvas u, float cx, float y, float rx, float ry, Color? color = null)
        => u.Fill(u.Ellipse(cx, y, rx, ry), Paint.Radial(u.P(cx, y), new Vector2(rx * u.Ppu, ry * u.Ppu), (0f, color ?? GroundShadow), (1f, Color.Clear)));

    /// <summary>
    /// An upright storage tank standing at (<paramref name="cx"/>, <paramref name="y0"/>): cylinder light,
    /// a shallow roof, two bands, a ladder on the right and a rim.
    /// </summary>
    public static void Tank(UnitCanvas u, float cx, float y0, float halfWidth, float height, Color body, Color band, bool ladder = true)
    {
        float x0 = cx - halfWidth, x1 = cx + halfWidth, top = y0 + height, cap = halfWidth * 0.26f;
        GroundPatch(u, cx + 0.08f, y0, halfWidth * 1.35f, cap * 1.3f);
        var shell = u.Box(x0, y0, x1, top, 0.02f);
        u.Fill(shell, u.Cylinder(x0, x1, body));
        u.Fill(u.Ellipse(cx, y0, halfWidth, cap * 0.8f), u.Cylinder(x0, x1, Palette.Shade(body, -0.1f)));
        foreach (var t in new[] { 0.32f, 0.7f })
        {
            float y = y0 + height * t;
            u.Fill(u.Box(x0, y - 0.035f, x1, y + 0.035f), u.Cylinder(x0, x1, band));
        }
        var roof = u.Ellipse(cx, top, halfWidth, cap);
        u.Fill(roof, u.Radial(cx - halfWidth * 0.35f, top + cap * 0.3f, halfWidth * 1.3f, (0f, Palette.Shade(body, 0.55f)), (1f, Palette.Shade(body, -0.15f))));
        u.Outline(roof, 2.5f, Rim(body));
        u.Fill(u.Box(cx - 0.06f, top + cap * 0.4f, cx + 0.06f, top + cap * 0.4f + 0.08f, 0.02f), Palette.Shade(band, -0.2f));
        if (ladder)
        {
            var rail = Palette.Shade(band, -0.35f);
            float lx = x1 - halfWidth * 0.28f;
            u.Fill(u.Line(0.025f, new Vector2(lx - 0.07f, y0 + 0.05f), new Vector2(lx - 0.07f, top)), rail);
            u.Fill(u.Line(0.025f, new Vector2(lx + 0.07f, y0 + 0.05f), new Vector2(lx + 0.07f, top)), rail);
            for (float y = y0 + 0.15f; y < top - 0.05f; y += 0.12f)
                u.Fill(u.Line(0.018f, new Vector2(lx - 0.07f, y), new Vector2(lx + 0.07f, y)), rail);
        }
        u.Outline(shell, 3f, Rim(body));
    }

    /// <summary>A spherical tank on four legs, its centre <paramref name="legs"/> above the ground at y0.</summary>
    public static void Sphere(UnitCanvas u, float cx, float y0, float r, float legs, Color body, Color leg)
    {
        float cy = y0 + legs + r;
        GroundPatch(u, cx + 0.08f, y0, r * 1.25f, r * 0.22f);
        foreach (var (fx, back) in new[] { (-0.55f, true), (0.55f, true), (-0.85f, false), (0.85f, false) })
        {
            var c = back ? Palette.Shade(leg, -0.3f) : leg;
            u.Fill(u.Line(0.08f, new Vector2(cx + fx * r, y0), new Vector2(cx + fx * r * 0.95f, cy)), Rim(c));
            u.Fill(u.Line(0.05f, new Vector2(cx + fx * r, y0), new Vector2(cx + fx * r * 0.95f, cy)), c);
        }
        var ball = u.Circle(cx, cy, r);
        u.Fill(ball, u.Radial(cx - r * 0.38f, cy + r * 0.4f, r * 1.6f, (0f, Palette.Shade(body, 0.6f)), (0.45f, body), (1f, Palette.Shade(body, -0.5f))));
        u.Fill(u.Box(cx - r, cy - 0.03f, cx + r, cy + 0.03f).Intersect(ball), Palette.Shade(body, -0.3f));
        u.Fill(u.Ellipse(cx - r * 0.4f, cy + r * 0.45f, r * 0.22f, r * 0.12f), new Color(255, 255, 255, 150));
        u.Outline(ball, 3f, Rim(body));
    }

    /// <summary>A lattice tower from (cx, y0) up to height, half as wide at the top as <paramref name="halfBase"/> says.</summary>
    public static void Lattice(UnitCanvas u, float cx, float y0, float halfBase, float halfTop, float height, float bar, Color c)
    {
        var rim = Rim(c);
        void Bar(float w, Vector2 a, Vector2 b)
        {
            u.Fill(u.Line(w * 1.6f, a, b), rim);
            u.Fill(u.Line(w, a, b), c);
        }
        float top = y0 + height;
        int bays = Math.Max(2, (int)MathF.Round(height / (halfBase + halfTop)));
        for (int i = 0; i < bays; i++)
        {
            float ya = y0 + height * i / bays, yb = y0 + height * (i + 1) / bays;
            float ha = halfBase + (halfTop - halfBase) * i / bays, hb = halfBase + (halfTop - halfBase) * (i + 1) / bays;
            Bar(bar * 0.55f, new Vector2(cx - ha, ya), new Vector2(cx + hb, yb));
            Bar(bar * 0.55f, new Vector2(cx + ha, ya), new Vector2(cx - hb, yb));
            Bar(bar * 0.6f, new Vector2(cx - hb, yb), new Vector2(cx + hb, yb));
        }
        Bar(bar, new Vector2(cx - halfBase, y0), new Vector2(cx - halfTop, top));
        Bar(bar, new Vector2(cx + halfBase, y0), new Vector2(cx + halfTop, top));
    }

    /// <summary>A small oil drum standing at (cx, y0).</summary>
    public static void Drum(UnitCanvas u, float cx, float y0, float halfWidth, float height, Color paint)
    {
        var body = u.Box(cx - halfWidth, y0, cx + halfWidth, y0 + height, halfWidth * 0.2f);
        u.Fill(body, u.Cylinder(cx - halfWidth, cx + halfWidth, paint));
        foreach (var t in new[] { 0.25f, 0.72f })
        {
            float y = y0 + height * t;
            u.Fill(u.Box(cx - halfWidth, y - 0.02f, cx + halfWidth, y + 0.02f), Palette.Shade(paint, -0.4f));
        }
        u.Fill(u.Ellipse(cx, y0 + height - 0.03f, halfWidth * 0.9f, halfWidth * 0.15f), Palette.Shade(paint, -0.3f));
        u.Outline(body, 2.5f, Rim(paint));
    }

    /// <summary>A glass dome over (cx, y0): a faint tinted bowl with panel ribs and a bright sky glint.</summary>
    public static void GlassDome(UnitCanvas u, float cx, float y0, float rx, float ry, Color frame, Color glass)
    {
        var dome = u.Ellipse(cx, y0, rx, ry).Intersect(u.Box(cx - rx - 0.05f, y0, cx + rx + 0.05f, y0 + ry + 0.05f));
        u.Fill(dome, u.Vertical(y0 + ry, y0, (0f, glass.WithAlpha(glass.Alpha * 0.9f)), (1f, glass.WithAlpha(glass.Alpha * 0.35f))));
        for (int i = 1; i < 5; i++)
        {
            float a = MathF.PI * i / 5;
            u.Fill(u.Line(0.025f, new Vector2(cx, y0 + ry), new Vector2(cx + MathF.Cos(a) * rx, y0)).Intersect(dome), frame, 0.6f);
        }
        u.Fill(u.Ellipse(cx, y0, rx * 0.99f, ry * 0.55f).Intersect(dome).Intersect(u.Box(cx - rx, y0 + ry * 0.52f, cx + rx, y0 + ry * 0.56f)), frame, 0.5f);
        u.Fill(u.Ellipse(cx - rx * 0.45f, y0 + ry * 0.6f, rx * 0.16f, ry * 0.26f), new Color(255, 255, 255, 110));
        u.Stroke(dome, 3f, frame);
    }

    /// <summary>A round window: frame, dark glass, a lit glow when <paramref name="lit"/>.</summary>
    public static void Porthole(UnitCanvas u, float cx, float cy, float r, Color frame, Color light, bool lit = true)
    {
        u.Fill(u.Circle(cx, cy, r), Rim(frame));
        u.Fill(u.Circle(cx, cy, r * 0.8f), lit
            ? u.Radial(cx, cy, r * 0.8f, (0f, Palette.Shade(light, 0.5f)), (1f, light))
            : u.Radial(cx - r * 0.2f, cy + r * 0.2f, r, (0f, Palette.Hex("#5E7C96")), (1f, Palette.Hex("#1D2A38"))));
        u.Fill(u.Ellipse(cx - r * 0.3f, cy + r * 0.3f, r * 0.22f, r * 0.14f), new Color(255, 255, 255, 140));
        u.Stroke(u.Circle(cx, cy, r * 0.9f), 2f, frame);
    }

    /// <summary>A soft coloured glow around a point (lamps, crystals, beacons).</summary>
    public static void Glow(UnitCanvas u, float cx, float cy, float r, Color c)
        => u.Fill(u.Circle(cx, cy, r), u.Radial(cx, cy, r, (0f, c), (1f, c.WithAlpha(0))));
}
