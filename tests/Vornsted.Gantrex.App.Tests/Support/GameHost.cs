using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// The headless engine with the application object in scene 0 over a save file in a temporary folder,
/// and the game's own scenes registered after it. The engine keeps one world per process.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly bool _ownsFolder;

    public GameHost(TempFolder? folder = null, int writerIntervalMs = 20, Action? registerScenes = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? new TempFolder();
        // Companions registered by an earlier test's game scenes would ride along; the game's own scenes register them again.
        ApplicationObject.ClearCompanions();
        Host = new HeadlessHost(w =>
        {
            Scenes.Register(0, "startup", () =>
            {
                // As on every path of the game: the hooks are in before the save store loads.
                GameApplication.InstallHooks();
                var app = ApplicationObject.Create();
                app.GetComponent<SqliteManager>()!.WriterIntervalMilliseconds = writerIntervalMs;
            });
            registerScenes?.Invoke();
        }, Folder.Path);
        Host.Start(0);
    }

    public TempFolder Folder { get; }
    public HeadlessHost Host { get; }
    public DataHelper Data => Context.DataHelper;
    public SqliteDataContainer Container => (SqliteDataContainer)Data.Data!;
    public string DatabasePath => Path.Combine(Folder.Path, SqliteManager.DefaultFileName);

    /// <summary>Loads a game scene and runs its first frame.</summary>
    public GameHost Load(string scene)
    {
        Scenes.Load(scene);
        Host.Step();
        Host.Step();
        return this;
    }

    /// <summary>Waits (bounded) until the writer thread has committed everything queued so far.</summary>
    public void WaitForWriter()
    {
        // Pending first, then writing: the writer marks itself busy before it empties the queue.
        bool Done() => Container.PendingCount == 0 && !Container.IsWriting;
        var deadline = Environment.TickCount64 + 10_000;
        while (!Done() && Environment.TickCount64 < deadline) Thread.Sleep(5);
        Assert.True(Done(), "the writer did not commit its batch");
    }

    /// <summary>Reads a value from the save file through a separate connection.</summary>
    public object? ReadFile(string table, string name)
    {
        using var c = SqliteManager.Open(DatabasePath);
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT Value FROM \"{table}\" WHERE PrefName = $n";
        cmd.Parameters.AddWithValue("$n", name);
        return cmd.ExecuteScalar();
    }

    public void Dispose()
    {
        Host.Dispose();
        SqliteConnection.ClearAllPools();
        if (_ownsFolder) Folder.Dispose();
    }
}
