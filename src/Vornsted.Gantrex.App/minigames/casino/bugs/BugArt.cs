using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The bugs race's pictures: a beetle seen from above in each lane's colour (body and six separate
/// legs), its running clip, and the sandy track with its lanes, start and finish. Twice their size.
/// </summary>
public static class BugArt
{
    private const float K = 2f;
    public static readonly Vector2 BodySize = new(38, 52);
    public static readonly Vector2 LegSize = new(20, 6);
    public static readonly Vector2 TrackSize = new(462, 500);

    public static readonly Color[] Shells =
    {
        Palette.Hex("#E8344A"), Palette.Hex("#2F7BEA"), Palette.Hex("#3DBB4E"),
        Palette.Hex("#F2C21B"), Palette.Hex("#9A5CF0"), Palette.Hex("#FF8A1C"),
    };

    /// <summary>Where each leg joins the body (left front, middle, back; then the right ones) and its resting angle.</summary>
    public static readonly (string Name, Vector2 At, float Angle, bool Left, bool FirstTripod)[] Legs =
    {
        ("LegL1", new(-9, 10), -32f, true, true), ("LegL2", new(-11, 0), 0f, true, false), ("LegL3", new(-9, -10), 32f, true, true),
        ("LegR1", new(9, 10), 32f, false, false), ("LegR2", new(11, 0), 0f, false, true), ("LegR3", new(9, -10), -32f, false, false),
    };

    public const string RunClipName = "run";
    public const float StrideSeconds = 0.3f;
    public const float Swing = 20f;

    public static Sprite Body(int lane) => BakedSprites.Get("bug_body_" + lane, () => BakeBody(lane));
    public static Sprite LegSprite => BakedSprites.Get("bug_leg", BakeLeg);
    public static Sprite Track => BakedSprites.Get("bugs_track", BakeTrack);

    /// <summary>The tripod gait: three legs swing forward while the other three push back, over and over.</summary>
    public static AnimationClip RunClip { get; } = BuildRunClip();

    private static AnimationClip BuildRunClip()
    {
        var clip = new AnimationClip(RunClipName, loop: true);
        foreach (var leg in Legs)
        {
            float a = leg.FirstTripod ? Swing : -Swing;
            clip.Curve(leg.Name, AnimProperty.Rotation, AnimationCurve.Smooth((0f, leg.Angle + a), (StrideSeconds / 2, leg.Angle - a), (StrideSeconds, leg.Angle + a)));
        }
        clip.Length = StrideSeconds;
        return clip;
    }

    private static Sprite BakeBody(int lane)
    {
        var shell = Shells[lane % Shells.Length];
        int w = (int)(BodySize.X * K), h = (int)(BodySize.Y * K);
        var c = new ArtCanvas(w, h);
        float cx = w / 2f;
        // Antennae, head and the shell (the picture faces up, the way the bugs run).
        c.FillShape(Shape.Line(1.6f * K, new Vector2(cx - 3 * K, 9 * K), new Vector2(cx - 9 * K, 2 * K), new Vector2(cx - 12 * K, 3 * K)), Palette.Hex("#1A1410"));
        c.FillShape(Shape.Line(1.6f * K, new Vector2(cx + 3 * K, 9 * K), new Vector2(cx + 9 * K, 2 * K), new Vector2(cx + 12 * K, 3 * K)), Palette.Hex("#1A1410"));
        var head = Shape.Ellipse(cx, 11 * K, 8 * K, 6.5f * K);
        c.FillShape(head, Paint.Radial(new Vector2(cx - 2 * K, 9 * K), 10 * K, Palette.Hex("#4A3A30"), Palette.Hex("#120C08")));
        var body = Shape.Ellipse(cx, 31 * K, 15 * K, 19 * K);
        c.DropShadow(body, new Vector2(0, 2 * K), 3 * K, new Color(0, 0, 0, 110));
        c.FillShape(body, Paint.Radial(new Vector2(cx - 5 * K, 24 * K), 22 * K, Palette.Shade(shell, 0.35f), Palette.Shade(shell, -0.35f)));
        c.FillShape(Shape.Line(1.4f * K, new Vector2(cx, 14 * K), new Vector2(cx, 49 * K)), Palette.Shade(shell, -0.55f));
        foreach (var (x, y, r) in new[] { (-7f, 26f, 3f), (7f, 26f, 3f), (-6f, 37f, 2.6f), (6f, 37f, 2.6f) })
            c.FillShape(Shape.Circle(cx + x * K, y * K, r * K), new Color(20, 12, 8, 200));
        c.FillShape(Shape.Ellipse(cx - 6 * K, 21 * K, 3.5f * K, 2 * K), new Color(255, 255, 255, 120));
        c.OutlineInside(body, 1.2f * K, Palette.Shade(shell, -0.6f));
        return c.ToSprite("bug_body_" + lane, pixelsPerUnit: 100f * K);
    }

    // A leg reaching out to the right from its joint (the left legs are mirrored).
    private static Sprite BakeLeg()
    {
        int w = (int)(LegSize.X * K), h = (int)(LegSize.Y * K);
        var c = new ArtCanvas(w, h);
        c.FillShape(Shape.Line(2.4f * K, new Vector2(1 * K, h / 2f), new Vector2(w * 0.55f, h * 0.3f), new Vector2(w - 1.5f * K, h * 0.6f)), Palette.Hex("#1A1410"));
        return c.ToSprite("bug_leg", pixelsPerUnit: 100f * K);
    }

    private static Sprite BakeTrack()
    {
        int w = (int)(TrackSize.X * K), h = (int)(TrackSize.Y * K);
        var c = new ArtCanvas(w, h);
        var ground = Shape.RoundedRect(2, 2, w - 4, h - 4, 18 * K);
        c.FillShape(ground, Paint.Vertical(0, h, Palette.Hex("#E3B877"), Palette.Hex("#C8924F")));
        c.Noise(0.06f, 2.5f, 21, new RectF(0, 0, w, h));
        float lane = (TrackSize.X - 24) / CasinoSetup.BugsLanes * K;
        float left = 12 * K;
        for (int i = 1; i < CasinoSetup.BugsLanes; i++)
        {
            float x = left + i * lane;
            for (float y = 40 * K; y < h - 40 * K; y += 22 * K)
                c.FillShape(Shape.RoundedRect(x - 1.5f * K, y, 3 * K, 12 * K, 1.5f * K), new Color(255, 250, 235, 170));
        }
        Chequered(c, 30 * K, w, K);
        Chequered(c, h - 58 * K, w, K);
        c.OutlineInside(ground, 4 * K, Palette.Hex("#7A4A1E"));
        return c.ToSprite("bugs_track", pixelsPerUnit: 100f * K);
    }

    // A chequered band across the track (the finish at the top, the start at the bottom).
    private static void Chequered(ArtCanvas c, float top, int w, float k)
    {
        float cell = 10 * k;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col * cell < w - 24 * k; col++)
                c.FillRect(new RectF(12 * k + col * cell, top + row * cell, cell, cell),
                    ((row + col) & 1) == 0 ? new Color(30, 24, 20, 230) : new Color(255, 252, 240, 230));
    }
}
