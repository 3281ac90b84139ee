/*
 * Tests two timers that write the time left into a LocalizedText on their own object:
 * CountdownTimer, which follows the host's UTC clock, and InGameCountdownTimer, which follows
 * scaled game time. Each test makes a timer with Make, starts it, moves the host's time and reads
 * the text and the finish count. The first takes a start and a length in ticks, the second a
 * length in seconds. GameTime.TimeScale is static and outlives a test, so Dispose puts it back to
 * 1.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public sealed class CountdownTests : IDisposable
{
    private const long Second = TimeSpan.TicksPerSecond, Minute = TimeSpan.TicksPerMinute, Hour = TimeSpan.TicksPerHour, Day = TimeSpan.TicksPerDay;
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        GameTime.TimeScale = 1;
        _host.Dispose();
    }

    /// <summary>
    /// Read anew at each use: the host's clock moves as frames run, so two reads with a step
    /// between them differ.
    /// </summary>
    private long Now => _host.Clock.UtcTicks;

    private static (T Timer, LocalizedText Text) Make<T>() where T : Behaviour, new()
    {
        // The text goes on before the timer, so the timer has it on its object from the start.
        var go = new GameObject("timer");
        var text = go.AddComponent<LocalizedText>();
        return (go.AddComponent<T>(), text);
    }

    [Fact]
    public void A_countdown_already_over_finishes_in_the_start_call()
    {
        var (timer, text) = Make<CountdownTimer>();
        int finished = 0;
        // The handler is attached before the start because the finish is raised inside
        // StartCountdown; attached later, it would miss it.
        timer.OnCountdownFinish += () => finished++;
        timer.StartCountdown(Now - 2 * Hour, Hour);
        Assert.Equal("00:00", text.ShownText);
        Assert.Equal(1, finished);
        Assert.False(timer.IsActive());
        _host.Step(10);
        Assert.Equal(1, finished);                           // silent until started again
    }

    /// <summary>
    /// A larger format is used only when the time left is over its unit: exactly one day still
    /// reads 24:00:00 and exactly one hour 60:00, while a day and one second gets the four-part
    /// form. Fractions are cut, not rounded: 9,500,000 ticks are 0.95 s, and 59:59.95 shows as
    /// 59:59.
    /// </summary>
    [Theory]
    [InlineData(Day + Second, "01:00:00:01")]
    [InlineData(Day, "24:00:00")]
    [InlineData(Hour, "60:00")]
    [InlineData(59 * Minute + 59 * Second + 9_500_000, "59:59")]
    [InlineData(3 * Day + 4 * Hour, "03:04:00:00")]
    public void The_time_left_picks_the_days_hours_or_minutes_format(long left, string shown)
    {
        var (timer, text) = Make<CountdownTimer>();
        timer.StartCountdown(Now, left);
        Assert.Equal(shown, text.ShownText);
    }

    [Fact]
    public void Wall_clock_countdowns_go_on_at_time_scale_zero_while_in_game_ones_stand_still()
    {
        var (wall, wallText) = Make<CountdownTimer>();
        var (game, gameText) = Make<InGameCountdownTimer>();
        int wallDone = 0, gameDone = 0;
        wall.OnCountdownFinish += () => wallDone++;
        game.OnCountdownFinish += () => gameDone++;
        wall.StartCountdown(Now, 90 * Second);
        game.StartCountdown(90);
        _host.Advance(10);
        Assert.Equal("01:20", wallText.ShownText);
        Assert.Equal("1:20", gameText.ShownText);

        GameTime.TimeScale = 0;                              // a rewarded video is playing
        _host.Advance(30);
        Assert.Equal("00:50", wallText.ShownText);
        Assert.Equal("1:20", gameText.ShownText);
        Assert.Equal(80, game.SecondsLeft, 1);

        GameTime.TimeScale = 1;
        // The wall clock has now run 10 + 30 + 51 = 91 s of its 90, but the game timer only 61,
        // since the 30 s at scale zero did not count for it.
        _host.Advance(51);
        Assert.Equal(1, wallDone);
        Assert.Equal(0, gameDone);
        _host.Advance(30);
        Assert.Equal(1, gameDone);
        // The finished text has two-digit minutes, unlike the running one, which read 1:20.
        Assert.Equal("00:00", gameText.ShownText);
    }

    [Fact]
    public void A_closed_game_is_caught_up_by_the_wall_clock()
    {
        var (timer, text) = Make<CountdownTimer>();
        timer.StartCountdown(Now, 2 * Hour);
        _host.Clock.Advance(TimeSpan.FromMinutes(90));     // away, no frames ran
        _host.Step();
        // Half an hour is left after the jump, less the one frame that ran, and cutting the
        // fraction turns that into 29:59.
        Assert.Equal("29:59", text.ShownText);
    }

    [Fact]
    public void The_text_is_rewritten_at_most_every_tenth_of_a_second()
    {
        var (timer, text) = Make<CountdownTimer>();
        timer.DisplayTimeScale = 1000;                      // makes every tick of time left visible
        timer.StartCountdown(Now, 10 * Second);
        var first = text.ShownText;
        // At this scale 0.05 s moves the shown time by about 50 s, so an unchanged text can only
        // mean that the rewrite was held back. The next step brings the total to 0.11 s, past the
        // tenth.
        _host.Step(1, 0.05f);
        Assert.Equal(first, text.ShownText);
        _host.Step(1, 0.06f);
        Assert.NotEqual(first, text.ShownText);
    }

    // The text shows whole seconds: it is composed once per second shown (a new text each tenth of a
    // second would be thrown away nine times in ten), and again at once when something else wrote over it
    // or its format changed.
    [Fact]
    public void The_text_is_composed_once_per_second_shown_and_again_when_overwritten_or_reformatted()
    {
        var (timer, text) = Make<CountdownTimer>();
        timer.StartCountdown(Now, 10 * Second);
        var texts = new List<string> { text.ShownText };
        for (int frame = 0; frame < 125; frame++)
        {
            _host.Step(1, 0.02f);
            // Compares references, so a text composed again with the same characters would be
            // added as a duplicate and break the exact list below. The 125 frames make 2.5 s.
            if (!ReferenceEquals(texts[^1], text.ShownText)) texts.Add(text.ShownText);
        }
        Assert.Equal(new[] { "00:10", "00:09", "00:08", "00:07" }, texts);    // 7.5 s left

        text.SetExactText("READY");
        // Six frames are 0.12 s, just over the tenth of a second between rewrites, and leave the
        // second shown at 7.
        _host.Step(6, 0.02f);
        Assert.Equal("00:07", text.ShownText);
        timer._timeFormatMinutes = "{0}m {1:00}s";
        _host.Step(6, 0.02f);
        Assert.Equal("0m 07s", text.ShownText);
    }

    [Fact]
    public void Stopping_freezes_the_text_without_a_finish()
    {
        var (timer, text) = Make<CountdownTimer>();
        int finished = 0;
        timer.OnCountdownFinish += () => finished++;
        timer.StartCountdown(Now, 5 * Second);
        timer.StopCountdown();
        _host.Advance(10);
        Assert.Equal("00:05", text.ShownText);
        Assert.Equal(0, finished);
        Assert.False(timer.IsActive());
    }

    [Fact]
    public void A_small_move_of_the_start_shows_at_once_and_a_big_one_runs_for_at_most_five_seconds()
    {
        var (timer, text) = Make<CountdownTimer>();
        timer.StartCountdown(Now, 3 * Hour);
        // An earlier start brings the end nearer: 3 hours less 5 minutes leaves 2:55:00, and the
        // following 1 ms frame drops the text to 02:54:59.
        timer.ChangeStartTime(timer.StartTimeTicks - 5 * Minute);
        Assert.False(timer.IsRewinding);
        _host.Step(1, 0.001f);
        Assert.Equal("02:54:59", text.ShownText);

        // Two hours off (a speed-up): one second per ten minutes would be 12 s; it takes 5.
        timer.ChangeStartTime(timer.StartTimeTicks - 2 * Hour);
        Assert.True(timer.IsRewinding);
        _host.Advance(2.5f);
        Assert.True(timer.IsRewinding);
        // In mid-rewind the time left lies strictly between the old 175 minutes and the new 55, so
        // it is moving and has not jumped.
        Assert.InRange(timer.TimeLeft, 55 * Minute + 1, 175 * Minute - 1);
        _host.Advance(2.6f);
        Assert.False(timer.IsRewinding);
        Assert.Equal("54:54", text.ShownText);           // 55 minutes less the 5.1 s that ran
    }

    /// <summary>
    /// 900 s asked is cut to 600, while 450 is under the limit and runs in full. The test looks
    /// half a second before and half a second after the expected end, which pins the length to
    /// within a second.
    /// </summary>
    [Theory]
    [InlineData(900, 600)]
    [InlineData(450, 450)]
    public void An_in_game_countdown_is_held_to_ten_minutes(double asked, int runs)
    {
        var (timer, _) = Make<InGameCountdownTimer>();
        int finished = 0;
        timer.OnCountdownFinish += () => finished++;
        timer.StartCountdown(asked);
        _host.Advance(runs - 0.5f, 0.1f);
        Assert.Equal(0, finished);
        _host.Advance(1, 0.1f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void An_in_game_countdown_shows_minutes_without_a_leading_zero_and_stops_silently()
    {
        var (timer, text) = Make<InGameCountdownTimer>();
        int finished = 0;
        timer.OnCountdownFinish += () => finished++;
        timer.StartCountdown(600);
        Assert.Equal("", text.ShownText);                  // drawn at the next frame
        _host.Step();
        Assert.Equal("9:59", text.ShownText);
        // TimeLeft is in whole seconds, rounded down: one frame into 600 s it already reads 599.
        Assert.Equal(599, timer.TimeLeft);
        timer.StopCountdown();
        _host.Advance(2);
        // Stopping sets the time left to zero but leaves the last text standing, so the two no
        // longer agree.
        Assert.Equal(0, timer.TimeLeft);
        Assert.Equal(0, finished);
        Assert.Equal("9:59", text.ShownText);
    }
}
