using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>Where a collected wheel prize flies: the counter or button of its kind in the scene under the wheel.</summary>
public static class WheelTargets
{
    public const string Money = Screens.TopPanelBuilder.MoneyTag;
    public const string Oil = Screens.TopPanelBuilder.OilTag;
    public const string Map = Screens.TopPanelBuilder.MapTag;
    public const string Mine = "mine";
    public const string Diamonds = Screens.TopPanelBuilder.DiamondTargetTag;
    public const string Chests = Screens.TopPanelBuilder.ChestTargetTag;

    /// <summary>The tag a prize of <paramref name="type"/> flies to at <paramref name="place"/>.</summary>
    public static string TagFor(PrizeType type, WheelPlace place) => type switch
    {
        PrizeType.Money => Money,
        PrizeType.Oil => place == WheelPlace.Casino ? Map : Oil,
        PrizeType.DiamondsRuby => Diamonds,
        PrizeType.Picks or PrizeType.SmallDynamites or PrizeType.BigDynamites =>
            string.Equals(Scenes.ActiveName, "map", StringComparison.OrdinalIgnoreCase) && LocationUtils.GetLocationState(LocationType.MINE) != LocationState.HIDDEN
                ? Mine : Map,
        PrizeType.Case => string.Equals(Scenes.ActiveName, "home", StringComparison.OrdinalIgnoreCase) ? Chests : Map,
        _ => Map,
    };

    /// <summary>The canvas point of the prize's target (the map button when the scene has no such target), or none.</summary>
    public static Vector2? Find(PrizeType type, WheelPlace place)
    {
        var go = GameObject.FindWithTag(TagFor(type, place)) ?? GameObject.FindWithTag(Map);
        if (go is null) return null;
        return go.Transform is RectTransform rt ? rt.CanvasCenter : go.Transform.Position2D;
    }
}
