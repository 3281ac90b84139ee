using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Dialog icons the icon set lacks, made from it: a red ruby from the gem, chests tinted by kind, a silver token from the gold coin.</summary>
public static class DialogIconArt
{
    /// <summary>The blue gem turned red.</summary>
    public static Sprite Ruby() => BakedSprites.Get("dialog_icon_ruby", () =>
        Recolor.HueShift(Resources.LoadSprite("gem"), "dialog_icon_ruby", 150f, 1.1f, 1f));

    public static Sprite Chest(Color tint) => Tinted("dialog_icon_chest_" + tint.ToString(), "box", tint);

    /// <summary>A gold casino token: the coin itself.</summary>
    public static Sprite GoldCoin() => Resources.LoadSprite("coin");

    /// <summary>A silver casino token: the gold coin without its colour, a shade darker so it reads on light faces.</summary>
    public static Sprite SilverCoin() => BakedSprites.Get("dialog_icon_silver_coin", () =>
        Recolor.HueShift(Resources.LoadSprite("coin"), "dialog_icon_silver_coin", 190f, 0.16f, 0.78f));

    private static Sprite Tinted(string name, string icon, Color tint) => BakedSprites.Get(name, () =>
    {
        var source = Resources.LoadTexture("icons/" + icon);
        var c = new ArtCanvas(source.Width, source.Height);
        c.DrawTexture(source, c.Bounds);
        // Keep the shading, move the colour: a multiply over a lightened copy.
        var shaded = new ArtCanvas(source.Width, source.Height);
        shaded.DrawTexture(source, shaded.Bounds, Palette.Shade(tint, 0.35f));
        c.DrawCanvas(shaded, 0, 0, 0.85f);
        return c.ToSprite(name);
    });
}
