namespace Vornsted.Gantrex.Engine;

/// <summary>Lays out a subtree now instead of at the end of the frame.</summary>
public static class LayoutRebuilder
{
    /// <summary>
    /// Runs every fitter and layout group under <paramref name="root"/>, also ones on objects made
    /// this frame whose components have not started yet.
    /// </summary>
    public static void ForceRebuild(RectTransform root)
    {
        var list = root.GameObject.GetComponentsInChildren<LayoutController>();
        LayoutSystem.Apply(list, null);
    }
}
