/*
 * Paints oil-field equipment and a worker as sprites in colours the caller picks. Each sprite
 * method gives BakedSprites.Get a name and a painter that draws on a UnitCanvas, where y grows
 * upwards and later fills cover earlier ones, so the order of the statements is the depth order.
 * Colours and sizes are captured by the painter and do not reach Get, so use a different name for
 * each combination. Canvas bounds are worked out from the same sizes as the shapes and must grow
 * with them. The pump comes as two sprites, a frame and a beam, which the caller joins at
 * PumpBearingY.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The oil business drawn in one hand for every location, each piece in the colour it is given: a
/// nodding pump, a drilling tower, barrels, tanks, a pipeline, a refinery and a worker.
/// </summary>
public static class OilKit
{
    private static readonly Color Steel = Palette.Hex("#8C97A3");
    private static readonly Color Shadow = new(40, 25, 10, 90);

    /// <summary>Height of the pump beam's bearing over the pump's foot (unscaled).</summary>
    public const float PumpBearingY = 1.05f;

    /// <summary>
    /// Derives the rim colour from the part's own colour, so outlines follow when a location
    /// repaints a piece.
    /// </summary>
    private static Color Dark(Color c) => Palette.Shade(c, -0.6f);

    /// <summary>The pump's frame and base; its beam is <see cref="PumpBeam"/>, pivoted on the post top at (0, 1.05).</summary>
    public static Sprite PumpFrame(string name, Color paint) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-1.2f, -0.12f, 1.1f, 1.15f, 6);
        var slab = u.Box(-1.15f, -0.08f, 1.05f, 0.1f, 0.03f);
        // The shadow is laid before the slab so that only its offset, blurred edge shows.
        u.Shadow(slab, 0.08f, -0.04f, 6f, Shadow);
        u.Fill(slab, u.Vertical(0.1f, -0.08f, (0f, Palette.Hex("#B9B2A6")), (1f, Palette.Hex("#817A70"))));
        u.Outline(slab, 2f, Palette.Hex("#5E574E"));
        // The samson post: two legs meeting under the beam's bearing.
        foreach (var (a, b) in new[] { (-0.35f, -0.02f), (0.35f, 0.02f) })
            u.Fill(u.Line(0.09f, new Vector2(a, 0.08f), new Vector2(b, 1.02f)), u.Horizontal(-0.4f, 0.4f, (0f, Palette.Shade(paint, 0.2f)), (1f, Palette.Shade(paint, -0.3f))));
        // The brace ends at x ±0.22 because that is where the legs' centre lines are at y 0.45;
        // move it up or down and its ends must move too.
        u.Fill(u.Line(0.05f, new Vector2(-0.22f, 0.45f), new Vector2(0.22f, 0.45f)), Palette.Shade(paint, -0.2f));
        // The gearbox and crank at the back.
        var box = u.Box(0.45f, 0.1f, 0.95f, 0.45f, 0.05f);
        u.Fill(box, u.Vertical(0.45f, 0.1f, (0f, Palette.Shade(paint, 0.25f)), (1f, Palette.Shade(paint, -0.25f))));
        u.Outline(box, 2f, Dark(paint));
        // The crank disc is centred on the gearbox, and its top at 0.49 rises just over the box's
        // edge at 0.45.
        u.Fill(u.Circle(0.7f, 0.33f, 0.16f), Palette.Shade(Steel, -0.1f));
        u.Outline(u.Circle(0.7f, 0.33f, 0.16f), 2f, Dark(Steel));
        // The well head under the horse head.
        var head = u.Box(-1.0f, 0.1f, -0.86f, 0.42f, 0.02f);
        u.Fill(head, u.Cylinder(-1.0f, -0.86f, Steel));
        u.Outline(head, 2f, Dark(Steel));
        // The rod stands in the middle of the well head at x -0.93, below the lower edge of the
        // beam's horse head, which runs from -1.02 to -0.9.
        u.Fill(u.Line(0.02f, new Vector2(-0.93f, 0.42f), new Vector2(-0.93f, 0.7f)), Palette.Ink);
        // The bearing repeats the value of PumpBearingY as a literal, so change both together or
        // the beam will turn about a point off the post. It is painted late to cover the leg tops,
        // which end at 1.02.
        u.Fill(u.Circle(0, 1.05f, 0.07f), Palette.Shade(Steel, 0.2f));
        u.Outline(u.Circle(0, 1.05f, 0.07f), 2f, Dark(Steel));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>The walking beam with its horse head at the left end; pivot at its bearing.</summary>
    public static Sprite PumpBeam(string name, Color paint) => BakedSprites.Get(name, () =>
    {
        // The origin is the bearing, so turning this sprite about its pivot rocks the beam. Placed
        // at PumpBearingY, a level beam has its horse head's lower edge at 1.05 - 0.28 = 0.77
        // above the pump's foot.
        var u = new UnitCanvas(-1.05f, -0.3f, 0.85f, 0.2f, 6);
        var beam = u.Box(-0.8f, -0.06f, 0.8f, 0.08f, 0.03f);
        u.Fill(beam, u.Vertical(0.08f, -0.06f, (0f, Palette.Shade(paint, 0.35f)), (1f, Palette.Shade(paint, -0.25f))));
        u.Outline(beam, 2f, Dark(paint));
        // The head overlaps the beam's left end by 0.02 and is painted after it, which hides the
        // beam's outline at the joint.
        var horse = u.Poly(new(-0.78f, 0.12f), new(-1.0f, 0.06f), new(-1.02f, -0.28f), new(-0.9f, -0.28f), new(-0.78f, -0.06f));
        u.Fill(horse, u.Vertical(0.12f, -0.28f, (0f, Palette.Shade(paint, 0.2f)), (1f, Palette.Shade(paint, -0.35f))));
        u.Outline(horse, 2f, Dark(paint));
        // The rod hangs at x 0.72, almost over the frame's crank at 0.7.
        u.Fill(u.Line(0.05f, new Vector2(0.72f, 0f), new Vector2(0.72f, -0.28f)), Palette.Shade(Steel, -0.2f));
        u.Fill(u.Circle(0, 0, 0.05f), Palette.Shade(Steel, 0.3f));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A lattice drilling tower <paramref name="height"/> tall with a crown block; pivot at its foot.</summary>
    public static Sprite Derrick(string name, Color paint, float height) => BakedSprites.Get(name, () =>
    {
        // The foot's half width grows with the height while the top stays at 0.1 to each side. A
        // height of 2 gives a half width of 0.4. The height must be above zero, because the
        // bracing below divides by it.
        float half = height * 0.2f;
        var u = new UnitCanvas(-half - 0.2f, -0.1f, half + 0.2f, height + 0.2f, 6);
        u.Shadow(u.Box(-half - 0.1f, -0.08f, half + 0.1f, 0.05f), 0.05f, -0.03f, 5f, Shadow);
        var leg = Palette.Shade(paint, -0.15f);
        u.Fill(u.Line(0.07f, new Vector2(-half, 0), new Vector2(-0.1f, height)), leg);
        u.Fill(u.Line(0.07f, new Vector2(half, 0), new Vector2(0.1f, height)), Palette.Shade(paint, -0.35f));
        // Bays are about 0.45 tall, with the count cut down to a whole number and never under 3:
        // height 2 gives 4.44, so 4 bays of 0.5, and height 1 gives 3.
        int bays = (int)MathF.Max(3, height / 0.45f);
        for (int i = 0; i < bays; i++)
        {
            float y0 = height * i / bays, y1 = height * (i + 1) / bays;
            // Half widths at the bay's lower and upper edge, on a straight line from half to 0.1,
            // so the braces end on the legs. For height 2 the first bay narrows from 0.4 to 0.325.
            float w0 = half - (half - 0.1f) * y0 / height, w1 = half - (half - 0.1f) * y1 / height;
            u.Fill(u.Line(0.035f, new Vector2(-w0, y0), new Vector2(w1, y1)), leg);
            u.Fill(u.Line(0.035f, new Vector2(w0, y0), new Vector2(-w1, y1)), leg);
            u.Fill(u.Line(0.03f, new Vector2(-w1, y1), new Vector2(w1, y1)), Palette.Shade(paint, 0.15f));
        }
        // The crown starts 0.02 below the leg tops and is wider than they are, so it caps both
        // legs and the last crossbar.
        var crown = u.Box(-0.2f, height - 0.02f, 0.2f, height + 0.14f, 0.03f);
        u.Fill(crown, u.Vertical(height + 0.14f, height, (0f, Palette.Shade(paint, 0.3f)), (1f, Palette.Shade(paint, -0.3f))));
        u.Outline(crown, 2f, Dark(paint));
        // The drill floor with its little house.
        var floor = u.Box(-half - 0.1f, 0, half + 0.1f, 0.12f, 0.02f);
        // The floor comes after the legs and bracing, so it hides their feet up to 0.12, where the
        // hut then stands.
        u.Fill(floor, Palette.Shade(Steel, -0.2f));
        u.Outline(floor, 2f, Dark(Steel));
        var hut = u.Box(half - 0.05f, 0.12f, half + 0.15f, 0.42f, 0.03f);
        u.Fill(hut, u.Vertical(0.42f, 0.12f, (0f, Palette.Hex("#F2F2EE")), (1f, Palette.Hex("#C8C6BE"))));
        u.Outline(hut, 2f, Palette.Hex("#6E6C66"));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>Oil drums, <paramref name="rows"/> rows stacked into a pyramid; pivot at the bottom middle.</summary>
    public static Sprite Barrels(string name, Color paint, int rows) => BakedSprites.Get(name, () =>
    {
        // w is the spacing between drums and h a drum's height; the drum itself is 0.02 narrower
        // than its spacing, leaving a thin gap.
        const float w = 0.3f, h = 0.42f;
        float half = rows * w / 2f + 0.05f;
        // Rows climb by 0.4 each, so the top drum ends at rows * 0.4 + 0.02 and the canvas leaves
        // 0.04 above it.
        var u = new UnitCanvas(-half - 0.05f, -0.06f, half + 0.1f, rows * (h - 0.02f) + 0.06f, 6);
        u.Shadow(u.Ellipse(0.05f, 0, half, 0.08f), 0, 0, 6f, Shadow);
        for (int r = 0; r < rows; r++)
        {
            // The bottom row holds as many drums as there are rows and each row above holds one
            // fewer; 3 rows make 3 + 2 + 1 = 6 drums.
            int n = rows - r;
            for (int i = 0; i < n; i++)
            {
                // Centres the row on x 0. With 3 rows the bottom drums start at -0.44, -0.14 and
                // 0.16, and the next row at -0.29 and 0.01, half a spacing over. Rows overlap by
                // 0.02 in height, and painting upwards puts each drum's foot over the rims below.
                float x0 = -n * w / 2f + i * w + 0.01f, y0 = r * (h - 0.02f);
                var body = u.Box(x0, y0, x0 + w - 0.02f, y0 + h, 0.04f);
                u.Fill(body, u.Cylinder(x0, x0 + w - 0.02f, paint));
                foreach (float band in new[] { 0.1f, 0.32f })
                    u.Fill(u.Box(x0, y0 + band - 0.015f, x0 + w - 0.02f, y0 + band + 0.015f), Palette.Shade(paint, -0.35f));
                u.Outline(body, 2f, Dark(paint));
            }
        }
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A round storage tank with a ladder and a painted stripe; pivot at the bottom middle.</summary>
    public static Sprite Tank(string name, Color paint, Color stripe, float width, float height) => BakedSprites.Get(name, () =>
    {
        // The cap is the roof ellipse's vertical radius: a tank 1 wide has a roof reaching 0.12
        // above and below the top of the wall, which is why the canvas adds cap to the height.
        float hw = width / 2f, cap = width * 0.12f;
        var u = new UnitCanvas(-hw - 0.1f, -0.1f, hw + 0.1f, height + cap + 0.05f, 6);
        u.Shadow(u.Ellipse(0.08f, 0, hw + 0.05f, 0.1f), 0, 0, 8f, Shadow);
        var body = u.Box(-hw, 0, hw, height, 0.02f);
        u.Fill(body, u.Cylinder(-hw, hw, paint));
        // The stripe is shaded over the same left and right edges as the wall, so its light falls
        // in line with the body's.
        u.Fill(u.Box(-hw, height * 0.55f, hw, height * 0.68f), u.Cylinder(-hw, hw, stripe));
        var roof = u.Ellipse(0, height, hw, cap);
        u.Fill(roof, u.Vertical(height + cap, height - cap, (0f, Palette.Shade(paint, 0.4f)), (1f, Palette.Shade(paint, -0.1f))));
        u.Outline(body, 2f, Dark(paint));
        u.Outline(roof, 2f, Dark(paint));
        // The ladder's second rail is a fixed 0.1 further right, so it stays on the wall only for
        // tanks wider than about 0.45.
        float lx = hw * 0.55f;
        u.Fill(u.Line(0.02f, new Vector2(lx, 0), new Vector2(lx, height + cap * 0.6f)), Dark(paint));
        u.Fill(u.Line(0.02f, new Vector2(lx + 0.1f, 0), new Vector2(lx + 0.1f, height + cap * 0.4f)), Dark(paint));
        // Rungs start at 0.1 and stop below the roof line; a height of 1 gives 8, the last at
        // 0.94.
        for (float y = 0.1f; y < height; y += 0.12f)
            u.Fill(u.Line(0.015f, new Vector2(lx, y), new Vector2(lx + 0.1f, y)), Dark(paint));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A straight pipe on supports, <paramref name="length"/> long; pivot at its left end, on the ground.</summary>
    public static Sprite Pipeline(string name, Color paint, float length) => BakedSprites.Get(name, () =>
    {
        // The canvas has no margin at the sides, so the picture runs exactly from the pivot to
        // length.
        var u = new UnitCanvas(0, -0.06f, length, 0.36f, 4);
        // Supports stand at 0.3, 1.4, 2.5 and so on. They are painted before the pipe, which hides
        // their tops, since they reach 0.2 and the pipe begins at 0.18. A length of 0.3 or less
        // gets none.
        for (float x = 0.3f; x < length; x += 1.1f)
        {
            u.Shadow(u.Ellipse(x, 0, 0.12f, 0.04f), 0, 0, 3f, Shadow);
            u.Fill(u.Poly(new(x - 0.1f, 0), new(x - 0.03f, 0.2f), new(x + 0.03f, 0.2f), new(x + 0.1f, 0)), Palette.Hex("#6D6A66"));
        }
        var pipe = u.Box(0, 0.18f, length, 0.32f, 0.06f);
        u.Fill(pipe, u.Vertical(0.32f, 0.18f, (0f, Palette.Shade(paint, 0.45f)), (0.4f, paint), (1f, Palette.Shade(paint, -0.4f))));
        // Collars use the same 1.1 step as the supports but start 0.55 later, so each falls midway
        // between two of them.
        for (float x = 0.85f; x < length; x += 1.1f)
            u.Fill(u.Box(x - 0.03f, 0.16f, x + 0.03f, 0.34f, 0.01f), Palette.Shade(paint, -0.3f));
        u.Outline(pipe, 2f, Dark(paint));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A refinery: columns, a chimney with a flame, a hall; pivot at the bottom middle.</summary>
    public static Sprite Refinery(string name, Color wall, Color metal) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-1.3f, -0.08f, 1.3f, 2.3f, 6);
        u.Shadow(u.Box(-1.2f, -0.06f, 1.2f, 0.06f), 0.06f, -0.03f, 6f, Shadow);
        // Each tuple is centre x, width and the y of the top, not a height: the columns begin at
        // 0.4, and the hall painted later, 0.55 tall, hides their lower ends. The last one is the
        // chimney.
        foreach (var (x, w, h) in new[] { (-0.85f, 0.26f, 1.7f), (-0.45f, 0.2f, 1.35f), (0.75f, 0.16f, 2.1f) })
        {
            var col = u.Box(x - w / 2, 0.4f, x + w / 2, h, w / 2);
            u.Fill(col, u.Cylinder(x - w / 2, x + w / 2, metal));
            // Rings stop 0.1 short of the rounded top; the column ending at 1.7 gets three, at
            // 0.7, 1.05 and 1.4.
            for (float y = 0.7f; y < h - 0.1f; y += 0.35f)
                u.Fill(u.Box(x - w / 2 - 0.02f, y, x + w / 2 + 0.02f, y + 0.04f), Palette.Shade(metal, -0.35f));
            u.Outline(col, 2f, Dark(metal));
        }
        // The red mark and the flame are placed by hand on the chimney at x 0.75 with its top at
        // 2.1, so they must move with that tuple.
        u.Fill(u.Box(0.72f, 1.82f, 0.78f, 2.1f), Palette.Hex("#C0392B"));
        u.Fill(u.Poly(new(0.7f, 2.1f), new(0.75f, 2.28f), new(0.8f, 2.1f)), Palette.Hex("#FFB331"));
        // The pipe links the two columns and runs on to (0.1, 1.1), a point inside the round tank,
        // which is painted later and covers the open end.
        u.Fill(u.Line(0.05f, new Vector2(-0.85f, 1.2f), new Vector2(-0.45f, 1.1f), new Vector2(0.1f, 1.1f)), Palette.Shade(metal, -0.2f));
        var hall = u.Box(-1.15f, 0, 1.15f, 0.55f, 0.04f);
        u.Fill(hall, u.Vertical(0.55f, 0, (0f, Palette.Shade(wall, 0.2f)), (1f, Palette.Shade(wall, -0.25f))));
        u.Outline(hall, 2f, Dark(wall));
        // Gives seven windows, starting at -1.0 and ending with the one at 0.8, all inside the
        // hall's walls.
        for (float x = -1.0f; x < 1.05f; x += 0.3f)
            u.Fill(u.Box(x, 0.25f, x + 0.16f, 0.42f, 0.02f), Palette.Hex("#FFE7A3"));
        // The tank's lowest point is 0.85 - 0.3 = 0.55, the hall's roof line, so it appears to
        // rest there.
        var tank = u.Ellipse(0.2f, 0.85f, 0.32f, 0.3f);
        u.Fill(tank, u.Radial(0.1f, 0.95f, 0.4f, (0f, Palette.Shade(metal, 0.4f)), (1f, Palette.Shade(metal, -0.3f))));
        u.Outline(tank, 2f, Dark(metal));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A worker in overalls and a hard hat, facing right; pivot at the feet.</summary>
    public static Sprite Worker(string name, Color suit, Color hat, Color skin) => BakedSprites.Get(name, () =>
    {
        var u = new UnitCanvas(-0.25f, -0.04f, 0.3f, 0.95f, 4);
        u.Shadow(u.Ellipse(0, 0, 0.2f, 0.04f), 0, 0, 3f, Shadow);
        u.Fill(u.Box(-0.1f, 0, -0.02f, 0.35f, 0.03f), Palette.Shade(suit, -0.3f));
        u.Fill(u.Box(0.02f, 0, 0.1f, 0.35f, 0.03f), Palette.Shade(suit, -0.2f));
        // The body starts at 0.3 while the legs reach 0.35, so it covers the hips and leaves no
        // gap.
        var body = u.Box(-0.13f, 0.3f, 0.13f, 0.65f, 0.07f);
        u.Fill(body, u.Vertical(0.65f, 0.3f, (0f, Palette.Shade(suit, 0.2f)), (1f, Palette.Shade(suit, -0.2f))));
        u.Outline(body, 2f, Dark(suit));
        u.Fill(u.Line(0.06f, new Vector2(0.1f, 0.6f), new Vector2(0.24f, 0.45f)), Palette.Shade(suit, -0.1f));
        // The hand follows the arm so that it covers the end of the sleeve.
        u.Fill(u.Circle(0.25f, 0.44f, 0.04f), skin);
        var head = u.Circle(0.01f, 0.75f, 0.11f);
        u.Fill(head, u.Radial(0.04f, 0.78f, 0.13f, (0f, Palette.Shade(skin, 0.15f)), (1f, Palette.Shade(skin, -0.15f))));
        u.Outline(head, 2f, Palette.Shade(skin, -0.55f));
        u.Fill(u.Circle(0.06f, 0.77f, 0.015f), Palette.Ink);
        // The brim reaches 0.19 in front but only -0.13 behind, which helps make the figure face
        // right. It is filled after the head so that it covers the crown.
        var helmet = u.Poly(new(-0.13f, 0.79f), new(-0.1f, 0.88f), new(0f, 0.92f), new(0.1f, 0.88f), new(0.13f, 0.79f), new(0.19f, 0.78f), new(0.19f, 0.76f), new(-0.13f, 0.76f));
        u.Fill(helmet, u.Vertical(0.92f, 0.76f, (0f, Palette.Shade(hat, 0.35f)), (1f, Palette.Shade(hat, -0.15f))));
        u.Outline(helmet, 2f, Dark(hat));
        return u.ToSprite(name, 0, 0);
    });
}
