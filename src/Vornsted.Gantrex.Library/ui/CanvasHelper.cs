using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Fits a UI rectangle to the screen's safe area and tells scene objects when the orientation or the
/// resolution changes. Every live instance registers; the first one polls the screen each frame.
/// </summary>
public sealed class CanvasHelper : Behaviour
{
    public static event Action? onOrientationChange;
    public static event Action? onResolutionChange;

    private static readonly List<CanvasHelper> helpers = new();
    private static bool screenChangeVarsInitialized;
    private static ScreenOrientation lastOrientation;
    private static Vector2 lastResolution;
    private static Vector2 lastSafeArea;

    /// <summary>Whether the device is a phone or tablet (orientation and safe area can change under us).</summary>
    public static bool IsMobilePlatform { get; set; }

    public static bool isLandscape { get; private set; }

    public Canvas? canvas;
    public RectTransform? canvasRect;
    public RectTransform? safeAreaRect;

    protected override void OnCreate()
    {
        if (!helpers.Contains(this)) helpers.Add(this);
        safeAreaRect = Transform as RectTransform;
        canvas ??= GetComponentInParent<Canvas>();
        canvasRect ??= canvas?.RectTransform;
        if (!screenChangeVarsInitialized)
        {
            lastOrientation = Screen.Orientation;
            lastResolution = new Vector2(Screen.Width, Screen.Height);
            lastSafeArea = SafeAreaSize;
            screenChangeVarsInitialized = true;
        }
    }

    protected override void OnFirstFrame() => ApplySafeArea();

    protected override void OnUpdate()
    {
        if (helpers.Count == 0 || helpers[0] != this) return;
        if (IsMobilePlatform)
        {
            if (Screen.Orientation != lastOrientation) OrientationChanged();
            if (Vector2.DistanceSquared(SafeAreaSize, lastSafeArea) >= 1e-10f) SafeAreaChanged();
        }
        else if (Screen.Width != (int)lastResolution.X || Screen.Height != (int)lastResolution.Y) ResolutionChanged();
    }

    protected override void OnDestroyed() => helpers.Remove(this);

    /// <summary>The size of the first registered canvas rectangle.</summary>
    public static Vector2 GetCanvasSize()
    {
        foreach (var h in helpers)
            if (h.canvasRect is not null) return h.canvasRect.Size;
        return Vector2.Zero;
    }

    /// <summary>The size of the first registered safe-area rectangle, else the canvas size.</summary>
    public static Vector2 GetSafeAreaSize()
    {
        foreach (var h in helpers)
            if (h.safeAreaRect is not null) return h.safeAreaRect.Size;
        return GetCanvasSize();
    }

    /// <summary>Anchors the safe-area rectangle to the part of the canvas inside the screen's safe area.</summary>
    public void ApplySafeArea()
    {
        if (safeAreaRect is null) return;
        var pixels = canvas?.PixelRect ?? GameViewport.Area;
        var (min, max) = SafeAnchors(Screen.SafeArea, pixels);
        safeAreaRect.AnchorMin = min;
        safeAreaRect.AnchorMax = max;
    }

    /// <summary>
    /// Anchors (y up) of a safe area given in window pixels from the top-left, within the canvas's pixel
    /// rectangle. The part of the safe area outside the game area is dropped: those pixels show no canvas.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) SafeAnchors((float X, float Y, float Width, float Height) safe, RectF canvasPixels)
    {
        float w = MathF.Max(1, canvasPixels.Width), h = MathF.Max(1, canvasPixels.Height);
        float left = Math.Clamp(safe.X - canvasPixels.X, 0, w);
        float right = Math.Clamp(safe.X + safe.Width - canvasPixels.X, 0, w);
        // Window pixels run down; anchors run up from the canvas's bottom edge.
        float bottom = Math.Clamp(canvasPixels.YMax - (safe.Y + safe.Height), 0, h);
        float top = Math.Clamp(canvasPixels.YMax - safe.Y, 0, h);
        return (new Vector2(left / w, bottom / h), new Vector2(right / w, top / h));
    }

    private static Vector2 SafeAreaSize => new(Screen.SafeArea.Width, Screen.SafeArea.Height);

    private static void OrientationChanged()
    {
        lastOrientation = Screen.Orientation;
        lastResolution = new Vector2(Screen.Width, Screen.Height);
        isLandscape = lastOrientation == ScreenOrientation.Landscape;
        onOrientationChange?.Invoke();
    }

    private static void SafeAreaChanged()
    {
        lastSafeArea = SafeAreaSize;
        foreach (var h in helpers.ToArray()) h.ApplySafeArea();
    }

    private static void ResolutionChanged()
    {
        lastResolution = new Vector2(Screen.Width, Screen.Height);
        isLandscape = Screen.Width > Screen.Height;
        onResolutionChange?.Invoke();
    }
}
