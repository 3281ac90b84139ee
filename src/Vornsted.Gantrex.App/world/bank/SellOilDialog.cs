using System.Collections;
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// Sells all products at a rate (cents a unit). Two rewarded videos raise the sale to twice and three
/// times; a video watched for a sale that was then closed still counts for the next one. The first
/// sale ever has no videos and cannot be closed.
/// </summary>
public class SellOilDialog : Dialog
{
    public const string BANK_SALES_COUNT_CHANGED = "MessageKeys.BANK_SALES_COUNT_CHANGED";
    public const string VideoPlacementPrefix = "sell_oil_dialog_x";
    public const int MaxMultiplier = 3;

    public delegate void ApplyHandler(float rate, double count);

    public static readonly Template Template = new(nameof(SellOilDialog), Build);

    public Text? _rateText;
    public Text? _productsAmountText;
    public Text? _incomeText;
    public Text? _incomeBonusText;
    public RectTransform? _productsAmountInfo;
    public Color _yellowColor = Palette.Hex("#E6A100");
    public Color _redColor = Palette.Hex("#E0312E");
    public Button? _okButton;
    public Button? _x2Button;
    public Button? _x3Button;
    public GameObject? _x2Icon;
    public GameObject? _x3Icon;
    public Image? _dollarIcon;
    public Sprite? _dollarX2Sprite;
    public Sprite? _dollarX3Sprite;
    public float _buttonDelay = BankSetup.SellOkDelaySeconds;
    /// <summary>The line that tells what the videos do; gone when no video is offered.</summary>
    public GameObject? _videoHint;

    private long _rate;
    private double _amount;
    private int _multiplier = 1;
    [NonCloned] private ApplyHandler? _applyHandler;
    [NonCloned] private bool _okDelayPending;
    [NonCloned] private bool _sold;

    public long Rate => _rate;
    public double Amount => _amount;
    public int Multiplier => _multiplier;

    public void Setup(int rate, double maxCount, ApplyHandler applyHandler)
    {
        _applyHandler = applyHandler;
        _rate = rate;
        _amount = maxCount;
        _x2Icon?.SetActive(false);
        _x3Icon?.SetActive(false);
        // Only the game writes the count (0, 1 or 2); a damaged one never lifts a sale past x3.
        long watched = SessionUtils.GetSellDiamondsActiveAds();
        for (long i = 0; i < watched && _multiplier < MaxMultiplier; i++) Multiply(false);
        _okButton?.GameObject.SetActive(false);
        if (IsActiveAndEnabled) StartRoutine(ShowOkLater());
        else _okDelayPending = true;
        if (GameStateUtils.GetBankSalesCount() == 0)
        {
            _x2Button?.GameObject.SetActive(false);
            _videoHint?.SetActive(false);
            _okButton?.GameObject.SetActive(true);
            _closeButton?.GameObject.SetActive(false);
            DisableHideArea();
            if (_okButton?.Transform is RectTransform ok) ok.AnchoredPosition = new Vector2(0, ok.AnchoredPosition.Y);
        }
        UpdateView();
    }

