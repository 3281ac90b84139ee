using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Pump ownership, the active pump and the oil of one stroke, over the save store.</summary>
public static class MachineUtils
{
    public const string MACHINE_TYPE = "MachineUtils.MACHINE_TYPE";
    public const string MACHINE_OWNED_ = "MachineUtils.MACHINE_OWNED_";

    /// <summary>
    /// The stored active kind; absent or 0 reads as NORMAL. A stored value that names no catalogue row
    /// (a damaged or foreign save) also reads as NORMAL, so the home scene can always show a pump.
    /// </summary>
    public static MachineType GetActiveMachineType()
    {
        long stored = Context.DataHelper.GetLong(MACHINE_TYPE);
        if (stored == 0) return MachineType.NORMAL;
        if (stored is >= int.MinValue and <= int.MaxValue && MachinesContainer.Contains((MachineType)stored))
            return (MachineType)stored;
        Log.Warning($"[MachineUtils] stored active pump {stored} has no catalogue row; using NORMAL");
        return MachineType.NORMAL;
    }

    public static Machine GetActiveMachine() => MachinesContainer.Get(GetActiveMachineType());

    public static void SetActiveMachine(Machine machine) => SetActiveMachine(machine.Type);

    public static void SetActiveMachine(MachineType type)
    {
        Context.DataHelper.SetLong(MACHINE_TYPE, (long)type);
        Messenger.Broadcast(MessengerKeys.ACTIVE_MACHINE_CHANGED, new Bundle().Set(MessengerKeys.UPDATED_VALUE, type));
        GameAnalytics.Send("pump_apply", ("type", type.ToString()));
    }

    public static bool IsMachineOwned(Machine machine) => IsMachineOwned(machine.Type);

    public static bool IsMachineOwned(MachineType type)
        => type == MachineType.NORMAL || Context.DataHelper.GetLong(MACHINE_OWNED_ + type) > 0;

    /// <summary>By member name, without regard to case; a text that names no member (numbers included) throws <see cref="ArgumentException"/>.</summary>
    public static bool IsMachineOwned(string name) => IsMachineOwned(EnumNames.Parse<MachineType>(name, ignoreCase: true));

    public static void SetMachineOwned(Machine machine, bool owned) => SetMachineOwned(machine.Type, owned);

    public static void SetMachineOwned(MachineType type, bool owned)
    {
        Context.DataHelper.SetLong(MACHINE_OWNED_ + type, owned ? 1 : 0);
        if (owned)
            Messenger.Broadcast(MessengerKeys.MACHINE_PURCHASED, new Bundle().Set(MessengerKeys.CHANGED_ITEM, type));
    }

    /// <summary>Progress reset: money-bought pumps are lost; diamond pumps and the active choice stay.</summary>
    public static void ClearState()
    {
        foreach (var m in MachinesContainer.GetAll())
            if (m.Type != MachineType.NORMAL && m.PriceType != PriceType.DIAMONDS)
                SetMachineOwned(m.Type, false);
    }

    /// <summary>The oil of one stroke with the stored upgrade counts.</summary>
    public static double GetMachineExtraction()
        => MachineExtraction.Compute(GetActiveMachine(), MachineUpgradeUtils.GetStoredUpgradeSum(),
            ProgressResetUtils.GetCurrentMultiplier(), BonusesUtils.GetCurrentMultiplierInt());

    /// <summary>The oil of one stroke of the active pump for the given upgrade counts.</summary>
    public static double GetMachineExtraction(IReadOnlyDictionary<MachineUpgradeType, long> upgrades)
        => MachineExtraction.Compute(GetActiveMachine(), upgrades,
            ProgressResetUtils.GetCurrentMultiplier(), BonusesUtils.GetCurrentMultiplierInt());

    public static long GetMachineExtractionForUpgrade(MachineUpgrade upgrade, long count) => MachineExtraction.ForUpgrade(upgrade, count);

    public static long GetMachineExtractionForUpgrade(MachineUpgradeType type, long count)
        => MachineExtraction.ForUpgrade(MachineUpgradesContainer.Get(type), count);
}
