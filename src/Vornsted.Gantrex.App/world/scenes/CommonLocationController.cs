/*
 * Install puts one controller into a scene, and its first frame counts the visit and then picks at
 * most one help by location. On the map, MapRules may also start a timed unlock; _currentMapHelp
 * remembers which one until HELP_COMPLETE arrives and OnHelpComplete closes it. Outside home,
 * OnUpdate turns the remaining bonus seconds into oil, and OnDisable books the seconds used. Other
 * screens join in through the settable actions, which have to be set before the first frame if its
 * helps are to use them.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Events;
using TermKeys = Vornsted.Gantrex.Library.Text.TermKeys;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What every location scene starts with: it counts the visit, shows the helps of a first visit, starts
/// the timed unlocks from the map, gives world buttons their click, and outside home keeps the automatic
/// pumping bonus producing oil while the player is elsewhere.
/// </summary>
public class CommonLocationController : Behaviour
{
    public const string CURRENT_HELP_PREF = "current_help_";
    /// <summary>One automatic stroke every this many seconds (half of it with the speed-up).</summary>
    public const float AUTO_PERIOD = 0.487209f;
    public const string CLICK_SOUND = "button_click";
    public const float CLICK_VOLUME = 0.4f;

    internal LocationType _locationType;
    private TutorialType _currentMapHelp = TutorialType.NONE;
    /// <summary>
    /// Starts at zero, so the first update outside home already makes a stroke if the bonus is
    /// running.
    /// </summary>
    private float _timeToStroke;
    private float _timeSpent;
    private bool _ended;
    /// <summary>
    /// Seconds left of each bonus, read once on the first frame and then compared with _timeSpent
    /// instead of being counted down.
    /// </summary>
    private float _auto, _speedUp, _x2, _x3;
    private HelpFaceController? _faces;

    public LocationType LocationType => _locationType;
    public LocationInfoSetup LocationInfoSetup => LocationInfoSetups.Get(_locationType);
    public IReadOnlyList<MachineUpgradeInfoSetup> MachineUpgradeInfoSetups => Production.MachineUpgradeInfoSetups.All;

    /// <summary>The map help waiting for its face to complete; NONE when none.</summary>
    public TutorialType CurrentMapHelp => _currentMapHelp;

    /// <summary>Seconds this scene has counted while automatic pumping ran.</summary>
    public float TimeSpent => _timeSpent;

    // Seams to the screens that come later; each does nothing until its owner sets it.
    /// <summary>The scene's tutorial chain: shows a step.</summary>
    public Action<TutorialType>? ShowTutorial { get; set; }
    /// <summary>The scene's tutorial chain: makes a step the current one, so its completion chains on.</summary>
    public Action<TutorialType>? SetTutorialCurrentHelp { get; set; }
    /// <summary>The map: taps the marker carried by (or under) the given object.</summary>
    public Action<GameObject>? ClickMapMarker { get; set; }
    /// <summary>The map: cancels its pending affordable-location notice.</summary>
    public Action? CancelMapNotice { get; set; }
    /// <summary>The casino: opens the buy-tokens dialog.</summary>
    public Action? ShowBuyTokensDialog { get; set; }

    /// <summary>Whether a tutorial chain runs in this scene (some blocks apply only then).</summary>
    public bool HasTutorialChain => ShowTutorial is not null;

    /// <summary>The controller of the running scene, if any.</summary>
    public static CommonLocationController? Current => FindObjectOfType<CommonLocationController>();

    public static CommonLocationController Install(LocationType location)
    {
        var controller = new GameObject(nameof(CommonLocationController)).AddComponent<CommonLocationController>();
        // The location must be set before the first frame, which chooses the visit count and the
        // helps by it.
        controller._locationType = location;
        return controller;
    }

    protected override void OnEnable() => Messenger.AddListener(MessengerKeys.HELP_COMPLETE, OnHelpComplete);

    protected override void OnFirstFrame()
    {
        // Looked up before any rule runs, because Face can show nothing without it.
        _faces = FindObjectOfType<HelpFaceController>();
        // This count has effects elsewhere: from one visit on, MapMarker keeps a timed place open,
        // and a visit to the laboratory lets the map start the forge's unlock.
        LocationUtils.AppendVisits(_locationType, 1);
        if (_locationType == LocationType.HOME)
        {
            // Home offers the custom items only after a visit to the desert, and until their
            // dialog has been described once.
            if (LocationUtils.GetVisitsCount(LocationType.DESERT) >= 1 && !TutorialUtils.TutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION))
                ShowTutorial?.Invoke(TutorialType.HOME_CUSTOM_ITEMS_CLICK);
        }
        else
        {
            _auto = BonusesUtils.GetTimeLeft(Bonuses.AUTO);
            _speedUp = BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP);
            _x2 = BonusesUtils.GetTimeLeft(Bonuses.X2);
            _x3 = BonusesUtils.GetTimeLeft(Bonuses.X3);
            FirstVisitRule();
        }
        // Only the detectors and buttons that exist on this first frame get the click sound.
        foreach (var detector in FindObjectsOfType<Physics2DClickDetector>()) detector.OnClick += PlayClick;
        foreach (var button in FindObjectsOfType<SpriteButton>()) button.OnClick += PlayClick;
    }

    protected override void OnUpdate()
    {
        if (_locationType == LocationType.HOME || _ended) return;
        float dt = GameTime.Delta;
        // Time is counted on every frame, before the wait for the next stroke, so the bonuses run
        // down between strokes too.
        _timeSpent += dt;
        _timeToStroke -= dt;
        if (_timeToStroke > 0) return;
        // The bonus must outlast the time spent: with 10 seconds left, a stroke due at 9.9 is made
        // and one due at 10 is not. The first refusal sets _ended, which stops both strokes and
        // time counting.
        if (_auto > _timeSpent)
        {
            // With the speed-up the wait is about 0.2436 seconds instead of 0.4872.
            _timeToStroke = _speedUp > _timeSpent ? AUTO_PERIOD / 2 : AUTO_PERIOD;
            // X3 outranks X2. With 5 seconds of X3 and 60 of X2, a stroke at 3 seconds uses X3,
            // one at 8 uses X2 and one at 61 uses X1.
            BonusesUtils.SetCurrentMultiplier(_x3 > _timeSpent ? Bonuses.X3 : _x2 > _timeSpent ? Bonuses.X2 : Bonuses.X1);
            double oil = MachineUtils.GetMachineExtraction(MachineUpgradeUtils.GetPurchasesCount());
            // Only whole units are added: an extraction of 7.9 gives 7.
            PlayerState.AppendProductsCount(Math.Truncate(oil), 0);
        }
        else _ended = true;
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.HELP_COMPLETE, OnHelpComplete);
        // The cast drops the fraction, so 12.9 seconds are booked as 12. At home nothing was
        // counted and 0 is booked.
        long spent = (long)_timeSpent;
        BonusesUtils.UpdateTimeLeft(Bonuses.AUTO, spent);
        BonusesUtils.UpdateTimeLeft(Bonuses.SPEED_UP, spent);
        BonusesUtils.UpdateTimeLeft(Bonuses.X2, spent);
        BonusesUtils.UpdateTimeLeft(Bonuses.X3, spent);
        // Counted once: a scene that is enabled again starts counting afresh.
        _timeSpent = 0;
    }

    /// <summary>Reports that a location opened (or began to).</summary>
    public void NotifyMetric(LocationType type) => GameAnalytics.Send("location_open", ("type", type.ToString()));

    /// <summary>The desert purchase help on the map, for the map's notice routine.</summary>
    public void CheckDesertHelp()
    {
        if (_locationType == LocationType.MAP && DesertHelpDue()) ShowDesertHelp();
    }

    /// <summary>A help face completed: the map's unlock helps are marked done.</summary>
    public void OnHelpComplete()
    {
        // Only the four unlock helps of the map are stored in _currentMapHelp, so completing
        // another face falls through without effect.
        switch (_currentMapHelp)
        {
            case TutorialType.MAP_LABORATORY_UNLOCK:
                HideOverlay();
                // The laboratory's step was already marked when its help was shown, so here only
                // HELP_17 is stored as the current help.
                Context.DataHelper.SetLong(CURRENT_HELP_PREF, (long)TutorialType.HELP_17);
                _currentMapHelp = TutorialType.NONE;
                break;
            case TutorialType.MAP_MINE_UNLOCK or TutorialType.MAP_ISLAND_UNLOCK or TutorialType.MAP_FORGE_UNLOCK:
                HideOverlay();
                // These steps are marked only now. If the player leaves before the face completes,
                // the step stays open and MapRules can pick it again on a later visit.
                TutorialUtils.SetTutorialShown(_currentMapHelp, true, true);
                _currentMapHelp = TutorialType.NONE;
                break;
        }
    }

    private void FirstVisitRule()
    {
        switch (_locationType)
        {
            // Unlike most places here, the moon waits for more than a visit: its help needs at
            // least one MOON_STATION upgrade.
            case LocationType.MOON when LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.MOON_STATION) >= 1 && !Shown(TutorialType.HELP_26):
                Face(FaceType.MOON, TermKeys.HelpMoonBase, withBg: true);
                MarkShown(TutorialType.HELP_26);
                break;
            case LocationType.ISLAND when !Shown(TutorialType.HELP_23):
                Face(FaceType.ISLAND, TermKeys.HelpIsland, withBg: true);
                MarkShown(TutorialType.HELP_23);
                break;
            case LocationType.CASINO when !Shown(TutorialType.HELP_32):
                // The hand rests on the cashier's booth.
                Face(FaceType.NONE, "", withHand: true, handY: 30, handX: 55, handParent: GameObject.FindWithTag(Minigames.Casino.CasinoController.CashierTag), handAction: () =>
                {
                    OpenBuyTokens();
                    // Marked in the hand's action and not when the face is shown, so the help
                    // returns on each visit until the booth has been tapped.
                    MarkShown(TutorialType.HELP_32);
                    _faces?.Hide(false);
                });
                break;
            case LocationType.JUNGLE when !Shown(TutorialType.HELP_33_JUNGLE_FIRST_VISIT):
                Face(FaceType.JUNGLE, TermKeys.HelpJungleVisit, withBg: true);
                MarkShown(TutorialType.HELP_33_JUNGLE_FIRST_VISIT);
                break;
            case LocationType.LABORATORY when !Shown(TutorialType.HELP_30):
                // A message face: its completion leads the chain on to the hand on the forge button.
                Face(FaceType.LABORATORY, TermKeys.HelpLaboratoryVisit, message: true, withBg: true);
                SetTutorialCurrentHelp?.Invoke(TutorialType.HELP_30);
                MarkShown(TutorialType.HELP_30);
                break;
            case LocationType.MINE when !Shown(TutorialType.MINE_WELCOME):
                // The welcome gift is 15 picks, 10 small and 5 big dynamites. The step is marked
                // in this same branch, so the gift is not repeated on the next visit.
                MineUtils.AppendPicksAmount(15, 0);
                MineUtils.AppendSmallDynamitesAmount(10, 0);
                MineUtils.AppendBigDynamitesAmount(5, 0);
                Face(FaceType.MINE, TermKeys.HelpMineWelcome, message: true, withBg: true, mirror: true);
                SetTutorialCurrentHelp?.Invoke(TutorialType.MINE_WELCOME);
                MarkShown(TutorialType.MINE_WELCOME);
                break;
            case LocationType.FORGE when !Shown(TutorialType.FORGE_WELCOME):
                Face(FaceType.FORGE, TermKeys.HelpForgeWelcome, message: true, withBg: true, mirror: true);
                SetTutorialCurrentHelp?.Invoke(TutorialType.FORGE_WELCOME);
                MarkShown(TutorialType.FORGE_WELCOME);
                break;
            case LocationType.MAP:
                MapRules();
                break;
        }
    }

    /// <summary>
    /// The first rule that fits wins, so one visit to the map starts at most one help. With 25,000
    /// and nothing shown yet, the mine comes first and the island has to wait for a later visit.
    /// </summary>
    private void MapRules()
    {
        Context.AdsHelper?.ShowInterstitialIfNeed(LocationType.MAP);
        double money = PlayerState.GetMoneyCount();
        // The limit itself is not enough: 5,000 does not start the mine and 5,001 does. The
        // island's 20,000 works the same way.
        if (money > 5_000 && !Shown(TutorialType.MAP_MINE_UNLOCK))
        {
            Overlay()?.SetMask(LocationType.MINE);
            LocationUtils.StartUnlock(LocationType.MINE);
            Face(FaceType.HOME, TermKeys.HelpMineUnlockStarted, message: true, offsetY: -400);
            // Remembers which step OnHelpComplete has to finish; without it the overlay would stay
            // up and the step would not be marked.
            _currentMapHelp = TutorialType.MAP_MINE_UNLOCK;
            NotifyMetric(LocationType.MINE);
        }
        else if (money > 20_000 && !Shown(TutorialType.MAP_ISLAND_UNLOCK))
        {
            LocationUtils.StartUnlock(LocationType.ISLAND);
            Overlay()?.SetMask(LocationType.ISLAND);
            Face(FaceType.HOME, TermKeys.HelpIslandUnlockStarted, message: true);
            _currentMapHelp = TutorialType.MAP_ISLAND_UNLOCK;
            NotifyMetric(LocationType.ISLAND);
        }
        else if (LocationUtils.IsOpened(LocationType.DESERT) && !Shown(TutorialType.MAP_LABORATORY_UNLOCK)
                 && (Shown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION) || Shown(TutorialType.MAP_MINE_UNLOCK)))
        {
            Overlay()?.SetMask(LocationType.LABORATORY);
            LocationUtils.StartUnlock(LocationType.LABORATORY);
            // Marked at once, while the mine, island and forge wait for the face to complete, so
            // this help is not chosen again even if the player leaves early.
            MarkShown(TutorialType.MAP_LABORATORY_UNLOCK);
            Face(FaceType.LABORATORY, TermKeys.HelpLaboratoryUnlockStarted, message: true, offsetY: -350);
            _currentMapHelp = TutorialType.MAP_LABORATORY_UNLOCK;
            NotifyMetric(LocationType.LABORATORY);
        }
        else if (LocationUtils.GetVisitsCount(LocationType.LABORATORY) >= 1 && !Shown(TutorialType.MAP_FORGE_UNLOCK))
        {
            Overlay()?.SetMask(LocationType.FORGE);
            LocationUtils.StartUnlock(LocationType.FORGE);
            Face(FaceType.HOME, TermKeys.HelpForgeUnlockStarted, message: true, offsetX: -100);
            _currentMapHelp = TutorialType.MAP_FORGE_UNLOCK;
            NotifyMetric(LocationType.FORGE);
        }
        else if (LocationUtils.GetVisitsCount(LocationType.SEA) >= 1 && LocationUtils.GetVisitsCount(LocationType.CASINO) == 0 && !Shown(TutorialType.OPEN_CASINO))
        {
            // Marked when shown, so the casino is pointed out once even if the hand is not
            // followed.
            MarkShown(TutorialType.OPEN_CASINO);
            var casino = GameObject.FindWithTag(MapTags.CasinoButton);
            Face(FaceType.CASINO, TermKeys.HelpCasinoOpen, message: true, mirror: true, withHand: true, offsetY: -255, handParent: casino, handAction: () =>
            {
                _faces?.Hide(false);
                if (casino is not null) ClickMapMarker?.Invoke(casino);
            });
            NotifyMetric(LocationType.CASINO);
        }
        else if (DesertHelpDue())
        {
            ShowDesertHelp();
            NotifyMetric(LocationType.DESERT);
        }
    }

    private static bool DesertHelpDue()
        => !LocationUtils.IsOpened(LocationType.DESERT) && !Shown(TutorialType.BUY_DESERT) && PlayerState.GetMoneyCount() > 1_000;

    private void ShowDesertHelp()
    {
        // Stops MapLocation's notice routine first, so that it does not bring up its own face over
        // this help.
        CancelMapNotice?.Invoke();
        var desert = GameObject.FindWithTag(MapTags.DesertButton);
        Face(FaceType.DESERT, TermKeys.HelpDesertBuy, message: true, withHand: true, offsetY: -352, handParent: desert, handAction: () =>
        {
            // The step is marked only on the tap, so the help can come back on later visits until
            // then. The face is hidden before the marker is tapped, which may open the buy dialog.
            MarkShown(TutorialType.BUY_DESERT);
            _faces?.Hide(false);
            if (desert is not null) ClickMapMarker?.Invoke(desert);
        });
    }

    private void OpenBuyTokens()
    {
        if (ShowBuyTokensDialog is null) Log.Info("[CommonLocationController] the buy-tokens dialog is not in this build yet");
        ShowBuyTokensDialog?.Invoke();
    }

    private void Face(FaceType face, string textKey, bool message = false, float offsetY = 0, float offsetX = 0, bool withBg = false,
        bool mirror = false, bool withHand = false, float handY = 0, float handX = 0, Action? handAction = null, GameObject? handParent = null)
    {
        // All the helps in this class pass through here, so a scene without a HelpFaceController
        // gets a warning in the log instead of a failure.
        if (_faces is null)
        {
            Log.Warning($"[CommonLocationController] no help faces in the {_locationType} scene for '{textKey}'");
            return;
        }
        _faces.Show(face, textKey, message, offsetY, offsetX, withBg, mirror, withHand, handY, handX, handAction, handParent);
    }

    /// <summary>
    /// Looked up by the tag that MapScene puts on the overlay; in a scene without it the result is
    /// null and the callers skip the dimming.
    /// </summary>
    private static TransparentBgController? Overlay() => GameObject.FindWithTag(MapTags.LabBg)?.GetComponent<TransparentBgController>();

    private static void HideOverlay() => Overlay()?.Hide();

    private static bool Shown(TutorialType step) => TutorialUtils.TutorialShown(step);
    private static void MarkShown(TutorialType step) => TutorialUtils.SetTutorialShown(step, true, true);

    private static void PlayClick() => Context.SoundPlayer?.PlaySound(CLICK_SOUND, MasterMixerGroup.SFX, CLICK_VOLUME);
}
