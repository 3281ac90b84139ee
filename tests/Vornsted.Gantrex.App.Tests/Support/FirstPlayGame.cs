using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>Every location scene with the first play guiding it, and the taps a player gives its faces and hands.</summary>
public sealed class FirstPlayGame : IDisposable
{
    public FirstPlayGame(TempFolder? folder = null) => Game = new LocationGame(folder, firstPlay: true);

    public LocationGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public GameHost Save => Game.Game;

    public static TutorialController Chain => EngineObject.FindObjectOfType<TutorialController>()!;
    public static HelpFaceController Faces => EngineObject.FindObjectOfType<HelpFaceController>()!;
    public static HelpFaceView? Open => Faces.Current is { IsOpen: true } v ? v : null;

    public CommonLocationController Enter(LocationType location) => Game.Enter(location);

    /// <summary>Lets the open face arrive, then taps its background, as a player closes it.</summary>
    public FirstPlayGame CloseFace()
    {
        var view = Open ?? throw new InvalidOperationException("no face is open");
        Host.Advance(HelpFaceView.MoveInSeconds + HelpFaceView.FadeSeconds + 0.05f);
        Host.Tap(HeadlessHost.ScreenPointOf(view.Background.GameObject) + new Vector2(0, -300));
        Host.Advance(HelpFaceView.MoveBackSeconds + 0.1f);
        return this;
    }

    /// <summary>Taps the open face's hand (waiting the frames it needs to find its control).</summary>
    public FirstPlayGame TapHand()
    {
        Assert.True(Host.StepUntil(() => Open is { } v && v.Hand.GameObject.ActiveInHierarchy, 40), "no hand to tap");
        Host.Advance(HelpFaceView.MoveInSeconds + 0.05f);
        Host.TapOn(Open!.Hand.GameObject);
        Host.Step(2);
        return this;
    }

    /// <summary>The control the open hand points at: the hand's fingertip lies over it.</summary>
    public static bool HandPointsAt(GameObject target)
    {
        var view = Open;
        if (view is null || !view.Hand.GameObject.ActiveInHierarchy) return false;
        var tip = HeadlessHost.ScreenPointOf(view.Hand.GameObject);
        var rt = (RectTransform)target.Transform;
        var centre = HeadlessHost.ScreenPointOf(target);
        var size = rt.Rect.Size * (rt.Canvas?.ScaleFactor ?? 1f);
        // The hand's middle lies within about a hand of the control's middle.
        return Vector2.Distance(tip, centre) < Math.Max(size.X, size.Y) + 60;
    }

    public static void Stroke(HeadlessHost host)
    {
        var view = EngineObject.FindObjectOfType<MachineExtractionController>()!.GetActiveMachine()!;
        if (view is SwipeMachineView lever)
        {
            var at = HeadlessHost.ScreenPointOf(lever.Detector!.GameObject);
            host.Drag(at, at + new Vector2(0, lever.Detector.ActionDistance * 1.1f * Camera.Main!.PixelsPerUnit), frames: 4);
            host.StepUntil(() => lever.Progress <= 0f, 200);
        }
        else
        {
            view.SetProgress(1f);
            view.SetProgress(0f);
        }
    }

    public void Dispose() => Game.Dispose();
}
