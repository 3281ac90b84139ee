/*
 * Follows an oil sale from the dialog to the player's money, stock and save file. Income is rate ×
 * products / 100, and each video watched adds the same amount again, up to three times. The number
 * of videos is kept in SessionUtils and not in the dialog, so it outlives a closed dialog and is
 * reset by a sale that sells something. With videos on offer the ok button shows only after two
 * seconds, which is why tests advance 2.1 seconds before clicking it.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Locations.Bank;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Tests.Bank;

/// <summary>The sale of all products at a rate, with its video steps, through the bank's registry.</summary>
public class SellOilDialogTests
{
    /// <summary>
    /// Counts one earlier sale, so that videos, the close button and the delayed ok are in play,
    /// and sales counts below start from 1.
    /// </summary>
    private static BankHallFixture SoldOnce(double products)
        => new(beforeLoad: g =>
        {
            GameStateUtils.AppendSalesCount();
            PlayerState.AppendProductsCount(products, 0);
        });

    /// <summary>
    /// Opens a sale of the whole current stock, paid through the bank's own SellProduct.
    /// </summary>
    private static SellOilDialog Sale(BankHallFixture bank, int rate)
        => bank.Registry.ShowSellProductDialog(rate, PlayerState.GetProductsCount(), bank.Bank.SellProduct);

    /// <summary>
    /// The bonus is the income once per video: 470 × 2 = 940 for two, which makes 1,410 in all. The
    /// last row shows the income text cut to 493 while 493.8 is paid.
    /// </summary>
    [Theory]
    [InlineData(47, 1000.0, 0, "470", null, 94f * 0 + 47f, 470.0)]
    [InlineData(47, 1000.0, 1, "470", "+470", 94f, 940.0)]
    [InlineData(47, 1000.0, 2, "470", "+940", 141f, 1410.0)]
    [InlineData(40, 1234.5, 0, "493", null, 40f, 493.8)]
    public void A_sale_shows_its_income_and_pays_rate_times_products_over_100(int rate, double products, int videos,
        string income, string? bonus, float paidRate, double paid)
    {
        using var bank = SoldOnce(products);
        var ads = new FakeAds();
        var dialog = Sale(bank, rate);
        bank.Host.Step();
        for (int i = 0; i < videos; i++)
        {
            (i == 0 ? dialog._x2Button! : dialog._x3Button!).Click();
            ads.Watch();
        }
        Assert.Equal(income, dialog._incomeText!.Value);
        Assert.Equal(bonus is not null, dialog._incomeBonusText!.GameObject.ActiveSelf);
        if (bonus is not null) Assert.Equal(bonus, dialog._incomeBonusText.Value);
        Assert.Equal(rate.ToString(), dialog._rateText!.Value);

        using var analytics = new AnalyticsLog();
        var rates = new List<float>();
        SellOilDialog.ApplyHandler record = (r, count) => { rates.Add(r); bank.Bank.SellProduct(r, count); };
        // A second dialog is opened with a recording handler; it takes its multiplier from the
        // stored video count, so the videos watched in the first dialog apply here.
        dialog = bank.Registry.ShowSellProductDialog(rate, products, record);
        Assert.Equal(videos + 1, dialog.Multiplier);
        bank.Host.Advance(2.1f);
        dialog._okButton!.Click();
        // The handler gets the multiplied rate (47 × 3 = 141 after two videos), so it must not
        // multiply again.
        Assert.Equal(new[] { paidRate }, rates);
        Assert.Equal(paid, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, PlayerState.GetProductsCount(), 9);
        Assert.Equal(0, SessionUtils.GetSellDiamondsActiveAds());
        // The seeded sale plus this one; the dialog left open adds nothing.
        Assert.Equal(2, GameStateUtils.GetBankSalesCount());
        // The report names the box's rate, before the videos multiplied it.
        Assert.Equal((long)rate, analytics.Events.Single(e => e.Name == "oil_sell").Parameters["cource"]);
    }

    [Fact]
    public void Two_sales_open_at_once_sell_the_products_once_and_never_below_zero()
    {
        using var bank = SoldOnce(1000);
        // A double tap on a box: two sales of the same thousand.
        var first = Sale(bank, 47);
        var second = Sale(bank, 47);
        bank.Host.Advance(2.1f);
        first._okButton!.Click();
        Assert.Equal(470, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, PlayerState.GetProductsCount(), 9);

        // What the pump brought since is all the second sale finds.
        PlayerState.AppendProductsCount(10, 0);
        // The dialog was opened for 1,000, but SellProduct pays for the 10 in stock: 47 × 10 / 100
        // = 4.7 on top of 470.
        second._okButton!.Click();
        Assert.Equal(474.7, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, PlayerState.GetProductsCount(), 9);
        Assert.False(second.Visible);
    }

    [Fact]
    public void A_sale_reaches_the_file_as_money_and_oil_together()
    {
        using var bank = SoldOnce(1000);
        // Gets the seeded 1,000 into the file first, so that the read midway has an old state to
        // find.
        bank.Game.WaitForWriter();
        (object? Money, object? Oil) midway = default;
        Library.Events.Messenger.BroadcastHandler between = () =>
        {
            // The writer runs (or the game dies) after the money came in and before the oil went.
            bank.Game.Container.Flush();
            midway = (bank.Game.ReadFile("HashedDouble", PlayerState.MONEY), bank.Game.ReadFile("HashedDouble", PlayerState.PRODUCTS));
        };
        // MONEY_CHANGED is broadcast from inside the sale, which lets the handler look at the file
        // between the two changes.
        Library.Events.Messenger.AddListener(MessengerKeys.MONEY_CHANGED, between);
        try { bank.Bank.SellProduct(47, 1000); }
        finally { Library.Events.Messenger.RemoveListener(MessengerKeys.MONEY_CHANGED, between); }
        // A flush in the middle must still leave the old pair, all the oil and no money. Half a
        // sale on disk would give oil away or pay for it twice after a restart.
        Assert.Equal(1000.0, Convert.ToDouble(midway.Oil));
        Assert.Equal(0.0, Convert.ToDouble(midway.Money ?? 0.0));
        bank.Game.WaitForWriter();
        Assert.Equal((470.0, 0.0), (Convert.ToDouble(bank.Game.ReadFile("HashedDouble", PlayerState.MONEY)), Convert.ToDouble(bank.Game.ReadFile("HashedDouble", PlayerState.PRODUCTS))));
    }

    [Fact]
    public void The_first_sale_ever_has_no_video_no_close_and_its_ok_centred_at_once()
    {
        using var bank = new BankHallFixture(beforeLoad: _ => PlayerState.AppendProductsCount(100, 0));
        // Listens for the sales count event, expected exactly once for the one sale.
        using var events = new EventLog(SellOilDialog.BANK_SALES_COUNT_CHANGED);
        var first = Sale(bank, 55);
        bank.Host.Step();
        Assert.False(first._x2Button!.GameObject.ActiveSelf);
        Assert.False(first._x3Button!.GameObject.ActiveSelf);
        Assert.True(first._okButton!.GameObject.ActiveSelf);
        Assert.False(first._closeButton!.GameObject.ActiveSelf);
        Assert.Equal(0f, ((RectTransform)first._okButton.Transform).AnchoredPosition.X);
        // A tap beside the dialog does not close it either, so the first sale can only be
        // completed.
        bank.Host.TapOn(first._hideDialogButtonArea!.GameObject).Step();
        Assert.True(first.Visible);

        bank.Host.TapOn(first._okButton.GameObject).Step();
        Assert.False(first.Visible);
        Assert.Equal(1, GameStateUtils.GetBankSalesCount());
        Assert.Single(events.Events);
        Assert.Equal(55.0, PlayerState.GetMoneyCount(), 9);

        var next = Sale(bank, 40);
        bank.Host.Step();
        Assert.True(next._x2Button!.GameObject.ActiveSelf);
        Assert.True(next._closeButton!.GameObject.ActiveSelf);
        Assert.False(next._okButton!.GameObject.ActiveSelf);
        // Brackets the two-second delay: hidden at 1.9 seconds, shown at 2.1, and off centre now.
        bank.Host.Advance(1.9f);
        Assert.False(next._okButton.GameObject.ActiveSelf);
        bank.Host.Advance(0.2f);
        Assert.True(next._okButton.GameObject.ActiveSelf);
        Assert.NotEqual(0f, ((RectTransform)next._okButton.Transform).AnchoredPosition.X);
    }

    [Fact]
    public void A_video_watched_for_a_closed_sale_counts_for_the_next_one_until_a_sale()
    {
        using var bank = SoldOnce(1000);
        var ads = new FakeAds();
        var first = Sale(bank, 47);
        bank.Host.Step();
        first._x2Button!.Click();
        Assert.Equal(new[] { "sell_oil_dialog_x1" }, ads.Shown);
        ads.Watch();
        Assert.Equal(1, SessionUtils.GetSellDiamondsActiveAds());
        Assert.True(first._x3Button!.GameObject.ActiveSelf);
        // Closing pays nothing but leaves the video count at 1.
        first._closeButton!.Click();
        Assert.Equal(0, PlayerState.GetMoneyCount());

        var second = Sale(bank, 47);
        bank.Host.Step();
        // The new dialog starts at double: the x2 button is gone, x3 is offered, and the icons
        // match.
        Assert.Equal(2, second.Multiplier);
        Assert.False(second._x2Button!.GameObject.ActiveSelf);
        Assert.True(second._x3Button!.GameObject.ActiveSelf);
        Assert.True(second._x2Icon!.ActiveSelf);
        Assert.Same(second._dollarX2Sprite, second._dollarIcon!.Sprite);
        second._x3Button.Click();
        Assert.Equal("sell_oil_dialog_x2", ads.Shown[^1]);
        // A skipped video leaves the multiplier where it was.
        ads.Skip();
        Assert.Equal(2, second.Multiplier);
        bank.Host.Advance(2.1f);
        second._okButton!.Click();
        Assert.Equal(940.0, PlayerState.GetMoneyCount(), 9);
        Assert.Equal(0, SessionUtils.GetSellDiamondsActiveAds());
        // The sale used up the video, so the next dialog is back to single.
        Assert.Equal(1, Sale(bank, 47).Multiplier);
    }

    [Fact]
    public void A_sale_of_no_products_keeps_the_videos_and_still_counts()
    {
        using var bank = SoldOnce(0);
        // Writes the stored count directly, standing for two videos watched earlier.
        bank.Game.Data.SetLong(SessionUtils.SELL_DIAMONDS_ADS_AMOUNTS, 2);
        var dialog = Sale(bank, 50);
        Assert.Equal(3, dialog.Multiplier);
        bank.Host.Advance(2.1f);
        Assert.True(dialog._okButton!.GameObject.ActiveSelf);
        dialog._okButton.Click();
        // Nothing was sold, so the videos are not used up, though the sale itself is counted: 1
        // seeded + 1.
        Assert.Equal(2, SessionUtils.GetSellDiamondsActiveAds());
        Assert.Equal(2, GameStateUtils.GetBankSalesCount());
        Assert.Equal(0, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void Ok_pays_once_and_closes_even_when_the_payment_fails()
    {
        using var bank = SoldOnce(10);
        int calls = 0;
        var dialog = bank.Registry.ShowSellProductDialog(50, 10, (_, _) => { calls++; throw new InvalidOperationException("payment failed"); });
        bank.Host.Advance(2.1f);
        // The exception reaches the caller, yet the dialog has already closed.
        Assert.Throws<InvalidOperationException>(() => dialog._okButton!.Click());
        Assert.False(dialog.Visible);
        // A second click on the closed dialog must not call the handler again, or a payment could
        // be made twice.
        dialog._okButton!.Click();
        Assert.Equal(1, calls);
        bank.Host.Step();
        Assert.Empty(bank.Registry.ActiveDialogs);
    }

    [Fact]
    public void A_damaged_video_count_never_lifts_a_sale_past_three_times()
    {
        using var bank = SoldOnce(100);
        bank.Game.Data.SetLong(SessionUtils.SELL_DIAMONDS_ADS_AMOUNTS, 7);
        var dialog = Sale(bank, 50);
        // The stored 7 counts as two videos, the most that can be watched: 50 × 100 / 100 = 50,
        // plus a bonus of 100.
        Assert.Equal(3, dialog.Multiplier);
        Assert.True(dialog._x3Icon!.ActiveSelf);
        Assert.Same(dialog._dollarX3Sprite, dialog._dollarIcon!.Sprite);
        Assert.Equal("+100", dialog._incomeBonusText!.Value);
    }
}
