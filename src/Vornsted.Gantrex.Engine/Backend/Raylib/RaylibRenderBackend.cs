/*
 * Turns the engine's quads, text, clips and grayscale into rlgl draw calls. DrawQuad gets a GPU
 * texture from Upload, DrawText gets glyph rectangles from a font atlas, and both end in Emit,
 * which only queues vertices in rlgl's batch. Because queued vertices are drawn later, code that
 * changes texture contents, sampling or shader state flushes the batch first. The host brackets a
 * frame with StartHostFrame and FinishHostFrame; the clip stack and grayscale amount live between
 * those two calls. Uploaded textures are tracked through weak references and freed by a periodic
 * sweep or by Dispose.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Draws through rlgl with premultiplied alpha: textures are uploaded premultiplied on first use
/// (again when their revision changes), tints are premultiplied per quad, and the font atlases are
/// premultiplied too, so one blend mode serves everything and scaled edges have no dark fringe.
/// Text rotation is counter-clockwise on screen, about the line box's top-left.
/// </summary>
public sealed class RaylibRenderBackend : IRenderBackend, IFontRenderBackend, IDisposable
{
    private static readonly int[] AtlasSizes = { 20, 40, 80 };

    /// <summary>
    /// The luminance is taken from premultiplied colour, so it is already scaled by alpha and the
    /// mixed result stays premultiplied for the blend mode.
    /// </summary>
    private const string GrayscaleShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float grayAmount;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float l = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(l), grayAmount), c.a);
        }
        """;

    /// <summary>
    /// Each entry is already intersected with the one below it, so the last entry alone is the
    /// effective clip.
    /// </summary>
    private readonly List<RectF> _clips = new();
    /// <summary>
    /// The weak reference lets an unused picture be collected; the GPU texture is stored beside it
    /// because the handle on the picture is then out of reach.
    /// </summary>
    private readonly List<(WeakReference<Texture> owner, Texture2D gpu)> _uploaded = new();
    /// <summary>
    /// Several paths may share one set, since a missing font is stored with the default font's set.
    /// </summary>
    private readonly Dictionary<string, FontAtlases> _fonts = new(StringComparer.Ordinal);
    private Shader _gray;
    /// <summary>
    /// Stays -1 until a shader with the grayAmount uniform is loaded, and so doubles as the "shader
    /// unusable" mark.
    /// </summary>
    private int _grayLoc = -1;
    private bool _grayLoaded;
    private float _grayAmount;
    private byte[] _uploadBuffer = Array.Empty<byte>();
    private int _framesSinceSweep;

    /// <summary>Glyph atlases of one font file at a few pixel sizes, each made when a text first needs it.</summary>
    private sealed class FontAtlases(FontFace face, RaylibFontAtlas.FontFile file) : IDisposable
    {
        public readonly FontFace Face = face;
        private readonly RaylibFontAtlas?[] _atlases = new RaylibFontAtlas?[AtlasSizes.Length];

        /// <summary>
        /// Picks the smallest atlas that needs at most about 5% enlargement, or the largest one. A
        /// height of 21 gives 20 &lt; 19.95, which is false, so atlas 20 serves; 22 gives 20 &lt;
        /// 20.9, so atlas 40 is used and shrunk; 100 ends at 80 and is enlarged.
        /// </summary>
        public RaylibFontAtlas For(float pixelHeight)
        {
            int i = 0;
            while (i < AtlasSizes.Length - 1 && AtlasSizes[i] < pixelHeight * 0.95f) i++;
            return _atlases[i] ??= new RaylibFontAtlas(file, Face, AtlasSizes[i]);
        }

        public void Dispose()
        {
            foreach (var a in _atlases) a?.Dispose();
            file.Dispose();
        }
    }

    // The grayscale shader is compiled when a grayed-out picture is first drawn, not before the first frame.
    private bool EnsureGrayShader()
    {
        if (_grayLoaded) return _grayLoc >= 0;
        // Set before compiling, so a failed attempt is not repeated on each gray draw.
        _grayLoaded = true;
        // A null vertex source makes raylib use its default vertex shader.
        unsafe { _gray = RL.LoadShaderFromMemory((sbyte*)null, GrayscaleShaderBytes()); }
        if (RL.IsShaderValid(_gray)) _grayLoc = RL.GetShaderLocation(_gray, "grayAmount");
        else Log.Warning("[Render] the grayscale shader did not compile; grayed-out pictures draw in colour");
        return _grayLoc >= 0;
    }

    private static unsafe sbyte* GrayscaleShaderBytes()
    {
        // The native side reads a C string, so the terminating zero is added here.
        var bytes = System.Text.Encoding.UTF8.GetBytes(GrayscaleShader + "\0");
        var mem = (sbyte*)NativeMemory.Alloc((nuint)bytes.Length);
        Marshal.Copy(bytes, 0, (IntPtr)mem, bytes.Length);
        return mem; // raylib keeps no pointer; the few bytes live as long as the process
    }

    public int Width => RL.GetScreenWidth();
    public int Height => RL.GetScreenHeight();

    /// <summary>Drawing state for a new frame; the host calls it right after BeginDrawing.</summary>
    internal void StartHostFrame(Color clear)
    {
        Rlgl.DisableBackfaceCulling(); // mirrored sprites wind the other way
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        RL.ClearBackground(ToRl(clear));
        _clips.Clear();
        _grayAmount = 0;
    }

    /// <summary>Flushes what was drawn and drops clip and grayscale state left open.</summary>
    internal void FinishHostFrame()
    {
        // The scissor is one GPU state and not a stack, so a single end call is enough whatever
        // the number of open clips.
        if (_clips.Count > 0) { _clips.Clear(); RL.EndScissorMode(); }
        if (_grayAmount > 0) SetGrayscale(0);
        Rlgl.DrawRenderBatchActive();
        if (++_framesSinceSweep >= 300) { _framesSinceSweep = 0; SweepTextures(); }
    }

    public void BeginFrame(Color clear)
    {
        // Quads queued earlier must reach the target before the clear, or they would appear on top
        // of it.
        Rlgl.DrawRenderBatchActive();
        RL.ClearBackground(ToRl(clear));
    }

    public void EndFrame()
    {
        if (_grayAmount > 0) SetGrayscale(0);
        while (_clips.Count > 0) PopClip();
        Rlgl.DrawRenderBatchActive();
    }

    public void DrawQuad(Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Color tint)
    {
        if (tint.A == 0) return;
        // rlgl's default texture is white, so an untextured quad shows the plain tint. Upload may
        // flush the batch, so it has to finish before Emit begins its vertices.
        uint id = texture is null ? Rlgl.GetTextureIdDefault() : Upload(texture).Gpu.Id;
        Emit(id, a, b, c, d, tint);
    }

    private static void Emit(uint textureId, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Color tint)
    {
        // Draws the batch now if four more vertices would not fit, so a quad is not split.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        int al = tint.A;
        // Adding 127 rounds to the nearest value: R 201 at alpha 128 gives (25728 + 127) / 255 =
        // 101, where plain division gives 100. At alpha 255 the colour is unchanged.
        Rlgl.Color4ub((byte)((tint.R * al + 127) / 255), (byte)((tint.G * al + 127) / 255), (byte)((tint.B * al + 127) / 255), tint.A);
        Rlgl.Normal3f(0, 0, 1);
        // Vertices go out as a, d, c, b: for an upright quad that is counter-clockwise on screen,
        // the winding raylib itself uses.
        Rlgl.TexCoord2f(a.Uv.X, a.Uv.Y); Rlgl.Vertex2f(a.Position.X, a.Position.Y);
        Rlgl.TexCoord2f(d.Uv.X, d.Uv.Y); Rlgl.Vertex2f(d.Position.X, d.Position.Y);
        Rlgl.TexCoord2f(c.Uv.X, c.Uv.Y); Rlgl.Vertex2f(c.Position.X, c.Position.Y);
        Rlgl.TexCoord2f(b.Uv.X, b.Uv.Y); Rlgl.Vertex2f(b.Position.X, b.Position.Y);
        Rlgl.End();
    }

    public void DrawText(string text, Vector2 position, float size, Color color, float rotationDegrees = 0f)
        => DrawText(Typeface.Default, text, position, size, color, rotationDegrees);

    /// <summary>One line in a chosen font; <paramref name="size"/> is the em size in pixels.</summary>
    public void DrawText(Typeface font, string text, Vector2 position, float size, Color color, float rotationDegrees)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A == 0) return;
        var set = Fonts(font);
        var face = set.Face;
        var atlas = set.For(face.LineBoxHeight(size));
        atlas.Prepare(text);
        // Scales atlas pixels to screen pixels: a line box of 30 drawn from an atlas of height 40
        // gives 0.75.
        float k = face.LineBoxHeight(size) / atlas.PixelHeight;
        // Read after Prepare, so the texture coordinates are divided by the size the atlas has
        // once this text's glyphs are ready.
        var texSize = atlas.TextureSize;
        // Screen y points down, so the angle is negated to turn counter-clockwise: at 90 degrees
        // the offset (10, 0) lands at (0, -10), straight up.
        float rad = -rotationDegrees * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        Vector2 Place(float x, float y) => rotationDegrees == 0f
            ? new Vector2(position.X + x, position.Y + y)
            : new Vector2(position.X + x * cos - y * sin, position.Y + x * sin + y * cos);

        float pen = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            // A surrogate pair is one character and uses up two chars; a lone surrogate goes on as
            // its own value.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            // Spaces, control characters and glyphs the atlas lacks draw nothing but still move
            // the pen below.
            if (cp > 32 && atlas.TryGetGlyph(cp, out var off, out var gs, out var src))
            {
                float x0 = pen + off.X * k, y0 = off.Y * k, x1 = x0 + gs.X * k, y1 = y0 + gs.Y * k;
                float u0 = src.X / texSize.X, v0 = src.Y / texSize.Y;
                float u1 = (src.X + src.Width) / texSize.X, v1 = (src.Y + src.Height) / texSize.Y;
                Emit(atlas.TextureId,
                    new QuadVertex(Place(x0, y0), new Vector2(u0, v0)),
                    new QuadVertex(Place(x1, y0), new Vector2(u1, v0)),
                    new QuadVertex(Place(x1, y1), new Vector2(u1, v1)),
                    new QuadVertex(Place(x0, y1), new Vector2(u0, v1)),
                    color);
            }
            // The advance comes from the face at the requested size, so spacing does not depend on
            // which atlas was picked.
            pen += face.Advance(cp, size);
        }
    }

    private FontAtlases Fonts(Typeface font)
    {
        if (_fonts.TryGetValue(font.Path, out var set)) return set;
        var file = Resources.FindFile(font.Path);
        if (file is null)
        {
            Log.Warning($"[Render] font {font.Path} is missing; drawing with the regular face");
            // The fallback recurses once at most: a missing default font throws instead of calling
            // itself again. The borrowed set is then cached under the missing path, so the warning
            // is not repeated for later texts.
            set = font.Path == Typeface.Default.Path ? throw new FileNotFoundException(font.Path) : Fonts(Typeface.Default);
        }
        else
        {
            set = new FontAtlases(font.Face, new RaylibFontAtlas.FontFile(File.ReadAllBytes(file)));
        }
        _fonts[font.Path] = set;
        return set;
    }

    public void PushClip(RectF screenRect)
    {
        var r = _clips.Count > 0 ? _clips[^1].Intersect(screenRect) : screenRect;
        // Clips that do not overlap can intersect to a negative size; an empty rectangle hides
        // everything instead.
        if (r.Width < 0 || r.Height < 0) r = new RectF(r.X, r.Y, 0, 0);
        _clips.Add(r);
        ApplyClip();
    }

    public void PopClip()
    {
        // A pop without a matching push is ignored.
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count == 0) RL.EndScissorMode();
        else ApplyClip();
    }

    private void ApplyClip()
    {
        var r = _clips[^1];
        // Rounds outwards so partly covered pixels stay visible: 10.3 to 20.2 becomes 10 to 21, a
        // width of 11.
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.XMax), y1 = (int)MathF.Ceiling(r.YMax);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void SetGrayscale(float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        // The order matters: EnsureGrayShader sets _grayLoc before it is tested. Without a shader
        // only the amount is recorded, and a later 0 does not end a shader mode that was never
        // begun.
        if (amount == _grayAmount || (amount > 0f && !EnsureGrayShader()) || _grayLoc < 0) { _grayAmount = amount; return; }
        // The uniform changes at once, so quads already queued must be drawn with the old amount
        // first.
        Rlgl.DrawRenderBatchActive();
        if (amount <= 0f) RL.EndShaderMode();
        else
        {
            RL.BeginShaderMode(_gray);
            RL.SetShaderValue(_gray, _grayLoc, amount, ShaderUniformDataType.Float);
        }
        _grayAmount = amount;
    }

    // ---- textures ------------------------------------------------------------------------------

    private unsafe RaylibTextureHandle Upload(Texture texture)
    {
        if (texture.BackendHandle is RaylibTextureHandle h && h.Revision == texture.Revision)
        {
            // Sampling can change without a new revision, so it is compared separately from the
            // pixels.
            if (h.Smooth != texture.Smooth || h.Repeat != texture.Repeat) ApplySampling(h, texture);
            return h;
        }
        // A picture drawn in place needs no smaller levels; the GPU makes none.
        bool smooth = texture.Smooth;
        int levels = MipChain.Build(texture.Pixels, texture.Width, texture.Height, smooth && texture.BackendHandle is null, ref _uploadBuffer);
        fixed (byte* data = _uploadBuffer)
        {
            if (texture.BackendHandle is RaylibTextureHandle old)
            {
                // Quads already queued with this texture must show the pixels they were issued
                // with.
                Rlgl.DrawRenderBatchActive();
                // Overwrites the existing GPU texture over its full area, so a revised picture
                // must keep its first width and height.
                RL.UpdateTexture(old.Gpu, data);
                old.Revision = texture.Revision;
                // The smaller levels still hold the previous picture and are rebuilt from the new
                // pixels.
                if (old.Smooth) RL.GenTextureMipmaps(ref old.Gpu);
                return old;
            }
            var image = new Raylib_cs.Image
            {
                Data = data, Width = texture.Width, Height = texture.Height, Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = RL.LoadTextureFromImage(image);
            var handle = new RaylibTextureHandle { Gpu = gpu, Revision = texture.Revision };
            ApplySampling(handle, texture);
            texture.BackendHandle = handle;
            _uploaded.Add((new WeakReference<Texture>(texture), gpu));
            return handle;
        }
    }

    private static void ApplySampling(RaylibTextureHandle h, Texture texture)
    {
        Rlgl.DrawRenderBatchActive();
        h.Smooth = texture.Smooth;
        h.Repeat = texture.Repeat;
        // Trilinear filtering needs smaller levels; a texture first uploaded without smoothing has
        // only one.
        if (h.Smooth && h.Gpu.Mipmaps <= 1) RL.GenTextureMipmaps(ref h.Gpu);
        RL.SetTextureFilter(h.Gpu, h.Smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        RL.SetTextureWrap(h.Gpu, h.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    /// <summary>Frees GPU textures whose pictures were collected.</summary>
    private void SweepTextures()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = _uploaded.Count - 1; i >= 0; i--)
        {
            if (_uploaded[i].owner.TryGetTarget(out _)) continue;
            // The batch may still hold quads that use this texture.
            Rlgl.DrawRenderBatchActive();
            RL.UnloadTexture(_uploaded[i].gpu);
            _uploaded.RemoveAt(i);
        }
    }

    /// <summary>The pixels on screen now (call before the frame is presented).</summary>
    internal unsafe (int Width, int Height, Color[] Pixels) CaptureScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            // The copy below reads the image memory as Color values, which needs four bytes per
            // pixel in RGBA order.
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var px = new Color[image.Width * image.Height];
            new ReadOnlySpan<Color>(image.Data, px.Length).CopyTo(px);
            return (image.Width, image.Height, px);
        }
        finally { RL.UnloadImage(image); }
    }

    private static Raylib_cs.Color ToRl(Color c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        // A set shared by several paths must be disposed once. All these releases need the
        // window's graphics context to be still open.
        foreach (var set in _fonts.Values.Distinct()) set.Dispose();
        _fonts.Clear();
        foreach (var (_, gpu) in _uploaded) RL.UnloadTexture(gpu);
        _uploaded.Clear();
        if (_grayLoaded && RL.IsShaderValid(_gray)) RL.UnloadShader(_gray);
    }
}
