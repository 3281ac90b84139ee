using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// What each dial of the statistics measures: the time left of the process that ends first and the whole
/// length of that process, in date ticks. No remainder (null) means nothing runs.
/// </summary>
public static class StatisticsClocks
{
    public const long Hour = 36_000_000_000;

    /// <summary>(remaining, whole) for the dial of a location; none for a location without a dial.</summary>
    public static (long? Remaining, long Whole)? For(LocationType location, long now) => location switch
    {
        LocationType.JUNGLE => Jungle(now),
        LocationType.LABORATORY => Laboratory(now),
        LocationType.MINE => Mine(now),
        LocationType.FORGE => Forge(now),
        _ => null,
    };

    /// <summary>The research that ends first; 0 left when none runs. Each takes an hour.</summary>
    public static (long? Remaining, long Whole) Laboratory(long now)
    {
        long? best = null;
        foreach (var research in ResearchesContainer.GetAll())
        {
            long start = ResearchUtils.GetResearchStartTime(research);
            if (start <= 0 || ResearchUtils.IsCompleted(research)) continue;
            long left = start + ResearchSetup.DurationTicks - now;
            if (best is null || left < best) best = left;
        }
        return (best ?? 0, ResearchSetup.DurationTicks);
    }

    /// <summary>The tool plant that finishes first, against its own length (10, 20 or 30 minutes); none when no plant works.</summary>
    public static (long? Remaining, long Whole) Mine(long now)
    {
        long? best = null;
        long whole = 0;
        foreach (var tool in Plants)
        {
            long start = MineUtils.GetStartProductionTime(tool);
            if (start <= 0) continue;
            long duration = MineUtils.GetMineToolResearchTime(tool);
            long left = start + duration - now;
            if (best is not null && left >= best) continue;
            best = left;
            whole = duration;
        }
        return (best, whole);
    }

    private static readonly MineGameToolType[] Plants = [MineGameToolType.PICK, MineGameToolType.DYNAMITE, MineGameToolType.DYNAMITE_BIG];

    /// <summary>The part being forged (an hour); 0 left otherwise.</summary>
    public static (long? Remaining, long Whole) Forge(long now)
        => (ForgeUtils.GetState() == ForgeDetailState.IN_PROGRESS ? ForgeUtils.GetForgeStartTime() + ForgeUtils.DurationTicks - now : 0, ForgeUtils.DurationTicks);

    /// <summary>
    /// The jungle's diamond sites: whether a site has finished its extraction, the time to its end while it
    /// runs (none otherwise) and its whole duration, in date ticks (tests give sites of their own).
    /// </summary>
    public static Func<long, IEnumerable<(bool Completed, long? Left, long Whole)>> JungleSites { get; set; } = StoredJungleSites;

    public static IEnumerable<(bool Completed, long? Left, long Whole)> StoredJungleSites(long now)
    {
        foreach (var place in new[] { DiamondExtractionPlace.WELL, DiamondExtractionPlace.TRAILER, DiamondExtractionPlace.PUMP })
        {
            var state = DiamondExtractionUtils.GetState(place);
            long? left = state == DiamondExtractionPlaceState.IN_PROGRESS ? DiamondExtractionUtils.GetTimeToEnd(place) : null;
            yield return (state == DiamondExtractionPlaceState.COMPLETED, left, DiamondExtractionUtils.DurationTicks(place));
        }
    }

    /// <summary>The jungle's diamond sites: a finished site holds the dial at 0; else the site in progress that ends first; none: nothing runs.</summary>
    public static (long? Remaining, long Whole) Jungle(long now)
    {
        long? best = null;
        long whole = 0;
        foreach (var (completed, left, duration) in JungleSites(now))
        {
            if (completed) return (0, duration);
            if (left is not { } l || (best is not null && l >= best)) continue;
            best = l;
            whole = duration;
        }
        return (best, whole);
    }
}
