using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Glyph bitmaps of one font at one pixel size, rasterised the first time a text needs them and packed
/// into a premultiplied atlas that grows when full. Baking every character of every size
/// up front cost a third of a second and a hundred megabytes before the first frame; a screen uses a
/// few dozen. Placement uses the atlas; advances come from <see cref="FontFace"/> so drawn text matches
/// measured text.
/// </summary>
internal sealed class RaylibFontAtlas : IDisposable
{
    // Empty pixels around each glyph, so smooth sampling and the smaller mip levels never bleed.
    private const int Padding = 4;
    private const int MaxSide = 4096;

    private readonly FontFile _file;
    private readonly FontFace _face;
    private readonly Dictionary<int, Glyph> _glyphs = new();
    private readonly List<int> _missing = new();
    // RGBA, white glyphs premultiplied (every channel = coverage, as the pictures, so one kind of sampling
    // serves both), followed by the smaller levels.
    private byte[] _pixels;
    private int _width, _height, _levels;
    private readonly ShelfPacker _packer;
    private int _dirtyFrom = int.MaxValue, _dirtyTo = -1;
    private Texture2D _texture;
    private int _fallback = -1;

    private readonly record struct Glyph(Vector2 Offset, Rectangle Source, bool Visible);

    /// <summary>Pixel height (ascent + descent) the glyphs are rasterised at.</summary>
    public int PixelHeight { get; }
    public uint TextureId => _texture.Id;
    public Vector2 TextureSize => new(_width, _height);
    /// <summary>Glyphs rasterised so far.</summary>
    public int GlyphCount => _glyphs.Count;

    public RaylibFontAtlas(FontFile file, FontFace face, int pixelHeight)
    {
        _file = file;
        _face = face;
        PixelHeight = pixelHeight;
        // Room for the letters and digits of a screen; it doubles when the game needs more.
        _width = Math.Clamp(NextPowerOfTwo(pixelHeight * 6), 128, MaxSide);
        _height = Math.Max(64, _width / 2);
        _packer = new ShelfPacker(_width, _height, Padding, MaxSide);
        _levels = MipChain.Levels(_width, _height);
        _pixels = new byte[MipChain.Size(_width, _height, _levels)];
    }

