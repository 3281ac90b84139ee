using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Services;

/// <summary>The engine's fixed step as an event, for plain objects that tick with it (none run at time scale 0).</summary>
public sealed class FixedStepTick : IWorldSystem
{
    public int Order => 500;

    public event Action? Tick;

    public void FixedStep() => Tick?.Invoke();
}
