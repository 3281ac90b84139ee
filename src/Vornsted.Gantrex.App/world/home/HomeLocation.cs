using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The home scene's own behaviour beside its location controller: the custom-pumps button, which opens
/// the pump and barrel catalogue with every kind (it waits until the player has seen the desert, or made a
/// progress reset, when there is something to choose from); the daily wheel offered once a day; and the
/// flying reward that crosses the field 15 s after a visit's first stroke.
/// </summary>
public sealed class HomeLocation : Behaviour
{
    public const string CustomButtonTag = TutorialTargets.CustomButton;
    public static readonly ButtonStyle CustomButtonStyle = new(Palette.Hex("#E8A317"), Radius: 36, Depth: 6);

    public Button? _customPumpsButton;
    public IReadOnlyList<MachineInfoSetup> _machineSetups = MachineInfoSetups.All;
    public IReadOnlyList<HomeContainerInfoSetup> _homeContainerSetups = HomeContainerInfoSetups.All;
    public Template? _flyTemplate;
    public float _flyDelay = 15f;

    private bool _listening;

    /// <summary>Opens the daily wheel through the scene's registry (set by the wheel when it is in the game).</summary>
    public static Action<OilDialogsContainer>? DailyWheelOpener { get; set; }

    public bool PumpsButtonShown => _customPumpsButton is { GameObject.ActiveSelf: true };
    public bool IsListeningForStroke => _listening;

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
        home._flyTemplate = FlyingReward.Template;
        return home;
    }

    protected override void OnFirstFrame()
    {
        if (_customPumpsButton is not null)
        {
            _customPumpsButton.OnClick += ShowCustomItemsDialog;
            bool seenDesert = LocationUtils.GetVisitsCount(LocationType.DESERT) > 0;
            _customPumpsButton.GameObject.SetActive(seenDesert || ProgressResetUtils.GetCurrentMultiplier() != 1);
        }
        // Once a day, on the whole date (a turn last year on this day does not count).
        if (TutorialUtils.TutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION) && !SessionUtils.WheelTurnedToday())
        {
            if (OilDialogsContainer.Find() is { } registry && DailyWheelOpener is { } open) open(registry);
            else Log.Info("[HomeLocation] the daily wheel is due but not in this build yet");
        }
    }

    protected override void OnEnable()
    {
        if (_listening || !TutorialUtils.TutorialShown(TutorialType.HELP_17_6)) return;
        if (SessionUtils.GetFlyLastSession() == SessionUtils.GetSessionsCount()) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.HOME_MACHINE_EXTRACTION, StartFly);
    }

    protected override void OnDisable() => StopListening();

    /// <summary>The tutorial shows the button when it explains the catalogue.</summary>
    public void ShowPumpsButton() => _customPumpsButton?.GameObject.SetActive(true);

    /// <summary>The catalogue with every pump and barrel kind but NONE, in member order.</summary>
    public void ShowCustomItemsDialog()
    {
        var machines = Enum.GetValues<MachineType>().Where(t => t != MachineType.NONE).ToList();
        var barrels = Enum.GetValues<HomeContainerType>().Where(t => t != HomeContainerType.NONE).ToList();
        OilDialogsContainer.Find()?.ShowCustomItemsDialog(machines, barrels, _machineSetups, _homeContainerSetups);
    }

    /// <summary>The visit's first stroke: the flying reward sets off after the fly delay.</summary>
    public void StartFly()
    {
        StopListening();
        Schedule(nameof(StartFly), _flyDelay, ReleaseFly);
    }

    /// <summary>Sends the bird off at once (to look at it).</summary>
    public void ReleaseFlyNow()
    {
        StopListening();
        ReleaseFly();
    }

    private void ReleaseFly()
    {
        if (_flyTemplate is not null) Instantiate(_flyTemplate);
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.HOME_MACHINE_EXTRACTION, StartFly);
    }
}
