using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Dialog icons the icon set lacks, made from it: a red ruby from the gem, chests and tokens tinted by kind.</summary>
public static class DialogIconArt
{
    public static Sprite Ruby() => Tinted("dialog_icon_ruby", "gem", Palette.Hex("#FF3B55"));

    public static Sprite Chest(Color tint) => Tinted("dialog_icon_chest_" + tint.ToString(), "box", tint);

    /// <summary>A casino token: the coin in the token's metal.</summary>
    public static Sprite Coin(Color tint) => Tinted("dialog_icon_coin_" + tint.ToString(), "coin", tint);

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
