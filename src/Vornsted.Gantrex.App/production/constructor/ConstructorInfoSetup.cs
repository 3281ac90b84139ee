using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A constructor as its screens show it: its name term and its parts in part order (a part's place in the grid is its index).</summary>
public sealed class ConstructorInfoSetup
{
    public ConstructorInfoSetup(string name, ConstructorType constructor, IReadOnlyList<ConstructorPartInfoSetup> parts)
    {
        Name = name;
        Constructor = constructor;
        ConsctructorParts = parts;
    }

    public string Name { get; }
    public ConstructorType Constructor { get; }
    public IReadOnlyList<ConstructorPartInfoSetup> ConsctructorParts { get; }

    public int GetPartsCount() => ConsctructorParts.Count;

    /// <summary>The picture of <paramref name="part"/>, or none when the setup lacks it.</summary>
    public Sprite? GetPartSprite(ConstructorPartType part)
    {
        foreach (var p in ConsctructorParts)
            if (p.PartType == part) return p.PartPreview;
        return null;
    }
}
