namespace Vornsted.Gantrex.App.Production;

/// <summary>What a prize credits. DiamondsRuby pays rubies, not diamonds.</summary>
public enum PrizeType
{
    Money = 0,
    Oil = 1,
    DiamondsRuby = 2,
    GoldTokens = 3,
    SilverTokens = 4,
    Picks = 5,
    SmallDynamites = 6,
    BigDynamites = 7,
    ConstructorPart = 8,
    Case = 9,
    Skull = 10,
}
