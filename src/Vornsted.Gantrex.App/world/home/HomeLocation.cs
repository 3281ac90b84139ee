using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The home scene's own behaviour beside its location controller: the custom-pumps button, which opens
/// the pump and barrel catalogue with every kind. The button waits until the player has seen the desert
/// (or made a progress reset), when there is something to choose from.
/// </summary>
public sealed class HomeLocation : Behaviour
{
    public const string CustomButtonTag = TutorialTargets.CustomButton;
    public static readonly ButtonStyle CustomButtonStyle = new(Palette.Hex("#E8A317"), Radius: 36, Depth: 6);

    public Button? _customPumpsButton;
    public IReadOnlyList<MachineInfoSetup> _machineSetups = MachineInfoSetups.All;
    public IReadOnlyList<HomeContainerInfoSetup> _homeContainerSetups = HomeContainerInfoSetups.All;

    public bool PumpsButtonShown => _customPumpsButton is { GameObject.ActiveSelf: true };

    /// <summary>Puts the behaviour and its button (top left, under the counters) on the home scene.</summary>
    public static HomeLocation Install()
    {
        var home = new GameObject(nameof(HomeLocation)).AddComponent<HomeLocation>();
        if (FindObjectOfType<CommonTopPanelController>()?.Transform is RectTransform panel)
        {
            var button = TopPanelBuilder.RoundButton(panel, "CustomPumps", CustomButtonStyle, PumpArt.Preview(MachineType.NORMAL), TermKeys.PanelCustomItems, Vector2.Zero);
            var rt = (RectTransform)button.Transform;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
            rt.AnchoredPosition = new Vector2(HudLook.ButtonMargin + HudLook.RoundButtonSize / 2, -HudLook.RoundButtonTop - HudLook.RoundButtonSize / 2);
            button.GameObject.Tag = CustomButtonTag;
            home._customPumpsButton = button;
        }
        return home;
    }

    protected override void OnFirstFrame()
    {
        if (_customPumpsButton is null) return;
        _customPumpsButton.OnClick += ShowCustomItemsDialog;
        bool seenDesert = LocationUtils.GetVisitsCount(LocationType.DESERT) > 0;
        _customPumpsButton.GameObject.SetActive(seenDesert || ProgressResetUtils.GetCurrentMultiplier() != 1);
    }

    /// <summary>The tutorial shows the button when it explains the catalogue.</summary>
    public void ShowPumpsButton() => _customPumpsButton?.GameObject.SetActive(true);

    /// <summary>The catalogue with every pump and barrel kind but NONE, in member order.</summary>
    public void ShowCustomItemsDialog()
    {
        var machines = Enum.GetValues<MachineType>().Where(t => t != MachineType.NONE).ToList();
        var barrels = Enum.GetValues<HomeContainerType>().Where(t => t != HomeContainerType.NONE).ToList();
        OilDialogsContainer.Find()?.ShowCustomItemsDialog(machines, barrels, _machineSetups, _homeContainerSetups);
    }
}
