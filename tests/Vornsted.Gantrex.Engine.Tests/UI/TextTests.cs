/*
 * Checks how text is measured, broken into lines, fitted to a rectangle, split into rich-text runs
 * and finally drawn. Label builds one text object on a canvas, and most tests read its
 * measurements or Layout straight after changing a property, without running a frame. The drawing
 * tests instead record what the host draws and need frames to pass first. Expected widths come
 * from Typeface measurements rather than fixed numbers, so they follow the font's own metrics.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.UI;

public class TextTests
{
    /// <summary>
    /// Anchors and pivot are at the lower left, so the rectangle's lower-left corner is at canvas
    /// (100, 100) and its top at 100 + size.Y. A running HeadlessHost and a canvas are expected to
    /// exist already.
    /// </summary>
    private static Text Label(Transform parent, string value, Vector2 size, float fontSize = 20)
    {
        var rt = RectTransform.Create("label", parent);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(100, 100);
        var t = rt.GameObject.AddComponent<Text>();
        t.FontSize = fontSize;
        t.Value = value;
        return t;
    }

    /// <summary>
    /// In the last pair the visible letters are the same, so the extra width can only come from the
    /// bold face.
    /// </summary>
    [Theory]
    [InlineData("ill", "WWW")]
    [InlineData("1", "100")]
    [InlineData("Нефть", "Нефть и газ")]
    [InlineData("abc", "<b>abc</b>")]
    public void WiderStringsMeasureWider(string narrow, string wide)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var a = Label(canvas.Transform, narrow, new Vector2(500, 50));
        var b = Label(canvas.Transform, wide, new Vector2(500, 50));
        Assert.True(b.PreferredWidth > a.PreferredWidth, $"{b.PreferredWidth} <= {a.PreferredWidth}");
    }

    [Fact]
    public void PreferredWidthScalesWithSizeAndIgnoresTags()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var plain = Label(canvas.Transform, "Oil 100", new Vector2(500, 50), 20);
        var tagged = Label(canvas.Transform, "<color=#ff0000>Oil</color> 100", new Vector2(500, 50), 20);
        Assert.Equal(plain.PreferredWidth, tagged.PreferredWidth, 3);
        // Kept in a variable because PreferredWidth follows FontSize, which changes on the next
        // line.
        float w20 = plain.PreferredWidth;
        plain.FontSize = 40;
        Assert.Equal(2 * w20, plain.PreferredWidth, 3);
        Assert.Equal(Typeface.Default.MeasureWidth("Oil 100", 20), w20, 3);
    }

    [Fact]
    public void LatinAndCyrillicGlyphsAreInTheShippedFonts()
    {
        foreach (var font in new[] { Typeface.Default, Typeface.DefaultBold })
        {
            // Takes the ends of the Latin alphabet and the digits, and some Cyrillic including ё,
            // which lies outside the continuous а to я range in Unicode, plus two currency signs.
            foreach (char c in "AZaz09Жжщыё€₽")
            {
                Assert.True(font.HasGlyph(c), $"{font.Name} lacks {c}");
                Assert.True(font.AdvancePerEm(c) > 0);
            }
            // A private-use code point: HasGlyph must be able to say no, or the checks above would
            // mean nothing.
            Assert.False(font.HasGlyph(0xE000));
        }
        Assert.Equal(2048, Typeface.Default.Face.UnitsPerEm);
        Assert.True(Typeface.Default.AscentPerEm > 0.5f && Typeface.Default.DescentPerEm > 0.1f);
    }

    [Fact]
    public void LinesWrapAtSpacesAndAlignInTheRectangle()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        float wordWidth = Typeface.Default.MeasureWidth("barrel", 20);
        // Two and a half words wide: two words and the space between them fit, a third does not.
        var t = Label(canvas.Transform, "barrel barrel barrel", new Vector2(wordWidth * 2.5f, 200));
        t.Alignment = TextAnchor.MiddleCenter;
        var layout = t.Layout;
        Assert.Equal(2, layout.LineCount);
        // The space at the break belongs to neither line, so it does not disturb the centring.
        Assert.Equal(new[] { "barrel barrel", "barrel" }, layout.Runs.Select(r => r.Text));
        float box = wordWidth * 2.5f;
        var second = layout.Runs[1];
        // The single word leaves 1.5 word widths free, half of it on the left.
        Assert.Equal((box - wordWidth) / 2, second.X, 2);
        // Vertically centred: equal space above the first line and below the last.
        Assert.Equal(200 - layout.Height, 2 * layout.Runs[0].Top, 2);
    }

    [Fact]
    public void ALineFeedBreaksAndAWordLongerThanTheLineIsSplit()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var t = Label(canvas.Transform, "a\nb", new Vector2(300, 100));
        Assert.Equal(2, t.Layout.LineCount);
        t.Value = "Supercalifragilistic";
        // The word has no space to break at, and the box holds only its first five letters or so,
        // which forces breaks inside the word. The layout must also notice the new size without a
        // frame passing.
        t.RectTransform.SizeDelta = new Vector2(Typeface.Default.MeasureWidth("Super", 20) + 1, 200);
        Assert.True(t.Layout.LineCount > 2);
        Assert.All(t.Layout.Runs, r => Assert.True(r.Width <= t.RectTransform.Rect.Width + 0.01f));
    }

    [Fact]
    public void BestFitShrinksUntilTheTextFits()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var t = Label(canvas.Transform, "1 000 000 000 000", new Vector2(150, 40));
        // Without wrapping the text stays on one line, so its width limits the size instead of the
        // spaces giving way to more lines.
        t.Wrap = HorizontalWrap.Overflow;
        t.BestFit = true;
        t.MinSize = 6;
        t.MaxSize = 40;
        float size = t.ResolvedFontSize;
        Assert.InRange(size, 6, 39);
        Assert.True(Typeface.Default.MeasureWidth(t.Value, size) <= 150);
        // Together with the check above, this pins the result to the largest whole size that fits:
        // one more is too wide.
        Assert.True(Typeface.Default.MeasureWidth(t.Value, size + 1) > 150);

        t.Value = "1";
        // One short line: the height decides, the largest whole size whose line fits in 40.
        Assert.Equal(MathF.Floor(40 / Typeface.Default.LineHeightPerEm), t.ResolvedFontSize);
    }

    [Fact]
    public void RichTagsMakeRunsWithTheirColourSizeBoldAndSprites()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        // Registered before the label refers to it by name. Its 20 x 10 pixels give the 2:1 shape
        // checked below.
        InlineSprites.Register(UiKit.Sprite("ruby", 20, 10));
        var t = Label(canvas.Transform, "Get <color=#00ff00>5</color> <size=30><b>big</b></size><sprite name=ruby> <i>x</i>", new Vector2(500, 100));
        var runs = t.Layout.Runs;
        // A sprite takes a run of its own with empty text, and the i tag, which is not handled,
        // stays in the text as written.
        Assert.Equal(new[] { "Get ", "5", " ", "big", "", " <i>x</i>" }, runs.Select(r => r.Text));
        Assert.True(runs[1].HasColor);
        Assert.Equal(new Color(0, 255, 0), runs[1].Color);
        Assert.Equal(30, runs[3].EmSize);
        Assert.True(runs[3].Bold);
        Assert.NotNull(runs[4].Sprite);
        Assert.Equal(2 * runs[4].Height, runs[4].Width, 3);
        // Runs of one line share the baseline: the bigger run's box starts higher.
        Assert.True(runs[3].Top < runs[0].Top);
    }

    [Fact]
    public void DrawnRunsUseTheLineBoxSizeTheRightFaceAndScreenPosition()
    {
        // Twice the 540 x 960 canvas in both directions, so each canvas unit is two pixels.
        using var host = new HeadlessHost(width: 1080, height: 1920);
        var rec = host.RecordDrawing();
        var canvas = Canvas.Create();
        var t = Label(canvas.Transform, "Hi <b>there</b>", new Vector2(400, 100), 20);
        t.Color = new Color(10, 20, 30);
        t.Outline = true;
        host.Step();
        // The outline copies are black, so filtering by the label's own colour leaves just the two
        // main runs.
        var main = rec.Texts.Where(x => x.Color == new Color(10, 20, 30)).ToList();
        Assert.Equal(new[] { "Hi ", "there" }, main.Select(x => x.Text));
        Assert.Same(Typeface.Default, main[0].Font);
        Assert.Same(Typeface.DefaultBold, main[1].Font);
        // Scale 2: a 20-unit em is 40 pixels.
        Assert.Equal(40, main[0].Size, 3);
        // The label's top-left is canvas (100, 200), so window (200, 1920 - 400).
        Assert.Equal(new Vector2(200, 1520), main[0].Position);
        Assert.Equal(200 + 2 * Typeface.Default.MeasureWidth("Hi ", 20), main[1].Position.X, 2);
        Assert.Equal(8, rec.Texts.Count(x => x.Color == Color.Black)); // four outline copies of two runs
    }

    /// <summary>
    /// The alpha drawn is the effect's own alpha times the text's: at 0.5 the shadow's 128 becomes
    /// 64 and the outline's 255 about 128.
    /// </summary>
    [Theory]
    [InlineData(1f, 128, 255)]
    [InlineData(0.5f, 64, 128)]
    [InlineData(0f, 0, 0)]
    public void OutlineAndShadowFadeWithTheText(float textAlpha, int shadowAlpha, int outlineAlpha)
    {
        using var host = new HeadlessHost();
        var rec = host.RecordDrawing();
        var canvas = Canvas.Create();
        var t = Label(canvas.Transform, "+100", new Vector2(300, 60));
        t.Shadow = true;
        t.ShadowColor = new Color(0, 0, 255, 128);
        t.Outline = true;
        t.OutlineColor = new Color(255, 0, 0);
        t.TweenFade(textAlpha, 0.2f);
        // Runs past the 0.2 second fade, so the final alpha is what gets measured.
        host.Advance(0.3f);
        // Matches on red and blue because alpha is the quantity under test. An effect that is not
        // drawn at all counts as alpha 0, so the fully faded case passes either way.
        int Alpha(Color c) => rec.Texts.Where(x => x.Color.R == c.R && x.Color.B == c.B).Select(x => (int)x.Color.A).DefaultIfEmpty(0).Max();
        Assert.InRange(Alpha(t.ShadowColor), shadowAlpha - 1, shadowAlpha + 1);
        Assert.InRange(Alpha(t.OutlineColor), outlineAlpha - 1, outlineAlpha + 1);
    }
}
