using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The premium shop's catalogue and the pictures of its currencies.
///
/// The rule behind the numbers:
/// - Diamonds buy chests, mine tools, the premium pumps and barrels and the silver set. Diamond bundles and
///   VIP are real-money products, which this edition does not sell (their rows are shown, never sold).
///   NO_ADS and the gift packs have no row.
/// - A pump or barrel costs what the catalogue asks (pumps 120, 180, 300, 450; barrels 30, 90, 180, 240),
///   never less, so neither screen undercuts the other. The silver set is the silver pump and the silver
///   barrel together at 10% off: (120 + 30) x 0.9 = 135. Their shown values are the tables' factors: a
///   pump's ruby chance against the normal pump and its oil per stroke (two drops count twice); a barrel's
///   capacity and filling speed. They have no free bonus.
/// - A diamond chest is worth 15 diamonds. Bigger bundles take 10, 15 and 20% off the chests paid for and
///   add free ones: 1, 3 (+1), 8 (+2) and 20 (+5) chests for 15, 41, 102 and 240.
/// - Mine tools are priced at what the mine's plants make them worth: a big dynamite 2 diamonds, a pick 0.5,
///   a small dynamite 1. [big, picks, small] bundles of [1, 5, 2], [3, 15, 6], [8, 40, 16] and [20, 100, 40]
///   are worth 6.5, 19.5, 52 and 130 and cost 7, 18, 42 and 91 (up to 30% off for the biggest).
/// - Diamond bundles hold 50, 150, 500 and 1,200 diamonds.
/// </summary>
public sealed class PremPurchasesSetup(IReadOnlyList<PremPurchase> premList, IReadOnlyList<MoneyIcons> moneyIcons)
{
    public const float ChestWorth = 15f;
    public const float SilverKitDiscount = 0.1f;

    private static readonly Lazy<PremPurchasesSetup> DefaultLazy = new(Build);

    /// <summary>The game's catalogue.</summary>
    public static PremPurchasesSetup Default => DefaultLazy.Value;

    public IReadOnlyList<PremPurchase> _premList { get; } = premList;
    public IReadOnlyList<MoneyIcons> _moneyIcons { get; } = moneyIcons;

    /// <summary>A copy of the first row of the type; an empty row (no amounts, price 0) when there is none.</summary>
    public PremPurchase Get(PremPurchaseType type)
    {
        foreach (var row in _premList)
            if (row.type == type) return row.Copy();
        return PremPurchase.Empty(type);
    }

    public bool Has(PremPurchaseType type) => _premList.Any(r => r.type == type);

    /// <summary>The picture of the first money-icon row of the price type, or none.</summary>
    public Sprite? GetMoneyIcon(PriceType priceType) => _moneyIcons.FirstOrDefault(m => m.type == priceType)?.icon;

