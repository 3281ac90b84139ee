using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's own economy: the three levels, their prices, the details the city makes every hour and
/// the mined rubies the farm grows every day. The levels are loaded by the level controllers.
/// </summary>
public static class CityBalance
{
    public const string CITY_LEVEL = "Current_city_upgrade_id";
    public const string BOAT_LEVEL = "Current_boat_upgrade_id";
    public const string FARM_LEVEL = "Current_farm_upgrade_id";
    public const string DETAILS_TIME = "CityController_last_duration_append_time";
    public const string RUBIES_TIME = "CityController_last_rubies_duration_append_time";

    public const long TICKS_PER_HOUR = 36_000_000_000;
    public const long TICKS_PER_DAY = 864_000_000_000;

    public const double CityStartPrice = 5_000;
    public const float CityPriceFactor = 1.21f;
    public static readonly double[] BoatPrices = [1, 2, 5];
    public const float BoatPriceFactor = 1.1f;
    public const double FarmStartPrice = 10;
    public const double FarmPriceStep = 10;
    public const double FarmBaseIncome = 10;
    public const double FarmIncomeStep = 10;

    public static int CityUpgradeLevel;
    public static int BoatUpgradeLevel;
    public static int FarmUpgradeLevel;

    public static string Key(CityUpgradeType type) => type switch
    {
        CityUpgradeType.City => CITY_LEVEL,
        CityUpgradeType.Boat => BOAT_LEVEL,
        _ => FARM_LEVEL,
    };

    public static int GetLevel(CityUpgradeType type) => type switch
    {
        CityUpgradeType.City => CityUpgradeLevel,
        CityUpgradeType.Boat => BoatUpgradeLevel,
        _ => FarmUpgradeLevel,
    };

    /// <summary>Reads a track's level from the save into the balance (a damaged or negative value reads 0).</summary>
    public static int LoadLevel(CityUpgradeType type)
    {
        long stored = Context.DataHelper.GetLong(Key(type));
        int level = (int)Math.Clamp(stored, 0, int.MaxValue);
        SetCurrent(type, level);
        return level;
    }

    /// <summary>Stores a track's new level and makes it the current one.</summary>
    public static void StoreLevel(CityUpgradeType type, int level)
    {
        Context.DataHelper.SetLong(Key(type), level);
        SetCurrent(type, level);
    }

    private static void SetCurrent(CityUpgradeType type, int level)
    {
        switch (type)
        {
            case CityUpgradeType.City: CityUpgradeLevel = level; break;
            case CityUpgradeType.Boat: BoatUpgradeLevel = level; break;
            default: FarmUpgradeLevel = level; break;
        }
    }

    /// <summary>The price of a track's next level at its current level.</summary>
    public static double GetUpgradePrice(CityUpgradeType type) => type switch
    {
        CityUpgradeType.City => CityPrice(CityUpgradeLevel),
        CityUpgradeType.Boat => BoatPrice(BoatUpgradeLevel),
        _ => FarmStartPrice + FarmPriceStep * FarmUpgradeLevel,
    };

    /// <summary>5,000 multiplied <paramref name="level"/> times by 1.21 (the factor in single precision).</summary>
    public static double CityPrice(int level)
    {
        double price = CityStartPrice;
        for (int i = 0; i < level; i++) price *= CityPriceFactor;
        return price;
    }

    /// <summary>1, 2, 5 for the first three boats, then 5 multiplied level − 1 times by 1.1.</summary>
    public static double BoatPrice(int level)
    {
        if (level < BoatPrices.Length) return BoatPrices[Math.Max(level, 0)];
        double price = BoatPrices[^1];
        for (int i = 0; i < level - 1; i++) price *= BoatPriceFactor;
        return price;
    }

    /// <summary>Details made in <paramref name="hours"/>: the city level plus one an hour, none before the first level.</summary>
    public static double GetIncome(double hours) => CityUpgradeLevel > 0 ? (CityUpgradeLevel + 1) * hours : 0;

    /// <summary>Mined rubies grown in <paramref name="days"/>: 10 a day for the first farm level and 10 more for each further one.</summary>
    public static double GetRubiesIncome(double days)
        => FarmUpgradeLevel > 0 ? (FarmBaseIncome + FarmIncomeStep * (FarmUpgradeLevel - 1)) * days : 0;
}
