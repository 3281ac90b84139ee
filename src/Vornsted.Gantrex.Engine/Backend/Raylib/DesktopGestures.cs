using System.Numerics;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Turns the mouse into phone gestures: the left button is one finger; the right button held is
/// two fingers side by side moving together; the shake key, or a quick back-and-forth of the
/// mouse, is a shake of the phone (a short burst of strong alternating acceleration).
/// </summary>
public sealed class DesktopGestures
{
    /// <summary>Horizontal distance between the two fingers of the right button.</summary>
    public const float TwoFingerSpacing = 60f;
    /// <summary>Direction reversals of the mouse that make a shake, and the time they must fall in.</summary>
    public const int ShakeReversals = 4;
    public const float ShakeWindowSeconds = 0.4f;
    /// <summary>Mouse speed (px/s) below which a movement does not count towards a shake.</summary>
    public const float ShakeMinSpeed = 500f;
    public const int ShakeBurstFrames = 12;
    /// <summary>Swing of the acceleration (in g) around rest during a shake burst.</summary>
    public const float ShakeStrength = 4.5f;

    public static readonly Vector3 Rest = new(0, -1, 0);

    private readonly List<float> _reversals = new();
    private readonly List<TouchSample> _touches = new(2);
    private float _time;
    private float _lastX = float.NaN;
    private int _lastDirection;
    private int _burstLeft;
    private int _burstFrame;
    private int _fingers;

    public IReadOnlyList<TouchSample> Touches => _touches;
    public Vector3 Acceleration { get; private set; } = Rest;
    /// <summary>True on the frame a shake burst began.</summary>
    public bool ShakeStarted { get; private set; }
    public bool Shaking => _burstLeft > 0;

    public void Update(float dt, Vector2 mouse, bool leftDown, bool rightDown, bool shakeKeyDown)
    {
        _time += Math.Max(0f, dt);
        _touches.Clear();
        int fingers = rightDown ? 2 : leftDown ? 1 : 0;
        // Switching straight between one and two fingers lifts the fingers for a frame first, so
        // finger 0 ends where it was instead of jumping to the other gesture.
        if (fingers != 0 && _fingers != 0 && fingers != _fingers) fingers = 0;
        _fingers = fingers;
        if (fingers == 2)
        {
            _touches.Add(new TouchSample(0, mouse - new Vector2(TwoFingerSpacing / 2, 0)));
            _touches.Add(new TouchSample(1, mouse + new Vector2(TwoFingerSpacing / 2, 0)));
        }
        else if (fingers == 1)
        {
            _touches.Add(new TouchSample(0, mouse));
        }

        ShakeStarted = false;
        bool mouseShake = DetectMouseShake(dt, mouse.X);
        if (_burstLeft == 0 && (shakeKeyDown || mouseShake))
        {
            _burstLeft = ShakeBurstFrames;
            _burstFrame = 0;
            ShakeStarted = true;
        }

        if (_burstLeft > 0)
        {
            float sign = (_burstFrame & 1) == 0 ? 1f : -1f;
            Acceleration = Rest + new Vector3(0.4f * sign * ShakeStrength, sign * ShakeStrength, 0);
            _burstFrame++;
            _burstLeft--;
        }
        else Acceleration = Rest;
    }

    private bool DetectMouseShake(float dt, float x)
    {
        bool shake = false;
        if (!float.IsNaN(_lastX) && dt > 0)
        {
            float speed = (x - _lastX) / dt;
            if (MathF.Abs(speed) >= ShakeMinSpeed)
            {
                int dir = Math.Sign(speed);
                if (_lastDirection != 0 && dir != _lastDirection) _reversals.Add(_time);
                _lastDirection = dir;
            }
        }
        _lastX = x;
        _reversals.RemoveAll(t => _time - t > ShakeWindowSeconds);
        if (_reversals.Count >= ShakeReversals)
        {
            _reversals.Clear();
            shake = true;
        }
        return shake;
    }
}
