using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A region of a texture with a pivot, a size in world units and an optional nine-slice border
/// (left, bottom, right, top in pixels of the region).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectF? region = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new RectF(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>Pixel rectangle inside the texture (y from the top).</summary>
    public RectF Region { get; }
    /// <summary>0..1 inside the region, (0,0) bottom-left.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Nine-slice border in pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; }
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);
    public Vector2 PixelSize => new(Region.Width, Region.Height);
}
