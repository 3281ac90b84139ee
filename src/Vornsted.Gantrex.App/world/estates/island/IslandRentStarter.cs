using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Offers the island's rent as the island scene starts, once its dialogs are in place.</summary>
public sealed class IslandRentStarter : Behaviour
{
    public static void Place() => new GameObject(nameof(IslandRentStarter)).AddComponent<IslandRentStarter>().GameObject.AddComponent<IslandDialog>();

    protected override void OnFirstFrame() => IslandRentDialog.ShowOnArrival();
}
