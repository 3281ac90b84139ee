namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>The colour of a pocket or of a table cell.</summary>
public enum RoulettePointType
{
    Red = 0,
    Blue = 1,
    Yellow = 2,
    Zero = 3,
}
