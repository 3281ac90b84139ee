using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>A sprite drawn in the world at its transform, sized by the sprite's pixels per unit.</summary>
public sealed class SpriteRenderer : Renderer2D
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Size multiplier on the sprite's own size (1 = native).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The sprite's rectangle in the object's own space (pivot at the origin).</summary>
    public RectF LocalRect
    {
        get
        {
            if (Sprite is null) return default;
            var size = Sprite.WorldSize * Size;
            var pivot = Sprite.Pivot;
            float x = -size.X * pivot.X, y = -size.Y * pivot.Y;
            // Flips mirror the picture about the pivot.
            if (FlipX) x = -(x + size.X);
            if (FlipY) y = -(y + size.Y);
            return new RectF(x, y, size.X, size.Y);
        }
    }

    public override RectF Bounds => WorldBoundsOf(LocalRect);

    internal override void Draw(RenderContext ctx, in Matrix3x2 worldToScreen)
    {
        var s = Sprite;
        if (s is null || Color.A == 0) return;
        var uv = RenderContext.SpriteUv(s);
        if (FlipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (FlipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        var m = Transform.WorldMatrix * worldToScreen;
        ctx.DrawRect(s.Texture, m, LocalRect, uv, Color, SharedMaterial);
    }
}
