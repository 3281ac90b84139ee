using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable catalogue row of a pump kind.</summary>
public sealed class Machine
{
    // Held split so a memory scanner does not find the figure.
    private readonly ObusfactedLong _price;

    public Machine(MachineType type, long price, PriceType priceType, double extractionMultiplier, int dropMultiplier, int diamondMaxRandom)
    {
        Type = type;
        _price = new ObusfactedLong(price);
        PriceType = priceType;
        ExtractionMultiplier = extractionMultiplier;
        DropMultiplier = dropMultiplier;
        DiamondMaxRandom = diamondMaxRandom;
    }

    public MachineType Type { get; }
    public long Price => _price.Value;
    public PriceType PriceType { get; }
    /// <summary>The pump's factor in the oil of one stroke.</summary>
    public double ExtractionMultiplier { get; }
    /// <summary>2 for the double pumps: two drops a stroke and twice the oil.</summary>
    public int DropMultiplier { get; }
    /// <summary>A stroke drops a gem when a draw in [0, N) equals 42.</summary>
    public int DiamondMaxRandom { get; }

    public override string ToString() => Type.ToString();
}
