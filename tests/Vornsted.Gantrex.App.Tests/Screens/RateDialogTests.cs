/*
 * Tests the rate dialog over the home scene: when it appears, how the slider, stars and numbers
 * follow each other, and what each button stores. Most tests open it directly through the dialog
 * container, while the first one lets the application object do so on its timer. The slider value
 * runs from 0 to 4 and the rating is one more. Results are read from the stored data, the list of
 * opened addresses and the container's active dialogs. Ticks of the host's clock serve as the time
 * base, so the stored moments can be checked closely.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The rate prompt over the home field, opened by the application object through the scene's registry.</summary>
public sealed class RateDialogTests : IDisposable
{
    private readonly HomeField _home = new();

    public void Dispose() => _home.Dispose();

    private HeadlessHost Host => _home.Host;
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Opens the dialog directly, without the application object's timer, and lets one frame pass
    /// before it is used.
    /// </summary>
    private RateDialog Open()
    {
        var dialog = Registry.ShowRateDialog();
        Host.Step();
        return dialog;
    }

    /// <summary>
    /// Gives ten flags in display order: the first five are the stars, the last five the numbers 1
    /// to 5.
    /// </summary>
    private static bool[] Lit(RateDialog d) => d._rateNumbers.Select(n => n.Active).ToArray();

    private void Tap(Button? button)
    {
        // The extra frame lets the effects of the tap settle before a test reads them.
        Host.TapOn(button!.GameObject);
        Host.Step();
    }

    [Fact]
    public void The_application_object_opens_it_through_the_registry_300_seconds_after_the_tutorial_ends()
    {
        // The stored flag has to be there before HELP_COMPLETE is sent, because that message
        // starts the wait. At 299 seconds nothing may be open; at 301 the dialog must be.
        PelmarContext.DataHelper.SetLong(PelmarContext.RATE_TUTORIAL_FLAG, 1);
        Library.Events.Messenger.Broadcast(Library.Events.MessengerKeys.HELP_COMPLETE);
        Host.Advance(299f);
        Assert.Empty(Registry.ActiveDialogs);

        Host.Advance(2f);

        var dialog = Assert.Single(Registry.ActiveDialogs).GetComponent<RateDialog>();
        Assert.NotNull(dialog);
        // Stored when it opened, at the 300th second.
        Assert.InRange(Host.Clock.LocalTicks - PelmarContext.DataHelper.GetLong(PelmarContext.RATE_US_SHOW_TIME), 0, 2 * TimeSpan.TicksPerSecond);
        Assert.True(((IRatePromptHost)Registry).IsDialogOpen);
    }

    [Fact]
    public void Rate_stays_disabled_until_the_slider_moves_even_onto_its_first_value()
    {
        var d = Open();
        Assert.False(d._rateButton!.Interactable);
        Assert.All(Lit(d), Assert.False);
        // Tapping the disabled button must leave the dialog open.
        Tap(d._rateButton);
        Assert.Single(Registry.ActiveDialogs);

        // The first star is the slider's first value: no change, still a choice.
        Tap(d._starButtons[0]);

        Assert.True(d._rateButton.Interactable);
        Assert.Equal(1, d.UserRate);
        // One star gives entry 0 for the star and entry 5 for the number 1.
        Assert.Equal(new[] { true, false, false, false, false, true, false, false, false, false }, Lit(d));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 5)]
    public void A_slider_value_lights_that_many_stars_and_its_one_number(int value, int rate)
    {
        var d = Open();
        // Moves to another value first, so that the next assignment is a real change: 0 goes
        // through 1, and 4 goes through 0. Setting 0 on a fresh slider would change nothing.
        d._slider!.Value = (value + 1) % 5;
        d._slider.Value = value;
        Assert.Equal(rate, d.UserRate);
        var lit = Lit(d);
        // Stars fill up to the rating, while only the matching number lights: for rating 3, stars
        // 1 to 3 and the number 3.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < rate), lit.Take(5));
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n == rate), lit.Skip(5));
        // A lit picture is the larger one, at its own size.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => (float)(i < rate ? RateArt.LitStarSize : RateArt.StarSize)),
            d._rateNumbers.Take(5).Select(n => ((RectTransform)n.Transform).SizeDelta.X));
    }

    [Fact]
    public void Dragging_the_knob_to_the_fourth_star_rates_four()
    {
        var d = Open();
        var from = HeadlessHost.ScreenPointOf(d._slider!.HandleRect!.GameObject);
        // Takes only X from the fourth star and keeps the knob's own Y, so the drag is purely
        // horizontal. The star's index 3 is also the slider value expected, which makes the rating
        // 4.
        var to = new System.Numerics.Vector2(HeadlessHost.ScreenPointOf(d._rateNumbers[3].GameObject).X, from.Y);
        Host.Drag(from, to, frames: 12);
        Host.Step();
        Assert.Equal(3f, d._slider.Value);
        Assert.Equal(4, d.UserRate);
        Assert.True(d._rateButton!.Interactable);
    }

    [Theory]
    [InlineData(2, false)] // three stars
    [InlineData(3, true)]  // four
    [InlineData(4, true)]  // five
    public void Four_or_five_stars_open_the_store_page_and_are_remembered_fewer_just_close(int value, bool toStore)
    {
        // Read before the dialog opens, so the last check covers both opening it through the
        // container and rating: neither may touch the stored show time.
        long shownBefore = PelmarContext.DataHelper.GetLong(PelmarContext.RATE_US_SHOW_TIME);
        var d = Open();
        d._slider!.Value = value;

        Tap(d._rateButton);

        Assert.Empty(Registry.ActiveDialogs);
        // The border lies between slider values 2 and 3. From four stars on, one address is opened
        // and RATE_APP becomes 1; below that nothing is opened or stored, and the dialog closes
        // all the same.
        Assert.Equal(toStore ? new[] { new Uri(StoreInfoSetup.StorePageUrl) } : Array.Empty<Uri>(), Host.OpenedUrls);
        Assert.Equal(toStore ? 1 : 0, PelmarContext.DataHelper.GetLong(RateDialog.RATE_APP));
        Assert.Equal(shownBefore, PelmarContext.DataHelper.GetLong(PelmarContext.RATE_US_SHOW_TIME));
    }

    [Theory]
    [InlineData("later")]
    [InlineData("close")]
    [InlineData("second later")]
    public void Each_later_puts_the_next_prompt_three_days_off(string which)
    {
        var d = Open();
        // The second panel is reached by the OK button and has a later button of its own, so that
        // path needs one more tap first.
        if (which == "second later")
        {
            Tap(d._okButton);
            Assert.False(d._ratingPanel!.ActiveSelf);
            Assert.True(d._secondPanel!.ActiveSelf);
        }
        long now = Host.Clock.LocalTicks;
        var button = which switch { "later" => d._laterButton, "close" => d._closeLaterButton, _ => d._laterButton2 };

        // Uses the host directly, without the extra frame of the Tap helper, so the stored time is
        // checked before the clock moves on.
        Host.TapOn(button!.GameObject);

        // Three days from the tap, which the clock reaches a frame or two after "now".
        Assert.InRange(PelmarContext.DataHelper.GetLong(PelmarContext.RATE_US_SHOW_TIME) - 2_592_000_000_000 - now, 0, TimeSpan.TicksPerSecond / 10);
        Host.Step();
        Assert.Empty(Registry.ActiveDialogs);
        Assert.Empty(Host.OpenedUrls);
        // Not due again until a day after that moment.
        Assert.False(((PelmarContext)Context.Instance!).CheckRateDialogNeedsToShown());
    }

    [Fact]
    public void Later_at_tick_T_stores_T_plus_three_days_exactly()
    {
        var d = Open();
        long t = Host.Clock.LocalTicks;
        // Calls the handler directly, so no frame passes between reading the clock and storing,
        // and the sum can be compared exactly.
        d.OnLaterClick();
        Assert.Equal(t + 2_592_000_000_000, PelmarContext.DataHelper.GetLong(PelmarContext.RATE_US_SHOW_TIME));
    }

    [Fact]
    public void Store_page_is_the_project_placeholder_on_the_consent_site()
    {
        Assert.StartsWith(GdprInfoSetup.SiteAddress, StoreInfoSetup.StorePageUrl);
        Assert.Equal(Uri.UriSchemeHttps, new Uri(StoreInfoSetup.StorePageUrl).Scheme);
    }
}
