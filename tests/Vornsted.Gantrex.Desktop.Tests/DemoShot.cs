using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>Runs a "--demo" in the real window under Xvfb and reads its screenshot.</summary>
internal static class DemoShot
{
    public static (int W, int H, Color[] Px) Shoot(string folder, string dataDir, string demo, float seconds, params string[] extra)
    {
        var shot = Path.Combine(folder, demo.Replace(':', '_') + ".png");
        var args = new List<string> { "--demo", demo, "--data-dir", dataDir, "--screenshot", shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) };
        args.AddRange(extra);
        var (code, output) = DesktopRun.Run(true, args.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return image;
    }
}
