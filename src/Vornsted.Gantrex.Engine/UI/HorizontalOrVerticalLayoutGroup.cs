/*
 * Lines children up along a main axis, chosen by Vertical, and aligns or stretches each one across
 * it. Sizes gives a child's minimum, preferred and flexible size on an axis; Total adds these up
 * for the group's own layout sizes, and Apply uses them to place the children. Apply goes over the
 * children twice, because the shrink factor and the spare room must be known from the totals
 * before the first slot can be set.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>Lays children out in a row or a column with spacing, optional size control and expansion.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }
    /// <summary>Sets the children's widths from their layout sizes.</summary>
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    /// <summary>Spreads spare room among the children (their slots, or their sizes when controlled).</summary>
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }
    public bool ReverseArrangement { get; set; }

    protected abstract bool Vertical { get; }

    private int MainAxis => Vertical ? 1 : 0;

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;
    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    private void Sizes(RectTransform c, int axis, out float min, out float pref, out float flex)
    {
        if (Controls(axis))
        {
            min = LayoutUtility.GetMinSize(c, axis);
            pref = LayoutUtility.GetPreferredSize(c, axis);
            flex = LayoutUtility.GetFlexibleSize(c, axis);
        }
        else
        {
            // A child whose size is not controlled counts with its present size as both minimum
            // and preferred, so it gives nothing up when room is short.
            min = pref = axis == 0 ? SizeOf(c).X : SizeOf(c).Y;
            flex = 0;
        }
        // Expansion gives each child a weight of at least 1, so children without a flexible size
        // share the spare room equally.
        if (Expands(axis)) flex = MathF.Max(flex, 1);
    }

    private float Total(int axis, int kind)
    {
        var kids = Children;
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float sum = 0;
        for (int i = 0; i < kids.Count; i++)
        {
            Sizes(kids[i], axis, out var min, out var pref, out _);
            float v = kind == 0 ? min : pref;
            // Sizes add up along the main axis, while across it the largest child decides. Three
            // children of 50 with spacing 10 need 170 along the row, plus padding.
            sum = axis == MainAxis ? sum + v : MathF.Max(sum, v);
        }
        if (axis == MainAxis && kids.Count > 1) sum += Spacing * (kids.Count - 1);
        return sum + pad;
    }

    public override float MinWidth => Total(0, 0);
    public override float PreferredWidth => Total(0, 1);
    public override float MinHeight => Total(1, 0);
    public override float PreferredHeight => Total(1, 1);

    internal override void Apply()
    {
        var kids = Children;
        if (kids.Count == 0) return;
        var size = RectTransform.Rect.Size;
        int main = MainAxis, cross = 1 - main;
        float mainAvail = (main == 0 ? size.X - Padding.Horizontal : size.Y - Padding.Vertical);
        float crossAvail = (cross == 0 ? size.X - Padding.Horizontal : size.Y - Padding.Vertical);
        float totalMin = 0, totalPref = 0, totalFlex = 0;
        for (int i = 0; i < kids.Count; i++)
        {
            Sizes(kids[i], main, out var min, out var pref, out var flex);
            totalMin += min; totalPref += pref; totalFlex += flex;
        }
        float spacing = Spacing * (kids.Count - 1);
        // Spacing goes into both totals, so it drops out of their difference and gaps keep their
        // full size while children shrink.
        totalMin += spacing; totalPref += spacing;

        // Below the preferred total, sizes shrink towards their minimum; above it, the rest goes to flexible ones.
        float shrink = totalPref > totalMin ? Math.Clamp((mainAvail - totalMin) / (totalPref - totalMin), 0, 1) : 1;
        float spare = MathF.Max(0, mainAvail - totalPref);
        float alignMain = main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        float alignCross = cross == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        // When something is flexible the spare room counts as used, which leaves nothing for
        // alignment to shift.
        float used = totalMin + (totalPref - totalMin) * shrink + (totalFlex > 0 ? spare : 0);
        // Content larger than the room starts at the padding and runs over the far end, whatever
        // the alignment.
        float pos = (main == 0 ? Padding.Left : Padding.Top) + MathF.Max(0, mainAvail - used) * alignMain;

        for (int k = 0; k < kids.Count; k++)
        {
            var c = kids[ReverseArrangement ? kids.Count - 1 - k : k];
            Sizes(c, main, out var min, out var pref, out var flex);
            // With minimum 40, preferred 80 and shrink 0.5 the slot is 60. Spare room is split by
            // weight: 60 over weights 1 and 2 gives 20 and 40.
            float slot = min + (pref - min) * shrink + (totalFlex > 0 ? spare * flex / totalFlex : 0);
            // An uncontrolled child keeps its size inside a slot that may be wider, and the next
            // line aligns it there.
            float mainSize = Controls(main) ? slot : pref;
            float mainPos = pos + (slot - mainSize) * alignMain;

            Sizes(c, cross, out var cmin, out var cpref, out var cflex);
            // A controlled child fills the cross room when it expands or is flexible, but does not
            // go below its minimum; otherwise it stays between minimum and preferred. The inner
            // Max is needed because Math.Clamp throws if its lower bound exceeds the upper.
            float crossSize = Controls(cross)
                ? (Expands(cross) || cflex > 0 ? MathF.Max(cmin, crossAvail) : Math.Clamp(crossAvail, cmin, MathF.Max(cmin, cpref)))
                : cpref;
            float crossPos = (cross == 0 ? Padding.Left : Padding.Top) + (crossAvail - crossSize) * alignCross;

            if (main == 0) Place(c, mainPos, crossPos, mainSize, crossSize);
            else Place(c, crossPos, mainPos, crossSize, mainSize);
            // Advances by the slot and not by the child's size, so room given to an uncontrolled
            // child stays reserved.
            pos += slot + Spacing;
        }
    }
}
