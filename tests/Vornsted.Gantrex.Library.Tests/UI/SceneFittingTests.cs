/*
 * Checks the parts that fit a scene to the screen and keep its scenery moving: camera size,
 * parallax layers, safe area, repeating strips, water and reflections. Apart from the pure anchor
 * calculation, each test makes its own headless host, builds the objects by hand, steps frames and
 * compares positions or sizes with numbers worked out in advance. Steps with an explicit frame
 * length make one second of movement equal the configured speed. The canvas helper keeps static
 * state and a static event, so its test must unhook what it adds.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

public class SceneFittingTests
{
    /// <summary>
    /// Ten pixels make one unit, so Strip(10) is 100 pixels and 10 units wide. The cast cuts off
    /// anything finer than a tenth of a unit.
    /// </summary>
    private static Sprite Strip(float widthUnits)
        => new ArtCanvas((int)(widthUnits * 10), 2).ToSprite("strip", pixelsPerUnit: 10);

    /// <summary>
    /// Half height is half the design width times the screen's height over width: 3.6 * 1920 / 1080
    /// = 6.4 and 3.6 * 2400 / 1080 = 8. At exactly 1.4 the same sum would give 5.04, so the
    /// expected 5 proves that the limit itself is excluded.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 6.4f)]  // 1.78: the design's 7.2 units fit across
    [InlineData(540, 960, 6.4f)]
    [InlineData(1080, 2400, 8.0f)]  // taller phones see more sky and ground
    [InlineData(1536, 2048, 5f)]    // 1.33: the camera keeps its own size
    [InlineData(1000, 1400, 5f)]    // exactly 1.4 is not tall
    public void The_camera_fits_the_design_width_on_tall_screens_only(int width, int height, float halfHeight)
    {
        using var host = new HeadlessHost(width: width, height: height);
        var go = new GameObject("Main Camera");
        var camera = go.AddComponent<Camera>();
        // The starting size has to be set before CamResizer is added, because the result is read
        // without a step in between.
        camera.OrthographicSize = 5f;
        go.AddComponent<CamResizer>();
        Assert.Equal(halfHeight, camera.OrthographicSize, 4);
    }

    [Fact]
    public void Parallax_layers_follow_the_camera_by_their_share_at_their_depth()
    {
        using var host = new HeadlessHost();
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        camGo.AddComponent<Camera>();
        var root = new GameObject("Parallax");
        root.Transform.LocalPosition = new Vector3(1, 0, 0);
        for (int i = 0; i < 3; i++) GameObject.Create("layer" + i, root.Transform);
        var parallax = root.AddComponent<Parallax2D>();
        parallax.BuildLayersFromChildren();
        parallax._offset = new Vector2(0, 2);

        // Layers take their numbers from child order: with three children, child i moves by (i +
        // 1) / 4 of the distance and lies at depth i + 1. Reordering the children therefore
        // changes both.
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f }, parallax._layers.Select(l => l.move_multipler));
        Assert.Equal(new[] { 1f, 2f, 3f }, parallax._layers.Select(l => l.zPos));
        Assert.Same(root.Transform.GetChild(2), parallax._layers[2].layer);

        camGo.Transform.LocalPosition = new Vector3(5, 4, 0);
        host.Step();
        // d = camera + offset − own position = (4, 6).
        Assert.Equal(new Vector3(1, 1.5f, 1), root.Transform.GetChild(0).LocalPosition);
        // Three quarters of (4, 6) is (3, 4.5); z is the layer's own zPos and owes nothing to the
        // camera.
        Assert.Equal(new Vector3(3, 4.5f, 3), root.Transform.GetChild(2).LocalPosition);
    }

    [Fact]
    public void Safe_area_anchors_cover_the_canvas_part_inside_the_safe_area()
    {
        var canvas = new RectF(0, 0, 540, 960);
        Assert.Equal((Vector2.Zero, Vector2.One), CanvasHelper.SafeAnchors((0, 0, 540, 960), canvas));
        // A notch of 48 px at the top and a bar of 24 px at the bottom (window pixels run down).
        var (min, max) = CanvasHelper.SafeAnchors((0, 48, 540, 888), canvas);
        // Anchors run up while window pixels run down, so y is flipped: the safe area ends at 48 +
        // 888 = 936, leaving 24 of 960 below it, and starts at 48, which puts the top anchor at
        // 912 of 960.
        Assert.Equal(new Vector2(0, 24 / 960f), min);
        Assert.Equal(new Vector2(1, 912 / 960f), max);
        // A letterboxed game area: the safe window around it changes nothing.
        Assert.Equal((Vector2.Zero, Vector2.One), CanvasHelper.SafeAnchors((0, 0, 1024, 1280), new RectF(152, 0, 720, 1280)));
    }

    [Fact]
    public void The_first_canvas_helper_reports_a_resolution_change_and_the_sizes_come_from_the_first_one()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create("UI");
        var safe = RectTransform.Create("Safe", canvas.Transform);
        var helper = safe.GameObject.AddComponent<CanvasHelper>();
        var second = RectTransform.Create("Safe2", canvas.Transform).GameObject.AddComponent<CanvasHelper>();
        int changes = 0;
        Action count = () => changes++;
        // The event is static and outlives the host, so the handler is removed in the finally
        // block even when an assertion fails; otherwise later tests would go on calling it.
        CanvasHelper.onResolutionChange += count;
        try
        {
            host.Step();
            Assert.Equal(Vector2.Zero, safe.AnchorMin);
            Assert.Equal(Vector2.One, safe.AnchorMax);
            Assert.Equal(canvas.RectTransform.Size, CanvasHelper.GetCanvasSize());
            Assert.Equal(safe.Size, CanvasHelper.GetSafeAreaSize());

            // Swapping width and height turns the screen to landscape. Two helpers are alive and
            // three frames pass, so a count of one rules out both a report per helper and a report
            // per frame.
            Screen.SetSize(960, 540);
            host.Step(3);
            Assert.Equal(1, changes);  // once, from the first helper only
            Assert.True(CanvasHelper.isLandscape);

            EngineObject.Destroy(helper.GameObject);
            Screen.SetSize(540, 960);
            host.Step(2);
            Assert.Equal(2, changes);  // the next live helper takes over the polling
            Assert.False(CanvasHelper.isLandscape);
            Assert.True(second.IsActiveAndEnabled);
        }
        finally { CanvasHelper.onResolutionChange -= count; }
    }

    [Fact]
    public void A_repeating_strip_slides_and_jumps_two_widths_forward_once_a_width_off_the_left()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("strip");
        go.AddComponent<SpriteRenderer>().Sprite = Strip(10);
        go.Transform.Position = new Vector3(-10.01f, 1.5f, 3);
        var strip = go.AddComponent<RepeatingBackground>();
        strip._speed = -2f;
        Assert.Equal(10f, strip._groundHorizontalLength, 4);

        host.Step();
        // The strip is just over one width off the left, so it moves by two widths: -10.01 + 20 =
        // 9.99. No slide shows in this frame yet, and z goes from 3 to 0.
        Assert.Equal(new Vector3(9.99f, 1.5f, 0), go.Transform.Position);
        // Thirty frames of a thirtieth make one second, and at -2 units a second the strip goes
        // from 9.99 to 7.99.
        host.Step(30, 1f / 30);
        Assert.Equal(7.99f, go.Transform.Position.X, 3);
    }

    [Fact]
    public void Water_scrolls_its_own_material_and_a_reflection_mirrors_the_source()
    {
        using var host = new HeadlessHost();
        var water = new GameObject("water");
        var shared = new Material("shared");
        var sr = water.AddComponent<SpriteRenderer>();
        sr.Sprite = Strip(4);
        sr.SharedMaterial = shared;
        water.AddComponent<Water2DScript>().speed = new Vector2(0.25f, 0.1f);
        // Sixty frames of a sixtieth make one second, so the offset must equal the speed.
        host.Step(60, 1f / 60);
        Assert.Equal(0.25f, sr.Material.MainTextureOffset.X, 3);
        Assert.Equal(0.1f, sr.Material.MainTextureOffset.Y, 3);
        Assert.Equal(Vector2.Zero, shared.MainTextureOffset);  // the shared one is left alone

        var boat = new GameObject("boat");
        var hull = boat.AddComponent<SpriteRenderer>();
        hull.Sprite = Strip(2);
        var reflect = boat.AddComponent<WaterReflectableScript>();
        reflect.spriteLayerOrder = -3;
        host.Step();
        var child = boat.Transform.Find(WaterReflectableScript.ReflectionName);
        Assert.NotNull(child);
        Assert.Equal(-1f, child!.LocalScale.Y);  // turned upside down about x
        // Flip and colour change after the reflection exists, which shows that it copies them from
        // the source on later frames and not only when it is made.
        hull.FlipX = true;
        hull.Color = new Color(200, 100, 50, 128);
        host.Step();
        var mirror = child.GetComponent<SpriteRenderer>()!;
        Assert.Same(hull.Sprite, mirror.Sprite);
        Assert.True(mirror.FlipX);
        Assert.Equal(hull.Color, mirror.Color);
        Assert.Equal(-3, mirror.SortingOrder);

        // A sprite set on the reflection itself wins over the one on the source.
        var still = Strip(1);
        reflect.sprite = still;
        host.Step();
        Assert.Same(still, mirror.Sprite);
        // Only the component is destroyed and the boat stays, so the component has to take its
        // mirror child away itself.
        EngineObject.Destroy(reflect);
        host.Step();
        Assert.True(mirror.IsDestroyed);
    }
}
