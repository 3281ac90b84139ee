using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The top panel of every scene: its buttons lead to the map, home and the upgrades lists (and to the
/// other screens as they are built), its badge shows the progress-reset multiplier. A button left empty
/// in a scene's panel is ignored.
/// </summary>
public sealed class CommonTopPanelController : Behaviour
{
    public Button? _statsButton;
    public Button? _locationUpgradesButton;
    public Button? _machineUpgradesButton;
    public Button? _researchesItemsButton;
    public Button? _constructorButton;
    public Button? _mapButton;
    public Button? _homeButton;
    public Button? _forgeButton;
    public Button? _settingsDialog;
    public Button? _chestsDialog;
    public Button? _premShopButton;
    public Button? _vipButton;
    public SpriteSwapToggleButton? _vipToggle;
    public GameObject? _xBonus;
    public Text? _xBonusRate;
    public GameObject? _premLight;
    /// <summary>The scene's location when it has no location controller (set by the panels' builder).</summary>
    public LocationType _location = LocationType.NONE;

    /// <summary>The restricted regional mode, in which the shop is hidden (tests put their own check in).</summary>
    public static Func<bool> IsChina { get; set; } = GeodataManager.IsChina;

    private bool _isChina;
    private CommonLocationController? _locationController;

    public LocationType Location => _locationController?.LocationType ?? _location;

    protected override void OnCreate() => _locationController = FindObjectOfType<CommonLocationController>();

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerKeys.PREM_PURCHASE_COMPLETED, SetupVip);
        Messenger.AddListener(MessengerKeys.PROGRESS_RESETED, SetupMultiplier);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.PREM_PURCHASE_COMPLETED, SetupVip);
        Messenger.RemoveListener(MessengerKeys.PROGRESS_RESETED, SetupMultiplier);
    }

    protected override void OnFirstFrame()
    {
        _locationController ??= FindObjectOfType<CommonLocationController>();
        Wire(_statsButton, ShowStatisticsDialog);
        Wire(_locationUpgradesButton, ShowLocationUpgradesDialog);
        Wire(_researchesItemsButton, ShowResearchItemsDialog);
        Wire(_machineUpgradesButton, ShowMachineUpgradesDialog);
        Wire(_mapButton, MoveMap);
        Wire(_homeButton, MoveHome);
        Wire(_constructorButton, ShowConstructorDialog);
        Wire(_forgeButton, ShowForgeDialog);
        Wire(_settingsDialog, ShowSettingsDialog);
        Wire(_chestsDialog, ShowChestsDialog);
        SetupMultiplier();
        _isChina = IsChina();
        if (_isChina)
        {
            _premShopButton?.GameObject.SetActive(false);
            _premLight?.SetActive(false);
            SetupVip();
            return;
        }
        SetupVip();
        Wire(_premShopButton, ShowPremShop);
    }

    private static void Wire(Button? button, Action action)
    {
        if (button is not null) button.OnClick += action;
    }

    /// <summary>The badge shows "X" and the multiplier, and hides at 1.</summary>
    public void SetupMultiplier()
    {
        int multiplier = ProgressResetUtils.GetCurrentMultiplier();
        _xBonus?.SetActive(multiplier != 1);
        if (_xBonusRate is not null) _xBonusRate.Value = "X" + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The VIP status is always in force: the toggle stays checked and the button shows what it gives.</summary>
    public void SetupVip()
    {
        if (_vipButton is null) return;
        if (_vipToggle is not null)
        {
            _vipToggle.IsChecked = true;
            // The toggle flips itself on a tap, whenever it started listening: it is put back at once.
            if (!_vipToggleHeld) _vipToggle.OnCheckChanged += KeepVipChecked;
            _vipToggleHeld = true;
        }
        _vipButton.RemoveAllListeners();
        _vipButton.OnClick += KeepVipCheckedNow;
    }

    private bool _vipToggleHeld;

    private void KeepVipChecked(bool isChecked)
    {
        if (!isChecked && _vipToggle is not null) _vipToggle.IsChecked = true;
    }

    // The purchase-added dialog shows its VIP window: the status is always in force.
    private void KeepVipCheckedNow()
    {
        OilDialogsContainer.Find()?.ShowPremCompletedDialog(Screens.PremPurchaseType.VIP);
        if (_vipToggle is not null) _vipToggle.IsChecked = true;
    }

    /// <summary>The shop, on its mine page in the mine and on its diamonds page elsewhere.</summary>
    public void ShowPremShop() => OilDialogsContainer.Find()?.ShowPremShopDialog(Location == LocationType.MINE ? ShopPageType.MINE : ShopPageType.NONE);

    public void ShowStatisticsDialog() => OilDialogsContainer.Find()?.ShowStatisticsDialog();

    public void ShowSettingsDialog() => OilDialogsContainer.Find()?.ShowSettingsDialog();

    /// <summary>Opens the current location's upgrades, or closes whichever upgrades list is open.</summary>
    public void ShowLocationUpgradesDialog()
    {
        if (CloseOpenList()) return;
        var location = Location;
        var upgrades = LocationUpgradesContainer.Get(LocationsContainer.Get(location).Upgrades);
        OilDialogsContainer.Find()?.ShowUpgradesListDialog(upgrades, LocationInfoSetups.Get(location), MachineInfo(), UpgradeType.LOCATION);
    }

    /// <summary>Opens the pump upgrades, or closes whichever upgrades list is open.</summary>
    public void ShowMachineUpgradesDialog()
    {
        if (CloseOpenList()) return;
        var location = Location;
        var list = OilDialogsContainer.Find()?.ShowUpgradesListDialog(MachineUpgradesContainer.GetAll(),
            LocationInfoSetups.Get(location == LocationType.NONE ? LocationType.HOME : location), MachineInfo(), UpgradeType.MACHINE);
        list?.SetTitle(TermKeys.MachineUpgradeDialogTitle);
    }

    /// <summary>The laboratory's list; the first time, its face explains the drawings.</summary>
    public void ShowResearchItemsDialog()
    {
        OilDialogsContainer.Find()?.ShowResearchesListDialog();
        FirstTimeHelp(TutorialType.LABORATORY_DRAWINGS, TermKeys.HelpLaboratoryDrawings);
    }

    /// <summary>The constructor; the first time, the laboratory's face explains it.</summary>
    public void ShowConstructorDialog()
    {
        OilDialogsContainer.Find()?.ShowConstructorDialog();
        FirstTimeHelp(TutorialType.LABORATORY_CONSTRUCTORS, TermKeys.HelpLaboratoryConstructors);
    }

    public void ShowForgeDialog() => OilDialogsContainer.Find()?.ShowForgeDialog();

    private static void FirstTimeHelp(TutorialType step, string term)
    {
        if (TutorialUtils.TutorialShown(step)) return;
        FindObjectOfType<HelpFaceController>()?.Show(FaceType.LABORATORY, term, helpMessage: false, offsetY: 0, offsetX: 0, withBg: true, isMirror: false, withHand: false);
        TutorialUtils.SetTutorialShown(step, true);
    }

    private IReadOnlyList<MachineUpgradeInfoSetup> MachineInfo() => _locationController?.MachineUpgradeInfoSetups ?? MachineUpgradeInfoSetups.All;

    private static bool CloseOpenList()
    {
        if (FindObjectOfType<UpgradesListDialog>() is not { } open) return false;
        open.Hide();
        return true;
    }

    /// <summary>To the world map, unless the bank wants its first sale first or, at home, the tutorial has not let the player go yet.</summary>
    public void MoveMap()
    {
        var location = Location;
        if (location == LocationType.BANK && GameStateUtils.GetBankSalesCount() == 0 && PlayerState.GetProductsCount() > 0)
        {
            OilDialogsContainer.Find()?.ShowToast(TermKeys.MapBlockedBySellOil, TermKeys.MapBlockedTitle);
            return;
        }
        // Nothing marks that step before the tutorial chain runs, so only a scene with the chain blocks.
        if (location == LocationType.HOME && _locationController is { HasTutorialChain: true } && !TutorialUtils.TutorialShown(TutorialType.HELP_07))
        {
            OilDialogsContainer.Find()?.ShowToast(TermKeys.MapBlockedByOil, TermKeys.MapBlockedTitle);
            return;
        }
        Scenes.Load(LocationsContainer.Get(LocationType.MAP).SceneName);
    }

    public void MoveHome() => Scenes.Load(LocationsContainer.Get(LocationType.HOME).SceneName);

    public void ShowChestsDialog() => OilDialogsContainer.Find()?.ShowChestsDialog();
}
