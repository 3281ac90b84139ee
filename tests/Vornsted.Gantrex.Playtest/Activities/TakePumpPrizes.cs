using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>A gem or a chest dropped at the pump: the player taps it once it has landed.</summary>
public sealed class TakePumpPrizes : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.Location != LocationType.HOME || Sight.OpenDialogs.Count > 0) return false;
        var prize = Sight.All<PumpPrize>().FirstOrDefault(p => p.Landed && p.CanClick && !p.Paid && p.GameObject.ActiveInHierarchy);
        if (prize is null) return false;
        player.Note($"takes the {(prize.Type == PrizeType.Case ? prize.ChestType + " chest" : "gem")}");
        player.Hands.Tap(prize);
        player.Hands.Wait(0.5);
        return true;
    }
}
