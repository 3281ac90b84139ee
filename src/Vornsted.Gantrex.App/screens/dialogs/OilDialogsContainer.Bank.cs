/*
 * Opens the bank's dialogs and its talking person from templates placed under DialogParent. The
 * dialogs are instantiated, configured where needed and then handed to ShowDialog or
 * ShowStretched; the person skips that last step and so stays out of the dialog handling.
 */
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The bank's dialogs: the oil sale, the diamond sale, the bribe and the clerk's bubble.</summary>
public partial class OilDialogsContainer
{
    public Template _sellOilDialogTemplate = SellOilDialog.Template;
    public Template _sellDiamondsDialogTemplate = SellDiamondsDialog.Template;
    public Template _bribeDialogTemplate = BribeDialogTemplate.Template;
    public Template _tutorialPersonTemplate = TutorialPersonController.Template;

    /// <summary>
    /// Setup comes before showing, so the dialog appears with its rate and limit already in place.
    /// The returned dialog lets the caller go on working with it.
    /// </summary>
    public SellOilDialog ShowSellProductDialog(int rate, double maxCount, SellOilDialog.ApplyHandler applyHandler)
    {
        var dialog = CreateDialog<SellOilDialog>(_sellOilDialogTemplate);
        dialog.Setup(rate, maxCount, applyHandler);
        return ShowStretched(dialog);
    }

    public void ShowBankSellDiamondsDialog()
    {
        var go = Instantiate(_sellDiamondsDialogTemplate, DialogParent);
        ShowDialog(go);
    }

    /// <summary>The bribe's terms with its one button, which runs <paramref name="okHandler"/>.</summary>
    public void ShowBribeDialog(NeutralHandler okHandler)
    {
        var go = Instantiate(_bribeDialogTemplate, DialogParent);
        var dialog = go.GetComponent<ThreeButtonDialog>()!;
        // Switching off the positive and negative buttons leaves the neutral one as the way to
        // answer.
        dialog.SetPositiveEnabled(false).SetNegativeEnabled(false).AddNeutralHandler(okHandler);
        ShowDialog(go);
    }

    /// <summary>A talking person for <paramref name="type"/>; not a dialog (not counted, the back key leaves it).</summary>
    public TutorialPersonController ShowTutorialDialog(LocationType type, string messageKey, Action? action, float duration)
    {
        var person = CreatePerson();
        person.ShowTutorial(type, messageKey, action, duration);
        return person;
    }

    /// <summary>
    /// Same as the other overload, but passes a number along with the message key.
    /// </summary>
    public TutorialPersonController ShowTutorialDialog(LocationType type, string messageKey, float value, Action? action, float duration)
    {
        var person = CreatePerson();
        person.ShowTutorial(type, messageKey, value, action, duration);
        return person;
    }

    /// <summary>
    /// Makes the person the last sibling, which draws it over whatever DialogParent holds at that
    /// moment. The template must carry a TutorialPersonController, as callers use the result
    /// without a null check.
    /// </summary>
    private TutorialPersonController CreatePerson()
    {
        var go = Instantiate(_tutorialPersonTemplate, DialogParent);
        go.Transform.LocalScale = System.Numerics.Vector3.One;
        go.Transform.SetAsLastSibling();
        return go.GetComponent<TutorialPersonController>()!;
    }
}
