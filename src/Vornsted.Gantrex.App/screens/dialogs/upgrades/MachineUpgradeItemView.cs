/*
 * Fills one pump-upgrade row from a MachineUpgrade and the info entry of the same type. Setup
 * keeps the upgrade and the callback, and OnBuyClicked joins them when the button is pressed.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>A pump-upgrade row: bought any number of times, always for money, never locked.</summary>
public sealed class MachineUpgradeItemView : UpgradeItemView
{
    public CaracteristicsItem? _extraction;

    private MachineUpgrade? _upgrade;
    private Action<MachineUpgrade>? _onBuy;

    public MachineUpgrade? Upgrade => _upgrade;
    public string CountText => _count?.Value ?? "";

    public void Setup(MachineUpgrade upgrade, IReadOnlyList<MachineUpgradeInfoSetup> setups, Action<MachineUpgrade> onBuy)
    {
        _upgrade = upgrade;
        _onBuy = onBuy;
        _buyButtonText?.SetTerm(TermKeys.UpgradeBuy);
        // The first entry of the upgrade's type wins; having none throws, so each listed upgrade
        // needs one.
        var info = setups.FirstOrDefault(s => s.Type == upgrade.Type) ?? throw new KeyNotFoundException(upgrade.Type.ToString());
        if (_icon is not null) _icon.Sprite = info.Icon;
        _title?.SetTerm(info.NameKey);
        _description?.SetTerm(info.DescriptionKey);

        long c = MachineUpgradeUtils.GetUpgradesCount(upgrade);
        ShowCount(c, c > 0);
        // After the first purchase null hides the ring, as the count then takes its place.
        ShowStatus(c > 0 ? null : _statusNo);

        if (_extraction is not null)
        {
            _extraction.GameObject.SetActive(upgrade.MachineExtractionBonus > 0);
            if (upgrade.MachineExtractionBonus > 0) _extraction.Setup(TermKeys.UpgradeExtraction, TextUtils.FormatShort(upgrade.MachineExtractionBonus));
        }
        // The price depends on how many are already bought, and is rounded and compared with the
        // money balance.
        ShowPrice(MachineUpgradeUtils.GetPrice(upgrade, c), PlayerState.GetMoneyCount(), whole: true);
    }

    protected override void OnBuyClicked()
    {
        if (_upgrade is not null) _onBuy?.Invoke(_upgrade);
    }
}
