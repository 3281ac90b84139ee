using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The game's dialog registry: one per game scene, with one show operation per dialog. Callers find it
/// with a scene-wide search (<see cref="Find"/>) and call the operation at once; every showing creates
/// a fresh dialog from its template, which destroys itself when hidden.
/// </summary>
public partial class OilDialogsContainer : DialogsContainer
{
    public Template _beautifulThreeButtonDialogTemplate = BeautifulThreeButtonDialog.Template;

    /// <summary>The scene's registry, or none.</summary>
    public static OilDialogsContainer? Find() => FindObjectOfType<OilDialogsContainer>();

    /// <summary>Places a registry on a scene whose dialogs go under <paramref name="dialogParent"/>.</summary>
    public static OilDialogsContainer Create(RectTransform dialogParent)
    {
        var go = new GameObject(nameof(OilDialogsContainer));
        var registry = go.AddComponent<OilDialogsContainer>();
        registry._parentRect = dialogParent;
        return registry;
    }

    public BeautifulThreeButtonDialog ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle style, Sprite? titleIcon, string titleKey, string messageKey,
        long value, PositiveHandler? positiveHandler, NegativeHandler? negativeHandler)
        => ShowStyled(TwoButtons(titleKey, messageKey, positiveHandler, negativeHandler), d => d.Setup(style, value, titleIcon));

    public BeautifulThreeButtonDialog ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle style, Sprite? titleIcon, string titleKey, string messageKey,
        string valueKey, PositiveHandler? positiveHandler, NegativeHandler? negativeHandler)
        => ShowStyled(TwoButtons(titleKey, messageKey, positiveHandler, negativeHandler), d => d.Setup(style, valueKey, titleIcon));

    public BeautifulThreeButtonDialog ShowBeautifulOneButtonDialog(BeautifulThreeButtonDialogStyle style, Sprite? titleIcon, string titleKey, string messageKey,
        long value, NeutralHandler? handler)
        => ShowStyled(OneButton(titleKey, messageKey, handler), d => d.Setup(style, value, titleIcon));

    public BeautifulThreeButtonDialog ShowBeautifulOneButtonDialog(BeautifulThreeButtonDialogStyle style, Sprite? titleIcon, string titleKey, string messageKey,
        string valueKey, NeutralHandler? handler)
        => ShowStyled(OneButton(titleKey, messageKey, handler), d => d.Setup(style, valueKey, titleIcon));

    // Where the host puts its dialogs (the scene's first canvas when none was given).
    private Transform? DialogParent => _parentRect is { IsDestroyed: false } parent ? parent : FindObjectOfType<Canvas>()?.RectTransform;

    private BeautifulThreeButtonDialog CreateStyled()
    {
        var go = Instantiate(_beautifulThreeButtonDialogTemplate, DialogParent);
        return go.GetComponent<BeautifulThreeButtonDialog>()
            ?? throw new InvalidOperationException($"The template {_beautifulThreeButtonDialogTemplate.Name} carries no {nameof(BeautifulThreeButtonDialog)}.");
    }

    private BeautifulThreeButtonDialog TwoButtons(string titleKey, string messageKey, PositiveHandler? positive, NegativeHandler? negative)
    {
        var dialog = CreateStyled();
        dialog.SetTitle(titleKey).SetMessage(messageKey).SetNeutralEnabled(false);
        if (positive is not null) dialog.AddPositiveHandler(positive);
        if (negative is not null) dialog.AddNegativeHandler(negative);
        return dialog;
    }

    private BeautifulThreeButtonDialog OneButton(string titleKey, string messageKey, NeutralHandler? handler)
    {
        var dialog = CreateStyled();
        dialog.SetTitle(titleKey).SetMessage(messageKey).SetPositiveEnabled(false).SetNegativeEnabled(false);
        if (handler is not null) dialog.AddNeutralHandler(handler);
        return dialog;
    }

    // The style goes on after the dialog is shown: a style missing from the table leaves it open in the template's look.
    private BeautifulThreeButtonDialog ShowStyled(BeautifulThreeButtonDialog dialog, Action<BeautifulThreeButtonDialog> style)
    {
        ShowDialog(dialog.GameObject);
        style(dialog);
        return dialog;
    }
}
