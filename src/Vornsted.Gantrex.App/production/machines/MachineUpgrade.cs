using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable pump-upgrade row. Rows are equal when their types are.</summary>
public sealed class MachineUpgrade : IEquatable<MachineUpgrade>
{
    private readonly ObusfactedLong _basePrice;

    /// <summary>The base price is given as two addends so the plain figure never sits in one field of the table.</summary>
    public MachineUpgrade(MachineUpgradeType type, long basePriceA, long basePriceB, long machineExtractionBonus)
    {
        Type = type;
        _basePrice = new ObusfactedLong(basePriceA + basePriceB);
        MachineExtractionBonus = machineExtractionBonus;
    }

    public MachineUpgradeType Type { get; }
    /// <summary>The price of the first purchase.</summary>
    public long BasePrice => _basePrice.Value;
    /// <summary>What one purchase adds to the base oil of a stroke.</summary>
    public long MachineExtractionBonus { get; }

    public bool Equals(MachineUpgrade? other) => other is not null && other.Type == Type;
    public override bool Equals(object? obj) => obj is MachineUpgrade u && Equals(u);
    public override int GetHashCode() => Type.GetHashCode();
    public override string ToString() => Type.ToString();
}
