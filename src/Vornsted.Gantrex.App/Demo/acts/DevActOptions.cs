using System.Globalization;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// "--act NAME[@SECONDS][,NAME[@SECONDS]...]": the game does something by itself at a game second of its
/// first scene (the start when no second is given), for development and for the kill tests: "research"
/// starts a research, "chest" opens a diamond chest and takes its prizes a moment later, "reset" grows
/// the save and resets its progress, "cloud" saves to the cloud over and over, "blast" digs the mine
/// with its dynamite. Every act also logs a heartbeat the save keeps. Only with "--data-dir" (never the
/// player's own save); taken out before the rest is read.
/// </summary>
public sealed class DevActOptions
{
    public static readonly string[] Names = { DevActs.Research, DevActs.Chest, DevActs.Reset, DevActs.Cloud, DevActs.Blast };

    public List<(string Name, float At)> Acts { get; } = new();
    public List<string> Rest { get; } = new();

    public static DevActOptions Split(IReadOnlyList<string> args)
    {
        var o = new DevActOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--act")
            {
                o.Rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Count) throw new ArgumentException(Usage);
            foreach (var part in args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var fields = part.Split('@');
                float at = 0;
                if (!Names.Contains(fields[0]) || fields.Length > 2
                    || (fields.Length == 2 && (!float.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out at) || at < 0 || !float.IsFinite(at))))
                    throw new ArgumentException(Usage);
                o.Acts.Add((fields[0], at));
            }
        }
        if (o.Acts.Count > 0 && !args.Contains("--data-dir"))
            throw new ArgumentException("--act needs --data-dir (it never touches the player's own save)");
        return o;
    }

    private static string Usage => $"--act takes NAME[@SECONDS] separated by commas; names: {string.Join(", ", Names)}";

    /// <summary>Hands the acts to the first scene that opens.</summary>
    public void Request() => DevActs.Requested = Acts.Count > 0 ? Acts.ToArray() : null;
}
