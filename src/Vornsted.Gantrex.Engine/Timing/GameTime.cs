namespace Vornsted.Gantrex.Engine;

/// <summary>Frame timing. Scaled values stop at time scale 0; unscaled ones never do.</summary>
public static class GameTime
{
    public const float FixedStep = 0.02f;
    /// <summary>The most game time one frame plays, however long it took.</summary>
    public const float MaxFrameDelta = 0.1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    /// <summary>Scaled seconds since start.</summary>
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static long FrameCount { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    private static float _scale = 1f;
    public static float TimeScale
    {
        get => _scale;
        set => _scale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>True while the engine runs fixed steps (Delta is the fixed step then).</summary>
    public static bool InFixedStep { get; internal set; }

    internal static void Reset()
    {
        Delta = UnscaledDelta = 0; Time = UnscaledTime = 0; FrameCount = 0; _scale = 1f; InFixedStep = false; TargetFrameRate = 60;
    }

    internal static void BeginFrame(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        // A long stall (debugger, window drag) must not fast-forward the game in one step.
        float clamped = MathF.Min(realDelta, MaxFrameDelta);
        UnscaledDelta = realDelta;
        Delta = clamped * _scale;
        Time += Delta;
        UnscaledTime += realDelta;
        FrameCount++;
    }

    internal static float SavedDelta;
    internal static void EnterFixed() { SavedDelta = Delta; Delta = FixedStep; InFixedStep = true; }
    internal static void ExitFixed() { Delta = SavedDelta; InFixedStep = false; }
}
