using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.UI;
using Button = Vornsted.Gantrex.Library.UI.Button;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The home bonus panel: x2, x3, automatic pumping and the speed-up, each bought with a sponsor break and
/// counted down on its button; it also works the pump while automatic pumping runs. The seconds left live
/// in <see cref="BonusesUtils"/> and are stored when the game loses focus or the scene closes.
/// </summary>
public class BonusController : Behaviour
{
    public Button? _x2, _x3, _autoButton, _speedUpButton;
    public GameObject? _x2Light, _x3Light, _autoLight, _speedUpLight;
    public InGameCountdownTimer? _x2Timer, _x3Timer, _autoTimer, _speedUpTimer;
    public MachineExtractionController? _container;
    public GameObject? _fingerOn, _fingerOff, _fingerOnPivot;
    public float _baseDuration = BonusSetup.BaseHalfCycle;

    private float _duration;
    private Tween? tween;
    private MachineView? currentMachineView;
    private bool _animPlaying;
    private bool _isMashineChanged;
    private bool _isSpeedUp;
    private bool _listenersAdded;
    // The timers hold the seconds only once the panel has read them from the save.
    private bool _stateRead;

    private readonly Messenger.BroadcastHandler _onMachineChanged;
    private readonly Messenger.BroadcastHandler _onLocationUpgrade;

    public BonusController()
    {
        _onMachineChanged = OnMachineChanged;
        _onLocationUpgrade = OnLocationUpgradeCountChanged;
    }

    /// <summary>The half-cycle of automatic pumping in use (shorter with the speed-up).</summary>
    public float Duration => _duration;
    public bool AnimPlaying => _animPlaying;
    /// <summary>The view automatic pumping drives (or drove last).</summary>
    public MachineView? DrivenView => EngineObject.IsAlive(currentMachineView) ? currentMachineView : null;
    public Tween? AutoTween => tween;

    protected override void OnCreate() => _duration = _baseDuration;

