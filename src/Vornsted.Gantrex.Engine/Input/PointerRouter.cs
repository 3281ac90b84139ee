/*
 * Keeps one PointerState per pointer id and drives it from the touches and wheel that
 * Input.BeginFrame prepared, so Process must run after that call. A press raycasts once and stores
 * the objects that will receive its later events; moves and the release send to those stored
 * objects instead of searching again, and only a click needs a second raycast. Fill rewrites the
 * pointer's reused event before each Send.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Turns touches into pointer events. UI is hit first (canvases from the top, an open modal
/// blocking what is below), then world objects through their box shapes by sorting layer and order.
/// Down, up, click, drag and scroll each go to the nearest handler up the hit object's parents;
/// up and drag stay with the object pressed by that pointer even outside its shape.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Stays in the dictionary after release and is reused by the next press with the same id, so
    /// Press has to reset it.
    /// </summary>
    private sealed class PointerState
    {
        public readonly PointerEvent Event = new();
        public int Id;
        public bool Active;
        /// <summary>
        /// Raw is what the press hit; while it is null, because nothing was hit or the UI blocked
        /// it, Move and Release send nothing.
        /// </summary>
        public GameObject? Raw, UpTarget, ClickTarget, DragTarget, PressTarget;
        public Canvas? Canvas;
        public bool OverUi, Dragging, EligibleForClick;
        public Vector2 PressPos, LastPos;
    }

    /// <summary>
    /// Blocked differs from None: it ends the search before world objects and still counts as a
    /// press over the UI.
    /// </summary>
    private enum HitKind { None, Ui, World, Blocked }

    /// <summary>The pointer id scroll events carry.</summary>
    public const int WheelPointerId = -1;

    private readonly Dictionary<int, PointerState> _pointers = new();
    private readonly List<BoxShape> _boxes = new();
    private bool _canvasesFresh;

    public void Process()
    {
        _canvasesFresh = false;
        var touches = Input.touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            switch (t.Phase)
            {
                case TouchPhase.Began: Press(t); break;
                case TouchPhase.Ended: Release(t); break;
                default: Move(t); break;
            }
        }
        if (Input.Wheel != 0) Scroll(Input.PointerPosition, Input.Wheel);
    }

    /// <summary>
    /// Refreshes the canvases at most once until the flag is cleared, however many raycasts the
    /// touches of one frame need.
    /// </summary>
    private void EnsureCanvases()
    {
        if (_canvasesFresh) return;
        _canvasesFresh = true;
        RenderSystem.Current.RefreshCanvases();
    }

    private HitKind Raycast(Vector2 screen, out GameObject? target, out Canvas? canvas)
    {
        EnsureCanvases();
        target = null;
        canvas = null;
        var canvases = RenderSystem.Current.SortedCanvases();
        // The list is sorted bottom to top, so walking it backwards lets the topmost canvas answer
        // first.
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || c.nodes.Count == 0) continue;
            var kind = UiTree.Raycast(c, screen, out var node);
            if (kind == UiTree.HitKind.None) continue;
            canvas = c;
            // A node that is not interactable swallows the press instead of letting it through;
            // target stays null.
            if (kind == UiTree.HitKind.Blocked || !node.Interactable) return HitKind.Blocked;
            target = node.Rect.GameObject;
            return HitKind.Ui;
        }
        var cam = Camera.Main;
        if (cam is null || !cam.PixelRect.Contains(screen)) return HitKind.None;
        var world = cam.ScreenToWorld(screen);
        var p = new Vector2(world.X, world.Y);
        _boxes.Clear();
        World.Current.FindAll(_boxes, includeInactive: false);
        BoxShape? best = null;
        int bestLayer = 0, bestOrder = 0;
        float bestZ = 0;
        for (int i = 0; i < _boxes.Count; i++)
        {
            var b = _boxes[i];
            if (!b.IsActiveAndEnabled || !b.ContainsWorldPoint(p)) continue;
            // The sorting values come from the nearest renderer on the box's object or its
            // parents; without one the box counts as default layer, order 0.
            var r = b.GameObject.GetComponentInParent<Renderer2D>();
            int layer = r?.layerValue ?? SortingLayers.DefaultValue, order = r?.SortingOrder ?? 0;
            float z = b.Transform.Position.Z;
            // Layer decides first, then order, then the smaller Z. Order 3 at Z 5 beats order 2 at
            // Z 0, but with equal orders Z 0 wins. On a full tie the box found first stays.
            if (best is null || layer > bestLayer || layer == bestLayer && (order > bestOrder || order == bestOrder && z < bestZ))
            {
                best = b; bestLayer = layer; bestOrder = order; bestZ = z;
            }
        }
        _boxes.Clear();
        if (best is null) return HitKind.None;
        target = best.GameObject;
        return HitKind.World;
    }

    /// <summary>What a press at a window point would reach now: the UI element or world object hit, or null (nothing, or blocked).</summary>
    public GameObject? HitTest(Vector2 screen)
    {
        // Callers may ask at any time, so canvases refreshed for an earlier raycast are not relied
        // on.
        _canvasesFresh = false;
        return Raycast(screen, out var target, out _) is HitKind.Ui or HitKind.World ? target : null;
    }

    private PointerState StateOf(int id)
    {
        if (!_pointers.TryGetValue(id, out var st)) _pointers[id] = st = new PointerState { Id = id };
        return st;
    }

    private void Press(Touch t)
    {
        var st = StateOf(t.FingerId);
        st.Active = true;
        st.PressPos = st.LastPos = t.Position;
        st.Dragging = false;
        st.EligibleForClick = false;
        st.UpTarget = st.ClickTarget = st.DragTarget = st.PressTarget = null;
        var kind = Raycast(t.Position, out var hit, out var canvas);
        st.Raw = hit;
        st.Canvas = canvas;
        st.OverUi = kind is HitKind.Ui or HitKind.Blocked;
        Input.SetPressedOverUi(t.FingerId, st.OverUi);
        if (hit is null) return;
        Fill(st, t.Position, Vector2.Zero, hit);
        var down = FindHandler<IPointerDownHandler>(hit);
        st.UpTarget = FindHandler<IPointerUpHandler>(hit);
        st.ClickTarget = FindHandler<IPointerClickHandler>(hit);
        // An object with only a begin-drag handler is used when no ancestor handles drag itself;
        // an end-drag handler alone never makes a drag target.
        st.DragTarget = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        // Used only to tell whether a drag belongs to the pressed object or to another one.
        st.PressTarget = down ?? st.ClickTarget ?? st.UpTarget;
        st.EligibleForClick = true;
        Send<IPointerDownHandler>(down, st.Event, static (h, e) => h.OnPointerDown(e));
    }

    private void Move(Touch t)
    {
        if (!_pointers.TryGetValue(t.FingerId, out var st) || !st.Active) return;
        var delta = t.Position - st.LastPos;
        if (st.Raw is null) { st.LastPos = t.Position; return; }
        // Distance is measured from the press point, not per frame. At a threshold of 10, two
        // moves of 6 in one direction give 6, then 12, so the drag starts on the second; OnDrag
        // then follows in the same frame with a delta of 6.
        if (!st.Dragging && st.DragTarget is not null && Vector2.Distance(t.Position, st.PressPos) >= Input.DragThreshold)
        {
            st.Dragging = true;
            // A drag taken by another object (a scroll view around a button) cancels the press.
            if (st.PressTarget is not null && st.DragTarget != st.PressTarget)
            {
                Fill(st, t.Position, Vector2.Zero, st.Raw);
                Send<IPointerUpHandler>(st.UpTarget, st.Event, static (h, e) => h.OnPointerUp(e));
                // Cleared so that Release does not send a second up event.
                st.UpTarget = null;
                st.EligibleForClick = false;
            }
            Fill(st, t.Position, Vector2.Zero, st.Raw);
            Send<IBeginDragHandler>(st.DragTarget, st.Event, static (h, e) => h.OnBeginDrag(e));
        }
        if (st.Dragging && delta != Vector2.Zero)
        {
            Fill(st, t.Position, delta, st.Raw);
            Send<IDragHandler>(st.DragTarget, st.Event, static (h, e) => h.OnDrag(e));
        }
        st.LastPos = t.Position;
    }

    private void Release(Touch t)
    {
        if (!_pointers.TryGetValue(t.FingerId, out var st) || !st.Active) return;
        st.Active = false;
        if (st.Raw is null) return;
        var delta = t.Position - st.LastPos;
        Fill(st, t.Position, delta, st.Raw);
        Send<IPointerUpHandler>(st.UpTarget, st.Event, static (h, e) => h.OnPointerUp(e));
        // A drag on the pressed object itself leaves the click eligible, so the order can be up,
        // click, end drag.
        if (st.EligibleForClick && st.ClickTarget is not null)
        {
            Raycast(t.Position, out var under, out _);
            // Compares handlers, not hit objects: releasing over a different child of the same
            // button still clicks.
            if (under is not null && FindHandler<IPointerClickHandler>(under) == st.ClickTarget)
            {
                Fill(st, t.Position, delta, under);
                Send<IPointerClickHandler>(st.ClickTarget, st.Event, static (h, e) => h.OnPointerClick(e));
            }
        }
        if (st.Dragging)
        {
            Fill(st, t.Position, delta, st.Raw);
            Send<IEndDragHandler>(st.DragTarget, st.Event, static (h, e) => h.OnEndDrag(e));
        }
        st.Dragging = false;
        st.Raw = st.UpTarget = st.ClickTarget = st.DragTarget = st.PressTarget = null;
        st.Canvas = null;
    }

    private void Scroll(Vector2 at, float wheel)
    {
        Raycast(at, out var hit, out var canvas);
        var target = FindHandler<IScrollHandler>(hit);
        if (target is null) return;
        var st = StateOf(WheelPointerId);
        st.Canvas = canvas;
        st.PressPos = at;
        st.Raw = hit;
        Fill(st, at, Vector2.Zero, hit);
        st.Event.ScrollDelta = wheel;
        Send<IScrollHandler>(target, st.Event, static (h, e) => h.OnScroll(e));
        // The event is reused for the next scroll, so the wheel amount is removed once the
        // handlers have run.
        st.Event.ScrollDelta = 0;
        st.Raw = null;
    }

    private void Fill(PointerState st, Vector2 pos, Vector2 delta, GameObject? hit)
    {
        var e = st.Event;
        e.PointerId = st.Id;
        e.Position = pos;
        e.Delta = delta;
        e.PressPosition = st.PressPos;
        e.PressObject = st.Raw;
        e.HitObject = hit;
        e.IsOverUi = st.OverUi;
        e.Dragging = st.Dragging;
        var cam = Camera.Main;
        if (cam is not null)
        {
            e.WorldPosition = cam.ScreenToWorld(pos);
            float ppu = cam.PixelsPerUnit;
            // Y is negated because window y points down and world y up: at 16 pixels per unit,
            // (32, 16) becomes (2, -1).
            e.WorldDelta = new Vector2(delta.X / ppu, -delta.Y / ppu);
        }
        else { e.WorldPosition = Vector3.Zero; e.WorldDelta = Vector2.Zero; }
        var canvas = st.Canvas ?? TopCanvas();
        if (canvas is not null)
        {
            float s = canvas.ScaleFactor;
            e.CanvasPosition = canvas.ScreenToCanvas(pos);
            e.CanvasDelta = new Vector2(delta.X / s, -delta.Y / s);
        }
        else { e.CanvasPosition = Vector2.Zero; e.CanvasDelta = Vector2.Zero; }
    }

    private static Canvas? TopCanvas()
    {
        var list = RenderSystem.Current.SortedCanvases();
        return list.Count > 0 ? list[^1] : null;
    }

    /// <summary>
    /// Disabled or destroyed components are passed over, so the event can bubble to a parent; a
    /// destroyed object on the way up ends the search with null.
    /// </summary>
    internal static GameObject? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
        {
            var o = t.GameObject;
            if (o.destroyed) return null;
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && Live(comps[i])) return o;
        }
        return null;
    }

    private static bool Live(Component c) => !c.destroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    private static void Send<T>(GameObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        if (target is null || target.destroyed) return;
        e.Target = target;
        var comps = target.components;
        int n = comps.Count;
        // Components a handler adds at the end miss this event, and the second bound keeps the
        // index valid if a handler removes some.
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            if (comps[i] is T h && Live(comps[i]))
            {
                // A throwing handler is logged, and the remaining handlers and touches still get
                // their turn.
                try { call(h, e); }
                catch (Exception ex) { Log.Exception(ex, $"{typeof(T).Name} on {target.Name}"); }
            }
        }
    }
}
