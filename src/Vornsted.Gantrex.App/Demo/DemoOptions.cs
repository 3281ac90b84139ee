using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Command-line options of the dialog demos and the video setting, taken out before the rest is read:
/// "--demo dialog|toast|sponsor", the economy demos ("--demo upgrades" and the others of
/// <see cref="EconomyDemos"/>), the chest demos ("--demo chests" and the others of <see cref="ChestDemos"/>) and "--videos available|unavailable|cancel". A bare "--demo" stays for the host.
/// </summary>
public sealed class DemoOptions
{
    public string? Demo { get; private set; }
    public VideoMode? Videos { get; private set; }
    /// <summary>"--demo fresh:LOCATION" or "--demo upgraded:LOCATION": a location's painted world.</summary>
    public (Production.LocationType Location, bool Upgraded)? Scenery { get; private set; }
    /// <summary>"--demo mine-plants|mine-grid|mine-dig": the mine's demos.</summary>
    public string? Mine { get; private set; }
    public List<string> Rest { get; } = new();

    /// <summary>The host's arguments with a fresh temporary data folder, unless one is named: a demo never touches the player's save.</summary>
    public static List<string> WithOwnDataFolder(IReadOnlyList<string> hostArgs)
    {
        var args = hostArgs.ToList();
        if (args.Contains("--data-dir")) return args;
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-demo-" + Guid.NewGuid().ToString("N"));
        args.Add("--data-dir");
        args.Add(folder);
        return args;
    }

    public static DemoOptions Split(IReadOnlyList<string> args)
    {
        var o = new DemoOptions();
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] == "--demo" && i + 1 < args.Count && Minigames.Mine.MineDemos.Names.Contains(args[i + 1]))
            {
                o.Mine = args[++i];
                continue;
            }
            if (args[i] == "--demo" && i + 1 < args.Count && (DialogDemos.Names.Contains(args[i + 1]) || EconomyDemos.Names.Contains(args[i + 1]) || ChestDemos.Names.Contains(args[i + 1])))
            {
                o.Demo = args[++i];
                continue;
            }
            if (args[i] == "--demo" && i + 1 < args.Count && SceneryDemo.Parse(args[i + 1]) is { } scenery)
            {
                o.Scenery = scenery;
                i++;
                continue;
            }
            if (args[i] == "--videos")
            {
                var mode = i + 1 < args.Count ? SponsorBreakAds.Parse(args[i + 1]) : null;
                o.Videos = mode ?? throw new ArgumentException("--videos wants available, unavailable or cancel");
                i++;
                continue;
            }
            o.Rest.Add(args[i]);
        }
        return o;
    }
}
