/*
 * Flattens a canvas's hierarchy into a pre-order node list and answers hit tests from it. Build
 * refills canvas.nodes through Visit, which hands alpha, flags and clip down by value, so siblings
 * cannot affect each other. Raycast walks that same list backwards, so Build must run after a
 * hierarchy change before hits reflect it.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>Flattens a canvas's tree for drawing and hit testing, without allocating once warm.</summary>
internal static class UiTree
{
    public static void Build(Canvas canvas)
    {
        var nodes = canvas.nodes;
        nodes.Clear();
        // The list is already cleared here, so a canvas without a RectTransform root yields no
        // nodes and Raycast returns None.
        if (canvas.Transform is not RectTransform root) return;
        var toScreen = canvas.CanvasToScreenMatrix();
        Visit(nodes, root, 1f, true, true, false, default, toScreen);
    }

    private static void Visit(List<UiNode> nodes, RectTransform rt, float alpha, bool interactable, bool blocks,
        bool hasClip, RectF clip, in Matrix3x2 toScreen)
    {
        var g = rt.group;
        if (g is not null)
        {
            // The reset must precede the group's own factors: under a parent alpha of 0.5, a group
            // of 0.8 gives 0.4, or 0.8 when it ignores parents. The inherited clip stays either
            // way.
            if (g.IgnoreParentGroups) { alpha = 1f; interactable = true; blocks = true; }
            alpha *= g.Alpha;
            interactable &= g.Interactable;
            blocks &= g.BlocksRaycasts;
        }
        int index = nodes.Count;
        var node = new UiNode
        {
            Rect = rt,
            Graphic = rt.graphic,
            Alpha = alpha,
            Interactable = interactable,
            BlocksRaycasts = blocks,
            HasClip = hasClip,
            Clip = clip,
            IsModal = rt.modal is not null,
        };
        // The node has already stored the inherited clip, so its own mask narrows only its
        // descendants.
        if (rt.mask is not null)
        {
            var own = ScreenBounds(rt, toScreen);
            node.PushesClip = true;
            node.OwnClip = own;
            clip = hasClip ? clip.Intersect(own) : own;
            hasClip = true;
        }
        nodes.Add(node);
        var children = rt.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child && child.GameObject.activeSelf && !child.GameObject.destroyed)
                Visit(nodes, child, alpha, interactable, blocks, hasClip, clip, toScreen);
        }
        // UiNode is a struct, so the changed copy must be written back. A node at index 3 with two
        // leaf children gets End 6.
        var done = nodes[index];
        done.End = nodes.Count;
        nodes[index] = done;
    }

    /// <summary>Axis-aligned window-pixel bounds of an element.</summary>
    public static RectF ScreenBounds(RectTransform rt, in Matrix3x2 canvasToScreen)
    {
        var r = rt.Rect;
        var m = rt.WorldMatrix * canvasToScreen;
        // Rotation can put any corner at an extreme, so all four are compared.
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Result of a hit test on one canvas.</summary>
    public enum HitKind { None, Hit, Blocked }

    /// <summary>Top-most raycast target under a window point; an open modal stops the search below it.</summary>
    public static HitKind Raycast(Canvas canvas, Vector2 screen, out UiNode hit)
    {
        var nodes = canvas.nodes;
        var canvasPoint = canvas.ScreenToCanvas(screen);
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            var n = nodes[i];
            var g = n.Graphic;
            if (g is not null && g.RaycastTarget && n.BlocksRaycasts && g.IsActiveAndEnabled && (!n.HasClip || n.Clip.Contains(screen)))
            {
                var local = n.Rect.InverseTransformPoint(canvasPoint);
                if (g.IsRaycastHit(local))
                {
                    hit = n;
                    return HitKind.Hit;
                }
            }
            // Checked after the node's own graphic; descendants have higher indices and were tried
            // earlier, while ancestors and earlier siblings are cut off.
            if (n.IsModal && n.Rect.modal is { IsActiveAndEnabled: true })
            {
                hit = n;
                return HitKind.Blocked;
            }
        }
        hit = default;
        return HitKind.None;
    }
}
