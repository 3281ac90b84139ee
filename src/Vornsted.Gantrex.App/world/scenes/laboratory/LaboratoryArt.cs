/*
 * Paints the furniture, glassware and surfaces of a laboratory as separate sprites. Each public
 * picture passes a name and a drawing function to BakedSprites.Get; the function paints back to
 * front on a UnitCanvas in world units and closes with ToSprite, which sets the pivot. Wall and
 * FloorTiles work in the room's own coordinates and read the floor line and lamp positions from
 * LaboratorySetup, while the other pictures are drawn around their own origin. Sheet, Bottle and
 * Jar return nothing and paint onto their caller's canvas. Blueprint textures come from
 * ResearchArt, and the glassware shares the Liquids colours and the Glass film.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.LaboratorySetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The laboratory's kit: a tiled teal room with pinned blueprints and a clock, shelves of coloured
/// flasks, two benches with glassware, a microscope and a burner, and a drawing table in front.
/// </summary>
public static class LaboratoryArt
{
    public static readonly Color WallTop = Palette.Hex("#2E6B78");
    private static readonly Color WallLow = Palette.Hex("#4E97A0");
    private static readonly Color Floor = Palette.Hex("#D9E2E4");
    private static readonly Color FloorDeep = Palette.Hex("#9EB0B5");
    private static readonly Color Wood = Palette.Hex("#B9824E");
    private static readonly Color Steel = Palette.Hex("#A9B6C2");
    /// <summary>
    /// A thin film, mostly transparent: it is filled over a liquid, never under it, so that the
    /// colour shines through.
    /// </summary>
    private static readonly Color Glass = new(220, 245, 255, 70);
    /// <summary>
    /// Pictures pick from this list by index modulo its length, so reordering it or changing its
    /// length recolours the shelf, the tubes and the flasks together.
    /// </summary>
    public static readonly Color[] Liquids = [Palette.Hex("#62E06A"), Palette.Hex("#FF5FA2"), Palette.Hex("#5FC8FF"), Palette.Hex("#FFD23F"), Palette.Hex("#B07CFF")];

    /// <summary>The back wall from the floor line up past the top of the tallest screen: tiles, a dado rail, soft light from the lamps.</summary>
    public static Sprite Wall => BakedSprites.Get("lab_wall", () =>
    {
        // The wall reaches 0.1 below the floor line, so it overlaps the floor there and no gap
        // opens between the two. The pivot is at this lower edge, not at the floor line.
        float bottom = S.FloorLine - 0.1f, top = 9.6f;
        var u = new UnitCanvas(-4.2f, bottom, 4.2f, top, 0, 32f);
        u.Fill(u.Box(-4.2f, bottom, 4.2f, top), u.Vertical(top, bottom, (0f, Palette.Shade(WallTop, -0.25f)), (0.5f, WallTop), (1f, WallLow)));
        // Each pool of light is centred 1.2 below its lamp and fades to nothing at 2.6 units.
        // Positions come from the setup, so moving a lamp there moves its light too; the seams are
        // painted afterwards and stay visible in the light.
        foreach (var (x, y) in S.Lamps)
            u.Fill(u.Circle(x, y - 1.2f, 2.6f), u.Radial(x, y - 1.2f, 2.6f, (0f, new Color(255, 244, 210, 70)), (1f, new Color(255, 244, 210, 0))));
        var seam = new Color(20, 60, 70, 60);
        // Rows are 0.5 apart and columns 0.7, which divides the 8.4 units of wall into twelve
        // columns.
        for (float y = bottom + 0.5f; y < top; y += 0.5f) u.Fill(u.Box(-4.2f, y, 4.2f, y + 0.03f), seam);
        for (float x = -4.2f; x < 4.2f; x += 0.7f) u.Fill(u.Box(x, bottom, x + 0.03f, top), seam);
        // A darker band of tiles under a wooden rail, where the benches stand against the wall.
        u.Fill(u.Box(-4.2f, bottom, 4.2f, bottom + 1.1f), Palette.Shade(WallLow, -0.3f).WithAlpha(0.6f));
        // The rail starts where the dark band ends, at 1.1 above the lower edge, and hides the
        // boundary; the two heights must change together.
        u.Fill(u.Box(-4.2f, bottom + 1.1f, 4.2f, bottom + 1.22f), u.Vertical(bottom + 1.22f, bottom + 1.1f, (0f, Palette.Shade(Wood, 0.25f)), (1f, Palette.Shade(Wood, -0.3f))));
        // The grain is applied after all the painting, so tiles, seams and rail get it alike.
        u.Canvas.Noise(0.05f, 6f, 17);
        return u.ToSprite("lab_wall", 0, bottom);
    });

    /// <summary>The tiled floor from the floor line down, the tiles widening towards the front.</summary>
    public static Sprite FloorTiles => BakedSprites.Get("lab_floor", () =>
    {
        // The canvas hangs down from the floor line and its pivot is on that top edge, so the
        // sprite belongs at the height of the line itself.
        float top = S.FloorLine, bottom = -8.2f;
        var u = new UnitCanvas(-4.2f, bottom, 4.2f, top, 0, 32f);
        u.Fill(u.Box(-4.2f, bottom, 4.2f, top), u.Vertical(top, bottom, (0f, FloorDeep), (0.3f, Floor), (1f, Palette.Shade(Floor, -0.1f))));
        var line = new Color(90, 110, 118, 90);
        float y = top;
        // Each row is 1.25 times deeper than the one behind it: the joints lie 0, 0.22, 0.495 and
        // about 0.84 below the floor line, and so on. The growing step gives the floor its depth.
        for (float step = 0.22f; y > bottom; step *= 1.25f)
        {
            u.Fill(u.Box(-4.2f, y - 0.025f, 4.2f, y), line);
            y -= step;
        }
        // The lengthwise joints fan out from the middle: they are 0.45 apart at the wall and 1.5
        // apart at the front, so the line for i = 2 runs from x 0.9 to x 3. Whatever leaves the
        // canvas is cut off.
        for (int i = -12; i <= 12; i++)
        {
            float x0 = i * 0.45f, x1 = i * 1.5f;
            u.Fill(u.Line(0.025f, new Vector2(x0, top), new Vector2(x1, bottom)), line);
        }
        // A dark strip under the wall's foot, painted over the joints, reads as the shadow where
        // wall and floor meet.
        u.Fill(u.Box(-4.2f, top - 0.08f, 4.2f, top), new Color(40, 60, 66, 120));
        return u.ToSprite("lab_floor", 0, top);
    });

    /// <summary>A cork board with three pinned blueprints of pumps and a barrel.</summary>
    public static Sprite Board => BakedSprites.Get("lab_board", () =>
    {
        var u = new UnitCanvas(-1.75f, -0.95f, 1.75f, 0.95f, 6);
        var frame = u.Box(-1.7f, -0.9f, 1.7f, 0.9f, 0.06f);
        u.Shadow(frame, 0.04f, -0.06f, 6f, new Color(0, 0, 0, 90));
        u.Fill(frame, u.Vertical(0.9f, -0.9f, (0f, Palette.Shade(Wood, 0.1f)), (1f, Palette.Shade(Wood, -0.35f))));
        var cork = u.Box(-1.58f, -0.78f, 1.58f, 0.78f, 0.02f);
        u.Fill(cork, Palette.Hex("#C9A06A"));
        // This call works in pixels, so the cork's rectangle is converted by hand: its top left
        // corner is at (-1.58, 0.78) and its size is twice those numbers. It has to follow the
        // cork box above, or the grain spills onto the frame.
        u.Canvas.Noise(0.18f, 2f, 5, new RectF(u.X(-1.58f), u.Y(0.78f), u.Px(3.16f), u.Px(1.56f)));
        // The middles are about 1.1 apart and a sheet is 0.95 wide, which leaves narrow strips of
        // cork between them.
        Sheet(u, -1.05f, 0.0f, -4, ResearchType.PUMP_CACTUS);
        Sheet(u, 0.05f, 0.05f, 3, ResearchType.BARREL_COWBOY);
        Sheet(u, 1.08f, -0.05f, -2, ResearchType.PUMP_AUTO);
        return u.ToSprite("lab_board", 0, 0);
    });

    // A pinned drawing: the research's blueprint, a red pin on top.
    private static void Sheet(UnitCanvas u, float x, float y, float tilt, ResearchType research)
    {
        // The tilt does not turn the sheet: it shifts the drawing sideways by that many pixels
        // while the shadow stays put, so -4 moves it four pixels to the left.
        var drawing = ResearchArt.Preview(research).Texture;
        float size = 0.95f;
        // RectF starts at the upper left corner, and pixel rows count downwards while units count
        // upwards, hence y plus half the size.
        var rect = new RectF(u.X(x - size / 2), u.Y(y + size / 2), u.Px(size), u.Px(size));
        // Offsets here are in pixels with y down, so (3, 4) falls to the lower right; the pin's
        // shadow below is in units with y up and needs a negative y for the same direction.
        u.Canvas.DropShadow(Shape.RoundedRect(rect, 6), new Vector2(3, 4), 4, new Color(0, 0, 0, 90));
        u.Canvas.DrawTexture(drawing, new RectF(rect.X + tilt, rect.Y, rect.Width, rect.Height));
        // The pin follows the shift at a hundredth of a unit per step of tilt and sits 0.06 below
        // the sheet's upper edge.
        var pin = u.Circle(x + tilt / 100f, y + size / 2 - 0.06f, 0.055f);
        u.Shadow(pin, 0.02f, -0.02f, 2f, new Color(0, 0, 0, 120));
        u.Fill(pin, u.Radial(x - 0.02f, y + size / 2 - 0.04f, 0.07f, (0f, Palette.Hex("#FF8A8A")), (1f, Palette.Hex("#C0392B"))));
    }

    /// <summary>A round wall clock.</summary>
    public static Sprite Clock => BakedSprites.Get("lab_clock", () =>
    {
        var u = new UnitCanvas(-0.42f, -0.42f, 0.42f, 0.42f, 6);
        var rim = u.Circle(0, 0, 0.4f);
        u.Shadow(rim, 0.03f, -0.05f, 5f, new Color(0, 0, 0, 90));
        u.Fill(rim, u.Radial(-0.1f, 0.1f, 0.5f, (0f, Palette.Shade(Steel, 0.4f)), (1f, Palette.Shade(Steel, -0.3f))));
        u.Fill(u.Circle(0, 0, 0.33f), Palette.Paper);
        // The ticks are 30 degrees apart, counted from three o'clock. Every third one is thicker,
        // which marks three, twelve, nine and six.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            u.Fill(u.Line(i % 3 == 0 ? 0.035f : 0.02f, new Vector2(MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.25f), new Vector2(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.3f)), Palette.Ink);
        }
        // The short thick hand and the long thin one are painted into the sprite, so the clock
        // always shows the same time, a little before two.
        u.Fill(u.Line(0.035f, Vector2.Zero, new Vector2(0.12f, 0.1f)), Palette.Ink);
        u.Fill(u.Line(0.025f, Vector2.Zero, new Vector2(-0.05f, 0.24f)), Palette.Ink);
        u.Fill(u.Circle(0, 0, 0.03f), Palette.Ruby);
        return u.ToSprite("lab_clock", 0, 0);
    });

    /// <summary>A pendant lamp: a cord, a green shade and a warm bulb; pivot at the cord's top.</summary>
    public static Sprite Lamp => BakedSprites.Get("lab_lamp", () =>
    {
        var u = new UnitCanvas(-0.5f, -1.1f, 0.5f, 0.1f, 4);
        u.Fill(u.Box(-0.015f, -0.6f, 0.015f, 0.1f), Palette.Shade(Palette.Ink, 0.2f));
        // The bulb reaches from -0.94 to -0.62 and the shade, painted next, covers it down to
        // -0.82, so only the lowest 0.12 shows.
        u.Fill(u.Circle(0, -0.78f, 0.16f), u.Radial(0, -0.8f, 0.3f, (0f, new Color(255, 250, 220, 255)), (1f, new Color(255, 220, 140, 220))));
        var shade = u.Poly(new(-0.12f, -0.55f), new(0.12f, -0.55f), new(0.42f, -0.82f), new(-0.42f, -0.82f));
        u.Fill(shade, u.Vertical(-0.55f, -0.82f, (0f, Palette.Hex("#4FA36A")), (1f, Palette.Hex("#2E6E44"))));
        u.Outline(shade, 2f, Palette.Hex("#1E4A2E"));
        return u.ToSprite("lab_lamp", 0, 0.1f);
    });

    /// <summary>A soft pool of light, tinted when drawn; pivot in its middle.</summary>
    public static Sprite Glow => BakedSprites.Get("lab_glow", () =>
    {
        var u = new UnitCanvas(-1f, -1f, 1f, 1f, 0, 50f);
        // Pure white that varies only in alpha takes on any tint unchanged. The radius is one
        // unit, so an object's scale is also the radius of its pool.
        u.Fill(u.Circle(0, 0, 1f), u.Radial(0, 0, 1f, (0f, new Color(255, 255, 255, 200)), (0.4f, new Color(255, 255, 255, 80)), (1f, new Color(255, 255, 255, 0))));
        return u.ToSprite("lab_glow", 0, 0);
    });

    /// <summary>A wall shelf of bottles and jars in the liquids' colours.</summary>
    public static Sprite Shelf => BakedSprites.Get("lab_shelf", () =>
    {
        var u = new UnitCanvas(-1.05f, -0.15f, 1.05f, 1.35f, 6);
        for (int row = 0; row < 2; row++)
        {
            // This is the height of the board's upper face, at 0 and 0.7, and the vessels stand on
            // it. The board's thickness goes downwards from there.
            float y = row * 0.7f;
            var board = u.Box(-1f, y - 0.08f, 1f, y, 0.02f);
            u.Shadow(board, 0, -0.05f, 4f, new Color(0, 0, 0, 90));
            u.Fill(board, u.Vertical(y, y - 0.08f, (0f, Palette.Shade(Wood, 0.25f)), (1f, Palette.Shade(Wood, -0.3f))));
            for (int i = 0; i < 5; i++)
            {
                // The upper row is moved 0.12 to the right so that its vessels do not stand
                // exactly above those below.
                float x = -0.8f + i * 0.4f + (row == 1 ? 0.12f : 0);
                // Only the upper row's fifth place is skipped: it would be at 0.92, where a vessel
                // would stick out past the board's end at 1. The lower row ends at 0.8 and keeps
                // all five.
                if (x > 0.9f) continue;
                // The upper row starts two colours further on, so it shows indices 2, 3, 4 and 0
                // above the lower row's 0 to 4.
                var liquid = Liquids[(i + row * 2) % Liquids.Length];
                // Adding the row to the parity swaps the pattern, which puts a jar above each
                // bottle and the other way round.
                if ((i + row) % 2 == 0) Bottle(u, x, y, 0.13f, 0.42f, liquid);
                else Jar(u, x, y, 0.15f, 0.3f, liquid);
            }
        }
        return u.ToSprite("lab_shelf", 0, 0);
    });

    /// <summary>
    /// The height h covers body and neck, and only the stopper rises 0.03 above it. For h = 0.42
    /// the body ends at 0.273 and the neck starts at 0.252, so the two overlap and leave no gap.
    /// </summary>
    private static void Bottle(UnitCanvas u, float x, float y, float r, float h, Color liquid)
    {
        var body = u.Box(x - r, y, x + r, y + h * 0.65f, r * 0.6f);
        var neck = u.Box(x - r * 0.35f, y + h * 0.6f, x + r * 0.35f, y + h, 0.02f);
        // Intersecting with the body gives the liquid the bottle's rounded lower corners, and the
        // box sets its level at 45 percent of the height. It must come before the glass and the
        // outlines.
        u.Fill(body.Intersect(u.Box(x - r, y, x + r, y + h * 0.45f)), u.Horizontal(x - r, x + r, (0f, Palette.Shade(liquid, -0.2f)), (0.35f, Palette.Shade(liquid, 0.25f)), (1f, Palette.Shade(liquid, -0.35f))));
        u.Fill(body, Glass);
        u.Fill(neck, Glass);
        u.Outline(body, 1.6f, new Color(60, 90, 100, 170));
        u.Outline(neck, 1.6f, new Color(60, 90, 100, 170));
        u.Fill(u.Box(x - r * 0.45f, y + h - 0.05f, x + r * 0.45f, y + h + 0.03f, 0.02f), Palette.Hex("#8A5A3A"));
        u.Fill(u.Box(x - r * 0.6f, y + 0.05f, x - r * 0.35f, y + h * 0.5f, 0.02f), new Color(255, 255, 255, 110));
    }

    /// <summary>
    /// Painted in the same order as a bottle, but straight-sided, filled to 60 percent, and closed
    /// by a steel lid that is 0.02 wider than the jar on each side.
    /// </summary>
    private static void Jar(UnitCanvas u, float x, float y, float r, float h, Color liquid)
    {
        var body = u.Box(x - r, y, x + r, y + h, 0.04f);
        u.Fill(body.Intersect(u.Box(x - r, y, x + r, y + h * 0.6f)), u.Horizontal(x - r, x + r, (0f, Palette.Shade(liquid, -0.2f)), (0.35f, Palette.Shade(liquid, 0.25f)), (1f, Palette.Shade(liquid, -0.35f))));
        u.Fill(body, Glass);
        u.Outline(body, 1.6f, new Color(60, 90, 100, 170));
        u.Fill(u.Box(x - r - 0.02f, y + h - 0.02f, x + r + 0.02f, y + h + 0.06f, 0.02f), Palette.Shade(Steel, -0.2f));
    }

    /// <summary>A lab bench: a thick wooden top on white cabinets with drawers; pivot at its floor middle.</summary>
    public static Sprite Bench => BakedSprites.Get("lab_bench", () =>
    {
        var u = new UnitCanvas(-1.45f, -0.1f, 1.45f, 1.05f, 6);
        u.Fill(u.Ellipse(0, 0, 1.45f, 0.1f), new Color(0, 0, 0, 70));
        var cabinet = u.Box(-1.3f, 0, 1.3f, 0.85f, 0.03f);
        u.Fill(cabinet, u.Vertical(0.85f, 0, (0f, Palette.Hex("#F4F7F8")), (1f, Palette.Hex("#C5D0D4"))));
        u.Outline(cabinet, 2f, Palette.Hex("#7D8C92"));
        for (int i = 0; i < 3; i++)
        {
            // Doors 0.72 wide with gaps of 0.12 start at -1.2, -0.36 and 0.48; the last ends at
            // 1.2, so the row is centred on the cabinet.
            float x0 = -1.2f + i * 0.84f;
            var door = u.Box(x0, 0.08f, x0 + 0.72f, 0.76f, 0.03f);
            u.Outline(door, 2f, Palette.Hex("#98A7AD"));
            u.Fill(u.Box(x0 + 0.28f, 0.62f, x0 + 0.44f, 0.66f, 0.02f), Palette.Hex("#7D8C92"));
        }
        // The working surface is 1 unit above the pivot, the height for anything standing on an
        // unscaled bench. The top overlaps the cabinet by 0.03 and hides its upper edge.
        var top = u.Box(-1.42f, 0.82f, 1.42f, 1f, 0.04f);
        u.Shadow(top, 0, -0.05f, 4f, new Color(0, 0, 0, 80));
        u.Fill(top, u.Vertical(1f, 0.82f, (0f, Palette.Shade(Wood, 0.3f)), (0.5f, Wood), (1f, Palette.Shade(Wood, -0.35f))));
        u.Outline(top, 2f, Palette.Shade(Wood, -0.55f));
        return u.ToSprite("lab_bench", 0, 0);
    });

    /// <summary>A round-bottomed flask on a ring stand; pivot at its foot.</summary>
    public static Sprite Flask(int colour) => BakedSprites.Get("lab_flask_" + colour, () =>
    {
        // Numbers past the end wrap around, so 5 gives the same colour as 0 although the sprite's
        // name differs. A negative number leaves a negative remainder and fails with an index
        // error.
        var liquid = Liquids[colour % Liquids.Length];
        var u = new UnitCanvas(-0.32f, 0, 0.32f, 0.85f, 4);
        var bulb = u.Circle(0, 0.3f, 0.27f);
        var neck = u.Box(-0.06f, 0.45f, 0.06f, 0.82f, 0.02f);
        // The liquid is the part of the bulb below 0.34, a little more than half of the circle
        // around 0.3; raise the box's upper edge to fill the flask further.
        u.Fill(bulb.Intersect(u.Box(-0.3f, 0, 0.3f, 0.34f)), u.Radial(-0.08f, 0.22f, 0.32f, (0f, Palette.Shade(liquid, 0.4f)), (1f, Palette.Shade(liquid, -0.25f))));
        u.Fill(bulb, Glass);
        u.Fill(neck, Glass);
        u.Outline(bulb, 1.8f, new Color(60, 90, 100, 180));
        u.Outline(neck, 1.8f, new Color(60, 90, 100, 180));
        u.Fill(u.Ellipse(-0.1f, 0.4f, 0.05f, 0.09f), new Color(255, 255, 255, 150));
        return u.ToSprite("lab_flask_" + colour, 0, 0);
    });

    /// <summary>A conical flask; pivot at its foot.</summary>
    public static Sprite Conical(int colour) => BakedSprites.Get("lab_conical_" + colour, () =>
    {
        // The colour number follows the same rule as in Flask: it wraps at the end of the list and
        // must not be negative.
        var liquid = Liquids[colour % Liquids.Length];
        var u = new UnitCanvas(-0.3f, 0, 0.3f, 0.72f, 4);
        var body = u.Poly(new(-0.07f, 0.7f), new(0.07f, 0.7f), new(0.07f, 0.45f), new(0.27f, 0.02f), new(-0.27f, 0.02f), new(-0.07f, 0.45f));
        // The level at 0.22 is in the widening part, so the clipped liquid gets slanted sides from
        // the body's own outline.
        u.Fill(body.Intersect(u.Box(-0.3f, 0, 0.3f, 0.22f)), u.Horizontal(-0.27f, 0.27f, (0f, Palette.Shade(liquid, -0.2f)), (0.4f, Palette.Shade(liquid, 0.3f)), (1f, Palette.Shade(liquid, -0.3f))));
        u.Fill(body, Glass);
        u.Outline(body, 1.8f, new Color(60, 90, 100, 180));
        return u.ToSprite("lab_conical_" + colour, 0, 0);
    });

    /// <summary>A rack of four test tubes; pivot at its foot.</summary>
    public static Sprite TubeRack => BakedSprites.Get("lab_tubes", () =>
    {
        var u = new UnitCanvas(-0.4f, 0, 0.4f, 0.62f, 4);
        for (int i = 0; i < 4; i++)
        {
            float x = -0.27f + i * 0.18f;
            var tube = u.Box(x - 0.05f, 0.08f, x + 0.05f, 0.58f, 0.05f);
            // The levels climb by 0.04 from 0.3 to 0.42, with colour indices 2, 3, 4 and 0. The
            // box is slightly larger than the tube at the sides and bottom, so only its upper edge
            // cuts.
            u.Fill(tube.Intersect(u.Box(x - 0.06f, 0.06f, x + 0.06f, 0.3f + i * 0.04f)), Liquids[(i + 2) % Liquids.Length]);
            u.Fill(tube, Glass);
            u.Outline(tube, 1.5f, new Color(60, 90, 100, 180));
        }
        // Both bars are painted after the tubes and cross in front of them, which makes the tubes
        // look held by the rack.
        u.Fill(u.Box(-0.38f, 0, 0.38f, 0.08f, 0.02f), Palette.Shade(Wood, -0.1f));
        u.Fill(u.Box(-0.38f, 0.32f, 0.38f, 0.38f, 0.02f), Palette.Shade(Wood, 0.1f));
        return u.ToSprite("lab_tubes", 0, 0);
    });

    /// <summary>A brass microscope; pivot at its foot.</summary>
    public static Sprite Microscope => BakedSprites.Get("lab_microscope", () =>
    {
        var brass = Palette.Hex("#D9A441");
        var u = new UnitCanvas(-0.35f, 0, 0.35f, 0.95f, 4);
        u.Fill(u.Box(-0.3f, 0, 0.3f, 0.08f, 0.03f), Palette.Shade(Palette.Ink, 0.15f));
        u.Fill(u.Line(0.09f, new Vector2(0.12f, 0.08f), new Vector2(0.12f, 0.45f), new Vector2(-0.02f, 0.7f)), Palette.Shade(Palette.Ink, 0.25f));
        u.Fill(u.Box(-0.2f, 0.3f, 0.12f, 0.36f, 0.01f), Palette.Shade(Steel, -0.1f));
        var tube = u.Line(0.11f, new Vector2(-0.12f, 0.42f), new Vector2(0.06f, 0.88f));
        // The gradient runs across fixed x values, not across the slanted tube, and spans a little
        // more than the tube's width, so its darkest ends are barely reached.
        u.Fill(tube, u.Horizontal(-0.2f, 0.15f, (0f, Palette.Shade(brass, -0.3f)), (0.4f, Palette.Shade(brass, 0.35f)), (1f, Palette.Shade(brass, -0.35f))));
        u.Fill(u.Circle(0.02f, 0.6f, 0.06f), Palette.Shade(brass, -0.2f));
        return u.ToSprite("lab_microscope", 0, 0);
    });

    /// <summary>A ring on three legs over the burner; pivot at its foot.</summary>
    public static Sprite Tripod => BakedSprites.Get("lab_tripod", () =>
    {
        var u = new UnitCanvas(-0.3f, 0, 0.3f, 0.75f, 4);
        var iron = Palette.Shade(Palette.Ink, 0.2f);
        u.Fill(u.Line(0.035f, new Vector2(-0.25f, 0), new Vector2(-0.2f, 0.72f)), iron);
        u.Fill(u.Line(0.035f, new Vector2(0.25f, 0), new Vector2(0.2f, 0.72f)), iron);
        // The plate is painted last and covers the legs' upper ends, which stop at 0.72 inside its
        // thickness.
        u.Fill(u.Box(-0.25f, 0.69f, 0.25f, 0.74f, 0.02f), iron);
        return u.ToSprite("lab_tripod", 0, 0);
    });

    /// <summary>A burner on the bench; pivot at its foot.</summary>
    public static Sprite Burner => BakedSprites.Get("lab_burner", () =>
    {
        var u = new UnitCanvas(-0.2f, 0, 0.2f, 0.4f, 4);
        u.Fill(u.Box(-0.17f, 0, 0.17f, 0.06f, 0.02f), Palette.Shade(Steel, -0.3f));
        // The pipe begins 0.01 inside the base so that no gap shows, and ends at 0.38, the height
        // of the mouth above the pivot.
        u.Fill(u.Box(-0.05f, 0.05f, 0.05f, 0.38f, 0.01f), u.Horizontal(-0.05f, 0.05f, (0f, Palette.Shade(Steel, -0.2f)), (0.4f, Palette.Shade(Steel, 0.4f)), (1f, Palette.Shade(Steel, -0.3f))));
        return u.ToSprite("lab_burner", 0, 0);
    });

    /// <summary>A blue burner flame; pivot at its foot.</summary>
    public static Sprite Flame => BakedSprites.Get("lab_flame", () =>
    {
        var u = new UnitCanvas(-0.12f, 0, 0.12f, 0.42f, 4);
        var outer = u.Poly(new(0, 0.42f), new(0.1f, 0.12f), new(0.06f, 0.01f), new(-0.06f, 0.01f), new(-0.1f, 0.12f));
        // The flame is nearly clear at its tip and dense at its foot. As the pivot is at the foot,
        // scaling the sprite makes it grow upwards from there.
        u.Fill(outer, u.Vertical(0.42f, 0, (0f, new Color(120, 180, 255, 40)), (0.6f, new Color(90, 150, 255, 200)), (1f, new Color(60, 110, 255, 230))));
        u.Fill(u.Ellipse(0, 0.1f, 0.04f, 0.09f), new Color(220, 240, 255, 230));
        return u.ToSprite("lab_flame", 0, 0);
    });

    /// <summary>A bubble, tinted by its flask's liquid.</summary>
    public static Sprite Bubble => BakedSprites.Get("lab_bubble", () =>
    {
        var u = new UnitCanvas(-0.06f, -0.06f, 0.06f, 0.06f, 2);
        var b = u.Circle(0, 0, 0.05f);
        // White parts of differing alpha let a tint colour the bubble while the rim stays stronger
        // than the inside.
        u.Fill(b, new Color(255, 255, 255, 90));
        u.Outline(b, 1.5f, new Color(255, 255, 255, 220));
        u.Fill(u.Circle(-0.018f, 0.018f, 0.012f), Color.White);
        return u.ToSprite("lab_bubble", 0, 0);
    });

    /// <summary>The drawing table in front: a tilted board with a big blueprint of a twin pump; pivot at its floor middle.</summary>
    public static Sprite DrawingTable => BakedSprites.Get("lab_drawing_table", () =>
    {
        var u = new UnitCanvas(-2.2f, -0.2f, 2.2f, 1.9f, 6);
        u.Fill(u.Ellipse(0, 0, 2f, 0.15f), new Color(0, 0, 0, 70));
        // Each leg leans inwards, from 1.7 at the floor to 1.53 at the top. It ends at 1.0, above
        // the board's lower edge at 0.95, so the board painted next hides the end.
        foreach (float x in new[] { -1.7f, 1.7f })
            u.Fill(u.Line(0.09f, new Vector2(x, 0), new Vector2(x * 0.9f, 1.0f)), Palette.Shade(Wood, -0.4f));
        // The board is 4 units wide in front and 3.6 at the back, which makes it look tilted away
        // from the viewer; the paper narrows in a similar way and must stay inside it.
        var board = u.Poly(new(-2f, 0.95f), new(2f, 0.95f), new(1.8f, 1.85f), new(-1.8f, 1.85f));
        u.Shadow(board, 0, -0.06f, 6f, new Color(0, 0, 0, 100));
        u.Fill(board, u.Vertical(1.85f, 0.95f, (0f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.25f))));
        u.Outline(board, 2.5f, Palette.Shade(Wood, -0.55f));
        var paper = u.Poly(new(-1.75f, 1.02f), new(1.75f, 1.02f), new(1.58f, 1.78f), new(-1.58f, 1.78f));
        u.Fill(paper, u.Vertical(1.78f, 1.02f, (0f, Palette.Shade(ResearchArt.Paper, 0.1f)), (1f, ResearchArt.PaperDeep)));
        var drawing = ResearchArt.Preview(ResearchType.PUMP_NORMAL_DOUBLE).Texture;
        // The drawing goes into an upright rectangle and does not narrow with the paper; its
        // slight transparency lets some of the sheet show through.
        u.Canvas.DrawTexture(drawing, new RectF(u.X(-0.45f), u.Y(1.8f), u.Px(0.9f), u.Px(0.8f)), new Color(255, 255, 255, 230));
        // A ruler and a pencil lie on the sheet.
        u.Fill(u.Line(0.08f, new Vector2(0.65f, 1.1f), new Vector2(1.45f, 1.55f)), Palette.Hex("#F2C94C"));
        u.Fill(u.Line(0.04f, new Vector2(-1.4f, 1.15f), new Vector2(-0.85f, 1.45f)), Palette.Hex("#E74C3C"));
        return u.ToSprite("lab_drawing_table", 0, 0);
    });
}
