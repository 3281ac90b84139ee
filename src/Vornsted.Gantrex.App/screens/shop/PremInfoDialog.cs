/*
 * Shows one bundle before it is bought and carries out the purchase. Setup stores the row and
 * page, dresses the dialog for the page, then fills either the common part with rows, amount and
 * price or the VIP part. A click on the action button goes to OnActionClicked, which works from
 * the stored row and page, tests the balance through PurchaseUtils and calls Complete to grant and
 * charge. Setup must therefore run before a click can do anything. PremInfoTemplate assigns the
 * widget fields, and null widgets are skipped.
 */
using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// A bundle's details: what it holds and what it costs, and the button that buys it. The price is paid in
/// the currency it is shown in; a real-money product is not sold here, and the VIP page only shows the
/// status that is always in force.
/// </summary>
public sealed class PremInfoDialog : Dialog
{
    public Image? _headerImage;
    public Image? _buttonImage;
    public TermLabel? _title;
    public TermLabel? _description;
    public TermLabel? _actionText;
    public Button? _actionButton;
    /// <summary>
    /// Index i in these three arrays is one row of goods, and the row's own object is found through
    /// the label, so a label left null also leaves its row out of reach.
    /// </summary>
    public TermLabel?[] _descriptionLabels = new TermLabel?[4];
    public Image?[] _descriptionIcons = new Image?[4];
    public Text?[] _bonusLabels = new Text?[4];
    public GameObject? _bigDescription;
    public Image? _icon;
    public Text? _amountText;
    public TermLabel? _freeBonusText;
    /// <summary>Shown with the free bonus (its ribbon); the text alone when not set.</summary>
    public GameObject? _freeBonusParent;
    public Text? _priceText;
    public TermLabel? _priceLabel;
    public Image? _priceIcon;
    public GameObject? _commonParent;
    public GameObject? _vipParent;
    public VipInfoDialog? _vipInfo;
    public ShopPageSprites _sprites = new();
    public Color _green = ShopLook.Green, _yellow = ShopLook.Yellow, _orange = ShopLook.Orange, _unaffordable = ShopLook.Unaffordable;
    public PremPurchasesSetup? _catalogue;

    [NonCloned] private PremPurchase? _row;
    [NonCloned] private ShopPageType _page;

    public PremPurchase? Row => _row;
    public ShopPageType Page => _page;
    /// <summary>
    /// Falls back to the default catalogue on first read and keeps it; assign the field before
    /// Setup to use another.
    /// </summary>
    public PremPurchasesSetup Catalogue => _catalogue ??= PremPurchasesSetup.Default;

    protected override void OnCreate()
    {
        if (_actionButton is not null) _actionButton.OnClick += OnActionClicked;
    }

    /// <summary>
    /// Order matters here: the rows are hidden before the page's case shows the ones it needs, and
    /// the owned state is written after the common part.
    /// </summary>
    public void Setup(PremPurchase row, ShopPageType page)
    {
        _page = page;
        // The VIP page ignores the row passed in and takes the VIP entry, so the picture and a
        // later click refer to the status.
        _row = page == ShopPageType.VIP ? Catalogue.Get(PremPurchaseType.VIP) : row;
        var look = _sprites.For(page);
        if (_headerImage is not null) _headerImage.Sprite = look.Header;
        if (_buttonImage is not null) _buttonImage.Sprite = look.Button;
        _bigDescription?.SetActive(page is ShopPageType.DIAMONDS or ShopPageType.CHESTS);
        // A page may use fewer rows than the one shown before it, so they are cleared first: mine
        // tools need three, and a single pump needs two.
        for (int i = 0; i < _descriptionLabels.Length; i++) RowOf(i)?.SetActive(false);
        _title?.GameObject.SetActive(page != ShopPageType.VIP);
        // VIP has no case, as its title is hidden and ShowVip does its texts. DIAMONDS sets no
        // action colour and so keeps the label colour already there, blue from the template.
        switch (page)
        {
            case ShopPageType.DIAMONDS:
                Texts(TermKeys.VipDialogDiamondsTitle, TermKeys.VipDialogDiamonds);
                break;
            case ShopPageType.CHESTS:
                Texts(TermKeys.VipDialogDiamondCasesTitle, TermKeys.VipDialogDiamondCases);
                ActionColor(_yellow);
                break;
            case ShopPageType.PUMPS:
                Texts(TermKeys.ItemPump, null);
                ActionColor(_green);
                EquipmentRows(_row);
                break;
            case ShopPageType.MINE:
                Texts(TermKeys.VipDialogMineTitle, null);
                ActionColor(_orange);
                MineRows(_row);
                break;
        }
        bool vip = page == ShopPageType.VIP;
        _vipParent?.SetActive(vip);
        _commonParent?.SetActive(!vip);
        if (vip) ShowVip();
        else ShowCommon(_row);
        // Must come after ShowCommon, which puts the bundle's name on the button; the purchased
        // term would otherwise be overwritten.
        if (!vip && PremPurchaseUtils.IsBought(_row.type)) ShowBought();
    }

