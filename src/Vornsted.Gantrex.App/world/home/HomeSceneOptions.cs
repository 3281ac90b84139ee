namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The game's own command-line options, taken out before the host reads the rest:
/// "--scene home" starts in the home field, "--pump-demo" works the pump by itself (for screenshots).
/// </summary>
public sealed class HomeSceneOptions
{
    public string? StartScene { get; private set; }
    public bool PumpDemo { get; private set; }
    public List<string> HostArgs { get; } = new();

    public static HomeSceneOptions Split(IReadOnlyList<string> args)
    {
        var o = new HomeSceneOptions();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--scene":
                    if (i + 1 >= args.Count || args[i + 1] != HomeScene.Name)
                        throw new ArgumentException($"--scene knows only '{HomeScene.Name}'");
                    o.StartScene = args[++i];
                    break;
                case "--pump-demo":
                    o.PumpDemo = true;
                    break;
                default:
                    o.HostArgs.Add(args[i]);
                    break;
            }
        }
        return o;
    }
}
