using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The oil drop a stroke throws out of the pump: it leaps up, falls under gravity, turns along its
/// flight and fades out over its last world unit.
/// </summary>
public sealed class DropItem : Behaviour
{
    public const float GRAVITY = 4.0f;
    public const float BOTTOM = -4.0f;
    /// <summary>Where the drop meets the oil pond and splashes (inside its fade).</summary>
    public const float SURFACE = BOTTOM + 0.45f;

    private SpriteRenderer? _renderer;
    private Transform? _rotationTransform;
    private Vector3 _speed;
    private Action? _onMoveCompleted;
    private bool _splashed;

    public Action? OnDropCompleted { get => _onMoveCompleted; set => _onMoveCompleted = value; }
    /// <summary>Called once when the drop reaches the pond surface (splash effects).</summary>
    public Action<Vector3>? OnSurface { get; set; }
    public Vector3 Speed => _speed;

    protected override void OnCreate()
    {
        _renderer = GetComponentInChildren<SpriteRenderer>(true);
        _rotationTransform = _renderer?.Transform;
    }

    /// <summary>Starts a fall from a world point.</summary>
    public void Drop(Vector3 startPosition)
    {
        Transform.Position = startPosition;
        GameObject.SetActive(true);
        int a = GameRandom.Range(0, 2);
        float x = a == 1 ? GameRandom.Range(0.5f, 1.1f) : GameRandom.Range(-1.1f, -0.5f);
        _speed = new Vector3(x, 4f, 0f);
        _splashed = false;
        if (_renderer != null) _renderer.Alpha = 1f;
        Orient();
    }

    protected override void OnUpdate()
    {
        float dt = GameTime.Delta;
        _speed.Y -= GRAVITY * dt;
        var p = Transform.Position + _speed * dt;
        Transform.Position = p;
        if (_renderer != null) _renderer.Alpha = Math.Clamp(p.Y - BOTTOM, 0f, 1f);
        Orient();
        if (!_splashed && _speed.Y < 0 && p.Y <= SURFACE)
        {
            _splashed = true;
            OnSurface?.Invoke(p);
        }
        if (p.Y < BOTTOM)
        {
            Transform.SetParent(null);
            GameObject.SetActive(false);
            var done = _onMoveCompleted;
            done?.Invoke();
        }
    }

    private void Orient()
    {
        // Signed angle from straight down to the flight direction.
        if (_rotationTransform != null)
            _rotationTransform.LocalRotation = MathF.Atan2(_speed.X, -_speed.Y) * (180f / MathF.PI);
    }

    /// <summary>Back in its pool: hidden, and no longer reporting to its last owner.</summary>
    public void ResetForPool()
    {
        GameObject.SetActive(false);
        _onMoveCompleted = null;
    }
}
