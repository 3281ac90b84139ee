using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Minigames.Casino;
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

    private object? FileValue(string table, string key)
    {
        using var c = new SqliteConnection($"Data Source={Path.Combine(_folder.Path, SqliteManager.DefaultFileName)};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = $"SELECT Value FROM \"{table}\" WHERE PrefName = $n";
        cmd.Parameters.AddWithValue("$n", key);
        return cmd.ExecuteScalar();
    }

    private long FileLong(string key) => Convert.ToInt64(FileValue("HashedLong", key) ?? 0L);

    private double FileDouble(string key) => Convert.ToDouble(FileValue("HashedDouble", key) ?? 0.0);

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

    [Fact]
    public void A_player_with_money_to_spare_buys_tokens_at_the_cashier_and_pulls_the_slots_until_a_win()
    {
        const double money = 1_000_000;
        using (var game = new FullGame(_folder))
        {
            LocationUtils.SetOpened(LocationsContainer.Get(LocationType.SEA), true);
            PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);
            // The casino's own first-time hands are still ahead.
            foreach (var step in new[] { TutorialType.HELP_32, TutorialType.CASINO_SLOTS_FIRST }) TutorialUtils.SetTutorialShown(step, false, false);
            game.WaitForWriter();
            game.Host.Quit();
        }

        // One short session a day, one casino visit a day.
        var setup = PlayerSetup.Default with { SessionsPerDay = 1, SessionMinutes = 2 };
        var silver = new List<double>();
        using var player = new ScriptedPlayer(_folder.Path, setup, new Activity[] { new AcceptConsent(), new FollowGuide(), new ReadNotices(), new PlayCasino() });
        player.Diary = line => { if (line.Contains("plays the slots")) silver.Add(CasinoUtils.GetTokensAmount(TokenType.Silver)); };
        double prizeAtWin = 0;
        player.Milestones.OnReached += m => prizeAtWin = m.Name == GameMilestones.FirstCasinoWin ? Sight.Find<SlotsDialog>()?.LastPrize ?? 0 : prizeAtWin;
        Assert.True(player.PlayUntil(() => player.Milestones.Has(GameMilestones.FirstCasinoWin), maxMinutes: 40), "no casino win in 20 visits");
        // A win is a pull that paid more than its one token.
        Assert.True(prizeAtWin > 1, $"the win's pull paid {prizeAtWin}");
        Assert.Empty(player.Errors);

        // Each visit bought up to ten tokens for money, staked one a pull and went home with none or with its winnings.
        Assert.Equal(1, FileLong(TutorialUtils.ShownKey(TutorialType.HELP_32)));
        Assert.Equal(1, FileLong(TutorialUtils.ShownKey(TutorialType.CASINO_SLOTS_FIRST)));
        Assert.NotEmpty(silver);
        Assert.All(silver.SkipLast(1), left => Assert.Equal(0, left));
        Assert.Equal(silver.Count, player.Sessions);
        Assert.Equal(silver[^1], FileDouble(CasinoUtils.CASINO_SILVER_TOKENS));
        Assert.Equal(silver.Count * PlayCasino.TokensPerVisit * CasinoSetup.SilverTokenPrice, money - FileDouble(PlayerState.MONEY));
    }
}
