using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Glyph bitmaps of one font rasterised at one pixel size, in a premultiplied atlas. Placement
/// uses the atlas; advances come from <see cref="FontFace"/> so drawn text matches measured text.
/// </summary>
internal sealed class RaylibFontAtlas : IDisposable
{
    private readonly Font _font;
    private readonly Dictionary<int, int> _index = new();
    private readonly int _fallback;

    /// <summary>Pixel height (ascent + descent) the glyphs were rasterised at.</summary>
    public int PixelHeight { get; }
    public uint TextureId => _font.Texture.Id;
    public Vector2 TextureSize => new(_font.Texture.Width, _font.Texture.Height);

    public unsafe RaylibFontAtlas(string ttfPath, int pixelHeight, int[] codepoints)
    {
        PixelHeight = pixelHeight;
        _font = RL.LoadFontEx(ttfPath, pixelHeight, codepoints, codepoints.Length);
        if (_font.GlyphCount == 0) throw new InvalidOperationException($"Could not load the font {ttfPath}.");

        // Premultiply the atlas: everything is drawn with premultiplied blending.
        var image = RL.LoadImageFromTexture(_font.Texture);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var px = (byte*)image.Data;
        for (int i = 0, n = image.Width * image.Height; i < n; i++)
        {
            byte a = px[i * 4 + 3];
            px[i * 4] = px[i * 4 + 1] = px[i * 4 + 2] = a; // white glyphs: colour = coverage
        }
        RL.UnloadTexture(_font.Texture);
        var tex = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.GenTextureMipmaps(ref tex);
        RL.SetTextureFilter(tex, TextureFilter.Trilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        var font = _font;
        font.Texture = tex;
        _font = font;

        for (int i = 0; i < _font.GlyphCount; i++) _index[_font.Glyphs[i].Value] = i;
        _fallback = _index.TryGetValue('?', out var q) ? q : 0;
    }

    /// <summary>Glyph box relative to the line-box top-left at the atlas size, and its texture rectangle in pixels.</summary>
    public unsafe bool TryGetGlyph(int codepoint, out Vector2 offset, out Vector2 size, out Rectangle source)
    {
        if (!_index.TryGetValue(codepoint, out var i)) i = _fallback;
        var g = _font.Glyphs[i];
        var r = _font.Recs[i];
        float pad = _font.GlyphPadding;
        offset = new Vector2(g.OffsetX - pad, g.OffsetY - pad);
        size = new Vector2(r.Width + 2 * pad, r.Height + 2 * pad);
        source = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2 * pad, r.Height + 2 * pad);
        return r.Width > 0 && r.Height > 0;
    }

    public void Dispose() => RL.UnloadFont(_font);
}
