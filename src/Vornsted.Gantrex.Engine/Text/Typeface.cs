namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A font file for text components: its metrics come from <see cref="FontFace"/>, the same numbers
/// the drawing backend places glyphs with, so layout is identical with and without a window.
/// Sizes here are em sizes.
/// </summary>
public sealed class Typeface
{
    public const string RegularPath = FontFace.DefaultFontPath;
    public const string BoldPath = "fonts/DejaVuSans-Bold.ttf";

    private static Typeface? _regular, _bold;
    private readonly float[] _asciiAdvance = new float[128];

    public Typeface(string resourcePath, FontFace face)
    {
        Path = resourcePath;
        Face = face;
        for (int c = 0; c < 128; c++) _asciiAdvance[c] = face.Advance(c, 1f);
    }

    /// <summary>Loads a font from the resource folders (for example "fonts/DejaVuSans.ttf").</summary>
    public static Typeface Load(string resourcePath)
    {
        var bytes = Resources.LoadBytes(resourcePath)
            ?? throw new FileNotFoundException($"The font {resourcePath} is missing from {string.Join(", ", Resources.Roots)}.");
        return new Typeface(resourcePath, FontFace.Parse(bytes));
    }

    /// <summary>The resource path of the font file (what a backend loads glyphs from).</summary>
    public string Path { get; }
    public FontFace Face { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public static Typeface Default => _regular ??= new Typeface(RegularPath, FontFace.Default);
    public static Typeface DefaultBold => _bold ??= Load(BoldPath);

    public float AscentPerEm => Face.Ascent(1f);
    /// <summary>Depth below the baseline per em (positive).</summary>
    public float DescentPerEm => Face.Descent(1f);
    /// <summary>Line-box height (ascent + descent) per em.</summary>
    public float LineBoxPerEm => Face.LineBoxHeight(1f);
    /// <summary>Distance between baselines per em.</summary>
    public float LineHeightPerEm => Face.LineSpacing(1f);

    /// <summary>Advance per em; characters the font lacks advance as the backend draws them.</summary>
    public float AdvancePerEm(int codepoint)
        => (uint)codepoint < 128 ? _asciiAdvance[codepoint] : Face.Advance(codepoint, 1f);

    public bool HasGlyph(int codepoint) => Face.HasGlyph(codepoint);

    /// <summary>Width of one line at an em size (no wrapping, tags not parsed).</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float emSize) => Face.MeasureWidth(text, emSize);
}
