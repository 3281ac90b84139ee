using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A constructor part as a scene holds it: which part of which constructor, and its picture.</summary>
public sealed class ConstructorItem : Behaviour
{
    public ConstructorPartType ItemType;
    public ConstructorType MachineType;
    public Sprite? PartSprite;
}
