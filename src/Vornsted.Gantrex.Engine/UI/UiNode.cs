namespace Vornsted.Gantrex.Engine;

/// <summary>One element of a canvas's flattened tree (hierarchy pre-order), rebuilt each frame it is needed.</summary>
internal struct UiNode
{
    public RectTransform Rect;
    public Graphic? Graphic;
    public float Alpha;
    public bool Interactable;
    public bool BlocksRaycasts;
    /// <summary>Clip from ancestor masks in window pixels; applies to this node.</summary>
    public bool HasClip;
    public RectF Clip;
    /// <summary>This node masks its descendants to <see cref="OwnClip"/>.</summary>
    public bool PushesClip;
    public RectF OwnClip;
    public bool IsModal;
    /// <summary>Index after the last descendant.</summary>
    public int End;
}
