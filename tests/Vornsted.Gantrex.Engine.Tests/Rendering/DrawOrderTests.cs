/*
 * Checks what reaches the render backend, and in which order. A test attaches a recorder through
 * RecordDrawing, sets up a camera and some sprites or images, runs a frame with Step, and reads
 * the recorded quads. The record holds just the latest frame, so a test can change the scene, step
 * again and compare afresh. Sprites and their textures get the same name, which lets TextureOrder
 * turn the quads into a readable list.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine.Tests.UI;

namespace Vornsted.Gantrex.Engine.Tests.Rendering;

public class DrawOrderTests
{
    /// <summary>
    /// Quads without a texture are left out, since they have no name to compare. The rest keep the
    /// order in which they were drawn.
    /// </summary>
    private static List<string> TextureOrder(RecordingRenderBackend rec)
        => rec.Quads.Where(q => q.Texture is not null).Select(q => q.Texture!.Name).ToList();

    /// <summary>
    /// The name serves both the object and its texture, so it is also the key for QuadsOf and
    /// TextureOrder.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string layer, int order, float z = 0, float x = 0)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(x, 0, z);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = UiKit.Sprite(name);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// The objects are created out of drawing order on purpose, so creation order cannot give the
    /// right answer. The "UI" sprite comes last, after the canvases, despite its order of -5: the
    /// layer outweighs the order.
    /// </summary>
    [Fact]
    public void DefaultLayerThenCanvasesBySortOrderThenUiLayer()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        Sprite("ui-sprite", "UI", -5);
        Sprite("world-2", "Default", 2);
        Sprite("world-1", "Default", 1);
        var top = Canvas.Create("top", 10);
        UiKit.Image("top-image", top.Transform, new Vector2(270, 480), new Vector2(50, 50), UiKit.Sprite("top-image"));
        var bottom = Canvas.Create("bottom", 0);
        var panel = UiKit.Image("bottom-panel", bottom.Transform, new Vector2(270, 480), new Vector2(50, 50), UiKit.Sprite("bottom-panel"));
        UiKit.Image("bottom-child", panel.Transform, new Vector2(25, 25), new Vector2(10, 10), UiKit.Sprite("bottom-child"));

        host.Step();
        Assert.Equal(new[] { "world-1", "world-2", "bottom-panel", "bottom-child", "top-image", "ui-sprite" }, TextureOrder(rec));
        Assert.Equal(0, rec.UnbalancedClips);
    }

    /// <summary>
    /// At equal order the larger z is drawn first, and so ends up behind. After the changes "near"
    /// is at z = 10 and goes behind "mid", while order 3 puts "far" on top whatever its depth.
    /// </summary>
    [Fact]
    public void OrderChangesAndDepthAreHonouredFromFrameToFrame()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var far = Sprite("far", "Default", 0, z: 5);
        var near = Sprite("near", "Default", 0, z: -1);
        var mid = Sprite("mid", "Default", 0, z: 0);
        host.Step();
        Assert.Equal(new[] { "far", "mid", "near" }, TextureOrder(rec));

        far.SortingOrder = 3;
        near.Transform.LocalPosition = new Vector3(0, 0, 10);
        host.Step();
        Assert.Equal(new[] { "near", "mid", "far" }, TextureOrder(rec));

        mid.GameObject.SetActive(false);
        far.SortingLayerName = "UI";
        host.Step();
        Assert.Equal(new[] { "near", "far" }, TextureOrder(rec));
    }

    /// <summary>
    /// Camera and sprite are both at x = 1, so the sprite is centred at (270, 480). At 100 x 50
    /// pixels its top left corner is (270 - 50, 480 - 25) = (220, 455).
    /// </summary>
    [Fact]
    public void SpritesMapThroughTheCameraWithFlipsAndSkipWhatIsOffScreen()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        var cam = UiKit.Camera(4.8f); // 100 pixels per unit on a 540 x 960 window
        cam.Transform.LocalPosition = new Vector3(1, 0, -10);
        var s = Sprite("s", "Default", 0, x: 1);
        s.Sprite = UiKit.Sprite("s", 100, 50); // 1 x 0.5 units
        s.FlipX = true;
        Sprite("gone", "Default", 0, x: 50);
        host.Step();

        var q = Assert.Single(rec.QuadsOf("s"));
        Assert.Equal(new RectF(220, 455, 100, 50), q.Bounds);
        // Flipped: the top-left corner shows the right edge of the picture.
        Assert.Equal(new Vector2(1, 0), q.A.Uv);
        Assert.Empty(rec.QuadsOf("gone"));
        Assert.Equal(new Vector3(2, 0, 0), cam.ScreenToWorld(new Vector2(370, 480)));
        // One unit right and one up from the camera is 100 pixels right and 100 up, and screen y
        // grows downwards: 480 - 100 = 380.
        Assert.Equal(new Vector2(370, 380), cam.WorldToScreen(new Vector3(2, 1, 0)));
    }

    [Fact]
    public void NothingIsDrawnWithoutABackend()
    {
        using var host = new HeadlessHost();
        UiKit.Camera();
        Sprite("s", "Default", 0);
        var rec = new RecordingRenderBackend();
        // A frame must run through without a backend attached. The recorder made above is handed
        // over later, straight to DrawFrame.
        host.Step();
        Assert.Equal(0, rec.Frames);
        RenderSystem.Current.DrawFrame(rec);
        Assert.Single(rec.QuadsOf("s"));
    }

    /// <summary>
    /// The material is read anew for each frame, so changing the blend on the shared one shows up
    /// after the next step. The sprite without it stays at 0.
    /// </summary>
    [Fact]
    public void GrayscaleMaterialAndTextureOffsetReachTheBackend()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var grey = Material.CreateGrayscale();
        var s = Sprite("grey", "Default", 0);
        s.SharedMaterial = grey;
        var plain = Sprite("plain", "Default", 1);
        var water = Sprite("water", "Default", 2);
        water.Material.MainTextureOffset = new Vector2(0.25f, 0);
        host.Step();
        Assert.Equal(1f, rec.QuadsOf("grey").Single().Grayscale);
        Assert.Equal(0f, rec.QuadsOf("plain").Single().Grayscale);
        // The offset is added to the texture coordinates: the corner at (0, 0) becomes (0.25, 0).
        Assert.Equal(new Vector2(0.25f, 0), rec.QuadsOf("water").Single().A.Uv);

        grey.SetFloat(Material.GrayscaleBlend, 0.5f);
        host.Step();
        Assert.Equal(0.5f, rec.QuadsOf("grey").Single().Grayscale);
    }

    /// <summary>
    /// The game area keeps its width of 540 and is centred, leaving bars of (1080 - 540) / 2 = 270
    /// pixels on each side. The sprite is wider than the window, so it is the clip rectangle that
    /// keeps the bars clear.
    /// </summary>
    [Fact]
    public void BarsOutsideTheGameAreaStayClear()
    {
        using var host = new HeadlessHost(width: 1080, height: 960);
        var rec = host.RecordDrawing();
        UiKit.Camera();
        Sprite("wide", "Default", 0).Size = new Vector2(100, 1);
        host.Step();
        Assert.Equal(new RectF(270, 0, 540, 960), rec.Clips[0]);
        Assert.True(rec.QuadsOf("wide").Single().Clipped);
        Assert.Equal(new RectF(270, 0, 540, 960), rec.QuadsOf("wide").Single().Clip);
    }
}
