using System.Numerics;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What a location scene holds besides its picture and frame: the bank's hall, the map's markers, and in
/// each production location its oil tank, which the player taps to collect.
/// </summary>
public static class LocationContents
{
    public const string ContainerCanvasName = "Containers";
    public const int ContainerCanvasOrder = SceneScreens.CanvasSortOrder - 45;
    /// <summary>The tank's place: the bottom-right corner of the scene, clear of the middle where its pictures stand.</summary>
    public static readonly Vector2 TankPlace = new(-88, 26);

    public static void Build(LocationType location)
    {
        switch (location)
        {
            case LocationType.BANK: BankHall.BuildContent(); break;
            case LocationType.MAP: MapScene.BuildContent(); break;
            case LocationType.CASINO: Minigames.Casino.CasinoHall.BuildContent(); break;
            default: InstallTank(location); break;
        }
    }

    /// <summary>Whether a location's container can ever fill (its barrel upgrade exists).</summary>
    public static bool HasTank(LocationType location)
        => location != LocationType.HOME && LocationsContainer.Get(location).ContainerType is var container && container != ContainerType.NONE
           && LocationUpgradeUtils.ConvertContainerTypeToUpgrade(container) != LocationUpgradeType.NONE;

    public static ContainerView? InstallTank(LocationType location)
    {
        if (!HasTank(location)) return null;
        var canvas = Canvas.Create(ContainerCanvasName, ContainerCanvasOrder);
        var go = EngineObject.Instantiate(ContainerViewTemplates.Tank(location), canvas.RectTransform);
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, 0);
        rt.AnchoredPosition = TankPlace;
        return go.GetComponent<ContainerView>();
    }
}
