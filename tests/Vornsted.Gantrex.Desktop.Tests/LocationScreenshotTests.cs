using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The sea floor, taiga, cavern, red planet and island in the real window: each location's world drawn
/// in its own colours, and its purchases changing the picture once they are all bought.
/// </summary>
public sealed class LocationScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "shot-" + Guid.NewGuid().ToString("N"));

    public LocationScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, int H, Color[] Px) Shoot(string demo)
    {
        var shot = Path.Combine(_dir, demo.Replace(':', '_') + ".png");
        var (code, output) = DesktopRun.Run(true, "--demo", demo, "--data-dir", Path.Combine(_dir, demo.Replace(':', '_')), "--screenshot", shot, "--seconds", "1");
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        return PngCodec.Decode(File.ReadAllBytes(shot));
    }

    private static (float R, float G, float B) Mean(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++, n++)
            {
                var c = px[y * w + x];
                r += c.R; g += c.G; b += c.B;
            }
        return ((float)(r / n), (float)(g / n), (float)(b / n));
    }

    private static float Luma((float R, float G, float B) c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    // What the top left (sky, water or vault) and the bottom left (floor, snow, ground or sea) look like.
    private static readonly (string Name, Func<(float R, float G, float B), bool> Top, Func<(float R, float G, float B), bool> Bottom, string Expect)[] Locations =
    [
        ("underwater", c => c.B > c.R + 60, c => c.R > c.B, "blue water above, sand below"),
        ("siberia", c => Luma(c) > 170 && c.B > c.R, c => Luma(c) > 190, "a pale winter sky, snow below"),
        ("cave", c => Luma(c) < 70, c => Luma(c) < 120, "a dark vault and floor"),
        ("mars", c => c.R > c.B + 40, c => c.R > c.B + 60, "a rusty sky and ground"),
        ("island", c => c.B > c.R + 60, c => c.B > c.R + 60, "blue sky above, blue sea below"),
    ];

    [XvfbFact]
    public void Each_location_is_drawn_in_its_colours_and_shows_what_was_bought()
    {
        foreach (var (name, top, bottom, expect) in Locations)
        {
            var (w, h, fresh) = Shoot("fresh:" + name);
            Assert.Equal((540, 960), (w, h));
            var sky = Mean(w, fresh, 5, 5, 80, 80);
            var ground = Mean(w, fresh, 5, h - 60, 80, h - 5);
            Assert.True(top(sky) && bottom(ground), $"{name}: expected {expect}, got {sky} over {ground}");
            Assert.True(fresh.Distinct().Count() > 1500, $"{name}: the picture is nearly flat");

            var (_, _, upgraded) = Shoot("upgraded:" + name);
            int changed = 0;
            for (int i = 0; i < fresh.Length; i++)
            {
                var a = fresh[i];
                var b = upgraded[i];
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60) changed++;
            }
            // Moving things alone change a few percent; the purchases cover a good part of the view.
            Assert.True(changed > fresh.Length / 12, $"{name}: buying everything changed only {changed * 100 / fresh.Length}% of the picture");
        }
    }
}
