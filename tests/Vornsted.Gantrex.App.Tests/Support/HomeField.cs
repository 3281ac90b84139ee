using System.Numerics;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The home field loaded after the start-up scene, with helpers to work the lever by mouse.</summary>
public sealed class HomeField : IDisposable
{
    /// <param name="beforeLoad">Runs on the open save before home is built (to store a state to start from).</param>
    public HomeField(TempFolder? folder = null, Action? beforeLoad = null)
    {
        Game = new GameHost(folder, registerScenes: () => HomeScene.Register(1));
        beforeLoad?.Invoke();
        Game.Load(HomeScene.Name);
    }

    public GameHost Game { get; }
    public HeadlessHost Host => Game.Host;
    public MachineExtractionController Controller => EngineObject.FindObjectOfType<MachineExtractionController>()!;
    public SwipeMachineView View => (SwipeMachineView)Controller.GetActiveMachine()!;
    public SwipeMachineActionDetector Detector => View.Detector!;

    public Camera Camera => Camera.Main!;

    /// <summary>The window point of a world point.</summary>
    public Vector2 Screen(Vector2 world) => Camera.WorldToScreen(world);

    /// <summary>The middle of the lever's touch area on screen.</summary>
    public Vector2 LeverPoint => HeadlessHost.ScreenPointOf(Detector.GameObject);

    /// <summary>Window pixels for a world distance straight down.</summary>
    public Vector2 Down(float worldUnits) => new(0, worldUnits * Camera.PixelsPerUnit);

    /// <summary>Presses on the lever, drags it down by <paramref name="worldUnits"/> over some frames and keeps holding.</summary>
    public HomeField Press(float worldUnits = 0, int frames = 6, int pointer = 0)
    {
        Host.PointerDown(LeverPoint, pointer);
        if (worldUnits != 0) Host.MoveTo(LeverPoint + Down(worldUnits), pointer, frames);
        return this;
    }

    /// <summary>One full stroke: press, drag a full action distance and a bit more, release, let it spring back.</summary>
    public HomeField Stroke()
    {
        Host.Drag(LeverPoint, LeverPoint + Down(Detector.ActionDistance * 1.1f), frames: 4);
        Host.StepUntil(() => View.Progress <= 0f, 200);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
