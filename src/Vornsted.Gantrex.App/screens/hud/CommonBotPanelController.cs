using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The home's bottom panel. Its pump button, bound by the scene, closes an open upgrades list.</summary>
public sealed class CommonBotPanelController : Behaviour
{
    public Button? _changePumpButton;

    /// <summary>Closes the upgrades list when one is open; otherwise nothing happens (the pump catalogue comes later).</summary>
    public void ShowChangePumpDialog()
    {
        if (FindObjectOfType<UpgradesListDialog>() is { } list) list.Hide();
    }

    /// <summary>Adds the action to a present button; an empty one is ignored.</summary>
    public static void SetupButton(Button? button, Action action)
    {
        if (button is not null) button.OnClick += action;
    }
}
