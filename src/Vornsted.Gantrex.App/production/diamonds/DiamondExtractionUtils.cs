using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The runs of the jungle's diamond sites: each run's start and the yield drawn for it, stored so a
/// run goes on while the game is closed, and the state derived from them and the site's upgrades.
/// </summary>
public static class DiamondExtractionUtils
{
    public const string EXTRACTION_START_TIME_ = "DiamondExtractionUtils.EXTRACTION_START_TIME_";
    public const string EXTRACTION_DIAMONDS_COUNT_ = "DiamondExtractionUtils.EXTRACTION_DIAMONDS_COUNT_";
    public const string YIELD_CHANNEL = "jungle_extraction";
    public const string START_CHANNEL = "jungle_start_extraction";
    public const long TICKS_PER_HOUR = 36_000_000_000;

    /// <summary>
    /// Starts a run now and draws its yield at once: the number the player will be shown and paid is
    /// fixed here, so closing the collect dialog and tapping again cannot fish for a better one.
    /// </summary>
    public static void StartDiamondExtraction(DiamondExtractionPlace place)
    {
        long now = Clock.UtcTicks;
        Context.DataHelper.RunBatch(() =>
        {
            SetExtractedDiamonds(place, DrawYield(place));
            Context.DataHelper.SetLong(EXTRACTION_START_TIME_ + place, now);
        });
        Messenger.Broadcast(MessengerKeys.DIAMOND_EXTRACTION_STARTED, new Bundle().Set(MessengerKeys.CHANGED_ITEM, place));
    }

    public static long GetDiamondExtractionStart(DiamondExtractionPlace place) => Context.DataHelper.GetLong(EXTRACTION_START_TIME_ + place);

    public static void SetExtractedDiamonds(DiamondExtractionPlace place, long count) => Context.DataHelper.SetLong(EXTRACTION_DIAMONDS_COUNT_ + place, count);

    public static long GetExtractedDiamonds(DiamondExtractionPlace place) => Context.DataHelper.GetLong(EXTRACTION_DIAMONDS_COUNT_ + place);

    /// <summary>A yield from the site's minimum up to its maximum, the maximum excluded.</summary>
    public static long DrawYield(DiamondExtractionPlace place)
    {
        var data = DiamondExtractionPlacesContainer.Get(place);
        // The table's yields are a handful of diamonds: the global source's integer range draws them.
        return GameRandom.Range(checked((int)data.MinYieldCount), checked((int)data.MaxYieldCount));
    }

    /// <summary>
    /// The yield of the run on the site: the one drawn at its start. A run started before yields were
    /// drawn at the start (an older save) has none in range; it is drawn once now and kept.
    /// </summary>
    public static long GetRunYield(DiamondExtractionPlace place)
    {
        var data = DiamondExtractionPlacesContainer.Get(place);
        long stored = GetExtractedDiamonds(place);
        if (stored >= data.MinYieldCount && stored < data.MaxYieldCount) return stored;
        long drawn = DrawYield(place);
        Log.Info($"[DiamondExtractionUtils] {place}: stored yield {stored.ToString(CultureInfo.InvariantCulture)} is not this run's; drew {drawn.ToString(CultureInfo.InvariantCulture)}");
        SetExtractedDiamonds(place, drawn);
        return drawn;
    }

    /// <summary>Money that starts a run: the diamond price times the site's maximum yield, read now.</summary>
    public static double GetStartPrice(DiamondExtractionPlace place)
        => GameBalanceUtils.GetDiamondPrice() * DiamondExtractionPlacesContainer.GetMaxYieldCount(place);

    /// <summary>Pays the run's yield into the diamonds (the site goes idle in the same write) and returns it.</summary>
    public static long YieldDiamonds(DiamondExtractionPlace place)
    {
        long yield = GetRunYield(place);
        Context.DataHelper.RunBatch(() =>
        {
            Context.DataHelper.SetLong(EXTRACTION_START_TIME_ + place, 0);
            PlayerState.AppendDiamondsCount(yield, YIELD_CHANNEL, 0);
        });
        Messenger.Broadcast(MessengerKeys.DIAMONDS_EXTRACTION_YIELD, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, place)
            .Set(MessengerKeys.CHANGE_VALUE, yield));
        return yield;
    }

    public static DiamondExtractionPlaceState GetState(DiamondExtractionPlace place)
    {
        var data = DiamondExtractionPlacesContainer.Get(place);
        if (LocationUpgradeUtils.GetUpgradesCount(data.MainUpgrade) <= 0 || LocationUpgradeUtils.GetUpgradesCount(data.SecondaryUpgrade) <= 0)
            return DiamondExtractionPlaceState.BLOCKED;
        long start = GetDiamondExtractionStart(place);
        if (start <= 0) return DiamondExtractionPlaceState.WAITING;
        return Clock.UtcTicks < EndOf(start, data) ? DiamondExtractionPlaceState.IN_PROGRESS : DiamondExtractionPlaceState.COMPLETED;
    }

    /// <summary>Ticks until the run ends (negative once it has); meaningful only while a run is under way.</summary>
    public static long GetTimeToEnd(DiamondExtractionPlace place)
        => EndOf(GetDiamondExtractionStart(place), DiamondExtractionPlacesContainer.Get(place)) - Clock.UtcTicks;

    public static long DurationTicks(DiamondExtractionPlace place) => DiamondExtractionPlacesContainer.GetDurationHours(place) * TICKS_PER_HOUR;

    private static long EndOf(long start, DiamondExtractionPlaceData data) => start + data.DurationHours * TICKS_PER_HOUR;
}
