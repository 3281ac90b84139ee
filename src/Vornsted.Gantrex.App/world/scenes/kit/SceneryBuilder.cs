using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Lays out a painted location: the camera fitted to the design width, the backdrop, the decorations
/// and the upgrade pictures (under one controller, in the order they are added: a picture that outgrows
/// an earlier one is added after it).
/// </summary>
public sealed class SceneryBuilder
{
    /// <summary>The width of every location's design in world units, as at home.</summary>
    public const float BaseWidth = 7.2f;

    private SceneryBuilder(string location)
    {
        Root = new GameObject(location + " Scenery").Transform;
        Backdrop = GameObject.Create("Backdrop", Root).Transform;
        Decor = GameObject.Create("Decorations", Root).Transform;
        Views = GameObject.Create("UpgradeViews", Root).Transform;
    }

    public Transform Root { get; }
    public Transform Backdrop { get; }
    public Transform Decor { get; }
    public Transform Views { get; }

    /// <summary>Starts a location's picture with its camera, clearing to <paramref name="clear"/> (the sky's top).</summary>
    public static SceneryBuilder Begin(LocationType location, Color clear)
    {
        var cameraGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraGo.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = clear;
        cameraGo.AddComponent<CamResizer>()._baseWidth = BaseWidth;
        return new SceneryBuilder(location.ToString());
    }

    /// <summary>Adds pictures to a scene that already has its camera and backdrop (home's field).</summary>
    public static SceneryBuilder Into(string name) => new(name);

    public static SpriteRenderer Put(Transform parent, string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        sr.FlipX = flip;
        return sr;
    }

    /// <summary>A backdrop layer (sky, hills, ground).</summary>
    public SpriteRenderer Back(string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
        => Put(Backdrop, name, sprite, x, y, order, scale, flip);

    /// <summary>A decoration; add its motion to the returned object.</summary>
    public SpriteRenderer Decoration(string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
        => Put(Decor, name, sprite, x, y, order, scale, flip);

    /// <summary>The picture of a location upgrade; it outgrows (hides) the pictures of <paramref name="outgrows"/>.</summary>
    public Transform View(string name, LocationUpgradeType required, params LocationUpgradeType[] outgrows)
        => AddView(name, v => { v._requiredUpgrade = required; v._conflictingUpgrades.AddRange(outgrows); });

    /// <summary>A picture that stands from the start until one of <paramref name="replacedBy"/> is bought.</summary>
    public Transform StartView(string name, params LocationUpgradeType[] replacedBy)
        => AddView(name, v => v._conflictingUpgrades.AddRange(replacedBy));

    /// <summary>The picture of a pump upgrade.</summary>
    public Transform PumpView(string name, MachineUpgradeType required)
        => AddView(name, v => { v._isMachine = true; v._requiredMachineUpgrade = required; });

    /// <summary>A part of a view or a decoration group: a sprite under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Part(Transform parent, string name, Sprite sprite, float x, float y, int order, float scale = 1f, bool flip = false)
        => Put(parent, name, sprite, x, y, order, scale, flip);

    /// <summary>A nodding oil pump in <paramref name="paint"/> with its foot at <paramref name="at"/>: the frame, and the beam rocking on its bearing.</summary>
    public static void NoddingPump(Transform view, string key, Color paint, Vector2 at, int order, float scale = 1.3f)
    {
        Part(view, "frame", OilKit.PumpFrame(key + "_pump_frame", paint), at.X, at.Y, order - 1, scale);
        var beam = Part(view, "beam", OilKit.PumpBeam(key + "_pump_beam", paint), at.X, at.Y + OilKit.PumpBearingY * scale, order, scale);
        Nod(beam.GameObject);
    }

    /// <summary>The pump's beam rocks about its bearing, forever, each pump at its own point of the swing.</summary>
    public static void Nod(GameObject beam)
    {
        var clip = new AnimationClip("nod", loop: true).Curve("", AnimProperty.Rotation,
            AnimationCurve.Smooth((0f, -PumpNodDegrees), (PumpNodSeconds / 2, PumpNodDegrees), (PumpNodSeconds, -PumpNodDegrees)));
        beam.AddComponent<ClipAnimation>().AddClip(clip).SetAnimation(0, clip, true);
        beam.AddComponent<RandomAnimationProgressController>();
    }

    // A pump nods once every 2.4 s, 9 degrees each way: slow enough to read as heavy machinery.
    public const float PumpNodSeconds = 2.4f;
    public const float PumpNodDegrees = 9f;

    /// <summary>Puts the views under their controller; call once everything is added.</summary>
    public void Finish() => Views.GameObject.AddComponent<LocationUpgradeViewsController>();

    private Transform AddView(string name, Action<LocationUpgradeView> set)
    {
        var go = GameObject.Create(name, Views);
        set(go.AddComponent<LocationUpgradeView>());
        return go.Transform;
    }
}
