/*
 * Paints the chest screens' artwork in code and hands it out as sprites. The pictures painted here
 * go through BakedSprites.Get with a name and a painting method; the name carries the kind or the
 * VIP flag where the picture depends on it, and the finished sprite gets the same name. Closed
 * takes its picture from PrizeArt and Header from UiArt instead. The painters work from back to
 * front, so the order of their calls decides what covers what. The open chest uses fractional
 * coordinates with y growing upwards, the others pixels with y growing downwards.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chest screens' pictures, each baked the first time it is shown: the chest burst open, the glow
/// behind it, sparkles, the empty slots (the VIP one crowned), the kinds' stars and their colours.
/// </summary>
public static class ChestArt
{
    /// <summary>The colour of each kind's title and header.</summary>
    public static Color KindColor(ChestType kind) => kind switch
    {
        ChestType.SILVER => Palette.Hex("#7E93AB"),
        ChestType.GOLD => Palette.Hex("#E59A12"),
        ChestType.DIAMOND => Palette.Hex("#3FA9E8"),
        _ => Palette.Hex("#B86A2E"),
    };

    public static readonly Color Grey = Palette.Hex("#9AA1AB");

    /// <summary>How many stars a kind shows: bronze one up to diamond four.</summary>
    public static int StarCount(ChestType kind) => kind switch
    {
        ChestType.SILVER => 2,
        ChestType.GOLD => 3,
        ChestType.DIAMOND => 4,
        _ => 1,
    };

    /// <summary>
    /// NONE is swapped for bronze before the call, so PrizeArt is not asked for it from here.
    /// </summary>
    public static Sprite Closed(ChestType kind) => PrizeArt.Chest(kind == ChestType.NONE ? ChestType.BRONZE : kind);

    /// <summary>
    /// NONE is not swapped here: it gets an entry of its own, painted in bronze through the default
    /// case of Colours.
    /// </summary>
    public static Sprite Open(ChestType kind) => BakedSprites.Get("chest_open_" + kind, () => BakeOpen(kind));

    public static Sprite Rays() => BakedSprites.Get("chest_rays", BakeRays);

    public static Sprite Sparkle() => BakedSprites.Get("chest_sparkle", BakeSparkle);

    /// <summary>
    /// The name and the painter must follow the same flag, or the crowned picture would be kept
    /// under the plain slot's name.
    /// </summary>
    public static Sprite EmptySlot(bool vip) => BakedSprites.Get(vip ? "chest_slot_vip" : "chest_slot", () => BakeEmptySlot(vip));

    public static Sprite Stars(ChestType kind) => BakedSprites.Get("chest_stars_" + kind, () => BakeStars(kind));

    /// <summary>The header ribbon of the open dialog in the kind's colour.</summary>
    public static Sprite Header(ChestType kind) => Library.UI.UiArt.PanelSprite(HeaderStyle(kind));

    /// <summary>
    /// Derives the ribbon from KindColor alone: a lighter and a slightly darker shade for the face
    /// and a much darker one for the outline, so a changed kind colour carries over to the header.
    /// </summary>
    public static PanelStyle HeaderStyle(ChestType kind)
    {
        var c = KindColor(kind);
        return new PanelStyle(Palette.Shade(c, 0.3f), Palette.Shade(c, -0.12f), Radius: 20, OutlineWidth: 3f,
            Outline: Palette.Shade(c, -0.55f), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.35f);
    }

    /// <summary>
    /// Metal colours the bands, rims and lock plate, wood the lid and box. These are separate from
    /// KindColor, so a new kind needs a case in both; without one it looks like bronze.
    /// </summary>
    private static (Color Metal, Color Wood) Colours(ChestType kind) => kind switch
    {
        ChestType.SILVER => (Palette.Hex("#C9D3DE"), Palette.Hex("#4E6A8A")),
        ChestType.GOLD => (Palette.Gold, Palette.Hex("#8E2F2F")),
        ChestType.DIAMOND => (Palette.Hex("#8FE3FF"), Palette.Hex("#4B3C8C")),
        _ => (Palette.Hex("#D08A4E"), Palette.Hex("#7A4A2A")),
    };

    /// <summary>The chest with its lid thrown back, light and treasure spilling over the rim.</summary>
    private static Sprite BakeOpen(ChestType kind)
    {
        var (metal, wood) = Colours(kind);
        // The bounds leave room for outlines and shadows: the drawing reaches 0.51 to each side,
        // 0.64 up and 0.34 down, so 0.05, 0.1 and 0.08 remain.
        var u = new UnitCanvas(-0.56f, -0.42f, 0.56f, 0.74f, 6);
        // The lid stands behind the box, its inside towards us.
        var lid = u.Poly(new(-0.44f, 0.05f), new(-0.5f, 0.6f), new(0.5f, 0.6f), new(0.44f, 0.05f));
        u.Shadow(lid, 0f, -0.02f, 4f, new Color(0, 0, 0, 90));
        u.Fill(lid, u.Vertical(0.6f, 0.05f, (0f, Palette.Shade(wood, -0.1f)), (1f, Palette.Shade(wood, -0.5f))));
        // The bands lean outwards with the lid, whose half-width grows from 0.44 to 0.5: the right
        // band's centre moves from 0.31 at the bottom to about 0.347 at the top.
        foreach (var x in new[] { -0.31f, 0.31f })
        {
            var band = u.Poly(new(x - 0.06f, 0.05f), new(x * 1.12f - 0.065f, 0.6f), new(x * 1.12f + 0.065f, 0.6f), new(x + 0.06f, 0.05f));
            u.Fill(band, u.Horizontal(x - 0.07f, x + 0.07f, (0f, Palette.Shade(metal, 0.2f)), (1f, Palette.Shade(metal, -0.4f))));
        }
        u.Outline(lid, 3.5f, Palette.Shade(wood, -0.65f));
        var lidRim = u.Poly(new(-0.5f, 0.56f), new(-0.51f, 0.64f), new(0.51f, 0.64f), new(0.5f, 0.56f));
        u.Fill(lidRim, u.Vertical(0.64f, 0.56f, (0f, Palette.Shade(metal, 0.4f)), (1f, Palette.Shade(metal, -0.3f))));
        u.Outline(lidRim, 2f, Palette.Shade(metal, -0.6f));

        // Light from inside.
        u.Fill(u.Ellipse(0, 0.12f, 0.5f, 0.34f), u.Radial(0, 0.1f, 0.5f, (0f, new Color(255, 250, 210, 255)), (0.45f, new Color(255, 214, 90, 200)), (1f, new Color(255, 180, 40, 0))));
        // Treasure over the rim: coins and a couple of gems.
        var coin = Palette.Gold;
        // Coins come before the box so that it hides their lower edges and they seem to lie
        // inside: the first reaches down to 0.01, while the box and its rim cover up to 0.1.
        foreach (var (x, y, r) in new[] { (-0.28f, 0.1f, 0.09f), (-0.1f, 0.14f, 0.1f), (0.12f, 0.12f, 0.095f), (0.3f, 0.09f, 0.085f), (0.02f, 0.2f, 0.08f) })
        {
            var c = u.Circle(x, y, r);
            u.Fill(c, u.Radial(x - r * 0.3f, y + r * 0.3f, r * 1.3f, (0f, Palette.Shade(coin, 0.5f)), (1f, Palette.Shade(coin, -0.35f))));
            u.Outline(c, 2f, Palette.Shade(coin, -0.6f));
        }
        DrawGem(u, -0.19f, 0.22f, 0.07f, Palette.Ruby);
        DrawGem(u, 0.22f, 0.21f, 0.065f, Palette.Hex("#4FC3F7"));

        // The box in front.
        var box = u.Box(-0.44f, -0.34f, 0.44f, 0.08f, 0.05f);
        u.Shadow(box, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 110));
        u.Fill(box, u.Vertical(0.08f, -0.34f, (0f, Palette.Shade(wood, 0.15f)), (1f, Palette.Shade(wood, -0.35f))));
        // Three plank seams, at -0.24, -0.14 and -0.04; the next step, 0.06, is past the limit.
        // The metal bands are painted afterwards and cover the seams where they cross.
        for (float y = -0.24f; y < 0.05f; y += 0.1f)
            u.Fill(u.Box(-0.42f, y, 0.42f, y + 0.012f), Palette.Shade(wood, -0.45f), 0.6f);
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            var band = u.Box(x - 0.06f, -0.34f, x + 0.06f, 0.08f, 0.02f);
            u.Fill(band, u.Horizontal(x - 0.06f, x + 0.06f, (0f, Palette.Shade(metal, 0.4f)), (1f, Palette.Shade(metal, -0.3f))));
            u.Outline(band, 2f, Palette.Shade(metal, -0.6f));
        }
        var rim = u.Box(-0.46f, 0.02f, 0.46f, 0.1f, 0.02f);
        u.Fill(rim, u.Vertical(0.1f, 0.02f, (0f, Palette.Shade(metal, 0.35f)), (1f, Palette.Shade(metal, -0.25f))));
        u.Outline(rim, 2f, Palette.Shade(metal, -0.6f));
        // Painted after the rim because its top, 0.04, overlaps the rim's lower edge at 0.02; the
        // keyhole sits at its middle height, -0.05.
        var plate = u.Box(-0.09f, -0.14f, 0.09f, 0.04f, 0.04f);
        u.Fill(plate, u.Vertical(0.04f, -0.14f, (0f, Palette.Shade(metal, 0.5f)), (1f, Palette.Shade(metal, -0.2f))));
        u.Outline(plate, 2.5f, Palette.Shade(metal, -0.6f));
        u.Fill(u.Circle(0, -0.05f, 0.028f), Palette.Ink);
        // The box is outlined last, since the bands and rim would otherwise paint over parts of
        // its edge.
        u.Outline(box, 3.5f, Palette.Shade(wood, -0.6f));
        return u.ToSprite("chest_open_" + kind, 0, 0);
    }

    /// <summary>
    /// A five-cornered gem around (x, y): flat top, widest at 0.3 r above the centre, point at r
    /// below it. The callers keep the point above the chest's rim (0.22 - 0.07 = 0.15 against 0.1),
    /// so the box painted later does not cut it off.
    /// </summary>
    private static void DrawGem(UnitCanvas u, float x, float y, float r, Color color)
    {
        var gem = u.Poly(new(x - r, y + r * 0.3f), new(x - r * 0.55f, y + r), new(x + r * 0.55f, y + r), new(x + r, y + r * 0.3f), new(x, y - r));
        u.Fill(gem, u.Vertical(y + r, y - r, (0f, Palette.Shade(color, 0.4f)), (1f, Palette.Shade(color, -0.4f))));
        u.Outline(gem, 2f, Palette.Shade(color, -0.65f));
        u.Fill(u.Circle(x - r * 0.3f, y + r * 0.45f, r * 0.18f), new Color(255, 255, 255, 210));
    }

    /// <summary>Soft rays around a bright centre; it turns slowly behind an opened chest.</summary>
    private static Sprite BakeRays()
    {
        const int size = 320;
        var c = new ArtCanvas(size, size);
        var centre = new Vector2(size / 2f, size / 2f);
        // Fades to zero alpha at half the picture's size, where the rays end, so no hard edge
        // shows while the picture turns.
        var glowPaint = Paint.Radial(centre, new Vector2(size / 2f), (0f, new Color(255, 248, 200, 150)), (0.5f, new Color(255, 220, 120, 60)), (1f, new Color(255, 200, 80, 0)));
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.Tau / 14;
            // Half a ray's width, 0.28 of the step between rays: of each 25.7 degrees about 14.4
            // are ray and 11.3 gap. At 0.5 or more the gaps would close.
            float w = MathF.Tau / 14 * 0.28f;
            var tip1 = centre + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * (size / 2f);
            var tip2 = centre + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * (size / 2f);
            c.FillShape(Shape.Polygon(centre, tip1, tip2), glowPaint);
        }
        // Covers the point where the rays meet with a soft disc of radius 76.8.
        c.FillShape(Shape.Circle(centre.X, centre.Y, size * 0.24f), Paint.Radial(centre, size * 0.24f, new Color(255, 252, 225, 200), new Color(255, 230, 140, 0)));
        return c.ToSprite("chest_rays");
    }

    private static Sprite BakeSparkle()
    {
        const int size = 64;
        var c = new ArtCanvas(size, size);
        c.FillShape(Shape.Circle(32, 32, 20), Paint.Radial(new Vector2(32, 32), 20, new Color(255, 240, 170, 150), new Color(255, 220, 120, 0)));
        c.FillShape(Shape.Star(32, 32, 4, 30, 6, 0), Paint.Radial(new Vector2(32, 32), 30, Color.White, new Color(255, 226, 120, 255)));
        return c.ToSprite("chest_sparkle");
    }

    /// <summary>An empty slot: a sunken plate with the faint outline of a chest; the VIP slot wears a crown.</summary>
    private static Sprite BakeEmptySlot(bool vip)
    {
        const int size = 128;
        var c = new ArtCanvas(size, size);
        // Spans 8 to 120 across and 14 to 120 down; the larger gap at the top gives the VIP crown
        // room to stand out above the plate.
        var plate = Shape.RoundedRect(8, 14, size - 16, size - 22, 20);
        var face = vip ? Palette.Hex("#6B4FA8") : Palette.Hex("#8C6A44");
        // Darker at the top than at the bottom, which makes the plate look pressed in.
        c.FillShape(plate, Paint.Vertical(14, size - 8, Palette.Shade(face, -0.25f), Palette.Shade(face, 0.1f)), 0.55f);
        c.OutlineInside(plate, 3f, Palette.Shade(face, -0.4f), 0.8f);
        var chest = Resources.LoadTexture("icons/box");
        c.DrawTexture(chest, new RectF(30, 36, 68, 68), new Color(255, 255, 255, 255), 0.28f);
        // Painted last and at full strength, because the crown reaches down to 56 and overlaps the
        // faint chest, which starts at 36.
        if (vip) c.DrawTexture(Resources.LoadTexture("icons/crown"), new RectF(36, 0, 56, 56));
        return c.ToSprite(vip ? "chest_slot_vip" : "chest_slot");
    }

    private static Sprite BakeStars(ChestType kind)
    {
        int n = StarCount(kind);
        const int star = 40;
        // The width is four stars for each kind, so the pictures share one size and a star is
        // equally large in all of them. A kind with more than four stars would need a wider
        // canvas.
        var c = new ArtCanvas(star * 4, star);
        var icon = Resources.LoadTexture("icons/star");
        // Centres the row by putting half of the unused width on its left: one star starts at 60,
        // two at 40, three at 20 and four at 0.
        float left = (4 - n) * star / 2f;
        for (int i = 0; i < n; i++) c.DrawTexture(icon, new RectF(left + i * star, 0, star, star));
        return c.ToSprite("chest_stars_" + kind);
    }
}
