/*
 * Runs the guide's chain of steps in one scene. ShowTutorial makes a step current and puts up its
 * face or hand, and OnHelpComplete marks that step, stores _nextHelp and shows it. Completions
 * come from the messenger, from taps on a hand and from the bank's sell hook, while _waitHelp and
 * _resumeAtCount hold a step back until dialogs close. A step that continues in another scene is
 * stored before the load, and OnFirstFrame of the controller there picks it up.
 */
using System.Collections;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using LibTerms = Vornsted.Gantrex.Library.Text.TermKeys;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The first play's guide, one in every location scene beside the help faces: it shows the pending step
/// of the scene (a face, a hand on the control to use, or both), moves the chain on when a face completes,
/// the products grow, a cash box is tapped or the dialogs close, and stores the pending step so a restart
/// resumes it in its scene.
/// </summary>
public class TutorialController : Behaviour, ISellTutorial
{
    public const string CURRENT_HELP_PREF = CommonLocationController.CURRENT_HELP_PREF;
    public const string HELP_SHOWN = TutorialChain.HELP_SHOWN;
    /// <summary>Frames a hand waits for its control to be laid out (a list's rows come a frame after it opens).</summary>
    public const int TargetWaitFrames = 30;

    private CommonLocationController? _location;
    private HelpFaceController? _faces;
    private OilDialogsContainer? _dialogs;
    /// <summary>
    /// The step last asked for; it is set even when the scene has nothing to draw for it.
    /// </summary>
    private TutorialType _currentHelp;
    /// <summary>
    /// The step OnHelpComplete stores and shows. NONE stops the chain there, and a value equal to
    /// _currentHelp means the step waits for a tap or another event, not for its face.
    /// </summary>
    private TutorialType _nextHelp;
    /// <summary>
    /// A step held back by an open dialog or a pending notice; OnDialogsCountChanged shows it when
    /// the count reaches 0.
    /// </summary>
    private TutorialType _waitHelp;
    private int _dialogsCount;
    private bool _listeners;
    private bool _countListener;
    // The barrel purchase opened a shortfall dialog: its face steps aside until the dialogs are back to this count.
    private int _resumeAtCount = -1;
    /// <summary>
    /// The pump whose hand HELP_06 started, kept so that OnProductsChanged stops the same one.
    /// </summary>
    private MachineView? _handView;
    /// <summary>
    /// The wait for the latest hand's control; Face stops it before starting another.
    /// </summary>
    private Routine? _waitingHand;

    [NonCloned] private readonly Messenger.BroadcastHandler _onHelpComplete;
    [NonCloned] private readonly Messenger.BroadcastBundleHandler _onProducts;
    [NonCloned] private readonly Messenger.BroadcastHandler _onLocationUpgrade;

    public TutorialController()
    {
        _onHelpComplete = OnHelpComplete;
        _onProducts = OnProductsChanged;
        _onLocationUpgrade = OnLocationUpgradeChanged;
    }

    public TutorialType CurrentHelp => _currentHelp;
    public TutorialType NextHelp => _nextHelp;
    public TutorialType WaitHelp => _waitHelp;
    public int DialogsCount => _dialogsCount;

    /// <summary>The scene's location (from its controller, else from the scene's name).</summary>
    public LocationType Location
    {
        // A scene name that no location carries gives NONE, which matches no case in ShowTutorial,
        // so nothing is drawn there.
        get
        {
            if (_location != null) return _location.LocationType;
            var name = Scenes.ActiveName;
            foreach (var l in LocationsContainer.GetAll()) if (l.SceneName == name) return l.LocationType;
            return LocationType.NONE;
        }
    }

    /// <summary>Places the scene's guide next to its help faces.</summary>
    public static TutorialController Install(HelpFaceController faces) => faces.GameObject.AddComponent<TutorialController>();

    protected override void OnCreate()
    {
        if (TutorialChain.Off) return;
        // The scene is built by now: the location controller calls the chain through its seams.
        _location = FindObjectOfType<CommonLocationController>();
        if (_location is null) return;
        _location.ShowTutorial = ShowTutorial;
        _location.SetTutorialCurrentHelp = SetCurrentHelp;
    }

