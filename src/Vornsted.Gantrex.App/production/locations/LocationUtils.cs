/*
 * Keeps each location's progress as numbers in Context.DataHelper, under a prefix plus the
 * location type, and works out the map state from them and the fixed rows of LocationsContainer.
 * Setters store first and broadcast afterwards, so a listener that reads back gets the new value.
 * A timed location starts with StartUnlock, and later calls to GetLocationState compare the clock
 * with the stored start. Overloads taking a Location only pass on its LocationType.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Each location's stored state (bought flag, timed-unlock start, visits) and its state on the map.
/// Reading the state of a timed location whose timer has run out is what opens it.
/// </summary>
public static class LocationUtils
{
    public const string PURCHASED_ = "LocationUtils.PURCHASED_";
    public const string UNLOCK_START_ = "LocationUtils.UNLOCK_START_";
    /// <summary>
    /// IsOpened reads through these keys while SetFlag writes PURCHASED_ + type, so both must give
    /// the same string or a bought location would read as closed.
    /// </summary>
    private static readonly EnumKeys<LocationType> PurchasedKeys = new(PURCHASED_);
    public const string BLOCK_REMOVED_ = "LocationUtils.BLOCK_REMOVED_";
    public const string LOCATION_VISITS_COUNTER_ = "LocationUtils.LOCATION_VISITS_COUNTER_";
    public const string EVENT_SEND_ = "LocationUtils.EVENT_SEND_";

    /// <summary>
    /// One tick is 100 ns, so an hour is 3,600 s × 10,000,000 ticks.
    /// </summary>
    public const long TICKS_PER_HOUR = 36_000_000_000;

    // Timed locations keep what they earned through a progress reset.
    private static readonly HashSet<LocationType> KeptByReset = new() { LocationType.ISLAND, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE };

    /// <summary>Free and untimed locations are always open; the others once their flag is stored.</summary>
    public static bool IsOpened(LocationType type) => IsOpened(LocationsContainer.Get(type));

    /// <summary>
    /// &amp;&amp; binds before ||, so a row with no price and no hours is open without looking at
    /// the store, and clearing its flag does not close it. ISLAND has no price but 6 hours, so it
    /// needs the flag.
    /// </summary>
    public static bool IsOpened(Location location)
        => location.Price == 0 && location.UnlockDurationHours == 0 || Context.DataHelper.GetLong(PurchasedKeys[location.LocationType]) > 0;

    public static LocationState GetLocationState(Location location) => GetLocationState(location.LocationType);

    public static LocationState GetLocationState(LocationType type)
    {
        // TAX and CASINO must be settled before the IsOpened test: both rows have no price and no
        // hours, so IsOpened would call them open.
        if (type == LocationType.TAX) return LocationState.HIDDEN;
        if (type == LocationType.CASINO) return IsOpened(LocationType.SEA) ? LocationState.OPENED : LocationState.HIDDEN;

        var location = LocationsContainer.Get(type);
        if (IsOpened(location)) return LocationState.OPENED;
        // A priced location stops here and its hours are not looked at, so only unopened timed
        // locations go on to the timer.
        if (location.Price > 0) return LocationState.WAIT_FOR_PURCHASE;
        long start = GetStartUnlockTime(type);
        if (start <= 0) return LocationState.HIDDEN;
        // MINE takes 3 hours, 108,000,000,000 ticks: one tick before start plus that it is still
        // UNLOCKING, at exactly that tick it opens.
        if (Clock.UtcTicks < start + location.UnlockDurationHours * TICKS_PER_HOUR) return LocationState.UNLOCKING;
        // The stored flag makes the next call return at the IsOpened test, so the opening is not
        // announced again on each read.
        SetOpened(type, true);
        return LocationState.OPENED;
    }

    public static long GetStartUnlockTime(LocationType type) => Context.DataHelper.GetLong(UNLOCK_START_ + type);
    public static long GetStartUnlockTime(Location location) => GetStartUnlockTime(location.LocationType);

    public static void StartUnlock(LocationType type) => SetStartUnlockTime(type, Clock.UtcTicks);
    public static void StartUnlock(Location location) => StartUnlock(location.LocationType);

    public static void SetStartUnlockTime(Location location, long ticks) => SetStartUnlockTime(location.LocationType, ticks);

    /// <summary>
    /// An earlier tick value shortens the wait. Zero puts an unopened timed location back to
    /// HIDDEN, and unlike ResetStartTime it still broadcasts.
    /// </summary>
    public static void SetStartUnlockTime(LocationType type, long ticks)
    {
        Log.Info($"[LocationUtils] SetStartUnlockTime : {type} : {ticks}");
        Context.DataHelper.SetLong(UNLOCK_START_ + type, ticks);
        Messenger.Broadcast(MessengerKeys.LOCATION_UNLOCK_STARTED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.TIME_VALUE, ticks));
    }

    public static void SetOpened(Location location, bool opened) => SetOpened(location.LocationType, opened);

    public static void SetOpened(LocationType type, bool opened)
        => SetFlag("SetOpened", PURCHASED_, MessengerKeys.LOCATION_OPEN_STATE_CHANGED, type, opened);

    public static void SetBlockRemoved(Location location, bool removed) => SetBlockRemoved(location.LocationType, removed);

    /// <summary>
    /// This flag is separate from the opened flag, and GetLocationState does not read it.
    /// </summary>
    public static void SetBlockRemoved(LocationType type, bool removed)
        => SetFlag("SetBlockRemoved", BLOCK_REMOVED_, MessengerKeys.LOCATION_BLOCK_STATE_CHANGED, type, removed);

    /// <summary>Forgets the unlock start, without an event.</summary>
    public static void ResetStartTime(Location location) => Context.DataHelper.SetLong(UNLOCK_START_ + location.LocationType, 0);

    public static long GetVisitsCount(LocationType type) => Context.DataHelper.GetLong(LOCATION_VISITS_COUNTER_ + type);
    public static long GetVisitsCount(Location location) => GetVisitsCount(location.LocationType);

    public static long AppendVisits(Location location, long count) => AppendVisits(location.LocationType, count);

    /// <summary>Adds visits, marks the first one, announces the count and reports the visit (on every call).</summary>
    public static long AppendVisits(LocationType type, long count)
    {
        long visits = Context.DataHelper.AppendLong(LOCATION_VISITS_COUNTER_ + type, count);
        // ClearState leaves this mark in place, so reaching one visit again after a reset does not
        // write it a second time.
        if (visits == 1 && Context.DataHelper.GetLong(EVENT_SEND_ + type) == 0) Context.DataHelper.SetLong(EVENT_SEND_ + type, 1);
        Messenger.Broadcast(MessengerKeys.LOCATION_VISITS_COUNT_CHANGED, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.UPDATED_VALUE, visits)
            .Set(MessengerKeys.CHANGE_VALUE, count));
        GameAnalytics.Send("location_visit", ("location_id", type.ToString()));
        return visits;
    }

    /// <summary>Progress reset: every location but the four timed ones goes back to unbought and unvisited (only changes are announced).</summary>
    public static void ClearState()
    {
        foreach (var location in LocationsContainer.GetAll())
        {
            if (KeptByReset.Contains(location.LocationType)) continue;
            // Only what changes is stored, announced and reported: listeners take every announcement for a change.
            if (GetStartUnlockTime(location) != 0) ResetStartTime(location);
            if (Context.DataHelper.GetLong(BLOCK_REMOVED_ + location.LocationType) > 0) SetBlockRemoved(location, false);
            // Tests the stored flag and not IsOpened, which is true for free untimed locations
            // such as HOME and would announce a closing that never happened.
            if (Context.DataHelper.GetLong(PURCHASED_ + location.LocationType) > 0) SetOpened(location, false);
            // Adding the negated total brings the counter to zero: 7 visits are announced as a
            // change of -7 and a new count of 0.
            if (GetVisitsCount(location) != 0) AppendVisits(location, -GetVisitsCount(location));
        }
    }

    /// <summary>
    /// Stores and broadcasts even when the value is the same as before, so a caller that wants only
    /// real changes must compare first, as ClearState does.
    /// </summary>
    private static void SetFlag(string operation, string prefix, string eventKey, LocationType type, bool value)
    {
        Log.Info($"[LocationUtils] {operation} : {type} : {value}");
        Context.DataHelper.SetLong(prefix + type, value ? 1 : 0);
        Messenger.Broadcast(eventKey, new Bundle()
            .Set(MessengerKeys.CHANGED_ITEM, type)
            .Set(MessengerKeys.UPDATED_VALUE, value));
    }
}
