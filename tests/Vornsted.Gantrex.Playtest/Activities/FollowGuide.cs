using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// The faces of the first play and of the later helps: the player reads a face, then taps where its
/// hand points, or, with no hand, taps the screen to close it.
/// </summary>
public sealed class FollowGuide : Activity
{
    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.Face is not { } face) return false;
        var hands = player.Hands;
        string text = face.Label.Value;
        if (text.Length > 0)
        {
            // The face slides in and its bubble fades in before there is anything to read.
            hands.Wait(HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds);
            if (!face.IsOpen) return true;
            hands.Wait(Reading.Seconds(player.Setup, text));
        }
        else hands.WaitFor(() => face.Hand.GameObject.ActiveInHierarchy, HelpFaceView.MoveInSeconds);
        if (!face.IsOpen) return true;
        if (face.Hand.GameObject.ActiveInHierarchy)
        {
            player.Note($"follows the hand: {Short(text)}");
            hands.Tap(face.Hand.GameObject);
            return true;
        }
        else
        {
            player.Note($"read: {Short(text)}");
            // A tap on the open screen above the face closes it.
            hands.TapAt(HeadlessHost.ScreenPointOf(face.Background.GameObject) + new Vector2(0, -300));
        }
        hands.Wait(HelpFaceView.MoveBackSeconds + 0.1);
        return true;
    }

    private static string Short(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
