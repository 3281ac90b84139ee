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
        var cell = default(Cell);
        return At(x, y, ref cell);
    }

    /// <summary>Three octaves, each half the size and half the weight of the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Fractal(float x, float y)
    {
        var cells = default(FractalCells);
        return Fractal(x, y, ref cells);
    }

    /// <summary>
    /// <see cref="Fractal(float, float)"/> for callers walking neighbouring points (a row of
    /// pixels): the lattice corners of the last cell of each octave are kept and reused.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float Fractal(float x, float y, ref FractalCells cells)
        => (At(x, y, ref cells.Octave1) * 4f + At(x * 2.03f + 17.1f, y * 2.03f + 3.3f, ref cells.Octave2) * 2f
            + At(x * 4.1f + 5.7f, y * 4.1f + 29.3f, ref cells.Octave3)) / 7f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float At(float x, float y, ref Cell cell)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        if (!cell.Filled || cell.X != xi || cell.Y != yi)
        {
            cell = new Cell { Filled = true, X = xi, Y = yi, A = Lattice(xi, yi), B = Lattice(xi + 1, yi), C = Lattice(xi, yi + 1), D = Lattice(xi + 1, yi + 1) };
        }
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float a = cell.A, b = cell.B, c = cell.C, d = cell.D;
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>The four lattice values around one cell.</summary>
    internal struct Cell
    {
        public bool Filled;
        public int X, Y;
        public float A, B, C, D;
    }

    internal struct FractalCells
    {
        public Cell Octave1, Octave2, Octave3;
    }
}
