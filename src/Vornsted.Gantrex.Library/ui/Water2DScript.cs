using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>Scrolls the water texture of its renderer's own material (the texture repeats).</summary>
public sealed class Water2DScript : Behaviour
{
    public Vector2 speed = new(0.01f, 0f);
    public Renderer2D? rend;
    public Material? mat;

    protected override void OnCreate()
    {
        rend ??= GetComponent<Renderer2D>();
        mat = rend?.Material;
    }

    protected override void OnLateUpdate()
    {
        if (mat is null) return;
        var off = mat.MainTextureOffset + speed * GameTime.Delta;
        // Kept within one tile so the offset never loses precision on a long session.
        mat.MainTextureOffset = new Vector2(off.X - MathF.Floor(off.X), off.Y - MathF.Floor(off.Y));
    }
}
