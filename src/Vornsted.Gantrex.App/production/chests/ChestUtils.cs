using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The chests over the save store: inventory counts, the four timed slots (slot 4 is the VIP slot, always
/// available), the free chests' times, and the set of a chest that was opened but not yet credited.
/// Every step that moves a chest is one group of changes, so a game closed half-way loses nothing.
/// </summary>
public static class ChestUtils
{
    public const string PACK_COUNT_ = "PackUtils_pack_count_";
    private static readonly EnumKeys<ChestType> CountKeys = new(PACK_COUNT_);
    public const string CASE_SLOT_ = "CASE_SLOT_";
    public const string AD_CHEST_OPEN_TIME_ = "ChestUtils.AD_CHEST_OPEN_TIME_";
    /// <summary>The set of the chest opened last, until it is credited ("" when none waits).</summary>
    public const string OPENED_SET = "ChestUtils.OPENED_SET";
    public const int SlotCount = 4;
    /// <summary>The slot of a chest opened directly (a diamond chest or a free chest): it never waits.</summary>
    public const int DirectSlot = 0;
    public const long TicksPerHour = 36_000_000_000;
    public const string CHEST_COUNT_CHANGED = "MessageKeys.CHEST_COUNT_CHANGED";
    public const string CHEST_START = "chest_start";
    public const string CHEST_COLLECT = "chest_collect";

    public static long GetChestsCount(ChestType type) => Context.DataHelper.GetLong(CountKeys[type]);

    /// <summary>Adds to the inventory count (negative to take), announces it, returns the new count.</summary>
    public static long AddChests(ChestType type, long count)
    {
        long updated = Context.DataHelper.AppendLong(CountKeys[type], count);
        Messenger.Broadcast(CHEST_COUNT_CHANGED, null);
        return updated;
    }

    /// <summary>Chests of every kind in the inventory.</summary>
    public static long GetAllChestsCount()
    {
        long sum = 0;
        foreach (var kind in Kinds) sum += GetChestsCount(kind);
        return sum;
    }

    public static readonly IReadOnlyList<ChestType> Kinds = new[] { ChestType.BRONZE, ChestType.SILVER, ChestType.GOLD, ChestType.DIAMOND };

    public static void SetChestSlot(ChestType type, long slot) => Context.DataHelper.SetLong(SlotKey(slot, "_TYPE"), (long)type);

    public static ChestType GetSlotChest(long slot) => (ChestType)Context.DataHelper.GetLong(SlotKey(slot, "_TYPE"));

    /// <summary>Stores the slot chest's ready time (UTC date ticks).</summary>
    public static void SetChestSlotTime(long time, long slot) => Context.DataHelper.SetLong(SlotKey(slot, "_TIME"), time);

    public static long GetChestSlotTime(long slot) => Context.DataHelper.GetLong(SlotKey(slot, "_TIME"));

    public static void SetAdChestOpenTime(ChestType chestType, long time) => Context.DataHelper.SetLong(AD_CHEST_OPEN_TIME_ + chestType, time);

    public static long GetAdChestOpenTime(ChestType chestType) => Context.DataHelper.GetLong(AD_CHEST_OPEN_TIME_ + chestType);

    /// <summary>The first empty slot of 1 to 4, or 0 when all four hold a chest.</summary>
    public static int GetFreeSlot()
    {
        for (int slot = 1; slot <= SlotCount; slot++)
            if (GetSlotChest(slot) == ChestType.NONE) return slot;
        return 0;
    }

    /// <summary>Ticks until the slot's chest is ready (0 or less: ready).</summary>
    public static long GetSlotTimeLeft(long slot) => GetChestSlotTime(slot) - Clock.UtcTicks;

    public static bool IsSlotReady(long slot) => GetSlotChest(slot) != ChestType.NONE && GetSlotTimeLeft(slot) <= 0;

    /// <summary>When the next free chest of <paramref name="kind"/> may be taken (UTC date ticks).</summary>
    public static long GetAdChestReadyTime(ChestType kind)
        => GetAdChestOpenTime(kind) + ChestSetup.FreeIntervalHours(kind) * TicksPerHour;

    /// <summary>A free chest of a kind that offers them, whose interval is over.</summary>
    public static bool IsAdChestReady(ChestType kind)
        => ChestSetup.FreeIntervalHours(kind) > 0 && GetAdChestReadyTime(kind) - Clock.UtcTicks <= 0;

    /// <summary>
    /// Puts a bronze, silver or gold chest of the inventory into the first free slot, waiting its kind's
    /// hours; returns the slot, or 0 (and nothing changes) without such a chest or a free slot.
    /// </summary>
    public static int PutIntoSlot(ChestType kind)
    {
        if (ChestSetup.WaitHours(kind) <= 0 || GetChestsCount(kind) <= 0) return 0;
        int slot = GetFreeSlot();
        if (slot == 0) return 0;
        Context.DataHelper.RunBatch(() =>
        {
            AddChests(kind, -1);
            SetChestSlot(kind, slot);
            SetChestSlotTime(Clock.UtcTicks + ChestSetup.WaitHours(kind) * TicksPerHour, slot);
        });
        return slot;
    }

    /// <summary>A speed-up video's reward: the slot's chest is ready 15 minutes sooner. An empty slot is left alone.</summary>
    public static void SpeedUp(long slot)
    {
        if (slot < 1 || GetSlotChest(slot) == ChestType.NONE) return;
        SetChestSlotTime(GetChestSlotTime(slot) - ChestSetup.SpeedUpTicks, slot);
    }

    /// <summary>The chest opened last whose set waits to be credited, or none.</summary>
    public static OpenedChest? GetOpenedChest()
    {
        var text = Context.DataHelper.GetString(OPENED_SET);
        if (text.Length == 0) return null;
        var chest = OpenedChest.Decode(text);
        if (chest is null)
        {
            Log.Warning($"[ChestUtils] the stored set of an opened chest cannot be read and is dropped: {text}");
            Context.DataHelper.SetString(OPENED_SET, "");
        }
        return chest;
    }

    /// <summary>
    /// Opens a chest: a ready slot's chest, or directly (slot 0) a diamond chest of the inventory. The chest
    /// leaves its slot or the inventory in the same group of changes that stores its rolled set; none
    /// (and nothing changes) when there is no such chest or another chest's set still waits.
    /// </summary>
    public static OpenedChest? Open(long slot, ChestType kind)
    {
        if (GetOpenedChest() is not null) return null;
        if (slot > 0)
        {
            kind = GetSlotChest(slot);
            if (kind == ChestType.NONE || GetSlotTimeLeft(slot) > 0) return null;
        }
        else if (kind != ChestType.DIAMOND || GetChestsCount(ChestType.DIAMOND) <= 0) return null;
        return OpenCore(slot, kind, () =>
        {
            if (kind == ChestType.DIAMOND) AddChests(ChestType.DIAMOND, -1);
        });
    }

    /// <summary>
    /// A free chest's video reward: the interval starts again and the chest opens at once, in one group
    /// of changes, so closing its dialog cannot lose it. None when its interval is not over.
    /// </summary>
    public static OpenedChest? OpenFree(ChestType kind)
    {
        if (!IsAdChestReady(kind) || GetOpenedChest() is not null) return null;
        return OpenCore(DirectSlot, kind, () => SetAdChestOpenTime(kind, Clock.UtcTicks));
    }

    /// <summary>
    /// The next chest of a diamond series: one more diamond chest leaves the inventory with its set.
    /// None when no diamond chest is left or a set still waits.
    /// </summary>
    public static OpenedChest? OpenNextDiamond()
    {
        if (GetOpenedChest() is not null || GetChestsCount(ChestType.DIAMOND) <= 0) return null;
        OpenedChest? chest = null;
        Context.DataHelper.RunBatch(() =>
        {
            AddChests(ChestType.DIAMOND, -1);
            chest = StoreRoll(ChestType.DIAMOND);
        });
        return chest;
    }

    private static OpenedChest OpenCore(long slot, ChestType kind, Action take)
    {
        OpenedChest? chest = null;
        Context.DataHelper.RunBatch(() =>
        {
            take();
            chest = StoreRoll(kind);
            SetChestSlot(ChestType.NONE, slot);
        });
        GameAnalytics.Send(CHEST_COLLECT, ("type", kind.ToString()));
        return chest!;
    }

    private static OpenedChest StoreRoll(ChestType kind)
    {
        var chest = new OpenedChest(kind, ChestPrizes.Roll(kind, ChestSetup.HomeVolume(), ConstructorViewSetup.Default));
        Context.DataHelper.SetString(OPENED_SET, chest.Encode());
        return chest;
    }

    /// <summary>
    /// Credits the waiting set once, in tile order, and forgets it in the same group of changes; false when
    /// none waits (it was credited already).
    /// </summary>
    public static bool CreditOpenedChest()
    {
        if (GetOpenedChest() is not { } chest) return false;
        Context.DataHelper.RunBatch(() =>
        {
            Context.DataHelper.SetString(OPENED_SET, "");
            foreach (var prize in chest.Prizes)
            {
                var icon = prize.Type == PrizeType.ConstructorPart
                    ? ConstructorViewSetup.Default.Get(prize.Constructor)?.GetPartSprite(prize.Part)
                    : null;
                // One prize that fails to credit must not cost the others.
                try { PrizeCredit.Apply(prize, icon, ConstructorPlace.chest); }
                catch (Exception e) { Log.Exception(e, $"[ChestUtils] crediting {prize}"); }
            }
        });
        return true;
    }

    private static string SlotKey(long slot, string suffix) => CASE_SLOT_ + slot.ToString(CultureInfo.InvariantCulture) + suffix;
}
