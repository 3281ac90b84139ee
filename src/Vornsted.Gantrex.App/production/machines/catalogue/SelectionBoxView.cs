using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Marks the catalogue's highlighted row in a scene; it holds nothing and does nothing.</summary>
public sealed class SelectionBoxView : Behaviour
{
}
