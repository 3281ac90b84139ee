using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The first times of the pacing table that the save itself tells.</summary>
public static class GameMilestones
{
    public const string FirstPumpUpgrade = "first pump upgrade";
    public const string FirstBarrelUpgrade = "first barrel upgrade";
    public const string FirstChestOpened = "first chest opened";
    public const string FirstResearch = "first research done";
    public const string FirstForgedPart = "first forged part";
    public const string FirstMineDig = "first mine dig";
    public const string FirstCasinoWin = "first casino win";
    public const string FirstReset = "first reset";

    /// <summary>The locations a player opens, by money or by a timer, in table order.</summary>
    public static IEnumerable<LocationType> OpenedLocations => LocationsContainer.GetAll()
        .Where(l => l.Price > 0 || l.UnlockDurationHours > 0)
        .Select(l => l.LocationType);

    /// <summary>Every first time of the arc, in the order a player meets them at best.</summary>
    public static IEnumerable<string> Arc => new[] { FirstBarrelUpgrade, FirstPumpUpgrade }
        .Concat(OpenedLocations.Select(l => l.ToString()))
        .Concat(new[] { FirstChestOpened, FirstResearch, FirstForgedPart, FirstMineDig, FirstCasinoWin, FirstReset });

    public static bool AllReached(Milestones milestones) => Arc.All(milestones.Has);

    public static void WatchAll(Milestones milestones)
    {
        milestones.Watch(FirstPumpUpgrade, () => MachineUpgradesContainer.GetAll().Any(u => MachineUpgradeUtils.GetUpgradesCount(u) > 0));
        milestones.Watch(FirstBarrelUpgrade, () => LocationsContainer.Get(LocationType.HOME).Upgrades.Any(u => LocationUpgradeUtils.GetUpgradesCount(u) > 0));
        foreach (var location in OpenedLocations)
            milestones.Watch(location.ToString(), () => LocationUtils.IsOpened(location));
        milestones.Watch(FirstResearch, () => ResearchesContainer.GetAll().Any(ResearchUtils.IsCompleted));
        milestones.Watch(FirstReset, () => ProgressResetUtils.GetRestarts() > 0);
    }
}
