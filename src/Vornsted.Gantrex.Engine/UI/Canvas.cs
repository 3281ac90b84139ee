using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A screen-space UI root. Its content is laid out in canvas units of the reference resolution
/// (y up, origin bottom-left), scaled to the window and letterboxed so the aspect is kept.
/// Canvases draw over the "Default" world layer in ascending sort order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private Vector2 _reference = new(540, 960);
    private int _sortOrder;
    [NonCloned] internal int registrationSeq;
    [NonCloned] internal readonly List<UiNode> nodes = new();

    /// <summary>Creates a root object with a canvas.</summary>
    public static Canvas Create(string name = "Canvas", int sortOrder = 0)
    {
        var rt = RectTransform.Create(name);
        var c = rt.GameObject.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException("A canvas needs an object made with a RectTransform.");

    public int SortOrder
    {
        get => _sortOrder;
        set { _sortOrder = value; RenderSystem.Current.CanvasOrderChanged(); }
    }

    /// <summary>The design size in canvas units (540 x 960 unless set).</summary>
    public Vector2 ReferenceResolution
    {
        get => _reference;
        set
        {
            if (_reference == value) return;
            _reference = new Vector2(MathF.Max(1, value.X), MathF.Max(1, value.Y));
            ApplyRoot();
        }
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float ScaleFactor { get { GameViewport.Fit(_reference, Screen.Width, Screen.Height, out var s); return s; } }

    /// <summary>The canvas's rectangle in window pixels (y down).</summary>
    public RectF PixelRect => GameViewport.Fit(_reference, Screen.Width, Screen.Height, out _);

    /// <summary>A root canvas draws its tree; a canvas nested in another canvas's tree is part of that tree.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c && c.IsActiveAndEnabled) return false;
            return true;
        }
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var r = GameViewport.Fit(_reference, Screen.Width, Screen.Height, out var s);
        return new Vector2(r.X + canvas.X * s, r.Y + (_reference.Y - canvas.Y) * s);
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var r = GameViewport.Fit(_reference, Screen.Width, Screen.Height, out var s);
        return new Vector2((screen.X - r.X) / s, _reference.Y - (screen.Y - r.Y) / s);
    }

    /// <summary>Canvas space to window pixels as a matrix (for drawing).</summary>
    public Matrix3x2 CanvasToScreenMatrix()
    {
        var r = GameViewport.Fit(_reference, Screen.Width, Screen.Height, out var s);
        return new Matrix3x2(s, 0, 0, -s, r.X, r.Y + _reference.Y * s);
    }

    /// <summary>A window point in an element's own space (origin at its pivot).</summary>
    public Vector2 ScreenToLocal(RectTransform element, Vector2 screen)
        => element.InverseTransformPoint(ScreenToCanvas(screen));

    /// <summary>The window-pixel centre of an element.</summary>
    public Vector2 ElementToScreen(RectTransform element, Vector2 local) => CanvasToScreen(element.TransformPoint(local));

    // Rect sizes are right from the moment the canvas is added, before it starts.
    internal override void Attach(GameObject go)
    {
        base.Attach(go);
        ApplyRoot();
    }

    protected override void OnEnable()
    {
        EngineSystems.Install(World.Current);
        ApplyRoot();
        RenderSystem.Current.AddCanvas(this);
    }

    protected override void OnDisable()
    {
        RenderSystem.Current.RemoveCanvas(this);
        if (Transform is RectTransform rt && rt.isCanvasRoot)
        {
            rt.isCanvasRoot = false;
            rt.MarkChanged();
        }
    }

    private void ApplyRoot()
    {
        if (Transform is not RectTransform rt) { Log.Warning($"Canvas on {Name} needs a RectTransform."); return; }
        bool root = IsRootCanvas;
        if (rt.isCanvasRoot == root && rt.canvasSize == _reference) return;
        rt.isCanvasRoot = root;
        rt.canvasSize = _reference;
        rt.MarkChanged();
    }
}
