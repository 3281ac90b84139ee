namespace Vornsted.Gantrex.App.Demo;

/// <summary>"--demo NAME" for the laboratory, constructor, forge and catalogue demos, taken out before the other options are read.</summary>
public sealed class LabDemoOptions
{
    public string? Demo { get; private set; }
    public List<string> Rest { get; } = new();

    public static LabDemoOptions Split(IReadOnlyList<string> args)
    {
        var o = new LabDemoOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == "--demo" && i + 1 < args.Count && LabDemos.Names.Contains(args[i + 1]))
            {
                o.Demo = args[++i];
                continue;
            }
            o.Rest.Add(args[i]);
        }
        return o;
    }
}
