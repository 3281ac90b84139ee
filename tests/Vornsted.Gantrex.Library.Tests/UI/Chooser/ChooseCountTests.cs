/*
 * Opens the chooser dialog through ChooserScene and works it by taps, keys and direct calls. Show
 * takes the rate, the minimum and the maximum, and in one test a calculator for the result; the
 * view starts at the maximum. The scene's Changes list collects the counts the view tells of, and
 * Applied those the dialog hands over on accept. Tests do not share a scene, since xUnit builds
 * the class anew for each one.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Tests.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI.Chooser;

/// <summary>The amount chooser: steps, range, texts, typing on the keyboard and the dialog's one accept.</summary>
public sealed class ChooseCountTests : IDisposable
{
    private readonly ChooserScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static string Shown(LocalizedText? text) => text!.ShownText;

    /// <summary>
    /// More steps by the largest power of ten not above the count, less by the largest one below
    /// it, so 100 goes down to 90 rather than to 0. Both stay between 1 and 100_000_000, which is
    /// why long.MaxValue has the same steps as 100_000_001.
    /// </summary>
    [Theory]
    [InlineData(0L, 1L, 1L)]
    [InlineData(9L, 1L, 1L)]
    [InlineData(10L, 10L, 1L)]       // 10 → 20 and 10 → 9
    [InlineData(11L, 10L, 10L)]
    [InlineData(100L, 100L, 10L)]    // 100 → 200 and 100 → 90
    [InlineData(101L, 100L, 100L)]
    [InlineData(1_000L, 1_000L, 100L)]
    [InlineData(9_999L, 1_000L, 1_000L)]
    [InlineData(10_000_000L, 10_000_000L, 1_000_000L)]
    [InlineData(99_999_999L, 10_000_000L, 10_000_000L)]
    [InlineData(100_000_000L, 100_000_000L, 10_000_000L)]
    [InlineData(100_000_001L, 100_000_000L, 100_000_000L)]
    [InlineData(long.MaxValue, 100_000_000L, 100_000_000L)]
    public void Steps_follow_the_count_s_power_of_ten(long count, long more, long less)
    {
        Assert.Equal(more, ChooseCountView.MoreStep(count));
        Assert.Equal(less, ChooseCountView.LessStep(count));
    }

    [Fact]
    public void Setup_starts_at_the_maximum_and_less_and_more_step_within_the_range()
    {
        var d = _scene.Show(1.5f, 1, 50);
        var view = d.CountView;
        Assert.Equal(50, view.Count);
        Assert.Equal("50", Shown(view._countText));
        Assert.Equal("Price: 1.5 a barrel", Shown(view._rateText));
        Assert.Equal("You get 75", Shown(view._resultValueText));

        // The step down from 50 and the step up from 40 are both 10, so the two taps cancel out.
        _scene.Host.TapOn(view._lessButton!.GameObject);
        Assert.Equal(40, view.Count);
        _scene.Host.TapOn(view._moreButton!.GameObject);
        Assert.Equal(50, view.Count);
        // At the maximum, more still tells of the (unchanged) count.
        _scene.Changes.Clear();
        view.More();
        Assert.Equal(new long[] { 50 }, _scene.Changes);
        Assert.Equal("You get 75", Shown(view._resultValueText));
    }

    [Fact]
    public void A_fixed_step_and_a_calculator_replace_the_magnitude_and_the_product()
    {
        var d = _scene.Show(2f, 0, 1_000, (rate, count) => count * 100 + (long)rate);
        var view = d.CountView;
        view.ChangeStep = 250;
        view.SetCount(100);
        view.More();
        Assert.Equal(350, view.Count);
        // The calculator gives 350 * 100 + 2 in place of 350 * 2.
        Assert.Equal("You get 35002", Shown(view._resultValueText));
        view.Less();
        view.Less();
        // 350 less 250 is 100, and a further 250 would pass below 0, so the minimum holds.
        Assert.Equal(0, view.Count);
    }

    [Fact]
    public void Typing_on_the_keyboard_appends_digits_and_delete_takes_the_last_off()
    {
        var d = _scene.Show(1f, 0, 100);
        var view = (KeyboardChooseCountView)d.CountView;
        // The view starts at its maximum, where another digit would just be clamped.
        view.SetCount(0);
        _scene.Host.TapOn(view._keyboardButton!.GameObject);
        _scene.Host.Advance(0.5f);
        var keyboard = view.Keyboard!;
        Assert.True(keyboard.Visible);

        var seen = new List<long>();
        foreach (int digit in new[] { 1, 2, 3 })
        {
            _scene.Host.TapOn(keyboard._numberButtons[digit].GameObject);
            seen.Add(view.Count);
        }
        // A digit multiplies by ten and adds: 0 to 1, 1 to 12, then 123 is cut to the maximum of
        // 100.
        Assert.Equal(new long[] { 1, 12, 100 }, seen);
        _scene.Host.TapOn(keyboard._delButton!.GameObject);
        Assert.Equal(10, view.Count);
    }

    [Fact]
    public void The_keys_0_to_9_and_backspace_type_while_the_keyboard_is_out_and_not_while_it_is_away()
    {
        var d = _scene.Show(1f, 0, 100_000);
        var view = (KeyboardChooseCountView)d.CountView;
        view.SetCount(0);
        _scene.Host.PressKey(Key.Num7);
        Assert.Equal(0, view.Count);

        view.Keyboard!.Show();
        _scene.Host.Advance(0.5f);
        _scene.Host.PressKey(Key.Num4).PressKey(Key.Num0).PressKey(Key.Num9);
        Assert.Equal(409, view.Count);
        _scene.Host.PressKey(Key.Backspace);
        Assert.Equal(40, view.Count);
    }

    /// <summary>
    /// 922_337_203_685_477_580 times ten plus 7 is exactly long.MaxValue; plus 8 no longer fits,
    /// and 999_999_999_999_999_999 times ten is past it too.
    /// </summary>
    [Theory]
    [InlineData(922_337_203_685_477_580L, 7, long.MaxValue)]    // exactly the top
    [InlineData(922_337_203_685_477_580L, 8, long.MaxValue)]    // one past it: held there, not wrapped to the minimum
    [InlineData(long.MaxValue, 5, long.MaxValue)]
    [InlineData(999_999_999_999_999_999L, 0, long.MaxValue)]
    public void Typing_near_the_64_bit_top_holds_the_count_at_the_top(long count, int digit, long expected)
    {
        var d = _scene.Show(1.5f, 0, long.MaxValue);
        var view = (KeyboardChooseCountView)d.CountView;
        view.SetCount(count);
        view.OnNumberInput(digit);
        Assert.Equal(expected, view.Count);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown(view._countText));
        // The count times 1.5 would exceed a long as well, so the result is held at the same top.
        Assert.Equal("You get " + long.MaxValue, Shown(view._resultValueText));
    }

    [Fact]
    public void Typing_past_a_small_maximum_keeps_the_maximum()
    {
        var d = _scene.Show(1f, 5, 300);
        var view = (KeyboardChooseCountView)d.CountView;
        view.OnNumberInput(9);
        Assert.Equal(300, view.Count);
        view.OnDeleteNumber();
        Assert.Equal(30, view.Count);
        view.OnDeleteNumber();
        // 30 without its last digit is 3, which is below the minimum, so the count becomes 5.
        Assert.Equal(5, view.Count);
    }

    [Fact]
    public void The_dialog_applies_once_per_showing_even_for_two_taps_in_one_frame()
    {
        var d = _scene.Show(1f, 0, 20);
        d.CountView.SetCount(12);
        d.Accept();
        // No frame runs between the two calls, so the dialog must itself remember that it was
        // accepted.
        d.Accept();
        _scene.Host.Step();
        Assert.Equal(new long[] { 12 }, _scene.Applied);
        Assert.Empty(_scene.Dialogs.ActiveDialogs);

        var again = _scene.Show(1f, 0, 20);
        _scene.Host.TapOn(again._cancelButton!.GameObject);
        // Cancelling uses up the showing too: an accept after it adds nothing to Applied.
        again.Accept();
        Assert.Equal(new long[] { 12 }, _scene.Applied);
    }

    [Fact]
    public void An_apply_handler_that_accepts_again_still_applies_once()
    {
        var d = _scene.Show(1f, 0, 20, withHandler: false);
        var applied = new List<long>();
        // The handler calls Accept from inside Accept. The dialog must count as accepted before
        // the handler runs, or the two would call each other without end.
        d.SetApplyHandler((_, count) => { applied.Add(count); d.Accept(); });
        d.Accept();
        Assert.Equal(new long[] { 20 }, applied);
    }

    [Fact]
    public void Accepting_with_no_apply_handler_is_logged_and_closes()
    {
        using var log = new LogCapture();
        var d = _scene.Show(1f, 0, 20, withHandler: false);
        _scene.Host.TapOn(d._acceptButton!.GameObject);
        _scene.Host.Step();
        Assert.Contains(log.Lines, l => l.Contains("no apply handler"));
        Assert.Empty(_scene.Dialogs.ActiveDialogs);
    }

    [Fact]
    public void Every_redraw_writes_its_diagnostic_line()
    {
        using var log = new LogCapture();
        var d = _scene.Show(1.5f, 1, 50);
        d.CountView.Less();
        // Less takes 10 off 50, and 40 times 1.5 is 60. The list must hold this exact line,
        // closing space included.
        Assert.Contains("Info: [CCV] UpdateView : 40; True; True; 60; ", log.Lines);
    }
}
