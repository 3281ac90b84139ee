using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Moves the top panel below the display's cut-out on its first frame, by the safe area's top inset
/// turned into canvas units. One phone family reports no cut-out for the notch it has; its model names
/// contain "ANE-", and the panel moves down a fixed amount there.
/// </summary>
public sealed class SafeAreaTopResizer : Behaviour
{
    public const string NotchedModel = "ANE-";
    /// <summary>85 units of the 720-wide phone design, in our 540-wide design.</summary>
    public const float NotchedModelShift = 85f * CanvasResizer.BaseCanvasWidth / 720f;

    protected override void OnFirstFrame()
    {
        if (Transform is not RectTransform rt) return;
        float y = rt.AnchoredPosition.Y;
        y -= Shift(AppInfo.DeviceModel, Screen.SafeArea.Y, rt.Canvas?.ScaleFactor ?? 1f);
        rt.AnchoredPosition = new Vector2(0, y);
    }

    /// <summary>How far down the panel goes: the notched family's fixed shift, else the safe area's top inset in canvas units.</summary>
    public static float Shift(string deviceModel, float safeAreaTopPixels, float pixelsPerUnit)
    {
        if ((deviceModel ?? "").ToLowerInvariant().Contains(NotchedModel.ToLowerInvariant(), StringComparison.Ordinal)) return NotchedModelShift;
        return pixelsPerUnit > 0 ? safeAreaTopPixels / pixelsPerUnit : 0f;
    }
}
