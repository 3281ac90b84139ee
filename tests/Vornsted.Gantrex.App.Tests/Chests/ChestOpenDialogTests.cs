/*
 * Drives the chest dialog through taps, keys and direct calls over a real save, and checks what is
 * paid, when, and how often. Opening a chest removes it from its slot or stock and stores its set
 * of prizes. The set is paid only when it is taken, by closing the dialog or by moving on to the
 * next chest, and the stored set is then cleared. Tests read Holdings before and after and compare
 * the gain. The field runs the game, so frames must be stepped or settled before the dialog's
 * state is read.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>The open dialog at home, worked by mouse over a save file: opening, taking, every way of closing, the diamond series.</summary>
public sealed class ChestOpenDialogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with its own field.
    /// </summary>
    private readonly ChestField _field = new();

    /// <summary>
    /// The random overrides are static, so they are cleared here along with the field; a test that
    /// failed midway must not leave its draws to the next.
    /// </summary>
    public void Dispose()
    {
        GameRandom.IntOverride = null;
        GameRandom.FloatOverride = null;
        _field.Dispose();
    }

    private GameHost Game => _field.Game;

    // A bronze set of picks, 1,000 oil and a silver part (a = 0, b = 0, the oil at 1,000, SILVER, PART_03).
    private static ScriptedRandom BronzePicksAndOil() => new ScriptedRandom().Ints(101, 0, 0).Floats(1_000f).Ints(6, 2).Ints(15, 3);

    /// <summary>
    /// The silver part has no field in Holdings, so a test that cares about it reads its own key in
    /// the save.
    /// </summary>
    private static readonly Holdings BronzeGain = Holdings.None with { Picks = 1, Products = 1_000 };

    /// <summary>
    /// The ways a player can leave an opened chest; all of them must end in the same single
    /// payment.
    /// </summary>
    public enum Closing { TakeButton, OpenButtonAgain, CloseButton, TapBeside, BackKey }

    /// <summary>
    /// Carries out one way of closing and then runs a frame, so the caller can check at once that
    /// the dialog is gone.
    /// </summary>
    private void Close(ChestOpenDialog dialog, Closing way)
    {
        switch (way)
        {
            case Closing.TakeButton: _field.Tap(dialog.View!._takeButton!); break;
            // Once the chest is open the same action takes the set instead of opening another.
            case Closing.OpenButtonAgain: dialog.OpenAction(); break;
            case Closing.CloseButton: _field.Tap(dialog._closeButton!); break;
            // The dimmed screen below the panel.
            case Closing.TapBeside: _field.Host.Tap(new Vector2(20, 940)); break;
            case Closing.BackKey: _field.Host.PressKey(Input.BackKey); break;
        }
        _field.Step();
    }

    [Theory]
    [InlineData(Closing.TakeButton)]
    [InlineData(Closing.OpenButtonAgain)]
    [InlineData(Closing.CloseButton)]
    [InlineData(Closing.TapBeside)]
    [InlineData(Closing.BackKey)]
    public void However_an_opened_chest_is_closed_its_set_is_paid_once(Closing way)
    {
        using var random = BronzePicksAndOil();
        ChestField.ReadySlot(1, ChestType.BRONZE);
        var before = Holdings.Read();
        var dialog = _field.OpenSlot(1);
        _field.Tap(dialog._openButton!).Settle();
        Assert.True(dialog.Opened);
        // Opening alone pays nothing: the prizes are on screen and stored, but the holdings have
        // not moved.
        Assert.Equal(Holdings.None, before.Gain(Holdings.Read()));

        Close(dialog, way);
        Assert.False(EngineObject.IsAlive(dialog));
        Assert.Equal(BronzeGain, before.Gain(Holdings.Read()));
        // Read from the save file, not from memory, so these checks also prove that the payment
        // was written.
        Assert.Equal(1, Game.FileLong("ConstructorUtils.HAVE_PART_SILVER_PART_03"));
        // An emptied stored set is what keeps the chest from being shown and paid again later.
        Assert.Equal("", Game.FileString(ChestUtils.OPENED_SET));
        Assert.Equal(1_000, Game.FileDouble("PlayerState.PRODUCTS"));
        Assert.Equal(ChestType.NONE, ChestUtils.GetSlotChest(1));
        // Nothing pays twice: a second close of the same dialog finds nothing left.
        dialog.Hide();
        Assert.Equal(BronzeGain, before.Gain(Holdings.Read()));
    }

    [Fact]
    public void Closed_before_opening_nothing_is_spent_or_paid()
    {
        // One chest in a slot and one in the diamond stock, since the two are held in different
        // places and both must survive a close.
        ChestField.ReadySlot(1, ChestType.GOLD);
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        var before = Holdings.Read();
        _field.Tap(_field.OpenSlot(1)._closeButton!).Step();
        _field.Tap(ChestField.Registry.ShowChestOpenDialog(0, ChestType.DIAMOND)._closeButton!).Step();
        // Holdings counts diamond chests as well, so equality also shows that the stock still has
        // its one.
        Assert.Equal(before, Holdings.Read());
        Assert.Equal(ChestType.GOLD, ChestUtils.GetSlotChest(1));
        Assert.Empty(ChestField.OpenDialogs);
    }

    [Fact]
    public void The_relabelled_open_button_only_takes_it_opens_no_second_chest()
    {
        using var analytics = new AnalyticsLog();
        using var random = BronzePicksAndOil();
        ChestUtils.AddChests(ChestType.DIAMOND, 2);
        var dialog = ChestField.Registry.ShowChestOpenDialog(0, ChestType.DIAMOND);
        _field.Step(2);
        // The first call opens: the stock goes from 2 to 1 and the button's label changes to take.
        dialog.OpenAction();
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.Equal("wheel_of_fortune_take", dialog._openButtonLabel!.Term);
        // The first of these two calls takes the set and the second finds a finished dialog. With
        // a chest still in stock, a wrong reopening would show as a count of 0.
        dialog.OpenAction();
        dialog.OpenAction();
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.Single(analytics.Events, e => e.Name == "chest_collect");
        Assert.Equal(1, Game.FileLong("PackUtils_pack_count_DIAMOND"));
    }

    [Fact]
    public void A_slot_emptied_meanwhile_opens_nothing()
    {
        ChestField.ReadySlot(2, ChestType.SILVER);
        var dialog = _field.OpenSlot(2);
        // Empties the slot behind the open dialog, so the dialog still offers a chest that no
        // longer exists.
        ChestUtils.SetChestSlot(ChestType.NONE, 2);
        var before = Holdings.Read();
        // The action must look at the slot again; trusting what the dialog showed would give away
        // a set for nothing.
        dialog.OpenAction();
        _field.Step();
        Assert.False(EngineObject.IsAlive(dialog));
        Assert.Null(ChestUtils.GetOpenedChest());
        Assert.Equal(before, Holdings.Read());
    }

    [Fact]
    public void Three_diamond_chests_make_a_series_each_set_paid_by_one_chest()
    {
        using var analytics = new AnalyticsLog();
        // Traced through: 3 held, opening leaves 2 and offers next, next leaves 1 and offers only
        // take. The last chest stays in stock for another opening.
        ChestUtils.AddChests(ChestType.DIAMOND, 3);
        var dialog = ChestField.Registry.ShowChestOpenDialog(0, ChestType.DIAMOND);
        _field.Step(2);
        _field.Tap(dialog._openButton!).Settle();
        var view = dialog.View!;
        Assert.Equal(ChestType.DIAMOND, view.Type);
        Assert.Equal(2, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.True(view._nextButton!.GameObject.ActiveSelf);
        Assert.False(view._takeButton!.GameObject.ActiveSelf);
        Assert.True(view._countObject!.GameObject.ActiveSelf);
        Assert.Equal("2 more", view._countObject.Value);
        // Kept now because moving to the next chest pays this set and replaces the stored one.
        var set1 = ChestUtils.GetOpenedChest()!;

        var beforeNext = Holdings.Read();
        _field.Tap(view._nextButton).Settle();
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        var set2 = ChestUtils.GetOpenedChest()!;
        Assert.NotEqual(set1.Encode(), set2.Encode());
        // Next also takes a chest from stock, 2 to 1, which would show as a Diamond gain of -1. It
        // is zeroed because it is a cost and not part of the set.
        Assert.True(Credited(set1, beforeNext.Gain(Holdings.Read()) with { Diamond = 0 }));
        Assert.False(view._nextButton.GameObject.ActiveSelf);
        Assert.True(view._takeButton.GameObject.ActiveSelf);
        Assert.False(view._countObject.GameObject.ActiveSelf);

        var beforeTake = Holdings.Read();
        _field.Tap(view._takeButton).Step();
        Assert.False(EngineObject.IsAlive(dialog));
        // Taking the last set uses no chest, so the Diamond field is compared as it stands.
        Assert.True(Credited(set2, beforeTake.Gain(Holdings.Read())));
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.Equal(1, Game.FileLong("PackUtils_pack_count_DIAMOND"));
        // Two sets were paid, yet the whole series reports a single collect event and a pack count
        // of 1.
        Assert.Single(analytics.Events, e => e.Name == "chest_collect");
    }

    [Fact]
    public void A_second_next_before_the_new_set_takes_no_chest_and_pays_nothing_more()
    {
        // Four chests leave 3 after opening, enough for two further sets before next stops being
        // offered.
        ChestUtils.AddChests(ChestType.DIAMOND, 4);
        var dialog = ChestField.Registry.ShowChestOpenDialog(0, ChestType.DIAMOND);
        _field.Step(2);
        dialog.OpenAction();
        _field.Settle();
        var view = dialog.View!;
        var set1 = ChestUtils.GetOpenedChest()!;
        var before = Holdings.Read();
        // Something over the dialog holds the next set back.
        var cover = ChestField.Registry.ShowOneButtonDialog("case_dialog_title", "case_dialog_title", null);
        _field.Step();
        // The first call pays the current set. The repeat and the click arrive before a new set
        // exists, so they must find nothing to pay.
        view.Next();
        view.Next();
        view._nextButton!.Click();
        _field.Settle(3f);
        Assert.True(Credited(set1, before.Gain(Holdings.Read())), set1.Encode() + " / " + before.Gain(Holdings.Read()));
        // Still 3 held and no stored set: the old one is paid and the next chest is not yet
        // opened.
        Assert.Equal(3, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.Null(ChestUtils.GetOpenedChest());

        // With the cover gone the pending next goes ahead by itself, once: 3 becomes 2 although
        // next was pressed three times.
        cover.Hide();
        _field.Settle(2f);
        Assert.Equal(2, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.NotNull(ChestUtils.GetOpenedChest());
        view.Next();
        _field.Settle();
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        // One left: next is offered no more.
        Assert.False(view.OffersNext);
        // Calling next when it is not offered does nothing, so the last chest is not taken.
        view.Next();
        _field.Settle();
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
    }

    [Fact]
    public void Closing_between_two_chests_of_a_series_leaves_the_next_chest_held()
    {
        ChestUtils.AddChests(ChestType.DIAMOND, 3);
        var dialog = ChestField.Registry.ShowChestOpenDialog(0, ChestType.DIAMOND);
        _field.Step(2);
        dialog.OpenAction();
        var cover = ChestField.Registry.ShowOneButtonDialog("case_dialog_title", "case_dialog_title", null);
        _field.Step();
        // Pays the first set and leaves the next one pending behind the cover; hiding the dialog
        // must then cancel it.
        dialog.View!.Next();
        dialog.Hide();
        cover.Hide();
        _field.Settle(3f);
        // Only the first chest was spent, 3 to 2, even after the cover is gone and three seconds
        // have passed.
        Assert.Equal(2, ChestUtils.GetChestsCount(ChestType.DIAMOND));
        Assert.Null(ChestUtils.GetOpenedChest());
    }

    [Fact]
    public void A_waiting_dialog_counts_down_and_turns_ready_at_zero()
    {
        ChestUtils.SetChestSlot(ChestType.GOLD, 1);
        // Ticks are 100 nanoseconds, so 3 x 10,000,000 puts the ready time three seconds ahead.
        ChestUtils.SetChestSlotTime(Clock.UtcTicks + 3 * 10_000_000, 1);
        var dialog = _field.OpenSlot(1);
        Assert.False(dialog.Ready);
        Assert.True(dialog._notReadyObjects!.ActiveSelf);
        Assert.False(dialog._readyObjects!.ActiveSelf);
        Assert.Equal("00:02", dialog._countdown!.Text!.ShownText);
        // Too early: the call is ignored and the chest stays in its slot.
        dialog.OpenAction();
        Assert.Equal(ChestType.GOLD, ChestUtils.GetSlotChest(1));
        // Just past the three seconds, so the open dialog must turn ready without being shown
        // again.
        _field.Host.Advance(3.2f);
        Assert.True(dialog.Ready);
        Assert.True(dialog._readyObjects.ActiveSelf);
        Assert.False(dialog._notReadyObjects.ActiveSelf);
        dialog.OpenAction();
        Assert.True(dialog.Opened);
        Assert.Equal(ChestType.GOLD, ChestUtils.GetOpenedChest()!.Kind);
    }

    [Fact]
    public void The_waiting_dialogs_video_opens_the_chest_15_minutes_sooner_and_closes()
    {
        var ads = new FakeAds();
        // An hour away, well beyond the time the video saves, so the chest is still waiting after
        // the shortcut.
        long ready = Clock.UtcTicks + ChestField.Hour;
        ChestUtils.SetChestSlot(ChestType.SILVER, 3);
        ChestUtils.SetChestSlotTime(ready, 3);
        var dialog = _field.OpenSlot(3);
        _field.Tap(dialog._videoButton!);
        Assert.Equal("open_chests_dialog", ads.Shown.Single());
        ads.Watch();
        _field.Step();
        // Exactly the speed-up is taken off the stored ready time; it is not counted from the
        // moment of watching.
        Assert.Equal(ready - ChestSetup.SpeedUpTicks, Game.FileLong("CASE_SLOT_3_TIME"));
        Assert.False(EngineObject.IsAlive(dialog));
        ads.Skip();
    }

    [Fact]
    public void An_opened_chest_shows_its_stored_set_and_is_announced()
    {
        using var sounds = new SoundLog();
        using var opened = new EventLog(MessengerKeys.CHEST_OPENED);
        ChestField.ReadySlot(1, ChestType.GOLD);
        var dialog = _field.OpenSlot(1);
        dialog.OpenAction();
        _field.Settle();
        var set = ChestUtils.GetOpenedChest()!;
        // Compares in order, so the tiles must show the stored rolls in the same sequence and not
        // just the same prizes.
        Assert.Equal(set.Prizes, dialog.View!.Prizes.Select(p => p.Roll));
        Assert.Contains("open_box", sounds.Names);
        Assert.Single(opened.Events);
        Assert.False(dialog._infoObject!.ActiveSelf);
        Assert.True(dialog._openObject!.ActiveSelf);
        // Arrived is read from the effect above each prize, so a tile still on its way in would
        // fail.
        Assert.All(dialog.View.Prizes, p => Assert.True(p.GetComponentInParent<ChestPrizeEffect>()!.Arrived));
        // Every tile has come to rest on its own place.
        Assert.All(dialog.View.Prizes, p => Assert.Equal(Vector3.Zero, p.Transform.LocalPosition));
    }

    [Fact]
    public void A_chest_opened_but_not_taken_comes_back_before_any_other()
    {
        ChestField.ReadySlot(1, ChestType.BRONZE);
        ChestField.ReadySlot(2, ChestType.GOLD);
        // Opens the bronze chest without a dialog, which leaves a stored set that nobody has
        // taken.
        var set = ChestUtils.Open(1, ChestType.NONE)!;
        // Asks for slot 2 but gets the bronze set, because an untaken set has to be settled first;
        // the gold chest must not be spent.
        var dialog = _field.OpenSlot(2);
        Assert.True(dialog.Opened);
        Assert.Equal(ChestType.BRONZE, dialog.Type);
        Assert.Equal(set.Prizes, dialog.View!.Prizes.Select(p => p.Roll));
        Assert.Equal(ChestType.GOLD, ChestUtils.GetSlotChest(2));
    }

    // What a set should have added, tile by tile (parts are stored, a duplicate part pays a ruby).
    private static bool Credited(OpenedChest set, Holdings gain)
    {
        var expected = Holdings.None;
        foreach (var p in set.Prizes)
        {
            expected = p.Type switch
            {
                PrizeType.Money => expected with { Money = expected.Money + p.Amount },
                PrizeType.Oil => expected with { Products = expected.Products + p.Amount },
                PrizeType.DiamondsRuby => expected with { Rubies = expected.Rubies + p.Amount },
                PrizeType.GoldTokens => expected with { GoldTokens = expected.GoldTokens + p.Amount },
                PrizeType.SilverTokens => expected with { SilverTokens = expected.SilverTokens + p.Amount },
                PrizeType.Picks => expected with { Picks = expected.Picks + p.Amount },
                PrizeType.SmallDynamites => expected with { SmallDynamites = expected.SmallDynamites + p.Amount },
                PrizeType.BigDynamites => expected with { BigDynamites = expected.BigDynamites + p.Amount },
                _ => expected,
            };
        }
        // A part drawn twice pays its ruby instead.
        var rubies = gain.Rubies - expected.Rubies;
        return gain with { Rubies = expected.Rubies } == expected && rubies >= 0;
    }
}
