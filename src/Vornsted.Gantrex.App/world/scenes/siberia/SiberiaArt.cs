/*
 * Paints the winter scenery sprites in code and keeps each in a Lazy, so a public property bakes
 * its picture on the first read and returns the same sprite afterwards. Most bakers open a
 * UnitCanvas measured in scene units, fill shapes from back to front and finish with ToSprite,
 * giving a name and a pivot. Later fills cover earlier ones, so the order of statements is part of
 * the picture. The backdrops measure from Horizon: sky, peaks and taiga reach 0.5, 0.2 and 0.3
 * below it, and the field starts exactly there, which lets them overlap without gaps.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The taiga in winter: a pale sky, snowy peaks, a dark band of far forest, a frozen river and a
/// snowfield; snowy firs, drifts and falling snow. Painted on first use.
/// </summary>
public static class SiberiaArt
{
    public static readonly Color SkyTop = Palette.Hex("#5E9AD6");
    private static readonly Color SkyMid = Palette.Hex("#A9CDEB");
    private static readonly Color SkyLow = Palette.Hex("#E8F2FA");
    private static readonly Color Peak = Palette.Hex("#93AECB");
    private static readonly Color FarForest = Palette.Hex("#4F7587");
    private static readonly Color Snow = Palette.Hex("#F6FAFE");
    private static readonly Color SnowShade = Palette.Hex("#C9DAEC");
    private static readonly Color Ice = Palette.Hex("#A6D2EE");
    private static readonly Color Fir = Palette.Hex("#2F6B4F");

    /// <summary>Where the snowfield meets the far forest.</summary>
    public const float Horizon = 1.3f;

    /// <summary>
    /// The bakers read the colour fields above, which is fine because a Lazy runs its factory only
    /// when Value is read, after the static fields are set. A baker that throws has its exception
    /// cached, so later reads throw again instead of retrying.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> PeaksLazy = new(BakePeaks);
    private static readonly Lazy<Sprite> TaigaLazy = new(BakeTaiga);
    private static readonly Lazy<Sprite> FieldLazy = new(BakeField);
    private static readonly Lazy<Sprite> FirLazy = new(() => SnowyFir("siberia_fir", 1f));
    /// <summary>
    /// The small fir is painted anew at 0.6 instead of being a shrunken copy, so its outline keeps
    /// the same width setting of 2 as the large one.
    /// </summary>
    private static readonly Lazy<Sprite> SmallFirLazy = new(() => SnowyFir("siberia_fir_small", 0.6f));
    private static readonly Lazy<Sprite> DriftLazy = new(BakeDrift);
    /// <summary>
    /// Snowfall goes through ScenePaint.Tiled rather than a UnitCanvas, because it has to repeat
    /// while it scrolls. With hashes from 0 to 1, flakes have radii from 1.0 to 2.8 and alphas from
    /// 150 to 250, which fits a byte.
    /// </summary>
    private static readonly Lazy<Sprite> SnowfallLazy = new(BakeSnowfall);

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite Peaks => PeaksLazy.Value;
    public static Sprite Taiga => TaigaLazy.Value;
    public static Sprite Field => FieldLazy.Value;
    public static Sprite FirTree => FirLazy.Value;
    public static Sprite SmallFir => SmallFirLazy.Value;
    public static Sprite Drift => DriftLazy.Value;
    /// <summary>Falling snow on a repeating texture, scrolled downwards.</summary>
    public static Sprite Snowfall => SnowfallLazy.Value;

    private static Sprite BakeSky()
    {
        var u = ScenePaint.Full(16, Horizon - 0.5f);
        // The last two stops share SkyLow, so the lowest tenth is flat colour, down to 0.8.
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, Horizon - 0.5f, (0f, SkyTop), (0.45f, SkyMid), (0.9f, SkyLow), (1f, SkyLow));
        var sun = new Vector2(-2.2f, 3.4f);
        // The glow fades to zero alpha at 2.2, the radius of its own circle, so no rim shows. The
        // solid disc must follow it to stay crisp.
        u.Fill(u.Circle(sun.X, sun.Y, 2.2f), u.Radial(sun.X, sun.Y, 2.2f, (0f, new Color(255, 250, 235, 150)), (1f, new Color(255, 250, 235, 0))));
        u.Fill(u.Circle(sun.X, sun.Y, 0.42f), new Color(255, 253, 242, 255));
        return u.ToSprite("siberia_sky", 0, Horizon - 0.5f);
    }

    private static Sprite BakePeaks()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.2f, 4.4f, 3.9f, 0, 40);
        var peaks = new[] { (-3.2f, 3.3f, 1.5f), (-1.6f, 2.6f, 1.2f), (0.4f, 3.6f, 1.8f), (2.6f, 2.9f, 1.4f), (4.2f, 3.2f, 1.2f) };
        // Each tuple is the summit's x, its height and a half-width. The feet spread to 1.3 times
        // that half-width, so neighbours overlap: the first peak ends at -1.25 while the second
        // begins at -3.16.
        foreach (var (x, top, half) in peaks)
        {
            float b = Horizon - 0.2f;
            var m = u.Poly(new(x - half * 1.3f, b), new(x - half * 0.3f, top - 0.3f), new(x, top), new(x + half * 0.35f, top - 0.35f), new(x + half * 1.3f, b));
            u.Fill(m, u.Horizontal(x - half, x + half, (0f, Palette.Shade(Peak, 0.2f)), (0.5f, Peak), (1f, Palette.Shade(Peak, -0.2f))));
            // The cap repeats the mountain's two shoulder points and its summit, so the snow
            // follows the ridge; its other points make the ragged lower edge. Change the shoulders
            // in both polygons together.
            var cap = u.Poly(new(x - half * 0.55f, top - 0.75f), new(x - half * 0.3f, top - 0.3f), new(x, top), new(x + half * 0.35f, top - 0.35f),
                new(x + half * 0.6f, top - 0.8f), new(x + half * 0.3f, top - 0.6f), new(x + 0.05f, top - 0.85f), new(x - half * 0.25f, top - 0.62f));
            u.Fill(cap, u.Horizontal(x - half * 0.6f, x + half * 0.6f, (0f, Snow), (0.55f, Palette.Shade(Snow, -0.05f)), (1f, SnowShade)));
        }
        // Haze is laid over the whole canvas after the loop, from clear at the top to 0.55 at the
        // foot, so that all peaks pale alike towards the forest.
        u.Fill(u.Box(-4.4f, Horizon - 0.2f, 4.4f, 3.9f), u.Vertical(3.9f, Horizon - 0.2f, (0f, SkyLow.WithAlpha(0f)), (1f, SkyLow.WithAlpha(0.55f))));
        return u.ToSprite("siberia_peaks", 0, Horizon - 0.2f);
    }

    private static Sprite BakeTaiga()
    {
        var u = new UnitCanvas(-4.4f, Horizon - 0.3f, 4.4f, Horizon + 0.8f, 0, 50);
        u.Fill(ScenePaint.Ridge(u, -4.4f, 4.4f, Horizon - 0.3f, Horizon + 0.2f, 0.1f, 5), Palette.Shade(FarForest, 0.15f));
        for (int i = 0; i < 70; i++)
        {
            // Trees step 8.8 / 70, about 0.126, and are nudged sideways. A different last argument
            // to Hash for x, height, foot and shade keeps these from varying together.
            float x = -4.4f + 8.8f * i / 70f + 0.1f * ScenePaint.Hash(7, i);
            float h = 0.25f + 0.35f * ScenePaint.Hash(7, i, 1);
            float y = Horizon - 0.05f + 0.15f * ScenePaint.Hash(7, i, 2);
            var col = Palette.Shade(FarForest, -0.1f + 0.2f * ScenePaint.Hash(7, i, 3));
            u.Fill(u.Poly(new(x - h * 0.28f, y), new(x, y + h), new(x + h * 0.28f, y)), col);
            // The snowy tip starts at 55% of the height, where the tree's half-width is 0.28h *
            // 0.45 = 0.126h; at 0.12h the snow just stays inside the tree.
            u.Fill(u.Poly(new(x - h * 0.12f, y + h * 0.55f), new(x, y + h), new(x + h * 0.12f, y + h * 0.55f)), Palette.Shade(Snow, -0.1f), 0.7f);
        }
        return u.ToSprite("siberia_taiga", 0, Horizon - 0.3f);
    }

    private static Sprite BakeField()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, Horizon, 0, 40);
        u.Fill(u.Box(-4.4f, -h, 4.4f, Horizon), u.Vertical(Horizon, -h, (0f, Palette.Shade(SnowShade, 0.2f)), (0.15f, Snow), (0.7f, Palette.Shade(Snow, -0.02f)), (1f, SnowShade)));
        // A frozen river winding across the far field.
        var river = Enumerable.Range(0, 13).Select(i => new Vector2(-4.6f + i * 0.8f, 0.85f + MathF.Sin(i * 0.9f) * 0.16f)).ToArray();
        // The river is stroked three times along the same points: a 0.34 bank, then 0.26 of ice
        // that leaves 0.04 of bank on each side, then a thin glint shifted up and right. The
        // points run from -4.6 to 5.0, past both canvas edges, so its ends stay out of sight.
        u.Fill(u.Line(0.34f, river), Palette.Shade(SnowShade, -0.1f));
        u.Fill(u.Line(0.26f, river), u.Vertical(1.1f, 0.6f, (0f, Palette.Shade(Ice, 0.35f)), (1f, Ice)));
        u.Fill(u.Line(0.03f, river.Select(p => p + new Vector2(0.05f, 0.04f)).ToArray()), new Color(255, 255, 255, 170));
        // Soft drifts: a lit crest with its blue shadow below, wider nearer.
        for (int i = 0; i < 22; i++)
        {
            float t = ScenePaint.Hash(19, i);
            // Squaring t crowds the drifts towards the far field: t = 0.5 gives y = -1.35, and t =
            // 1 gives -6.3. Width and thickness grow with the same t, so size always agrees with
            // distance.
            float y = 0.3f - t * t * 6.6f;
            float x = -4.2f + 8.4f * ScenePaint.Hash(19, i, 1);
            float w = 0.6f + 1.8f * t, k = 0.04f + 0.07f * t;
            u.Fill(u.Ellipse(x + 0.1f, y - k, w, k * 1.5f), SnowShade, 0.55f);
            u.Fill(u.Ellipse(x, y, w * 0.95f, k * 1.2f), Color.White, 0.8f);
        }
        u.Canvas.Noise(0.03f, 6f, 8);
        return u.ToSprite("siberia_field", 0, Horizon);
    }

    /// <summary>A fir heavy with snow, standing at its pivot.</summary>
    private static Sprite SnowyFir(string name, float s)
    {
        var u = new UnitCanvas(-0.75f * s, -0.1f * s, 0.75f * s, 2.3f * s, 4);
        float S(float v) => v * s;
        u.Fill(u.Ellipse(0, 0, S(0.6f), S(0.09f)), SnowShade);
        u.Fill(u.Box(S(-0.07f), 0, S(0.07f), S(0.4f)), Palette.Hex("#5B3A26"));
        for (int i = 0; i < 4; i++)
        {
            // Tiers go from the bottom up, each starting below the tip of the one before. At s = 1
            // the first spans 0.25 to 1.0 and the second starts at 0.7, hiding that tip. The last
            // ends at 2.2, inside the 2.3 canvas; a fifth tier would not fit.
            float b = S(0.25f + i * 0.45f), w = S(0.7f - i * 0.14f), top = b + S(0.75f - i * 0.05f);
            var tier = u.Poly(new(-w, b), new(0, top), new(w, b), new(w * 0.5f, b + S(0.06f)), new(0, b - S(0.03f)), new(-w * 0.5f, b + S(0.06f)));
            u.Fill(tier, u.Horizontal(-w, w, (0f, Palette.Shade(Fir, 0.15f)), (1f, Palette.Shade(Fir, -0.35f))));
            u.Outline(tier, 2f, Palette.Shade(Fir, -0.6f));
            var snow = u.Poly(new(-w * 0.85f, b + S(0.1f)), new(-w * 0.3f, b + S(0.28f)), new(0, top - S(0.05f)), new(w * 0.3f, b + S(0.3f)), new(w * 0.8f, b + S(0.1f)),
                new(w * 0.4f, b + S(0.16f)), new(0, b + S(0.1f)), new(-w * 0.45f, b + S(0.17f)));
            u.Fill(snow, u.Horizontal(-w, w, (0f, Snow), (1f, SnowShade)));
        }
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeDrift()
    {
        var u = new UnitCanvas(-1.0f, -0.15f, 1.0f, 0.4f, 4);
        // Cutting the ellipse with a box from y = 0 keeps its upper half, so the drift has a flat
        // base at its pivot.
        var drift = u.Ellipse(0, 0, 0.95f, 0.28f).Intersect(u.Box(-1f, 0f, 1f, 0.4f));
        u.Fill(drift, u.Vertical(0.28f, 0f, (0f, Color.White), (1f, SnowShade)));
        u.Fill(u.Ellipse(-0.3f, 0.16f, 0.35f, 0.05f), Color.White, 0.9f);
        return u.ToSprite("siberia_drift", 0, 0);
    }

    // Flakes of a few sizes and strengths, drawn on a tile twice as tall as wide.
    private static Sprite BakeSnowfall() => ScenePaint.Tiled("siberia_snowfall", 256, 512, 80, 61,
        (i, at) => Shape.Circle(at.X, at.Y, 1.0f + 1.8f * ScenePaint.Hash(61, i, 2)),
        i => new Color(255, 255, 255, (byte)(150 + 100 * ScenePaint.Hash(61, i, 3))));
}