    // Owned already: nothing more to pay for.
    private void ShowBought()
    {
        _actionText?.SetTerm(TermKeys.StatePurchased);
        if (_actionButton is not null) _actionButton.Interactable = false;
    }

    /// <summary>
    /// The row is the label's direct parent. A missing label or parent gives null, which the
    /// callers pass over with ?.
    /// </summary>
    private GameObject? RowOf(int i) => _descriptionLabels[i]?.Transform.Parent?.GameObject;

    /// <summary>
    /// A null description leaves the old text in place; the pages that pass null have the
    /// description block switched off.
    /// </summary>
    private void Texts(string title, string? description)
    {
        _title?.SetTerm(title);
        if (description is not null) _description?.SetTerm(description);
    }

    private void ActionColor(Color color)
    {
        if (_actionText?.Label is { } label) label.Color = color;
    }

    /// <summary>
    /// Each arm gives terms and icons of equal length, in the order of the row's BonusValue
    /// indexes. The last arm is the pump pair and also takes any type the arms above do not match.
    /// </summary>
    private void EquipmentRows(PremPurchase row)
    {
        var (terms, icons) = row.type switch
        {
            PremPurchaseType.SILVER_KIT => (new[] { TermKeys.ItemChance, TermKeys.ItemExtraction, TermKeys.ItemVolume, TermKeys.ItemSpeed },
                new[] { _sprites.PumpChance, _sprites.PumpRate, _sprites.BarrelVolume, _sprites.BarrelSpeed }),
            _ when PremPurchaseUtils.IsBarrel(row.type) => (new[] { TermKeys.ItemVolume, TermKeys.ItemSpeed }, new[] { _sprites.BarrelVolume, _sprites.BarrelSpeed }),
            _ => (new[] { TermKeys.ItemChance, TermKeys.ItemExtraction }, new[] { _sprites.PumpChance, _sprites.PumpRate }),
        };
        for (int i = 0; i < terms.Length && i < _descriptionLabels.Length; i++)
        {
            float value = row.BonusValue(i);
            // A value of 0 means this good is not in the bundle, so its row stays hidden even
            // though its texts are still filled in.
            RowOf(i)?.SetActive(value != 0);
            _descriptionLabels[i]?.SetTerm(terms[i]);
            if (_descriptionIcons[i] is { } icon) icon.Sprite = icons[i];
            if (_bonusLabels[i] is { } label)
            {
                label.Value = "x" + PremShopElement.FormatAmount(value);
                label.Color = _green;
            }
        }
    }

    /// <summary>
    /// Tools are counted, not multiplied, so the amount has no "x" before it, and a count of 0 is
    /// still shown, unlike in EquipmentRows.
    /// </summary>
    private void MineRows(PremPurchase row)
    {
        var terms = new[] { TermKeys.MineToolsTnt, TermKeys.MineToolsPicks, TermKeys.MineToolsTntSmall };
        var icons = new[] { _sprites.BigDynamite, _sprites.Picks, _sprites.SmallDynamite };
        for (int i = 0; i < terms.Length; i++)
        {
            RowOf(i)?.SetActive(true);
            _descriptionLabels[i]?.SetTerm(terms[i]);
            if (_descriptionIcons[i] is { } icon) icon.Sprite = icons[i];
            if (_bonusLabels[i] is { } label)
            {
                label.Value = PremShopElement.FormatAmount(row.BonusValue(i));
                label.Color = _orange;
            }
        }
    }

    private void ShowCommon(PremPurchase row)
    {
        _actionText?.SetTerm(row.NameKey);
        if (_icon is not null) _icon.Sprite = row.ApproveIcon ?? row.Icon;
        if (_amountText is not null) _amountText.Value = PremShopElement.FormatAmount(row.BonusValue(0));
        if (_freeBonusText is not null)
        {
            (_freeBonusParent ?? _freeBonusText.GameObject).SetActive(row.FreeBonus > 0);
            if (row.FreeBonus > 0) _freeBonusText.SetTerm(TermKeys.ShopFree, ("amount", PremShopElement.FormatAmount(row.FreeBonus)));
        }
        // The price line has two forms: the "not sold" label for real money, or the number with
        // its currency icon. One is switched off as the other comes on, and real money returns
        // early because there is no price to write.
        bool realMoney = row.PriceType == PriceType.REAL_MONEY;
        _priceLabel?.GameObject.SetActive(realMoney);
        if (realMoney) _priceLabel?.SetTerm(TermKeys.ShopNotSold);
        _priceText?.GameObject.SetActive(!realMoney);
        _priceIcon?.GameObject.SetActive(!realMoney);
        if (realMoney) return;
        if (_priceText is not null)
        {
            _priceText.Value = row.Price.ToString(CultureInfo.InvariantCulture);
            // Anything but MONEY is compared with the diamonds held. The test is strict: a price
            // of 500 is marked with 499 held and left alone with exactly 500.
            double held = row.PriceType == PriceType.MONEY ? PlayerState.GetMoneyCount() : PlayerState.GetDiamondsCount();
            if (row.Price > held) _priceText.Color = _unaffordable;
        }
        if (_priceIcon is not null) _priceIcon.Sprite = Catalogue.GetMoneyIcon(row.PriceType);
    }

