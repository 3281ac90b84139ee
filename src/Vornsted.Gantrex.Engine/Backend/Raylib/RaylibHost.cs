using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// The desktop main loop: a resizable portrait window, the mouse as touch, the window's minimise,
/// focus and close turned into the world's pause, focus and quit, 60 frames per second.
/// </summary>
public static class RaylibHost
{
    private const int StartupProfileFrames = 600;

    /// <summary>
    /// Runs the game until the window closes or the game quits; returns the process exit code.
    /// <paramref name="warmUp"/>, when given, runs on a spare core while the window opens: what the first
    /// frame will ask for that thread-safe caches can hold (the first scene's pictures, say).
    /// </summary>
    public static int Run(HostOptions options, Action<World> registerScenes, Action? warmUp = null)
    {
        // From here on, a terminate, interrupt or hang-up ends the game as closing the window does.
        using var signals = QuitSignals.Register();
        if (string.IsNullOrEmpty(options.DataFolder))
        {
            Console.Error.WriteLine("There is no home folder to keep the save in; start the game with --data-dir DIR.");
            return 1;
        }
        try { DataFolders.Create(options.DataFolder); }
        catch (IOException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using var folderLock = DataFolderLock.TryAcquire(options.DataFolder);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"The game is already running on {options.DataFolder}: only one copy can play on a save at a time.");
            return 1;
        }

        StartupProfile.Start(options.DataFolder);
        if (warmUp is not null) BackgroundWork.Start(warmUp, "warming up");
        // The world is set up, the preferences read and the first scene built on a spare core while the
        // window opens (a fifth of a second of the main thread waiting on the display): a build only makes
        // objects, pictures and the save's services, and nothing else touches the world until it is done.
        var firstScene = Task.Run(() =>
        {
            var built = World.Reset();
            AppInfo.DataFolder = options.DataFolder;
            if (options.Language is not null) AppInfo.SystemLanguage = options.Language;
            Preferences.Store = new FilePreferenceStore(Path.Combine(options.DataFolder, "preferences.json"));
            Clock.Current = new SystemClock();
            EngineSystems.Install(built);
            built.GetOrAddSystem<AudioSystem>(); // keeps the device fed (with silence when nothing plays)
            Screen.SetSize(options.Width, options.Height);
            registerScenes(built);
            built.LoadNow(0);
            return built;
        });

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("[Host] could not open a window (is a display available?)");
            firstScene.GetAwaiter().GetResult().Quit(); // the save opened meanwhile is closed as on any quit
            return 2;
        }
        RL.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        RL.SetWindowMinSize(180, 320);

        var backend = new RaylibRenderBackend();
        var audio = RaylibAudioOutput.Open();
        var world = firstScene.GetAwaiter().GetResult();
        world.SetService<IRenderBackend>(backend);
        world.SetService<IAudioOutput>(audio);
        X11DisplayLoss.Watch(() =>
        {
            world.Quit();
            Preferences.Save();
        });
        RL.SetTargetFPS(GameTime.TargetFrameRate);
        int appliedFps = GameTime.TargetFrameRate;

        var gestures = new DesktopGestures();
        var touches = new TouchSample[2];
        Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());

        var window = new WindowEventGate();
        double played = 0;
        bool screenshotTaken = false;
        int exitCode = 0;

        while (true)
        {
            if (RL.WindowShouldClose() || world.QuitRequested || signals.Requested) break;

            if (!window.Update(world, RL.IsWindowMinimized(), RL.IsWindowFocused()))
            {
                // No game frames while minimised; keep the window's events flowing.
                RL.PollInputEvents();
                RL.WaitTime(0.05);
                continue;
            }

            if (GameTime.TargetFrameRate != appliedFps)
            {
                appliedFps = GameTime.TargetFrameRate;
                RL.SetTargetFPS(appliedFps);
            }

            float dt = RL.GetFrameTime();
            Screen.SetSize(RL.GetScreenWidth(), RL.GetScreenHeight());
            FeedInput(gestures, touches, dt);

            RL.BeginDrawing();
            backend.StartHostFrame(Color.Black);
            world.Tick(dt);
            backend.FinishHostFrame();
            // The game's own seconds: a long frame plays only as far as the engine's frame cap lets it.
            played += MathF.Min(dt, GameTime.MaxFrameDelta);

            if (options.ScreenshotPath is not null && played >= options.ScreenshotSeconds)
            {
                exitCode = SaveScreenshot(backend, options.ScreenshotPath) ? 0 : 3;
                screenshotTaken = true;
            }
            RL.EndDrawing();
            if (GameTime.FrameCount == 1) Log.Info("[Host] first frame drawn");
            // A start that never said it was over (a scene opened directly, a consent left open) records ten seconds.
            if (GameTime.FrameCount == StartupProfileFrames) StartupProfile.Finish();
            if (screenshotTaken) break;
        }

        world.Quit();
        Preferences.Save();
        audio.Dispose();
        backend.Dispose(); // GPU objects go before the window's context does
        RL.CloseWindow();
        return exitCode;
    }

    private static void FeedInput(DesktopGestures gestures, TouchSample[] touches, float dt)
    {
        var mouse = RL.GetMousePosition();
        bool left = RL.IsMouseButtonDown(MouseButton.Left);
        bool right = RL.IsMouseButtonDown(MouseButton.Right);
        gestures.Update(dt, mouse, left, right, RL.IsKeyDown(KeyboardKey.S));
        int n = 0;
        foreach (var t in gestures.Touches) touches[n++] = t;
        InputFeed.SetTouches(touches.AsSpan(0, n));
        InputFeed.SetPointer(mouse);
        InputFeed.SetWheel(RL.GetMouseWheelMove());
        InputFeed.SetAcceleration(gestures.Acceleration);
        foreach (var (key, rk) in KeyMap.All) InputFeed.SetKey(key, RL.IsKeyDown(rk));
    }

    private static bool SaveScreenshot(RaylibRenderBackend backend, string path)
    {
        try
        {
            var (w, h, px) = backend.CaptureScreen();
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, PngCodec.Encode(w, h, px));
            Log.Info($"[Host] saved a {w}x{h} screenshot to {path}");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[Host] could not save the screenshot to {path}: {e.Message}");
            return false;
        }
    }
}
