namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A picture in memory (RGBA, row 0 at the top). The drawing backend uploads it on first use; the
/// headless host never does, but the pixels stay readable for tests.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, Color[] pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("Pixel count does not match the size.");
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Color[] Pixels { get; }

    /// <summary>Bilinear filtering when drawn scaled (off for crisp pixel art).</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Repeats when sampled outside 0..1 (scrolling backgrounds).</summary>
    public bool Repeat { get; set; }

    /// <summary>The backend's own handle, set by the backend that uploaded it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Bumped when the pixels change so the backend uploads again.</summary>
    public int Revision { get; private set; }
    public void MarkChanged() => Revision++;

    public Color GetPixel(int x, int y) => Pixels[y * Width + x];
}
