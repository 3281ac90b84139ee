using System.Globalization;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Playtest;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The whole arc's pacing, played by the scripted player from a fresh save in a temporary folder: its
/// days of five ten-minute sessions, until every first time of the arc is reached or the days run out. One line per
/// milestone as it is reached, the minute of play first ("14.2 DESERT"), then the targets.
/// </summary>
public static class PacingRun
{
    public const int DefaultDays = 7;

    /// <summary>Arguments: [days] [--seed N] [--diary] [--saves DIR] (a copy of the save folder at every milestone).</summary>
    public static int Run(string[] args)
    {
        int days = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var d) && d > 0 ? d : DefaultDays;
        bool diary = args.Contains("--diary");
        int savesAt = Array.IndexOf(args, "--saves");
        string? saves = savesAt >= 0 && savesAt + 1 < args.Length ? args[savesAt + 1] : null;

        int seedAt = Array.IndexOf(args, "--seed");
        int seed = seedAt >= 0 && seedAt + 1 < args.Length && int.TryParse(args[seedAt + 1], out var sd) ? sd : PlayerSetup.Default.Seed;

        var folder = Path.Combine(Path.GetTempPath(), "gantrex-pacing-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Log.ConsoleEnabled = false;
        using var player = new ScriptedPlayer(folder, PlayerSetup.Default with { Seed = seed });
        if (diary) player.Diary = Console.WriteLine;
        var setup = player.Setup;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "minute milestone   (scripted player: {0} strokes/s, {1} sessions of {2} minutes a day, {3} days at most)",
            setup.StrokesPerSecond, setup.SessionsPerDay, setup.SessionMinutes, days));
        player.Milestones.OnReached += m =>
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-28} day {1} session {2}", m, m.Day, m.Session));
            if (saves is not null) SaveCopy.Take(player, Path.Combine(saves, Slug(m)));
        };
        var started = DateTime.UtcNow;
        player.PlayUntil(() => GameMilestones.AllReached(player.Milestones), days * setup.SessionsPerDay * setup.SessionMinutes);
        var elapsed = DateTime.UtcNow - started;

        Console.WriteLine();
        var report = PacingTargets.Check(player);
        foreach (var line in report.Lines) Console.WriteLine(line);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "played {0:0.0} minutes in {1} sessions ({2} turns, {3} taps, {4} strokes, {5} errors logged) in {6:0.0} s",
            player.ActiveSeconds / 60, player.Sessions, player.Turns, player.Taps, player.Strokes, player.Errors.Count, elapsed.TotalSeconds));
        foreach (var error in player.Errors.Take(10)) Console.WriteLine("  error: " + error);
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        return report.Missed == 0 && player.Errors.Count == 0 ? 0 : 1;
    }

    private static string Slug(Milestone m)
        => string.Format(CultureInfo.InvariantCulture, "{0:000.0}-{1}", m.Minute, m.Name.Replace(' ', '-').ToLowerInvariant());
}
