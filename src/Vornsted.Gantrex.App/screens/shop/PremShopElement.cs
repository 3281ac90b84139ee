/*
 * Keeps one shop tile in step with its catalogue row and with what the player owns.
 * PremShopDialog.ShowPremShop hands the catalogue to Setup, which stores the row and fills in the
 * picture, amounts, bonus and price; OnCreate attaches the tap and listens for granted purchases.
 * Both end in CheckBought, which has the last word: it disables the button and hides the price of
 * a bought bundle, or redraws the price from the stored row. Setup and OnCreate may come in either
 * order, since CheckBought redraws no price while there is no row.
 */
using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// One tile of the shop: the bundle's picture, its amounts and free bonus, and its price on the buy pill.
/// A tap opens the bundle's info dialog. A pump, barrel or set already owned shows as bought.
/// </summary>
public sealed class PremShopElement : Behaviour
{
    public PremPurchaseType purchaseType;
    public ShopPageType pageType;
    public Button? _actionButton;
    public TermLabel? _actionText;
    /// <summary>The action text's term, when set.</summary>
    public string? _name;
    public TermLabel? _secondText;
    public Image? _icon;
    public Text?[] _amountTexts = [];
    public Image?[] _amountIcons = [];
    public TermLabel? _freeBonusText;
    /// <summary>Shown with the free bonus (its ribbon); the text alone when not set.</summary>
    public GameObject? _freeBonusParent;
    public Text? _priceText;
    public TermLabel? _priceLabel;
    public Image? _priceIcon;
    public Image? _buyImage;
    public Image? _buttonIcon;
    public Sprite? _buySprite;
    public Sprite? _boughtSprite;
    public Sprite? _boughtIconSprite;
    public TermLabel? _boughtText;
    public PremPurchasesSetup? _catalogue;

    /// <summary>
    /// Null until Setup runs; until then CheckBought has no price to redraw and OpenInfo looks the
    /// row up itself.
    /// </summary>
    [NonCloned] private PremPurchase? _row;
    /// <summary>
    /// True from the subscription in OnCreate until OnDestroyed, so a tile destroyed without having
    /// been created does not remove a listener it never added.
    /// </summary>
    [NonCloned] private bool _listening;
    [NonCloned] private bool _bought;

    public PremPurchase? Row => _row;
    public bool Bought => _bought;

    protected override void OnCreate()
    {
        if (_name is { Length: > 0 }) _actionText?.SetTerm(_name);
        if (_actionButton is not null) _actionButton.OnClick += OpenInfo;
        Messenger.AddListener(MessengerKeys.PREM_PURCHASE_COMPLETED, CheckBought);
        _listening = true;
        CheckBought();
    }

    protected override void OnDestroyed()
    {
        if (!_listening) return;
        _listening = false;
        Messenger.RemoveListener(MessengerKeys.PREM_PURCHASE_COMPLETED, CheckBought);
    }

    private void OpenInfo()
    {
        // The info dialog gets a copy of its own; a tile not yet set up falls back to the default
        // catalogue.
        var row = (_row ?? (_catalogue ?? PremPurchasesSetup.Default).Get(purchaseType)).Copy();
        OilDialogsContainer.Find()?.ShowPremShopInfoDialog(row, pageType);
    }

    /// <summary>Shows the bundle's row of <paramref name="catalogue"/>: picture, amounts, free bonus and price.</summary>
    public void Setup(PremPurchasesSetup catalogue)
    {
        _catalogue = catalogue;
        var row = catalogue.Get(purchaseType);
        _row = row;
        if (_icon is not null) _icon.Sprite = row.Icon;
        for (int i = 0; i < _amountTexts.Length; i++)
        {
            // BonusValue gives 0 past the row's end, so a spare slot is hidden below: a chest
            // bundle lists one amount, and a second slot would read 0.
            float value = row.BonusValue(i);
            var text = _amountTexts[i];
            if (text is null) continue;
            text.Value = "x" + FormatAmount(value);
            text.Transform.Parent?.GameObject.SetActive(value != 0);
        }
        if (_freeBonusText is not null)
        {
            bool free = row.FreeBonus > 0;
            (_freeBonusParent ?? _freeBonusText.GameObject).SetActive(free);
            if (free) _freeBonusText.SetTerm(TermKeys.ShopFree, ("amount", FormatAmount(row.FreeBonus)));
        }
        ShowPrice(row);
        CheckBought();
    }

    private void ShowPrice(PremPurchase row)
    {
        // A REAL_MONEY row has no price in the game, so the label replaces the icon and number;
        // each part is switched both ways, as the same tile may be set up again.
        bool realMoney = row.PriceType == PriceType.REAL_MONEY;
        if (_priceIcon is not null)
        {
            _priceIcon.Sprite = realMoney ? null : catalogueIcon(row.PriceType);
            _priceIcon.GameObject.SetActive(!realMoney);
        }
        if (_priceText is not null)
        {
            _priceText.GameObject.SetActive(!realMoney);
            if (!realMoney) _priceText.Value = row.Price.ToString(CultureInfo.InvariantCulture);
        }
        if (_priceLabel is not null)
        {
            _priceLabel.GameObject.SetActive(realMoney);
            if (realMoney) _priceLabel.SetTerm(TermKeys.ShopNotSold);
        }
        Sprite? catalogueIcon(PriceType type) => (_catalogue ?? PremPurchasesSetup.Default).GetMoneyIcon(type);
    }

    /// <summary>Rechecks whether the bundle counts as bought and shows it.</summary>
    public void CheckBought()
    {
        // Diamonds, chests, mine tools and VIP give false here even after a grant has set their
        // flag, so those tiles stay open to tapping.
        _bought = PremPurchaseUtils.IsBought(purchaseType);
        if (_actionButton is not null) _actionButton.Interactable = !_bought;
        if (_buyImage is not null) _buyImage.Sprite = _bought ? _boughtSprite : _buySprite;
        if (_buttonIcon is not null)
        {
            _buttonIcon.Sprite = _bought ? _boughtIconSprite : _buttonIcon.Sprite;
            _buttonIcon.GameObject.SetActive(_bought);
        }
        if (_boughtText is not null)
        {
            _boughtText.GameObject.SetActive(_bought);
            if (_bought)
            {
                _boughtText.SetTerm(TermKeys.StatePurchased);
                if (_boughtText.Label is { } label) label.Color = Color.White;
            }
        }
        // This must follow ShowPrice, which switches the price parts on. A tile that is not bought
        // goes back through ShowPrice, so a price hidden earlier returns.
        if (_bought)
        {
            _priceText?.GameObject.SetActive(false);
            _priceIcon?.GameObject.SetActive(false);
            _priceLabel?.GameObject.SetActive(false);
        }
        else if (_row is not null) ShowPrice(_row);
    }

    /// <summary>An amount as the shop shows it: whole numbers plain, factors with their decimals ("1.3").</summary>
    public static string FormatAmount(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
