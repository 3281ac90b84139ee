using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Fits the design's width to a tall screen: on screens taller than 1.4 : 1 exactly <see cref="_baseWidth"/>
/// world units fit across; on wider ones the camera keeps the size it was given.
/// </summary>
public sealed class CamResizer : Behaviour
{
    public const float TallRatio = 1.4f;

    /// <summary>The width of the design in world units.</summary>
    public float _baseWidth = 7.2f;

    protected override void OnCreate() => Fit();

    // Again once the scene has set its values, before anything is drawn.
    protected override void OnFirstFrame() => Fit();

    /// <summary>Applies the rule to the camera on this object for the current screen.</summary>
    public void Fit()
    {
        var camera = GetComponent<Camera>();
        if (camera is null)
        {
            Log.Warning($"[CamResizer] '{Name}' has no camera to fit");
            return;
        }
        if (HalfHeightFor(_baseWidth, Screen.Width, Screen.Height) is { } half) camera.OrthographicSize = half;
    }

    /// <summary>The half-height that shows <paramref name="baseWidth"/> across, or null when the screen is not tall.</summary>
    public static float? HalfHeightFor(float baseWidth, int width, int height)
    {
        if (width <= 0 || (float)height / width <= TallRatio) return null;
        return baseWidth * 0.5f / width * height;
    }
}
