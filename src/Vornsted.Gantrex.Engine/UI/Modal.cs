namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Marks a UI subtree as modal: while it is active, pointers reach only the subtree and what is
/// drawn above it; everything below (earlier siblings, lower canvases, the world) gets nothing.
/// </summary>
public sealed class Modal : Behaviour
{
    protected override void OnEnable() { if (Transform is RectTransform rt) rt.modal = this; }
    protected override void OnDisable() { if (Transform is RectTransform rt && rt.modal == this) rt.modal = null; }
}
