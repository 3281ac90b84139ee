namespace Vornsted.Gantrex.App.Production;

/// <summary>The casino's two token kinds.</summary>
public enum TokenType
{
    Silver = 0,
    Gold = 1,
    None = 2,
}
