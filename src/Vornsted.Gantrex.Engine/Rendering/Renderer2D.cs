using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Base of things drawn in the world through the camera, sorted by sorting layer, order in layer,
/// then z (farther first), then the order they were enabled.
/// </summary>
public abstract class Renderer2D : Behaviour
{
    private string _layerName = SortingLayers.Default;
    [NonCloned] internal int layerValue;
    [NonCloned] internal int registrationSeq;
    [NonCloned] internal int listIndex = -1;
    [NonCloned] internal float sortZ;

    public string SortingLayerName
    {
        get => _layerName;
        set { _layerName = value ?? SortingLayers.Default; layerValue = SortingLayers.ValueOf(_layerName); }
    }

    public int SortingOrder { get; set; }

    /// <summary>The shared material; null draws plainly.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material, made from the shared one on first use.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is null)
            {
                _ownMaterial = SharedMaterial?.Clone() ?? new Material();
                SharedMaterial = _ownMaterial;
            }
            return _ownMaterial;
        }
        set { _ownMaterial = value; SharedMaterial = value; }
    }
    [NonCloned] private Material? _ownMaterial;

    /// <summary>World-space bounds of what is drawn.</summary>
    public abstract RectF Bounds { get; }

    /// <summary>The world-space box around a rectangle of the object's own space (it may be turned and scaled).</summary>
    protected RectF WorldBoundsOf(RectF local)
    {
        var m = Transform.WorldMatrix;
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    internal abstract void Draw(RenderContext ctx, in Matrix3x2 worldToScreen);

    protected override void OnEnable()
    {
        EngineSystems.Install(World.Current);
        layerValue = SortingLayers.ValueOf(_layerName);
        RenderSystem.Current.AddRenderer(this);
    }

    protected override void OnDisable() => RenderSystem.Current.RemoveRenderer(this);

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        // A clone shares the original's material until it asks for its own.
        if (original is Renderer2D r) SharedMaterial = r.SharedMaterial;
    }
}
