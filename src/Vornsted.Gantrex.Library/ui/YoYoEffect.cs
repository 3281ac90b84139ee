using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Bobs its object up and down for ever (optionally pulsing its scale and fading its image), after
/// a delay, while enabled.
/// </summary>
public class YoYoEffect : Behaviour
{
    public float _delay;
    public bool _reversed;
    public float _amplitude = 0.05f;
    public float _duration = 3f;
    public Ease _easeMove = Ease.InOutSine;
    public bool _withScale;
    public float _maxScale = 1.1f;
    public bool _withAlpha;
    public float _endAlpha;
    public Ease _ease = Ease.Linear;
    [NonCloned] private bool _playing;
    [NonCloned] private TweenSequence? _sequence;
    [NonCloned] private int _generation;

    public bool IsPlaying => _playing && _sequence is { IsActive: true };

    protected override void OnEnable()
    {
        _playing = true;
        StartRoutine(StartLater(++_generation));
    }

    // A wait left over from an earlier enable (disabled and enabled again in one frame) builds nothing.
    private IEnumerator StartLater(int generation)
    {
        if (_delay > 0) yield return Wait.Seconds(_delay);
        if (_playing && generation == _generation) Build();
    }

    private void Build()
    {
        float y0 = Transform.Position.Y;
        var sequence = Tween.Sequence();
        if (_amplitude != 0)
            sequence.Insert(0, Transform.TweenMoveY(_reversed ? y0 - _amplitude : y0 + _amplitude, _duration).SetEase(_easeMove));
        if (_withScale) sequence.Insert(0, Transform.TweenScale(_maxScale, _duration));
        if (_withAlpha && GetComponent<Image>() is { } image)
        {
            sequence.Insert(0, Tween.Alpha(image, () => image.Color.Alpha, a => image.Color = image.Color.WithAlpha(a), _endAlpha, _duration));
            sequence.SetEase(_ease);
        }
        sequence.SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        _sequence = sequence;
    }

    protected override void OnDisable()
    {
        Transform.LocalScale = Vector3.One;
        _sequence?.Kill();
        _sequence = null;
        _playing = false;
    }

    /// <summary>A click of the button on this object switches the effect off.</summary>
    public void DisableByClick()
    {
        if (GetComponent<Button>() is { } button) button.OnClick += () => Enabled = false;
    }
}
