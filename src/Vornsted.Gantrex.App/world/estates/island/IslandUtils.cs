using System.Globalization;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The island's rent: every luxury bought there earns money every second from the moment the rent was
/// last taken (the leave time), paid out by the rent dialog when the player arrives.
/// </summary>
public static class IslandUtils
{
    public const string ISLAND_LEAVE_TIME = "IslandUtils.ISLAND_LEAVE_TIME";
    public const long TICKS_PER_SECOND = 10_000_000;

    /// <summary>Rent a second of each island upgrade from ISLAND_HOME_ONE (150) to ISLAND_YACHT_THREE (168); the home plot earns nothing.</summary>
    private static readonly long[] ItemRent = [2, 1, 2, 4, 5, 8, 10, 20, 30, 50, 80, 120, 160, 200, 300, 400, 600, 800, 1_000];
    private const int FirstRented = (int)LocationUpgradeType.ISLAND_HOME_ONE;

    /// <summary>The rent of one island upgrade a second (0 for any other).</summary>
    public static long GetItemRent(LocationUpgradeType type)
    {
        int i = (int)type - FirstRented;
        return i >= 0 && i < ItemRent.Length ? ItemRent[i] : 0;
    }

    /// <summary>The summed rent of the island upgrades bought at least once, divided by 5 (whole money a second).</summary>
    public static long GetRentMoneyPerSec()
    {
        long sum = 0;
        foreach (var type in LocationsContainer.Get(LocationType.ISLAND).Upgrades)
            if (LocationUpgradeUtils.GetUpgradesCount(type) > 0) sum += GetItemRent(type);
        return sum / 5;
    }

    /// <summary>The rent since the leave time; nothing for a clock set back before it.</summary>
    public static double GetRentMoney() => GetRentMoney(Clock.UtcTicks);

    public static double GetRentMoney(long now)
    {
        long away = now - GetLeaveTime();
        return away <= 0 ? 0 : away / (double)TICKS_PER_SECOND * GetRentMoneyPerSec();
    }

    /// <summary>The moment rent counts from. Never stored before, it becomes now (stored), so no rent is owed from the year 1.</summary>
    public static long GetLeaveTime()
    {
        long stored = Context.DataHelper.GetLong(ISLAND_LEAVE_TIME);
        if (stored > 0) return stored;
        long now = Clock.UtcTicks;
        Log.Info($"[IslandUtils] no leave time yet: rent counts from now ({now.ToString(CultureInfo.InvariantCulture)})");
        Context.DataHelper.SetLong(ISLAND_LEAVE_TIME, now);
        return now;
    }

    /// <summary>Stores the moment rent counts from; a negative value stores now.</summary>
    public static void SetLeaveTime(long ticks) => Context.DataHelper.SetLong(ISLAND_LEAVE_TIME, ticks < 0 ? Clock.UtcTicks : ticks);
}
