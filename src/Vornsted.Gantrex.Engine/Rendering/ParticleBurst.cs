/*
 * Simulates short-lived quads kept packed at the front of one array, where the first _count slots
 * are the live ones. Emit appends particles at the object's current position, OnUpdate ages, moves
 * and removes them, and Draw turns each survivor into a rotated, scaled rectangle. Emit and
 * OnUpdate also refresh the cached bounds, which RenderSystem tests against the camera view before
 * it calls Draw.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A simple burst of quads: each particle starts at the object with a random direction within the
/// spread and a speed in the given range, falls with gravity and fades out over its lifetime.
/// Particles live in world space once emitted.
/// </summary>
public sealed class ParticleBurst : Renderer2D
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    [NonCloned] private Particle[] _particles = new Particle[16];
    [NonCloned] private int _count;
    [NonCloned] private RectF _bounds;

    public Sprite? Sprite { get; set; }
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Particles emitted by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; } = 20;
    public float StartSpeedMin { get; set; } = 1f;
    public float StartSpeedMax { get; set; } = 3f;
    /// <summary>Edge length in world units.</summary>
    public float StartSize { get; set; } = 0.15f;
    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float EndSizeScale { get; set; } = 1f;
    public Vector2 Gravity { get; set; } = new(0, -6f);
    public float LifetimeMin { get; set; } = 0.6f;
    public float LifetimeMax { get; set; } = 1f;
    /// <summary>Direction of the burst in degrees (0 = right, 90 = up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    public float SpinMax { get; set; }
    public bool Fade { get; set; } = true;
    public bool PlayOnEnable { get; set; }
    public bool UseUnscaledTime { get; set; }

    public int AliveCount => _count;
    public bool IsPlaying => _count > 0;

    /// <summary>Emits a burst of <see cref="BurstCount"/> particles.</summary>
    public void Play() => Emit(BurstCount);

    public void Emit(int count)
    {
        if (count <= 0) return;
        // Grows to at least double, or to the exact need if that is larger: 10 live plus 20 new in
        // 16 slots gives max(32, 30) = 32.
        if (_count + count > _particles.Length) Array.Resize(ref _particles, Math.Max(_particles.Length * 2, _count + count));
        var origin = Transform.Position2D;
        for (int i = 0; i < count; i++)
        {
            // Half the spread lies on each side of Direction, so 90 with a spread of 360 covers
            // -90 to 270, the full circle.
            float angle = (Direction + GameRandom.Range(-Spread / 2, Spread / 2)) * (MathF.PI / 180f);
            float speed = GameRandom.Range(StartSpeedMin, StartSpeedMax);
            // Life is held at 0.01 or more because Draw divides by it.
            _particles[_count++] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = MathF.Max(0.01f, GameRandom.Range(LifetimeMin, LifetimeMax)),
                Size = StartSize,
                Spin = SpinMax == 0 ? 0 : GameRandom.Range(-SpinMax, SpinMax),
            };
        }
        UpdateBounds();
    }

    /// <summary>
    /// Old slots keep their data, but nothing reads past _count and the next Emit overwrites them.
    /// </summary>
    public void Clear() => _count = 0;

    protected override void OnEnable()
    {
        // The base call registers this renderer with RenderSystem, without which Draw would not be
        // reached.
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnUpdate()
    {
        if (_count == 0) return;
        float dt = UseUnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta;
        var g = Gravity;
        // Runs backwards because removal moves the last live particle into the freed slot. That
        // particle was already updated in this pass, so it is neither skipped nor aged twice.
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            // Velocity changes before position, so gravity already acts in the first step: from
            // rest, -6 over 0.1 s gives -0.6, then a move of -0.06.
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        UpdateBounds();
    }

    private void UpdateBounds()
    {
        if (_count == 0) { _bounds = default; return; }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // A turned square reaches half its diagonal from the centre, about 0.707 of its edge, so
        // 0.75 covers any rotation at the larger of the start and end sizes.
        float half = MathF.Max(StartSize, StartSize * EndSizeScale) * 0.75f;
        for (int i = 0; i < _count; i++)
        {
            min = Vector2.Min(min, _particles[i].Position);
            max = Vector2.Max(max, _particles[i].Position);
        }
        _bounds = RectF.FromMinMax(min - new Vector2(half), max + new Vector2(half));
    }

    public override RectF Bounds => _bounds;

    internal override void Draw(RenderContext ctx, in Matrix3x2 worldToScreen)
    {
        if (_count == 0) return;
        var tex = Sprite?.Texture;
        var uv = Sprite is null ? new Vector4(0, 0, 1, 1) : RenderContext.SpriteUv(Sprite);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float t = p.Age / p.Life;
            var color = Fade ? StartColor.MultiplyAlpha(1 - t) : StartColor;
            // Half the edge, interpolated over life: size 0.2 with EndSizeScale 0.5 at t = 0.5
            // gives 0.2 * 0.75 / 2 = 0.075.
            float h = p.Size * (1 + (EndSizeScale - 1) * t) / 2;
            // Matrices apply left to right: the quad turns about its own centre, then moves to its
            // world position, then maps to the screen.
            var m = (p.Rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(p.Rotation * (MathF.PI / 180f)))
                    * Matrix3x2.CreateTranslation(p.Position) * worldToScreen;
            ctx.DrawRect(tex, m, new RectF(-h, -h, 2 * h, 2 * h), uv, color, SharedMaterial);
        }
    }
}
