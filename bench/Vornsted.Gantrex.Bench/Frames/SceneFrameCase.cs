using Vornsted.Gantrex.App;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Frames;

/// <summary>
/// One row of the frame table run as a bench case: the row's scene started the way "--scene" starts it,
/// on the grown save of "--preset late" in a fresh temporary folder, its dialog opened a second in, and
/// the frames measured once it has settled.
/// </summary>
public sealed class SceneFrameCase(FrameRow row) : IBenchCase
{
    /// <summary>The dialog opens a second in; the rest of the warm-up lets its entrance finish.</summary>
    public const int OpenAtFrame = 60;

    private Opener? _opener;

    public string Name => row.Name;

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "gantrex-frames-" + Guid.NewGuid().ToString("N"));

    public int? Warmup => 300;

    /// <summary>What went wrong with the row itself (its dialog closed before the end, or one opened over the bare scene), or null.</summary>
    public string? Problem { get; private set; }

    public void Build(HeadlessHost host)
    {
        Directory.CreateDirectory(Folder);
        AppInfo.DataFolder = Folder;
        LatePreset.Requested = true;
        GameScenes.Register(LocationsContainer.Get(row.Scene).SceneName);
        host.Start(0);
        _opener = new GameObject("FrameRowOpener").AddComponent<Opener>();
        _opener.Row = row;
    }

    /// <summary>Removes the row's data folder once its host is gone.</summary>
    public void DeleteFolder()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public void Measured(HeadlessHost host)
    {
        var registry = OilDialogsContainer.Find();
        if (_opener is null || registry is null) Problem = "the scene has no dialog registry";
        else if (row.Open is null && registry.HasActiveDialog()) Problem = "a dialog opened over the bare scene: " + registry.ActiveDialogs[^1].Name;
        else if (row.Open is not null && (_opener.Shown is not { } shown || !EngineObject.IsAlive(shown) || !shown.ActiveInHierarchy))
            Problem = _opener.Shown is null ? "the dialog did not open" : "the dialog closed before the frames were measured";
    }

    private sealed class Opener : Behaviour
    {
        public FrameRow? Row;
        public GameObject? Shown;
        private int _frames;

        protected override void OnUpdate()
        {
            if (++_frames < OpenAtFrame || Row is null) return;
            Enabled = false;
            if (OilDialogsContainer.Find() is not { } registry) return;
            // Whatever the scene opened by itself on arrival (the island's rent, the daily wheel) is closed,
            // unless it is the row's own dialog.
            if (!Row.Own) while (registry.OnBackKey()) { }
            if (Row.Open is not null) Shown = Row.Open(registry);
        }
    }
}
