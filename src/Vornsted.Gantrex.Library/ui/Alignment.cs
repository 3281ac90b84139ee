namespace Vornsted.Gantrex.Library.UI;

/// <summary>Where the items of a short last grid line sit.</summary>
public enum Alignment
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
