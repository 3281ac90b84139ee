using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// The bank scene: three cash boxes sell all products at their rates; around them, diamonds sell for
/// money, a one-time bribe brings a clerk with better prices, and a video pays a little money.
/// </summary>
public class BankLocation : Behaviour
{
    public const string SELL_CHANNEL = "bank_sell_product";
    public const string BRIBE_CHANNEL = "bank_better_price";
    public const string MONEY_BY_ADS = "bank_money_by_ads";

    public CashBox[] _cashBoxes = Array.Empty<CashBox>();
    public Button? _sellDiamondsButton;
    public Button? _bribeButton;
    public Button? _moneyForVideoButton;
    public GameObject? _help;

    public long _bribePrice = BankSetup.BribePrice;
    public float _shortestOfferWait = BankSetup.MinOfferWaitSeconds;
    public float _longestOfferWait = BankSetup.MaxOfferWaitSeconds;

    private bool _bribed;
    private float _betterPrice;
    [NonCloned] private Routine? _offers;

    public bool Bribed => _bribed;
    public float BetterPrice => _betterPrice;
    public bool OffersRunning => _offers is { IsRunning: true };

    private static OilDialogsContainer? Registry => OilDialogsContainer.Find();

    protected override void OnFirstFrame()
    {
        _help?.SetActive(false);
        foreach (var box in _cashBoxes) box.Setup(OnSellClicked);
        if (_sellDiamondsButton is not null) _sellDiamondsButton.OnClick += () => Registry?.ShowBankSellDiamondsDialog();
        if (_moneyForVideoButton is not null) _moneyForVideoButton.OnClick += ShowMoneyForVideo;
        _bribed = BankUtils.IsBribed();
        if (_bribed)
        {
            StartOffers();
            _bribeButton?.GameObject.SetActive(false);
        }
        else if (_bribeButton is not null) _bribeButton.OnClick += () => Registry?.ShowBribeDialog(ShowBribeConfirmation);
    }

    public void OnSellClicked(CashBox cashBox, int rate)
    {
        if (!TutorialUtils.TutorialShown(TutorialType.HELP_13) && FindObjectOfType<ISellTutorial>() is { } tutorial)
        {
            tutorial.OnSellClicked(rate, TutorialType.HELP_13);
            if (rate < BankSetup.TutorialLowestSellRate) return;
        }
        GameSound.Play(Library.Audio.SoundNames.Click, 0.4f);
        Registry?.ShowSellProductDialog(rate, PlayerState.GetProductsCount(), SellProduct);
    }

    /// <summary>
    /// What every sale of the bank pays: rate x count / 100 money, the count taken from the products. A sale
    /// sells what it showed but never more than is held now: a second sale open at once (a double tap on a
    /// box) finds the oil already sold.
    /// </summary>
    public void SellProduct(float rate, double count)
    {
        count = Math.Max(0, Math.Min(count, PlayerState.GetProductsCount()));
        GameSound.Play(Library.Audio.SoundNames.MoneyUp, 0.6f);
        // The money and the oil it was paid for reach the save together: a kill between them would keep both.
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(BankUtils.CalcMoney(rate, count), SELL_CHANNEL, 0f);
            PlayerState.AppendProductsCount(-count, 0f);
        });
    }

    /// <summary>The bribe dialog's button: pays the diamonds once and starts the offers.</summary>
    public void ShowBribeConfirmation()
    {
        if (_bribed) return;
        if (!PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(_bribePrice, null)) return;
        StartOffers();
        PlayerState.AppendDiamondsCount(-_bribePrice, BRIBE_CHANNEL, 0f);
        BankUtils.SetBribed(true);
        _bribed = true;
        Registry?.ShowTutorialDialog(LocationType.BANK, TermKeys.BankBetterPriceBuyMessage, null, BankSetup.ClerkBubbleSeconds);
        TutorialUtils.SetTutorialShown(TutorialType.HELP_22, true, true);
        _bribeButton?.GameObject.SetActive(false);
    }

    private void StartOffers()
    {
        if (OffersRunning) return;
        _offers = StartRoutine(CheckShowWoman());
    }

    /// <summary>While the scene is open: a better price every 20 to 60 seconds.</summary>
    public IEnumerator CheckShowWoman()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(_shortestOfferWait, _longestOfferWait));
            ShowBetterPriceWoman();
        }
    }

    public void ShowBetterPriceWoman()
    {
        _betterPrice = BankSetup.BetterPriceBase + GameRandom.Range(0, BankSetup.BetterPriceSpread);
        Registry?.ShowTutorialDialog(LocationType.BANK, TermKeys.BankBetterPriceMessage, _betterPrice, ShowBeterPriceSellDialog, BankSetup.ClerkBubbleSeconds);
    }

    /// <summary>The clerk's offer: the sale at the better price, without the first-sale help's check.</summary>
    public void ShowBeterPriceSellDialog()
        => Registry?.ShowSellProductDialog((int)_betterPrice, PlayerState.GetProductsCount(), SellProduct);

    /// <summary>A tenth of the diamond price, truncated; computed again when the video pays.</summary>
    public static long MoneyForVideo() => (long)(DiamondPrice() * BankSetup.MoneyForVideoShare);

    /// <summary>The diamond price the offer reads (tests set an exact one).</summary>
    internal static Func<double> DiamondPrice { get; set; } = GameBalanceUtils.GetDiamondPrice;

    private void ShowMoneyForVideo()
    {
        Registry?.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, null, TermKeys.BankMoneyForVideoDialogTitle,
            TermKeys.BankMoneyForVideoDialogMessage, MoneyForVideo(),
            () => Context.AdsHelper?.PlayVideo(() => PlayerState.AppendMoneyCount(MoneyForVideo(), MONEY_BY_ADS, 0f), MONEY_BY_ADS),
            null);
    }
}
