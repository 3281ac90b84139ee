/*
 * Drives cloud save and load through the settings dialog of a whole running game, from the tap on
 * a button to the toast or the rebuilt home. The long test saves one desert state, plays on to a
 * different one, loads, and checks that filling, rates and income follow the saved state while the
 * old application object is gone. The other two cover a save that cannot be written and a load
 * with nothing stored, after which the game must stand as before. The work goes on after the tap
 * returns, so the tests step frames until the helper is idle or the scene has changed.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using U = Vornsted.Gantrex.App.Production.LocationUpgradeType;

namespace Vornsted.Gantrex.App.Tests.Settings;

/// <summary>Cloud save and load from the settings over the whole running game, home showing and the background working.</summary>
public sealed class CloudLoadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds a cloud save left by another.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static SettingsDialog OpenSettings(FullGame game)
    {
        game.SendFacesAway();
        game.Tap(FullGame.Panel._settingsDialog!);
        return FullGame.Top<SettingsDialog>()!;
    }

    [Fact]
    public void A_load_over_a_running_home_works_on_with_the_loaded_rates_and_fillings_not_the_old_ones()
    {
        using var game = new FullGame(_folder);
        LocationUtils.SetOpened(LocationType.DESERT, true);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, 2);
        // The expected numbers are read from the game's own rules, so the checks further down hold
        // whatever the balance values are.
        long savedVolume = ContainerUtils.GetFullVolume(ContainerType.DESERT);
        long savedRate = ContainerUtils.GetFullExtraction(ContainerType.DESERT);
        long savedPassive = PassiveExtractionUtils.GetPassiveExtraction();
        // Leaves the tank five seconds of pumping short of full: room for growth to be seen after
        // the load, yet near enough to reach the cap.
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, savedVolume - 5 * savedRate, savedVolume);
        var settings = OpenSettings(game);
        // Read right before the save is tapped, since the background may have pumped while the
        // settings opened.
        long savedFilling = ContainerUtils.GetContainerFilling(ContainerType.DESERT);
        game.Tap(settings._saveButton!);
        game.StepUntilReal(() => !Context.SavingHelper.InAction);
        Assert.Equal(TermKeys.SaveGameSuccess, FullGame.Registry.CurrentToast!._messageText!.Term);
        settings.Hide();
        // Both old objects are held here so that the test can still ask about them once the load
        // has replaced them.
        var oldApp = Context.Instance!.GameObject;
        var oldBackground = BackgroundGameContext.instance!;

        // Play on: a smaller tank, a bigger passive income, the desert's oil mostly taken.
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_BARREL, -1);
        LocationUpgradeUtils.AppendUpgrades(U.DESERT_OILPUMP, 4);
        // The amount is a change and not a new total: minus the present filling plus 100 leaves
        // 100.
        ContainerUtils.ChangeContainerProductsCount(ContainerType.DESERT, -ContainerUtils.GetContainerFilling(ContainerType.DESERT) + 100, long.MaxValue);
        long runningPassive = PassiveExtractionUtils.GetPassiveExtraction();
        // The running state must differ clearly from the saved one, or the later checks could not
        // tell which of them is in use.
        Assert.True(runningPassive > savedPassive && ContainerUtils.GetFullVolume(ContainerType.DESERT) < savedVolume - 5 * savedRate);
        // A little over two seconds, so the running game has worked at the new rates before the
        // load.
        game.Host.Advance(2.05f);

        settings = OpenSettings(game);
        game.Tap(settings._loadButton!);
        // Stops at the first sign of the restart, before the new background has had time to pump.
        game.StepUntilReal(() => Scenes.ActiveName == StartupScene.Name || !EngineObject.IsAlive(oldApp));
        // The old object and its companions are off at once and gone; nothing of theirs ran on the loaded save.
        Assert.False(oldApp.ActiveInHierarchy && EngineObject.IsAlive(oldApp));
        game.Host.Step();
        Assert.True(oldBackground.IsDestroyed);
        // Exact on purpose: one tick of the old background on the loaded save would already have
        // raised the filling.
        Assert.Equal(savedFilling, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(2, LocationUpgradeUtils.GetUpgradesCount(U.DESERT_BARREL));
        game.WaitForHome();

        // The rebuilt background fills to the loaded volume at the loaded rate and pays the loaded income.
        long filling = ContainerUtils.GetContainerFilling(ContainerType.DESERT);
        // Fresh starting points, because the rebuilt background may have worked while home was
        // opening.
        double products = PlayerState.GetProductsCount();
        Assert.InRange(filling, savedFilling, savedVolume);
        game.Host.Advance(3.05f);
        // Three ticks at the saved rate, cut at the saved volume in case the tank was nearly full
        // by now.
        Assert.Equal(Math.Min(savedVolume, filling + 3 * savedRate), ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        Assert.Equal(products + 3 * savedPassive, PlayerState.GetProductsCount(), 6);
        // At most five seconds of pumping were missing when the save was made, so ten more must
        // leave the tank at its cap.
        game.Host.Advance(10f);
        Assert.Equal(savedVolume, ContainerUtils.GetContainerFilling(ContainerType.DESERT));
        // They live and go with the application object.
        Assert.Same(Context.Instance!.Transform, BackgroundGameContext.instance!.Transform.Parent);
        Assert.Same(Context.Instance.Transform, ResearchController.Instance!.Transform.Parent);
        // A second background left alive would pump and pay twice.
        Assert.Single(EngineObject.FindObjectsOfType<BackgroundGameContext>());
    }

    [Fact]
    public void A_failed_save_puts_the_shown_date_back_and_says_so()
    {
        using var game = new FullGame(_folder);
        // A save time one day back gives a date that a successful save would visibly replace.
        Context.DataHelper.SetLong(SavingHelper.LAST_SAVE_PREF, game.Host.Clock.UtcTicks - TimeSpan.TicksPerDay);
        var settings = OpenSettings(game);
        string before = settings._lastSaveText!.Label!.Value;
        Assert.Equal(Library.Text.Terms.Get(TermKeys.SettingsLastSave, ("date", SettingsDialog.FormatSaveTime(game.Host.Clock.UtcTicks - TimeSpan.TicksPerDay))), before);
        // A cloud folder that cannot be made: a file stands where it should be.
        var blocked = Path.Combine(_folder.Path, "blocked");
        File.WriteAllText(blocked, "");
        // No folder can be created beneath a file, so the store fails with a real file error.
        Context.SavingHelper.Store = new FolderCloudStore(Path.Combine(blocked, "cloud"));
        game.Tap(settings._saveButton!);
        // The progress layout must show while the save runs and also go away when it fails.
        Assert.NotNull(FullGame.Registry.ProgressLayout);
        game.StepUntilReal(() => !Context.SavingHelper.InAction);
        Assert.Null(FullGame.Registry.ProgressLayout);
        Assert.Equal(TermKeys.SaveGameError, FullGame.Registry.CurrentToast!._messageText!.Term);
        Assert.Equal(before, settings._lastSaveText.Label.Value);
    }

    [Fact]
    public void A_load_with_nothing_saved_says_so_and_changes_nothing()
    {
        using var game = new FullGame(_folder);
        // Seven diamonds that are in no cloud save mark the running state, which the failed load
        // must leave alone.
        PlayerState.AppendDiamondsCount(7, "test", 0);
        var app = Context.Instance;
        var settings = OpenSettings(game);
        game.Tap(settings._loadButton!);
        game.StepUntilReal(() => !Context.SavingHelper.InAction);
        game.Host.Step();
        Assert.Equal(Library.Text.TermKeys.LoadGameErrorMessage, FullGame.Registry.CurrentToast!._messageText!.Term);
        Assert.Null(FullGame.Registry.ProgressLayout);
        // The same context object means that the application was not restarted.
        Assert.Same(app, Context.Instance);
        Assert.Equal(7, PlayerState.GetDiamondsCount());
        Assert.True(settings.Visible);
    }
}
