/*
 * Paints the props of space scenes from plain shapes, in the colours the caller passes. Each
 * public method hands BakedSprites.Get a name and a drawing function; the function opens a
 * UnitCanvas measured in world units with y pointing up, paints from back to front, and ends with
 * ToSprite, whose two numbers are the pivot. Later fills cover earlier ones, so the order of the
 * calls decides what lies in front. The canvas bounds are chosen by hand around each drawing and
 * must grow with it. Apart from Craters, the bodies take their outlines or darkest parts from the
 * colour passed in or from fixed hex colours.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Things of the space locations, each in the colours it is given: planets, domes, dishes, ships, rockets, rovers, craters.</summary>
public static class SpaceKit
{
    /// <summary>
    /// Outlines use this deep shade of the paint itself, so an edge matches whatever colour the
    /// caller picks.
    /// </summary>
    private static Color Dark(Color c) => Palette.Shade(c, -0.6f);

    /// <summary>A planet with a lit side and soft bands; pivot at its middle.</summary>
    public static Sprite Planet(string name, Color a, Color b, float radius, bool ring = false) => BakedSprites.Get(name, () =>
    {
        // Half the canvas side, set by the widest thing drawn: the ring reaches 1.7 radii, so 1.8
        // holds it, and without a ring the halo at 1.12 radii fits in 1.15.
        float e = ring ? radius * 1.8f : radius * 1.15f;
        var u = new UnitCanvas(-e, -e, e, e, 4);
        var disc = u.Circle(0, 0, radius);
        // The halo goes down first and the disc then hides its inner part. Its fade starts at 0.85
        // of 1.12 radii, about 0.95 radii, which is just inside the planet's edge, so no gap shows
        // between the two.
        u.Fill(u.Circle(0, 0, radius * 1.12f), u.Radial(0, 0, radius * 1.12f, (0.85f, a.WithAlpha(0.4f)), (1f, a.WithAlpha(0f))));
        u.Fill(disc, u.Vertical(radius, -radius, (0f, a), (0.5f, b), (1f, a)));
        // Three bands step down and to the right: their middles are at (-0.3, 0.45), (0, 0.05) and
        // (0.3, -0.35) radii. The intersection keeps them on the planet if they are made longer or
        // moved outwards.
        for (int i = 0; i < 3; i++)
            u.Fill(u.Ellipse(radius * (i - 1) * 0.3f, radius * (0.45f - i * 0.4f), radius * 0.5f, radius * 0.08f).Intersect(disc), Palette.Shade(b, 0.25f), 0.5f);
        // The shade is clear around a point at the lower right and darkens with distance, so the
        // night side falls at the upper left. Both stops share one colour and differ only in
        // alpha, which keeps the clear part free of any tint.
        u.Fill(disc, u.Radial(radius * 0.5f, -radius * 0.4f, radius * 1.6f, (0.3f, new Color(0, 0, 20, 0)), (1f, new Color(0, 0, 20, 170))));
        // Stroke wants its width in pixels, hence Px; the ring stays 0.05 units thick for a planet
        // of any radius.
        if (ring) u.Stroke(u.Ellipse(0, 0, radius * 1.7f, radius * 0.35f), u.Px(0.05f), Palette.Shade(a, 0.4f), 0.8f);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>Craters strewn over a grey or rocky ground.</summary>
    public static Sprite Craters(string name, Color ground, int seed, int count) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-4.2f, -3f, 4.2f, 3f, 2, 40f);
        // The noise stands in for a random generator: the same seed and count give the same
        // craters, and raising the count adds craters without moving the earlier ones.
        var rng = new ValueNoise(seed);
        for (int i = 0; i < count; i++)
        {
            // Noise in 0..1 becomes x within 3.9 and y within 2.8 of the middle, and a size r of
            // 0.15 to 0.55. The coordinates differ for x, y and r so that the three values do not
            // follow each other.
            float x = (rng.At(i * 2.3f, 0.7f) - 0.5f) * 7.8f, y = (rng.At(0.3f, i * 1.9f) - 0.5f) * 5.6f, r = 0.15f + rng.At(i, i) * 0.4f;
            u.Fill(u.Ellipse(x, y, r * 1.5f, r * 0.45f), Palette.Shade(ground, -0.25f));
            // The lighter floor is smaller and pushed to the lower right, so a crescent of the
            // dark fill stays visible at the upper left as the inner wall.
            u.Fill(u.Ellipse(x + r * 0.1f, y - r * 0.05f, r * 1.3f, r * 0.36f), Palette.Shade(ground, -0.1f));
            u.Stroke(u.Ellipse(x, y + r * 0.05f, r * 1.5f, r * 0.45f), 2f, Palette.Shade(ground, 0.3f), 0.8f);
        }
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A glass dome habitat on a ring with a side module; pivot at the bottom middle.</summary>
    public static Sprite Dome(string name, Color shell, Color glass, float radius) => BakedSprites.Get(name, () =>
    {
        // The canvas is wider on the left because the side module sits there, ending 0.65 units
        // beyond the dome's radius.
        var u = new UnitCanvas(-radius - 0.7f, -0.08f, radius + 0.1f, radius + 0.3f, 6);
        u.Shadow(u.Ellipse(0, 0, radius + 0.3f, 0.1f), 0, 0, 6f, new Color(0, 0, 0, 90));
        // The module runs 0.1 units into the dome's footprint; the dome and the ring are painted
        // later and cover the joint.
        var module = u.Box(-radius - 0.65f, 0, -radius + 0.1f, 0.45f, 0.15f);
        u.Fill(module, u.Vertical(0.45f, 0, (0f, Palette.Shade(shell, 0.2f)), (1f, Palette.Shade(shell, -0.3f))));
        u.Fill(u.Circle(-radius - 0.3f, 0.24f, 0.08f), glass);
        u.Outline(module, 2f, Dark(shell));
        // A full circle around y 0.12 is cut by a box to its upper half. The flat cut lies below
        // the ring's top at 0.16, so the ring hides it.
        var dome = u.Ellipse(0, 0.12f, radius, radius).Intersect(u.Box(-radius, 0.12f, radius, radius + 0.2f));
        u.Fill(dome, u.Radial(-radius * 0.35f, radius * 0.75f, radius * 1.3f, (0f, Palette.Shade(glass, 0.6f)), (0.6f, glass), (1f, Palette.Shade(glass, -0.3f))));
        // Five ribs lean towards the crown: for i = 2 the foot is at 0.7 radii and the top at 0.3.
        // Clipping to the dome keeps them on the glass at any radius.
        for (int i = -2; i <= 2; i++)
            u.Fill(u.Line(0.015f, new Vector2(i * radius * 0.35f, 0.12f), new Vector2(i * radius * 0.15f, radius)).Intersect(dome), Palette.Shade(shell, 0.3f), 0.7f);
        u.Outline(dome, 2f, Dark(shell));
        var ring = u.Box(-radius - 0.05f, 0, radius + 0.05f, 0.16f, 0.04f);
        u.Fill(ring, u.Vertical(0.16f, 0, (0f, Palette.Shade(shell, 0.2f)), (1f, Palette.Shade(shell, -0.35f))));
        u.Outline(ring, 2f, Dark(shell));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A radar dish on a mast, looking up and left; pivot at the foot.</summary>
    public static Sprite Dish(string name, Color paint, float size) => BakedSprites.Get(name, () =>
    {
        // Nearly everything scales with size, while the width of the mast's top and the thickness
        // of the arm are fixed. The highest point is the red tip at 1.46 sizes, just under the
        // canvas top.
        var u = new UnitCanvas(-size, -0.05f, size * 0.7f, size * 1.5f, 6);
        u.Fill(u.Poly(new(-size * 0.25f, 0), new(-0.04f, size * 0.75f), new(0.04f, size * 0.75f), new(size * 0.25f, 0)), Palette.Shade(paint, -0.3f));
        var dish = u.Ellipse(-size * 0.15f, size * 1.0f, size * 0.6f, size * 0.28f);
        u.Fill(dish, u.Radial(-size * 0.3f, size * 1.1f, size * 0.7f, (0f, Palette.Shade(paint, 0.4f)), (1f, Palette.Shade(paint, -0.25f))));
        u.Outline(dish, 2f, Dark(paint));
        u.Fill(u.Line(0.025f, new Vector2(-size * 0.15f, size * 1.0f), new Vector2(-size * 0.45f, size * 1.4f)), Dark(paint));
        u.Fill(u.Circle(-size * 0.45f, size * 1.4f, size * 0.06f), Palette.Hex("#E74C3C"));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A saucer-shaped ship with lit windows; pivot at its middle.</summary>
    public static Sprite Ship(string name, Color hull, Color light) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.85f, -0.35f, 0.85f, 0.45f, 6);
        // The beam of light comes first so that the hull covers its narrow upper end and it seems
        // to leave from underneath.
        u.Fill(u.Poly(new(-0.25f, -0.1f), new(-0.4f, -0.35f), new(0.4f, -0.35f), new(0.25f, -0.1f)), light.WithAlpha(0.35f));
        var body = u.Ellipse(0, 0, 0.8f, 0.16f);
        u.Fill(body, u.Vertical(0.16f, -0.16f, (0f, Palette.Shade(hull, 0.35f)), (1f, Palette.Shade(hull, -0.4f))));
        u.Outline(body, 2f, Dark(hull));
        // The cut at 0.08 gives the cabin a flat base that lies within the hull's outline, so it
        // sits on the ship with no gap.
        var cabin = u.Ellipse(0, 0.1f, 0.35f, 0.28f).Intersect(u.Box(-0.4f, 0.08f, 0.4f, 0.45f));
        u.Fill(cabin, u.Radial(-0.1f, 0.25f, 0.35f, (0f, Palette.Hex("#E8FBFF")), (1f, Palette.Hex("#5DADE2"))));
        u.Outline(cabin, 2f, Dark(hull));
        // Six windows run from -0.55 to 0.55. The limit of 0.56 leaves room for rounding in the
        // repeated additions, which could otherwise drop the last one.
        for (float x = -0.55f; x <= 0.56f; x += 0.22f) u.Fill(u.Circle(x, -0.02f, 0.035f), light);
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A rocket standing upright; pivot at its base.</summary>
    public static Sprite Rocket(string name, Color body, Color trim) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.4f, -0.05f, 0.4f, 2.0f, 6);
        // The sign s mirrors one fin to both sides. Their inner edges at 0.16 lie under the hull,
        // which is painted afterwards.
        foreach (float s in new[] { -1f, 1f })
            u.Fill(u.Poly(new(s * 0.16f, 0.1f), new(s * 0.36f, 0f), new(s * 0.3f, 0.45f), new(s * 0.16f, 0.6f)), trim);
        var hull = u.Poly(new(-0.17f, 0.05f), new(-0.18f, 1.3f), new(-0.1f, 1.65f), new(0, 1.95f), new(0.1f, 1.65f), new(0.18f, 1.3f), new(0.17f, 0.05f));
        u.Fill(hull, u.Cylinder(-0.18f, 0.18f, body));
        // Cutting the hull by a box from 1.3 upwards yields the nose. It uses the same cylinder
        // range as the body, so the shading runs on across the change of colour.
        u.Fill(u.Box(-0.2f, 1.3f, 0.2f, 2f).Intersect(hull), u.Cylinder(-0.18f, 0.18f, trim));
        u.Fill(u.Circle(0, 1.0f, 0.08f), Palette.Hex("#5DADE2"));
        u.Outline(u.Circle(0, 1.0f, 0.08f), 2f, Dark(body));
        u.Outline(hull, 2f, Dark(body));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A launch tower of girders; pivot at its foot.</summary>
    public static Sprite LaunchTower(string name, Color paint) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.9f, -0.05f, 0.5f, 2.3f, 6);
        var pad = u.Box(-0.85f, 0, 0.45f, 0.15f, 0.03f);
        u.Fill(pad, u.Vertical(0.15f, 0, (0f, Palette.Hex("#B0B6BB")), (1f, Palette.Hex("#6C737A"))));
        u.Outline(pad, 2f, Palette.Hex("#3E444A"));
        u.Fill(u.Box(0.1f, 0.15f, 0.35f, 2.2f), Palette.Shade(paint, -0.1f));
        // Eight crossed braces, each 0.25 high, start at 0.2; the last starts at 1.95 and ends at
        // 2.2, exactly the tower's top. A new height needs a matching limit.
        for (float y = 0.2f; y < 2.1f; y += 0.25f)
        {
            u.Fill(u.Line(0.025f, new Vector2(0.1f, y), new Vector2(0.35f, y + 0.25f)), Dark(paint));
            u.Fill(u.Line(0.025f, new Vector2(0.35f, y), new Vector2(0.1f, y + 0.25f)), Dark(paint));
        }
        foreach (float y in new[] { 0.6f, 1.3f })
            u.Fill(u.Line(0.05f, new Vector2(0.1f, y), new Vector2(-0.25f, y)), paint);
        u.Fill(u.Circle(0.22f, 2.25f, 0.05f), Palette.Hex("#E74C3C"));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A six-wheeled rover with a mast camera, facing right; pivot at the bottom middle.</summary>
    public static Sprite Rover(string name, Color body) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.7f, -0.05f, 0.75f, 0.95f, 4);
        u.Fill(u.Ellipse(0, 0, 0.65f, 0.06f), new Color(0, 0, 0, 80));
        // Seen from the side, three wheels show. Their tops at 0.26 reach above the chassis' lower
        // edge at 0.22 and are tucked behind it by the later fill.
        foreach (float x in new[] { -0.45f, 0f, 0.45f })
        {
            u.Fill(u.Circle(x, 0.13f, 0.13f), Palette.Hex("#34373B"));
            u.Fill(u.Circle(x, 0.13f, 0.05f), Palette.Hex("#9AA0A6"));
        }
        var chassis = u.Box(-0.6f, 0.22f, 0.62f, 0.48f, 0.05f);
        u.Fill(chassis, u.Vertical(0.48f, 0.22f, (0f, Palette.Shade(body, 0.3f)), (1f, Palette.Shade(body, -0.3f))));
        u.Outline(chassis, 2f, Dark(body));
        u.Fill(u.Box(-0.5f, 0.48f, 0.2f, 0.55f), Palette.Hex("#1B4F72"));
        u.Fill(u.Line(0.03f, new Vector2(0.4f, 0.48f), new Vector2(0.45f, 0.82f)), Dark(body));
        u.Fill(u.Box(0.36f, 0.8f, 0.6f, 0.92f, 0.03f), Palette.Shade(body, 0.1f));
        u.Fill(u.Circle(0.55f, 0.86f, 0.03f), Palette.Hex("#5DADE2"));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A wheeled mining robot with a drill arm, facing right; pivot at the bottom middle.</summary>
    public static Sprite Robot(string name, Color paint) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.55f, -0.05f, 0.8f, 1.15f, 4);
        u.Fill(u.Box(-0.45f, 0, 0.45f, 0.2f, 0.1f), Palette.Hex("#2E2B26"));
        var body = u.Box(-0.35f, 0.2f, 0.35f, 0.75f, 0.08f);
        u.Fill(body, u.Vertical(0.75f, 0.2f, (0f, Palette.Shade(paint, 0.3f)), (1f, Palette.Shade(paint, -0.3f))));
        u.Outline(body, 2f, Dark(paint));
        var head = u.Box(-0.22f, 0.78f, 0.22f, 1.08f, 0.08f);
        u.Fill(head, Palette.Shade(paint, 0.1f));
        u.Outline(head, 2f, Dark(paint));
        u.Fill(u.Box(-0.15f, 0.87f, 0.15f, 0.98f, 0.04f), Palette.Hex("#1C2833"));
        u.Fill(u.Circle(-0.07f, 0.92f, 0.03f), Palette.Hex("#58D68D"));
        u.Fill(u.Circle(0.07f, 0.92f, 0.03f), Palette.Hex("#58D68D"));
        // The arm is painted over the body it starts in, and the drill's root at 0.52 then covers
        // the arm's end at 0.55, so the parts stay joined.
        u.Fill(u.Line(0.06f, new Vector2(0.3f, 0.55f), new Vector2(0.55f, 0.45f)), Palette.Shade(paint, -0.2f));
        u.Fill(u.Poly(new(0.52f, 0.52f), new(0.78f, 0.4f), new(0.52f, 0.36f)), Palette.Hex("#BDC3C7"));
        return u.ToSprite(name, 0, 0);
    });
}
