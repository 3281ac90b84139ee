using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// One spin of the wheel and the ball as a function of time since the start: the wheel's angle, the
/// ball's angle and radius, when the ball comes to rest and the pocket it rests in. Everything follows
/// from the two speed factors drawn at the start, so the same spin ends in the same pocket at any frame
/// rate, and a spin cut short can be played to its end at once.
/// </summary>
public sealed class RouletteSpin
{
    private readonly AnimationCurve _wheelSpeed, _ballSpeed, _ballRadius;
    private readonly float _wheelTime, _ballTime, _maxRadius, _minRadius, _minSpeed;
    private readonly int _pockets;

    public RouletteSpin(AnimationCurve wheelSpeed, float wheelTime, AnimationCurve ballSpeed, AnimationCurve ballRadius, float ballTime,
        float maxRadius, float minRadius, float minSpeed, int pockets)
    {
        _wheelSpeed = wheelSpeed;
        _ballSpeed = ballSpeed;
        _ballRadius = ballRadius;
        _wheelTime = Math.Max(0.01f, wheelTime);
        _ballTime = Math.Max(0.01f, ballTime);
        _maxRadius = maxRadius;
        _minRadius = minRadius;
        _minSpeed = minSpeed;
        _pockets = Math.Max(1, pockets);
    }

    /// <summary>The game's spin from <see cref="CasinoSetup"/>.</summary>
    public static RouletteSpin Standard() => new(CasinoSetup.RouletteSpeed(), CasinoSetup.RouletteTurnTime, CasinoSetup.BallSpeed(),
        CasinoSetup.BallRadius(), CasinoSetup.BallTurnTime, CasinoSetup.BallMaxRadius, CasinoSetup.BallMinRadius, CasinoSetup.BallMinSpeed,
        CasinoSetup.PocketNumbers.Length);

    private const double PerSecond = 1.0 / CasinoSetup.StepSeconds;

    /// <summary>The wheel's factor: degrees per 1/60 s at full curve.</summary>
    public float WheelFactor { get; private set; }
    /// <summary>The ball's factor: radians per 1/60 s at full curve.</summary>
    public float BallFactor { get; private set; }
    public float WheelTime => _wheelTime;
    public float BallTime => _ballTime;
    public int PocketCount => _pockets;

    /// <summary>When the ball rests: where its speed first falls under the minimum, or at the end of its own or the wheel's time.</summary>
    public float StopTime { get; private set; }

    /// <summary>The pocket the ball rests in (an index round the wheel, 0 at the wheel's own angle 0).</summary>
    public int ResultPocket { get; private set; }

    /// <summary>Starts a spin with the drawn factors and works out where it ends.</summary>
    public void Start(float wheelFactor, float ballFactor)
    {
        WheelFactor = wheelFactor;
        BallFactor = ballFactor;
        StopTime = FindStop();
        ResultPocket = NearestPocket(BallPosition(StopTime), WheelAngle(StopTime));
    }

    /// <summary>The wheel's own angle in degrees at <paramref name="t"/>.</summary>
    public float WheelAngle(float t)
    {
        double u = Math.Clamp(t, 0, _wheelTime) / _wheelTime;
        return (float)(WheelFactor * PerSecond * _wheelTime * CurveIntegral.From0(_wheelSpeed, u));
    }

    /// <summary>The ball's angle in radians (clockwise, so falling), within one turn.</summary>
    public float BallAngle(float t) => (float)Math.IEEERemainder(RawBallAngle(t), 2 * Math.PI);

    private double RawBallAngle(float t)
    {
        double u = Math.Clamp(t, 0, _ballTime) / _ballTime;
        return -BallFactor * PerSecond * _ballTime * CurveIntegral.From0(_ballSpeed, u);
    }

    public float BallRadius(float t) => _maxRadius * _ballRadius.Evaluate(Math.Clamp(t, 0, _ballTime) / _ballTime) + _minRadius;

    /// <summary>The ball's place round the wheel's centre at <paramref name="t"/>, before it rests.</summary>
    public Vector2 BallPosition(float t)
    {
        double a = RawBallAngle(t);
        float r = BallRadius(t);
        return new Vector2((float)(Math.Cos(a) * r), (float)(Math.Sin(a) * r));
    }

    /// <summary>Units a second the ball moves at <paramref name="t"/> (round and inwards).</summary>
    public double BallSpeed(float t)
    {
        double u = Math.Clamp(t, 0, _ballTime) / _ballTime;
        double omega = BallFactor * PerSecond * _ballSpeed.Evaluate((float)u);
        const double h = 1e-4;
        double dr = _maxRadius * (_ballRadius.Evaluate((float)Math.Min(1, u + h)) - _ballRadius.Evaluate((float)Math.Max(0, u - h)))
                    / ((Math.Min(1, u + h) - Math.Max(0, u - h)) * _ballTime);
        return Math.Sqrt(Math.Pow(omega * BallRadius(t), 2) + dr * dr);
    }

    /// <summary>The rest speed in units a second: the minimum was a distance a step in a step's frame time.</summary>
    public double RestSpeed => _minSpeed * PerSecond * PerSecond;

    private float FindStop()
    {
        float end = Math.Min(_ballTime, _wheelTime);
        const float scan = 1f / 240f;
        float prev = 0;
        for (float t = CasinoSetup.StepSeconds; t < end; t += scan)
        {
            if (BallSpeed(t) < RestSpeed)
            {
                float lo = prev, hi = t;
                for (int i = 0; i < 40; i++)
                {
                    float mid = (lo + hi) / 2;
                    if (BallSpeed(mid) < RestSpeed) hi = mid; else lo = mid;
                }
                return hi;
            }
            prev = t;
        }
        return end;
    }

    /// <summary>The angle of pocket <paramref name="index"/> in the wheel's own frame, radians.</summary>
    public double PocketAngle(int index) => index * 2 * Math.PI / _pockets;

    /// <summary>Where pocket <paramref name="index"/> is round the centre with the wheel at <paramref name="wheelDegrees"/>.</summary>
    public Vector2 PocketPosition(int index, float wheelDegrees)
    {
        double a = PocketAngle(index) + wheelDegrees * Math.PI / 180;
        return new Vector2((float)(Math.Cos(a) * _minRadius), (float)(Math.Sin(a) * _minRadius));
    }

    /// <summary>The pocket nearest <paramref name="ball"/> (the first of equal ones).</summary>
    public int NearestPocket(Vector2 ball, float wheelDegrees)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _pockets; i++)
        {
            float d = Vector2.Distance(ball, PocketPosition(i, wheelDegrees));
            if (d < bestDistance) { bestDistance = d; best = i; }
        }
        return best;
    }
}
