using System.Globalization;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>The desktop host's command line.</summary>
public sealed class HostOptions
{
    public string Title { get; set; } = "Game";
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    /// <summary>Where the save and preferences live.</summary>
    public string DataFolder { get; set; } = AppInfo.DefaultDataFolder();
    /// <summary>When set, the game runs <see cref="ScreenshotSeconds"/> seconds, saves the window as a PNG here and quits.</summary>
    public string? ScreenshotPath { get; set; }
    public float ScreenshotSeconds { get; set; } = 2f;
    /// <summary>Overrides the system language ("en", "ru", ...).</summary>
    public string? Language { get; set; }
    /// <summary>Runs the engine's showcase scene instead of the game (screenshot tests use it).</summary>
    public bool Demo { get; set; }

    public const string Usage = "options: --data-dir DIR  --screenshot FILE.png [--seconds S]  --lang xx  --demo";

    /// <summary>Reads the options; throws <see cref="ArgumentException"/> with a readable message on a bad command line.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args, string title)
    {
        var o = new HostOptions { Title = title };
        for (int i = 0; i < args.Count; i++)
        {
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{args[i]} needs a value; {Usage}");
                return args[++i];
            }
            switch (args[i])
            {
                case "--data-dir": o.DataFolder = Path.GetFullPath(Value()); break;
                case "--screenshot": o.ScreenshotPath = Path.GetFullPath(Value()); break;
                case "--seconds":
                {
                    var v = Value();
                    if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s >= 0) || s > 3600)
                        throw new ArgumentException($"--seconds wants a number of seconds (0 to 3600), not '{v}'");
                    o.ScreenshotSeconds = s;
                    break;
                }
                case "--lang":
                {
                    var v = Value().Trim().ToLowerInvariant();
                    if (v.Length is < 2 or > 8 || !v.All(c => char.IsAsciiLetter(c) || c == '-'))
                        throw new ArgumentException($"--lang wants a language code such as en or ru, not '{v}'");
                    o.Language = v;
                    break;
                }
                case "--demo": o.Demo = true; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'; {Usage}");
            }
        }
        return o;
    }
}
