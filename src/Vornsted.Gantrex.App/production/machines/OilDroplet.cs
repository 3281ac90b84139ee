/*
 * Moves one droplet along a falling arc while it shrinks and fades, and is reused instead of
 * destroyed. Play resets the state and shows it, OnUpdate advances it each frame, and at the end
 * of its life it hides itself and returns to the spray that owns it.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One droplet of a gush or splash: flies, falls and fades, then goes back to its spray.</summary>
public sealed class OilDroplet : Behaviour
{
    internal OilSpray? Spray;
    private Vector2 _velocity;
    private float _life, _age, _size;
    private SpriteRenderer? _renderer;

    protected override void OnCreate() => _renderer = GetComponent<SpriteRenderer>();

    public void Play(Vector3 at, Vector2 velocity, float size, float life)
    {
        Transform.Position = at;
        _velocity = velocity;
        _size = size;
        _life = life;
        _age = 0;
        GameObject.SetActive(true);
        Apply();
    }

    protected override void OnUpdate()
    {
        float dt = GameTime.Delta;
        _age += dt;
        _velocity.Y -= 9f * dt;
        Transform.Position += new Vector3(_velocity * dt, 0);
        // Ending before Apply keeps the age fraction below 1, so the fade stays above zero.
        if (_age >= _life)
        {
            GameObject.SetActive(false);
            Spray?.Return(this);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float t = _age / _life;
        float s = _size / 0.1f * (1f - 0.4f * t);
        Transform.LocalScale = new Vector3(s, s * (1f + 0.15f * _velocity.Length()), 1);
        // Zero degrees is straight down: falling gives Atan2(0, positive) = 0, rising gives 180,
        // so the stretched axis follows the flight.
        Transform.LocalRotation = MathF.Atan2(_velocity.X, -_velocity.Y) * (180f / MathF.PI);
        if (_renderer != null) _renderer.Alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
    }
}
