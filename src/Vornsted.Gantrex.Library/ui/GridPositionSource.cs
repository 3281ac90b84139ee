using System.Numerics;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Items in lines of <see cref="RecycleListView.LineSize"/> across the scroll axis. A short last
/// line of a vertical grid lines up with the columns of a full line when aligned left or right.
/// </summary>
public sealed class GridPositionSource : PositionSource
{
    private float[] _lineStart = Array.Empty<float>();   // along the axis, from the content's start
    private float[] _lineLength = Array.Empty<float>();  // along the axis
    private int _lines;

    public GridPositionSource(RecycleListView list) : base(list) { }

    private int LineSize => Math.Max(1, List.LineSize);

    protected override void Layout()
    {
        int n = LineSize;
        bool vertical = Vertical;
        float padding = List.ScrollPadding;
        var gap = List.ItemsPadding;
        _lines = (Count + n - 1) / n;
        if (_lineStart.Length < _lines)
        {
            _lineStart = new float[_lines];
            _lineLength = new float[_lines];
        }

        float along = padding;
        for (int line = 0; line < _lines; line++)
        {
            int from = line * n, to = Math.Min(Count, from + n);
            // Across: the items' sizes plus LineSize - 1 gaps; along: the biggest item.
            float across = 0, length = 0;
            for (int i = from; i < to; i++)
            {
                var s = Sizes[i];
                across += vertical ? s.X : s.Y;
                length = MathF.Max(length, vertical ? s.Y : s.X);
            }
            across += (vertical ? gap.X : gap.Y) * (n - 1);
            _lineStart[line] = along;
            _lineLength[line] = length;

            float shift = vertical ? ShortLineShift(from, to, across, gap.X) : 0;
            float offset = 0;
            for (int i = from; i < to; i++)
            {
                var s = Sizes[i];
                Centres[i] = vertical
                    ? new Vector2(offset + s.X / 2 - across / 2 + shift, -(along + length / 2))
                    : new Vector2(along + length / 2, -(offset + s.Y / 2) + across / 2);
                offset += (vertical ? s.X + gap.X : s.Y + gap.Y);
            }
            along += length + (vertical ? gap.Y : gap.X);
        }
        float total = _lines == 0 ? 0 : along - (vertical ? gap.Y : gap.X) + padding;
        ContentSize = vertical ? new Vector2(0, total) : new Vector2(total, 0);
    }

    // A full line stays where it is (shifting it would push items onto their neighbours); a short
    // last line aligned left or right moves so its edge meets the edge of a full line.
    private float ShortLineShift(int from, int to, float lineWidth, float gapX)
    {
        int n = LineSize, have = to - from;
        var alignment = List.LayoutAlignment;
        if (have == n || alignment == Alignment.Middle) return 0;
        float itemsWidth = 0;
        for (int i = from; i < to; i++) itemsWidth += Sizes[i].X;
        // The width the line would have if the missing items were like its last one.
        float fullWidth = itemsWidth + Sizes[to - 1].X * (n - have) + gapX * (n - 1);
        float left = -lineWidth / 2, right = left + itemsWidth + gapX * (have - 1);
        return alignment switch
        {
            Alignment.Left => -fullWidth / 2 - left,
            Alignment.Right => fullWidth / 2 - right,
            _ => throw new ArgumentOutOfRangeException(nameof(alignment), alignment, "Unknown alignment."),
        };
    }

    public override void CandidateRange(float min, float max, out int first, out int last)
    {
        EnsureLayout();
        int lo = 0, hi = _lines;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_lineStart[mid] + _lineLength[mid] > min) hi = mid; else lo = mid + 1;
        }
        int lastLine = lo - 1;
        for (int line = lo; line < _lines && _lineStart[line] < max; line++) lastLine = line;
        first = lo * LineSize;
        last = Math.Min(Count - 1, (lastLine + 1) * LineSize - 1);
    }
}
