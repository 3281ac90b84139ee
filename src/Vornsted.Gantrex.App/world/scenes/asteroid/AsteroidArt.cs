/*
 * Paints the asteroid scene's pictures in code, from the sky, planet and rock down to small props
 * such as the meteor and the beacon. Sky, planet and ground are left to shared kits, while the
 * other sprites are requested from BakedSprites by key, with a painter to run for that key. Those
 * painters draw on a UnitCanvas in world units with y pointing up, and their point (0, 0) becomes
 * the sprite's pivot. Later fills cover earlier ones, so the order of calls inside a painter
 * matters. Irregular shapes come from noise with fixed seeds, which keeps them the same on every
 * bake.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The asteroid's kit: a violet nebula, dark rock with glowing lava cracks, meteors and bubbles.</summary>
public static class AsteroidArt
{
    public static readonly Color SkyTop = Palette.Hex("#120726");
    /// <summary>
    /// The ground, rim and craters are shaded from this one colour, so changing it shifts them
    /// together and they keep matching.
    /// </summary>
    public static readonly Color Rock = Palette.Hex("#5B4B5E");
    public static readonly Color Lava = Palette.Hex("#FF7A1A");
    public static readonly Color Violet = Palette.Hex("#8E44AD");
    public static readonly Color Teal = Palette.Hex("#17A589");

    public static Sprite Sky => BackdropKit.Sky("asteroid_sky", AsteroidSetup.Horizon - 0.1f,
        new[] { (0f, SkyTop), (0.55f, Palette.Hex("#3B1657")), (0.9f, Palette.Hex("#7D2E68")), (1f, Palette.Hex("#B24A5E")) }, stars: 110);

    public static Sprite Ringed => SpaceKit.Planet("asteroid_planet", Palette.Hex("#E59866"), Palette.Hex("#AF601A"), 0.7f, ring: true);

    public static Sprite Ground => BackdropKit.Ground("asteroid_ground", 7.6f,
        new[] { (0f, Palette.Shade(Rock, 0.15f)), (0.3f, Rock), (1f, Palette.Shade(Rock, -0.45f)) }, 0.14f, 31, Palette.Shade(Rock, 0.35f));

    /// <summary>The curved edge of the asteroid against space; pivot at the bottom middle.</summary>
    public static Sprite Rim => BakedSprites.Get("asteroid_rim", () =>
    {
        var u = new UnitCanvas(-4.2f, -0.6f, 4.2f, 0.7f, 2, 40f);
        var pts = new List<Vector2> { new(-4.2f, -0.6f) };
        var rng = new ValueNoise(4);
        for (int i = 0; i <= 60; i++)
        {
            float x = -4.2f + 8.4f * i / 60f;
            // The crest is a shallow parabola with noise on top. At x = 0 the base height is 0.45;
            // at x = 4.2 it is 0.45 - 17.64 * 0.025, about 0.01. The noise moves it by up to 0.09
            // either way, which stays under the canvas top at 0.7.
            pts.Add(new Vector2(x, 0.45f - x * x * 0.025f + (rng.At(x * 2f, 0.5f) - 0.5f) * 0.18f));
        }
        pts.Add(new Vector2(4.2f, -0.6f));
        var shape = u.Poly(pts.ToArray());
        u.Fill(shape, u.Vertical(0.5f, -0.6f, (0f, Palette.Shade(Rock, 0.3f)), (1f, Palette.Shade(Rock, 0.15f))));
        // Leaves out the first and last points, the two bottom corners, so the light line follows
        // just the 61 crest points and not the sides.
        u.Stroke(u.Line(0.02f, pts.Skip(1).Take(pts.Count - 2).ToArray()), 2f, Palette.Hex("#D7A1C9"), 0.7f);
        return u.ToSprite("asteroid_rim", 0, 0);
    });

    /// <summary>Glowing cracks and craters over the rock.</summary>
    public static Sprite Cracks => BakedSprites.Get("asteroid_cracks", () =>
    {
        var u = new UnitCanvas(-4.2f, -3.2f, 4.2f, 3.2f, 2, 40f);
        var rng = new ValueNoise(9);
        for (int i = 0; i < 6; i++)
        {
            // Noise from 0 to 1 is centred and scaled, so a crack starts within 3.5 units of the
            // middle across and 3 units up or down. Its five points then run 0.3 apart to the
            // right, 1.2 units in all.
            float x = (rng.At(i * 2.7f, 0.3f) - 0.5f) * 7f, y = (rng.At(0.9f, i * 1.7f) - 0.5f) * 6f;
            var pts = new List<Vector2>();
            for (int k = 0; k < 5; k++) pts.Add(new Vector2(x + k * 0.3f, y + (rng.At(k * 3.1f, i) - 0.5f) * 0.25f));
            var crack = u.Line(0.04f, pts.ToArray());
            // The glow goes down before the fill so that the halo lies under the bright line.
            u.Canvas.Glow(crack, 6f, Lava.WithAlpha(0.5f));
            u.Fill(crack, Palette.Hex("#FFB347"));
        }
        for (int i = 0; i < 8; i++)
        {
            // The radius r runs from 0.15 to 0.45, and the ellipse is flattened as if seen at a
            // slant: r = 0.3 gives half-axes of 0.45 and 0.135. The lighter ring is raised by r *
            // 0.05, which sets it off from the dark hollow.
            float x = (rng.At(i * 1.3f, 5.1f) - 0.5f) * 7.6f, y = (rng.At(4.4f, i * 2.9f) - 0.5f) * 6f, r = 0.15f + rng.At(i, 2) * 0.3f;
            u.Fill(u.Ellipse(x, y, r * 1.5f, r * 0.45f), Palette.Shade(Rock, -0.35f));
            u.Stroke(u.Ellipse(x, y + r * 0.05f, r * 1.5f, r * 0.45f), 2f, Palette.Shade(Rock, 0.3f), 0.7f);
        }
        return u.ToSprite("asteroid_cracks", 0, 0);
    });

    /// <summary>A pool of lava in a crack, where the bubbles rise; pivot at its middle.</summary>
    public static Sprite LavaPool => BakedSprites.Get("asteroid_lava_pool", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.15f, 0.45f, 0.15f, 6);
        var pool = u.Ellipse(0, 0, 0.4f, 0.11f);
        u.Canvas.Glow(pool, 8f, Lava.WithAlpha(0.6f));
        // The gradient is round but the pool is flat: at its upper and lower edge only 0.11 / 0.4,
        // about 0.28 of the gradient, is reached, so the dark red shows just at the left and right
        // tips.
        u.Fill(pool, u.Radial(0, 0, 0.4f, (0f, Palette.Hex("#FFE066")), (0.6f, Lava), (1f, Palette.Hex("#B03A2E"))));
        return u.ToSprite("asteroid_lava_pool", 0, 0);
    });

    /// <summary>
    /// The ellipse's centre and half-height are both 0.12, so the bubble's lowest point is the
    /// pivot and it rests on the spot where it is placed.
    /// </summary>
    public static Sprite Bubble => BakedSprites.Get("asteroid_bubble", () =>
    {
        var u = new UnitCanvas(-0.15f, 0f, 0.15f, 0.28f, 3);
        var b = u.Ellipse(0, 0.12f, 0.13f, 0.12f);
        u.Fill(b, u.Radial(-0.04f, 0.17f, 0.16f, (0f, Palette.Hex("#FFF3B0")), (0.5f, Palette.Hex("#FFB347")), (1f, Lava)));
        return u.ToSprite("asteroid_bubble", 0, 0);
    });

    /// <summary>A meteor with a fiery tail to the left; pivot at its head.</summary>
    public static Sprite Meteor => BakedSprites.Get("asteroid_meteor", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.15f, 0.15f, 0.15f, 4);
        // The tail fades in from a clear tip to its blunt end at x = 0, which the head drawn next
        // hides: its radius of 0.11 exceeds the tail's half-height of 0.1.
        u.Fill(u.Poly(new(-0.9f, 0), new(0, 0.1f), new(0, -0.1f)), u.Horizontal(-0.9f, 0, (0f, Lava.WithAlpha(0f)), (1f, Palette.Hex("#FFD27F"))));
        u.Fill(u.Circle(0, 0, 0.11f), u.Radial(-0.03f, 0.03f, 0.12f, (0f, Palette.Hex("#A9A9A9")), (1f, Palette.Hex("#4D4D4D"))));
        return u.ToSprite("asteroid_meteor", 0, 0);
    });

    /// <summary>A landing beacon blinking on a tripod: the rock before the first robot.</summary>
    public static Sprite Beacon => BakedSprites.Get("asteroid_beacon", () =>
    {
        var u = new UnitCanvas(-0.4f, -0.05f, 0.4f, 0.95f, 6);
        // Pairs of foot and top x: the three legs spread 0.6 at the ground and nearly meet at
        // height 0.6, exactly where the lamp's lower edge lies (0.72 - 0.12).
        foreach (var (a, b) in new[] { (-0.3f, -0.02f), (0.3f, 0.02f), (0f, 0f) })
            u.Fill(u.Line(0.03f, new Vector2(a, 0), new Vector2(b, 0.6f)), Palette.Hex("#95A5A6"));
        var lamp = u.Circle(0, 0.72f, 0.12f);
        u.Canvas.Glow(lamp, 12f, new Color(80, 255, 200, 120));
        u.Fill(lamp, u.Radial(-0.03f, 0.75f, 0.13f, (0f, Palette.Hex("#E8FFF6")), (1f, Teal)));
        return u.ToSprite("asteroid_beacon", 0, 0);
    });

    /// <summary>A hovering pad with glowing jets, where the barrel floats; pivot at the bottom middle.</summary>
    public static Sprite BarrelPad => BakedSprites.Get("asteroid_barrel_pad", () =>
    {
        var u = new UnitCanvas(-0.8f, -0.1f, 0.8f, 0.35f, 6);
        var pad = u.Box(-0.7f, 0, 0.7f, 0.18f, 0.08f);
        u.Fill(pad, u.Vertical(0.18f, 0, (0f, Palette.Hex("#D5D8DC")), (1f, Palette.Hex("#707B7C"))));
        u.Outline(pad, 2f, Palette.Hex("#424949"));
        // Gives five lights, at -0.5, -0.25, 0, 0.25 and 0.5; the bound just above 0.5 keeps the
        // last one even if the sum rounds up. Each light's lower edge, 0.22 - 0.04, meets the
        // pad's top at 0.18, so moving one means moving the other.
        for (float x = -0.5f; x <= 0.51f; x += 0.25f)
        {
            var light = u.Circle(x, 0.22f, 0.04f);
            u.Canvas.Glow(light, 5f, Teal.WithAlpha(0.6f));
            u.Fill(light, Palette.Hex("#A3E4D7"));
        }
        return u.ToSprite("asteroid_barrel_pad", 0, 0);
    });
}
