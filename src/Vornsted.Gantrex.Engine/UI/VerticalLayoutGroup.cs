namespace Vornsted.Gantrex.Engine;

/// <summary>Children one under another from the top.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool Vertical => true;
}
