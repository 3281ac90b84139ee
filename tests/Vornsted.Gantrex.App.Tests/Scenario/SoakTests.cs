using System.Text.RegularExpressions;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Soak;

namespace Vornsted.Gantrex.App.Tests.Scenario;

/// <summary>
/// The random soak over the real game: ten game minutes on two seeds (half on a fresh save, half on the
/// grown one) hold every check; a seed repeats its run; and each check catches the fault it is there for
/// when the game is broken on purpose in the middle of a soak.
/// </summary>
public sealed class SoakTests
{
    private static readonly Regex Summary = new(@"^soak: [0-9.]+ minutes, (\d+) events, (\d+) scenes, (\d+) checks, (\d+) violations$");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Ten_game_minutes_of_random_play_on_a_fresh_and_a_grown_save_break_nothing(int seed)
    {
        var report = SoakRun.Run(new SoakSettings(10, seed));

        Assert.True(report.Violations.Count == 0, string.Join("\n", report.Lines()));
        Assert.InRange(report.Minutes, 10, 10.5);
        // It played: many events of every common kind, past the start-up into the game's scenes, and closed and opened the game.
        Assert.True(report.Events > 400, report.Summary);
        foreach (var kind in new[] { "tap", "drag", "strokes", "key", "wait", "travel", "screen" })
            Assert.True(report.EventKinds.GetValueOrDefault(kind) > 0, kind);
        Assert.Contains("home", report.ScenesSeen);
        Assert.Contains("map", report.ScenesSeen);
        Assert.True(report.Scenes >= 5, string.Join(" ", report.ScenesSeen));
        // The screens a player opens on purpose were open under the checks.
        var screens = new[] { nameof(PremShopDialog), nameof(SettingsDialog), nameof(StatisticsDialog) };
        Assert.True(screens.Count(report.DialogsSeen.Contains) >= 2, string.Join(" ", report.DialogsSeen));
        Assert.True(report.Checks > 2 * 10 * 60, report.Summary);
        Assert.True(report.Restarts >= 2);
        var last = Summary.Match(report.Lines().Last());
        Assert.True(last.Success, report.Lines().Last());
        Assert.Equal("0", last.Groups[4].Value);
    }

    [Fact]
    public void A_seed_plays_the_same_soak_every_time_and_another_seed_another()
    {
        SoakReport Play(int seed) => SoakRun.Run(new SoakSettings(2, seed));
        var first = Play(7);
        var again = Play(7);
        var other = Play(8);

        Assert.Equal(first.Trace, again.Trace);
        Assert.Equal(first.Events, again.Events);
        Assert.Equal(first.EventKinds, again.EventKinds);
        Assert.Equal(first.ScenesSeen.Order(), again.ScenesSeen.Order());
        Assert.NotEqual(first.Trace, other.Trace);
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { "error logged", "error", "[Sabotage]" },
        { "money below zero", "balance", PlayerState.MONEY },
        { "products not a number", "balance", PlayerState.PRODUCTS },
        { "chests below zero", "balance", ChestUtils.PACK_COUNT_ + ChestType.GOLD },
        { "container above its volume, its filling stopped", "balance", "container HOME" },
        { "dialog with nothing to close it", "dialog", "stuck " },
        { "time left standing still", "frozen", "" },
        { "value changed only in memory", "save", "Sabotage.MEMORY_ONLY" },
        { "value saved with a digest that does not match", "save", "digest HashedLong:Sabotage.DAMAGED" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_check_reports_the_fault_it_is_there_to_find(string fault, string check, string subject)
    {
        var report = SoakRun.Run(new SoakSettings(1.5, 3, SoakStart.Late) { EverySecond = s => Break(fault, s) });

        var found = report.Violations.Where(v => v.Check == check && v.Subject.Contains(subject)).ToList();
        Assert.True(found.Count > 0, $"{fault}: no {check} violation in\n{string.Join("\n", report.Lines())}");
        var lines = report.Lines().ToList();
        // Each violation on a line of its own, above the closing line that counts them.
        Assert.Equal(report.Violations.Count, lines.Count - 1);
        Assert.All(lines.SkipLast(1), l => Assert.StartsWith("violation ", l));
        Assert.Equal(report.Violations.Count.ToString(), Summary.Match(lines[^1]).Groups[4].Value);
    }

    private static ThreeButtonDialog? _stuck;

    // No button, no close cross and no area around it: only the back key closes it, and it opens again at once.
    private static void ShowStuck()
    {
        if (OilDialogsContainer.Find() is not { } registry) return;
        _stuck = registry.ShowOneButtonDialog(TermKeys.PanelMap, TermKeys.PanelMap, null).SetNeutralEnabled(false).RemoveHideArea();
        _stuck._closeButton?.GameObject.SetActive(false);
        _stuck.AddHiddenHandler(_ => ShowStuck());
    }

    // Breaks the game from the 30th game second on, once a second, as the fault says.
    private static void Break(string fault, double seconds)
    {
        if (seconds < 30 || Context.Instance is null) return;
        var data = Context.DataHelper;
        switch (fault)
        {
            case "error logged":
                Log.Error("[Sabotage] something went wrong");
                break;
            case "money below zero":
                data.SetDouble(PlayerState.MONEY, -1e12);
                break;
            case "products not a number":
                data.SetDouble(PlayerState.PRODUCTS, double.NaN);
                break;
            case "chests below zero":
                data.SetLong(ChestUtils.PACK_COUNT_ + ChestType.GOLD, -1);
                break;
            case "container above its volume, its filling stopped":
                var containers = BackgroundGameContext.ContainerExtractionController;
                containers.Enabled = false;
                var home = containers.Datas[ContainerType.HOME];
                home.Filling = home.Volume + 1000;
                break;
            case "dialog with nothing to close it":
                if (!EngineObject.IsAlive(_stuck) || !_stuck!.Visible) ShowStuck();
                break;
            case "time left standing still":
                GameTime.TimeScale = 0;
                break;
            case "value changed only in memory":
                // The cache changes behind the store's back: the file never hears of it.
                data.SetLong("Sabotage.MEMORY_ONLY", 1);
                var record = data.Get<HashedLong>("Sabotage.MEMORY_ONLY")!;
                record.Value = (long)seconds;
                record.Hash = data.GetHash(record);
                break;
            case "value saved with a digest that does not match":
                data.SetLong("Sabotage.DAMAGED", (long)seconds);
                var damaged = data.Get<HashedLong>("Sabotage.DAMAGED")!;
                damaged.Hash = "0123456789abcdef0123456789abcdef";
                data.Set(damaged);
                break;
        }
    }
}
