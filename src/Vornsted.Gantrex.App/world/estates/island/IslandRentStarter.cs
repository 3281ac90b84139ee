using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Offers the island's rent as the island scene starts, once its dialogs are in place. While nothing
/// on the island earns, rent counts from the first purchase that does: the island's upgrades are bought
/// in this scene, so it watches them while it is open.
/// </summary>
public sealed class IslandRentStarter : Behaviour
{
    private bool _watching;

    public bool WatchingUpgrades => _watching;

    public static void Place() => new GameObject(nameof(IslandRentStarter)).AddComponent<IslandRentStarter>().GameObject.AddComponent<IslandDialog>();

    protected override void OnFirstFrame()
    {
        IslandRentDialog.ShowOnArrival();
        if (IslandUtils.GetRentMoneyPerSec() > 0) return;
        _watching = true;
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, IslandRentDialog.SetLeaveTime);
    }

    protected override void OnDisable()
    {
        if (!_watching) return;
        _watching = false;
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, IslandRentDialog.SetLeaveTime);
    }
}
