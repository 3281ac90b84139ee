namespace Vornsted.Gantrex.Library.UI;

/// <summary>Starts slow and speeds up: a quarter of the way at half the time.</summary>
public sealed class AccelerateInterpolator : IInterpolator
{
    public float Apply(float a) => a * a;
}
