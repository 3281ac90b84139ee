/*
 * Starts the game once per test through Shoot, which has it write a screenshot, decodes the
 * picture and hands back its pixels with the program's output. The tests then count pixels of an
 * expected colour inside fixed rectangles of the 540 by 960 image. Thresholds sit below the full
 * area of a rectangle, leaving room for labels, edges and blending. Moving a control in the game's
 * layout therefore means moving its rectangle here too.
 */
using System.Globalization;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The game's own notice (no session bus), the rate dialog and the keyboard amount chooser in the real
/// window under Xvfb, checked by their pixels.
/// </summary>
public sealed class ServicesScreenshotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets its own folder and Dispose
    /// removes it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "services-shot-" + Guid.NewGuid().ToString("N"));

    public ServicesScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px, string Output) Shoot(string name, float seconds, params string[] args)
    {
        var shot = Path.Combine(_dir, name + ".png");
        // The name keeps the data folder and picture of a run apart from others, and the invariant
        // culture writes 2.5 with a point whatever the machine's locale.
        var all = new List<string>(args) { "--data-dir", Path.Combine(_dir, name), "--screenshot", shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) };
        // No session bus: the notice shows in the game.
        var (code, output) = DesktopRun.Run(true, new Dictionary<string, string> { ["DBUS_SESSION_BUS_ADDRESS"] = "" }, all.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        // The rectangles in the tests are absolute pixels, so another picture size would make them
        // sample the wrong places.
        Assert.Equal((540, 960), (image.Width, image.Height));
        return (image.Width, image.Pixels, output);
    }

    /// <summary>
    /// These tests compare channels with each other rather than with fixed levels, so shading
    /// within a button still counts: (200, 60, 60) and (150, 40, 50) are both red.
    /// </summary>
    private static bool Red(Color c) => c.R > c.G + 80 && c.R > c.B + 60;
    private static bool Green(Color c) => c.G > c.R + 40 && c.G > c.B + 40;
    private static bool Blue(Color c) => c.B > c.R + 60 && c.B > c.G + 10;
    /// <summary>
    /// Near-equal channels alone would also match black and white, so the brightness range shuts
    /// those out.
    /// </summary>
    private static bool Grey(Color c) => Math.Abs(c.R - c.G) < 20 && Math.Abs(c.G - c.B) < 20 && Luma(c) is > 90 and < 210;

    [XvfbFact]
    public void With_no_bus_the_notice_drops_in_at_the_top_of_the_game_over_the_undimmed_field()
    {
        var (w, px, output) = Shoot("notice", 2.5f, "--demo", "notice");

        Assert.Contains("'Barrels are full!' waits for the player in the game", output);
        Assert.True(Region(w, px, 10, 300, 120, 340).Average(Luma) > 120, "the field is dimmed behind the notice");
        // The strip is 110 by 8, or 880 pixels, so more than 700 dark ones means the card covers
        // about four fifths of it.
        Assert.True(Region(w, px, 30, 124, 140, 132).Count(Dark) > 700, "no dark card at the top");
        Assert.True(Region(w, px, 145, 38, 375, 66).Count(Gold) > 150, "no gold title");
        Assert.True(Region(w, px, 55, 45, 110, 120).Count(Blue) > 300, "no oil drum picture");
        Assert.True(Region(w, px, 145, 78, 480, 126).Count(c => Luma(c) > 200) > 300, "no message text");
    }

    [XvfbFact]
    public void The_rate_dialog_opens_over_home_with_unlit_stars_and_its_rate_button_asleep()
    {
        var (w, px, _) = Shoot("rate", 1.5f, "--open", "rate");

        // The dialog must darken the field: an average below 100 here, where the notice test
        // demands more than 120.
        Assert.True(Region(w, px, 10, 10, 40, 60).Average(Luma) < 100, "the field behind is not dimmed");
        var band = Region(w, px, 75, 190, 130, 225);
        Assert.True(band.Count(c => c.R > 215 && c.G > 100 && c.G < 200 && c.B < 90) > band.Count * 0.8, "no orange title band");
        // Five dim stars, none gold yet.
        Assert.True(Region(w, px, 75, 370, 465, 425).Count(Gold) < 20, "a star is lit before any choice");
        // Same rectangle as the gold check: that one alone would pass on an empty dialog, so this
        // one proves that the unlit, warm-toned stars are drawn.
        Assert.True(Region(w, px, 75, 370, 465, 425).Count(c => Luma(c) is > 150 and < 230 && c.R > c.B) > 800, "no stars");
        Assert.True(Region(w, px, 100, 675, 245, 725).Count(Red) > 3000, "no red Later button");
        // The rectangle holds 7250 pixels; 3000 grey ones show the button's face while leaving
        // room for its label.
        Assert.True(Region(w, px, 295, 675, 440, 725).Count(Grey) > 3000, "the rate button is not greyed out");
    }

    [XvfbFact]
    public void The_keyboard_chooser_starts_at_its_maximum_with_the_keyboard_away()
    {
        var (w, px, _) = Shoot("chooser", 1.5f, "--demo", "keyboard-chooser");

        // Dark pixels in the well show only that something is written there; the amount itself is
        // not read.
        Assert.True(Region(w, px, 200, 200, 340, 250).Count(Dark) > 400, "no amount in the well");
        Assert.True(Region(w, px, 75, 195, 135, 255).Count(Blue) > 1200, "no minus button");
        Assert.True(Region(w, px, 405, 195, 465, 255).Count(Blue) > 1200, "no plus button");
        Assert.True(Region(w, px, 100, 450, 245, 495).Count(Red) > 3000, "no red Cancel button");
        Assert.True(Region(w, px, 295, 450, 440, 495).Count(Green) > 3000, "no green Sell button");
        // The keyboard waits off screen: no paper panel down there.
        var bottom = Region(w, px, 60, 700, 480, 720);
        // The area has 8400 pixels, so fewer than 840 may have the paper colour.
        Assert.True(bottom.Count(c => c.R > 225 && c.G > 205 && c.B > 170) < bottom.Count / 10, "the keyboard is on screen before it is asked for");
    }
}
