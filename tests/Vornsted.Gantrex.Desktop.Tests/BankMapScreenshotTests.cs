using System.Globalization;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The bank, the world map and the collect dialog drawn in the real window under Xvfb.</summary>
public sealed class BankMapScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "bank-map-shot-" + Guid.NewGuid().ToString("N"));

    public BankMapScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, int H, Color[] Px) Shoot(string name, float seconds, params string[] what)
    {
        var shot = Path.Combine(_dir, name + ".png");
        var args = new List<string>(what) { "--data-dir", Path.Combine(_dir, name), "--screenshot", shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) };
        var (code, output) = DesktopRun.Run(true, args.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return image;
    }

    // The five colours a rate board writes in, red to green.
    private static bool RateRed(Color c) => c.R > 190 && c.G < 60 && c.B < 60;
    private static bool RateOrange(Color c) => c.R > 200 && c.G is > 60 and < 130 && c.B < 60;
    private static bool RateYellow(Color c) => c.R > 200 && c.G > 170 && c.B < 80;
    private static bool RateGreen(Color c) => c.G > c.R + 20 && c.G > 120 && c.B < 80;

    [XvfbFact]
    public void A_fresh_bank_shows_three_lit_rate_boards_one_above_51_before_the_first_sale()
    {
        var (w, _, px) = Shoot("bank", 2f, "--scene", "bank");
        int good = 0;
        foreach (int cx in new[] { 97, 270, 443 })
        {
            var board = Region(w, px, cx - 60, 295, cx + 60, 342);
            int lit = board.Count(c => RateRed(c) || RateOrange(c) || RateYellow(c) || RateGreen(c));
            Assert.True(lit > 150, $"the board at {cx} shows no rate");
            if (board.Count(RateGreen) > 150) good++;
        }
        Assert.True(good >= 1, "no board shows a rate above 51 before the first sale");
        // The mahogany counter under the windows and the three buttons along the bottom.
        Assert.True(Region(w, px, 20, 700, 520, 760).Count(c => c.R > c.G + 30 && c.R > c.B + 30 && Luma(c) < 120) > 5000, "no counter");
        Assert.True(Region(w, px, 40, 840, 150, 860).Count(c => c.B > c.R + 60) > 500, "no blue sell-diamonds button");
    }

    [XvfbFact]
    public void The_world_map_has_space_above_the_sea_to_the_right_and_greyed_places_for_sale()
    {
        var (w, _, px) = Shoot("map", 2f, "--scene", "map");
        Assert.True(Region(w, px, 15, 165, 55, 190).Average(Luma) < 70, "no night sky above the planet");
        Assert.True(Region(w, px, 470, 600, 530, 680).Count(c => c.B > c.R + 60 && c.B > c.G) > 2500, "no sea on the right");
        // The sea marker, for sale and too dear on a fresh save, is grey.
        var sea = Region(w, px, 425, 728, 465, 768);
        Assert.True(sea.Count(c => Math.Abs(c.R - c.B) < 18 && Math.Abs(c.G - c.B) < 18) > sea.Count * 0.8, "the sea's marker is not greyed");
        // Home, always open, is in colour.
        var home = Region(w, px, 240, 850, 300, 910);
        Assert.True(home.Count(c => Math.Abs(c.R - c.B) > 40 || Math.Abs(c.G - c.B) > 40) > home.Count * 0.3, "home's marker is greyed");
    }

    [XvfbFact]
    public void The_collect_dialog_shows_the_barrel_its_amount_and_after_its_delay_the_green_ok()
    {
        var (w, _, px) = Shoot("collect", 5f, "--demo", "collect-oil");
        Assert.True(Region(w, px, 75, 250, 130, 275).Count(c => c.R > 215 && c.G > 100 && c.G < 200 && c.B < 90) > 800, "no orange title band");
        // The plain barrel is red, in the middle of the panel.
        Assert.True(Region(w, px, 225, 330, 315, 420).Count(c => c.R > c.G + 70 && c.R > c.B + 70) > 1500, "no red barrel");
        // "+200" in green beside the oil drum, and the purple x2 video button on the left.
        Assert.True(Region(w, px, 240, 475, 370, 525).Count(c => c.G > c.R + 50 && c.G > c.B + 50) > 300, "no green amount");
        Assert.True(Region(w, px, 90, 620, 240, 670).Count(c => c.B > c.G + 40 && c.R > c.G + 20) > 2000, "no purple video button");
        Assert.True(Region(w, px, 300, 620, 450, 670).Count(c => c.G > c.R + 40 && c.G > c.B + 40) > 2000, "no green ok after the delay");
    }
}
