/*
 * Covers the --scene and --balances options from parsing to their effect in a running scene.
 * HomeSceneOptions.Split validates the text, and DevBalances.Requested holds the amounts until a
 * scene is built, which sets them and clears the request. Because that request is static, it must
 * be in place before the scene is entered or the host started.
 */
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Tests.LocationScenes;

public class SceneOptionsTests
{
    [Fact]
    public void Scene_takes_every_location_scene_and_refuses_others_with_the_list()
    {
        foreach (var name in GameScenes.LocationSceneNames)
            Assert.Equal(name, HomeSceneOptions.Split(new[] { "--scene", name }).StartScene);
        // Pins the number of scenes, so adding or removing a location scene means changing this
        // line too.
        Assert.Equal(20, GameScenes.LocationSceneNames.Count());
        var e = Assert.Throws<ArgumentException>(() => HomeSceneOptions.Split(new[] { "--scene", "atlantis" }));
        Assert.Contains("desert", e.Message);
        Assert.Contains("big_city", e.Message);
        // An option at the end of the line, with no value after it, is an error and does not fall
        // back to a default scene.
        Assert.Throws<ArgumentException>(() => HomeSceneOptions.Split(new[] { "--scene" }));
    }

    [Fact]
    public void Balances_are_read_and_need_a_data_folder()
    {
        // The path is only passed through as text. The fraction 2.5 shows that amounts are read as
        // doubles, with a point as the decimal sign.
        var o = HomeSceneOptions.Split(new[] { "--data-dir", "/tmp/x", "--balances", "money=1500,rubies=2.5", "--seconds", "3" });
        Assert.Equal(new Dictionary<string, double> { ["money"] = 1500, ["rubies"] = 2.5 }, o.Balances);
        Assert.Equal(new[] { "--data-dir", "/tmp/x", "--seconds", "3" }, o.HostArgs);

        Assert.Contains("--data-dir", Assert.Throws<ArgumentException>(() => HomeSceneOptions.Split(new[] { "--balances", "money=5" })).Message);
        // In turn: an unknown name, a negative amount, a word, a missing amount, an empty text and
        // NaN. NaN needs care because double parsing accepts it and a test for less than zero lets
        // it pass.
        foreach (var bad in new[] { "gold=5", "money=-1", "money=lots", "money", "", "money=NaN" })
            Assert.Throws<ArgumentException>(() => HomeSceneOptions.Split(new[] { "--data-dir", "d", "--balances", bad }));
    }

    [Fact]
    public void Asked_balances_are_set_once_through_the_balances_when_a_scene_is_built()
    {
        using var game = new LocationGame();
        // A balance is already there, which tells setting from adding: adding would end at 5,700
        // instead of 5,000.
        PlayerState.AppendMoneyCount(700, "test", 0);
        DevBalances.Requested = new Dictionary<string, double> { ["money"] = 5_000, ["diamonds"] = 40, ["rubies"] = 3 };
        game.Enter(LocationType.DESERT);
        Assert.Equal((5_000.0, 40.0, 3.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount(), PlayerState.GetRubiesCount()));
        Assert.Null(DevBalances.Requested);
        // Spends 1,000 before the next scene. A request applied a second time would bring the
        // balance back to 5,000 instead of leaving 4,000.
        PlayerState.AppendMoneyCount(-1_000, "test", 0);
        game.Enter(LocationType.SEA);
        Assert.Equal(4_000, PlayerState.GetMoneyCount());
    }

    [Fact]
    public void Asked_balances_reach_a_scene_started_directly_and_its_counters_open_on_them()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(_ => GameScenes.Register("desert"), folder.Path);
        // Placed before Start, so the request is already waiting when the first scene is built.
        DevBalances.Requested = new Dictionary<string, double> { ["money"] = 5_000, ["diamonds"] = 40 };
        host.Start(0).Step(2);
        Assert.Equal("desert", Scenes.ActiveName);
        Assert.Equal((5_000.0, 40.0), (PlayerState.GetMoneyCount(), PlayerState.GetDiamondsCount()));
        var panel = EngineObject.FindObjectOfType<CommonTopPanelController>()!;
        // After just two frames the counter shows the full amount, so the balance was set before
        // the counter opened and it does not count up from zero.
        Assert.Equal(5_000, panel.GetComponentInChildren<MoneyCounter>()!.Counter!.DisplayedValue);
        host.Quit();
        // Pooled SQLite connections keep the database file open after closing. Clearing the pools
        // releases it before the temporary folder is removed.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}
