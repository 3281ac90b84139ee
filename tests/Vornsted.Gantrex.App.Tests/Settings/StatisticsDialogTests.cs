/*
 * Checks the statistics dialog in two ways: the pure rules that turn amounts into shares, percents
 * and colour levels, and the dialog itself over a real save. The dialog tests first set up places,
 * upgrades, fillings and start times, then open the dialog and compare its rows, figures and dials
 * with those numbers. An open dialog refreshes about once a second, so tests of live changes alter
 * the state, run a little over a second and read the same controls again. Start times are written
 * backwards from the present clock, which puts a process at a known share without waiting for it.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>The statistics over a real save at home: the fill and dial rules, the container rows, the two figures and the dials.</summary>
public sealed class StatisticsDialogTests : IDisposable
{
    /// <summary>
    /// A tick is 100 nanoseconds, so a minute is 60 times 10,000,000 ticks.
    /// </summary>
    private const long Minute = 600_000_000;
    private readonly HomeField _field = new();

    public void Dispose() => _field.Dispose();

    private HeadlessHost Host => _field.Host;

    /// <summary>
    /// The two frames carry the dialog through its set-up and first refresh, so the tests can read
    /// filled controls.
    /// </summary>
    private StatisticsDialog Open()
    {
        var dialog = OilDialogsContainer.Find()!.ShowStatisticsDialog();
        Host.Step(2);
        return dialog;
    }

    /// <summary>
    /// Single also guards the layout: a missing row or two rows of one type throw here.
    /// </summary>
    private static LocationInfo Row(StatisticsDialog d, ContainerType type) => d._locations.Single(r => r.type == type);
    private static ResearchesInfo Dial(StatisticsDialog d, LocationType type) => d._researches.Single(r => r.Type == type);

    /// <summary>
    /// The edges are the point: 29% is red and 30% yellow, 99% is still yellow and only a full
    /// container is green. One third is cut to 33%.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "100%", StatisticsRules.Level.Green)]
    [InlineData(29, 100, "29%", StatisticsRules.Level.Red)]
    [InlineData(30, 100, "30%", StatisticsRules.Level.Yellow)]
    [InlineData(99, 100, "99%", StatisticsRules.Level.Yellow)]
    [InlineData(0, 200_000, "0%", StatisticsRules.Level.Red)]
    [InlineData(1, 3, "33%", StatisticsRules.Level.Yellow)]
    [InlineData(5, 0, "500%", StatisticsRules.Level.Green)]   // no capacity counts as 1
    public void The_filling_shows_as_a_cut_percent_red_under_30_yellow_under_100_green_full(long filling, long capacity, string percent, StatisticsRules.Level level)
    {
        // The share is not capped: 5 over a capacity of 0 is 5 over 1, which reads 500% and counts
        // as green.
        float m = StatisticsRules.Fill(filling, capacity);
        Assert.Equal(percent, StatisticsRules.Percent(m));
        Assert.Equal(level, StatisticsRules.FillLevel(m));
    }

    /// <summary>
    /// A limit belongs to the calmer colour: 36 of 60 is 0.6 and still yellow, 12 of 60 is 0.2 and
    /// already green. A negative or missing remainder and a whole of zero stand at 0.
    /// </summary>
    [Theory]
    [InlineData(45L, 60L, 0.75f, StatisticsRules.Level.Red)]
    [InlineData(30L, 60L, 0.5f, StatisticsRules.Level.Yellow)]
    [InlineData(6L, 60L, 0.1f, StatisticsRules.Level.Green)]
    [InlineData(36L, 60L, 0.6f, StatisticsRules.Level.Yellow)]
    [InlineData(12L, 60L, 0.2f, StatisticsRules.Level.Green)]
    [InlineData(-5L, 60L, 0f, StatisticsRules.Level.Green)]
    [InlineData(null, 60L, 0f, StatisticsRules.Level.Green)]
    [InlineData(10L, 0L, 0f, StatisticsRules.Level.Green)]
    public void A_dial_stands_at_the_share_left_red_over_60_percent_yellow_over_20(long? remaining, long whole, float x, StatisticsRules.Level level)
    {
        float dial = StatisticsRules.Dial(remaining, whole);
        Assert.Equal(x, dial, 5);
        Assert.Equal(level, StatisticsRules.DialLevel(dial));
    }

    [Fact]
    public void A_row_per_container_but_the_jungle_and_the_mine_in_the_maps_order()
    {
        var d = Open();
        Assert.Equal([ContainerType.HOME, ContainerType.DESERT, ContainerType.SEA, ContainerType.WAR, ContainerType.MOON, ContainerType.ASTEROID,
            ContainerType.UNDERWATER, ContainerType.SIBERIA, ContainerType.CAVE, ContainerType.MARS], d._locations.Select(r => r.type));
        // The jungle and the mine, which have no row above, have their place among the dials.
        Assert.Equal([LocationType.JUNGLE, LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE], d._researches.Select(r => r.Type));
    }

    [Fact]
    public void An_opened_container_shows_its_capacity_rate_and_filling_and_a_closed_one_grey_crosses()
    {
        // One pump and one barrel give the desert a rate of 10 and a capacity of 200,000, so
        // 50,000 fills a quarter: 25%, which is under 30 and red.
        LocationUtils.SetOpened(LocationType.DESERT, true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, 50_000, ContainerUtils.GetFullVolume(ContainerType.DESERT));
        // The sea is not opened and has no capacity of its own; the limit of 100 passed here is
        // what lets the 7 in.
        ContainerUtils.ChangeContainerProductsCount(ContainerType.SEA, 7, 100);
        var d = Open();
        var desert = Row(d, ContainerType.DESERT);
        Assert.Equal(("200K", "10", "25%"), (desert.capacityText!.Value, desert.speedText!.Value, desert.collectedPercent!.Value));
        Assert.Equal(d._red, desert.collectedPercent.Color);
        // No material means the normal look; a closed place carries the grey one.
        Assert.Null(desert.icon!.Material);
        Assert.Equal(0.25f, desert.Bar!.FillAmount, 5);
        // The drop rides at a quarter of the bar: a quarter of its run on from an empty one's.
        var place = (RectTransform)desert.OilTear!.Transform.Parent!;
        var home = (RectTransform)Row(d, ContainerType.HOME).OilTear!.Transform.Parent!;
        // The empty home row serves as the zero point, so the drop's own starting offset falls out
        // of the difference.
        Assert.Equal(0.25f * d._tearMoveDist, place.AnchoredPosition.X - home.AnchoredPosition.X, 3);

        // Not bought: three grey crosses, the grey look, and its bar still shows what it holds.
        var sea = Row(d, ContainerType.SEA);
        Assert.Equal(("x", "x", "x"), (sea.capacityText!.Value, sea.speedText!.Value, sea.collectedPercent!.Value));
        Assert.All(new[] { sea.capacityText, sea.speedText, sea.collectedPercent }, t => Assert.Equal(d._grey, t.Color));
        Assert.Same(d._greyMaterial, sea.icon!.Material);
        // 7 over no capacity (counted as 1): a full bar.
        Assert.Equal(1f, sea.Bar!.FillAmount);
    }

    [Fact]
    public void The_figures_show_the_oil_of_a_stroke_and_the_passive_income_and_follow_them_every_second()
    {
        LocationUtils.SetOpened(LocationType.DESERT, true);
        var d = Open();
        // An opened desert without upgrades adds nothing yet: 2 for a stroke and no passive
        // income.
        Assert.Equal(("2", "0"), (d._mining!.Value, d._autoMining!.Value));
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        MachineUpgradeUtils.AppendUpgrades(MachineUpgradeType.PUMP_WORKER, 1);
        // Slightly more than a second, so that a refresh falls inside it; the dialog is not opened
        // again.
        Host.Advance(1.05f);
        Assert.Equal(("4", "20"), (d._mining.Value, d._autoMining.Value));
    }

    [Fact]
    public void An_open_dialog_follows_each_row_every_second_and_a_place_bought_meanwhile_loses_its_crosses()
    {
        LocationUtils.SetOpened(LocationType.DESERT, true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        var d = Open();
        var desert = Row(d, ContainerType.DESERT);
        Assert.Equal(("200K", "10", "0%"), (desert.capacityText!.Value, desert.speedText!.Value, desert.collectedPercent!.Value));

        // Another pump and barrel and a filling, then a second: every text of the row moves on.
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 1);
        long volume = ContainerUtils.GetFullVolume(ContainerType.DESERT);
        // The change is half the volume less what is already there, which brings the tank to one
        // half: between 30 and 100 percent, so yellow.
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, volume / 2 - ContainerUtils.GetContainerFilling(ContainerType.DESERT), volume);
        Host.Advance(1.05f);
        // Read again after the wait, because the background pumps during that second too.
        long filling = ContainerUtils.GetContainerFilling(ContainerType.DESERT);
        Assert.Equal((TextUtilsShort(volume), TextUtilsShort(ContainerUtils.GetFullExtraction(ContainerType.DESERT)), StatisticsRules.Percent(StatisticsRules.Fill(filling, volume))),
            (desert.capacityText.Value, desert.speedText.Value, desert.collectedPercent.Value));
        // Guards the comparison above, which would also hold if the new barrel had changed
        // nothing.
        Assert.NotEqual("200K", desert.capacityText.Value);
        Assert.Equal(d._yellow, desert.collectedPercent.Color);

        // The sea bought while the dialog is open: its crosses give way to its figures.
        var sea = Row(d, ContainerType.SEA);
        // The cross must be there before the purchase, or its going away would prove nothing.
        Assert.Equal("x", sea.capacityText!.Value);
        LocationUtils.SetOpened(LocationType.SEA, true);
        LocationUpgradeUtils.AppendUpgrades(U.SEA_PLATFORM, 1);
        LocationUpgradeUtils.AppendUpgrades(U.SEA_TANKER, 1);
        Host.Advance(1.05f);
        Assert.Equal(TextUtilsShort(ContainerUtils.GetFullVolume(ContainerType.SEA)), sea.capacityText.Value);
        Assert.Equal(TextUtilsShort(ContainerUtils.GetFullExtraction(ContainerType.SEA)), sea.speedText!.Value);
        Assert.Null(sea.icon!.Material);
    }

    /// <summary>
    /// Expected texts go through the library's short format, so the checks above need no fixed
    /// figures.
    /// </summary>
    private static string TextUtilsShort(long value) => Vornsted.Gantrex.Library.Text.TextUtils.FormatShort(value);

    [Fact]
    public void The_dials_show_the_process_that_ends_first_against_its_whole_and_count_down_from_the_first_refresh()
    {
        // Taken once, so that all the start times below count from the same moment.
        long now = Clock.UtcTicks;
        foreach (var l in new[] { LocationType.LABORATORY, LocationType.MINE, LocationType.FORGE }) LocationUtils.SetOpened(l, true);
        var research = ResearchesContainer.GetAll()[0];
        // Fifteen minutes of an hour are gone, so 45 of 60 are left and the dial stands at 0.75,
        // in red.
        ResearchUtils.SetStartResearchTime(research.Type, now - 15 * Minute);
        // The pick plant (10 minutes) has 5 left; the big dynamite (30 minutes) 29.
        MineUtils.SetStartProductionTime(MineGameToolType.PICK, now - 5 * Minute);
        // Were the dial to follow this plant it would stand near 29 of 30, about 0.97; the 0.5
        // expected below comes from the pick, 5 of 10 minutes, which ends first.
        MineUtils.SetStartProductionTime(MineGameToolType.DYNAMITE_BIG, now - 1 * Minute);
        // Three quarters of an hour are gone and 15 of 60 minutes left: 0.25, just over the limit
        // for yellow.
        ForgeUtils.SetForgeStartTime(now - 45 * Minute);
        var d = Open();

        var lab = Dial(d, LocationType.LABORATORY);
        // The upper clock shows the share left and the lower one the rest, so the two add up to 1.
        Assert.Equal(0.75f, lab.ClocksUp!.FillAmount, 3);
        Assert.Equal(0.25f, lab.ClocksDown!.FillAmount, 3);
        Assert.Equal(d._red, lab.Timer!.Text!.GetComponent<Text>()!.Color);
        var mine = Dial(d, LocationType.MINE);
        Assert.Equal(0.5f, mine.ClocksUp!.FillAmount, 3);
        Assert.Equal(d._yellow, mine.Timer!.Text!.GetComponent<Text>()!.Color);
        var forge = Dial(d, LocationType.FORGE);
        Assert.Equal(0.25f, forge.ClocksUp!.FillAmount, 3);
        Assert.Equal(d._yellow, forge.Timer!.Text!.GetComponent<Text>()!.Color);
        // Started at the first refresh, a frame or two after "now".
        Assert.InRange(lab.Timer.DurationTicks, 45 * Minute - 1_000_000, 45 * Minute);
        // The margin of 1,000,000 ticks is a tenth of a second, enough for the frames between
        // setting the start times and the first refresh.
        Assert.InRange(forge.Timer!.DurationTicks, 15 * Minute - 1_000_000, 15 * Minute);

        // The countdowns run by themselves: a later refresh does not start them again.
        long started = lab.Timer.StartTimeTicks;
        // The clock jumps without running frames; the second after it brings the refresh that
        // redraws the dial. 45 less 9 leaves 36 minutes.
        Host.Clock.UtcTicks += 9 * Minute;
        Host.Advance(1.05f);
        // A restarted countdown would carry a new start time, even if the dial looked right.
        Assert.Equal(started, lab.Timer.StartTimeTicks);
        // 36 of 60 minutes left: yellow now.
        Assert.Equal(0.6f, lab.ClocksUp.FillAmount, 3);
        Assert.Equal(d._yellow, lab.Timer.Text!.GetComponent<Text>()!.Color);
    }

    [Fact]
    public void A_dial_of_a_closed_place_is_grey_with_a_cross_and_an_idle_one_stands_at_zero()
    {
        // Only the forge is opened and nothing runs in it, so one dialog shows both cases: the
        // closed laboratory and the idle forge.
        LocationUtils.SetOpened(LocationType.FORGE, true);
        var d = Open();
        var lab = Dial(d, LocationType.LABORATORY);
        Assert.Same(d._greyMaterial, lab.ClocksBG!.Material);
        Assert.Equal("x", lab.Timer!.Text!.GetComponent<Text>()!.Value);
        var forge = Dial(d, LocationType.FORGE);
        Assert.Null(forge.ClocksBG!.Material);
        // Idle means no time left: the upper clock is empty, the lower one full and the colour
        // green.
        Assert.Equal(0f, forge.ClocksUp!.FillAmount);
        Assert.Equal(1f, forge.ClocksDown!.FillAmount);
        Assert.Equal(d._green, forge.Timer!.Text!.GetComponent<Text>()!.Color);
        Assert.True(d.TimersSetUp);
    }

    [Fact]
    public void Opening_is_reported_once()
    {
        // The log must listen before the dialog opens to catch the event.
        using var analytics = new AnalyticsLog();
        Open();
        // Two refreshes pass, and neither may report the opening again.
        Host.Advance(2.05f);
        Assert.Single(analytics.Events, e => e.Name == StatisticsDialog.ShowEvent);
    }

    /// <summary>
    /// Puts a digging site at a chosen share of its time. A share of 0.25 sets the start a quarter
    /// of the duration back; 1.5 sets it so far back that the digging ended half a duration ago.
    /// </summary>
    private static void Dig(DiamondExtractionPlace place, double shareDone)
    {
        LocationUpgradeUtils.AppendUpgrades(DiamondExtractionPlacesContainer.GetMainUpgrade(place), 1);
        LocationUpgradeUtils.AppendUpgrades(DiamondExtractionPlacesContainer.GetSecondaryUpgrade(place), 1);
        // Read after both upgrades are in, so the start time rests on the duration that holds from
        // then on.
        long duration = DiamondExtractionUtils.DurationTicks(place);
        Vornsted.Gantrex.Library.App.Context.DataHelper.SetLong(DiamondExtractionUtils.EXTRACTION_START_TIME_ + place, Clock.UtcTicks - (long)(duration * shareDone));
    }

    [Fact]
    public void The_jungle_dial_follows_its_digging_site_and_stands_at_zero_once_one_is_done()
    {
        LocationUtils.SetOpened(LocationType.JUNGLE, true);
        Dig(DiamondExtractionPlace.WELL, 0.25);
        var d = Open();
        var jungle = Dial(d, LocationType.JUNGLE);
        // A quarter is done, so 0.75 is left. Two decimals are enough, since the clock moves on
        // while the dialog opens.
        Assert.Equal(0.75f, jungle.ClocksUp!.FillAmount, 2);
        Assert.Equal(d._red, jungle.Timer!.Text!.GetComponent<Text>()!.Color);
        // The first dialog is closed and given a frame to go, so that the next opening starts
        // fresh.
        d.Hide();
        Host.Step();

        // The well still has about three quarters to go, yet the finished trailer decides: the
        // dial drops to 0 and turns green.
        Dig(DiamondExtractionPlace.TRAILER, 1.5);
        d = Open();
        jungle = Dial(d, LocationType.JUNGLE);
        Assert.Equal(0f, jungle.ClocksUp!.FillAmount);
        Assert.Equal(d._green, jungle.Timer!.Text!.GetComponent<Text>()!.Color);
    }
}
