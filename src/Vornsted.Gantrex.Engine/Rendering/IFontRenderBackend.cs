using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Optional addition to <see cref="IRenderBackend"/> for drawing with a chosen font file (bold runs).
/// Backends without it get every run through <see cref="IRenderBackend.DrawText"/> in the regular face.
/// Text follows the same rule in both: <c>size</c> is the em size in pixels (advances are the
/// font's advance widths times size / units per em), <c>position</c> is the top-left of the line
/// box (ascent + descent tall), and rotation is counter-clockwise on screen about that point.
/// </summary>
public interface IFontRenderBackend
{
    void DrawText(Typeface font, string text, Vector2 position, float size, Color color, float rotationDegrees);
}
