/*
 * Checks the default font face: which characters it has, its line metrics and its text widths.
 * Expected metrics are scaled from font units by size / unitsPerEm, and widths are compared with
 * sums of single advances.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Engine.Tests.Assets;

public class FontFaceTests
{
    private static FontFace Face => FontFace.Default;

    [Theory]
    [InlineData('A')]
    [InlineData('z')]
    [InlineData('Ж')]
    [InlineData('ё')]
    [InlineData('€')]
    [InlineData('₽')]
    [InlineData('…')]
    public void Latin_cyrillic_and_symbols_have_glyphs(char c)
    {
        Assert.True(Face.HasGlyph(c));
        Assert.True(Face.Advance(c, 20) > 0);
    }

    [Fact]
    public void Line_metrics_come_from_the_font()
    {
        // DejaVu Sans: 2048 units per em, ascent 1901, descent 483.
        Assert.Equal(2048, Face.UnitsPerEm);
        Assert.Equal(1901f * 32 / 2048, Face.Ascent(32), 3);
        Assert.Equal(483f * 32 / 2048, Face.Descent(32), 3);
        Assert.Equal(Face.Ascent(32) + Face.Descent(32), Face.LineBoxHeight(32), 3);
    }

    [Fact]
    public void Widths_add_up_and_scale_with_size()
    {
        float w = Face.MeasureWidth("Нефть 12", 24);
        // The width is the plain sum of the advances, so no kerning between letters enters into
        // it.
        Assert.Equal("Нефть 12".Sum(c => Face.Advance(c, 24)), w, 3);
        Assert.Equal(w * 2, Face.MeasureWidth("Нефть 12", 48), 3);
        Assert.True(Face.MeasureWidth("W", 24) > Face.MeasureWidth("i", 24));
        Assert.Equal(0, Face.MeasureWidth("", 24));
    }

    [Fact]
    public void Characters_the_font_lacks_measure_like_a_question_mark()
    {
        // This character takes two chars in a string, yet must be measured as one question mark
        // and not two.
        const string emoji = "\U0001F6E2";
        Assert.False(Face.HasGlyph(char.ConvertToUtf32(emoji, 0)));
        Assert.Equal(Face.Advance('?', 30), Face.MeasureWidth(emoji, 30), 3);
    }
}
