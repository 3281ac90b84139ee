using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Base of drawn UI elements: colour, material and whether pointers can hit it.</summary>
public abstract class Graphic : Behaviour
{
    private Color _color = Color.White;
    private Material? _material;

    public Color Color { get => _color; set { if (_color == value) return; _color = value; OnAppearanceChanged(); } }

    /// <summary>Pointers stop at this element (the default).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A shared material (grayscale, texture offset, tint); null draws plainly.</summary>
    public Material? Material { get => _material; set => _material = value; }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs a RectTransform.");

    /// <summary>The canvas this graphic is drawn by.</summary>
    public Canvas? Canvas => (Transform as RectTransform)?.Canvas;

    protected virtual void OnAppearanceChanged() { }

    /// <summary>Whether a point of the element's own space is a hit (the rectangle by default).</summary>
    public virtual bool IsRaycastHit(Vector2 local) => RectTransform.Rect.Contains(local);

    /// <summary>Emits the element's quads and texts; <paramref name="alpha"/> is the inherited group opacity.</summary>
    internal abstract void Draw(RenderContext ctx, in Matrix3x2 toScreen, float alpha, float pixelsPerUnit);

    protected override void OnEnable()
    {
        if (Transform is RectTransform rt) rt.graphic = this;
        else Log.Warning($"{GetType().Name} on {Name} is not on a RectTransform and will not draw.");
    }

    protected override void OnDisable()
    {
        if (Transform is RectTransform rt && rt.graphic == this) rt.graphic = null;
    }
}
