/*
 * Paints shapes, gradients, shadows, noise and textures on an ArtCanvas and compares pixels with
 * values worked out from the geometry. Most tests go through Bake, which turns a painted canvas
 * into a texture with byte colours; the two pixel-by-pixel tests read the canvas's float colours
 * directly, for tighter tolerances. Pixels are sampled at their centres, so pixel 20 stands for
 * the coordinate 20.5. A shape's distance is negative inside and positive outside, and coverage
 * falls from one to zero within half a pixel either side of the edge.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Engine.Tests.Art;

public class ArtCanvasTests
{
    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Blue = new(0, 0, 255);

    /// <summary>
    /// Paints on a fresh canvas, which starts fully clear: the tests rely on alpha 0 wherever
    /// nothing was drawn.
    /// </summary>
    private static Texture Bake(int w, int h, Action<ArtCanvas> paint)
    {
        var c = new ArtCanvas(w, h);
        paint(c);
        return c.ToTexture("t");
    }

    [Fact]
    public void Rounded_rectangle_is_solid_inside_clear_outside_and_soft_on_its_edge()
    {
        // The square spans 5 to 35 with its corner arc centred on (15, 15). Pixel (6, 6) has its
        // centre about 12 from there, 2 beyond the radius of 10. Pixel (7, 8) is about 9.9 away,
        // so the arc runs through it.
        var t = Bake(40, 40, c => c.FillShape(Shape.RoundedRect(5, 5, 30, 30, 10), Red));
        Assert.Equal(Red, t.GetPixel(20, 20));
        Assert.Equal(Red, t.GetPixel(20, 5));           // straight edge, inside
        Assert.Equal(0, t.GetPixel(20, 3).A);           // above the edge
        Assert.Equal(0, t.GetPixel(6, 6).A);            // cut off by the round corner
        var edge = t.GetPixel(7, 8);                    // on the corner's arc: partly covered
        Assert.InRange(edge.A, 1, 254);
        Assert.Equal(255, edge.R);                      // straight alpha keeps the colour, no dark fringe
    }

    [Fact]
    public void Gradients_reach_their_end_colours_and_blend_between()
    {
        // The ends lie on the centres of the first and last pixel, which is why those can be
        // compared exactly. Pixel 50 sits at 50.5, exactly halfway, so red and blue are both near
        // 127.
        var lin = Bake(1, 101, c => c.Fill(Paint.Vertical(0.5f, 100.5f, Red, Blue)));
        Assert.Equal(Red, lin.GetPixel(0, 0));
        Assert.Equal(Blue, lin.GetPixel(0, 100));
        var mid = lin.GetPixel(0, 50);
        Assert.InRange(mid.R, 120, 135);
        Assert.InRange(mid.B, 120, 135);

        // The centre falls on the middle of pixel (20, 20), and the corner pixel is about 28 away,
        // beyond the radius of 20. The last check compares pixels 10 and 17 from the centre.
        var rad = Bake(41, 41, c => c.Fill(Paint.Radial(new Vector2(20.5f, 20.5f), 20, Color.White, Color.Black)));
        Assert.Equal(Color.White, rad.GetPixel(20, 20));
        Assert.Equal(Color.Black, rad.GetPixel(0, 0)); // beyond the radius stays at the last stop
        Assert.True(rad.GetPixel(10, 20).R > rad.GetPixel(3, 20).R);
    }

    [Fact]
    public void Multi_stop_gradients_hold_each_stop()
    {
        var green = new Color(0, 255, 0);
        // Stops sit on the centres of pixels 0, 50 and 100, so no blending enters the three
        // comparisons.
        var t = Bake(101, 1, c => c.Fill(Paint.Linear(new Vector2(0.5f, 0), new Vector2(100.5f, 0), (0f, Red), (0.5f, green), (1f, Blue))));
        Assert.Equal(Red, t.GetPixel(0, 0));
        Assert.Equal(green, t.GetPixel(50, 0));
        Assert.Equal(Blue, t.GetPixel(100, 0));
    }

    [Fact]
    public void Shapes_composite_over_what_is_painted()
    {
        var t = Bake(20, 20, c =>
        {
            c.Clear(Blue);
            // Half-transparent red over opaque blue leaves about half of each, 127 or 128, while
            // the alpha stays full.
            c.FillShape(Shape.Rect(0, 0, 10, 20), Red.WithAlpha(0.5f));
        });
        var over = t.GetPixel(5, 5);
        Assert.Equal(255, over.A);
        Assert.InRange(over.R, 126, 129);
        Assert.InRange(over.B, 126, 129);
        Assert.Equal(Blue, t.GetPixel(15, 5));
    }

    [Fact]
    public void Polygons_and_lines_cover_only_their_area()
    {
        // The slanted side is the line x + y = 30: the centre of (8, 8) sums to 17, inside, and
        // that of (22, 22) to 45, outside.
        var tri = Bake(30, 30, c => c.FillShape(Shape.Polygon(new(5, 5), new(25, 5), new(5, 25)), Red));
        Assert.Equal(255, tri.GetPixel(8, 8).A);
        Assert.Equal(0, tri.GetPixel(22, 22).A);

        // 4 is the full width, so the line reaches 2 to either side and 2 past its ends. Pixel
        // (28, 15) is centred 3.5 past the end point, which a reach of 4 would still cover.
        var line = Bake(30, 30, c => c.FillShape(Shape.Line(4, new Vector2(5, 15), new Vector2(25, 15)), Red));
        Assert.Equal(255, line.GetPixel(15, 15).A);
        Assert.Equal(0, line.GetPixel(15, 10).A);
        Assert.Equal(0, line.GetPixel(28, 15).A); // round cap ends near the end point
    }

    [Fact]
    public void Outlines_sit_on_or_inside_the_edge()
    {
        var shape = Shape.Rect(5, 5, 20, 20);
        // With the left edge at x = 5, a centred stroke of 4 covers 3 to 7, while OutlineInside
        // below covers 5 to 9. Pixel 3 therefore tells the two apart.
        var centred = Bake(30, 30, c => c.StrokeShape(shape, 4, Red));
        Assert.Equal(255, centred.GetPixel(3, 15).A);   // outside half
        Assert.Equal(255, centred.GetPixel(6, 15).A);   // inside half
        Assert.Equal(0, centred.GetPixel(15, 15).A);    // hollow middle

        var inside = Bake(30, 30, c => c.OutlineInside(shape, 4, Red));
        Assert.Equal(0, inside.GetPixel(3, 15).A);
        Assert.Equal(255, inside.GetPixel(7, 15).A);
        Assert.Equal(0, inside.GetPixel(15, 15).A);
    }

    // The canvas steps over runs of pixels whose coverage the distance already settles; every
    // pixel must still get what it would get on its own.
    public static TheoryData<string> LargeShapes => new() { "star", "panel", "gloss", "line", "circle", "ellipse" };

    /// <summary>
    /// Shapes sized for the 300 x 200 canvas of the coverage test, some at fractional positions so
    /// that their edges cut through pixels. A name without its own arm gives the ellipse, so a name
    /// added to LargeShapes needs an arm here too.
    /// </summary>
    private static Shape Large(string name) => name switch
    {
        "star" => Shape.Star(150, 100, 7, 95, 35),
        "panel" => Shape.RoundedRect(12.3f, 8.7f, 270, 180, 30),
        "gloss" => Shape.RoundedRect(20, 20, 260, 160, 24).Inflate(-5.5f).Intersect(Shape.Rect(0, 0, 300, 90.4f)).Offset(3.25f, 1.5f),
        "line" => Shape.Line(7, new Vector2(10, 190), new Vector2(150, 12), new Vector2(290, 170)),
        "circle" => Shape.Circle(150.2f, 99.6f, 88),
        _ => Shape.Ellipse(150, 100, 140, 40),
    };

    [Theory]
    [MemberData(nameof(LargeShapes))]
    public void Every_pixel_gets_the_coverage_its_own_distance_gives(string name)
    {
        var shape = Large(name);
        // Full coverage from half a pixel inside, none from half a pixel outside and linear
        // between: a distance of 0.2 gives 0.3.
        static float Cover(float d) => Math.Clamp(0.5f - d, 0f, 1f);
        // Pairs a paint call with the formula for its alpha at a distance d. The stroke of 6
        // reaches 3 to either side of the edge; the inside outline is the lesser of being in the
        // shape and being no deeper than 5.
        var cases = new (Action<ArtCanvas> paint, Func<float, float> expected)[]
        {
            (c => c.FillShape(shape, Color.White, 0.75f), d => Cover(d) * 0.75f),
            (c => c.StrokeShape(shape, 6, Color.White), d => Cover(MathF.Abs(d) - 3)),
            (c => c.OutlineInside(shape, 5, Color.White), d => MathF.Min(Cover(d), Cover(-d - 5))),
            (c => c.DropShadow(shape, Vector2.Zero, 9, Color.White, 2), d =>
            {
                // A blur of 9 around an edge pushed out by 2: t runs from 0 at d = -7 to 1 at d =
                // 11, and the smooth curve then turns it into a fade. At d = 2, t is 0.5 and so is
                // the shadow.
                float t = Math.Clamp((d - 2 + 9) / 18f, 0f, 1f);
                return 1f - t * t * (3f - 2f * t);
            }),
        };
        foreach (var (paint, expected) in cases)
        {
            var c = new ArtCanvas(300, 200);
            paint(c);
            for (int y = 0; y < c.Height; y++)
                for (int x = 0; x < c.Width; x++)
                {
                    float want = expected(shape.Distance(x + 0.5f, y + 0.5f));
                    float got = c.Get(x, y).A;
                    // Tested by hand so that the message is only built on failure, not for each of
                    // the 60,000 pixels.
                    if (MathF.Abs(want - got) > 1e-5f) Assert.Fail($"{name} at ({x}, {y}): coverage {got}, expected {want}");
                }
        }
    }

    [Fact]
    public void Drop_shadow_falls_on_the_offset_side_and_fades()
    {
        // The shadow's box moves from rows 10-30 to 16-36. Row 33 is 2.5 inside its lower edge,
        // row 36 half a pixel outside, and row 8 is 7.5 above its top, out of reach of the blur of
        // 4.
        var t = Bake(40, 40, c => c.DropShadow(Shape.Rect(10, 10, 20, 20), new Vector2(0, 6), 4, Color.Black));
        Assert.True(t.GetPixel(20, 33).A > 100);      // below the shape, inside the moved shadow
        Assert.Equal(0, t.GetPixel(20, 8).A);         // above: nothing
        Assert.True(t.GetPixel(20, 36).A < t.GetPixel(20, 33).A); // fades outwards
    }

    [Fact]
    public void Noise_is_repeatable_and_leaves_alpha_alone()
    {
        Texture Make(int seed) => Bake(32, 32, c =>
        {
            c.FillShape(Shape.Circle(16, 16, 10), new Color(128, 128, 128));
            c.Noise(0.3f, 4, seed);
        });
        var a = Make(1);
        Assert.Equal(a.Pixels, Make(1).Pixels);
        Assert.NotEqual(a.Pixels, Make(2).Pixels);
        Assert.Equal(0, a.GetPixel(0, 0).A);
        Assert.Equal(255, a.GetPixel(16, 16).A);
        // The circle was filled with one flat grey, so several distinct reds can only come from
        // the noise.
        Assert.True(a.Pixels.Where(p => p.A == 255).Select(p => p.R).Distinct().Count() > 5);
    }

    [Fact]
    public void Canvas_noise_follows_the_noise_function_pixel_by_pixel()
    {
        // The canvas reuses lattice corners between neighbouring pixels; the result must not change.
        var c = new ArtCanvas(90, 40);
        c.Clear(new Color(128, 128, 128));
        // The base grey is read back from the canvas, so the comparison starts from the float
        // actually stored there.
        float grey = c.Get(0, 0).R, scale = 3.7f;
        c.Noise(0.3f, scale, 5);
        var noise = new ValueNoise(5);
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
            {
                // Noise of 0.5 leaves the grey as it is; 1 would multiply it by 1.3 and 0 by 0.7.
                // The result is capped at 1.
                float k = 1f + 0.3f * 2f * (noise.Fractal(x * (1f / scale), y * (1f / scale)) - 0.5f);
                Assert.Equal(MathF.Min(1f, grey * k), c.Get(x, y).R, 1e-6f);
            }
    }

    [Fact]
    public void Textures_drawn_into_a_canvas_are_scaled_and_tinted()
    {
        var src = new Texture("s", 2, 2, new[] { Color.White, Color.White, Color.White, Color.White });
        // The 2 x 2 texture is stretched to 10 x 10 at (5, 5). The tint multiplies, so white
        // becomes exactly the tint colour.
        var t = Bake(20, 20, c => c.DrawTexture(src, new RectF(5, 5, 10, 10), Red));
        Assert.Equal(Red, t.GetPixel(10, 10));
        Assert.Equal(0, t.GetPixel(2, 2).A);
    }

    [Fact]
    public void Nine_slice_sprites_have_borders_that_cover_their_corners()
    {
        var panel = NineSliceArt.Panel("p", new PanelStyle(Color.White, new Color(200, 200, 200), Radius: 12));
        // Border holds left, bottom, right and top as X, Y, Z and W.
        var b = panel.Border;
        Assert.True(b.X >= 12 && b.Y >= 12 && b.Z >= 12 && b.W >= 12);
        Assert.True(b.X + b.Z < panel.Texture.Width && b.Y + b.W < panel.Texture.Height); // a middle remains to stretch
        var t = panel.Texture;
        Assert.Equal(255, t.GetPixel(t.Width / 2, t.Height / 2).A);
        Assert.True(t.GetPixel(1, 1).A < 40); // the corner outside the rounding is (almost) clear

        var button = NineSliceArt.Button("b", ButtonStyle.Green);
        Assert.True(button.Border.Y > button.Border.W); // the lip makes the bottom border taller
        // W doubles as a row number here: counted from the top, it is the first row below the top
        // border, on the button's face and clear of the lip.
        var face = button.Texture.GetPixel(button.Texture.Width / 2, (int)button.Border.W);
        Assert.True(face.G > face.R && face.G > face.B);
    }

    [Fact]
    public void Canvas_writes_into_an_existing_texture_and_marks_it_changed()
    {
        var tex = new Texture("x", 4, 4, new Color[16]);
        var c = new ArtCanvas(4, 4);
        c.Clear(Red);
        // Read after Clear, since painting the canvas does not touch the texture; only CopyTo may
        // raise the revision, and by exactly one. A canvas of another size is refused with an
        // exception.
        int before = tex.Revision;
        c.CopyTo(tex);
        Assert.Equal(Red, tex.GetPixel(3, 3));
        Assert.Equal(before + 1, tex.Revision);
        Assert.Throws<ArgumentException>(() => new ArtCanvas(2, 2).CopyTo(tex));
    }
}
