using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Pictures for water to mirror: a copy that fades away from the waterline and takes the water's colour.</summary>
public static class Reflections
{
    /// <summary>
    /// A copy of <paramref name="source"/> for a reflection turned upside down about its pivot: its rows
    /// fade from <paramref name="alpha"/> at the bottom (the waterline) to nothing at the top, mixed
    /// <paramref name="tintAmount"/> towards <paramref name="water"/>.
    /// </summary>
    public static Sprite Faded(Sprite source, string name, float alpha, Color water, float tintAmount = 0.4f)
    {
        var src = source.Texture;
        var px = new Color[src.Pixels.Length];
        for (int y = 0; y < src.Height; y++)
        {
            float fade = alpha * MathF.Pow(y / (float)(src.Height - 1), 1.6f);
            for (int x = 0; x < src.Width; x++)
            {
                var c = src.Pixels[y * src.Width + x];
                var mixed = Color.Lerp(c, water with { A = c.A }, tintAmount);
                px[y * src.Width + x] = mixed with { A = (byte)(c.A * fade) };
            }
        }
        var texture = new Texture(name, src.Width, src.Height, px) { Smooth = src.Smooth };
        return new Sprite(name, texture, source.Region, source.Pivot, source.PixelsPerUnit);
    }
}
