/*
 * Paints the pictures of the jungle's upgrades and registers them in Book, which pairs a name with
 * the method that bakes it. Most pictures are drawn around their own standing point, but chute,
 * rails and pipe are drawn in scene coordinates taken from JungleSetup, so they line up only when
 * placed at (0, 0). Pieces such as the winch, bucket, lamp and pump head are sprites of their own,
 * so they can move or blink apart from the picture they belong to. Within a method the order of
 * the fills is the depth: what is painted later covers what came before.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.JungleSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the jungle's eight upgrades look like: the stone well with its winch and chute, the rails out
/// of the mine and their buffer stop, the diamond pump, its pipe and loading deck, and the replanted
/// grove. The carts themselves belong to the sites (full of diamonds or empty). Each is painted around
/// the point it stands on; the rails and the pipe are painted where they lie.
/// </summary>
public static partial class JunglePictures
{
    private static readonly Color Stone = Palette.Hex("#A8A396");
    /// <summary>
    /// The same value as JungleArt.Wood, which frames the mine mouth; change both to keep the
    /// timber alike.
    /// </summary>
    private static readonly Color Timber = Palette.Hex("#9A6A3C");
    private static readonly Color Rope = Palette.Hex("#D8C08A");
    private static readonly Color Iron = Palette.Hex("#6E7680");
    private static readonly Color Steel = Palette.Hex("#9EA7B1");
    private static readonly Color PumpPaint = Palette.Hex("#F2B630");
    /// <summary>
    /// The soft shadow on the ground under the structures and carts. It is a colour, not to be
    /// confused with the Palette.Shade method, which lightens or darkens one.
    /// </summary>
    private static readonly Color Shade = new(20, 30, 10, 90);

    /// <summary>
    /// Names of the pieces that have no upgrade of their own. Whoever fetches them from Book has to
    /// use these same strings.
    /// </summary>
    public const string Winch = "winch";
    public const string Bucket = "bucket";
    public const string Lamp = "lamp";
    public const string PumpHead = "pump_head";
    public const string Sparkle = "sparkle";

    /// <summary>
    /// Upgrade pictures are filed under their enum member's name, so renaming a member renames its
    /// key too. Static fields of a file are set from top to bottom, so the colours above are ready
    /// before Book is created.
    /// </summary>
    public static readonly PictureBook Book = new(
        (nameof(LocationUpgradeType.JUNGLE_WELL), BakeWell),
        (Winch, BakeWinch),
        (Bucket, BakeBucket),
        (nameof(LocationUpgradeType.JUNGLE_WELL_CARRIAGE), BakeChute),
        (nameof(LocationUpgradeType.JUNGLE_TRAILER_RAILS), BakeRails),
        (Lamp, BakeLamp),
        (nameof(LocationUpgradeType.JUNGLE_TRAILER), BakeBufferStop),
        (nameof(LocationUpgradeType.JUNGLE_PUMP), BakePump),
        (PumpHead, BakePumpHead),
        (nameof(LocationUpgradeType.JUNGLE_PIPE), BakePipe),
        (nameof(LocationUpgradeType.JUNGLE_PUMP_CARRIAGE), BakeDeck),
        (nameof(LocationUpgradeType.JUNGLE_ECOLOGY), BakeGrove),
        (Sparkle, BakeSparkle));

    private static Sprite BakeWell()
    {
        var u = new UnitCanvas(-0.8f, -0.2f, 0.8f, 1.75f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.8f, 0.15f), Shade);
        // The frame: two posts and a cross beam carrying the winch.
        foreach (float x in new[] { -0.58f, 0.58f })
        {
            var post = u.Box(x - 0.06f, 0.2f, x + 0.06f, 1.5f, 0.02f);
            u.Fill(post, u.Horizontal(x - 0.06f, x + 0.06f, (0f, Palette.Shade(Timber, 0.25f)), (1f, Palette.Shade(Timber, -0.3f))));
            u.Outline(post, 2f, Palette.Shade(Timber, -0.6f));
        }
        var roof = u.Poly(new(-0.8f, 1.42f), new(0f, 1.72f), new(0.8f, 1.42f), new(0.74f, 1.36f), new(0f, 1.62f), new(-0.74f, 1.36f));
        u.Fill(roof, u.Vertical(1.72f, 1.36f, (0f, Palette.Shade(Timber, 0.15f)), (1f, Palette.Shade(Timber, -0.35f))));
        u.Outline(roof, 2f, Palette.Shade(Timber, -0.6f));
        u.Fill(u.Line(0.035f, new Vector2(-0.58f, 1.05f), new Vector2(0.58f, 1.05f)), Palette.Shade(Timber, -0.2f));
        // The stone ring: dark mouth behind, a rim of stones in front.
        u.Fill(u.Ellipse(0, 0.62f, 0.55f, 0.13f), Palette.Hex("#1B140D"));
        var wall = u.Box(-0.6f, 0.05f, 0.6f, 0.62f, 0.05f);
        u.Fill(wall, u.Horizontal(-0.6f, 0.6f, (0f, Palette.Shade(Stone, 0.2f)), (1f, Palette.Shade(Stone, -0.3f))));
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 5; i++)
            {
                // The middle row is shifted by half a block, 0.125, like laid masonry. Its last
                // block starts at 0.525 and would run to 0.755, so the intersection cuts it at the
                // wall's side, 0.6.
                float x = -0.6f + (i + (row % 2) * 0.5f) * 0.25f, y = 0.1f + row * 0.18f;
                var block = u.Box(x + 0.01f, y, x + 0.23f, y + 0.16f, 0.04f).Intersect(wall);
                // The index row * 5 + i runs from 0 to 14 without repeats, so the tint is drawn
                // separately for each stone.
                u.Fill(block, Palette.Shade(Stone, -0.12f + 0.24f * ScenePaint.Hash(91, row * 5 + i)));
            }
        u.Outline(wall, 2.5f, Palette.Shade(Stone, -0.6f));
        var rim = u.Ellipse(0, 0.62f, 0.62f, 0.15f);
        // Two strokes on the same ellipse: a wide pale one for the stone's thickness, then a thin
        // dark line along its middle. In the other order the dark line would vanish.
        u.Stroke(rim, 9f, Palette.Shade(Stone, 0.15f));
        u.Stroke(rim, 2f, Palette.Shade(Stone, -0.55f));
        // Moss on the stones.
        foreach (var (x, y) in new[] { (-0.45f, 0.2f), (0.3f, 0.45f), (-0.1f, 0.58f) }) u.Fill(u.Ellipse(x, y, 0.1f, 0.05f), Palette.Hex("#6FAE4C"), 0.8f);
        return u.ToSprite("jungle_well", 0, 0);
    }

    // The winch drum with its crank, turning about its middle.
    private static Sprite BakeWinch()
    {
        // The canvas is symmetrical about (0, 0) and the hub sits there, so the winch can turn
        // without wobbling.
        var u = new UnitCanvas(-0.3f, -0.3f, 0.3f, 0.3f, 4);
        var wheel = u.Circle(0, 0, 0.24f);
        u.Stroke(wheel, 7f, Palette.Shade(Timber, 0.05f));
        u.Stroke(wheel, 2f, Palette.Shade(Timber, -0.6f));
        for (int i = 0; i < 4; i++)
        {
            // Each line runs right through the hub, so four of them at 0°, 45°, 90° and 135° make
            // eight spokes.
            float a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.23f;
            u.Fill(u.Line(0.035f, -d, d), Palette.Shade(Timber, -0.2f));
        }
        u.Fill(u.Circle(0, 0, 0.06f), Iron);
        u.Outline(u.Circle(0, 0, 0.06f), 2f, Palette.Shade(Iron, -0.6f));
        return u.ToSprite("jungle_winch", 0, 0);
    }

    private static Sprite BakeBucket()
    {
        var u = new UnitCanvas(-0.14f, -0.14f, 0.14f, 0.5f, 3);
        u.Fill(u.Line(0.014f, new Vector2(0, 0.12f), new Vector2(0, 0.5f)), Rope);
        var bucket = u.Poly(new(-0.12f, 0.12f), new(0.12f, 0.12f), new(0.09f, -0.12f), new(-0.09f, -0.12f));
        u.Fill(bucket, u.Horizontal(-0.12f, 0.12f, (0f, Palette.Shade(Timber, 0.2f)), (1f, Palette.Shade(Timber, -0.35f))));
        u.Fill(u.Box(-0.12f, 0.02f, 0.12f, 0.05f), Iron);
        u.Outline(bucket, 2f, Palette.Shade(Timber, -0.6f));
        // The sprite's point is the rope's upper end at (0, 0.5), not the bucket, so the bucket
        // hangs from wherever it is placed.
        return u.ToSprite("jungle_bucket", 0, 0.5f);
    }

    // From the well's side down to the cart: a plank chute on two legs, and the boards the cart stands on.
    private static Sprite BakeChute()
    {
        // Both ends are offsets from JungleSetup positions, so the chute follows when the well or
        // its cart moves. The canvas takes its left and top edge from the well and its right and
        // bottom from the cart, so the cart has to stand to the right of the well and lower.
        float x0 = S.Well.X + 0.45f, y0 = S.Well.Y + 0.75f, x1 = S.WellCart.X - 0.15f, y1 = S.WellCart.Y + 0.55f;
        var u = new UnitCanvas(x0 - 0.1f, S.WellCart.Y - 0.2f, S.WellCart.X + 0.6f, y0 + 0.15f, 6);
        var deck = u.Box(S.WellCart.X - 0.55f, S.WellCart.Y - 0.12f, S.WellCart.X + 0.55f, S.WellCart.Y + 0.02f, 0.02f);
        u.Fill(u.Ellipse(S.WellCart.X, S.WellCart.Y - 0.1f, 0.6f, 0.1f), Shade);
        u.Fill(deck, Palette.Shade(Timber, 0.1f));
        // The seams run from -0.45 to 0.45 in steps of 0.18. The limit 0.5 lies between the last
        // one and the next at 0.63, so rounding in the float sum can't add or drop a seam.
        for (float x = S.WellCart.X - 0.45f; x < S.WellCart.X + 0.5f; x += 0.18f) u.Fill(u.Line(0.01f, new Vector2(x, S.WellCart.Y - 0.11f), new Vector2(x, S.WellCart.Y + 0.01f)), Palette.Shade(Timber, -0.45f));
        u.Outline(deck, 2f, Palette.Shade(Timber, -0.6f));
        foreach (float t in new[] { 0.25f, 0.75f })
        {
            // The legs start on the chute's centre line and drop straight to the boards. They are
            // painted before the chute so that it covers their tops.
            var top = Vector2.Lerp(new(x0, y0), new(x1, y1), t);
            u.Fill(u.Line(0.04f, top, new Vector2(top.X, S.WellCart.Y - 0.05f)), Palette.Shade(Timber, -0.25f));
        }
        var chute = u.Line(0.12f, new Vector2(x0, y0), new Vector2(x1, y1));
        u.Fill(chute, Palette.Shade(Timber, 0.2f));
        u.Fill(u.Line(0.03f, new Vector2(x0, y0 + 0.05f), new Vector2(x1, y1 + 0.05f)), Palette.Shade(Timber, -0.4f));
        u.Outline(chute, 2f, Palette.Shade(Timber, -0.6f));
        return u.ToSprite("jungle_chute", 0, 0);
    }

    // Two rails on sleepers from the mine mouth down to the station, painted where they lie.
    private static Sprite BakeRails()
    {
        var from = S.MineMouth + new Vector2(0, 0.02f);
        var to = S.Station;
        // The station gives the lower left corner and the mine mouth the upper right, so the
        // station must lie to the left of the mouth and below it, or the canvas no longer encloses
        // the track.
        var u = new UnitCanvas(to.X - 0.5f, to.Y - 0.35f, from.X + 0.5f, from.Y + 0.3f, 6);
        // The bend is a fixed point that doesn't follow JungleSetup; move the mouth or the station
        // and it needs a new place between them.
        var mid = new Vector2(1.9f, -0.95f);
        // Two straight legs that meet at the bend: t = 0.25 is halfway from the mouth to it, t =
        // 0.5 the bend itself from either side, and t = 0.75 halfway on to the station.
        Vector2 At(float t) => t < 0.5f ? Vector2.Lerp(from, mid, t * 2) : Vector2.Lerp(mid, to, (t - 0.5f) * 2);
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            var p = At(t);
            // Everything widens towards the viewer. A sleeper's half width grows from 0.22 at the
            // mouth to 0.42 at the station, and the rails' distance from the centre from 0.14 to
            // 0.28, so the rails stay on the sleepers all the way.
            float w = 0.22f + 0.2f * t;
            u.Fill(u.Line(0.06f + 0.03f * t, p + new Vector2(-w, 0.02f), p + new Vector2(w, -0.02f)), Palette.Shade(Timber, -0.3f));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The same 17 values of t as the sleepers, so the rails have a corner at each sleeper
            // and turn exactly at the bend.
            var pts = Enumerable.Range(0, 17).Select(i => { float t = i / 16f; return At(t) + new Vector2(side * (0.14f + 0.14f * t), 0); }).ToArray();
            u.Fill(u.Line(0.045f, pts), Palette.Shade(Iron, -0.35f));
            // A thin bright line, lifted by 0.012 over the dark one, reads as the polished top of
            // the rail.
            u.Fill(u.Line(0.02f, pts.Select(p => p + new Vector2(0, 0.012f)).ToArray()), Palette.Shade(Steel, 0.3f));
        }
        return u.ToSprite("jungle_rails", 0, 0);
    }

    // The lamp over the mine mouth; its glow blinks while a trailer is inside.
    private static Sprite BakeLamp()
    {
        var u = new UnitCanvas(-0.3f, -0.3f, 0.3f, 0.3f, 2);
        IndustryKit.Glow(u, 0, 0, 0.28f, new Color(255, 214, 120, 220));
        u.Fill(u.Circle(0, 0, 0.06f), new Color(255, 246, 200, 255));
        return u.ToSprite("jungle_lamp", 0, 0);
    }

    // At the rails' end: a timber buffer stop, a lantern post and a sign with a diamond.
    private static Sprite BakeBufferStop()
    {
        var u = new UnitCanvas(-0.55f, -0.15f, 0.55f, 1.3f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.5f, 0.1f), Shade);
        var block = u.Box(-0.42f, 0f, 0.42f, 0.26f, 0.03f);
        u.Fill(block, u.Vertical(0.26f, 0, (0f, Palette.Shade(Timber, 0.2f)), (1f, Palette.Shade(Timber, -0.3f))));
        for (float x = -0.4f; x < 0.4f; x += 0.16f) u.Fill(u.Box(x, 0.1f, x + 0.08f, 0.16f), Palette.Hex("#F2C230"));
        u.Outline(block, 2f, Palette.Shade(Timber, -0.6f));
        u.Fill(u.Box(0.3f, 0.2f, 0.36f, 1.1f), Iron);
        var sign = u.Box(-0.35f, 0.55f, 0.2f, 0.95f, 0.05f);
        u.Fill(sign, Palette.Shade(Timber, 0.3f));
        u.Outline(sign, 2f, Palette.Shade(Timber, -0.6f));
        Gem(u, -0.07f, 0.75f, 0.13f);
        // This post bridges the gap between the block's top at 0.26 and the sign's lower edge at
        // 0.55, so moving either means changing it.
        u.Fill(u.Box(-0.2f, 0.26f, -0.14f, 0.55f), Palette.Shade(Timber, -0.3f));
        u.Fill(u.Box(0.24f, 1.05f, 0.42f, 1.22f, 0.03f), Palette.Shade(Iron, -0.2f));
        IndustryKit.Glow(u, 0.33f, 1.13f, 0.14f, new Color(255, 220, 130, 200));
        return u.ToSprite("jungle_buffer_stop", 0, 0);
    }

    // The diamond pump: a yellow engine house with a short lattice mast; its head knocks up and down.
    private static Sprite BakePump()
    {
        var u = new UnitCanvas(-0.85f, -0.2f, 0.85f, 2.1f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.85f, 0.15f), Shade);
        // The mast is painted before the engine house, which then hides its foot: the house
        // reaches up to 0.75 and the mast starts at 0.6.
        IndustryKit.Lattice(u, 0.25f, 0.6f, 0.28f, 0.09f, 1.4f, 0.035f, Palette.Shade(Iron, 0.1f));
        var house = u.Box(-0.75f, 0.02f, 0.35f, 0.75f, 0.06f);
        u.Fill(house, u.Vertical(0.75f, 0.02f, (0f, Palette.Shade(PumpPaint, 0.25f)), (1f, Palette.Shade(PumpPaint, -0.3f))));
        u.Fill(u.Box(-0.75f, 0.02f, 0.35f, 0.14f), Palette.Shade(PumpPaint, -0.45f));
        for (int i = 0; i < 3; i++) u.Fill(u.Box(-0.62f + i * 0.22f, 0.32f, -0.5f + i * 0.22f, 0.58f, 0.02f), Palette.Shade(Iron, -0.3f));
        u.Outline(house, 2.5f, Palette.Shade(PumpPaint, -0.62f));
        // The drill pipe going into the ground under the mast.
        u.Fill(u.Box(0.2f, 0.0f, 0.3f, 0.6f), Palette.Shade(Steel, -0.1f));
        u.Fill(u.Ellipse(0.25f, 0.0f, 0.22f, 0.06f), Palette.Hex("#3A2A1C"));
        u.Fill(u.Box(-0.3f, 0.75f, -0.18f, 1.05f), Iron);
        // The two puffs of exhaust grow and thin out as they rise, from alpha 160 to 110.
        u.Fill(u.Circle(-0.24f, 1.1f, 0.07f), new Color(120, 120, 120, 160));
        u.Fill(u.Circle(-0.2f, 1.25f, 0.09f), new Color(140, 140, 140, 110));
        return u.ToSprite("jungle_pump", 0, 0);
    }

    private static Sprite BakePumpHead()
    {
        var u = new UnitCanvas(-0.22f, -0.35f, 0.22f, 0.15f, 4);
        var head = u.Box(-0.18f, -0.05f, 0.18f, 0.12f, 0.03f);
        u.Fill(head, u.Vertical(0.12f, -0.05f, (0f, Palette.Shade(Palette.Hex("#E8483A"), 0.2f)), (1f, Palette.Shade(Palette.Hex("#E8483A"), -0.3f))));
        u.Outline(head, 2f, Palette.Shade(Palette.Hex("#E8483A"), -0.6f));
        // The rod hangs 0.33 below the head's point and belongs to the same sprite, so head and
        // rod knock up and down as one.
        u.Fill(u.Box(-0.04f, -0.33f, 0.04f, -0.05f), Steel);
        return u.ToSprite("jungle_pump_head", 0, 0);
    }

    // From the pump's house across to a spout over the cart.
    private static Sprite BakePipe()
    {
        var a = S.Pump + new Vector2(0.3f, 0.45f);
        // Takes its height from the pump and its x from the spout, so the pipe runs level and then
        // drops straight down to 0.75 above the cart's point.
        var b = new Vector2(S.PumpCart.X - 0.1f, S.Pump.Y + 0.45f);
        var spout = new Vector2(S.PumpCart.X - 0.1f, S.PumpCart.Y + 0.75f);
        // The edges come from the pump on the left and the spout on the right and below, so the
        // pump cart has to stand to the pump's right, with its spout lower than the pipe.
        var u = new UnitCanvas(a.X - 0.2f, spout.Y - 0.2f, b.X + 0.3f, a.Y + 0.3f, 6);
        foreach (var leg in new[] { Vector2.Lerp(a, b, 0.45f), Vector2.Lerp(a, b, 0.9f) })
            u.Fill(u.Line(0.04f, leg, new Vector2(leg.X, leg.Y - 0.55f)), Palette.Shade(Iron, -0.2f));
        IndustryKit.Pipe(u, 0.14f, Steel, a, b, spout);
        IndustryKit.Flange(u, Vector2.Lerp(a, b, 0.5f), 0.14f, false, Steel);
        IndustryKit.Flange(u, spout + new Vector2(0, 0.05f), 0.14f, true, Steel);
        return u.ToSprite("jungle_pipe", 0, 0);
    }

    private static Sprite BakeDeck()
    {
        var u = new UnitCanvas(-0.7f, -0.25f, 0.7f, 0.15f, 6);
        u.Fill(u.Ellipse(0, -0.12f, 0.7f, 0.12f), Shade);
        var deck = u.Box(-0.62f, -0.15f, 0.62f, 0.04f, 0.03f);
        u.Fill(deck, u.Vertical(0.04f, -0.15f, (0f, Palette.Shade(Timber, 0.2f)), (1f, Palette.Shade(Timber, -0.3f))));
        // The limit 0.6 lies midway between the last seam at 0.5 and the next step at 0.7, which
        // keeps float rounding from changing their number.
        for (float x = -0.5f; x < 0.6f; x += 0.2f) u.Fill(u.Line(0.012f, new Vector2(x, -0.14f), new Vector2(x, 0.03f)), Palette.Shade(Timber, -0.5f));
        u.Outline(deck, 2f, Palette.Shade(Timber, -0.6f));
        return u.ToSprite("jungle_deck", 0, 0);
    }

    // Replanted: saplings in a bed of flowers, with a little sign.
    private static Sprite BakeGrove()
    {
        var u = new UnitCanvas(-1.2f, -0.35f, 1.2f, 1.6f, 6);
        u.Fill(u.Ellipse(0, 0, 1.15f, 0.3f), Palette.Hex("#5B3F27"), 0.85f);
        u.Fill(u.Ellipse(0, 0.03f, 1.05f, 0.24f), Palette.Hex("#6E4C2E"));
        // For each sapling its x, height and crown scale. The left one, with 1.1 and 0.8, gets a
        // trunk 0.66 high and a top crown centred at 1.025 with radius 0.256. The scale narrows
        // the crowns, while the height alone sets how far up they sit.
        foreach (var (x, h, s) in new[] { (-0.6f, 1.1f, 0.8f), (0.1f, 1.45f, 1f), (0.75f, 0.95f, 0.7f) })
        {
            u.Fill(u.Box(x - 0.03f, 0, x + 0.03f, h * 0.6f), Palette.Hex("#6B4A2C"));
            foreach (var (dx, dy, r) in new[] { (0f, 0.75f, 0.32f), (-0.2f, 0.58f, 0.24f), (0.2f, 0.6f, 0.25f) })
            {
                var crown = u.Circle(x + dx * s, h * dy + 0.2f, r * s);
                u.Fill(crown, u.Radial(x + dx * s - 0.08f, h * dy + 0.3f, r * s * 1.5f, (0f, Palette.Shade(JungleArt.Leaf, 0.35f)), (1f, Palette.Shade(JungleArt.Leaf, -0.25f))));
            }
        }
        var petals = new[] { Palette.Hex("#FF5A8A"), Palette.Hex("#FFD23F"), Palette.Hex("#FFFFFF"), Palette.Hex("#B46CFF") };
        for (int i = 0; i < 22; i++)
        {
            // Flowers fall within 0.95 to either side and 0.15 up or down. Even the corners of
            // that box lie inside the bed's outer ellipse of 1.15 by 0.3, so none grows outside
            // the soil.
            float x = -0.95f + 1.9f * ScenePaint.Hash(97, i), y = -0.15f + 0.3f * ScenePaint.Hash(97, i, 1);
            u.Fill(u.Circle(x, y, 0.06f), petals[i % petals.Length]);
            u.Fill(u.Circle(x, y, 0.02f), Palette.Hex("#FFB000"));
        }
        return u.ToSprite("jungle_grove", 0, 0);
    }

    private static Sprite BakeSparkle()
    {
        var u = new UnitCanvas(-0.6f, -0.6f, 0.6f, 0.6f, 2);
        IndustryKit.Glow(u, 0, 0, 0.55f, new Color(180, 230, 255, 200));
        // The tips reach 0.5 and the notches between them only 0.08 from the middle, which gives
        // the thin four-pointed glint. It is symmetrical about (0, 0), so it can be scaled or
        // turned in place.
        var star = u.Poly(new(0, 0.5f), new(0.08f, 0.08f), new(0.5f, 0), new(0.08f, -0.08f), new(0, -0.5f), new(-0.08f, -0.08f), new(-0.5f, 0), new(-0.08f, 0.08f));
        u.Fill(star, new Color(255, 255, 255, 240));
        return u.ToSprite("jungle_sparkle", 0, 0);
    }

    /// <summary>A cut gem seen from the side: crown facets over a pointed pavilion.</summary>
    internal static void Gem(UnitCanvas u, float cx, float cy, float r, Color? body = null)
    {
        // All corners are multiples of r around (cx, cy): the gem is 2r wide and reaches from 0.6r
        // above the centre to 0.8r below it. With r = 0.1 at the origin that is from 0.06 down to
        // -0.08. Nothing is clipped to the thing it lies on, so the caller has to leave room.
        var c = body ?? Palette.Hex("#39B8F5");
        var gem = u.Poly(new(cx - r, cy + r * 0.2f), new(cx - r * 0.55f, cy + r * 0.6f), new(cx + r * 0.55f, cy + r * 0.6f), new(cx + r, cy + r * 0.2f), new(cx, cy - r * 0.8f));
        u.Fill(gem, u.Vertical(cy + r * 0.6f, cy - r * 0.8f, (0f, Palette.Shade(c, 0.45f)), (1f, Palette.Shade(c, -0.35f))));
        u.Fill(u.Poly(new(cx - r * 0.55f, cy + r * 0.6f), new(cx - r * 0.2f, cy + r * 0.2f), new(cx + r * 0.2f, cy + r * 0.2f), new(cx + r * 0.55f, cy + r * 0.6f)), Palette.Shade(c, 0.6f), 0.8f);
        u.Fill(u.Poly(new(cx - r * 0.2f, cy + r * 0.2f), new(cx, cy - r * 0.8f), new(cx + r * 0.2f, cy + r * 0.2f)), Palette.Shade(c, 0.25f), 0.6f);
        // Outlined last, so that the facets don't cover the inner half of the line.
        u.Outline(gem, 1.5f, Palette.Shade(c, -0.6f));
    }
}
