/*
 * Plays a fresh save through three hosts that follow one another on the same temp folder, so only
 * what one host wrote there reaches the next. The first strokes, sells and collects, then notes
 * the clock at closing. The second opens with its clock set ten minutes past that reading, earns
 * the desert's price and buys it. The third reads single records straight from the save file.
 * Helpers act on the running game through static lookups, so each works only while the scene
 * holding its objects is active.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Scenario;

/// <summary>
/// A new player's first stretch on a fresh save, by the mouse where the game is touched: oil at home,
/// the map, the bank and the first sale, the first barrel and its collection, a close and a return ten
/// minutes later, more sales, the desert bought and its passive income; then read back from the file.
/// </summary>
public sealed class FirstSalesToDesertScenario : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Searched anew on each use, because travelling between scenes and opening a second game
    /// change which objects are alive.
    /// </summary>
    private static MachineExtractionController Pump => EngineObject.FindObjectOfType<MachineExtractionController>()!;
    private static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    private static MapMarker Marker(LocationType type) => EngineObject.FindObjectsOfType<MapMarker>().Single(m => m.LocationType == type);

    /// <summary>A full stroke of the lever with the mouse: press, drag down past the stroke, let go, wait for it to spring back.</summary>
    private static void StrokeByMouse(HeadlessHost host)
    {
        var view = (SwipeMachineView)Pump.GetActiveMachine()!;
        var lever = HeadlessHost.ScreenPointOf(view.Detector!.GameObject);
        // The drag covers 1.1 times the action distance, turned from world units into screen
        // pixels, so the stroke completes with a tenth to spare.
        host.Drag(lever, lever + new Vector2(0, view.Detector.ActionDistance * 1.1f * Camera.Main!.PixelsPerUnit), frames: 4);
        // The lever must be back at rest before the next stroke starts, and a lever that takes
        // more than 200 steps fails the test here.
        Assert.True(host.StepUntil(() => view.Progress <= 0f, 200));
    }

    /// <summary>What the upgrades list does on a purchase: the money goes, the counter grows.</summary>
    private static void BuyUpgrade(U type)
    {
        var row = LocationUpgradesContainer.Get(type);
        double price = LocationUpgradeUtils.GetPrice(row);
        Assert.True(PurchaseUtils.CheckMoneyAndShowDialogIfNeed(price, null, null));
        PlayerState.AppendMoneyCount(-price, "upgrade", 0);
        LocationUpgradeUtils.AppendUpgrades(type, 1);
    }

    private static void Tap(HeadlessHost host, Component target) => host.TapOn(target.GameObject).Step(2);

    private static void SellAllAtTheBestBox(HeadlessHost host)
    {
        var bank = EngineObject.FindObjectOfType<BankLocation>()!;
        // With equal rates the sort keeps the original order, so the first such box is taken.
        var best = bank._cashBoxes.OrderByDescending(b => b.CurrentRate).First();
        Tap(host, best);
        var sale = EngineObject.FindObjectOfType<SellOilDialog>()!;
        // The button is not active as soon as the dialog opens, so frames run until it can take
        // the tap.
        host.StepUntil(() => sale._okButton!.GameObject.ActiveSelf, 300);
        Tap(host, sale._okButton!);
        Assert.False(sale.Visible);
    }

    [Fact]
    public void A_new_player_sells_collects_returns_and_buys_the_desert()
    {
        long left;
        double firstSale;
        using (var game = new LocationGame(_folder))
        {
            var host = game.Host;
            game.Enter(LocationType.HOME);
            // Ten strokes at two units each give the 20 products expected below.
            for (int i = 0; i < 10; i++) StrokeByMouse(host);
            Assert.Equal(20, PlayerState.GetProductsCount(), 9);

            Tap(host, Panel._mapButton!);
            Assert.Equal("map", Scenes.ActiveName);
            Tap(host, Marker(LocationType.BANK));
            Assert.Equal("bank", Scenes.ActiveName);
            host.Step();
            var boxes = EngineObject.FindObjectOfType<BankLocation>()!._cashBoxes;
            Assert.Contains(boxes, b => b.CurrentRate > 51);
            // Read before selling, since the expected income is worked out from it; the helper
            // picks a box by the same highest rate.
            int best = boxes.Max(b => b.CurrentRate);
            SellAllAtTheBestBox(host);
            // A rate is the price of 100 units. Dividing by 100.0 keeps the fraction: at a rate of
            // 53, 20 units bring 10.6, where whole-number division would give 10.
            firstSale = best * 20 / 100.0;
            Assert.Equal(firstSale, PlayerState.GetMoneyCount(), 9);
            Assert.Equal(1, GameStateUtils.GetBankSalesCount());

            Tap(host, Panel._homeButton!);
            Assert.Equal("home", Scenes.ActiveName);
            BuyUpgrade(U.BARREL_BARREL);
            var barrel = EngineObject.FindObjectOfType<HomeContainerView>()!;
            // The barrel gains one unit a second; the extra 0.05 carries the clock past the 30th
            // unit without reaching the 31st.
            host.Advance(30.05f);
            Assert.Equal(30, ContainerUtils.GetContainerFilling(ContainerType.HOME));
            Tap(host, barrel);
            var collect = EngineObject.FindObjectOfType<CollectOilDialog>()!;
            host.StepUntil(() => collect._okBtn!.GameObject.ActiveSelf, 400);
            // Taken from the dialog before it closes. The sale emptied the stock, so the product
            // count afterwards must equal this amount alone.
            long collected = collect.OilAmount;
            Tap(host, collect._okBtn!);
            Assert.Equal(collected, PlayerState.GetProductsCount(), 9);
            left = host.Clock.UtcTicks;
            host.Quit();
        }

        using (var game = new LocationGame(_folder))
        {
            var host = game.Host;
            // Set before home is entered, so the time away is already in place when the filling is
            // read. Ten minutes at one unit a second would be 600, but the barrel stops at its
            // volume of 200.
            host.Clock.UtcTicks = left + 10 * TimeSpan.TicksPerMinute;
            game.Enter(LocationType.HOME);
            Assert.Equal(200, ContainerUtils.GetContainerFilling(ContainerType.HOME));
            Assert.Equal("100.0%", EngineObject.FindObjectOfType<HomeContainerView>()!._text!.Label!.Value);
            double before = PlayerState.GetProductsCount();
            Tap(host, EngineObject.FindObjectOfType<HomeContainerView>()!);
            var collect = EngineObject.FindObjectOfType<CollectOilDialog>()!;
            host.StepUntil(() => collect._okBtn!.GameObject.ActiveSelf, 400);
            Tap(host, collect._okBtn!);
            Assert.Equal(before + 200, PlayerState.GetProductsCount(), 9);

            // Stroke and sell until the desert is affordable: the pump's strokes, then the bank.
            while (PlayerState.GetMoneyCount() < LocationsContainer.Get(LocationType.DESERT).Price)
            {
                // The pump is driven directly here, without the lever, so 200 strokes need no
                // frames. The pass has to end at home, because the next one looks the pump up
                // there.
                for (int i = 0; i < 200; i++) Pump.DropItem();
                Tap(host, Panel._mapButton!);
                Tap(host, Marker(LocationType.BANK));
                host.Step();
                SellAllAtTheBestBox(host);
                Tap(host, Panel._homeButton!);
            }
            // Noted after the last sale and before the purchase, so the desert's price of 1,000 is
            // the only difference expected.
            double money = PlayerState.GetMoneyCount();
            // On the map the desert's help points at it; the player taps the hand.
            Tap(host, Panel._mapButton!);
            var faces = EngineObject.FindObjectOfType<HelpFaceController>()!;
            host.Advance(1f);
            // Exactly one of the three views may be open; none or two would throw here.
            var hand = new[] { faces.LeftView, faces.RightView, faces.RightMirrorView }.Single(v => v.IsOpen).Hand;
            Tap(host, hand);
            Assert.True(TutorialUtils.TutorialShown(TutorialType.BUY_DESERT));
            var buy = EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!;
            host.Advance(0.7f);
            Tap(host, buy._positiveButton!);
            Assert.Equal("desert", Scenes.ActiveName);
            Assert.Equal(money - 1_000, PlayerState.GetMoneyCount(), 9);

            // Its first upgrade pays oil every second.
            PlayerState.AppendMoneyCount(LocationUpgradeUtils.GetPrice(LocationUpgradesContainer.Get(U.DESERT_OILPUMP)), "test", 0);
            // The line above added exactly this price, so the affordability check passes however
            // little the desert left over.
            BuyUpgrade(U.DESERT_OILPUMP);
            double products = PlayerState.GetProductsCount();
            // Three whole seconds pay 20 units each, which makes 60; the extra 0.05 makes sure the
            // third payment has fallen due.
            host.Advance(3.05f);
            Assert.Equal(products + 60, PlayerState.GetProductsCount(), 9);
            // The save writer has to finish before the next host reads the file.
            game.Game.WaitForWriter();
            host.Quit();
        }

        using (var reopened = new GameHost(_folder))
        {
            // The values come back as objects, so the expected count is written as a long: a boxed
            // int of 1 would not equal a boxed long of 1.
            Assert.Equal(1L, reopened.ReadFile("HashedLong", LocationUtils.PURCHASED_ + LocationType.DESERT));
            Assert.Equal(1L, reopened.ReadFile("HashedLong", LocationUpgradeUtils.UPGRADE_COUNTER_ + U.DESERT_OILPUMP));
            Assert.Equal(1L, reopened.ReadFile("HashedLong", LocationUpgradeUtils.UPGRADE_COUNTER_ + U.BARREL_BARREL));
            // One sale came from the first visit to the bank and at least two from the loop, as a
            // single pass does not earn the desert's price.
            Assert.True((long)reopened.ReadFile("HashedLong", GameStateUtils.BANK_SALES)! >= 3);
            Assert.Equal(PlayerState.GetProductsCount(), (double)reopened.ReadFile("HashedDouble", PlayerState.PRODUCTS)!, 9);
            Assert.Equal(PlayerState.GetMoneyCount(), (double)reopened.ReadFile("HashedDouble", PlayerState.MONEY)!, 9);
            // Two zeros would also have passed the comparison above, so this shows that real money
            // was saved.
            Assert.True(PlayerState.GetMoneyCount() > 0);
        }
    }
}
