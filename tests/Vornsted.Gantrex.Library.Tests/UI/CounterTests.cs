/*
 * Tests number counters that run towards a target over game time, and the controller that feeds
 * such a counter from a stored balance. The first tests call the counter directly and step the
 * host to see its speed, handlers and formats. The later ones go through Send, which changes the
 * static Balance.Stored and broadcasts the change, and read what the controller makes its counter
 * show. Numbers are formatted by the current culture, so the fixture sets the invariant one and
 * Dispose restores the old.
 */
using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly HeadlessHost _host = new();

    public CounterTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose()
    {
        _host.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }

    private static CounterText Counter()
    {
        var go = new GameObject("counter");
        go.AddComponent<LocalizedText>();
        return go.AddComponent<CounterText>();
    }

    private static string Shown(Component c) => c.GetComponent<LocalizedText>()!.ShownText;

    /// <summary>
    /// The duration of 1 s gives way to the minimum speed when the change is under 20: 10 at 20 a
    /// second takes 0.5 s. The run is linear, so after 0.3 s the three cases stand at 506, 800 and
    /// 410.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5)]       // slow changes run at the minimum speed of 20 a second
    [InlineData(1000, 1.0)]     // big ones take the duration
    [InlineData(-300, 1.0)]
    public void A_change_runs_at_its_speed_and_ends_exactly_on_the_target(double change, double seconds)
    {
        var counter = Counter();
        counter.SetTargetValue(500, false);
        counter.SetTargetValue(500 + change, true);
        Assert.Equal("500", Shown(counter));                 // nothing drawn until the next frame
        _host.Step(6, 0.05f);                                // 0.3 s
        Assert.Equal(500 + change * 0.3 / seconds, counter.DisplayedValue, 3);
        _host.Step(30, 0.05f);
        Assert.Equal(500 + change, counter.DisplayedValue);
        Assert.Equal((500 + change).ToString(CultureInfo.InvariantCulture), Shown(counter));
    }

    [Fact]
    public void Changes_during_a_run_add_up_on_the_target()
    {
        var counter = Counter();
        counter.ChangeTargetValue(5, true);
        _host.Step(3, 0.05f);
        // The first run has covered only 0.15 s × 20 = 3 by now. The second change is added to the
        // target of 5, giving 10; added to the shown value it would end at 8.
        counter.ChangeTargetValue(5, true);
        _host.Step(40, 0.05f);
        Assert.Equal(10, counter.DisplayedValue);
    }

    [Fact]
    public void The_completion_fires_once_per_target_and_at_once_when_nothing_has_to_move()
    {
        var counter = Counter();
        int done = 0;
        counter.SetCompleteHandler(() => done++);
        counter.SetTargetValue(0, true);                       // already there
        Assert.Equal(1, done);
        counter.SetTargetValue(100, true);
        _host.Step(30, 0.05f);
        Assert.Equal(2, done);
        // The value is already 100 and its completion has fired, so applying it again is silent.
        // Below, a run to 200 is cut short, and its completion fires once even though the value
        // applied is 150.
        counter.ApplyTargetValueImmediately(100);             // nothing was pending
        Assert.Equal(2, done);
        counter.SetTargetValue(200, true);
        counter.ApplyTargetValueImmediately(150);             // a run was pending
        Assert.Equal(3, done);
    }

    [Fact]
    public void The_change_handler_hears_each_frame_step_not_the_whole_run()
    {
        var counter = Counter();
        var steps = new List<(double Value, double Change)>();
        counter.SetChangeHandler((v, c) => steps.Add((v, c)));
        counter.SetTargetValue(1000, true);
        // 1000 in 1 s makes 62.5 per frame of 0.0625 s. Both numbers are exact in binary, so the
        // pairs can be compared without a tolerance.
        _host.Step(2, 0.0625f);
        Assert.Equal(new[] { (62.5, 62.5), (125.0, 62.5) }, steps);
    }

    [Fact]
    public void A_counter_stands_still_while_game_time_is_stopped()
    {
        var counter = Counter();
        counter.SetTargetValue(100, true);
        GameTime.TimeScale = 0;
        // The time scale is static and this class's Dispose does not reset it, so the finally
        // block keeps a failure here from stopping time for later tests.
        try { _host.Step(30); } finally { GameTime.TimeScale = 1; }
        Assert.Equal(0, counter.DisplayedValue);
    }

    /// <summary>
    /// Each entry pairs a way to set up the counter with the text it must give for 1234.5. The
    /// format string rounds to 1235, while the casts to int cut to 1234. Span formatters return the
    /// number of characters written, or -1 when the text does not fit.
    /// </summary>
    public static TheoryData<Action<AnimatedCounter>, string> Formats => new()
    {
        { c => { }, "1234.5" },
        { c => c.SetFormatString("{0:0} oil"), "1235 oil" },
        { c => c.SetFormatStringKey("x{0:0.0}"), "x1234.5" },
        { c => c.SetCustomFormatter(v => "$" + (int)v), "$1234" },
        { c => c.SetCustomFormatter("[{0}]", v => ((int)v).ToString(CultureInfo.InvariantCulture)), "[1234]" },
        { c => c.SetCustomFormatter((v, d) => TextUtils.TryFormatLong(v, d, out int n) ? n : -1), "1234" },
        { c => c.SetCustomFormatter("[{0}]", (v, d) => TextUtils.TryFormatShort(v, d, out int n) ? n : -1), "[1.2K]" },
        // A text longer than the counter's first buffer: it grows.
        { c => c.SetCustomFormatter((v, d) => Fill(d, 300)), new string('7', 300) },
    };

    private static int Fill(Span<char> destination, int length)
    {
        // Keeps the span formatter's contract: -1 and nothing written when the space is short,
        // which is what makes the counter come back with a larger buffer.
        if (destination.Length < length) return -1;
        destination[..length].Fill('7');
        return length;
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void The_five_format_modes_write_the_number(Action<AnimatedCounter> configure, string shown)
    {
        var go = new GameObject("counter");
        go.AddComponent<LocalizedText>();
        // DoubleCounterText keeps the half in 1234.5, which the default format and the one-decimal
        // format have to show.
        var counter = go.AddComponent<DoubleCounterText>();
        configure(counter);
        counter.SetTargetValue(1234.5, false);
        Assert.Equal(shown, Shown(counter));
    }

    [Fact]
    public void A_new_format_key_is_shown_for_the_same_value()
    {
        var go = new GameObject("counter");
        go.AddComponent<LocalizedText>();
        var counter = go.AddComponent<DoubleCounterText>();
        // One delegate serves both formats, so between the first two texts only the format key
        // differs; the value stays 12. A counter that skipped writing because its value was
        // unchanged would fail here.
        AnimatedCounter.SpanFormatter whole = (v, d) => TextUtils.TryFormatLong(v, d, out int n) ? n : -1;
        counter.SetCustomFormatter("{0} an hour", whole);
        counter.SetTargetValue(12, false);
        Assert.Equal("12 an hour", Shown(counter));
        counter.SetCustomFormatter("{0} a day", whole);
        counter.ApplyTargetValueImmediately(12);
        Assert.Equal("12 a day", Shown(counter));
        go.GetComponent<LocalizedText>()!.SetExactText("written by another");
        // Neither value nor format has changed this time, only the label's text, so the counter
        // has to notice that the label no longer holds what it wrote.
        counter.ApplyTargetValueImmediately(12);
        Assert.Equal("12 a day", Shown(counter));
    }

    [Fact]
    public void An_unknown_format_mode_is_an_error()
    {
        var counter = Counter();
        // C# lets any int be cast to an enum, so an undefined mode is only caught when the text is
        // formatted. Without animation that happens inside SetTargetValue, which is why the call
        // itself throws.
        counter._type = (AnimatedCounter.Type)9;
        Assert.Throws<ArgumentOutOfRangeException>(() => counter.SetTargetValue(1, false));
    }

    private sealed class Balance : PlayerStateCounterController
    {
        /// <summary>
        /// Plays the part of the player's saved balance. Being static it survives from one test to
        /// the next, so BalanceCounter sets it each time.
        /// </summary>
        public static double Stored;
        protected override string GetMessageKey() => "test.BALANCE_CHANGED";
        protected override double GetCurrentValue() => Stored;
    }

    private static void Send(double change, float? delay)
    {
        var bundle = new Bundle().Set(MessengerKeys.CHANGE_VALUE, change);
        // A null delay leaves the key out of the bundle, which is a different message from a delay
        // of zero or a negative one.
        if (delay is { } d) bundle.Set(MessengerKeys.DELAY_VALUE, d);
        // The stored value moves before the broadcast, so it is already the new balance while the
        // counter may still be waiting out the delay.
        Balance.Stored += change;
        Messenger.Broadcast("test.BALANCE_CHANGED", bundle);
    }

    private static Balance BalanceCounter(double stored)
    {
        // Set before the controller is added, because the counter shows the stored value as soon
        // as the component is there, without a frame.
        Balance.Stored = stored;
        var go = new GameObject("money");
        go.AddComponent<LocalizedText>();
        go.AddComponent<CounterText>();
        return go.AddComponent<Balance>();
    }

    [Fact]
    public void A_balance_counter_waits_for_the_senders_delay_then_runs_to_the_new_value()
    {
        var balance = BalanceCounter(1000);
        Assert.Equal("1K", Shown(balance));
        Send(500, 1.5f);
        _host.Advance(1.45f);
        Assert.Equal(1000, balance.Counter!.DisplayedValue);
        // Ends 2.55 s after the message: 1.5 s of delay and 1.05 s for a run that takes 1 s.
        _host.Advance(1.1f);
        Assert.Equal(1500, balance.Counter.DisplayedValue);
    }

    [Fact]
    public void A_negative_delay_is_ignored_until_the_counter_is_shown_again()
    {
        var balance = BalanceCounter(1000);
        Send(-400, -1f);
        _host.Advance(3);
        // The store already says 600, but the counter still shows 1000. Enabling the object makes
        // the controller read the stored value and show it without a run.
        Assert.Equal(1000, balance.Counter!.DisplayedValue);
        balance.GameObject.SetActive(false);
        balance.GameObject.SetActive(true);
        Assert.Equal(600, balance.Counter.DisplayedValue);
    }

    [Fact]
    public void Overlapping_changes_each_land_when_their_own_delay_ends()
    {
        var balance = BalanceCounter(0);
        Send(100, 2f);
        Send(50, null);                                       // no delay given: at once
        _host.Advance(1.5f);
        // The 50 sent second has finished its 1 s run, while the 100 sent first waits until 2 s.
        // By 3.5 s that has run too, so a later message neither replaces nor hurries an earlier
        // one.
        Assert.Equal(50, balance.Counter!.DisplayedValue);
        _host.Advance(2f);
        Assert.Equal(150, balance.Counter.DisplayedValue);
    }

    [Fact]
    public void A_counter_shown_again_during_a_delay_never_adds_the_waiting_change_twice()
    {
        var balance = BalanceCounter(0);
        Send(100, 1f);
        balance.GameObject.SetActive(false);
        balance.GameObject.SetActive(true);
        // Showing the object again has already brought in the full stored 100, so the waiting
        // change must not be added when its second is up, or the counter would end at 200.
        _host.Advance(3f);
        Assert.Equal(100, balance.Counter!.DisplayedValue);
        Send(0, 0);
        balance.GameObject.SetActive(false);
        Send(7, 0);                                           // missed while hidden
        balance.GameObject.SetActive(true);
        // The 7 was broadcast while the object was inactive; it still counts because the stored
        // balance, now 107, is read again on showing.
        Assert.Equal(107, balance.Counter.DisplayedValue);
    }

    // A running balance shows, every frame, the text of the value it has reached, as the plain formatters
    // write it, and keeps the very same text on the frames where that text does not change.
    [Theory]
    [InlineData(false, 2_400_000, 150_000, "de-DE")]
    [InlineData(false, 950, 100, "ru-RU")]
    [InlineData(true, 2_400_000, 30, "de-DE")]
    public void A_running_balance_shows_each_frames_value_and_keeps_its_text_while_it_reads_the_same(bool longFormat, double start, double change, string culture)
    {
        // Set before the counter is made, so its first text already follows this culture; Dispose
        // puts back the culture saved by the fixture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var balance = BalanceCounter(start);
        balance._longFormat = longFormat;
        balance.Prefix = "+";
        Send(change, 0);
        string last = Shown(balance);
        int kept = 0, changed = 0;
        for (int frame = 0; frame < 80; frame++)
        {
            _host.Step();
            double value = balance.Counter!.DisplayedValue;
            string shown = Shown(balance);
            Assert.Equal("+" + (longFormat ? TextUtils.FormatLong(value) : TextUtils.FormatShort(value)), shown);
            if (shown == last)
            {
                // The branch is chosen by equal characters, but Same asks for the same string
                // object: a frame whose text reads alike must not make a new string.
                Assert.Same(last, shown);
                kept++;
            }
            else changed++;
            last = shown;
        }
        Assert.Equal(start + change, balance.Counter!.DisplayedValue);
        // Shows that the loop tested both branches: some frame kept its text, and more than one
        // changed it, which a jump straight to the target would not do.
        Assert.True(kept > 0 && changed > 1, $"kept {kept}, changed {changed}");
    }

    [Fact]
    public void The_prefix_shows_before_the_number_in_the_chosen_format()
    {
        var balance = BalanceCounter(1_234_567);
        balance.Prefix = "-";
        // The value stays the same; applying it again makes the counter write its text with the
        // prefix. The long format is not switched on, so 1,234,567 reads 1.2M.
        balance.Counter!.ApplyTargetValueImmediately(1_234_567);
        Assert.Equal("-1.2M", Shown(balance));
    }
}
