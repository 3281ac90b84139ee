/*
 * Works the lever with simulated pointers and checks progress, strokes, re-arming, sounds and the
 * combo bar. Progress is the drag length divided by Detector.ActionDistance and stops at 1, where
 * one stroke is made and CycleProcessed is set. Another stroke needs progress to fall to about 0.4
 * first, by dragging back or by letting the lever spring up. A stroke in these tests pays 2 oil,
 * so product counts of 2 and 4 mean one and two strokes.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>The lever worked with a real drag through the input router.</summary>
public class LeverStrokeTests
{
    /// <summary>
    /// The cast drops any fraction, which costs nothing here because a stroke pays a whole 2.0.
    /// </summary>
    private static long Products() => (long)App.Production.PlayerState.GetProductsCount();

    /// <summary>
    /// The full drags overshoot a little (1.02) and a lot (1.6): both stop at progress 1 and pay a
    /// single stroke, so extra length earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(0.25f, 0.25f, 0)]
    [InlineData(1.02f, 1f, 1)]
    [InlineData(1.6f, 1f, 1)]
    public void DragLengthGivesProgressAndAFullDragStrokesOnce(float share, float progress, int strokes)
    {
        using var field = new HomeField();
        field.Press(field.Detector.ActionDistance * share);
        Assert.Equal(progress, field.View.Progress, 3);
        field.Host.Step(90); // holding the finger down strokes no more
        Assert.Equal(2L * strokes, Products());
        Assert.Equal(progress, field.View.Progress, 3);
    }

    [Fact]
    public void BackToHalfAndDownAgainMakesNoSecondStrokeButBackToReArmDoes()
    {
        using var field = new HomeField();
        float d = field.Detector.ActionDistance;
        // All the moves below are measured from this one grab point, so each target states the
        // total drag and not an addition to the last move.
        var top = field.LeverPoint;
        field.Host.PointerDown(top).MoveTo(top + field.Down(d * 1.05f), frames: 5);
        Assert.Equal(2, Products());
        // 0.5 is still above the re-arm point, so the second trip to the bottom belongs to the
        // same cycle and pays nothing.
        field.Host.MoveTo(top + field.Down(d * 0.5f), frames: 5).MoveTo(top + field.Down(d * 1.05f), frames: 5);
        Assert.Equal(2, Products());
        Assert.True(field.View.CycleProcessed);
        // 0.38 lies just under the re-arm point of 0.4; the next full drag then brings the oil
        // from 2 to 4.
        field.Host.MoveTo(top + field.Down(d * 0.38f), frames: 5);
        Assert.False(field.View.CycleProcessed);
        field.Host.MoveTo(top + field.Down(d * 1.05f), frames: 5);
        Assert.Equal(4, Products());
    }

    [Fact]
    public void ReleasedLeverSpringsBackAtOnePerSecondAndReArmsAtFourTenths()
    {
        using var field = new HomeField();
        // The drag of 1.2 counts as progress 1, and the way back starts there: about 0.45 after
        // 0.55 s, still processed; about 0.35 after 0.65 s, re-armed; 0 after 1.05 s, where it
        // stops instead of going negative.
        field.Press(field.Detector.ActionDistance * 1.2f);
        field.Host.PointerUp();
        Assert.True(field.View.CycleProcessed);
        field.Host.Advance(0.55f);
        Assert.True(field.View.CycleProcessed);
        Assert.InRange(field.View.Progress, 0.42f, 0.47f);
        field.Host.Advance(0.1f);
        Assert.False(field.View.CycleProcessed);
        field.Host.Advance(0.4f);
        Assert.Equal(0f, field.View.Progress);
        Assert.Equal(2, Products());
    }

    [Fact]
    public void GrabbingTheLeverOnItsWayBackContinuesFromWhereItStands()
    {
        using var field = new HomeField();
        float d = field.Detector.ActionDistance;
        field.Press(d * 1.2f);
        field.Host.PointerUp();
        field.Host.Advance(0.3f);
        float standing = field.View.Progress;
        Assert.InRange(standing, 0.65f, 0.75f);
        // The lever stands near 0.7 after 0.3 s, and the new drag adds to that: 0.7 + 0.1 gives
        // 0.8, where a fresh start would give 0.1.
        field.Press(d * 0.1f);
        Assert.Equal(standing + 0.1f, field.View.Progress, 2);
        Assert.True(field.View.Controlling);
    }

    [Fact]
    public void ASecondFingerNeitherTakesNorReleasesTheLever()
    {
        using var field = new HomeField();
        float d = field.Detector.ActionDistance;
        field.Press(d * 0.3f, pointer: 0);
        Assert.Equal(0, field.Detector.TouchPointer);
        var second = field.LeverPoint;
        // The second pointer goes down on the lever itself and drags a full length. Progress stays
        // at 0.3 because pointer 0 took the lever first.
        field.Host.PointerDown(second, pointerId: 1).MoveTo(second + field.Down(d), pointerId: 1, frames: 5);
        Assert.Equal(0.3f, field.View.Progress, 2);
        Assert.Equal(0, Products());
        // Lifting the pointer that does not hold the lever must leave it controlled; only lifting
        // pointer 0 lets go.
        field.Host.PointerUp(1);
        Assert.True(field.View.Controlling);
        Assert.True(field.Detector.Touched);
        field.Host.PointerUp(0);
        Assert.False(field.View.Controlling);
    }

    [Fact]
    public void PumpSoundPlaysOnTheFirstProgressOfACycleOnly()
    {
        using var field = new HomeField();
        // No lucky gem or chest roll: their sounds would join the log.
        GameRandom.IntOverride = (min, _) => min;
        using var sounds = new SoundLog();
        float d = field.Detector.ActionDistance;
        var top = field.LeverPoint;
        // Two frames give two progress reports but one "pump", so the sound belongs to the start
        // of the cycle and not to each report.
        field.Host.PointerDown(top).MoveTo(top + field.Down(d * 0.2f), frames: 2);
        Assert.Equal(new[] { "pump" }, sounds.Names);
        field.Host.MoveTo(top + field.Down(d * 1.05f), frames: 3);
        Assert.Equal(new[] { "pump", "drop" }, sounds.Names);
        // The report that re-arms is silent; the next one plays the sound of the new cycle.
        field.Host.MoveTo(top + field.Down(d * 0.3f), frames: 1);
        Assert.Equal(new[] { "pump", "drop" }, sounds.Names);
        // The single frame of the move before this one matters: a second report below the re-arm
        // point would already have played the new cycle's sound.
        field.Host.MoveTo(top + field.Down(d * 0.35f), frames: 1);
        Assert.Equal(new[] { "pump", "drop", "pump" }, sounds.Names);
    }

    [Fact]
    public void BeforeTheMapTutorialStepStrokesMakeOilButDoNotCountForTheHome()
    {
        using var field = new HomeField();
        using var log = new EventLog(MessengerKeys.HOME_MACHINE_EXTRACTION);
        field.Stroke();
        Assert.Equal(2, Products());
        Assert.Empty(log.Events);
        // Marking HELP_07 as shown is what opens the count: the stroke before it paid oil without
        // an event, and the stroke after it raises exactly one.
        TutorialUtils.SetTutorialShown(TutorialType.HELP_07, true, false);
        field.Stroke();
        Assert.Single(log.Events);
        Assert.Equal(4, Products());
    }

    [Fact]
    public void OnceTheMapStepWasShownStrokesFillTheComboBarAndTheFirstOneIntroducesIt()
    {
        using var field = new HomeField();
        var bar = field.View.ProgressBar!;
        Assert.Equal(HomeScene.MainCanvasName, bar.Transform.Parent!.GameObject.Name);
        Assert.Equal(field.View.DropPosition, bar.EffectPosition);
        var faces = EngineObject.FindObjectOfType<HelpFaceController>()!;
        field.Stroke();
        Assert.Equal(0, bar.CurrentProgress);
        Assert.False(TutorialUtils.TutorialShown(TutorialType.HOME_COMBO_BAR));
        Assert.Equal(0, faces.ActiveHelpsAmount);

        TutorialUtils.SetTutorialShown(TutorialType.HELP_07, true, false);
        // The first counted stroke does two things: it moves the bar to 1 and shows the
        // HOME_COMBO_BAR help, whose flag then keeps the face from returning at the next stroke.
        field.Stroke();
        Assert.Equal(1, bar.CurrentProgress);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HOME_COMBO_BAR));
        Assert.Equal(1, faces.ActiveHelpsAmount);
        // The face covers the field until it is closed; the next strokes count on without it.
        faces.Hide(true);
        field.Host.Advance(1f);
        field.Stroke();
        Assert.Equal(2, bar.CurrentProgress);
        Assert.Equal(0, faces.ActiveHelpsAmount);

        // The bar lives as long as the view: another pump kind brings its own.
        MachineUtils.SetActiveMachine(MachineType.ZOMBIE);
        field.Host.Step();
        Assert.True(bar == null);
        // The view is read again because the pump change replaced it; the count of 2 stays behind
        // with the old bar.
        Assert.Equal(0, field.View.ProgressBar!.CurrentProgress);
    }
}
