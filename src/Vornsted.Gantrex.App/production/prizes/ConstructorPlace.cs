namespace Vornsted.Gantrex.App.Production;

/// <summary>Where a constructor part was won; it travels with the part to the item dialog, which treats every place alike.</summary>
public enum ConstructorPlace
{
    chest = 0,
    wheel_casino = 1,
    wheel_daily = 2,
    forge = 3,
}
