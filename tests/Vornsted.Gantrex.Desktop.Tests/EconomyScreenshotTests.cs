/*
 * Launches the built game once per test through Shoot, then judges the 540 by 960 screenshot by
 * the colours inside fixed rectangles. Count and Share reduce a rectangle and a colour predicate
 * to a number of pixels or a fraction of the area, which the test compares with a threshold. The
 * rectangles are plain screen pixels, so a change of layout has to be matched by new coordinates
 * here. xUnit builds a new instance for each test, so runs share no folder or save.
 */
using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The economy screens in the real window under Xvfb: home with its panels, the pump-upgrades list, a
/// shortfall dialog in Russian and the token chooser, each checked by its pixels.
/// </summary>
public sealed class EconomyScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "economy-shot-" + Guid.NewGuid().ToString("N"));

    public EconomyScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A file still in use leaves the folder behind instead of failing a test that passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string name, params string[] args)
    {
        var shot = Path.Combine(_dir, name + ".png");
        var all = new List<string>(args) { "--data-dir", Path.Combine(_dir, name), "--screenshot", shot, "--seconds", 2.ToString(CultureInfo.InvariantCulture) };
        var (code, output) = DesktopRun.Run(true, all.ToArray());
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        // Exit code zero does not rule out errors logged on the way; output holds both stdout and
        // stderr.
        Assert.DoesNotContain("[error]", output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (image.Width, image.Height));
        return (image.Width, image.Pixels);
    }

    /// <summary>
    /// The right and bottom edges are excluded, so the area is exactly the width times height that
    /// Share divides by.
    /// </summary>
    private static int Count(int w, Color[] px, int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(px[y * w + x])) n++;
        return n;
    }

    /// <summary>
    /// The strip check covers 500 by 6 = 3000 pixels, so 0.8 asks for more than 2400. The float
    /// cast prevents integer division.
    /// </summary>
    private static float Share(int w, Color[] px, int x0, int y0, int x1, int y1, Func<Color, bool> test)
        => Count(w, px, x0, y0, x1, y1, test) / (float)((x1 - x0) * (y1 - y0));

    private static bool Green(Color c) => c.G > c.R + 30 && c.G > c.B + 30;
    private static bool Blue(Color c) => c.B > c.R + 60 && c.B > c.G + 10;
    /// <summary>
    /// Overlaps Red where G is 91 to 109: (210, 100, 50) passes both.
    /// </summary>
    private static bool Orange(Color c) => c.R > 200 && c.G > 90 && c.G < 200 && c.B < 90;
    private static bool Red(Color c) => c.R > 170 && c.G < 110 && c.B < 120;
    private static bool Dark(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B < 70;
    /// <summary>
    /// The margin of R over B demands a warm tint, so pure white fails.
    /// </summary>
    private static bool Paper(Color c) => c.R > 225 && c.G > 205 && c.B > 160 && c.R > c.B + 10;

    [XvfbFact]
    public void Home_shows_its_counters_on_a_strip_the_map_button_and_the_two_upgrade_buttons()
    {
        var (w, px) = Shoot("home", "--scene", "home");
        Assert.True(Share(w, px, 20, 3, 520, 9, Green) > 0.8f, "no strip in the home's colours behind the counters");
        Assert.True(Share(w, px, 70, 22, 115, 52, Dark) > 0.4f, "no dark counter pills");
        Assert.True(Share(w, px, 474, 104, 508, 134, Blue) > 0.3f, "no round map button");
        Assert.True(Share(w, px, 30, 880, 70, 920, Blue) > 0.3f, "no blue pump-upgrades button at the bottom left");
        Assert.True(Share(w, px, 470, 880, 510, 920, Orange) > 0.3f, "no orange barrel button at the bottom right");
    }

    [XvfbFact]
    public void The_pump_list_shows_paper_rows_green_buy_buttons_and_red_prices_out_of_reach()
    {
        var (w, px) = Shoot("upgrades", "--demo", "upgrades");
        Assert.True(Share(w, px, 60, 329, 480, 338, Paper) > 0.9f, "no paper frame under the counters");
        Assert.True(Share(w, px, 355, 365, 460, 395, Green) > 0.6f, "no green buy button on the first row");
        // Digits are thin: 40 of these 2400 pixels is under two percent, hence a count and not a
        // share.
        Assert.True(Count(w, px, 380, 725, 460, 755, Red) > 40, "no red price on a row out of reach");
    }

    [XvfbFact]
    public void The_not_enough_money_dialog_reads_in_russian_and_offers_to_pay_in_diamonds()
    {
        var (w, px) = Shoot("no-money", "--demo", "no-money", "--lang", "ru");
        Assert.True(Share(w, px, 80, 252, 130, 272, Orange) > 0.7f, "no orange title band");
        Assert.True(Count(w, px, 80, 425, 460, 460, Red) > 150, "no red message");
        Assert.True(Share(w, px, 200, 628, 340, 660, Green) > 0.6f, "no green pay button");
        // B above R keeps white and warm paper out of the count.
        Assert.True(Count(w, px, 190, 548, 350, 586, c => c.B > 200 && c.G > 200 && c.R > 180 && c.B > c.R) > 2000, "no diamonds badge");
    }

    [XvfbFact]
    public void The_chooser_shows_the_tokens_its_amount_and_its_steps()
    {
        var (w, px) = Shoot("chooser", "--demo", "chooser");
        Assert.True(Share(w, px, 320, 372, 440, 402, Orange) > 0.4f, "no gold token button");
        Assert.True(Count(w, px, 240, 470, 310, 515, Red) > 150, "no amount");
        // This rectangle and the plus button's mirror each other about x = 270, the middle of the
        // window.
        Assert.True(Share(w, px, 85, 480, 135, 520, Blue) > 0.4f, "no minus button");
        Assert.True(Share(w, px, 405, 480, 455, 520, Blue) > 0.4f, "no plus button");
    }
}
