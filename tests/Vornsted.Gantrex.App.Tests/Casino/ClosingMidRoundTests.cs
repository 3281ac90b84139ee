/*
 * Plays each casino game twice from the same scripted draws, once to its natural end and once
 * closed part-way, and requires equal stocks. Rounds supplies each game's script, start and end
 * test; LeftToEnd produces the expected stocks, and Cases crosses games, moments and ways of
 * closing. Stocks reads static state, so it must be called while the fixture of that run is
 * current. A further test quits the host mid-spin and checks what was saved.
 */
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>
/// A round taken is played to its end whatever closes it: the stocks after closing mid-round by the
/// close button, the back key or a scene change are those of the same seeded round left to end.
/// </summary>
public class ClosingMidRoundTests : IDisposable
{
    /// <summary>
    /// Passive extraction is a static hook, so pinning it to 3 gives both runs of a round the same
    /// value; Dispose puts the default back for tests that follow.
    /// </summary>
    public ClosingMidRoundTests() => GameBalanceUtils.PassiveExtraction = () => 3;

    public void Dispose() => GameBalanceUtils.PassiveExtraction = GameBalanceUtils.DefaultPassiveExtraction;

    public enum Way { Button, BackKey, SceneChange }

    /// <summary>One game's round: how to script its draws, start it, and tell it is over.</summary>
    private sealed record Round(Func<ScriptedRandom> Script, Func<CasinoFixture, Dialog> Start, Func<Dialog, bool> Over);

    /// <summary>
    /// Script and Start are functions, not ready objects, because each round is played twice and
    /// needs fresh draws and a fresh dialog each time.
    /// </summary>
    private static readonly Dictionary<string, Round> Rounds = new()
    {
        ["roulette"] = new(() => new ScriptedRandom().Floats(9.6f, 0.412f), casino =>
        {
            var table = casino.Registry.ShowRouleteDialog();
            casino.Host.Step();
            // The three colours and the zero are all covered, so some bet wins whatever the
            // pocket. The stakes come to 20 silver and 12 gold, within the fixture's 100 and 20,
            // and touch both stocks.
            foreach (var (cell, bet, kind) in new[] { (-1, 10.0, TokenType.Silver), (-2, 10.0, TokenType.Silver), (-3, 10.0, TokenType.Gold), (0, 2.0, TokenType.Gold) })
                table.GetComponentsInChildren<RouletteButton>().Single(c => c.ButtonId == cell).MakeBet(bet, bet * RouletteDialog.GetPrizeMultipliar(cell), kind);
            table._controller!.StartRoulette();
            return table;
        }, d => !((RouletteDialog)d).Running),
        ["slots"] = new(() => SlotsTests.Force(SlotsPrizeType.Money, SlotsPrizeType.Money, SlotsPrizeType.Money), casino =>
        {
            var slots = casino.Registry.ShowSlotsDialog();
            casino.Host.Step();
            slots.MakeBet(4, TokenType.Silver);
            slots.StartSlots();
            return slots;
        }, d => !((SlotsDialog)d).Running),
        ["bugs"] = new(() =>
        {
            var random = new ScriptedRandom().Ints(100, 0);
            // Six pairs of floats, one for each bug. The first numbers differ, with 4.1 the lowest
            // and 5.9 the highest, while the second is the same 0.3 throughout.
            foreach (float t in new[] { 5.5f, 4.1f, 5.2f, 5.9f, 4.9f, 5.0f }) random.Floats(t, 0.3f);
            return random;
        }, casino =>
        {
            var race = casino.Registry.ShowBugsDialog();
            casino.Host.Step();
            race.MakeBet(10, 1, 40, TokenType.Gold);
            race.StartBugs();
            return race;
        }, d => ((BugsDialog)d).CompletedBugs > 0),
        ["casino wheel"] = new(() => new ScriptedRandom().Ints(8, 7), casino =>
        {
            var wheel = casino.Registry.ShowCasinoWheelDialog();
            casino.Host.Step();
            wheel.StartWheel();
            return wheel;
        }, d => !((WheelDialog)d).Turning),
        ["map wheel"] = new(() => new ScriptedRandom().Ints(8, 4), casino =>
        {
            // The counter is raised before the dialog opens. Stocks reads the same counter, so its
            // final value is compared along with the prize.
            SessionUtils.AddWheelAdsWatched(1);
            casino.Registry.ShowMapWheelDialog();
            // The opened wheel is looked up through the fixture instead of being taken from the
            // call that shows it.
            var wheel = casino.Open<WheelDialog>()!;
            casino.Host.Step();
            wheel.StartWheel();
            return wheel;
        }, d => !((WheelDialog)d).Turning),
    };

