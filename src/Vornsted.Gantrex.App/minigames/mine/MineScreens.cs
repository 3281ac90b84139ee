using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>What the mine asks of the location's screens: closing the upgrades list, and paying with the shortfall dialog.</summary>
internal static class MineScreens
{
    /// <summary>Closes the upgrades list when one is open.</summary>
    public static Action? HideUpgradesList { get; set; }

    /// <summary>Runs <paramref name="onPositive"/> when the money is there (or once the shortfall dialog made it so).</summary>
    public static Action<double, Action> CheckMoneyAndShowDialogIfNeed { get; set; } = static (price, onPositive) =>
    {
        if (PlayerState.GetMoneyCount() >= price) onPositive();
    };
}
