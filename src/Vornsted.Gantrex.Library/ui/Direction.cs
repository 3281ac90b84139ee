namespace Vornsted.Gantrex.Library.UI;

/// <summary>The edge a progress bar grows from.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Top = 2,
    Bot = 3,
}
