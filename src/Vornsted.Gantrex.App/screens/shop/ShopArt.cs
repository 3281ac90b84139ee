using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The shop's pictures, composed from the shipped icons and the game's own art: piles of diamonds, stacks
/// of diamond chests and bundles of mine tools that grow with the bundle, and the silver set.
/// </summary>
public static class ShopArt
{
    private const int W = 192, H = 160;

    // The small pictures beside amounts, as the catalogue shows its effects.
    public static Sprite Gem => HudIcons.Diamonds;
    public static Sprite Chest => ChestArt.Closed(ChestType.DIAMOND);
    public static Sprite RubyChance => HudIcons.Rubies;
    public static Sprite Oil => PrizeArt.Drop;
    public static Sprite Volume => Resources.LoadSprite("oil_drum");
    public static Sprite Speed => Resources.LoadSprite("lightning");
    public static Sprite BigDynamite => Minigames.Mine.MineItemArt.BigDynamite;
    public static Sprite Pick => Minigames.Mine.MineItemArt.Pick;
    public static Sprite SmallDynamite => Minigames.Mine.MineItemArt.SmallDynamite;
    public static Sprite Crown => Resources.LoadSprite("crown");
    public static Sprite Check => Resources.LoadSprite("check");

    /// <summary>The pictures beside a bundle's amounts, in the order of its goods.</summary>
    public static Sprite[] AmountIcons(PremPurchaseType type) => type switch
    {
        _ when PremPurchaseUtils.IsDiamonds(type) => [Gem],
        _ when PremPurchaseUtils.IsChests(type) => [Chest],
        _ when PremPurchaseUtils.IsMine(type) => [BigDynamite, Pick, SmallDynamite],
        _ when PremPurchaseUtils.IsPump(type) => [RubyChance, Oil],
        _ when PremPurchaseUtils.IsBarrel(type) => [Volume, Speed],
        PremPurchaseType.SILVER_KIT => [RubyChance, Oil, Volume, Speed],
        _ => [],
    };

    /// <summary>Tier 1 to 4: more diamonds the bigger the bundle.</summary>
    public static Sprite Diamonds(int tier) => BakedSprites.Get("shop_diamonds_" + tier, () =>
    {
        var gem = Resources.LoadTexture("icons/gem");
        var spots = tier switch
        {
            1 => new[] { (0.5f, 0.55f, 0.62f) },
            2 => new[] { (0.33f, 0.62f, 0.5f), (0.67f, 0.62f, 0.5f), (0.5f, 0.42f, 0.56f) },
            3 => new[] { (0.22f, 0.7f, 0.42f), (0.5f, 0.72f, 0.44f), (0.78f, 0.7f, 0.42f), (0.36f, 0.45f, 0.48f), (0.64f, 0.45f, 0.48f) },
            _ => new[] { (0.16f, 0.74f, 0.36f), (0.39f, 0.76f, 0.38f), (0.61f, 0.76f, 0.38f), (0.84f, 0.74f, 0.36f), (0.28f, 0.5f, 0.42f), (0.72f, 0.5f, 0.42f), (0.5f, 0.3f, 0.46f) },
        };
        return Pile("shop_diamonds_" + tier, gem, spots, glow: Palette.Hex("#7FD3FF"));
    });

