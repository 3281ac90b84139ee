using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Where each item of a <see cref="RecycleListView"/> sits (its centre relative to the content's
/// start: the top centre for vertical lists, the left middle for horizontal ones) and how big the
/// content is. Positions and sizes are worked out once per change of the data and kept, so
/// scrolling a long list costs a search, not a walk over every item.
/// </summary>
public abstract class PositionSource
{
    protected readonly RecycleListView List;
    protected Vector2[] Centres = Array.Empty<Vector2>();
    protected Vector2[] Sizes = Array.Empty<Vector2>();
    protected int Count;
    protected Vector2 ContentSize;
    private bool _valid;

    protected PositionSource(RecycleListView list) => List = list;

    protected bool Vertical => List.LayoutOrientation switch
    {
        Orientation.Vertical => true,
        Orientation.Horizontal => false,
        _ => throw new ArgumentOutOfRangeException(nameof(List.LayoutOrientation), List.LayoutOrientation, "A list is vertical or horizontal."),
    };

    public virtual Vector2 GetItemPosition(int position, RectTransform parent)
    {
        EnsureLayout();
        return Centres[position];
    }

    public virtual Vector2 GetParentSize(RectTransform parent)
    {
        EnsureLayout();
        var current = parent.Rect.Size;
        return Vertical ? new Vector2(current.X, ContentSize.Y) : new Vector2(ContentSize.X, current.Y);
    }

    /// <summary>Forgets the kept layout; the next question works it out again.</summary>
    public void Invalidate() => _valid = false;

    public void EnsureLayout()
    {
        if (_valid) return;
        Count = Math.Max(0, List.Adapter?.GetItemsCount() ?? 0);
        if (Centres.Length < Count)
        {
            Centres = new Vector2[Count];
            Sizes = new Vector2[Count];
        }
        for (int i = 0; i < Count; i++) Sizes[i] = List.ItemSize(i);
        Layout();
        _valid = true;
    }

    /// <summary>Fills <see cref="Centres"/> and <see cref="ContentSize"/> from <see cref="Sizes"/>.</summary>
    protected abstract void Layout();

    /// <summary>Distance of a position's start and end along the scroll axis from the content's start.</summary>
    public void AxisExtent(int position, out float start, out float end)
    {
        EnsureLayout();
        var c = Centres[position];
        var s = Sizes[position];
        float d = Vertical ? -c.Y : c.X, half = (Vertical ? s.Y : s.X) / 2;
        start = d - half;
        end = d + half;
    }

    /// <summary>
    /// A run of positions holding every item that overlaps the band from <paramref name="min"/> to
    /// <paramref name="max"/> along the axis (first > last when none can).
    /// </summary>
    public abstract void CandidateRange(float min, float max, out int first, out int last);
}