    // The status is always in force: the price line says so, the button shows it.
    private void ShowVip()
    {
        if (_icon is not null) _icon.Sprite = _row?.Icon;
        _actionText?.SetTerm(TermKeys.ShopVipShow);
        _priceText?.GameObject.SetActive(false);
        _priceIcon?.GameObject.SetActive(false);
        if (_priceLabel is not null)
        {
            _priceLabel.GameObject.SetActive(true);
            _priceLabel.SetTerm(TermKeys.ShopVipActive);
            if (_priceLabel.Label is { } label) label.Color = _yellow;
        }
    }

    /// <summary>The chest slots' view of the VIP page: the chests advantage large.</summary>
    public void OpenInChests() => _vipInfo?.OpenInChests();

    /// <summary>
    /// The guards run from cheapest to most final: nothing to act on, VIP, already owned, real
    /// money, and then payment. The owned and real-money exits leave this dialog open, while the
    /// VIP and payment paths hide it.
    /// </summary>
    public void OnActionClicked()
    {
        if (!Visible || _row is not { } row) return;
        var registry = OilDialogsContainer.Find();
        // Tested before any price is looked at, so the status is shown and no payment is attempted
        // for it.
        if (_page == ShopPageType.VIP || row.type == PremPurchaseType.VIP)
        {
            registry?.ShowPremCompletedDialog(PremPurchaseType.VIP);
            Hide();
            return;
        }
        if (PremPurchaseUtils.IsBought(row.type)) return;
        if (row.PriceType == PriceType.REAL_MONEY)
        {
            registry?.ShowOneButtonDialog(TermKeys.ShopNotSoldTitle, TermKeys.ShopNotSoldMessage, null);
            return;
        }
        // One whole number is used for both the balance check and the charge, so the two cannot
        // differ; the cast drops any fraction.
        long price = (long)row.Price;
        // Kept in a local, like row and price, so the callback below completes the purchase chosen
        // at this click even if the dialog has been set up for another bundle meanwhile.
        var catalogue = Catalogue;
        // A money shortfall paid with diamonds completes the purchase from the shortfall dialog.
        bool affordable = row.PriceType switch
        {
            PriceType.MONEY => PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, () => Complete(catalogue, row, price), null),
            PriceType.DIAMONDS => PurchaseUtils.CheckDiamondsAndShowDialogIfNeed(price, null),
            _ => Refuse(row.PriceType),
        };
        // With false nothing is bought at this point; for MONEY the callback handed over above may
        // still call Complete later. The dialog hides in either case.
        if (affordable) Complete(catalogue, row, price);
        Hide();
    }

    // Granted and paid in one group of changes, then shown.
    private static void Complete(PremPurchasesSetup catalogue, PremPurchase row, long price)
    {
        // Grant and charge belong together, so keep both inside the batch. The price is appended
        // as a negative amount with a reason such as "prem_SILVER_KIT". The else branch means
        // diamonds, because Refuse has stopped the other currencies before this.
        Context.DataHelper.RunBatch(() =>
        {
            PremPurchaseUtils.ApplyPurchase(catalogue, row.type);
            if (row.PriceType == PriceType.MONEY) PlayerState.AppendMoneyCount(-price, "prem_" + row.type, 0);
            else PlayerState.AppendDiamondsCount(-price, "prem_" + row.type, 0);
        });
        // Looked up again here because this may run from the callback, after the click has ended.
        // Without a container the purchase stands and just the result dialog is left out.
        OilDialogsContainer.Find()?.ShowPremCompletedDialog(row.type);
    }

    /// <summary>
    /// Gives the switch a false for currencies without a payment path, so Complete is skipped and
    /// the log tells why.
    /// </summary>
    private static bool Refuse(PriceType currency)
    {
        Log.Warning($"[PremInfoDialog] a shop price in {currency} cannot be paid here; nothing was bought");
        return false;
    }
}
