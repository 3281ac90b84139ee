/*
 * Follows a container's oil from a tap or a controller call, through the dialog and its videos, to
 * the payment behind OK. A typical test enters a location, fills a container, opens the dialog and
 * advances game time past the three seconds for which OK may stay hidden, then clicks it. The
 * count of videos watched lives in the session and not in the dialog, so it carries over to the
 * next collection until a payment spends it. Other tests cover the diamond draw, the percentage on
 * the view and the oil burst.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Containers;

/// <summary>Collecting a container: the dialog with its videos, what OK pays, the full-barrel diamond.</summary>
public sealed class CollectOilTests : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly AnalyticsLog _analytics = new();

    public void Dispose()
    {
        _analytics.Dispose();
        _game.Dispose();
    }

    private static ContainerExtractionController Controller => BackgroundGameContext.ContainerExtractionController;
    /// <summary>
    /// Searched anew at each use, so it finds a dialog opened later in the test and is null when
    /// there is none.
    /// </summary>
    private static CollectOilDialog? Dialog => EngineObject.FindObjectOfType<CollectOilDialog>();

    /// <summary>
    /// Puts the given oil in the home container. The barrel is set before the volume is read
    /// because it scales the volume: NORMAL holds 200 here, GIRL 210. The count passed is a change,
    /// held to the volume, and the new filling it returns is copied into the controller's data so
    /// that both agree.
    /// </summary>
    private void HomeHolding(long oil, HomeContainerType barrel = HomeContainerType.NORMAL)
    {
        _game.Enter(LocationType.HOME);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        HomeContainerUtils.SetActiveHomeContainer(barrel);
        Controller.Datas[ContainerType.HOME].Filling = ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, oil, Controller.GetContainerVolume(ContainerType.HOME));
    }

    /// <summary>
    /// With 120 in the container and n videos, the bonus reads 120 times n and OK pays 120 times (1
    /// + n): 120, 240 or 360.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, null, false)]
    [InlineData(1, true, false, "+120", false)]
    [InlineData(2, false, true, "+240", true)]
    public void The_dialog_replays_the_videos_watched_for_an_earlier_collection(int videos, bool x2, bool x3, string? bonus, bool okAtOnce)
    {
        HomeHolding(120);
        SessionUtils.SetSellOilActiveAds(videos);
        var view = EngineObject.FindObjectOfType<HomeContainerView>()!;
        _game.Host.TapOn(view.GameObject).Step();
        var dialog = Dialog!;
        Assert.Equal(videos, dialog.Multiplier);
        Assert.Equal("120", dialog._oilCount!.Value);
        Assert.Equal("+120", dialog._oilResultCount!.Value);
        Assert.Equal(x2, dialog._x2Applyed!.ActiveSelf);
        Assert.Equal(x3, dialog._x3Applyed!.ActiveSelf);
        Assert.Equal(bonus is not null, dialog._bonusCounter!.GameObject.ActiveSelf);
        if (bonus is not null) Assert.Equal(bonus, dialog._bonusCounter.Value);
        Assert.Equal(videos == 0, dialog._x2Btn!.GameObject.ActiveSelf);
        Assert.Equal(videos == 1, dialog._x3Btn!.GameObject.ActiveSelf);
        // What the videos do is told only while one is offered.
        Assert.Equal(videos < 2, dialog._videoHint!.ActiveSelf);
        Assert.Equal(okAtOnce, dialog._okBtn!.GameObject.ActiveSelf);
        // OK is still hidden at 2.9 seconds and shows by 3.05, unless both videos were watched,
        // when it is there from the start.
        _game.Host.Advance(2.9f);
        Assert.Equal(okAtOnce, dialog._okBtn.GameObject.ActiveSelf);
        _game.Host.Advance(0.15f);
        Assert.True(dialog._okBtn.GameObject.ActiveSelf);

        dialog._okBtn.Click();
        Assert.Equal(120.0 * (1 + videos), PlayerState.GetProductsCount(), 9);
        // Paying spends the videos, so the next collection starts again at multiplier 0.
        Assert.Equal(0, SessionUtils.GetSellOilActiveAds());
        Assert.False(dialog.Visible);
        var collect = Assert.Single(_analytics.Events, e => e.Name == "barrel_collect");
        Assert.Equal("HOME", collect.Parameters["location_id"]);
    }

    [Fact]
    public void Oil_that_flows_in_while_the_dialog_is_open_stays_in_the_container()
    {
        HomeHolding(120);
        using var sounds = new SoundLog();
        Controller.TryCollectContainer(ContainerType.HOME, null);
        // The 3.1 seconds serve two ends: OK appears, and at 1 a second the container goes from
        // 120 to 123. The dialog holds to the 120 it opened with, so OK pays 120 and leaves 3.
        _game.Host.Advance(3.1f);
        Assert.Equal(123, ContainerUtils.GetContainerFilling(ContainerType.HOME));
        Dialog!._okBtn!.Click();
        Assert.Equal(120, PlayerState.GetProductsCount(), 9);
        Assert.Equal(3, ContainerUtils.GetContainerFilling(ContainerType.HOME));
        Assert.Contains("barrel_drop", sounds.Names);
    }

    [Fact]
    public void An_empty_container_opens_nothing_and_a_tap_on_its_view_neither()
    {
        _game.Enter(LocationType.HOME);
        bool called = false;
        Controller.TryCollectContainer(ContainerType.HOME, _ => called = true);
        _game.Host.TapOn(EngineObject.FindObjectOfType<HomeContainerView>()!.GameObject).Step();
        Assert.Null(Dialog);
        Assert.False(called);
    }

    [Fact]
    public void A_video_watched_and_not_collected_applies_to_the_next_container_anywhere()
    {
        HomeHolding(100);
        var ads = new FakeAds();
        Controller.TryCollectContainer(ContainerType.HOME, null);
        _game.Host.Step();
        Dialog!._x2Btn!.Click();
        Assert.Equal("collect_oil_dialog_x01", ads.Shown.Single());
        ads.Watch();
        Assert.Equal(1, SessionUtils.GetSellOilActiveAds());
        Assert.True(Dialog._x3Btn!.GameObject.ActiveSelf);
        Dialog._x3Btn.Click();
        Assert.Equal("collect_oil_dialog_x11", ads.Shown[^1]);
        // A skipped video adds nothing, so the count stays at 1, and closing without OK leaves the
        // container's 100 where it was.
        ads.Skip();
        Dialog._closeButton!.Click();
        Assert.Equal(100, ContainerUtils.GetContainerFilling(ContainerType.HOME));

        _game.Enter(LocationType.DESERT);
        // The laboratory's notice of the drawings these upgrades open would cover the tank.
        foreach (var research in ResearchesContainer.GetAll()) ResearchUtils.SetResearchOpenedMessageShown(research.Type, true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        // Two whole seconds at the desert's 10 a second give 20, so the one video carried over
        // adds 20 and OK pays 40.
        _game.Host.Advance(2.05f);
        var tank = EngineObject.FindObjectOfType<ContainerView>()!;
        Assert.Equal(ContainerType.DESERT, tank.ContainerType);
        _game.Host.TapOn(tank.GameObject).Step();
        Assert.Equal(1, Dialog!.Multiplier);
        Assert.Equal("+20", Dialog._bonusCounter!.Value);
        _game.Host.Advance(3.05f);
        // The desert pump pays the player as time passes, so the balance is read right before the
        // click and the difference is the collection alone.
        double before = PlayerState.GetProductsCount();
        Dialog._okBtn!.Click();
        Assert.Equal(before + 40, PlayerState.GetProductsCount(), 9);
        Assert.Equal("DESERT", _analytics.Events.Single(e => e.Name == "barrel_collect").Parameters["location_id"]);
    }

    [Fact]
    public void Ok_pays_once_and_closes_even_when_the_collection_fails_and_names_the_containers_place_without_a_controller()
    {
        _game.Enter(LocationType.HOME);
        int paid = 0;
        // With the location's controller gone, the event has to take its place from the container
        // type, here SEA.
        EngineObject.Destroy(App.Locations.CommonLocationController.Current!.GameObject);
        _game.Host.Step();
        // The callback counts itself and then throws. The exception reaches the caller of Click,
        // yet the dialog is closed, and a second click on the same button does not run the
        // callback again.
        var dialog = OilDialogsContainer.Find()!.ShowCollectOilDialog(() => { paid++; throw new InvalidOperationException("collection failed"); }, ContainerType.SEA, 50);
        _game.Host.Advance(3.05f);
        Assert.Throws<InvalidOperationException>(() => dialog._okBtn!.Click());
        Assert.False(dialog.Visible);
        dialog._okBtn!.Click();
        Assert.Equal(1, paid);

        var second = OilDialogsContainer.Find()!.ShowCollectOilDialog(() => { }, ContainerType.SEA, 50);
        _game.Host.Advance(3.05f);
        second._okBtn!.Click();
        // Single also proves that the failed collection sent no event of its own.
        Assert.Equal("SEA", _analytics.Events.Single(e => e.Name == "barrel_collect").Parameters["location_id"]);
    }

    /// <summary>
    /// A bound of 0 marks a barrel that must not draw at all. For the others the draw that drops
    /// the diamond is half the bound rounded down, such as 5001 / 2 = 2500, and the other draw
    /// tried misses.
    /// </summary>
    [Theory]
    [InlineData(HomeContainerType.GIRL, 5001, 2500, true)]
    [InlineData(HomeContainerType.GIRL, 5001, 2499, false)]
    [InlineData(HomeContainerType.COWBOY, 101, 50, true)]
    [InlineData(HomeContainerType.COWBOY, 101, 51, false)]
    [InlineData(HomeContainerType.CACTUS, 51, 25, true)]
    [InlineData(HomeContainerType.CACTUS, 51, 0, false)]
    [InlineData(HomeContainerType.NORMAL, 0, 0, false)]
    [InlineData(HomeContainerType.GOLD, 0, 0, false)]
    public void A_lucky_barrel_exactly_full_may_drop_a_diamond_at_the_pump(HomeContainerType barrel, int bound, int draw, bool drops)
    {
        HomeHolding(0, barrel);
        long volume = Controller.GetContainerVolume(ContainerType.HOME);
        Controller.Datas[ContainerType.HOME].Filling = ContainerUtils.ChangeContainerProductsCount(ContainerType.HOME, volume, volume);
        using var random = new ScriptedRandom().Ints(bound, draw);
        bool collected = false;
        Controller.TryCollectContainer(ContainerType.HOME, c => collected = c);
        _game.Host.Advance(3.05f);
        Dialog!._okBtn!.Click();
        Assert.True(collected);
        // Draws are picked out by the lucky barrels' bounds, so that a random number drawn for
        // anything else does not upset the count.
        Assert.Equal(bound == 0 ? 0 : 1, random.Draws.Count(d => d.Max is 5001 or 101 or 51));
        Assert.Equal(drops, EngineObject.FindObjectsOfType<PumpPrize>().Any(p => p.Type == PrizeType.DiamondsRuby));
    }

    [Fact]
    public void A_lucky_barrel_that_is_not_quite_full_draws_nothing()
    {
        // 199 of 210 leaves room for the oil that flows in during the wait for OK; a start nearer
        // the top could be full by the click.
        HomeHolding(199, HomeContainerType.GIRL);
        Assert.Equal(210, Controller.GetContainerVolume(ContainerType.HOME));
        using var random = new ScriptedRandom().Ints(5001, 2500);
        Controller.TryCollectContainer(ContainerType.HOME, null);
        _game.Host.Advance(3.05f);
        Dialog!._okBtn!.Click();
        Assert.DoesNotContain(random.Draws, d => d.Max == 5001);
        Assert.Empty(EngineObject.FindObjectsOfType<PumpPrize>());
    }

    [Fact]
    public void The_view_shows_the_filling_as_a_percentage_and_stands_greyed_at_0_while_it_holds_nothing()
    {
        _game.Enter(LocationType.HOME);
        var view = EngineObject.FindObjectOfType<HomeContainerView>()!;
        Assert.True(view.Greyed);
        Assert.Equal("0%", view._text!.Label!.Value);
        Assert.Equal(0, view.Filling);
        LocationUpgradeUtils.AppendUpgrades(U.BARREL_BARREL, 1);
        // 25 whole seconds at 1 a second give 25 of 200, which is 0.125 on the level and 12.5% in
        // the text.
        _game.Host.Advance(25.05f);
        Assert.False(view.Greyed);
        Assert.Equal(25.0 / 200, view.Filling, 9);
        Assert.Equal("12.5%", view._text.Label.Value);
        Assert.Equal(0.125f, view._level!.FillAmount, 4);
        // Figures given straight to the view show the format: a full container keeps one decimal,
        // 1 of 3 is rounded to two, and the empty one above has none.
        view.SetFilling(200, 200);
        Assert.Equal("100.0%", view._text.Label.Value);
        view.SetFilling(1, 3);
        Assert.Equal("33.33%", view._text.Label.Value);
    }

    [Fact]
    public void A_collection_bursts_oil_over_the_view_for_five_seconds()
    {
        HomeHolding(50);
        var view = EngineObject.FindObjectOfType<HomeContainerView>()!;
        _game.Host.TapOn(view.GameObject).Step();
        _game.Host.Advance(3.05f);
        Dialog!._okBtn!.Click();
        _game.Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<OilBurst>());
        _game.Host.Advance(5.05f);
        Assert.Empty(EngineObject.FindObjectsOfType<OilBurst>());
    }
}
