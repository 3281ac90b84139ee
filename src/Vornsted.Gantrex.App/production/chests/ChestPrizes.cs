using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The fixed prize tables of the four chests. Integer draws are 0 to 100, float draws include both ends;
/// every tile holds one item except the oil or money tile, which is measured against the home volume V.
/// </summary>
public static class ChestPrizes
{
    /// <summary>Tiles per kind: bronze 3, silver 4, gold 5, diamond 10.</summary>
    public static int TileCount(ChestType kind) => kind switch
    {
        ChestType.BRONZE => 3,
        ChestType.SILVER => 4,
        ChestType.GOLD => 5,
        ChestType.DIAMOND => 10,
        _ => 0,
    };

    /// <summary>Rolls a chest's set in tile order.</summary>
    public static List<PrizeRoll> Roll(ChestType kind, double homeVolume, ConstructorViewSetup constructors)
    {
        var tiles = new List<PrizeRoll>(TileCount(kind));
        float v = (float)homeVolume;
        switch (kind)
        {
            case ChestType.BRONZE:
                Bronze(tiles, v, constructors);
                break;
            case ChestType.SILVER:
                Bronze(tiles, v, constructors);
                tiles.Add(new PrizeRoll(PrizeType.SilverTokens, 1));
                break;
            case ChestType.GOLD:
                Gold(tiles, v, constructors);
                break;
            case ChestType.DIAMOND:
                Gold(tiles, v, constructors);
                Gold(tiles, v, constructors);
                break;
        }
        return tiles;
    }

    private static int Draw() => GameRandom.Range(0, 101);

    private static void Bronze(List<PrizeRoll> tiles, float v, ConstructorViewSetup constructors)
    {
        int a = Draw();
        int b = Draw();
        tiles.Add(new PrizeRoll(a <= 50 ? PrizeType.Picks : a <= 80 ? PrizeType.SmallDynamites : PrizeType.BigDynamites, 1));
        if (b <= 50) tiles.Add(new PrizeRoll(PrizeType.Oil, (long)GameRandom.Range(v, 2 * v)));
        else
        {
            float x = GameRandom.Range(0.5f * v, v);
            float y = GameRandom.Range(0.35f, 0.6f);
            tiles.Add(new PrizeRoll(PrizeType.Money, (long)(2 * x * y)));
        }
        tiles.Add(PrizeRoll.Draw(PrizeType.ConstructorPart, 1, constructors));
    }

    private static void Gold(List<PrizeRoll> tiles, float v, ConstructorViewSetup constructors)
    {
        Bronze(tiles, v, constructors);
        tiles.Add(new PrizeRoll(PrizeType.GoldTokens, 1));
        int c = Draw();
        var type = c <= 30 ? PrizeType.Picks
            : c <= 55 ? PrizeType.ConstructorPart
            : c <= 73 ? PrizeType.SmallDynamites
            : c <= 85 ? PrizeType.BigDynamites
            : PrizeType.DiamondsRuby;
        tiles.Add(PrizeRoll.Draw(type, 1, constructors));
    }
}
