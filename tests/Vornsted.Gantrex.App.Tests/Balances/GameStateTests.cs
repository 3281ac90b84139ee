/*
 * Drives GameStateController and the static GameStateUtils and BonusesUtils in a hosted game whose
 * clock is moved by hand. An offer test plants a start time or leaves it unset, enables a
 * controller, then compares the messages collected in _heard with the stored state. The offer
 * lives in stored data rather than in the controller, so a new controller carries on where a
 * destroyed one stopped.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Balances;

public sealed class GameStateTests : IDisposable
{
    private const long Day = GameStateUtils.ONE_DAY_TICKS;
    private const long Second = TimeSpan.TicksPerSecond;
    private readonly GameHost _game = new();
    private readonly List<string> _heard = new();
    /// <summary>
    /// Kept in fields because Dispose has to remove the same delegate instances that the
    /// constructor added.
    /// </summary>
    private readonly Messenger.BroadcastHandler _onStart, _onEnd;

    public GameStateTests()
    {
        _onStart = () => _heard.Add("start");
        _onEnd = () => _heard.Add("end");
        Messenger.AddListener(MessengerKeys.CPECIAL_OFFER_START, _onStart);
        Messenger.AddListener(MessengerKeys.CPECIAL_OFFER_END, _onEnd);
    }

    public void Dispose()
    {
        Messenger.RemoveListener(MessengerKeys.CPECIAL_OFFER_START, _onStart);
        Messenger.RemoveListener(MessengerKeys.CPECIAL_OFFER_END, _onEnd);
        _game.Dispose();
    }

    private ManualClock Clock => _game.Host.Clock;

    private GameStateController Enable() => new GameObject("GameState").AddComponent<GameStateController>();

    [Fact]
    public void A_fresh_game_starts_an_offer_at_once_and_the_next_scene_finds_it_running()
    {
        long now = Clock.UtcTicks;
        var first = Enable();
        Assert.Equal(new[] { "start" }, _heard);
        Assert.Equal((now, now + Day), (GameStateUtils.GetLastSpecialOfferStartTime(), GameStateUtils.GetLastSpecialOfferEndTime()));
        Assert.False(GameStateUtils.IsSpecialOfferEndMessageProcessed());
        Assert.True(GameStateUtils.IsSpecialOfferActive());

        // The first controller goes and a frame passes before the next is enabled; the stored
        // start time alone must keep a second "start" from being sent.
        EngineObject.Destroy(first.GameObject);
        _game.Host.Step();
        Enable();
        Assert.Equal(new[] { "start" }, _heard);
    }

    [Fact]
    public void A_running_offer_announces_its_end_when_the_day_is_over()
    {
        // The offer has ten seconds left, so 9.5 seconds pass in silence and one more second
        // crosses the end.
        GameStateUtils.SetLstSpecialOfferStartTime(Clock.UtcTicks - Day + 10 * Second);
        Enable();
        _game.Host.Advance(9.5f);
        Assert.Empty(_heard);
        _game.Host.Advance(1f);
        Assert.Equal(new[] { "end" }, _heard);
    }

    [Fact]
    public void After_an_offer_its_end_is_noted_and_a_new_one_waits_six_days()
    {
        // Started four days ago, so it ended three days ago: past its end but inside the six-day
        // wait, hence no message either way.
        GameStateUtils.SetLstSpecialOfferStartTime(Clock.UtcTicks - Day - 3 * Day);
        var c = Enable();
        Assert.True(GameStateUtils.IsSpecialOfferEndMessageProcessed());
        Assert.Empty(_heard);
        EngineObject.Destroy(c.GameObject);
        _game.Host.Step();

        Clock.UtcTicks = GameStateUtils.GetLastSpecialOfferEndTime() + GameStateUtils.SIX_DAYS_TICKS;
        // Switched off at once, so the start heard below comes from the controller enabled after
        // the clock has moved on.
        Enable().GameObject.SetActive(false);
        Assert.Empty(_heard); // exactly six days: not yet
        Clock.UtcTicks += Second;
        Enable();
        Assert.Equal(new[] { "start" }, _heard);
        Assert.Equal(Clock.UtcTicks, GameStateUtils.GetLastSpecialOfferStartTime());
        Assert.False(GameStateUtils.IsSpecialOfferEndMessageProcessed());
    }

    [Fact]
    public void Offer_times_sales_and_save_time()
    {
        GameStateUtils.SetLstSpecialOfferStartTime(1000);
        // The end is the start plus one day of 864,000,000,000 ticks.
        Assert.Equal(864_000_001_000, GameStateUtils.GetLastSpecialOfferEndTime());
        GameStateUtils.AppendSalesCount();
        GameStateUtils.AppendSalesCount();
        Assert.Equal(2, GameStateUtils.GetBankSalesCount());
        GameStateUtils.SetSaveTime();
        Assert.Equal(Clock.UtcTicks, GameStateUtils.GetSaveTime().Ticks);
        _game.WaitForWriter();
        Assert.Equal(2L, _game.ReadFile("HashedLong", GameStateUtils.BANK_SALES));
    }

    [Theory]
    [InlineData(-5, 0, 0)]      // stored as 0
    [InlineData(30, 50, 0)]     // never below 0
    [InlineData(600, 45, 555)]
    public void Bonus_seconds_left(long set, long used, long left)
    {
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, set);
        BonusesUtils.UpdateTimeLeft(Bonuses.AUTO, used);
        Assert.Equal(left, BonusesUtils.GetTimeLeft(Bonuses.AUTO));
        Assert.Equal(left, _game.Data.GetLong("BonusesUtils.TIME_LEFT_TIME_AUTO"));
        // Time is stored per bonus, so setting AUTO leaves X2 at 0.
        Assert.Equal(0, BonusesUtils.GetTimeLeft(Bonuses.X2));
    }
}
