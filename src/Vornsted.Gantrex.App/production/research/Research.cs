using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable row of the research table: its price, the pump or barrel it unlocks and the desert upgrade that opens it.</summary>
public sealed class Research
{
    // Held split so a memory scanner does not find the figure.
    private readonly ObusfactedLong _price;

    public Research(ResearchType type, long price, PriceType priceType, MachineType machineType, HomeContainerType homeContainerType, LocationUpgradeType dependencyUpgrade)
    {
        Type = type;
        _price = new ObusfactedLong(price);
        PriceType = priceType;
        MachineType = machineType;
        HomeContainerType = homeContainerType;
        DependencyUpgrade = dependencyUpgrade;
    }

    public ResearchType Type { get; }
    public long Price => _price.Value;
    public PriceType PriceType { get; }
    /// <summary>The pump it unlocks; NONE for a barrel research.</summary>
    public MachineType MachineType { get; }
    /// <summary>The barrel it unlocks; NONE for a pump research.</summary>
    public HomeContainerType HomeContainerType { get; }
    /// <summary>The desert upgrade whose purchase makes it available.</summary>
    public LocationUpgradeType DependencyUpgrade { get; }

    public override string ToString() => Type.ToString();
}
