using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench;

/// <summary>One measured scene: built once, then stepped frame by frame by the runner.</summary>
public interface IBenchCase
{
    string Name { get; }
    /// <summary>Builds the scene in a fresh host (the host already records drawing).</summary>
    void Build(HeadlessHost host);
    /// <summary>Frames this case always measures, whatever the command line asks (null: as asked).</summary>
    int? Frames => null;
    /// <summary>Frames stepped before measuring (null: the runner's default).</summary>
    int? Warmup => null;
    /// <summary>Called once the frames are measured, while the scene still stands.</summary>
    void Measured(HeadlessHost host) { }
    /// <summary>A line of the case's own figures, printed under its row once it has run.</summary>
    string? Report() => null;
}
