/*
 * Paints the carts that stand at the diamond sites and keeps each finished sprite for reuse. Cart
 * picks paint and size by site, BakeCart draws the cart from back to front, and Heap and Gem add
 * the diamonds of a full one. Colours such as Iron and Shade, and the Gem method, come from the
 * other half of this partial class.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The sites' carts, each empty or heaped with diamonds: a wooden barrow, a mine trailer and a steel bin.</summary>
public static partial class JunglePictures
{
    /// <summary>
    /// Filled on demand by Cart and never emptied. It is a plain Dictionary without a lock, so Cart
    /// must be called from one thread at a time.
    /// </summary>
    private static readonly Dictionary<(DiamondExtractionPlace, bool), Sprite> Carts = new();

    /// <summary>The cart of a site, standing at its wheels' foot; <paramref name="full"/> heaped with diamonds.</summary>
    public static Sprite Cart(DiamondExtractionPlace site, bool full)
    {
        if (Carts.TryGetValue((site, full), out var sprite)) return sprite;
        // The width is half the tub's: 0.42 gives a tub 0.84 across. Sites other than WELL and
        // TRAILER take the last arm.
        var (paint, width, height, wood) = site switch
        {
            DiamondExtractionPlace.WELL => (Timber, 0.42f, 0.3f, true),
            DiamondExtractionPlace.TRAILER => (Palette.Hex("#C0562E"), 0.5f, 0.36f, false),
            _ => (Palette.Hex("#3F8FC9"), 0.48f, 0.34f, false),
        };
        // The site's number seeds the heap, so the stones lie differently from site to site.
        sprite = BakeCart($"jungle_cart_{site}_{(full ? "full" : "empty")}", paint, width, height, wood, full, (int)site);
        Carts[(site, full)] = sprite;
        return sprite;
    }

    private static Sprite BakeCart(string name, Color paint, float w, float h, bool wood, bool full, int seed)
    {
        // The 0.55 above the tub is headroom for the heap, whose mound tops out at h + 0.36.
        var u = new UnitCanvas(-w - 0.1f, -0.05f, w + 0.1f, h + 0.55f, 6);
        float wheelR = 0.1f, floor = wheelR + 0.02f;
        u.Fill(u.Ellipse(0.03f, 0.01f, w + 0.05f, 0.06f), Shade);
        // The heap goes in before the tub, whose front then hides the mound's lower half.
        if (full) Heap(u, 0, floor + h - 0.04f, w * 0.92f, seed);
        // The body: a trapezoid tub, planks or riveted plates.
        var tub = u.Poly(new(-w, floor + h), new(w, floor + h), new(w * 0.82f, floor), new(-w * 0.82f, floor));
        u.Fill(tub, u.Horizontal(-w, w, (0f, Palette.Shade(paint, 0.25f)), (0.5f, paint), (1f, Palette.Shade(paint, -0.35f))));
        // Seams at a third and two thirds of the height run the full width and are trimmed to the
        // sloping sides. With h = 0.3 they lie at 0.22 and 0.32.
        if (wood)
            for (int i = 1; i < 3; i++) u.Fill(u.Line(0.012f, new Vector2(-w, floor + h * i / 3), new Vector2(w, floor + h * i / 3)).Intersect(tub), Palette.Shade(paint, -0.45f));
        else
            for (int i = 0; i < 5; i++)
            {
                float x = -w * 0.7f + i * w * 0.35f;
                u.Fill(u.Circle(x, floor + h * 0.75f, 0.015f), Palette.Shade(paint, 0.45f));
                u.Fill(u.Circle(x, floor + h * 0.25f, 0.015f), Palette.Shade(paint, 0.45f));
            }
        u.Fill(u.Box(-w - 0.02f, floor + h - 0.05f, w + 0.02f, floor + h + 0.01f, 0.02f), Palette.Shade(wood ? paint : Iron, 0.1f));
        u.Outline(tub, 2f, Palette.Shade(paint, -0.62f));
        foreach (float x in new[] { -w * 0.55f, w * 0.55f })
        {
            // Centred one radius up, so the wheels touch y = 0, the cart's standing point.
            var wheel = u.Circle(x, wheelR, wheelR);
            u.Fill(wheel, u.Radial(x - 0.03f, wheelR + 0.03f, wheelR * 1.3f, (0f, Palette.Shade(Iron, 0.3f)), (1f, Palette.Shade(Iron, -0.4f))));
            u.Outline(wheel, 2f, Palette.Shade(Iron, -0.65f));
            u.Fill(u.Circle(x, wheelR, 0.03f), Palette.Shade(Iron, 0.4f));
        }
        // Cut diamonds in front of the heap catch the light.
        if (full)
            for (int i = 0; i < 3; i++) Gem(u, -w * 0.5f + i * w * 0.5f, floor + h + 0.08f + 0.05f * (i % 2), 0.09f);
        return u.ToSprite(name, 0, 0);
    }

    // A mound of blue stones with glints, rising out of the tub.
    private static void Heap(UnitCanvas u, float cx, float y, float w, int seed)
    {
        var mound = u.Ellipse(cx, y, w, 0.28f);
        u.Fill(mound, u.Vertical(y + 0.28f, y, (0f, Palette.Hex("#8FE0FF")), (1f, Palette.Hex("#2A86C8"))));
        for (int i = 0; i < 16; i++)
        {
            float x = cx - w * 0.85f + w * 1.7f * ScenePaint.Hash(101 + seed, i);
            // The ceiling falls from 0.22 at the middle to 0.033 at the outermost stones, 0.85 w
            // away, so they keep to the mound's shape.
            float top = y + 0.22f * (1f - MathF.Abs(x - cx) / w);
            float yy = y + (top - y) * ScenePaint.Hash(101 + seed, i, 1);
            // Stones 0, 5, 10 and 15 are paler; null leaves Gem its default blue.
            Gem(u, x, yy + 0.03f, 0.05f + 0.04f * ScenePaint.Hash(101 + seed, i, 2), i % 5 == 0 ? Palette.Hex("#7DE3FF") : null);
        }
        foreach (var (x, yy) in new[] { (-0.4f, 0.16f), (0.2f, 0.24f), (0.45f, 0.1f) })
            u.Fill(u.Circle(cx + x * w, y + yy, 0.025f), Color.White, 0.9f);
    }
}
