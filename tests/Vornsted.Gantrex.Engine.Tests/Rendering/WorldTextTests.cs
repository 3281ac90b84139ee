/*
 * Checks WorldText through a headless host: a test builds a label, steps a frame and reads the
 * texts, quads or commands that the recorder captured. Expected positions are worked out by hand
 * from the camera scale, or taken from the font's own measurements. The recorder has to be
 * attached and the camera made before the step whose drawing is examined, and it holds the latest
 * frame, so a test can change the label and step again. Tests of layout alone read the label's
 * Layout without stepping.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine.Tests.UI;

namespace Vornsted.Gantrex.Engine.Tests.Rendering;

public class WorldTextTests
{
    // Camera half-height 4.8 on a 540 x 960 window: 100 pixels per world unit, the origin at (270, 480).
    private const float Ppu = 100f;

    /// <summary>
    /// The object's position is the centre of a 4 x 1 world-unit box. Box and position matter to
    /// the expected numbers in the tests below, so changing them here shifts those as well. The
    /// text is centred unless a test asks otherwise.
    /// </summary>
    private static WorldText Label(string value, Vector2 at, float em = 0.5f, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = new GameObject("label");
        go.Transform.LocalPosition = new Vector3(at, 0);
        var t = go.AddComponent<WorldText>();
        t.Value = value;
        t.FontSize = em;
        t.Alignment = alignment;
        t.Size = new Vector2(4f, 1f);
        return t;
    }

    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void Runs_sit_in_the_box_by_alignment_at_the_em_size_in_world_units(TextAnchor alignment, float h, float v)
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var label = Label("x150", new Vector2(1f, -1f), 0.5f, alignment);
        host.Step();

        var call = Assert.Single(rec.Texts);
        Assert.Equal("x150", call.Text);
        // The font size is in world units, so 0.5 em becomes 0.5 * 100 = 50 pixels.
        Assert.Equal(0.5f * Ppu, call.Size, 3);
        float width = Typeface.Default.MeasureWidth("x150", 0.5f);
        float lineBox = Typeface.Default.LineBoxPerEm * 0.5f;
        // The box is 4 x 1 around the object at (1, -1): its top-left is world (-1, -0.5), window (170, 530).
        var expected = new Vector2(170 + (4 - width) * h * Ppu, 530 + (1 - lineBox) * v * Ppu);
        Assert.Equal(expected.X, call.Position.X, 2);
        Assert.Equal(expected.Y, call.Position.Y, 2);
        Assert.Equal(width, label.Layout.Width, 4);
    }

    [Fact]
    public void The_layout_is_the_canvas_labels_so_both_measure_alike()
    {
        using var host = new HeadlessHost();
        var world = Label("Нефть <b>x2</b> <size=0.8>big</size>", Vector2.Zero, 0.4f);
        var reference = new TextLayout();
        // Builds the same markup with the settings the label should be using, with an unbounded
        // wrap width because the label does not wrap by default. Comparing run by run catches a
        // difference in position, size or weight that equal total widths could hide.
        reference.Build(world.Value, new TextSettings
        {
            Regular = Typeface.Default, Bold = Typeface.DefaultBold, EmSize = 0.4f, RichText = true,
            WrapWidth = float.PositiveInfinity, LineSpacing = 1f, Alignment = TextAnchor.MiddleCenter, BoxWidth = 4f, BoxHeight = 1f,
        });
        Assert.Equal(reference.Runs.Select(r => (r.Text, r.X, r.Top, r.EmSize, r.Bold)), world.Layout.Runs.Select(r => (r.Text, r.X, r.Top, r.EmSize, r.Bold)));
        // The plain word, the bold part and the resized part are separate runs; runs of blanks
        // between them are left out of the count.
        Assert.Equal(3, world.Layout.Runs.Count(r => r.Text.Trim().Length > 0));
    }

    [Fact]
    public void Outline_copies_go_under_the_text_and_rich_colour_keeps_its_own_colour()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var label = Label("<color=#ff0000>x</color>0", Vector2.Zero);
        label.Color = new Color(0, 255, 0);
        label.Outline = true;
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 0.03f;
        host.Step();

        // Four outline passes of both runs, then the runs themselves.
        Assert.Equal(10, rec.Texts.Count);
        Assert.All(rec.Texts.Take(8), t => Assert.Equal(Color.Black, t.Color));
        Assert.Equal(new Color(255, 0, 0), rec.Texts[8].Color);
        Assert.Equal(new Color(0, 255, 0), rec.Texts[9].Color);
        var main = rec.Texts[8].Position;
        var offsets = rec.Texts.Take(8).Where(t => t.Text == "x").Select(t => t.Position - main).ToList();
        Assert.Equal(4, offsets.Count);
        // An outline width of 0.03 units is 3 pixels. Each copy is moved by that much on both
        // axes, so the copies lie on the diagonals.
        Assert.All(offsets, d => { Assert.Equal(3f, MathF.Abs(d.X), 2); Assert.Equal(3f, MathF.Abs(d.Y), 2); });

        label.Alpha = 0.5f;
        host.Step();
        // Half of 255 is 127.5, and the range leaves room for rounding. Outline and rich-coloured
        // runs must fade along with the rest.
        Assert.All(rec.Texts, t => Assert.InRange(t.Color.A, 126, 129));
    }

    [Fact]
    public void An_inline_sprite_is_a_quad_one_line_box_high_in_the_flow()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        // The registry is static and outlives the test, so the finally block empties it even when
        // an assertion fails.
        InlineSprites.Register(UiKit.Sprite("dollar", 20, 10));
        try
        {
            var label = Label("<sprite name=\"dollar\">5K", Vector2.Zero, 0.5f, TextAnchor.MiddleLeft);
            host.Step();
            var quad = Assert.Single(rec.QuadsOf("dollar"));
            float lineBox = Typeface.Default.LineBoxPerEm * 0.5f * Ppu;
            Assert.Equal(lineBox, quad.Bounds.Height, 2);
            // The picture is 20 x 10, so at the height of one line box it is two line boxes wide.
            Assert.Equal(2 * lineBox, quad.Bounds.Width, 2);
            // The box is 4 units wide around x = 0, so its left edge is at 270 - 2 * 100 = 70.
            Assert.Equal(70f, quad.Bounds.X, 2);
            var text = Assert.Single(rec.Texts);
            Assert.Equal("5K", text.Text);
            Assert.Equal(quad.Bounds.XMax, text.Position.X, 2);
        }
        finally { InlineSprites.Clear(); }
    }

    [Fact]
    public void Sorted_with_sprites_by_layer_order_and_depth()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var below = new GameObject("below").AddComponent<SpriteRenderer>();
        below.Sprite = UiKit.Sprite("below");
        below.SortingOrder = 1;
        var above = new GameObject("above").AddComponent<SpriteRenderer>();
        above.Sprite = UiKit.Sprite("above");
        above.SortingOrder = 3;
        var label = Label("7", Vector2.Zero);
        label.SortingOrder = 2;
        host.Step();
        // The label's order 2 lies between the sprites' 1 and 3, so its text must be drawn between
        // the two quads. Clip commands say nothing about sorting and are filtered out.
        Assert.Equal(new[] { RecordingRenderBackend.CommandKind.Quad, RecordingRenderBackend.CommandKind.Text, RecordingRenderBackend.CommandKind.Quad },
            rec.Commands.Skip(2).Where(c => c.Kind != RecordingRenderBackend.CommandKind.PushClip).Take(3).Select(c => c.Kind));
        Assert.Equal("above", rec.Quads[^1].Texture!.Name);

        label.SortingOrder = 5;
        host.Step();
        Assert.Equal(RecordingRenderBackend.CommandKind.Text, rec.Commands.Last(c => c.Kind != RecordingRenderBackend.CommandKind.PopClip).Kind);
    }

    [Fact]
    public void Follows_the_objects_scale_and_is_culled_off_screen()
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        UiKit.Camera();
        var label = Label("12", Vector2.Zero, 0.5f);
        label.Transform.LocalScale = new Vector3(2, 2, 1);
        host.Step();
        // 0.5 em times scale 2 times 100 pixels gives 100.
        Assert.Equal(100f, Assert.Single(rec.Texts).Size, 2);
        var bounds = label.Bounds;
        Assert.Equal(2 * Typeface.Default.MeasureWidth("12", 0.5f), bounds.Width, 3);

        // The window is 540 pixels wide and shows 2.7 units either side of the origin, so x = 20
        // is far outside.
        label.Transform.LocalPosition = new Vector3(20, 0, 0);
        host.Step();
        Assert.Empty(rec.Texts);
    }

    [Fact]
    public void Wrap_breaks_at_the_box_width_and_changes_relayout()
    {
        using var host = new HeadlessHost();
        var label = Label("gold gold gold", Vector2.Zero, 0.5f);
        Assert.Equal(1, label.Layout.LineCount);
        label.Wrap = HorizontalWrap.Wrap;
        // The box just fits two of the three words; the extra 0.01 keeps rounding from pushing the
        // second one down. Layout is read with no step between, so it must be brought up to date
        // when read.
        label.Size = new Vector2(Typeface.Default.MeasureWidth("gold gold", 0.5f) + 0.01f, 2f);
        Assert.Equal(2, label.Layout.LineCount);
        label.Value = "gold";
        Assert.Equal(1, label.Layout.LineCount);
    }
}
