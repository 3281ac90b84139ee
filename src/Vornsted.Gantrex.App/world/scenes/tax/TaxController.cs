using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The tax scene's controller slot: it keeps nothing and does nothing.</summary>
public sealed class TaxController : Behaviour
{
}
