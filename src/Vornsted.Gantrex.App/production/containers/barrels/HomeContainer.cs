using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One immutable row of the barrel table: price and how much the barrel scales the home container.</summary>
public sealed class HomeContainer
{
    private readonly HomeContainerType _type;
    // Held split so a memory scanner does not find the figure.
    private readonly ObusfactedLong _price;
    private readonly PriceType _priceType;
    private readonly double _volumeMultiplier;
    private readonly double _extractionMultiplier;
    // A legacy name nothing reads.
    private readonly string _prefName;

    public HomeContainer(HomeContainerType type, long price, PriceType priceType, double volumeMultiplier, double extractionMultiplier)
    {
        _type = type;
        _price = new ObusfactedLong(price);
        _priceType = priceType;
        _volumeMultiplier = volumeMultiplier;
        _extractionMultiplier = extractionMultiplier;
        _prefName = "BARREL_" + type;
    }

    public HomeContainerType Type => _type;
    public long Price => _price.Value;
    public PriceType PriceType => _priceType;
    public double VolumeMultiplier => _volumeMultiplier;
    public double ExtractionMultiplier => _extractionMultiplier;
    public string PrefName => _prefName;

    public override string ToString() => _type.ToString();
}
