using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The top panel's screen buttons, two by two down the left: the shop (with its glow) and VIP, then the
/// statistics and the settings. They start in the first row when the scene keeps that row's left free,
/// else under it (in the mine under its tool strip). The scenes with something of their own under the first
/// row (the map's markers, the bank's sign and boxes, the tax office's sign, the big city's strip, the casino's wheel sign) carry only
/// the first pair. Home keeps its left column for the catalogue and the reset: there the four stand in a row
/// in the second row, between the reset and the chests.
/// </summary>
public static class ScreenPanelButtons
{
    public const string ShopButtonTag = "premShopButton";

    public static readonly ButtonStyle ShopStyle = new(Palette.Hex("#E0468A"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle VipStyle = new(Palette.Hex("#F2B90F"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle VipOffStyle = new(Palette.Hex("#9AA5B1"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle StatsStyle = new(Palette.Hex("#2BB5A0"), Radius: 36, Depth: 6);
    public static readonly ButtonStyle SettingsStyle = new(Palette.Hex("#7D8CA3"), Radius: 36, Depth: 6);

    /// <summary>The scenes whose panel carries the shop and VIP only.</summary>
    public static readonly IReadOnlySet<LocationType> FirstPairOnly = new HashSet<LocationType> { LocationType.MAP, LocationType.BANK, LocationType.TAX, LocationType.BIG_CITY, LocationType.CASINO };

    /// <summary>Adds the buttons; <paramref name="leftRowFree"/> tells whether the scene's first row has nothing of the panel's own on its left.</summary>
    public static void Add(RectTransform panel, CommonTopPanelController controller, LocationType location, bool leftRowFree)
    {
        float step = HudLook.RoundButtonSize + HudLook.ButtonMargin;
        float rowStep = HudLook.RoundButtonSize + HudLook.SecondRowGap;
        float firstY = -HudLook.RoundButtonTop - HudLook.RoundButtonSize / 2;
        int row = leftRowFree ? 0 : location == LocationType.MINE ? 2 : 1;
        float x0 = HudLook.ButtonMargin + HudLook.RoundButtonSize / 2;
        float y = firstY - row * rowStep;
        bool homeRow = location == LocationType.HOME;
        if (homeRow)
        {
            x0 += step;
            y = firstY - rowStep;
        }

        var light = Left(LabUi.Place(panel, "ShopLight", new Vector2(0, 1), Vector2.Zero, new Vector2(130, 130)), x0, y);
        var glow = light.GameObject.AddComponent<Image>();
        glow.Sprite = Production.ChestArt.Rays();
        glow.PreserveAspect = true;
        glow.RaycastTarget = false;
        glow.Color = new Color(255, 170, 220, 200);
        var pulse = light.GameObject.AddComponent<YoYoEffect>();
        pulse._amplitude = 0f;
        pulse._duration = 1.4f;
        pulse._withScale = true;
        pulse._maxScale = 1.18f;
        controller._premLight = light.GameObject;

        controller._premShopButton = Round(panel, "PremShop", ShopStyle, Resources.LoadSprite("gem"), TermKeys.PanelShop, x0, y);
        controller._premShopButton.GameObject.Tag = ShopButtonTag;
        controller._vipButton = Round(panel, "Vip", VipStyle, Resources.LoadSprite("crown"), TermKeys.PanelVip, x0 + step, y);
        var toggle = controller._vipButton.GameObject.AddComponent<SpriteSwapToggleButton>();
        toggle._checkedSprite = UiArt.ButtonSprite(VipStyle);
        toggle._uncheckedSprite = UiArt.ButtonSprite(VipOffStyle);
        toggle._isChecked = true;
        controller._vipToggle = toggle;
        if (FirstPairOnly.Contains(location)) return;

        if (homeRow) x0 += 2 * step;
        else y -= rowStep;
        controller._statsButton = Round(panel, "Statistics", StatsStyle, Resources.LoadSprite("chart"), TermKeys.PanelStats, x0, y);
        controller._settingsDialog = Round(panel, "Settings", SettingsStyle, Resources.LoadSprite("gear"), TermKeys.PanelSettings, x0 + step, y);
    }

    private static Button Round(RectTransform panel, string name, ButtonStyle style, Sprite icon, string term, float x, float y)
    {
        var button = TopPanelBuilder.RoundButton(panel, name, style, icon, term, Vector2.Zero);
        Left((RectTransform)button.Transform, x, y);
        return button;
    }

    private static RectTransform Left(RectTransform rt, float x, float y)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }
}
