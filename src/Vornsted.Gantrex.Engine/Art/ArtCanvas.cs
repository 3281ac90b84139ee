using System.Runtime.CompilerServices;
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Art;

/// <summary>
/// A CPU picture painted at start-up and baked into a <see cref="Texture"/>. Pixels are
/// premultiplied floats; every operation composites "over" what is already there, touching only
/// the pixels its shape can reach. Coordinates are pixels, y down, pixel centres at +0.5.
/// </summary>
public sealed class ArtCanvas
{
    private readonly float[] _px; // premultiplied RGBA

    public ArtCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 16L * 1024 * 1024) throw new ArgumentOutOfRangeException(nameof(width), "Canvas size out of range.");
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public RectF Bounds => new(0, 0, Width, Height);

    public ColorF Get(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new ColorF(_px[i], _px[i + 1], _px[i + 2], _px[i + 3]);
    }

    public void Clear(Color c)
    {
        var f = ColorF.From(c);
        for (int i = 0; i < _px.Length; i += 4) { _px[i] = f.R; _px[i + 1] = f.G; _px[i + 2] = f.B; _px[i + 3] = f.A; }
    }

    /// <summary>Paints the whole canvas.</summary>
    public void Fill(Paint paint, float opacity = 1f) => Span(Bounds, new ConstCoverage(opacity), paint);

    public void FillRect(RectF r, Paint paint) => FillShape(Shape.Rect(r.X, r.Y, r.Width, r.Height), paint);

    /// <summary>Fills a shape with anti-aliased edges.</summary>
    public void FillShape(Shape shape, Paint paint, float opacity = 1f)
        => Span(shape.Bounds.Grow(1), new FillCoverage(shape, opacity), paint);

    /// <summary>A band of <paramref name="width"/> pixels centred on the shape's edge.</summary>
    public void StrokeShape(Shape shape, float width, Paint paint, float opacity = 1f)
    {
        float half = width / 2;
        Span(shape.Bounds.Grow(half + 1), new StrokeCoverage(shape, half, opacity), paint);
    }

    /// <summary>A band of <paramref name="width"/> pixels just inside the shape's edge (the shape does not grow).</summary>
    public void OutlineInside(Shape shape, float width, Paint paint, float opacity = 1f)
    {
        Span(shape.Bounds.Grow(1), new InsideBandCoverage(shape, width, opacity), paint);
    }

    /// <summary>A soft shadow of the shape, moved by the offset and blurred over <paramref name="blur"/> pixels.</summary>
    public void DropShadow(Shape shape, Vector2 offset, float blur, Color color, float spread = 0f)
    {
        float b = MathF.Max(blur, 0.5f);
        var paint = Paint.Solid(color);
        var moved = shape.Offset(offset.X, offset.Y);
        Span(moved.Bounds.Grow(b + spread + 1), new ShadowCoverage(moved, b, spread), paint);
    }

    /// <summary>A soft glow around the shape (a shadow without offset, grown outwards).</summary>
    public void Glow(Shape shape, float radius, Color color) => DropShadow(shape, Vector2.Zero, radius, color, radius * 0.5f);

    /// <summary>Draws a picture into a rectangle (bilinear), tinted and faded.</summary>
    public void DrawTexture(Texture texture, RectF dest, Color? tint = null, float opacity = 1f)
    {
        var t = ColorF.From(tint ?? Color.White);
        var src = texture.Pixels;
        int tw = texture.Width, th = texture.Height;
        int x0 = Math.Max(0, (int)MathF.Floor(dest.X)), y0 = Math.Max(0, (int)MathF.Floor(dest.Y));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(dest.XMax)), y1 = Math.Min(Height, (int)MathF.Ceiling(dest.YMax));
        float sx = tw / dest.Width, sy = th / dest.Height;
        for (int y = y0; y < y1; y++)
        {
            float v = (y + 0.5f - dest.Y) * sy - 0.5f;
            for (int x = x0; x < x1; x++)
            {
                float u = (x + 0.5f - dest.X) * sx - 0.5f;
                var c = SampleBilinear(src, tw, th, u, v);
                float cover = Math.Clamp(MathF.Min(x + 1, dest.XMax) - MathF.Max(x, dest.X), 0, 1) * Math.Clamp(MathF.Min(y + 1, dest.YMax) - MathF.Max(y, dest.Y), 0, 1);
                Blend(y * Width + x, new ColorF(c.R * t.R, c.G * t.G, c.B * t.B, c.A * t.A), cover * opacity);
            }
        }
    }

    /// <summary>Composes another canvas onto this one at a position.</summary>
    public void DrawCanvas(ArtCanvas other, int atX, int atY, float opacity = 1f)
    {
        for (int y = Math.Max(0, atY); y < Math.Min(Height, atY + other.Height); y++)
            for (int x = Math.Max(0, atX); x < Math.Min(Width, atX + other.Width); x++)
                Blend(y * Width + x, other.Get(x - atX, y - atY), opacity);
    }

    /// <summary>
    /// Grain: brightness varied by smooth value noise of the given feature size (pixels), only
    /// where something is painted. <paramref name="amount"/> 0.1 is a subtle texture.
    /// </summary>
    public void Noise(float amount, float scale, int seed, RectF? area = null)
    {
        var r = ClipToCanvas(area ?? Bounds);
        var noise = new ValueNoise(seed);
        float inv = 1f / MathF.Max(scale, 0.5f);
        var buffer = _px;
        int width = Width;
        Rows(r.y0, r.y1, r.x1 - r.x0, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            var cells = default(ValueNoise.FractalCells);
            for (int x = r.x0; x < r.x1; x++)
            {
                int i = (y * width + x) * 4;
                float a = buffer[i + 3];
                if (a <= 0) continue;
                float n = noise.Fractal(x * inv, y * inv, ref cells) - 0.5f;
                float k = 1f + amount * 2f * n;
                buffer[i] = MathF.Min(a, buffer[i] * k);
                buffer[i + 1] = MathF.Min(a, buffer[i + 1] * k);
                buffer[i + 2] = MathF.Min(a, buffer[i + 2] * k);
            }
        });
    }

    public Texture ToTexture(string name, bool smooth = true)
    {
        var px = new Color[Width * Height];
        WriteTo(px);
        return new Texture(name, Width, Height, px) { Smooth = smooth };
    }

    /// <summary>Writes into an existing texture of the same size and marks it changed.</summary>
    public void CopyTo(Texture texture)
    {
        if (texture.Width != Width || texture.Height != Height) throw new ArgumentException("Texture size differs from the canvas.");
        WriteTo(texture.Pixels);
        texture.MarkChanged();
    }

    public Sprite ToSprite(string name, Vector4 border = default, Vector2? pivot = null, float pixelsPerUnit = 100f)
        => new(name, ToTexture(name), pivot: pivot, pixelsPerUnit: pixelsPerUnit, border: border);

    private void WriteTo(Color[] px)
    {
        var buffer = _px;
        int width = Width;
        Rows(0, Height, Width, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            for (int o = y * width, end = o + width; o < end; o++)
            {
                int i = o * 4;
                px[o] = new ColorF(buffer[i], buffer[i + 1], buffer[i + 2], buffer[i + 3]).ToColor();
            }
        });
    }

    // ---- inner workings -----------------------------------------------------------------------

    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private (int x0, int y0, int x1, int y1) ClipToCanvas(RectF r)
        => (Math.Max(0, (int)MathF.Floor(r.X)), Math.Max(0, (int)MathF.Floor(r.Y)),
            Math.Min(Width, (int)MathF.Ceiling(r.XMax)), Math.Min(Height, (int)MathF.Ceiling(r.YMax)));

    /// <summary>Runs rows in parallel when the area is big enough to pay for it (rows never share pixels).</summary>
    private static void Rows(int y0, int y1, int rowWidth, Action<int> row)
    {
        if (y1 <= y0) return;
        if ((long)(y1 - y0) * rowWidth < 16384) { for (int y = y0; y < y1; y++) row(y); return; }
        Parallel.For(y0, y1, row);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Span<TCoverage>(RectF area, TCoverage coverage, Paint paint) where TCoverage : struct, ICoverage
    {
        var (x0, y0, x1, y1) = ClipToCanvas(area);
        bool rowConstant = paint.ConstantAlongRows;
        int width = Width;
        Rows(y0, y1, x1 - x0, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            float fy = y + 0.5f;
            int row = y * width;
            var rowColor = rowConstant ? paint.At(x0 + 0.5f, fy) : default;
            for (int x = x0; x < x1;)
            {
                float a = coverage.At(x + 0.5f, fy, out int run);
                int end = (int)Math.Min((long)x + 1 + run, x1);
                if (a > 0f)
                    for (int i = x; i < end; i++) Blend(row + i, rowConstant ? rowColor : paint.At(i + 0.5f, fy), a);
                x = end;
            }
        });
    }

    /// <summary>
    /// How many further pixels along the row certainly keep the coverage just computed, when the
    /// distance is a true one and sits <paramref name="slack"/> pixels past the edge of its soft band.
    /// The small margin absorbs float error in the distance.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Run(bool exact, float slack) => exact && slack >= 1.05f ? (int)MathF.Min(slack - 0.05f, 1 << 24) : 0;

    /// <summary>Coverage of a pixel centre, with the count of following pixels in the row that share it.</summary>
    private interface ICoverage { float At(float x, float y, out int run); }

    private readonly struct ConstCoverage(float opacity) : ICoverage
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y, out int run) { run = int.MaxValue; return opacity; }
    }

    private readonly struct FillCoverage(Shape shape, float opacity) : ICoverage
    {
        private readonly bool _exact = shape.ExactDistance;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y, out int run)
        {
            float d = shape.Distance(x, y);
            run = Run(_exact, MathF.Abs(d) - 0.5f);
            return Coverage(d) * opacity;
        }
    }

    private readonly struct StrokeCoverage(Shape shape, float half, float opacity) : ICoverage
    {
        private readonly bool _exact = shape.ExactDistance;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y, out int run)
        {
            float e = MathF.Abs(shape.Distance(x, y)) - half;
            run = Run(_exact, MathF.Abs(e) - 0.5f);
            return Coverage(e) * opacity;
        }
    }

    private readonly struct InsideBandCoverage(Shape shape, float width, float opacity) : ICoverage
    {
        private readonly bool _exact = shape.ExactDistance;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y, out int run)
        {
            float d = shape.Distance(x, y);
            run = Run(_exact, MathF.Min(MathF.Abs(d), MathF.Abs(d + width)) - 0.5f);
            return MathF.Min(Coverage(d), Coverage(-d - width)) * opacity;
        }
    }

    private readonly struct ShadowCoverage(Shape shape, float blur, float spread) : ICoverage
    {
        private readonly bool _exact = shape.ExactDistance;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float At(float x, float y, out int run)
        {
            float d = shape.Distance(x, y) - spread;
            run = Run(_exact, MathF.Abs(d) - blur);
            float t = Math.Clamp((d + blur) / (2 * blur), 0f, 1f);
            return 1f - t * t * (3f - 2f * t);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(int pixel, ColorF c, float coverage)
    {
        float sa = c.A * coverage;
        if (sa <= 0f) return;
        int i = pixel * 4;
        float k = 1f - sa;
        var px = _px;
        px[i] = c.R * coverage + px[i] * k;
        px[i + 1] = c.G * coverage + px[i + 1] * k;
        px[i + 2] = c.B * coverage + px[i + 2] * k;
        px[i + 3] = sa + px[i + 3] * k;
    }

    private static ColorF SampleBilinear(Color[] src, int w, int h, float u, float v)
    {
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        ColorF P(int x, int y) => ColorF.From(src[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)]);
        var top = ColorF.Lerp(P(x0, y0), P(x0 + 1, y0), fx);
        var bottom = ColorF.Lerp(P(x0, y0 + 1), P(x0 + 1, y0 + 1), fx);
        return ColorF.Lerp(top, bottom, fy);
    }
}
