using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The list in which location upgrades (one page per location) and pump upgrades are bought. It sits
/// between the panels, whose buttons open and close it, and runs each purchase itself: the price by its
/// currency, the shortfall dialogs, the balance change and the purchase counter. Bought one-off location
/// upgrades move to the end, greyed out; the pump page keeps its order.
/// </summary>
public class UpgradesListDialog : Dialog, RecycleListView.IListAdapter
{
    public const string BUY_SOUND = "buy";

    public TermLabel? _title;
    public RecycleListView? _list;
    public GameObject? _diamondsCounter;
    public MoneyCounter? _moneyCounter;
    public LocationPompIcon? _icon;
    public Image? _scrollHandle;
    public GameObject? _emptyNote;
    /// <summary>The visible frame, fitted between the top and bottom panels when shown.</summary>
    public RectTransform? _frame;

    private readonly List<object> _upgrades = new();
    private readonly List<object> _buffer = new();
    private LocationInfoSetup? _locationInfoSetup;
    private IReadOnlyList<MachineUpgradeInfoSetup> _machineUpgradeInfoSetups = Array.Empty<MachineUpgradeInfoSetup>();
    private UpgradeType _upgradeType;
    private bool _started;

    public IReadOnlyList<object> Upgrades => _upgrades;
    public UpgradeType PageType => _upgradeType;
    public string TitleTerm => _title?.Term ?? "";

    /// <summary>Takes the records to list (location-upgrade or pump-upgrade rows), the location's and the pumps' info, and the page.</summary>
    public void Setup(IEnumerable<object> upgrades, LocationInfoSetup? locationInfoSetup, IReadOnlyList<MachineUpgradeInfoSetup>? machineUpgradeInfoSetups, UpgradeType upgradeType)
    {
        if (locationInfoSetup?.Type == LocationType.HOME) SetTitle(TermKeys.BarrelUpgradeDialogTitle);
        else if (locationInfoSetup is not null && upgradeType == UpgradeType.LOCATION) SetTitle(locationInfoSetup.NameKey);
        _locationInfoSetup = locationInfoSetup;
        _machineUpgradeInfoSetups = machineUpgradeInfoSetups ?? Array.Empty<MachineUpgradeInfoSetup>();
        _upgradeType = upgradeType;
        _icon?.Setup(locationInfoSetup?.Type ?? LocationType.HOME, upgradeType == UpgradeType.LOCATION ? UpgradeType.LOCATION : UpgradeType.MACHINE);
        if (_scrollHandle is not null && locationInfoSetup is not null) _scrollHandle.Sprite = locationInfoSetup.ShopScrollHandle;
        _upgrades.Clear();
        _upgrades.AddRange(upgrades);
        Sort();
        _emptyNote?.SetActive(_upgrades.Count == 0);
        if (_started) _list?.OnItemsChanged();
    }

    public void SetTitle(string term) => _title?.SetTerm(term);

    /// <summary>The tutorial hides the diamonds while it explains money.</summary>
    public void HideDiamonds() => _diamondsCounter?.SetActive(false);

    /// <summary>The tutorial's purchase of the first barrel upgrade, through the list's own purchase.</summary>
    public void BuyBarrelUpgrade()
    {
        foreach (var item in _upgrades)
            if (item is LocationUpgrade { Type: LocationUpgradeType.BARREL_BARREL } barrel) { OnBuyLocationUpgradeClicked(barrel); return; }
    }

    public override void Show(Transform parent)
    {
        base.Show(parent);
        Fit();
    }

    // The title band rises above the frame; it stays clear of the top panel too.
    private void Fit()
    {
        if (_frame is not null) PanelInsets.FitBetweenPanels(_frame, DialogLook.Current.TitleBandRise);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Fit();
        _list?.SetAdapter(this);
        _started = true;
    }

    public int GetItemsCount() => _upgrades.Count;

    public int GetViewTypeNumber(int position) => _upgrades[position] switch
    {
        LocationUpgrade => 0,
        MachineUpgrade => 1,
        var other => throw new ArgumentException(other?.GetType().Name ?? "null"),
    };

