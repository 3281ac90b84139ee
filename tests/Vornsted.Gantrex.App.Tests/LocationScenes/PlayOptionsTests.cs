/*
 * Checks how PlayOptions.Split takes its own options out of a command line, and what the remaining
 * arguments and the error messages look like. The last test follows the whole path: Split parses,
 * Request hands the result over, and building the first home scene applies it and clears
 * DevPlay.Requested. Request therefore has to come before the scene is built.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.LocationScenes;

/// <summary>"--pump", "--bonus" and "--tutorial": read from the command line, refused without a data folder, applied once at the first scene.</summary>
public class PlayOptionsTests
{
    /// <summary>
    /// Lower-case "click" is taken here and upper-case "FINGER" in the last test, so the case of a
    /// machine name does not matter.
    /// </summary>
    [Theory]
    [InlineData("--pump", "click")]
    [InlineData("--pump", "GOLD_DOUBLE")]
    [InlineData("--bonus", "speedup")]
    [InlineData("--tutorial", "HELP_14_1")]
    [InlineData("--tutorial", "done")]
    public void Each_option_is_taken_out_with_its_value(string option, string value)
    {
        var o = PlayOptions.Split(new[] { "--data-dir", "d", option, value, "--seconds", "3" });
        Assert.True(o.Any);
        // The option and its value are both removed, and the four other arguments keep their order
        // for the next parser.
        Assert.Equal(new[] { "--data-dir", "d", "--seconds", "3" }, o.Rest);
    }

    /// <summary>
    /// The number 3 is refused although a bare Enum.TryParse would accept it. HELP_22 and HELP_12
    /// are refused while HELP_14_1 is taken, so looking like a step name is not enough.
    /// </summary>
    [Theory]
    [InlineData("--pump", "NONE")]
    [InlineData("--pump", "3")]
    [InlineData("--pump", "lever")]
    [InlineData("--bonus", "x4")]
    [InlineData("--tutorial", "HELP_22")]
    [InlineData("--tutorial", "HELP_12")]
    public void A_value_it_does_not_know_is_refused_with_the_list(string option, string value)
    {
        // The data folder is given, so the exception can come only from the value.
        var e = Assert.Throws<ArgumentException>(() => PlayOptions.Split(new[] { "--data-dir", "d", option, value }));
        Assert.Contains(option, e.Message);
    }

    [Fact]
    public void Without_a_data_folder_nothing_touches_the_players_own_save()
    {
        // The values themselves are acceptable; what is missing is the folder, and the message has
        // to name that option.
        foreach (var option in new[] { new[] { "--pump", "CLICK" }, new[] { "--bonus", "x2" }, new[] { "--tutorial", "done" } })
            Assert.Contains("--data-dir", Assert.Throws<ArgumentException>(() => PlayOptions.Split(option)).Message);
        // Without any play option, a missing data folder is no error.
        Assert.False(PlayOptions.Split(new[] { "--seconds", "2" }).Any);
    }

    [Fact]
    public void The_asked_play_is_set_up_once_when_the_first_scene_is_built()
    {
        using var folder = new TempFolder();
        PlayOptions.Split(new[] { "--data-dir", folder.Path, "--pump", "FINGER", "--bonus", "speedup", "--tutorial", "HELP_17_5" }).Request();
        // The inner block closes the home scene before the outer using removes the folder it works
        // in.
        using (var home = new HomeField(folder, firstPlay: true))
        {
            Assert.Equal(MachineType.FINGER, MachineUtils.GetActiveMachineType());
            Assert.IsType<FingerMachineView>(home.Controller.GetActiveMachine());
            // Asking for "speedup" sets two bonuses, AUTO and SPEED_UP, with 600 left on both.
            Assert.Equal((600L, 600L), (BonusesUtils.GetTimeLeft(Bonuses.AUTO), BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP)));
            Assert.True(BonusesUtils.IsSpeedUp());
            Assert.Equal(TutorialSetup.PumpShopMoney, PlayerState.GetMoneyCount());
            Assert.Equal(1, LocationUpgradeUtils.GetUpgradesCount(LocationUpgradeType.BARREL_BARREL));
            Assert.Equal(TutorialType.HELP_17_5, EngineObject.FindObjectOfType<TutorialController>()!.CurrentHelp);
            // The request is used up by the first scene, so a later scene would not reset the
            // player's progress.
            Assert.Null(DevPlay.Requested);
        }
    }
}
