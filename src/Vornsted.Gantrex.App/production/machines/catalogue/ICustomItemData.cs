/*
 * Lets the catalogue treat pumps and barrels alike: a row gives text keys, effects, price and
 * state without showing which kind it is.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A row of the pump and barrel catalogue.</summary>
public interface ICustomItemData
{
    string TitleKey { get; }
    IReadOnlyList<string> DescriptionKey { get; }
    IReadOnlyList<BarrelEffect> Types { get; }
    IReadOnlyList<float> BonusValues { get; }
    Sprite PreviewSprite { get; }
    long Price { get; }
    CustomItemState State { get; }
    bool IsPremium();
    bool IsLaboratoryItem();
}
