using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.App;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// One jungle site in its scene: shows the site's state (its countdown, the cart full or empty, the
/// machine at work), and on a tap offers to start a paid run or to collect the diamonds of a finished one.
/// The first time each site can be used, a pointing hand shows where to tap.
/// </summary>
public sealed class DiamondExtractionView : Behaviour
{
    public const string WorkClip = "_LoopedWork";
    public const string FinishClip = "_Finish";
    public const string RestClip = "_Rest";
    public const string MoneySound = "money_up";
    public const float MoneySoundVolume = 0.6f;

    public DiamondExtractionPlace _place;
    public CountdownTimer? _timer;
    /// <summary>What shows the countdown (its plate); the timer's own object when not set.</summary>
    public GameObject? _timerObject;
    public GameObject? _fullView;
    public GameObject? _emptyView;
    public Sprite? _startExtractionDialogIcon;
    public GameObject? _extractorButtonParent;
    public Button? _extractorButton;
    /// <summary>The caption of the button: "start" while idle, "collect" when done.</summary>
    public TermLabel? _extractorButtonLabel;
    public ClipAnimation? _machineAnimation;
    public Template? _flyingDiamond;
    public Transform? _startPoint;
    public Transform? _endPoint;
    public float _animDuration = 1f;

    private DiamondExtractionPlaceState _state = DiamondExtractionPlaceState.NONE;
    private OilDialogsContainer? _dialogs;
    private bool _listening;
    private bool _wired;

    public DiamondExtractionPlace Place => _place;
    public DiamondExtractionPlaceState State => _state;

    /// <summary>Where the flown diamond lands; the diamonds counter when the scene has one.</summary>
    public static Func<Vector3?>? DiamondTarget { get; set; } = FindDiamondsCounter;

    protected override void OnFirstFrame()
    {
        if (_timer is not null) _timer.OnCountdownFinish += OnCountdownFinish;
        if (_extractorButton is not null && !_wired) _extractorButton.OnClick += OnButtonClick;
        _wired = true;
        if (GetComponent<Physics2DClickDetector>() is { } detector) detector.OnClick += OnSiteClick;
        UpdateState();
        Subscribe();
        // A site built on an earlier visit points its hand once the scene has settled (no dialog or face up).
        Schedule(nameof(OfferHandOnArrival), HandDelaySeconds, OfferHandOnArrival);
    }

    /// <summary>Seconds after the scene opens before a waiting first-time hand shows.</summary>
    public const float HandDelaySeconds = 0.8f;

    private void OfferHandOnArrival()
    {
        if (OilDialogsContainer.Find() is { } dialogs && dialogs.HasActiveDialog()) return;
        if (FindObjectOfType<HelpFaceController>() is { ActiveHelpsAmount: > 0 }) return;
        JungleHelpHands.Offer(this);
    }

    protected override void OnEnable()
    {
        if (!_wired) return;
        UpdateState();
        Subscribe();
    }

