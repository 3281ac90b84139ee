/*
 * Draws the small scenery pictures for home's upgrades in code, from simple filled and outlined
 * shapes. Each picture passes BakedSprites.Get a key and a function that paints it, and repeats
 * that key as the sprite's name in ToSprite. All of them stand on y = 0, with the canvas starting
 * slightly below it to leave room for outlines. Shapes are painted back to front, so moving a call
 * changes what is hidden. The station and the bank share the Building helper, and outlines in a
 * darkened fill colour come from Dark.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Home;

/// <summary>The small pictures of home's barrel business and pump upgrades, in the field's warm palette.</summary>
public static class HomeUpgradeArt
{
    private static readonly Color Brick = Palette.Hex("#C0694A");
    private static readonly Color Wall = Palette.Hex("#F3E9D7");
    private static readonly Color Red = Palette.Hex("#D64533");
    private static readonly Color Green = Palette.Hex("#3E9B4F");
    /// <summary>
    /// The fourth value is alpha: a warm brown at 90 of 255, so the ground shows through the
    /// shadow.
    /// </summary>
    private static readonly Color Shadow = new(80, 45, 20, 90);

    /// <summary>
    /// Outlines take a strongly darkened version of their own fill rather than plain black, which
    /// keeps them in the same hue.
    /// </summary>
    private static Color Dark(Color c) => Palette.Shade(c, -0.6f);

    /// <summary>
    /// Draws a wall standing on y = 0 from x0 to x1 and h high, then a roof slab over it. The
    /// picture needs more room than those numbers: the roof ends at h + 0.12 and sticks out 0.05 on
    /// both sides. For the bank, -0.8 to 0.8 with h = 0.8 gives a roof from -0.85 to 0.85, between
    /// y 0.78 and 0.92.
    /// </summary>
    private static void Building(UnitCanvas u, float x0, float x1, float h, Color wall, Color roof)
    {
        var body = u.Box(x0, 0, x1, h, 0.02f);
        u.Shadow(body, 0.05f, -0.02f, 4f, Shadow);
        u.Fill(body, u.Vertical(h, 0, (0f, Palette.Shade(wall, 0.1f)), (1f, Palette.Shade(wall, -0.2f))));
        u.Outline(body, 2f, Dark(wall));
        // The slab starts 0.02 below the wall's top and is painted after it, so no gap shows
        // between the two.
        var top = u.Box(x0 - 0.05f, h - 0.02f, x1 + 0.05f, h + 0.12f, 0.03f);
        u.Fill(top, roof);
        u.Outline(top, 2f, Dark(roof));
    }

    public static Sprite Station => BakedSprites.Get("home_up_station", () =>
    {
        var u = new UnitCanvas(-1.2f, -0.05f, 1.2f, 1.4f, 6);
        u.Fill(u.Box(-1.1f, 0.95f, 0.6f, 1.1f, 0.03f), Red);
        // Each x is a post's left edge; the posts end at 0.95, exactly where the canopy's
        // underside begins.
        foreach (float x in new[] { -0.95f, 0.45f }) u.Fill(u.Box(x, 0, x + 0.08f, 0.95f), Palette.Hex("#D5D8DC"));
        // Here x is a pump's left edge: the body is 0.22 wide and the pale display is inset by
        // 0.04 on both sides.
        foreach (float x in new[] { -0.6f, 0f })
        {
            var pump = u.Box(x, 0, x + 0.22f, 0.5f, 0.04f);
            u.Fill(pump, u.Vertical(0.5f, 0, (0f, Palette.Shade(Red, 0.25f)), (1f, Palette.Shade(Red, -0.2f))));
            u.Fill(u.Box(x + 0.04f, 0.3f, x + 0.18f, 0.42f), Palette.Hex("#F7F9F9"));
            u.Outline(pump, 2f, Dark(Red));
        }
        // The kiosk's roof overhang starts at x 0.60, in line with the canopy's right end.
        Building(u, 0.65f, 1.15f, 0.75f, Wall, Red);
        u.Fill(u.Box(0.75f, 0.1f, 1.05f, 0.5f, 0.02f), Palette.Hex("#85C1E9"));
        return u.ToSprite("home_up_station", 0, 0);
    });

    public static Sprite Warehouse => BakedSprites.Get("home_up_warehouse", () =>
    {
        var u = new UnitCanvas(-1.1f, -0.05f, 1.1f, 1.1f, 6);
        // The walls are 0.7 high and the ridge 1.0, so over a half width of 1.0 the roof falls 0.3
        // per unit.
        var body = u.Poly(new(-1.0f, 0), new(-1.0f, 0.7f), new(0, 1.0f), new(1.0f, 0.7f), new(1.0f, 0));
        u.Shadow(body, 0.05f, -0.02f, 4f, Shadow);
        u.Fill(body, u.Vertical(1.0f, 0, (0f, Palette.Hex("#B8C4CC")), (1f, Palette.Hex("#7C8A94"))));
        // The rib height uses the roof's own slope of 0.3, starting 0.05 below the ridge: at x =
        // -0.9 a rib ends at 0.68 where the roof is at 0.73. Change the slope in both places
        // together. Intersect trims whatever the line's thickness would push past the wall.
        for (float x = -0.9f; x < 1.0f; x += 0.15f) u.Fill(u.Line(0.012f, new Vector2(x, 0), new Vector2(x, 0.95f - MathF.Abs(x) * 0.3f)).Intersect(body), Palette.Hex("#6C7A84"));
        // Painted after the ribs so that they do not run across the door.
        u.Fill(u.Box(-0.35f, 0, 0.35f, 0.5f, 0.02f), Palette.Hex("#5D4037"));
        u.Outline(body, 2f, Palette.Hex("#4A5660"));
        return u.ToSprite("home_up_warehouse", 0, 0);
    });

    public static Sprite Bank => BakedSprites.Get("home_up_bank", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.05f, 0.9f, 1.4f, 6);
        Building(u, -0.8f, 0.8f, 0.8f, Wall, Palette.Hex("#9FA8B0"));
        // The base at y 0.92 and the half width of 0.85 are the roof slab's top and ends as
        // Building works them out for h = 0.8; a change of height or width there has to be carried
        // over here.
        var pediment = u.Poly(new(-0.85f, 0.92f), new(0, 1.3f), new(0.85f, 0.92f));
        u.Fill(pediment, Palette.Shade(Wall, -0.05f));
        u.Outline(pediment, 2f, Dark(Wall));
        // Six columns, with left edges at -0.65, -0.39, -0.13, 0.13, 0.39 and 0.65. The limit of
        // 0.7 lies well clear of the last one, so rounding in the repeated addition cannot change
        // the count. They end at 0.78, where the roof slab begins.
        for (float x = -0.65f; x < 0.7f; x += 0.26f) u.Fill(u.Box(x, 0.05f, x + 0.1f, 0.78f, 0.02f), u.Cylinder(x, x + 0.1f, Palette.Hex("#FFFFFF")));
        u.Fill(u.Circle(0, 1.08f, 0.09f), Palette.Gold);
        return u.ToSprite("home_up_bank", 0, 0);
    });

    public static Sprite Billboard => BakedSprites.Get("home_up_billboard", () =>
    {
        var u = new UnitCanvas(-0.9f, -0.05f, 0.9f, 1.8f, 6);
        // Here x is the middle of a post. The posts rise to 1.0 while the board starts at 0.95 and
        // is painted later, which hides their tops.
        foreach (float x in new[] { -0.5f, 0.5f }) u.Fill(u.Box(x - 0.04f, 0, x + 0.04f, 1.0f), Palette.Hex("#7B5B3A"));
        var board = u.Box(-0.85f, 0.95f, 0.85f, 1.75f, 0.04f);
        u.Fill(board, u.Vertical(1.75f, 0.95f, (0f, Palette.Shade(Palette.Gold, 0.3f)), (1f, Palette.Shade(Palette.Gold, -0.15f))));
        u.Outline(board, 3f, Dark(Palette.Gold));
        var drop = u.Poly(new(0, 1.65f), new(-0.2f, 1.3f), new(-0.15f, 1.12f), new(0, 1.05f), new(0.15f, 1.12f), new(0.2f, 1.3f));
        u.Fill(drop, Palette.Oil);
        u.Fill(u.Ellipse(-0.07f, 1.22f, 0.04f, 0.07f), new Color(255, 255, 255, 140));
        // The star is built by Shape directly and not through u, so its position must be converted
        // with X and Y and its two radii with Px. The sign s mirrors it to both sides of the drop.
        foreach (float s in new[] { -1f, 1f }) u.Fill(Shape.Star(u.X(s * 0.55f), u.Y(1.35f), 5, u.Px(0.13f), u.Px(0.055f)), Red);
        return u.ToSprite("home_up_billboard", 0, 0);
    });

    public static Sprite Truck => BakedSprites.Get("home_up_truck", () =>
    {
        var u = new UnitCanvas(-1.0f, -0.05f, 1.0f, 0.8f, 4);
        // The corner radius of 0.22 is nearly half the tank's height of 0.47, which makes the ends
        // almost round.
        var tank = u.Box(-0.95f, 0.18f, 0.35f, 0.65f, 0.22f);
        u.Fill(tank, u.Vertical(0.65f, 0.18f, (0f, Palette.Hex("#F7F9F9")), (1f, Palette.Hex("#AAB7B8"))));
        // The stripe is as long as the tank, so it is cut to the tank's shape to keep its square
        // corners inside the rounded ends.
        u.Fill(u.Box(-0.95f, 0.36f, 0.35f, 0.46f).Intersect(tank), Red);
        u.Outline(tank, 2f, Palette.Hex("#5F6A6A"));
        var cab = u.Poly(new(0.4f, 0.15f), new(0.4f, 0.7f), new(0.7f, 0.7f), new(0.95f, 0.4f), new(0.95f, 0.15f));
        u.Fill(cab, u.Vertical(0.7f, 0.15f, (0f, Palette.Shade(Red, 0.25f)), (1f, Palette.Shade(Red, -0.25f))));
        u.Fill(u.Poly(new(0.62f, 0.42f), new(0.62f, 0.64f), new(0.7f, 0.64f), new(0.88f, 0.42f)), Palette.Hex("#AED6F1"));
        u.Outline(cab, 2f, Dark(Red));
        // Radius and centre height are both 0.12, so the wheels just touch the ground. They come
        // last to cover the lower edges of the tank and the cab.
        foreach (float x in new[] { -0.7f, -0.35f, 0.7f })
        {
            u.Fill(u.Circle(x, 0.12f, 0.12f), Palette.Hex("#2C2C2C"));
            u.Fill(u.Circle(x, 0.12f, 0.05f), Palette.Hex("#BDC3C7"));
        }
        return u.ToSprite("home_up_truck", 0, 0);
    });

    /// <summary>A market stall with an awning and barrels for sale.</summary>
    public static Sprite Stall => BakedSprites.Get("home_up_stall", () =>
    {
        var u = new UnitCanvas(-0.8f, -0.05f, 0.8f, 1.3f, 6);
        // These are left edges, hence the uneven numbers: the posts cover -0.70 to -0.62 and 0.62
        // to 0.70, flush with the counter's ends.
        foreach (float x in new[] { -0.7f, 0.62f }) u.Fill(u.Box(x, 0, x + 0.08f, 1.0f), Palette.Hex("#8D6E4F"));
        var counter = u.Box(-0.7f, 0, 0.7f, 0.45f, 0.03f);
        u.Fill(counter, u.Vertical(0.45f, 0, (0f, Palette.Hex("#C59A6D")), (1f, Palette.Hex("#8D6E4F"))));
        u.Outline(counter, 2f, Palette.Hex("#5A4330"));
        // Five slanted stripes of 0.32 make up the awning's lower edge of 1.6, from -0.8 to 0.8.
        // The step and the stripe's width must stay equal or gaps or overlaps appear; the odd
        // count puts red at both ends.
        for (int i = 0; i < 5; i++)
        {
            float x = -0.8f + i * 0.32f;
            var stripe = u.Poly(new(x, 1.0f), new(x + 0.05f, 1.25f), new(x + 0.37f, 1.25f), new(x + 0.32f, 1.0f));
            u.Fill(stripe, i % 2 == 0 ? Red : Wall);
        }
        // The barrel's base is the counter's top, 0.45, and the coin below rests on the same
        // height: centre 0.55 less radius 0.1.
        u.Fill(u.Box(-0.15f, 0.45f, 0.2f, 0.8f, 0.05f), u.Cylinder(-0.15f, 0.2f, Palette.Hex("#3C8DDE")));
        u.Fill(u.Circle(0.45f, 0.55f, 0.1f), Palette.Gold);
        u.Outline(u.Circle(0.45f, 0.55f, 0.1f), 2f, Dark(Palette.Gold));
        return u.ToSprite("home_up_stall", 0, 0);
    });

    /// <summary>Red fuel canisters, stacked.</summary>
    public static Sprite Canisters => BakedSprites.Get("home_up_canisters", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.04f, 0.45f, 0.75f, 4);
        // Each pair is a can's middle and its base. The upper can must stay last: it is painted
        // over part of the lower left can's cap, so it looks stacked in front.
        foreach (var (x, y) in new[] { (-0.2f, 0f), (0.2f, 0f), (0f, 0.35f) })
        {
            var can = u.Box(x - 0.17f, y, x + 0.17f, y + 0.33f, 0.04f);
            u.Fill(can, u.Vertical(y + 0.33f, y, (0f, Palette.Shade(Red, 0.25f)), (1f, Palette.Shade(Red, -0.25f))));
            u.Fill(u.Line(0.025f, new Vector2(x - 0.1f, y + 0.05f), new Vector2(x + 0.1f, y + 0.28f)), Palette.Shade(Red, -0.35f));
            u.Fill(u.Box(x + 0.06f, y + 0.33f, x + 0.13f, y + 0.4f), Palette.Hex("#F4D03F"));
            u.Outline(can, 2f, Dark(Red));
        }
        return u.ToSprite("home_up_canisters", 0, 0);
    });

    /// <summary>A crate of green oil tins.</summary>
    public static Sprite OilCans => BakedSprites.Get("home_up_oilcans", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.04f, 0.45f, 0.6f, 4);
        // The tins have their middles at -0.3, 0 and 0.3. Their bases are at 0.2, below the
        // crate's top of 0.28.
        for (int i = 0; i < 3; i++)
        {
            float x = -0.3f + i * 0.3f;
            var tin = u.Box(x - 0.11f, 0.2f, x + 0.11f, 0.52f, 0.03f);
            u.Fill(tin, u.Cylinder(x - 0.11f, x + 0.11f, Green));
            u.Fill(u.Box(x - 0.11f, 0.32f, x + 0.11f, 0.4f), Palette.Gold);
            u.Outline(tin, 2f, Dark(Green));
        }
        // Painted after the tins to hide their lowest 0.08, which makes them stand inside the
        // crate; the gold labels start at 0.32 and stay visible.
        var crate = u.Box(-0.43f, 0, 0.43f, 0.28f, 0.02f);
        u.Fill(crate, u.Vertical(0.28f, 0, (0f, Palette.Hex("#D4A76A")), (1f, Palette.Hex("#9C7446"))));
        u.Fill(u.Line(0.02f, new Vector2(-0.43f, 0.14f), new Vector2(0.43f, 0.14f)), Palette.Hex("#7A5A36"));
        u.Outline(crate, 2f, Palette.Hex("#5E4428"));
        return u.ToSprite("home_up_oilcans", 0, 0);
    });

    /// <summary>A little price board on a stake, with a coin.</summary>
    public static Sprite PriceSign(string name, Color board) => BakedSprites.Get(name, () =>
    {
        // The board's colour is not part of the key, only the name is, so boards of different
        // colours need different names.
        var u = new UnitCanvas(-0.3f, -0.04f, 0.3f, 0.75f, 4);
        u.Fill(u.Box(-0.03f, 0, 0.03f, 0.5f), Palette.Hex("#7B5B3A"));
        // The plate is painted over the stake's top, which ends at 0.5, and the coin at 0.57 is
        // halfway up the plate.
        var plate = u.Box(-0.27f, 0.42f, 0.27f, 0.72f, 0.05f);
        u.Fill(plate, u.Vertical(0.72f, 0.42f, (0f, Palette.Shade(board, 0.25f)), (1f, Palette.Shade(board, -0.2f))));
        u.Outline(plate, 2f, Dark(board));
        u.Fill(u.Circle(0, 0.57f, 0.09f), Palette.Gold);
        u.Outline(u.Circle(0, 0.57f, 0.09f), 2f, Dark(Palette.Gold));
        return u.ToSprite(name, 0, 0);
    });

    /// <summary>A metal box of tools and spare parts.</summary>
    public static Sprite Toolbox => BakedSprites.Get("home_up_toolbox", () =>
    {
        var u = new UnitCanvas(-0.35f, -0.04f, 0.35f, 0.45f, 4);
        // The handle is one bent line whose two ends meet the lid at y 0.3.
        u.Fill(u.Line(0.03f, new Vector2(-0.12f, 0.3f), new Vector2(-0.1f, 0.4f), new Vector2(0.1f, 0.4f), new Vector2(0.12f, 0.3f)), Palette.Hex("#5D6D7E"));
        var box = u.Box(-0.32f, 0, 0.32f, 0.3f, 0.04f);
        u.Fill(box, u.Vertical(0.3f, 0, (0f, Palette.Shade(Red, 0.25f)), (1f, Palette.Shade(Red, -0.25f))));
        u.Fill(u.Box(-0.32f, 0.18f, 0.32f, 0.21f), Palette.Shade(Red, -0.4f));
        u.Outline(box, 2f, Dark(Red));
        u.Fill(u.Line(0.03f, new Vector2(0.2f, 0.3f), new Vector2(0.34f, 0.42f)), Palette.Hex("#BDC3C7"));
        return u.ToSprite("home_up_toolbox", 0, 0);
    });

    /// <summary>A hydraulic unit: a box with a pressure gauge and two hoses.</summary>
    public static Sprite Hydraulics => BakedSprites.Get("home_up_hydraulics", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.04f, 0.4f, 0.6f, 4);
        // The hose leaves from the box's left side at x -0.25 and runs down to the ground; the box
        // is painted afterwards and covers its start.
        u.Stroke(u.Line(0.03f, new Vector2(-0.25f, 0.3f), new Vector2(-0.4f, 0.15f), new Vector2(-0.42f, 0f)), 2f, Palette.Ink);
        var box = u.Box(-0.25f, 0, 0.35f, 0.45f, 0.05f);
        u.Fill(box, u.Vertical(0.45f, 0, (0f, Palette.Hex("#5DADE2")), (1f, Palette.Hex("#2471A3"))));
        u.Outline(box, 2f, Palette.Hex("#154360"));
        u.Fill(u.Circle(0.05f, 0.25f, 0.11f), Palette.Hex("#FBFCFC"));
        u.Outline(u.Circle(0.05f, 0.25f, 0.11f), 2f, Palette.Ink);
        // The needle starts at the gauge's centre and is about 0.09 long, so it stays within the
        // dial's radius of 0.11.
        u.Fill(u.Line(0.015f, new Vector2(0.05f, 0.25f), new Vector2(0.12f, 0.31f)), Red);
        return u.ToSprite("home_up_hydraulics", 0, 0);
    });

    /// <summary>A control panel on legs with dials and lamps (the pump's improvement).</summary>
    public static Sprite Panel => BakedSprites.Get("home_up_panel", () =>
    {
        var u = new UnitCanvas(-0.3f, -0.04f, 0.3f, 0.8f, 4);
        // Left edges again: the legs cover -0.18 to -0.14 and 0.14 to 0.18, and their tops at 0.35
        // vanish behind the panel, which starts at 0.32.
        foreach (float x in new[] { -0.18f, 0.14f }) u.Fill(u.Box(x, 0, x + 0.04f, 0.35f), Palette.Hex("#5D6D7E"));
        var panel = u.Box(-0.27f, 0.32f, 0.27f, 0.78f, 0.04f);
        u.Fill(panel, u.Vertical(0.78f, 0.32f, (0f, Palette.Hex("#D5D8DC")), (1f, Palette.Hex("#909497"))));
        u.Outline(panel, 2f, Palette.Hex("#424949"));
        u.Fill(u.Circle(-0.1f, 0.6f, 0.08f), Palette.Hex("#FBFCFC"));
        u.Fill(u.Circle(0.12f, 0.6f, 0.06f), Palette.Hex("#FBFCFC"));
        foreach (var (x, c) in new[] { (-0.15f, "#2ECC71"), (0f, "#F1C40F"), (0.15f, "#E74C3C") }) u.Fill(u.Circle(x, 0.42f, 0.03f), Palette.Hex(c));
        return u.ToSprite("home_up_panel", 0, 0);
    });

    /// <summary>A bucket with a mop, for keeping the pump clean.</summary>
    public static Sprite Bucket => BakedSprites.Get("home_up_bucket", () =>
    {
        var u = new UnitCanvas(-0.3f, -0.04f, 0.35f, 0.7f, 4);
        // The mop's handle starts at y 0.2, below the rim at 0.3, and is painted before the pail
        // so that its lower end is hidden.
        u.Fill(u.Line(0.03f, new Vector2(0.02f, 0.2f), new Vector2(0.25f, 0.66f)), Palette.Hex("#A67B5B"));
        var pail = u.Poly(new(-0.22f, 0.3f), new(-0.16f, 0), new(0.16f, 0), new(0.22f, 0.3f));
        u.Fill(pail, u.Cylinder(-0.22f, 0.22f, Palette.Hex("#3498DB")));
        u.Outline(pail, 2f, Palette.Hex("#1B4F72"));
        // The water's half width of 0.22 matches the pail's upper corners, so the ellipse reads as
        // the open top; it has to follow the outline to cover the straight line across the rim.
        u.Fill(u.Ellipse(0, 0.3f, 0.22f, 0.04f), Palette.Hex("#AED6F1"));
        u.Fill(u.Circle(-0.08f, 0.36f, 0.06f), new Color(255, 255, 255, 220));
        u.Fill(u.Circle(0.02f, 0.39f, 0.05f), new Color(255, 255, 255, 220));
        return u.ToSprite("home_up_bucket", 0, 0);
    });

    /// <summary>An air compressor: a tank on wheels with a motor.</summary>
    public static Sprite Compressor => BakedSprites.Get("home_up_compressor", () =>
    {
        var u = new UnitCanvas(-0.45f, -0.04f, 0.45f, 0.55f, 4);
        // A corner radius of 0.13 is half the tank's height of 0.26, which gives fully round ends.
        var tank = u.Box(-0.4f, 0.1f, 0.4f, 0.36f, 0.13f);
        u.Fill(tank, u.Vertical(0.36f, 0.1f, (0f, Palette.Shade(Red, 0.3f)), (1f, Palette.Shade(Red, -0.25f))));
        u.Outline(tank, 2f, Dark(Red));
        var motor = u.Box(-0.2f, 0.36f, 0.15f, 0.52f, 0.03f);
        u.Fill(motor, Palette.Hex("#566573"));
        u.Outline(motor, 2f, Palette.Ink);
        foreach (float x in new[] { -0.28f, 0.28f }) u.Fill(u.Circle(x, 0.07f, 0.07f), Palette.Hex("#2C2C2C"));
        return u.ToSprite("home_up_compressor", 0, 0);
    });

    /// <summary>A glowing nano-tech capsule on a stand.</summary>
    public static Sprite NanoCapsule => BakedSprites.Get("home_up_nano", () =>
    {
        var u = new UnitCanvas(-0.3f, -0.04f, 0.3f, 0.8f, 8);
        u.Fill(u.Box(-0.22f, 0, 0.22f, 0.12f, 0.03f), Palette.Hex("#566573"));
        // The radius of 0.16 is half the glass's width, so both ends are half circles; the stand
        // and the cap cover their tips.
        var glass = u.Box(-0.16f, 0.12f, 0.16f, 0.68f, 0.16f);
        // The glow goes down before the glass, so the glass covers its middle and only the halo
        // around it remains.
        u.Canvas.Glow(glass, 10f, new Color(90, 230, 255, 100));
        // The light centre is left of the middle, at x -0.05, so the highlight sits to one side
        // and the glass looks round.
        u.Fill(glass, u.Radial(-0.05f, 0.45f, 0.3f, (0f, Palette.Hex("#E8FDFF")), (0.6f, Palette.Hex("#6EE2F5")), (1f, Palette.Hex("#1F8FB3"))));
        u.Outline(glass, 2f, Palette.Hex("#16607A"));
        u.Fill(u.Box(-0.2f, 0.66f, 0.2f, 0.76f, 0.03f), Palette.Hex("#566573"));
        return u.ToSprite("home_up_nano", 0, 0);
    });
}
