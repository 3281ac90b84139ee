/*
 * Checks what the bonus panel shows when home opens over stored bonus times. BonusHome runs the
 * given setup before the panel is read, and Look and Panel turn the four buttons and their
 * countdowns into one short text, so a row can state the whole panel at once. The tests then
 * compare that text with the multiplier, auto and speed-up state in BonusesUtils and with the
 * pump.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using Button = Vornsted.Gantrex.Library.UI.Button;

namespace Vornsted.Gantrex.App.Tests.VideoBonuses;

/// <summary>The panel as home opens over stored seconds left.</summary>
public class BonusPanelTests
{
    // Per button: L lit (its face shows), P takes a press, C its countdown counts.
    private static string Look(Button button, InGameCountdownTimer? timer)
    {
        var face = button.GetComponent<Image>()!;
        // A timer may be missing, hidden or stopped, and each of these counts as not counting.
        bool counting = timer is not null && timer.GameObject.ActiveInHierarchy && timer.IsActive();
        return (face.Color.Alpha >= 0.5f ? "L" : "-") + (button.Interactable ? "P" : "-") + (counting ? "C" : "-");
    }

    /// <summary>
    /// The order is x2, x3, auto, speed-up, separated by single spaces; the expected texts depend
    /// on it.
    /// </summary>
    private static string Panel(BonusController p) => string.Join(" ",
        Look(p._x2!, p._x2Timer), Look(p._x3!, p._x3Timer), Look(p._autoButton!, p._autoTimer), Look(p._speedUpButton!, p._speedUpTimer));

    /// <summary>
    /// With 100 s of x2 and 200 s of x3 stored, x3 wins: the x2 entry reads "---" and the
    /// multiplier is X3. Speed-up can be pressed without auto but is lit only while auto runs.
    /// </summary>
    [Theory]
    //           x2   x3  auto speed  multiplier          x2    x3    auto  speed   auto  speed
    [InlineData(0, 0, 0, 0, Bonuses.X1, "LP- --- LP- -P-", false, false)]
    [InlineData(300, 0, 0, 0, Bonuses.X2, "L-C LP- LP- -P-", false, false)]
    [InlineData(0, 200, 0, 0, Bonuses.X3, "--- L-C LP- -P-", false, false)]
    [InlineData(100, 200, 0, 0, Bonuses.X3, "--- L-C LP- -P-", false, false)]
    [InlineData(0, 0, 120, 0, Bonuses.X1, "LP- --- L-C LP-", true, false)]
    [InlineData(0, 0, 120, 120, Bonuses.X1, "LP- --- L-C L-C", true, true)]
    [InlineData(50, 0, 120, 120, Bonuses.X2, "L-C LP- L-C L-C", true, true)]
    public void Home_opens_the_panel_from_the_stored_seconds(long x2, long x3, long auto, long speed, Bonuses multiplier,
        string look, bool autoOn, bool speedOn)
    {
        using var home = new BonusHome(() =>
        {
            BonusesUtils.SetTimeLeft(Bonuses.X2, x2);
            BonusesUtils.SetTimeLeft(Bonuses.X3, x3);
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, auto);
            BonusesUtils.SetTimeLeft(Bonuses.SPEED_UP, speed);
        });
        var p = home.Panel;
        Assert.Equal(look, Panel(p));
        Assert.Equal(multiplier, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal((autoOn, speedOn), (BonusesUtils.IsAuto(), BonusesUtils.IsSpeedUp()));
        Assert.Equal(autoOn, p.AnimPlaying);
        // Speed-up shortens the half cycle by its divisor; the 5 is the number of decimals
        // compared.
        Assert.Equal(speedOn ? BonusSetup.BaseHalfCycle / BonusSetup.SpeedUpDivisor : BonusSetup.BaseHalfCycle, p.Duration, 5);
        // Each countdown goes on from the stored seconds.
        foreach (var (timer, stored) in new[] { (p._x2Timer!, x3 > 0 ? 0 : x2), (p._x3Timer!, x3), (p._autoTimer!, auto), (p._speedUpTimer!, speed) })
            if (stored > 0) Assert.InRange(timer.SecondsLeft, stored - 0.1, stored);
        // The oil of a stroke follows the multiplier.
        Assert.Equal(2.0 * BonusesUtils.GetCurrentMultiplierInt(), home.Pump.MachineExtractionValue);
    }

    /// <summary>
    /// Until the barrel is bought, x2 and auto can be pressed but are not lit. The purchase alone
    /// must refresh the open panel, with no frame stepped in between.
    /// </summary>
    [Fact]
    public void The_first_play_holds_x2_and_auto_back_until_the_first_barrel_upgrade_is_bought()
    {
        using var home = new BonusHome(firstPlayDone: false);
        Assert.Equal("-P- --- -P- -P-", Panel(home.Panel));
        LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
        Assert.Equal("LP- --- LP- -P-", Panel(home.Panel));
        Assert.True(home.Panel._x2Light!.ActiveSelf);
        Assert.True(home.Panel._autoLight!.ActiveSelf);
    }

    /// <summary>
    /// The hold-back concerns new offers, not time already stored: after 3 seconds auto goes from
    /// 50 to 47 and x2 from 40 to 37.
    /// </summary>
    [Fact]
    public void A_bonus_already_running_in_the_first_play_keeps_counting()
    {
        using var home = new BonusHome(() =>
        {
            BonusesUtils.SetTimeLeft(Bonuses.AUTO, 50);
            BonusesUtils.SetTimeLeft(Bonuses.X2, 40);
        }, firstPlayDone: false);
        Assert.Equal("L-C LP- L-C LP-", Panel(home.Panel));
        home.Host.Advance(3);
        Assert.InRange(home.Panel._autoTimer!.SecondsLeft, 46.9, 47.1);
        Assert.InRange(home.Panel._x2Timer!.SecondsLeft, 36.9, 37.1);
    }
}
