/*
 * Checks that running bonuses keep their remaining seconds when the game loses focus, is paused or
 * quits. BonusHome brings up the home with its bonus panel, the tests move its host's time on, and
 * InFile then reads the stored seconds from the save file. The order matters: the file is read
 * once WaitForWriter has returned or the game that wrote it has been disposed.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;

namespace Vornsted.Gantrex.App.Tests.VideoBonuses;

/// <summary>The seconds left survive focus loss, a minimised window and closing the game, read back from the save file.</summary>
public class BonusSecondsTests
{
    /// <summary>
    /// A missing entry reads as 0, so a bonus never started and one stored at zero look the same.
    /// </summary>
    private static long InFile(GameHost game, Bonuses b) => (long)(game.ReadFile("HashedLong", BonusesUtils.TIME_LEFT_TIME_ + b) ?? 0L);

    [Fact]
    public void Losing_focus_stores_the_seconds_left_of_every_running_bonus()
    {
        using var home = new BonusHome(() =>
        {
            BonusesUtils.SetTimeLeft(Bonuses.X2, 300);
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 200);
            BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, 100);
        });
        // 300 less 40 and a sixtieth is about 259.98, stored as 259, where rounding would give
        // 260. X3 is never started and must stay at 0.
        home.Host.Advance(40, 0.1f);
        home.Host.Focus(false);
        home.Game.WaitForWriter();
        home.Host.Focus(true);
        // Whole seconds, cut down: 40 s and the first frame's sixtieth.
        Assert.Equal((259L, 159L, 59L, 0L), (InFile(home.Game, Bonuses.X2), InFile(home.Game, Bonuses.AUTO), InFile(home.Game, Bonuses.SPEED_UP), InFile(home.Game, Bonuses.X3)));
    }

    [Fact]
    public void An_hour_minimised_costs_no_seconds()
    {
        using var home = new BonusHome(() => BonusesUtils.SetTimeLeft(Bonuses.X2, 300));
        home.Host.Focus(false);
        home.Host.Pause();
        // The hour passes both on the clock and in the next frame's delta, so a timer following
        // either one would lose it.
        home.Host.Clock.AdvanceSeconds(3600);
        // The window's first frame back reports the whole hour.
        home.Host.Step(1, 3600f);
        home.Host.Resume();
        home.Host.Focus(true);
        home.Host.Step();
        Assert.InRange(home.Panel._x2Timer!.SecondsLeft, 299.8, 300);
        home.Host.Focus(false);
        home.Game.WaitForWriter();
        home.Host.Focus(true);
        // A value such as 299.9 is cut to 299, so a fraction of a second must have been counted by
        // now.
        Assert.Equal(299L, InFile(home.Game, Bonuses.X2));
    }

    [Fact]
    public void Closing_the_game_keeps_the_seconds_and_the_next_start_counts_on_from_them()
    {
        using var folder = new TempFolder();
        using (var home = new BonusHome(folder: folder))
        {
            home.Buy(home.X2);
            home.Host.Advance(100, 0.1f);
            home.Host.Quit();
        }
        // This host opens the same folder between the two homes, so the stored value is checked
        // before the second home's panel can change it.
        using (var game = new GameHost(folder))
            Assert.InRange(InFile(game, Bonuses.X2), 499L, 500L);
        using (var home = new BonusHome(folder: folder, firstPlayDone: false))
        {
            Assert.Equal(Bonuses.X2, BonusesUtils.GetCurrentMultiplier());
            Assert.InRange(home.Panel._x2Timer!.SecondsLeft, 498.9, 500);
            Assert.False(home.X2.Interactable);
            Assert.Equal(4.0, home.Pump.MachineExtractionValue);
        }
    }
}
