/*
 * Checks how anchors, pivot, size and position combine into a rectangle on the canvas, and how the
 * canvas maps to windows of other shapes. The tests set RectTransform properties, then read
 * corners, sizes or centres straight back with no frame in between. CanvasRect and the Round
 * helpers turn the results into values that can be compared exactly. Canvas coordinates start at
 * the bottom-left with y up; screen coordinates have y down.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Builds the rectangle from the bottom-left and top-right corners, which is enough as long as
    /// the element is not rotated. The result stays in canvas space, so Y is the bottom edge.
    /// </summary>
    private static RectF CanvasRect(RectTransform rt)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        return RectF.FromMinMax(c[0], c[2]);
    }

    // Parent: 400 x 200 centred on a 540 x 960 canvas, so it spans x 70..470, y 380..580.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 0f, 0f, 220f, 455f, 100f, 50f)]   // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 50f, 10f, 20f, 80f, 400f, 100f, 50f)]            // bottom-left anchor and pivot
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 100f, 50f, -10f, -20f, 360f, 510f, 100f, 50f)]         // top-right
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20f, -40f, 0f, 0f, 80f, 400f, 380f, 160f)]        // stretched with insets
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 30f, 0f, 0f, 70f, 550f, 400f, 30f)]              // top strip
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 100f, 50f, 0f, 0f, 270f, 430f, 100f, 50f)]     // pivot top-left at the centre
    public void AnchorsPivotAndSizePlaceTheRectangle(float aMinX, float aMinY, float aMaxX, float aMaxY, float px, float py,
        float sdx, float sdy, float posX, float posY, float ex, float ey, float ew, float eh)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var parent = RectTransform.Create("parent", canvas.Transform);
        parent.SizeDelta = new Vector2(400, 200);
        var child = RectTransform.Create("child", parent);
        child.AnchorMin = new Vector2(aMinX, aMinY);
        child.AnchorMax = new Vector2(aMaxX, aMaxY);
        child.Pivot = new Vector2(px, py);
        // SizeDelta is added to the span between the anchors. In the stretched case that span is
        // the parent's 400 x 200, so (-20, -40) gives 380 x 160; with equal anchors the span is
        // zero and SizeDelta is the size itself.
        child.SizeDelta = new Vector2(sdx, sdy);
        // Offsets the pivot from the anchor point. In the top-right case the anchor is (470, 580),
        // the pivot lands on (460, 560), and a 100 x 50 child reaches down and left to (360, 510).
        child.AnchoredPosition = new Vector2(posX, posY);

        var r = CanvasRect(child);
        Assert.Equal(new RectF(ex, ey, ew, eh), Round(r));
    }

    [Fact]
    public void StretchedChildFollowsItsParentsSize()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var parent = RectTransform.Create("parent", canvas.Transform);
        parent.SizeDelta = new Vector2(200, 100);
        var child = RectTransform.Create("child", parent);
        child.Stretch();
        Assert.Equal(new Vector2(200, 100), child.Rect.Size);
        parent.SizeDelta = new Vector2(300, 50);
        Assert.Equal(new Vector2(300, 50), child.Rect.Size);
        // The parent is centred on (270, 480), so at 300 x 50 its bottom-left is (120, 455), and
        // the stretched child has the same rectangle.
        Assert.Equal(new RectF(120, 455, 300, 50), Round(CanvasRect(child)));
    }

    [Fact]
    public void WritingTheWorldPositionMovesTheElementThereAndKeepsItThroughParentResizes()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var panel = RectTransform.Create("panel", canvas.Transform);
        panel.SizeDelta = new Vector2(300, 300);
        var icon = RectTransform.Create("icon", panel);
        icon.AnchorMin = icon.AnchorMax = Vector2.One;
        icon.SizeDelta = new Vector2(20, 20);

        // The icon's pivot is at its centre, so the world position written here is also its
        // CanvasCenter.
        icon.Transform.Position = new Vector3(100, 200, 0);
        Assert.Equal(new Vector2(100, 200), Round(icon.CanvasCenter));
        // Anchored at the top-right corner (420, 630): the anchored position holds the offset.
        Assert.Equal(new Vector2(-320, -430), Round(icon.AnchoredPosition));
        // What survives the resize is the offset from the anchor, not the canvas position: the
        // panel's right edge moves from 420 to 470 and takes the icon from x 100 to 150. The
        // height is unchanged, so y stays 200.
        panel.SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Vector2(150, 200), Round(icon.CanvasCenter));
    }

    [Fact]
    public void ClonesKeepTheirPlacement()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var src = RectTransform.Create("src", canvas.Transform);
        src.AnchorMin = new Vector2(0, 1);
        src.AnchorMax = new Vector2(0, 1);
        src.Pivot = new Vector2(0, 1);
        src.SizeDelta = new Vector2(50, 60);
        src.AnchoredPosition = new Vector2(5, -7);
        var clone = (RectTransform)EngineObject.Instantiate(src.GameObject, canvas.Transform).Transform;
        Assert.Equal(CanvasRect(src), CanvasRect(clone));
        // The top edge is 7 below the canvas top, at 953, so a 60 high element has its bottom at
        // 893.
        Assert.Equal(new RectF(5, 893, 50, 60), Round(CanvasRect(clone)));
    }

    [Theory]
    [InlineData(540, 960, 0f, 0f, 1f)]
    [InlineData(1080, 1920, 0f, 0f, 2f)]
    [InlineData(1080, 960, 270f, 0f, 1f)]    // wide window: bars left and right
    [InlineData(540, 1200, 0f, 120f, 1f)]    // tall window: bars above and below
    [InlineData(270, 960, 0f, 240f, 0.5f)]
    public void CanvasIsLetterboxedAndMapsScreenPointsBothWays(int w, int h, float barX, float barY, float scale)
    {
        using var host = new HeadlessHost(width: w, height: h);
        var canvas = Canvas.Create();
        // The scale is the smaller of width / 540 and height / 960, so the whole canvas fits. A
        // 270 x 960 window gives min(0.5, 1) = 0.5; the game area is then 480 high, leaving (960 -
        // 480) / 2 = 240 for each bar.
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(new RectF(barX, barY, 540 * scale, 960 * scale), canvas.PixelRect);
        // Canvas origin is the bottom-left of the game area; y grows upwards.
        Assert.Equal(new Vector2(barX, barY + 960 * scale), canvas.CanvasToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(barX + 540 * scale, barY), canvas.CanvasToScreen(new Vector2(540, 960)));
        var p = new Vector2(123, 456);
        Assert.Equal(p, Round(canvas.ScreenToCanvas(canvas.CanvasToScreen(p))));

        // Taps land on the same element whatever the window.
        EventLogProbe.Hits = 0;
        var img = UiKit.Image("target", canvas.Transform, new Vector2(500, 900), new Vector2(40, 40));
        img.GameObject.AddComponent<EventLogProbe>();
        // The target spans x 480..520 and y 880..920 on the canvas, so this tap hits it and the
        // next one, at x 400, misses.
        host.Tap(canvas.CanvasToScreen(new Vector2(505, 905)));
        host.Tap(canvas.CanvasToScreen(new Vector2(400, 905)));
        Assert.Equal(1, EventLogProbe.Hits);
    }

    private sealed class EventLogProbe : Behaviour, IPointerClickHandler
    {
        public static int Hits;
        public void OnPointerClick(PointerEvent e) => Hits++;
    }

    /// <summary>
    /// Two decimals hide float noise while still telling the expected values apart.
    /// </summary>
    private static RectF Round(RectF r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
