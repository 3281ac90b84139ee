/*
 * Paints the tax office's room and furniture as sprites. Each property reads a Lazy field, whose
 * first read runs the matching bake method and keeps the result, so the pictures can be asked for
 * in any order. A bake method draws on a UnitCanvas in world units from back to front, so the
 * order of its fills is part of the picture. Wall, counter and floor take their edges from
 * TaxSetup's CounterTop and CounterFoot, which is what makes them meet; the window takes its size
 * from there too.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.TaxSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The tax office: green panelled walls, three shuttered teller windows in dark wood, a brass plaque,
/// a marble counter with a cash register, a chequered floor, the diamond desk, the side table with an
/// envelope, posters and plants. Painted on first use.
/// </summary>
public static class TaxArt
{
    /// <summary>
    /// Also the top stop of the wall's gradient, so whatever is coloured with it continues the
    /// wall's upper edge.
    /// </summary>
    public static readonly Color WallTop = Palette.Hex("#2F5A4A");
    private static readonly Color Wall = Palette.Hex("#3F7560");
    private static readonly Color Wood = Palette.Hex("#7A4A2A");
    private static readonly Color Brass = Palette.Hex("#D6A84A");
    private static readonly Color Marble = Palette.Hex("#E9E6E0");
    private static readonly Color Glass = Palette.Hex("#BFD8E2");
    private static readonly Color Blind = Palette.Hex("#E8DCC0");
    /// <summary>
    /// A translucent near-black, 90 of 255 or about 35 percent, for the shadows under the counter,
    /// desk and side table. It is a colour and not the Palette.Shade function, which lightens for
    /// positive amounts and darkens for negative ones.
    /// </summary>
    private static readonly Color Shade = new(10, 14, 10, 90);

    /// <summary>
    /// Only the method is stored here; nothing is painted while the class is being set up. Lazy
    /// also keeps an exception thrown by its method, so a bake that failed once fails again on
    /// later reads.
    /// </summary>
    private static readonly Lazy<Sprite> WallLazy = new(BakeWall);
    private static readonly Lazy<Sprite> WindowLazy = new(BakeWindow);
    private static readonly Lazy<Sprite> PlaqueLazy = new(BakePlaque);
    private static readonly Lazy<Sprite> CounterLazy = new(BakeCounter);
    private static readonly Lazy<Sprite> FloorLazy = new(BakeFloor);
    private static readonly Lazy<Sprite> RegisterLazy = new(BakeRegister);
    private static readonly Lazy<Sprite> DeskLazy = new(BakeDesk);
    private static readonly Lazy<Sprite> TableLazy = new(BakeTable);
    private static readonly Lazy<Sprite> PlantLazy = new(BakePlant);
    /// <summary>
    /// The two posters share one painter and differ in sprite name and colour. The lambda puts off
    /// the whole call, Palette.Hex included, until the first read.
    /// </summary>
    private static readonly Lazy<Sprite> ShopPosterLazy = new(() => BakePoster("tax_poster_shop", Palette.Hex("#2F7FD0"), "gem"));
    private static readonly Lazy<Sprite> VipPosterLazy = new(() => BakePoster("tax_poster_vip", Palette.Hex("#8E3CC8"), "crown"));
    private static readonly Lazy<Sprite> LampLazy = new(BakeLamp);

    public static Sprite WallPanels => WallLazy.Value;
    public static Sprite Window => WindowLazy.Value;
    public static Sprite Plaque => PlaqueLazy.Value;
    public static Sprite Counter => CounterLazy.Value;
    public static Sprite Floor => FloorLazy.Value;
    public static Sprite Register => RegisterLazy.Value;
    public static Sprite Desk => DeskLazy.Value;
    public static Sprite Table => TableLazy.Value;
    public static Sprite Plant => PlantLazy.Value;
    public static Sprite ShopPoster => ShopPosterLazy.Value;
    public static Sprite VipPoster => VipPosterLazy.Value;
    public static Sprite Lamp => LampLazy.Value;

    private static Sprite BakeWall()
    {
        // The wall ends 0.2 below the counter's top, behind the counter's front, so no gap can
        // show between them. The same value goes to ToSprite at the end and must change with this
        // one.
        var u = ScenePaint.Full(30, S.CounterTop - 0.2f);
        ScenePaint.Gradient(u, ScenePaint.HalfHeight, S.CounterTop - 0.2f, (0f, WallTop), (0.6f, Wall), (1f, Palette.Shade(Wall, -0.15f)));
        // Raised panels with a light top edge, and a picture rail.
        for (float x = -4.2f; x < 4.4f; x += 1.15f)
            for (float y = S.CounterTop + 0.2f; y < 6.2f; y += 1.6f)
            {
                // Panels are 0.95 wide in steps of 1.15 and 1.35 tall in steps of 1.6, leaving
                // gaps of 0.2 and 0.25. The eighth column starts at 3.85 and runs past the room's
                // edge at 4.4, so the panelling seems to go on.
                var panel = u.Box(x, y, x + 0.95f, y + 1.35f, 0.04f);
                u.Fill(panel, Palette.Shade(Wall, 0.08f), 0.8f);
                u.Stroke(panel, 2f, Palette.Shade(Wall, -0.35f), 0.7f);
            }
        // The rail comes after the panels because it crosses them.
        u.Fill(u.Box(-4.4f, 4.05f, 4.4f, 4.15f), Palette.Shade(Wood, 0.1f));
        // The grain goes on last so that it covers panels and rail as well as the bare wall.
        u.Canvas.Noise(0.02f, 5f, 71);
        return u.ToSprite("tax_wall", 0, S.CounterTop - 0.2f);
    }

    // A teller window in dark wood with an arched top; frosted glass behind a half-drawn roller blind.
    private static Sprite BakeWindow()
    {
        // Here w is half the window's width, since the drawing is centred on x 0, while h is its
        // full height.
        float w = S.WindowSize.X / 2, h = S.WindowSize.Y;
        var u = new UnitCanvas(-w - 0.1f, -0.05f, w + 0.1f, h + 0.1f, 6);
        var frame = Arch(u, w, 0, h);
        u.Fill(frame, u.Horizontal(-w, w, (0f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.3f))));
        // Taking 0.12 off both the half width and the top leaves the centre of the arch where it
        // was: (h - 0.12) - (w - 0.12) = h - w. The two curves are therefore concentric and the
        // wood keeps an even width all round.
        var glass = Arch(u, w - 0.12f, 0.12f, h - 0.12f);
        u.Fill(glass, u.Vertical(h, 0, (0f, Palette.Shade(Glass, 0.25f)), (1f, Palette.Shade(Glass, -0.15f))));
        // The blind, drawn two thirds down: its slats and its pull.
        var blind = u.Box(-w + 0.12f, h * 0.33f, w - 0.12f, h - 0.12f).Intersect(glass);
        // The blind is a plain box cut to the glass, which trims its square upper corners to the
        // arch. Its lower edge at 0.33 of the height is the line that the hem, cord and knob below
        // are measured from.
        u.Fill(blind, Blind);
        // The slats are cut to the glass as well. Without that they would cross the wooden frame
        // where the arch narrows.
        for (float y = h * 0.36f; y < h - 0.1f; y += 0.09f) u.Fill(u.Box(-w + 0.12f, y, w - 0.12f, y + 0.015f).Intersect(glass), Palette.Shade(Blind, -0.2f));
        u.Fill(u.Box(-w + 0.12f, h * 0.33f - 0.04f, w - 0.12f, h * 0.33f), Palette.Shade(Blind, -0.35f));
        u.Fill(u.Line(0.015f, new Vector2(0, h * 0.33f), new Vector2(0, h * 0.25f)), Palette.Shade(Blind, -0.5f));
        u.Fill(u.Circle(0, h * 0.24f, 0.03f), Brass);
        // The speaking hole and the little brass sill.
        u.Fill(u.Ellipse(0, 0.42f, 0.16f, 0.06f), Palette.Shade(Glass, -0.35f), 0.8f);
        u.Fill(u.Box(-w, 0, w, 0.1f, 0.02f), Brass);
        // The outline waits until the fills are done, so that the sill and glass do not paint over
        // it.
        u.Outline(frame, 2.5f, Palette.Shade(Wood, -0.6f));
        u.Fill(u.Box(-w + 0.02f, h * 0.6f, -w + 0.08f, h * 0.95f), Palette.Shade(Glass, 0.5f), 0.35f);
        return u.ToSprite("tax_window", 0, 0);
    }

    // An upright with a round top: straight sides up to the arch, a half circle over them.
    private static Shape Arch(UnitCanvas u, float halfWidth, float foot, float top)
    {
        // The height at which the straight sides end and the half circle begins. With half width
        // 0.5, foot 0 and top 2 it is 1.5. The opening must be at least as tall as its half width,
        // or this falls below the foot and the outline folds back on itself.
        float springing = top - halfWidth;
        // The points go round in one direction: left foot, over the arch, right foot. Poly needs
        // them in outline order.
        var pts = new List<Vector2> { new(-halfWidth, foot) };
        for (int i = 0; i <= 24; i++)
        {
            // The angle runs from pi down to 0, so the curve goes from left to right: step 0 is
            // the left end, step 12 the crown at x 0, step 24 the right end. The 24f matters, as
            // whole-number division would give 0 for all steps but the last.
            float a = MathF.PI * (1f - i / 24f);
            pts.Add(new Vector2(MathF.Cos(a) * halfWidth, springing + MathF.Sin(a) * halfWidth));
        }
        pts.Add(new Vector2(halfWidth, foot));
        return u.Poly(pts.ToArray());
    }

    private static Sprite BakePlaque()
    {
        var u = new UnitCanvas(-1.55f, -0.35f, 1.55f, 0.35f, 6);
        var plate = u.Box(-1.5f, -0.3f, 1.5f, 0.3f, 0.08f);
        // The shadow falls to the lower right and must come before the plate, which covers all but
        // its rim.
        u.Shadow(plate, 0.03f, -0.04f, 6, new Color(0, 0, 0, 110));
        u.Fill(plate, u.Vertical(0.3f, -0.3f, (0f, Palette.Shade(Brass, 0.35f)), (0.5f, Brass), (1f, Palette.Shade(Brass, -0.3f))));
        u.Stroke(u.Box(-1.42f, -0.22f, 1.42f, 0.22f, 0.05f), 2f, Palette.Shade(Brass, -0.45f));
        // The screws reach 1.415 from the middle, just inside the engraved border at 1.42.
        foreach (var x in new[] { -1.38f, 1.38f }) u.Fill(u.Circle(x, 0, 0.035f), Palette.Shade(Brass, -0.4f));
        return u.ToSprite("tax_plaque", 0, 0);
    }

    private static Sprite BakeCounter()
    {
        float top = S.CounterTop, foot = S.CounterFoot;
        var u = new UnitCanvas(-4.4f, foot - 0.15f, 4.4f, top + 0.08f, 0, 40);
        // The shadow strip reaches 0.05 above the foot, and the wooden front then covers that
        // part. What stays visible is the 0.15 lying on the floor.
        u.Fill(u.Box(-4.4f, foot - 0.15f, 4.4f, foot + 0.05f), Shade);
        u.Fill(u.Box(-4.4f, foot, 4.4f, top - 0.1f), u.Vertical(top, foot, (0f, Palette.Shade(Wood, -0.2f)), (1f, Palette.Shade(Wood, 0.1f))));
        for (float x = -4.1f; x < 4.3f; x += 1.15f)
        {
            // The insets keep 0.25 from the foot and 0.35 from the top, so the counter has to be
            // more than 0.6 high for them to have any height.
            var inset = u.Box(x, foot + 0.25f, x + 0.95f, top - 0.35f, 0.05f);
            u.Fill(inset, Palette.Shade(Wood, 0.12f));
            u.Stroke(inset, 2f, Palette.Shade(Wood, -0.45f));
        }
        // The slab reaches down to 0.12 below the top and the wooden front up to 0.1 below it; the
        // overlap of 0.02 hides the seam.
        var slab = u.Box(-4.4f, top - 0.12f, 4.4f, top + 0.06f, 0.02f);
        u.Fill(slab, u.Vertical(top + 0.06f, top - 0.12f, (0f, Color.White), (1f, Palette.Shade(Marble, -0.15f))));
        for (int i = 0; i < 12; i++)
        {
            // The marble's veins are placed by a hash of their index, not by a random source, so
            // the counter looks the same in each run. A hash of 0.5 puts a vein's start at x 0.
            float x = -4.2f + 8.4f * ScenePaint.Hash(81, i);
            // A vein runs from 0.04 above the top to 0.1 below it, which keeps it within the slab.
            u.Fill(u.Line(0.008f, new Vector2(x, top + 0.04f), new Vector2(x + 0.3f, top - 0.1f)), Palette.Shade(Marble, -0.25f), 0.5f);
        }
        u.Outline(slab, 1.5f, Palette.Shade(Marble, -0.45f));
        return u.ToSprite("tax_counter", 0, foot - 0.15f);
    }

    private static Sprite BakeFloor()
    {
        float h = ScenePaint.HalfHeight;
        var u = new UnitCanvas(-4.4f, -h, 4.4f, S.CounterFoot, 0, 30);
        var light = Palette.Hex("#E6DCC8");
        var dark = Palette.Hex("#8C7A62");
        u.Fill(u.Box(-4.4f, -h, 4.4f, S.CounterFoot), light);
        const float tile = 0.6f;
        // Rows are counted downward from the counter's foot, so whole tiles meet the counter and
        // any cut row lies at the bottom of the screen. On a floor 2.5 high, rows 0 to 4 are drawn
        // and the last one overruns the canvas. The columns cover -4.8 to 4.8, a little more than
        // the room.
        for (int row = 0; row * tile < S.CounterFoot + h; row++)
            for (int col = -8; col < 8; col++)
                if ((row + col) % 2 == 0)
                {
                    // Just the dark tiles are painted, over the light ground. The test compares
                    // with 0 because C# gives -1 for odd negative sums, so a comparison with 1
                    // would miss tiles in the left half.
                    float y0 = S.CounterFoot - (row + 1) * tile, x0 = col * tile;
                    u.Fill(u.Box(x0, y0, x0 + tile, y0 + tile), dark, 0.85f);
                }
        // A red runner from the door to the counter, with a gold border.
        var rug = u.Box(-0.95f, -h, 0.95f, S.CounterFoot - 0.25f, 0.06f);
        u.Fill(rug, u.Vertical(S.CounterFoot, -h, (0f, Palette.Hex("#9E2B2B")), (1f, Palette.Hex("#7E1E22"))));
        // The gold border lies 0.13 inside the runner at the sides and at the counter end. At the
        // bottom both run to the screen's edge, as if the runner went on.
        u.Stroke(u.Box(-0.82f, -h, 0.82f, S.CounterFoot - 0.38f, 0.04f), 3f, Brass);
        for (float y = S.CounterFoot - 0.9f; y > -h; y -= 1.1f)
            u.Fill(u.Poly(new(0, y + 0.22f), new(0.2f, y), new(0, y - 0.22f), new(-0.2f, y)), Palette.Shade(Brass, -0.1f), 0.8f);
        // The counter's shadow fades out over 1.2 units. It is drawn last so that it darkens the
        // runner and its diamonds along with the tiles.
        u.Fill(u.Box(-4.4f, S.CounterFoot - 1.2f, 4.4f, S.CounterFoot), u.Vertical(S.CounterFoot, S.CounterFoot - 1.2f, (0f, new Color(0, 0, 0, 90)), (1f, new Color(0, 0, 0, 0))));
        // The reference point is the floor's upper edge, where it meets the counter, and not the
        // foot of the drawing as with the furniture.
        return u.ToSprite("tax_floor", 0, S.CounterFoot);
    }

    private static Sprite BakeRegister()
    {
        var u = new UnitCanvas(-0.5f, -0.05f, 0.5f, 0.75f, 6);
        // The body narrows from 0.84 at the foot to 0.72 at 0.35, the height where the display
        // housing starts.
        var body = u.Poly(new(-0.42f, 0), new(0.42f, 0), new(0.36f, 0.35f), new(-0.36f, 0.35f));
        u.Fill(body, u.Horizontal(-0.42f, 0.42f, (0f, Palette.Shade(Brass, 0.3f)), (1f, Palette.Shade(Brass, -0.35f))));
        // Two rows of five keys, centred because four gaps of 0.12 span -0.24 to 0.24.
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 5; c++)
                u.Fill(u.Circle(-0.24f + c * 0.12f, 0.1f + r * 0.11f, 0.035f), Palette.Hex("#F4EFE2"));
        var top = u.Box(-0.26f, 0.35f, 0.26f, 0.62f, 0.04f);
        u.Fill(top, Palette.Shade(Brass, 0.1f));
        u.Fill(u.Box(-0.18f, 0.42f, 0.18f, 0.56f, 0.02f), Palette.Hex("#1E2A22"));
        u.Fill(u.Box(-0.14f, 0.46f, 0.14f, 0.52f), Palette.Hex("#7CFF9A"), 0.85f);
        u.Outline(body, 2f, Palette.Shade(Brass, -0.6f));
        u.Outline(top, 2f, Palette.Shade(Brass, -0.6f));
        return u.ToSprite("tax_register", 0, 0);
    }

    private static Sprite BakeDesk()
    {
        var u = new UnitCanvas(-1.0f, -0.15f, 1.0f, 1.3f, 6);
        u.Fill(u.Ellipse(0.05f, 0, 1.0f, 0.12f), Shade);
        var top = u.Box(-0.95f, 0.62f, 0.95f, 0.76f, 0.03f);
        // Each x is a leg's left edge, so -0.85 and 0.75 with a width of 0.1 give a symmetrical
        // pair. The legs reach 0.64, and the top, filled later from 0.62, hides their ends.
        foreach (var x in new[] { -0.85f, 0.75f }) u.Fill(u.Box(x, 0, x + 0.1f, 0.64f), Palette.Shade(Wood, -0.25f));
        u.Fill(u.Box(-0.75f, 0.3f, 0.75f, 0.62f), Palette.Shade(Wood, 0.05f));
        u.Fill(top, Palette.Shade(Wood, 0.25f));
        u.Outline(top, 2f, Palette.Shade(Wood, -0.6f));
        // A jeweller's scale with a gem in its pan.
        u.Fill(u.Box(-0.05f, 0.76f, 0.05f, 1.15f), Brass);
        u.Fill(u.Line(0.025f, new Vector2(-0.4f, 1.12f), new Vector2(0.4f, 1.12f)), Brass);
        // Each end of the beam carries two chains that spread by 0.12 and a pan just below them.
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            u.Fill(u.Line(0.01f, new Vector2(x, 1.12f), new Vector2(x - 0.12f, 0.9f)), Palette.Shade(Brass, -0.3f));
            u.Fill(u.Line(0.01f, new Vector2(x, 1.12f), new Vector2(x + 0.12f, 0.9f)), Palette.Shade(Brass, -0.3f));
            u.Fill(u.Ellipse(x, 0.88f, 0.17f, 0.04f), Palette.Shade(Brass, 0.1f));
        }
        // The gem comes after the pans, so it lies on the left one and not behind it.
        JunglePictures.Gem(u, -0.4f, 0.96f, 0.08f);
        u.Fill(u.Box(-0.2f, 0.76f, 0.2f, 0.8f), Brass);
        return u.ToSprite("tax_desk", 0, 0);
    }

    private static Sprite BakeTable()
    {
        var u = new UnitCanvas(-0.7f, -0.12f, 0.7f, 0.95f, 6);
        u.Fill(u.Ellipse(0.04f, 0, 0.65f, 0.1f), Shade);
        u.Fill(u.Box(-0.06f, 0, 0.06f, 0.6f), Palette.Shade(Wood, -0.25f));
        u.Fill(u.Ellipse(0, 0.02f, 0.3f, 0.06f), Palette.Shade(Wood, -0.3f));
        var top = u.Ellipse(0, 0.62f, 0.6f, 0.12f);
        u.Fill(top, Palette.Shade(Wood, 0.25f));
        u.Outline(top, 2f, Palette.Shade(Wood, -0.6f));
        // A fat envelope, a banknote peeping out.
        var env = u.Box(-0.3f, 0.62f, 0.26f, 0.86f, 0.02f);
        // The banknote goes in before the envelope, so only its upper strip, from 0.86 to 0.92,
        // peeps out.
        u.Fill(u.Box(-0.2f, 0.8f, 0.12f, 0.92f, 0.01f), Palette.Hex("#7BC46A"));
        u.Fill(env, Palette.Hex("#F2E6C8"));
        u.Fill(u.Poly(new(-0.3f, 0.86f), new(-0.02f, 0.72f), new(0.26f, 0.86f)), Palette.Hex("#E2D2AA"));
        u.Outline(env, 2f, Palette.Hex("#9A8660"));
        return u.ToSprite("tax_table", 0, 0);
    }

    private static Sprite BakePlant()
    {
        var u = new UnitCanvas(-0.6f, -0.1f, 0.6f, 1.6f, 6);
        var pot = u.Poly(new(-0.3f, 0.55f), new(0.3f, 0.55f), new(0.22f, 0), new(-0.22f, 0));
        u.Fill(pot, u.Horizontal(-0.3f, 0.3f, (0f, Palette.Hex("#D9795A")), (1f, Palette.Hex("#9A4A30"))));
        u.Outline(pot, 2f, Palette.Hex("#5E2A18"));
        for (int i = 0; i < 9; i++)
        {
            // Nine leaves fan out from 27 to 153 degrees. Leaf 4 is at exactly 90 degrees, with
            // its tip at (0, 1.55), just under the canvas top of 1.6.
            float a = MathF.PI * (0.15f + 0.7f * i / 8f);
            var tip = new Vector2(MathF.Cos(a) * 0.55f, 0.55f + MathF.Sin(a) * 1.0f);
            // The widest point lies 55 percent of the way to the tip and is raised by 0.08, which
            // bends the side leaves upward into an arc.
            var mid = Vector2.Lerp(new Vector2(0, 0.55f), tip, 0.55f) + new Vector2(0, 0.08f);
            // All leaves start at the middle of the pot's rim. Their shade rises from -0.15 on the
            // right to 0.25 on the left, so overlapping leaves stay distinct.
            u.Fill(u.Poly(new(0, 0.55f), mid + new Vector2(-0.07f, 0), tip, mid + new Vector2(0.07f, 0)), Palette.Shade(JungleArt.Leaf, -0.15f + 0.05f * i));
        }
        return u.ToSprite("tax_plant", 0, 0);
    }

    private static Sprite BakePoster(string name, Color back, string icon)
    {
        var u = new UnitCanvas(-0.45f, -0.55f, 0.45f, 0.55f, 6);
        var frame = u.Box(-0.42f, -0.52f, 0.42f, 0.52f, 0.04f);
        u.Shadow(frame, 0.03f, -0.04f, 5, new Color(0, 0, 0, 100));
        u.Fill(frame, Brass);
        // The coloured field is inset by 0.07 on each side, and the brass left showing round it
        // forms the frame.
        u.Fill(u.Box(-0.35f, -0.45f, 0.35f, 0.45f, 0.02f), u.Vertical(0.45f, -0.45f, (0f, Palette.Shade(back, 0.3f)), (1f, Palette.Shade(back, -0.25f))));
        u.Outline(frame, 2f, Palette.Shade(Brass, -0.55f));
        return u.ToSprite(name, 0, 0);
    }

    private static Sprite BakeLamp()
    {
        var u = new UnitCanvas(-0.45f, -0.45f, 0.45f, 0.45f, 2);
        // The glow comes first so that the fitting and bulb stay crisp on top of it. Its radius of
        // 0.42 stays within the canvas edge at 0.45, so the halo is not cut square.
        IndustryKit.Glow(u, 0, 0, 0.42f, new Color(255, 226, 160, 150));
        u.Fill(u.Box(-0.08f, -0.1f, 0.08f, 0.08f, 0.04f), Brass);
        u.Fill(u.Circle(0, 0.02f, 0.07f), new Color(255, 246, 210, 255));
        return u.ToSprite("tax_lamp", 0, 0);
    }
}
