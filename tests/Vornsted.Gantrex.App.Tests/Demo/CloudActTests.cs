/*
 * Runs the cloud act on a game whose preferences point at a synced folder, and checks that the
 * save lands in the game's own data folder and the synced one stays empty.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Tests.Demo;

public sealed class CloudActTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TempFolder _synced = new();

    public void Dispose()
    {
        _folder.Dispose();
        _synced.Dispose();
    }

    [Fact]
    public void The_cloud_act_saves_into_its_own_data_folder_even_when_the_preferences_name_a_synced_folder()
    {
        using var game = new FullGame(_folder);
        // A copy of a player's data folder still names the player's synced cloud folder.
        SavingHelper.CloudFolder = _synced.Path;
        var act = CloudAct.Run();
        act.MoveNext();
        // The save goes on after the first step of the act, so frames are run until it ends before
        // the folders are looked at.
        game.StepUntilReal(() => !Context.SavingHelper.InAction);
        Assert.True(File.Exists(Path.Combine(_folder.Path, "cloud", SavingHelper.DATA_KEY + ".json")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_synced.Path));
    }
}
