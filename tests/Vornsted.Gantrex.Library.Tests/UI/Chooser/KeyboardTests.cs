/*
 * Checks the keyboard's slide, the caret tied to it, the path of typed digits and the fold of an
 * items slider, all on a ChooserScene made fresh for each test. Time moves only when a test steps
 * or advances the host, so positions can be read at chosen moments of an animation. The tests cast
 * the dialog's CountView to KeyboardChooseCountView, which holds because the scene's template adds
 * that view. The slider test uses the scene just for its host and builds its own canvas.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Tests.UI.Chooser;

/// <summary>The sliding number keyboard, the caret that blinks while it is out, and the items slider.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly ChooserScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static float X(Keyboard k) => ((RectTransform)k.Transform).AnchoredPosition.X;

    [Fact]
    public void The_keyboard_hides_to_the_right_at_once_and_slides_in_at_3000_canvas_units_a_second()
    {
        var view = (KeyboardChooseCountView)_scene.Show(1f, 0, 100).CountView;
        var keyboard = view.Keyboard!;
        Assert.False(keyboard.Visible);
        Assert.Equal(ChooserScene.KeyboardAt.X + ChooserScene.HiddenShift, X(keyboard), 2);
        Assert.False(view.CaretShown);

        _scene.Host.TapOn(view._keyboardButton!.GameObject);
        // 600 units at 3,000 a second: a fifth of a second.
        Assert.Equal(0.2f, keyboard.GetComponent<GameMovingObject>()!.Duration, 3);
        _scene.Host.Advance(0.1f);
        // Half of the slide's time has passed; the pad has to be at least 50 units from both ends,
        // so x lies between 50 and 550. This catches a jump to either end without fixing the exact
        // midpoint.
        Assert.InRange(X(keyboard), ChooserScene.KeyboardAt.X + 50, ChooserScene.KeyboardAt.X + ChooserScene.HiddenShift - 50);
        // The caret waits for the slide to end: at 0.1 s it does not blink yet, at 0.25 s, past
        // the 0.2 s slide, it does.
        Assert.False(view.CaretBlinking);
        _scene.Host.Advance(0.15f);
        Assert.Equal(ChooserScene.KeyboardAt.X, X(keyboard), 2);
        Assert.True(view.CaretBlinking);

        _scene.Host.TapOn(keyboard._hideButton!.GameObject);
        _scene.Host.Advance(0.3f);
        Assert.Equal(ChooserScene.KeyboardAt.X + ChooserScene.HiddenShift, X(keyboard), 2);
        Assert.False(view.CaretBlinking);
        Assert.False(view.CaretShown);
    }

    [Fact]
    public void The_caret_blinks_three_tenths_on_and_two_off_right_after_the_centred_digits()
    {
        var view = (KeyboardChooseCountView)_scene.Show(1f, 0, 100_000).CountView;
        view.Keyboard!.Show();
        _scene.Host.Advance(0.25f);
        // 12345 is under the maximum of 100,000, so all five digits stay and give the label a real
        // width.
        view.SetCount(12345);
        _scene.Host.Step();

        // Frame by frame: the lengths of the caret's shown and hidden runs.
        var runs = new List<(bool Shown, float Seconds)>();
        bool state = view.CaretShown;
        float length = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            _scene.Host.Step();
            // The frame that flips the caret is counted into the run it ends, so a length can be
            // off by about a frame; hence the 0.02 s tolerance below. A run still open after the
            // last frame is never added.
            length += HeadlessHost.DefaultDelta;
            if (view.CaretShown == state) continue;
            runs.Add((state, length));
            state = view.CaretShown;
            length = 0;
        }
        // The first run started mid-way; the whole ones follow.
        var whole = runs.Skip(1).ToList();
        Assert.True(whole.Count >= 3, "the caret did not blink");
        Assert.All(whole.Where(r => r.Shown), r => Assert.Equal(0.3f, r.Seconds, 0.02f));
        Assert.All(whole.Where(r => !r.Shown), r => Assert.Equal(0.2f, r.Seconds, 0.02f));

        var label = view._countText!.Label!;
        // The text is centred, so its right edge is half its width from the middle. A text wider
        // than the label counts only as wide as the label, which keeps the caret inside the well.
        float expected = MathF.Min(ViewUtils.GetOneLineTextWidth(label), label.RectTransform.Rect.Width) * 0.5f;
        var caret = view._caretObject!.Transform.LocalPosition;
        Assert.Equal(expected, caret.X, 2);
        Assert.Equal(3, caret.Y, 2);
        // Guards the comparison above: with a text width of zero, a caret that never moved from
        // the middle would pass too.
        Assert.True(expected > 10);
    }

    [Fact]
    public void A_digit_typed_with_no_callback_goes_nowhere()
    {
        var view = (KeyboardChooseCountView)_scene.Show(1f, 0, 100).CountView;
        var keyboard = view.Keyboard!;
        keyboard.Callback = null;
        keyboard.InputNumber(3);
        keyboard.DeleteNumber();
        // The chooser opens at its maximum, here 100, and neither call has moved it.
        Assert.Equal(100, view.Count);
        // Setting the keyboard on the view makes it the callback again, and the caret follows its state.
        view.Keyboard = keyboard;
        keyboard.InputNumber(3);
        // This alone does not prove the link: 3 typed after 100 would make 1003, over the maximum,
        // so the count stays at 100 either way. The step from 4 to 43 (4 × 10 + 3) is what shows
        // that the digit arrives.
        Assert.Equal(100, view.Count);
        view.SetCount(4);
        keyboard.InputNumber(3);
        Assert.Equal(43, view.Count);
    }

    [Fact]
    public void Items_fan_out_of_their_button_and_fold_back()
    {
        var canvas = Canvas.Create("Slider");
        var button = DialogTemplates.Place(canvas.RectTransform, "Button", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-100, 0), new Vector2(60, 60));
        button.GameObject.AddComponent<Image>();
        var items = Enumerable.Range(0, 3).Select(i =>
        {
            var rt = DialogTemplates.Place(canvas.RectTransform, "Item " + i, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(i * 80, 0), new Vector2(50, 50));
            rt.GameObject.AddComponent<Image>();
            return rt;
        }).ToArray();
        var slider = canvas.GameObject.AddComponent<ItemsSlider>();
        // The button and the items are set before the first frame runs; by the end of that frame
        // the items lie folded on the button at x = -100.
        slider._button = button.GameObject.AddComponent<Button>();
        slider._items = items;
        var changes = new List<bool>();
        slider.OnExpandChanged += changes.Add;
        _scene.Host.Step();
        Assert.All(items, i => Assert.Equal(new Vector2(-100, 0), i.AnchoredPosition));

        slider.SetExpanded(true, animated: false);
        // Expanded items return to the places they were laid out at, i * 80, not to places
        // computed from the button.
        Assert.Equal(new[] { 0f, 80f, 160f }, items.Select(i => i.AnchoredPosition.X));
        slider.SetExpanded(true, animated: false);
        // The second call asks for the state the slider already has, so the event is not raised
        // again.
        Assert.Equal(new[] { true }, changes);

        // A tap folds them over 0.2 s.
        _scene.Host.TapOn(button.GameObject);
        Assert.False(slider.Expanded);
        _scene.Host.Advance(0.1f);
        // Halfway through the fold the last item is between 160 and -100; the bounds leave out
        // both ends, so neither a jump nor a standstill passes.
        Assert.InRange(items[2].AnchoredPosition.X, -60f, 120f);
        _scene.Host.Advance(0.2f);
        Assert.Equal(new Vector2(-100, 0), items[2].AnchoredPosition);
        Assert.Equal(new[] { true, false }, changes);
    }
}
