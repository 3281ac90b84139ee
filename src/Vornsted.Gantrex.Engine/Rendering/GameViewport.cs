using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Fits a fixed-aspect game area into the window: the largest rectangle of the reference aspect,
/// centred, with bars outside. The camera and the canvases both draw into it.
/// </summary>
public static class GameViewport
{
    /// <summary>The portrait design size the game is laid out for.</summary>
    public static Vector2 ReferenceSize { get; set; } = new(540, 960);

    /// <summary>The game area in window pixels (y down).</summary>
    public static RectF Area => Fit(ReferenceSize, Screen.Width, Screen.Height, out _);

    /// <summary>Largest rectangle of <paramref name="reference"/>'s aspect inside a window; <paramref name="scale"/> is pixels per reference unit.</summary>
    public static RectF Fit(Vector2 reference, int windowWidth, int windowHeight, out float scale)
    {
        float rw = MathF.Max(1, reference.X), rh = MathF.Max(1, reference.Y);
        scale = MathF.Min(windowWidth / rw, windowHeight / rh);
        float w = rw * scale, h = rh * scale;
        return new RectF((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }
}
