/*
 * Runs the token exchange on the amount and kind kept by the base chooser, plus a buy or sell mode
 * of its own. The toggles and the plus button change these values and end in UpdateView, which
 * redraws signs, colours and labels from them. BuyClicked reads the same three values, works out
 * the cost through Rate and moves currency and tokens in opposite directions. The amount is
 * refilled on each switch of mode or kind, so a number chosen for one price is not carried over to
 * another.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The cashier: buys silver tokens for money and gold ones for diamonds, and buys them back at the same
/// price. It opens in buy mode at 0; a purchase the balance cannot cover goes to the shortfall dialogs.
/// </summary>
public class BuyTokensDialog : SimpleCountChooseDialog
{
    /// <summary>The exchange's mode; its name is the "result" of "bar_tokens_trade".</summary>
    public enum State
    {
        Buy = 0,
        Sell = 1,
    }

    public const string Channel = "casino_token";

    public Text? _diamondsPrice;
    public TermLabel? _sellText;
    public TermLabel? _getText;
    public GameObject? _diamondIcon;
    public GameObject? _dollarIcon;
    public GameObject? _goldInfo;
    public GameObject? _silverInfo;
    public Button? _sellTokenToggle;
    public Button? _buyTokenToggle;

    public Vector2 _clickedScale = new(0.82f, 0.82f);
    public long _diamondsPriceMultipliar = CasinoSetup.GoldTokenPrice;
    public long _dollarPriceMultipliar = CasinoSetup.SilverTokenPrice;

    private State _state = State.Buy;

    public State Mode => _state;

    /// <summary>Diamonds a gold token, money a silver one (and for no kind).</summary>
    public double Rate(TokenType kind) => kind == TokenType.Gold ? _diamondsPriceMultipliar : _dollarPriceMultipliar;

    /// <summary>
    /// Tests the kind the same way as Rate, so balance and price are in one currency when Plus and
    /// Whole set them against each other.
    /// </summary>
    private double Currency(TokenType kind) => kind == TokenType.Gold ? PlayerState.GetDiamondsCount() : PlayerState.GetMoneyCount();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_diamondsPrice is not null) _diamondsPrice.Color = _greenColor;
        // Zeroed after the base has run, so an amount it may have set does not remain; UpdateView
        // then draws the zero.
        _currentBet = 0;
        UpdateView();
        bool gold = _currentTokenType == TokenType.Gold;
        _dollarIcon?.SetActive(!gold);
        _diamondIcon?.SetActive(gold);
        // Sets by hand what Pick would for buy mode, as no toggle has run yet; it must agree with
        // the starting value of _state.
        if (_buyTokenToggle is not null) _buyTokenToggle.Interactable = false;
        if (_sellTokenToggle is not null) _sellTokenToggle.Transform.LocalScale = new Vector3(_clickedScale, 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupButton(_yesButton, BuyClicked);
        // Both toggles share one handler, which simply flips the mode; Pick keeps the chosen one
        // untappable, so a tap comes from the other.
        SetupButton(_sellTokenToggle, ToggleState);
        SetupButton(_buyTokenToggle, ToggleState);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UnSetupButton(_yesButton, BuyClicked);
        UnSetupButton(_sellTokenToggle, ToggleState);
        UnSetupButton(_buyTokenToggle, ToggleState);
    }

    /// <summary>Switches the kind; the amount becomes the whole stock (sell) or the most the balance pays for (buy).</summary>
    public override void ToggleTokens()
    {
        _currentTokenType = _currentTokenType == TokenType.Gold ? TokenType.Silver : TokenType.Gold;
        bool gold = _currentTokenType == TokenType.Gold;
        _dollarIcon?.SetActive(!gold);
        _diamondIcon?.SetActive(gold);
        _currentBet = Whole();
        UpdateView();
    }

    public void ToggleState()
    {
        _state = _state == State.Sell ? State.Buy : State.Sell;
        Pick(_buyTokenToggle, _state == State.Buy);
        Pick(_sellTokenToggle, _state == State.Sell);
        _currentBet = Whole();
        UpdateView();
    }

    // The chosen mode's button is full size and takes no taps; the other waits smaller.
    private void Pick(Button? button, bool chosen)
    {
        if (button is null) return;
        button.Interactable = !chosen;
        button.Transform.LocalScale = chosen ? Vector3.One : new Vector3(_clickedScale, 1);
    }

    /// <summary>
    /// Reads the stock or balance afresh at each switch; the price matters only when buying, since
    /// selling is limited by the tokens held.
    /// </summary>
    private double Whole() => _state == State.Sell
        ? CasinoUtils.GetTokensAmount(_currentTokenType)
        : GetMaxBetAmount(Currency(_currentTokenType), Rate(_currentTokenType));

    public override void Plus()
    {
        double amount = _currentBet;
        int d = Digits(amount);
        if (_state == State.Sell)
        {
            _currentBet = StepUp(amount, CasinoUtils.GetTokensAmount(_currentTokenType));
        }
        else
        {
            // Buying goes up by the amount's own step only, while the balance pays for it.
            double step = Math.Pow(10, d - 1);
            // If Digits gives 3 for 345, the step is 100 and the next amount 445, taken only when
            // the balance covers 445 times the price. Otherwise the amount stays as it is, with no
            // smaller step tried.
            if (Currency(_currentTokenType) >= (amount + step) * Rate(_currentTokenType)) _currentBet = amount + step;
        }
        UpdateView();
    }

    public override void UpdateView()
    {
        // The base runs first, so the amount's text and colour set below are the ones that remain.
        base.UpdateView();
        bool sell = _state == State.Sell;
        bool gold = _currentTokenType == TokenType.Gold;
        _sellText?.SetTerm(sell ? TermKeys.CasinoSellToken : TermKeys.CasinoBuyToken);
        _getText?.SetTerm(sell ? TermKeys.CasinoGetCurrency : gold ? TermKeys.CasinoForCrystals : TermKeys.CasinoForCurrency);
        _goldInfo?.SetActive(gold);
        _silverInfo?.SetActive(!gold);
        string amount = TextUtils.FormatShort(_currentBet);
        string price = TextUtils.FormatShort(_currentBet * Rate(_currentTokenType));
        // Keeps a zero from showing as -0.
        string minus = _currentBet == 0 ? "" : "-";
        if (_chosedAmount is not null)
        {
            // Red with a minus marks what the player gives, green what comes in: selling 20 shows
            // a red -20 here and the proceeds in green below.
            _chosedAmount.Color = sell ? _redColor : _greenColor;
            _chosedAmount.Value = sell ? minus + amount : amount;
        }
        if (_diamondsPrice is not null)
        {
            _diamondsPrice.Color = sell ? _greenColor : _redColor;
            _diamondsPrice.Value = sell ? price : minus + price;
        }
    }

    /// <summary>The yes button: sells or buys the amount, then closes.</summary>
    public void BuyClicked()
    {
        // Copied to locals because the silver purchase is also passed on as a callback: if that
        // runs later, it still uses the amount and cost of this tap.
        double amount = _currentBet;
        var kind = _currentTokenType;
        double cost = amount * Rate(kind);
        if (_state == State.Sell) Sell(amount, kind, cost);
        else if (kind == TokenType.Gold)
        {
            // Gold is bought only if the check returns true; unlike silver, no purchase is passed
            // along as a callback.
            if (PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(cost, Hide)) BuyGold(amount, cost);
        }
        else if (PurchaseUtils.CheckMoneyAndShowDialogIfNeed(cost, () => BuySilver(amount, cost), Hide))
            BuySilver(amount, cost);
        GameAnalytics.Send("bar_tokens_trade", ("result", _state.ToString()), ("token", kind.ToString()));
        Hide();
    }

    private static void Sell(double amount, TokenType kind, double proceeds)
    {
        // The amount never starts above the stock; a stock that shrank meanwhile sells nothing.
        if (amount > CasinoUtils.GetTokensAmount(kind))
        {
            Log.Warning($"[BuyTokensDialog] {amount} {kind} tokens to sell, fewer held: nothing sold");
            OilDialogsContainer.Find()?.ShowToast(TermKeys.CasinoSellRefusedMessage, TermKeys.CasinoBetRefusedTitle);
            return;
        }
        if (kind == TokenType.Gold) PlayerState.AppendDiamondsCount(proceeds, Channel, 0);
        else PlayerState.AppendMoneyCount(proceeds, Channel, 0);
        CasinoUtils.AppendTokensAmount(-amount, kind);
    }

    /// <summary>
    /// Does not test the balance itself, so it must be reached through the money check, either on
    /// its true result or as its callback.
    /// </summary>
    private static void BuySilver(double amount, double cost)
    {
        PlayerState.AppendMoneyCount(-cost, Channel, 0);
        CasinoUtils.AppendTokensAmount(amount, TokenType.Silver);
    }

    private static void BuyGold(double amount, double cost)
    {
        PlayerState.AppendDiamondsCount(-cost, Channel, 0);
        CasinoUtils.AppendTokensAmount(amount, TokenType.Gold);
    }
}
