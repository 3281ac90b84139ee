using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>A cloud crossing the sky to the right at a steady speed, brought back to the start past the finish.</summary>
public sealed class CloudAnimScript : Behaviour
{
    public float startX = -7.8f;
    public float finishX = 5.2f;
    public float duration = 60f;
    public float speed;

    protected override void OnFirstFrame()
    {
        var sr = GetComponent<SpriteRenderer>();
        float half = sr?.Sprite is { } s ? s.WorldSize.X * Transform.LocalScale.X / 2f : 0f;
        startX += half;
        finishX += half;
        speed = duration > 0 ? (finishX - startX) / duration : 0f;
    }

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        p.X += speed * GameTime.Delta;
        if (p.X > finishX) p.X = startX;
        Transform.Position = p;
    }
}
