/*
 * Spins the wheel dialog with a scripted random source and a simulated clock, then compares
 * tokens, prizes and dialog state with what the script should give. The casino wheel takes a
 * silver token a spin, while the daily and map wheels are free or paid for by a watched sponsor
 * break. The flow is to open the dialog, step the host so it is up, press StartWheel, advance time
 * until the wheel stops and read the saved counts. StartWheel serves as both the start and the
 * take button, so what a press does depends on whether a prize is waiting. The passive extraction
 * rate is static state shared with other code, so it is set before a test and restored after it.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The wheel of fortune at the casino, as the day's free spin and as the map's paid spin.</summary>
public class WheelTests : IDisposable
{
    /// <summary>
    /// With the rate pinned at 7, the money tile is worth 7,000 and the oil tile 3,500, so amounts
    /// can be compared as constants. xUnit builds a new instance for each test case, so this runs
    /// before every one.
    /// </summary>
    public WheelTests() => GameBalanceUtils.PassiveExtraction = () => 7;

    /// <summary>
    /// Puts the default back because the hook is static and would otherwise carry the pinned 7 into
    /// other test classes.
    /// </summary>
    public void Dispose() => GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;

    /// <summary>
    /// The money tile's worth under the pinned rate of 7; the oil tile is expected to hold half of
    /// it.
    /// </summary>
    private const double DiamondPrice = 7_000;

    /// <summary>
    /// Opens the casino wheel and runs one host step, so a test starts with a dialog that has been
    /// through a frame.
    /// </summary>
    private static WheelDialog Casino(CasinoFixture casino)
    {
        var wheel = casino.Registry.ShowCasinoWheelDialog();
        casino.Host.Step();
        return wheel;
    }

    /// <summary>What a prize of this kind raises, read from the save.</summary>
    private static double Held(PrizeType type) => type switch
    {
        PrizeType.Money => PlayerState.GetMoneyCount(),
        PrizeType.Oil => PlayerState.GetProductsCount(),
        PrizeType.Picks => MineUtils.GetPicksAmount(),
        PrizeType.SmallDynamites => MineUtils.GetSmallDynamitesAmount(),
        PrizeType.BigDynamites => MineUtils.GetBigDynamitesAmount(),
        PrizeType.Case => ChestUtils.GetChestsCount(ChestType.DIAMOND),
        _ => 0,
    };

    /// <summary>
    /// Pairs each of the eight segments with both direction draws, -1 and 0, which makes 16 cases.
    /// </summary>
    public static IEnumerable<object[]> Segments()
    {
        for (int k = 0; k < 8; k++)
            foreach (int direction in new[] { -1, 0 })
                yield return new object[] { k, direction };
    }

    [Theory]
    [MemberData(nameof(Segments))]
    public void The_tile_that_stops_under_the_pointer_is_the_one_credited_turning_either_way(int segment, int direction)
    {
        // The draws from eight decide the segment and the other draw the turning direction, so the
        // stopping tile is known before the spin.
        using var random = new ScriptedRandom().Ints(8, segment).Ints(1, direction);
        using var casino = new CasinoFixture(silver: 3);
        var wheel = Casino(casino);
        var tiles = wheel.Prizes.ToArray();
        // Read before the spin, because the prize is credited as the wheel stops and the check
        // needs the earlier counts.
        var before = tiles.Select(t => Held(t.Type)).ToArray();
        wheel.StartWheel();
        // The token goes when the spin starts, not when it ends: 3 becomes 2 while the wheel is
        // still turning.
        Assert.Equal(2, CasinoFixture.Silver);
        casino.Host.Advance(CasinoSetup.WheelTurnTime + 0.1f);
        Assert.False(wheel.Turning);
        // Taking off the segment's own angle leaves only whole turns. The rest must be five full
        // ones, 5 x 360 = 1800 degrees, negative when the direction draw is -1 and positive when
        // it is 0.
        float turns = wheel._wheel!.LocalRotation - segment * CasinoSetup.WheelSegmentDegrees;
        Assert.Equal(direction == -1 ? -1800f : 1800f, turns, 2);

        var pointer = ((RectTransform)wheel.Transform.Find("Panel")!.Find("Pointer")!).CanvasCenter;
        // Finds the winner by screen position, the tile whose centre is nearest the pointer, so
        // the check does not lean on the wheel's own index. A wheel that turned the wrong way for
        // its segment would fail here even if EndPrize were right.
        var under = tiles.OrderBy(t => Vector2.Distance(((RectTransform)t.Transform).CanvasCenter, pointer)).First();
        Assert.Same(tiles[segment], under);
        var type = under.Type;
        // The skull pays nothing and leaves no prize waiting, so the checks on the end prize and
        // its icon do not apply.
        if (type == PrizeType.Skull)
        {
            Assert.False(wheel.PrizeWaiting);
            return;
        }
        Assert.Equal(segment, wheel.EndPrize);
        Assert.Same(under.Icon!.Sprite, wheel._prizeIcon!.Sprite);
        // Credited when the wheel stopped (a part waits to be taken); nothing else changed.
        for (int k = 0; k < tiles.Length; k++)
        {
            // Works by kind, not by tile: a tile sharing the winner's kind reads the same saved
            // count, so it is expected to have risen too. A part adds nothing here because it is
            // held only once taken.
            double expected = before[k] + (tiles[k].Type == type && type != PrizeType.ConstructorPart ? tiles[k].Amount : 0);
            Assert.Equal(expected, Held(tiles[k].Type));
        }
        if (type == PrizeType.Money) Assert.Equal(DiamondPrice, under.Amount);
        if (type == PrizeType.Oil) Assert.Equal(DiamondPrice / 2, under.Amount);
    }

    [Fact]
    public void One_silver_token_spins_once_and_leaves_none_so_the_next_press_only_shows_the_toast()
    {
        // Segment 7 is the money tile, whose payout shows up directly in the money count.
        using var random = new ScriptedRandom().Ints(8, 7);
        using var casino = new CasinoFixture(silver: 1);
        var wheel = Casino(casino);
        wheel.StartWheel();
        Assert.Equal(0, CasinoFixture.Silver);
        Assert.False(wheel._priceParent!.ActiveSelf);
        // The prize is already in the save at this point, although the button now offers to take
        // it.
        casino.Until(() => wheel.PrizeWaiting);
        Assert.Equal(TermKeys.WheelOfFortuneTake, wheel._startButtonBottomLabel!.Term);
        Assert.Equal(DiamondPrice, PlayerState.GetMoneyCount());
        // With a prize waiting, this press only takes it and brings the price and the start label
        // back. It does not try to spin, so no toast is due yet.
        wheel.StartWheel();
        Assert.False(wheel.PrizeWaiting);
        Assert.True(wheel._priceParent.ActiveSelf);
        Assert.Equal(TermKeys.CommonTextStart, wheel._startButtonBottomLabel.Term);
        // Now nothing is waiting and there are 0 tokens, so the press ends in the toast instead of
        // a turn.
        wheel.StartWheel();
        Assert.False(wheel.Turning);
        Assert.Equal(TermKeys.CasinoNoTokensMessage, wheel.ToastTerm);
        // Lets a second pass to show that neither the take nor the refused press credits the 7,000
        // again.
        casino.Host.Advance(1f);
        Assert.Equal(DiamondPrice, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void The_skull_hides_both_starts_and_closes_the_wheel_after_its_effect_keeping_the_token()
    {
        // Segment 4 is the skull on the casino wheel.
        using var random = new ScriptedRandom().Ints(8, 4);
        using var casino = new CasinoFixture(silver: 5);
        var wheel = Casino(casino);
        wheel.StartWheel();
        casino.Host.Advance(CasinoSetup.WheelTurnTime + 0.1f);
        // Both buttons are hidden while the dialog is still visible, so no press can start another
        // spin during the skull's effect.
        Assert.False(wheel.StartButton!.GameObject.ActiveSelf);
        Assert.False(wheel._startButtonBottom!.GameObject.ActiveSelf);
        Assert.True(wheel.Visible);
        casino.Host.Advance(3f);
        Assert.True(wheel._looseToast!.ActiveSelf);
        // The dialog goes away by itself after the toast, without a click from the test.
        casino.Until(() => !EngineObject.IsAlive(wheel));
        // The skull's spin still costs its one token, 5 to 4, and the other four are untouched.
        Assert.Equal(4, CasinoFixture.Silver);
        Assert.Equal(0, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void A_part_won_at_the_casino_is_held_when_taken_and_the_tiles_are_drawn_anew_while_money_keeps_them()
    {
        // Two spins are scripted: segment 7, money, and then segment 6, a constructor part.
        using var random = new ScriptedRandom().Ints(8, 7, 6);
        using var casino = new CasinoFixture(silver: 5);
        var wheel = Casino(casino);
        // A copy of the tile objects as first drawn. It is needed because the wheel's own list
        // changes later, and the two checks below compare object by object.
        var tiles = wheel.Prizes.ToArray();
        wheel.StartWheel();
        casino.Until(() => wheel.PrizeWaiting);
        // Takes the money. The same eight tiles must remain, which also keeps tiles[6] valid for
        // the second spin.
        wheel.StartWheel();
        casino.Host.Advance(1f);
        Assert.Equal(tiles, wheel.Prizes);

        wheel.StartWheel();
        casino.Until(() => wheel.PrizeWaiting);
        var part = tiles[6];
        Assert.Equal(PrizeType.ConstructorPart, part.Type);
        // Unlike money, a part is not held while it waits; it takes the press below and its flight
        // to store it.
        Assert.False(ConstructorPartPrize.IsHeld(part.ConsType, part.PartType));
        wheel.StartWheel();
        casino.Host.Advance(3f);
        Assert.True(ConstructorPartPrize.IsHeld(part.ConsType, part.PartType));
        Assert.Equal(8, wheel.Prizes.Count);
        // Not one of the eight tiles may be an object from the first draw, so a wheel that swapped
        // only the won tile would fail.
        Assert.All(wheel.Prizes, t => Assert.DoesNotContain(t, tiles));
        Assert.True(wheel.StartButton!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The ways a part's flight is ended early: the daily wheel goes as soon as the part is taken,
    /// while the casino wheel is closed, or its scene left, with the part in the air.
    /// </summary>
    public enum PartWay { DailyTake, CasinoCloseInFlight, CasinoSceneChangeInFlight }

    // Flying prize icons still on screen (the template's own stays hidden inside the dialog).
    private static int FlyingIcons() => EngineObject.FindObjectsOfType<Image>().Count(i => i.GameObject.Name.StartsWith("PrizeMoving") && i.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData(PartWay.DailyTake)]
    [InlineData(PartWay.CasinoCloseInFlight)]
    [InlineData(PartWay.CasinoSceneChangeInFlight)]
    public void A_part_whose_flight_the_wheel_cuts_short_is_held_and_its_icon_goes_with_the_wheel(PartWay way)
    {
        bool daily = way == PartWay.DailyTake;
        // The part sits on segment 2 of the daily wheel and on segment 6 of the casino wheel.
        using var random = new ScriptedRandom().Ints(8, daily ? 2 : 6);
        using var casino = new CasinoFixture(silver: 5);
        var wheel = daily ? casino.Registry.ShowDailyWheelDialog()! : casino.Registry.ShowCasinoWheelDialog();
        casino.Host.Step();
        wheel.StartWheel();
        casino.Until(() => wheel.PrizeWaiting);
        var part = wheel.Prizes[daily ? 2 : 6];
        Assert.Equal(PrizeType.ConstructorPart, part.Type);
        wheel.StartWheel();
        if (!daily)
        {
            // 0.3 seconds lands inside the flight, which the next check confirms before it is cut
            // short.
            casino.Host.Advance(0.3f);
            Assert.True(wheel.PartFlying);
            // Nothing to tap while the part flies: a spin now would turn on tiles about to be drawn anew.
            Assert.False(wheel.StartButton!.GameObject.ActiveSelf);
            Assert.False(wheel._startButtonBottom!.GameObject.ActiveSelf);
            if (way == PartWay.CasinoCloseInFlight) wheel._newCloseButton!.Click();
            else casino.Game.Load(CasinoFixture.HomeScene);
        }
        // Either destroyed or merely hidden will do here, since the three ways need not end the
        // dialog alike.
        Assert.False(EngineObject.IsAlive(wheel) && wheel.Visible);
        // Long enough for a leftover flight to finish, so an icon that outlived its wheel would be
        // counted below.
        casino.Host.Advance(5f);
        Assert.True(ConstructorPartPrize.IsHeld(part.ConsType, part.PartType));
        Assert.Equal(0, FlyingIcons());
        // The daily spin costs no silver, so 5 stay; the casino spin leaves 4.
        Assert.Equal(daily ? 5 : 4, CasinoFixture.Silver);
    }

    [Fact]
    public void The_first_daily_spin_leaves_the_paid_spins_alone_and_the_map_wheel_uses_one_up()
    {
        using var casino = new CasinoFixture();
        var ads = new FakeAds();
        // Both daily spins land on segment 0, a single pick.
        using var random = new ScriptedRandom().Ints(8, 0, 0);
        var daily = casino.Registry.ShowDailyWheelDialog()!;
        casino.Host.Step();
        Assert.Equal((WheelPlace.Daily, true), (daily.Place, daily.FirstDaily));
        Assert.False(daily._counterParents[0].ActiveSelf);
        Assert.False(daily._priceParent!.ActiveSelf);
        daily.StartWheel();
        Assert.Equal(0, SessionUtils.GetWheelAdsWatchedAmount());
        // One spin an opening.
        casino.Host.Advance(CasinoSetup.WheelTurnTime + 0.1f);
        Assert.Equal(1, MineUtils.GetPicksAmount());
        // The one spin of this opening is used, so the press closes the dialog instead of turning.
        daily.StartWheel();
        Assert.False(EngineObject.IsAlive(daily) && daily.Visible);
        // The free turn of the day is spent, so asking again returns null rather than a dialog.
        Assert.Null(casino.Registry.ShowDailyWheelDialog());

        // The map's wheel wants a sponsor break; a break that does not pay opens nothing.
        casino.Registry.ShowMapWheelDialog();
        Assert.Equal(new[] { "wheel" }, ads.Shown);
        // A skipped break earns no paid spin, so no wheel may open.
        ads.Skip();
        Assert.Null(casino.Open<WheelDialog>());
        casino.Registry.ShowMapWheelDialog();
        ads.Watch();
        var map = casino.Open<WheelDialog>()!;
        Assert.Equal((WheelPlace.Daily, false), (map.Place, map.FirstDaily));
        // Watching stores one paid spin. Opening the wheel does not use it; only starting the spin
        // does.
        Assert.Equal(1, SessionUtils.GetWheelAdsWatchedAmount());
        // Closed before its spin, it keeps the paid spin for the next opening, without a new break.
        map._newCloseButton!.Click();
        casino.Registry.ShowMapWheelDialog();
        // Still two breaks, one skipped and one watched: the stored spin opens the wheel without a
        // third.
        Assert.Equal(2, ads.Shown.Count);
        map = casino.Open<WheelDialog>()!;
        casino.Host.Step();
        map.StartWheel();
        Assert.Equal(0, SessionUtils.GetWheelAdsWatchedAmount());
    }

    [Fact]
    public void A_daily_wheel_gives_one_spin_an_opening_even_when_the_skull_took_it()
    {
        // Segment 1 is the skull. The 0 behind it is a pick, which would be drawn and credited if
        // the second press wrongly spun.
        using var random = new ScriptedRandom().Ints(8, 1, 0);
        using var casino = new CasinoFixture();
        // Two stored spins let the map wheel open without a break and show that exactly one is
        // used, 2 to 1.
        SessionUtils.AddWheelAdsWatched(2);
        casino.Registry.ShowMapWheelDialog();
        var wheel = casino.Open<WheelDialog>()!;
        casino.Host.Step();
        wheel.StartWheel();
        casino.Host.Advance(CasinoSetup.WheelTurnTime + 0.1f);
        Assert.Equal(PrizeType.Skull, wheel.Prizes[1].Type);
        wheel.StartWheel();
        Assert.False(wheel.Turning);
        Assert.Equal(1, SessionUtils.GetWheelAdsWatchedAmount());
        casino.Until(() => !EngineObject.IsAlive(wheel));
        // No pick was gained, so the scripted second draw never became a prize.
        Assert.Equal(0, MineUtils.GetPicksAmount());
    }

    /// <summary>
    /// The edges of the date rule. Almost 24 hours within one date is not due, while one second
    /// across midnight is. The same day and month a year later is due, so comparing the day alone
    /// would not be enough.
    /// </summary>
    public static IEnumerable<object[]> Dates => new[]
    {
        // last turn, now, due
        new object[] { new DateTime(2025, 3, 5, 10, 0, 0), new DateTime(2026, 3, 5, 9, 0, 0), true },
        new object[] { new DateTime(2026, 3, 5, 0, 0, 1), new DateTime(2026, 3, 5, 23, 59, 59), false },
        new object[] { new DateTime(2026, 3, 4, 23, 59, 59), new DateTime(2026, 3, 5, 0, 0, 0), true },
        new object[] { DateTime.MinValue, new DateTime(2027, 1, 1, 12, 0, 0), true },
        // A clock set back gives no extra turn.
        new object[] { new DateTime(2026, 4, 5, 8, 0, 0), new DateTime(2026, 3, 5, 8, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void The_daily_wheel_is_due_once_a_utc_date_the_year_counting_too(DateTime last, DateTime now, bool due)
    {
        using var casino = new CasinoFixture();
        casino.Host.Clock.UtcTicks = DateTime.SpecifyKind(now, DateTimeKind.Utc).Ticks;
        // Set after the fixture is up, so the case's own last turn is the value that counts.
        SessionUtils_SetLast(last.Ticks);
        Assert.Equal(due, DailyWheel.IsDue());
        Assert.Equal(due, casino.Registry.ShowDailyWheelDialog() is not null);
        // Opening the dialog already uses up the day's turn; no spin is needed for that.
        if (due) Assert.False(DailyWheel.IsDue());
    }

    /// <summary>
    /// Writes the last turn as ticks straight into the save, bypassing the code that normally
    /// records it.
    /// </summary>
    private static void SessionUtils_SetLast(long ticks) => Library.App.Context.DataHelper.SetLong(SessionUtils.WHEEL_TURNED_LAST_TIME, ticks);

    [Fact]
    public void Home_opens_the_free_wheel_on_its_first_visit_of_a_day_once_the_catalogue_was_shown()
    {
        // A last turn of 0 ticks is DateTime.MinValue, so the wheel is due from the start and only
        // the tutorial flag can hold it back.
        using var casino = new CasinoFixture(seed: () => SessionUtils_SetLast(0));
        casino.Game.Load(CasinoFixture.HomeScene);
        Assert.Null(casino.Open<WheelDialog>());
        TutorialUtils.SetTutorialShown(TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION, true, false);
        casino.Game.Load(CasinoFixture.HomeScene);
        Assert.Equal(WheelPlace.Daily, casino.Open<WheelDialog>()!.Place);
        // A second visit on the same date opens nothing, because the visit before it used the
        // turn.
        casino.Game.Load(CasinoFixture.HomeScene);
        Assert.Null(casino.Open<WheelDialog>());
        // A full day later is a new date whatever the starting hour, so the wheel is due again.
        casino.Host.Clock.Advance(TimeSpan.FromDays(1));
        casino.Game.Load(CasinoFixture.HomeScene);
        Assert.NotNull(casino.Open<WheelDialog>());
    }
}
