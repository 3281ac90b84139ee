/*
 * Holds the icon name and text keys that a list of pump upgrades shows, one row for each upgrade
 * except NONE. The rows are built together on first access and kept, and both the whole list and
 * the lookup by type read that same list.
 */
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The list data of every pump upgrade.</summary>
public static class MachineUpgradeInfoSetups
{
    /// <summary>
    /// Row order is the order All hands out, and it matches the table order in
    /// MachineUpgradesContainer. A new upgrade needs a row here as well as its price and bonus, or
    /// Get throws for it.
    /// </summary>
    private static readonly Lazy<List<MachineUpgradeInfoSetup>> Lazy = new(() => new List<MachineUpgradeInfoSetup>
    {
        new(MachineUpgradeType.PUMP_WORKER, "toolbox", TermKeys.UpgradeNamePumpWorker, TermKeys.UpgradeDescriptionPumpWorker),
        new(MachineUpgradeType.PUMP_NEW_PARTS, "gear", TermKeys.UpgradeNamePumpNewParts, TermKeys.UpgradeDescriptionPumpNewParts),
        new(MachineUpgradeType.PUMP_HYDRAULICS, "wrench", TermKeys.UpgradeNamePumpHydraulics, TermKeys.UpgradeDescriptionPumpHydraulics),
        new(MachineUpgradeType.PUMP_CLEAN, "sparkles", TermKeys.UpgradeNamePumpClean, TermKeys.UpgradeDescriptionPumpClean),
        new(MachineUpgradeType.PUMP_IMPROVEMENT, "hammer", TermKeys.UpgradeNamePumpImprovement, TermKeys.UpgradeDescriptionPumpImprovement),
        new(MachineUpgradeType.PUMP_EXPERT, "star", TermKeys.UpgradeNamePumpExpert, TermKeys.UpgradeDescriptionPumpExpert),
        new(MachineUpgradeType.PUMP_HOLE, "pick", TermKeys.UpgradeNamePumpHole, TermKeys.UpgradeDescriptionPumpHole),
        new(MachineUpgradeType.PUMP_COMPETITOR, "magnet", TermKeys.UpgradeNamePumpCompetitor, TermKeys.UpgradeDescriptionPumpCompetitor),
        new(MachineUpgradeType.PUMP_NANOTECHNOLOGY, "robot", TermKeys.UpgradeNamePumpNanotechnology, TermKeys.UpgradeDescriptionPumpNanotechnology),
        new(MachineUpgradeType.PUMP_AIR_ON_OIL, "rocket", TermKeys.UpgradeNamePumpAirOnOil, TermKeys.UpgradeDescriptionPumpAirOnOil),
    });

    /// <summary>
    /// Hands out the shared list itself, not a copy, so a caller that wants another order should
    /// sort its own copy.
    /// </summary>
    public static IReadOnlyList<MachineUpgradeInfoSetup> All => Lazy.Value;

    /// <summary>The setup of an upgrade; none throws <see cref="KeyNotFoundException"/> naming the upgrade.</summary>
    public static MachineUpgradeInfoSetup Get(MachineUpgradeType type)
        => Lazy.Value.FirstOrDefault(s => s.Type == type) ?? throw new KeyNotFoundException(type.ToString());
}
