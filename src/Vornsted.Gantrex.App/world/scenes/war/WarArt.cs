/*
 * Paints the pictures of the war scene from shapes laid down in code, with no image files named
 * here. Most members hand BakedSprites.Get a name and a painting function; that function opens a
 * UnitCanvas with bounds in scene units, lays shapes from back to front and ends in ToSprite. The
 * local origin (0, 0) is the point the scene places, so ground-standing pictures are drawn upward
 * from y = 0. Sky and Ground instead give colour stops to BackdropKit. WarScenery sets the results
 * in the scene and reuses the public colours for its smaller props.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The war zone's kit: a smoky dusk, a ruined skyline, scorched earth and olive machines.</summary>
public static class WarArt
{
    /// <summary>
    /// Used twice: as the first stop of the sky gradient and as the colour WarScenery hands to
    /// SceneryBuilder.Begin, so a change here reaches both.
    /// </summary>
    public static readonly Color SkyTop = Palette.Hex("#4B4F6B");
    public static readonly Color Olive = Palette.Hex("#6B7A3A");
    public static readonly Color Khaki = Palette.Hex("#A89968");
    private static readonly Color Earth = Palette.Hex("#8A7552");

    /// <summary>
    /// Painted for a lower edge 0.1 under the horizon; WarScenery places it with the same offset,
    /// so the two must change together.
    /// </summary>
    public static Sprite Sky => BackdropKit.Sky("war_sky", WarSetup.Horizon - 0.1f,
        new[] { (0f, SkyTop), (0.45f, Palette.Hex("#A0727A")), (0.85f, Palette.Hex("#F2A65A")), (1f, Palette.Hex("#FFD08A")) },
        new Vector2(1.6f, 2.6f), 0.55f, new Color(255, 214, 150, 255));

    /// <summary>Broken buildings along the horizon, in the haze; pivot at the bottom middle.</summary>
    public static Sprite Ruins => BakedSprites.Get("war_ruins", () =>
    {
        // The canvas is 8.4 units wide, more than the design width of 7.2, so the skyline runs
        // past both sides of the view.
        var u = new UnitCanvas(-4.2f, -0.3f, 4.2f, 1.6f, 2, 40f);
        var haze = Palette.Hex("#6E5F6A");
        var rng = new ValueNoise(5);
        // The loop header has no step because each building moves x on by its own width plus a gap
        // of 0.05. Sizes are sampled at x, so altering one width or the gap reshapes every
        // building after it.
        for (float x = -4.2f; x < 4.2f;)
        {
            float w = 0.35f + rng.At(x, 1.3f) * 0.5f, h = 0.3f + rng.At(x * 2.1f, 0.2f) * 1.2f;
            // The broken roof comes from the middle points: a notch at 40% of the width, at least
            // 0.05 below h, then a peak at 70% just above h, then a right wall cut to 80% of h.
            var b = u.Poly(new(x, -0.3f), new(x, h), new(x + w * 0.4f, h - 0.05f - rng.At(x, 4f) * 0.3f), new(x + w * 0.7f, h + 0.05f), new(x + w, h * 0.8f), new(x + w, -0.3f));
            u.Fill(b, haze);
            // Rows stop 0.2 below h, so a building with h = 0.5 gets one row at 0.1, and one with
            // h = 0.3 or less gets none. The noise test leaves some places without a window.
            for (float wy = 0.1f; wy < h - 0.2f; wy += 0.22f)
                for (float wx = x + 0.08f; wx < x + w - 0.1f; wx += 0.16f)
                    if (rng.At(wx * 3, wy * 3) > 0.45f) u.Fill(u.Box(wx, wy, wx + 0.06f, wy + 0.1f), Palette.Shade(haze, -0.35f));
            x += w + 0.05f;
        }
        // This strip goes on last and covers the feet of the buildings and the gaps between them
        // up to 0.1, exactly where the first row of windows starts.
        u.Fill(u.Box(-4.2f, -0.3f, 4.2f, 0.1f), Palette.Shade(haze, -0.1f));
        return u.ToSprite("war_ruins", 0, 0);
    });

    /// <summary>
    /// The stops and the last colour are shades of Earth, so changing that one constant recolours
    /// the whole ground.
    /// </summary>
    public static Sprite Ground => BackdropKit.Ground("war_ground", 8.0f,
        new[] { (0f, Palette.Shade(Earth, -0.1f)), (0.3f, Earth), (1f, Palette.Shade(Earth, -0.4f)) }, 0.12f, 8, Palette.Shade(Earth, 0.2f));

    /// <summary>Scorch marks and craters over the ground.</summary>
    public static Sprite Craters => BakedSprites.Get("war_craters", () =>
    {
        // The bounds are even around the origin, so the pivot is the middle. Placed at y = -2.5 at
        // full size, the picture spans -5.5 to 0.5 and stays under the horizon at 1.0.
        var u = new UnitCanvas(-4.2f, -3f, 4.2f, 3f, 2, 40f);
        var rng = new ValueNoise(17);
        for (int i = 0; i < 9; i++)
        {
            // Taking 0.5 off a sample centres the spread: samples of 0 and 1 put x at -3.75 and
            // 3.75, and y at -2.8 and 2.8.
            float x = (rng.At(i * 2.3f, 0.7f) - 0.5f) * 7.5f, y = (rng.At(0.3f, i * 1.9f) - 0.5f) * 5.6f, r = 0.25f + rng.At(i, i) * 0.35f;
            // Three flattened ellipses make one crater: a wide scorch, a darker pit and a pale rim
            // slightly larger than the pit. They are translucent, so their order affects the
            // resulting tones.
            u.Fill(u.Ellipse(x, y, r * 1.6f, r * 0.5f), new Color(40, 30, 25, 90));
            u.Fill(u.Ellipse(x, y + r * 0.1f, r, r * 0.3f), new Color(25, 20, 18, 130));
            u.Stroke(u.Ellipse(x, y + r * 0.18f, r * 1.1f, r * 0.36f), 2f, new Color(200, 170, 120, 90));
        }
        return u.ToSprite("war_craters", 0, 0);
    });

    /// <summary>A burnt-out car with flames and smoke: the field before it is cleaned up; pivot at the bottom middle.</summary>
    public static Sprite Wreck => BakedSprites.Get("war_wreck", () =>
    {
        var u = new UnitCanvas(-1.0f, -0.15f, 1.0f, 1.6f, 6);
        u.Fill(u.Ellipse(0, 0, 1.0f, 0.15f), new Color(20, 15, 12, 120));
        // The smoke goes on before the car and flames so that both cover it. The highest puff ends
        // at 1.3 + 0.28 = 1.58, just under the canvas top of 1.6, so a higher one needs a taller
        // canvas.
        foreach (var (x, y, r, a) in new[] { (-0.2f, 1.05f, 0.3f, 120), (0.1f, 1.3f, 0.28f, 90), (-0.05f, 0.8f, 0.25f, 140) })
            u.Fill(u.Circle(x, y, r), new Color(70, 65, 70, (byte)a));
        var body = u.Poly(new(-0.8f, 0.08f), new(-0.8f, 0.3f), new(-0.45f, 0.35f), new(-0.25f, 0.55f), new(0.35f, 0.55f), new(0.55f, 0.32f), new(0.8f, 0.28f), new(0.8f, 0.08f));
        u.Fill(body, u.Vertical(0.55f, 0.08f, (0f, Palette.Hex("#4A3F3A")), (1f, Palette.Hex("#241D1A"))));
        u.Outline(body, 2f, Palette.Hex("#140F0D"));
        u.Fill(u.Circle(-0.5f, 0.08f, 0.12f), Palette.Hex("#1A1514"));
        u.Fill(u.Circle(0.5f, 0.08f, 0.12f), Palette.Hex("#1A1514"));
        // The flame's foot at 0.5 lies below the roof line at 0.55, so fire painted after the body
        // overlaps it without a gap. The glow comes first, leaving the flame itself crisp on top.
        var flame = u.Poly(new(-0.25f, 0.5f), new(-0.18f, 0.85f), new(-0.05f, 0.65f), new(0.05f, 1.0f), new(0.15f, 0.7f), new(0.3f, 0.5f));
        u.Canvas.Glow(flame, 12f, new Color(255, 150, 40, 110));
        u.Fill(flame, u.Vertical(1.0f, 0.5f, (0f, Palette.Hex("#FFE066")), (1f, Palette.Hex("#F3701E"))));
        return u.ToSprite("war_wreck", 0, 0);
    });

    /// <summary>A military tank, gun to the left; <paramref name="heavy"/> gives a longer hull and a bigger gun. Pivot at the bottom middle.</summary>
    public static Sprite Tank(string name, bool heavy) => BakedSprites.Get(name, () =>
    {
        // The factor multiplies the canvas bounds and nearly all the geometry, while outline
        // widths stay the same for both tanks. The flag reaches only this painter, not
        // BakedSprites.Get, so give each variant a name of its own.
        float k = heavy ? 1.2f : 1f;
        var u = new UnitCanvas(-1.4f * k, -0.08f, 0.9f * k, 0.8f * k, 6);
        var paint = heavy ? Palette.Shade(Olive, -0.15f) : Olive;
        u.Shadow(u.Box(-0.85f * k, -0.05f, 0.85f * k, 0.05f), 0.06f, -0.03f, 6f, new Color(20, 15, 10, 100));
        var tracks = u.Box(-0.85f * k, 0, 0.85f * k, 0.28f * k, 0.13f * k);
        u.Fill(tracks, Palette.Hex("#2E2B26"));
        // Six wheels, from -0.7 to 0.7 in steps of 0.28, at either size because k scales start,
        // step and limit alike. The limit of 0.71 leaves room for rounding, which could otherwise
        // drop the last wheel.
        for (float x = -0.7f * k; x <= 0.71f * k; x += 0.28f * k)
            u.Fill(u.Circle(x, 0.14f * k, 0.09f * k), Palette.Hex("#5A5650"));
        var hull = u.Poly(new(-0.9f * k, 0.26f * k), new(-0.75f * k, 0.42f * k), new(0.8f * k, 0.42f * k), new(0.9f * k, 0.26f * k));
        u.Fill(hull, u.Vertical(0.42f * k, 0.26f * k, (0f, Palette.Shade(paint, 0.25f)), (1f, Palette.Shade(paint, -0.2f))));
        u.Outline(hull, 2f, Palette.Shade(paint, -0.6f));
        // The barrel is painted before the turret, which hides its inner end. The heavy gun is
        // 0.06 * 1.2 + 0.02 = 0.092 thick against 0.06 for the light one.
        u.Fill(u.Box(-1.35f * k, 0.5f * k, -0.3f * k, 0.56f * k + (heavy ? 0.02f : 0f), 0.02f), Palette.Shade(paint, -0.3f));
        var turret = u.Poly(new(-0.45f * k, 0.42f * k), new(-0.35f * k, 0.66f * k), new(0.3f * k, 0.66f * k), new(0.45f * k, 0.42f * k));
        u.Fill(turret, u.Vertical(0.66f * k, 0.42f * k, (0f, Palette.Shade(paint, 0.3f)), (1f, Palette.Shade(paint, -0.15f))));
        u.Outline(turret, 2f, Palette.Shade(paint, -0.6f));
        u.Fill(u.Circle(0.1f * k, 0.72f * k, 0.06f * k), Palette.Shade(paint, -0.4f));
        // The star is built by Shape and not by the canvas, so its centre and radii are converted
        // here through X, Y and Px.
        u.Fill(Shape.Star(u.X(0.55f * k), u.Y(0.34f * k), 5, u.Px(0.06f * k), u.Px(0.025f * k)), Color.White);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A yellow bulldozer clearing debris, facing left; pivot at the bottom middle.</summary>
    public static Sprite Dozer => BakedSprites.Get("war_dozer", () =>
    {
        var u = new UnitCanvas(-1.0f, -0.06f, 0.8f, 0.95f, 6);
        var yellow = Palette.Hex("#F1C40F");
        u.Fill(u.Box(-0.45f, 0, 0.7f, 0.25f, 0.12f), Palette.Hex("#2E2B26"));
        var body = u.Box(-0.4f, 0.25f, 0.65f, 0.55f, 0.04f);
        u.Fill(body, u.Vertical(0.55f, 0.25f, (0f, Palette.Shade(yellow, 0.2f)), (1f, Palette.Shade(yellow, -0.25f))));
        u.Outline(body, 2f, Palette.Shade(yellow, -0.6f));
        var cab = u.Box(0.15f, 0.55f, 0.6f, 0.9f, 0.04f);
        u.Fill(cab, new Color(150, 200, 230, 220));
        u.Stroke(cab, 3f, Palette.Shade(yellow, -0.3f));
        // The arm goes on before the blade, so the blade covers the end where they meet.
        u.Fill(u.Line(0.05f, new Vector2(-0.4f, 0.4f), new Vector2(-0.7f, 0.25f)), Palette.Shade(yellow, -0.3f));
        var blade = u.Poly(new(-0.95f, 0), new(-0.85f, 0.5f), new(-0.7f, 0.5f), new(-0.72f, 0));
        u.Fill(blade, u.Horizontal(-0.95f, -0.7f, (0f, Palette.Shade(yellow, -0.3f)), (1f, yellow)));
        u.Outline(blade, 2f, Palette.Shade(yellow, -0.6f));
        foreach (var (x, y) in new[] { (-1.0f, 0.05f), (-0.98f, 0.15f) })
            u.Fill(u.Circle(x, y, 0.07f), Palette.Hex("#6E5D4A"));
        return u.ToSprite("war_dozer", 0, 0);
    });

    /// <summary>A fighter jet seen from the side, nose to the right; pivot at its middle.</summary>
    public static Sprite Jet => BakedSprites.Get("war_jet", () =>
    {
        var u = new UnitCanvas(-0.75f, -0.22f, 0.75f, 0.3f, 4);
        var grey = Palette.Hex("#7F8C8D");
        var body = u.Poly(new(-0.7f, -0.02f), new(-0.6f, 0.1f), new(0.45f, 0.08f), new(0.72f, 0f), new(0.45f, -0.07f), new(-0.6f, -0.08f));
        // The wing is painted before the body, which then hides its root; the tail fin comes after
        // the body fill but before the outline, so the outline crosses its foot.
        u.Fill(u.Poly(new(-0.15f, 0), new(-0.45f, -0.2f), new(-0.3f, -0.2f), new(0.1f, 0)), Palette.Shade(grey, -0.3f));
        u.Fill(body, u.Vertical(0.1f, -0.08f, (0f, Palette.Shade(grey, 0.3f)), (1f, Palette.Shade(grey, -0.25f))));
        u.Fill(u.Poly(new(-0.62f, 0.05f), new(-0.7f, 0.28f), new(-0.55f, 0.28f), new(-0.4f, 0.06f)), Palette.Shade(grey, -0.2f));
        u.Fill(u.Ellipse(0.3f, 0.07f, 0.12f, 0.05f), Palette.Hex("#5DADE2"));
        u.Outline(body, 2f, Palette.Shade(grey, -0.6f));
        u.Fill(u.Ellipse(-0.74f, -0.02f, 0.06f, 0.03f), Palette.Hex("#F39C12"));
        return u.ToSprite("war_jet", 0, 0);
    });

    /// <summary>A row of sandbags with barbed wire; pivot at the bottom middle.</summary>
    public static Sprite Sandbags => BakedSprites.Get("war_sandbags", () =>
    {
        var u = new UnitCanvas(-1.3f, -0.05f, 1.3f, 0.6f, 4);
        var bag = Palette.Hex("#B7A47A");
        // The upper row is inset by 0.15 at both ends, half a bag, so its bags sit over the joints
        // below: eight bags under seven. Rows rise 0.17 while bags are 0.2 high, which makes them
        // overlap by 0.03.
        for (int r = 0; r < 2; r++)
            for (float x = -1.2f + r * 0.15f; x < 1.15f - r * 0.15f; x += 0.3f)
            {
                var s = u.Box(x, r * 0.17f, x + 0.3f, r * 0.17f + 0.2f, 0.08f);
                u.Fill(s, u.Vertical(r * 0.17f + 0.2f, r * 0.17f, (0f, Palette.Shade(bag, 0.15f)), (1f, Palette.Shade(bag, -0.3f))));
                u.Outline(s, 1.5f, Palette.Shade(bag, -0.55f));
            }
        var wire = new List<Vector2>();
        // Each step advances the sine by 1.8 radians, fewer than four points a wave, so the line
        // comes out jagged like barbed wire. A finer step would smooth it.
        for (float x = -1.2f; x <= 1.2f; x += 0.1f) wire.Add(new Vector2(x, 0.45f + MathF.Sin(x * 18f) * 0.05f));
        u.Stroke(u.Line(0.01f, wire.ToArray()), 1.5f, Palette.Hex("#4D4D4D"));
        foreach (float x in new[] { -1.15f, 0f, 1.15f })
            u.Fill(u.Line(0.03f, new Vector2(x, 0.3f), new Vector2(x, 0.55f)), Palette.Hex("#5B4A36"));
        return u.ToSprite("war_sandbags", 0, 0);
    });
}
