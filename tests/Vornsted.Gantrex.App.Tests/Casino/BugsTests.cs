/*
 * Plays the bugs race through its dialog on the scene that CasinoFixture loads, and checks the
 * draw behind it directly on BugsRace. Open shows the dialog, Runs scripts the random draws so
 * that a test decides who wins, and each test then places a bet, starts the race and steps the
 * host until the state it waits for appears. A bet has to be made before StartBugs, and the
 * scripted random has to exist before it too, since the winner is already known when StartBugs
 * returns.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Tests.Casino;

/// <summary>The bugs race on the casino's real scene: its draws, the first arrival deciding, races one after another.</summary>
public class BugsTests
{
    private static BugsDialog Open(CasinoFixture casino)
    {
        var race = casino.Registry.ShowBugsDialog();
        casino.Host.Step();
        return race;
    }

    /// <summary>Every bug's run time (no start delays, the first curve); the chosen bug is not favoured.</summary>
    private static ScriptedRandom Runs(params float[] times)
    {
        // Each bug takes two floats, its run time and then its start delay, so every time is
        // followed by a 0. The 0 for the draw out of 100 is not above 60 and leaves the chosen bug
        // in the ordinary range.
        var random = new ScriptedRandom();
        random.Ints(100, 0);
        foreach (float t in times) random.Floats(t, 0f);
        return random;
    }

    [Theory]
    [InlineData(1, 1, 130)]
    [InlineData(1, 0, 90)]
    [InlineData(5, 5, 130)]
    [InlineData(0, 5, 90)]
    public void Ten_on_the_first_bug_home_pays_40_and_on_any_other_is_lost(int chosen, int first, double silver)
    {
        using var casino = new CasinoFixture(silver: 100);
        var race = Open(casino);
        // The winner runs 4.2 s and the others 5 s plus 0.1 s per lane. With first = 0 and chosen
        // = 1, lane 0 arrives at 4.2 and the chosen lane at 5.1, so the bet is lost.
        var times = Enumerable.Range(0, 6).Select(i => i == first ? 4.2f : 5f + i * 0.1f).ToArray();
        using var random = Runs(times);
        Assert.True(race.MakeBet(10, chosen, 40, TokenType.Silver));
        race.StartBugs();
        // The stake is gone once the race starts, while the prize waits for the first arrival: 100
        // - 10 = 90, then 90 + 40 = 130 on a win.
        Assert.Equal(90, CasinoFixture.Silver);
        Assert.Equal(first, race.Race!.Winner);
        casino.Until(() => race.CompletedBugs > 0);
        Assert.Equal(silver, CasinoFixture.Silver);
        Assert.Equal(chosen == first ? TermKeys.CasinoToastWin : TermKeys.CasinoToastLoose, race.ToastTerm);
        Assert.Equal("0", race._currentBetText!.Value);
        casino.Until(() => !race.Racing);
        // Checked again with all bugs home, because a later arrival must neither pay a second time
        // nor take anything back.
        Assert.Equal(silver, CasinoFixture.Silver);
        // The later arrivals leave the first one's word alone.
        if (chosen == first) Assert.Contains("40", race._commonText!.Label!.Value);
        else Assert.Equal(TermKeys.CasinoToastLoose, race.ToastTerm);
    }

    [Fact]
    public void A_start_without_a_bet_asks_for_one_and_one_the_stock_no_longer_covers_is_refused()
    {
        using var casino = new CasinoFixture(silver: 20);
        var race = Open(casino);
        race.StartBugs();
        Assert.Equal(TermKeys.CasinoBetDialogTitle, race.ToastTerm);
        Assert.False(race.Racing);

        race.GetComponentsInChildren<BugsBetButton>().Single(b => b.Id == 3).OnButtonClicked();
        var chooser = casino.Chooser!;
        Assert.Equal((3, MakeBetDialogPlace.Bugs), (chooser.ButtonId, chooser.DialogType));
        // The chooser opens on the whole stock of 20, and a bug pays four times the bet: 20 * 4 =
        // 80.
        Assert.Equal(80, chooser.GetPrize());
        chooser.MakeBet();
        Assert.Equal((3, 20.0, 80.0), (race.BetId, race.BetCount, race.PossiblePrize));
        // A bet is made: the other buttons do nothing.
        race.GetComponentsInChildren<BugsBetButton>().Single(b => b.Id == 1).OnButtonClicked();
        Assert.Null(casino.Chooser);

        // Making the bet has not taken the 20 yet, so removing one token leaves 19, too few for
        // the stake. The refused start takes nothing and clears the bet.
        CasinoUtils.AppendTokensAmount(-1, TokenType.Silver);
        race.StartBugs();
        Assert.False(race.Racing);
        Assert.Equal(19, CasinoFixture.Silver);
        Assert.Equal(TermKeys.CasinoBetRefusedMessage, casino.Registry.CurrentToast!._messageText!.Term);
        Assert.False(race.BetMade);
    }

    [Fact]
    public void The_start_comes_back_when_every_bug_is_home_and_the_next_race_starts_clean_with_the_legs_keeping_pace()
    {
        using var casino = new CasinoFixture(silver: 100);
        var race = Open(casino);
        var leg = race._bugs[2].Find("LegL1")!;
        var legs = race._bugs[2].GetComponent<ClipAnimation>()!;
        race.MakeBet(10, 2, 40, TokenType.Silver);
        race.StartBugs();
        Assert.False(race.StartButton!.GameObject.ActiveSelf);
        // Two seconds is past the longest start delay of 1.2 s and short of the quickest run of 4
        // s, so bug 2 is on its way whatever was drawn.
        casino.Host.Advance(2f);
        float before = leg.LocalRotation;
        casino.Host.Step(4);
        Assert.NotEqual(before, leg.LocalRotation);
        Assert.True(legs.TimeScale > 0.2f && legs.TimeScale < 5f, $"the legs run at {legs.TimeScale} times their pace");
        Assert.True(race._bugs[2].LocalScale.X > race._startScale);

        // The last arrival and the return of the start button are separate moments, hence two
        // waits: the button must still be hidden when the sixth bug is counted.
        casino.Until(() => race.CompletedBugs == CasinoSetup.BugsLanes);
        Assert.False(race.StartButton.GameObject.ActiveSelf);
        casino.Until(() => race.StartButton.GameObject.ActiveSelf);
        Assert.False(race.Racing);
        Assert.False(race.BetMade);
        Assert.All(race._bugs, b => Assert.Equal(0f, b.GetComponent<ClipAnimation>()!.TimeScale));
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(race._bugEnds[i], race._bugs[i].AnchoredPosition));

        race.MakeBet(5, 4, 20, TokenType.Silver);
        race.StartBugs();
        // No step is taken after StartBugs, so positions and scales must be reset by the call
        // itself and not by a later frame.
        for (int i = 0; i < CasinoSetup.BugsLanes; i++)
        {
            Assert.Equal(race._bugsStartPos[i], race._bugs[i].AnchoredPosition);
            Assert.Equal(new Vector3(race._startScale, race._startScale, 1), race._bugs[i].LocalScale);
        }
        Assert.Equal(0, race.CompletedBugs);
        casino.Until(() => !race.Racing);
    }

    [Theory]
    [InlineData(61, 4f, 5f)]
    [InlineData(99, 4f, 5f)]
    [InlineData(60, 4f, 6f)]
    [InlineData(0, 4f, 6f)]
    public void The_chosen_bug_runs_in_4_to_5_seconds_when_its_draw_is_above_60_and_every_bug_waits_up_to_a_second_and_a_fifth(int draw, float from, float to)
    {
        using var random = new ScriptedRandom().Ints(100, draw);
        var race = BugsRace.Draw(6, chosen: 2, curves: 3);
        // Six bugs with two floats each make 12 draws: run times at even indexes, delays at odd
        // ones. A draw of 60 still gives the chosen bug 4 to 6 s; 61 narrows it to 4 to 5.
        Assert.Equal(12, random.FloatDraws.Count);
        for (int i = 0; i < 6; i++)
        {
            var time = random.FloatDraws[2 * i];
            Assert.Equal(i == 2 ? (from, to) : (4f, 6f), (time.A, time.B));
            Assert.Equal((0f, 1.2f), random.FloatDraws[2 * i + 1]);
        }
        Assert.Single(random.Draws, d => d.Max == 100);
        Assert.Equal(6, random.Draws.Count(d => d.Max == 3));
        // Equal arrivals go to the first lane among them.
        Assert.Equal(0, race.Winner);
        // Arrival is delay plus run time: 4.5, 4.2, 4.5 and 4.5. Lane 1 wins although lane 0 has
        // the shorter run of 4 s.
        Assert.Equal(1, BugsRace.Of(3, new(0.5f, 4f, 0), new(0, 4.2f, 0), new(0.2f, 4.3f, 0), new(0, 4.5f, 0)).Winner);
    }
}