    private static (double Silver, double Gold, double Money, long Wheels) Stocks()
        => (CasinoFixture.Silver, CasinoFixture.Gold, PlayerState.GetMoneyCount(), SessionUtils.GetWheelAdsWatchedAmount());

    /// <summary>
    /// Plays the reference round in its own fixture. The return value is read before the using
    /// declarations dispose the fixture and the script.
    /// </summary>
    private static (double, double, double, long) LeftToEnd(Round round)
    {
        using var random = round.Script();
        using var casino = new CasinoFixture(silver: 100, gold: 20);
        var dialog = round.Start(casino);
        casino.Until(() => round.Over(dialog));
        // The end test can turn true early, as with the bugs, where one finisher is enough; two
        // more seconds let the rest of the round play out.
        casino.Host.Advance(2f);
        return Stocks();
    }

    /// <summary>
    /// Seven game and moment pairs times three ways of closing give 21 cases. Roulette and slots
    /// get a late moment too: 6.4 s is past the 6 s reel runs scripted by Force, yet the round must
    /// still be open.
    /// </summary>
    public static IEnumerable<object[]> Cases()
    {
        foreach (var (game, moments) in new (string, float[])[]
                 {
                     ("roulette", new[] { 1.5f, 6.5f }), ("slots", new[] { 1f, 6.4f }), ("bugs", new[] { 2f }),
                     ("casino wheel", new[] { 2.5f }), ("map wheel", new[] { 2.5f }),
                 })
            foreach (float moment in moments)
                foreach (var way in Enum.GetValues<Way>())
                    yield return new object[] { game, moment, way };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Closing_mid_round_leaves_the_stocks_of_the_round_played_to_its_end(string game, float moment, Way way)
    {
        var round = Rounds[game];
        // The reference run finishes and is disposed before the second fixture is built, so the
        // two do not share static stocks.
        var expected = LeftToEnd(round);

        using var random = round.Script();
        using var casino = new CasinoFixture(silver: 100, gold: 20);
        var dialog = round.Start(casino);
        casino.Host.Advance(moment);
        // Without this guard a moment chosen too late would compare two finished rounds and prove
        // nothing about closing.
        Assert.False(round.Over(dialog), "the round ended before it was closed");
        switch (way)
        {
            // The wheel dialogs are closed through a button field of their own, the other dialogs
            // through the common one.
            case Way.Button: (dialog is WheelDialog wheel ? wheel._newCloseButton! : dialog._closeButton!).Click(); break;
            case Way.BackKey: casino.Host.PressKey(Key.Escape).Step(); break;
            case Way.SceneChange: casino.Game.Load(CasinoFixture.HomeScene); break;
        }
        // A scene change may destroy the dialog instead of hiding it, so liveness is tested before
        // Visible is read.
        Assert.False(EngineObject.IsAlive(dialog) && dialog.Visible);
        // Waiting as long as the reference run did would expose a prize paid a second time after
        // closing.
        casino.Host.Advance(2f);
        Assert.Equal(expected, Stocks());
    }

    [Fact]
    public void Quitting_mid_spin_writes_the_settled_round_to_the_save()
    {
        var round = Rounds["roulette"];
        var expected = LeftToEnd(round);
        using var folder = new TempFolder();
        using (var random = round.Script())
        using (var casino = new CasinoFixture(silver: 100, gold: 20, folder: folder))
        {
            round.Start(casino);
            casino.Host.Advance(3f);
            // Quits three seconds into the spin, with no closing step before it, so settling has
            // to happen on the way out.
            casino.Host.Quit();
        }
        // The first fixture is already disposed here, so the new host can start from what the
        // folder holds.
        using var reopened = new GameHost(folder);
        Assert.Equal((expected.Item1, expected.Item2), (CasinoFixture.Silver, CasinoFixture.Gold));
        // Reads the stored silver entry itself, so the check does not rest on the in-memory stock
        // alone.
        Assert.Equal(expected.Item1, Convert.ToDouble(reopened.ReadFile("HashedDouble", CasinoUtils.CASINO_SILVER_TOKENS)));
    }
}
