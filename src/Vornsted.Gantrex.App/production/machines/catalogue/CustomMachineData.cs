/*
 * Joins a pump's catalogue entry with the info setup of the same type, found once in the
 * constructor; selection and ownership are asked of MachineUtils at each read, so State follows a
 * purchase without a new row.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A pump kind as a catalogue row: texts, effects and picture from its info setup, the price from its catalogue row.</summary>
public sealed class CustomMachineData : ICustomItemData
{
    private readonly MachineInfoSetup _setup;

    public CustomMachineData(Machine machine, IReadOnlyList<MachineInfoSetup> setups)
    {
        Machine = machine;
        // With several setups of one type the first wins; with none the row fails here, before a
        // text or picture is asked for.
        _setup = setups.FirstOrDefault(s => s.Type == machine.Type) ?? throw new KeyNotFoundException(machine.Type.ToString());
    }

    public Machine Machine { get; }
    public MachineType Type => Machine.Type;
    public string TitleKey => _setup.NameKey;
    public IReadOnlyList<string> DescriptionKey => _setup.DescriptionKey;
    public IReadOnlyList<BarrelEffect> Types => _setup.Types;
    public IReadOnlyList<float> BonusValues => _setup.BonusesValue;
    public Sprite PreviewSprite => _setup.Preview;
    public long Price => Machine.Price;

    public CustomItemState State => CustomItemStates.Of(MachineUtils.GetActiveMachineType() == Type, MachineUtils.IsMachineOwned(Type), Price, Machine.PriceType);

    public bool IsPremium() => CustomItemStates.IsPremium((int)Type);

    /// <summary>
    /// NORMAL is left out by type, so a price of zero does not make it a laboratory item.
    /// </summary>
    public bool IsLaboratoryItem() => Price == 0 && Type != MachineType.NORMAL;
}
