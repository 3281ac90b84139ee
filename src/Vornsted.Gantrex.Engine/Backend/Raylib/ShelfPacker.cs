namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// Places rectangles in rows left to right, top to bottom, with empty pixels around each; a full area
/// doubles (taller first, then wider) and keeps every rectangle where it was.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly int _padding, _maxSide;
    private int _penX, _shelfY, _shelfHeight;

    public ShelfPacker(int width, int height, int padding, int maxSide)
    {
        Width = width;
        Height = height;
        _padding = _penX = _shelfY = padding;
        _maxSide = maxSide;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Where a <paramref name="w"/> by <paramref name="h"/> rectangle goes, growing as needed; false when even the largest area has no room.</summary>
    public bool Place(int w, int h, out int x, out int y, out bool grew)
    {
        grew = false;
        while (true)
        {
            if (_penX + w + _padding > Width) { _shelfY += _shelfHeight + _padding; _penX = _padding; _shelfHeight = 0; }
            if (_penX + w + _padding <= Width && _shelfY + h + _padding <= Height)
            {
                x = _penX;
                y = _shelfY;
                _penX += w + 2 * _padding;
                _shelfHeight = Math.Max(_shelfHeight, h + _padding);
                return true;
            }
            bool wider = w + 2 * _padding > Width || Height >= Width * 2;
            int nw = wider ? Width * 2 : Width, nh = wider ? Height : Height * 2;
            if (nw > _maxSide || nh > _maxSide) { x = y = 0; return false; }
            Width = nw;
            Height = nh;
            grew = true;
        }
    }
}
