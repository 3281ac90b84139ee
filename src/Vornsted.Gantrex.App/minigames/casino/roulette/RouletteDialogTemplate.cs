/*
 * Builds the roulette dialog's object tree in code and fills in the fields that RouletteDialog,
 * RouleteController and RouletteButton work with later. Build takes the dialog and panel from the
 * shared casino frame, has BuildWheel add the bowl, wheel, ball and controller, then lays out the
 * value plates, the betting cells, the chip templates and the start button. Pocket numbers and
 * colours come from CasinoSetup and sizes from RouletteArt, so the table and the wheel describe
 * the same pockets. No bet is made or settled here.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The roulette dialog: the wheel in its bowl, the best bet's amount, prize and factor under it, the
/// table (zero on top, 1 to 9 in colour columns, the three colours below) with the chips on it, the
/// toast line and the spin button.
/// </summary>
public static class RouletteDialogTemplate
{
    public static readonly Template Template = new(nameof(RouletteDialog), Build);

    /// <summary>
    /// The centre of the bowl, not its upper edge: with a radius of 140 it reaches from 116 to 396,
    /// just above InfoTop.
    /// </summary>
    public const float WheelCentreTop = 256;
    public const float InfoTop = 404;
    public const float TableTop = 456;
    public const float CellWidth = 136;
    public const float CellGap = 6;
    public const float RowHeight = 54;
    public const float ToastTop = 752;
    public const float StartTop = 810;

    /// <summary>
    /// Read with the same column index that is cast to RoulettePointType, so the order must follow
    /// that enum. These only name the objects; the colour cells show no caption.
    /// </summary>
    private static readonly string[] ColourNames = { "Red", "Blue", "Yellow" };

    private static GameObject Build()
    {
        var (dialog, panel) = CasinoDialogFrame.Build<RouletteDialog>(nameof(RouletteDialog), CasinoType.Roulette, ToastTop);
        // One material instance shared by the baize, the cell faces and the controller, so a
        // change to it shows on the whole table at once. Captions and chips are not given it.
        var grey = Material.CreateGrayscale(0f, "RouletteTable");

        var controller = BuildWheel(panel, dialog);
        controller._grayScaleMat = grey;
        dialog._controller = controller;

        dialog._betText = CasinoDialogFrame.ValuePlate(panel, "Bet", -150, InfoTop, new Vector2(140, 46), TermKeys.CasinoBetLabel, Color.White);
        dialog._prizeText = CasinoDialogFrame.ValuePlate(panel, "Prize", 0, InfoTop, new Vector2(140, 46), TermKeys.CasinoPrizeLabel, CasinoLook.Win);
        // UpdatePrizeView switches off this text's parent while no bet is listed, so the text has
        // to sit in a plate of its own or more than the factor would vanish.
        dialog._koefText = CasinoDialogFrame.ValuePlate(panel, "Factor", 150, InfoTop, new Vector2(110, 46), null, CasinoLook.Gold);

        // Starts 8 above the cells and is 24 wider than the three columns: 3 * 136 + 2 * 6 + 24 =
        // 444.
        var baize = CasinoDialogFrame.Place(panel, "Table", TableTop - 8, 3 * CellWidth + 2 * CellGap + 24, 4 * RowHeight + 3 * CellGap + 60 + 16);
        var baizeFace = ScreenUi.Image(baize, UiArt.PanelSprite(CasinoLook.Baize), ImageType.Sliced);
        baizeFace.RaycastTarget = false;
        baizeFace.Material = grey;

        var cells = new List<RouletteButton>();
        cells.Add(Cell(panel, dialog, grey, "Zero", 0, RoulettePointType.Zero, 0, TableTop, new Vector2(3 * CellWidth + 2 * CellGap, 50), "0", "x10"));
        // Numbers run left to right, then down: row 1, column 2 gives 6, with its top at 456 + 50
        // + 6 + 60 = 572. The type comes from CasinoSetup.ColourOf, as it does for the pockets,
        // because Matches needs both to agree.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                int number = row * 3 + col + 1;
                float top = TableTop + 50 + CellGap + row * (RowHeight + CellGap);
                cells.Add(Cell(panel, dialog, grey, "Number" + number, number, CasinoSetup.ColourOf(number), ColumnX(col), top,
                    new Vector2(CellWidth, RowHeight), number.ToString(System.Globalization.CultureInfo.InvariantCulture), null));
            }
        float colourTop = TableTop + 50 + CellGap + 3 * (RowHeight + CellGap);
        for (int col = 0; col < 3; col++)
        {
            // Colour cells get -1, -2 and -3. A number below zero makes Matches compare the type
            // alone and GetPrizeMultipliar choose the colour multiplier. The "x3" is only a
            // caption, so it must be kept in step with CasinoSetup.
            var cell = Cell(panel, dialog, grey, ColourNames[col], -(col + 1), (RoulettePointType)col, ColumnX(col), colourTop,
                new Vector2(CellWidth, RowHeight), "", "x3");
            cells.Add(cell);
            if (col == 0) dialog._firstHandCell = cell;
        }

        // PlaceChip puts its copies under this object. It is added after the cells so that the
        // chips lie over them.
        var chips = ScreenUi.Stretched("Chips", panel);
        dialog._chipsParent = chips;
        dialog._betSilverImage = Chip(chips, "SilverChip", RouletteArt.SilverChip, Palette.Ink);
        dialog._betGoldImage = Chip(chips, "GoldChip", RouletteArt.GoldChip, Palette.Hex("#5A3A00"));

        dialog.StartButton = CasinoDialogFrame.StartButton(panel, "Spin", 0, StartTop, new Vector2(260, 76), ButtonStyle.Green, TermKeys.CasinoSpin);
        return dialog.GameObject;
    }

    /// <summary>
    /// Distance of a column's centre from the middle of the panel: -142, 0 and 142 for columns 0, 1
    /// and 2.
    /// </summary>
    private static float ColumnX(int col) => (col - 1) * (CellWidth + CellGap);

    private static RouleteController BuildWheel(RectTransform panel, RouletteDialog dialog)
    {
        float size = RouletteArt.BowlRadius * 2;
        var root = CasinoDialogFrame.At(panel, "Roulette", 0, WheelCentreTop, new Vector2(size, size));
        var bowl = ScreenUi.Stretched("Bowl", root);
        ScreenUi.Image(bowl, RouletteArt.Bowl).RaycastTarget = false;
        var parent = ScreenUi.Stretched("Turning", root);
        var wheel = DialogTemplates.Place(parent, "Wheel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(RouletteArt.WheelRadius * 2, RouletteArt.WheelRadius * 2));
        ScreenUi.Image(wheel, RouletteArt.Wheel).RaycastTarget = false;
        var spin = RouletteSpin.Standard();
        // Halfway across the number ring: (80 + 104) / 2 = 92 from the centre.
        float numbersAt = (RouletteArt.NumberRingInner + RouletteArt.WheelRadius) / 2;
        var points = new List<BetPlace>();
        // The index i ties together the painted slice, the label and the bet place. BakeWheel
        // centres slice i on i steps of the circle, so PocketAngle must agree or numbers would sit
        // on the wrong colour.
        for (int i = 0; i < CasinoSetup.PocketNumbers.Length; i++)
        {
            int number = CasinoSetup.PocketNumbers[i];
            double a = spin.PocketAngle(i);
            var at = new Vector2((float)Math.Cos(a), (float)Math.Sin(a)) * numbersAt;
            // A child of the wheel, so the number turns with it.
            var label = DialogTemplates.Place(wheel, "N" + i, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(26, 20));
            // Turns the digits' tops outward: a pocket at 90 degrees gets 0 and stands upright,
            // one at 0 degrees gets -90.
            label.LocalRotation = (float)(a * 180 / Math.PI) - 90;
            var text = ScreenUi.Label(label, number.ToString(System.Globalization.CultureInfo.InvariantCulture), 16, Color.White, bold: true);
            text.Wrap = HorizontalWrap.Overflow;
            text.Outline = true;
            text.OutlineColor = new Color(0, 0, 0, 150);
            text.OutlineDistance = new Vector2(1, 1);
            points.Add(new BetPlace(spin.PocketPosition(i, 0), number, CasinoSetup.ColourOf(number)));
        }
        // Placed beside the wheel under the same parent, so the wheel's rotation does not carry
        // the ball along. Its size includes the margin of 3 that BakeBall leaves for the shadow.
        var ball = DialogTemplates.Place(parent, "Ball", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(CasinoSetup.BallMaxRadius + CasinoSetup.BallMinRadius, 0),
            new Vector2((RouletteArt.BallRadius + 3) * 2, (RouletteArt.BallRadius + 3) * 2));
        ScreenUi.Image(ball, RouletteArt.Ball).RaycastTarget = false;

        var controller = root.GameObject.AddComponent<RouleteController>();
        controller._dialog = dialog;
        controller._parent = parent;
        controller._wheel = wheel;
        controller._ball = ball;
        controller._roulettePoints = points;
        return controller;
    }

    /// <summary>
    /// Takes the cell's upper edge while At wants the centre, hence the added half height: the zero
    /// cell goes to 456 + 25 = 481. An empty caption or a null factor leaves that label out.
    /// </summary>
    private static RouletteButton Cell(RectTransform panel, RouletteDialog dialog, Material grey, string name, int number, RoulettePointType type,
        float x, float top, Vector2 size, string caption, string? factor)
    {
        var rt = CasinoDialogFrame.At(panel, name, x, top + size.Y / 2, size);
        var colour = CasinoLook.ColourOf(type);
        var face = ScreenUi.Image(rt, UiArt.PanelSprite(new PanelStyle(Palette.Shade(colour, 0.15f), Palette.Shade(colour, -0.2f), Radius: 10,
            OutlineWidth: 2.5f, Outline: Palette.Hex("#F5E6C0"), ShadowBlur: 2, ShadowOffsetY: 2, HighlightAlpha: 0.3f)), ImageType.Sliced);
        face.Material = grey;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // A taken cell keeps its colour; the chip on it says it is taken.
        button._greyWhenNotInteractable = false;
        if (caption.Length > 0)
        {
            var label = DialogTemplates.Label(rt, "Number", 30, Color.White, bold: true, inset: new Vector4(4, 2, 4, 2));
            label.Value = caption;
            label.Wrap = HorizontalWrap.Overflow;
            label.Outline = true;
            label.OutlineColor = new Color(0, 0, 0, 140);
            label.OutlineDistance = new Vector2(1.5f, 1.5f);
        }
        if (factor is not null)
        {
            var tag = DialogTemplates.Label(rt, "Factor", 18, new Color(255, 255, 255, 220), bold: true, inset: new Vector4(6, 2, 10, 2));
            tag.Value = factor;
            tag.Alignment = TextAnchor.MiddleRight;
            tag.Wrap = HorizontalWrap.Overflow;
        }
        var cell = rt.GameObject.AddComponent<RouletteButton>();
        cell._number = number;
        cell._type = type;
        cell._dialog = dialog;
        // RouletteButton.OnEnable hooks Press to the click only if this is already set, so it must
        // be filled before the cell is enabled.
        cell._button = button;
        return cell;
    }

    /// <summary>
    /// Makes a hidden template, not a chip in play: PlaceChip copies it, activates the copy and
    /// writes the bet into the first Text found inside. The 4 added to the radius matches
    /// BakeChip's margin, so the picture keeps its scale.
    /// </summary>
    private static GameObject Chip(RectTransform parent, string name, Sprite sprite, Color ink)
    {
        float d = (RouletteArt.ChipRadius + 4) * 2;
        var rt = DialogTemplates.Place(parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(d, d));
        ScreenUi.Image(rt, sprite).RaycastTarget = false;
        var amount = DialogTemplates.Label(rt, "Amount", 15, ink, bold: true, inset: new Vector4(10, 10, 10, 10));
        CasinoUi.Fit(amount, 8, 15);
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
