/*
 * Turns a string with optional rich tags into positioned runs that a painter can draw. Build
 * drives it in a fixed order: Parse flattens the text into measured items that point into a style
 * table, BreakLines picks item ranges and has EmitLine turn each into runs, and Align shifts the
 * runs once line widths and total height are known. The lists are scratch state reused by each
 * Build, and Runs is one list cleared and refilled, so a caller that keeps it sees the next
 * result. An instance can serve only one Build at a time.
 */
using System.Globalization;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Breaks styled text into lines and runs, measured with the font's own advances so the result is
/// the same with or without a window. Rich tags: &lt;color=#hex&gt;, &lt;size=n&gt;, &lt;b&gt; and
/// &lt;sprite name=x&gt;; anything else in angle brackets stays as text.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// HasColor is separate from Color so that text outside a color tag can take the label's own
    /// colour when drawn.
    /// </summary>
    private struct Style { public float Size; public bool Bold; public bool HasColor; public Color Color; }

    /// <summary>
    /// One unit that is never split across lines: a character, a surrogate pair or a sprite.
    /// </summary>
    private struct Item
    {
        public int Index;      // position in the source string
        public int Length;     // chars it covers there (2 for surrogate pairs)
        /// <summary>
        /// Minus one for a sprite, so it never counts as a space or a line feed.
        /// </summary>
        public int Codepoint;
        public int Style;
        public float Advance;
        public Sprite? Sprite;
    }

    private readonly List<Style> _styles = new();
    private readonly List<Item> _items = new();
    private readonly List<float> _sizeStack = new();
    /// <summary>
    /// Stores the outer has flag too, so closing the outermost color tag returns to no colour of
    /// its own.
    /// </summary>
    private readonly List<(bool has, Color c)> _colorStack = new();

    public List<TextLayoutRun> Runs { get; } = new();
    /// <summary>Width of the widest line.</summary>
    public float Width { get; private set; }
    /// <summary>Height of all lines.</summary>
    public float Height { get; private set; }
    public int LineCount { get; private set; }
    /// <summary>A word was split because it alone was wider than the wrap width.</summary>
    public bool BrokeWord { get; private set; }

    /// <summary>
    /// Null is treated as empty, which still gives one line with height and no runs.
    /// </summary>
    public void Build(string? text, in TextSettings s)
    {
        Runs.Clear();
        Width = Height = 0;
        LineCount = 0;
        BrokeWord = false;
        text ??= "";
        Parse(text, s);
        BreakLines(text, s);
    }

    private Typeface FontOf(in TextSettings s, bool bold) => bold ? s.Bold : s.Regular;

    private void Parse(string text, in TextSettings s)
    {
        _styles.Clear();
        _items.Clear();
        _sizeStack.Clear();
        _colorStack.Clear();
        // Style 0 is the label's default, in force until the first tag that changes it.
        var cur = new Style { Size = s.EmSize, Bold = s.BoldByDefault };
        int boldDepth = 0;
        int styleId = AddStyle(cur);
        for (int i = 0; i < text.Length; i++)
        {
            char ch = text[i];
            if (s.RichText && ch == '<')
            {
                // Only the nearest closing bracket is tried. If the tag is not recognised, just
                // the '<' becomes text and scanning resumes after it, so "<x<b>" shows "<x" and
                // then turns bold on.
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (TryApplyTag(tag, ref cur, ref boldDepth, s, out var sprite))
                    {
                        styleId = AddStyle(cur);
                        if (sprite is not null)
                        {
                            float h = cur.Size * s.Regular.LineBoxPerEm;
                            var ps = sprite.PixelSize;
                            // Scales the sprite to the line box and keeps its proportions: 20 by
                            // 10 pixels in a box 24 high advances 48. A zero pixel height falls
                            // back to a square.
                            float w = ps.Y > 0 ? h * ps.X / ps.Y : h;
                            _items.Add(new Item { Index = i, Length = close - i + 1, Codepoint = -1, Style = styleId, Advance = w, Sprite = sprite });
                        }
                        i = close;
                        continue;
                    }
                }
            }
            // An unpaired surrogate goes through as a single item with its own code value.
            int cp = ch, len = 1;
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(ch, text[i + 1]);
                len = 2;
            }
            // A line feed has no width; it stays in the list as an item so that BreakLines can see
            // it.
            float adv = cp == '\n' ? 0 : FontOf(s, cur.Bold).AdvancePerEm(cp) * cur.Size;
            _items.Add(new Item { Index = i, Length = len, Codepoint = cp, Style = styleId, Advance = adv });
            i += len - 1;
        }
    }

    /// <summary>
    /// Compares only with the newest style, so a tag that changes nothing reuses its index, while
    /// returning to an earlier style adds a new entry.
    /// </summary>
    private int AddStyle(Style st)
    {
        if (_styles.Count > 0)
        {
            var last = _styles[^1];
            if (last.Size == st.Size && last.Bold == st.Bold && last.HasColor == st.HasColor && last.Color == st.Color) return _styles.Count - 1;
        }
        _styles.Add(st);
        return _styles.Count - 1;
    }

    /// <summary>
    /// True means the tag is consumed and not shown; false leaves it as text. Tag names are
    /// case-sensitive, and a color or size whose value does not parse counts as text.
    /// </summary>
    private bool TryApplyTag(ReadOnlySpan<char> tag, ref Style cur, ref int boldDepth, in TextSettings s, out Sprite? sprite)
    {
        sprite = null;
        if (tag.SequenceEqual("b")) { boldDepth++; cur.Bold = true; return true; }
        // Counting depth keeps "y" bold in "<b><b>x</b>y</b>". An extra closing tag is swallowed,
        // and a label that is bold by default stays bold.
        if (tag.SequenceEqual("/b")) { if (boldDepth > 0) boldDepth--; cur.Bold = boldDepth > 0 || s.BoldByDefault; return true; }
        if (tag.StartsWith("color=") && TryParseColor(tag[6..], out var color))
        {
            _colorStack.Add((cur.HasColor, cur.Color));
            cur.HasColor = true;
            cur.Color = color;
            return true;
        }
        if (tag.SequenceEqual("/color"))
        {
            if (_colorStack.Count > 0) { (cur.HasColor, cur.Color) = _colorStack[^1]; _colorStack.RemoveAt(_colorStack.Count - 1); }
            else cur.HasColor = false;
            return true;
        }
        if (tag.StartsWith("size=") && float.TryParse(Unquote(tag[5..]), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            _sizeStack.Add(cur.Size);
            cur.Size = size;
            return true;
        }
        if (tag.SequenceEqual("/size"))
        {
            if (_sizeStack.Count > 0) { cur.Size = _sizeStack[^1]; _sizeStack.RemoveAt(_sizeStack.Count - 1); }
            else cur.Size = s.EmSize;
            return true;
        }
        if (tag.StartsWith("sprite name="))
        {
            // Trimming the slash accepts the self-closed form. A name found nowhere logs a warning
            // on each Build and leaves no gap in the text.
            var name = Unquote(tag[12..].TrimEnd('/').Trim());
            var found = s.SpriteLookup?.Invoke(name.ToString()) ?? InlineSprites.Find(name.ToString());
            if (found is null) { Log.Warning($"Inline sprite '{name.ToString()}' is not registered."); return true; }
            sprite = found;
            return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        v = v.Trim();
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) return v[1..^1];
        return v;
    }

    private static bool TryParseColor(ReadOnlySpan<char> v, out Color color)
    {
        v = Unquote(v);
        color = Color.White;
        if (v.Length > 0 && v[0] == '#')
        {
            var hex = v[1..];
            if ((hex.Length == 6 || hex.Length == 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var n))
            {
                // Digits are read from the high end: six give three bytes, eight give four.
                color = hex.Length == 6
                    ? new Color((byte)(n >> 16), (byte)(n >> 8), (byte)n)
                    : new Color((byte)(n >> 24), (byte)(n >> 16), (byte)(n >> 8), (byte)n);
                return true;
            }
            if (hex.Length == 3 && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var m))
            {
                // Multiplying by 17 repeats a hex digit: A is 10, giving 170, which is AA, and F
                // gives 255.
                byte R(uint x) => (byte)(x * 17);
                color = new Color(R((m >> 8) & 0xF), R((m >> 4) & 0xF), R(m & 0xF));
                return true;
            }
            return false;
        }
        switch (v.ToString().ToLowerInvariant())
        {
            case "white": color = Color.White; return true;
            case "black": color = Color.Black; return true;
            case "red": color = new Color(255, 0, 0); return true;
            case "green": color = new Color(0, 128, 0); return true;
            case "blue": color = new Color(0, 0, 255); return true;
            case "yellow": color = new Color(255, 255, 0); return true;
            case "orange": color = new Color(255, 165, 0); return true;
            case "grey": case "gray": color = new Color(128, 128, 128); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The places where a line may break. Other blanks, such as the no-break space, are treated as
    /// part of a word.
    /// </summary>
    private static bool IsSpace(int cp) => cp == ' ' || cp == '\t' || cp == 0x3000;

    private void BreakLines(string text, in TextSettings s)
    {
        _lineWidths.Clear();
        // Zero, negative or NaN means no wrapping, leaving only line feeds to end lines.
        float wrap = s.WrapWidth <= 0 || float.IsNaN(s.WrapWidth) ? float.PositiveInfinity : s.WrapWidth;
        int n = _items.Count;
        int lineStart = 0, line = 0;
        float top = 0;
        while (true)
        {
            // This line ends at a line feed, or at the last space before the wrap width.
            int end = lineStart, lastBreak = -1;
            float width = 0;
            bool hardBreak = false;
            while (end < n)
            {
                var it = _items[end];
                if (it.Codepoint == '\n') { hardBreak = true; break; }
                if (IsSpace(it.Codepoint)) lastBreak = end;
                // The small tolerance stops rounding in the summed advances from wrapping text
                // that exactly fits. Requiring an earlier item on the line lets an item wider than
                // the wrap stand alone instead of looping forever. Spaces may run past the edge,
                // since they are trimmed below.
                if (width + it.Advance > wrap + 0.001f && end > lineStart && !IsSpace(it.Codepoint))
                {
                    // Goes back to the last space. With advances of 10 and a wrap of 50, "aaa bbb"
                    // overflows at the second b, so the line ends at index 3 and the next starts
                    // at index 4.
                    if (lastBreak >= lineStart) end = lastBreak;
                    else BrokeWord = true;
                    break;
                }
                width += it.Advance;
                end++;
            }
            // Trailing spaces are left out of the line's runs and width, so they do not shift
            // centred or right-aligned text.
            int visibleEnd = end;
            while (visibleEnd > lineStart && IsSpace(_items[visibleEnd - 1].Codepoint)) visibleEnd--;
            top = EmitLine(text, s, lineStart, visibleEnd, top, line++);
            // Steps over the line feed but keeps spaces after it. Text ending in a line feed
            // therefore gets a last empty line.
            if (hardBreak) { lineStart = end + 1; continue; }
            if (end >= n) break;
            // Spaces at a soft break vanish.
            lineStart = end;
            while (lineStart < n && IsSpace(_items[lineStart].Codepoint)) lineStart++;
            if (lineStart >= n) break;
        }
        LineCount = line;
        Height = top;
        Align(s);
    }

    // Lays out items [from, to) as one line whose box starts at top; returns the next line's top.
    private float EmitLine(string text, in TextSettings s, int from, int to, float top, int line)
    {
        float maxSize = 0;
        for (int i = from; i < to; i++) maxSize = MathF.Max(maxSize, _styles[_items[i].Style].Size);
        // An empty line still needs height: it takes the size in force at its line feed, or the
        // default size at the end of the text.
        if (maxSize <= 0) maxSize = from < _items.Count ? _styles[_items[from].Style].Size : s.EmSize;
        var font = s.Regular;
        // All runs on a line share the baseline of its largest size. With an ascent of 0.9 per em,
        // sizes 20 and 40 put it 36 below top, so the smaller run starts at 18.
        float baseline = top + maxSize * font.AscentPerEm;
        float x = 0;
        int i2 = from;
        while (i2 < to)
        {
            var it = _items[i2];
            var st = _styles[it.Style];
            var f = FontOf(s, st.Bold);
            if (it.Sprite is not null)
            {
                float h = st.Size * font.LineBoxPerEm;
                Runs.Add(new TextLayoutRun
                {
                    Text = "", X = x, Top = baseline - st.Size * font.AscentPerEm, Width = it.Advance, Height = h,
                    EmSize = st.Size, Sprite = it.Sprite, HasColor = st.HasColor, Color = st.Color, Line = line,
                });
                x += it.Advance;
                i2++;
                continue;
            }
            int j = i2;
            float w = 0;
            // Extend the run while the style stays and the source text is contiguous.
            while (j < to && _items[j].Style == it.Style && _items[j].Sprite is null
                   && (j == i2 || _items[j].Index == _items[j - 1].Index + _items[j - 1].Length))
            {
                w += _items[j].Advance;
                j++;
            }
            // The run's text is cut straight from the source, which is why a gap in the indices
            // ends a run: otherwise the tag between two items would be drawn.
            int startIndex = it.Index;
            int endIndex = _items[j - 1].Index + _items[j - 1].Length;
            Runs.Add(new TextLayoutRun
            {
                Text = text.Substring(startIndex, endIndex - startIndex),
                X = x, Top = baseline - st.Size * f.AscentPerEm, Width = w, Height = st.Size * f.LineBoxPerEm,
                EmSize = st.Size, Bold = st.Bold, HasColor = st.HasColor, Color = st.Color, Line = line,
            });
            x += w;
            i2 = j;
        }
        _lineWidths.Add(x);
        Width = MathF.Max(Width, x);
        // Height adds up these steps, so line gap and spacing count after the last line too.
        // Spacing of zero or less acts as 1.
        return top + maxSize * font.LineHeightPerEm * (s.LineSpacing <= 0 ? 1f : s.LineSpacing);
    }

    /// <summary>
    /// Width of each emitted line, indexed by a run's Line; filled by EmitLine and emptied by
    /// Align.
    /// </summary>
    private readonly List<float> _lineWidths = new();

    private void Align(in TextSettings s)
    {
        float h = s.Alignment.Horizontal(), v = s.Alignment.Vertical();
        float dy = (s.BoxHeight - Height) * v;
        for (int i = 0; i < Runs.Count; i++)
        {
            var r = Runs[i];
            float lw = _lineWidths[r.Line];
            r.X += (s.BoxWidth - lw) * h;
            r.Top += dy;
            // Runs holds structs, so the changed copy must be written back.
            Runs[i] = r;
        }
        _lineWidths.Clear();
    }
}
