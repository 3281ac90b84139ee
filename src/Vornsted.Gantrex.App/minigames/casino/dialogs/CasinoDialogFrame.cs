using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// What every casino game dialog is built on: the common dialog frame in the casino's colours, the
/// title band, the close button, the silver and gold counters under the title (the won tokens fly to
/// them), the toast line and the two flying-token templates. Places are canvas units from the panel's top.
/// </summary>
public static class CasinoDialogFrame
{
    public static readonly Vector2 PanelSize = new(520, 900);
    public const float CountersTop = 64;
    public const float CounterHeight = 44;

    public static (T Dialog, RectTransform Panel) Build<T>(string name, CasinoType type, float toastTop, Vector2? size = null) where T : CasinoDialog, new()
    {
        var panelSize = size ?? PanelSize;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<T>(name, panelSize);
        dialog._type = type;
        panel.GameObject.GetComponent<Image>()!.Sprite = UiArt.PanelSprite(CasinoLook.Panel);
        dialog._titleText = DialogTemplates.AddTitleBand(panel);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        dialog._silverTokens = Counter(panel, CasinoDialog.SilverTargetTag, DialogIconArt.SilverCoin(), -112);
        dialog._goldTokens = Counter(panel, CasinoDialog.GoldTargetTag, DialogIconArt.GoldCoin(), 112);

        var toast = Place(panel, "Toast", toastTop, panelSize.X - 60, 50);
        ScreenUi.Image(toast, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        var line = DialogTemplates.Label(toast, "Line", 26, CasinoLook.Gold, bold: true, inset: new Vector4(14, 4, 14, 4));
        line.RichText = true;
        CasinoUi.Fit(line, 14, 26);
        dialog._commonText = line.GameObject.AddComponent<TermLabel>();
        dialog._toastLine = toast.GameObject;
        toast.GameObject.SetActive(false);

        dialog._silverTokenPref = FlyingToken(panel, "SilverFlying", DialogIconArt.SilverCoin());
        dialog._goldTokenPref = FlyingToken(panel, "GoldFlying", DialogIconArt.GoldCoin());
        return (dialog, panel);
    }

    /// <summary>An element centred across the panel at <paramref name="top"/> from its top edge.</summary>
    public static RectTransform Place(RectTransform panel, string name, float top, float width, float height)
        => DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - height / 2), new Vector2(width, height));

    /// <summary>An element centred at (<paramref name="x"/> from the middle, <paramref name="top"/> from the top).</summary>
    public static RectTransform At(RectTransform panel, string name, float x, float top, Vector2 size)
        => DialogTemplates.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(x, -top), size);

    private static Text Counter(RectTransform panel, string tag, Sprite coin, float x)
    {
        var pill = At(panel, tag, x, CountersTop + CounterHeight / 2, new Vector2(190, CounterHeight));
        pill.GameObject.Tag = tag;
        ScreenUi.Image(pill, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        HudWidgets.Icon(pill, "Coin", coin, new Vector2(0, 0.5f), new Vector2(24, 0), 40);
        var value = DialogTemplates.Label(pill, "Value", 28, Color.White, bold: true, inset: new Vector4(48, 2, 14, 2));
        CasinoUi.Fit(value, 14, 28);
        return value;
    }

    private static GameObject FlyingToken(RectTransform panel, string name, Sprite coin)
    {
        var rt = DialogTemplates.Place(panel, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44));
        var image = ScreenUi.Image(rt, coin);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// <summary>A big game button with a bold label set by term.</summary>
    public static Button StartButton(RectTransform panel, string name, float x, float top, Vector2 size, ButtonStyle style, string term)
    {
        var rt = At(panel, name, x, top + size.Y / 2, size);
        var face = ScreenUi.Image(rt, UiArt.ButtonSprite(style), ImageType.Sliced);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        HudWidgets.ButtonLabel(rt, term, size.Y * 0.42f, new Vector4(12, 12, 12, 8));
        return button;
    }

    /// <summary>A dark plate with a caption on top and a value under it.</summary>
    public static Text ValuePlate(RectTransform panel, string name, float x, float top, Vector2 size, string? captionTerm, Color valueColour)
    {
        var rt = At(panel, name, x, top + size.Y / 2, size);
        ScreenUi.Image(rt, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        float valueInsetTop = 4;
        if (captionTerm is not null)
        {
            var caption = DialogTemplates.Label(rt, "Caption", 16, Palette.Hex("#D9B8FF"), bold: true, inset: new Vector4(6, size.Y * 0.55f, 6, 2));
            CasinoUi.Fit(caption, 10, 16);
            caption.GameObject.AddComponent<TermLabel>()._term = captionTerm;
            valueInsetTop = size.Y * 0.42f;
        }
        var value = DialogTemplates.Label(rt, "Value", 26, valueColour, bold: true, inset: new Vector4(6, 2, 6, valueInsetTop));
        CasinoUi.Fit(value, 12, 26);
        return value;
    }
}