    /// <summary>Rasterises whatever glyphs of <paramref name="text"/> are not in the atlas yet and uploads them.</summary>
    public unsafe void Prepare(string text)
    {
        _missing.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp <= 32 || _glyphs.ContainsKey(cp) || _missing.Contains(cp)) continue;
            if (!_face.HasGlyph(cp)) { EnsureFallback(); continue; }
            _missing.Add(cp);
        }
        if (_missing.Count > 0) Rasterise(_missing);
        Upload();
    }

    /// <summary>Glyph box relative to the line-box top-left at the atlas size, and its texture rectangle in pixels.</summary>
    public bool TryGetGlyph(int codepoint, out Vector2 offset, out Vector2 size, out Rectangle source)
    {
        if (!_glyphs.TryGetValue(codepoint, out var g) && !(_fallback >= 0 && _glyphs.TryGetValue(_fallback, out g)))
        {
            offset = size = default;
            source = default;
            return false;
        }
        offset = new Vector2(g.Offset.X - Padding, g.Offset.Y - Padding);
        size = new Vector2(g.Source.Width + 2 * Padding, g.Source.Height + 2 * Padding);
        source = new Rectangle(g.Source.X - Padding, g.Source.Y - Padding, g.Source.Width + 2 * Padding, g.Source.Height + 2 * Padding);
        return g.Visible;
    }

    private void EnsureFallback()
    {
        if (_fallback >= 0) return;
        _fallback = _face.HasGlyph('?') ? '?' : 'A';
        if (!_glyphs.ContainsKey(_fallback)) Rasterise(new List<int> { _fallback });
    }

    private unsafe void Rasterise(List<int> codepoints)
    {
        var cps = codepoints.ToArray();
        GlyphInfo* infos;
        fixed (int* p = cps) infos = RL.LoadFontData((byte*)_file.Data, _file.Length, PixelHeight, p, cps.Length, FontType.Default);
        if (infos == null)
        {
            foreach (var cp in cps) _glyphs[cp] = new Glyph(default, default, false);
            return;
        }
        try
        {
            for (int i = 0; i < cps.Length; i++)
            {
                var info = infos[i];
                int w = info.Image.Width, h = info.Image.Height;
                if (info.Image.Data == null || w <= 0 || h <= 0 || !Place(w, h, out int x, out int y))
                {
                    _glyphs[cps[i]] = new Glyph(new Vector2(info.OffsetX, info.OffsetY), default, false);
                    continue;
                }
                var src = (byte*)info.Image.Data;
                for (int row = 0; row < h; row++)
                {
                    int o = ((y + row) * _width + x) * 4;
                    for (int col = 0; col < w; col++, o += 4) _pixels[o] = _pixels[o + 1] = _pixels[o + 2] = _pixels[o + 3] = src[row * w + col];
                }
                _dirtyFrom = Math.Min(_dirtyFrom, y);
                _dirtyTo = Math.Max(_dirtyTo, y + h);
                _glyphs[cps[i]] = new Glyph(new Vector2(info.OffsetX, info.OffsetY), new Rectangle(x, y, w, h), true);
            }
        }
        finally { RL.UnloadFontData(infos, cps.Length); }
    }

    // A full atlas doubles and keeps every glyph where it was.
    private bool Place(int w, int h, out int x, out int y)
    {
        if (!_packer.Place(w, h, out x, out y, out bool grew)) return false;
        if (grew) Grow(_packer.Width, _packer.Height);
        return true;
    }

    private void Grow(int width, int height)
    {
        int levels = MipChain.Levels(width, height);
        var pixels = new byte[MipChain.Size(width, height, levels)];
        for (int row = 0; row < _height; row++) Array.Copy(_pixels, row * _width * 4, pixels, row * width * 4, _width * 4);
        MipChain.Downsample(pixels, width, height, levels, 0, _height);
        _pixels = pixels;
        _width = width;
        _height = height;
        _levels = levels;
        Replace();
    }

    private unsafe Texture2D NewTexture()
    {
        fixed (byte* data = _pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = _width, Height = _height, Mipmaps = _levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            var tex = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(tex, TextureFilter.Trilinear);
            RL.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }

    // The driver takes a whole new chain faster than it would make the levels of an updated one.
    private void Upload()
    {
        if (_dirtyTo < 0) return;
        MipChain.Downsample(_pixels, _width, _height, _levels, Math.Max(0, _dirtyFrom - Padding), Math.Min(_height, _dirtyTo + Padding));
        Replace();
    }

    private void Replace()
    {
        // Quads already queued point at the old texture (and, after a growth, the old coordinates): draw them first.
        Rlgl.DrawRenderBatchActive();
        if (_texture.Id != 0) RL.UnloadTexture(_texture);
        _texture = NewTexture();
        _dirtyFrom = int.MaxValue;
        _dirtyTo = -1;
    }

    private static int NextPowerOfTwo(int v)
    {
        int p = 1;
        while (p < v) p <<= 1;
        return p;
    }

    public void Dispose()
    {
        if (_texture.Id != 0) RL.UnloadTexture(_texture);
    }

    /// <summary>A font file's bytes in native memory, shared by the atlases of every size.</summary>
    internal sealed class FontFile : IDisposable
    {
        public FontFile(byte[] bytes)
        {
            Length = bytes.Length;
            Data = Marshal.AllocHGlobal(bytes.Length);
            Marshal.Copy(bytes, 0, Data, bytes.Length);
        }

        public IntPtr Data { get; private set; }
        public int Length { get; }

        public void Dispose()
        {
            if (Data == IntPtr.Zero) return;
            Marshal.FreeHGlobal(Data);
            Data = IntPtr.Zero;
        }
    }
}
