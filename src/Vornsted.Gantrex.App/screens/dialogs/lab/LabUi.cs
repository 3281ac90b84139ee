using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Small builders shared by the laboratory, constructor, forge and catalogue screens, in the dialogs'
/// art: placed elements, labels that shrink to fit, icons, pills and the round arrow buttons.
/// </summary>
public static class LabUi
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = Palette.Shade(Palette.Ink, 0.3f);
    public static readonly Color Green = Palette.Hex("#2E8B2E");
    public static readonly Color Red = Palette.Hex("#D23A3A");
    /// <summary>A price the player cannot pay, on a dark pill.</summary>
    public static readonly Color NoMoney = Palette.Hex("#FF8F80");
    public static readonly PanelStyle DarkPill = new(new Color(0, 0, 0, 95), new Color(0, 0, 0, 120), Radius: 14, OutlineWidth: 0, ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0);
    public static readonly PanelStyle InkPill = new(Palette.Hex("#3B4A5E"), Palette.Hex("#1E2A3A"), Radius: 16, OutlineWidth: 2, Outline: Color.White, ShadowBlur: 2, ShadowOffsetY: 1, HighlightAlpha: 0.2f);
    public static readonly PanelStyle Well = new(new Color(60, 40, 20, 40), new Color(60, 40, 20, 70), Radius: 16, OutlineWidth: 2, Outline: new Color(60, 40, 20, 90), ShadowBlur: 0, ShadowOffsetY: 0, HighlightAlpha: 0);
    public static readonly ButtonStyle ArrowStyle = new(Palette.Hex("#FF9F1C"), Radius: 30, Depth: 5);

    /// <summary>"x" and a factor with at most two decimals: x1.25, x4, x1.5.</summary>
    public static string Times(double factor) => "x" + Math.Round(factor, 2).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>An element anchored at a point of its parent, placed by its centre.</summary>
    public static RectTransform Place(RectTransform parent, string name, Vector2 anchor, Vector2 at, Vector2 size)
        => DialogTemplates.Place(parent, name, anchor, anchor, at, size);

    /// <summary>A label over its parent less an inset (left, bottom, right, top) that shrinks to fit.</summary>
    public static Text Label(RectTransform parent, string name, float size, Color color, bool bold, TextAnchor alignment, Vector4 inset = default)
    {
        var text = DialogTemplates.Label(parent, name, size, color, bold, inset);
        text.Alignment = alignment;
        text.BestFit = true;
        text.MinSize = Math.Max(10, size * 0.55f);
        text.MaxSize = size;
        return text;
    }

    /// <summary>A one-line label that keeps its size while it fits and shrinks when a longer word (Russian) would spill out.</summary>
    public static Text FitLabel(Text label, float minSize = 14)
    {
        label.BestFit = true;
        label.MaxSize = label.FontSize;
        label.MinSize = Math.Min(minSize, label.FontSize);
        return label;
    }

    /// <summary>A label set by term.</summary>
    public static TermLabel TermText(RectTransform parent, string name, string term, float size, Color color, bool bold, TextAnchor alignment, Vector4 inset = default)
    {
        var label = Label(parent, name, size, color, bold, alignment, inset).GameObject.AddComponent<TermLabel>();
        label._term = term;
        return label;
    }

    public static Image Icon(RectTransform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 at, float size)
    {
        var image = Place(parent, name, anchor, at, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Panel(RectTransform rt, PanelStyle style)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Library.UI.UiArt.PanelSprite(style);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>White bold text with a dark outline, for labels on buttons and pictures.</summary>
    public static Text Outlined(Text text)
    {
        text.Color = Color.White;
        text.Outline = true;
        text.OutlineColor = new Color(0, 0, 0, 140);
        text.OutlineDistance = new Vector2(1.5f, 1.5f);
        return text;
    }

    /// <summary>A round orange button with a white arrow pointing left or right.</summary>
    public static Button Arrow(RectTransform parent, string name, bool right, Vector2 anchor, Vector2 at, float size = 64)
    {
        var button = Button.Create(parent, name, new Vector2(size, size), ArrowStyle);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        Icon(rt, "Arrow", ArrowSprite(right), new Vector2(0.5f, 0.5f), new Vector2(0, 3), size * 0.55f);
        return button;
    }

    private static Sprite ArrowSprite(bool right) => BakedSprites.Get(right ? "lab_arrow_right" : "lab_arrow_left", () =>
    {
        const int s = 64;
        var c = new ArtCanvas(s, s);
        float d = right ? 1 : -1;
        var head = Shape.Polygon(new Vector2(32 + 18 * d, 32), new Vector2(32 - 8 * d, 10), new Vector2(32 - 8 * d, 54));
        var shaft = Shape.RoundedRect(right ? 8 : 30, 25, 26, 14, 5);
        c.FillShape(head.Offset(0, 3), new Color(0, 0, 0, 70));
        c.FillShape(shaft.Offset(0, 3), new Color(0, 0, 0, 70));
        c.FillShape(head, Color.White);
        c.FillShape(shaft, Color.White);
        return c.ToSprite(right ? "lab_arrow_right" : "lab_arrow_left");
    });
}
