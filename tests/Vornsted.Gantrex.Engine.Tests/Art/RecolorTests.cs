/*
 * Checks that Recolor.HueShift turns colours by an angle round the hue circle while keeping alpha,
 * first on single pixels and then on a shipped sprite.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Engine.Tests.Art;

public class RecolorTests
{
    [Theory]
    [InlineData(255, 0, 0, 120f, 0, 255, 0)]    // red to green
    [InlineData(0, 0, 255, 120f, 255, 0, 0)]    // blue to red (wraps round the circle)
    [InlineData(0, 0, 255, -120f, 0, 255, 0)]   // negative turns
    [InlineData(128, 128, 128, 90f, 128, 128, 128)] // grey has no hue to turn
    public void Hues_turn_round_the_colour_circle(byte r, byte g, byte b, float degrees, byte er, byte eg, byte eb)
    {
        // Alpha 200 rather than 255 shows that it is carried over, not reset. Blue lies at 240
        // degrees, so +120 reaches 360, which is red again, and -120 gives green at 120.
        var t = new Texture("t", 1, 1, new[] { new Color(r, g, b, 200) });
        var c = Recolor.HueShift(t, degrees).GetPixel(0, 0);
        Assert.Equal(new Color(er, eg, eb, 200), c);
    }

    [Fact]
    public void The_shipped_gem_turns_red_and_keeps_its_outline()
    {
        var gem = Engine.Resources.LoadSprite("gem");
        var ruby = Recolor.HueShift(gem, "ruby", 150f);
        Assert.Equal(gem.Texture.Pixels.Select(p => p.A), ruby.Texture.Pixels.Select(p => p.A));
        // Faint edge pixels are left out, and a simple majority is enough because greyish
        // highlights need not turn red.
        var opaque = ruby.Texture.Pixels.Where(p => p.A > 200).ToList();
        Assert.True(opaque.Count(p => p.R > p.B && p.R > p.G) > opaque.Count / 2, "the gem is not mostly red");
        Assert.Equal(gem.Border, ruby.Border);
    }
}
