/*
 * Checks the oil that game time adds to each container and the limits it is held to. The tests buy
 * upgrades to give a container a volume and a rate, advance the host a little past a whole number
 * of seconds so that the last one surely counts, and then compare the stored filling, the
 * controller's figures and the change events. An event log hears only what is sent after it is
 * opened, so it is created after the setup whose own changes must not be counted.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Containers;

/// <summary>The containers filling once a second of game time, held to their volume, scaled by the home barrel.</summary>
public sealed class ContainerFillingTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose() => _game.Dispose();

    private static ContainerExtractionController Controller => BackgroundGameContext.ContainerExtractionController;

    /// <summary>Base volume 1,000 and base rate 10 at home: the barrel, four petrol stations, nine petrol sales.</summary>
    internal static void HomeOf1000And10()
    {
        // The barrel alone gives a volume of 200 and 1 a second, so the petrol upgrades bring the
        // other 800 and 9. A location must have been entered first, as the callers do.
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_PETROL, 4);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_PETROL_SALE, 9);
    }

    [Fact]
    public void A_filling_that_reaches_the_volume_stays_there_and_sends_nothing_more()
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, 198, 200);
        using var events = new EventLog(MessengerKeys.CONTAINER_FILLING_CHANGED);
        // Five seconds pass but only two bring a change, 198 to 199 and 199 to 200; the other
        // three find the container full and send nothing.
        _game.Host.Advance(5.05f);
        var home = events.Of(MessengerKeys.CONTAINER_FILLING_CHANGED).Where(b => b.Get<ContainerType>(MessengerKeys.CHANGED_ITEM) == ContainerType.HOME).ToList();
        Assert.Equal(new long[] { 199, 200 }, home.Select(b => b.Get<long>(MessengerKeys.UPDATED_VALUE)));
        Assert.All(home, b => Assert.Equal(200L, b.Get<long>(MessengerKeys.ITEM_VOLUME)));
        Assert.Equal(200, ContainerUtils.GetContainerFilling(ContainerType.HOME));
        Assert.Equal(200, Controller.GetContainerFilling(ContainerType.HOME));
    }

    [Fact]
    public void A_volume_that_shrinks_below_the_filling_drops_it_at_the_next_second()
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.GOLD);
        // Filled while the gold barrel is active, since the plain 200 would cut the 380 short.
        // Back on NORMAL, the next second trims it in one event: 200 - 380 = -180.
        ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, 380, Controller.GetContainerVolume(ContainerType.HOME));
        Assert.Equal(400, Controller.GetContainerVolume(ContainerType.HOME));

        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.NORMAL);
        using var events = new EventLog(MessengerKeys.CONTAINER_FILLING_CHANGED);
        _game.Host.Advance(1.05f);
        var change = Assert.Single(events.Of(MessengerKeys.CONTAINER_FILLING_CHANGED));
        Assert.Equal(-180L, change.Get<long>(MessengerKeys.CHANGE_VALUE));
        Assert.Equal(200, ContainerUtils.GetContainerFilling(ContainerType.HOME));
    }

    /// <summary>
    /// From the base of 1,000 and 10, GOLD doubles the volume and gives half as much again a
    /// second, ZOMBIE adds 5% of volume only, and GOLD_DOUBLE triples the volume and doubles the
    /// rate. After 100 seconds GOLD holds 1,500 of its 2,000.
    /// </summary>
    [Theory]
    [InlineData(HomeContainerType.GOLD, 2000, 15)]
    [InlineData(HomeContainerType.ZOMBIE, 1050, 10)]
    [InlineData(HomeContainerType.NORMAL, 1000, 10)]
    [InlineData(HomeContainerType.GOLD_DOUBLE, 3000, 20)]
    public void The_home_barrel_scales_the_volume_and_the_second_by_second_rate(HomeContainerType barrel, long volume, long extraction)
    {
        _game.Enter(LocationType.HOME);
        HomeOf1000And10();
        HomeContainerUtils.SetActiveHomeContainer(barrel);
        Assert.Equal(volume, Controller.GetContainerVolume(ContainerType.HOME));
        Assert.Equal(extraction, Controller.Datas[ContainerType.HOME].Extraction);
        _game.Host.Advance(100.05f);
        Assert.Equal(Math.Min(volume, 100 * extraction), ContainerUtils.GetContainerFilling(ContainerType.HOME));
    }

    [Fact]
    public void Other_locations_fill_at_their_own_rate_whatever_the_barrel()
    {
        _game.Enter(LocationType.DESERT);
        // The gold barrel is active to show that it leaves the desert alone: the volume stays
        // 200,000 and three seconds bring 3 times 10. Home has no barrel upgrade, so it stays at
        // 0.
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.GOLD);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        Assert.Equal(200_000, Controller.GetContainerVolume(ContainerType.DESERT));
        _game.Host.Advance(3.05f);
        Assert.Equal(30, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(0, ContainerUtils.GetContainerFilling(ContainerType.HOME));
    }

    [Fact]
    public void Nothing_fills_or_pays_while_the_game_stands_still()
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        // The time scale is static and outlives this test, so it is put back even when an
        // assertion fails. At scale 0 the five seconds count for nothing later either: the next
        // single second brings just 1 to the barrel and 20 from the desert pump.
        GameTime.TimeScale = 0f;
        try
        {
            _game.Host.Advance(5f);
            Assert.Equal(0, ContainerUtils.GetContainerFilling(ContainerType.HOME));
            Assert.Equal(0, PlayerState.GetProductsCount());
        }
        finally { GameTime.TimeScale = 1f; }
        _game.Host.Advance(1.05f);
        Assert.Equal(1, ContainerUtils.GetContainerFilling(ContainerType.HOME));
        Assert.Equal(20, PlayerState.GetProductsCount());
    }

    [Fact]
    public void A_lookup_of_no_container_fails()
    {
        _game.Enter(LocationType.HOME);
        // NONE has no entry, and the lookup throws instead of passing for an empty container.
        Assert.Throws<KeyNotFoundException>(() => Controller.GetContainerFilling(ContainerType.NONE));
        Assert.Throws<KeyNotFoundException>(() => Controller.GetContainerVolume(ContainerType.NONE));
    }

    [Fact]
    public void A_change_is_held_within_the_container_and_one_that_comes_to_nothing_is_not_stored()
    {
        _game.Enter(LocationType.HOME);
        using var events = new EventLog(MessengerKeys.CONTAINER_FILLING_CHANGED);
        // Traced from 0: -5 is held at 0 and sends nothing, +500 stops at the volume of 100, a
        // change of 0 against a volume of 30 still trims by 70, and +10 against a volume of 0
        // takes away the last 30.
        Assert.Equal(0, ContainerUtils.ChangeContainerProductsCount(ContainerType.SEA, -5, 100));
        Assert.Equal(100, ContainerUtils.ChangeContainerProductsCount(ContainerType.SEA, 500, 100));
        Assert.Equal(30, ContainerUtils.ChangeContainerProductsCount(ContainerType.SEA, 0, 30));
        Assert.Equal(0, ContainerUtils.ChangeContainerProductsCount(ContainerType.SEA, 10, 0));
        Assert.Equal(new long[] { 100, -70, -30 }, events.Events.Select(e => e.Bundle.Get<long>(MessengerKeys.CHANGE_VALUE)));
    }
}
