using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Demo scenes of the bank, the map and the containers ("--demo sell-oil" and the others): the real
/// scene over a save seeded for the moment shown, with its dialog open. They run in a data folder of
/// their own (a fresh temporary folder unless --data-dir names one), never the player's save.
/// </summary>
public static class BankMapDemos
{
    public const string SellOil = "sell-oil";
    public const string FirstSale = "first-sale";
    public const string SellDiamonds = "sell-diamonds";
    public const string BankOffer = "bank-offer";
    public const string MoneyForVideo = "money-for-video";
    public const string CollectOil = "collect-oil";
    public const string CollectOilX3 = "collect-oil-x3";
    public const string HomeBarrel = "home-barrel";
    public const string Map = "map";
    public const string MapBuy = "map-buy";
    public const string Barrels = "barrels";
    public const string Tank = "tank";

    public static readonly IReadOnlyList<string> Names = new[]
        { SellOil, FirstSale, SellDiamonds, BankOffer, MoneyForVideo, CollectOil, CollectOilX3, HomeBarrel, Map, MapBuy, Barrels, Tank };

    /// <summary>The demo as scene 0, every location scene after it (so its buttons lead somewhere).</summary>
    public static void Register(string what)
    {
        Scenes.Register(0, "demo_" + what, () => Build(what));
        int index = 1;
        foreach (var location in LocationsContainer.GetAll())
        {
            var type = location.LocationType;
            if (type == LocationType.HOME) HomeScene.Register(index++);
            else Scenes.Register(index++, location.SceneName, () => LocationScene.Build(type));
        }
    }

    private static void Build(string what)
    {
        GameApplication.EnsureCreated();
        SeedOnOpen.Place(() => Seed(what));
        switch (what)
        {
            case CollectOil or CollectOilX3 or HomeBarrel: HomeScene.Build(); break;
            case Map or MapBuy: LocationScene.Build(LocationType.MAP); break;
            case Tank: LocationScene.Build(LocationType.DESERT); break;
            case Barrels: BarrelShowcase.Build(); break;
            default: LocationScene.Build(LocationType.BANK); break;
        }
        new GameObject("BankMapDemo").AddComponent<BankMapDemo>().What = what;
    }

    private static void Seed(string what)
    {
        var data = Context.DataHelper;
        // Past the consent and the first steps, so the scenes show as a player who got here sees them.
        data.SetLong("PREF_SHOWN_PREFIX" + "HELP_07", 1);
        data.SetLong("PREF_SHOWN_PREFIX" + "HELP_13", 1);
        switch (what)
        {
            case FirstSale:
                PlayerState.AppendProductsCount(180, 0);
                break;
            case SellOil:
                GameStateUtils.AppendSalesCount();
                PlayerState.AppendProductsCount(12_400, 0);
                SessionUtils.SetSellDiamondsActiveAds(2);
                break;
            case SellDiamonds:
                GameStateUtils.AppendSalesCount();
                PlayerState.AppendDiamondsCount(1_500, "dev", 0);
                break;
            case BankOffer:
                GameStateUtils.AppendSalesCount();
                PlayerState.AppendProductsCount(8_000, 0);
                Locations.Bank.BankUtils.SetBribed(true);
                break;
            case MoneyForVideo:
                GameStateUtils.AppendSalesCount();
                break;
            case CollectOil or CollectOilX3 or HomeBarrel:
                GameStateUtils.AppendSalesCount();
                LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.BARREL_BARREL, 1);
                ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, what == HomeBarrel ? 120 : 200, 200);
                SessionUtils.SetSellOilActiveAds(what == CollectOilX3 ? 2 : 0);
                break;
            case Map or MapBuy:
                GameStateUtils.AppendSalesCount();
                PlayerState.AppendMoneyCount(1_200, "dev", 0);
                LocationUtils.StartUnlock(LocationType.MINE);
                data.SetLong("PREF_SHOWN_PREFIX" + "MAP_MINE_UNLOCK", 1);
                // The notice of the affordable desert speaks instead of the desert help.
                data.SetLong("PREF_SHOWN_PREFIX" + "BUY_DESERT", 1);
                if (what == MapBuy) MapNotificationUtils.SetNotificationShown(LocationType.DESERT, true);
                break;
            case Tank:
                LocationUtils.SetOpened(LocationType.DESERT, true);
                LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.DESERT_OILPUMP, 1);
                LocationUpgradeUtils.AppendUpgrades(LocationUpgradeType.DESERT_BARREL, 1);
                ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, 86_000, 200_000);
                break;
        }
    }
}
