/*
 * Parses a TrueType file once, in the constructor, into lookup arrays; the byte array is not kept,
 * and the lookups after that read no font data. ReadDirectory maps table tags to offsets, Table
 * resolves a required one, and ReadCmap fills the array for code points below 65536 and returns
 * ranges for the rest. GlyphIndex joins the two sources, and HasGlyph and AdvanceOf build on it.
 * Numbers in the file are big-endian, and a read past the end of the data throws from AsSpan.
 */
using System.Buffers.Binary;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Reads what text layout needs from a TrueType file: units per em, the 'hhea' ascender, descender
/// and line gap, the character map (formats 4 and 12) and the horizontal advances.
/// </summary>
public sealed class TrueTypeFont
{
    /// <summary>
    /// Indexed by glyph, not by code point.
    /// </summary>
    private readonly ushort[] _advances;
    /// <summary>
    /// Glyph by code point below 65536; 0 means not mapped, which lets format 12 fill gaps left by
    /// format 4.
    /// </summary>
    private readonly ushort[] _bmp = new ushort[65536];
    /// <summary>
    /// Kept in file order. The binary search in GlyphIndex relies on that order being ascending and
    /// without overlaps. Empty when the font has no format 12 map.
    /// </summary>
    private readonly (uint start, uint end, uint glyph)[] _groups;

    public TrueTypeFont(byte[] data)
    {
        var tables = ReadDirectory(data);
        var head = Table(data, tables, "head");
        UnitsPerEm = U16(data, head + 18);
        if (UnitsPerEm == 0) throw new InvalidDataException("Font has zero units per em.");
        var hhea = Table(data, tables, "hhea");
        Ascender = I16(data, hhea + 4);
        Descender = I16(data, hhea + 6);
        LineGap = I16(data, hhea + 8);
        int metrics = U16(data, hhea + 34);
        GlyphCount = U16(data, Table(data, tables, "maxp") + 4);
        var hmtx = Table(data, tables, "hmtx");
        _advances = new ushort[Math.Max(GlyphCount, metrics)];
        ushort last = 0;
        for (int g = 0; g < _advances.Length; g++)
        {
            // Each full record is 4 bytes with the advance first. Glyphs past the last record
            // repeat its advance: with 3 metrics and 5 glyphs, glyphs 3 and 4 get the advance of
            // glyph 2.
            if (g < metrics) last = U16(data, hmtx + g * 4);
            _advances[g] = last;
        }
        _groups = ReadCmap(data, Table(data, tables, "cmap"), _bmp);
    }

    public static TrueTypeFont Load(string path) => new(File.ReadAllBytes(path));

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    /// <summary>Negative: below the baseline.</summary>
    public int Descender { get; }
    public int LineGap { get; }
    public int GlyphCount { get; }

