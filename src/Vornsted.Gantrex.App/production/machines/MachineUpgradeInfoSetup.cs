using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What the upgrades list shows of a pump upgrade: its icon and its name and description terms.</summary>
public sealed record MachineUpgradeInfoSetup(MachineUpgradeType Type, string IconName, string NameKey, string DescriptionKey)
{
    public Sprite Icon => Resources.LoadSprite(IconName);
}
