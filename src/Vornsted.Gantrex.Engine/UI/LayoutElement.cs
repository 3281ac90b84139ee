namespace Vornsted.Gantrex.Engine;

/// <summary>Overrides the sizes layout groups and fitters see for its element (negative: no override).</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>Layout groups skip the element entirely.</summary>
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
}
