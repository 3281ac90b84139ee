namespace Vornsted.Gantrex.Engine;

public enum ScreenOrientation { Portrait, Landscape, Auto }

/// <summary>The window or screen in pixels. Sleep and orientation are accepted and do nothing on the desktop.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 540;
    public static int Height { get; internal set; } = 960;

    /// <summary>The area free of notches and bars, in pixels (x, y from the top-left, width, height).</summary>
    public static (float X, float Y, float Width, float Height) SafeArea { get; internal set; } = (0, 0, 540, 960);

    public static bool NeverSleep { get; set; }
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>Hosts (and tests standing in for a phone) report the area free of cut-outs here, in pixels from the top-left.</summary>
    public static void SetSafeArea(float x, float y, float width, float height) => SafeArea = (x, y, width, height);

    /// <summary>Hosts report the window size here (the safe area becomes the whole window).</summary>
    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = (0, 0, Width, Height);
    }
}
