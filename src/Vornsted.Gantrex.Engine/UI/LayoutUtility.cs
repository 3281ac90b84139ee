/*
 * Answers size queries by scanning an object's components afresh on each call, with no cache. The
 * size getters all end in Get, which merges the values of the active ILayoutElement components.
 * Ignores is a separate test that LayoutGroup uses to drop children; it does not change the sizes
 * reported here.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>Reads the minimum, preferred and flexible sizes of an element from its layout components.</summary>
public static class LayoutUtility
{
    /// <summary>axis 0 is width, 1 is height.</summary>
    public static float GetMinSize(RectTransform rt, int axis) => Get(rt, axis, 0);
    /// <summary>
    /// The minimum acts as a floor: minimum 50 with preferred 30 gives 50.
    /// </summary>
    public static float GetPreferredSize(RectTransform rt, int axis) => MathF.Max(Get(rt, axis, 0), Get(rt, axis, 1));
    public static float GetFlexibleSize(RectTransform rt, int axis) => Get(rt, axis, 2);

    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);
    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);

    public static bool Ignores(RectTransform rt)
    {
        var comps = rt.GameObject.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutElement { IgnoreLayout: true } le && le.IsActiveAndEnabled) return true;
        return false;
    }

    // kind 0 min, 1 preferred, 2 flexible. An enabled LayoutElement's own value wins; otherwise the largest.
    private static float Get(RectTransform rt, int axis, int kind)
    {
        float best = 0;
        bool overridden = false;
        var comps = rt.GameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e) continue;
            if (comps[i] is Behaviour b && !b.IsActiveAndEnabled) continue;
            float v = kind switch
            {
                0 => axis == 0 ? e.MinWidth : e.MinHeight,
                1 => axis == 0 ? e.PreferredWidth : e.PreferredHeight,
                _ => axis == 0 ? e.FlexibleWidth : e.FlexibleHeight,
            };
            // Negative means no value, so a LayoutElement left at -1 overrides nothing, while 0
            // does.
            if (v < 0) continue;
            // The first LayoutElement value replaces the running maximum, and from then on only
            // other LayoutElements count: 80 from a group and 20 from a LayoutElement give 20 in
            // either order.
            if (e is LayoutElement) { if (!overridden) best = v; else best = MathF.Max(best, v); overridden = true; }
            else if (!overridden) best = MathF.Max(best, v);
        }
        return best;
    }
}
