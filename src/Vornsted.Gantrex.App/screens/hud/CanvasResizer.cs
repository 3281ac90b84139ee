using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Fits a canvas to tall screens: the design keeps its width, and a screen taller than 16:9 grows the
/// design's height in proportion, so panels anchored to the edges reach the real edges. Our design is
/// 540 x 960 (the 9:16 of a 720 x 1280 phone design), so the rule is kept in those units; the screen
/// canvas needs no world scale, so none is applied.
/// </summary>
public sealed class CanvasResizer : Behaviour
{
    public const float BaseCanvasWidth = 540f;
    public const float BaseCanvasHeight = 960f;
    public const float BaseScreenRatio = 1.7777778f;

    protected override void OnCreate()
    {
        if (GetComponent<Canvas>() is not { } canvas) return;
        canvas.ReferenceResolution = ReferenceFor(Screen.Width, Screen.Height);
    }

    /// <summary>The design size for a screen of <paramref name="width"/> x <paramref name="height"/> pixels (32-bit floats, as phones compute it).</summary>
    public static Vector2 ReferenceFor(int width, int height)
    {
        float ratio = (float)height / width;
        return new Vector2(BaseCanvasWidth, MathF.Max(1f, ratio / BaseScreenRatio) * BaseCanvasHeight);
    }
}
