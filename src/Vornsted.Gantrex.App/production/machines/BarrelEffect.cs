namespace Vornsted.Gantrex.App.Production;

/// <summary>The effect icons a pump or barrel shows in the catalogue.</summary>
public enum BarrelEffect
{
    StealProtection = 0,
    Diamonds = 1,
    Oil = 2,
    Capacity = 3,
    Speed = 4,
    Shake = 5,
    Touch = 6,
    Auto = 7,
    Scan = 8,
}
