using System.Globalization;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Bench.Cases;

/// <summary>
/// The 10,000-well list of the showcase scrolled at 3,000 canvas units a second (a new row about
/// every other frame) through its scroll view, for 600 measured frames.
/// </summary>
public sealed class ListScrollCase : IBenchCase
{
    public string Name => "list of 10000, scrolling";
    public int? Frames => 600;

    private RecycleListView? _list;
    private Scroller? _scroller;

    private sealed class Scroller : Behaviour
    {
        public ScrollRect? Scroll;
        public int MostAlive;
        protected override void OnUpdate()
        {
            if (Scroll?.Content is not { } content) return;
            // Every view ever made stays a child of the content (in use or pooled), beside the template.
            MostAlive = Math.Max(MostAlive, content.ChildCount - 1);
            float hidden = content.Rect.Height - ((RectTransform)Scroll.Transform).Rect.Height;
            float next = (content.AnchoredPosition.Y + 3000f * GameTime.Delta) % hidden;
            Scroll.VerticalNormalizedPosition = 1f - next / hidden;
        }
    }

    public void Build(HeadlessHost host)
    {
        _list = ListDemoScene.Build(scrollBySelf: false);
        _scroller = _list.GameObject.AddComponent<Scroller>();
        _scroller.Scroll = _list.ScrollRect;
    }

    public string? Report()
    {
        if (_list is null || _scroller is null) return null;
        return string.Create(CultureInfo.InvariantCulture,
            $"item views alive at most {_scroller.MostAlive} (made {_list.CreatedViews}), rows passed {(int)(_list.Parent.AnchoredPosition.Y / (ListDemoScene.RowHeight + ListDemoScene.RowGap))}");
    }
}
