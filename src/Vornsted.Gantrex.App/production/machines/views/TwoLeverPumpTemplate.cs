using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The two-lever pump's view: the pump stands in the middle with its outlet on top and a lever to each
/// side; the two levers' touch areas meet in the middle, so two fingers side by side land one on each.
/// </summary>
public static class TwoLeverPumpTemplate
{
    public static readonly Vector3 Placement = new(0f, -3.0f, 0);
    /// <summary>The levers are shorter than the single pump's, so both stay clear of the screen's edges.</summary>
    public const float LeverLength = 0.6f;

    public static Template Create(MachineType type) => new($"pump_{type}", () => Build(type));

    private static GameObject Build(MachineType type)
    {
        var f = PumpFrame.Build(type, Placement, plainCap: true, nozzleAt: new Vector2(0f, PumpArt.NozzleAt.Y));
        Side(f, f.Cap);
        var leftSide = GameObject.Create("left", f.Cap).Transform;
        leftSide.LocalScale = new Vector3(-1, 1, 1);
        Side(f, leftSide);

        var d1 = Touch(f, "touch_right", new Vector2(1.55f, 3.9f), new Vector2(3.1f, 3.4f));
        var d2 = Touch(f, "touch_left", new Vector2(-1.3f, 3.9f), new Vector2(2.6f, 3.4f));
        var view = f.Root.AddComponent<DoubleMachineView>();
        view._swipeMachineActionDetector1 = d1;
        view._swipeMachineActionDetector2 = d2;
        view._finger1Position = f.Marker("finger_1", d1.Transform, new Vector2(0.6f, 0.35f));
        view._finger2Position = f.Marker("finger_2", d2.Transform, new Vector2(-0.4f, 0.35f));
        view._restoreSpeed = PumpGestureSetup.TwoLeverRestoreSpeed;

        float rest = PumpArt.LeverRestAngle, down = PumpArt.LeverDownAngle;
        var lever = PumpFrame.Piecewise((0f, rest), (0.5f, down), (1f, rest));
        var clip = f.Clip()
            .Curve("cap/lever", AnimProperty.Rotation, lever)
            .Curve("cap/left/lever", AnimProperty.Rotation, lever);
        f.Finish(view, clip);
        return f.Root;
    }

    // One lever with its fork and rod, in the frame of one side of the cap.
    private static void Side(PumpFrame f, Transform parent)
    {
        PumpFrame.Part("fork", parent, PumpGadgetArt.Fork(f.Look), Vector2.Zero, 1);
        var rod = PumpFrame.Part("rod", parent, f.Art.Rod, Vector2.Zero, 2).Transform;
        var lever = PumpFrame.Part("lever", parent, f.Art.Lever, PumpGadgetArt.TwoLeverPivot - PumpArt.CapAt, 9).Transform;
        lever.LocalScale = new Vector3(LeverLength, 1, 1);
        lever.LocalRotation = PumpArt.LeverRestAngle;
        var linkage = f.Root.AddComponent<LeverLinkage>();
        linkage.Lever = lever;
        linkage.Rod = rod;
        linkage.JointOffset = PumpArt.RodJointOffset * LeverLength;
    }

    private static SwipeMachineActionDetector Touch(PumpFrame f, string name, Vector2 at, Vector2 size)
    {
        var touch = GameObject.Create(name, f.Root.Transform);
        touch.Transform.LocalPosition = new Vector3(at, 0);
        var box = touch.AddComponent<BoxShape>();
        box.Size = size;
        box.PassThrough = true;
        var detector = touch.AddComponent<SwipeMachineActionDetector>();
        detector._actionDistance = PumpGestureSetup.TwoLeverActionDistance;
        return detector;
    }
}
