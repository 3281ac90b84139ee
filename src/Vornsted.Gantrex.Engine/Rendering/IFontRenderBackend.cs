using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Optional addition to <see cref="IRenderBackend"/> for drawing with a chosen font file (bold runs).
/// Backends without it get every run through <see cref="IRenderBackend.DrawText"/> in the regular face.
/// Text sizes follow the same rule in both: <c>size</c> is the pixel height of the font's line box
/// (ascender minus descender from 'hhea'), the height a TrueType rasteriser is asked for, and
/// <c>position</c> is the top-left of that box.
/// </summary>
public interface IFontRenderBackend
{
    void DrawText(Font font, string text, Vector2 position, float size, Color color, float rotationDegrees);
}
