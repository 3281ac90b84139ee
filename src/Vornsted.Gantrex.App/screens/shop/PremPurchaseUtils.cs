using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// What each bundle of the premium shop grants, and the flags of bundles granted. A grant is one group of
/// changes in the save store: it lands whole or not at all.
/// </summary>
public static class PremPurchaseUtils
{
    public const string PURCHASED_ = "PremPurchaseUtils_purchased_";
    /// <summary>The channel of a grant's balance changes.</summary>
    public const string Channel = "prem_purchase";

    public static readonly IReadOnlyList<PremPurchaseType> PumpTypes =
        [PremPurchaseType.PUMP_SILVER, PremPurchaseType.PUMP_SILVER_DOUBLE, PremPurchaseType.PUMP_GOLD, PremPurchaseType.PUMP_GOLD_DOUBLE];

    public static readonly IReadOnlyList<PremPurchaseType> BarrelTypes =
        [PremPurchaseType.BARREL_SILVER, PremPurchaseType.BARREL_SILVER_DOUBLE, PremPurchaseType.BARREL_GOLD, PremPurchaseType.BARREL_GOLD_DOUBLE];

    public static MachineType PumpOf(PremPurchaseType type) => type switch
    {
        PremPurchaseType.PUMP_SILVER => MachineType.SILVER,
        PremPurchaseType.PUMP_SILVER_DOUBLE => MachineType.SILVER_DOUBLE,
        PremPurchaseType.PUMP_GOLD => MachineType.GOLD,
        PremPurchaseType.PUMP_GOLD_DOUBLE => MachineType.GOLD_DOUBLE,
        _ => MachineType.NONE,
    };

    public static HomeContainerType BarrelOf(PremPurchaseType type) => type switch
    {
        PremPurchaseType.BARREL_SILVER => HomeContainerType.SILVER,
        PremPurchaseType.BARREL_SILVER_DOUBLE => HomeContainerType.SILVER_DOUBLE,
        PremPurchaseType.BARREL_GOLD => HomeContainerType.GOLD,
        PremPurchaseType.BARREL_GOLD_DOUBLE => HomeContainerType.GOLD_DOUBLE,
        _ => HomeContainerType.NONE,
    };

    public static bool IsDiamonds(PremPurchaseType type) => type is >= PremPurchaseType.DIAMONDS_MINI and <= PremPurchaseType.DIAMONDS_GIGA;
    public static bool IsChests(PremPurchaseType type) => type is >= PremPurchaseType.CHESTS_MINI and <= PremPurchaseType.CHESTS_GIGA;
    public static bool IsMine(PremPurchaseType type) => type is >= PremPurchaseType.MINE_MINI and <= PremPurchaseType.MINE_GIGA;
    public static bool IsPump(PremPurchaseType type) => type is >= PremPurchaseType.PUMP_SILVER and <= PremPurchaseType.PUMP_GOLD_DOUBLE;
    public static bool IsBarrel(PremPurchaseType type) => type is >= PremPurchaseType.BARREL_SILVER and <= PremPurchaseType.BARREL_GOLD_DOUBLE;
    /// <summary>Pumps, barrels and the silver set: equipment.</summary>
    public static bool IsEquipment(PremPurchaseType type) => IsPump(type) || IsBarrel(type) || type == PremPurchaseType.SILVER_KIT;

    /// <summary>Amount <paramref name="index"/> of the type's row plus its free bonus, added as 32-bit floats and cut to a whole number.</summary>
    public static long GetBonusCount(PremPurchasesSetup setup, PremPurchaseType type, int index)
    {
        var row = setup.Get(type);
        float sum = row.BonusValue(index) + row.FreeBonus;
        return (long)sum;
    }

    public static bool IsPurchased(PremPurchaseType type) => Context.DataHelper.GetLong(PURCHASED_ + type) > 0;

    /// <summary>Stores the flag (1 or 0) and announces it.</summary>
    public static void SetPurchased(PremPurchaseType type, bool purchased)
    {
        Context.DataHelper.SetLong(PURCHASED_ + type, purchased ? 1 : 0);
        Messenger.Broadcast(MessengerKeys.PREM_PURCHASE_COMPLETED);
    }

    /// <summary>
    /// Grants the bundle. A value outside the enumeration is refused with an out-of-range error naming
    /// "purchaseType" before anything is granted.
    /// </summary>
    public static void ApplyPurchase(PremPurchasesSetup setup, PremPurchaseType type)
    {
        if (!Enum.IsDefined(type)) throw new ArgumentOutOfRangeException("purchaseType", type, "no such premium purchase");
        if (type == PremPurchaseType.NONE) return;
        long B(int i) => GetBonusCount(setup, type, i);
        Context.DataHelper.RunBatch(() =>
        {
            switch (type)
            {
                case var _ when IsDiamonds(type):
                    PlayerState.AppendDiamondsCount(B(0), Channel, 0);
                    break;
                case var _ when IsChests(type):
                    ChestUtils.AddChests(ChestType.DIAMOND, B(0));
                    break;
                case var _ when IsMine(type):
                    MineUtils.AppendBigDynamitesAmount(B(0), 0);
                    MineUtils.AppendPicksAmount(B(1), 0);
                    MineUtils.AppendSmallDynamitesAmount(B(2), 0);
                    break;
                case var _ when IsPump(type):
                    MachineUtils.SetMachineOwned(PumpOf(type), true);
                    break;
                case var _ when IsBarrel(type):
                    HomeContainerUtils.SetHomeContainerOwned(BarrelOf(type), true);
                    break;
                case PremPurchaseType.SILVER_KIT:
                    MachineUtils.SetMachineOwned(MachineType.SILVER, true);
                    HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.SILVER, true);
                    break;
                default:
                    // VIP, no adverts and the gift packs: the status that is always in force.
                    SetPurchased(PremPurchaseType.NO_ADS, true);
                    SetPurchased(PremPurchaseType.VIP, true);
                    break;
            }
            SetPurchased(type, true);
        });
    }

    /// <summary>A pump or barrel bundle counts as bought once its kind is owned or it was granted; the silver set once either half is owned.</summary>
    public static bool IsBought(PremPurchaseType type)
    {
        if (IsPump(type)) return MachineUtils.IsMachineOwned(PumpOf(type)) || IsPurchased(type);
        if (IsBarrel(type)) return HomeContainerUtils.IsHomeContainerOwned(BarrelOf(type)) || IsPurchased(type);
        if (type == PremPurchaseType.SILVER_KIT)
            return MachineUtils.IsMachineOwned(MachineType.SILVER) || HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.SILVER);
        return false;
    }
}
