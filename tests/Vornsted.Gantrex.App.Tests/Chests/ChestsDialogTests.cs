/*
 * Works the chests dialog as a player would, through taps on its rows, and checks each result on
 * screen and in the save data. A chest goes from an inventory row into a slot, and from a ready
 * slot to the open dialog; free chests skip both and open when a video's reward arrives. The store
 * changes ahead of the picture, so several tests look at the state in the middle of a flight or a
 * video. Ready times are moved by setting the clock, followed by a step or two so that the rows
 * notice.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Chests;

/// <summary>The chests dialog at home, worked by mouse over a save file: the inventory, the slots and the free chests.</summary>
public sealed class ChestsDialogTests : IDisposable
{
    private readonly ChestField _field = new();

    public void Dispose() => _field.Dispose();

    private GameHost Game => _field.Game;

    [Fact]
    public void The_dialog_opens_on_the_inventory_and_the_tabs_switch()
    {
        var dialog = _field.ChestsDialog();
        Assert.True(dialog.OnInventoryTab);
        Assert.True(dialog._inventoryList!.ActiveSelf);
        Assert.False(dialog._slotsList!.ActiveSelf);
        // The toggle of the tab on show cannot be pressed again.
        Assert.False(dialog._inventoryToggle!.GetComponent<Library.UI.Button>()!.Interactable);
        _field.Tap(dialog._slotsToggle!).Step();
        Assert.False(dialog.OnInventoryTab);
        Assert.True(dialog._slotsList.ActiveSelf);
        Assert.Equal(Color.Black, dialog._slotsLabel!.Color);
        Assert.Equal(Color.White, dialog._inventoryLabel!.Color);
        _field.Tap(dialog._inventoryToggle).Step();
        Assert.True(dialog.OnInventoryTab);
    }

    [Fact]
    public void Rows_with_chests_come_first_and_the_diamond_row_last()
    {
        ChestUtils.AddChests(ChestType.GOLD, 1);
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        var dialog = _field.ChestsDialog();
        var order = dialog.GetComponentInChildren<ChestsListView>()!.Items.Select(i => i.Type);
        // Gold is held, so it passes the empty bronze and silver rows. Diamond is held as well and
        // still stays last.
        Assert.Equal(new[] { ChestType.GOLD, ChestType.BRONZE, ChestType.SILVER, ChestType.DIAMOND }, order);
        var list = dialog.GetComponentInChildren<ChestsListView>()!;
        // The sorted list alone proves nothing about the screen, so this checks that the rows
        // really hang under the first and last places.
        Assert.Same(list._places[0], _field.InventoryRow(ChestType.GOLD).Transform.Parent);
        Assert.Same(list._places[3], _field.InventoryRow(ChestType.DIAMOND).Transform.Parent);
    }

    [Fact]
    public void An_empty_row_is_grey_with_a_white_count_and_a_held_one_is_not()
    {
        ChestUtils.AddChests(ChestType.SILVER, 2);
        _field.ChestsDialog();
        var empty = _field.InventoryRow(ChestType.BRONZE);
        // A material on the image is what turns it grey; a held row has none and is drawn in its
        // own colours.
        Assert.NotNull(empty._chestImage!.Material);
        Assert.Same(empty._greyMaterial, empty._openButtonImage!.Material);
        Assert.Equal(Color.White, empty._countText!.Color);
        Assert.Equal("x0", empty._countText.Value);
        var held = _field.InventoryRow(ChestType.SILVER);
        Assert.Null(held._chestImage!.Material);
        Assert.Null(held._openButtonImage!.Material);
        Assert.NotEqual(Color.White, held._countText!.Color);
        Assert.Equal("x2", held._countText.Value);
    }

    [Fact]
    public void With_no_diamond_chest_the_diamond_row_offers_the_shop_greyed_where_the_game_has_none()
    {
        _field.ChestsDialog();
        var row = _field.InventoryRow(ChestType.DIAMOND);
        Assert.Equal("prem_purchases_dialog_buy", row._openButtonLabel!.Term);
        Assert.Same(row._buySprite, row._openButtonImage!.Sprite);
        // The mode lasts only as long as this block. The row is drawn by hand inside it and again
        // after it, because the grey state is worked out when drawing.
        using (new RestrictedMode())
        {
            row.Draw();
            Assert.True(row.ButtonGreyed);
        }

        row.Draw();
        Assert.False(row.ButtonGreyed);
        _field.Tap(row._openButton!).Step();
        var shop = ChestField.Find<PremShopDialog>()!;
        Assert.Equal(ShopPageType.CHESTS, shop.PageType);
        Assert.Null(ChestField.Find<ChestOpenDialog>());
    }

    [Fact]
    public void A_held_diamond_chest_opens_at_once_over_the_inventory()
    {
        ChestUtils.AddChests(ChestType.DIAMOND, 1);
        _field.ChestsDialog();
        var row = _field.InventoryRow(ChestType.DIAMOND);
        Assert.Equal("case_dialog_open", row._openButtonLabel!.Term);
        _field.Tap(row._openButton!).Step(2);
        var open = ChestField.Find<ChestOpenDialog>()!;
        // Slot 0 stands for a chest opened straight from the inventory, while real slots start at
        // 1.
        Assert.Equal(0, open.Slot);
        Assert.True(open.Ready);
        // The chests dialog stays open underneath, unlike opening from a slot, which closes it.
        Assert.Equal(2, ChestField.OpenDialogs.Count());
        // It leaves the inventory only when it is opened.
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.DIAMOND));
    }

    [Fact]
    public void Slotting_stores_at_once_and_the_slot_shows_the_chest_only_when_it_lands()
    {
        using var analytics = new AnalyticsLog();
        using var flight = new EventLog(MessengerKeys.CHEST_ANIMATION_START, MessengerKeys.CHEST_ANIMATION_END);
        ChestUtils.AddChests(ChestType.GOLD, 1);
        // Slot 1 is taken first, so the gold chest has to find slot 2.
        ChestUtils.SetChestSlot(ChestType.SILVER, 1);
        ChestUtils.SetChestSlotTime(Clock.UtcTicks + ChestField.Hour, 1);
        var dialog = _field.ChestsDialog();
        long t = Clock.UtcTicks;
        _field.Tap(_field.InventoryRow(ChestType.GOLD)._openButton!);
        // Checked right after the tap, with the chest still in the air: a game closed during the
        // flight has already stored the move.
        Assert.Equal(ChestType.GOLD, ChestUtils.GetSlotChest(2));
        Assert.Equal(0, Game.FileLong("PackUtils_pack_count_GOLD"));
        Assert.Equal((long)ChestType.GOLD, Game.FileLong("CASE_SLOT_2_TYPE"));
        // The tap itself may let the clock run, so up to one second, 10,000,000 ticks, is allowed
        // on top of gold's eight hours.
        Assert.InRange(ChestUtils.GetChestSlotTime(2) - t, 8 * ChestField.Hour, 8 * ChestField.Hour + 10_000_000);
        Assert.Equal("GOLD", analytics.Events.Single(e => e.Name == "chest_start").Parameters["type"]);
        Assert.NotNull(dialog.FlyingChest);

        _field.Host.StepUntil(() => !dialog.OnInventoryTab, 120);
        var row = _field.SlotRow(2);
        // The row still shows an empty slot although the store already holds the gold chest. It
        // waits for the end of the flight, which has not been announced yet.
        Assert.Equal(ChestType.NONE, row.Shown);
        Assert.Same(row._emptySlotSprite, row._chestImage!.Sprite);
        Assert.Single(flight.Of(MessengerKeys.CHEST_ANIMATION_START));
        Assert.Empty(flight.Of(MessengerKeys.CHEST_ANIMATION_END));

        // Landing clears the flying chest and sends the end message, and the row then shows the
        // chest and its countdown.
        _field.Host.StepUntil(() => dialog.FlyingChest is null, 240);
        Assert.Single(flight.Of(MessengerKeys.CHEST_ANIMATION_END));
        Assert.Equal(ChestType.GOLD, row.Shown);
        Assert.True(row._countdown!.IsActive());
    }

    [Fact]
    public void With_every_slot_full_a_chest_stays_in_the_inventory_and_the_player_is_told()
    {
        ChestUtils.AddChests(ChestType.BRONZE, 1);
        // Ready chests still occupy their slots until they are opened, so all four count as full.
        for (int slot = 1; slot <= 4; slot++) ChestField.ReadySlot(slot, ChestType.SILVER);
        _field.ChestsDialog();
        _field.Tap(_field.InventoryRow(ChestType.BRONZE)._openButton!);
        Assert.Equal(1, ChestUtils.GetChestsCount(ChestType.BRONZE));
        Assert.NotNull(ChestField.Registry.CurrentToast);
    }

    [Fact]
    public void Empty_slots_show_an_empty_plate_the_vip_slot_a_crowned_one_and_lead_to_the_inventory()
    {
        var dialog = _field.ChestsDialog();
        // Switches the tab by a direct call; the toggle has a test of its own.
        dialog.ShowSlots();
        _field.Step();
        foreach (var slot in new[] { 1, 2, 3 })
            Assert.Same(ChestArt.EmptySlot(vip: false), _field.SlotRow(slot)._chestImage!.Sprite);
        // Slot 4 is the VIP one and has a sprite of its own. While empty it offers the add button
        // and hides the open button.
        var vip = _field.SlotRow(4);
        Assert.True(vip._isVipSlot);
        Assert.Same(ChestArt.EmptySlot(vip: true), vip._chestImage!.Sprite);
        Assert.Equal("case_dialog_slot", vip._title!.Term);
        Assert.False(vip._openButton!.GameObject.ActiveSelf);
        _field.Tap(vip._addButton!).Step();
        Assert.True(dialog.OnInventoryTab);
    }

    [Fact]
    public void A_waiting_slot_counts_down_its_video_takes_15_minutes_off_and_ready_it_opens_the_open_dialog()
    {
        var ads = new FakeAds();
        // Twenty minutes, or 12,000,000,000 ticks. One video takes off 9,000,000,000 and leaves
        // five minutes, so the slot is sped up but not yet ready.
        long ready = Clock.UtcTicks + 20 * 60 * 10_000_000L;
        ChestUtils.SetChestSlot(ChestType.BRONZE, 1);
        ChestUtils.SetChestSlotTime(ready, 1);
        var dialog = _field.ChestsDialog();
        dialog.ShowSlots();
        _field.Step();
        var row = _field.SlotRow(1);
        Assert.False(row.IsReady);
        Assert.Equal("case_dialog_speed_up", row._openButtonLabel!.Term);
        Assert.True(row._countdownParent!.ActiveSelf);
        _field.Tap(row._openButton!);
        Assert.Equal("chest_speed_up", ads.Shown.Single());
        // The time is cut only when the video has been watched; the tap merely starts it.
        ads.Watch();
        _field.Step();
        Assert.Equal(ready - ChestSetup.SpeedUpTicks, Game.FileLong("CASE_SLOT_1_TIME"));
        Assert.False(row.IsReady);

        // Set to exactly the shortened time, the first tick at which the slot counts as ready.
        _field.Host.Clock.UtcTicks = ready - ChestSetup.SpeedUpTicks;
        _field.Step(2);
        Assert.True(row.IsReady);
        Assert.True(row._addItems!.ActiveSelf);
        Assert.Equal("case_dialog_open", row._openButtonLabel.Term);
        _field.Tap(row._openButton!).Step(2);
        Assert.False(EngineObject.IsAlive(dialog));
        var open = ChestField.Find<ChestOpenDialog>()!;
        // The open dialog gets the slot's number along with the kind, as the slot has to be
        // emptied when the chest is opened.
        Assert.Equal((1L, ChestType.BRONZE, true), (open.Slot, open.Type, open.Ready));
    }

    [Fact]
    public void A_free_chest_waits_out_its_interval_and_its_video_opens_it_as_the_reward_arrives()
    {
        var ads = new FakeAds();
        long t = Clock.UtcTicks;
        // Opened three hours ago, so one hour of bronze's four is left; the clock is later set to
        // t plus one hour, exactly when it ends.
        ChestUtils.SetAdChestOpenTime(ChestType.BRONZE, t - 3 * ChestField.Hour);
        var dialog = _field.ChestsDialog();
        dialog.ShowSlots();
        // The free chests are below the slots.
        dialog._slotsScroll!.VerticalNormalizedPosition = 0;
        _field.Step();
        var row = _field.FreeRow(ChestType.BRONZE);
        Assert.False(row.IsReady);
        Assert.False(row._openButton!.Interactable);
        Assert.NotNull(row._chestImage!.Material);
        // Calls the handler directly, since the button is not interactable. The handler must
        // refuse too, and no video may start.
        row.OnOpenClicked();
        Assert.Empty(ads.Shown);

        _field.Host.Clock.UtcTicks = t + ChestField.Hour;
        _field.Step(2);
        Assert.True(row.IsReady);
        Assert.True(row._openButton.Interactable);
        var before = Holdings.Read();
        _field.Tap(row._openButton);
        Assert.Equal("chest_by_ads", ads.Shown.Single());
        // Taken while the video is on, because the interval counts from the moment the reward
        // arrives.
        long paidAt = Clock.UtcTicks;
        ads.Watch();
        _field.Step();
        var open = ChestField.Find<ChestOpenDialog>()!;
        // The video was the payment, so the chest is already open and its set stored before the
        // player presses anything in this dialog.
        Assert.True(open.Opened);
        Assert.Equal(ChestType.BRONZE, ChestUtils.GetOpenedChest()!.Kind);
        Assert.Equal(paidAt, Game.FileLong("ChestUtils.AD_CHEST_OPEN_TIME_BRONZE"));
        Assert.False(row.IsReady);
        // Closed before anything else happens, it is still paid.
        _field.Tap(open._closeButton!).Step();
        Assert.Null(ChestUtils.GetOpenedChest());
        var gain = before.Gain(Holdings.Read());
        // The draws are not scripted here. Whichever of the three tools comes up, there is just
        // one of it, so the sum is checked and not the kind.
        Assert.Equal(1, gain.Picks + gain.SmallDynamites + gain.BigDynamites);
        Assert.Equal(0, ChestUtils.GetChestsCount(ChestType.BRONZE));
    }

    [Fact]
    public void A_video_closed_without_reward_gives_no_free_chest()
    {
        var ads = new FakeAds();
        var dialog = _field.ChestsDialog();
        dialog.ShowSlots();
        // Scrolls to the bottom, where the free rows are, so that the tap can reach the button.
        dialog._slotsScroll!.VerticalNormalizedPosition = 0;
        _field.Step();
        _field.Tap(_field.FreeRow(ChestType.SILVER)._openButton!);
        Assert.Equal("chest_by_ads", ads.Shown.Single());
        ads.Skip();
        _field.Step();
        Assert.Null(ChestUtils.GetOpenedChest());
        // No opening time is stored, so the interval has not started and the free chest can still
        // be had.
        Assert.Equal(0, ChestUtils.GetAdChestOpenTime(ChestType.SILVER));
        Assert.Null(ChestField.Find<ChestOpenDialog>());
    }
}
