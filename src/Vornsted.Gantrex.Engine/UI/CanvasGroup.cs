namespace Vornsted.Gantrex.Engine;

/// <summary>Fades a UI subtree and can make it ignore or pass through pointer input.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>False: hits on the subtree are swallowed but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False: pointers pass through the subtree to what is below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    protected override void OnEnable() { if (Transform is RectTransform rt) rt.group = this; }
    protected override void OnDisable() { if (Transform is RectTransform rt && rt.group == this) rt.group = null; }
}