    private static PremPurchasesSetup Build()
    {
        var rows = new List<PremPurchase>();

        void Diamonds(PremPurchaseType type, float amount, int tier, string name)
            => rows.Add(new PremPurchase(type, [amount], 0f, name, 0f, PriceType.REAL_MONEY, () => ShopArt.Diamonds(tier)));
        Diamonds(PremPurchaseType.DIAMONDS_MINI, 50, 1, TermKeys.PremDiamondsMini);
        Diamonds(PremPurchaseType.DIAMONDS_MEDIUM, 150, 2, TermKeys.PremDiamondsMedium);
        Diamonds(PremPurchaseType.DIAMONDS_MEGA, 500, 3, TermKeys.PremDiamondsMega);
        Diamonds(PremPurchaseType.DIAMONDS_GIGA, 1_200, 4, TermKeys.PremDiamondsGiga);

        void Chests(PremPurchaseType type, float paid, float free, float discount, int tier, string name)
            => rows.Add(new PremPurchase(type, [paid], free, name, MathF.Round(paid * ChestWorth * (1 - discount), MidpointRounding.AwayFromZero),
                PriceType.DIAMONDS, () => ShopArt.Chests(tier)));
        Chests(PremPurchaseType.CHESTS_MINI, 1, 0, 0f, 1, TermKeys.PremChestsMini);
        Chests(PremPurchaseType.CHESTS_MEDIUM, 3, 1, 0.10f, 2, TermKeys.PremChestsMedium);
        Chests(PremPurchaseType.CHESTS_MEGA, 8, 2, 0.15f, 3, TermKeys.PremChestsMega);
        Chests(PremPurchaseType.CHESTS_GIGA, 20, 5, 0.20f, 4, TermKeys.PremChestsGiga);

        void Tools(PremPurchaseType type, float big, float picks, float small, float price, int tier, string name)
            => rows.Add(new PremPurchase(type, [big, picks, small], 0f, name, price, PriceType.DIAMONDS, () => ShopArt.Tools(tier)));
        Tools(PremPurchaseType.MINE_MINI, 1, 5, 2, 7, 1, TermKeys.PremMineMini);
        Tools(PremPurchaseType.MINE_MEDIUM, 3, 15, 6, 18, 2, TermKeys.PremMineMedium);
        Tools(PremPurchaseType.MINE_MEGA, 8, 40, 16, 42, 3, TermKeys.PremMineMega);
        Tools(PremPurchaseType.MINE_GIGA, 20, 100, 40, 91, 4, TermKeys.PremMineGiga);

        foreach (var type in PremPurchaseUtils.PumpTypes)
        {
            var kind = PremPurchaseUtils.PumpOf(type);
            var pump = MachinesContainer.Get(kind);
            rows.Add(new PremPurchase(type, [ChanceFactor(kind), OilFactor(kind)], 0f, MachineInfoSetups.Get(kind).NameKey,
                pump.Price, pump.PriceType, () => PumpArt.Preview(kind)));
        }
        foreach (var type in PremPurchaseUtils.BarrelTypes)
        {
            var kind = PremPurchaseUtils.BarrelOf(type);
            var barrel = HomeContainersContainer.Get(kind);
            rows.Add(new PremPurchase(type, [(float)barrel.VolumeMultiplier, (float)barrel.ExtractionMultiplier], 0f, HomeContainerInfoSetups.NameKeyOf(kind),
                barrel.Price, barrel.PriceType, () => HomeContainerInfoSetups.Get(kind).Preview));
        }

        var silverBarrel = HomeContainersContainer.Get(HomeContainerType.SILVER);
        float kitPrice = MathF.Round((MachinesContainer.Get(MachineType.SILVER).Price + silverBarrel.Price) * (1 - SilverKitDiscount), MidpointRounding.AwayFromZero);
        rows.Add(new PremPurchase(PremPurchaseType.SILVER_KIT,
            [ChanceFactor(MachineType.SILVER), OilFactor(MachineType.SILVER), (float)silverBarrel.VolumeMultiplier, (float)silverBarrel.ExtractionMultiplier],
            0f, TermKeys.PremSilverKit, kitPrice, PriceType.DIAMONDS, ShopArt.SilverKit));

        rows.Add(new PremPurchase(PremPurchaseType.VIP, [], 0f, TermKeys.PremVip, 0f, PriceType.REAL_MONEY, () => Resources.LoadSprite("crown")));

        var icons = new List<MoneyIcons>
        {
            new(PriceType.DIAMONDS, () => HudIcons.Diamonds),
            new(PriceType.MONEY, () => HudIcons.Money),
        };
        return new PremPurchasesSetup(rows, icons);
    }

    /// <summary>How much more often the pump drops a ruby than the normal pump.</summary>
    public static float ChanceFactor(MachineType kind)
        => MachinesContainer.Get(MachineType.NORMAL).DiamondMaxRandom / (float)MachinesContainer.Get(kind).DiamondMaxRandom;

    /// <summary>The pump's oil per stroke against the normal pump: its multiplier, twice for two drops.</summary>
    public static float OilFactor(MachineType kind)
    {
        var pump = MachinesContainer.Get(kind);
        return (float)(pump.ExtractionMultiplier * pump.DropMultiplier);
    }
}
