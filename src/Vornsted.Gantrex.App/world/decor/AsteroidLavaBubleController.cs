using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A lava bubble that rises now and then: hidden at start, then after a random 5 to 19 whole seconds
/// (again after each bubble) it grows from nothing over 1 s while its animator plays the bubble again.
/// </summary>
public sealed class AsteroidLavaBubleController : DecorationAnim
{
    public const int MinWait = 5, MaxWait = 20;
    public const float GrowSeconds = 1f;

    private SpriteRenderer? _sprite;
    private StateAnimator? _animator;
    private float _scaleX = 1f;
    private bool _prepared;

    /// <summary>Seconds until the next bubble, as last drawn.</summary>
    public int NextWait { get; private set; }

    protected override void Begin()
    {
        if (!_prepared)
        {
            _prepared = true;
            _sprite = GetComponent<SpriteRenderer>();
            _animator = GetComponent<StateAnimator>();
            _scaleX = Transform.LocalScale.X;
        }
        if (_sprite is not null) _sprite.Alpha = 0f;
        if (_animator is not null) _animator.Enabled = false;
        ScheduleNext();
    }

    private void ScheduleNext()
    {
        NextWait = GameRandom.Range(MinWait, MaxWait);
        Schedule(Bubble, NextWait);
    }

    private void Bubble()
    {
        if (_animator is not null)
        {
            _animator.Enabled = true;
            if (_animator.DefaultState is { } first) _animator.Play(first, 0f);
        }
        else if (_sprite is not null) _sprite.Alpha = 1f;
        Transform.LocalScale = Vector3.Zero with { Z = 1 };
        Transform.TweenScale(new Vector3(_scaleX, MathF.Abs(_scaleX), 1), GrowSeconds);
        ScheduleNext();
    }
}
