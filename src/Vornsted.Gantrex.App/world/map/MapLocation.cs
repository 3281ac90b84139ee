using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The map scene's behaviour: when the map opens it tells the player, once each, about the locations
/// that have just become affordable, one help face after the other; then it looks at the desert help.
/// It also lends the location controller its markers and its notice routine.
/// </summary>
[ExecutionOrder(-10)]
public class MapLocation : Behaviour
{
    public const float FirstNoticeDelay = 0.5f;
    public const float DesertCheckDelay = 2f;

    [NonCloned] private readonly List<LocationType> _notShown = new();
    [NonCloned] private HelpFaceController? _faces;
    [NonCloned] private bool _listening;
    [NonCloned] private Routine? _routine;

    /// <summary>The map's wheel of fortune, a spin for a sponsor break.</summary>
    public Library.UI.Button? _wheelButton;

    public IReadOnlyList<LocationType> PendingNotices => _notShown;
    public bool NoticeRunning => _routine is { IsRunning: true };

    protected override void OnFirstFrame()
    {
        // The location controller's first frame comes after this one: its helps find the seams set.
        if (CommonLocationController.Current is { } controller)
        {
            controller.CancelMapNotice = CancelShow;
            controller.ClickMapMarker = ClickMarker;
        }
        _notShown.Clear();
        double money = PlayerState.GetMoneyCount();
        foreach (var type in Enum.GetValues<LocationType>())
        {
            if (type == LocationType.NONE) continue;
            if (LocationUtils.GetLocationState(type) == LocationState.WAIT_FOR_PURCHASE && !MapNotificationUtils.NotificationShown(type)
                && money >= LocationsContainer.Get(type).Price)
                _notShown.Add(type);
        }
        if (_notShown.Count == 0) return;
        _faces = FindObjectOfType<HelpFaceController>();
        if (_faces is null || _faces.ActiveHelpsAmount == 0) ShowNotification();
    }

    protected override void OnEnable()
    {
        if (_wheelButton is not null) _wheelButton.OnClick += ShowWheel;
    }

    protected override void OnDisable()
    {
        if (_wheelButton is not null) _wheelButton.OnClick -= ShowWheel;
        StopListening();
    }

    /// <summary>The wheel button: the map's wheel of fortune (after a sponsor break unless a paid spin is kept).</summary>
    public void ShowWheel() => OilDialogsContainer.Find()?.ShowMapWheelDialog();

    /// <summary>Starts (again) the routine that shows the next notice.</summary>
    public void ShowNotification()
    {
        if (!IsActiveAndEnabled) return;
        StopRoutine(_routine);
        _routine = StartRoutine(NoticeRoutine());
    }

    public void CancelShow()
    {
        StopRoutine(_routine);
        _routine = null;
    }

    private IEnumerator NoticeRoutine()
    {
        yield return Wait.Seconds(FirstNoticeDelay);
        StopListening();
        if ((_faces is null || _faces.ActiveHelpsAmount == 0) && IsActiveAndEnabled && _notShown.Count > 0)
        {
            var type = _notShown[0];
            if (_faces is not null && EnumNamesOf(type, out var face))
                _faces.Show(face, TermKeys.MapLocationBlockRemovedMessage, withBg: true);
            MapNotificationUtils.SetNotificationShown(type, true);
            _notShown.RemoveAt(0);
        }
        if (_notShown.Count > 0)
        {
            _listening = true;
            Messenger.AddListener(MessengerKeys.HELP_CLOSED, ShowNotification);
            yield break;
        }
        yield return Wait.Seconds(DesertCheckDelay);
        CommonLocationController.Current?.CheckDesertHelp();
    }

    private static bool EnumNamesOf(LocationType type, out FaceType face) => EnumNames.TryParse(type.ToString(), false, out face);

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.HELP_CLOSED, ShowNotification);
    }

    /// <summary>Taps the marker on (or under) an object: the helps' hands point at tagged markers.</summary>
    public static void ClickMarker(GameObject target)
    {
        var marker = target.GetComponent<MapMarker>() ?? target.GetComponentInChildren<MapMarker>();
        marker?.OnClick();
    }
}
