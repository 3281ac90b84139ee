using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>The jungle's dial over the sites the jungle reports.</summary>
public sealed class StatisticsJungleTests : IDisposable
{
    private const long Hour = StatisticsClocks.Hour;

    public void Dispose() => StatisticsClocks.JungleSites = StatisticsClocks.StoredJungleSites;

    public static TheoryData<(bool, long?, long)[], long?, long> Sites() => new()
    {
        // Two running: the one that ends first, against its own length.
        { [(false, 3 * Hour, 4 * Hour), (false, 1 * Hour, 8 * Hour)], 1 * Hour, 8 * Hour },
        // A finished site holds the dial at 0, whatever the others do.
        { [(false, 1 * Hour, 8 * Hour), (true, null, 4 * Hour), (false, Hour / 2, 2 * Hour)], 0, 4 * Hour },
        // Idle sites: nothing runs.
        { [(false, null, 4 * Hour), (false, null, 8 * Hour)], null, 0 },
        { [], null, 0 },
    };

    [Theory]
    [MemberData(nameof(Sites))]
    public void The_jungle_dial_follows_a_finished_site_else_the_one_ending_first((bool, long?, long)[] sites, long? remaining, long whole)
    {
        StatisticsClocks.JungleSites = _ => sites;
        Assert.Equal((remaining, whole), StatisticsClocks.Jungle(0));
        Assert.Equal((remaining, whole), StatisticsClocks.For(Vornsted.Gantrex.App.Production.LocationType.JUNGLE, 0));
        if (remaining == 0) Assert.Equal(0f, StatisticsRules.Dial(remaining, whole));
    }
}
