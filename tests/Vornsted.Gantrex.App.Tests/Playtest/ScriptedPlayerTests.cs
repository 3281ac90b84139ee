using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Playtest;

namespace Vornsted.Gantrex.App.Tests.Playtest;

/// <summary>
/// The scripted player on a fresh save: only taps, drags and the back key on the real scenes, the
/// clock stepped by hand, the game closed between sessions and started again on the same folder.
/// </summary>
public sealed class ScriptedPlayerTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private long FileLong(string key)
    {
        using var c = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, SqliteManager.DefaultFileName)};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT Value FROM \"HashedLong\" WHERE PrefName = $n";
        cmd.Parameters.AddWithValue("$n", key);
        return Convert.ToInt64(cmd.ExecuteScalar() ?? 0L);
    }

    [Fact]
    public void A_new_player_follows_the_first_play_and_buys_the_desert()
    {
        using var player = new ScriptedPlayer(_folder.Path);
        Assert.True(player.PlayUntil(() => LocationUtils.IsOpened(LocationType.DESERT), maxMinutes: 30), "no desert in 30 minutes of play");
        Assert.False(player.IsOpen);
        Assert.Empty(player.Errors);

        // The first play led to the barrel, then the pump; the desert came after both, in the pacing window.
        var m = player.Milestones;
        double barrel = m.Get(GameMilestones.FirstBarrelUpgrade)!.Minute, pump = m.Get(GameMilestones.FirstPumpUpgrade)!.Minute;
        var desert = m.Get(nameof(LocationType.DESERT))!;
        Assert.True(barrel < pump && pump < desert.Minute, string.Join(", ", m.Reached));
        Assert.InRange(desert.Minute, LocationPriceSetup.DesertFromMinute, LocationPriceSetup.DesertByMinute);
        Assert.True(player.Sessions >= 2, "the desert came before the game was ever closed");

        // Read back from the file the last session left.
        Assert.Equal(1, FileLong(LocationUtils.PURCHASED_ + LocationType.DESERT));
        Assert.Equal(1, FileLong(TutorialChain.HELP_SHOWN));
        Assert.Equal(1, FileLong(TutorialUtils.ShownKey(TutorialType.HELP_17_6)));
        Assert.True(FileLong(MachineUpgradeUtils.UPGRADE_COUNTER_ + MachineUpgradeType.PUMP_WORKER) >= 1);
        Assert.True(FileLong(GameStateUtils.BANK_SALES) >= 2);
    }
}
