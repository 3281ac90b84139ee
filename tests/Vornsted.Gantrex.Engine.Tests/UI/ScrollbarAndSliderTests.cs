/*
 * Drives a scrollbar bound to a scrolling list, and a stand-alone slider, with simulated pointer
 * input, then checks values, handle positions and list offsets. ListWithBar and MakeSlider each
 * start a headless host and build a small scene with round numbers, so the expected results can be
 * worked out by hand. Tests think in canvas units with y upward and pass each point through Screen
 * before giving it to the host. Values are checked both ways: the list moving the bar, and the bar
 * or a direct assignment moving the list or handle. The host belongs to the test, which disposes
 * it at the end.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class ScrollbarAndSliderTests
{
    // Headless: the window is the 540 x 960 canvas, y flipped.
    private static Vector2 Screen(Vector2 canvas) => new(canvas.X, 960 - canvas.Y);

    // A 200 x 200 list in the middle of the screen with 600 units of content, and a vertical bar of
    // 20 x 200 beside it whose handle starts covering a tenth.
    private sealed class ListWithBar : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host already exists when
        /// Canvas.Create is called.
        /// </summary>
        public readonly HeadlessHost Host = new();
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        public readonly Scrollbar Bar;
        public readonly RectTransform Handle;

        public ListWithBar(BarDirection direction = BarDirection.BottomToTop)
        {
            var canvas = Canvas.Create();
            var view = UiKit.Image("view", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200));
            view.GameObject.AddComponent<RectMask>();
            Content = RectTransform.Create("content", view.Transform);
            // Anchored and pivoted at the top centre, so AnchoredPosition.Y is 0 with the list at
            // its top and 600 - 200 = 400 at its bottom. The tests below rely on these two ends.
            Content.AnchorMin = Content.AnchorMax = Content.Pivot = new Vector2(0.5f, 1);
            Content.SizeDelta = new Vector2(200, 600);
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = Content;

            var track = UiKit.Image("track", canvas.Transform, new Vector2(400, 480), new Vector2(20, 200));
            Bar = track.GameObject.AddComponent<Scrollbar>();
            Bar.Direction = direction;
            Handle = RectTransform.Create("handle", track.Transform);
            // With no size of its own, the handle is as large as the span of its anchors, so its
            // length shows the bar's Size directly.
            Handle.SizeDelta = Vector2.Zero;
            Handle.GameObject.AddComponent<Image>();
            Bar.HandleRect = Handle;
            Bar.Size = 0.1f;
            // From here the list governs the bar: the 0.1 set above gives way to 200 / 600 = 1/3,
            // without a frame in between.
            Scroll.VerticalScrollbar = Bar;
        }

        /// <summary>
        /// The track runs from y 380 to 580. For a bottom-to-top bar with a handle of length h,
        /// this is 380 + h/2 + Value x (200 - h).
        /// </summary>
        public float HandleCenterY => Handle.CanvasCenter.Y;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void TheBarFollowsTheListItScrolls()
    {
        using var list = new ListWithBar();
        // A third of the content is in view; the list starts at its top.
        Assert.Equal(1 / 3f, list.Bar.Size, 3);
        Assert.Equal(1f, list.Bar.Value, 3);
        // The handle is 200/3 long, so at the top its middle lies half of that, 33.3, below the
        // track's upper end at 580.
        Assert.Equal(580 - 100 / 3f, list.HandleCenterY, 1);

        list.Scroll.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(0.25f, list.Bar.Value, 3);
        // Three quarters of the way down: the handle's middle at 380 + 200/6 + 0.25 x 200 x 2/3.
        Assert.Equal(380 + 100 / 3f + 0.25f * 400 / 3f, list.HandleCenterY, 1);

        // Content that grows without moving shrinks the handle on the next frame.
        list.Content.SizeDelta = new Vector2(200, 800);
        // The frame is needed because only the content's size changed; after it the bar shows 200
        // / 800 = 0.25.
        list.Host.Step();
        Assert.Equal(0.25f, list.Bar.Size, 3);
    }

    [Fact]
    public void PullingTheListPastItsTopShrinksTheHandle()
    {
        using var list = new ListWithBar();
        // The list is already at its top, so pulling it down 120 units can only overstretch it.
        // The pointer stays down so that the overstretched state can be checked; Value remains at
        // its limit of 1 while Size drops.
        list.Host.PointerDown(Screen(new Vector2(270, 480))).MoveTo(Screen(new Vector2(270, 360)), frames: 4);
        Assert.True(list.Bar.Size < 1 / 3f - 0.01f, $"size {list.Bar.Size}");
        Assert.Equal(1f, list.Bar.Value, 3);
        // Sixty frames give the released list time to return to its edge, where the handle has its
        // full third again.
        list.Host.PointerUp().Step(60);
        Assert.Equal(1 / 3f, list.Bar.Size, 3);
    }

    [Fact]
    public void DraggingTheHandleScrollsTheListAndKeepsTheGrabPoint()
    {
        using var list = new ListWithBar();
        var seen = new List<float>();
        // Subscribed after the scene is built, so only changes made by the drags are recorded.
        list.Bar.ValueChanged += seen.Add;
        // Taken a little below its middle and pulled down by half the free track.
        var grab = new Vector2(400, list.HandleCenterY - 10);
        // The free track is 200 x 2/3 = 133.3, so moving 66.7 down takes the value from 1 to 0.5
        // and the content to 0.5 x 400 = 200. If the handle's middle jumped to the pointer, the 10
        // units of grab offset would shift the value by a further 0.075 and fail the check.
        list.Host.Drag(Screen(grab), Screen(grab - new Vector2(0, 200 * (2 / 3f) / 2)), frames: 6);
        Assert.Equal(0.5f, list.Bar.Value, 2);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 0);
        Assert.NotEmpty(seen);

        // Past the end of the track the bar stops at the bottom, and so does the list.
        list.Host.Drag(Screen(new Vector2(400, list.HandleCenterY)), Screen(new Vector2(400, 100)), frames: 4);
        Assert.Equal(0f, list.Bar.Value, 3);
        Assert.Equal(400, list.Content.AnchoredPosition.Y, 1);
        // The list stands still after a bar drag: no flick is left over.
        list.Host.Step(30);
        Assert.Equal(400, list.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void TakingTheBarStopsAFlickedList()
    {
        using var list = new ListWithBar();
        list.Host.Drag(Screen(new Vector2(270, 420)), Screen(new Vector2(270, 500)), frames: 3);
        // Makes sure the list really is in motion before the bar is touched; otherwise the rest
        // would prove nothing.
        Assert.True(list.Scroll.Velocity.Y > 0);
        // A tap at the middle of the track sets 0.5, which is 200 of 400 units. The 20 further
        // frames would carry the list away from there if its velocity outlived the tap.
        list.Host.Tap(Screen(new Vector2(400, 480))).Step(20);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 0);
    }

    [Fact]
    public void AListAndItsBarMadeFromATemplateFollowEachOtherNotTheOriginal()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        // List and bar hang under one root, so a single clone carries both. The references between
        // them must then point at the cloned objects.
        var template = new Template("list", () =>
        {
            var root = RectTransform.Create("root");
            root.Stretch();
            var view = UiKit.Image("view", root, new Vector2(270, 480), new Vector2(200, 200));
            var content = RectTransform.Create("content", view.Transform);
            content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
            content.SizeDelta = new Vector2(200, 600);
            var scroll = view.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            var track = UiKit.Image("track", root, new Vector2(400, 480), new Vector2(20, 200));
            var handle = RectTransform.Create("handle", track.Transform);
            handle.SizeDelta = Vector2.Zero;
            var bar = track.GameObject.AddComponent<Scrollbar>();
            bar.HandleRect = handle;
            scroll.VerticalScrollbar = bar;
            return root.GameObject;
        });
        var clone = EngineObject.Instantiate(template, canvas.Transform);
        host.Step();
        var cloneScroll = clone.GetComponentInChildren<ScrollRect>()!;
        cloneScroll.VerticalScrollbar!.Value = 0;
        Assert.Equal(400, cloneScroll.Content!.AnchoredPosition.Y, 1);
        // A clone still wired to the prototype would have moved this list to 400 instead.
        Assert.Equal(0, template.Prototype.GetComponentInChildren<ScrollRect>(true)!.Content!.AnchoredPosition.Y, 1);
        // The opposite direction: the cloned list must move the cloned bar.
        cloneScroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(0.5f, cloneScroll.VerticalScrollbar.Value, 3);
    }

    [Fact]
    public void PressingTheTrackBesideTheHandleBringsTheHandleThere()
    {
        using var list = new ListWithBar();
        // At value 1 the handle covers about 513 to 580, so 480 is on the bare track. Centring the
        // handle there gives (480 - 380 - 33.3) / 133.3 = 0.5.
        list.Host.Tap(Screen(new Vector2(400, 480)));
        Assert.Equal(480, list.HandleCenterY, 1);
        Assert.Equal(0.5f, list.Bar.Value, 2);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 0);

        list.Bar.Interactable = false;
        // On a bar that reacts, a press this near the lower end would bring the value to 0; here
        // it must stay at 0.5.
        list.Host.Tap(Screen(new Vector2(400, 390)));
        Assert.Equal(0.5f, list.Bar.Value, 2);
    }

    [Fact]
    public void AReversedBarStartsAtTheOtherEnd()
    {
        using var list = new ListWithBar(BarDirection.TopToBottom);
        // Unlinked, because the list would otherwise impose its own size and value on the bar. A
        // size of 0.25 then gives a handle 50 long, with its middle 25 from either end.
        list.Scroll.VerticalScrollbar = null;
        list.Bar.Size = 0.25f;
        list.Bar.Value = 0f;
        Assert.Equal(580 - 25, list.HandleCenterY, 1);
        list.Bar.Value = 1f;
        Assert.Equal(380 + 25, list.HandleCenterY, 1);
        // Pressing near the bottom of a top-to-bottom bar gives a value near 1.
        list.Bar.Value = 0f;
        // Centred on y 400, the handle would need the value (555 - 400) / 150 = 1.03, which is
        // held at 1.
        list.Host.Tap(Screen(new Vector2(400, 400)));
        Assert.Equal(1f, list.Bar.Value, 2);
    }

    // A 300 x 40 slider in the middle of the screen with a fill and a 30-wide handle.
    private static (HeadlessHost host, Slider slider, RectTransform fill, RectTransform handle) MakeSlider(BarDirection direction)
    {
        var host = new HeadlessHost();
        var canvas = Canvas.Create();
        bool across = direction is BarDirection.LeftToRight or BarDirection.RightToLeft;
        var back = UiKit.Image("slider", canvas.Transform, new Vector2(270, 480), across ? new Vector2(300, 40) : new Vector2(40, 300));
        var slider = back.GameObject.AddComponent<Slider>();
        slider.Direction = direction;
        var fill = RectTransform.Create("fill", back.Transform);
        fill.SizeDelta = Vector2.Zero;
        // Keeps the fill out of pointer hits, so a press over it goes to the slider's background.
        fill.GameObject.AddComponent<Image>().RaycastTarget = false;
        var handle = RectTransform.Create("handle", back.Transform);
        // The handle has a fixed length of 30 along the slider; across it the zero leaves the
        // breadth to the anchors.
        handle.SizeDelta = across ? new Vector2(30, 0) : new Vector2(0, 30);
        handle.GameObject.AddComponent<Image>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // The handle's middle travels the whole 300 units, unlike the scrollbar's, so one step of
        // value is 30 canvas units.
        slider.MinValue = 0;
        slider.MaxValue = 10;
        host.Step();
        return (host, slider, fill, handle);
    }

    /// <summary>
    /// The slider spans x 120 to 420 or y 330 to 630. A press at x 210 is 90 units from the left,
    /// giving 3, and 210 from the right, giving 7; y 420 works the same way from the bottom and the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(BarDirection.LeftToRight, 210f, 3f)]
    [InlineData(BarDirection.RightToLeft, 210f, 7f)]
    [InlineData(BarDirection.BottomToTop, 420f, 3f)]
    [InlineData(BarDirection.TopToBottom, 420f, 7f)]
    public void PressingTheSliderSetsTheValueUnderThePointer(BarDirection direction, float along, float expected)
    {
        var (host, slider, fill, handle) = MakeSlider(direction);
        // The host arrives inside a tuple, so it is put in a using variable here to be disposed
        // when the test ends.
        using var _ = host;
        var point = direction is BarDirection.LeftToRight or BarDirection.RightToLeft ? new Vector2(along, 480) : new Vector2(270, along);
        host.Tap(Screen(point));
        Assert.Equal(expected, slider.Value, 2);
        Assert.Equal(0.1f * expected, slider.NormalizedValue, 2);
        // The handle sits under the pointer; the fill reaches it from the start of the direction.
        Assert.Equal(point, handle.CanvasCenter, new Vector2Comparer(0.6f));
        // Corners 0 and 2 are diagonally opposite, so their mean is the middle of the fill. For
        // LeftToRight that is x (120 + 210) / 2 = 165.
        var corners = new Vector2[4];
        fill.GetCanvasCorners(corners);
        var fillCenter = (corners[0] + corners[2]) / 2;
        Assert.Equal(0.5f * (point + StartOf(direction)), fillCenter, new Vector2Comparer(0.6f));
    }

    /// <summary>
    /// The end of the slider where its value is 0: 150 units from the centre (270, 480), on the
    /// side the direction starts from.
    /// </summary>
    private static Vector2 StartOf(BarDirection d) => d switch
    {
        BarDirection.LeftToRight => new Vector2(120, 480),
        BarDirection.RightToLeft => new Vector2(420, 480),
        BarDirection.BottomToTop => new Vector2(270, 330),
        _ => new Vector2(270, 630),
    };

    [Fact]
    public void DraggingTheHandleKeepsItsGrabPointAndStopsAtTheEnds()
    {
        var (host, slider, _, handle) = MakeSlider(BarDirection.LeftToRight);
        using var __ = host;
        slider.Value = 5;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        // Taken 10 units right of its middle: pressing the handle alone changes nothing.
        var grab = handle.CanvasCenter + new Vector2(10, 0);
        host.PointerDown(Screen(grab)).Step();
        Assert.Equal(5f, slider.Value);
        Assert.Empty(seen);
        // Sixty units are two steps of value, so 5 becomes 7. Losing the grab offset of 10 would
        // give 7.33.
        host.MoveTo(Screen(grab + new Vector2(60, 0)), frames: 4).PointerUp();
        Assert.Equal(7f, slider.Value, 2);

        slider.WholeNumbers = true;
        // Fifty units add 1.67, and 8.67 rounds to 9. The drag is spread over five frames, so the
        // 8 in between must be reported too.
        host.Drag(Screen(handle.CanvasCenter), Screen(handle.CanvasCenter + new Vector2(50, 0)), frames: 5);
        Assert.Equal(9f, slider.Value);
        Assert.Contains(8f, seen);
        // Skips the fractional values of the first drag, up to and including the 7 it ended on;
        // what follows must be whole.
        Assert.All(seen.SkipWhile(v => v != 7f).Skip(1), v => Assert.Equal(MathF.Round(v), v));

        host.Drag(Screen(handle.CanvasCenter), Screen(new Vector2(530, 480)), frames: 4);
        Assert.Equal(10f, slider.Value);
        slider.Value = 99;
        Assert.Equal(10f, slider.Value);
        slider.Value = -3;
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void ASliderThatIsNotInteractableOnlyShowsItsValue()
    {
        var (host, slider, _, _) = MakeSlider(BarDirection.LeftToRight);
        using var _ = host;
        slider.Interactable = false;
        host.Drag(Screen(new Vector2(150, 480)), Screen(new Vector2(400, 480)), frames: 4);
        Assert.Equal(0f, slider.Value);
        int told = 0;
        slider.ValueChanged += _ => told++;
        // The value is already 0, so the call reports that nothing changed.
        Assert.False(slider.SetValueWithoutNotify(0));
        // Assigning from code still works while pointer input is refused, and the second, equal
        // assignment raises no event.
        slider.Value = 4;
        slider.Value = 4;
        Assert.Equal(1, told);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance;
        /// <summary>
        /// Vectors that differ slightly can count as equal, so they must share a hash code; a
        /// constant is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