    protected override void OnEnable()
    {
        if (_listenersAdded) return;
        _listenersAdded = true;
        Messenger.AddListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, _onMachineChanged);
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, _onLocationUpgrade);
        if (_x2 is not null) _x2.OnClick += OnX2;
        if (_x3 is not null) _x3.OnClick += OnX3;
        if (_autoButton is not null) _autoButton.OnClick += OnStartAuto;
        if (_speedUpButton is not null) _speedUpButton.OnClick += OnSpeedUp;
        if (_x2Timer is not null) _x2Timer.OnCountdownFinish += StopX2;
        if (_x3Timer is not null) _x3Timer.OnCountdownFinish += StopX3;
        if (_autoTimer is not null) _autoTimer.OnCountdownFinish += StopAuto;
        if (_speedUpTimer is not null) _speedUpTimer.OnCountdownFinish += StopSpeedUp;
    }

    protected override void OnDisable()
    {
        KillTween();
        if (!_listenersAdded) return;
        _listenersAdded = false;
        Messenger.RemoveListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, _onMachineChanged);
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, _onLocationUpgrade);
        if (_x2 is not null) _x2.OnClick -= OnX2;
        if (_x3 is not null) _x3.OnClick -= OnX3;
        if (_autoButton is not null) _autoButton.OnClick -= OnStartAuto;
        if (_speedUpButton is not null) _speedUpButton.OnClick -= OnSpeedUp;
        if (_x2Timer is not null) _x2Timer.OnCountdownFinish -= StopX2;
        if (_x3Timer is not null) _x3Timer.OnCountdownFinish -= StopX3;
        if (_autoTimer is not null) _autoTimer.OnCountdownFinish -= StopAuto;
        if (_speedUpTimer is not null) _speedUpTimer.OnCountdownFinish -= StopSpeedUp;
        CancelScheduled(nameof(AfterMachineChanged));
    }

    protected override void OnFirstFrame()
    {
        if (_container == null) _container = FindObjectOfType<MachineExtractionController>();
        UpdateState();
        _stateRead = true;
        // The first play holds x2 and auto back until the first barrel upgrade. Only their offers dim:
        // a bonus that already runs keeps its countdown shown, or it would stand still while it works.
        if (ProgressResetUtils.GetCurrentMultiplier() == 1 && !BarrelBought())
        {
            if (BonusesUtils.GetTimeLeft(Bonuses.X2) <= 0 && BonusesUtils.GetTimeLeft(Bonuses.X3) <= 0) ActivateButton(false, _x2, _x2Timer, _x2Light);
            if (BonusesUtils.GetTimeLeft(Bonuses.AUTO) <= 0) ActivateButton(false, _autoButton, _autoTimer, _autoLight);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) StoreTimes();
    }

    protected override void OnDestroyed() => StoreTimes();

    private static bool BarrelBought() => LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL) > 0;

    private void OnLocationUpgradeCountChanged()
    {
        if (ProgressResetUtils.GetCurrentMultiplier() != 1 || !BarrelBought()) return;
        // x3 in force keeps the x2 dim (and its countdown hidden) as the panel set it.
        if (BonusesUtils.GetTimeLeft(Bonuses.X3) <= 0) ActivateButton(true, _x2, _x2Timer, _x2Light);
        ActivateButton(true, _autoButton, _autoTimer, _autoLight);
    }

    /// <summary>
    /// Keeps what the counting countdowns have left, in whole seconds. A countdown that does not count
    /// leaves the stored seconds alone: the panel stored 0 itself when one ended.
    /// </summary>
    private void StoreTimes()
    {
        if (!_stateRead) return;
        Store(Bonuses.X2, _x2Timer);
        Store(Bonuses.X3, _x3Timer);
        Store(Bonuses.AUTO, _autoTimer);
        Store(Bonuses.SPEED_UP, _speedUpTimer);
    }

    private static void Store(Bonuses bonus, InGameCountdownTimer? timer)
    {
        if (timer is not null && timer.IsActive()) BonusesUtils.SetTimeLeft(bonus, Math.Max(timer.TimeLeft, 0));
    }

    private static long Seconds(InGameCountdownTimer? timer) => timer is not null && timer.IsActive() ? Math.Max(timer.TimeLeft, 0) : 0;

    /// <summary>Derives the whole panel from the stored seconds left.</summary>
    public void UpdateState()
    {
        BonusesUtils.SetAuto(false);
        BonusesUtils.SetSpeedUp(false);

        Bonuses multiplier;
        if (BonusesUtils.GetTimeLeft(Bonuses.X3) > 0)
        {
            ActivateButton(false, _x2, _x2Timer, _x2Light);
            Show(_x3Timer, true);
            Resume(_x3Timer, Bonuses.X3);
            Show(_x2Timer, false);
            BlockButton(true, _x2);
            BlockButton(true, _x3);
            multiplier = Bonuses.X3;
        }
        else if (BonusesUtils.GetTimeLeft(Bonuses.X2) <= 0)
        {
            ActivateButton(false, _x3, _x3Timer, _x3Light);
            _x2?.GameObject.SetActive(true);
            _x2Light?.SetActive(true);
            SetTransparency(_x2, 1f);
            BlockButton(true, _x3);
            BlockButton(false, _x2);
            Show(_x2Timer, false);
            Show(_x3Timer, false);
            multiplier = Bonuses.X1;
        }
        else
        {
            ActivateButton(true, _x3, _x3Timer, _x3Light);
            Show(_x2Timer, true);
            Resume(_x2Timer, Bonuses.X2);
            BlockButton(false, _x3);
            BlockButton(true, _x2);
            multiplier = Bonuses.X2;
        }
        BonusesUtils.SetCurrentMultiplier(multiplier);

        if (BonusesUtils.GetTimeLeft(Bonuses.AUTO) <= 0)
        {
            BlockButton(false, _autoButton);
            ActivateButton(false, _speedUpButton, _speedUpTimer, _speedUpLight);
            Show(_autoTimer, false);
        }
        else
        {
            BlockButton(true, _autoButton);
            ActivateButton(true, _speedUpButton, _autoTimer, _speedUpLight);
            Show(_autoTimer, true);
            Resume(_autoTimer, Bonuses.AUTO);
            StartAutoAnim();
            BonusesUtils.SetAuto(true);
        }

        if (BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP) <= 0)
        {
            if (BonusesUtils.GetTimeLeft(Bonuses.AUTO) != 0)
            {
                Show(_speedUpTimer, false);
                // Offered (lit) while auto runs, so it takes a press.
                BlockButton(false, _speedUpButton);
            }
            else
            {
                BlockButton(false, _speedUpButton);
                ActivateButton(false, _speedUpButton, _speedUpTimer, _speedUpLight);
                StopAutoAnim();
            }
        }
        else
        {
            BlockButton(true, _speedUpButton);
            _duration = _baseDuration / BonusSetup.SpeedUpDivisor;
            ActivateButton(true, _speedUpButton, _speedUpTimer, _speedUpLight);
            Show(_speedUpTimer, true);
            Resume(_speedUpTimer, Bonuses.SPEED_UP);
            _isSpeedUp = true;
            StartAutoAnim();
            BonusesUtils.SetSpeedUp(true);
        }

        Messenger.Broadcast(BonusesUtils.MACHINE_BONUS_CHANGED);
    }

    // A countdown that counts goes on as it is (not cut to whole seconds each time the panel is read
    // again); one that does not starts from the stored seconds.
    private static void Resume(InGameCountdownTimer? timer, Bonuses bonus)
    {
        if (timer is null || (timer.IsActive() && timer.TimeLeft != 0)) return;
        Start(timer, BonusesUtils.GetTimeLeft(bonus));
    }

    private static void Start(InGameCountdownTimer? timer, long seconds)
    {
        if (timer is null) return;
        timer.StartCountdown(seconds);
    }

    private static void Show(InGameCountdownTimer? timer, bool shown) => timer?.GameObject.SetActive(shown);

    /// <summary>Lit and showing its countdown, or dim without one; whether it takes a press is set apart.</summary>
    public void ActivateButton(bool active, Button? button, InGameCountdownTimer? timer, GameObject? light)
    {
        button?.GameObject.SetActive(true);
        timer?.GameObject.SetActive(active);
        light?.SetActive(active);
        SetTransparency(button, active ? 1f : 0f);
    }

    /// <summary>The alpha of the button's own face, which also takes its touches.</summary>
    public void SetTransparency(Button? button, float alpha)
    {
        if (button is null) return;
        var face = button.GetComponent<Image>();
        if (face is null) return;
        face.Color = face.Color.WithAlpha(alpha);
        button.TargetGraphic = face;
        button.GetComponent<BonusButtonLook>()?.SetLit(alpha >= 0.5f);
    }

    public void BlockButton(bool blocked, Button? button)
    {
        if (button is not null) button.Interactable = !blocked;
    }

    // --- the four buttons: each plays one sponsor break and pays on its reward ---

    public void OnX2() => Ads?.PlayVideo(() =>
    {
        BonusesUtils.SetCurrentMultiplier(Bonuses.X2);
        BonusesUtils.StartMultiplier(Bonuses.X2, BonusesUtils.GetBonusDuration());
        Start(_x2Timer, BonusesUtils.GetBonusDuration());
        UpdateState();
    }, AdsPlacements.HomeX2Bonus);

    public void OnX3() => Ads?.PlayVideo(() =>
    {
        ActivateButton(false, _x2, _x2Timer, _x2Light);
        BonusesUtils.SetCurrentMultiplier(Bonuses.X3);
        BonusesUtils.StartMultiplier(Bonuses.X3, BonusesUtils.GetBonusDuration());
        Start(_x3Timer, BonusesUtils.GetBonusDuration());
        BonusesUtils.SetTimeLeft(Bonuses.X2, 0);
        // x3 ends the x2 for good: its countdown must not bring it back when the seconds are stored.
        _x2Timer?.StopCountdown();
        UpdateState();
    }, AdsPlacements.HomeX3Bonus);

    public void OnStartAuto()
    {
        Messenger.Broadcast(MessengerKeys.AUTO_EXTRACTION_START);
        Ads?.PlayVideo(() =>
        {
            _animPlaying = false;
            Start(_autoTimer, BonusesUtils.GetBonusDuration());
            BonusesUtils.StartAuto();
            UpdateState();
        }, AdsPlacements.HomeAutoBonus);
    }

    public void OnSpeedUp() => Ads?.PlayVideo(() =>
    {
        _isSpeedUp = true;
        BonusesUtils.StartSpeedUp();
        BonusesUtils.StartAuto();
        Start(_speedUpTimer, BonusesUtils.GetBonusDuration());
        Start(_autoTimer, BonusesUtils.GetBonusDuration());
        _duration = _baseDuration / BonusSetup.SpeedUpDivisor;
        StartAutoAnim();
        UpdateState();
    }, AdsPlacements.HomeSpeedUpBonus);

    private static AdsHelper? Ads => EngineObject.IsAlive(Context.AdsHelper) ? Context.AdsHelper : null;

    // --- countdown ends ---

    public void StopX2()
    {
        _x2Timer?.StopCountdown();
        BonusesUtils.SetTimeLeft(Bonuses.X2, 0);
        BonusesUtils.SetTimeLeft(Bonuses.X3, Seconds(_x3Timer));
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, Seconds(_autoTimer));
        BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, Seconds(_speedUpTimer));
        BonusesUtils.SetCurrentMultiplier(Bonuses.X1);
        UpdateState();
    }

    public void StopX3()
    {
        BonusesUtils.SetTimeLeft(Bonuses.X3, 0);
        BonusesUtils.SetTimeLeft(Bonuses.X2, 0);
        _x2Timer?.StopCountdown();
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, Seconds(_autoTimer));
        BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, Seconds(_speedUpTimer));
        BonusesUtils.SetCurrentMultiplier(Bonuses.X1);
        ActivateButton(true, _x2, _x2Timer, _x2Light);
        if (_x3Timer is not null)
        {
            _x3Timer.Text?.SetExactText("");
            _x3Timer.GameObject.SetActive(false);
        }
        UpdateState();
    }

    public void StopAuto()
    {
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, 0);
        BonusesUtils.SetTimeLeft(Bonuses.X2, Seconds(_x2Timer));
        BonusesUtils.SetTimeLeft(Bonuses.X3, Seconds(_x3Timer));
        BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, Seconds(_speedUpTimer));
        BonusesUtils.SetAuto(false);
        StopAutoAnim();
        EndSpeedUp();
        UpdateState();
    }

    public void StopSpeedUp()
    {
        EndSpeedUp();
        UpdateState();
    }

    private void EndSpeedUp()
    {
        _isSpeedUp = false;
        BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, 0);
        _speedUpTimer?.StopCountdown();
        BonusesUtils.SetTimeLeft(Bonuses.X2, Seconds(_x2Timer));
        BonusesUtils.SetTimeLeft(Bonuses.X3, Seconds(_x3Timer));
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, Seconds(_autoTimer));
        BonusesUtils.SetSpeedUp(false);
        _duration = _baseDuration;
        KillTween();
        // Automatic pumping that outlives the speed-up goes on at its own pace.
        _animPlaying = false;
    }

    // --- automatic pumping ---

    /// <summary>Works the shown pump back and forth through its stroke model, with the hand that does it.</summary>
    public void StartAutoAnim()
    {
        if (_animPlaying && !_isMashineChanged && !_isSpeedUp) return;
        StopAutoAnim();
        var view = _container != null ? _container.GetActiveMachine() : null;
        currentMachineView = view;
        if (view == null) return;
        // Bound to the view: a destroyed view takes its tween with it, so nothing drives it meanwhile.
        tween = Tween.Value(0f, 1f, _duration, view.SetProgress)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(view.GameObject);
        if (_fingerOn is not null && _fingerOff is not null && _fingerOnPivot is not null)
            view.PlayFingerAnim(_fingerOn, _fingerOff, _fingerOnPivot, _duration);
        _animPlaying = true;
        _isMashineChanged = false;
        _isSpeedUp = false;
    }

    public void StopAutoAnim()
    {
        _animPlaying = false;
        _isSpeedUp = false;
        KillTween();
        if (EngineObject.IsAlive(currentMachineView)) currentMachineView!.StopFingerAnim();
    }

    private void KillTween()
    {
        tween?.Kill();
        tween = null;
    }

    private void OnMachineChanged() => Schedule(nameof(AfterMachineChanged), BonusSetup.PumpChangeDelay, AfterMachineChanged);

    private void AfterMachineChanged()
    {
        _isMashineChanged = true;
        if (BonusesUtils.IsAuto()) StartAutoAnim();
    }
}
