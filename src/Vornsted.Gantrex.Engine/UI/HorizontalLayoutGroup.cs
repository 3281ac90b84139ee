namespace Vornsted.Gantrex.Engine;

/// <summary>Children side by side from the left.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool Vertical => false;
}
