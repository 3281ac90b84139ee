/*
 * Starts the desktop game at the home scene, takes one screenshot per run and judges it by the
 * share of pixels of an expected colour inside fixed rectangles. Shoot adds the common arguments
 * and returns the picture's width with its pixels, Share measures a rectangle, and the colour
 * predicates decide which pixels count. The rectangles are absolute window positions, so moving a
 * button or a pump in the layout means moving them here too.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The home's bonus panel and the other pump kinds in the real window under Xvfb, checked by their colours.</summary>
public sealed class BonusScreenshotTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps test cases from sharing saves or pictures, as xUnit makes
    /// one instance per case.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bonus-shot-" + Guid.NewGuid().ToString("N"));

    public BonusScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still held open must not fail a test that has passed; only IOException is
        // swallowed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string name, float seconds, params string[] args)
    {
        // The data directory is named after the shot, so each name starts from its own save.
        var all = new[] { "--scene", "home", "--tutorial", "done", "--data-dir", Path.Combine(_dir, name) }.Concat(args);
        var (w, _, px) = DemoShot.Run(Path.Combine(_dir, name + ".png"), all, seconds);
        return (w, px);
    }

    private static float Share(int w, Color[] px, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        var region = Pixels.Region(w, px, x0, y0, x1, y1);
        // The cast makes this a fraction rather than an integer division. An empty region gives
        // NaN, which is not greater than any threshold, so the check fails instead of passing.
        return region.Count(test) / (float)region.Count;
    }

    private static bool Green(Color c) => c.G > c.R + 30 && c.G > c.B + 30;
    private static bool Purple(Color c) => c.B > c.G + 50 && c.R > c.G + 15;
    /// <summary>
    /// Purple and Blue overlap: (100, 60, 180) satisfies both, so neither alone rules the other
    /// out.
    /// </summary>
    private static bool Blue(Color c) => c.B > c.R + 60 && c.B > c.G + 10;
    private static bool Dark(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B < 80;
    private static bool White(Color c) => c.R > 215 && c.G > 215 && c.B > 215;
    private static bool Red(Color c) => c.R > c.G + 60 && c.R > c.B + 60;
    private static bool Teal(Color c) => c.G > c.R + 40 && c.B > c.R + 30;
    private static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.B < 150;
    /// <summary>
    /// Nearly neutral with a slight lean to blue, such as (110, 115, 130). Blue may exceed red by
    /// less than 40, while Blue asks for more than 60, so no pixel counts as both.
    /// </summary>
    private static bool Steel(Color c) => Math.Abs(c.R - c.G) < 20 && c.B >= c.G && c.B - c.R < 40 && c.G > 70 && c.G < 175;

    [XvfbFact]
    public void A_running_x2_counts_down_under_its_lit_button_and_the_x3_is_offered_above_the_other_two()
    {
        var (w, px) = Shoot("x2", 4f, "--bonus", "x2");
        // x2: a green face with its countdown in a dark pill under it, white figures in the pill.
        Assert.True(Share(w, px, 16, 374, 26, 386, Green) > 0.6f, "no lit x2 face");
        Assert.True(Share(w, px, 20, 424, 27, 432, Dark) > 0.6f, "no countdown pill under x2");
        // The figures are thin strokes, so 8 per cent of white is enough here, against 60 per cent
        // for a solid face.
        Assert.True(Share(w, px, 24, 420, 76, 436, White) > 0.08f, "no figures in the countdown");
        // x3 offered (lit purple) while x2 runs; auto lit blue; the speed-up dim in its socket.
        Assert.True(Share(w, px, 16, 486, 26, 498, Purple) > 0.6f, "no lit x3 face");
        Assert.True(Share(w, px, 16, 598, 26, 610, Blue) > 0.6f, "no lit auto face");
        // The && binds before the ||: a pixel passes if it is dark, or if it is neither blue nor
        // red and has red below 120.
        Assert.True(Share(w, px, 16, 710, 26, 722, c => Dark(c) || !Blue(c) && !Red(c) && c.R < 120) > 0.6f, "the speed-up is lit though auto does not run");
    }

    [XvfbTheory]
    [InlineData("CLICK", 350, 488, 385, 505, "red button")]
    [InlineData("FINGER", 355, 525, 385, 540, "teal pad")]
    [InlineData("ACCELEROMETER", 205, 540, 250, 600, "purple body")]
    [InlineData("NORMAL_DOUBLE", 100, 335, 135, 355, "left lever grip")]
    [InlineData("NORMAL_DOUBLE", 405, 335, 440, 355, "right lever grip")]
    public void Each_pump_kind_stands_at_home_with_its_own_moving_part(string kind, int x0, int y0, int x1, int y1, string part)
    {
        // Adding x0 gives the two NORMAL_DOUBLE rows different names.
        var (w, px) = Shoot(kind + x0, 2f, "--pump", kind);
        // Both lever grips fall through to Gold, and so would a misspelt part name.
        Func<Color, bool> test = part switch
        {
            "red button" => Red,
            "teal pad" => Teal,
            "purple body" => Purple,
            _ => Gold,
        };
        float share = Share(w, px, x0, y0, x1, y1, test);
        Assert.True(share > 0.3f, $"no {part} on the {kind} pump ({share:P0} of the place)");
    }

    [XvfbFact]
    public void The_automatic_pump_stands_beside_its_motor_and_steel_flywheel()
    {
        var (w, px) = Shoot("AUTO", 2f, "--pump", "AUTO");
        // The wheel turns, so its rim is read all the way round: steel but for the painted counterweight.
        const float cx = 364, cy = 544, r = 44;
        int steel = 0;
        for (int k = 0; k < 24; k++)
        {
            float a = k * MathF.Tau / 24;
            // Points lie every 15 degrees. Picture rows count downwards, so the sine is
            // subtracted: k = 6 reads (364, 500), the top of the rim.
            if (Steel(px[(int)MathF.Round(cy - r * MathF.Sin(a)) * w + (int)MathF.Round(cx + r * MathF.Cos(a))])) steel++;
        }
        // Up to 8 of the 24 points may miss, which leaves room for the counterweight wherever the
        // wheel has stopped.
        Assert.True(steel >= 16, $"no steel flywheel rim ({steel} of 24 points)");
        // The motor under it is painted in the pump's blue.
        Assert.True(Share(w, px, 330, 610, 400, 640, Blue) > 0.3f, "no motor under the flywheel");
    }
}
