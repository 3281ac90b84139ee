namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Runs the engine with no window: frames stepped by hand, a manual clock, preferences in memory or
/// in a folder, links recorded instead of opened. Tests drive real scenes through it.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float DefaultDelta = 1f / 60f;

    public HeadlessHost(Action<World>? registerScenes = null, string? dataFolder = null, int width = 540, int height = 960)
    {
        World = World.Reset();
        Clock = new ManualClock();
        Engine.Clock.Current = Clock;
        DataFolder = dataFolder;
        Preferences.Store = dataFolder is null
            ? new MemoryPreferenceStore()
            : new FilePreferenceStore(System.IO.Path.Combine(dataFolder, "preferences.json"));
        if (dataFolder is not null) AppInfo.DataFolder = dataFolder;
        AppInfo.UrlOpener = uri => { OpenedUrls.Add(uri); return true; };
        Screen.SetSize(width, height);
        registerScenes?.Invoke(World);
        InitInput();
    }

    public World World { get; }
    public ManualClock Clock { get; }
    public string? DataFolder { get; }
    public List<Uri> OpenedUrls { get; } = new();

    /// <summary>Builds a registered scene now (as the desktop host does with scene 0).</summary>
    public HeadlessHost Start(int sceneIndex = 0)
    {
        World.LoadNow(sceneIndex);
        return this;
    }

    public HeadlessHost Start(string sceneName)
    {
        World.LoadNow(sceneName);
        return this;
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="delta"/> seconds; the clock moves with real time.</summary>
    public HeadlessHost Step(int frames = 1, float delta = DefaultDelta)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.AdvanceSeconds(delta);
            BeforeFrameInput();
            World.Tick(delta);
            AfterFrameInput();
        }
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public HeadlessHost Advance(float seconds, float delta = DefaultDelta)
    {
        int frames = (int)MathF.Ceiling(seconds / delta - 1e-4f);
        return Step(Math.Max(frames, 0), delta);
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000, float delta = DefaultDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1, delta);
        }
        return condition();
    }

    public void Pause() => World.SetPaused(true);
    public void Resume() => World.SetPaused(false);
    public void Focus(bool hasFocus) => World.SetFocus(hasFocus);

    /// <summary>Quits as closing the window does: quit callbacks, then every object destroyed.</summary>
    public void Quit() => World.Quit();

    public void Dispose()
    {
        World.Quit();
        Engine.Clock.Current = new SystemClock();
        Preferences.Store = new MemoryPreferenceStore();
        GameRandom.IntOverride = null;
        GameRandom.FloatOverride = null;
        GameRandom.UnitOverride = null;
    }

    partial void InitInput();
    partial void BeforeFrameInput();
    partial void AfterFrameInput();
}
