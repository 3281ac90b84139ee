namespace Vornsted.Gantrex.App.Production;

/// <summary>The two pages of the upgrades list.</summary>
public enum UpgradeType
{
    NONE = 0,
    LOCATION = 1,
    MACHINE = 2,
}
