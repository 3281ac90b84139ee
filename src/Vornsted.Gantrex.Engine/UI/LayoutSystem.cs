namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Runs layout controllers (fitters and layout groups) after late updates, parents before
/// children, and again on demand before drawing or hit testing.
/// </summary>
public sealed class LayoutSystem : IWorldSystem
{
    private readonly List<LayoutController> _controllers = new();

    public int Order => 900;

    public static LayoutSystem Current => World.Current.GetOrAddSystem<LayoutSystem>();

    internal void Add(LayoutController c) { if (!_controllers.Contains(c)) _controllers.Add(c); }
    internal void Remove(LayoutController c) => _controllers.Remove(c);

    /// <summary>The frame whose late update laid everything out (drawing skips a second pass then).</summary>
    internal long LastFullRunFrame { get; private set; } = -1;

    public void LateUpdate()
    {
        Run();
        LastFullRunFrame = GameTime.FrameCount;
    }

    /// <summary>Lays out every active controller.</summary>
    public void Run() => Run(null);

    /// <summary>
    /// Lays out the controllers under <paramref name="root"/> (all when null): fitters deepest first so
    /// content sizes settle, then everything shallowest first so parents place children last sized.
    /// </summary>
    public void Run(RectTransform? root) => Apply(_controllers, root);

    internal static void Apply(List<LayoutController> list, RectTransform? root)
    {
        if (list.Count == 0) return;
        for (int i = 0; i < list.Count; i++) list[i].depth = Depth(list[i].Transform);
        for (int i = 1; i < list.Count; i++)
        {
            var c = list[i];
            int j = i - 1;
            while (j >= 0 && (list[j].depth > c.depth || list[j].depth == c.depth && list[j].Phase > c.Phase)) { list[j + 1] = list[j]; j--; }
            list[j + 1] = c;
        }
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].Phase == 0 && Under(list[i], root)) Guard(list[i]);
        for (int i = 0; i < list.Count; i++)
            if (Under(list[i], root)) Guard(list[i]);
    }

    private static bool Under(LayoutController c, RectTransform? root) => root is null || c.Transform.IsChildOf(root);

    private static void Guard(LayoutController c)
    {
        if (!c.Enabled || c.IsDestroyed) return;
        try { c.Apply(); }
        catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} on {c.Name}"); }
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
