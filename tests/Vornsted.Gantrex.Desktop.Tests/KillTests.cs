using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Xunit.Abstractions;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// A grown game playing by itself in the real window (the automatic pump, containers filling, a research
/// running), killed with SIGKILL at random moments, among them while a chest opens, while the progress
/// resets, while the game saves to the cloud and while the mine blasts: each restart opens cleanly, keeps
/// all but about the last second of play, holds a reset whole or not at all, and never loses a chest's prizes.
/// A few moments in every run; GANTREX_KILL_MOMENTS=20 for all twenty (GANTREX_KILL_SEED repeats a run).
/// </summary>
public sealed class KillTests : IDisposable
{
    public const string MomentsVariable = "GANTREX_KILL_MOMENTS";
    public const string SeedVariable = "GANTREX_KILL_SEED";
    public const int DefaultMoments = 5;

    /// <summary>The writer commits once a second; with the commit itself and a loaded machine, what a kill may cost.</summary>
    public const double LossLimitSeconds = 2.0;

    // Upgrades of the grown save that a reset sets back to none (and the location it closes).
    private static readonly LocationUpgradeType[] Sampled =
    [
        LocationUpgradeType.DESERT_OILPUMP, LocationUpgradeType.SEA_PLATFORM, LocationUpgradeType.WAR_OILPUMP, LocationUpgradeType.BARREL_BARREL,
    ];

    private static readonly Regex Beat = new(@"^\[Act\] beat (\d+) products (\S+)$");
    private static readonly Regex Parts = new(@"^(\S+) parts (\d+) new (\d+) held$");

