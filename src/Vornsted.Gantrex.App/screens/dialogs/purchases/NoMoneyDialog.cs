using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Offers to cover a money shortfall with diamonds at the diamond price, or, when the diamonds do not
/// suffice either, sends the player to the shop. Paying gives the whole price in money, so the caller's
/// continuation pays it as if the money had been there: the purchase costs only the diamonds asked.
/// </summary>
public class NoMoneyDialog : Dialog
{
    public delegate void OnPositiveClicked();

    public const string Channel = "not_enough_money_compensation";

    public Button? _okBtn;
    public Button? _premShopBtn;
    public TermLabel? _premShopLabel;
    public TermLabel? _redMessage;
    public TermLabel? _whiteMessage;
    public Text? _diamondsAmount;

    private OnPositiveClicked? _onPositiveClicked;
    private OnPositiveClicked? _onNegativeClicked;
    private double _moneyNeed;
    private double _diamondsLeft;

    /// <summary>The price the money did not cover.</summary>
    public double MoneyNeed => _moneyNeed;

    /// <summary>The diamonds asked for the shortfall.</summary>
    public double DiamondsAsked => _diamondsLeft;

    /// <summary>Whether the pay button (not the shop button) is offered.</summary>
    public bool OffersPayment => _okBtn is { GameObject.ActiveSelf: true };

    /// <summary>
    /// The diamonds that cover <paramref name="shortfall"/> money: rounded up, so the player never pays
    /// less than is missing, and at least 1. The division goes through a decimal so 3,000 at 1,000 is 3, not 4.
    /// </summary>
    public static double DiamondsFor(double shortfall, double diamondPrice)
    {
        double ratio = shortfall / diamondPrice;
        double asked = Math.Abs(ratio) < 1e15 ? MathA.Ceil(ratio) : Math.Ceiling(ratio);
        return Math.Max(1, asked);
    }

    /// <summary>Stores the callbacks and the price, works out the diamonds asked and shows the matching look; true when the diamonds suffice.</summary>
    public bool Setup(double moneyNeed, OnPositiveClicked? onPositiveClicked, OnPositiveClicked? onNegative)
    {
        _onPositiveClicked = onPositiveClicked;
        _onNegativeClicked = onNegative;
        _moneyNeed = moneyNeed;
        double missing = moneyNeed - PlayerState.GetMoneyCount();
        double price = GameBalanceUtils.GetDiamondPrice();
        _diamondsLeft = DiamondsFor(missing, price);
        Log.Info($"[NoMoneyDialog] missing money {missing.ToString(CultureInfo.InvariantCulture)} at diamond price {price.ToString(CultureInfo.InvariantCulture)}: {_diamondsLeft.ToString(CultureInfo.InvariantCulture)} diamonds");
        bool enough = PlayerState.GetDiamondsCount() >= _diamondsLeft;
        SetupView(enough);
        return enough;
    }

    public void SetupView(bool enoughDiamonds)
    {
        _okBtn?.GameObject.SetActive(enoughDiamonds);
        _premShopBtn?.GameObject.SetActive(!enoughDiamonds);
        _premShopLabel?.SetTerm(!OilDialogsContainer.HasPremShop ? Library.Text.TermKeys.DialogNeutral : TermKeys.ShortfallShop);
        if (enoughDiamonds)
        {
            if (_diamondsAmount is not null)
            {
                _diamondsAmount.Value = "-" + _diamondsLeft.ToString(CultureInfo.InvariantCulture);
                _diamondsAmount.Transform.Parent?.GameObject.SetActive(true);
            }
            _redMessage?.SetTerm(TermKeys.NoMoneyRed);
            _whiteMessage?.SetTerm(TermKeys.NoMoneyPayWithDiamonds);
            return;
        }
        _redMessage?.SetTerm(TermKeys.NoMoneyNoDiamonds);
        _whiteMessage?.SetTerm(TermKeys.NoMoneyBuyDiamonds);
        _diamondsAmount?.Transform.Parent?.GameObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okBtn is not null) _okBtn.OnClick += OnPayClicked;
        if (_premShopBtn is not null) _premShopBtn.OnClick += OnShopClicked;
    }

    // The diamonds go and the whole price comes in before the continuation spends it, all in one save
    // group with the purchase: a kill between them can neither lose the diamonds nor keep the money unspent.
    public void OnPayClicked()
    {
        if (!Visible) return;
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendDiamondsCount(-_diamondsLeft, Channel, 0);
            PlayerState.AppendMoneyCount(_moneyNeed, Channel, 0);
            _onPositiveClicked?.Invoke();
        });
        Hide();
    }

    public void OnShopClicked()
    {
        if (!Visible) return;
        OilDialogsContainer.Find()?.ShowPremShopDialog();
        _onNegativeClicked?.Invoke();
        Hide();
    }
}
