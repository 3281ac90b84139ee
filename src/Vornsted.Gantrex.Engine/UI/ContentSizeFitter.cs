namespace Vornsted.Gantrex.Engine;

/// <summary>Sizes its element to the minimum or preferred size of its layout components (scroll content, labels).</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal override int Phase => 0;

    internal override void Apply()
    {
        var rt = RectTransform;
        Fit(rt, 0, HorizontalFit);
        Fit(rt, 1, VerticalFit);
    }

    private static void Fit(RectTransform rt, int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }
}
