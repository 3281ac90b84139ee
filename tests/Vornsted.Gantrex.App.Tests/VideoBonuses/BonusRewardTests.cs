/*
 * Follows each bonus from the press of its button, through the video break, to the reward, the
 * countdown and the end. Press starts a break and stops game time; Watch finishes it with the
 * reward and Skip without it, and Buy goes through to the reward in one call. Time is then
 * advanced by hand and the results are read from BonusesUtils, the panel's timers and the product
 * count. Setup passed to BonusHome stores seconds as if a bonus were already running.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Tests.VideoBonuses;

/// <summary>What each button's break pays, and how the bonuses count down and end.</summary>
public class BonusRewardTests
{
    private static long Left(Bonuses b) => BonusesUtils.GetTimeLeft(b);
    private static double Products() => PlayerState.GetProductsCount();

    /// <summary>
    /// A plain stroke gives 2 products and one under x2 gives 4, so the total goes from 2 to 6. The
    /// second press finds the button disabled while x2 runs, so the list of shown breaks still
    /// holds one entry.
    /// </summary>
    [Fact]
    public void X2_doubles_the_oil_of_a_stroke_for_600_seconds_and_the_press_plays_one_break()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome();
        home.Field.Stroke();
        Assert.Equal(2, Products());
        home.Press(home.X2);
        Assert.Equal(new[] { AdsPlacements.HomeX2Bonus }, home.Ads.Shown);
        Assert.Equal(0f, GameTime.TimeScale);
        home.Ads.Watch();
        home.Host.Step();
        Assert.Equal(Bonuses.X2, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal(600, Left(Bonuses.X2));
        Assert.InRange(home.Panel._x2Timer!.SecondsLeft, 599.9, 600);
        home.Field.Stroke();
        Assert.Equal(2 + 4, Products());
        Assert.False(home.X2.Interactable);
        home.Press(home.X2);
        Assert.Single(home.Ads.Shown);
    }

    /// <summary>
    /// Buying x3 drops the remaining 100 s of x2 instead of pausing them, and a stroke gives 2
    /// times 3, that is 6. When x3 ends the multiplier falls to X1, with x2 on offer again and x3
    /// not.
    /// </summary>
    [Fact]
    public void X3_over_an_x2_with_100_s_left_ends_the_x2_triples_the_oil_and_leaves_the_x2_offer_when_it_ends()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome(() => BonusesUtils.SetTimeLeft(Bonuses.X2, 100));
        Assert.True(home.X3.Interactable);
        home.Buy(home.X3);
        Assert.Equal(Bonuses.X3, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal((0L, 600L), (Left(Bonuses.X2), Left(Bonuses.X3)));
        home.Field.Stroke();
        Assert.Equal(6, Products());
        // The x2 does not come back when the seconds are stored.
        home.Host.Advance(50, 0.1f);
        // Losing focus is what stores the seconds. The writer has to finish before the file is
        // read, or the old values could still be there. A missing x2 entry counts as 0, and x3
        // should hold about 600 less 50.
        home.Host.Focus(false);
        home.Game.WaitForWriter();
        Assert.Equal(0L, (long)(home.Game.ReadFile("HashedLong", BonusesUtils.TIME_LEFT_TIME_ + "X2") ?? 0L));
        Assert.InRange((long)home.Game.ReadFile("HashedLong", BonusesUtils.TIME_LEFT_TIME_ + "X3")!, 548, 550);
        home.Host.Focus(true);

        // About 550 s of x3 are left, so 552 carries the clock just past its end.
        home.Host.Advance(552, 0.1f);
        Assert.Equal(Bonuses.X1, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal((0L, 0L), (Left(Bonuses.X2), Left(Bonuses.X3)));
        Assert.True(home.X2.Interactable);
        Assert.False(home.X3.Interactable);
        Assert.False(home.Panel._x2Timer!.GameObject.ActiveSelf);
        Assert.Equal(2.0, home.Pump.MachineExtractionValue);
    }

    /// <summary>
    /// Speed-up does not add to auto's remaining 20 s: both are set to 600 so that they end
    /// together. At 599 s both still run, and another 1.2 s takes them past the end.
    /// </summary>
    [Fact]
    public void Speed_up_while_auto_has_20_s_left_runs_both_600_s_from_now_and_they_end_together()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome(() => BonusesUtils.SetTimeLeft(Bonuses.AUTO, 20));
        Assert.True(home.Panel.AnimPlaying);
        Assert.True(home.SpeedUp.Interactable);
        home.Buy(home.SpeedUp);
        Assert.Equal((600L, 600L), (Left(Bonuses.AUTO), Left(Bonuses.SPEED_UP)));
        Assert.True(BonusesUtils.IsSpeedUp());
        Assert.Equal(BonusSetup.BaseHalfCycle / BonusSetup.SpeedUpDivisor, home.Panel.Duration, 5);

        home.Host.Advance(599, 0.1f);
        Assert.True(BonusesUtils.IsAuto());
        Assert.True(BonusesUtils.IsSpeedUp());
        home.Host.Advance(1.2f, 0.1f);
        Assert.False(BonusesUtils.IsAuto());
        Assert.False(BonusesUtils.IsSpeedUp());
        Assert.Equal((0L, 0L), (Left(Bonuses.AUTO), Left(Bonuses.SPEED_UP)));
        Assert.False(home.Panel.AnimPlaying);
        Assert.True(home.Auto.Interactable);
        // Nothing works the pump any more.
        double before = Products();
        home.Host.Advance(2);
        Assert.Equal(before, Products());
    }

    /// <summary>
    /// In 60 s, 123 strokes are about 2.05 a second, and 271 is about 2.2 times as many. One stroke
    /// either way is allowed for where the cycle stands when the count starts.
    /// </summary>
    [Theory]
    [InlineData(false, 123)]
    [InlineData(true, 271)]
    public void A_minute_of_auto_strokes_about_twice_a_second_and_the_speed_up_2_2_times_as_often(bool speedUp, int strokes)
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome();
        home.Buy(speedUp ? home.SpeedUp : home.Auto);
        var view = home.Pump.GetActiveMachine()!;
        int count = 0;
        view.Stroked += () => count++;
        home.Host.Advance(60);
        Assert.InRange(count, strokes - 1, strokes + 1);
        Assert.Same(view, home.Panel.DrivenView);
    }

    /// <summary>
    /// Goes through the three buttons that can be pressed at the start; x3 is not offered until x2
    /// runs. Three breaks are shown, yet no seconds, multiplier or pumping may result, and game
    /// time must run again afterwards.
    /// </summary>
    [Fact]
    public void A_break_closed_without_its_reward_changes_nothing()
    {
        using var home = new BonusHome();
        foreach (var button in new[] { home.X2, home.Auto, home.SpeedUp })
        {
            home.Press(button);
            home.Ads.Skip();
            home.Host.Step();
        }
        Assert.Equal(3, home.Ads.Shown.Count);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal((0L, 0L, 0L, 0L), (Left(Bonuses.X2), Left(Bonuses.X3), Left(Bonuses.AUTO), Left(Bonuses.SPEED_UP)));
        Assert.Equal(Bonuses.X1, BonusesUtils.GetCurrentMultiplier());
        Assert.False(home.Panel.AnimPlaying);
        Assert.True(home.X2.Interactable);
    }

    [Fact]
    public void While_a_break_plays_nothing_counts_and_nothing_is_pumped()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome(() => BonusesUtils.SetTimeLeft(Bonuses.AUTO, 300));
        home.Host.Advance(1);
        home.Press(home.X2);
        Assert.Equal(0f, GameTime.TimeScale);
        // Taken during the break. Thirty host seconds must leave both values unchanged, and the 2
        // s after the reward must then cost the auto countdown about 2 s, not 32.
        double products = Products(), seconds = home.Panel._autoTimer!.SecondsLeft;
        home.Host.Advance(30);
        Assert.Equal(products, Products());
        Assert.Equal(seconds, home.Panel._autoTimer!.SecondsLeft);
        home.Ads.Watch();
        home.Host.Advance(2);
        Assert.True(Products() > products);
        Assert.InRange(home.Panel._autoTimer!.SecondsLeft, seconds - 2.1, seconds - 1.9);
    }

    /// <summary>
    /// Auto holds on to one machine view, so a pump change has to release the old one and wait
    /// about half a second before driving the new one. Checked at 0.45 s, when nothing is driven,
    /// and again at 0.55 s.
    /// </summary>
    [Fact]
    public void A_pump_change_under_auto_drives_the_new_view_half_a_second_later_and_never_the_old_one()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome(() =>
        {
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 300);
            MachineUtils.SetMachineOwned(MachineType.CLICK, true);
        });
        var old = home.Pump.GetActiveMachine()!;
        Assert.Same(old, home.Panel.DrivenView);
        home.Host.Advance(0.3f);
        MachineUtils.SetActiveMachine(MachineType.CLICK);
        var tap = (ClickMachineView)home.Pump.GetActiveMachine()!;
        Assert.NotSame(old, tap);
        double products = Products();
        home.Host.Advance(0.45f);
        // The variable still holds its reference, so this relies on the engine's own equality,
        // under which an object that is gone compares equal to null. Assert.Null would look at the
        // reference itself.
        Assert.True(old == null);
        Assert.Null(home.Panel.DrivenView);
        Assert.False(home.Panel.AutoTween!.IsActive);
        Assert.Equal(products, Products());
        Assert.Equal(0f, tap.Progress);
        home.Host.Advance(0.1f);
        Assert.Same(tap, home.Panel.DrivenView);
        Assert.True(tap.HintShown);
        int strokes = 0;
        tap.Stroked += () => strokes++;
        home.Host.Advance(2);
        // At about two strokes a second, 2 s should bring some 4 strokes.
        Assert.InRange(strokes, 3, 5);
        Assert.True(tap.Progress > 0 || tap.CycleProcessed);
    }

    /// <summary>
    /// After 6 s the 5 s of speed-up are over while auto has about 54 left. The next 4.9 s should
    /// bring about 10 strokes; at the faster pace it would be about 22, well outside the range.
    /// </summary>
    [Fact]
    public void A_speed_up_that_ends_before_auto_leaves_the_pump_working_at_the_base_pace()
    {
        using var random = new ScriptedRandom();
        using var home = new BonusHome(() =>
        {
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 60);
            BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, 5);
        });
        home.Host.Advance(6);
        Assert.False(BonusesUtils.IsSpeedUp());
        Assert.True(BonusesUtils.IsAuto());
        Assert.Equal(BonusSetup.BaseHalfCycle, home.Panel.Duration, 5);
        var view = home.Pump.GetActiveMachine()!;
        int strokes = 0;
        view.Stroked += () => strokes++;
        home.Host.Advance(4.9f);
        Assert.InRange(strokes, 9, 11);
    }
}
