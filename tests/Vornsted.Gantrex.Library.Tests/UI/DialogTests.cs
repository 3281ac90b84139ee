/*
 * Runs the dialog host and its three-button dialog in a headless scene and checks stacking, the
 * back key, tap areas, sounds, click handlers, texts and the opening animation. A test opens
 * dialogs through ShowMessage or the host, steps a frame where it goes on to tap or press a key,
 * and then reads the dialog, the host's list and the scene's records. The scene's Counts list
 * holds the number of open dialogs after each reported change, so comparing the whole sequence
 * also catches a change reported twice or not at all.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private readonly DialogScene _scene = new();

    /// <summary>
    /// xUnit makes a new instance per test case and disposes it afterwards; the scene's disposal
    /// also reloads Terms, which is static and would otherwise carry one test's changes into the
    /// next.
    /// </summary>
    public void Dispose() => _scene.Dispose();

    private HeadlessHost Host => _scene.Host;
    private DialogsContainer Dialogs => _scene.Dialogs;

    /// <summary>
    /// Both handlers are null, so a click on this dialog does nothing but log and close it. The
    /// texts "t" and "m" match no term and are shown as given.
    /// </summary>
    private ThreeButtonDialog ShowMessage(string title = "t", string message = "m")
        => Dialogs.ShowTwoButtonsDialog(title, message, null, null);

    [Fact]
    public void Dialogs_stack_and_the_back_key_closes_the_one_shown_last()
    {
        var first = ShowMessage("first");
        var second = ShowMessage("second");
        Host.Step();

        // Each showing reports once: 1 for the first dialog, 2 for the second.
        Assert.Equal(new[] { 1, 2 }, _scene.Counts);
        Assert.Equal(new[] { first.GameObject, second.GameObject }, Dialogs.ActiveDialogs);
        // Both sit under the canvas, the second after the first, so it draws and takes taps on top.
        Assert.Same(_scene.Canvas.Transform, second.Transform.Parent);
        Assert.True(second.Transform.SiblingIndex > first.Transform.SiblingIndex);
        // The tap goes to the dialog on top; the one below must stay visible, which takes the
        // count from 2 back to 1.
        Host.TapOn(second._positiveButton!.GameObject);
        Assert.True(second.IsDestroyed);
        Assert.True(first.Visible);
        Assert.Equal(new[] { 1, 2, 1 }, _scene.Counts);

        var third = ShowMessage("third");
        Host.Step();
        // The forwarder keeps what OnBackKey returned for each key press, which the test compares
        // at the end.
        var back = EngineObject.FindObjectOfType<BackKeyForwarder>()!;
        Host.PressKey(Key.Escape);
        Assert.True(third.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Host.PressKey(Key.Escape);
        Assert.True(first.IsDestroyed);
        // No dialog is left for this third press, so OnBackKey returns false and no count is
        // reported.
        Host.PressKey(Key.Escape);

        Assert.Equal(new[] { true, true, false }, back.Results);
        // Traced: two dialogs open (1, 2), a tap closes one (1), the third opens (2), and two back
        // presses close the rest (1, 0).
        Assert.Equal(new[] { 1, 2, 1, 2, 1, 0 }, _scene.Counts);
        Assert.False(Dialogs.HasActiveDialog());
    }

    [Fact]
    public void Showing_a_visible_dialog_or_hiding_a_hidden_one_changes_nothing()
    {
        var dialog = ShowMessage();
        Host.Step();
        // The dialog is already visible, so neither the direct call nor the one through the host
        // may report a second opening.
        dialog.Show(_scene.Canvas.Transform);
        Dialogs.ShowDialog(dialog.GameObject);
        Assert.Equal(new[] { 1 }, _scene.Counts);

        int hidden = 0;
        dialog.AddHiddenHandler(_ => hidden++);
        dialog.Hide();
        // The second call meets a dialog that is already hidden, so the handler still runs once
        // and the count drops once.
        dialog.Hide();
        Host.Step();
        Assert.Equal(1, hidden);
        Assert.Equal(new[] { 1, 0 }, _scene.Counts);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void Opening_and_closing_play_their_sounds_and_a_callers_hidden_handler_runs_first()
    {
        var order = new List<string>();
        // CreateDialog does not show the dialog, which leaves room to add handlers and listeners
        // before the opening they are to observe.
        var dialog = Dialogs.CreateDialog<ThreeButtonDialog>(Dialogs._commonDialogTemplate);
        dialog.AddHiddenHandler(_ => order.Add("caller hears " + _scene.LastSound));
        Dialogs.AddCountChangeListener(n => order.Add($"count {n} after " + _scene.LastSound));
        Dialogs.ShowDialog(dialog.GameObject);
        Assert.Equal(SoundNames.DialogOpen, _scene.LastSound);
        Host.Step();

        Dialogs.OnBackKey();
        // The last sound heard in each entry gives the order: the opening sound precedes its
        // count, while on closing the caller's handler still hears the opening sound because it
        // runs before the closing one starts, and the count comes last.
        Assert.Equal(new[] { "count 1 after dialog_open", "caller hears dialog_open", "count 0 after dialog_close" }, order);
    }

    [Fact]
    public void The_backdrop_and_the_close_button_hide_the_dialog_without_running_its_handlers()
    {
        // All four click handlers share this counter, so zero at the end covers both ways of
        // closing.
        int ran = 0;
        var dialog = Dialogs.ShowTwoButtonsDialog("t", "m", () => ran++, () => ran++);
        Host.Step();
        // A tap on the dimmed area beside the panel.
        Host.Tap(new System.Numerics.Vector2(20, 20));
        Assert.True(dialog.IsDestroyed);

        dialog = Dialogs.ShowTwoButtonsDialog("t", "m", () => ran++, () => ran++);
        Host.Step();
        Host.TapOn(dialog._closeButton!.GameObject);
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(0, ran);
        Assert.Equal(new[] { 1, 0, 1, 0 }, _scene.Counts);
    }

    [Fact]
    public void Without_its_hide_area_only_the_buttons_close_the_dialog_and_nothing_below_gets_the_tap()
    {
        var dialog = ShowMessage().RemoveHideArea();
        Host.Step();
        // The same point closes a dialog that still has its hide area, as the backdrop test shows.
        Host.Tap(new System.Numerics.Vector2(20, 20));
        // The scene's own button lies under the dialog's centre.
        Host.Tap(DialogScene.Centre);
        Assert.True(dialog.Visible);
        Assert.Equal(0, _scene.SceneButtonClicks);

        Host.TapOn(dialog._negativeButton!.GameObject);
        Assert.True(dialog.IsDestroyed);
        // With the dialog gone the same tap reaches the scene's button, which proves that the
        // earlier zero came from the dialog blocking it and not from a tap that missed.
        Host.Tap(DialogScene.Centre);
        Assert.Equal(1, _scene.SceneButtonClicks);
    }

    [Fact]
    public void A_dialog_whose_own_object_is_a_button_hides_on_a_tap_anywhere_on_it()
    {
        var dialog = Dialogs.CreateDialog<ThreeButtonDialog>(Dialogs._commonDialogTemplate);
        dialog.GameObject.AddComponent<Button>();
        // With the hide area off, the button added to the dialog's own object is what has to catch
        // the tap.
        dialog.DisableHideArea();
        Dialogs.ShowDialog(dialog.GameObject);
        Host.Step();
        // The message label catches no pointer, so the tap bubbles from the panel up to the dialog's object.
        Host.TapOn(dialog._txtMessage!.GameObject);
        Assert.True(dialog.IsDestroyed);
    }

    /// <summary>
    /// Each row holds the button to tap, the word its handler records and the line expected in the
    /// log.
    /// </summary>
    public static TheoryData<string, string, string> Buttons => new()
    {
        { "positive", "positive", "[CommonDialogController] OnPositiveClicked" },
        { "neutral", "neutral", "[CommonDialogController] OnNeutralClicked" },
        { "negative", "negative", "[CommonDialogController] OnNegativeClicked" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_logs_runs_its_own_handlers_in_order_while_still_open_and_then_closes(string button, string expected, string line)
    {
        using var log = new Text.LogCapture();
        var ran = new List<string>();
        var dialog = Dialogs.CreateDialog<ThreeButtonDialog>(Dialogs._commonDialogTemplate);
        // Each handler records the number of active dialogs; a 1 shows that the dialog is still in
        // the list while its handlers run. The positive button gets two handlers so that their
        // order can be checked.
        dialog.AddPositiveHandler(() => ran.Add("positive " + Dialogs.ActiveDialogs.Count))
              .AddPositiveHandler(() => ran.Add("positive again"))
              .AddNeutralHandler(() => ran.Add("neutral " + Dialogs.ActiveDialogs.Count))
              .AddNegativeHandler(() => ran.Add("negative " + Dialogs.ActiveDialogs.Count));
        Dialogs.ShowDialog(dialog.GameObject);
        Host.Step();

        var target = button switch { "positive" => dialog._positiveButton, "neutral" => dialog._neutralButton, _ => dialog._negativeButton };
        Host.TapOn(target!.GameObject);

        var expectedRuns = expected == "positive" ? new[] { "positive 1", "positive again" } : new[] { expected + " 1" };
        Assert.Equal(expectedRuns, ran);
        Assert.Contains("Info: " + line, log.Lines);
        // The host gave the button its click, which plays before the dialog's close.
        var played = Context.SoundPlayer.Sources.Take(2).Select(s => s.Clip?.Name).ToArray();
        // The newest sound sits in the first source, so the click that started earlier is found in
        // the second.
        Assert.Equal(new[] { SoundNames.DialogClose, SoundNames.ButtonClick }, played);
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(new[] { 1, 0 }, _scene.Counts);
    }

    [Fact]
    public void A_click_after_its_only_handler_was_removed_still_logs_and_closes()
    {
        using var log = new Text.LogCapture();
        int ran = 0;
        // The delegate is kept in a variable so that the same one is passed to both the showing
        // and the removal.
        PositiveHandler handler = () => ran++;
        var dialog = Dialogs.ShowTwoButtonsDialog("t", "m", handler, null);
        dialog.RemovePositiveHandler(handler);
        Host.Step();
        Host.TapOn(dialog._positiveButton!.GameObject);
        Assert.Equal(0, ran);
        Assert.True(dialog.IsDestroyed);
        Assert.Contains("Info: [CommonDialogController] OnPositiveClicked", log.Lines);
    }

    [Fact]
    public void One_and_two_button_messages_show_only_their_buttons_with_the_texts_set()
    {
        var one = Dialogs.ShowOneButtonDialog(TermKeys.DialogNeutral, "no such term", null);
        Host.Step();
        Assert.Equal((false, true, false), (one._positiveButton!.GameObject.ActiveSelf, one._neutralButton!.GameObject.ActiveSelf, one._negativeButton!.GameObject.ActiveSelf));
        // The title is a known term key and is shown as its translation, while the message matches
        // no term and is shown unchanged.
        Assert.Equal("OK", one.TxtTitle!.Label!.Value);
        Assert.Equal("no such term", one.TxtMessage!.Label!.Value);

        var two = ShowMessage();
        Host.Step();
        Assert.Equal((true, false, true), (two._positiveButton!.GameObject.ActiveSelf, two._neutralButton!.GameObject.ActiveSelf, two._negativeButton!.GameObject.ActiveSelf));
        // The row closes up around the two buttons: they sit either side of the panel's middle.
        float left = two._negativeButton.Transform.Position.X, right = two._positiveButton.Transform.Position.X, middle = two._openAnimationTarget!.Position.X;
        Assert.True(left < middle && right > middle, $"{left} {middle} {right}");
    }

    [Fact]
    public void A_handler_that_opens_a_dialog_shows_it_over_the_one_that_then_closes()
    {
        ThreeButtonDialog? next = null;
        // The handler runs while its own dialog is still open, so the count goes to 2 before the
        // first dialog closes and brings it back to 1.
        var dialog = Dialogs.ShowOneButtonDialog("t", "m", () => next = ShowMessage("next"));
        Host.Step();
        Host.TapOn(dialog._neutralButton!.GameObject);
        Assert.Equal(new[] { 1, 2, 1 }, _scene.Counts);
        Assert.Equal(new[] { next!.GameObject }, Dialogs.ActiveDialogs);
    }

    [Fact]
    public void Labels_follow_a_change_of_language()
    {
        // The title is a term key here, so it has a translation to follow as the button does.
        var dialog = ShowMessage(TermKeys.DialogNeutral);
        Host.Step();
        var positive = dialog._positiveButton!.GetComponentInChildren<TermLabel>()!;
        Assert.Equal("Yes", positive.Label!.Value);
        Terms.SetLanguage("ru");
        Assert.Equal("Да", positive.Label!.Value);
        // The Russian text is written in Cyrillic letters, so it differs from the Latin "OK"
        // although the two look alike.
        Assert.Equal("ОК", dialog.TxtTitle!.Label!.Value);
    }

    [Fact]
    public void The_panel_pops_in_on_real_time_while_the_dialog_itself_sits_at_scale_one()
    {
        // With game time stopped, only an animation driven by real time can still finish.
        GameTime.TimeScale = 0f;
        var dialog = ShowMessage();
        var panel = dialog._openAnimationTarget!;
        Host.Step();
        Assert.Equal(System.Numerics.Vector3.One, dialog.Transform.LocalScale);
        // One frame into the opening the panel is still below full size, while the dialog's own
        // transform is not scaled at all.
        Assert.True(panel.LocalScale.X < 1f);
        // The extra 0.05 seconds carry the animation past its end, so the values below are the
        // final ones.
        Host.Advance(DialogLook.Current.OpenSeconds + 0.05f);
        Assert.Equal(1f, panel.LocalScale.X, 3);
        Assert.Equal(1f, dialog.GetComponent<CanvasGroup>()!.Alpha, 3);
    }
}
