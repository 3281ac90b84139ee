/*
 * Covers three things that live beside the scenes: which barrels are owned and in use, the income
 * paid each second, and the one background object that pays it. Income comes from the location
 * upgrades bought and is paid by the background object's controller while the game runs. Tests
 * that compare two runs share a folder between two games, and the first must quit before the
 * second starts. Times such as 3.05 seconds go slightly past a whole second so that the last tick
 * is surely counted.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Containers;

/// <summary>Barrel ownership and the active barrel, the passive income, and the background object's single copy.</summary>
public sealed class BarrelAndPassiveTests : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly AnalyticsLog _analytics = new();

    public void Dispose()
    {
        // Undone in the reverse order of creation: the log goes while the game it listens to still
        // exists.
        _analytics.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_fresh_game_owns_and_uses_the_plain_barrel_only()
    {
        _game.Enter(LocationType.HOME);
        Assert.Equal(HomeContainerType.NORMAL, HomeContainerUtils.GetActiveHomeContainerType());
        Assert.Equal(new[] { HomeContainerType.NORMAL },
            HomeContainersContainer.GetAll().Where(HomeContainerUtils.IsHomeContainerOwned).Select(r => r.Type));
        // NONE is not among the 17 barrels, and asking for it throws instead of giving some
        // default.
        Assert.Equal(17, HomeContainersContainer.GetAll().Count);
        Assert.Throws<KeyNotFoundException>(() => HomeContainersContainer.Get(HomeContainerType.NONE));
    }

    [Theory]
    [InlineData("gold", true)]
    [InlineData("Gold", true)]
    [InlineData("GOLD", true)]
    [InlineData("silver", false)]
    [InlineData("normal", true)]
    public void Ownership_is_asked_by_member_name_in_any_case(string name, bool owned)
    {
        _game.Enter(LocationType.HOME);
        // Gold is the one barrel granted here. The plain barrel's name is answered with true
        // without any grant.
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.GOLD, true);
        Assert.Equal(owned, HomeContainerUtils.IsHomeContainerOwned(name));
    }

    /// <summary>
    /// Enum.Parse would take a number, a list with commas or a name with a blank before it. The
    /// lookup has to be stricter, or such a text would be answered as if it named a barrel.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("9")]
    [InlineData("GOLD,SILVER")]
    [InlineData(" GOLD")]
    [InlineData("")]
    public void A_text_that_names_no_barrel_is_refused(string name)
    {
        _game.Enter(LocationType.HOME);
        Assert.Throws<ArgumentException>(() => HomeContainerUtils.IsHomeContainerOwned(name));
    }

    [Fact]
    public void Making_a_barrel_active_always_stores_announces_and_reports_while_owning_announces_only_a_gain()
    {
        _game.Enter(LocationType.HOME);
        using var events = new EventLog(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED, MessengerKeys.HOME_CONTAINER_PURCHASED);
        var controller = EngineObject.FindObjectOfType<HomeContainerViewController>()!;
        var shown = controller.ContainerView;
        // The plain barrel is in use already. The view is kept as it is, but the change is still
        // announced and reported, which makes two messages and two reports with the cactus one.
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.NORMAL);
        _game.Host.Step();
        Assert.Same(shown, controller.ContainerView);
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.CACTUS);
        _game.Host.Step();
        Assert.Equal(HomeContainerType.CACTUS, controller.ShownType);
        Assert.NotSame(shown, controller.ContainerView);
        // A real change of kind builds a new view and destroys the old one, so a reference to the
        // view must not be held across it.
        Assert.True(shown!.IsDestroyed);
        Assert.Equal(2, events.Of(MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED).Count());
        Assert.Equal(new[] { "NORMAL", "CACTUS" }, _analytics.Events.Where(e => e.Name == "barrel_apply").Select(e => (string)e.Parameters["type"]));

        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.ZOMBIE, true);
        // Taking a barrel away clears the ownership without a message, so only the grant before it
        // is counted.
        HomeContainerUtils.SetHomeContainerOwned(HomeContainerType.ZOMBIE, false);
        Assert.Single(events.Of(MessengerKeys.HOME_CONTAINER_PURCHASED));
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.ZOMBIE));
    }

    [Fact]
    public void The_reset_takes_the_money_barrels_and_keeps_the_diamond_ones_and_the_choice()
    {
        _game.Enter(LocationType.HOME);
        // Two of each sort: the zombie and finger barrels are lost in the reset, the gold and
        // cowboy ones survive it.
        foreach (var t in new[] { HomeContainerType.ZOMBIE, HomeContainerType.GOLD, HomeContainerType.FINGER, HomeContainerType.COWBOY })
            HomeContainerUtils.SetHomeContainerOwned(t, true);
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.ZOMBIE);
        HomeContainerUtils.ClearState();
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.ZOMBIE));
        Assert.False(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.FINGER));
        Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.GOLD));
        Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.COWBOY));
        Assert.True(HomeContainerUtils.IsHomeContainerOwned(HomeContainerType.NORMAL));
        // The choice outlives the ownership: the zombie barrel stays in use although it is no
        // longer owned.
        Assert.Equal(HomeContainerType.ZOMBIE, HomeContainerUtils.GetActiveHomeContainerType());
    }

    [Fact]
    public void A_stored_barrel_that_names_no_kind_reads_as_the_plain_one()
    {
        _game.Enter(LocationType.HOME);
        // Written past the setter, as a damaged save would have it. Both 99 and 0 fall back to the
        // plain barrel.
        _game.Game.Data.SetLong(HomeContainerUtils.HOME_CONTAINER_TYPE_PREF, 99);
        Assert.Equal(HomeContainerType.NORMAL, HomeContainerUtils.GetActiveHomeContainerType());
        _game.Game.Data.SetLong(HomeContainerUtils.HOME_CONTAINER_TYPE_PREF, 0);
        Assert.Equal(HomeContainerType.NORMAL, HomeContainerUtils.GetActiveHomeContainerType());
    }

    [Fact]
    public void The_catalogue_shows_each_barrels_factors_and_the_lucky_ones_their_diamond_chance()
    {
        var gold = HomeContainerInfoSetups.Get(HomeContainerType.GOLD);
        // Effects and values are two lists matched by position: gold has capacity 2 and speed 1.5.
        // A new effect needs an entry in both, in the same place.
        Assert.Equal(new[] { BarrelEffect.Capacity, BarrelEffect.Speed }, gold.Types);
        Assert.Equal(new[] { 2f, 1.5f }, gold.BonusValues);
        var cowboy = HomeContainerInfoSetups.Get(HomeContainerType.COWBOY);
        Assert.Equal(new[] { BarrelEffect.Capacity, BarrelEffect.Speed, BarrelEffect.Diamonds }, cowboy.Types);
        // The third value belongs to the third effect, the diamonds, and is compared to two
        // decimals.
        Assert.Equal(0.99f, cowboy.BonusValues[2], 2);
        Assert.Equal(17, HomeContainerInfoSetups.All.Count);
        Assert.Equal("barrel_name_GOLD_DOUBLE", HomeContainerInfoSetups.Get(HomeContainerType.GOLD_DOUBLE).NameKey);
        Assert.Throws<KeyNotFoundException>(() => HomeContainerInfoSetups.Get(HomeContainerType.NONE));
    }

    [Theory]
    [InlineData(0, new[] { U.DESERT_OILPUMP }, 20)]
    [InlineData(1, new[] { U.DESERT_OILPUMP, U.DESERT_TOWER }, 200)]
    [InlineData(0, new U[0], 0)]
    public void Passive_income_pays_its_rate_every_second(long restarts, U[] bought, long perSecond)
    {
        _game.Enter(LocationType.DESERT);
        _game.Game.Data.SetLong(ProgressResetUtils.RESTARTS_COUNT_PREF, restarts);
        foreach (var u in bought) LocationUpgradeUtils.AppendUpgrades(u, 1);
        using var events = new EventLog(MessengerKeys.PRODUCTS_CHANGED);
        // Just over three seconds gives three payments: at 20 a second that makes 60, at 200 it
        // makes 600.
        _game.Host.Advance(3.05f);
        Assert.Equal(perSecond, BackgroundGameContext.PassiveExtractionController.Extraction);
        Assert.Equal(3 * perSecond, PlayerState.GetProductsCount(), 9);
        // One message goes out for each payment, and none at all when there is no income to pay.
        Assert.Equal(perSecond == 0 ? 0 : 3, events.Events.Count);
    }

    [Fact]
    public void The_passive_income_is_the_diamond_price_s_basis()
    {
        _game.Enter(LocationType.DESERT);
        // Without any income the price is 1,000, so it does not drop to zero.
        Assert.Equal(1_000, GameBalanceUtils.GetDiamondPrice());
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_ARAB, 1);
        // The pump alone gives 20 a second, so the second upgrade brings the other 500. The price
        // is then 520 times 1,000.
        Assert.Equal(520, PassiveExtractionUtils.GetPassiveExtraction());
        Assert.Equal(520_000, GameBalanceUtils.GetDiamondPrice());
    }

    [Fact]
    public void Nothing_is_paid_for_an_hour_away()
    {
        using var folder = new TempFolder();
        long left;
        using (var first = new LocationGame(folder))
        {
            first.Enter(LocationType.DESERT);
            LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
            // The time of leaving is noted before quitting, and the second game's clock is set an
            // hour past it before the scene is entered.
            left = first.Host.Clock.UtcTicks;
            first.Host.Quit();
        }
        using var again = new LocationGame(folder);
        again.Host.Clock.UtcTicks = left + TimeSpan.TicksPerHour;
        again.Enter(LocationType.DESERT);
        Assert.Equal(0, PlayerState.GetProductsCount());
        again.Host.Advance(1.05f);
        // One second's pay and no more; the hour away would have been worth 72,000.
        Assert.Equal(20, PlayerState.GetProductsCount());
    }

    [Fact]
    public void A_second_background_object_goes_alone_and_its_controllers_do_nothing()
    {
        _game.Enter(LocationType.DESERT);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        var live = BackgroundGameContext.instance!;
        // Zero serves as a marker: a copy that stored a leave time on its way out would overwrite
        // it, and the last check would show it.
        _game.Game.Data.SetLong(ContainerUtils.CONTAINER_START_TIME_ + ContainerType.DESERT, 0);
        var copy = BackgroundGameContext.Create();
        // The copy knows from its creation that another object is live, before any step has run,
        // so its controllers never get to act.
        Assert.True(copy.GetComponent<BackgroundGameContext>()!.Redundant);
        _game.Host.Advance(2.05f);
        Assert.True(copy.IsDestroyed);
        Assert.False(live.IsDestroyed);
        Assert.Same(live, BackgroundGameContext.instance);
        // One pay and one fill a second: the copy added nothing, and stored no leave time going.
        Assert.Equal(40, PlayerState.GetProductsCount(), 9);
        Assert.Equal(20, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(0, ContainerUtils.GetContainerStartTime(ContainerType.DESERT));
    }

    [Fact]
    public void A_cloud_load_takes_the_background_object_down_without_a_last_write_or_tick()
    {
        _game.Enter(LocationType.DESERT);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        var live = BackgroundGameContext.instance!;
        var data = _game.Game.Data;
        // Set to zero so that a leave time written during the shutdown would be seen.
        data.SetLong(ContainerUtils.CONTAINER_START_TIME_ + ContainerType.DESERT, 0);
        double products = PlayerState.GetProductsCount();
        Messenger.Broadcast(MessengerKeys.ELIMINATE_CONTEXT);
        // The object is switched off within the broadcast and destroyed later. Being inactive at
        // once is what keeps a last tick from reaching the data.
        Assert.False(live.GameObject.ActiveSelf);
        _game.Host.Advance(2f);
        Assert.True(live.IsDestroyed);
        Assert.Null(BackgroundGameContext.instance);
        Assert.Equal(0, data.GetLong(ContainerUtils.CONTAINER_START_TIME_ + ContainerType.DESERT));
        // Still empty after two seconds, although a live object would have filled 20 by then.
        Assert.Equal(0, data.GetLong(ContainerUtils.CONTAINER_FILLING_ + ContainerType.DESERT));
        Assert.Equal(products, data.GetDouble(PlayerState.PRODUCTS));
    }

    [Fact]
    public void What_the_background_stored_reads_back_in_a_second_run()
    {
        using var folder = new TempFolder();
        using (var first = new LocationGame(folder))
        {
            first.Enter(LocationType.DESERT);
            LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
            LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
            first.Host.Advance(4.05f);
            // Saves are written in batches, so the file may be read only after the writer has
            // finished.
            first.Game.WaitForWriter();
            // Four seconds at 10 fill the barrel to 40, and four payments of 20 make 80.
            Assert.Equal(40L, first.Game.ReadFile("HashedLong", ContainerUtils.CONTAINER_FILLING_ + ContainerType.DESERT));
            Assert.Equal(80.0, first.Game.ReadFile("HashedDouble", PlayerState.PRODUCTS));
            first.Host.Quit();
        }
        using var again = new LocationGame(folder);
        // The clock is put back a day before entering. The stored filling and products must come
        // back unchanged, and the rate of 20 is found again from the saved upgrade.
        again.Host.Clock.UtcTicks -= TimeSpan.TicksPerDay;
        again.Enter(LocationType.DESERT);
        Assert.Equal(40, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(80, PlayerState.GetProductsCount(), 9);
        Assert.Equal(20, BackgroundGameContext.PassiveExtractionController.Extraction);
    }
}
