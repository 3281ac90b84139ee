/*
 * Ties one lane's button to the bet chooser, listening for clicks only while enabled, so that
 * OnDisable undoes what OnEnable subscribed.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The bet button under one bug's lane: opens the bet chooser for that bug while no bet is made.</summary>
public class BugsBetButton : Behaviour
{
    public BugsDialog? _dialog;
    public int _id;
    public Button? _button;

    public int Id => _id;

    protected override void OnEnable()
    {
        _dialog ??= GetComponentInParent<BugsDialog>();
        if (_button is not null) _button.OnClick += OnButtonClicked;
    }

    protected override void OnDisable()
    {
        if (_button is not null) _button.OnClick -= OnButtonClicked;
    }

    public void OnButtonClicked()
    {
        // BetMade covers the wait from bet to start; Racing covers the last stretch, when the
        // coin's effect may have cleared the bet while bugs still run.
        if (_dialog is null || _dialog.BetMade || _dialog.Racing) return;
        OilDialogsContainer.Find()?.ShowMakeBetDialog(_dialog.GameObject, MakeBetDialogPlace.Bugs, CasinoSetup.BugsMultiplier, true, _id, null,
            MakeBetDialog.NoCap, MakeBetDialog.NoCap);
    }
}
