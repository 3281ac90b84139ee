/*
 * Holds alpha-weighted colour as floats: From multiplies each channel by alpha, and ToColor
 * divides alpha back out to give bytes.
 */
using System.Runtime.CompilerServices;
namespace Vornsted.Gantrex.Engine.Art;

/// <summary>A premultiplied floating-point colour (0..1) used while painting.</summary>
public readonly record struct ColorF(float R, float G, float B, float A)
{
    public static ColorF From(Color c)
    {
        float a = c.A / 255f;
        return new ColorF(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    public static ColorF Lerp(ColorF a, ColorF b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color ToColor()
    {
        // Almost transparent input returns early, so the division below never meets zero alpha.
        if (A <= 0.0005f) return Color.Clear;
        float inv = 1f / A;
        // Adding 0.5 rounds to the nearest byte, so 0.5 gives 128, and the clamp stops an
        // overshoot from wrapping round.
        static byte B8(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return new Color(B8(R * inv), B8(G * inv), B8(B * inv), B8(A));
    }
}
