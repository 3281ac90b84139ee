using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Chest inventory counts and the four timed slots (slot 4 is the VIP slot, always available).</summary>
public static class ChestUtils
{
    public const string PACK_COUNT_ = "PackUtils_pack_count_";
    public const string CASE_SLOT_ = "CASE_SLOT_";
    public const int SlotCount = 4;
    public const string CHEST_COUNT_CHANGED = "MessageKeys.CHEST_COUNT_CHANGED";

    public static long GetChestsCount(ChestType type) => Context.DataHelper.GetLong(PACK_COUNT_ + type);

    /// <summary>Adds to the inventory count (negative to take), announces it, returns the new count.</summary>
    public static long AddChests(ChestType type, long count)
    {
        long updated = Context.DataHelper.AppendLong(PACK_COUNT_ + type, count);
        Messenger.Broadcast(CHEST_COUNT_CHANGED, null);
        return updated;
    }

    public static void SetChestSlot(ChestType type, long slot) => Context.DataHelper.SetLong(SlotKey(slot, "_TYPE"), (long)type);

    public static ChestType GetSlotChest(long slot) => (ChestType)Context.DataHelper.GetLong(SlotKey(slot, "_TYPE"));

    /// <summary>The first empty slot of 1 to 4, or 0 when all four hold a chest.</summary>
    public static int GetFreeSlot()
    {
        for (int slot = 1; slot <= SlotCount; slot++)
            if (GetSlotChest(slot) == ChestType.NONE) return slot;
        return 0;
    }

    private static string SlotKey(long slot, string suffix) => CASE_SLOT_ + slot.ToString(System.Globalization.CultureInfo.InvariantCulture) + suffix;
}
