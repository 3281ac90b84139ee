using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using L = Vornsted.Gantrex.App.Production.LocationType;
using S = Vornsted.Gantrex.App.Screens.BeautifulThreeButtonDialogStyle;

namespace Vornsted.Gantrex.Bench.Frames;

/// <summary>
/// The frame table's rows: every location scene alone, then every dialog the scene registry shows,
/// over the scene that opens it in the game, opened through the same call the game makes there.
/// A screen that joins the game adds its rows here; the table names any show operation no row uses.
/// </summary>
public static class FrameRows
{
    public static IEnumerable<FrameRow> All => Scenes.Concat(Dialogs);

    public static IEnumerable<FrameRow> Scenes => LocationsContainer.GetAll().Select(l => new FrameRow(l.LocationType));

    public static IEnumerable<FrameRow> Dialogs => new FrameRow[]
    {
        // The upgrades lists: the pumps' from home's bottom panel, a location's from its top panel.
        Row(L.HOME, "pump upgrades", [nameof(OilDialogsContainer.ShowUpgradesListDialog)], r => Top(r, p => p.ShowMachineUpgradesDialog())),
        Row(L.HOME, "barrel upgrades", [nameof(OilDialogsContainer.ShowUpgradesListDialog)], r => Top(r, p => p.ShowLocationUpgradesDialog())),
        Row(L.ASTEROID, "location upgrades", [nameof(OilDialogsContainer.ShowUpgradesListDialog)], r => Top(r, p => p.ShowLocationUpgradesDialog())),
        Row(L.HOME, "catalogue", [nameof(OilDialogsContainer.ShowCustomItemsDialog)], r => Last(r, () => Find<HomeLocation>()?.ShowCustomItemsDialog())),
        Row(L.HOME, "progress reset", [nameof(OilDialogsContainer.ShowProgressResetDialog)], r => Last(r, () => Find<ProgressResetController>()?.ShowResetDialog())),
        Row(L.HOME, "rate", [nameof(OilDialogsContainer.ShowRateDialog)], r => r.ShowRateDialog().GameObject),
        Row(L.HOME, "flying ruby", [nameof(OilDialogsContainer.ShowBeautifulTwoButtonsDialog)],
            r => r.ShowBeautifulTwoButtonsDialog(S.RUBIES, null, TermKeys.FlyTitle, TermKeys.FlyMessage, 1, null, null).GameObject),
        Row(L.HOME, "one-button styled", [nameof(OilDialogsContainer.ShowBeautifulOneButtonDialog)],
            r => r.ShowBeautifulOneButtonDialog(S.DIAMONDS, null, TermKeys.JungleExtractionTitle, TermKeys.JungleGetDiamonds, 25, null).GameObject),
        Row(L.HOME, "common two-button", [nameof(OilDialogsContainer.ShowTwoButtonsDialog)],
            r => r.ShowTwoButtonsDialog(TermKeys.FlyTitle, TermKeys.FlyMessage, null, null).GameObject),
        Row(L.HOME, "common one-button", [nameof(OilDialogsContainer.ShowOneButtonDialog)],
            r => r.ShowOneButtonDialog(TermKeys.FlyTitle, Library.Text.TermKeys.GameServicesNoScoresMessage, null).GameObject),
        Row(L.HOME, "progress overlay", [nameof(OilDialogsContainer.ShowProgress)], r => { r.ShowProgress(); return r.ProgressLayout; }),
        Row(L.HOME, "collect barrel", [nameof(OilDialogsContainer.ShowCollectOilDialog)], r => Collect(r, ContainerType.HOME)),
        Row(L.DESERT, "collect tank", [nameof(OilDialogsContainer.ShowCollectOilDialog)], r => Collect(r, ContainerType.DESERT)),

        // Shortfalls, where the game meets them most: pump upgrades at home, the city's ruby tracks.
        Row(L.HOME, "no money", [nameof(OilDialogsContainer.ShowNoMoneyDialog)], r => { r.ShowNoMoneyDialog(1_250_000, null, null); return Top(r); }),
        Row(L.FORGE, "no diamonds", [nameof(OilDialogsContainer.ShowNoDiamondsDialog)], r => r.ShowNoDiamondsDialog(null).GameObject),
        Row(L.BIG_CITY, "no rubies", [nameof(OilDialogsContainer.ShowNoRubiesDialog)], r => r.ShowNoRubiesDialog(40, null).GameObject),

        // Chests: the panel's chests dialog, a slot's chest counting down, a diamond chest opened.
        Row(L.HOME, "chests", [nameof(OilDialogsContainer.ShowChestsDialog)], r => Top(r, p => p.ShowChestsDialog())),
        Row(L.HOME, "chest waiting", [nameof(OilDialogsContainer.ShowChestOpenDialog)], r =>
        {
            long slot = ChestUtils.PutIntoSlot(ChestType.GOLD);
            return r.ShowChestOpenDialog(slot, ChestType.GOLD).GameObject;
        }),
        Row(L.HOME, "chest opened", [nameof(OilDialogsContainer.ShowOpenedChestDialog)], r =>
        {
            ChestUtils.AddChests(ChestType.DIAMOND, 1);
            return ChestUtils.Open(ChestUtils.DirectSlot, ChestType.DIAMOND) is { } chest ? r.ShowOpenedChestDialog(chest).GameObject : null;
        }),

        // The laboratory's and the forge's panel buttons and what opens over them.
        Row(L.LABORATORY, "researches", [nameof(OilDialogsContainer.ShowResearchesListDialog)], r => Top(r, p => p.ShowResearchItemsDialog())),
        Row(L.LABORATORY, "constructor", [nameof(OilDialogsContainer.ShowConstructorDialog)], r => Top(r, p => p.ShowConstructorDialog())),
        Row(L.LABORATORY, "constructor + compensation", [nameof(OilDialogsContainer.ShowCompensationDialog)], r =>
        {
            r.ShowConstructorDialog();
            r.ShowCompensationDialog().Setup(ConstructorType.BRONZE);
            return Top(r);
        }),
        Row(L.FORGE, "forge", [nameof(OilDialogsContainer.ShowForgeDialog)], r => Top(r, p => p.ShowForgeDialog())),
        Row(L.FORGE, "forge + part owned", [nameof(OilDialogsContainer.ShowExistingItemWarningDialog)], r =>
        {
            r.ShowForgeDialog();
            r.ShowExistingItemWarningDialog().Setup(ConstructorPartArt.Preview(ConstructorType.SILVER));
            return Top(r);
        }),
        Row(L.FORGE, "new part", [nameof(OilDialogsContainer.ShowItemDialog)], r =>
        {
            var dialog = r.ShowItemDialog();
            dialog.Setup(ConstructorType.SILVER, ConstructorPartType.PART_10, null, ConstructorPlace.forge);
            return dialog.GameObject;
        }),

        // The bank: a box's sale, the diamond sale, the bribe, the money-for-video offer and the clerk.
        Row(L.BANK, "sell oil", [nameof(OilDialogsContainer.ShowSellProductDialog)],
            r => r.ShowSellProductDialog(BankSetup.TutorialLowestSellRate, PlayerState.GetProductsCount(), (_, _) => { }).GameObject),
        Row(L.BANK, "sell diamonds", [nameof(OilDialogsContainer.ShowBankSellDiamondsDialog)], r => { r.ShowBankSellDiamondsDialog(); return Top(r); }),
        Row(L.BANK, "bribe", [nameof(OilDialogsContainer.ShowBribeDialog)], r => { r.ShowBribeDialog(() => { }); return Top(r); }),
        Row(L.BANK, "money for video", [nameof(OilDialogsContainer.ShowBeautifulTwoButtonsDialog)],
            r => r.ShowBeautifulTwoButtonsDialog(S.MONEY, null, TermKeys.BankMoneyForVideoDialogTitle, TermKeys.BankMoneyForVideoDialogMessage,
                BankLocation.MoneyForVideo(), null, null).GameObject),
        Row(L.BANK, "clerk's offer", [nameof(OilDialogsContainer.ShowTutorialDialog)],
            r => r.ShowTutorialDialog(L.BANK, TermKeys.BankBetterPriceMessage, 115f, null, 3_600f).GameObject),

        // The map's purchase offer, the jungle's dig, the island's rent (it opens itself on arrival).
        Row(L.MAP, "buy location", [nameof(OilDialogsContainer.ShowBeautifulTwoButtonsDialog)],
            r => r.ShowBeautifulTwoButtonsDialog(S.MONEY, null, TermKeys.DialogLocationTitle, TermKeys.DialogLocationTitle,
                -LocationsContainer.Get(L.MARS).Price, null, null).GameObject),
        Row(L.JUNGLE, "well's diamonds", [nameof(OilDialogsContainer.ShowBeautifulTwoButtonsDialog)], r => Last(r, () =>
            EngineObject.FindObjectsOfType<DiamondExtractionView>().FirstOrDefault(v => v.Place == DiamondExtractionPlace.WELL)?.Tap())),
        Own(L.ISLAND, "rent", [nameof(OilDialogsContainer.ShowDialog)], r => r.HasActiveDialog() ? Top(r) : IslandRentDialog.ShowOnArrival()?.GameObject),

        // The casino's hall opens its games and the exchange (with tokens to play); a game opens the bet
        // chooser; home opens the day's free wheel by itself, the map its wheel once a sponsor break paid.
        Row(L.CASINO, "token exchange", [nameof(OilDialogsContainer.ShowBuyTokensDialog)], r => Casino(r, c => c.ShowBuyTokens())),
        Row(L.CASINO, "roulette", [nameof(OilDialogsContainer.ShowRouleteDialog)], r => Casino(r, c => c.ShowRoulette())),
        Row(L.CASINO, "slots", [nameof(OilDialogsContainer.ShowSlotsDialog)], r => Casino(r, c => c.ShowSlots())),
        Row(L.CASINO, "slots + bet", [nameof(OilDialogsContainer.ShowMakeBetDialog)], r => Casino(r, c =>
        {
            c.ShowSlots();
            Top(r)?.GetComponent<SlotsDialog>()?.StartDialog();
        })),
        Row(L.CASINO, "bugs race", [nameof(OilDialogsContainer.ShowBugsDialog)], r => Casino(r, c => c.ShowBugs())),
        Row(L.CASINO, "wheel", [nameof(OilDialogsContainer.ShowCasinoWheelDialog)], r => Casino(r, c => c.ShowWheel())),
        Own(L.HOME, "daily wheel", [nameof(OilDialogsContainer.ShowDailyWheelDialog)], r => r.HasActiveDialog() ? Top(r) : r.ShowDailyWheelDialog()?.GameObject),
        Row(L.MAP, "map wheel", [nameof(OilDialogsContainer.ShowMapWheelDialog)], r =>
        {
            SessionUtils.AddWheelAdsWatched(1);
            return Last(r, () => Find<MapLocation>()?.ShowWheel());
        }),

        // The top panel's settings, statistics, shop and VIP buttons; the shop's pages as their ways in open
        // them (the chests page from a chest slot, the mine page in the mine, the equipment page by its tab),
        // a bundle's info over the shop, and what a purchase added.
        Row(L.HOME, "settings", [nameof(OilDialogsContainer.ShowSettingsDialog)], r => Top(r, p => p.ShowSettingsDialog())),
        Row(L.HOME, "statistics", [nameof(OilDialogsContainer.ShowStatisticsDialog)], r => Top(r, p => p.ShowStatisticsDialog())),
        Row(L.HOME, "shop", [nameof(OilDialogsContainer.ShowPremShopDialog)], r => Top(r, p => p.ShowPremShop())),
        Row(L.HOME, "shop chests", [nameof(OilDialogsContainer.ShowPremShopDialog)], r => Last(r, () => r.ShowPremShopDialog(ShopPageType.CHESTS))),
        Row(L.HOME, "shop equipment", [nameof(OilDialogsContainer.ShowPremShopDialog)], r => Last(r, () =>
        {
            r.ShowPremShopDialog(ShopPageType.NONE);
            Top(r)?.GetComponent<PremShopDialog>()?.ShowPremShop(ShopPageType.PUMPS);
        })),
        Row(L.MINE, "shop", [nameof(OilDialogsContainer.ShowPremShopDialog)], r => Top(r, p => p.ShowPremShop())),
        Row(L.HOME, "shop + bundle info", [nameof(OilDialogsContainer.ShowPremShopInfoDialog)], r =>
        {
            r.ShowPremShopDialog(ShopPageType.PUMPS);
            return r.ShowPremShopInfoDialog(r._premPurchasesSetup.Get(PremPurchaseType.SILVER_KIT), ShopPageType.PUMPS).GameObject;
        }),
        Row(L.HOME, "purchase added", [nameof(OilDialogsContainer.ShowPremCompletedDialog)], r => Last(r, () => r.ShowPremCompletedDialog(PremPurchaseType.CHESTS_MEDIUM))),
        Row(L.HOME, "vip", [nameof(OilDialogsContainer.ShowPremCompletedDialog)], r => Last(r, () => Find<CommonTopPanelController>()?._vipButton?.Click())),

        // The tax office's dialogs (nothing in the game opens them: no tax is ever owed).
        Row(L.TAX, "tax", [nameof(OilDialogsContainer.ShowTaxDialog)], r => r.ShowTaxDialog().GameObject),
        Row(L.TAX, "bankrupt", [nameof(OilDialogsContainer.ShowTaxBankrotDialog)], r => r.ShowTaxBankrotDialog().GameObject),
        Row(L.TAX, "pay tax", [nameof(OilDialogsContainer.ShowPayTaxDialog)], r => r.ShowPayTaxDialog(0).GameObject),
        Row(L.TAX, "tax warning", [nameof(OilDialogsContainer.ShowTaxWarningDialog)], r => r.ShowTaxWarningDialog().GameObject),
        Row(L.TAX, "tax penalty", [nameof(OilDialogsContainer.ShowTaxPenaltyDialog)], r => r.ShowTaxPenaltyDialog().GameObject),
    };

