using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// A tool plant: paid in money (a diamond price's worth), it makes a batch of tools over its minutes
/// and then waits to be collected. The start is stored as UTC ticks, so production goes on while the
/// scene is closed or the game is not running.
/// </summary>
public class MineFactoryController : Behaviour
{
    public const long TicksPerMinute = 600_000_000;
    public const string PriceSprite = "<sprite name=\"dollar\">";

    public MineGameToolType _mineGameToolType = MineGameToolType.PICK;
    public float _dimondsPrice;
    public int _minuts;
    public int _toolsMadeCount;
    public SpriteButton? _getButton;
    public SpriteButton? _madeButton;
    public WorldText? _priceText;
    public WorldText? _valueText;
    public CountdownTimer? _timer;
    public Template? _flyingTool;

    [NonCloned] private double _price;

    public double Price => _price;

    /// <summary>Where each kind's tools fly: the tagged counter of the location's panel.</summary>
    public static string TargetTag(MineGameToolType type) => type switch
    {
        MineGameToolType.PICK => "pickTarget",
        MineGameToolType.DYNAMITE => "tntTarget",
        _ => "tntBigTarget",
    };

    protected override void OnFirstFrame()
    {
        _price = GameBalanceUtils.GetDiamondPrice() * _dimondsPrice;
        CheckTimer();
        if (_timer is not null) _timer.OnCountdownFinish += CheckTimer;
        if (_madeButton is not null) _madeButton.OnClick += MadeTool;
        if (_getButton is not null) _getButton.OnClick += GetTool;
    }

    private long Duration => _minuts * TicksPerMinute;

    /// <summary>Shows idle, producing or ready from the stored start and the clock.</summary>
    public void CheckTimer()
    {
        long start = MineUtils.GetStartProductionTime(_mineGameToolType);
        long now = Clock.UtcTicks;
        long left = start + Duration - now;
        if (left > 0)
        {
            Show(_priceText, false);
            Show(_valueText, false);
            Show(_timer, true);
            _timer?.StartCountdown(now, left);
            Show(_madeButton, false);
            Show(_getButton, false);
            return;
        }
        Show(_timer, false);
        Show(_madeButton, start == 0);
        Show(_getButton, start != 0);
        Show(_priceText, start == 0);
        if (start == 0 && _priceText is not null) _priceText.Value = PriceSprite + TextUtils.FormatShort(Math.Truncate(_price));
        Show(_valueText, true);
        if (_valueText is not null) _valueText.Value = "x" + _toolsMadeCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Show(Component? c, bool on)
    {
        if (c is not null) c.GameObject.SetActive(on);
    }

    /// <summary>The start button: pay (through the shortfall dialog when short) and start the batch.</summary>
    public void MadeTool()
    {
        if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(_price, Start, null)) Start();
    }

    // The payment and the start reach the save together: never the money without the batch.
    private void Start()
    {
        Library.App.Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(-_price, "MADE_" + _mineGameToolType, 0);
            MineUtils.StartPlantProduction(_mineGameToolType);
        });
        CheckTimer();
    }

    /// <summary>The collect button: the batch goes to the stock now; the tools then fly to their counter.</summary>
    public void GetTool()
    {
        // Credited at the tap, with the plant idle again in the same write: leaving the scene or quitting
        // during the flight loses nothing, and no crash leaves the batch to collect a second time.
        Library.App.Context.DataHelper.RunBatch(() =>
        {
            MineTools.Append(_mineGameToolType, _toolsMadeCount, 0);
            MineUtils.ClearPlantProduction(_mineGameToolType);
        });
        MovePrize();
        CheckTimer();
    }

    /// <summary>The batch's flight: each tool pops out around the button, then curves into its counter.</summary>
    public void MovePrize()
    {
        if (_flyingTool is null || _getButton is null) return;
        var target = GameObject.FindWithTag(TargetTag(_mineGameToolType));
        var from = _getButton.Transform.Position;
        for (int i = 0; i < _toolsMadeCount; i++)
        {
            var go = Instantiate(_flyingTool);
            go.Transform.Position = from;
            go.Transform.LocalScale = new Vector3(0, 0, 1);
            var mover = go.GetComponent<GameMovingObject>();
            if (mover is not null) mover.Interpolator = new AccelerateInterpolator();
            var scatter = GameRandom.InsideUnitCircle() * MineSetup.PlantScatterRadius;
            var popped = new Vector3(from.X + scatter.X, from.Y + scatter.Y, 0);
            go.Transform.TweenScale(new Vector3(1, 1, 1), 0.6f);
            go.Transform.TweenMove(popped, 0.6f).SetEase(Ease.OutExpo).OnComplete(() =>
            {
                if (target is null || mover is null) { Destroy(go); return; }
                var dest = target.Transform.Position;
                var middle = (popped + dest) / 2 + new Vector3(GameRandom.InsideUnitCircle() * 0.025f, 0);
                go.Transform.TweenScale(new Vector3(0.5f, 0.5f, 1), 1f);
                mover.Duration = 1f;
                mover.Move(popped, middle, dest, _ => Destroy(go));
            });
        }
    }
}
