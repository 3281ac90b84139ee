using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The parts every pump view stands on: shadow, plinth, riveted body with its gauge, cap and outlet, in
/// the kind's paint. A view template adds its own moving part and its work clip.
/// </summary>
public sealed class PumpFrame
{
    public const int BaseOrder = LeverPumpTemplate.BaseOrder;

    private PumpFrame(GameObject root, PumpSprites art, PumpLook look)
    {
        Root = root;
        Art = art;
        Look = look;
    }

    public GameObject Root { get; }
    public PumpSprites Art { get; }
    public PumpLook Look { get; }
    /// <summary>What rocks on a shake pump (the body, its cap and outlet); the root for the others.</summary>
    public Transform Rocker { get; private set; } = null!;
    public Transform Body { get; private set; } = null!;
    public Transform Cap { get; private set; } = null!;
    public Transform Nozzle { get; private set; } = null!;
    /// <summary>The path of the body in the work clip ("body", or "rocker/body").</summary>
    public string Prefix { get; private set; } = "";

    /// <summary>
    /// Builds the frame of <paramref name="type"/>: its parts under a root at <paramref name="placement"/>.
    /// With <paramref name="rocking"/> the body, cap and outlet hang under one rocker; <paramref name="plainCap"/>
    /// leaves the lever's fork off the cap; <paramref name="nozzleAt"/> moves the outlet.
    /// </summary>
    public static PumpFrame Build(MachineType type, Vector3 placement, bool rocking = false, bool plainCap = false, Vector2? nozzleAt = null)
    {
        var look = PumpLook.For(type);
        var art = PumpArt.For(look);
        var root = new GameObject($"pump_{type}");
        root.Transform.LocalPosition = placement;
        root.Transform.LocalScale = new Vector3(LeverPumpTemplate.Scale, LeverPumpTemplate.Scale, 1);
        var frame = new PumpFrame(root, art, look);

        Part("shadow", root.Transform, art.Shadow, Vector2.Zero, 0);
        var rocker = root.Transform;
        if (rocking)
        {
            rocker = GameObject.Create("rocker", root.Transform).Transform;
            frame.Prefix = "rocker/";
        }
        frame.Rocker = rocker;
        frame.Body = Part("body", rocker, art.Body, PumpArt.BodyAt, 4).Transform;
        Part("base", root.Transform, art.Base, Vector2.Zero, 5);
        var gauge = Part("gauge", frame.Body, art.GaugeFace, PumpArt.GaugeCentre - PumpArt.BodyAt, 7).Transform;
        Part("needle", gauge, art.GaugeNeedle, Vector2.Zero, 8);
        frame.Cap = Part("cap", rocker, plainCap ? PumpGadgetArt.PlainCap(look) : art.Cap, PumpArt.CapAt, 6).Transform;
        var at = nozzleAt ?? PumpArt.NozzleAt;
        frame.Nozzle = Part("nozzle", frame.Cap, art.Nozzle, at - PumpArt.CapAt, 3).Transform;
        var drop = GameObject.Create(MachineView.DropPositionName, frame.Nozzle);
        drop.Transform.LocalPosition = new Vector3(PumpArt.DropPosition - PumpArt.NozzleAt, 0);
        return frame;
    }

    public static SpriteRenderer Part(string name, Transform parent, Sprite sprite, Vector2 at, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = BaseOrder + order;
        return sr;
    }

    /// <summary>An empty marker at a point of the pump's frame.</summary>
    public Transform Marker(string name, Transform parent, Vector2 at)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        return go.Transform;
    }

    /// <summary>
    /// The work clip's common curves: the body squashing and the gauge needle swinging into the red over
    /// the first half (a full stroke), back over the second.
    /// </summary>
    public AnimationClip Clip()
    {
        return new AnimationClip(LeverPumpTemplate.WorkClipName)
            .Curve(Prefix + "body/gauge/needle", AnimProperty.Rotation, AnimationCurve.Smooth((0f, 100f), (0.25f, 10f), (0.5f, -100f), (0.75f, 10f), (1f, 100f)))
            .Curve(Prefix + "body", AnimProperty.ScaleY, AnimationCurve.Smooth((0f, 1f), (0.4f, 0.985f), (0.5f, 0.97f), (0.75f, 0.99f), (1f, 1f)))
            .Curve(Prefix + "cap", AnimProperty.LocalY, AnimationCurve.Smooth((0f, PumpArt.CapAt.Y), (0.4f, Squashed(0.985f)), (0.5f, Squashed(0.97f)), (0.75f, Squashed(0.99f)), (1f, PumpArt.CapAt.Y)));
    }

    public static float Squashed(float scaleY) => PumpArt.BodyAt.Y + (PumpArt.CapAt.Y - PumpArt.BodyAt.Y) * scaleY;

    /// <summary>Straight segments between the points, so a part follows the finger evenly.</summary>
    public static AnimationCurve Piecewise(params (float t, float v)[] points)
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

    /// <summary>The base view settings every pump shares, and the effects of a stroke at its outlet.</summary>
    public void Finish(MachineView view, AnimationClip clip)
    {
        Root.AddComponent<ClipAnimation>().AddClip(clip);
        view._progressBarTemplate = ComboProgressBarTemplate.Default;
        view._activationThreshold = HomePumpSetup.ActivationThreshold;
        view._maxAnimProgress = HomePumpSetup.MaxAnimProgress;
        view._fingerOnTemplate = PumpHints.FingerOn.Prototype;
        view._fingerOffTemplate = PumpHints.FingerOff.Prototype;
        Root.AddComponent<PumpStrokeEffects>().Nozzle = Nozzle;
    }
}
