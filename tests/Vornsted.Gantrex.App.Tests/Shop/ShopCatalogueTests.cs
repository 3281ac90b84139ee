/*
 * Holds the shop's default catalogue to the rest of the game's data, with no scene or save file
 * needed. Pump and barrel rows are compared with the tables that set their prices and factors, so
 * the same thing can't cost or promise something different in two places. Bundle rows are checked
 * against fixed amounts and against a ceiling on their price. The last tests cover types without a
 * row, the copying of rows and the currency icons.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using static Vornsted.Gantrex.App.Screens.PremPurchaseType;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>The game's catalogue against the pump and barrel tables and its own pricing rules.</summary>
public sealed class ShopCatalogueTests
{
    private static readonly PremPurchasesSetup Shop = PremPurchasesSetup.Default;

    [Fact]
    public void Pumps_and_barrels_cost_what_the_catalogue_asks_in_its_currency_and_show_its_factors()
    {
        foreach (var type in PremPurchaseUtils.PumpTypes)
        {
            var kind = PremPurchaseUtils.PumpOf(type);
            var row = Shop.Get(type);
            var pump = MachinesContainer.Get(kind);
            Assert.Equal((pump.Price, pump.PriceType), ((long)row.Price, row.PriceType));
            // The factors the catalogue dialog shows beside the same pump.
            var info = MachineInfoSetups.Get(kind);
            // The info table finds a factor by its effect, while the shop row goes by position:
            // diamonds at 0, oil at 1. Swapping the two in the row would show the wrong figures.
            Assert.Equal(info.BonusesValue[Array.IndexOf(info.Types, BarrelEffect.Diamonds)], row.BonusValue(0));
            Assert.Equal(info.BonusesValue[Array.IndexOf(info.Types, BarrelEffect.Oil)], row.BonusValue(1));
            Assert.Equal(info.NameKey, row.NameKey);
            Assert.Equal(0, row.FreeBonus);
        }
        foreach (var type in PremPurchaseUtils.BarrelTypes)
        {
            var kind = PremPurchaseUtils.BarrelOf(type);
            var row = Shop.Get(type);
            var barrel = HomeContainersContainer.Get(kind);
            Assert.Equal((barrel.Price, barrel.PriceType), ((long)row.Price, row.PriceType));
            var info = HomeContainerInfoSetups.Get(kind);
            // Only the first two info values are compared, and they must be the whole of the row,
            // since the sequences have to match in length.
            Assert.Equal(info.BonusValues.Take(2), row.BonusesValues);
            Assert.Equal(info.NameKey, row.NameKey);
        }
        // The comparisons above would still pass if both tables changed together; these fixed
        // prices catch that. They follow the order of PumpTypes.
        Assert.Equal([120L, 180, 300, 450], PremPurchaseUtils.PumpTypes.Select(t => (long)Shop.Get(t).Price));
        Assert.Equal([30L, 90, 180, 240], PremPurchaseUtils.BarrelTypes.Select(t => (long)Shop.Get(t).Price));
    }

    [Fact]
    public void The_silver_set_is_the_silver_pump_and_barrel_at_ten_percent_off()
    {
        var kit = Shop.Get(SILVER_KIT);
        // The pump at 120 and the barrel at 30 make 150, and ten percent off gives 135.
        Assert.Equal(135, kit.Price);
        Assert.Equal(PriceType.DIAMONDS, kit.PriceType);
        Assert.True(kit.Price < Shop.Get(PUMP_SILVER).Price + Shop.Get(BARREL_SILVER).Price);
        // The pump's factors come first and the barrel's after them, in one list; the order is
        // part of the check.
        Assert.Equal([.. Shop.Get(PUMP_SILVER).BonusesValues, .. Shop.Get(BARREL_SILVER).BonusesValues], kit.BonusesValues);
    }

    [Theory]
    [InlineData(CHESTS_MINI, 1, 0, 15)]
    [InlineData(CHESTS_MEDIUM, 3, 1, 41)]
    [InlineData(CHESTS_MEGA, 8, 2, 102)]
    [InlineData(CHESTS_GIGA, 20, 5, 240)]
    public void Chest_bundles_never_cost_more_than_fifteen_a_chest_and_add_free_ones(PremPurchaseType type, float paid, float free, float price)
    {
        var row = Shop.Get(type);
        Assert.Equal((paid, free, price, PriceType.DIAMONDS), (row.BonusValue(0), row.FreeBonus, row.Price, row.PriceType));
        // Only the paid chests count towards the ceiling: three at fifteen make 45, against a
        // price of 41. The free one comes on top.
        Assert.True(row.Price <= paid * PremPurchasesSetup.ChestWorth);
    }

    /// <summary>
    /// The closing ceiling is tightest for the mini bundle: 1 * 2 + 5 * 0.5 + 2 is 6.5, rounded up
    /// to 7, which is its price. The mega bundle has room to spare, with 52 against 42.
    /// </summary>
    [Theory]
    [InlineData(MINE_MINI, 1, 5, 2, 7)]
    [InlineData(MINE_MEDIUM, 3, 15, 6, 18)]
    [InlineData(MINE_MEGA, 8, 40, 16, 42)]
    [InlineData(MINE_GIGA, 20, 100, 40, 91)]
    public void Tool_bundles_hold_big_dynamite_picks_and_dynamite_for_diamonds(PremPurchaseType type, float big, float picks, float small, float price)
    {
        var row = Shop.Get(type);
        Assert.Equal([big, picks, small], row.BonusesValues);
        Assert.Equal((price, PriceType.DIAMONDS), (row.Price, row.PriceType));
        // Never dearer than the plants make the tools worth, rounded up.
        Assert.True(price <= MathF.Ceiling(big * 2 + picks * 0.5f + small));
    }

    [Fact]
    public void Diamonds_and_vip_are_real_money_products_and_no_adverts_and_the_gift_packs_have_no_row()
    {
        Assert.Equal([50f, 150, 500, 1_200], new[] { DIAMONDS_MINI, DIAMONDS_MEDIUM, DIAMONDS_MEGA, DIAMONDS_GIGA }.Select(t => Shop.Get(t).BonusValue(0)));
        foreach (var type in new[] { DIAMONDS_MINI, DIAMONDS_MEDIUM, DIAMONDS_MEGA, DIAMONDS_GIGA, VIP })
        {
            Assert.Equal(PriceType.REAL_MONEY, Shop.Get(type).PriceType);
            // A real money row carries 0 as its price, so 0 must not be read as free; the price
            // type tells them apart.
            Assert.Equal(0, Shop.Get(type).Price);
        }
        foreach (var type in new[] { NO_ADS, BIG_GIFT_PACK, MEDIUM_GIFT_PACK, SMALL_GIFT_PACK, NONE })
        {
            Assert.False(Shop.Has(type));
            // Get doesn't fail for a type without a row: it returns an empty one, so Has is the
            // way to tell.
            var empty = Shop.Get(type);
            Assert.Equal((0, 0f), (empty.BonusCount, empty.Price));
        }
        // The check from the other side: a type newly added to the enumeration without a row fails
        // here until it is listed.
        Assert.Empty(Enum.GetValues<PremPurchaseType>().Where(t => !Shop.Has(t)).Except([NONE, NO_ADS, BIG_GIFT_PACK, MEDIUM_GIFT_PACK, SMALL_GIFT_PACK]));
    }

    [Fact]
    public void A_row_handed_out_is_a_copy_the_catalogue_keeps_its_own()
    {
        var row = Shop.Get(MINE_MINI);
        // Writes into the array, not the row: a copy that shared its array with the catalogue
        // would let the 999 through.
        row.BonusesValues[0] = 999;
        Assert.Equal(1, Shop.Get(MINE_MINI).BonusValue(0));
        Assert.NotSame(Shop.Get(MINE_MINI), Shop.Get(MINE_MINI));
    }

    [Fact]
    public void The_currency_pictures_are_the_balances_and_a_real_money_price_has_none()
    {
        Assert.Same(HudIcons.Diamonds, Shop.GetMoneyIcon(PriceType.DIAMONDS));
        Assert.Same(HudIcons.Money, Shop.GetMoneyIcon(PriceType.MONEY));
        // There is no balance of real money to picture, so a caller must be ready for null.
        Assert.Null(Shop.GetMoneyIcon(PriceType.REAL_MONEY));
    }
}
