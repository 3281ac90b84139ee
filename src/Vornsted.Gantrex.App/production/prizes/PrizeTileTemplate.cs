using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A prize tile on a screen: a little card with the prize's icon and its amount under it.</summary>
public static class PrizeTileTemplate
{
    public static readonly Vector2 Size = new(88, 100);
    public const float IconSize = 62;
    // The card's drawn face lies about 9 units inside its rectangle: a part's square picture fits inside it at this scale.
    public const float PartIconScale = 0.78f;

    public static readonly PanelStyle Card = new(Palette.Hex("#FFF6E0"), Palette.Hex("#F3D9A6"), Radius: 16, OutlineWidth: 3f,
        Outline: Palette.Hex("#B27A3A"), Shadow: new Color(60, 30, 0, 90), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.4f);

    /// <summary>Adds a tile under <paramref name="parent"/>, centred at <paramref name="at"/>.</summary>
    public static Prize Create(RectTransform parent, string name, Vector2 at)
    {
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, parent), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, Size);
        var face = ScreenUi.Image(rt, Library.UI.UiArt.PanelSprite(Card), ImageType.Sliced);
        face.RaycastTarget = false;
        // Pivoted at its middle, so a smaller part picture stays centred where the icon stands.
        var iconRt = ScreenUi.Anchored(ScreenUi.Rect("Icon", rt), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -8 - IconSize / 2), new Vector2(IconSize, IconSize));
        var icon = ScreenUi.Image(iconRt, null);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amountRt = ScreenUi.Anchored(ScreenUi.Rect("Amount", rt), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(Size.X - 6, 32));
        var amount = ScreenUi.Label(amountRt, "", 24, Color.White, bold: true);
        amount.Wrap = HorizontalWrap.Overflow;
        amount.BestFit = true;
        amount.MinSize = 14;
        amount.MaxSize = 24;
        amount.Outline = true;
        amount.OutlineColor = Palette.Ink;
        amount.OutlineDistance = new Vector2(2, 2);
        amount.RaycastTarget = false;
        var prize = rt.GameObject.AddComponent<Prize>();
        prize._icon = icon;
        prize._consIconScale = PartIconScale;
        prize._amountText = amount;
        return prize;
    }
}
