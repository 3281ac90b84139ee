/*
 * Supplies the sprites for what is dug up in the mine and for the tools that dig. Apart from
 * OilDrop, which comes straight from PrizeArt, they are asked of BakedSprites by a name and a
 * delegate that does the loading and drawing. Plain icons go through Icon and Fit, which centre a
 * texture on a square canvas. Silver and ruby recolour such a sprite, and the big dynamite is
 * composed from three copies of one icon.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The mine's items from the shipped icon set: the treasures (oil, silver and gold coins, the ruby,
/// chests), the bomb and the three tools (pick, firecracker, a bundle of firecrackers).
/// </summary>
public static class MineItemArt
{
    // Treasures are 0.62 units across, tools in the tool bar 0.9.
    private const int ItemPixels = 64;
    private const int ToolPixels = 96;

    public static Sprite Oil => Icon("mine_item_oil", "oil_drum", ItemPixels);
    public static Sprite GoldToken => Icon("mine_item_gold", "coin", ItemPixels);
    /// <summary>
    /// The inner lookup repeats GoldToken's name and arguments, so both mean the same picture; a
    /// change to one must be made in the other.
    /// </summary>
    public static Sprite SilverToken => BakedSprites.Get("mine_item_silver", () => Silvered(Icon("mine_item_gold", "coin", ItemPixels), "mine_item_silver"));
    public static Sprite Ruby => BakedSprites.Get("mine_item_ruby", () => Rubied(Icon("mine_item_gem", "gem", ItemPixels), "mine_item_ruby"));
    public static Sprite Bomb => Icon("mine_item_bomb", "bomb", ItemPixels);
    public static Sprite Chest(ChestType type) => BakedSprites.Get("mine_item_chest_" + type, () => Fit(PrizeArt.Chest(type).Texture, "mine_item_chest_" + type, ItemPixels));
    public static Sprite OilDrop => PrizeArt.Drop;

    public static Sprite Pick => Icon("mine_tool_pick", "pick", ToolPixels);
    public static Sprite SmallDynamite => Icon("mine_tool_dynamite", "firecracker", ToolPixels);
    public static Sprite BigDynamite => BakedSprites.Get("mine_tool_dynamite_big", BakeBundle);

    /// <summary>
    /// Any value other than PICK and DYNAMITE gets the bundle, so a new tool type would show it
    /// until it has an arm here.
    /// </summary>
    public static Sprite Tool(MineGameToolType type) => type switch
    {
        MineGameToolType.PICK => Pick,
        MineGameToolType.DYNAMITE => SmallDynamite,
        _ => BigDynamite,
    };

    private static Sprite Icon(string name, string icon, int pixels)
        => BakedSprites.Get(name, () => Fit(Resources.LoadTexture("icons/" + icon), name, pixels));

    private static Sprite Fit(Texture source, string name, int pixels)
    {
        var c = new ArtCanvas(pixels, pixels);
        float aspect = source.Width / (float)source.Height;
        // The longer side fills the canvas and the shorter keeps the proportion: a 200 by 100
        // source at 64 pixels gives w 64 and h 32, drawn at (0, 16).
        float w = aspect >= 1 ? pixels : pixels * aspect, h = aspect >= 1 ? pixels / aspect : pixels;
        c.DrawTexture(source, new RectF((pixels - w) / 2, (pixels - h) / 2, w, h));
        // At this density 64 pixels span 62 / UnitCanvas.PixelsPerUnit units and 96 pixels span 90
        // over the same; a size other than ItemPixels counts as a tool.
        return c.ToSprite(name, pixelsPerUnit: UnitCanvas.PixelsPerUnit * pixels / (pixels == ItemPixels ? 62f : 90f));
    }

    // A silver coin: the gold one without its colour, a little brighter.
    private static Sprite Silvered(Sprite gold, string name)
        => new(name, Recolor.HueShift(gold.Texture, 170f, 0.18f, 0.8f, name), gold.Region, gold.Pivot, gold.PixelsPerUnit);

    // The ruby: the blue gem turned red.
    private static Sprite Rubied(Sprite gem, string name)
        => new(name, Recolor.HueShift(gem.Texture, 150f, 1.1f, 1f, name), gem.Region, gem.Pivot, gem.PixelsPerUnit);

    /// <summary>Big dynamite: three firecrackers bound together with a cord.</summary>
    private static Sprite BakeBundle()
    {
        var source = Resources.LoadTexture("icons/firecracker");
        var c = new ArtCanvas(ToolPixels, ToolPixels);
        // The largest offset plus this scale, 0.22 + 0.78 = 1, just reaches the canvas edge, so
        // raising either would cut the icon off.
        float s = ToolPixels * 0.78f;
        c.DrawTexture(source, new RectF(ToolPixels * 0.02f, ToolPixels * 0.16f, s, s));
        c.DrawTexture(source, new RectF(ToolPixels * 0.2f, ToolPixels * 0.02f, s, s));
        c.DrawTexture(source, new RectF(ToolPixels * 0.2f, ToolPixels * 0.22f, s, s));
        var cord = Shape.Line(5f, new Vector2(ToolPixels * 0.2f, ToolPixels * 0.7f), new Vector2(ToolPixels * 0.55f, ToolPixels * 0.56f), new Vector2(ToolPixels * 0.86f, ToolPixels * 0.44f));
        c.FillShape(cord, Palette.Hex("#C9A66B"));
        c.StrokeShape(cord, 1.2f, Palette.Hex("#6B4E2A"));
        return c.ToSprite("mine_tool_dynamite_big", pixelsPerUnit: UnitCanvas.PixelsPerUnit * ToolPixels / 90f);
    }
}
