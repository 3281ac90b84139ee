using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The progress reset: rich enough and far enough, the player gives up money, products, locations,
/// upgrades, money-bought pumps and barrels, researches and casino tokens for a multiplier on every later
/// stroke and second of passive income, growing with each reset.
/// </summary>
public static class ProgressResetUtils
{
    public static readonly string RESTARTS_COUNT_PREF = "ProgressResetUtils.RESTARTS";
    public static readonly string PRE_RESTART_BALANCE = "ProgressResetUtils.PRE_RESTART_BALANCE";
    public const string MONEY_CHANNEL = "progress_reset";

    // Money that must be exceeded, and the location that must be open, for the first resets; from the
    // fourth on, (resets − 1) × 10 billion with the red planet open.
    public const double FirstResetMoney = 20_000_000;
    public const double SecondResetMoney = 2_500_000_000;
    public const double ThirdResetMoney = 10_000_000_000;
    public const long LaterResetMoneyStep = 10_000_000_000;

    public static long GetRestarts() => Context.DataHelper.GetLong(RESTARTS_COUNT_PREF);

    public static void AppendRestarts() => Context.DataHelper.AppendLong(RESTARTS_COUNT_PREF, 1);

    /// <summary>1, 2, 4, 6 for 0 to 3 resets, then 2 × resets.</summary>
    public static int GetCurrentMultiplier() => MultiplierFor(GetRestarts());

    public static int MultiplierFor(long restarts) => restarts switch
    {
        <= 0 => 1,
        1 => 2,
        2 => 4,
        3 => 6,
        _ => (int)Math.Min(2 * restarts, int.MaxValue),
    };

    /// <summary>The money that must be exceeded and the location that must be open for the next reset; none for a negative count.</summary>
    public static (double Money, LocationType Location)? Requirement(long restarts) => restarts switch
    {
        < 0 => null,
        0 => (FirstResetMoney, LocationType.WAR),
        1 => (SecondResetMoney, LocationType.CAVE),
        2 => (ThirdResetMoney, LocationType.MARS),
        _ => ((double)(restarts >= long.MaxValue / LaterResetMoneyStep ? long.MaxValue : (restarts - 1) * LaterResetMoneyStep), LocationType.MARS),
    };

    public static bool CanReset()
    {
        if (Requirement(GetRestarts()) is not { } need) return false;
        return PlayerState.GetMoneyCount() > need.Money && LocationUtils.IsOpened(need.Location);
    }

    /// <summary>Runs between the clearing steps (the crash test makes the reset take the time a big save's does).</summary>
    internal static Action? BetweenSteps { get; set; }

    /// <summary>
    /// What the reset clears, in order, after the money and products; each step announces only what it changes.
    /// </summary>
    public static IReadOnlyList<(string Name, Action Clear)> ClearingSteps { get; } =
    [
        ("locations", LocationUtils.ClearState),
        ("location upgrades", LocationUpgradeUtils.ClearState),
        ("pump upgrades", MachineUpgradeUtils.ClearState),
        ("pumps", MachineUtils.ClearState),
        ("researches", ResearchUtils.ClearState),
        ("barrels", HomeContainerUtils.ClearState),
        ("casino tokens", CasinoUtils.ClearState),
    ];

    /// <summary>
    /// Resets the progress. Every change, the restart counter with them, is made as one group the save
    /// writes in one transaction (all of it or none, whatever happens); the changes are announced only
    /// once all are made, so a listener sees the new multiplier, and one that throws cannot stop the reset.
    /// </summary>
    public static void ResetProgress()
    {
        var data = Context.DataHelper;
        Messenger.DeliverAfter(() =>
        {
            data.RunBatch(() =>
        {
            double money = PlayerState.GetMoneyCount();
            data.SetLong(PRE_RESTART_BALANCE, Truncate(money));
            if (money != 0) PlayerState.AppendMoneyCount(-money, MONEY_CHANNEL, 0);
            double products = PlayerState.GetProductsCount();
            if (products != 0) PlayerState.AppendProductsCount(-products, 0);
            foreach (var (_, clear) in ClearingSteps)
            {
                clear();
                BetweenSteps?.Invoke();
            }
            AppendRestarts();
        });
            Log.Info($"[ProgressResetUtils] reset done: {GetRestarts().ToString(CultureInfo.InvariantCulture)} resets, multiplier {GetCurrentMultiplier().ToString(CultureInfo.InvariantCulture)}");
            // Last of the announcements, after every change they carry.
            Messenger.Broadcast(MessengerKeys.PROGRESS_RESETED);
        });
        GameAnalytics.Send("progress_reset");
    }

    private static long Truncate(double money)
    {
        if (double.IsNaN(money)) return 0;
        double t = Math.Truncate(money);
        return t >= long.MaxValue ? long.MaxValue : t <= long.MinValue ? long.MinValue : (long)t;
    }
}
