/*
 * Checks how UI images turn into drawn quads and how they answer taps, covering linear and radial
 * fills, nine-slicing, aspect fitting, alpha thresholds, canvas groups and rect masks. Scene
 * supplies a headless host, a recording back end and a canvas; a test then adds images, runs
 * frames with Step or Tap, and reads back recorded quads by name or the counts kept through
 * Counter components. Images are placed in canvas units with y up, while recorded bounds are
 * screen pixels with y down in a 540 x 960 window, so canvas y becomes 960 - y in the expected
 * rectangles.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The tuple is evaluated left to right, so recording is switched on before the canvas exists.
    /// The caller owns the returned host and has to dispose it.
    /// </summary>
    private static (HeadlessHost host, RecordingRenderBackend rec, Canvas canvas) Scene()
    {
        var host = new HeadlessHost();
        return (host, host.RecordDrawing(), Canvas.Create());
    }

    private static float Area(RecordingRenderBackend.Quad q)
    {
        // Shoelace over the four corners (degenerate quads are triangles).
        var p = new[] { q.A.Position, q.B.Position, q.C.Position, q.D.Position };
        float s = 0;
        // The % 4 joins the last corner back to the first. A repeated corner adds a zero term, so
        // a triangle stored as a quad still gives its true area.
        for (int i = 0; i < 4; i++) s += p[i].X * p[(i + 1) % 4].Y - p[(i + 1) % 4].X * p[i].Y;
        // The sum is negative for one winding direction, so the sign is dropped before halving.
        return MathF.Abs(s) / 2;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.5f, 100f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 200f, 30f)]
    public void LinearFillsDrawThePartFromTheirOrigin(FillMethod method, int origin, float amount, float w, float h)
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var img = UiKit.Image("bar", canvas.Transform, new Vector2(200, 100), new Vector2(200, 100), UiKit.Sprite("bar", 20, 10));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        // The fill settings must be in place before this step, because the quads read below come
        // from the frame it draws.
        host.Step();
        var q = rec.QuadsOf("bar").Single();
        Assert.Equal(w, q.Bounds.Width, 3);
        Assert.Equal(h, q.Bounds.Height, 3);
        // Screen rectangle of the whole bar: x 100..300, y 810..910.
        if (method == FillMethod.Horizontal && origin == 0) { Assert.Equal(100, q.Bounds.X, 3); Assert.Equal(amount, q.B.Uv.X, 3); }
        // Origin 1 fills from the right: the right edge stays at 300, and an amount of 0.5 covers
        // x 200..300.
        if (method == FillMethod.Horizontal && origin == 1) Assert.Equal(300, q.Bounds.XMax, 3);
        // A vertical fill from origin 0 keeps the bottom edge. With 0.3 the quad spans y 880..910,
        // and its top texture coordinate is 0.7 because v runs downwards from the top of the
        // sprite.
        if (method == FillMethod.Vertical) { Assert.Equal(910, q.Bounds.YMax, 3); Assert.Equal(1 - amount, q.A.Uv.Y, 3); }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 0.9f)]
    [InlineData(1f, 1f)]
    public void RadialFillCoversItsShareOfASquare(float amount, float share)
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var img = UiKit.Image("timer", canvas.Transform, new Vector2(200, 200), new Vector2(100, 100), UiKit.Sprite("timer"));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = amount;
        host.Step();
        // The wedge may be split over several quads, so their areas are added. An amount of 0.125
        // is the triangle between centre, bottom middle and bottom-left corner: 50 * 50 / 2 =
        // 1250, exactly an eighth of 10000.
        float area = rec.QuadsOf("timer").Sum(Area);
        // On a square the swept area is not linear in angle between corners, so allow a little.
        Assert.InRange(area, 10000 * share - 700, 10000 * share + 700);
        // Half a turn splits the square along its vertical middle line, so the area is exact here
        // and is compared to the nearest whole pixel.
        if (amount == 0.5f) Assert.Equal(5000, area, 0);
    }

    [Fact]
    public void RadialFillStartsAtTheBottomAndRunsClockwise()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var img = UiKit.Image("timer", canvas.Transform, new Vector2(200, 200), new Vector2(100, 100), UiKit.Sprite("timer"));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillAmount = 0.25f;
        host.Step();
        // A quarter from the bottom going clockwise covers the lower-left quarter (screen x < centre, y > centre).
        var all = rec.QuadsOf("timer").SelectMany(q => new[] { q.A.Position, q.B.Position, q.C.Position, q.D.Position }).ToList();
        // The centre (200, 200) on the canvas is (200, 760) on screen. The 0.01 slack absorbs
        // float error in corners that lie on the two middle lines.
        Assert.All(all, p => Assert.True(p.X <= 200.01f && p.Y >= 759.99f, p.ToString()));
    }

    [Fact]
    public void NineSliceKeepsItsBordersAndStretchesTheMiddle()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var sprite = UiKit.Sprite("panel", 30, 30, border: new Vector4(10, 10, 10, 10));
        // Spans x 50..350 and y 710..810 on screen, far larger than the 30 x 30 sprite, so the
        // middle has to stretch both ways.
        var img = UiKit.Image("panel", canvas.Transform, new Vector2(200, 200), new Vector2(300, 100), sprite);
        img.Type = ImageType.Sliced;
        host.Step();
        var quads = rec.QuadsOf("panel").ToList();
        Assert.Equal(9, quads.Count);
        var first = quads[0].Bounds; // top-left corner piece
        Assert.Equal(new RectF(50, 710, 10, 10), first);
        Assert.Equal(new Vector2(0, 0), quads[0].A.Uv);
        // The corner piece ends at the 10 pixel border of a 30 pixel wide sprite, hence a third of
        // the texture.
        Assert.Equal(1 / 3f, quads[0].C.Uv.X, 4);
        var centre = quads[4].Bounds;
        // Index 4 is the middle of the 3 x 3 pieces. Taking 10 pixels off each side of 300 x 100
        // leaves 280 x 80.
        Assert.Equal(new RectF(60, 720, 280, 80), centre);
    }

    [Fact]
    public void PreserveAspectNarrowsTheDrawnAndHitRectangle()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var img = UiKit.Image("icon", canvas.Transform, new Vector2(200, 200), new Vector2(200, 100), UiKit.Sprite("icon", 10, 10));
        img.PreserveAspect = true;
        host.Step();
        // A square sprite in a 200 x 100 box is limited by the height, so it is drawn 100 x 100
        // and centred at x 200.
        Assert.Equal(new RectF(150, 710, 100, 100), rec.QuadsOf("icon").Single().Bounds);
        // Hit points are relative to the image's centre: -80 is inside the full half-width of 100
        // but outside the drawn half-width of 50.
        Assert.False(img.IsRaycastHit(new Vector2(-80, 0)));
        Assert.True(img.IsRaycastHit(new Vector2(40, 0)));
        img.SetNativeSize();
        Assert.Equal(new Vector2(10, 10), img.RectTransform.Rect.Size);
    }

    [Fact]
    public void TapsOnPixelsBelowTheAlphaThresholdPassThrough()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        // Left half transparent, right half opaque.
        var px = new Color[4 * 2];
        // Alpha 40 of 255 is about 0.16, which falls below the 0.4 threshold set further down;
        // white is fully opaque.
        for (int y = 0; y < 2; y++) for (int x = 0; x < 4; x++) px[y * 4 + x] = x < 2 ? new Color(255, 255, 255, 40) : Color.White;
        var sprite = new Sprite("half", new Texture("half", 4, 2, px));
        // Made before the shape, so it lies underneath and can receive the taps that the shape
        // lets through.
        var below = UiKit.Image("below", canvas.Transform, new Vector2(200, 200), new Vector2(400, 400));
        var img = UiKit.Image("shape", canvas.Transform, new Vector2(200, 200), new Vector2(200, 100), sprite);
        img.AlphaHitThreshold = 0.4f;
        int shape = 0, under = 0;
        img.GameObject.AddComponent<Counter>().Hit = () => shape++;
        below.GameObject.AddComponent<Counter>().Hit = () => under++;
        // The shape spans x 100..300, so x 150 is a quarter of the way across, in a transparent
        // column, and x 250 is three quarters across, in an opaque one.
        host.Tap(canvas.CanvasToScreen(new Vector2(150, 200)));
        host.Tap(canvas.CanvasToScreen(new Vector2(250, 200)));
        // One hit each also shows that the tap on the opaque half did not reach the image
        // underneath as well.
        Assert.Equal((1, 1), (shape, under));
    }

    /// <summary>
    /// Makes an image clickable and hands the click to a delegate the test sets; with no delegate
    /// set, a click does nothing.
    /// </summary>
    private sealed class Counter : Behaviour, IPointerClickHandler
    {
        public Action? Hit;
        public void OnPointerClick(PointerEvent e) => Hit?.Invoke();
    }

    [Fact]
    public void CanvasGroupFadesAndCanLetPointersThrough()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var back = UiKit.Image("back", canvas.Transform, new Vector2(270, 480), new Vector2(300, 300), UiKit.Sprite("back"));
        var panel = UiKit.Image("panel", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200), UiKit.Sprite("panel"));
        panel.Color = new Color(255, 255, 255, 200);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        int backHits = 0, panelHits = 0;
        back.GameObject.AddComponent<Counter>().Hit = () => backHits++;
        panel.GameObject.AddComponent<Counter>().Hit = () => panelHits++;

        host.Tap(new Vector2(270, 480));
        // The image's own alpha is multiplied by the group's: 200 * 0.5 = 100. The tap has already
        // run the frame that is read here.
        Assert.Equal(100, rec.QuadsOf("panel").Single().Tint.A);
        group.Interactable = false;
        host.Tap(new Vector2(270, 480)); // swallowed: neither reacts
        group.BlocksRaycasts = false;
        host.Tap(new Vector2(270, 480)); // passes through to the back
        Assert.Equal((1, 1), (panelHits, backHits));
    }

    [Fact]
    public void RectMaskClipsDrawingAndHitsOfItsContent()
    {
        var (host, rec, canvas) = Scene();
        using var _ = host;
        var viewport = UiKit.Image("viewport", canvas.Transform, new Vector2(270, 480), new Vector2(200, 200), UiKit.Sprite("viewport"));
        viewport.GameObject.AddComponent<RectMask>();
        viewport.RaycastTarget = false;
        // Positions count from the parent's bottom-left, so (100, 100) centres the content in the
        // viewport. At 600 high it sticks out 200 above and 200 below.
        var content = UiKit.Image("content", viewport.Transform, new Vector2(100, 100), new Vector2(200, 600), UiKit.Sprite("content"));
        UiKit.Image("after", canvas.Transform, new Vector2(50, 50), new Vector2(20, 20), UiKit.Sprite("after"));
        int hits = 0;
        content.GameObject.AddComponent<Counter>().Hit = () => hits++;
        host.Step();

        var clip = new RectF(170, 380, 200, 200);
        // The mask clips the content under it, not the quad of the image that carries it.
        Assert.False(rec.QuadsOf("viewport").Single().Clip == clip);
        Assert.Equal(clip, rec.QuadsOf("content").Single().Clip);
        // This image is outside the masked branch, so it would carry the same clip if the mask's
        // clip were not removed after its content.
        Assert.NotEqual(clip, rec.QuadsOf("after").Single().Clip);
        Assert.Equal(0, rec.UnbalancedClips);

        host.Tap(new Vector2(270, 300)); // on the content, but outside the viewport
        host.Tap(new Vector2(270, 480));
        Assert.Equal(1, hits);
    }
}
