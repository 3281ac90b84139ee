using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A strip that slides along its x axis and, once a whole width off to the left, jumps two widths
/// forward: two of them side by side make an endless band.
/// </summary>
public sealed class RepeatingBackground : Behaviour
{
    /// <summary>World units per second.</summary>
    public float _speed = -0.5f;
    public SpriteRenderer? _spriteRenderer;
    public float _groundHorizontalLength;

    protected override void OnCreate()
    {
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (_spriteRenderer is not null) _groundHorizontalLength = _spriteRenderer.Bounds.Width;
    }

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        if (p.X < -_groundHorizontalLength) RepositionBackground();
        else Transform.Position = p with { X = p.X + _speed * GameTime.Delta };
    }

    /// <summary>Moves the strip forward by two widths (depth 0).</summary>
    public void RepositionBackground()
    {
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X + 2f * _groundHorizontalLength, p.Y, 0);
    }
}
