using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What the upgrades list shows of a location upgrade: its icon and its name and description terms.</summary>
public sealed record LocationUpgradeInfoSetup(LocationUpgradeType Type, string IconName, string NameKey, string DescriptionKey)
{
    public const string NAME_PREFIX = "location_upgrade_name_";
    public const string DESCRIPTION_PREFIX = "location_upgrade_desc_";

    /// <summary>The setup whose terms follow the upgrade's member name.</summary>
    public LocationUpgradeInfoSetup(LocationUpgradeType type, string iconName)
        : this(type, iconName, NAME_PREFIX + type, DESCRIPTION_PREFIX + type) { }

    public Sprite Icon => Resources.LoadSprite(IconName);
}
