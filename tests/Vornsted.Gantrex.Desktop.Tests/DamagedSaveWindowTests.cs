using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// Starting on a save that cannot be read: the first screen (the start-up screen, or home when started
/// there) shows the notice over everything, in the player's language, and the old file is kept.
/// </summary>
public sealed class DamagedSaveWindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "damaged-shot-" + Guid.NewGuid().ToString("N"));

    public DamagedSaveWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private static IEnumerable<Color> Region(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                yield return px[y * w + x];
    }

    [XvfbFact]
    public void The_first_screen_tells_of_a_damaged_save_in_each_language()
    {
        foreach (var (language, scene) in new[] { ("en", ""), ("ru", ""), ("en", "home") })
        {
            var data = Path.Combine(_dir, language + scene);
            Directory.CreateDirectory(data);
            File.WriteAllBytes(Path.Combine(data, "save.db"), Enumerable.Range(0, 20_000).Select(i => (byte)(i * 7 + 3)).ToArray());
            var shot = Path.Combine(_dir, language + scene + ".png");
            var args = new List<string> { "--data-dir", data, "--lang", language, "--screenshot", shot, "--seconds", 2f.ToString(CultureInfo.InvariantCulture) };
            if (scene.Length > 0) args.AddRange(["--scene", scene]);

            var (code, output) = DesktopRun.Run(true, args.ToArray());

            Assert.True(code == 0, $"exit code {code}\n{output}");
            var (w, _, px) = PngCodec.Decode(File.ReadAllBytes(shot));
            // The dialog's orange title band, its paper and its blue OK button, in the middle of the screen.
            Assert.True(Region(w, px, 68, 285, 95, 318).All(c => c.R > 220 && c.G is > 120 and < 200 && c.B < 90), $"no title band ({language} {scene})");
            Assert.True(Region(w, px, 80, 440, 460, 460).Count(c => c.R > 235 && c.G > 220 && c.B > 190) > 6000, $"no paper panel ({language} {scene})");
            Assert.True(Region(w, px, 220, 585, 320, 625).Count(c => c.B > c.R + 60) > 2400, $"no OK button ({language} {scene})");
            Assert.Single(Directory.GetFiles(data, "save.db.damaged-*"));
        }
    }
}
