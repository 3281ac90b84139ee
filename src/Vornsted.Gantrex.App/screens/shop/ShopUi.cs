using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A piece the shop's templates share: a picture and a bold one-line text side by side, centred as a pair.</summary>
public static class ShopUi
{
    /// <param name="area">Filled by the pair's row.</param>
    public static (Image Icon, Text Text) IconAndText(RectTransform area, float iconSize, Vector2 textSize, float fontSize, Color color, float spacing)
    {
        var layout = area.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = spacing;
        var iconRt = RectTransform.Create("Icon", area);
        iconRt.SizeDelta = new Vector2(iconSize, iconSize);
        var icon = iconRt.GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var textRt = RectTransform.Create("Text", area);
        textRt.SizeDelta = textSize;
        var text = textRt.GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = HorizontalWrap.Overflow;
        text.RaycastTarget = false;
        return (icon, text);
    }
}
