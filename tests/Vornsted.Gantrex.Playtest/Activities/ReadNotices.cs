using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Playtest;

/// <summary>A dialog the game opened by itself (a message, an offer, a prompt): the player reads it and closes it with the back key.</summary>
public sealed class ReadNotices : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.TopDialog is not { } top) return false;
        string text = string.Concat(top.GetComponentsInChildren<Engine.Text>().Select(t => t.Value));
        player.Hands.Wait(Reading.Seconds(player.Setup, text));
        if (Sight.TopDialog != top) return true;
        player.Note($"closes {top.Name}");
        if (top.GetComponent<Dialog>() is { _closeButton: { } close } && Sight.Usable(close)) player.Hands.Tap(close);
        else player.Hands.Back();
        player.Hands.Wait(0.4);
        return true;
    }
}
