namespace Vornsted.Gantrex.Engine;

/// <summary>Lays out a subtree now instead of at the end of the frame.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuild(RectTransform root) => LayoutSystem.Current.Run(root);
}
