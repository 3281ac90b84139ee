using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// The real game in the headless host over one data folder, started as the desktop starts it (the
/// start-up scene, its consent, then home), and ended and started again as a player closes and opens
/// it: the clock goes on across restarts, the preferences are saved on the way out.
/// </summary>
internal sealed class SoakGame : IDisposable
{
    private readonly string _folder;
    private long _clockTicks;
    private int _starts;
    private readonly int _seed;

    public SoakGame(string folder, int seed, long clockTicks)
    {
        _folder = folder;
        _seed = seed;
        _clockTicks = clockTicks;
    }

    public HeadlessHost Host { get; private set; } = null!;
    public string Folder => _folder;
    public bool Running { get; private set; }
    public long ClockTicks => Running ? Host.Clock.UtcTicks : _clockTicks;

    /// <summary>Opens the game: its first scene built, nothing stepped yet.</summary>
    public void Start()
    {
        Host = new HeadlessHost(_ => GameScenes.Register(), _folder);
        Host.Clock.UtcTicks = _clockTicks;
        // The game's own random draws repeat with the soak's seed, each start its own stream.
        GameRandom.Seed(unchecked(_seed * 7919 + _starts++));
        Host.Start(0);
        Running = true;
    }

    /// <summary>
    /// Closes the game as closing the window does (quit, preferences saved) and returns what it held at
    /// the end, read from the store it left behind.
    /// </summary>
    public SaveSnapshot Stop()
    {
        var data = Context.DataHelper;
        var preferences = Preferences.Store as MemoryPreferenceStore;
        _clockTicks = Host.Clock.UtcTicks;
        Host.Quit();
        Preferences.Save();
        var snapshot = SaveSnapshot.Take(data, preferences);
        Host.Dispose();
        SqliteConnection.ClearAllPools();
        Running = false;
        return snapshot;
    }

    /// <summary>Time passes while the game is closed.</summary>
    public void Wait(TimeSpan span) => _clockTicks += span.Ticks;

    public void Dispose()
    {
        if (!Running) return;
        try { Host.Dispose(); } catch (Exception e) { Log.Exception(e, "soak: closing the game"); }
        SqliteConnection.ClearAllPools();
        Running = false;
    }
}
