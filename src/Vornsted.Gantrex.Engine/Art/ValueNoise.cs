using System.Runtime.CompilerServices;
namespace Vornsted.Gantrex.Engine.Art;

/// <summary>Smooth 2D value noise (0..1) with a few octaves; the same seed gives the same picture.</summary>
public sealed class ValueNoise
{
    private readonly int _seed;
    public ValueNoise(int seed) => _seed = seed;

    private float Lattice(int x, int y)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + _seed * 144665);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(float x, float y)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = Lattice(xi, yi), b = Lattice(xi + 1, yi), c = Lattice(xi, yi + 1), d = Lattice(xi + 1, yi + 1);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Three octaves, each half the size and half the weight of the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Fractal(float x, float y)
        => (At(x, y) * 4f + At(x * 2.03f + 17.1f, y * 2.03f + 3.3f) * 2f + At(x * 4.1f + 5.7f, y * 4.1f + 29.3f)) / 7f;
}
