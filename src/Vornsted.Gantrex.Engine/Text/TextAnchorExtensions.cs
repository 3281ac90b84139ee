namespace Vornsted.Gantrex.Engine;

public static class TextAnchorExtensions
{
    /// <summary>0, 0.5 or 1 from left to right.</summary>
    public static float Horizontal(this TextAnchor a) => ((int)a % 3) * 0.5f;
    /// <summary>0, 0.5 or 1 from top to bottom.</summary>
    public static float Vertical(this TextAnchor a) => ((int)a / 3) * 0.5f;
}
