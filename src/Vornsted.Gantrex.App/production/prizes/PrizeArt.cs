/*
 * Paints the oil, ruby, aura and chest sprites in code and builds the two hand frames from a
 * loaded icon. Each picture is baked the first time its property or Chest asks for it, and the
 * same sprite is handed out from then on, so callers share one instance. The bake methods,
 * BakeHand aside, work in small units with y pointing up and the origin near the middle, and a
 * UnitCanvas maps these to the picture. Later fills cover earlier ones, so the order of the
 * drawing calls is part of each picture.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The pictures of what a stroke yields: oil drops and droplets, the ruby gem, its aura, chests and the tap hand.</summary>
public static class PrizeArt
{
    private static readonly Color OilDark = Palette.Hex("#120C08");
    private static readonly Color OilSheen = Palette.Hex("#8A6A3C");

    /// <summary>
    /// Lazy in its default mode lets one thread bake while others wait, and a bake that throws has
    /// its exception kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> DropLazy = new(BakeDrop);
    private static readonly Lazy<Sprite> DropletLazy = new(BakeDroplet);
    private static readonly Lazy<Sprite> RippleLazy = new(BakeRipple);
    private static readonly Lazy<Sprite> GemLazy = new(BakeGem);
    private static readonly Lazy<Sprite> AuraLazy = new(BakeAura);
    private static readonly Lazy<Sprite> HandUpLazy = new(() => BakeHand(false));
    private static readonly Lazy<Sprite> HandDownLazy = new(() => BakeHand(true));
    private static readonly Dictionary<ChestType, Sprite> Chests = new();

    public static Sprite Drop => DropLazy.Value;
    public static Sprite Droplet => DropletLazy.Value;
    public static Sprite Ripple => RippleLazy.Value;
    public static Sprite Gem => GemLazy.Value;
    public static Sprite Aura => AuraLazy.Value;
    public static Sprite HandUp => HandUpLazy.Value;
    public static Sprite HandDown => HandDownLazy.Value;

    public static Sprite Chest(ChestType type)
    {
        // The lock covers lookup and bake together, because a Dictionary cannot take concurrent
        // writes and two first readers of one kind would otherwise bake it twice.
        lock (Chests)
        {
            if (!Chests.TryGetValue(type, out var s)) Chests[type] = s = BakeChest(type);
            return s;
        }
    }

    /// <summary>A falling drop: round head at the bottom, tail up (the drop turns along its flight).</summary>
    private static Sprite BakeDrop()
    {
        var u = new UnitCanvas(-0.2f, -0.2f, 0.2f, 0.34f, 4);
        var head = u.Circle(0, -0.05f, 0.15f);
        // The tail's base corners lie inside the head: at y 0 the circle reaches sqrt(0.15² -
        // 0.05²), about 0.141, to each side and the tail only 0.135, so no notch shows where they
        // meet.
        var tail = u.Poly(new(-0.135f, -0.0f), new(0f, 0.32f), new(0.135f, -0.0f));
        u.Fill(tail, Palette.Oil);
        u.Fill(head, u.Radial(-0.05f, -0.0f, 0.2f, (0f, Palette.Shade(Palette.Oil, 0.12f)), (1f, OilDark)));
        u.Fill(tail, u.Horizontal(-0.14f, 0.14f, (0f, Palette.Shade(Palette.Oil, 0.1f)), (1f, OilDark)), 0.8f);
        u.Stroke(u.Circle(0, -0.05f, 0.15f), 2.5f, Palette.Ink, 0.9f);
        u.Fill(u.Line(0.028f, new Vector2(0.075f, -0.12f), new Vector2(0.105f, -0.02f)), OilSheen, 0.55f);
        u.Fill(u.Ellipse(-0.06f, 0.01f, 0.045f, 0.07f), new Color(255, 244, 214, 200));
        u.Fill(u.Circle(-0.02f, 0.12f, 0.02f), new Color(255, 244, 214, 140));
        return u.ToSprite("oil_drop", 0, -0.05f);
    }

    private static Sprite BakeDroplet()
    {
        var u = new UnitCanvas(-0.06f, -0.06f, 0.06f, 0.06f, 2);
        u.Fill(u.Circle(0, 0, 0.05f), u.Radial(-0.015f, 0.015f, 0.06f, (0f, Palette.Shade(Palette.Oil, 0.2f)), (1f, OilDark)));
        u.Fill(u.Circle(-0.017f, 0.017f, 0.013f), new Color(255, 244, 214, 170));
        return u.ToSprite("oil_droplet", 0, 0);
    }

    private static Sprite BakeRipple()
    {
        var u = new UnitCanvas(-0.5f, -0.16f, 0.5f, 0.16f, 2);
        // The brightest stop is 0.4 of the way from -0.5 to 0.5, which is x -0.1, so the highlight
        // sits a little left of centre.
        u.Stroke(u.Ellipse(0, 0, 0.44f, 0.12f), 5f, u.Horizontal(-0.5f, 0.5f, (0f, new Color(200, 170, 120, 60)), (0.4f, new Color(255, 236, 200, 200)), (1f, new Color(200, 170, 120, 60))));
        return u.ToSprite("oil_ripple", 0, 0);
    }

    /// <summary>A cut ruby: table, crown facets and a bright glint.</summary>
    private static Sprite BakeGem()
    {
        var ruby = Palette.Ruby;
        var u = new UnitCanvas(-0.36f, -0.34f, 0.36f, 0.3f, 6);
        // The six facets below are cut from these five corners plus two inner points at (-0.1,
        // 0.1) and (0.1, 0.1); together they tile the whole outline, so a moved corner must be
        // moved in the facets too.
        var outline = new Vector2[] { new(-0.32f, 0.1f), new(-0.18f, 0.26f), new(0.18f, 0.26f), new(0.32f, 0.1f), new(0f, -0.3f) };
        var gem = u.Poly(outline);
        u.Shadow(gem, 0.02f, -0.04f, 5f, new Color(60, 0, 10, 110));
        u.Fill(gem, u.Vertical(0.26f, -0.3f, (0f, Palette.Shade(ruby, 0.25f)), (1f, Palette.Shade(ruby, -0.45f))));
        // Crown facets.
        u.Fill(u.Poly(new(-0.18f, 0.26f), new(0.18f, 0.26f), new(0.1f, 0.1f), new(-0.1f, 0.1f)), Palette.Shade(ruby, 0.35f));
        u.Fill(u.Poly(new(-0.32f, 0.1f), new(-0.18f, 0.26f), new(-0.1f, 0.1f)), Palette.Shade(ruby, 0.15f));
        u.Fill(u.Poly(new(0.32f, 0.1f), new(0.18f, 0.26f), new(0.1f, 0.1f)), Palette.Shade(ruby, -0.1f));
        // Pavilion facets.
        u.Fill(u.Poly(new(-0.32f, 0.1f), new(-0.1f, 0.1f), new(0f, -0.3f)), Palette.Shade(ruby, -0.05f));
        u.Fill(u.Poly(new(-0.1f, 0.1f), new(0.1f, 0.1f), new(0f, -0.3f)), Palette.Shade(ruby, 0.1f));
        u.Fill(u.Poly(new(0.1f, 0.1f), new(0.32f, 0.1f), new(0f, -0.3f)), Palette.Shade(ruby, -0.35f));
        u.Outline(gem, 3.5f, Palette.Shade(ruby, -0.65f));
        u.Fill(u.Poly(new(-0.13f, 0.22f), new(-0.02f, 0.22f), new(-0.09f, 0.13f)), new Color(255, 255, 255, 200));
        u.Fill(Shape.Star(u.X(0.2f), u.Y(0.19f), 4, UnitCanvas.U(0.07f), UnitCanvas.U(0.015f)), new Color(255, 255, 255, 230));
        return u.ToSprite("ruby_gem", 0, 0);
    }

    private static Sprite BakeAura()
    {
        var u = new UnitCanvas(-0.7f, -0.7f, 0.7f, 0.7f, 2);
        // The glow reaches zero alpha at radius 0.68, just inside the canvas's 0.7, so no square
        // edge shows.
        u.Fill(u.Circle(0, 0, 0.68f), u.Radial(0, 0, 0.68f, (0f, new Color(255, 236, 150, 200)), (0.45f, new Color(255, 200, 80, 110)), (1f, new Color(255, 170, 40, 0))));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // One ray is a triangle with its base at radius 0.12, widened by 0.05 to each side
            // along the perpendicular, and its tip at 0.62: for i = 0 the corners are (0.12,
            // 0.05), (0.62, 0) and (0.12, -0.05).
            u.Fill(u.Poly(dir * 0.12f + new Vector2(-dir.Y, dir.X) * 0.05f, dir * 0.62f, dir * 0.12f - new Vector2(-dir.Y, dir.X) * 0.05f), new Color(255, 240, 180, 90));
        }
        return u.ToSprite("prize_aura", 0, 0);
    }

    private static Sprite BakeChest(ChestType type)
    {
        // Any kind without its own arm, bronze included, gets the last pair of colours.
        var (metal, wood) = type switch
        {
            ChestType.SILVER => (Palette.Hex("#C9D3DE"), Palette.Hex("#4E6A8A")),
            ChestType.GOLD => (Palette.Gold, Palette.Hex("#8E2F2F")),
            ChestType.DIAMOND => (Palette.Hex("#8FE3FF"), Palette.Hex("#4B3C8C")),
            _ => (Palette.Hex("#D08A4E"), Palette.Hex("#7A4A2A")),
        };
        var u = new UnitCanvas(-0.5f, -0.4f, 0.5f, 0.42f, 6);
        var box = u.Box(-0.44f, -0.34f, 0.44f, 0.06f, 0.05f);
        var lid = u.Box(-0.46f, 0.02f, 0.46f, 0.36f, 0.16f);
        u.Shadow(box, 0.02f, -0.04f, 5f, new Color(0, 0, 0, 110));
        u.Fill(box, u.Vertical(0.06f, -0.34f, (0f, Palette.Shade(wood, 0.15f)), (1f, Palette.Shade(wood, -0.35f))));
        // Gives three plank seams, at y -0.24, -0.14 and -0.04; the next step, 0.06, is past the
        // limit.
        for (float y = -0.24f; y < 0.05f; y += 0.1f)
            u.Fill(u.Box(-0.42f, y, 0.42f, y + 0.012f), Palette.Shade(wood, -0.45f), 0.6f);
        u.Fill(lid, u.Vertical(0.36f, 0.02f, (0f, Palette.Shade(wood, 0.3f)), (1f, Palette.Shade(wood, -0.15f))));
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            var band = u.Box(x - 0.06f, -0.34f, x + 0.06f, 0.36f, 0.02f);
            u.Fill(band, u.Horizontal(x - 0.06f, x + 0.06f, (0f, Palette.Shade(metal, 0.4f)), (1f, Palette.Shade(metal, -0.3f))));
            u.Outline(band, 2f, Palette.Shade(metal, -0.6f));
        }
        // Body and lid overlap between y 0.02 and 0.06, and the rim covers that strip; it is drawn
        // after the bands so that it runs across them.
        var rim = u.Box(-0.46f, 0.0f, 0.46f, 0.07f, 0.02f);
        u.Fill(rim, u.Vertical(0.07f, 0f, (0f, Palette.Shade(metal, 0.35f)), (1f, Palette.Shade(metal, -0.25f))));
        var lockPlate = u.Box(-0.09f, -0.12f, 0.09f, 0.1f, 0.04f);
        u.Fill(lockPlate, u.Vertical(0.1f, -0.12f, (0f, Palette.Shade(metal, 0.5f)), (1f, Palette.Shade(metal, -0.2f))));
        u.Outline(lockPlate, 2.5f, Palette.Shade(metal, -0.6f));
        u.Fill(u.Circle(0, -0.005f, 0.03f), Palette.Ink);
        u.Fill(u.Box(-0.012f, -0.08f, 0.012f, -0.01f), Palette.Ink);
        u.Outline(box, 3.5f, Palette.Shade(wood, -0.6f));
        u.Outline(lid, 3.5f, Palette.Shade(wood, -0.6f));
        u.Fill(u.Box(-0.38f, 0.27f, 0.2f, 0.31f, 0.02f), new Color(255, 255, 255, 80));
        return u.ToSprite($"chest_{type}", 0, 0);
    }

    /// <summary>The tapping hand, drawn from the pointing icon; the pressed frame sits lower and a little smaller.</summary>
    private static Sprite BakeHand(bool pressed)
    {
        var icon = Resources.LoadSprite("point_up").Texture;
        var c = new ArtCanvas(80, 80);
        float s = pressed ? 60f : 68f;
        float y = pressed ? 14f : 4f;
        // Both frames share canvas size and pivot, so swapping them moves only the hand: the side
        // margin is (80 - 68) / 2 = 6 for the unpressed frame and 10 for the pressed one.
        c.DrawTexture(icon, new RectF((80 - s) / 2, y, s, s));
        return c.ToSprite(pressed ? "hand_pressed" : "hand", pivot: new System.Numerics.Vector2(0.5f, 1f), pixelsPerUnit: 100f);
    }
}
