/*
 * Checks how tutorial steps are remembered in the save and which metric events they queue. The
 * tests run over a game host on a temporary folder with analytics switched on, call TutorialUtils,
 * and read back the stored numbers through Context.DataHelper or the event names waiting in the
 * sender. No test advances a frame, so queued names stay in the list in the order they came. The
 * restart test closes the game and opens a second one over the same folder, which shows what lives
 * in the save rather than in memory.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Screens;

public sealed class TutorialUtilsTests : IDisposable
{
    /// <summary>
    /// Owned by the test and not by the game, so that a second game can open the same save.
    /// </summary>
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Replaced by the restart test; Dispose closes whichever game is the current one.
    /// </summary>
    private GameHost _game;

    // Queued for the metrics service; nothing is sent while no frame runs.
    private static List<string> Queued => Context.AnalyticsHelper.Sender!.Pending.Select(e => e.EventName).ToList();

    public TutorialUtilsTests()
    {
        // The game comes first, because the analytics helper is reached through the running
        // application context.
        _game = new GameHost(_folder);
        Context.AnalyticsHelper.EnableAnalytics();
    }

    public void Dispose()
    {
        // The game is closed before the folder that holds its save is removed.
        _game.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(TutorialType.HELP_00, "PREF_SHOWN_PREFIXHELP_00")]
    [InlineData(TutorialType.HELP_13_1, "PREF_SHOWN_PREFIXHELP_13_1")]
    [InlineData(TutorialType.HOME_COMBO_BAR, "PREF_SHOWN_PREFIXHOME_COMBO_BAR")]
    [InlineData(TutorialType.OPEN_CITY, "PREF_SHOWN_PREFIXOPEN_CITY")]
    public void A_step_is_stored_under_the_prefix_and_its_member_name(TutorialType step, string key)
    {
        Assert.False(TutorialUtils.TutorialShown(step));
        TutorialUtils.SetTutorialShown(step, true, false);
        Assert.True(TutorialUtils.TutorialShown(step));
        // Shown is kept as the number 1 and not shown as 0, so clearing a step writes over the
        // same key.
        Assert.Equal(1, Context.DataHelper.GetLong(key));
        TutorialUtils.SetTutorialShown(step, false, true);
        Assert.Equal(0, Context.DataHelper.GetLong(key));
        Assert.False(TutorialUtils.TutorialShown(step));
    }

    [Theory]
    [InlineData(TutorialType.HELP_00, new[] { "tutor_pump_start_1" })]
    [InlineData(TutorialType.HELP_05, new[] { "tutor_pump_start_2" })]
    [InlineData(TutorialType.HELP_06, new[] { "tutor_pump_complete", "tutor_map_start" })]
    [InlineData(TutorialType.HELP_07, new[] { "tutor_map_complete", "tutor_bank_button_start" })]
    [InlineData(TutorialType.HELP_09, new[] { "tutor_bank_button_complete" })]
    [InlineData(TutorialType.HELP_11, new[] { "tutor_bank_sell_complete" })]
    [InlineData(TutorialType.HELP_13, new[] { "tutor_tax_map_complete" })]
    [InlineData(TutorialType.HELP_14, new[] { "tutor_barrelShop_button_complete" })]
    [InlineData(TutorialType.HELP_14_1, new[] { "tutor_barrelShop_upgrade_complete" })]
    [InlineData(TutorialType.HELP_17_5, new[] { "tutor_pump_shop_button_complete", "tutor_pump_shop_upgrade_complete" })]
    [InlineData(TutorialType.HELP_12, new string[0])]
    [InlineData(TutorialType.HELP_17_6, new string[0])]
    public void Marking_a_step_shown_sends_its_completionQueued_once_per_save(TutorialType step, string[] expected)
    {
        // Only the first of the four calls may queue anything. HELP_06 queues its two names there,
        // and neither the repeat nor clearing the flag and setting it again adds to them: the
        // metric state is kept apart from the shown flag.
        TutorialUtils.SetTutorialShown(step, true, true);
        TutorialUtils.SetTutorialShown(step, true, true);
        TutorialUtils.SetTutorialShown(step, false, true);
        TutorialUtils.SetTutorialShown(step, true, true);
        Assert.Equal(expected, Queued);
    }

    [Theory]
    [InlineData(TutorialType.HELP_11, "tutor_bank_sell_start", "tutor_bank_sell_complete")]
    [InlineData(TutorialType.HELP_14, "tutor_barrelShop_button_start", "tutor_barrelShop_button_complete")]
    [InlineData(TutorialType.HELP_17_5, "tutor_pump_shop_button_start", "tutor_pump_shop_button_complete")]
    public void A_step_with_a_start_event_still_sends_its_completion_once(TutorialType step, string start, string complete)
    {
        TutorialUtils.NotifyStartMetric(step);
        TutorialUtils.NotifyStartMetric(step);
        Assert.Equal(new[] { start }, Queued);
        // HELP_17_5 queues two names on completion, so the checks below look at positions and
        // counts instead of the whole list.
        TutorialUtils.SetTutorialShown(step, true, true);
        TutorialUtils.SetTutorialShown(step, true, true);
        TutorialUtils.NotifyStartMetric(step);
        Assert.Equal(start, Queued[0]);
        Assert.Equal(complete, Queued[1]);
        Assert.Equal(1, Queued.Count(e => e == complete));
        Assert.Equal(1, Queued.Count(e => e == start));
        // The late start notice above must not lower this stored state, or the start event could
        // be queued again.
        Assert.Equal(TutorialUtils.MetricCompleted, Context.DataHelper.GetLong("METRIC_KEY" + step));
    }

    [Fact]
    public void The_last_step_sends_tutor_end_when_shown_and_steps_withoutQueued_send_nothing()
    {
        // HELP_00 has no start event, so its call queues nothing and leaves its metric number at
        // 0, while HELP_17_6 queues its event once and stores 1.
        TutorialUtils.NotifyStartMetric(TutorialType.HELP_00);
        TutorialUtils.NotifyStartMetric(TutorialType.HELP_17_6);
        TutorialUtils.NotifyStartMetric(TutorialType.HELP_17_6);
        Assert.Equal(new[] { "tutor_end" }, Queued);
        Assert.Equal(1, Context.DataHelper.GetLong("METRIC_KEYHELP_17_6"));
        Assert.Equal(0, Context.DataHelper.GetLong("METRIC_KEYHELP_00"));
    }

    [Fact]
    public void The_flags_live_in_the_save_and_survive_a_restart()
    {
        TutorialUtils.SetTutorialShown(TutorialType.HELP_06, true, true);
        Assert.Equal(new[] { "tutor_pump_complete", "tutor_map_start" }, Queued);
        _game.Dispose();
        _game = new GameHost(_folder);
        // The new game has a sender of its own, so analytics are switched on again and Queued now
        // reads an empty list.
        Context.AnalyticsHelper.EnableAnalytics();
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HELP_06));
        // Nothing is queued although this sender has seen no event yet: the completion state was
        // read from the save.
        TutorialUtils.SetTutorialShown(TutorialType.HELP_06, true, true);
        Assert.Empty(Queued);
    }
}
