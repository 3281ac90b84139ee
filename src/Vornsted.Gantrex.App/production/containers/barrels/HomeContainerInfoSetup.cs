using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What the catalogue shows of a barrel kind: its picture, name and description terms, effect icons and their figures.</summary>
public sealed class HomeContainerInfoSetup
{
    private readonly Lazy<Sprite> _preview;

    public HomeContainerInfoSetup(HomeContainerType type, string nameKey, IReadOnlyList<string> descriptionKey, IReadOnlyList<BarrelEffect> types, IReadOnlyList<float> bonusValues)
    {
        Type = type;
        NameKey = nameKey;
        DescriptionKey = descriptionKey;
        Types = types;
        BonusValues = bonusValues;
        _preview = new Lazy<Sprite>(() => ContainerArt.Barrel(type).Sprite);
    }

    public HomeContainerType Type { get; }
    public Sprite Preview => _preview.Value;
    public string NameKey { get; }
    public IReadOnlyList<string> DescriptionKey { get; }
    public IReadOnlyList<BarrelEffect> Types { get; }
    /// <summary>The figure shown beside each effect.</summary>
    public IReadOnlyList<float> BonusValues { get; }
}
