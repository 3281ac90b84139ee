using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The upgrades list's own pictures, painted once: the status marks, the two-gem price icon and the buy buttons by currency.</summary>
public static class UpgradesArt
{
    public static readonly ButtonStyle MoneyButton = ButtonStyle.Green;
    public static readonly ButtonStyle DiamondsButton = new(Palette.Hex("#2F9BEA"));
    public static readonly ButtonStyle DiamondsRubinButton = new(Palette.Hex("#B04BD8"));
    public static readonly ButtonStyle NotAvailableButton = ButtonStyle.Gray;

    /// <summary>A bought one-off upgrade: a green disc with a white tick.</summary>
    public static Sprite StatusActive => BakedSprites.Get("upgrades_status_active", () =>
    {
        const int size = 64;
        var c = new ArtCanvas(size, size);
        var disc = Shape.Circle(32, 32, 27);
        c.DropShadow(disc, new Vector2(0, 2), 3, new Color(0, 0, 0, 80));
        c.FillShape(disc, Paint.Vertical(5, 59, Palette.Hex("#7EDB57"), Palette.Hex("#3FA52A")));
        c.OutlineInside(disc, 3, Palette.Hex("#23701A"));
        var tick = Shape.Line(7, new Vector2(19, 33), new Vector2(28, 42), new Vector2(45, 23));
        c.FillShape(tick.Offset(0, 2), new Color(0, 0, 0, 60));
        c.FillShape(tick, Color.White);
        return c.ToSprite("upgrades_status_active");
    });

    /// <summary>Not bought yet: an empty ring waiting for its tick.</summary>
    public static Sprite StatusNo => BakedSprites.Get("upgrades_status_no", () =>
    {
        const int size = 64;
        var c = new ArtCanvas(size, size);
        var disc = Shape.Circle(32, 32, 26);
        c.FillShape(disc, new Color(255, 255, 255, 150));
        c.OutlineInside(disc, 4, new Color(90, 100, 115, 200));
        return c.ToSprite("upgrades_status_no");
    });

    /// <summary>Diamonds and rubies together: the blue gem with a red one in front.</summary>
    public static Sprite DiamondsRubin => BakedSprites.Get("upgrades_price_diamonds_rubies", () =>
    {
        var gem = Resources.LoadTexture("icons/gem");
        var ruby = DialogIconArt.Ruby().Texture;
        var c = new ArtCanvas(gem.Width, gem.Height);
        c.DrawTexture(gem, new RectF(0, 0, gem.Width * 0.78f, gem.Height * 0.78f));
        c.DrawTexture(ruby, new RectF(gem.Width * 0.34f, gem.Height * 0.3f, gem.Width * 0.66f, gem.Height * 0.66f));
        return c.ToSprite("upgrades_price_diamonds_rubies");
    });

    public static Sprite Button(ButtonStyle style) => Library.UI.UiArt.ButtonSprite(style);
}
