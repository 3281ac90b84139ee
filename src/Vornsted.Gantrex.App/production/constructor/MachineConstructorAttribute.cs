namespace Vornsted.Gantrex.App.Production;

/// <summary>The fixed record of a constructor: its grid, the pump it builds, its base price in diamonds and its parts in order.</summary>
public sealed record MachineConstructorAttribute(ConstructorHandsType HandsType, MachineType MachineType, int BasePrice, IReadOnlyList<ConstructorPartType> PartType);
