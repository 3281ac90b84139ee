/*
 * A small scene holding only a canvas lets each test create the counter it needs over a fresh
 * save. Tests change balances through the game's own append calls, which store the new value and
 * send a change event with a delay, then advance game time and read the displayed value or text.
 * The order matters: a balance stored before the counter exists shows at once, while a later
 * change waits for its delay and then runs up over about a second. Events built by hand cover
 * payloads without a change.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Hud;

/// <summary>The panels' counters in a scene of their own over a save file: they show the stored balance, then follow its change events.</summary>
public sealed class ResourceCounterTests : IDisposable
{
    /// <summary>
    /// The scene is only registered here; the constructor loads it, which creates the canvas that
    /// Root then finds.
    /// </summary>
    private readonly GameHost _game = new(registerScenes: () => Scenes.Register(1, "counters", () => Canvas.Create("Panels")));
    private RectTransform Root => EngineObject.FindObjectOfType<Canvas>()!.RectTransform;

    public ResourceCounterTests() => _game.Load("counters");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The configure action is handed to the creation call, so settings such as the token type
    /// belong to making the counter. One frame then runs, after which it shows the stored balance.
    /// </summary>
    private T Counter<T>(Action<T>? configure = null) where T : PlayerStateCounterController, new()
    {
        var counter = CounterViews.Create(Root, typeof(T).Name, Resources.LoadSprite("coin"), configure);
        _game.Host.Step();
        return counter;
    }

    private static string Shown(PlayerStateCounterController c) => c.GetComponent<Text>()!.Value;

    /// <summary>
    /// Each row holds functions and not finished counters, because xUnit reads this data before the
    /// test's scene exists. The last value is the exact text before the number, which for details
    /// and tokens is a single space.
    /// </summary>
    public static TheoryData<string, Func<RectTransform, PlayerStateCounterController>, Action<double>, string> Kinds => new()
    {
        // kind, make, append with delay 0, prefix
        { "money", r => CounterViews.Create<MoneyCounter>(r, "c", Resources.LoadSprite("coin")), c => PlayerState.AppendMoneyCount(c, "test", 0), "" },
        { "diamonds", r => CounterViews.Create<DiamondsCounter>(r, "c", Resources.LoadSprite("gem")), c => PlayerState.AppendDiamondsCount(c, "test", 0), "" },
        { "rubies", r => CounterViews.Create<RubiesCounter>(r, "c", Resources.LoadSprite("gem")), c => PlayerState.AppendRubiesCount(c, "test", 0), "" },
        { "products", r => CounterViews.Create<ProductsCounter>(r, "c", Resources.LoadSprite("oil_drum")), c => PlayerState.AppendProductsCount(c, 0), "" },
        { "details", r => CounterViews.Create<DetailsCounter>(r, "c", Resources.LoadSprite("gear")), c => PlayerState.AppendDetailsCount(c), " " },
        { "silver", r => CounterViews.Create<TokensCounter>(r, "c", Resources.LoadSprite("coin"), t => t._type = TokenType.Silver), c => CasinoUtils.AppendTokensAmount(c, TokenType.Silver), " " },
        { "gold", r => CounterViews.Create<TokensCounter>(r, "c", Resources.LoadSprite("coin"), t => t._type = TokenType.Gold), c => CasinoUtils.AppendTokensAmount(c, TokenType.Gold), " " },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_stored_balance_at_once_and_runs_to_each_change(string kind, Func<RectTransform, PlayerStateCounterController> make,
        Action<double> append, string prefix)
    {
        // Stored before the counter is made, so the first frame must show 1.5K in full, without a
        // run from zero.
        append(1_500);
        var counter = make(Root);
        _game.Host.Step();
        Assert.Equal(prefix + TextUtils.FormatShort(1_500), Shown(counter));

        append(2_000);
        _game.Host.Step();
        // After one frame the run towards 1,500 + 2,000 = 3,500 must not be finished; 1.05 seconds
        // later it must be.
        Assert.NotEqual(prefix + TextUtils.FormatShort(3_500), Shown(counter));
        _game.Host.Advance(1.05f);
        // Written as a plain condition so that a failure names the kind of counter.
        Assert.True(prefix + TextUtils.FormatShort(3_500) == Shown(counter), kind);
    }

    [Fact]
    public void A_change_waits_for_its_delay_of_game_time_then_runs_for_about_a_second()
    {
        PlayerState.AppendMoneyCount(1_000, "test", 0);
        var money = Counter<MoneyCounter>();
        PlayerState.AppendMoneyCount(500, "test", 1.5f);
        // The delay is 1.5 seconds. At 1.45 nothing has moved, at 1.75 the run is under way and
        // the value lies strictly between both balances, and at 2.75 it has reached 1,500.
        _game.Host.Advance(1.45f);
        Assert.Equal(1_000, money.Counter!.DisplayedValue);
        _game.Host.Advance(0.3f);
        Assert.InRange(money.Counter.DisplayedValue, 1_000.01, 1_499.99);
        _game.Host.Advance(1f);
        Assert.Equal(1_500, money.Counter.DisplayedValue);
        Assert.Equal("1.5K", Shown(money));
    }

    [Fact]
    public void A_change_sent_with_a_negative_delay_shows_only_after_the_counter_is_enabled_again()
    {
        PlayerState.AppendMoneyCount(800, "test", 0);
        var money = Counter<MoneyCounter>();
        // The balance falls to 500 in the save at once, but a delay of -1 schedules nothing on the
        // counter, which still shows 800 after three seconds.
        PlayerState.AppendMoneyCount(-300, "test", -1);
        _game.Host.Advance(3f);
        Assert.Equal(800, money.Counter!.DisplayedValue);

        money.GameObject.SetActive(false);
        // Switching on reads the stored balance again, which is how the held-back change comes to
        // be shown.
        money.GameObject.SetActive(true);
        _game.Host.Step();
        Assert.Equal(500, money.Counter.DisplayedValue);
    }

    [Fact]
    public void Overlapping_changes_add_up_each_when_its_own_delay_ends()
    {
        var products = Counter<ProductsCounter>();
        // The first change waits two seconds and the second starts at once. At 1.2 seconds only
        // the 50 has arrived; at 3.2 both runs are over and the sum is 150.
        PlayerState.AppendProductsCount(100, 2f);
        PlayerState.AppendProductsCount(50, 0);
        _game.Host.Advance(1.2f);
        Assert.Equal(50, products.Counter!.DisplayedValue);
        _game.Host.Advance(2f);
        Assert.Equal(150, products.Counter.DisplayedValue);
    }

    [Fact]
    public void An_event_without_a_change_leaves_the_counter_where_it_is()
    {
        PlayerState.AppendDiamondsCount(7, "test", 0);
        var diamonds = Counter<DiamondsCounter>();
        // The payload has a new value and a delay but no amount of change, and the second event
        // has no payload. Neither may move the counter, not even to the 99 it names.
        Messenger.Broadcast(MessengerKeys.DIAMONDS_CHANGED, new Bundle().Set(MessengerKeys.UPDATED_VALUE, 99.0).Set(MessengerKeys.DELAY_VALUE, 0f));
        Messenger.Broadcast(MessengerKeys.DIAMONDS_CHANGED);
        _game.Host.Advance(1.5f);
        Assert.Equal(7, diamonds.Counter!.DisplayedValue);
        Assert.False(diamonds.Counter.IsRunning);
    }

    [Fact]
    public void A_token_counter_follows_its_own_kind_only_and_shows_whole_tokens()
    {
        CasinoUtils.AppendTokensAmount(12.7, TokenType.Silver);
        // The type is set while the counter is created, so it reads the silver balance from the
        // start; 12.7 is cut to 12, not rounded to 13.
        var silver = Counter<TokensCounter>(t => t._type = TokenType.Silver);
        Assert.Equal(" 12", Shown(silver));
        CasinoUtils.AppendTokensAmount(40, TokenType.Gold);
        _game.Host.Advance(1.5f);
        Assert.Equal(12, silver.Counter!.DisplayedValue);
        // The fraction stays in the save: 12.7 + 8 = 20.7, shown as 20. The gold added before
        // plays no part.
        CasinoUtils.AppendTokensAmount(8, TokenType.Silver);
        _game.Host.Advance(1.5f);
        Assert.Equal(20, silver.Counter.DisplayedValue);
    }

    [Fact]
    public void A_counter_switched_off_and_on_during_a_delay_shows_the_stored_balance_and_never_the_change_twice()
    {
        var rubies = Counter<RubiesCounter>();
        PlayerState.AppendRubiesCount(1, "pump", 1.2f);
        // Halfway through the 1.2 second delay the counter is switched off. When it comes on it
        // reads 1 from the save, and the waiting change must be dropped or it would show 2 later.
        _game.Host.Advance(0.6f);
        rubies.GameObject.SetActive(false);
        _game.Host.Step();
        rubies.GameObject.SetActive(true);
        _game.Host.Step();
        Assert.Equal(1, rubies.Counter!.DisplayedValue);
        _game.Host.Advance(2f);
        Assert.Equal(1, rubies.Counter.DisplayedValue);
        // Switched off it misses what happens meanwhile, and reads it back when it comes on.
        rubies.GameObject.SetActive(false);
        PlayerState.AppendRubiesCount(4, "test", 0);
        rubies.GameObject.SetActive(true);
        _game.Host.Advance(1.5f);
        Assert.Equal(5, rubies.Counter.DisplayedValue);
    }

    [Fact]
    public void The_tax_counter_renews_its_sign_before_each_change_shows()
    {
        var tax = Counter<TaxCounter>();
        Assert.Equal("", tax.Prefix);
        var handlerSawPrefix = new List<string>();
        // A payload listener added after the counter runs after its sign was renewed.
        Messenger.BroadcastBundleHandler probe = _ => handlerSawPrefix.Add(tax.Prefix);
        // The messenger is shared, so the finally block removes this listener even if an assertion
        // fails. That also leaves the counter's own as the one to be gone in the last check.
        Messenger.AddListener(MessengerKeys.TAX_CHANGED, probe);
        try
        {
            PlayerState.AppendTaxCount(30, 0);
            _game.Host.Advance(1.5f);
            // The stored tax is never read as owed (it always reads 0), so no minus sign appears.
            Assert.Equal("30", Shown(tax));
            // A single empty entry shows both that the event came once and that the sign was
            // already renewed when this listener ran.
            Assert.Equal(new[] { "" }, handlerSawPrefix);
        }
        finally { Messenger.RemoveListener(MessengerKeys.TAX_CHANGED, probe); }
        // Switching the counter off must take its listener away, or the messenger would go on
        // calling a counter that is not in use.
        tax.GameObject.SetActive(false);
        Assert.Equal(0, Messenger.ListenerCount(MessengerKeys.TAX_CHANGED));
    }

    [Fact]
    public void The_group_switches_its_two_more_buttons_off_for_good()
    {
        var group = new GameObject("Counters").AddComponent<UiCounters>();
        group._moreMoney = Button.Create(Root, "MoreMoney", new System.Numerics.Vector2(40, 40));
        group._moreDiamondsButton = Button.Create(Root, "MoreDiamonds", new System.Numerics.Vector2(40, 40));
        // The buttons are assigned before the first frame, so the group has them when it starts
        // and switches them off.
        _game.Host.Step(2);
        Assert.False(group._moreMoney.GameObject.ActiveSelf);
        Assert.False(group._moreDiamondsButton.GameObject.ActiveSelf);
    }
}
