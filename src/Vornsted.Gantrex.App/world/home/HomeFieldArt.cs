/*
 * Paints the home field's scenery in code and keeps each picture as a sprite. Every sprite
 * property reads a Lazy that runs its Bake method on first use and returns the same sprite from
 * then on; BakeAll reads them all up front. The Bake methods share the colours declared at the
 * top, so changing one can alter several pictures. Within a picture the order of the fills
 * matters, as later ones cover earlier ones. Sky and ground are sized in pixels, with y growing
 * downwards, while the rest are drawn in world units with y growing upwards.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The home oil field, painted once at start-up: a warm afternoon sky, far mesas, a sandy field with
/// an oil pond where the drops fall, and a few derricks, rocks and tufts for depth.
/// </summary>
public static class HomeFieldArt
{
    /// <summary>
    /// The sky's pivot is its bottom edge and the ground's its top edge, so both meet without a gap
    /// when placed at this height.
    /// </summary>
    public const float Horizon = -0.9f;

    /// <summary>The top of the sky, also the camera's clear colour.</summary>
    public static readonly Color SkyTop = Palette.Hex("#2F7FD6");
    private static readonly Color SkyMid = Palette.Hex("#7EC3F2");
    /// <summary>
    /// Also the haze washed over the far mesas, which ties them to the sky behind.
    /// </summary>
    private static readonly Color SkyLow = Palette.Hex("#FFE3B0");
    private static readonly Color MesaFar = Palette.Hex("#C79A8C");
    /// <summary>
    /// Also mixed with ink for the derrick, so a change here recolours the towers too.
    /// </summary>
    private static readonly Color MesaNear = Palette.Hex("#B97A5A");
    private static readonly Color SandLight = Palette.Hex("#F4CF7E");
    private static readonly Color Sand = Palette.Hex("#E5B062");
    /// <summary>
    /// Serves twice: the bottom of the ground's gradient and the bank around the pond.
    /// </summary>
    private static readonly Color SandDark = Palette.Hex("#B9803F");
    /// <summary>
    /// Shared by the pond and the drip on the barrel.
    /// </summary>
    private static readonly Color Oil = Palette.Hex("#17100B");

    /// <summary>
    /// Only the method is handed over here, so nothing is painted while the class initialises. By
    /// Lazy's default rules one thread bakes while others wait, and an exception from a bake is
    /// kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> SkyLazy = new(BakeSky);
    private static readonly Lazy<Sprite> MesasLazy = new(BakeMesas);
    private static readonly Lazy<Sprite> GroundLazy = new(BakeGround);
    private static readonly Lazy<Sprite> PondLazy = new(BakePond);
    private static readonly Lazy<Sprite> CloudLazy = new(BakeCloud);
    private static readonly Lazy<Sprite> DerrickLazy = new(BakeDerrick);
    private static readonly Lazy<Sprite> RockLazy = new(BakeRock);
    private static readonly Lazy<Sprite> TuftLazy = new(BakeTuft);
    private static readonly Lazy<Sprite> BarrelLazy = new(BakeBarrel);

    public static Sprite Sky => SkyLazy.Value;
    public static Sprite Mesas => MesasLazy.Value;
    public static Sprite Ground => GroundLazy.Value;
    public static Sprite Pond => PondLazy.Value;
    public static Sprite Cloud => CloudLazy.Value;
    public static Sprite Derrick => DerrickLazy.Value;
    public static Sprite Rock => RockLazy.Value;
    public static Sprite Tuft => TuftLazy.Value;
    public static Sprite Barrel => BarrelLazy.Value;

    /// <summary>Bakes everything now, so the first frames of the scene do not stall.</summary>
    public static void BakeAll()
    {
        // Reading a property is what triggers its bake; the value itself is dropped. A sprite
        // added to this class needs a read here too, or it is painted in the frame that first
        // shows it.
        _ = Sky; _ = Mesas; _ = Ground; _ = Pond; _ = Cloud; _ = Derrick; _ = Rock; _ = Tuft; _ = Barrel;
        _ = PrizeArt.Drop; _ = PrizeArt.Droplet; _ = PrizeArt.Ripple; _ = PrizeArt.Gem; _ = PrizeArt.Aura;
    }

    private static Sprite BakeSky()
    {
        // Low resolution (20 px a unit): a smooth gradient over the whole view above the horizon.
        const float ppu = 20f;
        int w = (int)(8.4f * ppu), h = (int)(7.9f * ppu);
        var c = new ArtCanvas(w, h);
        // The stops are shares of the height from the top: the middle blue sits halfway down, and
        // the warm band fills the last tenths above the horizon.
        c.Fill(Paint.Vertical(0, h, (0f, SkyTop), (0.5f, SkyMid), (0.9f, SkyLow), (1f, Palette.Shade(SkyLow, 0.25f))));
        var sun = new Vector2(w * 0.78f, h * 0.2f);
        // The glow fades to zero alpha exactly at the circle's radius of 70 px (3.5 units), so no
        // edge shows. The solid disc goes on top afterwards.
        c.FillShape(Shape.Circle(sun.X, sun.Y, 70), Paint.Radial(sun, 70, new Color(255, 250, 220, 170), new Color(255, 250, 220, 0)));
        c.FillShape(Shape.Circle(sun.X, sun.Y, 11), new Color(255, 253, 240, 255));
        return c.ToSprite("home_sky", pivot: new Vector2(0.5f, 0f), pixelsPerUnit: ppu);
    }

    private static Sprite BakeMesas()
    {
        var u = new UnitCanvas(-4.2f, 0f, 4.2f, 1.9f, 0);
        // The outline starts and ends at height 0 on both canvas edges, so the range fills the
        // full 8.4 units of width.
        var far = u.Poly(new(-4.2f, 0f), new(-4.2f, 0.7f), new(-3.4f, 0.75f), new(-3.2f, 1.2f), new(-2.2f, 1.25f), new(-2.0f, 0.8f),
            new(-0.6f, 0.7f), new(0.2f, 0.95f), new(1.1f, 0.9f), new(1.4f, 1.5f), new(2.8f, 1.55f), new(3.0f, 1.0f), new(4.2f, 0.9f), new(4.2f, 0f));
        u.Fill(far, u.Vertical(1.6f, 0f, (0f, Palette.Shade(MesaFar, 0.2f)), (1f, MesaFar)));
        // A 35% wash of mostly sky colour makes the far range look distant. It comes before the
        // near range is drawn, which therefore keeps its full colour.
        u.Fill(far, Color.Lerp(SkyLow, MesaFar, 0.3f), 0.35f);
        var near = u.Poly(new(-4.2f, 0f), new(-4.2f, 0.35f), new(-2.8f, 0.45f), new(-1.7f, 0.3f), new(-0.2f, 0.42f), new(0.9f, 0.3f),
            new(2.2f, 0.5f), new(3.1f, 0.62f), new(3.4f, 0.4f), new(4.2f, 0.38f), new(4.2f, 0f));
        u.Fill(near, u.Vertical(0.62f, 0f, (0f, MesaNear), (1f, Palette.Shade(MesaNear, -0.15f))));
        // Sunlit rims on the far mesa tops.
        u.Fill(u.Line(0.03f, new Vector2(-3.2f, 1.2f), new Vector2(-2.2f, 1.25f)), Palette.Shade(MesaFar, 0.45f), 0.8f);
        // Both rims repeat points of the far outline, here (1.4, 1.5) and (2.8, 1.55). Moving a
        // plateau means moving its rim as well.
        u.Fill(u.Line(0.03f, new Vector2(1.4f, 1.5f), new Vector2(2.8f, 1.55f)), Palette.Shade(MesaFar, 0.45f), 0.8f);
        return u.ToSprite("home_mesas", 0, 0);
    }

    private static Sprite BakeGround()
    {
        const float ppu = 50f;
        int w = (int)(8.4f * ppu), h = (int)(6.0f * ppu);
        var c = new ArtCanvas(w, h);
        c.Fill(Paint.Vertical(0, h, (0f, SandLight), (0.25f, Sand), (1f, SandDark)));
        c.Noise(0.12f, 10f, 3);
        c.Noise(0.05f, 2.5f, 4);
        // Wheel ruts and soft dunes give the field depth.
        var rng = new ValueNoise(9);
        // The square in y spreads the rows out towards the viewer: 18 px from the top for i = 0,
        // 69.2 for i = 4 and 222.8 for i = 8. The ellipses grow as well, from 60 to 236 px in
        // half-width, which gives the flat field its perspective.
        for (int i = 0; i < 9; i++)
        {
            float y = 18 + i * i * 3.2f;
            float x = (rng.At(i * 1.7f, 0.3f) - 0.5f) * w;
            c.FillShape(Shape.Ellipse(w / 2f + x, y, 60 + i * 22, 3 + i * 1.4f), new Color(150, 95, 40, 40));
            // The light ellipse is smaller and sits a little higher and to the right, leaving the
            // dark one visible as a shaded lower edge.
            c.FillShape(Shape.Ellipse(w / 2f + x + 10, y - 3 - i * 0.4f, 50 + i * 18, 2 + i), new Color(255, 240, 200, 45));
        }
        // A pale strip 3 px high along the top edge marks where the sand meets the horizon.
        c.FillRect(new RectF(0, 0, w, 3), new Color(255, 246, 220, 120));
        return c.ToSprite("home_ground", pivot: new Vector2(0.5f, 1f), pixelsPerUnit: ppu);
    }

    private static Sprite BakePond()
    {
        // The canvas is slightly larger than the bank's radii of 3.5 and 0.62; a wider pond needs
        // wider bounds here.
        var u = new UnitCanvas(-3.6f, -0.7f, 3.6f, 0.7f, 6);
        var rim = u.Ellipse(0, 0, 3.5f, 0.62f);
        u.Fill(rim, SandDark);
        u.Fill(rim.Inflate(2f), new Color(90, 55, 25, 90));
        // Smaller than the bank by 0.2 at the sides, so a ring of dark sand stays visible around
        // the oil.
        var pond = u.Ellipse(0, 0.02f, 3.3f, 0.5f);
        u.Fill(pond, u.Vertical(0.52f, -0.5f, (0f, Palette.Hex("#3A2A1C")), (0.4f, Oil), (1f, Palette.Hex("#0B0705"))));
        // Sky reflected on the oil.
        u.Fill(u.Ellipse(-0.9f, 0.22f, 1.5f, 0.12f), new Color(150, 200, 240, 70));
        u.Fill(u.Ellipse(1.2f, -0.12f, 1.1f, 0.07f), new Color(255, 230, 180, 45));
        u.Fill(u.Ellipse(-1.6f, -0.2f, 0.5f, 0.04f), new Color(255, 255, 255, 60));
        // Drawn after the reflections, so the pond's edge stays unbroken where they come near it.
        u.Stroke(pond, 3f, Palette.Shade(Oil, 0.25f), 0.8f);
        return u.ToSprite("home_pond", 0, 0);
    }

    private static Sprite BakeCloud()
    {
        var u = new UnitCanvas(-1.3f, -0.3f, 1.3f, 0.6f, 4);
        // Each entry is centre x, centre y and radius; the last puff fills the middle beneath the
        // others.
        var puffs = new[] { (-0.8f, 0.05f, 0.35f), (-0.3f, 0.22f, 0.45f), (0.3f, 0.2f, 0.4f), (0.8f, 0.05f, 0.32f), (0f, 0f, 0.35f) };
        foreach (var (x, y, r) in puffs) u.Fill(u.Circle(x, y, r), new Color(255, 255, 255, 235));
        u.Fill(u.Box(-1.1f, -0.25f, 1.1f, 0.0f, 0.12f), new Color(255, 255, 255, 235));
        // Covers only the lower part of the white base, from -0.25 to -0.12, as the cloud's shaded
        // underside.
        u.Fill(u.Box(-1.1f, -0.25f, 1.1f, -0.12f, 0.12f), new Color(210, 228, 245, 200));
        return u.ToSprite("home_cloud", 0, 0);
    }

    private static Sprite BakeDerrick()
    {
        // A small far-off drilling tower, in the haze colour of the mesas.
        var col = Color.Lerp(MesaNear, Palette.Ink, 0.45f);
        var u = new UnitCanvas(-0.45f, 0f, 0.45f, 1.6f, 4);
        u.Fill(u.Line(0.05f, new Vector2(-0.35f, 0f), new Vector2(-0.05f, 1.5f)), col);
        u.Fill(u.Line(0.05f, new Vector2(0.35f, 0f), new Vector2(0.05f, 1.5f)), col);
        // Four pairs of crossed braces, starting at 0.25, 0.55, 0.85 and 1.15; the next start,
        // 1.45, is past the limit.
        for (float y = 0.25f; y < 1.4f; y += 0.3f)
        {
            // This is the legs' own slope: they close from 0.35 to 0.05 over 1.5 units, or 0.2 a
            // unit. At y = 0.85 the half-width is 0.18, so each brace starts on a leg. Changing
            // the legs means changing this too.
            float half = 0.35f - y * 0.2f;
            u.Fill(u.Line(0.025f, new Vector2(-half, y), new Vector2(half, y + 0.28f)), col);
            u.Fill(u.Line(0.025f, new Vector2(half, y), new Vector2(-half, y + 0.28f)), col);
        }
        // Caps the tower and joins the two legs, which end at 1.5 with a gap between them.
        u.Fill(u.Box(-0.12f, 1.48f, 0.12f, 1.58f), col);
        return u.ToSprite("home_derrick", 0, 0);
    }

    private static Sprite BakeRock()
    {
        var stone = Palette.Hex("#A88B74");
        var u = new UnitCanvas(-0.45f, -0.05f, 0.45f, 0.45f, 4);
        var rock = u.Poly(new(-0.4f, 0f), new(-0.3f, 0.25f), new(-0.05f, 0.4f), new(0.22f, 0.33f), new(0.4f, 0.08f), new(0.38f, 0f));
        // The shadow goes down first so the stone covers all but its offset edge.
        u.Shadow(rock, 0.06f, -0.02f, 4f, new Color(80, 45, 20, 80));
        u.Fill(rock, u.Horizontal(-0.4f, 0.4f, (0f, Palette.Shade(stone, 0.25f)), (0.5f, stone), (1f, Palette.Shade(stone, -0.35f))));
        // A lighter facet that shares two corners with the outline, so it must follow if those
        // points move.
        u.Fill(u.Poly(new(-0.3f, 0.25f), new(-0.05f, 0.4f), new(0.0f, 0.22f)), Palette.Shade(stone, 0.35f));
        u.Outline(rock, 3f, Palette.Shade(stone, -0.6f));
        return u.ToSprite("home_rock", 0, 0);
    }

    private static Sprite BakeTuft()
    {
        var grass = Palette.Hex("#8FA83E");
        var u = new UnitCanvas(-0.35f, 0f, 0.35f, 0.45f, 4);
        // Each blade is its base x, tip height and sideways lean. The first stands on -0.23 to
        // -0.13 and bends to a tip at x = -0.30, 0.3 high. The gradient spans each blade's own
        // height, so short and tall ones alike run from light tip to dark base.
        foreach (var (x, tip, lean) in new[] { (-0.18f, 0.3f, -0.12f), (-0.06f, 0.42f, -0.04f), (0.05f, 0.38f, 0.06f), (0.16f, 0.28f, 0.14f), (0f, 0.25f, 0f) })
            u.Fill(u.Poly(new(x - 0.05f, 0f), new(x + lean, tip), new(x + 0.05f, 0f)), u.Vertical(tip, 0f, (0f, Palette.Shade(grass, 0.3f)), (1f, Palette.Shade(grass, -0.3f))));
        return u.ToSprite("home_tuft", 0, 0);
    }

    private static Sprite BakeBarrel()
    {
        var paint = Palette.Hex("#3C8DDE");
        var u = new UnitCanvas(-0.36f, -0.04f, 0.36f, 0.95f, 4);
        var body = u.Box(-0.32f, 0f, 0.32f, 0.9f, 0.08f);
        u.Shadow(body, 0.08f, -0.02f, 5f, new Color(80, 45, 20, 90));
        u.Fill(body, u.Cylinder(-0.32f, 0.32f, paint));
        // Two darker hoops, each 0.06 high and centred on these heights.
        foreach (var y in new[] { 0.2f, 0.7f })
            u.Fill(u.Box(-0.32f, y - 0.03f, 0.32f, y + 0.03f), Palette.Shade(paint, -0.4f));
        u.Fill(u.Ellipse(0, 0.88f, 0.3f, 0.05f), Palette.Shade(paint, -0.3f));
        // The drip runs from 0.9 down to 0.55 and so crosses the upper hoop; it has to be drawn
        // after the hoops to lie over it.
        u.Fill(u.Line(0.06f, new Vector2(-0.2f, 0.9f), new Vector2(-0.22f, 0.55f)), Oil, 0.8f);
        // The outline comes last, over the ends of the hoops that reach the barrel's sides.
        u.Outline(body, 3f, Palette.Shade(paint, -0.6f));
        return u.ToSprite("home_barrel", 0, 0);
    }
}
