using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The location containers over the save store: each one's filling and leave time, the volume and rate
/// its location's upgrades give it (the home one scaled by the active barrel), and the credit for time away.
/// </summary>
public static class ContainerUtils
{
    public const string CONTAINER_FILLING_ = "ContainerUtils.CONTAINER_FILLING_";
    public const string CONTAINER_START_TIME_ = "ContainerUtils.CONTAINER_START_TIME_";

    /// <summary>Oil a second of a map from upgrade to count, without the barrel.</summary>
    public static long GetContainerExtraction(IReadOnlyDictionary<LocationUpgradeType, long> upgrades)
    {
        long sum = 0;
        foreach (var (type, count) in upgrades) sum += GetContainerExtractionForUpgrade(type, count);
        return sum;
    }

    /// <summary>Volume of a map from upgrade to count, without the barrel.</summary>
    public static long GetContainerVolume(IReadOnlyDictionary<LocationUpgradeType, long> upgrades)
    {
        long sum = 0;
        foreach (var (type, count) in upgrades) sum += GetContainerVolumeForUpgrade(type, count);
        return sum;
    }

    public static long GetContainerExtraction(ContainerType type) => StoredSum(type, GetContainerExtractionForUpgrade);

    public static long GetContainerVolume(ContainerType type) => StoredSum(type, GetContainerVolumeForUpgrade);

    // A sum over the location's own upgrades, their counters read in place: it runs every second (the
    // statistics, the time to fill) and a map of the purchases would be made only to be summed.
    private static long StoredSum(ContainerType type, Func<LocationUpgradeType, long, long> forUpgrade)
    {
        long sum = 0;
        if (LocationsContainer.Get(type) is not { } location) return sum;
        var upgrades = location.Upgrades;
        for (int i = 0; i < upgrades.Count; i++) sum += forUpgrade(upgrades[i], LocationUpgradeUtils.GetUpgradesCount(upgrades[i]));
        return sum;
    }

    public static long GetContainerVolume(Container container) => GetContainerVolume(container.ContainerType);

    public static long GetContainerExtractionForUpgrade(LocationUpgrade upgrade, long count) => count * upgrade.ContainerExtractionBonus;

    public static long GetContainerExtractionForUpgrade(LocationUpgradeType type, long count)
        => GetContainerExtractionForUpgrade(LocationUpgradesContainer.Get(type), count);

    public static long GetContainerVolumeForUpgrade(LocationUpgrade upgrade, long count) => count * upgrade.ContainerVolumeBonus;

    public static long GetContainerVolumeForUpgrade(LocationUpgradeType type, long count)
        => GetContainerVolumeForUpgrade(LocationUpgradesContainer.Get(type), count);

    /// <summary>The active barrel's rate factor for HOME, 1 for every other container.</summary>
    public static double GetExtractionBonus(ContainerType type)
        => type == ContainerType.HOME ? HomeContainerUtils.GetActiveHomeContainer().ExtractionMultiplier : 1.0;

    /// <summary>The active barrel's volume factor for HOME, 1 for every other container.</summary>
    public static double GetVolumeBonus(ContainerType type)
        => type == ContainerType.HOME ? HomeContainerUtils.GetActiveHomeContainer().VolumeMultiplier : 1.0;

    /// <summary>The container's volume with its barrel, truncated: what a filling is held to.</summary>
    public static long GetFullVolume(ContainerType type) => Scale(GetContainerVolume(type), GetVolumeBonus(type));

    /// <summary>The container's rate with its barrel, truncated: what a second of play adds.</summary>
    public static long GetFullExtraction(ContainerType type) => Scale(GetContainerExtraction(type), GetExtractionBonus(type));

    public static long Scale(long value, double factor) => (long)(value * factor);

    public static long GetContainerFilling(ContainerType type) => Context.DataHelper.GetLong(FillingKey(type));

    /// <summary>
    /// Changes the filling within 0..<paramref name="volume"/> and announces it; a change that comes to
    /// nothing stores and sends nothing. A filling above the volume drops to it on any change of 0 or more.
    /// </summary>
    public static long ChangeContainerProductsCount(ContainerType type, long change, long volume)
    {
        long filling = GetContainerFilling(type);
        if (change < -filling) change = -filling;
        else if (change > volume - filling) change = volume - filling;
        if (change == 0) return filling;
        long updated = Context.DataHelper.AppendLong(FillingKey(type), change);
        // Every container changes every second; only the scenes that show a tank listen.
        if (!Messenger.IsHeard(MessengerKeys.CONTAINER_FILLING_CHANGED)) return updated;
        Messenger.Broadcast(MessengerKeys.CONTAINER_FILLING_CHANGED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.CHANGE_VALUE, change)
            .Set(MessengerKeys.ITEM_VOLUME, volume)
            .Set(MessengerKeys.UPDATED_VALUE, updated));
        return updated;
    }

    public static long GetContainerStartTime(ContainerType type) => Context.DataHelper.GetLong(StartTimeKey(type));

    /// <summary>Stores the leave time; a negative <paramref name="ticks"/> means now.</summary>
    public static void SetContainerStartTime(ContainerType type, long ticks)
        => Context.DataHelper.SetLong(StartTimeKey(type), ticks < 0 ? Clock.UtcTicks : ticks);

    /// <summary>Ticks since the leave time (negative when the clock was set back since).</summary>
    public static long GetLeaveTime(ContainerType type) => Clock.UtcTicks - GetContainerStartTime(type);

    /// <summary>
    /// The oil earned while away: the base rate (no barrel) times the whole seconds away. An absence of
    /// no time at all, or one that reads negative because the clock was set back, earns nothing.
    /// </summary>
    public static long GetLeaveExtraction(ContainerType type)
    {
        long seconds = GetLeaveTime(type) / TimeSpan.TicksPerSecond;
        if (seconds <= 0) return 0;
        return GetContainerExtraction(type) * seconds;
    }

    /// <summary>
    /// Seconds until the container is full at the rate time away is credited at (its base rate), up to
    /// its volume with the barrel; 0 while its barrel upgrade is not bought, 0 or less once full.
    /// </summary>
    public static long SecondsToFill(ContainerType type)
    {
        var barrel = LocationUpgradeUtils.ConvertContainerTypeToUpgrade(type);
        if (barrel == LocationUpgradeType.NONE || LocationUpgradeUtils.GetUpgradesCount(barrel) <= 0) return 0;
        long extraction = GetContainerExtraction(type);
        if (extraction == 0) return 0;
        return (GetFullVolume(type) - GetContainerFilling(type)) / extraction;
    }

    // Every container's keys, made once: the fillings are read and written every second.
    private static readonly EnumKeys<ContainerType> FillingKeys = new(CONTAINER_FILLING_), StartTimeKeys = new(CONTAINER_START_TIME_);

    private static string FillingKey(ContainerType type) => FillingKeys[type];

    private static string StartTimeKey(ContainerType type) => StartTimeKeys[type];
}
