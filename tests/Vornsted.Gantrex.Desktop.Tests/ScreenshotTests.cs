using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// Runs the real game window under Xvfb on the engine showcase scene and checks what it drew:
/// a sky-to-sand gradient, a panel with dark text, coloured and greyed-out icons and a green button.
/// </summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "shot-" + Guid.NewGuid().ToString("N"));

    public ScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, int H, Color[] Px) Shoot(string? input = null, float seconds = 0.5f)
    {
        var shot = Path.Combine(_dir, "shot.png");
        var data = Path.Combine(_dir, "data");
        var args = new[] { "--demo", "--data-dir", data, "--screenshot", shot, "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        var (code, output) = input is null ? DesktopRun.Run(true, args) : DesktopRun.RunWithInput(input, args);
        LastOutput = output;
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        // Quitting went through the world's quit: the preference store was flushed to the data folder.
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")), "preferences were not saved on quit\n" + output);
        return PngCodec.Decode(File.ReadAllBytes(shot));
    }

    private string LastOutput = "";

    private static IEnumerable<Color> Region(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                yield return px[y * w + x];
    }

    private static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    private static int Ink(int w, Color[] px, int x0, int y0, int x1, int y1) => Region(w, px, x0, y0, x1, y1).Count(c => Luma(c) < 90);

    // Where the showcase reports the controls it received (empty until then).
    private static int ShakeInk(int w, Color[] px) => Ink(w, px, 60, 470, 260, 506);
    private static int TwoFingerInk(int w, Color[] px) => Ink(w, px, 280, 470, 500, 506);
    private static int BackInk(int w, Color[] px) => Ink(w, px, 60, 520, 260, 556);
    private static bool Orange(Color c) => c.R > c.G + 30 && c.G > c.B + 30;

    [XvfbFact]
    public void The_showcase_draws_gradient_text_icons_and_button()
    {
        var (w, h, px) = Shoot();
        Assert.Equal((540, 960), (w, h));
        Assert.True(px.Distinct().Count() > 500, "the picture is (nearly) one flat colour");

        // Sky at the top is blue, sand at the bottom is warm, and the sky gets lighter downwards.
        var sky = px[10 * w + 10];
        var sand = px[(h - 10) * w + 10];
        Assert.True(sky.B > sky.R + 60, $"sky {sky}");
        Assert.True(sand.R > sand.B + 60, $"sand {sand}");
        Assert.True(Luma(px[500 * w + 10]) > Luma(sky) + 20, "no gradient in the sky");

        // The title's line box holds both dark ink and the light panel behind it.
        var title = Region(w, px, 60, 120, 400, 178).ToList();
        Assert.True(title.Count(c => Luma(c) < 90) > 300, "no dark text pixels in the title");
        Assert.True(title.Count(c => Luma(c) > 200) > 300, "no light panel behind the title");

        // The Cyrillic line is drawn as well.
        var russian = Region(w, px, 60, 190, 440, 225).ToList();
        Assert.True(russian.Count(c => Luma(c) < 90) > 200, "no text in the Russian line");

        // Icons are colourful, unlike the panel.
        var icons = Region(w, px, 60, 260, 490, 324).ToList();
        Assert.True(icons.Count(c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 100) > 2000, "icons missing");

        // The locked copy of an icon is drawn grey by the grayscale shader; the open one keeps its colour.
        static int Saturated(IEnumerable<Color> r) => r.Count(c => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 60);
        Assert.True(Saturated(Region(w, px, 60, 372, 116, 428)) > 300, "the coloured icon has no colour");
        Assert.True(Saturated(Region(w, px, 128, 372, 184, 428)) < 10, "the greyed-out icon is still coloured");

        // The button's face is green (sampled beside its label).
        var face = Region(w, px, 135, 612, 200, 680).ToList();
        Assert.True(face.Count(c => c.G > c.R + 40 && c.G > c.B + 40) > face.Count * 0.8, "button face is not green");
        // Its label is white on the green.
        var label = Region(w, px, 200, 615, 340, 670).ToList();
        Assert.True(label.Count(c => c.R > 230 && c.G > 230 && c.B > 230) > 200, "no white label on the button");

        // Nothing was pressed, so no control is reported.
        Assert.Equal((0, 0, 0), (ShakeInk(w, px), TwoFingerInk(w, px), BackInk(w, px)));
    }

    [XvfbFact(NeedsInput = true)]
    public void Mouse_and_keys_reach_the_game_and_escape_does_not_close_the_window()
    {
        var (w, _, px) = Shoot("""
            xdotool mousemove --window "$wid" 270 640 mousedown 1; sleep 0.4; xdotool mouseup 1
            xdotool mousemove --window "$wid" 270 300 mousedown 3; sleep 0.4; xdotool mouseup 3
            xdotool keydown s; sleep 0.4; xdotool keyup s
            xdotool keydown Escape; sleep 0.4; xdotool keyup Escape
            """, seconds: 5);
        var face = Region(w, px, 135, 612, 200, 680).ToList();
        Assert.True(face.Count(Orange) > face.Count * 0.8, "a left click on the button did not press it\n" + LastOutput);
        Assert.True(TwoFingerInk(w, px) > 100, "the right button did not give two fingers");
        Assert.True(ShakeInk(w, px) > 100, "the S key did not shake");
        Assert.True(BackInk(w, px) > 100, "Escape did not arrive as the back key");
    }

    [XvfbFact(NeedsInput = true)]
    public void A_quick_mouse_wiggle_shakes_but_moving_the_mouse_does_not_click()
    {
        var (w, _, px) = Shoot("""
            for i in 1 2 3 4 5 6 7 8; do
              xdotool mousemove --window "$wid" 150 800; sleep 0.03
              xdotool mousemove --window "$wid" 390 800; sleep 0.03
            done
            """, seconds: 4);
        Assert.True(ShakeInk(w, px) > 100, "the mouse wiggle did not shake");
        var face = Region(w, px, 135, 612, 200, 680).ToList();
        Assert.False(face.Any(Orange), "the button was pressed without a click");
        Assert.Equal(0, TwoFingerInk(w, px));
    }

    [XvfbFact]
    public void An_audio_device_is_fed_from_the_mixer_and_without_one_the_game_runs_silently()
    {
        // A home whose sound configuration is the null device: a device that opens and plays nothing.
        var home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
        var args = new[] { "--demo", "--data-dir", Path.Combine(_dir, "data"), "--screenshot", Path.Combine(_dir, "a.png"), "--seconds", "1.5" };

        var (code, output) = DesktopRun.Run(true, new Dictionary<string, string> { ["HOME"] = home }, args);
        Assert.True(code == 0, output);
        Assert.DoesNotContain("runs silently", output);
        var streamed = System.Text.RegularExpressions.Regex.Match(output, @"streamed ([0-9.]+) s of sound");
        Assert.True(streamed.Success, output);
        // Any sound at all shows the device is fed; how much depends on how fast a loaded machine draws frames.
        Assert.True(double.Parse(streamed.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 0, output);

        // No sound configuration at all: one line says so and the game still runs to its screenshot.
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type hw card 99 }\n");
        (code, output) = DesktopRun.Run(true, new Dictionary<string, string> { ["HOME"] = home }, args);
        Assert.True(code == 0, output);
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(output, "runs silently"));
    }

    [Fact]
    public void A_bad_command_line_is_refused_before_any_window_opens()
    {
        var (code, output) = DesktopRun.Run(false, "--no-such-option");
        Assert.Equal(64, code);
        Assert.Contains("unknown option", output);
    }
}
