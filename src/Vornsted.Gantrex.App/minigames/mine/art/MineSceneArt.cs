/*
 * Draws the mine's scenery and some of its interface pieces in code, from shapes, gradients and a
 * shared set of colours. The backdrop layers come from BackdropKit, while the buildings, props,
 * board and buttons are baked through BakedSprites from a name and a drawing delegate. Such a
 * delegate usually opens a UnitCanvas measured in world units with y upwards, paints from back to
 * front, and ends in ToSprite with the point (0, 0) as pivot. Later shapes cover earlier ones, so
 * the order of the calls is part of the picture. Dollar differs, as it copies a loaded icon onto a
 * pixel canvas.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The mine location: a pit head in the hills at dusk: the steel headframe with its wheel over the
/// shaft house, rails and lamps, a tunnel portal with its ore cart, a storage shed and three small tool
/// plants; and the wooden board of the tool panel.
/// </summary>
public static class MineSceneArt
{
    public static readonly Color SkyTop = Palette.Hex("#2E4C7E");
    private static readonly Color SkyMid = Palette.Hex("#7C86B5");
    private static readonly Color SkyLow = Palette.Hex("#F2B27E");
    private static readonly Color Mountain = Palette.Hex("#5A5E7E");
    private static readonly Color Hill = Palette.Hex("#7A6A5A");
    private static readonly Color Dirt = Palette.Hex("#8E6B4A");
    private static readonly Color DirtDeep = Palette.Hex("#5E4330");
    public static readonly Color Steel = Palette.Hex("#B0483A");
    private static readonly Color Brick = Palette.Hex("#A65A3C");
    private static readonly Color Roof = Palette.Hex("#4A5566");
    /// <summary>
    /// Wood and WoodDark are taken from MineFrameArt, so a change of timber colour there also
    /// recolours the portal, rails, lamp post, shed, board and shaft house trim drawn here.
    /// </summary>
    public static readonly Color Wood = MineFrameArt.Timber;
    public static readonly Color WoodDark = MineFrameArt.TimberDark;
    /// <summary>
    /// The alpha of 100 out of 255 lets the ground show through the shadows under the buildings.
    /// </summary>
    private static readonly Color Shadow = new(30, 18, 8, 100);

    /// <summary>
    /// Sky is handed this value less 0.3, so 0.3 at present, and follows any change to it; the
    /// mountains, hills and ground have their own sizes and do not.
    /// </summary>
    public const float Horizon = 0.6f;

    /// <summary>
    /// The gradient stops are fractions that rise from 0 to 1, with SkyTop at 0 and the warm tone
    /// held back to 0.88.
    /// </summary>
    public static Sprite Sky => BackdropKit.Sky("mine_sky", Horizon - 0.3f,
        new[] { (0f, SkyTop), (0.5f, SkyMid), (0.88f, SkyLow), (1f, Palette.Shade(SkyLow, 0.25f)) },
        new Vector2(-2.4f, 2.2f), 0.42f, new Color(255, 226, 170, 255), stars: 14);
    public static Sprite Mountains => BackdropKit.Band("mine_mountains", 1.9f, 0.8f, 1.1f, Palette.Shade(Mountain, 0.12f), Mountain, 17, Palette.Shade(Mountain, 0.35f));
    /// <summary>
    /// The second colour is a shade of Dirt, not of Hill, which brings the band close to the first
    /// colour of Ground where the two meet.
    /// </summary>
    public static Sprite Hills => BackdropKit.Band("mine_hills", 0.7f, 0.35f, 1.6f, Palette.Shade(Hill, 0.1f), Palette.Shade(Dirt, 0.05f), 23, Palette.Shade(Hill, 0.3f), fadeFoot: true);
    public static Sprite Ground => BackdropKit.Ground("mine_ground", 7.5f,
        new[] { (0f, Palette.Shade(Dirt, 0.1f)), (0.4f, Dirt), (1f, DirtDeep) }, 0.12f, 29, Palette.Shade(Dirt, 0.3f));

    /// <summary>The steel headframe: two legs, braces, a platform and the big winding wheel; pivot at its foot.</summary>
    public static Sprite Headframe => BakedSprites.Get("mine_headframe", () =>
    {
        // The canvas is wider on the right, 1.3 against 1.1, to make room for the back stay, whose
        // foot stands at x 1.25.
        var u = new UnitCanvas(-1.1f, -0.1f, 1.3f, 3.7f, 6);
        var leg = Palette.Shade(Steel, -0.1f);
        u.Fill(u.Line(0.12f, new Vector2(-0.85f, 0), new Vector2(-0.3f, 3.0f)), leg);
        u.Fill(u.Line(0.12f, new Vector2(0.85f, 0), new Vector2(0.3f, 3.0f)), Palette.Shade(Steel, -0.3f));
        // The back stay leaning against the frame.
        u.Fill(u.Line(0.1f, new Vector2(1.25f, 0), new Vector2(0.35f, 2.7f)), Palette.Shade(Steel, -0.45f));
        // Five bays of crossed braces, each 0.56 high, climb from y 0.1 to 2.9 and so end just
        // under the deck at 2.95.
        for (int i = 0; i < 5; i++)
        {
            float y0 = i * 0.56f + 0.1f, y1 = y0 + 0.56f;
            // The half widths follow the legs, which lean in from 0.85 at y 0 to 0.3 at y 3. In
            // the first bay y runs from 0.1 to 0.66, giving about 0.83 and 0.73. If the legs move,
            // these numbers must move too, or the braces will miss them.
            float w0 = 0.85f - 0.55f * y0 / 3f, w1 = 0.85f - 0.55f * y1 / 3f;
            u.Fill(u.Line(0.045f, new Vector2(-w0, y0), new Vector2(w1, y1)), leg);
            u.Fill(u.Line(0.045f, new Vector2(w0, y0), new Vector2(-w1, y1)), leg);
            u.Fill(u.Line(0.05f, new Vector2(-w1, y1), new Vector2(w1, y1)), Palette.Shade(Steel, 0.15f));
        }
        // The deck comes after the legs and braces so that it covers the leg ends at y 3.0.
        var deck = u.Box(-0.55f, 2.95f, 0.55f, 3.08f, 0.02f);
        u.Fill(deck, u.Vertical(3.08f, 2.95f, (0f, Palette.Shade(Steel, 0.3f)), (1f, Palette.Shade(Steel, -0.3f))));
        u.Outline(deck, 2f, Palette.Shade(Steel, -0.6f));
        // The winding wheel with spokes and the rope down the shaft.
        var rim = u.Circle(0, 3.3f, 0.36f);
        // The same circle is stroked twice, wide and dark and then narrow and light, which leaves
        // a bright line along the middle of a dark rim.
        u.Stroke(rim, 9f, Palette.Hex("#3A3F46"));
        u.Stroke(rim, 3f, Palette.Hex("#7E8792"));
        for (int i = 0; i < 6; i++)
        {
            // Six spokes stand 60 degrees apart. They are 0.34 long, a little short of the rim's
            // radius of 0.36, so their tips end under the stroke's width.
            float a = i * MathF.PI / 3;
            u.Fill(u.Line(0.025f, new Vector2(0, 3.3f), new Vector2(MathF.Cos(a) * 0.34f, 3.3f + MathF.Sin(a) * 0.34f)), Palette.Hex("#3A3F46"));
        }
        // The hub is painted after the spokes to hide the point where they meet.
        u.Fill(u.Circle(0, 3.3f, 0.07f), Palette.Hex("#7E8792"));
        // The rope hangs at x -0.35, almost at the wheel's left edge of -0.36, so it seems to run
        // off the rim; the next one slopes down to the right beside the back stay.
        u.Fill(u.Line(0.018f, new Vector2(-0.35f, 3.3f), new Vector2(-0.35f, 0.8f)), Palette.Hex("#2A2E33"));
        u.Fill(u.Line(0.018f, new Vector2(0.3f, 3.12f), new Vector2(1.2f, 0.4f)), Palette.Hex("#2A2E33"), 0.8f);
        // A red warning light on top.
        u.Fill(u.Circle(0, 3.72f - 0.04f, 0.05f), Palette.Ruby);
        return u.ToSprite("mine_headframe", 0, 0);
    });

    /// <summary>The shaft house under the headframe: brick walls, a pitched iron roof, a lit window; pivot at the bottom middle.</summary>
    public static Sprite ShaftHouse => BakedSprites.Get("mine_shaft_house", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.08f, 1.2f, 1.6f, 6);
        u.Shadow(u.Box(-1.1f, -0.06f, 1.1f, 0.06f), 0.06f, -0.03f, 6f, Shadow);
        var wall = u.Box(-1.0f, 0, 1.0f, 1.0f, 0.03f);
        u.Fill(wall, u.Vertical(1.0f, 0, (0f, Palette.Shade(Brick, 0.15f)), (1f, Palette.Shade(Brick, -0.25f))));
        // The mortar lines run from y 0.12 to 0.96, eight in all. They span the full wall, and the
        // outline that follows covers their ends.
        for (float y = 0.12f; y < 1.0f; y += 0.12f)
            u.Fill(u.Box(-1.0f, y, 1.0f, y + 0.012f), Palette.Shade(Brick, -0.4f), 0.5f);
        u.Outline(wall, 2.5f, Palette.Shade(Brick, -0.6f));
        // The roof starts at 0.95, below the wall's top at 1.0, to hide that edge, and its eaves
        // reach 0.15 past the walls on both sides.
        var roof = u.Poly(new(-1.15f, 0.95f), new(0f, 1.55f), new(1.15f, 0.95f));
        u.Fill(roof, u.Vertical(1.55f, 0.95f, (0f, Palette.Shade(Roof, 0.25f)), (1f, Palette.Shade(Roof, -0.2f))));
        // Ten seams fan out from the ridge. The upper end is at a tenth of the lower x, at most
        // 0.09, which keeps it inside the roof, since the roof is only about 0.096 wide to each
        // side at y 1.5.
        for (float x = -0.9f; x < 1f; x += 0.2f)
            u.Fill(u.Line(0.012f, new Vector2(x * 0.1f, 1.5f), new Vector2(x, 0.98f)), Palette.Shade(Roof, -0.35f), 0.5f);
        u.Outline(roof, 2.5f, Palette.Shade(Roof, -0.6f));
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            var window = u.Box(x - 0.17f, 0.45f, x + 0.17f, 0.78f, 0.04f);
            u.Fill(window, u.Radial(x, 0.6f, 0.3f, (0f, Palette.Hex("#FFE9A6")), (1f, Palette.Hex("#F2A541"))));
            // The glazing bars go over the lit pane and under the outline, so the frame closes off
            // their ends.
            u.Fill(u.Box(x - 0.01f, 0.45f, x + 0.01f, 0.78f), Palette.Shade(Wood, -0.5f));
            u.Fill(u.Box(x - 0.17f, 0.6f, x + 0.17f, 0.62f), Palette.Shade(Wood, -0.5f));
            u.Outline(window, 2f, Palette.Shade(Wood, -0.5f));
        }
        var door = u.Box(-0.22f, 0, 0.22f, 0.6f, 0.05f);
        u.Fill(door, u.Vertical(0.6f, 0, (0f, Palette.Shade(Wood, 0.1f)), (1f, Palette.Shade(Wood, -0.3f))));
        u.Outline(door, 2f, WoodDark);
        return u.ToSprite("mine_shaft_house", 0, 0);
    });

    /// <summary>The tunnel portal in the hillside: rock around a timbered mouth, darkness inside; pivot at the bottom middle.</summary>
    public static Sprite Portal => BakedSprites.Get("mine_portal", () =>
    {
        var u = new UnitCanvas(-1.4f, -0.1f, 1.4f, 1.9f, 6);
        var rock = u.Poly(new(-1.35f, 0), new(-1.2f, 0.9f), new(-0.7f, 1.6f), new(0.1f, 1.85f), new(0.9f, 1.55f), new(1.3f, 0.8f), new(1.35f, 0));
        u.Shadow(rock, 0.05f, -0.04f, 8f, Shadow);
        u.Fill(rock, u.Vertical(1.85f, 0, (0f, Palette.Shade(Hill, 0.2f)), (1f, Palette.Shade(Hill, -0.25f))));
        // Noise takes its rectangle in canvas pixels, not units. It runs before the mouth, timbers
        // and lamp are painted, so the grain stays on the rock and those parts keep their smooth
        // fills.
        u.Canvas.Noise(0.2f, 5f, 151, new RectF(0, 0, u.Canvas.Width, u.Canvas.Height));
        u.Outline(rock, 2.5f, Palette.Shade(Hill, -0.6f));
        // The mouth's sides at 0.6 lie under the posts, which start at 0.56, and its flat top at
        // 1.15 lies under the lintel, which spans 1.0 to 1.18. Widening the mouth without moving
        // the timbers would open a gap.
        var mouth = u.Poly(new(-0.6f, 0), new(-0.6f, 0.85f), new(-0.35f, 1.15f), new(0.35f, 1.15f), new(0.6f, 0.85f), new(0.6f, 0));
        u.Fill(mouth, u.Vertical(1.15f, 0, (0f, Palette.Hex("#0E0907")), (1f, Palette.Hex("#231710"))));
        // The timber frame.
        u.Fill(u.Box(-0.72f, 0, -0.56f, 1.05f, 0.02f), u.Cylinder(-0.72f, -0.56f, Wood));
        u.Fill(u.Box(0.56f, 0, 0.72f, 1.05f, 0.02f), u.Cylinder(0.56f, 0.72f, Wood));
        var lintel = u.Box(-0.82f, 1.0f, 0.82f, 1.18f, 0.03f);
        u.Fill(lintel, u.Vertical(1.18f, 1.0f, (0f, Palette.Shade(Wood, 0.25f)), (1f, Palette.Shade(Wood, -0.3f))));
        u.Outline(lintel, 2f, WoodDark);
        // A lamp over the mouth.
        u.Fill(u.Circle(0, 1.32f, 0.32f), u.Radial(0, 1.32f, 0.32f, (0f, new Color(255, 220, 140, 150)), (1f, new Color(255, 200, 100, 0))));
        // The bulb goes on top of the glow. The glow's alpha falls to 0 at 0.32, the radius of its
        // own circle, so the light has no hard rim.
        u.Fill(u.Circle(0, 1.3f, 0.07f), Palette.Hex("#FFE49A"));
        u.Stroke(u.Circle(0, 1.3f, 0.07f), 2f, Palette.Shade(MineFrameArt.Iron, -0.4f));
        return u.ToSprite("mine_portal", 0, 0);
    });

    /// <summary>Rails on sleepers, running from the portal down towards the viewer; pivot at the far (top) end.</summary>
    public static Sprite Rails => BakedSprites.Get("mine_rails", () =>
    {
        // The origin is at the far end, so the canvas extends downwards to y -2.2 and the track
        // grows towards the viewer.
        var u = new UnitCanvas(-1.1f, -2.2f, 1.1f, 0.05f, 4);
        for (int i = 0; i < 9; i++)
        {
            // Here t runs from 0 at the portal to 1 at the near end, and the divisor has to be a
            // float for that. Sleepers get wider and thicker with it: at i = 4, t is 0.5, y is
            // -1.05 and half is 0.645.
            float t = i / 8f, y = -t * 2.1f, half = 0.42f + t * 0.45f;
            u.Fill(u.Box(-half - 0.08f, y - 0.05f - t * 0.04f, half + 0.08f, y + 0.03f, 0.02f), Palette.Shade(WoodDark, 0.1f + t * 0.1f));
        }
        // The sign mirrors one rail into the other. Each widens from 0.06 at the far end to 0.1 at
        // the near end, and both are painted after the sleepers so that they lie on top.
        foreach (var s in new[] { -1f, 1f })
            u.Fill(u.Poly(new(s * 0.36f, 0), new(s * 0.42f, 0), new(s * 0.9f, -2.15f), new(s * 0.8f, -2.15f)), Palette.Hex("#8F98A2"));
        return u.ToSprite("mine_rails", 0, 0);
    });

    /// <summary>A lamp post with a warm glow; pivot at its foot.</summary>
    public static Sprite LampPost => BakedSprites.Get("mine_lamp_post", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.05f, 0.45f, 1.75f, 4);
        // The glow is painted first so that the post, bracket and lamp stand in front of it.
        u.Fill(u.Circle(0, 1.45f, 0.42f), u.Radial(0, 1.45f, 0.42f, (0f, new Color(255, 222, 150, 150)), (1f, new Color(255, 200, 100, 0))));
        u.Fill(u.Box(-0.035f, 0, 0.035f, 1.4f), u.Cylinder(-0.035f, 0.035f, Wood));
        u.Fill(u.Line(0.03f, new Vector2(0, 1.38f), new Vector2(0.16f, 1.48f)), Palette.Shade(MineFrameArt.Iron, -0.2f));
        // The lamp hangs to the right of the post, from x 0.1 to 0.24, which is why the bracket
        // reaches out to 0.16.
        var lamp = u.Box(0.1f, 1.3f, 0.24f, 1.46f, 0.03f);
        u.Fill(lamp, Palette.Hex("#FFE49A"));
        u.Outline(lamp, 2f, Palette.Shade(MineFrameArt.Iron, -0.4f));
        return u.ToSprite("mine_lamp_post", 0, 0);
    });

    /// <summary>The storage shed: a timber shed with crates and barrels beside it; pivot at the bottom middle.</summary>
    public static Sprite Storage => BakedSprites.Get("mine_storage", () =>
    {
        var u = new UnitCanvas(-1.1f, -0.08f, 1.1f, 1.4f, 6);
        u.Shadow(u.Box(-1.0f, -0.06f, 1.0f, 0.06f), 0.05f, -0.03f, 6f, Shadow);
        var shed = u.Box(-0.75f, 0, 0.55f, 0.9f, 0.03f);
        u.Fill(shed, u.Vertical(0.9f, 0, (0f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.3f))));
        // Eight plank seams, from x -0.65 to 0.47, are painted before the outline, roof and door,
        // which cover them where they overlap.
        for (float x = -0.65f; x < 0.55f; x += 0.16f)
            u.Fill(u.Box(x, 0, x + 0.012f, 0.9f), WoodDark, 0.5f);
        u.Outline(shed, 2.5f, WoodDark);
        // The ridge stands at x -0.1, the middle of the shed's walls at -0.75 and 0.55. The door
        // is centred there too, so the three must be shifted together.
        var roof = u.Poly(new(-0.88f, 0.86f), new(-0.1f, 1.3f), new(0.68f, 0.86f));
        u.Fill(roof, u.Vertical(1.3f, 0.86f, (0f, Palette.Shade(Roof, 0.25f)), (1f, Palette.Shade(Roof, -0.2f))));
        u.Outline(roof, 2.5f, Palette.Shade(Roof, -0.6f));
        var door = u.Box(-0.35f, 0, 0.15f, 0.65f, 0.02f);
        u.Fill(door, Palette.Shade(Wood, -0.35f));
        // Two braces run from corner to corner of the door, and their coordinates repeat the
        // door's box; the outline afterwards trims their ends.
        u.Fill(u.Line(0.03f, new Vector2(-0.35f, 0), new Vector2(0.15f, 0.65f)), Palette.Shade(Wood, 0.1f));
        u.Fill(u.Line(0.03f, new Vector2(-0.35f, 0.65f), new Vector2(0.15f, 0)), Palette.Shade(Wood, 0.1f));
        u.Outline(door, 2f, WoodDark);
        // Each entry is a crate's centre x, its bottom and its size. The second bottom, 0.36,
        // equals the first crate's size, so the smaller crate stands on the larger one.
        foreach (var (x, y, s) in new[] { (0.78f, 0f, 0.36f), (0.78f, 0.36f, 0.3f) })
        {
            var crate = u.Box(x - s / 2, y, x + s / 2, y + s, 0.02f);
            u.Fill(crate, u.Vertical(y + s, y, (0f, Palette.Shade(Palette.Sand, -0.05f)), (1f, Palette.Shade(Palette.Sand, -0.35f))));
            u.Fill(u.Line(0.02f, new Vector2(x - s / 2, y), new Vector2(x + s / 2, y + s)), Palette.Shade(Palette.Sand, -0.45f));
            u.Outline(crate, 2f, Palette.Shade(Palette.Sand, -0.6f));
        }
        return u.ToSprite("mine_storage", 0, 0);
    });

    /// <summary>A small tool plant: a workshop with a chimney and a sign for the tool it makes; pivot at the bottom middle.</summary>
    public static Sprite Factory(MineGameToolType tool) => BakedSprites.Get("mine_factory_" + tool, () =>
    {
        // The tool decides only this wall colour and the sprite's name; the rest of the drawing is
        // shared. Values other than PICK and DYNAMITE take the last colour.
        var wall = tool switch
        {
            MineGameToolType.PICK => Palette.Hex("#6E8FA8"),
            MineGameToolType.DYNAMITE => Palette.Hex("#B5523E"),
            _ => Palette.Hex("#8A6AA8"),
        };
        var u = new UnitCanvas(-1.05f, -0.08f, 1.05f, 2.0f, 6);
        u.Shadow(u.Box(-1.0f, -0.06f, 1.0f, 0.06f), 0.05f, -0.03f, 6f, Shadow);
        // The chimney begins at 0.9, below the body's top at 1.0, and is painted first so that the
        // body hides its foot.
        var chimney = u.Box(0.45f, 0.9f, 0.68f, 1.85f, 0.02f);
        u.Fill(chimney, u.Cylinder(0.45f, 0.68f, Brick));
        u.Fill(u.Box(0.42f, 1.78f, 0.71f, 1.88f, 0.02f), Palette.Shade(Brick, -0.3f));
        u.Outline(chimney, 2f, Palette.Shade(Brick, -0.6f));
        var body = u.Box(-0.9f, 0, 0.9f, 1.0f, 0.04f);
        u.Fill(body, u.Vertical(1.0f, 0, (0f, Palette.Shade(wall, 0.2f)), (1f, Palette.Shade(wall, -0.3f))));
        u.Outline(body, 2.5f, Palette.Shade(wall, -0.6f));
        // Saw-tooth workshop roof.
        var roof = u.Poly(new(-0.95f, 0.96f), new(-0.95f, 1.12f), new(-0.45f, 1.38f), new(-0.45f, 1.12f), new(0.05f, 1.38f), new(0.05f, 1.12f), new(0.4f, 1.3f), new(0.4f, 0.96f));
        u.Fill(roof, u.Vertical(1.38f, 0.96f, (0f, Palette.Shade(Roof, 0.3f)), (1f, Palette.Shade(Roof, -0.2f))));
        u.Outline(roof, 2f, Palette.Shade(Roof, -0.6f));
        // The panes sit just inside the slopes of the first two teeth. The second is the first
        // moved 0.5 to the right, the same step as between those teeth, so a change to the roof
        // means moving both.
        u.Fill(u.Poly(new(-0.9f, 1.1f), new(-0.5f, 1.3f), new(-0.5f, 1.14f)), Palette.Hex("#BFE6FF"), 0.7f);
        u.Fill(u.Poly(new(-0.4f, 1.1f), new(0f, 1.3f), new(0f, 1.14f)), Palette.Hex("#BFE6FF"), 0.7f);
        // A wide door and two lit windows.
        var door = u.Box(-0.35f, 0, 0.35f, 0.62f, 0.03f);
        u.Fill(door, u.Vertical(0.62f, 0, (0f, Palette.Shade(MineFrameArt.Iron, 0.2f)), (1f, Palette.Shade(MineFrameArt.Iron, -0.3f))));
        // Six slats from y 0.1 to 0.6 make the door look like a shutter.
        for (float y = 0.1f; y < 0.62f; y += 0.1f)
            u.Fill(u.Box(-0.35f, y, 0.35f, y + 0.012f), Palette.Shade(MineFrameArt.Iron, -0.5f), 0.6f);
        u.Outline(door, 2f, Palette.Shade(MineFrameArt.Iron, -0.6f));
        // Centred at 0.65 and 0.26 wide, the windows stay clear of the door's edge at 0.35 and the
        // wall's edge at 0.9.
        foreach (var x in new[] { -0.65f, 0.65f })
        {
            var window = u.Box(x - 0.13f, 0.5f, x + 0.13f, 0.78f, 0.03f);
            u.Fill(window, u.Radial(x, 0.64f, 0.25f, (0f, Palette.Hex("#FFE9A6")), (1f, Palette.Hex("#F2A541"))));
            u.Outline(window, 2f, Palette.Shade(wall, -0.6f));
        }
        return u.ToSprite("mine_factory_" + tool, 0, 0);
    });

    /// <summary>The tool panel's board: planks with iron corners, 0.95 units high between the layout's edges; pivot at x 0.</summary>
    public static Sprite Board => BakedSprites.Get("mine_board", () =>
    {
        // The canvas uses the layout's own x coordinates, so a board placed at x 0 has its edges
        // at BoardLeft and BoardRight without further offset.
        const float l = MineLayout.BoardLeft, r = MineLayout.BoardRight;
        var u = new UnitCanvas(l, -0.5f, r, 0.5f, 6);
        // The planks are 0.92 high on a canvas of 1 unit; the margin leaves room for the outline
        // and for the shadow, which falls 0.04 lower.
        var board = u.Box(l + 0.05f, -0.46f, r - 0.05f, 0.46f, 0.14f);
        u.Shadow(board, 0, -0.04f, 7f, new Color(0, 0, 0, 130));
        u.Fill(board, u.Vertical(0.46f, -0.46f, (0f, Palette.Shade(Wood, 0.2f)), (1f, Palette.Shade(Wood, -0.3f))));
        // A thin dark strip just below the middle parts the board into two planks.
        u.Fill(u.Box(l + 0.15f, -0.02f, r - 0.15f, 0.0f), WoodDark, 0.5f);
        // The grain is added before the outline and the bolts so that those stay crisp.
        u.Canvas.Noise(0.12f, 4f, 161);
        u.Outline(board, 3f, WoodDark);
        foreach (var x in new[] { l + 0.25f, r - 0.25f })
            foreach (var y in new[] { -0.3f, 0.3f })
                u.Fill(u.Circle(x, y, 0.045f), Palette.Shade(MineFrameArt.Iron, 0.3f));
        return u.ToSprite("mine_board", 0, 0);
    });

    /// <summary>A rounded button of a colour; pivot in the middle.</summary>
    public static Sprite Pill(string name, Color color, float width, float height) => BakedSprites.Get(name, () =>
    {
        // Colour and size are not part of the name, so the caller has to choose one that tells its
        // buttons apart. The margin is larger below, 0.08 against 0.05, because the shadow is
        // shifted down by 0.05.
        var u = new UnitCanvas(-width / 2 - 0.05f, -height / 2 - 0.08f, width / 2 + 0.05f, height / 2 + 0.05f, 4);
        // A corner radius of half the height turns the ends into half circles.
        var pill = u.Box(-width / 2, -height / 2, width / 2, height / 2, height / 2);
        u.Shadow(pill, 0, -0.05f, 5f, new Color(0, 0, 0, 130));
        u.Fill(pill, u.Vertical(height / 2, -height / 2, (0f, Palette.Shade(color, 0.25f)), (1f, Palette.Shade(color, -0.25f))));
        // The gloss lies in the upper half: for a pill of 2 by 0.5 it runs from x -0.9 to 0.9 and
        // from y 0.025 to 0.2. It needs a width above 0.2 and a height above about 0.11, or its
        // box turns inside out.
        u.Fill(u.Box(-width / 2 + 0.1f, height * 0.05f, width / 2 - 0.1f, height / 2 - 0.05f, height / 4), new Color(255, 255, 255, 55));
        u.Outline(pill, 3f, Palette.Shade(color, -0.55f));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>The collect bubble: a golden disc with a glow, for the tool icon to sit in.</summary>
    public static Sprite CollectBubble => BakedSprites.Get("mine_collect_bubble", () =>
    {
        var u = new UnitCanvas(-0.62f, -0.62f, 0.62f, 0.62f, 4);
        // The glow fades to alpha 0 at 0.6, just inside the canvas edge at 0.62. The disc covers
        // its middle, so only the ring from 0.42 outwards is seen.
        u.Fill(u.Circle(0, 0, 0.6f), u.Radial(0, 0, 0.6f, (0f, new Color(255, 236, 150, 200)), (1f, new Color(255, 200, 80, 0))));
        var disc = u.Circle(0, 0, 0.42f);
        u.Fill(disc, u.Vertical(0.42f, -0.42f, (0f, Palette.Shade(Palette.Gold, 0.35f)), (1f, Palette.Shade(Palette.Gold, -0.3f))));
        u.Stroke(disc, 3.5f, Palette.Shade(Palette.Gold, -0.55f));
        u.Fill(u.Ellipse(-0.12f, 0.22f, 0.2f, 0.08f), new Color(255, 255, 255, 90));
        return u.ToSprite("mine_collect_bubble", 0, 0);
    });

    /// <summary>A round green plus, for the shop.</summary>
    public static Sprite Plus => BakedSprites.Get("mine_plus", () =>
    {
        var u = new UnitCanvas(-0.26f, -0.26f, 0.26f, 0.26f, 4);
        var disc = u.Circle(0, 0, 0.23f);
        u.Fill(disc, u.Vertical(0.23f, -0.23f, (0f, Palette.Shade(Palette.Money, 0.3f)), (1f, Palette.Shade(Palette.Money, -0.3f))));
        u.Stroke(disc, 2.5f, Palette.Shade(Palette.Money, -0.6f));
        // Two opaque white bars of equal size cross at the centre, so their overlap does not show.
        u.Fill(u.Box(-0.12f, -0.035f, 0.12f, 0.035f, 0.02f), Color.White);
        u.Fill(u.Box(-0.035f, -0.12f, 0.035f, 0.12f, 0.02f), Color.White);
        return u.ToSprite("mine_plus", 0, 0);
    });

    /// <summary>The money sign shown inline in prices.</summary>
    public static Sprite Dollar => BakedSprites.Get("mine_dollar", () =>
    {
        var source = Resources.LoadTexture("icons/banknotes");
        var c = new ArtCanvas(64, 64);
        // The icon is stretched over the whole square whatever its proportions, and the sprite
        // keeps ToSprite's default density, as none is passed.
        c.DrawTexture(source, c.Bounds);
        return c.ToSprite("mine_dollar");
    });
}
