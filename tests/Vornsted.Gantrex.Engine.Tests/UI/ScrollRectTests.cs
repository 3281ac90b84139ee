/*
 * Checks scrolling by drag, flick, wheel and code, and how a drag interacts with clicks inside the
 * list. List builds the same viewport and content for the tests, which send pointer input through
 * the host and then read the content's anchored position, the scroll velocity or the normalized
 * position. The content's y runs from 0 at the top of the list to 400 at its end, while the
 * normalized position runs the other way, from 1 to 0.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// The middle of the window, which has the same coordinates on screen and canvas because
    /// flipping y maps 480 to itself.
    /// </summary>
    private static readonly Vector2 Center = new(270, 480);

    // A 200 x 200 viewport in the middle of the screen with 200 x 600 content hanging from its top.
    private static (HeadlessHost host, ScrollRect scroll, RectTransform content) List(ScrollMovement movement = ScrollMovement.Elastic)
    {
        var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var view = UiKit.Image("view", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200));
        view.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create("content", view.Transform);
        // Anchor and pivot both sit at the top, so a y of 0 shows the start of the list, and the
        // end is reached at 600 - 200 = 400.
        content.AnchorMin = content.AnchorMax = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(200, 600);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.MovementType = movement;
        return (host, scroll, content);
    }

    [Fact]
    public void DraggingMovesTheContentWithTheFingerAndReportsTheNormalizedPosition()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        var seen = new List<Vector2>();
        scroll.ValueChanged += v => seen.Add(v);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // Screen y points down, so subtracting moves the finger up, in five steps of 30 pixels.
        host.PointerDown(Center).MoveTo(Center - new Vector2(0, 150), frames: 5);
        // The first 30 pixels start the drag; the next 120 move the content up.
        Assert.Equal(120, content.AnchoredPosition.Y, 2);
        Assert.Equal(1 - 120 / 400f, scroll.VerticalNormalizedPosition, 3);
        Assert.NotEmpty(seen);
        Assert.Equal(0, content.AnchoredPosition.X);
        host.PointerUp();
    }

    [Fact]
    public void AFlickKeepsMovingThenStopsInsideTheEnds()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        host.Drag(Center, Center - new Vector2(0, 100), frames: 4);
        float atRelease = content.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0);
        host.Step(10);
        Assert.True(content.AnchoredPosition.Y > atRelease);
        // StepUntil returns false when the frames run out, so a list that never comes to rest
        // fails here.
        Assert.True(host.StepUntil(() => scroll.Velocity == Vector2.Zero, maxFrames: 600));
        Assert.InRange(content.AnchoredPosition.Y, atRelease, 400.01f);
    }

    [Fact]
    public void PullingPastTheStartStretchesLessAndSpringsBack()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        // Five steps of 26 pixels; the first one starts the drag, which leaves 104 for pulling.
        host.PointerDown(Center).MoveTo(Center + new Vector2(0, 130), frames: 5);
        float pulled = content.AnchoredPosition.Y;
        Assert.InRange(pulled, -103.99f, -1f); // rubber band: less than the 104 the finger moved
        host.PointerUp();
        Assert.True(host.StepUntil(() => MathF.Abs(content.AnchoredPosition.Y) < 0.01f, maxFrames: 120));
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ClampedContentNeverLeavesTheEnds()
    {
        var (host, scroll, content) = List(ScrollMovement.Clamped);
        using var _ = host;
        host.Drag(Center, Center + new Vector2(0, 200), frames: 5);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        // The finger travels well past the 400 range, and the extra 60 frames let any remaining
        // velocity act before the end position is checked.
        host.Drag(Center, Center - new Vector2(0, 900), frames: 5).Step(60);
        Assert.Equal(400, content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void WheelScrollsByStepsAndNormalizedPositionCanBeSet()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        host.Scroll(-1, Center);
        Assert.Equal(40, content.AnchoredPosition.Y, 3);
        // One wheel step is 40 units. Three steps back from 40 would reach -80, but the wheel
        // stops at the start even though this list is elastic.
        host.Scroll(3, Center);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);

        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(400, content.AnchoredPosition.Y, 3);
        // Half of the 400 range, so the content sits at 200.
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(200, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AButtonInTheListStillClicksOnATapButNotAfterADrag()
    {
        var (host, scroll, content) = List();
        using var _ = host;
        // Lies in the top 60 units of the content, so it is visible before any scrolling.
        var item = UiKit.Image("item", content, new Vector2(100, 570), new Vector2(200, 60));
        int clicks = 0;
        item.GameObject.AddComponent<Clicker>().Hit = () => clicks++;
        var onItem = HeadlessHost.ScreenPointOf(item.GameObject);
        host.Tap(onItem);
        // The tap did not scroll the list, so the earlier screen point still lies on the item.
        // Pressing there and moving 60 pixels counts as a drag, so the release must not add a
        // second click.
        host.Drag(onItem, onItem - new Vector2(0, 60), frames: 3);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Passes a click on to the delegate set by the test, and ignores it when none is set.
    /// </summary>
    private sealed class Clicker : Behaviour, IPointerClickHandler
    {
        public Action? Hit;
        public void OnPointerClick(PointerEvent e) => Hit?.Invoke();
    }
}
