namespace Vornsted.Gantrex.App.Production;

/// <summary>The rewarded-video bonuses; the multiplier in force is stored by member name.</summary>
public enum Bonuses
{
    X1 = 0,
    X2 = 1,
    X3 = 2,
    AUTO = 3,
    SPEED_UP = 4,
}
