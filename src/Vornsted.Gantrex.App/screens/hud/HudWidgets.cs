using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The small pieces the panels, lists and choosers are built of: a picture and a button's white label.</summary>
public static class HudWidgets
{
    /// <summary>A picture that keeps its aspect and lets taps through, centred at <paramref name="at"/> from <paramref name="anchor"/>.</summary>
    public static Image Icon(RectTransform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 at, float size)
    {
        var rt = DialogTemplates.Place(parent, name, anchor, anchor, at, new Vector2(size, size));
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold white label by term with a soft shadow, fitted into the button less an inset (left, bottom, right, top).</summary>
    public static Text ButtonLabel(RectTransform button, string term, float size, Vector4 inset)
    {
        var label = DialogTemplates.Label(button, "Label", size, Color.White, bold: true, inset: inset);
        label.Wrap = HorizontalWrap.Overflow;
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = size;
        label.Shadow = true;
        label.ShadowColor = new Color(0, 0, 0, 110);
        label.ShadowDistance = new Vector2(0, -2);
        label.GameObject.AddComponent<TermLabel>()._term = term;
        return label;
    }
}
