using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// A player who plays the real game in the headless host on one data folder, only by the input a person
/// gives (taps, drags, the back key), on a manual clock. Its day is a few short sessions with the game
/// closed in between. Each turn it tries its activities in order and does the first that has something
/// to do; the activities are small strategies (follow the faces, collect, sell, buy, pump...).
/// </summary>
public sealed class ScriptedPlayer : IDisposable
{
    private static readonly DateTime FirstDay = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private readonly List<string> _errors = new();
    private long _sessionStartTicks;
    private double _finishedSeconds;

    public ScriptedPlayer(string folder, PlayerSetup? setup = null, IEnumerable<Activity>? activities = null)
    {
        Folder = folder;
        Setup = setup ?? PlayerSetup.Default;
        Hands = new Hands(this);
        Travel = new Travel(this);
        Plan = new Plan(Setup);
        Activities = (activities ?? Playtest.Activities.Greedy()).ToList();
        GameMilestones.WatchAll(Milestones);
    }

    public string Folder { get; }
    public PlayerSetup Setup { get; }
    public Hands Hands { get; }
    public Travel Travel { get; }
    public Plan Plan { get; }
    public List<Activity> Activities { get; }
    public Milestones Milestones { get; } = new();

    /// <summary>The running game, or nothing while it is closed.</summary>
    public HeadlessHost? Host { get; private set; }
    public bool IsOpen => Host is not null;

    /// <summary>Sessions played (and the one playing), from 0.</summary>
    public int Sessions { get; private set; }
    public int Day => Sessions / Setup.SessionsPerDay;
    public int SessionOfDay => Sessions % Setup.SessionsPerDay;

    /// <summary>Seconds of play so far, the game's own clock while it was open.</summary>
    public double ActiveSeconds => _finishedSeconds + SessionSeconds;
    public double SessionSeconds => Host is null ? 0 : (Host.Clock.UtcTicks - _sessionStartTicks) / (double)TimeSpan.TicksPerSecond;

    /// <summary>The longest stretch of play, in seconds, with nothing bought or collected.</summary>
    public double LongestIdleStretch => Math.Max(_longestStretch, ActiveSeconds - _lastReach);

    /// <summary>Notes a purchase or a collection: something was within reach.</summary>
    public void Collected()
    {
        _longestStretch = Math.Max(_longestStretch, ActiveSeconds - _lastReach);
        _lastReach = ActiveSeconds;
    }

    private double _lastReach, _longestStretch;

    public int Taps { get; internal set; }
    public int Strokes { get; internal set; }
    public int Turns { get; private set; }

    /// <summary>The activity that acted last, and how many turns in a row nothing did.</summary>
    public Activity? LastActivity { get; private set; }

    /// <summary>Error lines the game logged while it was played.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Where the player says what it does (nothing unless set).</summary>
    public Action<string>? Diary { get; set; }

    /// <summary>The clock of a session's start: days from the first, sessions a few hours apart from the morning.</summary>
    public long SessionStartTicks(int session)
    {
        int day = session / Setup.SessionsPerDay, k = session % Setup.SessionsPerDay;
        var at = FirstDay.AddDays(day).AddHours(Setup.FirstSessionHour + k * Setup.HoursBetweenSessions);
        return at.Ticks;
    }

    public void Note(string line) => Diary?.Invoke($"[{ActiveSeconds / 60:0.0} d{Day + 1}s{SessionOfDay + 1}] {line}");

    /// <summary>Starts the game on the folder as the desktop does: the start-up scene first.</summary>
    public void Open()
    {
        if (Host is not null) return;
        GameRandom.Seed(Setup.Seed + Sessions);
        Log.AddSink(OnLog);
        var host = new HeadlessHost(_ => GameScenes.Register(), Folder);
        host.Clock.UtcTicks = Math.Max(SessionStartTicks(Sessions), LastClosedTicks);
        _sessionStartTicks = host.Clock.UtcTicks;
        Host = host;
        Terms.Reload();
        host.Start(0);
        host.Step();
    }

    private long LastClosedTicks { get; set; }

    /// <summary>Closes the game as closing the window does, and lets the file go.</summary>
    public void Close()
    {
        if (Host is not { } host) return;
        _finishedSeconds += SessionSeconds;
        LastClosedTicks = host.Clock.UtcTicks;
        host.Quit();
        host.Dispose();
        Host = null;
        Log.RemoveSink(OnLog);
        SqliteConnection.ClearAllPools();
        Sessions++;
    }

    private void OnLog(Log.Level level, string line)
    {
        if (level == Log.Level.Error) lock (_errors) _errors.Add(line);
    }

    /// <summary>One turn: the first activity with something to do does it; else the player looks on a moment.</summary>
    public void Turn()
    {
        Turns++;
        Activity? acted = null;
        foreach (var activity in Activities)
        {
            if (!activity.TryAct(this)) continue;
            acted = activity;
            break;
        }
        if (acted is null) Hands.Wait(1);
        LastActivity = acted;
        Milestones.Check(this);
    }

    /// <summary>Plays one session: opens the game, plays its minutes (or until <paramref name="stop"/>), closes it.</summary>
    /// <returns>Whether <paramref name="stop"/> was reached.</returns>
    public bool PlaySession(Func<bool>? stop = null)
    {
        Open();
        try
        {
            while (SessionSeconds < Setup.SessionMinutes * 60)
            {
                if (stop?.Invoke() == true) return true;
                Turn();
            }
            return stop?.Invoke() == true;
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Plays whole sessions until the goal holds (read while the game is open) or the minutes of play run out.</summary>
    public bool PlayUntil(Func<bool> goal, double maxMinutes)
    {
        while (ActiveSeconds < maxMinutes * 60)
            if (PlaySession(goal)) return true;
        return false;
    }

    public void Dispose() => Close();
}
