using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// One reel's run as a function of its own time: where its strip stands, in symbols passed the line,
/// and which symbol it shows when it stops. The start place and the run's length are drawn when the
/// pull starts, so a pull cut short ends on the symbols it would have shown.
/// </summary>
public sealed class SlotsReel
{
    private readonly SlotsPrizeType[] _strip;
    private readonly AnimationCurve _speed;
    private readonly float _startSpeed, _averageDuration;

    public SlotsReel(SlotsPrizeType[] strip, AnimationCurve speed, float startSpeed, float averageDuration)
    {
        _strip = strip;
        _speed = speed;
        _startSpeed = startSpeed;
        _averageDuration = Math.Max(0.01f, averageDuration);
    }

    public IReadOnlyList<SlotsPrizeType> Strip => _strip;
    public int StartPlace { get; private set; }
    /// <summary>Seconds the reel runs (its own clock, from its own start).</summary>
    public float StopTime { get; private set; }

    public void Start(int startPlace, float stopTime)
    {
        StartPlace = startPlace;
        StopTime = Math.Max(0, stopTime);
    }

    /// <summary>Symbols passed the line at <paramref name="t"/> seconds of the reel's run (held at its stop).</summary>
    public double PositionAt(float t)
    {
        double u = Math.Clamp(t, 0, StopTime) / _averageDuration;
        return StartPlace + _startSpeed * _averageDuration * CurveIntegral.From0(_speed, u);
    }

    /// <summary>The strip place of the symbol nearest above the line when the reel stops.</summary>
    public int ResultIndex => _strip.Length == 0 ? -1 : Mod((long)Math.Ceiling(PositionAt(StopTime) - 1e-9), _strip.Length);

    public SlotsPrizeType Result => _strip.Length == 0 ? SlotsPrizeType.None : _strip[ResultIndex];

    /// <summary>How far (in symbols) the stopped reel still moves to settle its symbol on the line.</summary>
    public double SnapDistance => _strip.Length == 0 ? 0 : Math.Ceiling(PositionAt(StopTime) - 1e-9) - PositionAt(StopTime);

    private static int Mod(long a, int n) => (int)(((a % n) + n) % n);
}
