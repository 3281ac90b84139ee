using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The farm's track: plots of ruby plants bought with rubies (diamonds cover a shortfall); each level
/// grows ten more mined rubies a day. A new level grows in place of its plot's previous stage.
/// </summary>
public sealed class MiningUpgradesController : CityLevelsController
{
    public const string CHANNEL = "city";

    /// <summary>The level numbers at which the previous level's picture is replaced.</summary>
    public List<int> _exceptions = new();

    public MiningUpgradesController() => _type = CityUpgradeType.Farm;

    protected override string BalanceEvent => MessengerKeys.RUBIES_CHANGED;
    protected override double PayingBalance() => PlayerState.GetDiamondsCount() + PlayerState.GetRubiesCount();
    protected override string FormatPrice(double price) => TextUtils.FormatShort(Math.Truncate(price));

    public override void Upgrade()
    {
        if (IsMax) return;
        double price = CityBalance.GetUpgradePrice(CityUpgradeType.Farm);
        double rubies = PlayerState.GetRubiesCount();
        if (!PurchaseUtils.CheckDiamondsRubinAndShowDialogIfNeed(price, null)) return;
        if (rubies > price)
        {
            Library.App.Context.DataHelper.RunBatch(() =>
            {
                PlayerState.AppendRubiesCount(-price, CHANNEL, 0);
                UnlockNextLevel();
            });
            return;
        }
        // The rubies fall short (or just cover it): diamonds pay the rest, then every ruby goes.
        OilDialogsContainer.Find()?.ShowNoRubiesDialog(price - rubies, () =>
        {
            if (IsMax) return;
            Library.App.Context.DataHelper.RunBatch(() =>
            {
                UnlockNextLevel();
                PlayerState.AppendRubiesCount(-rubies, CHANNEL, 0);
            });
        });
    }

    protected override void ShowBoughtLevels()
    {
        foreach (var o in _levelObjects) o.SetActive(false);
        int level = Math.Min(Level, _levelObjects.Count);
        for (int i = 0; i < level; i++) _levelObjects[i].SetActive(true);
        foreach (int e in _exceptions)
            if (e <= level && e >= 2) _levelObjects[e - 2].SetActive(false);
    }

    protected override void OnUnlocked() => Messenger.Broadcast(MessengerKeys.FARM_UPGRADED);

    // The farm grows in place (no drop): the plot's previous stage goes, bubbles rise, the new stage shows.
    protected override void Reveal(GameObject level, int index)
    {
        if (_exceptions.Contains(index + 1) && index >= 1) _levelObjects[index - 1].SetActive(false);
        PlayEffect(level, destroyAfter: true);
        level.SetActive(true);
    }
}
