using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Home;

/// <summary>The balances "--balances" asked for, set once the save is open: through the balances, on channel "dev".</summary>
public static class DevBalances
{
    public const string Channel = "dev";

    public static IReadOnlyDictionary<string, double>? Requested { get; set; }

    /// <summary>Sets each asked balance to its amount, once per run; called when a location scene is built.</summary>
    public static void ApplyOnce()
    {
        var requested = Requested;
        if (requested is null) return;
        Requested = null;
        foreach (var (name, amount) in requested)
        {
            switch (name)
            {
                case "money": PlayerState.AppendMoneyCount(amount - PlayerState.GetMoneyCount(), Channel, 0); break;
                case "diamonds": PlayerState.AppendDiamondsCount(amount - PlayerState.GetDiamondsCount(), Channel, 0); break;
                case "rubies": PlayerState.AppendRubiesCount(amount - PlayerState.GetRubiesCount(), Channel, 0); break;
            }
            Log.Info($"[DevBalances] {name} set to {amount}");
        }
    }
}
