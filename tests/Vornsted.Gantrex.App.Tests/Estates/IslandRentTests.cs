/*
 * Checks the rent that builds up while the player is away from the island: a rate per second drawn
 * from the upgrades owned, times the seconds since a stored leave time, offered in a dialog on
 * arrival. A test buys upgrades, sets the leave time or moves the clock, then calls Arrive, which
 * gives null when no dialog opened. The dialog pays either the plain rent or, after a watched
 * video break, double.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>The island's rent and its dialog in the real island scene over a save file, on the manual clock.</summary>
public sealed class IslandRentTests : IDisposable
{
    private readonly LocationGame _game = new();

    public IslandRentTests()
    {
        Terms.Reload();
        TutorialUtils.SetTutorialShown(TutorialType.HELP_23, true, false); // the island's first-visit face
    }

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// Buy before setting a leave time: the first purchase that earns moves the leave time to the
    /// present and would overwrite the one set.
    /// </summary>
    private static void Buy(params LocationUpgradeType[] upgrades)
    {
        foreach (var u in upgrades) LocationUpgradeUtils.AppendUpgrades(u, 1);
    }

    /// <summary>
    /// The 20 frames let the rent dialog open, so a null afterwards means that nothing was offered.
    /// </summary>
    private IslandRentDialog? Arrive()
    {
        _game.Enter(LocationType.ISLAND);
        Host.Step(20);
        return EngineObject.FindObjectOfType<IslandRentDialog>();
    }

    private void Press(Library.UI.Button? button)
    {
        Host.TapOn(button!.GameObject);
        Host.Step(10);
    }

    [Theory]
    [InlineData(new[] { ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_CAR_ONE }, 1)]              // 5 / 5
    [InlineData(new[] { ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_CAR_ONE, ISLAND_GOLF_COURSE }, 1)]  // 9 / 5
    [InlineData(new[] { ISLAND_HOME_AREA }, 0)]
    [InlineData(new[] { ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_GOLF_COURSE, ISLAND_PIER, ISLAND_HELICOPTER_AREA }, 7)]
    [InlineData(new[] { ISLAND_YACHT_THREE, ISLAND_HELICOPTER_THREE, ISLAND_HOME_THREE }, 480)]
    [InlineData(new[] { DESERT_OILPUMP, MARS_MODULE }, 0)]                                 // only the island's own count
    public void The_rent_is_the_island_items_rent_summed_and_divided_by_five(LocationUpgradeType[] bought, long perSecond)
    {
        Buy(bought);
        // The sum is divided as a whole number and the remainder is dropped, so a rent of 9 still
        // gives 1 a second.
        Assert.Equal(perSecond, IslandUtils.GetRentMoneyPerSec());
        Buy(bought);                                                                        // bought twice counts once
        Assert.Equal(perSecond, IslandUtils.GetRentMoneyPerSec());
    }

    [Fact]
    public void An_hour_away_at_one_a_second_pays_3600_and_the_file_holds_the_money_and_the_new_leave_time()
    {
        Buy(ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_CAR_ONE);
        IslandUtils.SetLeaveTime(Host.Clock.UtcTicks - TimeSpan.FromHours(1).Ticks);
        var dialog = Arrive()!;
        Assert.Equal("+" + TextUtils.FormatShort(3_600.0), dialog._rentValue!.Value);
        // Taken after the dialog has opened, and so slightly later than the moment the rent was
        // worked out; the last check allows a second for that.
        long shown = Host.Clock.UtcTicks;
        Press(dialog._acceptButton);
        Assert.InRange(PlayerState.GetMoneyCount(), 3_600, 3_601);
        Assert.False(dialog.Visible);
        // The payment must already be in the file, not only in memory.
        Assert.Equal(PlayerState.GetMoneyCount(), _game.Game.FileDouble(PlayerState.MONEY));
        // Rent counts again from the moment it was worked out: the seconds the dialog stood open are not lost.
        Assert.InRange(_game.Game.FileLong(IslandUtils.ISLAND_LEAVE_TIME), shown - TimeSpan.TicksPerSecond, shown);
    }

    [Fact]
    public void A_break_that_pays_doubles_the_rent_and_one_that_does_not_keeps_it()
    {
        Buy(ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_GOLF_COURSE, ISLAND_PIER, ISLAND_HELICOPTER_AREA);
        long leave = Host.Clock.UtcTicks - TimeSpan.FromSeconds(100).Ticks;
        IslandUtils.SetLeaveTime(leave);
        var ads = new FakeAds();
        var dialog = Arrive()!;
        Press(dialog._x2Button);
        ads.Skip();
        Host.Advance(1.5f);
        Assert.True(dialog.Visible);
        Assert.Equal(0, PlayerState.GetMoneyCount());
        // After a break that paid nothing the leave time is unchanged, so the whole rent is still
        // owed and the button can be tried again.
        Assert.Equal(leave, IslandUtils.GetLeaveTime());

        Press(dialog._x2Button);
        ads.Watch();
        Host.Step(5);
        // These upgrades earn 7 a second: 100 seconds give 700, doubled to 1,400.
        Assert.Equal(1_400, PlayerState.GetMoneyCount(), 0);
        // The closed dialog may already be destroyed, so it is asked whether it is visible only
        // while it is alive.
        Assert.False(EngineObject.IsAlive(dialog) && dialog.Visible);
        Assert.Equal(new[] { IslandRentDialog.VIDEO_PLACEMENT, IslandRentDialog.VIDEO_PLACEMENT }, ads.Shown);
    }

    [Fact]
    public void Without_a_leave_time_nothing_is_owed_and_rent_counts_from_the_first_arrival()
    {
        Buy(ISLAND_HOME_ONE, ISLAND_PARKING, ISLAND_CAR_ONE);
        Assert.Null(Arrive());
        Assert.Equal(0, PlayerState.GetMoneyCount());
        // A value of at least 1 shows that a leave time is now stored, and it may not lie ahead of
        // the clock.
        Assert.InRange(_game.Game.FileLong(IslandUtils.ISLAND_LEAVE_TIME), 1, Host.Clock.UtcTicks);
        _game.Enter(LocationType.MAP);
        Host.Clock.Advance(TimeSpan.FromSeconds(60));
        // One a second for 60 seconds away, with one more allowed for the frames of coming back.
        Assert.InRange(Arrive()!.Rent, 60, 61);
    }

    [Fact]
    public void A_clock_set_back_owes_nothing()
    {
        Buy(ISLAND_YACHT_THREE);
        // A leave time in the future gives a rent of 0, not a negative sum, and no dialog.
        IslandUtils.SetLeaveTime(Host.Clock.UtcTicks + TimeSpan.FromDays(1).Ticks);
        Assert.Equal(0, IslandUtils.GetRentMoney());
        Assert.Null(Arrive());
    }

    [Fact]
    public void With_nothing_that_earns_the_dialog_stays_shut_and_the_first_earning_purchase_starts_the_rent()
    {
        Buy(ISLAND_HOME_AREA);
        // Thirty days have passed, but nothing owned earns, so no dialog opens.
        IslandUtils.SetLeaveTime(Host.Clock.UtcTicks - TimeSpan.FromDays(30).Ticks);
        Assert.Null(Arrive());
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Buy(ISLAND_HOME_ONE);
        // The leave time jumps to the purchase, so the thirty idle days are not paid at the new
        // rate.
        Assert.Equal(Host.Clock.UtcTicks, IslandUtils.GetLeaveTime());
        Buy(DESERT_OILPUMP);   // another location's upgrade leaves the rent alone
        Assert.Equal(Host.Clock.UtcTicks, IslandUtils.GetLeaveTime());
    }
}
