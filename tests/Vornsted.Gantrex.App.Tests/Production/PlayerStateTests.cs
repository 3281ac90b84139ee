using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Production;

public sealed class PlayerStateTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly List<string> _sounds = new();
    private readonly EventLog _events = new(
        MessengerKeys.MONEY_CHANGED, MessengerKeys.PRODUCTS_CHANGED, MessengerKeys.DIAMONDS_CHANGED, MessengerKeys.RUBIES_CHANGED,
        MessengerKeys.TAX_CHANGED, MessengerKeys.DETAILS_VALUE_CHANGED, MessengerKeys.MINED_RUBIES_VALUE_CHANGED);

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real delegate and not
    /// the recorder that the constructor installs.
    /// </summary>
    private readonly Action<string, float> _realSound = PlayerState.PlaySound;

    public PlayerStateTests()
    {
        PlayerState.PlaySound = (name, volume) => _sounds.Add($"{name}@{volume}");
    }

    public void Dispose()
    {
        _events.Dispose();
        // PlaySound is static, so the recorder would otherwise go on catching sounds after this
        // test.
        PlayerState.PlaySound = _realSound;
        _game.Dispose();
    }

    private static (double Total, double Change, float Delay) Payload(Bundle b)
        => (b.Get<double>(MessengerKeys.UPDATED_VALUE), b.Get<double>(MessengerKeys.CHANGE_VALUE), b.Get<float>(MessengerKeys.DELAY_VALUE));

    /// <summary>
    /// A null sound marks a silent balance. Each append passes a delay of 0.5, which the theory
    /// expects to find again in the event's payload.
    /// </summary>
    public static TheoryData<string, Func<double, double>, Func<double>, string, string?, string?> Balances => new()
    {
        // event, append, read, key, sound for a gain, sound for a spend
        { MessengerKeys.MONEY_CHANGED, c => PlayerState.AppendMoneyCount(c, "test", 0.5f), PlayerState.GetMoneyCount, PlayerState.MONEY, "money_up@0.4", "buy@0.4" },
        { MessengerKeys.DIAMONDS_CHANGED, c => PlayerState.AppendDiamondsCount(c, "test", 0.5f), PlayerState.GetDiamondsCount, PlayerState.DIAMONDS, "money_up@0.4", "buy@0.4" },
        { MessengerKeys.PRODUCTS_CHANGED, c => PlayerState.AppendProductsCount(c, 0.5f), PlayerState.GetProductsCount, PlayerState.PRODUCTS, null, null },
        { MessengerKeys.RUBIES_CHANGED, c => PlayerState.AppendRubiesCount(c, "test", 0.5f), PlayerState.GetRubiesCount, PlayerState.RUBIES, null, null },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void An_append_stores_the_total_announces_it_with_typed_payload_and_picks_its_sound(
        string eventKey, Func<double, double> append, Func<double> read, string key, string? gainSound, string? spendSound)
    {
        // An append returns the new total and not the change: 0 + 10 gives 10, then 10 - 6 gives
        // 4.
        Assert.Equal(10, append(10));
        Assert.Equal(4, append(-6));
        Assert.Equal(4, read());
        // Looks at the stored record itself, so a getter that answered from some other place would
        // not be enough.
        Assert.Equal(4, Context.DataHelper.Get<HashedDouble>(key)!.Value);

        // The whole list is compared, so a second event for one append, or one for another
        // balance, fails too.
        Assert.Equal(new[] { eventKey, eventKey }, _events.Events.Select(e => e.Key));
        Assert.Equal((10.0, 10.0, 0.5f), Payload(_events.Events[0].Bundle));
        Assert.Equal((4.0, -6.0, 0.5f), Payload(_events.Events[1].Bundle));
        // Readers take the values with the types the balances send.
        Assert.IsType<double>(_events.Events[0].Bundle.Get<object>(MessengerKeys.UPDATED_VALUE));
        Assert.IsType<double>(_events.Events[0].Bundle.Get<object>(MessengerKeys.CHANGE_VALUE));
        Assert.IsType<float>(_events.Events[0].Bundle.Get<object>(MessengerKeys.DELAY_VALUE));
        // Nulls are dropped first, which leaves an empty list for the silent balances: they must
        // play nothing at all.
        Assert.Equal(new[] { gainSound, spendSound }.Where(s => s is not null), _sounds);
    }

    [Fact]
    public void Highest_money_only_grows_and_a_gain_of_0_on_a_fresh_store_writes_none()
    {
        // A change of 0 counts as a gain: the event and the gain sound still go out, but 0 does
        // not beat the highest money so far, so no record is made.
        PlayerState.AppendMoneyCount(0, "c", 0);
        Assert.Equal(new[] { "money_up@0.4" }, _sounds);
        Assert.Equal((0.0, 0.0, 0f), Payload(_events.Events.Single().Bundle));
        // Asks for the record and not for its number, because a number could not tell a missing
        // record from a stored 0.
        Assert.Null(Context.DataHelper.Get<HashedDouble>(PlayerState.MONEY_MAX));

        PlayerState.AppendMoneyCount(10, "c", 0);
        Assert.Equal(10, Context.DataHelper.GetDouble(PlayerState.MONEY_MAX));
        PlayerState.AppendMoneyCount(190, "c", 0);
        Assert.Equal(200, Context.DataHelper.GetDouble(PlayerState.MONEY_MAX));

        _events.Events.Clear();
        _sounds.Clear();
        // Money is not held at 0: 200 - 500 gives -300, and the highest value keeps its 200.
        Assert.Equal(-300, PlayerState.AppendMoneyCount(-500, "c", 0));
        Assert.Equal((-300.0, -500.0, 0f), Payload(_events.Events.Single().Bundle));
        Assert.Equal(new[] { "buy@0.4" }, _sounds);
        Assert.Equal(200, Context.DataHelper.GetDouble(PlayerState.MONEY_MAX));

        // A gain that ends below the record leaves it alone: -300 + 100 is -200, still under 200.
        PlayerState.AppendMoneyCount(100, "c", 0);
        Assert.Equal(200, Context.DataHelper.GetDouble(PlayerState.MONEY_MAX));
    }

    [Fact]
    public void Diamonds_down_to_0_sound_as_a_spend()
    {
        PlayerState.AppendDiamondsCount(5, "c", 0);
        _sounds.Clear();
        // The sign of the change picks the sound, not the total that is left, so 5 - 5 = 0 still
        // plays buy.
        Assert.Equal(0, PlayerState.AppendDiamondsCount(-5, "c", 0));
        PlayerState.AppendDiamondsCount(1, "c", 0);
        Assert.Equal(new[] { "buy@0.4", "money_up@0.4" }, _sounds);
    }

    [Fact]
    public void Money_sounds_reach_the_sound_player_on_the_effects_group()
    {
        // Takes the fixture's recorder off again so that the sounds travel to Context.SoundPlayer.
        PlayerState.PlaySound = _realSound;
        PlayerState.AppendMoneyCount(5, "c", 0);
        var gain = Context.SoundPlayer.Sources[0];
        Assert.Equal(("money_up", 0.4f, true), (gain.Clip?.Name, gain.Volume, gain.IsPlaying));
        PlayerState.AppendMoneyCount(-5, "c", 0);
        // The latest sound is found at index 0 again, and NotSame below shows that the spend got
        // its own source instead of taking over the gain's.
        var spend = Context.SoundPlayer.Sources[0];
        Assert.Equal(("buy", 0.4f), (spend.Clip?.Name, spend.Volume));
        Assert.NotSame(gain, spend);
    }

    [Fact]
    public void Tax_is_announced_with_its_stored_total_but_always_reads_0()
    {
        PlayerState.AppendTaxCount(5, 1f);
        Assert.Equal((5.0, 5.0, 1f), Payload(_events.Events.Single().Bundle));
        Assert.Equal(0, PlayerState.GetTaxCount());
        // Read straight from the store, because the getter answers 0 and would hide the 5 kept
        // under this key.
        Assert.Equal(5, Context.DataHelper.GetDouble(PlayerState.TAX));
        Assert.Empty(_sounds);
    }

    [Fact]
    public void Details_show_at_once_and_mined_rubies_send_no_payload()
    {
        // A starting total of 10 makes the total and the change differ in the next payload, 13
        // against 3, so swapped values would be noticed.
        PlayerState.AppendDetailsCount(10);
        _events.Events.Clear();
        Assert.Equal(13, PlayerState.AppendDetailsCount(3));
        Assert.Equal(MessengerKeys.DETAILS_VALUE_CHANGED, _events.Events.Single().Key);
        Assert.Equal((13.0, 3.0, 0f), Payload(_events.Events.Single().Bundle));

        _events.Events.Clear();
        Assert.Equal(3, PlayerState.AppendMinedRubiesCount(3));
        Assert.Equal(MessengerKeys.MINED_RUBIES_VALUE_CHANGED, _events.Events.Single().Key);
        // The shared empty bundle carries no total, so a listener to this event has to call
        // GetMinedRubiesCount for it.
        Assert.Same(Messenger.EMPTY_BUNDLE, _events.Events.Single().Bundle);
        Assert.Equal(3, PlayerState.GetMinedRubiesCount());
        Assert.Empty(_sounds);
    }

    [Fact]
    public void A_damaged_balance_is_reset_and_the_append_goes_on_from_0_with_its_event_and_sound()
    {
        PlayerState.AppendMoneyCount(50, "c", 0);
        _events.Events.Clear();
        _sounds.Clear();
        // Get hands out the live record, so setting its value here bypasses the append that
        // normally changes it.
        Context.DataHelper.Get<HashedDouble>(PlayerState.MONEY)!.Value = 1e12; // changed behind the store's back

        // The damaged value is thrown away and the earlier 50 is not recovered: 0 + 1 gives 1, not
        // 51.
        Assert.Equal(1, PlayerState.AppendMoneyCount(1, "c", 0));
        Assert.Equal((1.0, 1.0, 0f), Payload(_events.Events.Single().Bundle!));
        Assert.Equal(new[] { "money_up@0.4" }, _sounds);
        Assert.Equal(1, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void Balances_are_saved_and_every_listener_has_the_total_before_the_append_returns()
    {
        // Starts at -1 so that a listener that was not called cannot be mistaken for one that read
        // 0.
        double seen = -1;
        // Reading the balance inside the handler shows that the total is stored before the
        // broadcast. The delegate is kept in a variable so that the same one can be removed
        // afterwards.
        Messenger.BroadcastBundleHandler h = b => seen = PlayerState.GetProductsCount();
        Messenger.AddListener(MessengerKeys.PRODUCTS_CHANGED, h);
        PlayerState.AppendProductsCount(7.5, 0);
        Messenger.RemoveListener(MessengerKeys.PRODUCTS_CHANGED, h);
        Assert.Equal(7.5, seen);

        // Pausing the host is the step that saves here; the row is then read from the SQLite
        // container and not through the getter.
        _game.Host.Pause();
        var container = (SqliteDataContainer)Context.DataHelper.Data!;
        Assert.Equal(7.5, container.GetData<HashedDouble>().Single(r => r.PrefName == PlayerState.PRODUCTS).Value);
    }
}