    protected override void OnEnable()
    {
        // _listeners keeps a second enable from adding the handlers twice, which would run
        // OnHelpComplete two times for one face and skip a step.
        if (TutorialChain.Off || _listeners) return;
        _listeners = true;
        Messenger.AddListener(MessengerKeys.HELP_COMPLETE, _onHelpComplete);
        Messenger.AddListener(MessengerKeys.PRODUCTS_CHANGED, _onProducts);
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, _onLocationUpgrade);
    }

    protected override void OnDisable()
    {
        if (_listeners)
        {
            _listeners = false;
            Messenger.RemoveListener(MessengerKeys.HELP_COMPLETE, _onHelpComplete);
            Messenger.RemoveListener(MessengerKeys.PRODUCTS_CHANGED, _onProducts);
            Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, _onLocationUpgrade);
        }
        // The container is checked first because it may be destroyed before this object is
        // disabled.
        if (_countListener && EngineObject.IsAlive(_dialogs)) _dialogs!.RemoveCountChangeListener(OnDialogsCountChanged);
        _countListener = false;
    }

    protected override void OnFirstFrame()
    {
        if (TutorialChain.Off) return;
        _location ??= FindObjectOfType<CommonLocationController>();
        _faces = FindObjectOfType<HelpFaceController>();
        _waitHelp = TutorialType.NONE;
        // A resumed step starts with _nextHelp equal to itself, so a finished face does not move
        // it on until its own case or its tap sets a later step.
        _nextHelp = TutorialChain.StoredStep();
        _dialogs = OilDialogsContainer.Find();
        // A stored step wins while the chain is unfinished, then HELP_00 if it was not shown yet,
        // else nothing. With HELP_14 stored, home offers the barrels again, while the map has no
        // case for it and draws nothing.
        var first = _nextHelp != TutorialType.NONE && !TutorialChain.HelpShown() ? _nextHelp
            : !Shown(TutorialType.HELP_00) ? TutorialType.HELP_00 : TutorialType.NONE;
        // A save notice comes first: the face would cover it; the step shows once the last dialog closes.
        if (first != TutorialType.NONE && (Context.DataHelper.Notices.PendingCount > 0 || (_dialogs?.HasActiveDialog() ?? false))) _waitHelp = first;
        else if (first != TutorialType.NONE) ShowTutorial(first);
        if (_dialogs is not null)
        {
            // This listener is what releases a step held in _waitHelp; dialogs that were already
            // open are covered by the HasActiveDialog check above.
            _dialogs.AddCountChangeListener(OnDialogsCountChanged);
            _countListener = true;
        }
    }

    /// <summary>Makes a step the current one, so its completion chains on (the welcome faces of the location controller).</summary>
    public void SetCurrentHelp(TutorialType type) => _currentHelp = type;

    /// <summary>Marks the four double pumps owned (nothing in the chain calls it).</summary>
    public void OpenPumps()
    {
        foreach (var kind in new[] { MachineType.NORMAL_DOUBLE, MachineType.SILVER_DOUBLE, MachineType.GOLD_DOUBLE, MachineType.BRONZE_DOUBLE })
            MachineUtils.SetMachineOwned(kind, true);
    }

    /// <summary>Shows a step in this scene and sets the one that follows; a step without a place here stays pending.</summary>
    public void ShowTutorial(TutorialType t)
    {
        // Set before the location is looked at. HELP_09, asked for at home when HELP_07 ends,
        // becomes current and draws nothing there; the map's controller then shows it from
        // storage.
        _currentHelp = t;
        // HELP_17_5 can be asked for on several visits before the money reaches 200, so its start
        // event waits for the one that really shows the hand.
        if (!(t == TutorialType.HELP_17_5 && Money < TutorialSetup.PumpShopMoney)) TutorialUtils.NotifyStartMetric(t);
        bool firstPlay = !TutorialChain.HelpShown();
        // The guards do the work: each call shows the step and returns true if it knows it, and
        // false lets the next label try. In the first play HOME_CUSTOM_ITEMS_CLICK fails in
        // ShowHomeStep and is then taken by ShowHomeAnyStep.
        switch (Location)
        {
            case LocationType.HOME when firstPlay && ShowHomeStep(t):
            case LocationType.HOME when ShowHomeAnyStep(t):
            case LocationType.MAP when ShowMapStep(t):
            case LocationType.BANK when ShowBankStep(t):
                return;
            case LocationType.MINE when t == TutorialType.MINE_CLICK_SHOP_1:
                Hand(() => TutorialTargets.Tagged(TutorialTargets.LocationShop), () =>
                {
                    // The check keeps a second list from opening on top of one that is already
                    // there.
                    if (TutorialTargets.OpenList() is null) OpenLocationList();
                    _faces?.Hide(false);
                });
                return;
            case LocationType.FORGE when t == TutorialType.FORGE_OPEN_CREATE_WINDOW:
            case LocationType.LABORATORY when t == TutorialType.LABORATORY_CLICK_AT_MENU:
                Hand(() => TutorialTargets.Tagged(TutorialTargets.ForgeButton), () =>
                {
                    ClickTagged(TutorialTargets.ForgeButton);
                    _faces?.Hide(false);
                });
                return;
        }
    }

    /// <summary>
    /// Returns true for a step that belongs here, even if it draws nothing yet. Steps ended by
    /// their face, such as HELP_00, set _nextHelp at once; steps ended by a tap, such as HELP_07,
    /// set it in the hand's action, so finishing the face alone leaves them in place.
    /// </summary>
    private bool ShowHomeStep(TutorialType t)
    {
        switch (t)
        {
            case TutorialType.HELP_00:
                Face(FaceType.HOME, LibTerms.HelpFace1, message: true);
                _nextHelp = TutorialType.HELP_05;
                return true;
            case TutorialType.HELP_05:
                Face(FaceType.HOME, LibTerms.HelpFace3, message: true);
                _nextHelp = TutorialType.HELP_06;
                return true;
            case TutorialType.HELP_06:
                // The pump's own hand: the lever's swipe, the tap pump's tapping finger; the pump stays workable.
                _handView = FindObjectOfType<MachineExtractionController>()?.GetActiveMachine();
                _handView?.PlayTutorialHand();
                // No face ends this step: OnProductsChanged does, once enough has been pumped, and
                // HELP_07 follows.
                _nextHelp = TutorialType.HELP_07;
                return true;
            case TutorialType.HELP_07:
                Face(FaceType.HOME, LibTerms.HelpFace4, message: true, handTarget: () => TutorialTargets.Tagged(TutorialTargets.Map), handAction: () =>
                {
                    // The order matters: OnHelpComplete stores _nextHelp, and the map's controller
                    // starts from the stored step, so HELP_09 must be in place before the load.
                    _nextHelp = TutorialType.HELP_09;
                    OnHelpComplete();
                    Load(LocationType.MAP);
                });
                return true;
            case TutorialType.HELP_14:
                // Below 5 money nothing is drawn, yet the step counts as handled. It stays current
                // and stored, and the next start of the home scene tries it again.
                if (Money < TutorialSetup.BarrelShopMoney) return true;
                Face(FaceType.HOME, LibTerms.HelpFace8_5, message: true, mirror: true, handTarget: () => TutorialTargets.Tagged(TutorialTargets.LocationShop), handAction: () =>
                {
                    _nextHelp = TutorialType.HELP_14_1;
                    // The list has to be open before OnHelpComplete, which shows HELP_14_1 at
                    // once; with no list that step would fall back to HELP_14.
                    if (TutorialTargets.OpenList() is null) OpenLocationList();
                    OnHelpComplete();
                });
                return true;
            case TutorialType.HELP_14_1:
                // A restart can resume here with the list closed, so there is no buy button to
                // point at; HELP_14 leads the player back to the list.
                if (TutorialTargets.OpenList() is null) { ShowTutorial(TutorialType.HELP_14); return true; }
                Face(FaceType.NONE, "", message: true, mirror: true, handTarget: TutorialTargets.BarrelBuyButton, handAction: BuyBarrel);
                return true;
            case TutorialType.HELP_14_2:
                // The close button exists only with the list, so this step too goes back to
                // HELP_14 without it.
                if (TutorialTargets.OpenList() is null) { ShowTutorial(TutorialType.HELP_14); return true; }
                Face(FaceType.NONE, "", message: true, mirror: true, handTarget: TutorialTargets.ListCloseButton, handAction: () =>
                {
                    _nextHelp = TutorialType.HELP_17;
                    TutorialTargets.OpenList()?.Hide();
                    _faces?.HideHand();
                    OnHelpComplete();
                });
                return true;
            case TutorialType.HELP_17:
                Face(FaceType.HOME, LibTerms.HelpFace9, message: true);
                _nextHelp = TutorialType.HELP_17_5;
                return true;
            case TutorialType.HELP_17_5:
                if (Money < TutorialSetup.PumpShopMoney) return true;
                Face(FaceType.HOME, LibTerms.HelpFace9_5, mirror: true, handTarget: () => TutorialTargets.Tagged(TutorialTargets.MachineShop), handAction: () =>
                {
                    // _nextHelp is not touched: coming from HELP_17 or from storage it is already
                    // HELP_17_5, so OnHelpComplete marks the step and stops. HELP_17_6 follows
                    // from OnDialogsCountChanged, after a pump upgrade was bought.
                    if (TutorialTargets.OpenList() is null) OpenMachineList();
                    _faces?.Hide(true);
                    OnHelpComplete();
                });
                return true;
            case TutorialType.HELP_17_6:
                // Keeps the diamond to one drop if the step is asked for again.
                if (Shown(TutorialType.HELP_17_6)) return true;
                FindObjectOfType<MachineExtractionController>()?.DropDiamond();
                // The end is stored here directly, because _nextHelp becomes NONE below and
                // OnHelpComplete then returns before it writes anything.
                Context.DataHelper.SetLong(CURRENT_HELP_PREF, (long)TutorialType.HELP_17_6);
                Context.DataHelper.SetLong(HELP_SHOWN, 1);
                Face(FaceType.HOME, LibTerms.HelpFace9_6, message: true);
                // Marked as soon as it is shown, so leaving before the face is finished does not
                // bring the step back.
                TutorialUtils.SetTutorialShown(TutorialType.HELP_17_6, true, true);
                // The end of the chain: its face's completion stores nothing after it.
                _nextHelp = TutorialType.NONE;
                return true;
        }
        return false;
    }

    /// <summary>
    /// These steps are not tied to the first play, so ShowTutorial asks for them whatever HelpShown
    /// says.
    /// </summary>
    private bool ShowHomeAnyStep(TutorialType t)
    {
        switch (t)
        {
            case TutorialType.HOME_CUSTOM_ITEMS_CLICK:
                if (_dialogs is not null && _dialogs.HasActiveDialog()) { _waitHelp = t; return true; }
                // The catalogue button may still be hidden (no desert visit yet): home shows it; a tag finds only shown ones.
                if (EngineObject.FindObjectOfType<Home.HomeLocation>() is { } homeLocation) homeLocation.ShowPumpsButton();
                else GameObject.FindWithTag(TutorialTargets.CustomButton)?.SetActive(true);
                Face(FaceType.HOME, LibTerms.HelpHomeCustomItemsDescription, mirror: true, handTarget: () => TutorialTargets.Tagged(TutorialTargets.CustomButton), handAction: () =>
                {
                    // This tap marks its own step and goes straight to the description without
                    // OnHelpComplete, so the stored step is not rewritten here.
                    ClickTagged(TutorialTargets.CustomButton);
                    _faces?.HideHand();
                    TutorialUtils.SetTutorialShown(TutorialType.HOME_CUSTOM_ITEMS_CLICK, true, true);
                    ShowTutorial(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION);
                });
                return true;
            case TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION:
                Face(FaceType.LABORATORY, LibTerms.HelpHomeCustomItemsDialogDescription, message: true);
                TutorialUtils.SetTutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION, true, true);
                // OnHelpComplete treats this value apart: it stores it and loads the map, unless
                // the laboratory step was already shown.
                _nextHelp = TutorialType.MAP_LABORATORY_UNLOCK;
                return true;
        }
        return false;
    }

    private bool ShowMapStep(TutorialType t)
    {
        switch (t)
        {
            case TutorialType.HELP_09:
                Face(FaceType.HOME, LibTerms.HelpFace5, message: true, handTarget: () => TutorialTargets.MapMarker(LocationType.BANK), handAction: () =>
                {
                    OnHelpComplete();
                    Load(LocationType.BANK);
                });
                // Set after Face returns but still ahead of the tap, whose OnHelpComplete reads it
                // and stores HELP_11 for the bank.
                _nextHelp = TutorialType.HELP_11;
                return true;
            case TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP:
                Face(FaceType.NONE, "", message: true, handTarget: () => TutorialTargets.MapMarker(LocationType.HOME), handAction: () =>
                {
                    // Until this tap _nextHelp stays at the resumed step itself, so nothing else
                    // moves the chain off the map.
                    _nextHelp = TutorialType.HELP_14;
                    OnHelpComplete();
                    Load(LocationType.HOME);
                });
                return true;
        }
        return false;
    }

    private bool ShowBankStep(TutorialType t)
    {
        switch (t)
        {
            case TutorialType.HELP_11:
                Face(FaceType.BANK, LibTerms.HelpFace6, message: true);
                // NONE parks the chain: the finished face is marked, but nothing is stored or
                // shown until a cash box tap arrives through OnSellClicked. A restart in between
                // therefore resumes at the stored HELP_11.
                _nextHelp = TutorialType.NONE;
                return true;
            case TutorialType.HELP_12:
                Face(FaceType.BANK, LibTerms.HelpFace7, message: true);
                _nextHelp = TutorialType.NONE;
                return true;
            case TutorialType.HELP_13:
                Face(FaceType.BANK, LibTerms.HelpFace8, message: true, handTarget: () => TutorialTargets.Tagged(TutorialTargets.Map), handAction: () =>
                {
                    _nextHelp = TutorialType.OIL_SOLD_MOVE_HOME_AT_MAP;
                    OnHelpComplete();
                    Load(LocationType.MAP);
                });
                return true;
        }
        return false;
    }

    /// <summary>The first barrel upgrade, bought through the open list; the step ends only once it is bought.</summary>
    private void BuyBarrel()
    {
        // The count includes the list itself. With only the list open it is 1, the shortfall
        // dialog makes it 2, and the return to 1 resumes the step.
        int before = _dialogs?.ActiveDialogs.Count ?? 0;
        TutorialTargets.OpenList()?.BuyBarrelUpgrade();
        if (BarrelBought())
        {
            BarrelDone();
            return;
        }
        // Not enough money: the shortfall dialog is over the list; the face steps aside until it closes.
        if ((_dialogs?.ActiveDialogs.Count ?? 0) > before)
        {
            _resumeAtCount = before;
            _faces?.Hide(true);
        }
    }

    private void BarrelDone()
    {
        // Cleared first, because the upgrade message and the dialog count can both report the same
        // purchase, and the step must end once.
        _resumeAtCount = -1;
        _nextHelp = TutorialType.HELP_14_2;
        _faces?.HideHand();
        OnHelpComplete();
    }

    private static bool BarrelBought() => LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL) > 0;

    // Paid through the shortfall dialog: its continuation buys the barrel and this hears it.
    private void OnLocationUpgradeChanged()
    {
        // The _resumeAtCount test leaves a direct purchase to BuyBarrel; without it a message sent
        // during that purchase could end the step twice.
        if (_currentHelp == TutorialType.HELP_14_1 && _resumeAtCount >= 0 && BarrelBought()) BarrelDone();
    }

    /// <summary>A face completed, or a hand was tapped: the current step is done and the next one follows.</summary>
    public void OnHelpComplete()
    {
        // The mark comes before the returns below, so a step is recorded as done even when nothing
        // follows it yet.
        if (_currentHelp != TutorialType.NONE) TutorialUtils.SetTutorialShown(_currentHelp, true, false);
        if (_nextHelp == TutorialType.NONE) return;
        Context.DataHelper.SetLong(CURRENT_HELP_PREF, (long)_nextHelp);
        // The map is the place for the laboratory step, so the value is stored above and the scene
        // changes here.
        if (_nextHelp == TutorialType.MAP_LABORATORY_UNLOCK && !Shown(TutorialType.MAP_LABORATORY_UNLOCK)) Load(LocationType.MAP);
        // ShowTutorial changes _currentHelp, so the tests below see the new step: after
        // MINE_WELCOME it is MINE_CLICK_SHOP_1, and neither FORGE_WELCOME nor HELP_30 matches.
        // These follow-ups need a _nextHelp other than NONE, given the return above.
        if (_currentHelp == TutorialType.MINE_WELCOME) ShowTutorial(TutorialType.MINE_CLICK_SHOP_1);
        if (_currentHelp == TutorialType.FORGE_WELCOME) ShowTutorial(TutorialType.FORGE_OPEN_CREATE_WINDOW);
        if (_currentHelp == TutorialType.HELP_30) ShowTutorial(TutorialType.LABORATORY_CLICK_AT_MENU);
        // The step still waits for its own tap or event. When HELP_07's face finishes, the step is
        // marked, but HELP_09 comes only with the tap on the map button.
        if (_currentHelp == _nextHelp) return;
        // The pumping step is left only with enough products: at 9 the chain stays, at 10 HELP_07
        // is shown.
        if (_currentHelp == TutorialType.HELP_06 && PlayerState.GetProductsCount() < TutorialSetup.FirstProducts) return;
        ShowTutorial(_nextHelp);
    }

    private void OnProductsChanged(Bundle bundle)
    {
        // Ends the pumping step at the first change that reaches 10. Later changes are ignored,
        // since OnHelpComplete has moved _currentHelp on to HELP_07.
        if (_currentHelp != TutorialType.HELP_06) return;
        if (bundle.Get<double>(MessengerKeys.UPDATED_VALUE) < TutorialSetup.FirstProducts) return;
        if (EngineObject.IsAlive(_handView)) _handView!.StopTutorialHand();
        _handView = null;
        OnHelpComplete();
    }

    /// <summary>The bank's hook: a cash box was tapped before the first sale's step. A bad rate shows why nothing sells.</summary>
    public void OnSellClicked(int rate, TutorialType tutorialType)
    {
        // Only HELP_13 looks at the rate: 50 or more holds the step until the dialogs close, while
        // 49 shows the bad-rate face of HELP_12 at once.
        if (rate >= TutorialSetup.LowestFirstSaleRate || tutorialType != TutorialType.HELP_13) _waitHelp = tutorialType;
        else ShowTutorial(TutorialType.HELP_12);
        // Marks the step that is current by now: HELP_12 after a bad rate, otherwise the bank face
        // shown before. With _nextHelp at NONE, as HELP_11 and HELP_12 leave it, nothing more
        // happens.
        OnHelpComplete();
    }

    private void OnDialogsCountChanged(int count)
    {
        _dialogsCount = count;
        // Back to the count from before the shortfall dialog, or below it: the step ends if the
        // barrel was paid for, otherwise the hand returns to the buy button. This comes before the
        // zero test because the list is normally still open.
        if (_resumeAtCount >= 0 && count <= _resumeAtCount)
        {
            _resumeAtCount = -1;
            if (_currentHelp == TutorialType.HELP_14_1)
            {
                if (BarrelBought()) BarrelDone();
                else ShowTutorial(TutorialType.HELP_14_1);
            }
        }
        if (count != 0) return;
        if (_waitHelp != TutorialType.NONE)
        {
            var step = _waitHelp;
            // Cleared before the call, because ShowTutorial may hold the same step again, as
            // HOME_CUSTOM_ITEMS_CLICK does while a dialog is active.
            _waitHelp = TutorialType.NONE;
            ShowTutorial(step);
        }
        else if (_currentHelp == TutorialType.HELP_17_5 && Location == LocationType.HOME && AnyPumpUpgradeBought())
        {
            // The pump list closed after a purchase. Closing it without one leaves HELP_17_5
            // current and shows nothing.
            ShowTutorial(TutorialType.HELP_17_6);
        }
    }

    private static bool AnyPumpUpgradeBought()
    {
        foreach (var (_, count) in MachineUpgradeUtils.GetPurchasesCount()) if (count > 0) return true;
        return false;
    }

    // --- showing ---

    private void Face(FaceType face, string textKey, bool message = false, bool mirror = false, float offsetY = 0, float offsetX = 0,
        Func<GameObject?>? handTarget = null, Action? handAction = null)
    {
        // Without help faces the step draws nothing but remains current, and the log names the
        // scene and the step.
        if (_faces is null)
        {
            Log.Warning($"[TutorialController] no help faces in the {Location} scene for {_currentHelp}");
            return;
        }
        // With no control to wait for, the face is shown within this call.
        if (handTarget is null)
        {
            _faces.Show(face, textKey, message, offsetY, offsetX, true, mirror);
            return;
        }
        // Stops the wait of an earlier step, whose hand could otherwise appear over this one some
        // frames later.
        StopRoutine(_waitingHand);
        _waitingHand = StartRoutine(ShowWhenPlaced(handTarget, target =>
            _faces.Show(face, textKey, message, offsetY, offsetX, true, mirror, true, 0, 0, handAction, target)));
    }

    /// <summary>A hand alone, without a face or a text, on a control.</summary>
    private void Hand(Func<GameObject?> target, Action action) => Face(FaceType.NONE, "", mirror: true, handTarget: target, handAction: action);

    // A missing control leaves the hand at the middle, as a layout without it would.
    private static IEnumerator ShowWhenPlaced(Func<GameObject?> find, Action<GameObject?> show)
    {
        // Looks at most 30 times, once a frame and the first time without a delay, and shows the
        // hand as soon as the control is found.
        for (int frame = 0; frame < TargetWaitFrames; frame++)
        {
            if (find() is { } target)
            {
                show(target);
                yield break;
            }
            yield return null;
        }
        Log.Warning("[TutorialController] the control a hand points at is not in the scene; the hand waits in the middle");
        show(null);
    }

    private void OpenLocationList()
    {
        var location = Location;
        var upgrades = LocationUpgradesContainer.Get(LocationsContainer.Get(location).Upgrades);
        // A scene without a location controller has no machine setups of its own, so the full set
        // is used.
        OilDialogsContainer.Find()?.ShowUpgradesListDialog(upgrades, LocationInfoSetups.Get(location),
            _location?.MachineUpgradeInfoSetups ?? MachineUpgradeInfoSetups.All, UpgradeType.LOCATION);
    }

    /// <summary>
    /// Opens the pump upgrades with the scene's own info setups, or with home's when the scene
    /// matches no location.
    /// </summary>
    private void OpenMachineList()
    {
        var location = Location;
        var list = OilDialogsContainer.Find()?.ShowUpgradesListDialog(MachineUpgradesContainer.GetAll(),
            LocationInfoSetups.Get(location == LocationType.NONE ? LocationType.HOME : location),
            _location?.MachineUpgradeInfoSetups ?? MachineUpgradeInfoSetups.All, UpgradeType.MACHINE);
        // The pump page's own title, as the top panel gives it.
        list?.SetTitle(TermKeys.MachineUpgradeDialogTitle);
        list?.HideDiamonds();
    }

    private static void ClickTagged(string tag)
    {
        var go = GameObject.FindWithTag(tag);
        // A tag that finds no object, or an object without a button, is logged and the tap does
        // nothing more.
        if (go?.GetComponent<Library.UI.Button>() is { } button) button.Click();
        else Log.Info($"[TutorialController] nothing to open under '{tag}' in this build");
    }

    private static void Load(LocationType location) => Scenes.Load(LocationsContainer.Get(location).SceneName);

    private static bool Shown(TutorialType t) => TutorialUtils.TutorialShown(t);

    private static double Money => PlayerState.GetMoneyCount();
}
