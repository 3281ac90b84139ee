using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// One upgrade picture of a location scene: the purchase that shows it (NONE for a picture that
/// stands from the start), the picture's name in the location's book, where its pivot stands, its
/// drawing order, and the purchases that replace it or that it replaces.
/// </summary>
public sealed record ScenePicture(LocationUpgradeType Requires, string Picture, float X, float Y, int Order, params LocationUpgradeType[] Conflicts)
{
    public float Scale { get; init; } = 1f;
    public bool Flip { get; init; }
    /// <summary>Multiplied into the picture (a haze for far things).</summary>
    public Color Tint { get; init; } = Color.White;
    /// <summary>More pictures of the same purchase, each where it stands (a beam that nods, a fan that turns).</summary>
    public ScenePart[] Parts { get; init; } = [];
}

/// <summary>A further picture of a purchase, named in the location's book, placed in world units.</summary>
public sealed record ScenePart(string Picture, float X, float Y, int Order, float Scale = 1f);
