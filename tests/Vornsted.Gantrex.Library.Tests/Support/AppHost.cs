using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.Tests.Support;

/// <summary>
/// The headless engine with a start-up scene (index 0) holding the application object, and a second
/// scene to move to, over a save database in a temporary folder. The engine keeps one world per
/// process, so only one of these runs at a time.
/// </summary>
public sealed class AppHost : IDisposable
{
    private readonly bool _ownsFolder;

    public AppHost(TempFolder? folder = null, int writerIntervalMs = 1000, Action<GameObject>? extendApplicationObject = null, bool ownsFolder = false)
    {
        _ownsFolder = folder is null || ownsFolder;
        Folder = folder ?? new TempFolder();
        WriterIntervalMs = writerIntervalMs;
        Host = new HeadlessHost(w =>
        {
            Scenes.Register(0, "startup", () =>
            {
                var app = ApplicationObject.Create();
                app.GetComponent<SqliteManager>()!.WriterIntervalMilliseconds = WriterIntervalMs;
                extendApplicationObject?.Invoke(app);
                StartupBuilds++;
            });
            Scenes.Register(1, "home", () => { new GameObject("home-root"); });
        }, Folder.Path);
    }

    public TempFolder Folder { get; }
    public HeadlessHost Host { get; }
    public int WriterIntervalMs { get; set; }
    public int StartupBuilds { get; private set; }

    public string DatabasePath => Path.Combine(Folder.Path, SqliteManager.DefaultFileName);

    public AppHost Start()
    {
        Host.Start(0);
        return this;
    }

    public PelmarDataHelper Data => PelmarContext.DataHelper;

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, waiting on the wall clock between them: for work
    /// another thread finishes (a frame count alone runs out before a busy thread pool gets to it).
    /// </summary>
    public bool StepUntilOtherThread(Func<bool> condition, int timeoutMs = 10_000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline) return false;
            Host.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    public SqliteDataContainer Container => (SqliteDataContainer)Data.Data!;

    /// <summary>A separate connection to the save file, as another program would open it.</summary>
    public SqliteConnection OpenFile() => SqliteManager.Open(DatabasePath);

    /// <summary>Closes the game as closing the window does, then opens it again on the same file.</summary>
    public AppHost Restart()
    {
        Host.Dispose();
        return new AppHost(Folder, WriterIntervalMs).Start();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder) Folder.Dispose();
    }
}
