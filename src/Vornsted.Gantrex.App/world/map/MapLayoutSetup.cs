using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Where each marker stands on the world map and what its buy dialog says.
///
/// The rule of the layout: home at the bottom with the bank beside it; the priced places climb the map
/// along one path in the order they are bought (desert, sea, jungle, far north, big city, front line,
/// sea floor, then space: moon, asteroid, cave, Mars); the free places (casino, island, laboratory,
/// forge, mine, tax office) sit near the region they belong to. Space is the band at the top, the sea
/// the right side, snow and mountains the north. Positions are the badge centres, in canvas units of
/// the 540 x 960 design from its top-left, below the top panel (which covers the first 150) and left of
/// its column of round buttons on the right (home, chests: x from 454), which no badge or price may hide under.
/// </summary>
public static class MapLayoutSetup
{
    public sealed record Marker(LocationType Type, Vector2 Centre, string BuyMessageKey);

    public const float BadgeSize = 90f;

    public static readonly IReadOnlyList<Marker> Markers = new Marker[]
    {
        new(LocationType.HOME, new(270, 880), ""),
        new(LocationType.BANK, new(452, 876), ""),
        new(LocationType.DESERT, new(100, 800), "map_buy_DESERT"),
        new(LocationType.SEA, new(445, 748), "map_buy_SEA"),
        new(LocationType.JUNGLE, new(160, 675), "map_buy_JUNGLE"),
        new(LocationType.SIBERIA, new(88, 528), "map_buy_SIBERIA"),
        new(LocationType.BIG_CITY, new(290, 606), "map_buy_BIG_CITY"),
        new(LocationType.WAR, new(280, 470), "map_buy_WAR"),
        new(LocationType.UNDERWATER, new(462, 536), "map_buy_UNDERWATER"),
        new(LocationType.MOON, new(110, 238), "map_buy_MOON"),
        new(LocationType.ASTEROID, new(252, 204), "map_buy_ASTEROID"),
        new(LocationType.CAVE, new(400, 372), "map_buy_CAVE"),
        new(LocationType.MARS, new(388, 238), "map_buy_MARS"),
        new(LocationType.CASINO, new(392, 660), ""),
        new(LocationType.ISLAND, new(352, 792), ""),
        new(LocationType.LABORATORY, new(190, 388), ""),
        new(LocationType.FORGE, new(186, 535), ""),
        new(LocationType.MINE, new(292, 334), ""),
        new(LocationType.TAX, new(494, 412), ""),
    };

    /// <summary>The priced places in the order the path joins them (their price order).</summary>
    public static IEnumerable<Marker> PathOrder => Markers
        .Where(m => LocationsContainer.Get(m.Type).Price > 0)
        .OrderBy(m => LocationsContainer.Get(m.Type).Price)
        .ThenBy(m => (int)m.Type);

    public static Marker Of(LocationType type) => Markers.First(m => m.Type == type);

    /// <summary>The picture on the marker and at the top of its buy dialog: the location's own icon.</summary>
    public static Sprite TitleIcon(LocationType type) => LocationInfoSetups.Get(type).Icon;
}
