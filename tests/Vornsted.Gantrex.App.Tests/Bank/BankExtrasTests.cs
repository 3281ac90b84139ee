/*
 * Exercises the bank hall's side business in a loaded scene: fixtures seed the player's state
 * before the scene loads, then buttons are tapped or registry methods called, and the outcome is
 * read from PlayerState, BankUtils and the dialogs found in the scene. Dialogs are looked up by
 * type after a Step, and a closed one is looked up afresh. Chance is scripted through
 * ScriptedRandom, videos through FakeAds, and time moves only when the host advances it.
 */
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Bank;

/// <summary>Around the cash boxes: the bribe and the clerk's offers, money for a video, selling diamonds, the first-sale help.</summary>
public class BankExtrasTests
{
    /// <summary>
    /// Counts one bank sale before the scene loads, which puts the bank past its first-sale rules,
    /// and then runs the test's own seed. Seeding must come first because the scene reads this
    /// state as it starts.
    /// </summary>
    private static BankHallFixture SoldOnce(Action? seed = null) => new(beforeLoad: _ =>
    {
        GameStateUtils.AppendSalesCount();
        seed?.Invoke();
    });

    /// <summary>
    /// Searches again on each use, so null means that no clerk is on screen at that moment.
    /// </summary>
    private static TutorialPersonController? Clerk => EngineObject.FindObjectOfType<TutorialPersonController>();

    [Fact]
    public void A_bribe_with_too_few_diamonds_opens_the_shortfall_and_changes_nothing()
    {
        // One short of the price of 30, the nearest amount that must fail.
        using var bank = SoldOnce(() => PlayerState.AppendDiamondsCount(29, "test", 0));
        bank.Host.TapOn(bank.Bank._bribeButton!.GameObject).Step();
        var bribe = EngineObject.FindObjectOfType<Library.UI.ThreeButtonDialog>()!;
        // Only the neutral button is offered in this dialog; it is the one that pays.
        Assert.False(bribe._positiveButton!.GameObject.ActiveSelf);
        Assert.False(bribe._negativeButton!.GameObject.ActiveSelf);
        bribe._neutralButton!.Click();
        Assert.NotNull(EngineObject.FindObjectOfType<NoDiamondsDialog>());
        Assert.Equal(29, PlayerState.GetDiamondsCount());
        Assert.False(BankUtils.IsBribed());
        Assert.True(bank.Bank._bribeButton.GameObject.ActiveSelf);
        Assert.False(bank.Bank.OffersRunning);
    }

    [Fact]
    public void Thirty_diamonds_buy_the_clerk_whose_offers_of_70_to_74_come_20_to_60_seconds_apart()
    {
        using var random = new ScriptedRandom();
        using var bank = SoldOnce(() => PlayerState.AppendDiamondsCount(30, "test", 0));
        // The boxes draw from the same source; they stand still here.
        foreach (var box in bank.Boxes) box.Enabled = false;
        bank.Registry.ShowBribeDialog(bank.Bank.ShowBribeConfirmation);
        bank.Host.Step();
        // Scripts the waits and prices to come: 45 then 20 seconds, and draws of 4 then 0 out of
        // five, which give 70 + 4 = 74 and 70 + 0 = 70.
        random.Floats(45f, 20f).Ints(5, 4, 0);
        // Forgets the draws made while loading, so the first two recorded below are the waits
        // between offers.
        random.FloatDraws.Clear();
        EngineObject.FindObjectOfType<Library.UI.ThreeButtonDialog>()!._neutralButton!.Click();
        Assert.Equal(0, PlayerState.GetDiamondsCount());
        Assert.True(BankUtils.IsBribed());
        Assert.True(TutorialUtils.TutorialShown(TutorialType.HELP_22));
        Assert.False(bank.Bank._bribeButton!.GameObject.ActiveSelf);
        Assert.Equal(TermKeys.BankBetterPriceBuyMessage, Clerk!._messageText!.Term);

        // The thank-you goes after 10 seconds; the first offer 45 seconds after the bribe.
        bank.Host.Advance(10.1f);
        Assert.Null(Clerk);
        bank.Host.Advance(34.8f);
        Assert.Null(Clerk);
        // 10.1 + 34.8 + 0.2 = 45.1 seconds since the bribe, just past the first wait; at 44.9
        // there was still no clerk.
        bank.Host.Advance(0.2f);
        Assert.Equal(74f, bank.Bank.BetterPrice);
        Assert.Equal("Psst! I'll take all your oil at $74. Tap me!", Clerk!._messageText!.Label!.Value);
        bank.Host.Advance(20.1f);
        Assert.Equal(70f, bank.Bank.BetterPrice);
        // The recorded bounds show that the waits were asked for between 20 and 60 seconds, which
        // the scripted values alone would not prove.
        Assert.All(random.FloatDraws.Take(2), d => Assert.Equal((20f, 60f), d));
    }

