namespace Vornsted.Gantrex.Engine;

/// <summary>Reads the host's feed at the start of each frame and routes pointer events.</summary>
public sealed class InputSystem : IWorldSystem
{
    private readonly PointerRouter _router = new();

    public InputSystem() => Input.Reset();

    public int Order => -1000;

    public void FrameStart()
    {
        Input.BeginFrame();
        _router.Process();
    }
}
