/*
 * Tests the token amount chooser on two levels. The stepping arithmetic is called directly as
 * static methods over tables of amounts, while the dialog tests run a hosted scene, open the
 * chooser through the dialog registry and work it by taps or direct calls. xUnit builds a new
 * instance of the class for each test case, so every case has its own game, disposed afterwards.
 * Within one test the token stock is shared by all dialogs opened, because opening one adds tokens
 * and does not set them.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Purchases;

/// <summary>The token amount chooser: its steps as a table, and the drawn dialog driven by taps over a save file.</summary>
public sealed class AmountChooserTests : IDisposable
{
    private readonly GameHost _game = new(registerScenes: () => Scenes.Register(1, "chooser", () => SceneScreens.Install()));

    /// <summary>
    /// The scene has to be loaded before a test runs, since installing its screens is what gives
    /// Open a dialog registry to find.
    /// </summary>
    public AmountChooserTests() => _game.Load("chooser");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The step is the power of ten with as many digits as the amount. If it fits in the stock it
    /// is the only one added: 10 of 57 gives 20, not 21. If it does not, each smaller power is
    /// tried once in turn: 50 of 57 refuses 60, then takes +1 and ends at 51. At the full stock
    /// nothing fits and the amount stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 3, 1)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(9, 100, 10)]
    [InlineData(95, 100, 96)]     // 105 does not fit, 96 does
    [InlineData(50, 57, 51)]
    [InlineData(10, 57, 20)]
    [InlineData(50, 50, 50)]
    [InlineData(990, 1_000, 1_000)] // 1,090 no, then 1,000 (+10) and nothing more
    [InlineData(100, 111, 111)]     // 200 no, then +10 and +1
    public void Plus_adds_the_amounts_step_or_the_largest_smaller_steps_that_fit(double amount, double stock, double after)
        => Assert.Equal(after, SimpleCountChooseDialog.StepUp(amount, stock));

    /// <summary>
    /// Zero counts as one digit, so stepping up from nothing adds 1. Rounding comes before
    /// counting, which is why 9.5 already has two digits.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(9.5, 2)]   // rounds to 10 (halves to even)
    [InlineData(10.5, 2)]  // rounds to 10
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    [InlineData(123_456, 6)]
    public void The_step_follows_the_digits_of_the_rounded_amount(double amount, int digits)
        => Assert.Equal(digits, SimpleCountChooseDialog.Digits(amount));

    /// <summary>
    /// Adds the given tokens to the stock, then creates, sets up and shows a chooser. A second call
    /// in the same test keeps what the first one added, so passing zeros reopens on the same stock.
    /// </summary>
    private SimpleCountChooseDialog Open(double silver, double gold, TokenType initial = TokenType.Silver)
    {
        CasinoUtils.AppendTokensAmount(silver, TokenType.Silver);
        CasinoUtils.AppendTokensAmount(gold, TokenType.Gold);
        var registry = OilDialogsContainer.Find()!;
        var dialog = registry.CreateDialog<SimpleCountChooseDialog>(SimpleCountChooseTemplate.Template);
        // The kind is set before Setup and ShowDialog, so it is in place by the time the dialog
        // settles its opening amount.
        dialog.InitialTokenType = initial;
        dialog.Setup(MakeBetDialogPlace.Slots, null, 0, false);
        registry.ShowDialog(dialog.GameObject);
        _game.Host.Advance(0.5f);
        return dialog;
    }

    /// <summary>
    /// Goes through the host's tap and not the click handler, so a button that is not interactable
    /// ignores it, as the toggle test relies on.
    /// </summary>
    private void Tap(Button? button) => _game.Host.TapOn(button!.GameObject);

    [Fact]
    public void It_opens_at_the_whole_stock_of_the_chosen_kind_never_above_it()
    {
        // Only whole tokens can be chosen: a stock of 3.8 gold opens at 3.
        var gold = Open(silver: 50, gold: 3.8, initial: TokenType.Gold);
        Assert.Equal(MakeBetDialogPlace.Slots, gold.DialogType);
        Assert.Equal(3, gold.CurrentBet);
        Assert.Equal("3", gold._chosedAmount!.Value);
        gold.Hide();

        // Nothing is added here; the 50 silver from the first Open is still in the stock.
        var silver = Open(silver: 0, gold: 0);
        Assert.Equal(TokenType.Silver, silver.CurrentTokenType);
        Assert.Equal(50, silver.CurrentBet);
    }

    [Fact]
    public void With_no_silver_it_opens_on_gold_at_the_gold_stock()
    {
        // Open asks for silver by default, so gold here comes from the fallback for an empty
        // silver stock.
        var dialog = Open(silver: 0, gold: 12);
        Assert.Equal(TokenType.Gold, dialog.CurrentTokenType);
        Assert.Equal(12, dialog.CurrentBet);
        Assert.True(dialog._goldTokenIcon!.ActiveSelf);
        Assert.False(dialog._silverTokenIcon!.ActiveSelf);
        Assert.Equal(dialog._redColor, dialog._chosedAmount!.Color);
    }

    [Fact]
    public void The_token_buttons_toggle_the_kind_and_start_the_amount_again()
    {
        var dialog = Open(silver: 40, gold: 5);
        Assert.Equal(40, dialog.CurrentBet);
        // The chosen kind's button is bigger and takes no taps; the other one switches.
        Assert.False(dialog._silverButton!.Interactable);
        Assert.Equal(new Vector3(dialog._touchedScale, 1), dialog._silverButton.Transform.LocalScale);
        Assert.True(dialog._touchedScale.X > 1);
        Assert.True(dialog._goldButton!.Interactable);
        Assert.Equal(Vector3.One, dialog._goldButton.Transform.LocalScale);
        // The silver button is already the chosen one, so this tap must leave the kind as it is.
        Tap(dialog._silverButton);
        Assert.Equal(TokenType.Silver, dialog.CurrentTokenType);

        Tap(dialog._goldButton);
        // Switching kind starts at 0, unlike opening, which starts at the whole stock.
        Assert.Equal((TokenType.Gold, 0.0), (dialog.CurrentTokenType, dialog.CurrentBet));
        Assert.True(dialog._goldTokenIcon!.ActiveSelf);
        Assert.False(dialog._silverTokenIcon!.ActiveSelf);
        Assert.False(dialog._goldButton.Interactable);
        Assert.True(dialog._silverButton.Interactable);
        Tap(dialog._silverButton);
        Assert.Equal((TokenType.Silver, 0.0), (dialog.CurrentTokenType, dialog.CurrentBet));
    }

    [Fact]
    public void A_kind_of_none_toggles_to_gold()
    {
        var dialog = Open(silver: 4, gold: 4, initial: TokenType.None);
        dialog.ToggleTokens();
        Assert.Equal(TokenType.Gold, dialog.CurrentTokenType);
    }

    [Fact]
    public void Plus_and_minus_step_by_powers_of_ten_within_the_stock()
    {
        var dialog = Open(silver: 3, gold: 0);
        // The dialog opens at 3, the whole stock. Going to gold and back brings silver to 0, so
        // that there is room to step up.
        Tap(dialog._goldButton);
        Tap(dialog._silverButton);
        var seen = new List<double>();
        for (int i = 0; i < 4; i++) { Tap(dialog._plusButton); seen.Add(dialog.CurrentBet); }
        Assert.Equal(new double[] { 1, 2, 3, 3 }, seen);
        Assert.Equal("3", dialog._chosedAmount!.Value);

        // The stock grows to 203 while the dialog is open, and the next taps go past 3 without
        // another Setup, so the limit is not fixed at opening.
        CasinoUtils.AppendTokensAmount(200, TokenType.Silver);
        for (int i = 0; i < 3; i++) Tap(dialog._plusButton);
        Assert.Equal(6, dialog.CurrentBet);
        dialog.Plus(); dialog.Plus(); dialog.Plus(); dialog.Plus(); // 7, 8, 9, 10
        dialog.Plus();                                              // 20
        // At 20 the step is 10, giving 10; at 10 it is 10 again, giving 0; at 0 the amount stays
        // and never goes negative.
        Tap(dialog._minusButton);
        Assert.Equal(10, dialog.CurrentBet);
        Tap(dialog._minusButton);
        Assert.Equal(0, dialog.CurrentBet);
        Tap(dialog._minusButton);
        Assert.Equal(0, dialog.CurrentBet);
        Assert.Equal("0", dialog._chosedAmount.Value);
    }

    /// <summary>
    /// The dialog opens at the whole stock, so the first value is also the starting amount. 250 has
    /// three digits and loses 100; 15 has two and loses 10.
    /// </summary>
    [Theory]
    [InlineData(15, 5)]
    [InlineData(10, 0)]
    [InlineData(100, 0)]
    [InlineData(250, 150)]
    public void Minus_takes_the_amounts_own_step(double from, double to)
    {
        var dialog = Open(silver: from, gold: 0);
        dialog.Minus();
        Assert.Equal(to, dialog.CurrentBet);
    }

    [Fact]
    public void Switched_off_and_on_again_its_buttons_act_once_per_tap()
    {
        var dialog = Open(silver: 100, gold: 0);
        // From 100 this goes to 0, leaving room for plus. If enabling the object again attached
        // the handlers a second time, the single tap below would give 2 and not 1.
        dialog.Minus();
        dialog.GameObject.SetActive(false);
        dialog.GameObject.SetActive(true);
        _game.Host.Step();
        Tap(dialog._plusButton);
        Assert.Equal(1, dialog.CurrentBet);
    }

    [Fact]
    public void No_closes_the_chooser()
    {
        var dialog = Open(silver: 10, gold: 0);
        Tap(dialog._noButton);
        Assert.Empty(OilDialogsContainer.Find()!.ActiveDialogs);
        // Closing must destroy the dialog as well as take it off the active list.
        Assert.False(EngineObject.IsAlive(dialog));
        Assert.Equal(2, SimpleCountChooseDialog.GetMaxBetAmount(7, 3));
    }
}
