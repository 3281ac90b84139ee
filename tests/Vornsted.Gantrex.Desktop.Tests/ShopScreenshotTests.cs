/*
 * Opens one window of the game per test by command line and checks the resulting picture by
 * counting coloured pixels in fixed rectangles. Shoot passes the arguments to DemoShot.Run
 * together with a data folder and picture path named after the test's shot. The colour predicates
 * below serve the tests along with the shared ones from Pixels; lower bounds prove that a control
 * is drawn, upper bounds that a colour is absent. The rectangles follow the window layout, so the
 * two have to change together.
 */
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The shop, the VIP window, the settings and the statistics in the real window under Xvfb, checked by their pixels.</summary>
public sealed class ShopScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "shop-shot-" + Guid.NewGuid().ToString("N"));

    public ShopScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string name, params string[] args)
    {
        // Every shot uses the same 2.5 seconds, and the data folder is appended after the test's
        // own arguments.
        var image = DemoShot.Run(Path.Combine(_dir, name + ".png"), args.Concat(["--data-dir", Path.Combine(_dir, name)]), 2.5f);
        return (image.W, image.Px);
    }

    /// <summary>
    /// Narrower than the shared Gold on green, below 200 instead of 225, though the two overlap:
    /// (220, 170, 60) passes both.
    /// </summary>
    private static bool Orange(Color c) => c.R > 215 && c.G is > 100 and < 200 && c.B < 90;
    private static bool PaleBlue(Color c) => c.B > 225 && c.B > c.R + 15 && c.G > 200;
    /// <summary>
    /// For light tile backgrounds: (200, 230, 200) passes here but fails Green, which needs a lead
    /// of more than 40 over red and blue.
    /// </summary>
    private static bool PaleGreen(Color c) => c.G > 200 && c.G > c.R + 10 && c.G > c.B + 10;
    private static bool Green(Color c) => c.G > c.R + 40 && c.G > c.B + 40;
    private static bool Blue(Color c) => c.B > c.R + 60 && c.B > c.G + 10;
    /// <summary>
    /// Red must also lead green, which separates purple from Blue: (150, 90, 200) is purple, yet
    /// its blue leads red by only 50, short of the 60 Blue asks for.
    /// </summary>
    private static bool Purple(Color c) => c.R > c.G + 15 && c.B > c.G + 60;

    [XvfbFact]
    public void The_shop_opens_on_four_blue_diamond_tiles_under_its_title_and_tabs_with_the_vip_banner_below()
    {
        var (w, px) = Shoot("shop", "--open", "shop");
        Assert.True(Region(w, px, 10, 10, 40, 60).Average(Luma) < 100, "the field behind is not dimmed");
        Assert.True(Region(w, px, 150, 110, 390, 160).Count(Orange) > 5000, "no orange title band");
        // Each pair is the left and top of a strip 190 by 30 in one tile, 5700 pixels, of which
        // more than 3000 must be pale blue. The message names the failing corner.
        foreach (var (x, y) in new[] { (55, 300), (290, 300), (55, 545), (290, 545) })
            Assert.True(Region(w, px, x, y, x + 190, y + 30).Count(PaleBlue) > 3000, $"no blue tile at {x},{y}");
        Assert.True(Region(w, px, 130, 770, 430, 800).Count(c => c.R > 220 && c.G > 190 && c.B < 170) > 3000, "no gold VIP banner");
    }

    [XvfbFact]
    public void The_equipment_page_shows_the_silver_set_across_the_top_with_its_green_price()
    {
        var (w, px) = Shoot("pumps", "--open", "shop-pumps");
        Assert.True(Region(w, px, 60, 300, 480, 330).Count(PaleGreen) > 5000, "no green set tile");
        // The pill strip has 4160 pixels; asking for 1500 leaves room for the price text over the
        // green.
        Assert.True(Region(w, px, 190, 452, 350, 478).Count(Green) > 1500, "no green price pill");
        // The silver pump and barrel: grey metal in the picture.
        Assert.True(Region(w, px, 190, 290, 350, 380).Count(c => Math.Abs(c.R - c.B) < 25 && Luma(c) is > 110 and < 220) > 1500, "no silver set picture");
    }

    [XvfbFact]
    public void The_settings_in_russian_show_green_switches_the_language_and_the_support_button()
    {
        var (w, px) = Shoot("settings-ru", "--lang", "ru", "--open", "settings");
        // A switch counts as on by its green alone, so the strip of 2250 pixels needs only 600.
        Assert.True(Region(w, px, 395, 150, 470, 180).Count(Green) > 600, "the sound switch is not on");
        Assert.True(Region(w, px, 395, 225, 470, 250).Count(Green) > 500, "the notice switch is not on");
        // The language and support buttons are wide, so over half of each rectangle must carry the
        // colour; the Russian text itself is not checked.
        Assert.True(Region(w, px, 80, 300, 480, 335).Count(Blue) > 8000, "no blue language button");
        Assert.True(Region(w, px, 90, 830, 470, 856).Count(Purple) > 5000, "no purple support button");
    }

    [XvfbFact]
    public void The_statistics_of_a_played_save_show_orange_sweeps_on_the_running_dials_and_gold_filled_bars()
    {
        // The running and closed dials get the same orange test, one with a minimum of 600 and the
        // other with a ceiling of 50, so a sweep painted on both would fail.
        var (w, px) = Shoot("statistics", "--open", "statistics-played");
        // The laboratory's research has three quarters left: most of its dial is swept orange.
        Assert.True(Region(w, px, 185, 245, 240, 300).Count(c => c.R > 220 && c.G is > 120 and < 190 && c.B < 80) > 600, "no orange sweep on the laboratory dial");
        // The jungle is not bought: a grey dial.
        Assert.True(Region(w, px, 65, 245, 125, 300).Count(c => c.R > 200 && c.G is > 120 and < 190 && c.B < 80) < 50, "the closed jungle's dial is swept");
        // Home's barrel is full: a gold bar its whole length.
        Assert.True(Region(w, px, 115, 460, 270, 475).Count(c => c.R > 200 && c.G > 150 && c.B < 120) > 1200, "home's bar is not full");
    }

    [XvfbFact]
    public void The_vip_window_shows_the_crown_and_the_manual_pumping_advantage_at_home()
    {
        var (w, px) = Shoot("vip", "--open", "vip");
        // The crown is an irregular shape, so a tenth of the 7000 pixels is enough.
        Assert.True(Region(w, px, 220, 220, 320, 290).Count(Gold) > 700, "no crown");
        // The card's gold is paler than Gold accepts, hence its own limits; 9000 of 28000 pixels
        // leaves space for the text and picture on it.
        Assert.True(Region(w, px, 70, 370, 470, 440).Count(c => c.R > 240 && c.G > 210 && c.B < 190) > 9000, "no big gold advantage card");
    }
}
