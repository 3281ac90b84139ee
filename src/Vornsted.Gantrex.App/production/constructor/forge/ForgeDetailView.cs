using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Marks the forge's part tile in a scene; it holds nothing and does nothing.</summary>
public sealed class ForgeDetailView : Behaviour
{
}
