using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The casino, once a day when money is spare: the player buys a few silver tokens at the cashier with
/// the plus button, pulls the slot machine for one token a pull and watches the reels, and leaves when its
/// tokens are gone. A pull that leaves more tokens than it took is a win. It never stakes its savings: only
/// while the tokens cost a small share of what it holds and no reset is being saved for.
/// </summary>
public sealed class PlayCasino : Activity
{
    /// <summary>Tokens bought for one visit, one staked a pull.</summary>
    public const int TokensPerVisit = 10;

    /// <summary>The share of the money held a visit may cost at most.</summary>
    public const double SpareShare = 0.1;

    private int _lastDay = -1;

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || _lastDay == player.Day) return false;
        if (!LocationUtils.IsOpened(LocationType.CASINO) || player.Plan.ResetGoal() is not null) return false;
        double silver = CasinoUtils.GetTokensAmount(TokenType.Silver);
        double cost = Math.Max(0, TokensPerVisit - silver) * CasinoSetup.SilverTokenPrice;
        if (cost > PlayerState.GetMoneyCount() * SpareShare) return false;
        _lastDay = player.Day;
        if (!player.Travel.GoTo(LocationType.CASINO)) return false;
        var hands = player.Hands;
        // The first visit's hand points at the cashier: follow it.
        if (hands.WaitFor(() => Sight.Face is { } f && f.Hand.GameObject.ActiveInHierarchy, 1.5)) hands.Tap(Sight.Face!.Hand.GameObject);
        if (CasinoUtils.GetTokensAmount(TokenType.Silver) < TokensPerVisit) BuyTokens(player);
        else player.Travel.CloseDialogs();
        int pulls = PullSlots(player);
        player.Note($"plays the slots: {pulls} pulls, {CasinoUtils.GetTokensAmount(TokenType.Silver):0} silver left");
        player.Travel.CloseDialogs();
        return true;
    }

    private static void BuyTokens(ScriptedPlayer player)
    {
        var hands = player.Hands;
        if (Sight.Dialog<BuyTokensDialog>() is null)
        {
            var hall = Sight.Find<CasinoController>();
            if (hall?._additionalBuyTokensButton is not { } buy || !Sight.Usable(buy)) return;
            hands.Tap(buy);
        }
        if (!hands.WaitFor(() => Sight.Dialog<BuyTokensDialog>() is { Visible: true } d && Sight.Usable(d._plusButton), 2)) return;
        var cashier = Sight.Dialog<BuyTokensDialog>()!;
        hands.Wait(0.5);
        if (cashier.CurrentTokenType != TokenType.Silver && Sight.Usable(cashier._silverButton)) hands.Tap(cashier._silverButton!);
        // The silver button starts at everything the money buys: down to nothing, then up to the visit's tokens.
        for (int i = 0; i < 40 && cashier.CurrentBet > 0 && Sight.Usable(cashier._minusButton); i++) hands.Tap(cashier._minusButton!);
        double want = TokensPerVisit - CasinoUtils.GetTokensAmount(TokenType.Silver);
        for (int i = 0; i < TokensPerVisit && cashier.CurrentBet < want && Sight.Usable(cashier._plusButton); i++) hands.Tap(cashier._plusButton!);
        if (Sight.Usable(cashier._yesButton)) hands.Tap(cashier._yesButton!);
        hands.Wait(0.5);
        player.Note($"buys {cashier.CurrentBet:0} silver tokens");
        player.Travel.CloseDialogs();
    }

    private static int PullSlots(ScriptedPlayer player)
    {
        var hands = player.Hands;
        var hall = Sight.Find<CasinoController>();
        if (hall is null || hall._slotsButtons.Count == 0 || CasinoUtils.GetTokensAmount(TokenType.Silver) < 1) return 0;
        hands.Tap(hall._slotsButtons[0]);
        if (!hands.WaitFor(() => Sight.Dialog<SlotsDialog>() is { Visible: true }, 2)) return 0;
        var slots = Sight.Dialog<SlotsDialog>()!;
        hands.Wait(0.5);
        int pulls = 0;
        for (int i = 0; i < TokensPerVisit * 2 && CasinoUtils.GetTokensAmount(TokenType.Silver) >= 1 && EngineObject.IsAlive(slots); i++)
        {
            double before = CasinoUtils.GetTokensAmount(TokenType.Silver);
            // The first pull's hand rests on the pull button, which asks for a bet.
            if (Sight.Face is { } face && face.Hand.GameObject.ActiveInHierarchy) hands.Tap(face.Hand.GameObject);
            else if (!slots.MadeBet && Sight.Usable(slots.StartButton)) hands.Tap(slots.StartButton!);
            if (Sight.Dialog<MakeBetDialog>() is { } chooser)
            {
                hands.Wait(0.3);
                if (chooser.CurrentTokenType != TokenType.Silver && Sight.Usable(chooser._silverButton)) hands.Tap(chooser._silverButton!);
                for (int k = 0; k < 40 && chooser.CurrentBet > 1 && Sight.Usable(chooser._minusButton); k++) hands.Tap(chooser._minusButton!);
                if (chooser.CurrentBet < 1 && Sight.Usable(chooser._plusButton)) hands.Tap(chooser._plusButton!);
                if (Sight.Usable(chooser._yesButton)) hands.Tap(chooser._yesButton!);
                hands.Wait(0.3);
            }
            if (Sight.Dialog<SlotsDialog>() != slots || !slots.MadeBet || !Sight.Usable(slots.StartButton)) break;
            hands.Tap(slots.StartButton!);
            if (!slots.Running) break;
            hands.WaitFor(() => !slots.Running, 15);
            pulls++;
            hands.Wait(1.5);
            double after = CasinoUtils.GetTokensAmount(TokenType.Silver);
            if (after > before)
            {
                player.Note($"wins {after - before + 1:0} silver at the slots");
                player.Milestones.Mark(player, GameMilestones.FirstCasinoWin);
            }
        }
        if (Sight.Dialog<SlotsDialog>() is { _closeButton: { } close } && Sight.Usable(close)) hands.Tap(close);
        hands.Wait(0.5);
        return pulls;
    }
}
