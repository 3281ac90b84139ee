namespace Vornsted.Gantrex.Engine;

/// <summary>The nine alignments of text and layout children.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
