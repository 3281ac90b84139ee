/*
 * Times how long a large cloud save takes to turn into text and to read back. Run has Records make
 * the synthetic records, grouped by type, then builds and parses the same data in six rounds on
 * the calling thread, leaving the first round out of the figures. Before it prints medians and
 * bests, it checks that as many records came back as went in, so a parse that drops some cannot
 * pass as a fast one.
 */
using System.Diagnostics;
using System.Globalization;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The cloud save's payload for a large save: building it (what the player waits for on the main thread
/// when saving) and parsing it (on the worker, on loading), with names shaped like the game's keys.
/// </summary>
public static class CloudBench
{
    private static readonly string[] Prefixes =
    [
        "PlayerState.", "MachineUtils.MACHINE_OWNED_", "MachineUpgradeUtils.UPGRADE_COUNTER_", "UpgradeUtils.UPGRADE_COUNTER_",
        "LocationUtils.PURCHASED_", "LocationUtils.UNLOCK_START_", "ContainerUtils.FILLING_", "ContainerUtils.LEAVE_TIME_",
        "PackUtils_pack_count_", "CASE_SLOT_", "PREF_SHOWN_PREFIX", "ResearchUtils.START_TIME_", "ForgeUtils.CONSTRUCTOR_COUNT_PREF",
        "SessionUtils.", "BonusesUtils.TIME_LEFT_", "DiamondExtractionUtils.START_",
    ];

    private static readonly string[] Members = ["MONEY", "GOLD_DOUBLE", "PUMP_AIR_ON_OIL", "DESERT_OIL_RIG_3", "BIG_CITY", "UNDERWATER", "DIAMOND", "4_TIME", "HELP_17_6", "PUMP_COWBOY"];

    public static int Run(string[] args)
    {
        int count = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 50_000;
        var data = Records(count);
        // Build and Parse are given this same array, and Records has a key for each type in it, so
        // a type added here needs an entry there too.
        Type[] order = [typeof(PrefLong), typeof(HashedLong), typeof(HashedString), typeof(HashedDouble)];

        string payload = "";
        var build = new List<double>();
        var parse = new List<double>();
        Dictionary<Type, object[]>? parsed = null;
        for (int round = 0; round < 6; round++)
        {
            var watch = Stopwatch.StartNew();
            payload = CloudPayload.Build(data, order, 638_000_000_000_000_000);
            // Round 0 pays for first compilation and is not kept, which leaves five samples, whose
            // sorted index 5 / 2 = 2 is the true median.
            if (round > 0) build.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            // A null result carries its reason in problem and ends the bench, so no failed parse
            // is timed.
            parsed = CloudPayload.Parse(payload, order, out var problem) ?? throw new InvalidOperationException(problem);
            if (round > 0) parse.Add(watch.Elapsed.TotalMilliseconds);
        }
        int back = parsed!.Values.Sum(r => r.Length);
        if (back != count) throw new InvalidOperationException($"{back} records came back of {count}");
        build.Sort();
        parse.Sort();
        Console.WriteLine($"cloud payload of {count:N0} records ({data[typeof(HashedLong)].Length:N0} longs, {data[typeof(HashedDouble)].Length:N0} doubles, {data[typeof(HashedString)].Length:N0} texts, {data[typeof(PrefLong)].Length:N0} plain): {payload.Length / 1024.0 / 1024.0:F1} MB of text");
        Console.WriteLine($"build (main thread, at the call): median {build[build.Count / 2]:F1} ms, best {build[0]:F1} ms");
        Console.WriteLine($"parse and check (worker thread, on loading): median {parse[parse.Count / 2]:F1} ms, best {parse[0]:F1} ms");
        return 0;
    }

    private static Dictionary<Type, object[]> Records(int count)
    {
        var longs = new List<object>();
        var doubles = new List<object>();
        var strings = new List<object>();
        var plain = new List<object>();
        for (int i = 0; i < count; i++)
        {
            // The three parts work like digits, so no two records share a name: i = 200 takes
            // prefix 200 % 16 = 8, member 12 % 10 = 2 and suffix 200 / 160 = 1, giving
            // "PackUtils_pack_count_PUMP_AIR_ON_OIL_1".
            string name = Prefixes[i % Prefixes.Length] + Members[(i / Prefixes.Length) % Members.Length] + "_" + (i / (Prefixes.Length * Members.Length)).ToString(CultureInfo.InvariantCulture);
            // Of every 20 records 10 are longs, 8 doubles, 1 a text and 1 plain; the default
            // 50,000 give 25,000, 20,000, 2,500 and 2,500.
            switch (i % 20)
            {
                case < 10:
                    var l = new HashedLong(name, 638_000_000_000_000_000L + i * 7919L, "");
                    // The digest is taken from the record's own string, so the record has to exist
                    // before its hash can be set.
                    l.Hash = DataHelper.Digest(l.GetStringForHash());
                    longs.Add(l);
                    break;
                case < 18:
                    var d = new HashedDouble(name, i * 1234.5678901 + 0.1, "");
                    d.Hash = DataHelper.Digest(d.GetStringForHash());
                    doubles.Add(d);
                    break;
                case 18:
                    var s = new HashedString(name, "NORMAL_DOUBLE \"rig\" " + i, "");
                    s.Hash = DataHelper.Digest(s.GetStringForHash());
                    strings.Add(s);
                    break;
                default:
                    plain.Add(new PrefLong(name, i));
                    break;
            }
        }
        return new Dictionary<Type, object[]>
        {
            [typeof(PrefLong)] = plain.ToArray(), [typeof(HashedLong)] = longs.ToArray(),
            [typeof(HashedString)] = strings.ToArray(), [typeof(HashedDouble)] = doubles.ToArray(),
        };
    }
}
