/*
 * Paints the island's leisure pictures: golf course and carts, pier, three yachts, helipad, rotor
 * blur and beach. The painters are private and are reached through the entries of Book. Each opens
 * a canvas sized to its subject, lays shapes from back to front and passes (0, 0) to ToSprite as
 * the origin, so coordinates are measured from that point. The three yachts begin with the shared
 * Hull and then set cabin, sails or decks above its top edge. Lawn and White are colours shared
 * with the other painters of the class.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

public static partial class IslandPictures
{
    private static readonly Color Navy = Palette.Hex("#1F3A5F");
    private static readonly Color Plank = Palette.Hex("#C89A64");

    private static Sprite BakeGolfCourse()
    {
        var u = new UnitCanvas(-1.4f, -0.5f, 1.4f, 1.25f, 6);
        var fairway = u.Poly(new(-1.3f, -0.2f), new(-0.6f, -0.42f), new(0.6f, -0.3f), new(1.3f, 0.1f), new(1.2f, 0.65f), new(0.3f, 0.85f), new(-0.8f, 0.6f), new(-1.3f, 0.3f));
        u.Fill(fairway, u.Vertical(0.85f, -0.42f, (0f, Palette.Shade(Lawn, 0.05f)), (1f, Palette.Shade(Lawn, 0.2f))));
        // Mown stripes, each 0.17 wide in steps of 0.35, leaning 0.13 to the right. They run from
        // -0.45 to 0.9, past the fairway's own -0.42 to 0.85, so that the intersection, not the
        // stripe, sets where they end.
        for (float x = -1.2f; x < 1.3f; x += 0.35f)
            u.Fill(u.Poly(new(x, -0.45f), new(x + 0.17f, -0.45f), new(x + 0.3f, 0.9f), new(x + 0.13f, 0.9f)).Intersect(fairway), Palette.Shade(Lawn, 0.3f), 0.45f);
        u.Outline(fairway, 2f, Palette.Shade(Lawn, -0.35f));
        var green = u.Ellipse(0.55f, 0.35f, 0.45f, 0.2f);
        u.Fill(green, Palette.Shade(Lawn, 0.35f));
        u.Outline(green, 1.5f, Palette.Shade(Lawn, -0.2f));
        var bunker = u.Ellipse(-0.55f, 0.05f, 0.35f, 0.13f);
        u.Fill(bunker, Palette.Hex("#F6E7B6"));
        u.Outline(bunker, 1.5f, Palette.Hex("#CDB676"));
        // The hole and the foot of the pole share the point (0.62, 0.33), which lies on the green.
        // Move them together, and the flag too: its straight edge at 0.63 touches the side of the
        // pole.
        u.Fill(u.Ellipse(0.62f, 0.33f, 0.04f, 0.015f), Palette.Ink);
        u.Fill(u.Line(0.02f, new Vector2(0.62f, 0.33f), new Vector2(0.62f, 1.1f)), White);
        var flag = u.Poly(new(0.63f, 1.1f), new(0.95f, 1.0f), new(0.63f, 0.9f));
        u.Fill(flag, Palette.Hex("#E8483A"));
        u.Outline(flag, 1.5f, IndustryKit.Rim(Palette.Hex("#E8483A")));
        return u.ToSprite("island_golf", 0, 0);
    }

    private static Sprite BakeGolfCart(string name, Color paint)
    {
        var u = new UnitCanvas(-0.35f, -0.05f, 0.35f, 0.55f, 4);
        u.Fill(u.Ellipse(0, 0.02f, 0.3f, 0.035f), new Color(0, 0, 0, 70));
        // Shaped here but filled after the posts, so that it covers their tops: the posts end at
        // 0.46 and the roof starts at 0.45. The body, painted later still, hides their feet.
        var roof = u.Box(-0.3f, 0.45f, 0.25f, 0.5f, 0.02f);
        foreach (var x in new[] { -0.25f, 0.18f }) u.Fill(u.Line(0.02f, new Vector2(x, 0.15f), new Vector2(x, 0.46f)), Palette.Hex("#8A8F96"));
        u.Fill(roof, paint);
        u.Outline(roof, 1.5f, IndustryKit.Rim(paint));
        var body = u.Poly(new(-0.3f, 0.06f), new(0.3f, 0.06f), new(0.3f, 0.16f), new(0.12f, 0.2f), new(-0.3f, 0.22f));
        u.Fill(body, u.Vertical(0.22f, 0.06f, (0f, Palette.Shade(paint, 0.3f)), (1f, Palette.Shade(paint, -0.25f))));
        u.Outline(body, 1.5f, IndustryKit.Rim(paint));
        u.Fill(u.Box(-0.22f, 0.2f, -0.05f, 0.3f, 0.02f), Palette.Hex("#8A5A3C"));
        // Golf bag at the back.
        u.Fill(u.Box(-0.34f, 0.18f, -0.26f, 0.38f, 0.02f), Navy);
        foreach (var x in new[] { -0.2f, 0.2f })
        {
            u.Fill(u.Circle(x, 0.06f, 0.05f), Palette.Hex("#2A2A2A"));
            u.Fill(u.Circle(x, 0.06f, 0.02f), Palette.Hex("#C9CDD2"));
        }
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakePier()
    {
        // The origin is near the shore end, and the pier runs down from it to y = -2.6.
        var u = new UnitCanvas(-0.7f, -2.75f, 0.7f, 0.15f, 6);
        // Posts first, then the deck, then the end's cross deck with a lamp.
        for (float y = -0.4f; y > -2.6f; y -= 0.55f)
            foreach (var x in new[] { -0.24f, 0.24f })
            {
                // A post at 0.24 spans 0.205 to 0.275 while the deck ends at 0.26, so once the
                // deck is painted over it only an outer sliver of 0.015 shows, along with what
                // reaches below or beside the boards of the ring of foam at its foot.
                u.Fill(u.Box(x - 0.035f, y - 0.16f, x + 0.035f, y, 0.01f), Palette.Shade(Plank, -0.45f));
                u.Fill(u.Ellipse(x, y - 0.16f, 0.06f, 0.02f), new Color(255, 255, 255, 110));
            }
        var deck = u.Box(-0.26f, -2.35f, 0.26f, 0.05f, 0.02f);
        u.Fill(deck, u.Horizontal(-0.26f, 0.26f, (0f, Palette.Shade(Plank, 0.2f)), (1f, Palette.Shade(Plank, -0.2f))));
        for (float y = 0f; y > -2.35f; y -= 0.1f) u.Fill(u.Line(0.008f, new Vector2(-0.26f, y), new Vector2(0.26f, y)), Palette.Shade(Plank, -0.35f), 0.7f);
        u.Outline(deck, 2f, Palette.Shade(Plank, -0.6f));
        // Reaches 0.05 up into the deck and is painted after it, which hides the deck's lower
        // edge. Its board lines run upright, across the direction of the deck's.
        var end = u.Box(-0.65f, -2.6f, 0.65f, -2.3f, 0.02f);
        u.Fill(end, u.Horizontal(-0.65f, 0.65f, (0f, Palette.Shade(Plank, 0.2f)), (1f, Palette.Shade(Plank, -0.2f))));
        for (float x = -0.6f; x < 0.65f; x += 0.1f) u.Fill(u.Line(0.008f, new Vector2(x, -2.6f), new Vector2(x, -2.3f)), Palette.Shade(Plank, -0.35f), 0.7f);
        u.Outline(end, 2f, Palette.Shade(Plank, -0.6f));
        u.Fill(u.Line(0.03f, new Vector2(0.55f, -2.35f), new Vector2(0.55f, -1.95f)), Palette.Ink);
        IndustryKit.Glow(u, 0.55f, -1.92f, 0.12f, new Color(255, 230, 150, 210));
        return u.ToSprite("island_pier", 0, 0);
    }

    /// <summary>
    /// Paints a hull from the waterline at 0 up to height, with the bow to the right. The bow's top
    /// reaches 1.05 * half and its foot only 0.8 * half, so for half = 1.25 the deck line ends at
    /// 1.3125 above a keel that ends at 1.0. The caller's canvas must leave room for the longer
    /// right side, and whatever stands on the hull must start at the same height that is passed in.
    /// </summary>
    private static void Hull(UnitCanvas u, float half, float height, Color paint)
    {
        var hull = u.Poly(new(-half, height), new(half * 1.05f, height), new(half * 0.8f, 0f), new(-half * 0.9f, 0.02f));
        u.Fill(hull, u.Vertical(height, 0f, (0f, White), (0.6f, Palette.Shade(White, -0.1f)), (1f, Palette.Shade(White, -0.3f))));
        u.Fill(u.Poly(new(-half * 0.95f, height * 0.35f), new(half * 0.92f, height * 0.35f), new(half * 0.85f, height * 0.15f), new(-half * 0.92f, height * 0.17f)), paint);
        u.Outline(hull, 2f, Palette.Hex("#8A8F96"));
    }

    private static Sprite BakeMotorYacht()
    {
        var u = new UnitCanvas(-0.65f, -0.05f, 0.65f, 0.6f, 4);
        Hull(u, 0.55f, 0.2f, Navy);
        // The base at 0.2 equals the height passed to Hull. If one changes, the other must, along
        // with the window band and the aerial that starts on the cabin roof at 0.38.
        var cabin = u.Poly(new(-0.35f, 0.2f), new(-0.3f, 0.38f), new(0.15f, 0.38f), new(0.35f, 0.2f));
        u.Fill(cabin, White);
        u.Fill(u.Poly(new(-0.25f, 0.23f), new(-0.22f, 0.34f), new(0.12f, 0.34f), new(0.25f, 0.23f)), Navy);
        u.Outline(cabin, 1.5f, Palette.Hex("#8A8F96"));
        u.Fill(u.Line(0.012f, new Vector2(-0.1f, 0.38f), new Vector2(-0.1f, 0.52f)), Palette.Hex("#8A8F96"));
        return u.ToSprite("island_motor_yacht", 0, 0);
    }

    private static Sprite BakeSailingYacht()
    {
        var u = new UnitCanvas(-0.6f, -0.05f, 0.6f, 1.6f, 4);
        Hull(u, 0.5f, 0.18f, Palette.Hex("#2E9E8F"));
        u.Fill(u.Line(0.02f, new Vector2(-0.02f, 0.18f), new Vector2(-0.02f, 1.55f)), Palette.Hex("#8A8F96"));
        // The mast is centred on -0.02, and the two sails start 0.02 to either side of it, at 0
        // and -0.04, so it stays visible between them.
        var main = u.Poly(new(0f, 1.5f), new(0.42f, 0.25f), new(0f, 0.25f));
        u.Fill(main, u.Horizontal(0f, 0.42f, (0f, White), (1f, Palette.Shade(White, -0.12f))));
        u.Outline(main, 1.5f, Palette.Hex("#A0A6AD"));
        var jib = u.Poly(new(-0.04f, 1.4f), new(-0.45f, 0.25f), new(-0.04f, 0.25f));
        u.Fill(jib, Palette.Shade(White, -0.05f));
        u.Outline(jib, 1.5f, Palette.Hex("#A0A6AD"));
        return u.ToSprite("island_sailing_yacht", 0, 0);
    }

    private static Sprite BakeMegaYacht()
    {
        var u = new UnitCanvas(-1.35f, -0.05f, 1.4f, 1.05f, 6);
        Hull(u, 1.25f, 0.32f, Navy);
        // Paints one storey as a block whose rear edge leans in by 0.08 and whose front leans in
        // by 0.15, with a window band inset from all sides. The insets take 0.11 of the height and
        // 0.3 of the length, so a storey must be larger than that; the top one, 0.16 high, keeps a
        // band of 0.05.
        void Deck(float x0, float x1, float y0, float y1)
        {
            var d = u.Poly(new(x0, y0), new(x0 + 0.08f, y1), new(x1 - 0.15f, y1), new(x1, y0));
            u.Fill(d, u.Vertical(y1, y0, (0f, White), (1f, Palette.Shade(White, -0.15f))));
            u.Fill(u.Box(x0 + 0.12f, y0 + 0.05f, x1 - 0.18f, y1 - 0.06f, 0.02f), Navy);
            u.Outline(d, 1.5f, Palette.Hex("#8A8F96"));
        }
        // Each storey starts where the one below ends: 0.32 is the hull's height, then 0.54, 0.74
        // and 0.9, where the mast stands. A change to one height has to be carried on upwards.
        Deck(-0.95f, 0.85f, 0.32f, 0.54f);
        Deck(-0.75f, 0.5f, 0.54f, 0.74f);
        Deck(-0.5f, 0.15f, 0.74f, 0.9f);
        u.Fill(u.Line(0.015f, new Vector2(-0.2f, 0.9f), new Vector2(-0.2f, 1.02f)), Palette.Hex("#8A8F96"));
        u.Fill(u.Ellipse(-0.2f, 1.0f, 0.08f, 0.025f), White);
        return u.ToSprite("island_mega_yacht", 0, 0);
    }

    private static Sprite BakeHelipad()
    {
        var u = new UnitCanvas(-0.75f, -0.35f, 0.75f, 0.35f, 6);
        var pad = u.Ellipse(0, 0, 0.7f, 0.3f);
        // Four pixels wider than the pad and painted first, so only a pale rim is left showing
        // around it.
        u.Fill(pad.Inflate(4f), Palette.Hex("#B9BEC4"));
        u.Fill(pad, u.Vertical(0.3f, -0.3f, (0f, Palette.Hex("#5E646C")), (1f, Palette.Hex("#444A52"))));
        u.Stroke(u.Ellipse(0, 0, 0.55f, 0.22f), 3f, Palette.Hex("#FFD23F"));
        // The H, squashed like the pad.
        foreach (var x in new[] { -0.14f, 0.14f }) u.Fill(u.Box(x - 0.03f, -0.11f, x + 0.03f, 0.11f), White);
        u.Fill(u.Box(-0.14f, -0.02f, 0.14f, 0.02f), White);
        // Eight lamps just inside the pad's edge. For (0.48, 0.21) the ellipse sum is 0.47 + 0.49
        // = 0.96, where 1 would be the edge itself; they need placing anew if the pad's radii
        // change.
        foreach (var (x, y) in new[] { (-0.68f, 0f), (0.68f, 0f), (0f, 0.29f), (0f, -0.29f), (-0.48f, 0.21f), (0.48f, 0.21f), (-0.48f, -0.21f), (0.48f, -0.21f) })
            IndustryKit.Glow(u, x, y, 0.05f, new Color(120, 255, 140, 230));
        return u.ToSprite("island_helipad", 0, 0);
    }

    private static Sprite BakeRotorBlur()
    {
        // Two translucent ellipses of equal width, the thinner one darker, make a smear that is
        // densest along the middle. Both are centred on the origin.
        var u = new UnitCanvas(-0.65f, -0.06f, 0.65f, 0.06f, 3);
        u.Fill(u.Ellipse(0, 0, 0.62f, 0.045f), new Color(60, 65, 75, 90));
        u.Fill(u.Ellipse(0, 0, 0.62f, 0.015f), new Color(40, 45, 55, 150));
        return u.ToSprite("island_rotor", 0, 0);
    }

    private static Sprite BakeBeach()
    {
        var u = new UnitCanvas(-1.3f, -0.35f, 1.3f, 1.05f, 6);
        var stripes = new[] { Palette.Hex("#E8483A"), White };
        // Here x is the foot of the umbrella's pole and tilt is how far its top leans sideways:
        // the first one stands at -0.65 and ends at -0.73.
        foreach (var (x, tilt, lounger) in new[] { (-0.65f, -0.08f, true), (0.55f, 0.1f, true) })
        {
            // Lounger and towel under an umbrella.
            if (lounger)
            {
                var bed = u.Poly(new(x - 0.25f, -0.15f), new(x + 0.2f, -0.15f), new(x + 0.32f, 0.02f), new(x - 0.2f, 0f));
                u.Fill(bed, Palette.Hex("#F4F6F8"));
                u.Fill(u.Poly(new(x + 0.2f, -0.15f), new(x + 0.32f, 0.02f), new(x + 0.38f, 0.18f), new(x + 0.26f, 0.02f)), Palette.Hex("#3C8DDE"));
                u.Outline(bed, 1.5f, Palette.Hex("#A0A6AD"));
            }
            // Painted after the lounger to stand in front of it, and before the canopy, which
            // covers its upper end.
            u.Fill(u.Line(0.025f, new Vector2(x, -0.1f), new Vector2(x + tilt, 0.85f)), Palette.Hex("#8A8F96"));
            var top = new Vector2(x + tilt, 0.85f);
            for (int i = 0; i < 6; i++)
            {
                // Six wedges share one tip and split a half circle from left to right. The sine
                // lowers the rim by at most 0.05, at the middle: wedge 0 goes from (-0.5, 0) to
                // about (-0.43, -0.025), measured from top. Neighbours take turns in colour
                // through i % 2.
                float a0 = MathF.PI * i / 6f, a1 = MathF.PI * (i + 1) / 6f;
                var seg = u.Poly(top + new Vector2(0, 0.12f), top + new Vector2(-MathF.Cos(a0) * 0.5f, -MathF.Sin(a0) * 0.05f), top + new Vector2(-MathF.Cos(a1) * 0.5f, -MathF.Sin(a1) * 0.05f));
                u.Fill(seg, stripes[i % 2]);
            }
            u.Stroke(u.Poly(top + new Vector2(0, 0.12f), top + new Vector2(-0.5f, 0), top + new Vector2(0.5f, 0)), 1.5f, Palette.Hex("#A0A6AD"));
        }
        var towel = u.Poly(new(-0.2f, -0.3f), new(0.2f, -0.3f), new(0.26f, -0.12f), new(-0.14f, -0.12f));
        u.Fill(towel, Palette.Hex("#FFC533"));
        u.Fill(u.Line(0.02f, new Vector2(-0.18f, -0.24f), new Vector2(0.22f, -0.24f)), Palette.Hex("#E8483A"));
        var ball = u.Circle(1.05f, -0.15f, 0.1f);
        u.Fill(ball, White);
        // The panels are plain boxes cut to the ball's circle. The blue one covers the right half
        // from 1.05 to 1.15, the red one only the leftmost 0.05, so both must move with the ball.
        u.Fill(u.Box(1.05f, -0.25f, 1.15f, -0.05f).Intersect(ball), Palette.Hex("#3C8DDE"));
        u.Fill(u.Box(0.95f, -0.25f, 1.0f, -0.05f).Intersect(ball), Palette.Hex("#E8483A"));
        u.Outline(ball, 1.5f, Palette.Hex("#A0A6AD"));
        return u.ToSprite("island_beach", 0, 0);
    }
}
