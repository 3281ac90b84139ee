namespace Vornsted.Gantrex.Engine;

/// <summary>Reads the host's feed at the start of each frame and routes pointer events.</summary>
public sealed class InputSystem : IWorldSystem
{
    private readonly PointerRouter _router = new();

    public InputSystem() => Input.Reset();

    public int Order => -1000;

    /// <summary>What a press at a window point would reach now (see <see cref="Input.HitTest"/>).</summary>
    internal GameObject? HitTest(System.Numerics.Vector2 screen) => _router.HitTest(screen);

    public void FrameStart()
    {
        Input.BeginFrame();
        _router.Process();
    }
}
