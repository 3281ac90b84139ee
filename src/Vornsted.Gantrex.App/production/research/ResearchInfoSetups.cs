using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The laboratory's data: one setup per research (named and described as its pump or barrel is in the
/// catalogue) and the four icons of the figures a row lists.
/// </summary>
public sealed class ResearchInfoSetups
{
    private readonly IReadOnlyList<ResearchInfoSetup> _setups;

    public ResearchInfoSetups(IReadOnlyList<ResearchInfoSetup> setups) => _setups = setups;

    private static readonly Lazy<ResearchInfoSetups> _default = new(() => new ResearchInfoSetups(BuildDefault()));

    public static ResearchInfoSetups Default => _default.Value;

    public IReadOnlyList<ResearchInfoSetup> Setups => _setups;

    public Sprite MachineExtractionIcon => HudIcons.Products;
    public Sprite MachineDiamondChanceIcon => HudIcons.Rubies;
    public Sprite ContainerVolumeIcon => Resources.LoadSprite("oil_drum");
    public Sprite ContainerExtractionIcon => Resources.LoadSprite("lightning");

    /// <summary>The first setup of a type; none throws <see cref="KeyNotFoundException"/> naming the type.</summary>
    public ResearchInfoSetup Get(ResearchType type)
        => _setups.FirstOrDefault(s => s.Type == type) ?? throw new KeyNotFoundException(type.ToString());

    private static List<ResearchInfoSetup> BuildDefault()
    {
        var list = new List<ResearchInfoSetup>();
        foreach (var research in ResearchesContainer.GetAll())
        {
            bool pump = research.MachineType != MachineType.NONE;
            string name = pump ? MachineInfoSetups.Get(research.MachineType).NameKey : HomeContainerInfoSetups.Get(research.HomeContainerType).NameKey;
            string description = pump ? MachineInfoSetups.Get(research.MachineType).DescriptionKey[0] : HomeContainerInfoSetups.Get(research.HomeContainerType).DescriptionKey[0];
            var r = research;
            list.Add(new ResearchInfoSetup(research.Type, name, description, () => ResearchArt.Preview(r), DescriptionIcon(research.Type)));
        }
        return list;
    }

    // The five kinds that change no figure say what they do beside a picture of it.
    private static Func<Sprite?>? DescriptionIcon(ResearchType type) => type switch
    {
        ResearchType.PUMP_ACCELEROMETER => () => Resources.LoadSprite("lightning"),
        ResearchType.PUMP_CLICK => () => Resources.LoadSprite("point_up"),
        ResearchType.PUMP_AUTO => () => Resources.LoadSprite("robot"),
        ResearchType.PUMP_FINGER => () => Resources.LoadSprite("point_right"),
        ResearchType.BARREL_AUTO => () => Resources.LoadSprite("robot"),
        _ => null,
    };
}
