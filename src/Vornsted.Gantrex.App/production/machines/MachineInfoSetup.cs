using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>What the catalogue shows of a pump kind: its picture, its name and description terms and its effect icons.</summary>
public sealed class MachineInfoSetup
{
    private readonly Lazy<Sprite> _preview;

    public MachineInfoSetup(MachineType type, string nameKey, string[] descriptionKey, BarrelEffect[] types, float[] bonusesValue)
    {
        Type = type;
        NameKey = nameKey;
        DescriptionKey = descriptionKey;
        Types = types;
        BonusesValue = bonusesValue;
        _preview = new Lazy<Sprite>(() => PumpArt.Preview(type));
    }

    public MachineType Type { get; }
    public Sprite Preview => _preview.Value;
    public string NameKey { get; }
    public string[] DescriptionKey { get; }
    public BarrelEffect[] Types { get; }
    /// <summary>The factor shown beside each effect.</summary>
    public float[] BonusesValue { get; }
}