    /// <summary>Tier 1 to 4: a diamond chest, then stacks of them.</summary>
    public static Sprite Chests(int tier) => BakedSprites.Get("shop_chests_" + tier, () =>
    {
        var chest = PrizeArt.Chest(ChestType.DIAMOND).Texture;
        var spots = tier switch
        {
            1 => new[] { (0.5f, 0.55f, 0.7f) },
            2 => new[] { (0.32f, 0.62f, 0.56f), (0.68f, 0.62f, 0.56f), (0.5f, 0.4f, 0.56f) },
            3 => new[] { (0.22f, 0.68f, 0.46f), (0.5f, 0.7f, 0.46f), (0.78f, 0.68f, 0.46f), (0.36f, 0.4f, 0.46f), (0.64f, 0.4f, 0.46f) },
            _ => new[] { (0.15f, 0.72f, 0.4f), (0.38f, 0.74f, 0.4f), (0.62f, 0.74f, 0.4f), (0.85f, 0.72f, 0.4f), (0.27f, 0.47f, 0.4f), (0.73f, 0.47f, 0.4f), (0.5f, 0.26f, 0.42f) },
        };
        return Pile("shop_chests_" + tier, chest, spots, glow: Palette.Hex("#C9A2FF"));
    });

    /// <summary>Tier 1 to 4: big dynamite, picks and small dynamite, more of each the bigger the bundle.</summary>
    public static Sprite Tools(int tier) => BakedSprites.Get("shop_tools_" + tier, () =>
    {
        var c = new ArtCanvas(W, H);
        Glow(c, Palette.Hex("#FFC46B"));
        var pick = Resources.LoadTexture("icons/pick");
        var small = Resources.LoadTexture("icons/firecracker");
        var big = Minigames.Mine.MineItemArt.BigDynamite.Texture;
        int layers = Math.Clamp(tier, 1, 4);
        for (int i = layers - 1; i >= 0; i--)
        {
            float lift = i * 9f, s = 0.5f - i * 0.02f;
            Draw(c, pick, 0.28f - i * 0.03f, 0.6f - lift / H, s);
            Draw(c, small, 0.74f + i * 0.03f, 0.6f - lift / H, s);
        }
        Draw(c, big, 0.5f, 0.52f, 0.62f);
        return c.ToSprite("shop_tools_" + tier);
    });

    /// <summary>The silver pump and the silver barrel side by side.</summary>
    public static Sprite SilverKit() => BakedSprites.Get("shop_silver_kit", () =>
    {
        var c = new ArtCanvas(W, H);
        Glow(c, Palette.Hex("#E6EEF7"));
        DrawFit(c, HomeContainerInfoSetups.Get(HomeContainerType.SILVER).Preview.Texture, new RectF(W * 0.46f, H * 0.22f, W * 0.52f, H * 0.76f));
        DrawFit(c, PumpArt.Preview(MachineType.SILVER).Texture, new RectF(0, 0, W * 0.56f, H));
        return c.ToSprite("shop_silver_kit");
    });

    // Pictures placed by centre (fractions of the canvas) and width, back to front.
    private static Sprite Pile(string name, Texture picture, (float X, float Y, float Size)[] spots, Color glow)
    {
        var c = new ArtCanvas(W, H);
        Glow(c, glow);
        foreach (var (x, y, size) in spots.OrderBy(s => s.Y)) Draw(c, picture, x, y, size);
        return c.ToSprite(name);
    }

    private static void Glow(ArtCanvas c, Color color)
        => c.FillShape(Shape.Ellipse(W / 2f, H * 0.55f, W * 0.46f, H * 0.42f), Paint.Radial(new System.Numerics.Vector2(W / 2f, H * 0.55f), new System.Numerics.Vector2(W * 0.46f, H * 0.42f), (0f, color.WithAlpha(0.55f)), (1f, color.WithAlpha(0f))));

    private static void Draw(ArtCanvas c, Texture t, float cx, float cy, float width)
    {
        float w = W * width, h = w * t.Height / t.Width;
        c.DrawTexture(t, new RectF(cx * W - w / 2, cy * H - h / 2, w, h));
    }

    private static void DrawFit(ArtCanvas c, Texture t, RectF box)
    {
        float scale = MathF.Min(box.Width / t.Width, box.Height / t.Height);
        float w = t.Width * scale, h = t.Height * scale;
        c.DrawTexture(t, new RectF(box.X + (box.Width - w) / 2, box.Y + box.Height - h, w, h));
    }
}
