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

    private static Color Mean(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        var region = Pixels.Region(w, px, x0, y0, x1, y1);
        return new Color((byte)region.Average(c => c.R), (byte)region.Average(c => c.G), (byte)region.Average(c => c.B));
    }

    // What the top left (sky, water or vault) and the bottom left (floor, snow, ground or sea) look like.
    private static readonly (string Name, Func<Color, bool> Top, Func<Color, bool> Bottom, string Expect)[] Locations =
    [
        ("underwater", c => c.B > c.R + 60, c => c.R > c.B, "blue water above, sand below"),
        ("siberia", c => Pixels.Luma(c) > 170 && c.B > c.R, c => Pixels.Luma(c) > 190, "a pale winter sky, snow below"),
        ("cave", c => Pixels.Luma(c) < 70, c => Pixels.Luma(c) < 120, "a dark vault and floor"),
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
