/*
 * Drives the combo bar on a loaded home screen and checks its fill, bonus, label and visibility.
 * Each test prepares the save through Home, takes the active machine's view and feeds it full
 * strokes through Strokes, bypassing pointer input. The view passes counted strokes to its bar,
 * and the 270th pays the bonus into the same product balance that the strokes fill. Game time
 * moves only when the host advances, so idle periods are exact.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Pump;

/// <summary>The combo bar under the top panel, filled by the strokes the pump's stroke model counts.</summary>
public class ComboBarTests
{
    /// <summary>
    /// The setup runs before the screen loads, so the controller already finds the kind owned and
    /// active. The caller's action comes last and can add upgrades or bonuses, or override what was
    /// set here.
    /// </summary>
    private static HomeField Home(MachineType kind = MachineType.NORMAL, Action? before = null, bool firstPlayDone = true) => new(beforeLoad: () =>
    {
        if (firstPlayDone) FirstPlay.Done();
        MachineUtils.SetMachineOwned(kind, true);
        MachineUtils.SetActiveMachine(kind);
        before?.Invoke();
    });

    /// <summary>
    /// One stroke is the progress reaching 1; going back to 0 readies the view for the next one. No
    /// time passes here, so even hundreds of strokes cannot trip the bar's idle limit.
    /// </summary>
    private static void Strokes(MachineView view, int n)
    {
        for (int i = 0; i < n; i++)
        {
            view.SetProgress(1f);
            view.SetProgress(0f);
        }
    }

    [Theory]
    [InlineData(MachineType.NORMAL, 3, 1, Bonuses.X1, 14.0, 1400L, "+1.4K")]
    [InlineData(MachineType.NORMAL, 3, 1, Bonuses.X2, 28.0, 1400L, "+1.4K")]
    [InlineData(MachineType.NORMAL, 3, 1, Bonuses.X3, 42.0, 1400L, "+1.4K")]
    [InlineData(MachineType.BLACK, 5, 0, Bonuses.X1, 13.2, 1300L, "+1.3K")]
    public void The_270th_stroke_pays_a_hundred_strokes_without_the_video_multiplier_and_drops_a_gem(
        MachineType kind, long workers, long newParts, Bonuses multiplier, double oil, long bonus, string label)
    {
        using var random = new ScriptedRandom();
        using var analytics = new AnalyticsLog();
        using var home = Home(kind, () =>
        {
            MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, workers);
            MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_NEW_PARTS, newParts);
            if (multiplier == Bonuses.X2) BonusesUtils.SetTimeLeft(Bonuses.X2, 600);
            if (multiplier == Bonuses.X3) BonusesUtils.SetTimeLeft(Bonuses.X3, 600);
        });
        // The oil includes the running multiplier, while the bonus expected below does not: at X3
        // the oil is 42, yet the bonus stays 100 times 14.
        Assert.Equal(oil, home.Controller.MachineExtractionValue, 6);
        var view = home.Controller.GetActiveMachine()!;
        var bar = view.ProgressBar!;
        var gems = new List<PumpPrize>();
        home.Controller.PrizeDropped += gems.Add;

        Strokes(view, 269);
        // Products grow by whole units per stroke. For BLACK 13.2 becomes 13, so 269 strokes give
        // 3497, and the 270th brings 3510 plus the bonus of 1300, which is 4810.
        long perStroke = (long)oil;
        Assert.Equal(269, bar.CurrentProgress);
        Assert.Equal(269f / 270f, bar.CurrentPercent, 4);
        Assert.Equal(bonus, bar.Bonus);
        Assert.Equal(label, bar.Label);
        Assert.Empty(gems);
        Assert.Equal(269.0 * perStroke, PlayerState.GetProductsCount());

        // The completing stroke pays its own oil as well as the bonus, and the bar starts over at
        // 0 without hiding.
        Strokes(view, 1);
        Assert.Equal((0, 0f), (bar.CurrentProgress, bar.CurrentPercent));
        Assert.True(bar.IsShown);
        Assert.Single(gems);
        Assert.Equal(270.0 * perStroke + bonus, PlayerState.GetProductsCount());
        var ev = Assert.Single(analytics.Events, e => e.Name == ComboProgressBar.ComboEvent);
        Assert.Equal(kind.ToString(), ev.Parameters["type"]);
        // The burst shows at the pump's outlet.
        var burst = EngineObject.FindObjectOfType<ComboBurst>()!;
        Assert.Equal(view.DropPosition.X, burst.Transform.Position.X, 3);
        home.Host.Advance(ComboBurst.Lifetime + 0.1f);
        Assert.Null(EngineObject.FindObjectOfType<ComboBurst>());
    }

    [Fact]
    public void A_pump_upgrade_bought_while_the_bar_fills_changes_the_bonus_at_once_and_keeps_the_fill()
    {
        using var random = new ScriptedRandom();
        using var home = Home();
        var view = home.Controller.GetActiveMachine()!;
        var bar = view.ProgressBar!;
        Strokes(view, 100);
        // The bonus is a hundred strokes of the present oil: 2 gives +200, and one worker raises
        // the oil to 4, hence +400. No further stroke is needed for the label to follow.
        Assert.Equal(("+200", 100), (bar.Label, bar.CurrentProgress));
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 1);
        Assert.Equal(("+400", 100), (bar.Label, bar.CurrentProgress));
        Assert.Equal(400L, bar.Bonus);
    }

    [Fact]
    public void Before_the_map_step_the_strokes_leave_the_bar_hidden_and_empty()
    {
        using var random = new ScriptedRandom();
        using var home = Home(firstPlayDone: false);
        var view = home.Controller.GetActiveMachine()!;
        Strokes(view, 20);
        // The strokes still pay, 20 times 2, although the bar counts none of them.
        Assert.Equal(40.0, PlayerState.GetProductsCount());
        Assert.False(view.ProgressBar!.IsShown);
        Assert.False(view.ProgressBar.GameObject.ActiveSelf);
        Assert.Equal(0, view.ProgressBar.CurrentProgress);
    }

    [Fact]
    public void Six_seconds_of_game_time_without_a_stroke_empty_the_bar_but_a_sponsor_break_does_not()
    {
        using var random = new ScriptedRandom();
        using var home = Home();
        var view = home.Controller.GetActiveMachine()!;
        var bar = view.ProgressBar!;
        Strokes(view, 10);
        // The total of game time decides: 5.8 s stays under the limit of six, and the 0.4 s after
        // the break brings it to 6.2.
        home.Host.Advance(5.8f);
        Assert.Equal(10, bar.CurrentProgress);
        // A break stops the game's time: a minute of it counts nothing.
        GameTime.TimeScale = 0;
        home.Host.Advance(60);
        GameTime.TimeScale = 1;
        Assert.True(bar.IsShown);
        Assert.Equal(10, bar.CurrentProgress);
        home.Host.Advance(0.4f);
        Assert.False(bar.IsShown);
        Assert.Equal((0, 0f), (bar.CurrentProgress, bar.CurrentPercent));
        Assert.False(bar.GameObject.ActiveSelf);
        Strokes(view, 1);
        Assert.Equal(1, bar.CurrentProgress);
    }

    [Fact]
    public void A_bar_hidden_while_upgrades_were_bought_pays_the_new_bonus_when_it_shows_again()
    {
        using var random = new ScriptedRandom();
        using var home = Home();
        var view = home.Controller.GetActiveMachine()!;
        var bar = view.ProgressBar!;
        Strokes(view, 5);
        home.Host.Advance(6.5f);
        Assert.False(bar.IsShown);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 2);
        Strokes(view, 1);
        // Two workers lift the oil from 2 to 6. The stroke that showed the bar again is already
        // counted, so 269 more complete the 270 and add 269 times 6 plus 600, or 2214.
        Assert.Equal("+600", bar.Label);
        double before = PlayerState.GetProductsCount();
        Strokes(view, 269);
        Assert.Equal(before + 269 * 6 + 600, PlayerState.GetProductsCount());
    }

    [Fact]
    public void The_first_counted_stroke_shows_the_combo_help_once()
    {
        using var random = new ScriptedRandom();
        // Writing 0 under the shown key makes the help count as not yet seen, so the first stroke
        // can bring it up. The later two strokes must not add a second one.
        using var home = Home(before: () => Context.DataHelper.SetLong(TutorialUtils.ShownKey(TutorialType.HOME_COMBO_BAR), 0));
        var faces = EngineObject.FindObjectOfType<HelpFaceController>()!;
        Strokes(home.Controller.GetActiveMachine()!, 3);
        Assert.Equal(1, faces.ActiveHelpsAmount);
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HOME_COMBO_BAR));
    }
}
