using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>The outline and shadow drawn under a label's runs, as offsets in the label's own units.</summary>
public struct TextEffects
{
    public bool Outline;
    public Color OutlineColor;
    public Vector2 OutlineDistance;
    public bool Shadow;
    public Color ShadowColor;
    public Vector2 ShadowDistance;
}
