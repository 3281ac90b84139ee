namespace Vornsted.Gantrex.Engine;

/// <summary>Base of components that size or place rect transforms (fitters, layout groups).</summary>
public abstract class LayoutController : Behaviour
{
    [NonCloned] internal int depth;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on {Name} needs a RectTransform.");

    /// <summary>Sizes or places now. Fitters on an object run before its layout group.</summary>
    internal abstract void Apply();

    /// <summary>Fitters come first on the same object.</summary>
    internal virtual int Phase => 1;

    protected override void OnEnable() => LayoutSystem.Current.Add(this);
    protected override void OnDisable() => LayoutSystem.Current.Remove(this);
}
