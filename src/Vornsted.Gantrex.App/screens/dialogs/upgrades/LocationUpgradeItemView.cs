/*
 * Fills one row of the upgrades list from a LocationUpgrade and its LocationInfoSetup. Setup works
 * out the bought count first, since the status mark, the price and the bought state all depend on
 * it, then sets texts, bonus lines, price and button. The steps overwrite one another's sprites,
 * so their order matters. A click comes back through OnBuyClicked, which hands the stored upgrade
 * to the callback given to Setup.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A location-upgrade row: what it is, what it adds, its price in its currency, and whether it can be bought.</summary>
public sealed class LocationUpgradeItemView : UpgradeItemView
{
    public Image? _background;
    public Image? _bigIcon;
    public Sprite? _moneySprite, _diamondsSprite, _diamondsRubinSprite, _notAvailableSprite;
    public Image? _diamondsIcon, _moneyIcon, _diamondsRubinIcon;
    public Sprite? _statusActive;
    public CaracteristicsItem? _containerExtraction, _containerVolume, _passiveExtraction;
    public Transform? _caracteristics;
    public CanvasGroup? _fade;

    private LocationUpgrade? _upgrade;
    private Action<LocationUpgrade>? _onBuy;

    public LocationUpgrade? Upgrade => _upgrade;
    /// <summary>
    /// A missing CanvasGroup counts as not greyed, because the pattern fails on null.
    /// </summary>
    public bool Greyed => _fade is { Alpha: < 1f };
    public bool Locked => _buyButton is { Interactable: false };
    public float CaracteristicsScale => _caracteristics?.LocalScale.X ?? 1f;
    public string CountText => _count?.Value ?? "";
    public Sprite? StatusSprite => _status is { GameObject.ActiveSelf: true } s ? s.Sprite : null;

    public void Setup(LocationUpgrade upgrade, LocationInfoSetup setup, Action<LocationUpgrade> onBuy)
    {
        _upgrade = upgrade;
        _onBuy = onBuy;
        if (_background is not null) _background.Sprite = setup.ShopItemBack;
        _moneySprite = setup.ShopBuyButton;
        // A bought one-off upgrade hides the button further down, so a row set up again must
        // switch it back on first.
        _buyButton?.GameObject.SetActive(true);

        var info = setup.GetInfoSetup(upgrade.Type);
        if (_icon is not null) _icon.Sprite = info.Icon;

        long c = LocationUpgradeUtils.GetUpgradesCount(upgrade);
        // Only a reusable upgrade shows its number; for a one-off the tick says enough.
        ShowCount(c, c > 0 && upgrade.Reusable);
        // Nothing bought gives the empty ring, a bought one-off the tick, and a bought reusable
        // null, which hides the mark and leaves its place to the count.
        ShowStatus(c > 0 ? (upgrade.Reusable ? null : _statusActive) : _statusNo);

        _title?.SetTerm(info.NameKey);
        _description?.SetTerm(info.DescriptionKey);
        // An upgrade without a description key swaps the small icon for the big one.
        bool noDescription = string.IsNullOrEmpty(info.DescriptionKey);
        _icon?.GameObject.SetActive(!noDescription);
        if (_bigIcon is not null)
        {
            _bigIcon.GameObject.SetActive(noDescription);
            _bigIcon.Sprite = info.Icon;
        }

        int shown = Caracteristic(_containerExtraction, TermKeys.ItemSpeed, upgrade.ContainerExtractionBonus)
            + Caracteristic(_containerVolume, TermKeys.ItemVolume, upgrade.ContainerVolumeBonus)
            + Caracteristic(_passiveExtraction, TermKeys.ItemExtraction, upgrade.PassiveExtractionBonus);
        // Only with all three bonuses above zero does the block shrink to 0.9; otherwise the scale
        // is put back to 1.
        Scale(_caracteristics, shown == 3 ? 0.9f : 1f);

        // The count already bought goes into the price, so it must be read before this.
        double price = LocationUpgradeUtils.GetPrice(upgrade, c);
        switch (upgrade.PriceType)
        {
            case PriceType.MONEY:
            case PriceType.MONEY_BY_DIAMOND_PRICE:
                ShowPrice(price, PlayerState.GetMoneyCount(), whole: true);
                ShowCurrency(_moneyIcon, _moneySprite);
                break;
            case PriceType.DIAMONDS:
                ShowPrice(price, PlayerState.GetDiamondsCount(), whole: false);
                ShowCurrency(_diamondsIcon, _diamondsSprite);
                break;
            case PriceType.DIAMONDS_RUBIN:
                // Diamonds and rubies are pooled: with 6 diamonds and 5 rubies a price of 10 is
                // affordable, as 11 covers it.
                ShowPrice(price, PlayerState.GetDiamondsCount() + PlayerState.GetRubiesCount(), whole: false);
                ShowCurrency(_diamondsRubinIcon, _diamondsRubinSprite);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade.PriceType, $"{upgrade.Type} has a price the list cannot show");
        }

        bool boughtOnce = !upgrade.Reusable && c > 0;
        if (_fade is not null) _fade.Alpha = boughtOnce ? 0.4f : 1f;
        if (boughtOnce)
        {
            // Returning here skips the lock check, as a bought one-off has no button left to lock.
            _buyButton?.GameObject.SetActive(false);
            return;
        }
        bool unlocked = LocationUpgradeUtils.IsUnlocked(upgrade);
        if (_buyButton is not null) _buyButton.Interactable = unlocked;
        _buyButtonText?.SetTerm(unlocked ? TermKeys.UpgradeBuy : TermKeys.UpgradeLocked);
        // Must come after ShowCurrency, which would otherwise put the currency's face back over
        // the locked one.
        if (!unlocked && _buyButtonFace is not null) _buyButtonFace.Sprite = _notAvailableSprite;
    }

    /// <summary>
    /// Returns 1 when the line is shown and 0 when it is hidden or absent, so the caller can add up
    /// the visible lines.
    /// </summary>
    private static int Caracteristic(CaracteristicsItem? item, string term, long bonus)
    {
        if (item is null) return 0;
        item.GameObject.SetActive(bonus > 0);
        if (bonus <= 0) return 0;
        item.Setup(term, TextUtils.FormatShort(bonus));
        return 1;
    }

    private void ShowCurrency(Image? icon, Sprite? buttonSprite)
    {
        _moneyIcon?.GameObject.SetActive(icon == _moneyIcon);
        _diamondsIcon?.GameObject.SetActive(icon == _diamondsIcon);
        _diamondsRubinIcon?.GameObject.SetActive(icon == _diamondsRubinIcon);
        if (_buyButtonFace is not null) _buyButtonFace.Sprite = buttonSprite;
    }

    protected override void OnBuyClicked()
    {
        if (_upgrade is not null) _onBuy?.Invoke(_upgrade);
    }
}
