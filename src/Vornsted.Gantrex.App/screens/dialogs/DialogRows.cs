using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Pieces of the game's dialog templates that several of them share: a centred row that lays out
/// icons and amounts, a sized icon in it, an amount label in it, and a video button with its badge.
/// </summary>
public static class DialogRows
{
    public static readonly ButtonStyle VideoButton = new(Palette.Hex("#9A5CF0"));

    /// <summary>A row centred in the panel at a distance from its top, laying its children out side by side.</summary>
    public static RectTransform Row(RectTransform panel, string name, float top, float height, float spacing = 8)
    {
        var row = ScreenUi.CenterTop(ScreenUi.Rect(name, panel), top, panel.SizeDelta.X - 40, height);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        return row;
    }

    public static Image Icon(RectTransform row, string name, Sprite? sprite, float size)
    {
        var rt = ScreenUi.Rect(name, row);
        var element = rt.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = element.MinWidth = size;
        element.PreferredHeight = element.MinHeight = size;
        var image = ScreenUi.Image(rt, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A one-line bold amount sized by its text.</summary>
    public static Text Amount(RectTransform row, string name, float size, Color color)
    {
        var rt = ScreenUi.Rect(name, row);
        var text = ScreenUi.Label(rt, "", size, color, bold: true);
        text.Wrap = HorizontalWrap.Overflow;
        text.Outline = true;
        text.OutlineColor = new Color(255, 255, 255, 190);
        text.OutlineDistance = new Vector2(1.5f, 1.5f);
        return text;
    }

    /// <summary>A purple button with the video icon and a caption such as "x2".</summary>
    public static Button Video(RectTransform parent, string name, string caption, Vector2 size)
    {
        var button = Button.Create(parent, name, size, VideoButton);
        var rt = (RectTransform)button.Transform;
        var icon = ScreenUi.Anchored(ScreenUi.Rect("Icon", rt), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(10, 3), new Vector2(size.Y * 0.62f, size.Y * 0.62f));
        var image = ScreenUi.Image(icon, Resources.LoadSprite("tv"));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var labelRt = ScreenUi.Stretched("Caption", rt);
        labelRt.OffsetMin = new Vector2(size.Y * 0.62f + 8, 8);
        labelRt.OffsetMax = new Vector2(-6, -4);
        var label = ScreenUi.Label(labelRt, caption, size.Y * 0.42f, Color.White, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 110);
        label.ShadowDistance = new Vector2(0, -2);
        return button;
    }

    /// <summary>A round badge that tells a multiplier is in force.</summary>
    public static GameObject Badge(RectTransform parent, string name, string caption, Color color, Vector2 anchor, Vector2 at, float size)
    {
        var rt = ScreenUi.Anchored(ScreenUi.Rect(name, parent), anchor, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        var image = ScreenUi.Image(rt, DialogBadgeArt.Disc(color));
        image.RaycastTarget = false;
        var label = ScreenUi.Label(ScreenUi.Stretched("Caption", rt), caption, size * 0.4f, Color.White, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        label.Outline = true;
        label.OutlineColor = Palette.Shade(color, -0.55f);
        label.OutlineDistance = new Vector2(1.5f, 1.5f);
        return rt.GameObject;
    }

    /// <summary>Puts a button on the panel's bottom row, <paramref name="x"/> from its middle.</summary>
    public static Button PlaceBottom(Button button, float x, float y)
    {
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0);
        rt.AnchoredPosition = new Vector2(x, y);
        return button;
    }
}
