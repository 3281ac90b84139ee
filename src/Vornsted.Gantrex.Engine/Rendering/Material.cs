using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// How a sprite or image is drawn beyond its colour: named float parameters (the grayscale blend
/// among them), a tint and the main texture's offset and scale (scrolling backgrounds).
/// </summary>
public sealed class Material
{
    /// <summary>The float parameter the renderer reads as the grayscale blend (0 colour, 1 grey).</summary>
    public const string GrayscaleBlend = "_GrayscaleBlend";

    private readonly Dictionary<string, float> _floats = new();

    public Material(string name = "Material") => Name = name;

    public string Name { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Cached grayscale value so drawing needs no dictionary look-up.</summary>
    public float Grayscale { get; private set; }

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        if (name == GrayscaleBlend) Grayscale = Math.Clamp(value, 0f, 1f);
    }

    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>A material that draws fully grey (blend 1) unless its blend is changed.</summary>
    public static Material CreateGrayscale(float blend = 1f, string name = "Grayscale")
    {
        var m = new Material(name);
        m.SetFloat(GrayscaleBlend, blend);
        return m;
    }

    public Material Clone()
    {
        var m = new Material(Name) { Color = Color, MainTextureOffset = MainTextureOffset, MainTextureScale = MainTextureScale };
        foreach (var kv in _floats) m.SetFloat(kv.Key, kv.Value);
        return m;
    }
}
