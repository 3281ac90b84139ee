/*
 * Paints the sprites of the mine grid's frame in code. Each property hands BakedSprites a key and
 * the painter to run for it, and the painter returns the finished sprite under the same name. A
 * painter opens a UnitCanvas by its corners in world units, with y growing upwards, and lays
 * shapes from back to front, so the order of the calls decides what covers what. Timber,
 * TimberDark and Iron are the shared base tones, lightened or darkened by Palette.Shade for light
 * from above.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The grid's frame: the timbered ceiling over the shaft, the tool bar at its foot with a slot per tool,
/// the ore cart the treasures go into, and the round close button.
/// </summary>
public static class MineFrameArt
{
    public static readonly Color Timber = Palette.Hex("#8A5A32");
    public static readonly Color TimberDark = Palette.Hex("#4E2F17");
    public static readonly Color Iron = Palette.Hex("#5E6670");

    // The panel counts: green while a tool is in stock, red at none.
    public static readonly Color CountGreen = Palette.Hex("#7CF06A");
    public static readonly Color CountRed = Palette.Hex("#FF5A4E");

    public static Sprite Ceiling => BakedSprites.Get("mine_ceiling", BakeCeiling);
    public static Sprite ToolBar => BakedSprites.Get("mine_toolbar", BakeToolBar);
    public static Sprite ToolSlot => BakedSprites.Get("mine_tool_slot", BakeToolSlot);
    /// <summary>
    /// Both carts come from one painter, so each needs its own key; with a shared one, the full and
    /// the empty cart could not be told apart.
    /// </summary>
    public static Sprite Cart => BakedSprites.Get("mine_cart", () => BakeCart("mine_cart", full: true));
    public static Sprite EmptyCart => BakedSprites.Get("mine_cart_empty", () => BakeCart("mine_cart_empty", full: false));
    public static Sprite CloseButton => BakedSprites.Get("mine_close", BakeClose);
    public static Sprite Post => BakedSprites.Get("mine_post", BakePost);

    /// <summary>The ceiling over the shaft: a heavy beam on rock, 7.4 units wide, hanging down from its top edge.</summary>
    private static Sprite BakeCeiling()
    {
        var u = new UnitCanvas(-3.7f, -0.55f, 3.7f, 1.8f, 0);
        // The rock ends at -0.1 in the grid's Wall colour, so it runs into the wall behind the
        // tunnels. The beam, reaching from -0.45 up to 0.05, hides this lower edge.
        u.Fill(u.Box(-3.7f, -0.1f, 3.7f, 1.8f), u.Vertical(1.8f, -0.1f, (0f, Palette.Hex("#2A1C14")), (1f, MineGridArt.Wall)));
        // Grain goes on before the beam is painted, so it roughens the rock and leaves the timber
        // smooth.
        u.Canvas.Noise(0.2f, 7f, 121);
        var beam = u.Box(-3.7f, -0.45f, 3.7f, 0.05f, 0.03f);
        u.Shadow(beam, 0, -0.06f, 8f, new Color(0, 0, 0, 160));
        u.Fill(beam, u.Vertical(0.05f, -0.45f, (0f, Palette.Shade(Timber, 0.25f)), (1f, Palette.Shade(Timber, -0.3f))));
        // Four grain lines, at -0.36, -0.26, -0.16 and -0.06; the next, at 0.04, fails the test.
        // Each rises 0.01 over its length so that the wood doesn't look ruled.
        for (float y = -0.36f; y < 0.0f; y += 0.1f)
            u.Fill(u.Line(0.012f, new Vector2(-3.6f, y), new Vector2(3.6f, y + 0.01f)), Palette.Shade(TimberDark, 0.1f), 0.45f);
        u.Outline(beam, 3f, TimberDark);
        // Bolts and hanging lamps.
        foreach (var x in new[] { -3.2f, -1.1f, 1.1f, 3.2f })
        {
            u.Fill(u.Circle(x, -0.2f, 0.05f), Palette.Shade(Iron, 0.2f));
            u.Stroke(u.Circle(x, -0.2f, 0.05f), 2f, Palette.Shade(Iron, -0.5f));
        }
        foreach (var x in new[] { -2.15f, 2.15f })
        {
            u.Fill(u.Line(0.02f, new Vector2(x, -0.45f), new Vector2(x, -0.52f)), Iron);
            // The glow fades to zero alpha at 0.16, the circle's own radius, so the lamp shows no
            // hard rim.
            u.Fill(u.Circle(x, -0.5f, 0.16f), u.Radial(x, -0.5f, 0.16f, (0f, new Color(255, 230, 150, 170)), (1f, new Color(255, 200, 90, 0))));
        }
        // The point given here is the canvas's lower edge, -0.55, where the other frame sprites
        // use 0, 0.
        return u.ToSprite("mine_ceiling", 0, -0.55f);
    }

    /// <summary>The tool bar at the foot of the shaft: planks on a rock floor, 7.4 by 1.7 units, hanging from its top edge.</summary>
    private static Sprite BakeToolBar()
    {
        var u = new UnitCanvas(-3.7f, -1.7f, 3.7f, 0.12f, 0);
        u.Fill(u.Box(-3.7f, -1.7f, 3.7f, 0f), u.Vertical(0f, -1.7f, (0f, Palette.Hex("#3B281C")), (1f, Palette.Hex("#1C130D"))));
        u.Canvas.Noise(0.18f, 7f, 131);
        // The lip straddles the floor's top edge at 0, from -0.16 to 0.12, which is why the canvas
        // reaches above zero.
        var lip = u.Box(-3.7f, -0.16f, 3.7f, 0.12f, 0.03f);
        u.Shadow(lip, 0, -0.05f, 7f, new Color(0, 0, 0, 150));
        u.Fill(lip, u.Vertical(0.12f, -0.16f, (0f, Palette.Shade(Timber, 0.3f)), (1f, Palette.Shade(Timber, -0.25f))));
        u.Outline(lip, 3f, TimberDark);
        // Rails along the floor.
        foreach (var y in new[] { -1.42f, -1.55f })
            u.Fill(u.Box(-3.7f, y, 3.7f, y + 0.035f), u.Vertical(y + 0.035f, y, (0f, Palette.Shade(Iron, 0.5f)), (1f, Palette.Shade(Iron, -0.4f))));
        // Seventeen sleepers, 0.16 wide with gaps of 0.29. The last starts at 3.6 and would end at
        // 3.76, so the canvas edge at 3.7 cuts it.
        for (float x = -3.6f; x < 3.7f; x += 0.45f)
            u.Fill(u.Box(x, -1.6f, x + 0.16f, -1.36f, 0.02f), Palette.Shade(TimberDark, 0.05f), 0.9f);
        return u.ToSprite("mine_toolbar", 0, 0);
    }

    /// <summary>A recessed slot where a tool waits, with room for its count below.</summary>
    private static Sprite BakeToolSlot()
    {
        var u = new UnitCanvas(-0.62f, -0.62f, 0.62f, 0.62f, 4);
        var slot = u.Box(-0.58f, -0.58f, 0.58f, 0.58f, 0.18f);
        u.Shadow(slot, 0, -0.03f, 6f, new Color(0, 0, 0, 150));
        u.Fill(slot, u.Vertical(0.58f, -0.58f, (0f, Palette.Shade(Timber, 0.1f)), (1f, Palette.Shade(TimberDark, -0.1f))));
        // The hollow is inset by 0.08 on each side, which leaves the timber below it showing as a
        // rim.
        u.Fill(u.Box(-0.5f, -0.5f, 0.5f, 0.5f, 0.13f), u.Radial(0, 0.1f, 0.7f, (0f, Palette.Hex("#3A281C")), (1f, Palette.Hex("#1E140D"))));
        u.Outline(slot, 3f, TimberDark);
        u.Fill(u.Box(-0.46f, 0.4f, 0.46f, 0.46f, 0.03f), new Color(255, 230, 180, 50));
        return u.ToSprite("mine_tool_slot", 0, 0);
    }

    /// <summary>The ore cart on its wheels; full, it carries a heap of ore with a glint of gold.</summary>
    private static Sprite BakeCart(string name, bool full)
    {
        var u = new UnitCanvas(-0.75f, -0.62f, 0.75f, 0.62f, 4);
        // The body narrows from 1.32 units at the top to 1.04 at the bottom; ribs, rim and wheels
        // below are placed to fit this shape.
        var body = u.Poly(new(-0.66f, 0.28f), new(0.66f, 0.28f), new(0.52f, -0.36f), new(-0.52f, -0.36f));
        if (full)
        {
            // Painted before the body: the heap's base at 0.26 lies under the body's top at 0.28,
            // so the ore seems to sit inside the cart.
            var heap = u.Poly(new(-0.62f, 0.26f), new(-0.4f, 0.46f), new(-0.15f, 0.4f), new(0.05f, 0.56f), new(0.3f, 0.44f), new(0.6f, 0.26f));
            u.Fill(heap, u.Vertical(0.56f, 0.26f, (0f, Palette.Hex("#6B5A4E")), (1f, Palette.Hex("#3A2E26"))));
            // The canvas counts in pixels, so positions go through X and Y and lengths through U.
            // The area is the heap's own box, 1.24 wide and 0.3 high from its top at 0.56.
            u.Canvas.Noise(0.3f, 3f, 141, new RectF(u.X(-0.62f), u.Y(0.56f), UnitCanvas.U(1.24f), UnitCanvas.U(0.3f)));
            u.Fill(u.Circle(-0.22f, 0.42f, 0.06f), Palette.Gold);
            u.Fill(u.Circle(0.2f, 0.45f, 0.05f), Palette.Ruby);
            u.Fill(u.Circle(-0.18f, 0.44f, 0.02f), new Color(255, 255, 255, 220));
        }
        u.Shadow(body, 0, -0.05f, 6f, new Color(0, 0, 0, 150));
        u.Fill(body, u.Vertical(0.28f, -0.36f, (0f, Palette.Shade(Iron, 0.35f)), (1f, Palette.Shade(Iron, -0.35f))));
        // Each rib's foot is drawn in to 0.8 of its top x, close to the body's own taper (0.52 /
        // 0.66): -0.3 leads to -0.24, while the middle rib stays upright.
        foreach (var x in new[] { -0.3f, 0f, 0.3f })
            u.Fill(u.Line(0.03f, new Vector2(x, 0.24f), new Vector2(x * 0.8f, -0.32f)), Palette.Shade(Iron, -0.45f), 0.7f);
        // The rim overhangs the body by 0.04 a side and covers the rib tops at 0.24.
        u.Fill(u.Box(-0.7f, 0.22f, 0.7f, 0.32f, 0.03f), u.Vertical(0.32f, 0.22f, (0f, Palette.Shade(Iron, 0.55f)), (1f, Palette.Shade(Iron, -0.1f))));
        u.Stroke(body, 3f, Palette.Shade(Iron, -0.65f));
        // The wheels come after the body because they overlap it: their tops reach -0.29, above
        // its bottom at -0.36. Their feet at -0.59 still fit the canvas.
        foreach (var x in new[] { -0.34f, 0.34f })
        {
            u.Fill(u.Circle(x, -0.44f, 0.15f), Palette.Hex("#2A2E33"));
            u.Fill(u.Circle(x, -0.44f, 0.07f), Palette.Shade(Iron, 0.3f));
            u.Stroke(u.Circle(x, -0.44f, 0.15f), 2.5f, Palette.Hex("#15181B"));
        }
        return u.ToSprite(name, 0, 0);
    }

    /// <summary>A round red button with a white cross.</summary>
    private static Sprite BakeClose()
    {
        var u = new UnitCanvas(-0.34f, -0.34f, 0.34f, 0.34f, 4);
        var disc = u.Circle(0, 0, 0.3f);
        u.Shadow(disc, 0, -0.03f, 5f, new Color(0, 0, 0, 140));
        u.Fill(disc, u.Vertical(0.3f, -0.3f, (0f, Palette.Shade(Palette.Ruby, 0.25f)), (1f, Palette.Shade(Palette.Ruby, -0.3f))));
        u.Stroke(disc, 3f, Palette.Shade(Palette.Ruby, -0.6f));
        u.Fill(u.Line(0.07f, new Vector2(-0.12f, -0.12f), new Vector2(0.12f, 0.12f)), Color.White);
        u.Fill(u.Line(0.07f, new Vector2(-0.12f, 0.12f), new Vector2(0.12f, -0.12f)), Color.White);
        // The gloss comes last, so it lies over the disc and the cross's upper left arm alike.
        u.Fill(u.Ellipse(-0.08f, 0.16f, 0.12f, 0.05f), new Color(255, 255, 255, 70));
        return u.ToSprite("mine_close", 0, 0);
    }

    /// <summary>A timber prop standing at the side of the shaft (one unit tall, repeated).</summary>
    private static Sprite BakePost()
    {
        var u = new UnitCanvas(-0.14f, 0f, 0.14f, 1f, 2);
        // The post fills the height from 0 to 1 exactly, so copies set one unit apart meet without
        // a gap. The grain lines below stop short of both ends, so none breaks off at a joint.
        var post = u.Box(-0.12f, 0f, 0.12f, 1f);
        u.Fill(post, u.Cylinder(-0.12f, 0.12f, Timber));
        u.Fill(u.Line(0.01f, new Vector2(-0.04f, 0.1f), new Vector2(-0.05f, 0.8f)), TimberDark, 0.5f);
        u.Fill(u.Line(0.01f, new Vector2(0.05f, 0.3f), new Vector2(0.04f, 0.95f)), TimberDark, 0.4f);
        return u.ToSprite("mine_post", 0, 0);
    }
}
