/*
 * Opens the dialogs for too little money, diamonds or rubies, giving each its amount or callbacks
 * before it is shown. ShowStretched is the common last step, used by the class's other dialogs
 * too.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

public partial class OilDialogsContainer
{
    public Template _noMoneyDialogTemplate = ShortfallTemplates.NoMoney;
    public Template _noDiamondsDialogTemplate = ShortfallTemplates.NoDiamonds;
    public Template _noRubiesDialogTemplate = ShortfallTemplates.NoRubies;

    /// <summary>
    /// Gives the caller no dialog back, so the answer arrives only through the two callbacks,
    /// either of which may be null.
    /// </summary>
    public void ShowNoMoneyDialog(double moneyLeft, NoMoneyDialog.OnPositiveClicked? onPositive, NoMoneyDialog.OnPositiveClicked? onNegative)
    {
        var dialog = CreateDialog<NoMoneyDialog>(_noMoneyDialogTemplate);
        dialog.Setup(moneyLeft, onPositive, onNegative);
        ShowStretched(dialog);
    }

    public NoDiamondsDialog ShowNoDiamondsDialog(NoMoneyDialog.OnPositiveClicked? onPositive)
    {
        var dialog = CreateDialog<NoDiamondsDialog>(_noDiamondsDialogTemplate);
        dialog.Setup(onPositive);
        return ShowStretched(dialog);
    }

    public NoRubiesDialog ShowNoRubiesDialog(double diamonds, NoRubiesDialog.OnPositiveClicked? onPositive)
    {
        var dialog = CreateDialog<NoRubiesDialog>(_noRubiesDialogTemplate);
        dialog.Setup(diamonds, onPositive);
        return ShowStretched(dialog);
    }

    // Shown through the host, then sized to its parent.
    private T ShowStretched<T>(T dialog) where T : Library.UI.Dialog
    {
        ShowDialog(dialog.GameObject);
        if (dialog.Transform is RectTransform rt && rt.Parent is RectTransform parent)
        {
            // With both anchors on the centre point, SizeDelta is the full size: a 1000 by 600
            // parent gives 1000 by 600. Anchors spread from 0 to 1 would add it to the parent's
            // size, giving 2000 by 1200.
            rt.AnchorMin = rt.AnchorMax = new System.Numerics.Vector2(0.5f, 0.5f);
            rt.SizeDelta = parent.Rect.Size;
        }
        return dialog;
    }
}