    protected override void OnDisable()
    {
        _extractorButtonParent?.SetActive(false);
        if (_listening)
        {
            if (EngineObject.IsAlive(_dialogs)) _dialogs!.RemoveCountChangeListener(OnDialogsCountChanged);
            Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeChanged);
            _listening = false;
        }
    }

    private void Subscribe()
    {
        if (_listening) return;
        _dialogs = OilDialogsContainer.Find();
        _dialogs?.AddCountChangeListener(OnDialogsCountChanged);
        // A site built while the scene is open shows itself without waiting for a tap.
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnUpgradeChanged);
        _listening = true;
    }

    /// <summary>Derives the state and shows it.</summary>
    public void UpdateState()
    {
        _state = DiamondExtractionUtils.GetState(_place);
        _extractorButtonParent?.SetActive(_state != DiamondExtractionPlaceState.BLOCKED);
        switch (_state)
        {
            case DiamondExtractionPlaceState.BLOCKED:
                ShowTimer(false);
                SetViews(full: false, empty: false);
                ShowButton(false);
                ClearAnimation();
                break;
            case DiamondExtractionPlaceState.WAITING:
                // The countdown shows the length of a run, standing still until one starts.
                ShowTimer(true);
                // (Started a hair under a second ahead, so the whole run reads 03:00:00, not 02:59:59.)
                _timer?.StartCountdown(Clock.UtcTicks + TimeSpan.TicksPerSecond - 1, DiamondExtractionUtils.DurationTicks(_place));
                _timer?.StopCountdown();
                SetViews(full: false, empty: true);
                ShowButton(true, TermKeys.JungleStart);
                ClearAnimation();
                break;
            case DiamondExtractionPlaceState.IN_PROGRESS:
                ShowTimer(true);
                _timer?.StartCountdown(DiamondExtractionUtils.GetDiamondExtractionStart(_place), DiamondExtractionUtils.DurationTicks(_place));
                // The trailer is away in the mine while it runs.
                SetViews(full: false, empty: _place != DiamondExtractionPlace.TRAILER);
                ShowButton(false);
                PlayWork();
                break;
            case DiamondExtractionPlaceState.COMPLETED:
                ShowTimer(false);
                SetViews(full: true, empty: false);
                ShowButton(true, TermKeys.JungleCollect);
                ClearAnimation();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_state), _state, "a jungle site's state");
        }
    }

    public void OnSiteClick() => Tap();

    public void OnButtonClick() => Tap();

    /// <summary>A tap on the site or its button: derive and show the state, then act on it.</summary>
    public void Tap()
    {
        UpdateState();
        var dialogs = OilDialogsContainer.Find();
        switch (_state)
        {
            case DiamondExtractionPlaceState.COMPLETED:
                if (_place == DiamondExtractionPlace.TRAILER) _emptyView?.SetActive(true);
                // The yield was drawn when the run started: the number shown is the number paid.
                long yield = DiamondExtractionUtils.GetRunYield(_place);
                dialogs?.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.DIAMONDS, _startExtractionDialogIcon, TermKeys.JungleExtractionTitle,
                    TermKeys.JungleGetDiamonds, yield, Collect, null);
                break;
            case DiamondExtractionPlaceState.IN_PROGRESS:
                if (_place == DiamondExtractionPlace.TRAILER) _emptyView?.SetActive(false);
                break;
            case DiamondExtractionPlaceState.WAITING:
                if (_place == DiamondExtractionPlace.TRAILER) _emptyView?.SetActive(true);
                double price = DiamondExtractionUtils.GetStartPrice(_place);
                dialogs?.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.RED_TEXT_BLUE_TITLE_MONEY, _startExtractionDialogIcon, TermKeys.JungleExtractionTitle,
                    TermKeys.JungleStartExtraction, "-" + TextUtils.FormatShort(price), ConfirmStart, null);
                break;
        }
    }

    // Positive button of the start dialog: the price is read again now and paid through the money check.
    private void ConfirmStart()
    {
        if (DiamondExtractionUtils.GetState(_place) != DiamondExtractionPlaceState.WAITING) return;
        double price = DiamondExtractionUtils.GetStartPrice(_place);
        if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, () => PayAndStart(price), null)) PayAndStart(price);
    }

    private void PayAndStart(double price)
    {
        // A shortfall dialog answered after the site started some other way pays nothing.
        if (DiamondExtractionUtils.GetState(_place) != DiamondExtractionPlaceState.WAITING) return;
        GameSound.Play(MoneySound, MoneySoundVolume);
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(-price, DiamondExtractionUtils.START_CHANNEL, 0);
            DiamondExtractionUtils.StartDiamondExtraction(_place);
        });
        if (!EngineObject.IsAlive(this)) return;
        UpdateState();
        ClearAnimation();
        PlayWork();
    }

    // Positive button of the collect dialog: the diamonds are credited first, then one flies up.
    private void Collect()
    {
        if (DiamondExtractionUtils.GetState(_place) != DiamondExtractionPlaceState.COMPLETED) return;
        DiamondExtractionUtils.YieldDiamonds(_place);
        if (!EngineObject.IsAlive(this)) return;
        UpdateState();
        FlyDiamond();
    }

    private void FlyDiamond()
    {
        if (_flyingDiamond is null || _startPoint is null) return;
        var go = Instantiate(_flyingDiamond, _startPoint);
        var end = DiamondTarget?.Invoke() ?? _endPoint?.Position ?? _startPoint.Position + new Vector3(0, 4, 0);
        var anim = go.GetComponent<FlyingDiamondAnim>() ?? go.AddComponent<FlyingDiamondAnim>();
        anim.SetAnimation(_startPoint.Position, end, _animDuration);
    }

    private void OnCountdownFinish()
    {
        ShowTimer(false);
        SetViews(full: true, empty: false);
        ShowButton(true, TermKeys.JungleCollect);
        ClearAnimation();
        if (_machineAnimation?.FindClip(FinishClip) is not null) _machineAnimation.SetAnimation(0, FinishClip, false);
    }

    private void OnUpgradeChanged(Bundle bundle)
    {
        if (!bundle.Contains(MessengerKeys.CHANGED_ITEM) || bundle.Get<object?>(MessengerKeys.CHANGED_ITEM) is not LocationUpgradeType changed) return;
        var data = DiamondExtractionPlacesContainer.Get(_place);
        if (changed == data.MainUpgrade || changed == data.SecondaryUpgrade) UpdateState();
    }

    private void OnDialogsCountChanged(int count)
    {
        if (count != 0) return;
        JungleHelpHands.Offer(this);
    }

    private void ShowTimer(bool shown) => (_timerObject ?? _timer?.GameObject)?.SetActive(shown);

    private void SetViews(bool full, bool empty)
    {
        _fullView?.SetActive(full);
        _emptyView?.SetActive(empty);
    }

    private void ShowButton(bool shown, string? term = null)
    {
        _extractorButton?.GameObject.SetActive(shown);
        if (term is not null) _extractorButtonLabel?.SetTerm(term);
    }

    private void PlayWork()
    {
        if (_machineAnimation?.FindClip(WorkClip) is null) return;
        if (_machineAnimation.GetCurrent(0)?.Clip.Name == WorkClip) return;
        _machineAnimation.SetAnimation(0, WorkClip, true);
    }

    // An empty animation: the parts go back to their resting pose.
    private void ClearAnimation()
    {
        if (_machineAnimation is null) return;
        _machineAnimation.ClearTrack(0);
        if (_machineAnimation.FindClip(RestClip) is not null) _machineAnimation.SetAnimation(0, RestClip, false);
    }

    private static Vector3? FindDiamondsCounter()
    {
        var counter = FindObjectOfType<DiamondsCounter>();
        if (counter?.Transform.Parent is not RectTransform { Canvas: { } canvas } pill || Camera.Main is not { } camera) return null;
        var world = camera.ScreenToWorld(canvas.CanvasToScreen(pill.CanvasCenter));
        return new Vector3(world.X, world.Y, 0);
    }
}
