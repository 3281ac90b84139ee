namespace Vornsted.Gantrex.App.Demo;

/// <summary>"--demo NAME" for the casino's demos, taken out before the other options are read.</summary>
public sealed class CasinoDemoOptions
{
    public string? Demo { get; private set; }
    public List<string> Rest { get; } = new();

    public static CasinoDemoOptions Split(IReadOnlyList<string> args)
    {
        var o = new CasinoDemoOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == "--demo" && i + 1 < args.Count && CasinoDemos.Names.Contains(args[i + 1]))
            {
                o.Demo = args[++i];
                continue;
            }
            o.Rest.Add(args[i]);
        }
        return o;
    }
}
