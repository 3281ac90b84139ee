/*
 * Pins the random rates of the bank's cash boxes with scripted draws. A rate takes two draws: one
 * out of 100 picks the band, one out of five the rate inside it. The first tests check this and
 * the board's look on their own; the last two load the hall and advance time to watch the boxes
 * redraw, before and after a first sale. ScriptedRandom is created before the fixture because the
 * boxes draw while the scene loads.
 */
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.Bank;

/// <summary>The teller windows: rate draws by band, colours and glow, and the first-sale redraw rule.</summary>
public class CashBoxTests
{
    /// <summary>
    /// Both edges of each band: 0-50 starts at 36, 51-75 at 41, 76-90 at 46, 91-97 at 51 and 98-99
    /// at 56.
    /// </summary>
    [Theory]
    [InlineData(0, 36)]
    [InlineData(50, 36)]
    [InlineData(51, 41)]
    [InlineData(75, 41)]
    [InlineData(76, 46)]
    [InlineData(90, 46)]
    [InlineData(91, 51)]
    [InlineData(97, 51)]
    [InlineData(98, 56)]
    [InlineData(99, 56)]
    public void A_draw_picks_its_band_and_then_one_of_five_rates(int draw, int lowest)
    {
        // The same band draw is used twice, with 0 and then 4 inside it, to reach the band's
        // lowest and highest rate.
        using var random = new ScriptedRandom().Ints(100, draw, draw).Ints(5, 0, 4);
        Assert.Equal(lowest, CashBox.GetRandomRate());
        Assert.Equal(lowest + 4, CashBox.GetRandomRate());
        Assert.Equal(new[] { (0, 100), (0, 5), (0, 100), (0, 5) }, random.Draws);
    }

    /// <summary>
    /// Edges of the five colours; the light comes on from 52, where the fourth colour begins.
    /// </summary>
    [Theory]
    [InlineData(36, "#ef0802", false)]
    [InlineData(41, "#ef0802", false)]
    [InlineData(42, "#f85f01", false)]
    [InlineData(46, "#f85f01", false)]
    [InlineData(47, "#fdca01", false)]
    [InlineData(51, "#fdca01", false)]
    [InlineData(52, "#96b00f", true)]
    [InlineData(57, "#96b00f", true)]
    [InlineData(58, "#3b960a", true)]
    [InlineData(74, "#3b960a", true)]
    public void The_board_shows_the_rate_in_its_colour_and_glows_above_51(int rate, string colour, bool light)
    {
        using var bank = new BankHallFixture();
        var box = bank.Boxes[0];
        box.SetCurrentPrice(rate);
        Assert.Equal(rate, box.CurrentRate);
        Assert.Equal("$" + rate, box._priceText!.Label!.Value);
        Assert.Equal(Color.FromHex(colour), box._priceText.Label.Color);
        Assert.Equal(light, box._light!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Before_the_first_sale_some_box_always_shows_more_than_51()
    {
        // Box 1 draws 41 and 51 (refused: nobody shows more than 51), then 56; boxes 2 and 3 may show 36.
        using var random = new ScriptedRandom().Ints(100, 51, 91, 98, 0, 0).Ints(5, 0, 0, 0, 0, 0);
        using var bank = new BankHallFixture();
        Assert.Equal(new[] { 56, 36, 36 }, bank.Boxes.Select(b => b.CurrentRate));

        // Two seconds on, box 1 redraws while the others show 36: 36 is refused, 53 stays.
        random.Ints(100, 10, 91).Ints(5, 0, 2);
        bank.Host.Advance(2.05f);
        Assert.Equal(new[] { 53, 36, 36 }, bank.Boxes.Select(b => b.CurrentRate));
        Assert.Contains(bank.Boxes, b => b.CurrentRate > 51);
    }

    [Fact]
    public void After_a_sale_every_draw_is_taken_and_boxes_redraw_every_two_to_four_seconds()
    {
        // Waits of 4, 2 and 3 seconds, one per box, so box 2 redraws first and box 3 next.
        using var random = new ScriptedRandom().Floats(4f, 2f, 3f);
        using var bank = new BankHallFixture(beforeLoad: _ => GameStateUtils.AppendSalesCount());
        Assert.Equal(new[] { 36, 36, 36 }, bank.Boxes.Select(b => b.CurrentRate));
        Assert.Equal(Enumerable.Repeat((2f, 4f), 3), random.FloatDraws);
        // Three boxes with two draws each: nothing was refused and redrawn, although all three
        // show 36.
        Assert.Equal(6, random.Draws.Count(d => d.Max is 100 or 5));

        // Band draw 99 and inner draw 4 give the top rate, 56 + 4 = 60.
        random.Ints(100, 99, 99).Ints(5, 4, 4);
        bank.Host.Advance(2.05f);
        Assert.Equal(new[] { 36, 60, 36 }, bank.Boxes.Select(b => b.CurrentRate));
        // Now 3.05 seconds in: box 3 is due, box 1 not until 4.
        bank.Host.Advance(1f);
        Assert.Equal(new[] { 36, 60, 60 }, bank.Boxes.Select(b => b.CurrentRate));
    }
}