    /// <summary>Glyph index of a code point, 0 (the missing glyph) when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        // The unsigned cast turns a negative code point into a huge one, so it cannot index the
        // array and goes to the range search instead.
        if ((uint)codepoint < 65536)
        {
            int g = _bmp[codepoint];
            if (g != 0 || _groups.Length == 0) return g;
        }
        int lo = 0, hi = _groups.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            var grp = _groups[mid];
            // A range from 0x1F600 with first glyph 100 gives 102 for 0x1F602. A glyph at or
            // beyond GlyphCount counts as missing.
            if ((uint)codepoint < grp.start) hi = mid - 1;
            else if ((uint)codepoint > grp.end) lo = mid + 1;
            else { long g = grp.glyph + ((uint)codepoint - grp.start); return g < GlyphCount ? (int)g : 0; }
        }
        return 0;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width in font units.</summary>
    public int AdvanceOf(int codepoint)
    {
        int g = GlyphIndex(codepoint);
        // A code point the font lacks takes the advance of glyph 0, not zero. The bound matters
        // because glyphs from the array are not checked against GlyphCount.
        return g < _advances.Length ? _advances[g] : 0;
    }

    private static Dictionary<string, int> ReadDirectory(byte[] d)
    {
        if (d.Length < 12) throw new InvalidDataException("Not a TrueType file.");
        int count = U16(d, 4);
        var map = new Dictionary<string, int>();
        for (int i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header; the tag is at byte 0 and the table
            // offset at byte 8. If a tag repeats, the last record wins.
            int rec = 12 + i * 16;
            if (rec + 16 > d.Length) throw new InvalidDataException("Truncated table directory.");
            var tag = System.Text.Encoding.ASCII.GetString(d, rec, 4);
            map[tag] = (int)U32(d, rec + 8);
        }
        return map;
    }

    /// <summary>
    /// A table whose offset lies at or past the end of the data is reported as absent.
    /// </summary>
    private static int Table(byte[] d, Dictionary<string, int> tables, string tag)
        => tables.TryGetValue(tag, out var off) && off < d.Length ? off : throw new InvalidDataException($"Font has no '{tag}' table.");

    private static (uint, uint, uint)[] ReadCmap(byte[] d, int cmap, ushort[] bmp)
    {
        int n = U16(d, cmap + 2);
        int best4 = -1, best12 = -1;
        for (int i = 0; i < n; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(d, rec), encoding = U16(d, rec + 2);
            int sub = cmap + (int)U32(d, rec + 4);
            int format = U16(d, sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // The first Unicode sub-table of each format is used; later ones are ignored.
            if (format == 12 && best12 < 0) best12 = sub;
            if (format == 4 && best4 < 0) best4 = sub;
        }
        // Format 4 must run first: format 12 writes only entries that are still 0, so format 4
        // wins where both map a character.
        if (best4 >= 0) ReadFormat4(d, best4, bmp);
        if (best12 >= 0) return ReadFormat12(d, best12, bmp);
        if (best4 < 0) throw new InvalidDataException("Font has no Unicode character map.");
        return Array.Empty<(uint, uint, uint)>();
    }

    private static void ReadFormat4(byte[] d, int t, ushort[] bmp)
    {
        int segCount = U16(d, t + 6) / 2;
        // Four parallel arrays of 16-bit values, with one padding word after the ends. For t = 0
        // and 2 segments they start at 14, 20, 24 and 28.
        int ends = t + 14, starts = ends + segCount * 2 + 2, deltas = starts + segCount * 2, ranges = deltas + segCount * 2;
        for (int s = 0; s < segCount; s++)
        {
            int end = U16(d, ends + s * 2), start = U16(d, starts + s * 2);
            int delta = I16(d, deltas + s * 2);
            int rangeAt = ranges + s * 2;
            int range = U16(d, rangeAt);
            // 0xFFFF is left out because the closing segment of the format uses it as a marker.
            for (int c = start; c <= end && c < 0xFFFF; c++)
            {
                int g;
                // The sum wraps at 16 bits. With start 65 and delta -29, character 65 maps to
                // glyph 36.
                if (range == 0) g = (c + delta) & 0xFFFF;
                else
                {
                    // The range value is a byte distance counted from its own position in the
                    // file, so rangeAt is part of the sum.
                    int at = rangeAt + range + (c - start) * 2;
                    if (at + 1 >= d.Length) continue;
                    g = U16(d, at);
                    // Glyph 0 stays 0; adding the delta would turn a missing glyph into a real
                    // one.
                    if (g != 0) g = (g + delta) & 0xFFFF;
                }
                bmp[c] = (ushort)g;
            }
        }
    }

    private static (uint, uint, uint)[] ReadFormat12(byte[] d, int t, ushort[] bmp)
    {
        uint groups = U32(d, t + 12);
        var list = new (uint, uint, uint)[groups];
        for (uint i = 0; i < groups; i++)
        {
            int g = t + 16 + (int)i * 12;
            uint start = U32(d, g), end = U32(d, g + 4), glyph = U32(d, g + 8);
            list[i] = (start, end, glyph);
            // Code points from 65536 up are reached only through the returned ranges.
            for (uint c = start; c <= end && c < 65536; c++)
                if (bmp[c] == 0) bmp[c] = (ushort)(glyph + (c - start));
        }
        return list;
    }

    private static ushort U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at, 2));
    private static short I16(byte[] d, int at) => BinaryPrimitives.ReadInt16BigEndian(d.AsSpan(at, 2));
    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at, 4));
}
