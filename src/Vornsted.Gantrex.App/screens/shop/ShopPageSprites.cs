using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The pictures the info dialog takes per page (its header and its button) and those of its description rows.</summary>
public sealed class ShopPageSprites
{
    public (Sprite? Header, Sprite? Button) Diamonds, Chests, Pumps, Mine, Vip;
    public Sprite? PumpChance, PumpRate, BarrelVolume, BarrelSpeed, Picks, BigDynamite, SmallDynamite;

    public (Sprite? Header, Sprite? Button) For(ShopPageType page) => page switch
    {
        ShopPageType.CHESTS => Chests,
        ShopPageType.PUMPS => Pumps,
        ShopPageType.MINE => Mine,
        ShopPageType.VIP => Vip,
        _ => Diamonds,
    };
}
