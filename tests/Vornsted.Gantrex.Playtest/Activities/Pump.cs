using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>What the player does when nothing else calls: goes home and works the pump for a turn.</summary>
public sealed class Pump : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.Location != LocationType.HOME && !player.Travel.GoTo(LocationType.HOME)) return false;
        if (Sight.OpenDialogs.Count > 0 || Sight.Face is not null || Sight.Pump is not { } pump) return false;
        player.Hands.Pump(pump, player.Setup.PumpTurnSeconds);
        return true;
    }
}
