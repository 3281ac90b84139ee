using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The controls the first play's hands point at: tagged buttons of the panels and the later screens,
/// the map's markers, and the rows and close button of an open upgrades list.
/// </summary>
public static class TutorialTargets
{
    public const string Map = "map";
    public const string LocationShop = "locationShopTarget";
    public const string MachineShop = "machineShopTarget";
    public const string CustomButton = "customButton";
    public const string ForgeButton = "forgeButton";

    public static GameObject? Tagged(string tag) => GameObject.FindWithTag(tag) is { ActiveInHierarchy: true } go ? go : null;

    /// <summary>The map's marker of a location (its button, where the player taps).</summary>
    public static GameObject? MapMarker(LocationType location)
    {
        foreach (var marker in EngineObject.FindObjectsOfType<MapMarker>())
            if (marker.LocationType == location) return marker._button != null ? marker._button.GameObject : marker.GameObject;
        return null;
    }

    public static UpgradesListDialog? OpenList() => EngineObject.FindObjectOfType<UpgradesListDialog>();

    /// <summary>The buy button of the first barrel upgrade in the open list, once its row is laid out.</summary>
    public static GameObject? BarrelBuyButton()
    {
        foreach (var row in EngineObject.FindObjectsOfType<LocationUpgradeItemView>())
            if (row.Upgrade?.Type == LocationUpgradeType.BARREL_BARREL && row.BuyButton is { } button && button.GameObject.ActiveInHierarchy)
                return button.GameObject;
        return null;
    }

    public static GameObject? ListCloseButton() => OpenList()?._closeButton is { } close && close.GameObject.ActiveInHierarchy ? close.GameObject : null;
}
