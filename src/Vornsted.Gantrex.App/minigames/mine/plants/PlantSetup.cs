using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>One tool plant: what it makes, the upgrade that builds it, how long a batch takes and what it is worth.</summary>
public sealed record PlantSetup(MineGameToolType Tool, LocationUpgradeType Upgrade, int Minutes, int ToolsMadeCount, float ToolWorth)
{
    /// <summary>The price in diamonds' worth: the batch times what one tool is worth.</summary>
    public float DiamondsPrice => ToolsMadeCount * ToolWorth;
}
