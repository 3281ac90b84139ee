namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--preset late": fill the data folder with a grown save when the first scene opens (development,
/// only with "--data-dir", never the player's own save). Taken out before the rest is read.
/// </summary>
public sealed class PresetOptions
{
    public static readonly string[] Names = { "late" };

    public string? Preset { get; private set; }
    public List<string> Rest { get; } = new();

    public static PresetOptions Split(IReadOnlyList<string> args)
    {
        var o = new PresetOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--preset")
            {
                o.Rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Count || !Names.Contains(args[i + 1]))
                throw new ArgumentException($"--preset takes one of: {string.Join(", ", Names)}");
            o.Preset = args[++i];
        }
        if (o.Preset is not null && !args.Contains("--data-dir"))
            throw new ArgumentException("--preset needs --data-dir (it never touches the player's own save)");
        return o;
    }

    /// <summary>Asks for the preset to be written when the first scene is built.</summary>
    public void Request()
    {
        if (Preset == "late") LatePreset.Requested = true;
    }
}
