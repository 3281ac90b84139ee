using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench;

/// <summary>One measured scene: built once, then stepped frame by frame by the runner.</summary>
public interface IBenchCase
{
    string Name { get; }
    /// <summary>Builds the scene in a fresh host (the host already records drawing).</summary>
    void Build(HeadlessHost host);
}