    public void SetupView(int position, int type, GameObject itemObject)
    {
        var item = _upgrades[position];
        switch (type)
        {
            case 0:
                itemObject.GetComponent<LocationUpgradeItemView>()!.Setup((LocationUpgrade)item, _locationInfoSetup
                    ?? throw new InvalidOperationException("A location page needs its location's info."), OnBuyLocationUpgradeClicked);
                break;
            case 1:
                itemObject.GetComponent<MachineUpgradeItemView>()!.Setup((MachineUpgrade)item, _machineUpgradeInfoSetups, OnBuyMachineUpgradeClicked);
                break;
            default:
                throw new ArgumentException(item.GetType().Name + "; " + type);
        }
    }

    public void UpdateView() { }

    /// <summary>
    /// Moves the bought one-off location upgrades behind the rest, keeping both groups in their order. The
    /// pump page (and an empty list) is left as it is.
    /// </summary>
    public void Sort()
    {
        if (_upgrades.Count == 0 || _upgrades[0] is MachineUpgrade) return;
        int n = _upgrades.Count(IsBoughtOneOff);
        if (n == _buffer.Count) return;
        _buffer.Clear();
        for (int pass = 0; pass < n; pass++)
        {
            for (int i = 0; i < _upgrades.Count; i++)
            {
                if (!IsBoughtOneOff(_upgrades[i])) continue;
                _buffer.Add(_upgrades[i]);
                _upgrades.RemoveAt(i);
            }
        }
        _upgrades.AddRange(_buffer);
    }

    private static bool IsBoughtOneOff(object item)
        => item is LocationUpgrade u && !u.Reusable && LocationUpgradeUtils.GetUpgradesCount(u) > 0;

    public void OnBuyLocationUpgradeClicked(LocationUpgrade upgrade)
    {
        double price = LocationUpgradeUtils.GetPrice(upgrade);
        if (!LocationUpgradeUtils.IsUnlocked(upgrade)) return;
        if (!upgrade.Reusable && LocationUpgradeUtils.GetUpgradesCount(upgrade) > 0) return;
        string channel = upgrade.Type.ToString();
        bool completed = false;
        switch (upgrade.PriceType)
        {
            case PriceType.MONEY:
            case PriceType.MONEY_BY_DIAMOND_PRICE:
                void PaidInDiamonds()
                {
                    PlayerState.AppendMoneyCount(-price, channel, 0);
                    GameSound.Play(BUY_SOUND);
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                    Refresh();
                }
                if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, PaidInDiamonds, Hide))
                {
                    PlayerState.AppendMoneyCount(-price, channel, 0);
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                    completed = true;
                }
                break;
            case PriceType.DIAMONDS:
                if (PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(price, null))
                {
                    PlayerState.AppendDiamondsCount(-price, channel, 0);
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                    completed = true;
                }
                break;
            case PriceType.DIAMONDS_RUBIN:
                if (!PurchaseUtils.CheckDiamondsRubinAndShowDialogIfNeed(price, null)) break;
                double rubies = PlayerState.GetRubiesCount();
                // Rubies that cover the whole price pay at once; only a real shortfall asks for diamonds.
                if (rubies >= price)
                {
                    PlayerState.AppendRubiesCount(-price, channel, 0);
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                    completed = true;
                    break;
                }
                OilDialogsContainer.Find()?.ShowNoRubiesDialog(price - rubies, () =>
                {
                    PlayerState.AppendRubiesCount(-rubies, channel, 0);
                    LocationUpgradeUtils.AppendUpgrades(upgrade, 1);
                    Refresh();
                });
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade.PriceType, $"{upgrade.Type} has a price the list cannot take");
        }
        if (!completed) return;
        GameSound.Play(BUY_SOUND);
        Refresh();
    }

    public void OnBuyMachineUpgradeClicked(MachineUpgrade upgrade)
    {
        double price = MachineUpgradeUtils.GetPrice(upgrade);
        void Pay()
        {
            PlayerState.AppendMoneyCount(-price, upgrade.Type.ToString(), 0);
            GameSound.Play(BUY_SOUND);
            MachineUpgradeUtils.AppendUpgrades(upgrade, 1);
            Refresh();
        }
        if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, Pay, Hide)) Pay();
    }

    // A continuation may come after the list was closed; the purchase stands, there is just nothing to redraw.
    private void Refresh()
    {
        if (!IsAlive(this)) return;
        Sort();
        if (_started) _list?.OnItemsChanged();
    }
}
