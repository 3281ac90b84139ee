namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The money the first play waits for, checked against the prices it leads to buy. The first sale sells
/// the first pumping's 10 or more products at a rate of 50 or more (the bank's first rates always include
/// one above 51): 5 money at least, which pays BARREL_BARREL (5, in the location prices). The pump page
/// opens at 200 money, about three times the first pump upgrade (70, in the pump prices), a second trip to the bank.
/// </summary>
public static class TutorialSetup
{
    /// <summary>HELP_06 ends when the products reach this.</summary>
    public const double FirstProducts = 10;
    /// <summary>HELP_14 opens the barrel upgrades with this much money.</summary>
    public const double BarrelShopMoney = 5;
    /// <summary>HELP_17_5 opens the pump upgrades with this much money.</summary>
    public const double PumpShopMoney = 200;
    /// <summary>At the bank's first sale a rate below this shows the bad-rate face and sells nothing.</summary>
    public const int LowestFirstSaleRate = 50;
}
