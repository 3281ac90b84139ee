using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The pump view template of every kind, indexed by the kind's value (0 to 17).</summary>
public sealed class MachineTemplatesContainer
{
    private static readonly Lazy<MachineTemplatesContainer> DefaultLazy = new(() => new MachineTemplatesContainer(
        Enum.GetValues<MachineType>().Select(LeverPumpTemplate.Create).ToArray()));

    private readonly Template[] _templates;

    public MachineTemplatesContainer(Template[] templates) => _templates = templates;

    /// <summary>Every kind shows the lever pump in its own paint until its own view exists.</summary>
    public static MachineTemplatesContainer Default => DefaultLazy.Value;

    public Template Get(MachineType type) => _templates[(int)type];
}
