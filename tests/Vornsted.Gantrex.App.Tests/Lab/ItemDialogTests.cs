/*
 * Shows a received part in the item dialog and checks what the player is credited. Setup does the
 * crediting: a new part becomes held, a duplicate pays one ruby, and the part that completes an
 * owned pump pays the compensation. Everything after that, the flight into the grid and the
 * closing, is only display, so the tests close the dialog in various ways or restart the game and
 * expect the same holdings. Receive opens and sets up the dialog for most of them, while the last
 * test arrives through PrizeCredit.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using C = Vornsted.Gantrex.App.Production.ConstructorType;
using P = Vornsted.Gantrex.App.Production.ConstructorPartType;

namespace Vornsted.Gantrex.App.Tests.Lab;

/// <summary>The item dialog as a part arrives: what it credits and when, whatever the player does next.</summary>
public sealed class ItemDialogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private LabGame _game;

    public ItemDialogTests()
    {
        _game = new LabGame(_folder);
        _game.Enter(LocationType.LABORATORY);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Follows _game, which the quitting cases replace; the lines after such a case therefore run
    /// on the new host.
    /// </summary>
    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// The credit falls at Setup, so ownership must be arranged before this call. The 0.4 seconds
    /// afterwards let the dialog finish appearing. With no sprite given, the dialog finds the
    /// part's picture itself.
    /// </summary>
    private ItemDialog Receive(C type, P part, Sprite? sprite = null)
    {
        var dialog = LabGame.Registry.ShowItemDialog();
        dialog.Setup(type, part, sprite, ConstructorPlace.chest);
        Host.Advance(0.4f);
        return dialog;
    }

    /// <summary>
    /// Ways to leave the dialog. Skip applies only while the part is flying, Twice hides it two
    /// times over, and GameQuit closes the whole game with the dialog still open.
    /// </summary>
    public enum Close { Skip, CloseButton, BackKey, Backdrop, Twice, GameQuit }

    [Theory]
    [InlineData(Close.Skip)]
    [InlineData(Close.CloseButton)]
    [InlineData(Close.BackKey)]
    [InlineData(Close.Backdrop)]
    [InlineData(Close.Twice)]
    [InlineData(Close.GameQuit)]
    public void A_new_part_is_held_as_the_dialog_shows_whichever_way_it_closes(Close how)
    {
        var dialog = Receive(C.SILVER, P.PART_07);
        Assert.True(ConstructorUtils.IsPartOwned(C.SILVER, P.PART_07));
        Assert.False(dialog.ItemExist);
        if (how == Close.Skip)
        {
            // The skip button serves the flight, so the part has to be accepted first and be on
            // its way.
            dialog._newItemView!.Accept();
            Host.Advance(0.5f);
            Assert.True(dialog.Flying);
        }
        switch (how)
        {
            case Close.Skip: dialog._skipButton!.Click(); break;
            case Close.CloseButton: dialog._closeButton!.Click(); break;
            case Close.BackKey: Host.PressKey(Key.Escape); break;
            case Close.Backdrop: dialog._hideDialogButtonArea!.Click(); break;
            case Close.Twice: dialog.Hide(); dialog.Hide(); break;
            case Close.GameQuit:
                // The credit must already be in the save when the game ends; waiting for the
                // writer makes sure that the new game reads it.
                _game.Game.WaitForWriter();
                _game.Dispose();
                _game = new LabGame(_folder);
                break;
        }
        // Long enough for a flight and the pause after it, in case a way of closing lets the
        // animation run out.
        Host.Advance(2.5f);
        Assert.Null(LabGame.Find<ItemDialog>());
        Assert.True(ConstructorUtils.IsPartOwned(C.SILVER, P.PART_07));
        // A new part is its own reward, so no ruby may come with it.
        Assert.Equal(0, PlayerState.GetRubiesCount());
    }

    [Theory]
    [InlineData(Close.CloseButton)]
    [InlineData(Close.Twice)]
    [InlineData(Close.GameQuit)]
    [InlineData(Close.Backdrop)]
    public void A_duplicate_pays_one_ruby_at_set_up_and_closing_pays_nothing_more(Close how)
    {
        // Holding the part beforehand is what makes the next one a duplicate.
        ConstructorUtils.SetPartCount(C.GOLD, P.PART_02, 1);
        var dialog = Receive(C.GOLD, P.PART_02);
        Assert.True(dialog.ItemExist);
        Assert.Equal(1, PlayerState.GetRubiesCount());
        Assert.True(dialog._existingItemView!.GameObject.ActiveSelf);
        Assert.False(dialog._newItemView!.GameObject.ActiveSelf);
        Assert.False(dialog._elementLabel!.GameObject.ActiveSelf);
        // A second set-up of the same dialog credits nothing.
        dialog.Setup(C.GOLD, P.PART_02, null, ConstructorPlace.forge);
        // Every way named in the rows above needs a case here, or nothing would be closed before
        // the balance is checked.
        switch (how)
        {
            case Close.CloseButton: dialog._existingItemView._acceptButton!.Click(); break;
            case Close.Twice: dialog._closeButton!.Click(); dialog.Hide(); break;
            case Close.Backdrop: dialog._hideDialogButtonArea!.Click(); break;
            case Close.GameQuit:
                _game.Game.WaitForWriter();
                _game.Dispose();
                _game = new LabGame(_folder);
                break;
        }
        Host.Step();
        Assert.Equal(1, PlayerState.GetRubiesCount());
    }

    [Fact]
    public void An_accepted_part_flies_into_its_place_and_the_dialog_closes_after_it_settles()
    {
        // Holds parts 00 to 07, so part 11 is new and its place in the grid is still empty.
        LabGame.HoldParts(C.SILVER, 8);
        var dialog = Receive(C.SILVER, P.PART_11);
        var grid = dialog._grid!;
        Assert.Equal(8, grid.ShownParts(C.SILVER));
        // Silver is a one-handed constructor, so its places are in the one-handed set, indexed by
        // part.
        var target = (RectTransform)grid.PartsOneHanded[11].Transform;
        var part = (RectTransform)dialog._partImage!.Transform;
        Assert.False(target.GameObject.ActiveSelf);
        // Its place lies right of the part: it swings through the right via point.
        Assert.True(target.Position.X > part.Position.X);
        Host.TapOn(dialog._newItemView!._acceptButton!.GameObject).Step();
        Assert.True(dialog.Flying);
        Assert.True(dialog._skipButton!.GameObject.ActiveSelf);
        // At 0.7 seconds the part is in mid-flight; 0.9 more bring it to its landing at 1.6, and a
        // further 0.6 cover the pause before the dialog closes.
        Host.Advance(0.7f);
        Assert.True(part.Position.X > target.Position.X - 20, "it swings out to the right before it drops in");
        // Another press while it flies starts nothing more.
        dialog.PlayAnimation();
        Host.Advance(0.9f);
        Assert.True(dialog.Landed);
        // The place in the grid stays hidden until the landing, so the part is not seen twice
        // during the flight.
        Assert.True(target.GameObject.ActiveSelf);
        Assert.Same(LabGame.Setup(C.SILVER).GetPartSprite(P.PART_11), grid.PartsOneHanded[11].Sprite);
        Assert.True(Vector3.Distance(target.Position, part.Position) < 1f);
        Assert.NotNull(LabGame.Find<ItemDialog>());
        Host.Advance(0.6f);
        Assert.Null(LabGame.Find<ItemDialog>());
    }

    [Fact]
    public void A_small_part_picture_is_shown_150_by_100()
    {
        // A 40 by 40 picture needs 1,600 pixels. It is below the least size, so the image is
        // enlarged to 150 by 100 and does not keep its own proportions.
        var tiny = new Sprite("tiny", new Texture("tiny", 40, 40, new Color[1600]));
        var dialog = Receive(C.BRONZE, P.PART_00, tiny);
        Assert.Equal(new Vector2(150, 100), ((RectTransform)dialog._partImage!.Transform).SizeDelta);
        var big = Receive(C.BRONZE, P.PART_01);
        Assert.Equal(new Vector2(ConstructorPumpArt.Cell, ConstructorPumpArt.Cell), ((RectTransform)big._partImage!.Transform).SizeDelta);
    }

    [Fact]
    public void The_last_part_of_a_pump_already_owned_pays_its_compensation_at_once_and_tells_of_it_after()
    {
        // Compensation needs both the pump owned and all fifteen parts held. The pump is marked
        // first and 14 parts given, so the one received below completes the set.
        MachineUtils.SetMachineOwned(MachineType.GOLD, true);
        LabGame.HoldParts(C.GOLD, 14);
        var dialog = Receive(C.GOLD, P.PART_14);
        Assert.Equal(225, PlayerState.GetRubiesCount());
        Assert.True(ConstructorUtils.IsCompensationReceived(C.GOLD));
        // The rubies are already in the balance, but the dialog that tells of them waits until the
        // item dialog has closed.
        Assert.Null(LabGame.Find<ConstructorCompensationDialog>());
        dialog._closeButton!.Click();
        Host.Step();
        var told = LabGame.Find<ConstructorCompensationDialog>()!;
        Assert.Equal(225, told.Compensation);
        told._okButton!.Click();
        Host.Step();
        Assert.Null(LabGame.Find<ConstructorCompensationDialog>());
        // Confirming only acknowledges the payment; the balance must not grow a second time.
        Assert.Equal(225, PlayerState.GetRubiesCount());
    }

    [Fact]
    public void A_part_prize_credits_through_the_item_dialog_and_without_a_registry_at_once()
    {
        var roll = new PrizeRoll(PrizeType.ConstructorPart, 5, C.SILVER_DOUBLE, P.PART_09);
        PrizeCredit.Apply(roll, null, ConstructorPlace.chest);
        Host.Step();
        var dialog = LabGame.Find<ItemDialog>()!;
        Assert.Equal((C.SILVER_DOUBLE, P.PART_09), (dialog.ConsType, dialog.PartType));
        Assert.True(ConstructorUtils.IsPartOwned(C.SILVER_DOUBLE, P.PART_09));
        dialog.Hide();
        Host.Step();
        // Without the registry there is no item dialog to open. The step after it lets the
        // destruction take effect before the next prize.
        EngineObject.Destroy(LabGame.Registry.GameObject);
        Host.Step();
        PrizeCredit.Apply(roll, null, ConstructorPlace.wheel_daily);
        // The same roll is now a duplicate, so the direct path must pay the one ruby by itself.
        Assert.Equal(1, PlayerState.GetRubiesCount());
    }
}
