/*
 * Paints the forge's pictures in code: every sprite property gives BakedSprites.Get a name and a
 * drawing callback. The callback opens a UnitCanvas, lays shapes from back to front, since later
 * fills cover earlier ones, and ends in ToSprite with the same name and a pivot. Wall and Floor
 * are drawn in scene coordinates taken from ForgeSetup, while the others are drawn around their
 * own origin and placed by ForgeScenery. Hearth, Coals and FireTongue are measured to fit one
 * another, so change them together. The shared colours at the top are the base for most of the
 * shading.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using S = Vornsted.Gantrex.App.Locations.ForgeSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The forge's kit: a stone smithy lit by its hearth, the brick hearth with glowing coals and flames, an
/// anvil on a stump, a rack of tools, a quenching barrel, and the smith with his hammer arm drawn apart
/// so it can swing.
/// </summary>
public static class ForgeArt
{
    /// <summary>
    /// ForgeScenery.Build also hands this to SceneryBuilder.Begin, so the wall's dark top and the
    /// scene share one value.
    /// </summary>
    public static readonly Color WallTop = Palette.Hex("#231916");
    private static readonly Color Stone = Palette.Hex("#5B4A42");
    private static readonly Color StoneDeep = Palette.Hex("#3A2E29");
    private static readonly Color Brick = Palette.Hex("#9A4A32");
    private static readonly Color Iron = Palette.Hex("#4A4F58");
    private static readonly Color Wood = Palette.Hex("#8A5A34");
    /// <summary>
    /// Tints the light on the wall, the light on the floor and the hearth glow in ForgeScenery, so
    /// a change here shifts all three together.
    /// </summary>
    public static readonly Color Fire = Palette.Hex("#FF9A2E");
    private static readonly Color Skin = Palette.Hex("#E2A677");
    private static readonly Color Apron = Palette.Hex("#7A4A2A");
    private static readonly Color Shirt = Palette.Hex("#C9B79C");

    /// <summary>The stone wall from the floor line up, warm where the hearth lights it.</summary>
    public static Sprite Wall => BakedSprites.Get("forge_wall", () =>
    {
        // The wall starts 0.1 below the floor line, at y = -1.3, and runs on behind the floor,
        // whose order is higher (-99 against -100), so no gap can open at the seam. ForgeScenery
        // places the wall with the same expression, and the two must change together.
        float bottom = S.FloorLine - 0.1f, top = 9.6f;
        var u = new UnitCanvas(-4.2f, bottom, 4.2f, top, 0, 32f);
        u.Fill(u.Box(-4.2f, bottom, 4.2f, top), u.Vertical(top, bottom, (0f, WallTop), (0.55f, StoneDeep), (1f, Stone)));
        var rng = new ValueNoise(31);
        var mortar = new Color(20, 14, 12, 120);
        int row = 0;
        for (float y = bottom; y < top; y += 0.42f, row++)
        {
            u.Fill(u.Box(-4.2f, y, 4.2f, y + 0.04f), mortar);
            // Odd courses shift by 0.45, half of a 0.9 stone, so that upright joints do not line
            // up from row to row. Their first joint is then at x = -3.75, still outside the
            // design's left edge at -3.6.
            float offset = row % 2 == 0 ? 0 : 0.45f;
            for (float x = -4.2f + offset; x < 4.2f; x += 0.9f)
            {
                u.Fill(u.Box(x, y, x + 0.04f, y + 0.42f), mortar);
                // One noise sample per stone gives it a single tone: a value of 1 brightens it by
                // 0.09, 0 darkens it by 0.09, and 0.5 changes nothing.
                float shade = (rng.At(x * 3.1f, y * 2.7f) - 0.5f) * 0.18f;
                u.Fill(u.Box(x + 0.05f, y + 0.05f, x + 0.86f, y + 0.4f, 0.04f), Palette.Shade(Stone, shade).WithAlpha(0.35f));
            }
        }
        var light = S.Hearth;
        // Painted after the stones so that the light tints them and the mortar. Circle and
        // gradient share a centre, at y = -1.05 + 1.2 = 0.15, and a radius, so the alpha reaches
        // zero right at the edge and leaves no rim.
        u.Fill(u.Circle(light.X, light.Y + 1.2f, 4.2f), u.Radial(light.X, light.Y + 1.2f, 4.2f, (0f, Fire.WithAlpha(0.45f)), (0.5f, Fire.WithAlpha(0.15f)), (1f, Fire.WithAlpha(0f))));
        u.Canvas.Noise(0.08f, 5f, 9);
        // The pivot is the very point where ForgeScenery puts the sprite, so scene coordinates
        // used while drawing, such as the hearth's, stay true on screen.
        return u.ToSprite("forge_wall", 0, bottom);
    });

    /// <summary>Flagstones from the floor line down.</summary>
    public static Sprite Floor => BakedSprites.Get("forge_floor", () =>
    {
        float top = S.FloorLine, bottom = -8.2f;
        var u = new UnitCanvas(-4.2f, bottom, 4.2f, top, 0, 32f);
        // Darkest at the back and lightest 35% of the way down, at y = -1.2 - 0.35 * 7 = -3.65,
        // close to the feet of the smith and the anvil.
        u.Fill(u.Box(-4.2f, bottom, 4.2f, top), u.Vertical(top, bottom, (0f, Palette.Shade(Stone, -0.45f)), (0.35f, Palette.Shade(Stone, -0.15f)), (1f, Palette.Shade(Stone, -0.35f))));
        var rng = new ValueNoise(47);
        var joint = new Color(15, 10, 8, 130);
        float y = top;
        int row = 0;
        // Each row is a fifth deeper than the one before (0.5, 0.6, 0.72), which makes the floor
        // seem to come nearer. The body lowers y by the height it has just drawn, and only then
        // does step grow. Seven rows reach 6.46 down, so an eighth finishes the 7 units and runs
        // past the canvas edge.
        for (float step = 0.5f; y > bottom; step *= 1.2f, row++)
        {
            u.Fill(u.Box(-4.2f, y - 0.05f, 4.2f, y), joint);
            // Noise at the current joint widens the slab beyond its base of 1.2: a value of 0.5
            // puts the next joint 1.5 further right.
            for (float x = -4.2f + (row % 2) * 0.6f; x < 4.2f; x += 1.2f + rng.At(x, y) * 0.6f)
                u.Fill(u.Box(x, y - step, x + 0.05f, y), joint);
            y -= step;
        }
        // Centred on the floor's top edge, so only the lower half of the circle lands here; it
        // carries the wall's light down onto the flagstones.
        u.Fill(u.Circle(S.Hearth.X, top, 3f), u.Radial(S.Hearth.X, top, 3f, (0f, Fire.WithAlpha(0.3f)), (1f, Fire.WithAlpha(0f))));
        u.Canvas.Noise(0.1f, 4f, 3);
        return u.ToSprite("forge_floor", 0, top);
    });

    /// <summary>The brick hearth with its hood and chimney; the opening is dark, the coals and fire are drawn over it. Pivot at its foot.</summary>
    public static Sprite Hearth => BakedSprites.Get("forge_hearth", () =>
    {
        var u = new UnitCanvas(-1.35f, -0.1f, 1.35f, 6.2f, 6);
        u.Fill(u.Ellipse(0, 0, 1.35f, 0.12f), new Color(0, 0, 0, 110));
        var body = u.Box(-1.25f, 0, 1.25f, 1.75f, 0.08f);
        u.Fill(body, u.Vertical(1.75f, 0, (0f, Palette.Shade(Brick, 0.1f)), (1f, Palette.Shade(Brick, -0.35f))));
        // The joints go over the filled body and before the mouth, whose dark fill then hides the
        // ones crossing it. In the other order mortar lines would run across the opening.
        Bricks(u, -1.25f, 0, 1.25f, 1.75f);
        // ForgeScenery places things against this opening, which spans y 0.35 to 1.35: the coals
        // at 0.38, the flames at 0.45 and the glow at its middle, 0.85.
        var mouth = u.Box(-0.8f, 0.35f, 0.8f, 1.35f, 0.35f);
        u.Fill(mouth, u.Vertical(1.35f, 0.35f, (0f, Palette.Hex("#1A0D08")), (1f, Palette.Hex("#3A1606"))));
        u.Outline(mouth, 3f, Palette.Shade(Brick, -0.6f));
        u.Outline(body, 3f, Palette.Shade(Brick, -0.6f));
        var hood = u.Poly(new(-1.35f, 1.75f), new(1.35f, 1.75f), new(0.55f, 3.0f), new(-0.55f, 3.0f));
        u.Fill(hood, u.Vertical(3f, 1.75f, (0f, Palette.Shade(Iron, -0.2f)), (1f, Palette.Shade(Iron, 0.25f))));
        u.Outline(hood, 3f, Palette.Shade(Iron, -0.6f));
        var flue = u.Box(-0.42f, 3f, 0.42f, 6.2f);
        u.Fill(flue, u.Horizontal(-0.42f, 0.42f, (0f, Palette.Shade(Iron, -0.35f)), (0.4f, Palette.Shade(Iron, 0.15f)), (1f, Palette.Shade(Iron, -0.45f))));
        // Three iron bands, at 3.6, 4.5 and 5.4, each 0.04 wider than the flue on both sides so
        // that they stand out from it.
        for (float y = 3.6f; y < 6.2f; y += 0.9f) u.Fill(u.Box(-0.46f, y, 0.46f, y + 0.08f), Palette.Shade(Iron, -0.5f));
        return u.ToSprite("forge_hearth", 0, 0);
    });

    /// <summary>
    /// Draws only the mortar lines, so the caller must fill the wall first. Rows are 0.25 tall and
    /// bricks 0.5 long, with odd rows shifted by half a brick; the hearth's height of 1.75 gives
    /// seven rows. Upright joints take a full row's height, so a wall whose height is no multiple
    /// of 0.25 would have them stick out above y1.
    /// </summary>
    private static void Bricks(UnitCanvas u, float x0, float y0, float x1, float y1)
    {
        var mortar = new Color(50, 20, 14, 140);
        int row = 0;
        for (float y = y0; y < y1; y += 0.25f, row++)
        {
            u.Fill(u.Box(x0, y, x1, y + 0.025f), mortar);
            for (float x = x0 + (row % 2) * 0.25f; x < x1; x += 0.5f) u.Fill(u.Box(x, y, x + 0.025f, y + 0.25f), mortar);
        }
    }

    /// <summary>Glowing coals heaped in the hearth's mouth; pivot at their foot.</summary>
    public static Sprite Coals => BakedSprites.Get("forge_coals", () =>
    {
        var u = new UnitCanvas(-0.8f, 0, 0.8f, 0.45f, 4);
        var rng = new ValueNoise(5);
        for (int i = 0; i < 22; i++)
        {
            // The factor 1 - |x| heaps the coals: with a noise value of 1 a coal's centre sits at
            // 0.31 in the middle but only at 0.135 at x = 0.7. Adding the largest radius, 0.14, to
            // 0.31 gives 0.45, the top of the canvas.
            float x = (rng.At(i * 1.7f, 0.3f) - 0.5f) * 1.4f, y = 0.06f + rng.At(0.9f, i * 1.3f) * 0.25f * (1 - MathF.Abs(x));
            float r = 0.08f + rng.At(i, 2f) * 0.06f;
            var coal = u.Circle(x, y, r);
            u.Fill(coal, u.Radial(x, y, r, (0f, Palette.Hex("#FFE27A")), (0.5f, Palette.Hex("#FF7A1A")), (1f, Palette.Hex("#5A1A06"))));
        }
        return u.ToSprite("forge_coals", 0, 0);
    });

    /// <summary>A tongue of fire; pivot at its foot.</summary>
    public static Sprite FireTongue => BakedSprites.Get("forge_fire", () =>
    {
        var u = new UnitCanvas(-0.3f, 0, 0.3f, 0.8f, 4);
        // The tip is 0.8 high, and the largest flame in ForgeScenery is scaled by 1.05 and stands
        // at 0.45, so it ends at 1.29, just under the top of the hearth's mouth at 1.35. A taller
        // tongue would lick over the bricks.
        var outer = u.Poly(new(0, 0.8f), new(0.16f, 0.5f), new(0.26f, 0.18f), new(0.16f, 0.02f), new(-0.16f, 0.02f), new(-0.26f, 0.18f), new(-0.12f, 0.42f));
        u.Fill(outer, u.Vertical(0.8f, 0, (0f, new Color(255, 120, 30, 60)), (0.5f, new Color(255, 140, 40, 220)), (1f, new Color(255, 200, 80, 255))));
        var inner = u.Poly(new(0.02f, 0.48f), new(0.12f, 0.2f), new(0.08f, 0.04f), new(-0.08f, 0.04f), new(-0.12f, 0.2f));
        // The paler core goes on after the outer flame and stops at 0.48, leaving the upper part
        // to the fading orange.
        u.Fill(inner, u.Vertical(0.48f, 0, (0f, new Color(255, 240, 160, 120)), (1f, new Color(255, 250, 220, 255))));
        return u.ToSprite("forge_fire", 0, 0);
    });

    /// <summary>A spark or an ember: a hot dot with a soft halo.</summary>
    public static Sprite Ember => BakedSprites.Get("forge_ember", () =>
    {
        var u = new UnitCanvas(-0.08f, -0.08f, 0.08f, 0.08f, 2);
        // The halo fades to nothing at the circle's own radius, so no hard edge shows.
        // ForgeScenery uses this sprite for the embers, for the sparks and as the part icon's
        // first picture.
        u.Fill(u.Circle(0, 0, 0.08f), u.Radial(0, 0, 0.08f, (0f, new Color(255, 240, 180, 255)), (0.35f, new Color(255, 170, 60, 220)), (1f, new Color(255, 120, 30, 0))));
        return u.ToSprite("forge_ember", 0, 0);
    });

    /// <summary>The anvil on a tree stump; pivot at the stump's foot.</summary>
    public static Sprite Anvil => BakedSprites.Get("forge_anvil", () =>
    {
        var u = new UnitCanvas(-1.1f, -0.15f, 1.1f, 1.35f, 6);
        u.Fill(u.Ellipse(0, 0, 1f, 0.14f), new Color(0, 0, 0, 120));
        var stump = u.Box(-0.55f, 0, 0.55f, 0.7f, 0.06f);
        u.Fill(stump, u.Horizontal(-0.55f, 0.55f, (0f, Palette.Shade(Wood, -0.35f)), (0.4f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.45f))));
        for (int i = 0; i < 4; i++) u.Fill(u.Line(0.015f, new Vector2(-0.4f + i * 0.25f, 0.05f), new Vector2(-0.38f + i * 0.25f, 0.65f)), Palette.Shade(Wood, -0.55f));
        u.Outline(stump, 2f, Palette.Shade(Wood, -0.65f));
        var body = u.Poly(new(-0.45f, 0.7f), new(0.45f, 0.7f), new(0.3f, 0.82f), new(0.25f, 1.02f), new(0.62f, 1.1f), new(0.95f, 1.22f), new(0.95f, 1.3f),
            new(-0.75f, 1.3f), new(-0.75f, 1.08f), new(-0.3f, 1.02f), new(-0.3f, 0.82f));
        // The shadow is laid after the stump and before the iron, so it darkens the wood while the
        // anvil's fill covers the rest of it.
        u.Shadow(body, 0.03f, -0.04f, 4f, new Color(0, 0, 0, 110));
        u.Fill(body, u.Vertical(1.3f, 0.7f, (0f, Palette.Shade(Iron, 0.45f)), (0.2f, Palette.Shade(Iron, 0.05f)), (1f, Palette.Shade(Iron, -0.45f))));
        u.Fill(u.Box(-0.75f, 1.25f, 0.95f, 1.3f), new Color(255, 255, 255, 70));
        u.Outline(body, 2.5f, Palette.Shade(Iron, -0.7f));
        return u.ToSprite("forge_anvil", 0, 0);
    });

    /// <summary>A wall rack of tongs, hammers and horseshoes; pivot in its middle.</summary>
    public static Sprite Rack => BakedSprites.Get("forge_rack", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.9f, 1.2f, 0.9f, 6);
        var board = u.Box(-1.15f, 0.55f, 1.15f, 0.75f, 0.04f);
        u.Shadow(board, 0.03f, -0.05f, 5f, new Color(0, 0, 0, 110));
        u.Fill(board, u.Vertical(0.75f, 0.55f, (0f, Palette.Shade(Wood, 0.15f)), (1f, Palette.Shade(Wood, -0.35f))));
        foreach (float x in new[] { -0.85f, -0.45f })
        {
            // Tongs: two long arms crossing near their jaws.
            u.Fill(u.Line(0.05f, new Vector2(x - 0.06f, 0.6f), new Vector2(x + 0.04f, -0.6f), new Vector2(x - 0.02f, -0.78f)), Palette.Shade(Iron, -0.1f));
            // Mirrors the first arm in a lighter shade so the two can be told apart. For x = -0.85
            // the first runs from -0.91 to -0.81 and this one from -0.79 to -0.89, so they cross
            // at y = -0.12 and again at -0.72 after the bend.
            u.Fill(u.Line(0.05f, new Vector2(x + 0.06f, 0.6f), new Vector2(x - 0.04f, -0.6f), new Vector2(x + 0.02f, -0.78f)), Palette.Shade(Iron, 0.1f));
        }
        foreach (var (x, drop) in new[] { (0.05f, 0.55f), (0.45f, 0.4f) })
        {
            // Both handles start at the board, y = 0.6, and drop sets how far they reach: 0.55
            // ends the handle at -0.65 and 0.4 at -0.5. The head is worked out from the same drop,
            // so it stays on the handle's end.
            u.Fill(u.Box(x - 0.03f, 0.6f - drop - 0.7f, x + 0.03f, 0.6f, 0.02f), Palette.Shade(Wood, 0.1f));
            var head = u.Box(x - 0.16f, 0.6f - drop - 0.82f, x + 0.16f, 0.6f - drop - 0.62f, 0.03f);
            u.Fill(head, u.Vertical(0.6f - drop - 0.62f, 0.6f - drop - 0.82f, (0f, Palette.Shade(Iron, 0.35f)), (1f, Palette.Shade(Iron, -0.35f))));
        }
        var shoe = Palette.Shade(Iron, 0.2f);
        u.Fill(u.Line(0.06f, new Vector2(0.82f, 0.45f), new Vector2(0.72f, 0.2f), new Vector2(0.82f, 0.02f), new Vector2(0.98f, 0.02f), new Vector2(1.08f, 0.2f), new Vector2(0.98f, 0.45f)), shoe);
        return u.ToSprite("forge_rack", 0, 0);
    });

    /// <summary>A wooden quenching barrel with water; pivot at its foot.</summary>
    public static Sprite Barrel => BakedSprites.Get("forge_barrel", () =>
    {
        var u = new UnitCanvas(-0.5f, -0.08f, 0.5f, 0.95f, 4);
        u.Fill(u.Ellipse(0, 0, 0.48f, 0.08f), new Color(0, 0, 0, 110));
        var body = u.Box(-0.42f, 0, 0.42f, 0.85f, 0.12f);
        u.Fill(body, u.Horizontal(-0.42f, 0.42f, (0f, Palette.Shade(Wood, -0.4f)), (0.4f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.5f))));
        // The hoops are 0.01 wider than the barrel on each side, so they seem to wrap around it.
        foreach (float y in new[] { 0.15f, 0.68f }) u.Fill(u.Box(-0.43f, y, 0.43f, y + 0.07f), Palette.Shade(Iron, -0.1f));
        // The water's ellipse is centred on the barrel's top edge, so its upper half rises above
        // the body and gives a view into the barrel from slightly above.
        u.Fill(u.Ellipse(0, 0.85f, 0.4f, 0.08f), u.Radial(-0.1f, 0.86f, 0.4f, (0f, Palette.Hex("#5FA8C8")), (1f, Palette.Hex("#22506A"))));
        u.Outline(body, 2f, Palette.Shade(Wood, -0.65f));
        return u.ToSprite("forge_barrel", 0, 0);
    });

    /// <summary>The smith without his hammer arm, facing right: boots, trousers, a leather apron over his shirt, a red beard; pivot at his feet.</summary>
    public static Sprite SmithBody => BakedSprites.Get("forge_smith_body", () =>
    {
        var u = new UnitCanvas(-0.75f, -0.1f, 0.75f, 2.6f, 6);
        u.Fill(u.Ellipse(0, 0, 0.7f, 0.1f), new Color(0, 0, 0, 110));
        var boots = Palette.Hex("#3A2618");
        u.Fill(u.Box(-0.38f, 0, -0.06f, 0.22f, 0.06f), boots);
        u.Fill(u.Box(0.06f, 0, 0.42f, 0.22f, 0.06f), boots);
        var trousers = Palette.Hex("#4B4F63");
        // The trouser legs start at 0.18, below the boot tops at 0.22, and are drawn later, so no
        // gap shows between them.
        u.Fill(u.Box(-0.34f, 0.18f, -0.04f, 1.0f, 0.05f), trousers);
        u.Fill(u.Box(0.04f, 0.18f, 0.34f, 1.0f, 0.05f), trousers);
        var torso = u.Box(-0.48f, 0.9f, 0.48f, 1.85f, 0.28f);
        u.Fill(torso, u.Horizontal(-0.48f, 0.48f, (0f, Palette.Shade(Shirt, -0.3f)), (0.4f, Shirt), (1f, Palette.Shade(Shirt, -0.35f))));
        var apron = u.Poly(new(-0.36f, 1.62f), new(0.36f, 1.62f), new(0.42f, 0.42f), new(-0.42f, 0.42f));
        u.Fill(apron, u.Vertical(1.62f, 0.42f, (0f, Palette.Shade(Apron, 0.15f)), (1f, Palette.Shade(Apron, -0.3f))));
        u.Outline(apron, 2f, Palette.Shade(Apron, -0.6f));
        u.Fill(u.Box(-0.2f, 1.05f, 0.2f, 1.25f, 0.04f), Palette.Shade(Apron, -0.25f));
        // The far arm hangs by his side.
        u.Fill(u.Line(0.17f, new Vector2(-0.42f, 1.7f), new Vector2(-0.55f, 1.15f), new Vector2(-0.45f, 0.85f)), Palette.Shade(Skin, -0.15f));
        u.Fill(u.Circle(-0.45f, 0.82f, 0.1f), Palette.Shade(Skin, -0.15f));
        // The head's lowest point, 2.15 - 0.3 = 1.85, just touches the top of the torso. There is
        // no neck: the beard, drawn afterwards down to 1.68, covers the join.
        var head = u.Circle(0.02f, 2.15f, 0.3f);
        u.Fill(head, u.Radial(-0.06f, 2.25f, 0.38f, (0f, Palette.Shade(Skin, 0.2f)), (1f, Palette.Shade(Skin, -0.2f))));
        var beard = u.Poly(new(-0.24f, 2.05f), new(0.3f, 2.05f), new(0.22f, 1.78f), new(0.02f, 1.68f), new(-0.18f, 1.8f));
        u.Fill(beard, u.Vertical(2.05f, 1.68f, (0f, Palette.Hex("#C8502A")), (1f, Palette.Hex("#8E3218"))));
        u.Fill(u.Ellipse(0.14f, 2.2f, 0.035f, 0.05f), Palette.Ink);
        u.Fill(u.Box(-0.28f, 2.38f, 0.3f, 2.47f, 0.04f), Palette.Hex("#8E3218"));
        // The nose is centred on the head's right edge, 0.02 + 0.3 = 0.32, and this together with
        // the eye's offset turns him to the right, towards the anvil.
        u.Fill(u.Ellipse(0.32f, 2.1f, 0.06f, 0.05f), Palette.Shade(Skin, -0.1f));
        return u.ToSprite("forge_smith_body", 0, 0);
    });

    /// <summary>The hammer arm: upper arm, forearm and a heavy hammer; pivot at the shoulder, pointing right at angle 0.</summary>
    public static Sprite SmithArm => BakedSprites.Get("forge_smith_arm", () =>
    {
        var u = new UnitCanvas(-0.15f, -0.35f, 1.6f, 0.35f, 6);
        u.Fill(u.Line(0.19f, new Vector2(0, 0), new Vector2(0.55f, -0.05f)), Palette.Shade(Shirt, -0.1f));
        // The forearm starts at 0.5, before the sleeve ends at 0.55, so the elbow stays closed.
        // The arm is one rigid sprite that turns around the shoulder at (0, 0).
        u.Fill(u.Line(0.16f, new Vector2(0.5f, -0.05f), new Vector2(0.95f, 0)), Skin);
        u.Fill(u.Circle(1.0f, 0, 0.11f), Skin);
        u.Fill(u.Box(0.98f, -0.04f, 1.45f, 0.04f, 0.02f), Palette.Shade(Wood, 0.15f));
        var head = u.Box(1.32f, -0.24f, 1.58f, 0.24f, 0.04f);
        u.Fill(head, u.Horizontal(1.32f, 1.58f, (0f, Palette.Shade(Iron, -0.3f)), (0.4f, Palette.Shade(Iron, 0.45f)), (1f, Palette.Shade(Iron, -0.4f))));
        u.Outline(head, 2f, Palette.Shade(Iron, -0.7f));
        return u.ToSprite("forge_smith_arm", 0, 0);
    });

    /// <summary>A warm halo behind the finished part.</summary>
    public static Sprite PartHalo => BakedSprites.Get("forge_part_halo", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.9f, 0.9f, 0.9f, 0, 60f);
        // The alpha reaches zero at 0.9, which is also the canvas edge, so the halo is not cut off
        // square.
        u.Fill(u.Circle(0, 0, 0.9f), u.Radial(0, 0, 0.9f, (0f, new Color(255, 240, 170, 230)), (0.45f, new Color(255, 200, 90, 120)), (1f, new Color(255, 160, 40, 0))));
        return u.ToSprite("forge_part_halo", 0, 0);
    });
}
