using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Runs the home pump: shows the active kind's view, keeps the oil of one stroke ready and turns every
/// stroke into a sound, falling drops, products, and the gem and chest rolls.
/// </summary>
public class MachineExtractionController : Behaviour
{
    public const string CHEST_PRIZES_COUNT = "chest_prize_count";
    public const int LuckyNumber = 42;
    public static readonly Vector3 SecondDropOffset = new(1.5f, -1.0f, 0);

    public MachineTemplatesContainer _machineTemplatesContainer = MachineTemplatesContainer.Default;
    public DropItemTemplatesContainer _dropItemTemplatesContainer = DropItemTemplatesContainer.Default;
    public Template _prize = PumpPrizeTemplate.Default;

    private MachineType _machineType = MachineType.NONE;
    private MachineView? _machineView;
    private ClonePool? _dropItemsPool;
    private double _machineExtractionValue;
    private OilSpray? _spray;
    private readonly Messenger.BroadcastHandler _onRecalculate;
    private readonly Messenger.BroadcastBundleHandler _onActiveMachineChanged;

    public MachineExtractionController()
    {
        _onRecalculate = RecalculateExtraction;
        _onActiveMachineChanged = OnActiveMachineChanged;
    }

    /// <summary>The cached oil of one stroke.</summary>
    public double MachineExtractionValue => _machineExtractionValue;
    public MachineType ShownType => _machineType;
    public ClonePool? DropPool => _dropItemsPool;

    /// <summary>The pump view shown.</summary>
    public MachineView? GetActiveMachine() => _machineView;

    /// <summary>Raised for every prize dropped at the pump (gem or chest).</summary>
    public event Action<PumpPrize>? PrizeDropped;

    protected override void OnCreate() => SetActiveMachine(MachineUtils.GetActiveMachineType());

    protected override void OnFirstFrame() => CreatePool();

    protected override void OnEnable()
    {
        RecalculateExtraction();
        Messenger.AddListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, _onRecalculate);
        Messenger.AddListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, _onActiveMachineChanged);
        Messenger.AddListener(BonusesUtils.MACHINE_BONUS_CHANGED, _onRecalculate);
        // A progress reset changes the multiplier: the next stroke pays the new one.
        Messenger.AddListener(MessengerKeys.PROGRESS_RESETED, _onRecalculate);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED, _onRecalculate);
        Messenger.RemoveListener(MessengerKeys.ACTIVE_MACHINE_CHANGED, _onActiveMachineChanged);
        Messenger.RemoveListener(BonusesUtils.MACHINE_BONUS_CHANGED, _onRecalculate);
        Messenger.RemoveListener(MessengerKeys.PROGRESS_RESETED, _onRecalculate);
    }

    private void OnActiveMachineChanged(Bundle bundle)
    {
        var type = bundle.Get<MachineType>(MessengerKeys.UPDATED_VALUE);
        // A kind without a catalogue row would leave the field without a pump.
        SetActiveMachine(MachinesContainer.Contains(type) ? type : MachineType.NORMAL);
        RecalculateExtraction();
    }

    public void RecalculateExtraction() => _machineExtractionValue = MachineUtils.GetMachineExtraction();

    /// <summary>Shows the view of a kind (nothing happens for the kind already shown).</summary>
    public void SetActiveMachine(MachineType type)
    {
        if (type == _machineType) return;
        _machineType = type;
        if (_machineView != null)
        {
            _machineView.Transform.SetParent(null);
            Destroy(_machineView.GameObject);
        }
        var view = EngineObject.Instantiate(_machineTemplatesContainer.Get(type), Transform, false);
        _machineView = view.GetComponent<MachineView>();
        _machineView?.Setup(DropItem);
        if (_dropItemsPool is not null) CreatePool();
    }

    private void CreatePool()
    {
        _dropItemsPool?.Clear();
        _dropItemsPool = new ClonePool(_dropItemTemplatesContainer.Get(_machineType), Transform);
    }

    /// <summary>One stroke: a sound, one drop (two for a double pump), the oil into the products, the prize rolls.</summary>
    public virtual void DropItem()
    {
        GameSound.Play("drop");
        var start = _machineView != null ? _machineView.DropPosition : Transform.Position;
        DropOne(start);
        if (MachinesContainer.Get(_machineType).DropMultiplier == 2) DropOne(start + SecondDropOffset);
        PlayerState.AppendProductsCount((long)_machineExtractionValue, 0f);
        RollPrizes();
    }

    private void DropOne(Vector3 start)
    {
        if (_dropItemsPool is null) CreatePool();
        var pool = _dropItemsPool!;
        var go = pool.Obtain();
        var drop = go.GetComponent<DropItem>()!;
        if (go.Transform.Parent != Transform) go.Transform.SetParent(Transform);
        drop.OnDropCompleted = () =>
        {
            drop.ResetForPool();
            // A drop that lands after the kind changed belongs to a pool nobody uses any more.
            if (ReferenceEquals(pool, _dropItemsPool) && IsAlive(this)) pool.Free(go);
            else Destroy(go);
        };
        var spray = Spray();
        drop.OnSurface = spray is null ? null : p => spray.Splash(p);
        drop.Drop(start);
    }

    // Looked up again only while there is none (or it was destroyed), not on every drop.
    private OilSpray? Spray()
    {
        if (_spray == null) _spray = EngineObject.FindObjectOfType<OilSpray>();
        return _spray;
    }

    private void RollPrizes()
    {
        int n = MachineUtils.GetActiveMachine().DiamondMaxRandom;
        if (GameRandom.Range(0, n) == LuckyNumber) DropDiamond();
        if (ChestUtils.GetFreeSlot() == 0) return;
        long c = Context.DataHelper.GetLong(CHEST_PRIZES_COUNT);
        int range = c == 0 ? 50 : c == 1 ? 200 : 500;
        if (GameRandom.Range(0, range) == LuckyNumber)
        {
            DropChest();
            Context.DataHelper.AppendLong(CHEST_PRIZES_COUNT, 1);
        }
    }

    /// <summary>Drops a tappable gem at the pump that pays one ruby.</summary>
    public PumpPrize DropDiamond()
    {
        var prize = SpawnPrize();
        prize.SetPrize(PrizeType.DiamondsRuby);
        prize.StartDiamondFall();
        GameSound.Play("diamond");
        PrizeDropped?.Invoke(prize);
        return prize;
    }

    /// <summary>Drops a chest at the pump (its kind rolled on the spot).</summary>
    public PumpPrize DropChest()
    {
        GameSound.Play("drop_box");
        var prize = SpawnPrize();
        prize.SetPrize(PrizeType.Case);
        prize.CanClick = false;
        prize.StartChestFall();
        PrizeDropped?.Invoke(prize);
        return prize;
    }

    private PumpPrize SpawnPrize()
    {
        var go = EngineObject.Instantiate(_prize, null, false);
        go.Transform.Position = _machineView != null ? _machineView.DropPosition : Transform.Position;
        return go.GetComponent<PumpPrize>()!;
    }
}
