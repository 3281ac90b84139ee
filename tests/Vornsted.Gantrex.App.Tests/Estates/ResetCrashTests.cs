using System.Diagnostics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Xunit.Abstractions;

namespace Vornsted.Gantrex.App.Tests.Estates;

/// <summary>A child process growing saves and resetting them, killed with SIGKILL at random moments; the file holds a whole reset or none of it.</summary>
public sealed class ResetCrashTests(ITestOutputHelper output)
{
    private const string GrownAt = "CrashProbe.GROWN_AT";
    private static readonly LocationUpgradeType[] Upgrades =
        [LocationUpgradeType.DESERT_OILPUMP, LocationUpgradeType.DESERT_TOWER, LocationUpgradeType.SEA_PLATFORM, LocationUpgradeType.WAR_OILPUMP, LocationUpgradeType.BARREL_BARREL];

    [Fact]
    public void A_reset_killed_at_any_moment_leaves_the_file_either_grown_or_wholly_reset()
    {
        using var folder = new TempFolder();
        long lastRestarts = -1;
        for (int round = 0; round < 6; round++)
        {
            long printed = -1;
            CrashProbeRun.Run(line => Interlocked.Exchange(ref printed, long.Parse(line.Split(' ')[0])), () =>
            {
                var watch = Stopwatch.StartNew();
                // A few resets in, then a kill at a moment that differs each round.
                while (Interlocked.Read(ref printed) < lastRestarts + 3 + round && watch.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(2);
                Thread.Sleep(1 + 2 * round);
            }, folder.Path, "unused", "reset");

            // Read back through the game's own store, which checks every value's digest.
            using var game = new GameHost(folder);
            long restarts = ProgressResetUtils.GetRestarts();
            long grownAt = game.Data.GetLong(GrownAt);
            double money = PlayerState.GetMoneyCount();
            long bought = Upgrades.Sum(u => LocationUpgradeUtils.GetUpgradesCount(u));
            bool war = LocationUtils.IsOpened(LocationType.WAR);
            output.WriteLine($"round {round}: {restarts} resets on disk (probe printed {Interlocked.Read(ref printed)}), grown at {grownAt}, money {money}, {bought} upgrades, war {war}");

            bool grown = grownAt == restarts && money == 30_000_000 && bought == Upgrades.Length && war;
            bool reset = grownAt == restarts - 1 && money == 0 && bought == 0 && !war
                         && game.Data.GetLong(ProgressResetUtils.PRE_RESTART_BALANCE) == 30_000_000;
            Assert.True(grown || reset, "the file holds part of a reset");
            Assert.True(restarts > lastRestarts, "no reset reached the disk");
            lastRestarts = restarts;
        }
    }
}
