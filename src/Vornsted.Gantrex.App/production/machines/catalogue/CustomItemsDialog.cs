/*
 * Runs the catalogue screen: it fills one item list for the open tab, serves it to the recycling
 * list as its adapter and carries out what a row's button asks for. Setup supplies the kinds and
 * opens the pumps tab, but the list gets its adapter only from the first frame on. A press goes
 * from CustomItemView to OnItemClicked, which acts on the item's state. Buying checks the funds,
 * then pays and marks ownership in one batch; applying switches the active kind. Both end by
 * redrawing the rows in use.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The pump and barrel catalogue at home: two tabs over one list, a row per kind with its state and one
/// action: buy it (money or diamonds), apply it, or, for a kind that is researched, go to the laboratory.
/// A bought kind is owned, not active: a second press applies it.
/// </summary>
public sealed class CustomItemsDialog : ListFrameDialog, RecycleListView.IListAdapter
{
    public RecycleListView? _listView;
    public Button? _machinesButton;
    public Button? _barrelsButton;
    public Image? _machinesTab;
    public Image? _barrelsTab;
    public Sprite? _tabOn;
    public Sprite? _tabOff;
    public TermLabel? _title;
    public ConstructorViewSetup? _constructorViewSetup;

    private readonly List<ICustomItemData> _items = new();
    private IReadOnlyList<MachineType> _machineTypes = Array.Empty<MachineType>();
    private IReadOnlyList<HomeContainerType> _homeContainerTypes = Array.Empty<HomeContainerType>();
    private IReadOnlyList<MachineInfoSetup> _machineSetups = Array.Empty<MachineInfoSetup>();
    private IReadOnlyList<HomeContainerInfoSetup> _homeContainerSetups = Array.Empty<HomeContainerInfoSetup>();
    /// <summary>
    /// Until OnFirstFrame sets _started, SetupMachines and SetupBarrels only fill _items and leave
    /// the list view alone.
    /// </summary>
    private bool _started, _barrelsPage;

    public IReadOnlyList<ICustomItemData> Items => _items;
    public bool BarrelsPage => _barrelsPage;
    public string TitleTerm => _title?.Term ?? "";

    /// <summary>
    /// Used by SetPurchased to find the parts of a pump's constructor.
    /// </summary>
    private ConstructorViewSetup Constructors => _constructorViewSetup ?? ConstructorViewSetup.Default;

    /// <summary>
    /// The order of the type lists is the order of the rows. It may run before the first frame;
    /// OnFirstFrame then shows what was collected here.
    /// </summary>
    public void Setup(IReadOnlyList<MachineType> machineTypes, IReadOnlyList<HomeContainerType> homeContainerTypes,
        IReadOnlyList<MachineInfoSetup> machineSetups, IReadOnlyList<HomeContainerInfoSetup> homeContainerSetups)
    {
        _machineTypes = machineTypes;
        _homeContainerTypes = homeContainerTypes;
        _machineSetups = machineSetups;
        _homeContainerSetups = homeContainerSetups;
        SetupMachines();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_barrelsButton is not null) _barrelsButton.OnClick += SetupBarrels;
        if (_machinesButton is not null) _machinesButton.OnClick += SetupMachines;
        _started = true;
        // Without this call, a Setup made before the first frame would never reach the list view.
        _listView?.SetAdapter(this);
    }

    /// <summary>
    /// Serves both Setup and the pumps tab. _items is refilled in place, so the adapter is set
    /// again to make the list take up the new rows.
    /// </summary>
    public void SetupMachines()
    {
        _barrelsPage = false;
        _title?.SetTerm(TermKeys.ItemPumps);
        _items.Clear();
        foreach (var type in _machineTypes) _items.Add(new CustomMachineData(MachinesContainer.Get(type), _machineSetups));
        Tabs();
        if (_started) _listView?.SetAdapter(this);
    }

    /// <summary>
    /// Each barrel type given to Setup needs a barrel setup of the same type, or the item's
    /// constructor throws.
    /// </summary>
    public void SetupBarrels()
    {
        _barrelsPage = true;
        _title?.SetTerm(TermKeys.ItemBarrels);
        _items.Clear();
        foreach (var type in _homeContainerTypes) _items.Add(new CustomHomeContainerData(HomeContainersContainer.Get(type), _homeContainerSetups));
        Tabs();
        if (_started) _listView?.SetAdapter(this);
    }

    // The open tab is lit and does not react; the other waits for a tap.
    private void Tabs()
    {
        if (_machinesButton is not null) _machinesButton.Interactable = _barrelsPage;
        if (_barrelsButton is not null) _barrelsButton.Interactable = !_barrelsPage;
        if (_machinesTab is not null) _machinesTab.Sprite = _barrelsPage ? _tabOff : _tabOn;
        if (_barrelsTab is not null) _barrelsTab.Sprite = _barrelsPage ? _tabOn : _tabOff;
    }

    public int GetItemsCount() => _items.Count;

    /// <summary>
    /// All rows share one template, so one view type is enough and SetupView ignores its type
    /// argument.
    /// </summary>
    public int GetViewTypeNumber(int position) => 0;

    /// <summary>
    /// The row object must carry a CustomItemView, as the row built by CustomItemsTemplate does.
    /// </summary>
    public void SetupView(int position, int type, GameObject itemObject)
        => itemObject.GetComponent<CustomItemView>()!.SetupView(_items[position], OnItemClicked);

    /// <summary>
    /// Acts on the state read at the press, not on the one the row last drew.
    /// </summary>
    public void OnItemClicked(ICustomItemData item)
    {
        switch (item.State)
        {
            case CustomItemState.BUY_FOR_MONEY:
                // The purchase can start in two ways: at once when the check returns true, or
                // later through the continuation handed to it. That is why BuyForMoney tests the
                // state again.
                if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(item.Price, () => BuyForMoney(item), Hide)) BuyForMoney(item);
                break;
            case CustomItemState.BUY_FOR_DIAMONDS:
                // No continuation is passed for diamonds, so when the check returns false this
                // press buys nothing.
                if (PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(item.Price, null)) BuyForDiamonds(item);
                break;
            case CustomItemState.WAIT_FOR_APPLY:
                SetApplied(item);
                break;
            case CustomItemState.APPLIED:
                break;
            case CustomItemState.CLOSED:
                // The laboratory scene is loaded only if it has been visited at least once; with 0
                // visits the player stays here and gets a toast.
                if (LocationUtils.GetVisitsCount(LocationType.LABORATORY) > 0) Scenes.Load(LocationsContainer.Get(LocationType.LABORATORY).SceneName);
                else OilDialogsContainer.Find()?.ShowToast(TermKeys.CatalogueLaboratoryClosed, TermKeys.LaboratoryName);
                break;
            default:
                throw new ArgumentException("State is not supported : " + item.State);
        }
    }

    // A continuation may come after the state changed (bought another way): nothing is paid twice.
    private void BuyForMoney(ICustomItemData item)
    {
        if (item.State != CustomItemState.BUY_FOR_MONEY) return;
        // Payment and ownership belong to one batch; keep any further step of a purchase inside
        // it. The price is negated because the call adds to the balance.
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(-item.Price, KindName(item), 0);
            SetPurchased(item);
        });
        GameSound.Play(UpgradesListDialog.BUY_SOUND);
    }

    private void BuyForDiamonds(ICustomItemData item)
    {
        // The same guard as for money: a kind that has become owned reports WAIT_FOR_APPLY, or
        // APPLIED if active, and is not charged.
        if (item.State != CustomItemState.BUY_FOR_DIAMONDS) return;
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendDiamondsCount(-item.Price, KindName(item), 0);
            SetPurchased(item);
        });
        GameSound.Play(UpgradesListDialog.BUY_SOUND);
    }

    /// <summary>
    /// The name handed over with the payment is the enum member's name, such as SILVER, so renaming
    /// a member changes what is passed.
    /// </summary>
    private static string KindName(ICustomItemData item) => item switch
    {
        CustomMachineData m => m.Type.ToString(),
        CustomHomeContainerData c => c.Type.ToString(),
        _ => item.GetType().Name,
    };

    /// <summary>The kind becomes owned (a premium pump also holds its whole constructor); the row redraws.</summary>
    public void SetPurchased(ICustomItemData item)
    {
        switch (item)
        {
            case CustomMachineData machine:
                MachineUtils.SetMachineOwned(machine.Type, true);
                // A pump without a constructor gives null here and only the pump is marked. The
                // parts are marked through the view setup, so that step is skipped when none is
                // found.
                if (ConstructorUtils.ForMachine(machine.Type) is { } constructor)
                {
                    ConstructorUtils.SetConstructorOwned(constructor);
                    if (Constructors.Get(constructor) is { } setup) ConstructorUtils.SetAllPartsOwned(setup);
                }
                break;
            case CustomHomeContainerData container:
                HomeContainerUtils.SetHomeContainerOwned(container.Type, true);
                break;
            default:
                throw new ArgumentException("Type is not supported : " + item.GetType().Name);
        }
        RefreshRows();
    }

    /// <summary>The kind becomes the active pump or barrel; the row that was active redraws through the change event.</summary>
    public void SetApplied(ICustomItemData item)
    {
        switch (item)
        {
            case CustomMachineData machine: MachineUtils.SetActiveMachine(machine.Type); break;
            case CustomHomeContainerData container: HomeContainerUtils.SetActiveHomeContainer(container.Type); break;
            default: throw new ArgumentException("Type is not supported : " + item.GetType().Name);
        }
        RefreshRows();
    }

    private void RefreshRows()
    {
        // A purchase may finish through a continuation after the dialog is gone, and then there is
        // nothing to redraw. Only rows in use are visited; a row set up later reads the state
        // itself.
        if (!IsAlive(this) || _listView is null) return;
        foreach (var (_, view) in _listView.UsedItems) view.ItemView.GetComponent<CustomItemView>()?.UpdateState();
    }
}
