/*
 * Opens message dialogs through the scene's dialog container and checks what each style, value and
 * button form puts on screen. The constructor starts a headless host whose only scene installs the
 * game's screen layer, and each test then calls the container, lets frames pass where it needs
 * them and reads the dialog object it got back. Taps and key presses go through the host, so
 * closing is tested along the path a player takes. The style table supplies the expected icons and
 * colours. Term data is static and is therefore reloaded both before the scene starts and after
 * the host is gone.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>The registry's styled message dialogs in a scene with the game's screen layer.</summary>
public sealed class DialogRegistryTests : IDisposable
{
    /// <summary>
    /// Owns the scene and the clock; a test sees time pass or input arrive only through this host.
    /// </summary>
    private readonly HeadlessHost _host;

    public DialogRegistryTests()
    {
        // The lambda registers the scene under index 0, which has to match the index given to
        // Start below.
        _host = new HeadlessHost(_ => Scenes.Register(0, "registry", () => SceneScreens.Install()));
        Terms.Reload();
        _host.Start(0).Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        // Terms are held statically and would outlive this host, so they are reloaded for
        // whichever test comes next.
        Terms.Reload();
    }

    /// <summary>
    /// Looked up on each use instead of being cached, so it can't go stale; it fails on null when
    /// no container is in the scene.
    /// </summary>
    private static OilDialogsContainer Registry => OilDialogsContainer.Find()!;

    /// <summary>
    /// Zero is put in brackets, a negative number keeps its own minus and a positive one gains a
    /// plus. 1500 gives "+1500" without a thousands separator, and the last row exceeds the int
    /// range to show that the value is carried as a long.
    /// </summary>
    [Theory]
    [InlineData(0, "(0)")]
    [InlineData(-250, "-250")]
    [InlineData(42, "+42")]
    [InlineData(1500, "+1500")]
    [InlineData(1_234_567_890_123, "+1234567890123")]
    public void A_number_value_shows_signed_without_grouping(long value, string shown)
    {
        var dialog = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, null, "dialog_positive", "dialog_neutral", value, null, null);
        Assert.Equal(shown, dialog.ValueText!.Value);
    }

    [Fact]
    public void A_text_value_shows_as_given()
    {
        // A string value selects the text form, which gets no sign or number formatting: "-1.5K"
        // arrives unchanged, while its colour still comes from the style's row.
        var dialog = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.RED_TEXT_BLUE_TITLE_MONEY, null, "dialog_positive", "dialog_neutral", "-1.5K", null, null);
        Assert.Equal("-1.5K", dialog.ValueText!.Value);
        Assert.Equal(BeautifulThreeButtonDialogStyleSetups.Default.Get(BeautifulThreeButtonDialogStyle.RED_TEXT_BLUE_TITLE_MONEY).ValueTextColor, dialog.ValueText.Color);
    }

    [Fact]
    public void Style_none_shows_neither_icons_nor_value_line()
    {
        // An icon and the value 99 are passed on purpose: with NONE the style wins over the
        // arguments, and all three objects are switched off.
        var dialog = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.NONE, Resources.LoadSprite("gem"), "dialog_positive", "dialog_neutral", 99, null, null);
        Assert.False(dialog.TitleIcon!.GameObject.ActiveSelf);
        Assert.False(dialog.ValueIcon!.GameObject.ActiveSelf);
        Assert.False(dialog.ValueText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_title_icon_is_the_callers_when_given_else_the_styles()
    {
        var row = BeautifulThreeButtonDialogStyleSetups.Default.Get(BeautifulThreeButtonDialogStyle.DIAMONDS);
        var own = Resources.LoadSprite("rocket");
        // Only the title icon can be overridden by the caller. The value icon and the title colour
        // are compared with the DIAMONDS row, and the second dialog passes null to take the row's
        // title icon too.
        var withIcon = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.DIAMONDS, own, "dialog_positive", "dialog_neutral", 5, null, null);
        var without = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.DIAMONDS, null, "dialog_positive", "dialog_neutral", 5, null, null);
        Assert.Same(own, withIcon.TitleIcon!.Sprite);
        Assert.Same(row.TitleIcon, without.TitleIcon!.Sprite);
        Assert.Same(row.ValueIcon, without.ValueIcon!.Sprite);
        Assert.Equal(row.TitleTextColor, without.TxtTitle!.Label!.Color);
        // Showing a second dialog doesn't replace the first; both stay registered.
        Assert.Equal(2, Registry.ActiveDialogs.Count);
    }

    [Fact]
    public void The_two_button_form_runs_the_positive_handler_and_closes()
    {
        var calls = new List<string>();
        var dialog = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, null, "dialog_positive", "dialog_neutral", -100,
            () => calls.Add("positive"), () => calls.Add("negative"));
        _host.Advance(0.5f);
        // This form uses the positive and negative buttons and hides the neutral one, although one
        // of the terms passed is called "dialog_neutral".
        Assert.True(dialog._positiveButton!.GameObject.ActiveSelf);
        Assert.True(dialog._negativeButton!.GameObject.ActiveSelf);
        Assert.False(dialog._neutralButton!.GameObject.ActiveSelf);
        // The third argument ends up as the title's term; the key's name says nothing about a
        // button here.
        Assert.Equal("dialog_positive", dialog.TxtTitle!.Term);
        Assert.Single(Registry.ActiveDialogs);

        _host.TapOn(dialog._positiveButton.GameObject);
        // The list would also reveal a negative handler that ran along with the positive one, or a
        // positive one that ran twice.
        Assert.Equal(new[] { "positive" }, calls);
        Assert.False(Registry.HasActiveDialog());
    }

    [Fact]
    public void The_one_button_form_has_only_the_neutral_button()
    {
        int calls = 0;
        // The single handler belongs to the neutral button, the reverse of the two-button form,
        // where that button is the hidden one.
        var dialog = Registry.ShowBeautifulOneButtonDialog(BeautifulThreeButtonDialogStyle.RUBIES, null, "dialog_positive", "dialog_neutral", 1, () => calls++);
        _host.Advance(0.5f);
        Assert.False(dialog._positiveButton!.GameObject.ActiveSelf);
        Assert.False(dialog._negativeButton!.GameObject.ActiveSelf);
        _host.TapOn(dialog._neutralButton!.GameObject);
        Assert.Equal(1, calls);
        Assert.False(Registry.HasActiveDialog());

        // The string form also accepts a null handler and shows its value as given.
        var text = Registry.ShowBeautifulOneButtonDialog(BeautifulThreeButtonDialogStyle.PRODUCT, null, "dialog_positive", "dialog_neutral", "x3", null);
        Assert.Equal("x3", text.ValueText!.Value);
    }

    [Fact]
    public void A_style_missing_from_the_table_fails_after_the_dialog_is_already_open()
    {
        // The container creates its dialogs from this template, so swapping it on this scene's
        // container puts a dialog with a shortened style table into the normal show path.
        Registry._beautifulThreeButtonDialogTemplate = new Template("partial table", () =>
        {
            var go = EngineObject.Instantiate(BeautifulThreeButtonDialog.Template);
            // The replacement table holds all default rows but GOLD_CASE, and it is set on the new
            // instance only, so the shared default table stays whole.
            go.GetComponent<BeautifulThreeButtonDialog>()!._styleSetups = new BeautifulThreeButtonDialogStyleSetups(
                BeautifulThreeButtonDialogStyleSetups.Default.Rows.Where(r => r.Style != BeautifulThreeButtonDialogStyle.GOLD_CASE));
            return go;
        });
        Assert.Throws<InvalidOperationException>(() =>
            Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.GOLD_CASE, null, "dialog_positive", "dialog_neutral", 1, null, null));
        // The dialog is registered before its style is looked up, so the exception leaves it among
        // the active ones. A caller that catches the exception still has an open dialog to deal
        // with.
        Assert.True(Registry.HasActiveDialog());
    }

    [Fact]
    public void The_style_table_has_one_row_for_every_style()
    {
        var rows = BeautifulThreeButtonDialogStyleSetups.Default.Rows;
        // Both sides are sorted and compared as sequences, so a missing row and a duplicate row
        // each fail, while the order of the table doesn't matter. A new enum value needs a row
        // before this passes.
        Assert.Equal(Enum.GetValues<BeautifulThreeButtonDialogStyle>().Order(), rows.Select(r => r.Style).Order());
        // NONE is exempt because it hides the value icon anyway.
        Assert.All(rows.Where(r => r.Style != BeautifulThreeButtonDialogStyle.NONE), r => Assert.NotNull(r.ValueIcon));
    }

    [Fact]
    public void The_back_key_closes_the_dialog_shown_last_and_then_nothing()
    {
        Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.MONEY, null, "dialog_positive", "dialog_neutral", 1, null, null);
        var top = Registry.ShowBeautifulTwoButtonsDialog(BeautifulThreeButtonDialogStyle.DIAMONDS, null, "dialog_positive", "dialog_neutral", 2, null, null);
        _host.Advance(0.5f);
        Assert.Equal(2, Registry.ActiveDialogs.Count);

        _host.PressKey(Key.Escape).Step();
        Assert.Single(Registry.ActiveDialogs);
        // The variable still holds its reference, so this can be true only through the engine's
        // own equality, which treats a destroyed object as null. Assert.Null would look at the
        // bare reference and fail.
        Assert.True(top == null);

        _host.PressKey(Key.Escape).Step();
        Assert.Empty(Registry.ActiveDialogs);
        // With nothing left to close, a further press must not fall through to quitting the game.
        _host.PressKey(Key.Escape).Step();
        Assert.Empty(Registry.ActiveDialogs);
        Assert.False(_host.World.QuitRequested);
    }
}
