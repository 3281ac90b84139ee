using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// What drawing components write to during a frame: quads already in window pixels, with the
/// grayscale state tracked so the backend only hears about changes.
/// </summary>
public sealed class RenderContext
{
    private float _gray;

    internal RenderContext(IRenderBackend backend) => Backend = backend;

    public IRenderBackend Backend { get; internal set; }
    internal IFontRenderBackend? FontBackend => Backend as IFontRenderBackend;

    internal void BeginFrame() => _gray = 0f;

    internal void SetGrayscale(float amount)
    {
        if (amount == _gray) return;
        _gray = amount;
        Backend.SetGrayscale(amount);
    }

    /// <summary>
    /// A rectangle of an object's own space drawn through <paramref name="toScreen"/>. <paramref name="uv"/>
    /// holds u min, v of the top edge, u max, v of the bottom edge.
    /// </summary>
    public void DrawRect(Texture? texture, in Matrix3x2 toScreen, RectF local, Vector4 uv, Color tint, Material? material)
    {
        DrawQuad(texture, toScreen,
            new Vector2(local.X, local.YMax), new Vector2(local.XMax, local.YMax), new Vector2(local.XMax, local.Y), new Vector2(local.X, local.Y),
            new Vector2(uv.X, uv.Y), new Vector2(uv.Z, uv.Y), new Vector2(uv.Z, uv.W), new Vector2(uv.X, uv.W),
            tint, material);
    }

    /// <summary>Four local corners (top-left, top-right, bottom-right, bottom-left as seen on screen) with their UVs.</summary>
    public void DrawQuad(Texture? texture, in Matrix3x2 toScreen, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Color tint, Material? material)
    {
        if (tint.A == 0) return;
        if (material is not null)
        {
            tint *= material.Color;
            if (tint.A == 0) return;
            var off = material.MainTextureOffset;
            var sc = material.MainTextureScale;
            if (off != Vector2.Zero || sc != Vector2.One)
            {
                uv0 = uv0 * sc + off; uv1 = uv1 * sc + off; uv2 = uv2 * sc + off; uv3 = uv3 * sc + off;
            }
            SetGrayscale(material.Grayscale);
        }
        else SetGrayscale(0f);
        Backend.DrawQuad(texture,
            new QuadVertex(Vector2.Transform(p0, toScreen), uv0),
            new QuadVertex(Vector2.Transform(p1, toScreen), uv1),
            new QuadVertex(Vector2.Transform(p2, toScreen), uv2),
            new QuadVertex(Vector2.Transform(p3, toScreen), uv3),
            tint);
    }

    /// <summary>UVs of a sprite's region (u min, v top, u max, v bottom).</summary>
    public static Vector4 SpriteUv(Sprite sprite)
    {
        var t = sprite.Texture;
        var r = sprite.Region;
        return new Vector4(r.X / t.Width, r.Y / t.Height, r.XMax / t.Width, r.YMax / t.Height);
    }
}
