using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The forge's part strip snaps to a tile: when the player lets go, it eases a tenth of the way a frame
/// to the tile nearest the middle, which becomes the chosen one; the arrows step one tile in half a second.
/// </summary>
[ExecutionOrder(100)]
public sealed class ForgeScroll : Behaviour
{
    public const float FlipSeconds = 0.5f;
    public const float SnapFactor = 0.1f;

    public ScrollRect? _scroll;
    public Button? _leftButton;
    public Button? _rightButton;

    private int _count;
    private int _current;
    private bool _moving;

    public int Count => _count;
    public bool Moving => _moving;

    /// <summary>The strip's value, 0 at the first tile and 1 at the last.</summary>
    public float Value
    {
        get => _scroll?.HorizontalNormalizedPosition ?? 0;
        set { if (_scroll is not null) _scroll.HorizontalNormalizedPosition = value; }
    }

    public int GetCurrentPosition() => _current;

    public void SetCurrentPosition(int position) => _current = Math.Clamp(position, 0, Math.Max(0, _count - 1));

    /// <summary>The strip holds <paramref name="count"/> tiles now; it starts again at the first.</summary>
    public void SetCount(int count)
    {
        _count = count;
        _current = 0;
        Value = 0;
    }

    public float SnapPosition(int index) => _count <= 1 ? 0 : (float)index / (_count - 1);

    protected override void OnFirstFrame()
    {
        _current = 0;
        if (_leftButton is not null) _leftButton.OnClick += FlipLeft;
        if (_rightButton is not null) _rightButton.OnClick += FlipRight;
    }

    protected override void OnLateUpdate()
    {
        if (_count <= 1 || _scroll is null || _scroll.IsDragging) return;
        float v = Value;
        float half = 1f / (2 * (_count - 1));
        float k = 1f - MathF.Pow(1f - SnapFactor, GameTime.UnscaledDelta * 60f);
        if (v < SnapPosition(0))
        {
            _current = 0;
            Value = v + (SnapPosition(0) - v) * k;
            return;
        }
        if (v > SnapPosition(_count - 1))
        {
            _current = _count - 1;
            Value = v + (SnapPosition(_count - 1) - v) * k;
            return;
        }
        if (_moving) return;
        for (int i = 0; i < _count; i++)
        {
            float p = SnapPosition(i);
            if (v < p - half || v > p + half) continue;
            _current = i;
            Value = v + (p - v) * k;
            if (MathF.Abs(p - Value) < 0.0005f) Value = p;
            _scroll.StopMovement();
            return;
        }
    }

    public void FlipLeft()
    {
        if (_current > 0) Flip(_current - 1);
    }

    public void FlipRight()
    {
        if (_current <= _count - 2) Flip(_current + 1);
    }

    private void Flip(int to)
    {
        _current = to;
        _moving = true;
        _scroll?.StopMovement();
        Tween.KillOf(GameObject);
        Tween.Value(Value, SnapPosition(to), FlipSeconds, v => Value = v).SetTarget(GameObject).SetRealTime()
            .OnComplete(() => _moving = false).OnKill(() => _moving = false);
    }
}
