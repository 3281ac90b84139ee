using System.Numerics;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Items one after another along the scroll axis, centred across it.</summary>
public sealed class LinearPositionSource : PositionSource
{
    public LinearPositionSource(RecycleListView list) : base(list) { }

    protected override void Layout()
    {
        float padding = List.ScrollPadding;
        var gap = List.ItemsPadding;
        bool vertical = Vertical;
        float sum = 0;
        for (int i = 0; i < Count; i++)
        {
            var s = Sizes[i];
            Centres[i] = vertical
                ? new Vector2(0, -s.Y / 2 - padding - gap.Y * i - sum)
                : new Vector2(s.X / 2 + padding + gap.X * i + sum, 0);
            sum += vertical ? s.Y : s.X;
        }
        // An empty list takes no room at all.
        float length = Count == 0 ? 0 : sum + 2 * padding + (vertical ? gap.Y : gap.X) * (Count - 1);
        ContentSize = vertical ? new Vector2(0, length) : new Vector2(length, 0);
    }

    public override void CandidateRange(float min, float max, out int first, out int last)
    {
        EnsureLayout();
        // Starts and ends both grow with the position: search the first item that ends past min.
        int lo = 0, hi = Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            AxisExtent(mid, out _, out float end);
            if (end > min) hi = mid; else lo = mid + 1;
        }
        first = lo;
        last = lo - 1;
        for (int i = lo; i < Count; i++)
        {
            AxisExtent(i, out float start, out _);
            if (start >= max) break;
            last = i;
        }
    }
}
