using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.App;

/// <summary>
/// One round of the reset probe: a grown save written as one group (money, the war zone bought, five
/// upgrades, and a marker holding the reset count it was grown at), which the probe then resets.
/// </summary>
static class ResetRound
{
    public const string GrownAt = "CrashProbe.GROWN_AT";
    public const double Money = 30_000_000;

    public static readonly LocationUpgradeType[] Upgrades =
    [
        LocationUpgradeType.DESERT_OILPUMP, LocationUpgradeType.DESERT_TOWER, LocationUpgradeType.SEA_PLATFORM,
        LocationUpgradeType.WAR_OILPUMP, LocationUpgradeType.BARREL_BARREL,
    ];

    public static void Grow()
    {
        var data = Context.DataHelper;
        data.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(Money - PlayerState.GetMoneyCount(), "probe", 0);
            LocationUtils.SetOpened(LocationType.WAR, true);
            foreach (var u in Upgrades)
                if (LocationUpgradeUtils.GetUpgradesCount(u) == 0) LocationUpgradeUtils.AppendUpgrades(u, 1);
            data.SetLong(GrownAt, ProgressResetUtils.GetRestarts());
        });
    }
}