    private readonly ITestOutputHelper _output;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "kill-" + Guid.NewGuid().ToString("N"));

    public KillTests(ITestOutputHelper output)
    {
        _output = output;
        Directory.CreateDirectory(_dir);
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private string Data => Path.Combine(_dir, "data");

    private enum Moment { Play, Chest, Reset, Cloud, Blast }

    [XvfbFact]
    public void A_grown_game_killed_at_random_moments_opens_cleanly_and_keeps_all_but_the_last_second()
    {
        int count = int.TryParse(Environment.GetEnvironmentVariable(MomentsVariable), out var n) && n > 0 ? n : DefaultMoments;
        int seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var s) ? s : Environment.TickCount & 0xFFFF;
        var rng = new Random(seed);
        var plan = Plan(count, rng);
        _output.WriteLine($"{count} moments, seed {seed}: {string.Join(" ", plan)}");

        using var display = new VirtualDisplay();
        var clock = Stopwatch.StartNew();
        double worst = 0;
        var previous = Moment.Play;
        for (int i = 0; i < plan.Count; i++)
        {
            var moment = plan[i];
            using var game = new KilledGame(display.Name, clock, Arguments(moment, first: i == 0, afterBlast: previous == Moment.Blast));
            // The restart after the last kill opens: its first frame, and nothing logged as an error on the way.
            game.WaitFor("[Host] first frame drawn");
            var (trigger, wait) = Trigger(moment, rng);
            game.WaitFor(trigger);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            var killedAt = game.Kill();
            var lines = game.Lines;
            string where = $"moment {i + 1} ({moment}, killed {wait:0.00} s after \"{trigger}\")";
            Assert.False(lines.Any(l => l.Line.StartsWith("[error]") || l.Line.Contains("Unhandled exception")), $"{where}: the game logged an error\n{game.Log}");
            Assert.Empty(Directory.GetFiles(Data, "save.db.damaged*"));

            var save = KilledSave.Read(Data);
            double lost = CheckHeartbeat(save, lines, killedAt, moment, where);
            worst = Math.Max(worst, lost);
            string reset = CheckResetWhole(save, where);
            string chest = moment == Moment.Chest ? CheckChest(save, lines, where) : "";
            string cloud = CheckCloud(where);
            Assert.True(save.Long(MineUtils.PICKS) >= 0 && save.Long(MineUtils.DYNAMITES_SMALL) >= 0 && save.Long(MineUtils.DYNAMITES_BIG) >= 0, where);
            _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: lost {1:0.00} s of play; {2}{3}{4}", where, lost, reset, chest, cloud));
            previous = moment;
        }

        // The last restart plays on and closes cleanly, at home and in the mine.
        foreach (var scene in new[] { "home", "mine" })
        {
            var shot = Path.Combine(_dir, scene + ".png");
            var (code, output) = DesktopRun.Run(true, "--data-dir", Data, "--scene", scene, "--screenshot", shot, "--seconds", "1.5");
            Assert.True(code == 0, $"exit code {code}\n{output}");
            Assert.DoesNotContain("[error]", output);
            var px = PngCodec.Decode(File.ReadAllBytes(shot));
            Assert.True(px.Pixels.Select(Pixels.Luma).Distinct().Count() > 50, $"the {scene} screenshot is nearly blank");
        }
        _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "worst loss {0:0.00} s", worst));
    }

    // Every special moment at least once (three times each in twenty), the rest plain play, in a seeded order.
    private static List<Moment> Plan(int count, Random rng)
    {
        var plan = new List<Moment>();
        int each = Math.Max(1, count * 3 / 20);
        foreach (var m in new[] { Moment.Chest, Moment.Reset, Moment.Cloud, Moment.Blast })
            for (int k = 0; k < each && plan.Count < count; k++) plan.Add(m);
        while (plan.Count < count) plan.Add(Moment.Play);
        return plan.OrderBy(_ => rng.Next()).ToList();
    }

    private string[] Arguments(Moment moment, bool first, bool afterBlast)
    {
        var args = new List<string> { "--data-dir", Data };
        if (first) args.AddRange(["--preset", "late"]);
        // After a blast the restart opens the mine, whose grid it must read back.
        bool mine = moment == Moment.Blast || afterBlast;
        args.AddRange(["--scene", mine ? "mine" : "home"]);
        if (!mine) args.AddRange(["--bonus", "auto"]);
        var acts = new List<string> { DevActs.Research };
        switch (moment)
        {
            case Moment.Chest: acts.Add(DevActs.Chest + "@0.5"); break;
            case Moment.Reset: acts.Add(DevActs.Reset + "@0.5"); break;
            case Moment.Cloud: acts.Add(DevActs.Cloud + "@0.5"); break;
            case Moment.Blast: acts.Add(DevActs.Blast); break;
        }
        args.AddRange(["--act", string.Join(",", acts)]);
        return args.ToArray();
    }

    private static (string Line, double Wait) Trigger(Moment moment, Random rng)
    {
        double U(double a, double b) => a + rng.NextDouble() * (b - a);
        return moment switch
        {
            // The prizes are taken 0.5 to 3 s after the opening and reach the file within the writer's next pass:
            // kills before the opening is stored, while it waits opened, and after the prizes are credited.
            Moment.Chest => ("[Act] chest opened", U(0, 5)),
            // The reset is made on the main thread in a moment; its group then waits for the writer's next pass.
            Moment.Reset => ("[Act] reset done", U(0, 2.5)),
            Moment.Cloud => ("[Act] cloud saved 2", U(0, 1.5)),
            Moment.Blast => ("[Act] blast", U(0, 2.5)),
            _ => ("[Act] beat", U(0.3, 4)),
        };
    }

    // What the save kept of the heartbeat: the first beat it lacks came no more than about a second before the kill;
    // and the oil of the last beat it kept is all there (the pump only adds, but for a reset).
    private static double CheckHeartbeat(KilledSave save, List<(TimeSpan At, string Line)> lines, TimeSpan killedAt, Moment moment, string where)
    {
        long kept = save.Long(DevActs.HeartbeatKey);
        var beats = lines.Select(l => (l.At, M: Beat.Match(l.Line))).Where(b => b.M.Success)
            .Select(b => (b.At, N: long.Parse(b.M.Groups[1].Value, CultureInfo.InvariantCulture), Products: double.Parse(b.M.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.True(beats.Count > 0, $"{where}: no heartbeat");
        var firstLost = beats.FirstOrDefault(b => b.N > kept);
        // A beat logged in the same instant as the kill may be read a hair after it.
        double lost = firstLost.N == 0 ? 0 : Math.Max(0, (killedAt - firstLost.At).TotalSeconds);
        Assert.True(lost <= LossLimitSeconds, $"{where}: the save kept beat {kept}, but beat {firstLost.N} came {lost:0.00} s before the kill");
        if (moment != Moment.Reset && beats.FirstOrDefault(b => b.N == kept) is { N: > 0 } last)
            Assert.True(save.Double(PlayerState.PRODUCTS) >= last.Products, $"{where}: {last.Products} oil at beat {kept}, {save.Double(PlayerState.PRODUCTS)} saved");
        return lost;
    }

    // A reset is in the file whole or not at all: the grown save with its count, or every sampled upgrade gone with the count one up.
    private static string CheckResetWhole(KilledSave save, string where)
    {
        if (!save.Has(DevActs.GrownAtKey)) return "never grown by the reset act";
        long grownAt = save.Long(DevActs.GrownAtKey), restarts = save.Long(ProgressResetUtils.RESTARTS_COUNT_PREF);
        var counters = Sampled.Select(u => save.Long(LocationUpgradeUtils.UPGRADE_COUNTER_ + u)).ToList();
        bool warOpen = save.Long(LocationUtils.PURCHASED_ + LocationType.WAR) > 0;
        string state = $"restarts {restarts}, grown at {grownAt}, war open {warOpen}, upgrades {string.Join(",", counters)}";
        if (restarts == grownAt) Assert.True(warOpen && counters.All(c => c > 0), $"{where}: half a reset ({state})");
        else if (restarts == grownAt + 1) Assert.True(!warOpen && counters.All(c => c == 0), $"{where}: half a reset ({state})");
        else Assert.Fail($"{where}: the reset count does not match its growth ({state})");
        return restarts == grownAt ? $"grown, {restarts} resets" : $"reset whole, {restarts} resets";
    }

    // The chest opened in this run is still held, waits opened with its set, or is credited with every prize: never lost, never paid twice.
    private static string CheckChest(KilledSave save, List<(TimeSpan At, string Line)> lines, string where)
    {
        var opened = lines.Select(l => l.Line).LastOrDefault(l => l.StartsWith("[Act] chest opened ", StringComparison.Ordinal));
        if (opened is null) return "; killed before the chest opened";
        var rest = opened["[Act] chest opened ".Length..];
        int with = rest.IndexOf(" with ", StringComparison.Ordinal);
        string set = rest[..with];
        var parts = Parts.Match(rest[(with + 6)..]);
        Assert.True(parts.Success, $"{where}: cannot read the logged chest line {opened}");
        var before = parts.Groups[1].Value.Split(';').Select(kv => kv.Split('=')).ToDictionary(kv => kv[0], kv => double.Parse(kv[1], CultureInfo.InvariantCulture));
        int newParts = int.Parse(parts.Groups[2].Value, CultureInfo.InvariantCulture), heldParts = int.Parse(parts.Groups[3].Value, CultureInfo.InvariantCulture);
        var chest = OpenedChest.Decode(set) ?? throw new InvalidOperationException($"{where}: cannot read the logged set {set}");
        var credited = new Dictionary<string, double>(before);
        foreach (var prize in chest.Prizes)
            if (PrizeKey(prize.Type) is { } key) credited[key] += prize.Type == PrizeType.Case ? 1 : prize.Amount;
        // A part already held pays its ruby in the same group.
        credited[PlayerState.RUBIES] += heldParts;
        var held = new Dictionary<string, double>(before) { [ChestUtils.PACK_COUNT_ + ChestType.DIAMOND] = before[ChestUtils.PACK_COUNT_ + ChestType.DIAMOND] + 1 };

        string waiting = save.String(ChestUtils.OPENED_SET);
        var now = before.Keys.ToDictionary(k => k, save.Number);
        bool Near(double a, double b) => Math.Abs(a - b) <= 1e-6 * Math.Max(1, Math.Abs(b));
        bool Same(Dictionary<string, double> expected) => expected.All(kv => Near(now[kv.Key], kv.Value));
        // A new part that completes a pump the player owns also pays that pump's compensation in rubies.
        bool Credited() => credited.All(kv => Near(now[kv.Key], kv.Value) || (kv.Key == PlayerState.RUBIES && newParts > 0 && now[kv.Key] > kv.Value))
            && chest.Prizes.Where(p => p.Type == PrizeType.ConstructorPart).All(p => save.Long(ConstructorPartPrize.PartKey(p.Constructor, p.Part)) > 0);
        string state = $"set in file \"{waiting}\", balances {string.Join(";", now.Select(kv => kv.Key + "=" + kv.Value.ToString(CultureInfo.InvariantCulture)))}";
        if (waiting == set)
        {
            Assert.True(Same(before), $"{where}: the set waits but balances moved ({state})");
            return "; the chest waits opened with its prizes";
        }
        Assert.True(waiting.Length == 0, $"{where}: another set waits ({state})");
        if (Credited()) return "; the chest's prizes are credited";
        Assert.True(Same(held), $"{where}: the chest's prizes are neither waiting nor credited ({state}; credited would be {string.Join(";", credited.Select(kv => kv.Key + "=" + kv.Value.ToString(CultureInfo.InvariantCulture)))}; logged: {opened})");
        return "; the chest is still held (the opening had not reached the file)";
    }

    private static string? PrizeKey(PrizeType type) => type switch
    {
        PrizeType.Money => PlayerState.MONEY,
        PrizeType.DiamondsRuby => PlayerState.RUBIES,
        PrizeType.GoldTokens => CasinoUtils.CASINO_GOLD_TOKENS,
        PrizeType.SilverTokens => CasinoUtils.CASINO_SILVER_TOKENS,
        PrizeType.Picks => MineUtils.PICKS,
        PrizeType.SmallDynamites => MineUtils.DYNAMITES_SMALL,
        PrizeType.BigDynamites => MineUtils.DYNAMITES_BIG,
        PrizeType.Case => ChestUtils.PACK_COUNT_ + ChestType.DIAMOND,
        _ => null,
    };

    // A cloud save the kill interrupted is the whole earlier one or the whole new one: it always reads.
    private string CheckCloud(string where)
    {
        var file = Path.Combine(Data, "cloud", SavingHelper.DATA_KEY + ".json");
        if (!File.Exists(file)) return "";
        var types = new[] { typeof(PrefLong), typeof(HashedLong), typeof(HashedString), typeof(HashedDouble) };
        var snapshot = CloudPayload.Parse(File.ReadAllText(file), types, out var problem);
        Assert.True(snapshot is not null && problem is null, $"{where}: the cloud save does not read: {problem}");
        int left = Directory.GetFiles(Path.GetDirectoryName(file)!, "*.tmp").Length;
        return left > 0 ? $"; {left} unfinished cloud write(s) left beside the cloud save" : "";
    }
}
