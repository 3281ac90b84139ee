using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>A pulsing back-light with two layers of rays turning at different speeds.</summary>
public class Light : Behaviour
{
    public const float SCALE_TIME = 4.0f;

    public Transform? _backLight;
    public Transform? _rays1;
    public Transform? _rays2;
    private float _timer;

    public float Timer => _timer;

    protected override void OnUpdate()
    {
        _timer += GameTime.Delta;
        // Grows from 1 to 1.25 over the first four seconds.
        float g = 1f + MathF.Min(SCALE_TIME, _timer) * 0.25f * 0.25f;
        if (_backLight is not null) _backLight.LocalScale = Flat(g * (MathF.Sin(_timer * 2.5f) * 0.4f + 0.8f));
        if (_rays1 is not null)
        {
            _rays1.LocalScale = Flat(g * (MathF.Sin(_timer * 15.9f) * 0.4f + 0.8f));
            _rays1.LocalRotation = _timer * 30.23f;
        }
        if (_rays2 is not null)
        {
            _rays2.LocalScale = Flat(g * (MathF.Sin(_timer * 13.1f) * 0.4f + 0.8f));
            _rays2.LocalRotation = _timer * 23.5f;
        }
    }

    private static Vector3 Flat(float s) => new(s, s, 0);

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Hides the light, takes it off its parent and removes this behaviour.</summary>
    public void Remove()
    {
        Hide();
        Transform.SetParent(null);
        Destroy(this);
    }
}
