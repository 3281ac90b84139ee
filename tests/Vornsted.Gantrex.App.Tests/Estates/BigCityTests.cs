/*
 * Checks the city's money, details and rubies in two ways: by calling the CityBalance formulas
 * directly, and by entering the real scene, tapping its upgrade buttons and moving the manual
 * clock. A test stores levels and funds first, then enters the city, finds an upgrade track's
 * controller and presses its button. Time away is played by leaving for the map, advancing the
 * clock and coming back. Where it matters that a change is already saved, the value is read back
 * from the file as well as from PlayerState.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>The big city's economy and its scene over a save file, on the manual clock.</summary>
public sealed class BigCityTests : IDisposable
{
    private readonly LocationGame _game = new();

    public BigCityTests() => Terms.Reload();

    public void Dispose() => _game.Dispose();

    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// Writes all three tracks on each call, so a track left out is set back to level 0.
    /// </summary>
    private static void Levels(int city = 0, int boats = 0, int farm = 0)
    {
        CityBalance.StoreLevel(CityUpgradeType.City, city);
        CityBalance.StoreLevel(CityUpgradeType.Boat, boats);
        CityBalance.StoreLevel(CityUpgradeType.Farm, farm);
    }

    private void EnterCity() => _game.Enter(LocationType.BIG_CITY);

    /// <summary>
    /// The result is not checked for null, so call this only once the city has been entered.
    /// </summary>
    private static T Track<T>() where T : CityLevelsController => EngineObject.FindObjectOfType<T>()!;

    /// <summary>
    /// The frames after the tap give its effects time to show; callers pass 10 when a dialog has to
    /// open or close.
    /// </summary>
    private void Press(Library.UI.Button? button, int frames = 1)
    {
        Host.TapOn(button!.GameObject);
        Host.Step(frames);
    }

    // The city's own figures: prices at a level, and what a level makes in a time.
    [Theory]
    [InlineData(CityUpgradeType.City, 0, 5_000)]
    [InlineData(CityUpgradeType.City, 1, 6_050.000190734863)]
    [InlineData(CityUpgradeType.Boat, 0, 1)]
    [InlineData(CityUpgradeType.Boat, 2, 5)]
    [InlineData(CityUpgradeType.Boat, 3, 6.0500002622604399)]   // 5 × 1.1² with the factor in single precision
    [InlineData(CityUpgradeType.Farm, 0, 10)]
    [InlineData(CityUpgradeType.Farm, 2, 30)]
    public void A_level_costs_what_its_track_s_rule_gives(CityUpgradeType type, int level, double price)
    {
        // Only the track under test gets the level, so a price that read another track's level
        // would come out wrong.
        Levels(type == CityUpgradeType.City ? level : 0, type == CityUpgradeType.Boat ? level : 0, type == CityUpgradeType.Farm ? level : 0);
        // Nine decimals keep the single-precision factor visible: at city level 1 the price is
        // 5,000 times 1.21 held as a float, 6,050.00019 and not 6,050.
        Assert.Equal(price, CityBalance.GetUpgradePrice(type), 9);
    }

    /// <summary>
    /// GetIncome takes hours and GetRubiesIncome takes days. A built city makes its level plus one
    /// an hour, so level 99 gives 100 × 0.5 = 50 in half an hour; the farm makes 10 per level a
    /// day, so level 150 gives 1,500 × 0.5 = 750.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.0, 0, 0)]        // nothing built makes nothing
    [InlineData(1, 1, 1.0, 2, 10)]
    [InlineData(3, 2, 2.0, 8, 40)]       // two hours at city level 3; two days at farm level 2
    [InlineData(99, 150, 0.5, 50, 750)]
    public void Details_come_hourly_from_the_city_and_mined_rubies_daily_from_the_farm(int city, int farm, double time, double details, double rubies)
    {
        Levels(city, 0, farm);
        Assert.Equal(details, CityBalance.GetIncome(time));
        Assert.Equal(rubies, CityBalance.GetRubiesIncome(time));
    }

    [Fact]
    public void The_maxima_sum_to_the_map_marker_s_300_and_the_farm_replaces_all_but_its_plots_first_levels()
    {
        Assert.Equal(300, CityInfoSetup.MaxCityLevel + CityInfoSetup.MaxVillaLevel + CityInfoSetup.MaxFarmLevel);
        var replaced = CityInfoSetup.FarmReplacements();
        Assert.DoesNotContain(1, replaced);
        Assert.DoesNotContain(11, replaced);
        Assert.DoesNotContain(141, replaced);
        Assert.Contains(2, replaced);
        Assert.Contains(150, replaced);
        // The first level of each plot has nothing to replace. With 15 plots of ten levels,
        // starting at 1, 11 and so on up to 141, 150 − 15 = 135 levels are left in the set.
        Assert.Equal(150 - 15, replaced.Count);
        // The villa's fifty boats cost about 5,300 details; the city's last level near 800 billion.
        Assert.InRange(Enumerable.Range(0, CityInfoSetup.MaxVillaLevel).Sum(CityBalance.BoatPrice), 5_200, 5_400);
        // A price is looked up by the level already owned, so the last purchase is priced at the
        // maximum minus one.
        Assert.InRange(CityBalance.CityPrice(CityInfoSetup.MaxCityLevel - 1), 7e11, 9e11);
    }

    [Fact]
    public void Two_taps_within_the_drop_buy_two_levels_at_their_own_prices_stored_before_they_land_and_stop_at_max()
    {
        Levels(city: 97);
        double p97 = CityBalance.CityPrice(97), p98 = CityBalance.CityPrice(98), p99 = CityBalance.CityPrice(99);
        // The money covers the three levels up to 100 with 10 to spare, so the balance after the
        // taps shows exactly which prices were charged.
        PlayerState.AppendMoneyCount(p97 + p98 + p99 + 10, "test", 0);
        EnterCity();
        var city = Track<CityUpgradesController>();
        Press(city._upgradeButton);
        Press(city._upgradeButton);
        Assert.Equal(99, CityBalance.CityUpgradeLevel);
        Assert.Equal(99, _game.Game.FileLong(CityBalance.CITY_LEVEL));   // well within the 0.4 s drop
        Assert.Equal(p99 + 10, PlayerState.GetMoneyCount(), 3);
        Press(city._upgradeButton);
        // This fourth tap finds the track at its maximum: the level stays at 100 and the spare 10
        // is untouched.
        Press(city._upgradeButton);
        Assert.Equal(100, CityBalance.CityUpgradeLevel);
        Assert.Equal(10, PlayerState.GetMoneyCount(), 3);
        Assert.True(city.IsMax);
        Assert.False(city._upgradeButton!.Interactable);
        Assert.Equal(Terms.Get(TermKeys.CityMax), city._priceLabel!.Value);
        // One second lets the last drop land. City levels add to one another, so each level object
        // is visible at the end, unlike the farm's.
        Host.Advance(1);
        Assert.All(city._levelObjects, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void Leaving_mid_drop_keeps_the_level_paid_for()
    {
        // Exactly the price of the first level, so the balance of 0 below proves it was paid once.
        PlayerState.AppendMoneyCount(5_000, "test", 0);
        EnterCity();
        Press(Track<CityUpgradesController>()._upgradeButton);
        // Only one frame has passed since the tap, so the scene goes away while the level is still
        // dropping.
        _game.Enter(LocationType.MAP);
        Assert.Equal(1, _game.Game.FileLong(CityBalance.CITY_LEVEL));
        Assert.Equal(0, PlayerState.GetMoneyCount());
        EnterCity();
        var city = Track<CityUpgradesController>();
        Assert.True(city._levelObjects[0].ActiveSelf);
        Assert.False(city._levelObjects[1].ActiveSelf);
        Assert.Equal(2, CityBalance.GetIncome(1));
    }

    [Fact]
    public void Too_little_money_or_details_buys_nothing_and_the_price_shows_short()
    {
        // Each balance is one short of its price: 4,999 against 5,000 money, and 4 against 5
        // details.
        PlayerState.AppendMoneyCount(4_999, "test", 0);
        PlayerState.AppendDetailsCount(4);
        Levels(boats: 2);
        EnterCity();
        var city = Track<CityUpgradesController>();
        var villa = Track<VillaUpgradesController>();
        Press(city._upgradeButton);
        Press(villa._upgradeButton);
        Assert.Equal((0, 2), (CityBalance.CityUpgradeLevel, CityBalance.BoatUpgradeLevel));
        Assert.Equal((4_999.0, 4.0), (PlayerState.GetMoneyCount(), PlayerState.GetDetailsCount()));
        Assert.Equal(city._notEnoughColor, city._priceLabel!.Color);
        Assert.Equal("5", villa._priceLabel!.Value);
        PlayerState.AppendDetailsCount(1);
        // The label's colour follows the balance while the scene is open; no new visit is needed.
        Assert.Equal(Color.White, villa._priceLabel.Color);
        Press(villa._upgradeButton);
        Assert.Equal((3, 0.0), (CityBalance.BoatUpgradeLevel, PlayerState.GetDetailsCount()));
        // The next price is about 6.05 and the label shows it as a whole number.
        Assert.Equal("6", villa._priceLabel.Value);
    }

    [Fact]
    public void Rubies_just_covering_the_farm_open_the_shortfall_of_zero_and_its_confirmation_spends_them_all()
    {
        Levels(farm: 2);
        // At farm level 2 the price is 30, the same as the balance.
        PlayerState.AppendRubiesCount(30, "test", 0);
        EnterCity();
        var farm = Track<MiningUpgradesController>();
        Press(farm._upgradeButton, 10);
        var dialog = OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<NoRubiesDialog>()!;
        // Having exactly enough still leads through the shortfall dialog, here with nothing to add
        // in diamonds, and the level is bought only when its OK is tapped.
        Assert.Equal(0, dialog.DiamondsNeed);
        Assert.Equal(2, CityBalance.FarmUpgradeLevel);
        Press(dialog._okBtn, 10);
        Assert.Equal(3, CityBalance.FarmUpgradeLevel);
        Assert.Equal(0, PlayerState.GetRubiesCount());
        Assert.Equal(30, CityBalance.GetRubiesIncome(1));
    }

    [Fact]
    public void Rubies_and_diamonds_together_short_of_the_farm_open_the_no_diamonds_dialog_and_buy_nothing()
    {
        Levels(farm: 2);
        // 20 rubies and 9 diamonds come to 29 against a price of 30, one short.
        PlayerState.AppendRubiesCount(20, "test", 0);
        PlayerState.AppendDiamondsCount(9, "test", 0);
        EnterCity();
        Press(Track<MiningUpgradesController>()._upgradeButton, 10);
        Assert.NotNull(OilDialogsContainer.Find()!.ActiveDialogs.Last().GetComponent<NoDiamondsDialog>());
        Assert.Equal((2, 20.0, 9.0), (CityBalance.FarmUpgradeLevel, PlayerState.GetRubiesCount(), PlayerState.GetDiamondsCount()));
    }

    [Fact]
    public void A_farm_level_grows_in_place_of_its_plot_s_last_stage_and_a_restart_shows_the_same_plots()
    {
        Levels(farm: 11);
        PlayerState.AppendRubiesCount(1_000, "test", 0);
        EnterCity();
        var farm = Track<MiningUpgradesController>();
        // Gives the indexes of the visible stages; index i belongs to level i + 1.
        int[] Shown() => farm._levelObjects.Select((o, i) => (o, i)).Where(p => p.o.ActiveSelf).Select(p => p.i).ToArray();
        Assert.Equal(new[] { 9, 10 }, Shown());
        Press(farm._upgradeButton);
        // Level 12 shows index 11 and hides index 10, the stage before it on the same plot. Index
        // 9, the last stage of the first plot, stays.
        Assert.Equal(new[] { 9, 11 }, Shown());
        _game.Enter(LocationType.MAP);
        EnterCity();
        // The scene is built anew from the stored level and must apply the same replacements.
        Assert.Equal(new[] { 9, 11 }, Shown());
    }

    [Fact]
    public void Thirty_seconds_away_credit_the_rubies_of_those_seconds_but_no_details()
    {
        Levels(city: 3, farm: 1);
        EnterCity();
        _game.Enter(LocationType.MAP);
        double details = PlayerState.GetDetailsCount(), mined = PlayerState.GetMinedRubiesCount();
        Host.Clock.Advance(TimeSpan.FromSeconds(30));
        EnterCity();
        Assert.Equal(details, PlayerState.GetDetailsCount());
        // Farm level 1 makes 10 rubies a day, so 30 seconds give about 0.0035. The upper bound
        // allows one more second for entering the scene.
        Assert.InRange(PlayerState.GetMinedRubiesCount() - mined, 10.0 * 30 / 86_400, 10.0 * 31 / 86_400);
    }

    [Fact]
    public void Two_hours_away_at_city_level_3_credit_8_details_once_even_when_the_city_is_left_at_once()
    {
        Levels(city: 3);
        EnterCity();
        _game.Enter(LocationType.MAP);
        double before = PlayerState.GetDetailsCount();
        Host.Clock.Advance(TimeSpan.FromHours(2));
        EnterCity();
        // City level 3 makes 4 an hour, so two hours give 8; the extra 0.01 leaves room for what
        // is made while the scene is open.
        Assert.InRange(PlayerState.GetDetailsCount() - before, 8, 8.01);
        // The stored time must have moved up to the present, give or take 170 ms, or the next
        // visit would pay the same two hours again.
        Assert.Equal(Host.Clock.UtcTicks, _game.Game.FileLong(CityBalance.DETAILS_TIME), 10 * TimeSpan.TicksPerMillisecond * 17);
        _game.Enter(LocationType.MAP);
        EnterCity();
        Assert.InRange(PlayerState.GetDetailsCount() - before, 8, 8.02);
    }

    [Fact]
    public void A_clock_set_back_never_lowers_the_mined_rubies()
    {
        Levels(farm: 5);
        PlayerState.AppendMinedRubiesCount(40);
        // The last payment lies three days ahead. Counted as negative time at 50 rubies a day, it
        // would take 150 from the 40 held.
        _game.Game.Data.SetLong(CityBalance.RUBIES_TIME, Host.Clock.UtcTicks + TimeSpan.FromDays(3).Ticks);
        _game.Game.Data.SetLong(CityBalance.DETAILS_TIME, Host.Clock.UtcTicks + TimeSpan.FromDays(3).Ticks);
        EnterCity();
        Assert.Equal(40, PlayerState.GetMinedRubiesCount(), 6);
        Assert.Equal(0, PlayerState.GetDetailsCount());
    }

    [Fact]
    public void The_city_makes_its_details_and_rubies_every_second_while_open()
    {
        Levels(city: 9, farm: 3);
        EnterCity();
        double details = PlayerState.GetDetailsCount(), mined = PlayerState.GetMinedRubiesCount();
        // The extra 0.1 s lets the sixtieth second complete. The 0.1 % tolerance is much tighter
        // than one second in sixty, so a skipped or doubled second fails.
        Host.Advance(60.1f);
        Assert.InRange(PlayerState.GetDetailsCount() - details, 10.0 * 60 / 3600 * 0.999, 10.0 * 60 / 3600 * 1.001);
        Assert.InRange(PlayerState.GetMinedRubiesCount() - mined, 30.0 * 60 / 86_400 * 0.999, 30.0 * 60 / 86_400 * 1.001);
    }

    [Fact]
    public void Collecting_120_mined_rubies_credits_them_at_once_stored_together_and_flies_50()
    {
        PlayerState.AppendMinedRubiesCount(120.7);
        EnterCity();
        var city = EngineObject.FindObjectOfType<CityController>()!;
        Host.Step();
        Assert.True(city._collectButton!.GameObject.ActiveSelf);
        Host.TapOn(city._collectButton.GameObject);
        // Read straight after the tap: the rubies are credited at once and do not wait for the
        // flight. Only whole ones are taken, so 0.7 of the 120.7 stays behind.
        Assert.Equal(120, PlayerState.GetRubiesCount());
        Assert.Equal(0.7, PlayerState.GetMinedRubiesCount(), 6);
        Assert.Equal(120, _game.Game.FileDouble(PlayerState.RUBIES));
        Assert.Equal(0.7, _game.Game.FileDouble(PlayerState.MINED_RUBIES), 6);
        // The flight is only for show: 50 images fly although 120 rubies were paid.
        Assert.Equal(50, FlyingRubies());
        Host.Step();
        Assert.False(city._collectButton.GameObject.ActiveSelf);
        Host.Advance(2);
        Assert.Equal(0, FlyingRubies());
    }

    /// <summary>
    /// Counts by object name, so renaming the flying images would break the checks that use it.
    /// </summary>
    private static int FlyingRubies() => EngineObject.FindObjectsOfType<Image>().Count(i => i.GameObject.Name.StartsWith("FlyingRuby"));
}
