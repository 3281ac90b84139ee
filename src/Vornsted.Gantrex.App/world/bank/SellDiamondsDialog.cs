/*
 * Exchanges diamonds for money, using the amount chooser it inherits. Build takes the chooser's
 * object tree, hides its token buttons and adds a price row and a result row. On the first frame
 * the inherited _currentBet is set to the full diamond count; after that Plus and UpdateView keep
 * the amount and the money shown in step. The yes button, wired only while the dialog is enabled,
 * runs BuyDiamonds, which moves both balances and closes.
 */
using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations.Bank;

/// <summary>
/// Sells a chosen number of diamonds at the diamond price each. It opens at every diamond owned; plus
/// and minus step by powers of ten within what is owned.
/// </summary>
public class SellDiamondsDialog : SimpleCountChooseDialog
{
    public const string CHANNEL = "bank_sell_diamonds";

    public static readonly Template Template = new(nameof(SellDiamondsDialog), Build);

    public Text? _resultText;
    public Text? _diamondPriceText;
    public RectTransform? _oneDiamondRow;

    /// <summary>
    /// Set only once the diamond check has passed, so a shortfall leaves the sale open to another
    /// try, while a second tap after a sale does nothing.
    /// </summary>
    [NonCloned] private bool _sold;

    private const float ResultPanelHeight = 490;

    /// <summary>
    /// The base runs first, so the token type and starting amount set here are the ones that stand
    /// when UpdateView draws them.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _currentTokenType = TokenType.None;
        _currentBet = PlayerState.GetDiamondsCount();
        if (_diamondPriceText is not null) _diamondPriceText.Value = TextUtils.FormatLong(GameBalanceUtils.GetDiamondPrice());
        // The price text has just changed width, so it is laid out before the row that holds it.
        if (_diamondPriceText?.Transform is RectTransform price) LayoutRebuilder.ForceRebuild(price);
        if (_oneDiamondRow is not null) LayoutRebuilder.ForceRebuild(_oneDiamondRow);
        UpdateView();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupButton(_yesButton, BuyDiamonds);
    }

    /// <summary>
    /// Mirrors OnEnable with the same method, so that disabling and enabling the dialog again does
    /// not stack up handlers and leave one tap calling BuyDiamonds several times.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        UnSetupButton(_yesButton, BuyDiamonds);
    }

    /// <summary>
    /// Zero is shown without a sign, to avoid "-0". With 12 diamonds at a price of 1,000, the
    /// amount is -12 and the result is 12 * 1,000 = 12,000, shortened by FormatShort. The result's
    /// row is then laid out again, since its text width changes with the amount.
    /// </summary>
    public override void UpdateView()
    {
        if (_chosedAmount is not null)
            _chosedAmount.Value = _currentBet == 0 ? TextUtils.FormatShort(_currentBet) : "-" + TextUtils.FormatShort(_currentBet);
        if (_resultText is not null) _resultText.Value = "+" + TextUtils.FormatShort(_currentBet * GameBalanceUtils.GetDiamondPrice());
        if (_resultText?.Transform.Parent is RectTransform row) LayoutRebuilder.ForceRebuild(row);
    }

    /// <summary>One step up against the diamonds owned.</summary>
    public override void Plus()
    {
        // The owned count is read on each step, so the upper limit follows the balance while the
        // dialog is open.
        _currentBet = StepUp(_currentBet, PlayerState.GetDiamondsCount());
        UpdateView();
    }

    /// <summary>The yes button: sells the chosen diamonds once (a shortfall only opens its dialog) and closes.</summary>
    public void BuyDiamonds()
    {
        if (_sold) return;
        double amount = _currentBet;
        if (!PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(amount, Hide)) return;
        _sold = true;
        // A choice of zero moves no balance, yet it still reports the event and closes. Otherwise
        // 5 diamonds at 1,000 take 5 diamonds and add 5,000 money.
        if (amount != 0)
        {
            PlayerState.AppendDiamondsCount(-amount, CHANNEL, 0f);
            PlayerState.AppendMoneyCount(amount * GameBalanceUtils.GetDiamondPrice(), CHANNEL, 0f);
        }
        GameAnalytics.Send("diamond_sell", ("amount", amount));
        Hide();
    }

    private static GameObject Build()
    {
        var go = SimpleCountChooseTemplate.Build<SellDiamondsDialog>();
        var dialog = go.GetComponent<SellDiamondsDialog>()!;
        dialog._title?.SetTerm(TermKeys.SellDiamondsTitle);
        // Diamonds only: the token buttons go, the gem stands beside the amount.
        dialog._silverButton?.GameObject.SetActive(false);
        dialog._goldButton?.GameObject.SetActive(false);
        // With the fields cleared, code that goes through them no longer reaches the hidden
        // buttons.
        dialog._silverButton = dialog._goldButton = null;
        dialog._goldTokenIcon?.SetActive(false);
        if (dialog._silverTokenIcon?.GetComponent<Image>() is { } gem) gem.Sprite = Resources.LoadSprite("gem");
        // Found by name, so the chooser's template must keep a child called "Panel"; without it
        // the resize below throws.
        var panel = (RectTransform)go.Transform.Find("Panel")!;
        // Taller than the chooser: the money it brings has a line of its own above the buttons.
        panel.SizeDelta = new Vector2(panel.SizeDelta.X, ResultPanelHeight);
        var look = DialogLook.Current;
        float top = look.ContentTop;

        var price = DialogRows.Row(panel, "OneDiamond", top + 36, 56, 8);
        dialog._oneDiamondRow = price;
        var caption = DialogRows.Amount(price, "Caption", 24, Palette.Shade(look.MessageText, 0.3f));
        caption.Bold = false;
        caption.Outline = false;
        caption.GameObject.AddComponent<TermLabel>()._term = TermKeys.SellDiamondsPrice;
        DialogRows.Icon(price, "Gem", Resources.LoadSprite("gem"), 34);
        DialogRows.Amount(price, "Equals", 28, look.MessageText).Value = "=";
        DialogRows.Icon(price, "Money", Resources.LoadSprite("banknotes"), 38);
        dialog._diamondPriceText = DialogRows.Amount(price, "Price", 32, Palette.Shade(Palette.Money, -0.2f));

        var result = DialogRows.Row(panel, "Result", top + 250, 54, 8);
        DialogRows.Icon(result, "Money", Resources.LoadSprite("banknotes"), 46);
        dialog._resultText = DialogRows.Amount(result, "ResultValue", 38, Palette.Shade(Palette.Money, -0.2f));
        // The search includes inactive objects, so the label is found even if the button is not
        // active while the template is built.
        if (dialog._yesButton?.GetComponentInChildren<TermLabel>(includeInactive: true) is { } yes) yes._term = TermKeys.SellDiamondsOk;
        return go;
    }
}
