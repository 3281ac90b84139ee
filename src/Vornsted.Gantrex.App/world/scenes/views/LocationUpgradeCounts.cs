using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Reads a location upgrade's purchase counter until the upgrade table's own utilities land.</summary>
internal static class LocationUpgradeCounts
{
    public const string UPGRADE_COUNTER_ = "UpgradeUtils.UPGRADE_COUNTER_";

    public static long Get(LocationUpgradeType type) => Context.DataHelper.GetLong(UPGRADE_COUNTER_ + type);
}
