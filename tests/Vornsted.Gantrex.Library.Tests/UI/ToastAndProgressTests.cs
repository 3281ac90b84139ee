/*
 * Checks the two overlays that the dialog container shows besides dialogs: a toast that closes by
 * itself and a progress layer that swallows taps. Each test gets a fresh dialog scene, whose
 * centre button counts the taps that get through. Time is advanced by hand and the game's time
 * scale set to zero, which separates what follows game time from what does not.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public sealed class ToastAndProgressTests : IDisposable
{
    private readonly DialogScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private HeadlessHost Host => _scene.Host;
    private DialogsContainer Dialogs => _scene.Dialogs;

    [Fact]
    public void A_toast_closes_itself_after_two_seconds_of_game_time_and_stands_still_with_the_game()
    {
        Dialogs.ShowToast(TermKeys.DialogNeutral, TermKeys.DialogPositive);
        var toast = Dialogs.CurrentToast!;
        // The first argument ends up in the message and the second in the title; two different
        // terms are used so that a swap would show.
        Assert.Equal("OK", toast._messageText!.Label!.Value);
        Assert.Equal("Yes", toast._titleText!.Label!.Value);
        Assert.Same(_scene.Canvas.Transform, toast.Transform.Parent);

        // Only scaled time counts: 1 second, then 5 at scale zero, then 0.9 make 1.9, still under
        // two. The last 0.15 brings it to 2.05.
        Host.Advance(1f);
        GameTime.TimeScale = 0f;        // a rewarded video plays
        Host.Advance(5f);
        Assert.True(toast.GameObject.ActiveSelf);
        GameTime.TimeScale = 1f;
        Host.Advance(0.9f);
        Assert.True(toast.GameObject.ActiveSelf);
        Host.Advance(0.15f);
        Assert.True(toast.IsDestroyed);
        // Not a dialog: no count, no sound.
        Assert.Empty(_scene.Counts);
        Assert.Null(_scene.LastSound);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_at_once_and_lasts_its_own_two_seconds()
    {
        Dialogs.ShowToast("a", "a");
        var first = Dialogs.CurrentToast!;
        Host.Advance(1.5f);
        Dialogs.ShowToast("b", "b");
        var second = Dialogs.CurrentToast!;
        Assert.False(first.GameObject.ActiveSelf);
        Host.Step();
        Assert.True(first.IsDestroyed);

        // By now 3.4 seconds have passed since the first toast appeared, so its timer must not
        // close the second.
        Host.Advance(1.9f);
        Assert.True(second.GameObject.ActiveSelf);
        Host.Advance(0.15f);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void A_tap_closes_the_toast_but_the_back_key_does_not_and_taps_beside_it_reach_the_scene()
    {
        Dialogs.ShowToast("a", "b");
        var toast = Dialogs.CurrentToast!;
        Host.Step();
        Host.PressKey(Key.Escape);
        Assert.True(toast.GameObject.ActiveSelf);
        // The single false says that the key was passed on and nothing took it.
        Assert.Equal(new[] { false }, EngineObject.FindObjectOfType<BackKeyForwarder>()!.Results);

        Host.Tap(DialogScene.Centre);
        Assert.Equal(1, _scene.SceneButtonClicks);
        Host.TapOn(toast._closeArea!.GameObject);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void The_progress_overlay_shows_once_blocks_every_tap_and_goes_away()
    {
        Dialogs.ShowProgress();
        var overlay = Dialogs.ProgressLayout!;
        Dialogs.ShowProgress();
        Assert.Single(EngineObject.FindObjectsOfType<ProgressLayout>());
        Host.Step();
        Host.Tap(DialogScene.Centre);
        Assert.Equal(0, _scene.SceneButtonClicks);
        // It is not a dialog: the back key leaves it.
        Host.PressKey(Key.Escape);
        Assert.True(overlay.ActiveSelf);

        // The spinner turns while the game stands still.
        GameTime.TimeScale = 0f;
        var spinner = overlay.GetComponent<ProgressLayout>()!._spinner!;
        float before = spinner.LocalRotation;
        Host.Step(5);
        Assert.NotEqual(before, spinner.LocalRotation);

        // Hiding a second time must be harmless, and the step afterwards lets the destruction take
        // effect.
        Dialogs.HideProgress();
        Dialogs.HideProgress();
        Host.Step();
        Assert.True(overlay.IsDestroyed);
        Assert.Null(Dialogs.ProgressLayout);
        Host.Tap(DialogScene.Centre);
        Assert.Equal(1, _scene.SceneButtonClicks);
    }
}
