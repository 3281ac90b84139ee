using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The casino's first-time hands: a hand alone on one of our controls, whose tap presses it once.</summary>
public static class CasinoHands
{
    /// <summary>While <paramref name="step"/> was never shown, points at <paramref name="target"/>; a tap presses it and marks the step.</summary>
    public static bool ShowOnce(TutorialType step, GameObject target, Action press)
    {
        if (TutorialUtils.TutorialShown(step)) return false;
        var faces = EngineObject.FindObjectOfType<HelpFaceController>();
        if (faces is null) return false;
        faces.Show(FaceType.NONE, "", withBg: false, withHand: true, handAction: () =>
        {
            TutorialUtils.SetTutorialShown(step, true, true);
            faces.Hide(false);
            press();
        }, handParent: target);
        return true;
    }

    /// <summary>Takes away a hand still shown (its control went away).</summary>
    public static void Hide() => EngineObject.FindObjectOfType<HelpFaceController>()?.Hide(false);
}
