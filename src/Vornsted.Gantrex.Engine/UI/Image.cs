using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A UI picture: plain, nine-sliced from the sprite's border, or filled (progress bars, radial
/// timers). Without a sprite it draws a solid rectangle of its colour.
/// </summary>
public class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>
    /// Where filling starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial: 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f); }
    public bool FillCenter { get; set; } = true;

    /// <summary>Pixels whose alpha is below this do not catch pointers (0 = the whole rectangle).</summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Canvas units per sprite pixel (a sprite of 100 pixels per unit maps one to one).</summary>
    public float PixelsPerUnitScale => Sprite is null ? 1f : 100f / Sprite.PixelsPerUnit;

    /// <summary>Sizes the element to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rt = RectTransform;
        var size = Sprite.PixelSize * PixelsPerUnitScale;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = size;
    }

    public float PreferredWidth => Sprite is null ? 0 : Sprite.PixelSize.X * PixelsPerUnitScale;
    public float PreferredHeight => Sprite is null ? 0 : Sprite.PixelSize.Y * PixelsPerUnitScale;

    /// <summary>The rectangle actually drawn (narrowed when keeping the sprite's aspect).</summary>
    public RectF DrawRect()
    {
        var r = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || Type == ImageType.Sliced) return r;
        var ps = Sprite.PixelSize;
        if (ps.X <= 0 || ps.Y <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float spriteAspect = ps.X / ps.Y, rectAspect = r.Width / r.Height;
        var pivot = RectTransform.Pivot;
        if (spriteAspect > rectAspect)
        {
            float h = r.Width / spriteAspect;
            return new RectF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
        }
        float w = r.Height * spriteAspect;
        return new RectF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
    }

    public override bool IsRaycastHit(Vector2 local)
    {
        var r = DrawRect();
        if (!r.Contains(local)) return false;
        if (AlphaHitThreshold <= 0f || Sprite is null) return true;
        if (Type == ImageType.Filled && !FilledContains(r, local)) return false;
        // Sample the sprite where the point falls, reading the region from the top.
        float u = r.Width <= 0 ? 0 : (local.X - r.X) / r.Width;
        float v = r.Height <= 0 ? 0 : (r.YMax - local.Y) / r.Height;
        var region = Sprite.Region;
        int px = Math.Clamp((int)(region.X + u * region.Width), 0, Sprite.Texture.Width - 1);
        int py = Math.Clamp((int)(region.Y + v * region.Height), 0, Sprite.Texture.Height - 1);
        return Sprite.Texture.GetPixel(px, py).Alpha >= AlphaHitThreshold;
    }

    private bool FilledContains(RectF r, Vector2 p)
    {
        float t = FillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                return FillOrigin == 1 ? p.X >= r.XMax - r.Width * t : p.X <= r.X + r.Width * t;
            case FillMethod.Vertical:
                return FillOrigin == 1 ? p.Y >= r.YMax - r.Height * t : p.Y <= r.Y + r.Height * t;
            default:
                if (t >= 1f) return true;
                var d = p - r.Center;
                float angle = SweepAngle(d);
                return angle <= t * MathF.Tau;
        }
    }

    // Angle of a direction measured from the fill origin in the fill's sense, 0..2pi.
    private float SweepAngle(Vector2 d)
    {
        float originAngle = FillOrigin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float a = MathF.Atan2(d.Y, d.X) - originAngle;
        if (FillClockwise) a = -a;
        a %= MathF.Tau;
        if (a < 0) a += MathF.Tau;
        return a;
    }

    internal override void Draw(RenderContext ctx, in Matrix3x2 toScreen, float alpha, float pixelsPerUnit)
    {
        var color = Color.MultiplyAlpha(alpha);
        if (color.A == 0) return;
        var tex = Sprite?.Texture;
        var uv = Sprite is null ? new Vector4(0, 0, 1, 1) : RenderContext.SpriteUv(Sprite);
        var r = DrawRect();
        switch (Type)
        {
            case ImageType.Sliced when Sprite is not null && Sprite.HasBorder:
                DrawSliced(ctx, toScreen, r, uv, color);
                break;
            case ImageType.Filled:
                DrawFilled(ctx, toScreen, r, uv, color);
                break;
            default:
                ctx.DrawRect(tex, toScreen, r, uv, color, Material);
                break;
        }
    }

    private void DrawSliced(RenderContext ctx, in Matrix3x2 toScreen, RectF r, Vector4 uv, Color color)
    {
        var s = Sprite!;
        var b = s.Border; // left, bottom, right, top in pixels
        float k = PixelsPerUnitScale;
        float l = b.X * k, bo = b.Y * k, ri = b.Z * k, to = b.W * k;
        // Shrink the borders evenly when the rectangle is smaller than they are.
        if (l + ri > r.Width && l + ri > 0) { float f = r.Width / (l + ri); l *= f; ri *= f; }
        if (bo + to > r.Height && bo + to > 0) { float f = r.Height / (bo + to); bo *= f; to *= f; }
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - ri, r.XMax };
        Span<float> ys = stackalloc float[] { r.YMax, r.YMax - to, r.Y + bo, r.Y }; // top to bottom
        var tex = s.Texture;
        var reg = s.Region;
        Span<float> us = stackalloc float[] { uv.X, (reg.X + b.X) / tex.Width, (reg.XMax - b.Z) / tex.Width, uv.Z };
        Span<float> vs = stackalloc float[] { uv.Y, (reg.Y + b.W) / tex.Height, (reg.YMax - b.Y) / tex.Height, uv.W };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter) continue;
                float x0 = xs[col], x1 = xs[col + 1], yTop = ys[row], yBottom = ys[row + 1];
                if (x1 - x0 <= 0 || yTop - yBottom <= 0) continue;
                ctx.DrawRect(tex, toScreen, new RectF(x0, yBottom, x1 - x0, yTop - yBottom),
                    new Vector4(us[col], vs[row], us[col + 1], vs[row + 1]), color, Material);
            }
    }

    private void DrawFilled(RenderContext ctx, in Matrix3x2 toScreen, RectF r, Vector4 uv, Color color)
    {
        float t = FillAmount;
        if (t <= 0f) return;
        var tex = Sprite?.Texture;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = r.Width * t, du = (uv.Z - uv.X) * t;
                var part = FillOrigin == 1 ? new RectF(r.XMax - w, r.Y, w, r.Height) : new RectF(r.X, r.Y, w, r.Height);
                var puv = FillOrigin == 1 ? new Vector4(uv.Z - du, uv.Y, uv.Z, uv.W) : new Vector4(uv.X, uv.Y, uv.X + du, uv.W);
                ctx.DrawRect(tex, toScreen, part, puv, color, Material);
                break;
            }
            case FillMethod.Vertical:
            {
                float h = r.Height * t, dv = (uv.W - uv.Y) * t;
                var part = FillOrigin == 1 ? new RectF(r.X, r.YMax - h, r.Width, h) : new RectF(r.X, r.Y, r.Width, h);
                var puv = FillOrigin == 1 ? new Vector4(uv.X, uv.Y, uv.Z, uv.Y + dv) : new Vector4(uv.X, uv.W - dv, uv.Z, uv.W);
                ctx.DrawRect(tex, toScreen, part, puv, color, Material);
                break;
            }
            default:
                DrawRadial(ctx, toScreen, r, uv, color, tex, t);
                break;
        }
    }

    // The filled part of a radial fill as triangles (degenerate quads) fanning from the centre
    // to the rectangle's outline, which is walked through its eight edge midpoints and corners.
    private void DrawRadial(RenderContext ctx, in Matrix3x2 toScreen, RectF r, Vector4 uv, Color color, Texture? tex, float t)
    {
        if (t >= 1f) { ctx.DrawRect(tex, toScreen, r, uv, color, Material); return; }
        var c = r.Center;
        Span<Vector2> ring = stackalloc Vector2[9];
        Span<float> angles = stackalloc float[9];
        // Outline points counter-clockwise from the right-edge midpoint.
        ring[0] = new Vector2(r.XMax, c.Y); ring[1] = new Vector2(r.XMax, r.YMax); ring[2] = new Vector2(c.X, r.YMax);
        ring[3] = new Vector2(r.X, r.YMax); ring[4] = new Vector2(r.X, c.Y); ring[5] = new Vector2(r.X, r.Y);
        ring[6] = new Vector2(c.X, r.Y); ring[7] = new Vector2(r.XMax, r.Y); ring[8] = ring[0];
        int start = FillOrigin switch { 1 => 0, 2 => 2, 3 => 4, _ => 6 };
        int step = FillClockwise ? -1 : 1;
        Span<Vector2> pts = stackalloc Vector2[9];
        for (int i = 0; i < 9; i++)
        {
            int idx = ((start + step * i) % 8 + 8) % 8;
            pts[i] = ring[idx];
            angles[i] = SweepAngle(pts[i] - c);
        }
        angles[0] = 0f;
        angles[8] = MathF.Tau;
        float limit = t * MathF.Tau;
        var cuv = UvAt(r, uv, c);
        for (int i = 0; i < 8; i++)
        {
            float a0 = angles[i], a1 = angles[i + 1];
            if (a1 < a0) a1 += MathF.Tau;
            if (limit <= a0) break;
            var p0 = pts[i];
            var p1 = pts[i + 1];
            if (limit < a1) p1 = RayOnSegment(c, limit, p0, p1);
            // Wind the triangle so it reads the same as a quad: centre, p0, p1, p1.
            ctx.DrawQuad(tex, toScreen, c, p0, p1, p1, cuv, UvAt(r, uv, p0), UvAt(r, uv, p1), UvAt(r, uv, p1), color, Material);
            if (limit < a1) break;
        }
    }

    private Vector2 RayOnSegment(Vector2 c, float sweep, Vector2 a, Vector2 b)
    {
        // Direction at the sweep angle, measured from the origin in the fill's sense.
        float originAngle = FillOrigin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float ang = FillClockwise ? originAngle - sweep : originAngle + sweep;
        var dir = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
        var seg = b - a;
        float denom = dir.X * seg.Y - dir.Y * seg.X;
        if (MathF.Abs(denom) < 1e-6f) return b;
        var ac = a - c;
        float s = (ac.X * dir.Y - ac.Y * dir.X) / denom;
        return a + seg * Math.Clamp(s, 0f, 1f);
    }

    private static Vector2 UvAt(RectF r, Vector4 uv, Vector2 p)
    {
        float u = r.Width <= 0 ? 0 : (p.X - r.X) / r.Width;
        float v = r.Height <= 0 ? 0 : (r.YMax - p.Y) / r.Height;
        return new Vector2(uv.X + (uv.Z - uv.X) * u, uv.Y + (uv.W - uv.Y) * v);
    }
}
