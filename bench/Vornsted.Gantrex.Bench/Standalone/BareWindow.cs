using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The floor the game's start is measured against: a window of the game's size with the game's window
/// flags that clears, draws one rectangle a frame and reports its first frame on the log as the game does.
/// It runs until it is ended.
/// </summary>
public static class BareWindow
{
    public const string FirstFrameLine = "[Host] first frame drawn";

    public static int Run(string[] args)
    {
        int width = args.Length > 0 ? int.Parse(args[0]) : 540, height = args.Length > 1 ? int.Parse(args[1]) : 960;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        RL.InitWindow(width, height, "bare window");
        if (!RL.IsWindowReady()) return 2;
        RL.SetTargetFPS(60);
        long frames = 0;
        while (!RL.WindowShouldClose())
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Color(27, 31, 74, 255));
            RL.DrawRectangle(width / 4, height / 2, width / 2, 40, new Color(255, 181, 46, 255));
            RL.EndDrawing();
            if (++frames == 1) Console.Error.WriteLine(FirstFrameLine);
        }
        RL.CloseWindow();
        return 0;
    }
}
