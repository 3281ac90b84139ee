/*
 * Widens and fades one ring over a fixed life of 0.7 seconds, then hides it and hands it back to
 * its spray. Play restarts a ring that was used before.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A flat ring spreading on the oil pond where a drop fell in.</summary>
public sealed class OilRipple : Behaviour
{
    internal OilSpray? Spray;
    private const float Life = 0.7f;
    private float _age;
    private SpriteRenderer? _renderer;

    protected override void OnCreate() => _renderer = GetComponent<SpriteRenderer>();

    public void Play(Vector3 at)
    {
        Transform.Position = at + new Vector3(0, -0.1f, 0);
        _age = 0;
        GameObject.SetActive(true);
        Apply();
    }

    protected override void OnUpdate()
    {
        _age += GameTime.Delta;
        if (_age >= Life)
        {
            GameObject.SetActive(false);
            Spray?.Return(this);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float t = _age / Life;
        // Eases out from 0.3 to 1.2, fast at first: at half life the bracket is 1 - 0.25 = 0.75,
        // giving a scale of 0.975, while the alpha has dropped from 0.8 to 0.4.
        float s = 0.3f + 0.9f * (1f - (1f - t) * (1f - t));
        Transform.LocalScale = new Vector3(s, s, 1);
        if (_renderer != null) _renderer.Alpha = 0.8f * (1f - t);
    }
}
