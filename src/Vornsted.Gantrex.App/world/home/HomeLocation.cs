using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The home field's own behaviour: the pumps-and-barrels catalogue button, the daily wheel offered once a
/// day, and the flying reward that crosses the field 15 s after a visit's first stroke.
/// </summary>
public sealed class HomeLocation : Behaviour
{
    public Button? _customButton;
    public Template? _flyTemplate;
    public float _flyDelay = 15f;

    private bool _listening;

    /// <summary>Opens the catalogue with these pump and barrel kinds (set by the catalogue when it is in the game).</summary>
    public static Action<IReadOnlyList<MachineType>, IReadOnlyList<HomeContainerType>>? CustomItemsOpener { get; set; }

    /// <summary>Opens the daily wheel through the scene's registry (set by the wheel when it is in the game).</summary>
    public static Action<OilDialogsContainer>? DailyWheelOpener { get; set; }

    public bool IsListeningForStroke => _listening;

    protected override void OnFirstFrame()
    {
        if (_customButton is not null)
        {
            _customButton.OnClick += ShowCustomItemsDialog;
            // The catalogue waits for the desert's first visit, unless a reset came first.
            if (Production.LocationUtils.GetVisitsCount(LocationType.DESERT) == 0 && ProgressResetUtils.GetCurrentMultiplier() == 1)
                _customButton.GameObject.SetActive(false);
        }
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

    /// <summary>Shows the catalogue button (the tutorial calls it when it introduces the catalogue).</summary>
    public void ShowPumpsButton() => _customButton?.GameObject.SetActive(true);

    public void ShowCustomItemsDialog()
    {
        var machines = Enum.GetValues<MachineType>().Where(t => t != MachineType.NONE).ToList();
        var barrels = Enum.GetValues<HomeContainerType>().Where(t => t != HomeContainerType.NONE).ToList();
        if (CustomItemsOpener is { } open) open(machines, barrels);
        else Log.Info("[HomeLocation] the catalogue is not in this build yet");
    }

    /// <summary>The visit's first stroke: the flying reward sets off after the fly delay.</summary>
    public void StartFly()
    {
        StopListening();
        Schedule(nameof(StartFly), _flyDelay, ReleaseFly);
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
