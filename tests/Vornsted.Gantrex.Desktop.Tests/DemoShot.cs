using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>Runs a "--demo" in the real window under Xvfb and reads its screenshot.</summary>
internal static class DemoShot
{
    public static (int W, int H, Color[] Px) Shoot(string folder, string dataDir, string demo, float seconds, params string[] extra)
        => Run(Path.Combine(folder, demo.Replace(':', '_') + ".png"), new[] { "--demo", demo, "--data-dir", dataDir }.Concat(extra), seconds);

    /// <summary>Runs the game with <paramref name="args"/> for <paramref name="seconds"/> and reads the screenshot it saves at <paramref name="shot"/>.</summary>
    public static (int W, int H, Color[] Px) Run(string shot, IEnumerable<string> args, float seconds)
    {
        var all = new List<string>(args) { "--screenshot", shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) };
        var (code, output) = DesktopRun.Run(true, all.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return image;
    }
}
