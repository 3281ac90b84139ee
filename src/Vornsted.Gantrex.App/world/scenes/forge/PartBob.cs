namespace Vornsted.Gantrex.App.Locations;

/// <summary>The finished part hovers over the anvil, rising and settling.</summary>
public sealed class PartBob : VerticalBob
{
}
