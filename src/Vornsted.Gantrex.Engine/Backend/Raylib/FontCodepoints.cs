namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>The characters baked into the font atlases: Latin, Cyrillic, punctuation and the symbols the game shows.</summary>
internal static class FontCodepoints
{
    private static readonly (int from, int to)[] Ranges =
    {
        (0x20, 0x7E),     // ASCII
        (0xA0, 0x17F),    // Latin-1 and Latin Extended-A
        (0x400, 0x45F),   // Cyrillic
        (0x490, 0x491),   // Ґ ґ
        (0x2010, 0x2027), // dashes, quotes, bullet, ellipsis
        (0x2030, 0x203A), // per mille, guillemets
        (0x20AC, 0x20AC), (0x20BD, 0x20BD), (0x2116, 0x2116), (0x2122, 0x2122),
        (0x2190, 0x2195), // arrows
        (0x2212, 0x2212), (0x221E, 0x221E), (0x2248, 0x2248), (0x2260, 0x2260), (0x2264, 0x2265),
        (0x25A0, 0x25A1), (0x25B2, 0x25B2), (0x25B6, 0x25B6), (0x25BC, 0x25BC), (0x25C0, 0x25C0), (0x25CF, 0x25CF),
        (0x2605, 0x2606), (0x2660, 0x2667), (0x2713, 0x2718),
    };

    public static int[] For(FontFace face)
    {
        var list = new List<int>();
        foreach (var (from, to) in Ranges)
            for (int c = from; c <= to; c++)
                if (c == ' ' || face.HasGlyph(c)) list.Add(c);
        return list.ToArray();
    }
}
