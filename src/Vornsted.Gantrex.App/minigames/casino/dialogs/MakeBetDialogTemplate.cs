/*
 * Builds the bet chooser by taking the shared count chooser, with MakeBetDialog as its component,
 * growing its panel and adding a possible-prize row. The parts it creates are handed to the
 * dialog's fields, through which the dialog reaches the row later.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The bet chooser: the amount chooser with its own title and, under the amount, what the bet may win.</summary>
public static class MakeBetDialogTemplate
{
    public static readonly Template Template = new(nameof(MakeBetDialog), Build);

    /// <summary>
    /// Must cover the prize row, which is 52 high, so 4 units are left over.
    /// </summary>
    public const float ExtraHeight = 56;

    private static GameObject Build()
    {
        var go = SimpleCountChooseTemplate.Build<MakeBetDialog>();
        var dialog = go.GetComponent<MakeBetDialog>()!;
        var panel = ChooserPanels.Grow(go, ExtraHeight);
        dialog._title?.SetTerm(TermKeys.CasinoBetDialogTitle);

        var look = DialogLook.Current;
        float top = look.ContentTop;
        // Anchored to the panel's top centre, so the negative y runs down from there, past the
        // content top.
        var row = DialogTemplates.Place(panel, "PossiblePrize", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -top - 252), new Vector2(400, 52));
        var plate = ScreenUi.Image(row, UiArt.PanelSprite(ChooserPanels.PrizePlate), ImageType.Sliced);
        plate.RaycastTarget = false;
        var caption = DialogTemplates.Label(row, "Caption", 24, Palette.Ink, bold: true, inset: new Vector4(16, 4, 170, 4));
        caption.Alignment = TextAnchor.MiddleLeft;
        CasinoUi.Fit(caption, 14, 24);
        dialog._possibleText = caption.GameObject.AddComponent<TermLabel>();
        // In the 400-wide row the caption ends at 400 - 170 = 230, where this value begins; the 62
        // on the right is left for the token icons.
        var value = DialogTemplates.Label(row, "Value", 30, dialog._greenColor, bold: true, inset: new Vector4(230, 4, 62, 4));
        value.Alignment = TextAnchor.MiddleRight;
        CasinoUi.Fit(value, 16, 30);
        dialog._possiblePrize = value;
        (dialog._prizeSilverIcon, dialog._prizeGoldIcon) = ChooserPanels.KindIcons(row, new Vector2(-32, 0), 40);
        dialog._possiblePrizeParent = row.GameObject;
        return go;
    }
}
