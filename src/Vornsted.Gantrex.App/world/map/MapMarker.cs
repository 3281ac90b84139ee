/*
 * Each marker keeps a copy of its location's state, and UpdateState is the one place that
 * refreshes it and redraws badge, bounce and price or countdown. That method runs on the first
 * frame, when the countdown finishes, and on messages that a location opened or its block changed;
 * a message that an unlock started leads to it after a short delay. OnClick then acts on the state
 * stored by the last refresh: it loads the scene, offers the purchase or does nothing. A confirmed
 * offer ends in Purchase, which takes the money, opens the location, redraws and loads the scene.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// One location's marker on the world map, drawn by the location's state: hidden; greyed with its price
/// until the money covers it, then in colour and bouncing; counting down while it unlocks; open. A tap
/// loads an open location, or offers to buy one that waits for purchase.
/// </summary>
public class MapMarker : Behaviour
{
    public const string BUY_CHANNEL = "location_buy";
    public const float UpdateDelaySeconds = 0.1f;

    public LocationType _locationType;
    /// <summary>
    /// Greyed compares the image's material with this one by reference, so the marker counts as
    /// grey only while it carries this very object.
    /// </summary>
    public Material? _grayscaleMaterial;
    public CountdownTimer? _timer;
    /// <summary>What shows and hides with the timer (its plate); the timer's own object when not set.</summary>
    public GameObject? _timerObject;
    public Sprite? _titleIcon;
    public string _messageKey = "";
    public Image? _image;
    public Image[] _pictures = Array.Empty<Image>();
    public Button? _button;
    public YoYoEffect? _effect;

    [NonCloned] private Location? _location;
    private LocationState _state = LocationState.NONE;
    /// <summary>
    /// When true, a tap loads the scene whatever _state says. UpdateState sets it for the kept
    /// places, and the HIDDEN case clears it.
    /// </summary>
    private bool _openable;
    [NonCloned] private bool _listening;
    [NonCloned] private bool _wired;
    [NonCloned] private bool _loading;

    public LocationType LocationType => _locationType;
    public LocationState State => _state;
    public bool Openable => _openable;
    public bool Shown => _image is { Enabled: true };
    public bool Greyed => _image is not null && _image.Material is not null && ReferenceEquals(_image.Material, _grayscaleMaterial);
    public bool Bouncing => _effect is { Enabled: true };
    public bool TimerShown => TimerObject is { ActiveSelf: true };

    private GameObject? TimerObject => _timerObject ?? _timer?.GameObject;

    /// <summary>
    /// The places whose countdown the last part of UpdateState can override; the order of the
    /// entries does not matter.
    /// </summary>
    private static readonly LocationType[] KeptPlaces =
        { LocationType.ISLAND, LocationType.TAX, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE };

    protected override void OnEnable()
    {
        // The flag keeps the three listeners registered once, however often the object is enabled.
        if (_listening) return;
        _listening = true;
        Messenger.AddListener(MessengerKeys.LOCATION_OPEN_STATE_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.LOCATION_BLOCK_STATE_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.LOCATION_UNLOCK_STARTED, UpdateDelayed);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        // Both OnDisable and OnDestroyed come here, so the second call finds the flag down and
        // removes nothing.
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.LOCATION_OPEN_STATE_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.LOCATION_BLOCK_STATE_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.LOCATION_UNLOCK_STARTED, UpdateDelayed);
    }

    protected override void OnFirstFrame()
    {
        // The handlers are added once per marker; a second OnClick handler would make one tap run
        // the whole click twice.
        if (!_wired)
        {
            _wired = true;
            if (_button is not null) _button.OnClick += OnClick;
            if (_timer is not null) _timer.OnCountdownFinish += UpdateState;
        }
        UpdateState();
    }

    public void UpdateDelayed()
    {
        // Dropping the pending call first merges a burst of messages into one refresh, 0.1 seconds
        // after the last of them.
        CancelScheduled(nameof(UpdateState));
        Schedule(nameof(UpdateState), UpdateDelaySeconds, UpdateState);
    }

    public void UpdateState()
    {
        _location ??= LocationsContainer.Get(_locationType);
        // _state must be stored before the switch, because SetGrey reads it to decide whether the
        // bounce stops.
        _state = LocationUtils.GetLocationState(_locationType);
        // A hidden marker stays an active object and only its images and button are disabled.
        // Deactivating it would go through OnDisable, drop the listeners and leave it deaf to the
        // message that should reveal it.
        GameObject.SetActive(true);
        switch (_state)
        {
            case LocationState.HIDDEN:
                SetGrey(false);
                SetShown(false);
                TimerObject?.SetActive(false);
                _openable = false;
                break;
            case LocationState.WAIT_FOR_PURCHASE:
                // The exact price is enough: with a price of 500, 500 is affordable and 499 is
                // not. Money is compared only when this method runs, as no money message is
                // listened to here.
                bool affordable = PlayerState.GetMoneyCount() >= _location.Price;
                SetGrey(!affordable);
                if (_effect is not null) _effect.Enabled = affordable;
                SetShown(true);
                ShowPrice();
                break;
            case LocationState.UNLOCKING:
                SetGrey(false);
                SetShown(true);
                if (_timer is not null)
                {
                    TimerObject?.SetActive(true);
                    // The countdown is given the stored start and the full length, not the time
                    // left, so a redraw in the middle of an unlock does not begin it again.
                    _timer.StartCountdown(LocationUtils.GetStartUnlockTime(_locationType), _location.UnlockDurationHours * LocationUtils.TICKS_PER_HOUR);
                }
                break;
            default:
                SetGrey(false);
                SetShown(true);
                TimerObject?.SetActive(false);
                break;
        }
        // This runs after the switch on purpose and overrides it. A MINE that is UNLOCKING with
        // one visit first gets its countdown, then loses the plate again here and becomes
        // openable.
        if (Array.IndexOf(KeptPlaces, _locationType) < 0) return;
        // The timed places stay open to a player who has been there, or who has reset the progress once.
        if (LocationUtils.GetVisitsCount(_locationType) >= 1 || ProgressResetUtils.GetCurrentMultiplier() != 1)
        {
            SetGrey(false);
            SetShown(true);
            _openable = true;
            TimerObject?.SetActive(false);
        }
    }

    private void ShowPrice()
    {
        if (_timer is null) return;
        try
        {
            TimerObject?.SetActive(true);
            // Price and countdown share one label, so the countdown is stopped before the price is
            // written; a running one could write over it.
            _timer.StopCountdown();
            _timer.Text?.SetExactText(TextUtils.FormatShort(_location!.Price));
        }
        catch (Exception e)
        {
            // A price that cannot be shown is only logged, so the rest of UpdateState still runs
            // for this marker.
            Log.Info($"[MapMarker] {_locationType} price not shown: {e.Message}");
        }
    }

    private void SetGrey(bool grey)
    {
        var material = grey ? _grayscaleMaterial : null;
        if (_image is not null) _image.Material = material;
        foreach (var picture in _pictures) picture.Material = material;
        // While the location waits for purchase, UpdateState sets the bounce itself from the
        // money; in other states clearing the grey also stops the bounce.
        if (!grey && _state != LocationState.WAIT_FOR_PURCHASE && _effect is not null) _effect.Enabled = false;
    }

    private void SetShown(bool shown)
    {
        if (_image is not null) _image.Enabled = shown;
        foreach (var picture in _pictures) picture.Enabled = shown;
        if (_button is not null) _button.Enabled = shown;
    }

    public void OnClick()
    {
        // Checked before the state, so a kept place loads even while its state is still UNLOCKING.
        if (_openable)
        {
            LoadScene();
            return;
        }
        // States without a case, such as HIDDEN and UNLOCKING, ignore the tap.
        switch (_state)
        {
            case LocationState.OPENED:
                LoadScene();
                break;
            case LocationState.WAIT_FOR_PURCHASE:
                OfferPurchase();
                break;
        }
    }

    private void LoadScene()
    {
        // The flag is not lowered again, so one marker asks for its scene once, even if a second
        // tap arrives while it loads.
        if (_loading) return;
        _loading = true;
        Scenes.Load((_location ??= LocationsContainer.Get(_locationType)).SceneName);
    }

    private void OfferPurchase()
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null) return;
        long price = LocationsContainer.Get(_locationType).Price;
        // The asteroid needs at least one MOON_STATION upgrade; without it the player gets a toast
        // instead of the dialog, whatever money there is.
        if (_locationType == LocationType.ASTEROID && LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.MOON_STATION) <= 0)
        {
            registry.ShowToast(TermKeys.AsteroidBuyTextMoonBase, TermKeys.Error);
            return;
        }
        registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, _titleIcon, TermKeys.DialogLocationTitle, _messageKey, -price,
            () =>
            {
                // If the check returns true the purchase runs at once; otherwise it holds Purchase
                // as a callback to run later.
                if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, Purchase, null)) Purchase();
            }, null);
    }

    private void Purchase()
    {
        // Purchase can be reached directly or through the callback, so an already opened location
        // returns before any money is taken.
        if (LocationUtils.IsOpened(_locationType)) return;
        long price = LocationsContainer.Get(_locationType).Price;
        PlayerState.AppendMoneyCount(-price, BUY_CHANNEL, 0f);
        LocationUtils.SetOpened(_locationType, true);
        UpdateState();
        LoadScene();
        GameAnalytics.Send("location_buy", ("location_id", _locationType.ToString()));
    }
}
