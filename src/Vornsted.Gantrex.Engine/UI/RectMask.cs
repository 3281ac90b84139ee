namespace Vornsted.Gantrex.Engine;

/// <summary>Clips the descendants of its element to the element's rectangle (scroll views).</summary>
public sealed class RectMask : Behaviour
{
    protected override void OnEnable() { if (Transform is RectTransform rt) rt.mask = this; }
    protected override void OnDisable() { if (Transform is RectTransform rt && rt.mask == this) rt.mask = null; }
}
