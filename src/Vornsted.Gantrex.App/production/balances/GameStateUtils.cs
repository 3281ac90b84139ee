using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Game-wide state: the last cloud save, the number of bank sales and the timing of the recurring
/// special offer (active for a day, then a new one may start six days after it ended).
/// </summary>
public static class GameStateUtils
{
    public const string LAST_SAVE = "GameStateUtils.LAST_SAVE";
    public const string BANK_SALES = "GameStateUtils.BANK_SALES";
    public const string LAST_SPESHIAL_OFFER_START_TIME = "GameStateUtils.LAST_SPESHIAL_OFFER_START_TIME";
    public const string LAST_SPESHIAL_OFFER_END_TIME = "GameStateUtils.LAST_SPESHIAL_OFFER_END_TIME";
    public const string SPECIAL_OFFER_END_MESSAGE_PROCESSED = "GameStateUtils.SPECIAL_OFFER_END_MESSAGE_PROCESSED";

    public const long ONE_DAY_TICKS = 864_000_000_000;
    public const long SIX_DAYS_TICKS = 5_184_000_000_000;

    public static void SetSaveTime() => Context.DataHelper.SetLong(LAST_SAVE, Clock.UtcTicks);
    public static DateTime GetSaveTime() => new(Context.DataHelper.GetLong(LAST_SAVE), DateTimeKind.Utc);

    public static void AppendSalesCount() => Context.DataHelper.AppendLong(BANK_SALES, 1);
    public static long GetBankSalesCount() => Context.DataHelper.GetLong(BANK_SALES);

    public static long GetLastSpecialOfferStartTime() => Context.DataHelper.GetLong(LAST_SPESHIAL_OFFER_START_TIME);
    public static long GetLastSpecialOfferEndTime() => Context.DataHelper.GetLong(LAST_SPESHIAL_OFFER_END_TIME);

    /// <summary>Stores an offer starting at <paramref name="timeTicks"/> (negative: now) and ending a day later.</summary>
    public static void SetLstSpecialOfferStartTime(long timeTicks)
    {
        long start = timeTicks < 0 ? Clock.UtcTicks : timeTicks;
        Context.DataHelper.SetLong(LAST_SPESHIAL_OFFER_START_TIME, start);
        Context.DataHelper.SetLong(LAST_SPESHIAL_OFFER_END_TIME, start + ONE_DAY_TICKS);
    }

    public static void StartNewSpecialOffer()
    {
        SetLstSpecialOfferStartTime(-1);
        SetSpecialOfferEndMessageProcessed(false);
    }

    public static bool IsSpecialOfferActive() => Clock.UtcTicks < GetLastSpecialOfferStartTime() + ONE_DAY_TICKS;

    public static bool CanInstantiateNewSpecialOffer() => GetLastSpecialOfferEndTime() + SIX_DAYS_TICKS < Clock.UtcTicks;

    public static bool IsSpecialOfferEndMessageProcessed() => Context.DataHelper.GetLong(SPECIAL_OFFER_END_MESSAGE_PROCESSED) > 0;

    public static void SetSpecialOfferEndMessageProcessed(bool processed)
        => Context.DataHelper.SetLong(SPECIAL_OFFER_END_MESSAGE_PROCESSED, processed ? 1 : 0);
}
