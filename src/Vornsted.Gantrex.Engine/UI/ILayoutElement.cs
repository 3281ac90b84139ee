namespace Vornsted.Gantrex.Engine;

/// <summary>Something that tells layout groups and fitters how big it wants to be (negative: no opinion).</summary>
public interface ILayoutElement
{
    float MinWidth { get; }
    float PreferredWidth { get; }
    float FlexibleWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    float FlexibleHeight { get; }
}