    [Fact]
    public void A_bribed_bank_hides_the_bribe_and_offers_from_the_start()
    {
        // The bribe is stored, so a later visit starts the offers without paying again.
        using var bank = SoldOnce(() => BankUtils.SetBribed(true));
        Assert.True(bank.Bank.Bribed);
        Assert.True(bank.Bank.OffersRunning);
        Assert.False(bank.Bank._bribeButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_clerk_takes_an_open_sale_away_and_offers_the_sale_at_the_better_price()
    {
        using var bank = SoldOnce(() => PlayerState.AppendProductsCount(1_000, 0));
        // An ordinary sale at 40 is left open on purpose: were it to survive the tap, the same oil
        // would be on offer at two prices.
        var open = bank.Registry.ShowSellProductDialog(40, 1_000, bank.Bank.SellProduct);
        // A draw of 2 out of five makes the price 70 + 2 = 72.
        using (new ScriptedRandom().Ints(5, 2)) bank.Bank.ShowBetterPriceWoman();
        // Waits out the slide, with a small margin, so that the tap lands on the clerk at rest.
        bank.Host.Advance(TutorialPersonController.SlideSeconds + 0.05f);
        bank.Host.TapOn(Clerk!.GameObject).Step();
        Assert.False(open.Visible);
        Assert.Null(Clerk);
        var better = EngineObject.FindObjectOfType<SellOilDialog>()!;
        Assert.Equal(72, better.Rate);
        // The ok button appears only after about two seconds when videos are on offer.
        bank.Host.Advance(2.1f);
        better._okButton!.Click();
        // 72 × 1,000 / 100 = 720, and the whole stock is gone.
        Assert.Equal(720, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, PlayerState.GetProductsCount(), 9);
    }

    [Fact]
    public void The_clerk_counts_as_no_dialog_and_stays_until_tapped_without_a_duration()
    {
        using var bank = SoldOnce();
        // A duration of 0 means no time limit: the clerk is still there after 30 seconds and after
        // Escape, which closes only what the registry lists as a dialog.
        var person = bank.Registry.ShowTutorialDialog(LocationType.BANK, TermKeys.BankBetterPriceMessage, 72.5f, null, 0f);
        Assert.Empty(bank.Registry.ActiveDialogs);
        Assert.Contains("$72.5", person._messageText!.Label!.Value);
        bank.Host.Advance(30f);
        Assert.NotNull(Clerk);
        bank.Host.PressKey(Key.Escape).Step();
        Assert.NotNull(Clerk);
    }

    [Fact]
    public void Money_for_a_video_is_a_tenth_of_the_diamond_price_paid_only_by_the_video()
    {
        using var bank = SoldOnce();
        BankLocation.DiamondPrice = () => 12_345;
        var ads = new FakeAds();
        bank.Host.TapOn(bank.Bank._moneyForVideoButton!.GameObject).Step();
        var offer = EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!;
        // A tenth of 12,345 is 1,234.5, shown with the fraction cut off.
        Assert.Equal("+1234", offer.ValueText!.Value);
        Assert.Equal(TermKeys.BankMoneyForVideoDialogTitle, offer.TxtTitle!.Term);
        offer._positiveButton!.Click();
        Assert.Equal("bank_money_by_ads", ads.Shown.Single());
        // A video broken off pays nothing, and the offer can be opened again.
        ads.Skip();
        Assert.Equal(0, PlayerState.GetMoneyCount());

        bank.Bank._moneyForVideoButton.Click();
        EngineObject.FindObjectOfType<BeautifulThreeButtonDialog>()!._positiveButton!.Click();
        // The price changes while the video plays. The payment is 2,000, a tenth of the new price,
        // so the amount is worked out when the video ends and not when the offer was shown.
        BankLocation.DiamondPrice = () => 20_000;
        ads.Watch();
        Assert.Equal(2_000, PlayerState.GetMoneyCount(), 9);
    }

    [Fact]
    public void Selling_diamonds_starts_at_all_of_them_and_steps_within_what_is_owned()
    {
        using var bank = SoldOnce(() => PlayerState.AppendDiamondsCount(1_500, "test", 0));
        bank.Host.TapOn(bank.Bank._sellDiamondsButton!.GameObject).Step();
        var sale = EngineObject.FindObjectOfType<SellDiamondsDialog>()!;
        Assert.Equal(1_500, sale.CurrentBet);
        Assert.Equal("-1.5K", sale._chosedAmount!.Value);
        // 1,500 diamonds at 1,000 each.
        Assert.Equal("+1.5M", sale._resultText!.Value);
        Assert.Equal("1000", sale._diamondPriceText!.Value);
        Assert.False(sale._silverButton?.GameObject.ActiveSelf ?? false);
        // The step depends on the amount: minus takes 1,000 off 1,500, then plus adds only 100 to
        // 500.
        sale._minusButton!.Click();
        Assert.Equal(500, sale.CurrentBet);
        sale._plusButton!.Click();
        Assert.Equal(600, sale.CurrentBet);
        sale._yesButton!.Click();
        // 600 of the 1,500 are sold, for 600 × 1,000.
        Assert.Equal(900, PlayerState.GetDiamondsCount());
        Assert.Equal(600_000, PlayerState.GetMoneyCount(), 9);
        Assert.False(sale.Visible);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_diamond_sales_rows_stand_clear_of_each_other_and_of_its_buttons_and_its_title_fits(string language)
    {
        using var bank = SoldOnce(() => PlayerState.AppendDiamondsCount(1_500, "test", 0));
        // The language is global, so the finally block puts English back even when an assertion
        // fails; otherwise later tests would read Russian labels.
        Terms.SetLanguage(language);
        try
        {
            bank.Registry.ShowBankSellDiamondsDialog();
            // Gives the layout two frames to settle before rectangles are measured.
            bank.Host.Step(2);
            var sale = EngineObject.FindObjectOfType<SellDiamondsDialog>()!;
            var panel = sale.Transform.Find("Panel")!;
            var rows = new[] { "OneDiamond", "AmountRow", "Result", "Buttons" }.Select(n => panel.Find(n)!.GameObject).ToArray();
            var frame = ScreenRects.Of(panel.GameObject);
            // Each row must lie inside the panel from top to bottom, and is then compared with the
            // rows after it, so a pair is checked once.
            for (int i = 0; i < rows.Length; i++)
            {
                var box = ScreenRects.Of(rows[i]);
                Assert.True(box.Min.Y >= frame.Min.Y && box.Max.Y <= frame.Max.Y, $"{rows[i].Name} {box} leaves the panel {frame}");
                for (int j = i + 1; j < rows.Length; j++)
                    Assert.False(box.Overlaps(ScreenRects.Of(rows[j])), $"{rows[i].Name} {box} overlaps {rows[j].Name} {ScreenRects.Of(rows[j])}");
            }
            // The title's text, at the size it is drawn, stays within its inset (clear of the close button).
            var title = sale._title!.GetComponent<Text>()!;
            // Half a unit of slack absorbs rounding in the text measurement.
            Assert.True(title.Layout.Width <= title.RectTransform.Rect.Width + 0.5f, $"'{title.Value}' is {title.Layout.Width:0} wide in {title.RectTransform.Rect.Width:0}");
        }
        finally
        {
            Terms.SetLanguage("en");
        }
    }

    [Fact]
    public void Selling_no_diamonds_changes_nothing_but_reports_and_closes()
    {
        using var bank = SoldOnce();
        using var analytics = new AnalyticsLog();
        bank.Registry.ShowBankSellDiamondsDialog();
        bank.Host.Step();
        var sale = EngineObject.FindObjectOfType<SellDiamondsDialog>()!;
        Assert.Equal("0", sale._chosedAmount!.Value);
        sale._yesButton!.Click();
        Assert.False(sale.Visible);
        Assert.Equal(0, PlayerState.GetMoneyCount());
        // The sale is reported even at zero, with the amount as a double.
        Assert.Equal(0.0, (double)analytics.Events.Single(e => e.Name == "diamond_sell").Parameters["amount"]);
    }

    [Fact]
    public void Diamonds_spent_elsewhere_while_the_sale_is_open_only_open_the_shortfall()
    {
        using var bank = SoldOnce(() => PlayerState.AppendDiamondsCount(50, "test", 0));
        bank.Registry.ShowBankSellDiamondsDialog();
        bank.Host.Step();
        var sale = EngineObject.FindObjectOfType<SellDiamondsDialog>()!;
        // The dialog still holds the 50 it opened with while only 40 are left. The amount is
        // checked again on confirming, so nothing is sold in part.
        PlayerState.AppendDiamondsCount(-10, "test", 0);
        sale._yesButton!.Click();
        Assert.NotNull(EngineObject.FindObjectOfType<NoDiamondsDialog>());
        Assert.Equal(40, PlayerState.GetDiamondsCount());
        Assert.Equal(0, PlayerState.GetMoneyCount());
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void Before_the_first_sales_help_a_box_below_50_opens_nothing_in_a_scene_with_the_tutorial(int rate, bool opens)
    {
        // No sale is seeded, so the scene loads with its first-play tutorial, and that tutorial
        // can veto the sale.
        using var bank = new BankHallFixture(beforeLoad: _ => PlayerState.AppendProductsCount(100, 0));
        // The scene's own first-play guide hears the tap: a bad rate shows its face, a good one waits for the sale.
        var tutorial = Assert.IsAssignableFrom<ISellTutorial>(EngineObject.FindObjectOfType<TutorialController>());
        bank.Bank.OnSellClicked(bank.Boxes[0], rate);
        var guide = (TutorialController)tutorial;
        // At 50 the guide waits for HELP_13 and shows nothing (HELP_00), while the sale opens; at
        // 49 it shows HELP_12, waits for nothing and no sale opens.
        Assert.Equal(opens ? TutorialType.HELP_13 : TutorialType.NONE, guide.WaitHelp);
        Assert.Equal(opens ? TutorialType.HELP_00 : TutorialType.HELP_12, guide.CurrentHelp);
        Assert.Equal(opens, EngineObject.FindObjectOfType<SellOilDialog>() is not null);
    }

    [Fact]
    public void Once_the_first_sales_help_was_shown_every_box_sells()
    {
        // HELP_13 alone lifts the limit: no sale has been counted here, yet whatever rate box 3
        // shows opens a sale at that rate.
        using var bank = new BankHallFixture(beforeLoad: _ => TutorialUtils.SetTutorialShown(TutorialType.HELP_13, true));
        using var sounds = new SoundLog();
        bank.Host.TapOn(bank.Boxes[2].GameObject).Step();
        var sale = EngineObject.FindObjectOfType<SellOilDialog>()!;
        Assert.Equal(bank.Boxes[2].CurrentRate, sale.Rate);
        Assert.Contains("click", sounds.Names);
    }
}
