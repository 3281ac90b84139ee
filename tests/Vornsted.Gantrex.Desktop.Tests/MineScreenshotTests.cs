using System.Globalization;
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The mine's demos in the real window under Xvfb: the grid at its first build with its tool bar and
/// counts, and the plants in their three states. World places are the mine's layout (world units; the
/// 540 x 960 window shows 7.2 x 12.8 of them, 75 pixels a unit, the origin in the middle).
/// </summary>
public sealed class MineScreenshotTests : IDisposable
{
    private const float Ppu = 75f;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "mine-shot-" + Guid.NewGuid().ToString("N"));

    public MineScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string demo, float seconds)
    {
        var shot = Path.Combine(_dir, demo + ".png");
        var (code, output) = DesktopRun.Run(true, "--demo", demo, "--data-dir", Path.Combine(_dir, demo), "--screenshot", shot,
            "--seconds", seconds.ToString(CultureInfo.InvariantCulture));
        Assert.True(code == 0, $"exit code {code}\n{output}");
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return (image.Width, image.Pixels);
    }

    private static Vector2 Screen(float x, float y) => new(270 + x * Ppu, 480 - y * Ppu);

    private static List<Color> Around(int w, Color[] px, float x, float y, float halfW, float halfH)
    {
        var c = Screen(x, y);
        var list = new List<Color>();
        for (int py = (int)(c.Y - halfH * Ppu); py < (int)(c.Y + halfH * Ppu); py++)
            for (int pX = (int)(c.X - halfW * Ppu); pX < (int)(c.X + halfW * Ppu); pX++)
                list.Add(px[py * w + pX]);
        return list;
    }

    private static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
    private static bool Earth(Color c) => c.R > 120 && c.R > c.G + 20 && c.G > c.B + 10;
    private static bool White(Color c) => c.R > 220 && c.G > 220 && c.B > 220;

    [XvfbFact]
    public void The_grid_opens_on_its_first_build_with_the_tools_and_their_counts()
    {
        var (w, px) = Shoot("mine-grid", 2.5f);
        const float gridY = -3.42f, step = 0.955f;
        // Position 3 is plain earth, positions 0 to 2 dark rock, the rows above open tunnel.
        var plain = Around(w, px, 0, gridY + 2 * step, 3.2f, 0.3f);
        Assert.True(plain.Count(Earth) > plain.Count * 0.7, "no plain ground row");
        var dark = Around(w, px, 0, gridY + 0 * step, 3.2f, 0.3f);
        Assert.True(dark.Average(Luma) < 70, "the unexplored rows are not dark");
        var open = Around(w, px, 0, gridY + 5 * step, 3.2f, 0.3f);
        Assert.True(open.Count(Earth) < open.Count * 0.2, "the open rows look like earth");

        // The counts are drawn where their world labels lay out headless: white ink inside the laid-out
        // ink box, none in a box of the same size over the wood above it.
        using var host = new HeadlessHost();
        var label = new GameObject("count").AddComponent<WorldText>();
        label.Value = "x60";
        label.FontSize = 0.34f;
        label.Bold = true;
        label.Size = new Vector2(1.6f, 0.34f * 1.4f);
        var ink = label.LocalInkBox;
        var (x, y) = (-2.8f + ink.Center.X, -6.12f + ink.Center.Y);
        var inside = Around(w, px, x, y, ink.Width / 2, ink.Height / 2);
        var above = Around(w, px, x, y + 0.75f, ink.Width / 2, ink.Height / 2);
        Assert.True(inside.Count(White) > inside.Count * 0.12, $"no count text in its laid-out box ({inside.Count(White)} of {inside.Count})");
        Assert.True(above.Count(White) < 5, "white ink where no text was laid out");
    }

    [XvfbFact]
    public void The_plants_show_idle_producing_and_ready()
    {
        var (w, px) = Shoot("mine-plants", 2.5f);
        const float plantY = -4.55f;
        // The pick plant's green start button, the small dynamite's dark countdown, the big dynamite's golden collect bubble.
        var start = Around(w, px, -2.4f + 0.5f, plantY - 0.55f, 0.2f, 0.1f);
        Assert.True(start.Count(c => c.G > c.R + 40 && c.G > c.B + 40) > start.Count * 0.6, "no green start button");
        var timer = Around(w, px, 0.68f, plantY - 0.6f, 0.04f, 0.06f);
        Assert.True(timer.Average(Luma) < 80, "no dark countdown");
        var timerText = Around(w, px, 0, plantY - 0.55f, 0.45f, 0.15f);
        Assert.True(timerText.Count(White) > 30, "the countdown shows no time");
        var bubble = Around(w, px, 2.4f + 0.36f, plantY + 0.62f + 0.06f, 0.02f, 0.03f);   // the rim beside the tool, wherever the bob is
        Assert.True(bubble.Count(c => c.R > 200 && c.G > 140 && c.B < 120) > bubble.Count * 0.6, "no golden collect bubble");
    }
}