    /// <summary>
    /// Show operations that no row measures, and why: a toast closes itself within two seconds, so it
    /// has no steady frame.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NotMeasured = new Dictionary<string, string>
    {
        [nameof(OilDialogsContainer.ShowToast)] = "closes itself in 2 s",
    };

    private static FrameRow Row(L scene, string dialog, string[] operations, Func<OilDialogsContainer, GameObject?> open) => new(scene, dialog, operations, open);

    private static FrameRow Own(L scene, string dialog, string[] operations, Func<OilDialogsContainer, GameObject?> open) => new(scene, dialog, operations, open, Own: true);

    // A player with tokens of both kinds, as the hall's games ask for.
    private static GameObject? Casino(OilDialogsContainer registry, Action<CasinoController> open) => Last(registry, () =>
    {
        if (CasinoUtils.GetTokensAmount(TokenType.Silver) < 500) CasinoUtils.AppendTokensAmount(500, TokenType.Silver);
        if (CasinoUtils.GetTokensAmount(TokenType.Gold) < 50) CasinoUtils.AppendTokensAmount(50, TokenType.Gold);
        if (Find<CasinoController>() is { } casino) open(casino);
    });

    private static T? Find<T>() where T : EngineObject => EngineObject.FindObjectOfType<T>();

    private static GameObject? Top(OilDialogsContainer registry) => registry.ActiveDialogs.Count > 0 ? registry.ActiveDialogs[^1] : null;

    // Through the scene's top panel, as its button does.
    private static GameObject? Top(OilDialogsContainer registry, Action<CommonTopPanelController> press) => Last(registry, () =>
    {
        if (Find<CommonTopPanelController>() is { } panel) press(panel);
    });

    private static GameObject? Last(OilDialogsContainer registry, Action open)
    {
        open();
        return Top(registry);
    }

    // The container's own controller opens it when it holds oil; a container still empty is shown a round amount.
    private static GameObject? Collect(OilDialogsContainer registry, ContainerType type)
    {
        Find<ContainerExtractionController>()?.TryCollectContainer(type, null);
        if (!registry.HasActiveDialog()) registry.ShowCollectOilDialog(() => { }, type, 10_000);
        return Top(registry);
    }
}
