using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// Full containers: the home barrel whenever it is full, the other locations' containers when full or, on
/// coming back to the game, half full; the player goes there, taps the container and takes the oil.
/// </summary>
public sealed class CollectContainers : Activity
{
    /// <summary>A share of the volume worth a trip right after a break.</summary>
    public const double WorthATripAfterABreak = 0.5;
    /// <summary>Seconds into a session during which the player sweeps the half-full containers.</summary>
    public const double SweepSeconds = 90;

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.OpenDialogs.Count > 0) return false;
        var target = Wanted(player);
        if (target is null) return false;
        if (!player.Travel.GoTo(target.Value.Location)) return false;
        var view = Sight.All<ContainerView>().FirstOrDefault(v => v.ContainerType == target.Value.Container && v.GameObject.ActiveInHierarchy);
        if (view is null || !Sight.Usable(view._button)) return false;
        player.Hands.Tap(view._button!);
        if (!player.Hands.WaitFor(() => Sight.Dialog<CollectOilDialog>() is { _okBtn: { } ok } && Sight.Usable(ok), 5)) return true;
        var dialog = Sight.Dialog<CollectOilDialog>()!;
        long amount = dialog.OilAmount;
        player.Hands.Tap(dialog._okBtn!);
        player.Hands.WaitFor(() => Sight.Dialog<CollectOilDialog>() is null, 2);
        player.Note($"collects {amount} oil at {target.Value.Location}");
        player.Collected();
        return true;
    }

    private static (LocationType Location, ContainerType Container)? Wanted(ScriptedPlayer player)
    {
        if (BackgroundGameContext.instance is not { Live: true }) return null;
        var controller = BackgroundGameContext.ContainerExtractionController;
        foreach (var location in LocationsContainer.GetAll())
        {
            var container = location.ContainerType;
            if (container == ContainerType.NONE || container == ContainerType.MINE || !LocationUtils.IsOpened(location.LocationType)) continue;
            long volume = controller.GetContainerVolume(container);
            if (volume <= 0) continue;
            double share = controller.GetContainerFilling(container) / (double)volume;
            if (share >= 1 || (player.SessionSeconds < SweepSeconds && share >= WorthATripAfterABreak))
                return (location.LocationType, container);
        }
        return null;
    }
}
