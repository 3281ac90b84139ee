namespace Vornsted.Gantrex.Engine;

/// <summary>
/// One piece of laid-out text in a single style, or an inline sprite. X and Top are measured from
/// the top-left of the text rectangle, y down, in canvas units; Top is the top of the run's line box.
/// </summary>
public struct TextLayoutRun
{
    public string Text;
    public float X;
    public float Top;
    public float Width;
    public float Height;
    public float EmSize;
    public bool Bold;
    public bool HasColor;
    public Color Color;
    public Sprite? Sprite;
    public int Line;
}
