using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The widgets' default look, baked once per style in the game's palette: button faces, panels,
/// bar tracks and fills, and white labels.
/// </summary>
public static class UiArt
{
    private static readonly Dictionary<ButtonStyle, Sprite> Buttons = new();
    private static readonly Dictionary<PanelStyle, Sprite> Panels = new();

    public static readonly PanelStyle PaperPanel = new(Palette.Paper, Palette.Shade(Palette.Paper, -0.12f));
    public static readonly PanelStyle Track = new(Palette.Shade(Palette.Ink, 0.3f), Palette.Ink, Radius: 10, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0);
    public static readonly PanelStyle GoldFill = new(Palette.Shade(Palette.Gold, 0.3f), Palette.Shade(Palette.Gold, -0.15f), Radius: 8, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0);
    public static readonly PanelStyle Row = new(Palette.Shade(Palette.Sand, 0.55f), Palette.Shade(Palette.Sand, 0.25f), Radius: 12, OutlineWidth: 2, ShadowBlur: 3, ShadowOffsetY: 2);

    public static Sprite ButtonSprite(ButtonStyle style)
    {
        lock (Buttons)
        {
            if (!Buttons.TryGetValue(style, out var sprite))
                Buttons[style] = sprite = NineSliceArt.Button("ui_button_" + Buttons.Count, style);
            return sprite;
        }
    }

    public static Sprite PanelSprite(PanelStyle style)
    {
        lock (Panels)
        {
            if (!Panels.TryGetValue(style, out var sprite))
                Panels[style] = sprite = NineSliceArt.Panel("ui_panel_" + Panels.Count, style);
            return sprite;
        }
    }

    /// <summary>A nine-sliced panel image stretched over its parent.</summary>
    public static Image AddPanel(Transform parent, string name, PanelStyle style)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = PanelSprite(style);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A bold white label with a soft shadow, centred over its parent (the button's face lip excluded).</summary>
    public static UiText AddLabel(RectTransform parent, string value, float fontSize)
    {
        var rt = RectTransform.Create("Label", parent);
        rt.Stretch();
        rt.OffsetMin = new Vector2(8, 8);
        rt.OffsetMax = new Vector2(-8, -4);
        var text = rt.GameObject.AddComponent<UiText>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = MathF.Max(8, fontSize * 0.5f);
        text.MaxSize = fontSize;
        text.Shadow = true;
        text.ShadowColor = new Color(0, 0, 0, 90);
        text.ShadowDistance = new Vector2(0, -2);
        text.RaycastTarget = false;
        return text;
    }
}
