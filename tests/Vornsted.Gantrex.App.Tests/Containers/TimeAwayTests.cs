using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Containers;

/// <summary>
/// The credit for the time the game was away: the game is quit and started again on the same save with
/// the clock moved on, as a player closing and reopening it.
/// </summary>
public sealed class TimeAwayTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>Plays a first session with <paramref name="setup"/>, quits, and returns when it left (UTC ticks).</summary>
    private long FirstSession(Action setup, LocationType scene = LocationType.HOME)
    {
        using var game = new LocationGame(_folder);
        game.Enter(scene);
        setup();
        game.Host.Step();
        long left = game.Host.Clock.UtcTicks;
        game.Host.Quit();
        return left;
    }

    /// <summary>Starts again on the same save at <paramref name="at"/> and runs the first frame.</summary>
    private LocationGame Return(long at, LocationType scene = LocationType.HOME)
    {
        var game = new LocationGame(_folder);
        game.Host.Clock.UtcTicks = at;
        game.Enter(scene);
        return game;
    }

    private static void Desert()
    {
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
    }

    // The desert left holding 500, so an absence that drained it would show.
    private static void DesertHolding500()
    {
        Desert();
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, 500, 200_000);
    }

    [Theory]
    [InlineData(59.9, 1090)]
    [InlineData(60.0, 1100)]
    [InlineData(0.9, 500)]
    [InlineData(0.0, 500)]
    [InlineData(-3600.0, 500)]      // the clock was set back an hour: nothing, and nothing drained
    [InlineData(86_400.0 * 30, 200_000)]
    public void The_whole_seconds_away_are_credited_at_the_base_rate_up_to_the_volume(double seconds, long filling)
    {
        long left = FirstSession(DesertHolding500, LocationType.DESERT);
        using var game = Return(left + (long)(seconds * TimeSpan.TicksPerSecond), LocationType.DESERT);
        Assert.Equal(filling, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(filling, BackgroundGameContext.ContainerExtractionController.GetContainerFilling(ContainerType.DESERT));
    }

    [Fact]
    public void The_gold_barrel_is_credited_at_the_base_rate_up_to_its_doubled_volume()
    {
        long left = FirstSession(() =>
        {
            ContainerFillingTests.HomeOf1000And10();
            HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.GOLD);
        });
        using (var game = Return(left + 100 * TimeSpan.TicksPerSecond))
        {
            Assert.Equal(1000, ContainerUtils.GetContainerFilling(ContainerType.HOME));
            game.Host.Quit();
        }
        using var later = Return(left + 100 * TimeSpan.TicksPerSecond + 10 * TimeSpan.TicksPerDay);
        Assert.Equal(2000, ContainerUtils.GetContainerFilling(ContainerType.HOME));
    }

    [Fact]
    public void An_absence_is_credited_once_even_when_the_game_is_not_closed_properly_afterwards()
    {
        long left = FirstSession(Desert, LocationType.DESERT);
        using (var game = Return(left + 100 * TimeSpan.TicksPerSecond, LocationType.DESERT))
        {
            Assert.Equal(1000, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
            Assert.Equal(0, ContainerUtils.GetContainerStartTime(ContainerType.DESERT));
            game.Game.WaitForWriter();
            // A hard exit: no quit, nothing stored; the file holds no leave time to credit again.
            Assert.Equal(0L, game.Game.ReadFile("HashedLong", ContainerUtils.CONTAINER_START_TIME_ + ContainerType.DESERT) as long? ?? 0L);
        }
    }

    [Fact]
    public void A_pause_stores_the_leave_time_and_the_resume_credits_the_time_away()
    {
        using var game = new LocationGame(_folder);
        game.Enter(LocationType.DESERT);
        Desert();
        game.Host.Pause();
        Assert.Equal(game.Host.Clock.UtcTicks, ContainerUtils.GetContainerStartTime(ContainerType.DESERT));
        game.Host.Clock.AdvanceSeconds(42.5);
        game.Host.Resume();
        Assert.Equal(420, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(0, ContainerUtils.GetContainerStartTime(ContainerType.DESERT));
    }

    [Fact]
    public void Seconds_to_fill_count_the_barrels_volume_at_the_rate_time_away_is_credited()
    {
        using var game = new LocationGame(_folder);
        game.Enter(LocationType.HOME);
        Assert.Equal(0, ContainerUtils.SecondsToFill(ContainerType.HOME));
        ContainerFillingTests.HomeOf1000And10();
        HomeContainerUtils.SetActiveHomeContainer(HomeContainerType.GOLD);
        ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, 500, 2000);
        // (2,000 - 500) / 10: the gold barrel holds 2,000, and time away fills at the base 10 a second.
        Assert.Equal(150, ContainerUtils.SecondsToFill(ContainerType.HOME));
        Assert.Equal(150, BackgroundGameContext.ContainerExtractionController.GetMaxSecondsToFill());
        ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, 5000, 2000);
        Assert.Equal(0, ContainerUtils.SecondsToFill(ContainerType.HOME));
        Assert.Equal(0, ContainerUtils.SecondsToFill(ContainerType.JUNGLE));
        Assert.Equal(0, ContainerUtils.SecondsToFill(ContainerType.MINE));
    }
}
