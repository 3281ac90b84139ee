using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>One corner of a drawn quad: screen position in pixels (y down) and texture coordinate (0..1, v down).</summary>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv);

/// <summary>
/// What the renderer asks of a drawing backend. Everything arrives in window pixels with y down;
/// the renderer has already applied the camera, canvas scaling and letterboxing.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Size of the window's drawable area in pixels.</summary>
    int Width { get; }
    int Height { get; }

    void BeginFrame(Color clear);

    /// <summary>A textured (or, with null, solid) quad; corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    void DrawQuad(Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Color tint);

    /// <summary>One line of text; <paramref name="position"/> is the top-left of the line box.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, float rotationDegrees = 0f);

    /// <summary>Clips later drawing to the rectangle (nested clips intersect).</summary>
    void PushClip(RectF screenRect);
    void PopClip();

    /// <summary>Grayscale blend 0..1 for quads drawn until reset to 0.</summary>
    void SetGrayscale(float amount);

    void EndFrame();
}
