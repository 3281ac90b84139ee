using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The picture of each prize kind; the default rows come from the shipped icons and the game's own art.</summary>
public sealed class PrizesIcons
{
    private readonly IReadOnlyList<PrizeInfo> _info;

    public PrizesIcons(IReadOnlyList<PrizeInfo> info) => _info = info;

    private static readonly Lazy<PrizesIcons> DefaultLazy = new(() => new PrizesIcons(new PrizeInfo[]
    {
        new(PrizeType.Money, HudIcons.Money),
        new(PrizeType.Oil, HudIcons.Products),
        new(PrizeType.DiamondsRuby, HudIcons.Rubies),
        new(PrizeType.GoldTokens, HudIcons.GoldTokens),
        new(PrizeType.SilverTokens, HudIcons.SilverTokens),
        new(PrizeType.Picks, Resources.LoadSprite("pick")),
        new(PrizeType.SmallDynamites, Resources.LoadSprite("firecracker")),
        new(PrizeType.BigDynamites, Resources.LoadSprite("bomb")),
        new(PrizeType.ConstructorPart, Resources.LoadSprite("gear")),
        new(PrizeType.Case, PrizeArt.Chest(ChestType.DIAMOND)),
        new(PrizeType.Skull, Resources.LoadSprite("skull")),
    }));

    public static PrizesIcons Default => DefaultLazy.Value;

    public IReadOnlyList<PrizeInfo> Info => _info;

    /// <summary>The icon of the first row of <paramref name="type"/>, or none when no row has it.</summary>
    public Sprite? Get(PrizeType type)
    {
        foreach (var row in _info)
            if (row.Type == type) return row.Icon;
        return null;
    }
}
