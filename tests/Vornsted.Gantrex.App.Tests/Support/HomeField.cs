using Vornsted.Gantrex.App.Screens;
using System.Numerics;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The home field loaded after the start-up scene, with helpers to work the lever by mouse.</summary>
public sealed class HomeField : IDisposable
{
    /// <param name="beforeLoad">Runs on the open save before home is built (to store a state to start from).</param>
    /// <param name="firstPlay">Whether the first play's faces guide this home (else the home part counts as over, as for a returning player).</param>
    public HomeField(TempFolder? folder = null, Action? beforeLoad = null, bool firstPlay = false)
    {
        Game = new GameHost(folder, registerScenes: () => HomeScene.Register(1));
        if (!firstPlay) Data.SetLong(TutorialChain.HELP_SHOWN, 1);
        beforeLoad?.Invoke();
        Game.Load(HomeScene.Name);
    }

    public GameHost Game { get; }
    public Library.Data.DataHelper Data => Game.Data;
    public HeadlessHost Host => Game.Host;
    public MachineExtractionController Controller => EngineObject.FindObjectOfType<MachineExtractionController>()!;
    /// <summary>The view shown, whatever its kind.</summary>
    public MachineView Machine => Controller.GetActiveMachine()!;
    public SwipeMachineView View => (SwipeMachineView)Machine;
    /// <summary>The lever's touch area (the right lever's on a two-lever pump).</summary>
    public SwipeMachineActionDetector Detector => Machine is DoubleMachineView two ? two._swipeMachineActionDetector1! : View.Detector!;
    private DoubleMachineView? TwoLevers => Machine as DoubleMachineView;
    private Vector2 LeftLeverPoint => HeadlessHost.ScreenPointOf(TwoLevers!._swipeMachineActionDetector2!.GameObject);

    public Camera Camera => Camera.Main!;

    /// <summary>The window point of a world point.</summary>
    public Vector2 Screen(Vector2 world) => Camera.WorldToScreen(world);

    /// <summary>The middle of the lever's touch area on screen.</summary>
    public Vector2 LeverPoint => HeadlessHost.ScreenPointOf(Detector.GameObject);

    /// <summary>Window pixels for a world distance straight down.</summary>
    public Vector2 Down(float worldUnits) => new(0, worldUnits * Camera.PixelsPerUnit);

    /// <summary>Presses on the lever, drags it down by <paramref name="worldUnits"/> over some frames and keeps holding.</summary>
    /// <remarks>A two-lever pump takes a finger on each lever (<paramref name="pointer"/> and the next id), moved together.</remarks>
    public HomeField Press(float worldUnits = 0, int frames = 6, int pointer = 0)
    {
        if (TwoLevers is not null)
        {
            var right = LeverPoint;
            var left = LeftLeverPoint;
            Host.PointerDown(right, pointer).PointerDown(left, pointer + 1);
            for (int i = 1; i <= frames && worldUnits != 0; i++)
            {
                Host.MoveTo(left + Down(worldUnits * i / frames), pointer + 1);
                Host.MoveTo(right + Down(worldUnits * i / frames), pointer);
            }
            return this;
        }
        Host.PointerDown(LeverPoint, pointer);
        if (worldUnits != 0) Host.MoveTo(LeverPoint + Down(worldUnits), pointer, frames);
        return this;
    }

    /// <summary>One full stroke: press, drag a full action distance and a bit more, release, let it spring back.</summary>
    public HomeField Stroke()
    {
        if (TwoLevers is not null) Host.TwoFingerDrag(LeverPoint, LeftLeverPoint, Down(Detector.ActionDistance * 1.1f), frames: 4);
        else Host.Drag(LeverPoint, LeverPoint + Down(Detector.ActionDistance * 1.1f), frames: 4);
        Host.StepUntil(() => Machine.Progress <= 0f, 200);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
