using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>The headless engine with the application object in scene 0, saving to a temporary folder.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost()
    {
        Folder = Path.Combine(Path.GetTempPath(), "gantrex-app-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Host = new HeadlessHost(_ => Scenes.Register(0, "startup", () => ApplicationObject.Create()), Folder);
        Host.Start(0);
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
