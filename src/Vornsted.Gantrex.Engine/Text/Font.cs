namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A font file with its metrics. Sizes given to it are em sizes (as text components use); drawing
/// converts them to the line-box height the backend takes.
/// </summary>
public sealed class Font
{
    private static Font? _regular, _bold;
    private readonly float[] _asciiAdvance = new float[128];

    public Font(string path) : this(path, TrueTypeFont.Load(path)) { }

    public Font(string path, TrueTypeFont face)
    {
        Path = path;
        Face = face;
        for (int c = 0; c < 128; c++) _asciiAdvance[c] = face.AdvanceOf(c) / (float)face.UnitsPerEm;
    }

    public string Path { get; }
    public TrueTypeFont Face { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The shipped regular face.</summary>
    public static Font Default => _regular ??= new Font(FindFontFile("DejaVuSans.ttf"));
    public static Font DefaultBold => _bold ??= new Font(FindFontFile("DejaVuSans-Bold.ttf"));

    /// <summary>Ascender above the baseline per em.</summary>
    public float AscentPerEm => Face.Ascender / (float)Face.UnitsPerEm;
    /// <summary>Descender below the baseline per em (positive).</summary>
    public float DescentPerEm => -Face.Descender / (float)Face.UnitsPerEm;
    /// <summary>Line-box height (ascender to descender) per em; times the em size gives the backend's text size.</summary>
    public float LineBoxPerEm => AscentPerEm + DescentPerEm;
    /// <summary>Distance between baselines per em.</summary>
    public float LineHeightPerEm => LineBoxPerEm + Face.LineGap / (float)Face.UnitsPerEm;

    /// <summary>Advance of one character per em; a missing character advances like the missing glyph.</summary>
    public float AdvancePerEm(int codepoint)
        => (uint)codepoint < 128 ? _asciiAdvance[codepoint] : Face.AdvanceOf(codepoint) / (float)Face.UnitsPerEm;

    public bool HasGlyph(int codepoint) => Face.HasGlyph(codepoint);

    /// <summary>Width of a single line at an em size (no wrapping, tags not parsed).</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float emSize)
    {
        float w = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            w += AdvancePerEm(cp);
        }
        return w * emSize;
    }

    /// <summary>Finds a shipped font next to the program or in the repository's assets folder.</summary>
    public static string FindFontFile(string fileName)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        for (var d = dir; d != null; d = d.Parent)
        {
            var candidate = System.IO.Path.Combine(d.FullName, "assets", "fonts", fileName);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"Font file {fileName} not found beside the program or in an assets/fonts folder above it.");
    }
}
