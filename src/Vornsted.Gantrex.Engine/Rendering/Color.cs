/*
 * Holds a colour as four bytes and converts it to and from hex text and float alpha. Alpha edits
 * all go through WithAlpha, so MultiplyAlpha inherits its rounding and clamping. Results are new
 * values, because the struct is immutable.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        // The length is checked before P slices anything, so Substring stays in range; "#FF8000"
        // gives 255, 128, 0 with alpha 255.
        return h.Length switch
        {
            6 => new Color(P(0), P(2), P(4)),
            8 => new Color(P(0), P(2), P(4), P(6)),
            _ => throw new FormatException($"Bad colour '{hex}'"),
        };
    }

    public float Alpha => A / 255f;
    /// <summary>
    /// Clamping precedes the byte cast, so 1.2 (306) becomes 255 instead of wrapping to 50.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255) };

    public Color MultiplyAlpha(float factor) => WithAlpha(Alpha * factor);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new Color(L(a.R, b.R), L(a.G, b.G), L(a.B, b.B), L(a.A, b.A));
    }

    /// <summary>Component-wise product (tinting).</summary>
    public static Color operator *(Color a, Color b)
        => new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public string ToHex() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
