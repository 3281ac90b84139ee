using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A marker the island scene carries; it has no behaviour of its own.</summary>
public sealed class IslandDialog : Behaviour
{
}
