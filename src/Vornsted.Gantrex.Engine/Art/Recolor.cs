namespace Vornsted.Gantrex.Engine.Art;

/// <summary>Colour changes of whole pictures (a red gem from the blue one, a gold coin from a silver one).</summary>
public static class Recolor
{
    /// <summary>
    /// A copy with every hue turned by <paramref name="degrees"/> and saturation and brightness
    /// scaled; alpha is kept, so edges stay as soft as they were.
    /// </summary>
    public static Texture HueShift(Texture source, float degrees, float saturation = 1f, float brightness = 1f, string? name = null)
    {
        var src = source.Pixels;
        var dst = new Color[src.Length];
        for (int i = 0; i < src.Length; i++)
        {
            var c = src[i];
            if (c.A == 0) { dst[i] = c; continue; }
            RgbToHsv(c.R / 255f, c.G / 255f, c.B / 255f, out float h, out float s, out float v);
            h = ((h + degrees / 360f) % 1f + 1f) % 1f;
            s = Math.Clamp(s * saturation, 0f, 1f);
            v = Math.Clamp(v * brightness, 0f, 1f);
            HsvToRgb(h, s, v, out float r, out float g, out float b);
            dst[i] = new Color((byte)MathF.Round(r * 255), (byte)MathF.Round(g * 255), (byte)MathF.Round(b * 255), c.A);
        }
        return new Texture(name ?? source.Name + "_recoloured", source.Width, source.Height, dst) { Smooth = source.Smooth, Repeat = source.Repeat };
    }

    /// <summary>The same sprite geometry over a hue-shifted copy of its texture.</summary>
    public static Sprite HueShift(Sprite source, string name, float degrees, float saturation = 1f, float brightness = 1f)
        => new(name, HueShift(source.Texture, degrees, saturation, brightness, name), source.Region, source.Pivot, source.PixelsPerUnit, source.Border);

    private static void RgbToHsv(float r, float g, float b, out float h, out float s, out float v)
    {
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b)), d = max - min;
        v = max;
        s = max <= 0 ? 0 : d / max;
        if (d <= 0) { h = 0; return; }
        if (max == r) h = (g - b) / d / 6f;
        else if (max == g) h = ((b - r) / d + 2f) / 6f;
        else h = ((r - g) / d + 4f) / 6f;
        if (h < 0) h += 1f;
    }

    private static void HsvToRgb(float h, float s, float v, out float r, out float g, out float b)
    {
        float f = h * 6f;
        int i = (int)MathF.Floor(f) % 6;
        float p = v * (1 - s), q = v * (1 - s * (f - MathF.Floor(f))), t = v * (1 - s * (1 - (f - MathF.Floor(f))));
        (r, g, b) = i switch
        {
            0 => (v, t, p), 1 => (q, v, p), 2 => (p, v, t),
            3 => (p, q, v), 4 => (t, p, v), _ => (v, p, q),
        };
    }
}
