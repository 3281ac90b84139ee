namespace Vornsted.Gantrex.App.Production;

/// <summary>The pump upgrades. Member names are part of the save format (counter keys).</summary>
public enum MachineUpgradeType
{
    NONE = 0,
    PUMP_WORKER = 1,
    PUMP_NEW_PARTS = 2,
    PUMP_HYDRAULICS = 3,
    PUMP_CLEAN = 4,
    PUMP_IMPROVEMENT = 5,
    PUMP_EXPERT = 6,
    PUMP_HOLE = 7,
    PUMP_COMPETITOR = 8,
    PUMP_NANOTECHNOLOGY = 9,
    PUMP_AIR_ON_OIL = 10,
}
