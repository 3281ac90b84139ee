/*
 * Paints container pictures in code and returns each with the rectangle of its gauge, so that a
 * view can lay the oil level over the glass. Barrel and Tank look in their own cache first and
 * bake on a miss, through BakeBarrel, which calls DrawDrum once or twice, or through BakeTank.
 * Shapes are painted from back to front, so the order of the drawing calls decides what covers
 * what. Drum measures scale with the drum's box, while the tank uses mostly fixed pixels that fit
 * its canvas only.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The pictures of the oil containers, baked on first use: the seventeen home barrels (in the pump
/// kinds' colours, with the kind's emblem; twin barrels for the double kinds) and one storage tank per
/// production location in its colours. Each has a glass gauge where the view shows the oil level.
/// </summary>
public static class ContainerArt
{
    /// <summary>A picture and the gauge's place on it (pixels from the top-left, as canvas units).</summary>
    public sealed record Look(Sprite Sprite, RectF Gauge);

    public static readonly Color OilLevel = Palette.Hex("#2A1A0E");
    public static readonly Color OilShine = Palette.Hex("#6B4A2A");

    /// <summary>
    /// Both caches are filled on demand and never emptied, so a kind is baked once and its Look is
    /// shared by all callers. Each dictionary is also the lock that guards it.
    /// </summary>
    private static readonly Dictionary<HomeContainerType, Look> Barrels = new();
    private static readonly Dictionary<LocationType, Look> Tanks = new();

    /// <summary>
    /// Canvas sizes in pixels. Gauge rectangles are measured on these canvases, so a view that
    /// scales the picture must scale the gauge with it.
    /// </summary>
    public const int BarrelWidth = 120, TwinWidth = 176, BarrelHeight = 150;
    public const int TankWidth = 150, TankHeight = 196;

    /// <summary>The shipped icon on each barrel kind's emblem (none on the plain barrel).</summary>
    public static string? EmblemOf(HomeContainerType type) => type switch
    {
        HomeContainerType.ZOMBIE => "zombie",
        HomeContainerType.GIRL => "girl",
        HomeContainerType.ACCELEROMETER => "lightning",
        HomeContainerType.CLICK => "point_up",
        HomeContainerType.BLACK => "crown",
        HomeContainerType.BRONZE or HomeContainerType.BRONZE_DOUBLE => "star",
        HomeContainerType.SILVER or HomeContainerType.SILVER_DOUBLE => "star",
        HomeContainerType.GOLD or HomeContainerType.GOLD_DOUBLE => "crown",
        HomeContainerType.COWBOY => "cowboy",
        HomeContainerType.CACTUS => "cactus",
        HomeContainerType.AUTO => "robot",
        HomeContainerType.FINGER => "point_right",
        _ => null,
    };

    public static bool IsTwin(HomeContainerType type)
        => type is HomeContainerType.NORMAL_DOUBLE or HomeContainerType.BRONZE_DOUBLE or HomeContainerType.SILVER_DOUBLE or HomeContainerType.GOLD_DOUBLE;

    /// <summary>
    /// Decides who gets the bright vertical streak in DrawDrum. BLACK counts as metal too, though
    /// it has no twin form.
    /// </summary>
    private static bool IsMetal(HomeContainerType type) => type is HomeContainerType.BRONZE or HomeContainerType.SILVER or HomeContainerType.GOLD
        or HomeContainerType.BRONZE_DOUBLE or HomeContainerType.SILVER_DOUBLE or HomeContainerType.GOLD_DOUBLE or HomeContainerType.BLACK;

    /// <summary>The pump look of the kind of the same name.</summary>
    public static PumpLook PaintOf(HomeContainerType type) => PumpLook.For((MachineType)(int)type);

    public static Look Barrel(HomeContainerType type)
    {
        // Baking happens inside the lock, so two callers asking for the same new kind can't paint
        // it twice. If baking throws, nothing is stored and the next call tries again.
        lock (Barrels)
        {
            if (!Barrels.TryGetValue(type, out var look)) Barrels[type] = look = BakeBarrel(type);
            return look;
        }
    }

    public static Look Tank(LocationType location)
    {
        // Works like Barrel, with a lock of its own, so baking a tank doesn't hold up a request
        // for a barrel.
        lock (Tanks)
        {
            if (!Tanks.TryGetValue(location, out var look)) Tanks[location] = look = BakeTank(location);
            return look;
        }
    }

    /// <summary>The level inside a gauge: a plain strip the view fills from the bottom.</summary>
    public static Sprite LevelStrip => BakedSprites.Get("container_level", () =>
    {
        var c = new ArtCanvas(16, 64);
        // Runs across the strip, dark at both edges and lightest at 35 percent, which makes the
        // oil look round behind the glass. The pale 3-pixel line added at the top marks its
        // surface.
        c.Fill(Paint.Linear(new Vector2(0, 0), new Vector2(16, 0), (0f, OilLevel), (0.35f, OilShine), (1f, OilLevel)));
        c.FillRect(new RectF(0, 0, 16, 3), new Color(180, 140, 90, 200));
        return c.ToSprite("container_level");
    });

    private static Look BakeBarrel(HomeContainerType type)
    {
        // PaintOf casts the enum's number straight to MachineType, so the two enums must keep
        // equal values for matching kinds; a renumbering would still compile but give barrels the
        // wrong colours.
        var paint = PaintOf(type);
        bool twin = IsTwin(type);
        int w = twin ? TwinWidth : BarrelWidth, h = BarrelHeight;
        var c = new ArtCanvas(w, h);
        c.FillShape(Shape.Ellipse(w / 2f, h - 10, w / 2f - 6, 8), new Color(40, 24, 10, 90));
        RectF gauge;
        if (twin)
        {
            // The back barrel stands up and to the left, a little darker.
            DrawDrum(c, type, paint, 4, 4, 106, h - 22, Palette.Shade(paint.Body, -0.18f), emblem: false, out _);
            // Drawn second, so it overlaps the back barrel from x = 64 to 110 and hides that one's
            // gauge. Only the front gauge is returned, for a twin at about (131, 52), 21.6 wide
            // and 63 high.
            DrawDrum(c, type, paint, w - 112, 14, 108, h - 24, paint.Body, emblem: true, out gauge);
        }
        else DrawDrum(c, type, paint, 6, 8, w - 12, h - 22, paint.Body, emblem: true, out gauge);
        return new Look(c.ToSprite("barrel_" + type), gauge);
    }

    /// <summary>
    /// Paints one drum into the box x, y, w, h and reports the glass area of its gauge. The gauge
    /// is drawn and returned even when no emblem is wanted.
    /// </summary>
    private static void DrawDrum(ArtCanvas c, HomeContainerType type, PumpLook paint, float x, float y, float w, float h, Color body, bool emblem, out RectF gauge)
    {
        var line = Color.Lerp(Palette.Shade(body, -0.62f), Palette.Ink, 0.35f);
        // The body begins 8 pixels below the box's top, which leaves room for the lid's ellipse to
        // rise above it.
        var drum = Shape.RoundedRect(x, y + 8, w, h - 8, 14);
        c.DropShadow(drum, new Vector2(2, 3), 4, new Color(40, 24, 10, 80));
        bool wood = type == HomeContainerType.COWBOY;
        // Light at 28 percent and darkest at the right edge, so the flat shape reads as a cylinder
        // lit from the left.
        c.FillShape(drum, Paint.Linear(new Vector2(x, 0), new Vector2(x + w, 0),
            (0f, Palette.Shade(body, -0.25f)), (0.28f, Palette.Shade(body, 0.28f)), (0.45f, body), (1f, Palette.Shade(body, -0.45f))));
        // Plank seams at each sixth of the width: a 108-pixel drum gets them at 18, 36, 54, 72 and
        // 90. The bound stops short of a sixth seam, which would fall on the right edge.
        if (wood)
            for (float sx = x + w / 6f; sx < x + w - 4; sx += w / 6f)
                c.FillShape(Shape.Rect(sx - 1, y + 10, 2, h - 12).Intersect(drum), Palette.Shade(body, -0.45f), 0.8f);
        // Short spines, placed by noise read at points that depend on i alone, so the pattern
        // doesn't change from one bake to the next.
        if (type == HomeContainerType.CACTUS)
        {
            var rng = new ValueNoise(7);
            for (int i = 0; i < 18; i++)
            {
                float px = x + 8 + rng.At(i * 1.3f, 0.2f) * (w - 16), py = y + 16 + rng.At(0.7f, i * 1.1f) * (h - 30);
                c.FillShape(Shape.Line(1.5f, new Vector2(px, py), new Vector2(px + 4, py - 3)), Palette.Hex("#F4F0C8"));
            }
        }
        // Hoops, the rim and the lid.
        foreach (float t in new[] { 0.2f, 0.55f, 0.88f })
        {
            // Height of a hoop as a share of the body, not of the box. With h = 128 the hoops lie
            // 32, 74 and 113.6 below y. Cutting them with the drum keeps their ends inside its
            // rounded sides.
            float hy = y + 8 + (h - 8) * t;
            c.FillShape(Shape.Rect(x, hy - 4, w, 8).Intersect(drum), Paint.Vertical(hy - 4, hy + 4, Palette.Shade(paint.Metal, 0.3f), Palette.Shade(paint.Metal, -0.3f)));
        }
        // Three layers make the lid: a metal rim, a darker inset 7 pixels narrower on each side,
        // and a small cap right of the centre.
        c.FillShape(Shape.Ellipse(x + w / 2, y + 10, w / 2 - 1, 9), Paint.Vertical(y, y + 20, Palette.Shade(paint.Metal, 0.35f), Palette.Shade(paint.Metal, -0.35f)));
        c.FillShape(Shape.Ellipse(x + w / 2, y + 10, w / 2 - 8, 5), Palette.Shade(body, -0.4f));
        c.FillShape(Shape.Circle(x + w * 0.7f, y + 10, 4), Palette.Shade(paint.Metal, -0.2f));
        if (IsMetal(type))
            c.FillShape(Shape.RoundedRect(x + w * 0.2f, y + 20, 6, h - 40, 3), new Color(255, 255, 255, 110));
        if (type is HomeContainerType.GOLD or HomeContainerType.GOLD_DOUBLE)
            foreach (var (sx, sy, r) in new[] { (0.22f, 0.3f, 6f), (0.8f, 0.72f, 5f) })
                c.FillShape(Shape.Star(x + w * sx, y + h * sy, 4, r, r * 0.3f), new Color(255, 255, 240, 230));
        // Comes after the body's details, so hoops and seams can't paint over the outline.
        c.OutlineInside(drum, 3, line);

        // The gauge: a glass slot on the right third.
        gauge = new RectF(x + w * 0.62f, y + h * 0.3f, w * 0.2f, h * 0.5f);
        // The frame reaches 3 pixels beyond the gauge on each side. The returned rectangle is the
        // glass without the frame, so oil drawn into it leaves the frame visible.
        var slot = Shape.RoundedRect(gauge.X - 3, gauge.Y - 3, gauge.Width + 6, gauge.Height + 6, 6);
        c.FillShape(slot, Palette.Shade(paint.Trim, -0.1f));
        c.FillShape(Shape.RoundedRect(gauge.X, gauge.Y, gauge.Width, gauge.Height, 4), Palette.Hex("#E8EEF2"));
        c.OutlineInside(slot, 2, line);

        // Ends here for the back barrel of a twin; the gauge has been set by now, as the out
        // parameter demands.
        if (!emblem) return;
        // The radius follows the width up to 22 pixels: a 108-pixel drum gives 21.6. The disc then
        // ends about 57 pixels from the drum's left edge, clear of the gauge's frame, which starts
        // at about 64.
        float ex = x + w * 0.33f, ey = y + h * 0.52f, er = MathF.Min(w * 0.2f, 22);
        var disc = Shape.Circle(ex, ey, er);
        c.FillShape(disc, Paint.Radial(new Vector2(ex - 4, ey - 5), er * 1.3f, Palette.Shade(paint.Trim, 0.3f), Palette.Shade(paint.Trim, -0.25f)));
        c.OutlineInside(disc, 2.5f, line);
        // Null both for a kind without an emblem and for an icon that can't be loaded; either way
        // the oil drop is painted instead, so the disc doesn't stay empty.
        var icon = EmblemOf(type) is { } name ? Resources.TryLoadTexture("icons/" + name) : null;
        if (icon is not null) c.DrawTexture(icon, new RectF(ex - er * 0.78f, ey - er * 0.78f, er * 1.56f, er * 1.56f));
        else
        {
            // The plain barrel carries a painted oil drop.
            var drop = Shape.Polygon(new(ex, ey - er * 0.7f), new(ex + er * 0.45f, ey + er * 0.05f), new(ex - er * 0.45f, ey + er * 0.05f));
            // The drop is a triangle for the tip and a circle for the belly; they overlap, so no
            // seam shows between them.
            c.FillShape(drop, OilLevel);
            c.FillShape(Shape.Circle(ex, ey + er * 0.2f, er * 0.46f), OilLevel);
            c.FillShape(Shape.Circle(ex - er * 0.15f, ey + er * 0.1f, er * 0.12f), new Color(255, 255, 255, 120));
        }
    }

    private static Look BakeTank(LocationType location)
    {
        var skin = LocationInfoSetups.Get(location).Skin;
        // Mixes 35 percent of the location's accent into a common grey, so tanks differ by place
        // but still look like one family.
        var steel = Color.Lerp(Palette.Hex("#C9D1DA"), skin.Accent, 0.35f);
        var line = Color.Lerp(Palette.Shade(steel, -0.62f), Palette.Ink, 0.4f);
        const int w = TankWidth, h = TankHeight;
        // Upper and lower edge of the tank's body. Legs, ladder and body follow them, but the
        // dome, bands, gauge and emblem have fixed heights and must be moved by hand if these
        // change.
        const float bodyTop = 30, bodyBottom = 162;
        var c = new ArtCanvas(w, h);
        c.FillShape(Shape.Ellipse(w / 2f, h - 7, w / 2f - 6, 6), new Color(30, 20, 10, 90));
        // Legs under the tank.
        foreach (float lx in new[] { 24f, w - 32f })
            c.FillShape(Shape.Rect(lx, bodyBottom - 8, 8, h - bodyBottom - 2), Paint.Linear(new Vector2(lx, 0), new Vector2(lx + 8, 0), Palette.Shade(steel, -0.1f), Palette.Shade(steel, -0.5f)));
        // Painted after the legs, so it covers their upper 8 pixels and they seem to come out from
        // under it.
        var body = Shape.RoundedRect(10, bodyTop, w - 20, bodyBottom - bodyTop, 18);
        c.DropShadow(body, new Vector2(2, 3), 5, new Color(30, 20, 10, 90));
        c.FillShape(body, Paint.Linear(new Vector2(10, 0), new Vector2(w - 10, 0),
            (0f, Palette.Shade(steel, -0.25f)), (0.3f, Palette.Shade(steel, 0.35f)), (0.5f, steel), (1f, Palette.Shade(steel, -0.45f))));
        // The dome and two bands in the location's colour.
        c.FillShape(Shape.Ellipse(w / 2f, 32, w / 2f - 12, 22), Paint.Vertical(10, 54, Palette.Shade(steel, 0.4f), Palette.Shade(steel, -0.2f)));
        c.FillShape(Shape.Rect(10, 58, w - 20, 12).Intersect(body), Paint.Vertical(58, 70, Palette.Shade(skin.Accent, 0.2f), Palette.Shade(skin.Accent, -0.25f)));
        c.FillShape(Shape.Rect(10, 144, w - 20, 10).Intersect(body), Paint.Vertical(144, 154, Palette.Shade(skin.Accent, 0.2f), Palette.Shade(skin.Accent, -0.25f)));
        // A ladder up the left side.
        c.FillShape(Shape.Rect(18, 34, 3, bodyBottom - 44), line, 0.7f);
        c.FillShape(Shape.Rect(32, 34, 3, bodyBottom - 44), line, 0.7f);
        // Nine rungs, from y = 44 to 140 in steps of 12. Each is 17 wide, which spans both rails
        // from x = 18 to 35.
        for (float ly = 44; ly < bodyBottom - 10; ly += 12) c.FillShape(Shape.Rect(18, ly, 17, 2.5f), line, 0.7f);
        c.OutlineInside(body, 3, line);
        c.FillShape(Shape.Circle(w / 2f, 14, 5), Palette.Shade(steel, -0.3f));

        // Lies between the two bands: with its 4-pixel frame it takes y = 74 to 142, while the
        // bands end at 70 and begin at 144.
        var gauge = new RectF(w * 0.58f, 78, 24, 60);
        var slot = Shape.RoundedRect(gauge.X - 4, gauge.Y - 4, gauge.Width + 8, gauge.Height + 8, 7);
        c.FillShape(slot, Palette.Shade(steel, -0.35f));
        c.FillShape(Shape.RoundedRect(gauge.X, gauge.Y, gauge.Width, gauge.Height, 5), Palette.Hex("#E8EEF2"));
        c.OutlineInside(slot, 2, line);

        var icon = Resources.TryLoadTexture("icons/" + LocationInfoSetups.Get(location).IconName);
        var disc = Shape.Circle(w * 0.37f, 108, 22);
        c.FillShape(disc, Paint.Radial(new Vector2(w * 0.37f - 4, 103), 28, Palette.Shade(skin.Sky, 0.3f), Palette.Shade(skin.Sky, -0.2f)));
        c.OutlineInside(disc, 2.5f, line);
        // A location whose icon can't be loaded keeps the plain disc; unlike the barrels, there is
        // no drop to stand in for it. The 32-pixel icon is centred on the disc at (55.5, 108).
        if (icon is not null) c.DrawTexture(icon, new RectF(w * 0.37f - 16, 92, 32, 32));
        return new Look(c.ToSprite("tank_" + location), gauge);
    }
}
