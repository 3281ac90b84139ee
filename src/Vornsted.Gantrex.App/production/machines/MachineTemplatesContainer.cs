using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The pump view template of every kind, indexed by the kind's value (0 to 17).</summary>
public sealed class MachineTemplatesContainer
{
    private static readonly Lazy<MachineTemplatesContainer> DefaultLazy = new(() => new MachineTemplatesContainer(
        Enum.GetValues<MachineType>().Select(For).ToArray()));

    private readonly Template[] _templates;

    public MachineTemplatesContainer(Template[] templates) => _templates = templates;

    /// <summary>Each gesture kind its own view; the other kinds the lever, in their own paint.</summary>
    public static MachineTemplatesContainer Default => DefaultLazy.Value;

    public static Template For(MachineType type) => type switch
    {
        MachineType.ACCELEROMETER => ShakePumpTemplate.Create(type),
        MachineType.CLICK => TapPumpTemplate.Create(type),
        MachineType.FINGER => HoldPumpTemplate.Create(type),
        MachineType.AUTO => AutoPumpTemplate.Create(type),
        MachineType.NORMAL_DOUBLE or MachineType.BRONZE_DOUBLE or MachineType.SILVER_DOUBLE or MachineType.GOLD_DOUBLE
            => TwoLeverPumpTemplate.Create(type),
        _ => LeverPumpTemplate.Create(type),
    };

    public Template Get(MachineType type) => _templates[(int)type];
}
