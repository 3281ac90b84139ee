using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>Builds the lever pump view of a kind: its parts, its work clip, its touch area and its drop outlet.</summary>
public static class LeverPumpTemplate
{
    /// <summary>Where the pump stands under the extraction controller, and its size.</summary>
    public static readonly Vector3 Placement = new(-0.55f, -3.0f, 0);
    public const float Scale = 1.05f;
    public const int BaseOrder = 10;
    public const string WorkClipName = "work";

    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, Placement);
        var rod = PumpFrame.Part("rod", f.Cap, f.Art.Rod, Vector2.Zero, 2).Transform;
        var lever = PumpFrame.Part("lever", f.Cap, f.Art.Lever, PumpArt.LeverPivot - PumpArt.CapAt, 9).Transform;

        // The lever's sweep, generous so the grip is easy to catch with a mouse.
        var touch = GameObject.Create("touch_area", f.Root.Transform);
        touch.Transform.LocalPosition = new Vector3(1.75f, 3.9f, 0);
        var box = touch.AddComponent<BoxShape>();
        box.Size = new Vector2(3.3f, 3.4f);
        box.PassThrough = true;
        var detector = touch.AddComponent<SwipeMachineActionDetector>();
        detector._actionDistance = HomePumpSetup.ActionDistance;
        var finger = f.Marker("finger_position", touch.Transform, PumpHints.LeverHandPivot);

        // The work clip: the first half is a full stroke (lever down, rod up, body squashed, needle in the red).
        var clip = f.Clip().Curve("cap/lever", AnimProperty.Rotation,
            PumpFrame.Piecewise((0f, PumpArt.LeverRestAngle), (0.5f, PumpArt.LeverDownAngle), (1f, PumpArt.LeverRestAngle)));
        var view = f.Root.AddComponent<SwipeMachineView>();
        view._fingerPosition = finger;
        view._restoreSpeed = HomePumpSetup.RestoreSpeed;
        f.Finish(view, clip);
        // The lever's hands ride its arc.
        view._fingerOnTemplate = PumpHints.LeverOn.Prototype;
        view._fingerOffTemplate = PumpHints.LeverOff.Prototype;
        var linkage = f.Root.AddComponent<LeverLinkage>();
        linkage.Lever = lever;
        linkage.Rod = rod;
        return f.Root;
    }
}
