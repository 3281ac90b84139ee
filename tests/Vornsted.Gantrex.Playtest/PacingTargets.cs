/*
 * Judges a finished or partial run by turning the player's recorded milestones and idle time into
 * one line of text per target. Check looks up each first time by name, compares it with the limits
 * in the price setup classes, and counts the misses as it goes. It only reads the player, so it
 * can be called at any point; a named first time not reached yet counts as missed.
 */
using System.Globalization;
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The pacing targets of the price files, checked against what a player reached.</summary>
public static class PacingTargets
{
    public sealed record Report(IReadOnlyList<string> Lines, int Missed);

    public static Report Check(ScriptedPlayer player)
    {
        var lines = new List<string>();
        int missed = 0;
        // Adds to both captured locals, so the lines keep the order of the calls and the count
        // always matches them.
        void Target(bool met, string text)
        {
            lines.Add((met ? "ok      " : "MISSED  ") + text);
            if (!met) missed++;
        }
        var m = player.Milestones;
        var inv = CultureInfo.InvariantCulture;

        var pump = m.Get(GameMilestones.FirstPumpUpgrade);
        Target(pump is not null && pump.Minute <= MachinePriceSetup.FirstUpgradeWithinMinutes,
            string.Format(inv, "first pump upgrade within {0} minutes: {1}", MachinePriceSetup.FirstUpgradeWithinMinutes, Minute(pump)));

        var desert = m.Get(nameof(LocationType.DESERT));
        Target(desert is not null && desert.Minute >= LocationPriceSetup.DesertFromMinute && desert.Minute <= LocationPriceSetup.DesertByMinute,
            string.Format(inv, "DESERT within {0} to {1} minutes: {2}", LocationPriceSetup.DesertFromMinute, LocationPriceSetup.DesertByMinute, Minute(desert)));

        // The bought locations in the order of their prices, each reached later than the one before.
        var bought = LocationsContainer.GetAll().Where(l => l.Price > 0).OrderBy(l => l.Price).Select(l => m.Get(l.LocationType.ToString())).ToList();
        var reached = bought.TakeWhile(b => b is not null).Select(b => b!).ToList();
        // Strictly rising minutes, and nothing reached after a gap: 14, 30, none, 55 fails because
        // 55 follows the unreached one, while 14, 30, none, none passes. With none or one reached
        // and no gap before it, this holds too.
        bool inOrder = reached.Zip(reached.Skip(1), (a, b) => b.Minute > a.Minute).All(x => x) && bought.Skip(reached.Count).All(b => b is null);
        Target(inOrder, "each further location later than the one before: " + string.Join(", ", reached.Select(r => string.Format(inv, "{0} {1:0.0}", r.Name, r.Minute))));

        // The stretch is in seconds and includes the one still running, hence the factor of 60.
        Target(player.LongestIdleStretch <= LocationPriceSetup.LongestStretchMinutes * 60,
            string.Format(inv, "never more than {0} minutes of play without a purchase or a collection: longest {1:0.0}", LocationPriceSetup.LongestStretchMinutes, player.LongestIdleStretch / 60));

        var reset = m.Get(GameMilestones.FirstReset);
        // Milestone days count from 1, so a limit of N takes in the whole of the Nth day.
        Target(reset is not null && reset.Day <= LocationPriceSetup.FirstResetByDay,
            string.Format(inv, "first reset within the first {0} days: {1}", LocationPriceSetup.FirstResetByDay, reset is null ? "not reached" : $"day {reset.Day}, minute {reset.Minute:0.0}"));
        return new Report(lines, missed);
    }

    private static string Minute(Milestone? m) => m is null ? "not reached" : m.Minute.ToString("0.0", CultureInfo.InvariantCulture);
}
