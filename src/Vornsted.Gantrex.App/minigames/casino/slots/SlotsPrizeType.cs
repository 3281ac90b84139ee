namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The symbols of the slot machine's reels; None when a reel shows none.</summary>
public enum SlotsPrizeType
{
    Diamond = 0,
    Oil = 1,
    OilOneWord = 2,
    OilThreeWords = 3,
    Token = 4,
    Money = 5,
    Music = 6,
    None = 7,
}
