using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// Runs the dialog demos in the real window under Xvfb and checks what they drew over the home field:
/// the three-button dialog on a dimmed scene, a toast, and the sponsor break.
/// </summary>
public sealed class DialogScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "dialog-shot-" + Guid.NewGuid().ToString("N"));

    public DialogScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private string Data => Path.Combine(_dir, "data");

    private (int W, int H, Color[] Px) Shoot(string demo, float seconds, params string[] extra)
        => DemoShot.Shoot(_dir, Data, demo, seconds, extra);

    [XvfbFact]
    public void A_three_button_dialog_sits_on_the_dimmed_field_with_its_title_band_message_and_buttons()
    {
        var (w, _, px) = Shoot("dialog", 1.5f, "--videos", "cancel");

        // The sky behind is dimmed by the backdrop (undimmed it is a bright blue).
        Assert.True(Region(w, px, 10, 190, 120, 250).Average(Luma) < 100, "the scene behind the dialog is not dimmed");
        // The panel is warm paper.
        var paper = Region(w, px, 90, 525, 450, 560);
        Assert.True(paper.Count(c => c.R > 225 && c.G > 205 && c.B > 170 && c.R > c.B + 15) > paper.Count * 0.9, "no paper panel");
        // The title band is orange with white lettering.
        var band = Region(w, px, 75, 288, 130, 316);
        Assert.True(band.Count(c => c.R > 215 && c.G > 100 && c.G < 200 && c.B < 90) > band.Count * 0.8, "no orange title band");
        Assert.True(Region(w, px, 150, 282, 390, 322).Count(White) > 250, "no white title on the band");
        // The message is dark ink on the paper.
        Assert.True(Region(w, px, 80, 400, 460, 500).Count(Dark) > 400, "no message text");
        // Red, blue and green buttons left to right, each with a white label.
        static bool Red(Color c) => c.R > c.G + 80 && c.R > c.B + 60;
        static bool Blue(Color c) => c.B > c.R + 80 && c.B > c.G + 20;
        static bool Green(Color c) => c.G > c.R + 40 && c.G > c.B + 40;
        Assert.True(Region(w, px, 78, 588, 100, 625).Count(Red) > 500, "no red button on the left");
        Assert.True(Region(w, px, 218, 588, 240, 625).Count(Blue) > 500, "no blue button in the middle");
        Assert.True(Region(w, px, 440, 588, 462, 625).Count(Green) > 500, "no green button on the right");
        Assert.True(Region(w, px, 240, 590, 300, 622).Count(White) > 150, "no label on the middle button");

        // The video setting from the command line was kept in the device preferences.
        var prefs = File.ReadAllText(Path.Combine(Data, "preferences.json"));
        Assert.Contains("sponsor_break_videos", prefs);
        Assert.Contains("cancel", prefs);
    }

    [XvfbFact]
    public void A_toast_is_a_dark_card_with_a_gold_title_near_the_bottom_and_leaves_the_scene_undimmed()
    {
        var (w, _, px) = Shoot("toast", 1f);

        Assert.True(Region(w, px, 10, 190, 120, 250).Average(Luma) > 120, "the scene is dimmed behind a toast");
        var card = Region(w, px, 62, 710, 90, 790);
        Assert.True(card.Count(Dark) > card.Count * 0.9, "no dark card");
        Assert.True(Region(w, px, 160, 705, 380, 740).Count(Gold) > 200, "no gold title");
        Assert.True(Region(w, px, 80, 758, 460, 790).Count(c => Luma(c) > 200) > 200, "no message text");
    }

    [XvfbFact]
    public void The_sponsor_break_covers_the_game_with_its_title_countdown_ring_and_close_button()
    {
        var (w, _, px) = Shoot("sponsor", 4f);

        var night = Region(w, px, 10, 300, 50, 400);
        Assert.True(night.Count(c => c.B > c.R && Luma(c) < 90) > night.Count * 0.9, "no night-purple backdrop");
        Assert.True(Region(w, px, 80, 125, 460, 175).Count(Gold) > 400, "no gold title");
        // Part of the ring has filled in gold, and a big white number stands in its middle.
        Assert.True(Region(w, px, 160, 295, 380, 515).Count(Gold) > 800, "the countdown ring has not started");
        Assert.True(Region(w, px, 225, 355, 315, 445).Count(White) > 400, "no countdown number");
        Assert.True(Region(w, px, 465, 30, 510, 75).Count(c => Luma(c) > 150) > 300, "no close button");
    }

    [Fact]
    public void A_bad_video_setting_is_refused_before_any_window_opens()
    {
        var (code, output) = DesktopRun.Run(false, "--videos", "sometimes");
        Assert.Equal(64, code);
        Assert.Contains("--videos", output);
    }
}
