using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The chest demos in the real window under Xvfb: an opened diamond chest's prizes in place, and the slots in Russian.</summary>
public sealed class ChestScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "chest-shot-" + Guid.NewGuid().ToString("N"));

    public ChestScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private (int W, Color[] Px) Shoot(string demo, float seconds, params string[] extra)
    {
        var (w, _, px) = DemoShot.Shoot(_dir, Path.Combine(_dir, "data-" + demo.Replace(':', '_')), demo, seconds, extra);
        return (w, px);
    }

    private static bool Paper(Color c) => c.R > 245 && c.G > 230 && c.B > 200;
    private static bool Green(Color c) => c.G > c.R + 40 && c.G > c.B + 40;
    private static bool Blue(Color c) => c.B > c.R + 80 && c.B > c.G + 20;
    private static bool Rim(Color c) => c.R is > 150 and < 205 && c.G is > 100 and < 150 && c.B is > 35 and < 85;
    private static bool Violet(Color c) => c.B > 235 && c.R > 210 && c.G < c.R && c.G < c.B - 25;

    [XvfbFact]
    public void An_opened_diamond_chest_shows_ten_prize_cards_in_two_rows_and_next_beside_take()
    {
        var (w, px) = Shoot("chest-open", 4f);
        // The header is the diamond blue.
        Assert.True(Region(w, px, 60, 112, 110, 140).Count(Blue) > 1_000, "no blue diamond header");
        // Ten cards have come to rest, five a row: each place holds a card's brown rim.
        foreach (int y in new[] { 512, 617 })
            foreach (int x in new[] { 84, 177, 270, 363, 456 })
                Assert.True(Region(w, px, x - 46, y - 52, x + 46, y + 52).Count(Rim) > 500, $"no prize card at {x},{y}");
        Assert.True(Region(w, px, 40, 440, 460, 445).Count(Paper) > 1_800, "no paper between the chest and the cards");
        Assert.True(Region(w, px, 100, 765, 220, 790).Count(Blue) > 1_200, "no take button on the left");
        Assert.True(Region(w, px, 320, 765, 440, 790).Count(Green) > 1_200, "no next button on the right");
    }

    [XvfbFact]
    public void The_slots_in_russian_show_the_crowned_vip_slot_and_a_ready_chest_to_open()
    {
        var (w, px) = Shoot("chest-slots", 3f, "--lang", "ru");
        // Slot 4, the VIP slot, is lilac.
        Assert.True(Region(w, px, 180, 720, 330, 740).Count(Violet) > 2_500, "no lilac VIP row");
        // Slot 2 is ready: its button is green.
        Assert.True(Region(w, px, 360, 435, 440, 455).Count(Green) > 800, "no green open button on the ready slot");
    }
}
