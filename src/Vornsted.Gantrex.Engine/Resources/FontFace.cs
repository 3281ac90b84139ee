/*
 * Parses a TrueType file into advances, line metrics and a map from code points to glyphs, then
 * answers measuring questions from those numbers. Parse walks the table directory, reads the head,
 * hhea and hmtx tables itself and leaves the character map to ReadCmap; an instance does not
 * change after that. The instance methods scale font units by size / UnitsPerEm, and MeasureWidth
 * sums Advance over a line. Default loads the shipped font through Resources on first use and
 * keeps it for later calls.
 */
using System.Buffers.Binary;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// The metrics of a TrueType font: advances per code point and the vertical line metrics. Text
/// layout measures with it and the drawing backend places glyphs with the same numbers, so measured
/// and drawn widths agree. Sizes are em sizes in pixels; a line box is ascent + descent tall.
/// </summary>
public sealed class FontFace
{
    private readonly ushort[] _advances;     // font units, by glyph index
    private readonly Dictionary<int, ushort> _cmap;
    private readonly ushort _fallbackGlyph;

    private FontFace(int unitsPerEm, int ascender, int descender, int lineGap, ushort[] advances, Dictionary<int, ushort> cmap)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        LineGap = lineGap;
        _advances = advances;
        _cmap = cmap;
        // Settled once here so Advance needs no second lookup. A font without '?' falls back to
        // glyph 0, by convention the missing-glyph shape.
        _fallbackGlyph = cmap.TryGetValue('?', out var q) ? q : (ushort)0;
    }

    public int UnitsPerEm { get; }
    /// <summary>Font units above the baseline (positive).</summary>
    public int Ascender { get; }
    /// <summary>Font units below the baseline (negative, as stored).</summary>
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>
    /// The float size comes before the division, so nothing is lost to integer rounding: ascender
    /// 800 at size 20 with 1000 units per em gives 16.
    /// </summary>
    public float Ascent(float size) => Ascender * size / UnitsPerEm;
    /// <summary>Depth below the baseline in pixels (positive).</summary>
    public float Descent(float size) => -Descender * size / UnitsPerEm;
    /// <summary>Height of one line box (ascent + descent).</summary>
    public float LineBoxHeight(float size) => (Ascender - Descender) * size / UnitsPerEm;
    /// <summary>Distance between baselines of consecutive lines.</summary>
    public float LineSpacing(float size) => (Ascender - Descender + LineGap) * size / UnitsPerEm;

    public bool HasGlyph(int codepoint) => _cmap.ContainsKey(codepoint);

    /// <summary>Horizontal advance of one code point; characters the font lacks advance like '?'.</summary>
    public float Advance(int codepoint, float size)
    {
        // A tab counts as four spaces. The other control characters, line feeds included, take no
        // width and never reach the fallback glyph.
        if (codepoint < 32) return codepoint == '\t' ? 4 * Advance(' ', size) : 0f;
        var g = _cmap.TryGetValue(codepoint, out var idx) ? idx : _fallbackGlyph;
        // A font may store fewer advances than it has glyphs; the glyphs past the end share the
        // last stored advance, as in monospaced fonts.
        int adv = g < _advances.Length ? _advances[g] : _advances[^1];
        return adv * size / UnitsPerEm;
    }

    /// <summary>Width of one line of text (no wrapping, no kerning).</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        float w = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            // A surrogate pair is one code point, so both halves are joined and the second is
            // skipped; otherwise one character would be measured as two. An unpaired half is
            // looked up as it stands.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            w += Advance(cp, size);
        }
        return w;
    }

    private static FontFace? _default;

    /// <summary>DejaVu Sans from the shipped assets (fonts/DejaVuSans.ttf).</summary>
    public static FontFace Default => _default ??= LoadDefault();

    public const string DefaultFontPath = "fonts/DejaVuSans.ttf";

    private static FontFace LoadDefault()
    {
        var bytes = Resources.LoadBytes(DefaultFontPath)
            ?? throw new FileNotFoundException($"The font {DefaultFontPath} is missing from {string.Join(", ", Resources.Roots)}.");
        return Parse(bytes);
    }

    /// <summary>
    /// Numbers in the file are big-endian. A missing table throws InvalidDataException, while an
    /// offset beyond the data makes the span slicing throw ArgumentOutOfRangeException.
    /// </summary>
    public static FontFace Parse(byte[] ttf)
    {
        var data = ttf.AsSpan();
        int numTables = BinaryPrimitives.ReadUInt16BigEndian(data[4..]);
        var tables = new Dictionary<string, (int offset, int length)>();
        for (int i = 0; i < numTables; i++)
        {
            // Records of 16 bytes follow a 12-byte header: tag, checksum (skipped here), offset,
            // length. Record 2 therefore starts at byte 44.
            int rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(data.Slice(rec, 4));
            tables[tag] = ((int)BinaryPrimitives.ReadUInt32BigEndian(data[(rec + 8)..]), (int)BinaryPrimitives.ReadUInt32BigEndian(data[(rec + 12)..]));
        }
        (int offset, int length) T(string tag) => tables.TryGetValue(tag, out var t) ? t : throw new InvalidDataException($"Font has no '{tag}' table.");

        var head = T("head").offset;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data[(head + 18)..]);
        var hhea = T("hhea").offset;
        int ascender = BinaryPrimitives.ReadInt16BigEndian(data[(hhea + 4)..]);
        int descender = BinaryPrimitives.ReadInt16BigEndian(data[(hhea + 6)..]);
        int lineGap = BinaryPrimitives.ReadInt16BigEndian(data[(hhea + 8)..]);
        int numHMetrics = BinaryPrimitives.ReadUInt16BigEndian(data[(hhea + 34)..]);
        var hmtx = T("hmtx").offset;
        // Holds at least one entry, so the last-entry lookup in Advance works even when the font
        // declares no metrics; each width is then 0.
        var advances = new ushort[Math.Max(1, numHMetrics)];
        // Each record is 4 bytes, the advance followed by a side bearing that layout does not use.
        for (int i = 0; i < numHMetrics; i++) advances[i] = BinaryPrimitives.ReadUInt16BigEndian(data[(hmtx + i * 4)..]);

        return new FontFace(unitsPerEm, ascender, descender, lineGap, advances, ReadCmap(data, T("cmap").offset));
    }

    private static Dictionary<int, ushort> ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(data[(cmap + 2)..]);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(data[rec..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(data[(rec + 2)..]);
            int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data[(rec + 4)..]);
            int format = BinaryPrimitives.ReadUInt16BigEndian(data[sub..]);
            // Accepts the Unicode platform (0) and the Windows Unicode encodings (3 with 1 or 10),
            // since lookups are made by Unicode code point.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // Format 12 beats format 4 in whatever order they come, because it also reaches code
            // points above 0xFFFF. Between two of the same format the later one wins.
            if (format == 12 || (format == 4 && bestFormat != 12)) { best = sub; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("Font has no Unicode character map.");
        var map = new Dictionary<int, ushort>();
        if (bestFormat == 12)
        {
            uint groups = BinaryPrimitives.ReadUInt32BigEndian(data[(best + 12)..]);
            for (int g = 0; g < groups; g++)
            {
                int o = best + 16 + g * 12;
                uint start = BinaryPrimitives.ReadUInt32BigEndian(data[o..]);
                uint end = BinaryPrimitives.ReadUInt32BigEndian(data[(o + 4)..]);
                uint glyph = BinaryPrimitives.ReadUInt32BigEndian(data[(o + 8)..]);
                // Glyphs run in step with the code points: a group starting at 65 with glyph 36
                // gives 67 glyph 38. The 0x10FFFF limit ends the loop at the last Unicode code
                // point, so a huge end value cannot make the counter wrap round.
                for (uint c = start; c <= end && c <= 0x10FFFF; c++) map[(int)c] = (ushort)(glyph + (c - start));
            }
            return map;
        }
        int segX2 = BinaryPrimitives.ReadUInt16BigEndian(data[(best + 6)..]);
        // Four parallel arrays, each segX2 bytes long, with 2 bytes of padding after the first.
        // With segX2 = 8 they start at 14, 24, 32 and 40 from the subtable.
        int ends = best + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(data[(ends + s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(data[(starts + s * 2)..]);
            short delta = BinaryPrimitives.ReadInt16BigEndian(data[(deltas + s * 2)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(data[(ranges + s * 2)..]);
            // 0xFFFF is left out because the closing segment uses it as an end marker, not as a
            // character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum is taken modulo 65536, so a negative delta works: 65 with delta -29
                // gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own slot in the ranges array, hence
                    // the slot's address in the sum.
                    int at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
                    // Zero means no glyph and must not be shifted by the delta, or it would turn
                    // into a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                // Unmapped characters stay out of the map, so HasGlyph is false for them and
                // Advance uses the fallback.
                if (glyph != 0) map[c] = (ushort)glyph;
            }
        }
        return map;
    }
}
