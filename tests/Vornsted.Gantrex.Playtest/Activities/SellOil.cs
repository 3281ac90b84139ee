using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// To the bank when the oil in hand buys what the player saves for: it waits a few seconds for a fair
/// rate, taps the best cash box and takes the sale.
/// </summary>
public sealed class SellOil : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || PlayerState.GetProductsCount() < 1 || !Wanted(player)) return false;
        if (!player.Travel.GoTo(LocationType.BANK)) return false;
        return Sell(player);
    }

    /// <summary>Money a unit of oil brings at worst when the player waits for a fair box.</summary>
    public const double PoorRate = 0.42;

    /// <summary>The oil is worth selling: with it the player can pay for its next purchase, and without it cannot.</summary>
    private static bool Wanted(ScriptedPlayer player)
    {
        // The first sale ever is the first play's: the player sells what it has.
        if (Sight.Location == LocationType.BANK && GameStateUtils.GetBankSalesCount() == 0) return true;
        // Reckoned at a poor rate, so that one trip is enough.
        double money = PlayerState.GetMoneyCount(), wealth = Plan.Wealth(PoorRate);
        double target = player.Plan.NextPrice();
        return target > money && wealth >= target;
    }

    /// <summary>In the bank: the best box once one pays fairly (or the wait is over), then the sale dialog's button.</summary>
    public static bool Sell(ScriptedPlayer player)
    {
        var bank = Sight.Find<BankLocation>();
        if (bank is null || bank._cashBoxes.Length == 0) return false;
        player.Hands.WaitFor(() => bank._cashBoxes.Max(b => b.CurrentRate) >= player.Setup.FairRate, player.Setup.LongestRateWaitSeconds);
        var best = bank._cashBoxes.OrderByDescending(b => b.CurrentRate).First();
        int rate = best.CurrentRate;
        player.Hands.Tap(best);
        if (!player.Hands.WaitFor(() => Sight.Dialog<SellOilDialog>() is { _okButton: { } ok } && Sight.Usable(ok), 5)) return true;
        double oil = PlayerState.GetProductsCount();
        player.Hands.Tap(Sight.Dialog<SellOilDialog>()!._okButton!);
        player.Hands.WaitFor(() => Sight.Dialog<SellOilDialog>() is null, 2);
        player.Note($"sells {oil:0} oil at {rate}: money {PlayerState.GetMoneyCount():0}");
        return true;
    }
}
