/*
 * Adapts a barrel's table entry and its matching info setup to the interface that the catalogue's
 * rows and dialog work with, so both can treat barrels as they treat pumps.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A barrel kind as a catalogue row: texts, effects and picture from its info setup, the price from the barrel table.</summary>
public sealed class CustomHomeContainerData : ICustomItemData
{
    private readonly HomeContainerInfoSetup _setup;

    public CustomHomeContainerData(HomeContainer container, IReadOnlyList<HomeContainerInfoSetup> setups)
    {
        HomeContainer = container;
        // The first setup of the same type wins; a kind without one throws here, so no row is
        // built with missing texts.
        _setup = setups.FirstOrDefault(s => s.Type == container.Type) ?? throw new KeyNotFoundException(container.Type.ToString());
    }

    public HomeContainer HomeContainer { get; }
    public HomeContainerType Type => HomeContainer.Type;
    public string TitleKey => _setup.NameKey;
    public IReadOnlyList<string> DescriptionKey => _setup.DescriptionKey;
    public IReadOnlyList<BarrelEffect> Types => _setup.Types;
    public IReadOnlyList<float> BonusValues => _setup.BonusValues;
    public Sprite PreviewSprite => _setup.Preview;
    public long Price => HomeContainer.Price;

    /// <summary>
    /// Worked out on each read, so a purchase or a change of barrel shows without rebuilding this
    /// object.
    /// </summary>
    public CustomItemState State => CustomItemStates.Of(HomeContainerUtils.GetActiveHomeContainerType() == Type, HomeContainerUtils.IsHomeContainerOwned(Type), Price, HomeContainer.PriceType);

    public bool IsPremium() => CustomItemStates.IsPremium((int)Type);

    /// <summary>
    /// Price 0 alone is not enough: NORMAL is left out even at price 0.
    /// </summary>
    public bool IsLaboratoryItem() => Price == 0 && Type != HomeContainerType.NORMAL;
}
