using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The jungle, the big city, the tax office and the reset dialog in the real window, checked by their
/// pixels: the jungle's three sites in their three states on the late save, the city grown against a new
/// one, the office's brass plaque, and the reset dialog's two columns.
/// </summary>
public sealed class EstatesScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "shot-" + Guid.NewGuid().ToString("N"));

    public EstatesScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, int H, Color[] Px) Shoot(string name, params string[] args)
    {
        var shot = Path.Combine(_dir, name + ".png");
        var all = new List<string>(args) { "--screenshot", shot, "--seconds", "1.5" };
        if (!all.Contains("--data-dir")) all.AddRange(new[] { "--data-dir", Path.Combine(_dir, name) });
        var (code, output) = DesktopRun.Run(true, all.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return image;
    }

    private static int Count(int w, Color[] px, int x0, int y0, int x1, int y1, Func<Color, bool> test)
        => Pixels.Region(w, px, x0, y0, x1, y1).Count(test);

    // A button's bright green, not the jungle's grass around it.
    private static bool Green(Color c) => c.G > 185 && c.G > c.R + 70 && c.G > c.B + 70;

    private static bool Brass(Color c) => c.R > 170 && c.G > 120 && c.B < 130 && c.R > c.B + 80;

    [XvfbFact]
    public void On_the_late_save_the_well_waits_to_be_taken_the_trailer_is_away_and_the_pump_is_idle()
    {
        var (w, _, px) = Shoot("jungle", "--preset", "late", "--scene", "jungle");
        // Over each cart, its button: green where there is one (the well's Take, the pump's Dig)...
        Assert.True(Count(w, px, 160, 380, 240, 410, Green) > 300, "the well shows no button");
        Assert.True(Count(w, px, 222, 695, 302, 725, Green) > 300, "the pump shows no button");
        // ...and over the trailer, away in the mine, only its countdown's dark plate with gold figures.
        Assert.True(Count(w, px, 310, 525, 390, 555, Green) < 40, "the trailer shows a button while it runs");
        Assert.True(Count(w, px, 290, 478, 410, 502, Pixels.Gold) > 40, "the trailer's countdown is missing");
    }

    [XvfbFact]
    public void The_big_city_grows_its_skyline_and_its_farm_and_keeps_its_three_track_buttons()
    {
        var (w, _, fresh) = Shoot("city_fresh", "--scene", "big_city");
        var (_, _, late) = Shoot("city_late", "--preset", "late", "--scene", "big_city");
        int Changed(int y0, int y1)
        {
            int n = 0;
            for (int y = y0; y < y1; y++)
                for (int x = 0; x < w; x++)
                {
                    var a = fresh[y * w + x];
                    var b = late[y * w + x];
                    if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60) n++;
                }
            return n;
        }
        Assert.True(Changed(280, 470) > w * 190 / 4, "the skyline did not grow");
        Assert.True(Changed(660, 840) > w * 180 / 12, "the farm did not grow");
        // The three track buttons along the bottom: blue city, teal marina, red farm.
        Assert.True(Count(w, late, 30, 930, 150, 945, c => c.B > c.R + 60) > 500, "no city button");
        Assert.True(Count(w, late, 210, 930, 330, 945, c => c.G > c.R + 40 && c.B > c.R + 40) > 500, "no marina button");
        Assert.True(Count(w, late, 390, 930, 510, 945, c => c.R > c.G + 60) > 500, "no farm button");
    }

    [XvfbFact]
    public void The_tax_office_hangs_its_brass_plaque_over_three_windows_and_the_reset_dialog_says_what_goes_and_stays()
    {
        var (w, _, office) = Shoot("tax", "--scene", "tax", "--lang", "ru");
        Assert.True(Count(w, office, 170, 205, 370, 240, Brass) > 1500, "no brass plaque");

        var (_, _, dialog) = Shoot("reset", "--open", "reset");
        // The two columns: what goes on pale red, what stays on pale green.
        Assert.True(Count(w, dialog, 80, 420, 240, 640, c => c.R > c.G + 25 && c.R > 200) > 8000, "no red column of what goes");
        Assert.True(Count(w, dialog, 300, 420, 460, 640, c => c.G > c.R + 15 && c.G > 180) > 8000, "no green column of what stays");
    }
}
