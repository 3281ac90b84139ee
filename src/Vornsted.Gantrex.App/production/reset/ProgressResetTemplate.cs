/*
 * Builds the reset confirmation in code and fills the button and text fields of
 * ProgressResetDialog, which connects the clicks and writes the multiplier itself. Build stacks
 * title, badge, multiplier line, columns and buttons at fixed heights in one panel, calling Column
 * once for each list. The lists are only pictures and wording: the reset itself is done by
 * ProgressResetUtils.ResetProgress, so a change there has to be repeated here by hand.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The reset dialog in the dialogs' look: the multiplier to be earned in a big badge, then two columns,
/// what goes (in red) and what stays (in green), each line with its picture; Not now and Reset below.
/// </summary>
internal static class ProgressResetTemplate
{
    private static readonly Vector2 PanelSize = new(490, 690);
    /// <summary>
    /// Column lifts the columns 36 above ColumnsTop, so they really start at 226, 14 below the
    /// multiplier line, which ends at 158 + 54 = 212.
    /// </summary>
    private const float ColumnsTop = 262, RowHeight = 40, ColumnWidth = 212;
    private static readonly Color Lose = Palette.Hex("#D63A3A");
    private static readonly Color Keep = Palette.Hex("#2E9E3F");

    /// <summary>
    /// Drawn from top to bottom in this order. Seven rows here and seven in Stays make the columns
    /// equally tall; another entry makes just its own column 40 taller.
    /// </summary>
    private static readonly (string Icon, string Term)[] Goes =
    [
        ("banknotes", TermKeys.ResetLoseMoney), ("oil_drum", TermKeys.ResetLoseOil), ("map", TermKeys.ResetLoseLocations),
        ("wrench", TermKeys.ResetLoseUpgrades), ("fuel_pump", TermKeys.ResetLosePumps), ("test_tube", TermKeys.ResetLoseResearches),
        ("coin", TermKeys.ResetLoseTokens),
    ];

    private static readonly (string Icon, string Term)[] Stays =
    [
        ("gem", TermKeys.ResetKeepDiamonds), ("ruby", TermKeys.ResetKeepRubies), ("gear", TermKeys.ResetKeepCity),
        ("box", TermKeys.ResetKeepChests), ("toolbox", TermKeys.ResetKeepParts), ("pick", TermKeys.ResetKeepTools),
        ("crown", TermKeys.ResetKeepPremium),
    ];

    public static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ProgressResetDialog>(nameof(ProgressResetDialog), PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.ResetTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        // The multiplier: a gold badge and the line that says what it multiplies.
        var badge = ScreenUi.CenterTop(ScreenUi.Rect("Multiplier", panel), 78, 132, 72);
        ScreenUi.Image(badge, UiArt.PanelSprite(HudLook.Badge), ImageType.Sliced).RaycastTarget = false;
        var rate = DialogTemplates.Label(badge, "Rate", 44, HudLook.BadgeText, bold: true, inset: new Vector4(6, 4, 6, 8));
        rate.Wrap = HorizontalWrap.Overflow;
        rate.Outline = true;
        rate.OutlineColor = HudLook.BadgeOutline;
        rate.OutlineDistance = new Vector2(2.5f, 2.5f);
        dialog._multiplierText = rate;
        var line = ScreenUi.Label(ScreenUi.CenterTop(ScreenUi.Rect("MultiplierLine", panel), 158, PanelSize.X - 50, 54), "", 20, look.MessageText, bold: true);
        line.BestFit = true;
        line.MinSize = 13;
        line.MaxSize = 20;
        // Gets no term here, unlike the column texts, because the dialog's OnCreate sets it
        // together with the number. OnCreate skips null fields, so a missed assignment would show
        // as blank text, not as an error.
        dialog._multiplierLine = line.GameObject.AddComponent<TermLabel>();

        // The centres lie at -114 and 114, so the 212 wide columns reach from 8 to 220 on either
        // side of the middle, leaving 25 free at the panel's edges.
        Column(panel, -ColumnWidth / 2 - 8, TermKeys.ResetLose, Lose, Goes);
        Column(panel, ColumnWidth / 2 + 8, TermKeys.ResetKeep, Keep, Stays);

        // Half the button height is added so the lower edge stays 26 above the panel's bottom
        // whatever height the current look gives.
        float y = 26 + look.ButtonSize.Y / 2;
        var size = new Vector2(190, look.ButtonSize.Y);
        dialog._noButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "No", look.Negative, TermKeys.ResetNo, size), -105, y);
        dialog._yesButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Yes", look.Positive, TermKeys.ResetYes, size), 105, y);
        return dialog.GameObject;
    }

    private static void Column(RectTransform panel, float x, string header, Color color, (string Icon, string Term)[] rows)
    {
        // Header 44, rows 40 each, 10 at the foot: seven rows give 334, so a column ends at 560
        // and leaves 130 of the panel for the buttons.
        float height = 44 + rows.Length * RowHeight + 10;
        var column = ScreenUi.Anchored(ScreenUi.Rect("Column", panel), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(x, -ColumnsTop + 36), new Vector2(ColumnWidth, height));
        var back = ScreenUi.Image(column, UiArt.PanelSprite(new PanelStyle(Palette.Shade(color, 0.82f), Palette.Shade(color, 0.7f), Radius: 14, OutlineWidth: 2f)), ImageType.Sliced);
        back.RaycastTarget = false;
        var title = ScreenUi.Label(ScreenUi.Anchored(ScreenUi.Rect("Header", column), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(ColumnWidth - 16, 34)), "", 21, color, bold: true);
        title.BestFit = true;
        title.MinSize = 13;
        title.MaxSize = 21;
        title.GameObject.AddComponent<TermLabel>()._term = header;
        for (int i = 0; i < rows.Length; i++)
        {
            // Row i starts 44 + 40 * i below the column's top, the seventh at 284; being 36 high,
            // rows keep a gap of 4.
            var row = ScreenUi.Anchored(ScreenUi.Rect("Row", column), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -44 - i * RowHeight), new Vector2(ColumnWidth - 16, RowHeight - 4));
            var icon = ScreenUi.Anchored(ScreenUi.Rect("Icon", row), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(2, 0), new Vector2(30, 30));
            // The name "ruby" only selects the shared HUD icon; other names are loaded as sprites.
            var image = ScreenUi.Image(icon, rows[i].Icon == "ruby" ? HudIcons.Rubies : Resources.LoadSprite(rows[i].Icon));
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            var textRt = ScreenUi.Stretched("Text", row);
            textRt.OffsetMin = new Vector2(38, 0);
            var text = ScreenUi.Label(textRt, "", 17, DialogLook.Current.MessageText, TextAnchor.MiddleLeft, bold: false);
            text.BestFit = true;
            text.MinSize = 11;
            text.MaxSize = 17;
            text.GameObject.AddComponent<TermLabel>()._term = rows[i].Term;
        }
    }
}
