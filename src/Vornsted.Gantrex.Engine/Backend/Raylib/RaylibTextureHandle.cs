using Raylib_cs;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>What the backend keeps on an uploaded <see cref="Engine.Texture"/>.</summary>
internal sealed class RaylibTextureHandle
{
    public Texture2D Gpu;
    public int Revision;
    public bool Smooth;
    public bool Repeat;
}
