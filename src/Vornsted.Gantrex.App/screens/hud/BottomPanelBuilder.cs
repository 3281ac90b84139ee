/*
 * Lays out the home's bottom strip and its three buttons, and splits their control between two
 * controllers. The two upgrade buttons are stored in the top panel's fields, and that panel
 * attaches their actions on its first frame, so Build has to run before then or they stay dead.
 * The pump button belongs to the bottom controller and gets its action here.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Builds the home's bottom panel: the pump-upgrades button on the left, the barrel-upgrades button on the
/// right (both driven by the top panel, whose buttons they are), and between them, while a list is open,
/// the pump button that closes it.
/// </summary>
public static class BottomPanelBuilder
{
    public static CommonBotPanelController Build(RectTransform root, CommonTopPanelController top)
    {
        var setup = LocationInfoSetups.Get(LocationType.HOME);
        var panel = RectTransform.Create("BottomPanel", root);
        panel.AnchorMin = new Vector2(0, 0);
        panel.AnchorMax = new Vector2(1, 0);
        panel.Pivot = new Vector2(0.5f, 0);
        panel.SizeDelta = new Vector2(0, HudLook.BottomStripHeight);
        panel.AnchoredPosition = Vector2.Zero;
        var bottom = panel.GameObject.AddComponent<CommonBotPanelController>();

        var strip = RectTransform.Create("Strip", panel);
        strip.Stretch();
        // The strip reaches 30 units past both sides and some way below the panel, so the
        // picture's side and bottom edges fall outside it.
        strip.OffsetMin = new Vector2(-30, -HudLook.TopStripOverhang);
        strip.OffsetMax = new Vector2(30, 0);
        var back = strip.GameObject.AddComponent<Image>();
        back.Sprite = setup.TopPanelBack;
        back.Type = ImageType.Sliced;
        // Gems land just above the strip's edge; only the buttons take taps, the rest reaches the field.
        back.RaycastTarget = false;

        // Distance from the panel's side to a button's middle. A width of 200 and a margin of 10
        // would give 110, leaving 10 free at the side; the right button uses the same value
        // negated.
        float half = HudLook.BottomButtonSize.X / 2 + HudLook.ButtonMargin;
        top._machineUpgradesButton = Button(panel, "PumpUpgrades", Resources.LoadSprite("wrench"), TermKeys.PanelPumpUpgrades, new Vector2(0, 0.5f), new Vector2(half, 2), UpgradesArt.DiamondsButton);
        top._machineUpgradesButton.GameObject.Tag = TopPanelBuilder.MachineShopTag;
        top._locationUpgradesButton = Button(panel, "BarrelUpgrades", Resources.LoadSprite("oil_drum"), TermKeys.PanelBarrelUpgrades, new Vector2(1, 0.5f), new Vector2(-half, 2), Engine.Art.ButtonStyle.Orange);
        top._locationUpgradesButton.GameObject.Tag = TopPanelBuilder.LocationShopTag;

        bottom._changePumpButton = Button(panel, "Pump", Resources.LoadSprite("fuel_pump"), TermKeys.PanelBackToPump, new Vector2(0.5f, 0.5f), new Vector2(0, 2), Engine.Art.ButtonStyle.Green, narrow: true);
        CommonBotPanelController.SetupButton(bottom._changePumpButton, bottom.ShowChangePumpDialog);
        bottom._changePumpButton.GameObject.SetActive(false);
        // The watcher sits on the panel, which stays active. On the button it would stop running
        // as soon as the button was hidden, and could not show it again.
        panel.GameObject.AddComponent<ShowWhileListOpen>()._target = bottom._changePumpButton.GameObject;
        return bottom;
    }

    /// <summary>
    /// Makes a button in one of two layouts. The wide one has its icon at the left, centred 40 in,
    /// with the label starting at 72 to clear it. The narrow one is only 26 wider than it is high,
    /// so the icon moves up to the middle and the smaller label goes beneath it.
    /// </summary>
    private static Library.UI.Button Button(RectTransform panel, string name, Sprite icon, string term, Vector2 anchor, Vector2 at, Engine.Art.ButtonStyle style, bool narrow = false)
    {
        var size = narrow ? new Vector2(HudLook.BottomButtonSize.Y + 26, HudLook.BottomButtonSize.Y) : HudLook.BottomButtonSize;
        var button = Library.UI.Button.Create(panel, name, size, style);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        HudWidgets.Icon(rt, "Icon", icon, narrow ? new Vector2(0.5f, 0.5f) : new Vector2(0, 0.5f), narrow ? new Vector2(0, 12) : new Vector2(40, 4), HudLook.BottomButtonIconSize);
        HudWidgets.ButtonLabel(rt, term, narrow ? 18 : 26, narrow ? new Vector4(6, 8, 6, 50) : new Vector4(72, 10, 10, 8));
        return button;
    }
}
