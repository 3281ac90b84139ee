namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--demo list" starts the long-list showcase instead of the engine showcase (for the window
/// tests); taken out before the host reads the rest, where a bare "--demo" still means the showcase.
/// </summary>
public sealed class DemoSceneOptions
{
    public string? Scene { get; private set; }
    public List<string> Rest { get; } = new();

    public static DemoSceneOptions Split(IReadOnlyList<string> args)
    {
        var o = new DemoSceneOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == "--demo" && i + 1 < args.Count && args[i + 1] == ListDemoScene.Name)
            {
                o.Scene = args[++i];
                continue;
            }
            o.Rest.Add(args[i]);
        }
        return o;
    }

    /// <summary>Registers the chosen showcase as scene 0; false when none was chosen.</summary>
    public bool Register()
    {
        if (Scene != ListDemoScene.Name) return false;
        ListDemoScene.Register(0);
        return true;
    }
}
