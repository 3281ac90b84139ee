/*
 * Builds the slots dialog's object tree and fills in the fields SlotsDialog works with: the
 * strips, the symbol height, the bet's label and tokens, and both start buttons. Build takes the
 * dialog and its panel from CasinoDialogFrame, then adds the cabinet, the masked window with its
 * reels, the bet, the lever and the pull button. Strip and Symbol lay out the reels' contents and
 * Bulbs the lights. Nothing moves here: SlotsDialog later shifts the strips by whole or part
 * symbols, so the spacing used here has to match its arithmetic.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The slots dialog: the red cabinet with its bulbs, three reels behind the glass with the line marked,
/// the bet on the shelf with its token, the lever beside the cabinet, the toast line and the pull button.
/// </summary>
public static class SlotsDialogTemplate
{
    /// <summary>
    /// Static fields are set in the order they are written, so PanelSize is still zero at this
    /// point. Build reads it and must only run after the class is initialised.
    /// </summary>
    public static readonly Template Template = new(nameof(SlotsDialog), Build);

    public static readonly Vector2 PanelSize = new(520, 780);
    /// <summary>
    /// The cabinet ends at 118 + 446 = 564, which leaves 12 before ToastTop.
    /// </summary>
    public const float CabinetTop = 118;
    public const float ReelWidth = 120;
    public const float ReelGap = 8;
    public const float SymbolHeight = 92;
    public const float ToastTop = 576;
    public const float PullTop = 636;

    private static GameObject Build()
    {
        var (dialog, panel) = CasinoDialogFrame.Build<SlotsDialog>(nameof(SlotsDialog), CasinoType.Slots, ToastTop, PanelSize);
        // PoseReel multiplies a reel's position by this height, so it must equal the spacing Strip
        // uses or the symbols would stop off the line.
        dialog._prizeHeight = SymbolHeight;
        // Shifted left by 18, the cabinet spans -228 to 192 about the panel's middle, which leaves
        // room for the lever at 200 to 244.
        var cabinet = CasinoDialogFrame.At(panel, "Cabinet", -18, CabinetTop + SlotsArt.CabinetSize.Y / 2, SlotsArt.CabinetSize);
        ScreenUi.Image(cabinet, SlotsArt.Cabinet).RaycastTarget = false;
        Bulbs(cabinet);

        var window = DialogTemplates.Place(cabinet, "Window", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -SlotsArt.WindowTop - SlotsArt.WindowSize.Y / 2),
            SlotsArt.WindowSize);
        // A strip is three copies of its symbols tall, so without the mask it would show far above
        // and below the window.
        window.GameObject.AddComponent<RectMask>();
        var strips = new RectTransform[3];
        for (int i = 0; i < 3; i++)
        {
            // Gives -128, 0 and 128: the middle reel is centred and the others lie one width and
            // one gap away.
            float x = (i - 1) * (ReelWidth + ReelGap);
            var drum = DialogTemplates.Place(window, "Reel" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0),
                new Vector2(ReelWidth, SlotsArt.WindowSize.Y));
            ScreenUi.Image(drum, SlotsArt.Drum).RaycastTarget = false;
            // The dialog reads its results from the same CasinoSetup.Strips by the same index.
            // Another order here would show symbols other than the ones that pay.
            strips[i] = Strip(drum, CasinoSetup.Strips[i]);
        }
        var glass = ScreenUi.Stretched("Glass", window);
        ScreenUi.Image(glass, SlotsArt.Glass).RaycastTarget = false;
        // Anchored at half the window's height, where PoseReel brings the winning symbol's centre.
        var line = DialogTemplates.Place(window, "Line", new Vector2(0, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, 3));
        ScreenUi.Image(line, NineSliceArt.White("slots_line")).Color = new Color(232, 52, 74, 150);
        // Each pair is the cabinet edge to anchor to and the horizontal scale. The scale's sign
        // also sets the offset, so both arrows are centred 4 units outside their edge and point
        // inwards.
        foreach (var (anchor, flip) in new[] { (0f, 1f), (1f, -1f) })
        {
            var arrow = ScreenUi.Anchored(ScreenUi.Rect("Arrow", cabinet), new Vector2(anchor, 1), new Vector2(0.5f, 0.5f),
                new Vector2(-flip * 4, -SlotsArt.WindowTop - SlotsArt.WindowSize.Y / 2), new Vector2(26, 26));
            ScreenUi.Image(arrow, SlotsArt.Arrow).RaycastTarget = false;
            arrow.LocalScale = new Vector3(flip, 1, 1);
        }
        // The order counts: a strip's index picks its reel, and reel i starts i delays after the
        // first.
        dialog._slotsParents = strips;

        // The bet on the shelf: the amount and its token.
        float shelfTop = SlotsArt.WindowTop + SlotsArt.WindowSize.Y + 22;
        var shelf = ScreenUi.Anchored(ScreenUi.Rect("Bet", cabinet), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -shelfTop - 30), new Vector2(SlotsArt.CabinetSize.X - 90, 56));
        var caption = DialogTemplates.Label(shelf, "Caption", 20, Palette.Hex("#FFB8C4"), bold: true, inset: new Vector4(14, 4, 240, 4));
        caption.Alignment = TextAnchor.MiddleLeft;
        CasinoUi.Fit(caption, 12, 20);
        caption.GameObject.AddComponent<TermLabel>()._term = TermKeys.CasinoBetLabel;
        var bet = DialogTemplates.Place(shelf, "Amount", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(10, 0), new Vector2(150, 50));
        var amount = ScreenUi.Label(bet, "", 34, CasinoLook.Gold, bold: true);
        // A win is written out in full, unlike the shortened bet, so a long number may run past
        // the 150 wide box instead of wrapping.
        amount.Wrap = HorizontalWrap.Overflow;
        amount.Outline = true;
        amount.OutlineColor = new Color(60, 20, 0, 200);
        amount.OutlineDistance = new Vector2(2, 2);
        dialog._betText = amount;
        // Both tokens share one place, since the dialog shows only the one of the bet's kind and
        // hides both when there is no bet.
        dialog._silverBetToken = HudWidgets.Icon(shelf, "SilverToken", DialogIconArt.SilverCoin(), new Vector2(1, 0.5f), new Vector2(-36, 0), 44).GameObject;
        dialog._goldBetToken = HudWidgets.Icon(shelf, "GoldToken", DialogIconArt.GoldCoin(), new Vector2(1, 0.5f), new Vector2(-36, 0), 44).GameObject;

        // The lever beside the cabinet is the second start button; it pulls down from its hub.
        var leverRt = ScreenUi.Anchored(ScreenUi.Rect("Lever", panel), new Vector2(0.5f, 1), new Vector2(0.5f, 0.08f), new Vector2(222, -CabinetTop - 262),
            new Vector2(44, 190));
        // RaycastTarget is left alone here, unlike on the decorative images, because this picture
        // is the button's own face.
        var leverFace = ScreenUi.Image(leverRt, SlotsArt.Lever);
        var lever = leverRt.GameObject.AddComponent<Button>();
        lever.TargetGraphic = leverFace;
        lever._pressedScale = 0.94f;
        dialog._downStartButton = lever;

        // Both buttons lead to StartDialog. While the reels run this one is hidden, but the lever
        // stays in view and is only made not interactable.
        dialog.StartButton = CasinoDialogFrame.StartButton(panel, "Pull", 0, PullTop, new Vector2(280, 80), ButtonStyle.Orange, TermKeys.CasinoSlotsPull);
        return dialog.GameObject;
    }

    // One copy of the reel's symbols three times over, symbol j a symbol's height above symbol j - 1.
    private static RectTransform Strip(RectTransform drum, SlotsPrizeType[] symbols)
    {
        var strip = DialogTemplates.Place(drum, "Strip", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ReelWidth, SymbolHeight));
        // PoseReel keeps the line within the middle copy, and the outer copies supply the
        // neighbours. With 10 symbols, position 0 puts S10 on the line with S9 from the first copy
        // below it; position 9 puts S19 there with S20 from the last copy above.
        for (int copy = 0; copy < 3; copy++)
            for (int i = 0; i < symbols.Length; i++)
            {
                int j = copy * symbols.Length + i;
                var item = DialogTemplates.Place(strip, "S" + j, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, j * SymbolHeight),
                    new Vector2(ReelWidth, SymbolHeight));
                item.GameObject.AddComponent<SlotsPrize>()._type = symbols[i];
                Symbol(item, symbols[i]);
            }
        return strip;
    }

    private static void Symbol(RectTransform item, SlotsPrizeType type)
    {
        // Types without an icon fall through to the oil bars.
        if (SlotsArt.Icon(type) is { } icon)
        {
            HudWidgets.Icon(item, "Icon", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 72);
            return;
        }
        int bars = type == SlotsPrizeType.OilThreeWords ? 3 : 1;
        float h = bars == 1 ? 40 : 24, w = bars == 1 ? 100 : 92;
        for (int b = 0; b < bars; b++)
        {
            // Centres the stack on the symbol. Three bars of 24 sit at -27, 0 and 27, 78 high in
            // all and so within the symbol's 92; a single bar sits at 0.
            float y = (b - (bars - 1) / 2f) * (h + 3);
            var bar = DialogTemplates.Place(item, "Bar" + b, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(w, h));
            ScreenUi.Image(bar, SlotsArt.Bar).RaycastTarget = false;
            var word = DialogTemplates.Label(bar, "Word", bars == 1 ? 24 : 15, CasinoLook.Gold, bold: true, inset: new Vector4(6, 1, 6, 1));
            CasinoUi.Fit(word, 9, bars == 1 ? 24 : 15);
            word.GameObject.AddComponent<TermLabel>()._term = TermKeys.CasinoSlotsOil;
        }
    }

    private static void Bulbs(RectTransform cabinet)
    {
        var lights = ScreenUi.Stretched("Bulbs", cabinet);
        var blink = lights.GameObject.AddComponent<MarqueeLights>();
        const int count = 9;
        for (int i = 0; i < count; i++)
        {
            // Spreads the bulbs evenly between margins of 40: nine of them run from -170 to 170 in
            // steps of 42.5. The division by count - 1 needs at least two bulbs.
            float x = -SlotsArt.CabinetSize.X / 2 + 40 + i * (SlotsArt.CabinetSize.X - 80) / (count - 1);
            var bulb = ScreenUi.Anchored(ScreenUi.Rect("Bulb" + i, lights), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(x, -30), new Vector2(22, 22));
            var image = ScreenUi.Image(bulb, SlotsArt.Bulb);
            image.RaycastTarget = false;
            blink._bulbs.Add(image);
        }
    }
}