    protected override void OnEnable()
    {
        if (!_okDelayPending) return;
        _okDelayPending = false;
        StartRoutine(ShowOkLater());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_okButton is not null) _okButton.OnClick += Sell;
        if (_x2Button is not null) _x2Button.OnClick += ViewVideo;
        if (_x3Button is not null) _x3Button.OnClick += ViewVideo;
    }

    private IEnumerator ShowOkLater()
    {
        yield return Wait.Seconds(_buttonDelay);
        _okButton?.GameObject.SetActive(true);
    }

    public void Multiply(bool addAdsCount)
    {
        if (_multiplier >= MaxMultiplier) return;
        if (addAdsCount) SessionUtils.SetSellDiamondsActiveAds(_multiplier);
        _multiplier++;
        if (_multiplier == 2)
        {
            _x2Button?.GameObject.SetActive(false);
            _x2Icon?.SetActive(true);
            if (_dollarIcon is not null && _dollarX2Sprite is not null) _dollarIcon.Sprite = _dollarX2Sprite;
            _x3Button?.GameObject.SetActive(true);
            if (_incomeBonusText is not null) _incomeBonusText.Color = _yellowColor;
        }
        else
        {
            _x3Icon?.SetActive(true);
            _x3Button?.GameObject.SetActive(false);
            _videoHint?.SetActive(false);
            if (_dollarIcon is not null && _dollarX3Sprite is not null) _dollarIcon.Sprite = _dollarX3Sprite;
            if (_incomeBonusText is not null) _incomeBonusText.Color = _redColor;
        }
    }

    public void ViewVideo()
    {
        if (_multiplier >= MaxMultiplier) return;
        Context.AdsHelper?.PlayVideo(() =>
        {
            Multiply(true);
            if (!IsDestroyed) UpdateView();
        }, VideoPlacementPrefix + _multiplier.ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateView()
    {
        if (_rateText is not null) _rateText.Value = _rate.ToString(CultureInfo.InvariantCulture);
        if (_productsAmountText is not null) _productsAmountText.Value = TextUtils.FormatShort(_amount);
        double income = BaseIncome(_rate, _amount);
        if (_incomeText is not null) _incomeText.Value = TextUtils.FormatShort(Hundredths(income));
        if (_incomeBonusText is not null)
        {
            _incomeBonusText.GameObject.SetActive(_multiplier > 1);
            if (_multiplier > 1) _incomeBonusText.Value = "+" + TextUtils.FormatShort(Hundredths((_multiplier - 1) * income));
        }
        foreach (var rt in new[] { _rateText?.Transform, _productsAmountText?.Transform, _incomeText?.Transform, _incomeBonusText?.Transform, _productsAmountInfo })
            if (rt is RectTransform r && r.Parent is RectTransform parent) LayoutRebuilder.ForceRebuild(parent);
    }

    /// <summary>
    /// The rate times the whole products, floored through single precision. Worked in doubles, which
    /// give the 64-bit figures exactly below 2^53 and stay right for the huge stocks of a late game.
    /// </summary>
    public static double BaseIncome(long rate, double amount) => Math.Floor((float)(rate * Math.Floor(amount)));

    /// <summary>A hundredth of a whole amount, rounded down through single precision, as the texts show it.</summary>
    public static double Hundredths(double whole) => Math.Floor((float)Math.Floor(whole / 100));

    /// <summary>The OK button: pays once through the handler and closes, whatever the handler does.</summary>
    public void Sell()
    {
        if (_sold) return;
        _sold = true;
        try
        {
            _applyHandler?.Invoke(MathF.Floor((float)(_rate * _multiplier)), _amount);
            GameStateUtils.AppendSalesCount();
            // Nothing sold: the videos watched stay for the next sale.
            if (_amount > 0) SessionUtils.SetSellDiamondsActiveAds(0);
            Messenger.Broadcast(BANK_SALES_COUNT_CHANGED);
            GameAnalytics.Send("oil_sell", ("cource", _rate));
        }
        finally
        {
            Hide();
        }
    }

    public override void Hide() => base.Hide();


    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<SellOilDialog>(nameof(SellOilDialog), new Vector2(look.PanelSize.X, 450));
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.SellOilTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);
        var ink = look.MessageText;

        // The rate: "Rate: $47 for 100 [oil]".
        var rate = DialogRows.Row(panel, "Rate", 82, 50, 6);
        var caption = DialogRows.Amount(rate, "Caption", 24, Palette.Shade(ink, 0.35f));
        caption.Bold = false;
        caption.Outline = false;
        caption.GameObject.AddComponent<TermLabel>()._term = TermKeys.SellOilRate;
        DialogRows.Amount(rate, "Dollar", 38, Palette.Money).Value = "$";
        dialog._rateText = DialogRows.Amount(rate, "RateValue", 38, Palette.Money);
        var per = DialogRows.Amount(rate, "PerHundred", 24, Palette.Shade(ink, 0.35f));
        per.Bold = false;
        per.Outline = false;
        per.GameObject.AddComponent<TermLabel>()._term = TermKeys.SellOilPerHundred;
        DialogRows.Icon(rate, "Oil", Resources.LoadSprite("oil_drum"), 34);

        // The exchange: products, an arrow, the money they bring and the videos' extra.
        var info = DialogRows.Row(panel, "Exchange", 150, 84, 8);
        dialog._productsAmountInfo = info;
        DialogRows.Icon(info, "Products", Resources.LoadSprite("oil_drum"), 54);
        dialog._productsAmountText = DialogRows.Amount(info, "ProductsAmount", 36, ink);
        DialogRows.Icon(info, "Arrow", Resources.LoadSprite("arrow_right"), 40);
        dialog._dollarIcon = DialogRows.Icon(info, "Money", Resources.LoadSprite("banknotes"), 56);
        dialog._dollarX2Sprite = Resources.LoadSprite("money_bag");
        dialog._dollarX3Sprite = Resources.LoadSprite("money_wings");
        dialog._incomeText = DialogRows.Amount(info, "Income", 38, Palette.Shade(Palette.Money, -0.2f));
        // The videos' extra on a line of its own under the exchange.
        var bonusRow = DialogRows.Row(panel, "BonusRow", 226, 44, 6);
        dialog._incomeBonusText = DialogRows.Amount(bonusRow, "Bonus", 36, dialog._yellowColor);
        dialog._incomeBonusText.GameObject.SetActive(false);

        // A badge on the money tells the multiplier in force.
        var money = (RectTransform)dialog._dollarIcon.Transform;
        dialog._x2Icon = DialogRows.Badge(money, "X2Applied", "x2", Palette.Hex("#F2B52A"), new Vector2(1, 1), new Vector2(4, -2), 44);
        dialog._x3Icon = DialogRows.Badge(money, "X3Applied", "x3", Palette.Hex("#E0443C"), new Vector2(1, 1), new Vector2(4, -2), 44);
        dialog._x2Icon.SetActive(false);
        dialog._x3Icon.SetActive(false);

        var hint = ScreenUi.CenterTop(ScreenUi.Rect("VideoHint", panel), 270, panel.SizeDelta.X - 60, 56);
        var hintText = ScreenUi.Label(hint, "", 21, Palette.Shade(ink, 0.3f));
        hintText.BestFit = true;
        hintText.MinSize = 14;
        hintText.MaxSize = 21;
        hintText.GameObject.AddComponent<TermLabel>()._term = TermKeys.SellOilVideoHint;
        dialog._videoHint = hint.GameObject;

        // Bottom row: the next video on the left (x2, then x3), the sale on the right.
        float bottomY = 26 + look.ButtonSize.Y / 2;
        var size = new Vector2(190, look.ButtonSize.Y);
        dialog._x2Button = DialogRows.PlaceBottom(DialogRows.Video(panel, "X2", "x2", size), -105, bottomY);
        dialog._x3Button = DialogRows.PlaceBottom(DialogRows.Video(panel, "X3", "x3", size), -105, bottomY);
        dialog._x3Button.GameObject.SetActive(false);
        var ok = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Ok", look.Positive, TermKeys.SellOilOk, size), 105, bottomY);
        ok.GameObject.SetActive(false);
        dialog._okButton = ok;
        return dialog.GameObject;
    }
}
