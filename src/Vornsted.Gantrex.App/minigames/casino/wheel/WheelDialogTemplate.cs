/*
 * Builds the object tree of the wheel dialog and hands its parts to the WheelDialog fields that
 * the running dialog works with. Build takes the casino frame, moves its close controls to other
 * fields, then adds the wheel with its tile places, the buttons and the panels. Later children are
 * drawn over earlier ones, so the order of the calls is also the layering. The prize panel, the
 * toast and the icon for flights start inactive, and WheelDialog shows or copies them during play.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The wheel of fortune dialog: the pointer over the disc with its eight prize tiles, the round spin
/// button on the hub, the won prize over the wheel, the spin's price, the toast line and the big
/// start button (which takes a waiting prize).
/// </summary>
public static class WheelDialogTemplate
{
    public static readonly Template Template = new(nameof(WheelDialog), Build);

    public static readonly Vector2 PanelSize = new(520, 800);
    /// <summary>
    /// Measured down from the panel's top: the disc spans 136 to 536, which leaves 16 units above
    /// the price at 552.
    /// </summary>
    public const float WheelCentreTop = 336;
    public const float PriceTop = 552;
    public const float ToastTop = 604;
    public const float StartTop = 664;

    private static GameObject Build()
    {
        var (dialog, panel) = CasinoDialogFrame.Build<WheelDialog>(nameof(WheelDialog), CasinoType.Wheel, ToastTop, PanelSize);
        // Closing collects a waiting prize first.
        dialog._newCloseButton = dialog._closeButton;
        dialog._newHideArea = dialog._hideDialogButtonArea;
        // Emptied so that code reading the base fields finds no button here; WheelDialog.OnEnable
        // wires the two new fields to HideOverride, which calls MovePrize before Hide.
        dialog._closeButton = null;
        dialog._hideDialogButtonArea = null;
        // Both counters must be in the frame under these names, or the build fails here. Setup
        // shows them only at the casino.
        dialog._counterParents = new[] { panel.Find(CasinoDialog.SilverTargetTag)!.GameObject, panel.Find(CasinoDialog.GoldTargetTag)!.GameObject };

        float d = WheelArt.Radius * 2;
        // The segments' places are children of this and turn with it; the pointer and the hub hang
        // on the panel and stay still.
        var wheel = CasinoDialogFrame.At(panel, "Wheel", 0, WheelCentreTop, new Vector2(d, d));
        ScreenUi.Image(wheel, WheelArt.Disc).RaycastTarget = false;
        dialog._wheel = wheel;
        // CreateWheel stops at the shorter of layout and places, so a layout entry past the eighth
        // would get no tile.
        var places = new RectTransform[8];
        for (int k = 0; k < places.Length; k++)
        {
            float a = WheelArt.SegmentAngle(k) * MathF.PI / 180;
            var place = DialogTemplates.Place(wheel, "Segment" + k, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f),
                new Vector2(MathF.Cos(a), MathF.Sin(a)) * WheelArt.TileRadius, PrizeTileTemplate.Size);
            // The tilt cancels the turn that brings the segment to the pointer: StartTurn ends on
            // full turns plus k segments, and -k plus k is 0, so the winning tile stands upright.
            place.LocalRotation = -k * CasinoSetup.WheelSegmentDegrees;
            places[k] = place;
        }
        dialog._prizePlaces = places;

        var pointer = CasinoDialogFrame.At(panel, "Pointer", 0, WheelCentreTop - WheelArt.Radius + 10, new Vector2(48, 56));
        ScreenUi.Image(pointer, WheelArt.Pointer).RaycastTarget = false;

        var hub = CasinoDialogFrame.At(panel, "Spin", 0, WheelCentreTop, new Vector2(104, 104));
        var hubFace = ScreenUi.Image(hub, UiArt.ButtonSprite(new ButtonStyle(Palette.Hex("#E8344A"), Radius: 52, Depth: 6, OutlineWidth: 3)));
        var spin = hub.GameObject.AddComponent<Button>();
        spin.TargetGraphic = hubFace;
        HudWidgets.ButtonLabel(hub, TermKeys.CasinoSpin, 24, new Vector4(10, 14, 10, 10));
        // StartTurn hides this and the bottom button. After a win only the bottom one returns,
        // since the prize panel lies over the hub until the prize is taken.
        dialog.StartButton = spin;

        BuildPrizePanel(panel, dialog);
        BuildPrice(panel, dialog);
        BuildLoseToast(panel, dialog);

        var bottom = CasinoDialogFrame.StartButton(panel, "Start", 0, StartTop, new Vector2(280, 78), ButtonStyle.Green, TermKeys.CommonTextStart);
        dialog._startButtonBottom = bottom;
        // The dialog switches this label between the start and the take wording; the search
        // includes inactive objects, so it does not depend on the button being shown.
        dialog._startButtonBottomLabel = bottom.GetComponentInChildren<TermLabel>(includeInactive: true);

        // A model for copies: FlyingIcon clones it beside the dialog, activates the clone and
        // gives it the won prize's picture, so none is set here.
        var moving = CasinoDialogFrame.At(panel, "PrizeMoving", 0, 0, new Vector2(100, 100));
        var movingImage = ScreenUi.Image(moving, null);
        movingImage.PreserveAspect = true;
        movingImage.RaycastTarget = false;
        moving.GameObject.SetActive(false);
        dialog._prizeMoving = moving.GameObject;
        return dialog.GameObject;
    }

    private static void BuildPrizePanel(RectTransform panel, WheelDialog dialog)
    {
        var root = CasinoDialogFrame.At(panel, "Prize", 0, WheelCentreTop, new Vector2(240, 240));
        ScreenUi.Image(ScreenUi.Stretched("Glow", root), WheelArt.Glow).RaycastTarget = false;
        var plate = DialogTemplates.Place(root, "Plate", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 180));
        ScreenUi.Image(plate, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        dialog._prizeIcon = HudWidgets.Icon(plate, "Icon", null, new Vector2(0.5f, 0.5f), new Vector2(0, 18), 110);
        var amount = DialogTemplates.Label(plate, "Amount", 34, CasinoLook.Gold, bold: true, inset: new Vector4(8, 6, 8, 128));
        amount.Outline = true;
        amount.OutlineColor = new Color(0, 0, 0, 160);
        amount.OutlineDistance = new Vector2(2, 2);
        CasinoUi.Fit(amount, 16, 34);
        dialog._prizeAmountText = amount;
        root.GameObject.SetActive(false);
        // The root and not the plate is handed over, so that the glow appears and goes with the
        // prize.
        dialog._prizeParent = root.GameObject;
    }

    private static void BuildPrice(RectTransform panel, WheelDialog dialog)
    {
        // The 22 is half the plate's height: it turns the top edge into the centre that At takes.
        var plate = CasinoDialogFrame.At(panel, "Price", 0, PriceTop + 22, new Vector2(260, 44));
        ScreenUi.Image(plate, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        var caption = DialogTemplates.Label(plate, "Caption", 22, Color.White, bold: true, inset: new Vector4(12, 2, 96, 2));
        caption.Alignment = TextAnchor.MiddleRight;
        CasinoUi.Fit(caption, 12, 22);
        caption.GameObject.AddComponent<TermLabel>()._term = TermKeys.CasinoWheelPrice;
        var price = DialogTemplates.Label(plate, "Amount", 26, CasinoLook.Gold, bold: true, inset: new Vector4(170, 2, 50, 2));
        // The text shows the constant, while StartWheel charges the dialog's _wheelPrice, which
        // starts from the same constant; a price set on the dialog alone would not show here.
        price.Value = CasinoSetup.WheelPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The insets leave 260 - 170 - 50 = 40 units between caption and coin, so a longer number
        // runs over instead of wrapping.
        price.Wrap = HorizontalWrap.Overflow;
        HudWidgets.Icon(plate, "Coin", DialogIconArt.SilverCoin(), new Vector2(1, 0.5f), new Vector2(-28, 0), 34);
        dialog._priceParent = plate.GameObject;
    }

    private static void BuildLoseToast(RectTransform panel, WheelDialog dialog)
    {
        // It shares the price plate's top edge and lies over it; MoveSkull shows it when the skull
        // reaches the start button.
        var plate = CasinoDialogFrame.At(panel, "Lost", 0, PriceTop + 40, new Vector2(420, 80));
        ScreenUi.Image(plate, UiArt.PanelSprite(CasinoLook.Plate), ImageType.Sliced).RaycastTarget = false;
        var text = DialogTemplates.Label(plate, "Text", 30, Palette.Hex("#FF6A7E"), bold: true, inset: new Vector4(14, 6, 14, 6));
        CasinoUi.Fit(text, 14, 30);
        text.GameObject.AddComponent<TermLabel>()._term = TermKeys.CasinoWheelSkull;
        plate.GameObject.SetActive(false);
        dialog._looseToast = plate.GameObject;
    }
}
