using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// A dialog the game opened by itself (a message, an offer, a prompt): the player reads it and declines
/// it (this player watches no videos), else closes it by its cross or the back key.
/// </summary>
public sealed class ReadNotices : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.TopDialog is not { } top) return false;
        string text = string.Concat(top.GetComponentsInChildren<Engine.Text>().Select(t => t.Value));
        player.Hands.Wait(Reading.Seconds(player.Setup, text));
        if (Sight.TopDialog != top) return true;
        player.Note($"closes {top.Name}: {(text.Length > 60 ? text[..60] : text)}");
        if (top.GetComponent<ThreeButtonDialog>() is { _negativeButton: { } no } && Sight.Usable(no)) player.Hands.Tap(no);
        else if (top.GetComponent<Dialog>() is { _closeButton: { } close } && Sight.Usable(close)) player.Hands.Tap(close);
        else player.Hands.Back();
        player.Hands.Wait(0.4);
        return true;
    }
}
