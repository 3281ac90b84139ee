using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Builds the resource counters of the panels: a dark pill, the balance's icon over its left end and the running number.</summary>
public static class CounterViews
{
    /// <summary>A counter of kind <typeparamref name="T"/> under <paramref name="parent"/>, placed by the caller.</summary>
    public static T Create<T>(RectTransform parent, string name, Sprite icon, Action<T>? configure = null) where T : PlayerStateCounterController, new()
    {
        var pill = RectTransform.Create(name, parent);
        // Built switched off, so the counter is created only once it is configured.
        pill.GameObject.SetActive(false);
        pill.SizeDelta = HudLook.CounterSize;
        var face = pill.GameObject.AddComponent<Image>();
        face.Sprite = Library.UI.UiArt.PanelSprite(HudLook.CounterPill);
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;

        HudWidgets.Icon(pill, "Icon", icon, new Vector2(0, 0.5f), new Vector2(HudLook.CounterIconSize * 0.42f, 1), HudLook.CounterIconSize);

        var valueRt = RectTransform.Create("Value", pill);
        valueRt.Stretch();
        valueRt.OffsetMin = new Vector2(HudLook.CounterIconSize * 0.85f, 4);
        valueRt.OffsetMax = new Vector2(-10, -4);
        var text = valueRt.GameObject.AddComponent<Text>();
        text.FontSize = HudLook.CounterFontSize;
        text.Bold = true;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = 12;
        text.MaxSize = HudLook.CounterFontSize;
        text.Shadow = true;
        text.ShadowColor = new Color(0, 0, 0, 150);
        text.ShadowDistance = new Vector2(0, -2);
        text.RaycastTarget = false;
        valueRt.GameObject.AddComponent<LocalizedText>();
        valueRt.GameObject.AddComponent<CounterText>();
        var counter = valueRt.GameObject.AddComponent<T>();
        configure?.Invoke(counter);
        pill.GameObject.SetActive(true);
        return counter;
    }
}
