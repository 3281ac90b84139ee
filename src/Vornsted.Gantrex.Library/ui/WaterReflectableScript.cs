using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Mirrors its object's sprite in water: a child "Water Reflect" placed and turned as set, showing the
/// source's current picture (or a fixed one) with its flips and colour.
/// The scene sets the placement after adding the behaviour, so the child is made on the first frame.
/// </summary>
public sealed class WaterReflectableScript : Behaviour
{
    public const string ReflectionName = "Water Reflect";

    public Vector3 localPosition;
    /// <summary>Degrees about x, y and z: 180 about x turns the picture upside down, 180 about y mirrors it sideways.</summary>
    public Vector3 localRotation = new(180, 0, 0);
    public Sprite? sprite;
    public string spriteLayer = SortingLayers.Default;
    public int spriteLayerOrder;
    /// <summary>Multiplies the copied colour: water shows a reflection fainter than the thing itself.</summary>
    public Color tint = Color.White;

    public SpriteRenderer? spriteSource;
    public SpriteRenderer? spriteRenderer;

    protected override void OnFirstFrame()
    {
        var go = GameObject.Create(ReflectionName, Transform);
        go.Transform.LocalPosition = localPosition;
        bool upsideDown = IsHalfTurn(localRotation.X);
        bool mirrored = IsHalfTurn(localRotation.Y);
        go.Transform.FlipY = mirrored;
        go.Transform.LocalScale = new Vector3(1, upsideDown ? -1 : 1, 1);
        go.Transform.LocalRotation = localRotation.Z;
        spriteRenderer = go.AddComponent<SpriteRenderer>();
        spriteRenderer.SortingLayerName = spriteLayer;
        spriteRenderer.SortingOrder = spriteLayerOrder;
        spriteSource = GetComponent<SpriteRenderer>();
    }

    protected override void OnLateUpdate()
    {
        if (spriteSource is null || spriteSource.IsDestroyed || spriteRenderer is null) return;
        spriteRenderer.Sprite = sprite ?? spriteSource.Sprite;
        spriteRenderer.FlipX = spriteSource.FlipX;
        spriteRenderer.FlipY = spriteSource.FlipY;
        spriteRenderer.Color = spriteSource.Color * tint;
    }

    protected override void OnDestroyed()
    {
        if (spriteRenderer is not null && !spriteRenderer.IsDestroyed) EngineObject.Destroy(spriteRenderer.GameObject);
    }

    private static bool IsHalfTurn(float degrees)
    {
        float d = ((degrees % 360f) + 360f) % 360f;
        return MathF.Abs(d - 180f) < 45f;
    }
}
