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

    private static SpriteRenderer Part(string name, Transform parent, Sprite sprite, Vector2 at, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = BaseOrder + order;
        return sr;
    }

    private static GameObject Build(MachineType type)
    {
        var art = PumpArt.For(type);
        var root = new GameObject($"pump_{type}");
        root.Transform.LocalPosition = Placement;
        root.Transform.LocalScale = new Vector3(Scale, Scale, 1);

        Part("shadow", root.Transform, art.Shadow, Vector2.Zero, 0);
        var body = Part("body", root.Transform, art.Body, PumpArt.BodyAt, 4).Transform;
        Part("base", root.Transform, art.Base, Vector2.Zero, 5);
        var gauge = Part("gauge", body, art.GaugeFace, PumpArt.GaugeCentre - PumpArt.BodyAt, 7).Transform;
        var needle = Part("needle", gauge, art.GaugeNeedle, Vector2.Zero, 8).Transform;
        var cap = Part("cap", root.Transform, art.Cap, PumpArt.CapAt, 6).Transform;
        var rod = Part("rod", cap, art.Rod, Vector2.Zero, 2).Transform;
        var nozzle = Part("nozzle", cap, art.Nozzle, PumpArt.NozzleAt - PumpArt.CapAt, 3).Transform;
        var lever = Part("lever", cap, art.Lever, PumpArt.LeverPivot - PumpArt.CapAt, 9).Transform;

        var drop = GameObject.Create(MachineView.DropPositionName, nozzle);
        drop.Transform.LocalPosition = new Vector3(PumpArt.DropPosition - PumpArt.NozzleAt, 0);

        // The lever's sweep, generous so the grip is easy to catch with a mouse.
        var touch = GameObject.Create("touch_area", root.Transform);
        touch.Transform.LocalPosition = new Vector3(1.75f, 3.9f, 0);
        var box = touch.AddComponent<BoxShape>();
        box.Size = new Vector2(3.3f, 3.4f);
        box.PassThrough = true;
        var detector = touch.AddComponent<SwipeMachineActionDetector>();
        detector._actionDistance = HomePumpSetup.ActionDistance;

        var finger = GameObject.Create("finger_position", touch.Transform);
        finger.Transform.LocalPosition = new Vector3(PumpHints.LeverHandPivot, 0);

        // The work clip: the first half is a full stroke (lever down, rod up, body squashed, needle in the red).
        float rest = PumpArt.LeverRestAngle, down = PumpArt.LeverDownAngle;
        var clip = new AnimationClip(WorkClipName)
            .Curve("cap/lever", AnimProperty.Rotation, Piecewise((0f, rest), (0.5f, down), (1f, rest)))
            .Curve("body/gauge/needle", AnimProperty.Rotation, AnimationCurve.Smooth((0f, 100f), (0.25f, 10f), (0.5f, -100f), (0.75f, 10f), (1f, 100f)))
            .Curve("body", AnimProperty.ScaleY, AnimationCurve.Smooth((0f, 1f), (0.4f, 0.985f), (0.5f, 0.97f), (0.75f, 0.99f), (1f, 1f)))
            .Curve("cap", AnimProperty.LocalY, AnimationCurve.Smooth((0f, PumpArt.CapAt.Y), (0.4f, Squashed(0.985f)), (0.5f, Squashed(0.97f)), (0.75f, Squashed(0.99f)), (1f, PumpArt.CapAt.Y)));
        root.AddComponent<ClipAnimation>().AddClip(clip);

        var view = root.AddComponent<SwipeMachineView>();
        view._fingerPosition = finger.Transform;
        view._progressBarTemplate = ComboProgressBarTemplate.Default;
        view._activationThreshold = HomePumpSetup.ActivationThreshold;
        view._maxAnimProgress = HomePumpSetup.MaxAnimProgress;
        view._restoreSpeed = HomePumpSetup.RestoreSpeed;
        view._fingerOnTemplate = PumpHints.LeverOn.Prototype;
        view._fingerOffTemplate = PumpHints.LeverOff.Prototype;
        var linkage = root.AddComponent<LeverLinkage>();
        linkage.Lever = lever;
        linkage.Rod = rod;
        root.AddComponent<PumpStrokeEffects>().Nozzle = nozzle;
        return root;
    }

    private static float Squashed(float scaleY) => PumpArt.BodyAt.Y + (PumpArt.CapAt.Y - PumpArt.BodyAt.Y) * scaleY;

    /// <summary>Straight segments between the points, so the lever follows the finger evenly.</summary>
    private static AnimationCurve Piecewise(params (float t, float v)[] points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float inSlope = i > 0 ? (points[i].v - points[i - 1].v) / (points[i].t - points[i - 1].t) : 0f;
            float outSlope = i < points.Length - 1 ? (points[i + 1].v - points[i].v) / (points[i + 1].t - points[i].t) : 0f;
            keys[i] = new Keyframe(points[i].t, points[i].v, inSlope, outSlope);
        }
        return new AnimationCurve(keys);
    }
}
