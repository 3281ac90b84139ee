using System.Globalization;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable location-upgrade row. Rows are equal when their types are.</summary>
public sealed class LocationUpgrade : IEquatable<LocationUpgrade>
{
    private readonly ObusfactedLong _basePrice;

    /// <summary>The base price is given as two addends so the plain figure never sits in one field of the table.</summary>
    public LocationUpgrade(LocationUpgradeType type, bool reusable, long basePriceA, long basePriceB, PriceType priceType,
        LocationUpgradeType dependency, long passiveExtractionBonus, long containerVolumeBonus, long containerExtractionBonus)
    {
        Type = type;
        Reusable = reusable;
        _basePrice = new ObusfactedLong(basePriceA + basePriceB);
        PriceType = priceType;
        Dependency = dependency;
        PassiveExtractionBonus = passiveExtractionBonus;
        ContainerVolumeBonus = containerVolumeBonus;
        ContainerExtractionBonus = containerExtractionBonus;
        LegacyDataKey = type.ToString();
    }

    public LocationUpgradeType Type { get; }
    /// <summary>Can be bought again and again; every other upgrade is bought once.</summary>
    public bool Reusable { get; }
    /// <summary>The price of the first purchase, in the unit of <see cref="PriceType"/>.</summary>
    public long BasePrice => _basePrice.Value;
    public PriceType PriceType { get; }
    /// <summary>What must have been bought at least once before this is offered; NONE for nothing.</summary>
    public LocationUpgradeType Dependency { get; }
    /// <summary>Products a second each purchase adds to the passive income.</summary>
    public long PassiveExtractionBonus { get; }
    /// <summary>Oil each purchase adds to the location container's volume.</summary>
    public long ContainerVolumeBonus { get; }
    /// <summary>Oil a second each purchase adds to the location container's filling.</summary>
    public long ContainerExtractionBonus { get; }
    internal string LegacyDataKey { get; }

    public bool Equals(LocationUpgrade? other) => other is not null && other.Type == Type;
    public override bool Equals(object? obj) => obj is LocationUpgrade u && Equals(u);
    public override int GetHashCode() => (int)Type;

    /// <summary>Diagnostics only.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Type} : _reusable={Reusable}; _basePrice={BasePrice}; _priceType={PriceType}; _dependency={Dependency}; " +
        $"_passiveExtractionBonus={PassiveExtractionBonus}; _containerVolumeBonus={ContainerVolumeBonus}; " +
        $"_containerExtractionBonus={ContainerExtractionBonus}; _legacyDataKey={LegacyDataKey}; ");
}
