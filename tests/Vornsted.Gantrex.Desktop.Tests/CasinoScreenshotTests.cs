/*
 * Runs the desktop game on a casino scene or demo for a set number of seconds, then counts pixels
 * of expected colours inside fixed rectangles of the screenshot. Shoot starts the game, checks its
 * exit code and the picture's size, and returns the pixels; each test picks the moment and the
 * rectangles. A demo with several stages is run again from its start for each stage, since one run
 * yields one picture. Timings and rectangles therefore depend on the demos' pace and the screen
 * layout, and must change with them.
 */
using System.Globalization;
using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The casino's hall, cashier and games drawn in the real window under Xvfb, from its seeded demos.</summary>
public sealed class CasinoScreenshotTests : IDisposable
{
    /// <summary>
    /// A fresh random directory for each test keeps saves and pictures of different tests apart.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "casino-shot-" + Guid.NewGuid().ToString("N"));

    public CasinoScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // Only IOException is swallowed, so a file still in use does not turn a passed test into a
        // failure.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string name, float seconds, params string[] what)
    {
        var shot = Path.Combine(_dir, name + ".png");
        // The invariant culture writes 2.5 with a point; a culture with a decimal comma would pass
        // "2,5" to the game.
        var args = new List<string>(what) { "--data-dir", Path.Combine(_dir, name), "--screenshot", shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) };
        var (code, output) = DesktopRun.Run(true, args.ToArray());
        // The exit code is checked before the file, so a crash is reported with the game's output
        // rather than as a missing picture.
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var image = PngCodec.Decode(File.ReadAllBytes(shot));
        // All rectangles below are in pixels of a 540 by 960 window, so another size would make
        // them point at the wrong places.
        Assert.Equal((540, 960), (image.Width, image.Height));
        return (image.Width, image.Pixels);
    }

    private static bool Pink(Color c) => c.R > 200 && c.B > 150 && c.G < 170;
    private static bool Cyan(Color c) => c.B > 200 && c.G > 180 && c.R < 170;
    private static bool Felt(Color c) => c.G > c.R + 40 && c.G > c.B + 10;
    private static bool Purple(Color c) => c.B > c.G + 40 && c.R > c.G + 10;
    private static bool Green(Color c) => c.G > c.R + 50 && c.G > c.B + 40;
    private static bool Red(Color c) => c.R > c.G + 80 && c.R > c.B + 60;
    /// <summary>
    /// Neighbouring channels may differ by up to 17, so red and blue by up to 34. Black and white
    /// count as grey too.
    /// </summary>
    private static bool Grey(Color c) => Math.Abs(c.R - c.G) < 18 && Math.Abs(c.G - c.B) < 18;
    /// <summary>
    /// The spread between the strongest and weakest channel, whatever the hue: (200, 100, 60) has
    /// 140 and passes. Grey pixels spread at most 34, so none is counted by both.
    /// </summary>
    private static bool Saturated(Color c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90;

    [XvfbFact]
    public void The_hall_shows_its_neon_signs_the_big_wheel_the_green_table_and_the_purple_cashier() => Hall("en");

    [XvfbFact]
    public void The_hall_in_russian_lights_its_signs_as_well() => Hall("ru");

    /// <summary>
    /// Both languages use the same rectangles and limits, so a translated sign must still light up
    /// in the same place.
    /// </summary>
    private void Hall(string language)
    {
        var (w, px) = Shoot("hall-" + language, 2f, "--scene", "casino", "--lang", language);
        // The limits follow the shape looked for: thin neon strokes need about 150 of 10,000
        // pixels, while the big wheel below must fill some two fifths of its square.
        Assert.True(Region(w, px, 300, 280, 500, 330).Count(Pink) > 150, "no pink sign over the slot machines");
        Assert.True(Region(w, px, 40, 200, 210, 250).Count(Cyan) > 150, "no cyan sign over the wheel");
        Assert.True(Region(w, px, 40, 290, 210, 460).Count(Saturated) > 12_000, "no big wheel");
        Assert.True(Region(w, px, 100, 610, 440, 700).Count(Felt) > 3_000, "no green roulette table");
        Assert.True(Region(w, px, 340, 760, 490, 880).Count(Purple) > 2_000, "no purple cashier's booth");
    }

    [XvfbFact]
    public void The_cashier_buys_in_green_and_after_its_switch_sells_in_red()
    {
        // The two shots have different names and so separate saves. The second does not carry on
        // from the first but replays the demo up to 8 seconds, past the switch to selling.
        var (w, px) = Shoot("buy", 2.5f, "--demo", "casino-exchange");
        Assert.True(Region(w, px, 230, 440, 310, 505).Count(Green) > 120, "the amount to buy is not green");
        Assert.True(Region(w, px, 330, 530, 410, 570).Count(Red) > 60, "the price to pay is not red");
        (w, px) = Shoot("sell", 8f, "--demo", "casino-exchange");
        Assert.True(Region(w, px, 180, 440, 310, 505).Count(Red) > 200, "the amount to sell is not red");
        Assert.True(Region(w, px, 300, 530, 410, 570).Count(Green) > 120, "the money got is not green");
    }

    [XvfbFact]
    public void The_bet_chooser_stands_over_the_roulette_with_the_possible_win_in_green()
    {
        var (w, px) = Shoot("bet", 4f, "--demo", "casino-bet");
        Assert.True(Region(w, px, 120, 240, 420, 280).Count(c => c.R > 215 && c.G > 100 && c.G < 200 && c.B < 90) > 2_000, "no orange title band");
        // Green text covers little of its rectangle, so 100 of about 4,000 pixels is enough.
        Assert.True(Region(w, px, 320, 530, 420, 570).Count(Green) > 100, "no green possible win");
        // The roulette's title band still shows above, dimmed by the chooser's backdrop.
        Assert.True(Region(w, px, 60, 25, 480, 65).Count(c => c.R > c.B + 40) > 3_000, "no roulette under the chooser");
    }

    [XvfbFact]
    public void A_spinning_roulette_greys_its_table_and_the_wheel_turns_in_colour()
    {
        var (w, px) = Shoot("roulette", 5f, "--demo", "roulette");
        var table = Region(w, px, 70, 495, 470, 770);
        // The limit is a share of the region: of roughly 110,000 pixels, some 66,000 must be grey.
        // The rest leaves room for whatever still shows colour.
        Assert.True(table.Count(Grey) > table.Count * 0.6, "the table is not greyed while the wheel turns");
        Assert.True(Region(w, px, 160, 180, 380, 390).Count(Saturated) > 8_000, "no coloured wheel");
    }

    [XvfbFact]
    public void The_slots_hide_the_pull_while_the_reels_run_and_show_the_win_on_the_line()
    {
        var (w, px) = Shoot("slots-run", 5f, "--demo", "slots");
        // This passes when few orange pixels are found, which a blank picture would also satisfy;
        // the bright reels checked next rule that out.
        Assert.True(Region(w, px, 150, 730, 390, 790).Count(c => c.R > 230 && c.G > 120 && c.G < 190 && c.B < 60) < 200, "the pull button shows while the reels run");
        Assert.True(Region(w, px, 60, 280, 450, 550).Count(c => Luma(c) > 215) > 8_000, "no reels behind the glass");
        (w, px) = Shoot("slots-won", 10.5f, "--demo", "slots");
        Assert.True(Region(w, px, 60, 668, 480, 712).Count(Gold) > 250, "no win on the toast line");
    }

    [XvfbFact]
    public void A_race_has_its_bugs_strung_out_along_the_sandy_lanes()
    {
        var (w, px) = Shoot("bugs", 4.5f, "--demo", "bugs");
        // The sand is measured down to row 580, but the shells are counted only to row 560, so
        // that those still at the start do not pass for running ones.
        var track = Region(w, px, 50, 200, 490, 580);
        Assert.True(track.Count(c => c.R > 190 && c.G > 140 && c.G < 200 && c.B < 140) > track.Count * 0.6, "no sandy track");
        // Some shells are up the lanes, off the start line.
        Assert.True(Region(w, px, 50, 200, 490, 560).Count(c => Saturated(c) && !(c.R > 190 && c.G > 140 && c.B < 140)) > 300, "no bugs running");
    }

    [XvfbFact]
    public void The_wheel_turns_shows_its_prize_with_take_and_after_the_skull_its_words()
    {
        // Three runs of the same demo stop at 3, 8.5 and 19.5 seconds to catch the turning wheel,
        // the prize and the skull. A change to the demo's pace can push a shot into the wrong
        // stage.
        var (w, px) = Shoot("wheel-turning", 3f, "--demo", "wheel");
        Assert.True(Region(w, px, 140, 750, 400, 810).Count(Green) < 200, "the start shows while the wheel turns");
        Assert.True(Region(w, px, 80, 230, 460, 600).Count(Saturated) > 30_000, "no wheel");
        (w, px) = Shoot("wheel-prize", 8.5f, "--demo", "wheel");
        Assert.True(Region(w, px, 150, 750, 390, 810).Count(Green) > 3_000, "no green take button");
        // Looser than Green, as blue is not compared: (60, 150, 150) counts here but not there.
        Assert.True(Region(w, px, 200, 340, 340, 480).Count(c => c.G > c.R + 40) > 1_500, "no money prize over the wheel");
        (w, px) = Shoot("wheel-skull", 19.5f, "--demo", "wheel");
        Assert.True(Region(w, px, 180, 380, 360, 600).Count(c => Luma(c) > 220) > 2_500, "no skull over the wheel");
    }

    [XvfbFact]
    public void The_daily_wheel_opens_at_home_without_the_casinos_counters()
    {
        var (w, px) = Shoot("daily", 3f, "--demo", "daily-wheel");
        // The wheel is checked first, so that the missing counters below cannot be explained by a
        // dialog that never opened.
        Assert.True(Region(w, px, 80, 230, 460, 600).Count(Saturated) > 30_000, "no wheel at home");
        Assert.True(Region(w, px, 70, 148, 470, 188).Count(c => Luma(c) > 200) < 100, "the token counters show on the daily wheel");
    }

    [XvfbFact]
    public void The_world_map_has_a_purple_wheel_button_under_the_counters()
    {
        var (w, px) = Shoot("map", 2f, "--scene", "map");
        // About a sixth of the 70 by 70 square must be purple, which leaves room for the wheel
        // drawn on the button and for the map around it.
        Assert.True(Region(w, px, 15, 85, 85, 155).Count(Purple) > 800, "no purple wheel button");
    }
}
