using System.Collections;
using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// One teller window of the bank: its display shows a buy rate that changes every few seconds, in a
/// colour from red to green, glowing above 51; a tap offers the sale at that rate.
/// </summary>
public class CashBox : Behaviour
{
    public const int MIN_PRICE = 36;
    public const float MIN_PRICE_UPDATE_TIMER = BankSetup.MinPriceUpdateSeconds;
    public const float MAX_PRICE_UPDATE_TIMER = BankSetup.MaxPriceUpdateSeconds;

    public static readonly Color RED = Color.FromHex("#ef0802");
    public static readonly Color ORANGE = Color.FromHex("#f85f01");
    public static readonly Color YELLOW = Color.FromHex("#fdca01");
    public static readonly Color LIME = Color.FromHex("#96b00f");
    public static readonly Color GREEN = Color.FromHex("#3b960a");

    // A forced random source that never gives a good rate must not hang the frame.
    private const int MaxDrawsPerRedraw = 10_000;

    public LocalizedText? _priceText;
    public Button? _button;
    public Light? _light;

    private int _currentRate;
    private long _salesCount;
    [NonCloned] private List<CashBox> _cashBoxes = new();
    private Action<CashBox, int>? _callback;
    [NonCloned] private Routine? _loop;
    [NonCloned] private bool _wired;

    public int CurrentRate => _currentRate;

    public IReadOnlyList<CashBox> CashBoxes => _cashBoxes;

    /// <summary>The sale callback a tap calls with this box and its rate.</summary>
    public void Setup(Action<CashBox, int> callback) => _callback = callback;

    protected override void OnFirstFrame()
    {
        _cashBoxes = FindObjectsOfType<CashBox>();
        if (_button is not null && !_wired)
        {
            _wired = true;
            _button.OnClick += OnClicked;
        }
        _salesCount = GameStateUtils.GetBankSalesCount();
        StopAllRoutines();
        _loop = StartRoutine(SetupPrice());
    }

    private void OnClicked() => _callback?.Invoke(this, _currentRate);

    /// <summary>A tap on the window (the scene's button calls it too).</summary>
    public void Click() => OnClicked();

    private IEnumerator SetupPrice()
    {
        while (true)
        {
            int rate = GetRandomRate();
            for (int draws = 1; !Accepts(rate) && draws < MaxDrawsPerRedraw; draws++) rate = GetRandomRate();
            SetCurrentPrice(rate);
            yield return Wait.Seconds(GameRandom.Range(MIN_PRICE_UPDATE_TIMER, MAX_PRICE_UPDATE_TIMER));
        }
    }

    /// <summary>Before the first sale ever, some box must show more than 51.</summary>
    private bool Accepts(int rate)
    {
        if (rate > BankSetup.GlowAbove || _salesCount > 0 || _cashBoxes.Count == 0) return true;
        foreach (var box in _cashBoxes)
            if (!ReferenceEquals(box, this) && EngineObject.IsAlive(box) && box.CurrentRate > BankSetup.GlowAbove) return true;
        return false;
    }

    /// <summary>A rate drawn by the bands: a draw of 0..99 picks the band, then 0..4 within it.</summary>
    public static int GetRandomRate() => BandBase(GameRandom.Range(0, BankSetup.RateDrawRange)) + GameRandom.Range(0, BankSetup.RateBandWidth);

    /// <summary>The lowest rate of the band a draw of 0..99 falls in.</summary>
    public static int BandBase(int draw)
    {
        foreach (var (maxDraw, rateBase) in BankSetup.RateBands)
            if (draw <= maxDraw) return rateBase;
        return BankSetup.RateBands[^1].Base;
    }

    public void SetCurrentPrice(int rate)
    {
        _currentRate = rate;
        if (_priceText is not null)
        {
            _priceText.SetExactText("$" + rate.ToString(CultureInfo.InvariantCulture));
            _priceText.SetColor(ColorOf(rate));
        }
        _light?.GameObject.SetActive(HasLight(rate));
    }

    public static Color ColorOf(int rate) => rate switch
    {
        <= 41 => RED,
        <= 46 => ORANGE,
        <= 51 => YELLOW,
        <= 57 => LIME,
        _ => GREEN,
    };

    public static bool HasLight(int rate) => rate > BankSetup.GlowAbove;
}
