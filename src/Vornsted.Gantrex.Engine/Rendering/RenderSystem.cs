using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Draws the frame: world renderers of layers below "UI" through the main camera, then the root
/// canvases by sort order, then world renderers of "UI" and higher layers. Sorted lists are kept
/// between frames and re-sorted in place, so a steady frame allocates nothing.
/// </summary>
public sealed class RenderSystem : IWorldSystem
{
    private readonly List<Renderer2D> _renderers = new();
    private readonly List<Canvas> _canvases = new();
    private int _seq;
    private bool _canvasOrderDirty;
    private RenderContext? _ctx;

    public int Order => 1000;

    public static RenderSystem Current => World.Current.GetOrAddSystem<RenderSystem>();

    /// <summary>Colour of the bars outside the game area.</summary>
    public Color BarColor { get; set; } = Color.Black;

    public int RendererCount => _renderers.Count;
    public int CanvasCount => _canvases.Count;

    internal void AddRenderer(Renderer2D r)
    {
        if (r.listIndex >= 0) return;
        r.registrationSeq = ++_seq;
        r.listIndex = _renderers.Count;
        _renderers.Add(r);
    }

    internal void RemoveRenderer(Renderer2D r)
    {
        int i = r.listIndex;
        if (i < 0 || i >= _renderers.Count || _renderers[i] != (object)r) { r.listIndex = -1; return; }
        int last = _renderers.Count - 1;
        if (i != last)
        {
            var moved = _renderers[last];
            _renderers[i] = moved;
            moved.listIndex = i;
        }
        _renderers.RemoveAt(last);
        r.listIndex = -1;
    }

    internal void AddCanvas(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c.registrationSeq = ++_seq;
        _canvases.Add(c);
        _canvasOrderDirty = true;
    }

    internal void RemoveCanvas(Canvas c) => _canvases.Remove(c);
    internal void CanvasOrderChanged() => _canvasOrderDirty = true;

    /// <summary>Root canvases from the bottom up.</summary>
    internal List<Canvas> SortedCanvases()
    {
        if (_canvasOrderDirty)
        {
            _canvasOrderDirty = false;
            // Insertion sort: stable and allocation-free for a handful of canvases.
            for (int i = 1; i < _canvases.Count; i++)
            {
                var c = _canvases[i];
                int j = i - 1;
                while (j >= 0 && CompareCanvas(_canvases[j], c) > 0) { _canvases[j + 1] = _canvases[j]; j--; }
                _canvases[j + 1] = c;
            }
        }
        return _canvases;
    }

    private static int CompareCanvas(Canvas a, Canvas b)
    {
        int c = a.SortOrder.CompareTo(b.SortOrder);
        return c != 0 ? c : a.registrationSeq.CompareTo(b.registrationSeq);
    }

    /// <summary>World renderers in drawing order (bottom first).</summary>
    internal List<Renderer2D> SortedRenderers()
    {
        var list = _renderers;
        for (int i = 0; i < list.Count; i++) list[i].sortZ = list[i].Transform.Position.Z;
        // The list stays nearly sorted from frame to frame, so insertion sort is close to linear.
        bool moved = false;
        for (int i = 1; i < list.Count; i++)
        {
            var r = list[i];
            int j = i - 1;
            if (CompareRenderer(list[j], r) <= 0) continue;
            while (j >= 0 && CompareRenderer(list[j], r) > 0) { list[j + 1] = list[j]; j--; }
            list[j + 1] = r;
            moved = true;
        }
        if (moved) for (int i = 0; i < list.Count; i++) list[i].listIndex = i;
        return list;
    }

    private static int CompareRenderer(Renderer2D a, Renderer2D b)
    {
        if (a.layerValue != b.layerValue) return a.layerValue < b.layerValue ? -1 : 1;
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder ? -1 : 1;
        // Larger z is farther from the camera and drawn first.
        if (a.sortZ != b.sortZ) return a.sortZ > b.sortZ ? -1 : 1;
        return a.registrationSeq.CompareTo(b.registrationSeq);
    }

    /// <summary>Rebuilds every root canvas's flattened tree, laying out first unless that just ran.</summary>
    internal void RefreshCanvases(bool runLayout = true)
    {
        if (runLayout) LayoutSystem.Current.Run();
        var canvases = SortedCanvases();
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsRootCanvas) UiTree.Build(canvases[i]);
            else canvases[i].nodes.Clear();
    }

    public void Render()
    {
        var backend = World.Current.GetService<IRenderBackend>();
        if (backend is null) return;
        DrawFrame(backend);
    }

    /// <summary>Draws one frame to a backend (the render phase does this with the world's backend).</summary>
    public void DrawFrame(IRenderBackend backend)
    {
        _ctx ??= new RenderContext(backend);
        var ctx = _ctx;
        ctx.Backend = backend;
        ctx.BeginFrame();

        var camera = Camera.Main;
        var area = GameViewport.Area;
        backend.BeginFrame(BarColor);
        backend.PushClip(area);
        var full = new Vector4(0, 0, 1, 1);
        if (camera is not null)
            ctx.DrawRect(null, Matrix3x2.Identity, new RectF(area.X, area.Y, area.Width, area.Height), full, camera.BackgroundColor, null);

        var renderers = SortedRenderers();
        var worldToScreen = camera?.WorldToScreenMatrix() ?? Matrix3x2.Identity;
        var view = camera?.WorldView ?? default;
        int ri = 0;
        // World layers under the canvases.
        for (; ri < renderers.Count; ri++)
        {
            var r = renderers[ri];
            if (SortingLayers.IsAboveCanvas(r.layerValue)) break;
            if (camera is not null) DrawRenderer(ctx, r, worldToScreen, view);
        }

        // Inside a frame, layout already ran in the late-update phase.
        RefreshCanvases(runLayout: LayoutSystem.Current.LastFullRunFrame != GameTime.FrameCount);
        var canvases = SortedCanvases();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.nodes.Count > 0) DrawCanvas(ctx, c);
        }

        for (; ri < renderers.Count; ri++)
            if (camera is not null) DrawRenderer(ctx, renderers[ri], worldToScreen, view);

        ctx.SetGrayscale(0f);
        backend.PopClip();
        backend.EndFrame();
    }

    private static void DrawRenderer(RenderContext ctx, Renderer2D r, in Matrix3x2 worldToScreen, RectF view)
    {
        // Skip what is off screen; the backend never sees it.
        if (!r.Bounds.Overlaps(view)) return;
        r.Draw(ctx, worldToScreen);
    }

    private readonly Stack<int> _clipEnds = new();

    private void DrawCanvas(RenderContext ctx, Canvas canvas)
    {
        var nodes = canvas.nodes;
        var toScreen = canvas.CanvasToScreenMatrix();
        float ppu = canvas.ScaleFactor;
        var backend = ctx.Backend;
        _clipEnds.Clear();
        for (int i = 0; i < nodes.Count; i++)
        {
            while (_clipEnds.Count > 0 && _clipEnds.Peek() <= i) { _clipEnds.Pop(); backend.PopClip(); }
            var n = nodes[i];
            var g = n.Graphic;
            if (g is not null && n.Alpha > 0f && g.IsActiveAndEnabled && (!n.HasClip || n.Clip.Width > 0 && n.Clip.Height > 0))
                g.Draw(ctx, n.Rect.WorldMatrix * toScreen, n.Alpha, ppu);
            if (n.PushesClip)
            {
                backend.PushClip(n.OwnClip);
                _clipEnds.Push(n.End);
            }
        }
        while (_clipEnds.Count > 0) { _clipEnds.Pop(); backend.PopClip(); }
    }
}
