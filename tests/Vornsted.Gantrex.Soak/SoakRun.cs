using System.Diagnostics;
using System.Globalization;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// The soak: the real game in the headless host, played by <see cref="Monkey"/> for a number of game
/// minutes, with <see cref="Checks"/> after every game second. Every close and open of the game (the
/// random ones and the last one) compares every saved value with what the next start reads back.
/// Seeded: the same settings give the same run.
/// </summary>
public sealed class SoakRun
{
    /// <summary>Where the game's clock stands when a soak begins (the same for every run).</summary>
    public static readonly DateTime ClockStart = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private readonly SoakSettings _settings;
    private readonly SoakReport _report = new();
    private readonly ErrorTrap _errors = new();
    private readonly Checks _checks;
    private double _played;      // game seconds of the whole soak
    private double _nextCheck;
    private double _lastUnscaled;
    private string _leg = "";
    private Stopwatch? _cloudWall;   // real time since the running cloud operation was first seen
    private double _cloudOwed;       // game seconds stepped since then

    private SoakRun(SoakSettings settings)
    {
        _settings = settings;
        _checks = new Checks(_report, _errors);
    }

    internal SoakGame Game { get; private set; } = null!;

    /// <summary>Runs a whole soak and returns its figures and violations.</summary>
    public static SoakReport Run(SoakSettings settings)
    {
        var run = new SoakRun(settings);
        try { run.RunAll(); }
        finally { run._errors.Dispose(); }
        return run._report;
    }

    private void RunAll()
    {
        string root = _settings.Folder ?? Path.Combine(Path.GetTempPath(), "gantrex-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        try
        {
            double total = _settings.Minutes * 60;
            switch (_settings.Start)
            {
                case SoakStart.Fresh: Leg("fresh", false, total, root); break;
                case SoakStart.Late: Leg("late", true, total, root); break;
                default:
                    Leg("fresh", false, total / 2, root);
                    Leg("late", true, total / 2, root);
                    break;
            }
            _report.Minutes = _played / 60;
        }
        finally
        {
            if (_settings.Folder is null)
                try { Directory.Delete(root, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private void Leg(string name, bool late, double seconds, string root)
    {
        _leg = name;
        _checks.Leg = name;
        var folder = Path.Combine(root, name);
        Directory.CreateDirectory(folder);
        int seed = unchecked(_settings.Seed * 31 + (late ? 2 : 1));
        Game = new SoakGame(folder, seed, ClockStart.Ticks);
        try
        {
            Game.Start();
            Started();
            if (late)
            {
                Game.Host.Step();
                LatePreset.Apply();
                // A grown player holds casino tokens (won from chests and the wheel): the casino's games open.
                CasinoUtils.AppendTokensAmount(60, TokenType.Silver);
                CasinoUtils.AppendTokensAmount(15, TokenType.Gold);
            }
            var monkey = new Monkey(seed, this);
            double end = _played + seconds;
            long lastMinute = -1;
            while (_played < end)
            {
                string kind, where;
                _settings.Trace?.Flush();
                try { (kind, where) = monkey.Next(); }
                catch (Exception e)
                {
                    // The engine logs what its behaviours throw; what reaches the soak broke the host itself.
                    _report.Violate("exception", e.GetType().Name + " " + e.Message, e.ToString().Split('\n')[0], _leg, _played / 60);
                    (kind, where) = ("exception", "");
                }
                Account();
                _report.Event(kind, where);
                _settings.Trace?.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:0.00} {1} {2} {3}", _played, Game.Running ? Scenes.ActiveName : "-", kind, where));
                if (Game.Running) _report.SawScene(Scenes.ActiveName);
                if (Game.Running && Game.Host.World.QuitRequested) Restart(TimeSpan.FromMinutes(1));
                long minute = (long)(_played / 60);
                if (minute != lastMinute && _settings.Progress is { } progress)
                {
                    lastMinute = minute;
                    progress.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} {1} min: {2} events, {3} scenes, {4} violations, in {5}",
                        name, minute, _report.Events, _report.Scenes, _report.Violations.Count, Scenes.ActiveName));
                }
            }
            // The last close: everything saved reads back in the next start, and the game opens cleanly.
            Restart(TimeSpan.FromMinutes(5));
            Play(2, 1f / 30f);
            Game.Stop();
        }
        finally { Game.Dispose(); }
    }

    /// <summary>Steps the game for <paramref name="seconds"/> in frames of <paramref name="delta"/>, checking after every game second.</summary>
    internal void Play(double seconds, float delta)
    {
        int frames = Math.Max(1, (int)Math.Ceiling(seconds / delta));
        for (int i = 0; i < frames; i++)
        {
            Game.Host.Step(1, delta);
            Account();
        }
    }

    // Counts the frames stepped since the last look (the host's own input steps too) and checks at each new game second.
    private void Account()
    {
        if (!Game.Running) return;
        double now = GameTime.UnscaledTime;
        PaceCloud(Math.Max(0, now - _lastUnscaled));
        _played += Math.Max(0, now - _lastUnscaled);
        _lastUnscaled = now;
        while (_played >= _nextCheck)
        {
            _nextCheck += 1;
            _checks.Run(_played);
            _settings.EverySecond?.Invoke(_played);
        }
    }

    // The soak steps hundreds of game seconds a wall second, but the cloud save's worker runs in real time and the
    // save gives it 15 seconds of frames: while one runs, the frames keep to the wall clock (a frame's time each,
    // a clock jump counted as a second), as on a real machine.
    private void PaceCloud(double step)
    {
        if (Context.Instance is null || !EngineObject.IsAlive(Context.SavingHelper) || !Context.SavingHelper.InAction)
        {
            _cloudWall = null;
            return;
        }
        if (_cloudWall is null)
        {
            _cloudWall = Stopwatch.StartNew();
            _cloudOwed = 0;
        }
        _cloudOwed += Math.Min(step, 1);
        double wait = _cloudOwed - _cloudWall.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    /// <summary>
    /// Closes the game, lets <paramref name="closed"/> pass and opens it again: every value the game held
    /// when it closed must be in its data folder as it was, and the next start must load every one.
    /// </summary>
    internal void Restart(TimeSpan closed)
    {
        _checks.Minute = _played / 60;
        _checks.Errors();
        var types = Context.DataHelper.RecordTypes;
        var held = Game.Stop();
        _checks.Errors();
        var onDisk = SaveSnapshot.Read(Game.Folder, types);
        foreach (var (key, was, now) in held.Differences(onDisk))
            Violate("save", key, $"{key} was {was} when the game closed, read back {now}");
        _checks.Errors();
        Game.Wait(closed);
        Game.Start();
        _report.Restarts++;
        Started();
        // The start itself writes (the session count, the visit): what matters is that nothing read is lost or damaged.
        var loaded = SaveSnapshot.Take(Context.DataHelper, Preferences.Store as MemoryPreferenceStore);
        foreach (var key in onDisk.MissingFrom(loaded))
            Violate("save", "load " + key, $"{key} is in the data folder but the next start did not load it");
        foreach (var key in SaveSnapshot.DamagedRecords(Context.DataHelper))
            Violate("save", "digest " + key, $"{key} read back with a digest that does not match");
        _report.Checks += held.Count + onDisk.Count;
    }

    private void Violate(string check, string subject, string detail) => _report.Violate(check, subject, detail, _leg, _played / 60);

    private void Started()
    {
        _checks.Restarted();
        _lastUnscaled = GameTime.UnscaledTime;
        _report.SawScene(Scenes.ActiveName);
    }
}
