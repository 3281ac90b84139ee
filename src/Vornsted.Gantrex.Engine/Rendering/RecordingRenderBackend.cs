/*
 * Captures drawing calls as data so a frame can be inspected afterwards. Each call appends its
 * details to a typed list and an entry to Commands, whose Index points into that list, so walking
 * Commands replays the order across kinds. Clip and grayscale state set by earlier calls is copied
 * into later records. Results stay readable after EndFrame until the next BeginFrame empties the
 * same list instances.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A backend that draws nothing and remembers the last frame's calls: quads, texts and clips in
/// order, each with the clip and grayscale in force. Reuses its buffers from frame to frame.
/// </summary>
public sealed class RecordingRenderBackend : IRenderBackend, IFontRenderBackend
{
    public enum CommandKind { Quad, Text, PushClip, PopClip }

    public readonly record struct Command(CommandKind Kind, int Index);

    public struct Quad
    {
        public Texture? Texture;
        public QuadVertex A, B, C, D;
        public Color Tint;
        public float Grayscale;
        /// <summary>
        /// Tells a real clip from the default rectangle stored in Clip when none was active.
        /// </summary>
        public bool Clipped;
        public RectF Clip;
        /// <summary>
        /// The corners may be rotated, so the box takes the minimum and maximum over all four.
        /// </summary>
        public RectF Bounds => RectF.FromMinMax(
            Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
            Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)));
    }

    public struct TextCall
    {
        public string Text;
        public Vector2 Position;
        public float Size;
        public Color Color;
        public float Rotation;
        public Typeface? Font;
        public bool Clipped;
        public RectF Clip;
    }

    /// <summary>
    /// Each entry is already intersected with those beneath it, so the top alone is the clip in
    /// force.
    /// </summary>
    private readonly List<RectF> _clipStack = new();
    private float _gray;

    public RecordingRenderBackend(int width = 540, int height = 960) { Width = width; Height = height; }

    public int Width { get; set; }
    public int Height { get; set; }
    public int Frames { get; private set; }
    public Color LastClear { get; private set; }

    public List<Quad> Quads { get; } = new();
    public List<TextCall> Texts { get; } = new();
    public List<RectF> Clips { get; } = new();
    public List<Command> Commands { get; } = new();
    /// <summary>Clips still pushed at the end of the frame (should be 0).</summary>
    public int UnbalancedClips { get; private set; }

    public void BeginFrame(Color clear)
    {
        Frames++;
        LastClear = clear;
        Quads.Clear();
        Texts.Clear();
        Clips.Clear();
        Commands.Clear();
        // Clips left over from an unbalanced frame must not carry into this one.
        _clipStack.Clear();
        _gray = 0;
    }

    public void DrawQuad(Texture? texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Color tint)
    {
        // The count is read before the quad is added, so it equals the index the quad is about to
        // get.
        Commands.Add(new Command(CommandKind.Quad, Quads.Count));
        bool clipped = _clipStack.Count > 0;
        Quads.Add(new Quad { Texture = texture, A = a, B = b, C = c, D = d, Tint = tint, Grayscale = _gray, Clipped = clipped, Clip = clipped ? _clipStack[^1] : default });
    }

    public void DrawText(string text, Vector2 position, float size, Color color, float rotationDegrees = 0f)
        => Record(null, text, position, size, color, rotationDegrees);

    public void DrawText(Typeface font, string text, Vector2 position, float size, Color color, float rotationDegrees)
        => Record(font, text, position, size, color, rotationDegrees);

    /// <summary>
    /// Serves both DrawText overloads; a null font marks a call that came without a typeface.
    /// </summary>
    private void Record(Typeface? font, string text, Vector2 position, float size, Color color, float rotation)
    {
        Commands.Add(new Command(CommandKind.Text, Texts.Count));
        bool clipped = _clipStack.Count > 0;
        Texts.Add(new TextCall { Text = text, Position = position, Size = size, Color = color, Rotation = rotation, Font = font, Clipped = clipped, Clip = clipped ? _clipStack[^1] : default });
    }

    public void PushClip(RectF screenRect)
    {
        // Pushing x 0..100 and then 50..150 makes 50..100 effective, while Clips keeps the 50..150
        // that was requested.
        var effective = _clipStack.Count > 0 ? _clipStack[^1].Intersect(screenRect) : screenRect;
        _clipStack.Add(effective);
        Commands.Add(new Command(CommandKind.PushClip, Clips.Count));
        Clips.Add(screenRect);
    }

    public void PopClip()
    {
        // A pop with nothing pushed leaves the stack alone but is still logged; -1 is used because
        // pops have no list of their own.
        if (_clipStack.Count > 0) _clipStack.RemoveAt(_clipStack.Count - 1);
        Commands.Add(new Command(CommandKind.PopClip, -1));
    }

    public void SetGrayscale(float amount) => _gray = amount;

    /// <summary>
    /// Counts pushes still without a pop; the value lasts until the next EndFrame, since BeginFrame
    /// does not reset it.
    /// </summary>
    public void EndFrame() => UnbalancedClips = _clipStack.Count;

    /// <summary>Quads drawn with a texture of this name, in drawing order.</summary>
    public IEnumerable<Quad> QuadsOf(string textureName) => Quads.Where(q => q.Texture?.Name == textureName);
}
