/*
 * Checks the strokes a location makes by itself while the auto bonus runs, and the bonus seconds
 * they cost. A listener on PRODUCTS_CHANGED records the game time and oil of each change, and the
 * tests derive the rhythm and amounts from that list. Bonuses are set before a location is
 * entered, because the location works from what it finds at its start. The remaining seconds are
 * read after leaving for another location.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.LocationScenes;

public sealed class AutomaticPumpingTests : IDisposable
{
    private readonly LocationGame _game = new();
    private readonly List<(double At, double Oil)> _strokes = new();
    /// <summary>
    /// Kept in a field so that Dispose can remove the very delegate that was added.
    /// </summary>
    private readonly Messenger.BroadcastBundleHandler _onProducts;

    /// <summary>
    /// Subscribing here, before a test enters a location, makes sure that the stroke made on entry
    /// is recorded.
    /// </summary>
    public AutomaticPumpingTests()
    {
        _onProducts = b => _strokes.Add((GameTime.Time, b.Get<double>(MessengerKeys.CHANGE_VALUE)));
        Messenger.AddListener(MessengerKeys.PRODUCTS_CHANGED, _onProducts);
    }

    public void Dispose()
    {
        // Messenger is static, so a listener left behind would go on collecting strokes from later
        // tests.
        Messenger.RemoveListener(MessengerKeys.PRODUCTS_CHANGED, _onProducts);
        _game.Dispose();
    }

    private static void Bonus(Bonuses b, long seconds) => BonusesUtils.SetTimeLeft(b, seconds);

    [Fact]
    public void Five_seconds_of_auto_and_three_of_speed_up_pump_fast_then_slow_then_stop_and_leaving_after_60_s_costs_5_s()
    {
        Bonus(Bonuses.AUTO, 5);
        Bonus(Bonuses.SPEED_UP, 3);
        Bonus(Bonuses.X2, 100);
        Bonus(Bonuses.X3, 0);
        _game.Enter(LocationType.DESERT);
        // Stroke times are measured from the first stroke, which is already in the list when Enter
        // returns.
        double start = _strokes[0].At;
        _game.Host.Advance(60);

        var times = _strokes.Select(s => s.At - start).ToList();
        // Gap i runs from stroke i to stroke i + 1, so there is one gap fewer than strokes, and
        // the filters below use the same index.
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        const float frame = 1f / 60;
        // Half the period while the speed-up lasts, the whole period after, nothing once auto ran out.
        Assert.All(gaps.Where((_, i) => times[i + 1] < 3f), g => Assert.InRange(g, CommonLocationController.AUTO_PERIOD / 2 - 0.001f, CommonLocationController.AUTO_PERIOD / 2 + frame));
        Assert.All(gaps.Where((_, i) => times[i] > 3f + frame), g => Assert.InRange(g, CommonLocationController.AUTO_PERIOD - 0.001f, CommonLocationController.AUTO_PERIOD + frame));
        // Twelve or thirteen strokes in three seconds put them about a quarter of a second apart.
        Assert.InRange(times.Count(t => t < 3f), 12, 13);
        Assert.InRange(times[^1], 4.5f, 5f);
        // Every stroke is the pump's oil with the x2 multiplier still running, in whole units.
        Assert.All(_strokes, s => Assert.Equal(Math.Truncate(MachineUtils.GetMachineExtraction()), s.Oil));
        Assert.Equal(Bonuses.X2, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal(Math.Truncate(MachineUtils.GetMachineExtraction()) * _strokes.Count, PlayerState.GetProductsCount());

        _game.Enter(LocationType.MAP);
        // Time is charged only while auto runs: 60 s were spent here but auto lasted 5, so X2
        // falls from 100 to 95.
        Assert.Equal((0L, 0L, 95L), (BonusesUtils.GetTimeLeft(Bonuses.AUTO), BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP), BonusesUtils.GetTimeLeft(Bonuses.X2)));
    }

    [Fact]
    public void Without_auto_there_is_no_stroke_and_the_bonuses_lose_nothing()
    {
        Bonus(Bonuses.X2, 100);
        _game.Enter(LocationType.SEA);
        _game.Host.Advance(30);
        _game.Enter(LocationType.WAR);
        Assert.Empty(_strokes);
        Assert.Equal(100, BonusesUtils.GetTimeLeft(Bonuses.X2));
    }

    [Fact]
    public void The_multiplier_follows_the_bonuses_read_at_the_start()
    {
        Bonus(Bonuses.AUTO, 3);
        Bonus(Bonuses.X3, 1);
        _game.Enter(LocationType.SEA);
        var x3 = _strokes[0].Oil;
        _game.Host.Advance(2);
        Assert.Equal(Bonuses.X1, BonusesUtils.GetCurrentMultiplier());
        // X3 lasts one second and auto three, so the last stroke comes after the multiplier has
        // dropped to X1. An opening stroke of 30, for example, would end as 10.
        Assert.Equal(x3 / 3, _strokes[^1].Oil);
    }

    [Fact]
    public void Home_leaves_the_pumping_to_its_own_bonus_panel()
    {
        Bonus(Bonuses.AUTO, 50);
        var home = _game.Enter(LocationType.HOME);
        var pump = EngineObject.FindObjectOfType<MachineExtractionController>()!;
        int viewStrokes = 0;
        // Attached after entering, so this counter misses a stroke made on entry. The comparison
        // below leaves out recorded strokes up to 0.02 s, a little more than one frame, for the
        // same reason.
        pump.GetActiveMachine()!.Stroked += () => viewStrokes++;
        _game.Host.Advance(3);
        // Every stroke at home is the pump's own, worked by the panel; the location controller counts no time there.
        Assert.Equal(0f, home.TimeSpent);
        Assert.InRange(viewStrokes, 5, 7);
        Assert.Equal(viewStrokes, _strokes.Count(s => s.At > 0.02));
        _game.Enter(LocationType.MAP);
        // Only the panel's own countdown took seconds off (about 3), not the location controller as well.
        Assert.InRange(BonusesUtils.GetTimeLeft(Bonuses.AUTO), 46, 47);
    }
}
