using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// One race drawn at its start: each bug's start delay, run time and speed curve, and so the winner.
/// A race cut short is decided by the same draws.
/// </summary>
public sealed class BugsRace
{
    public readonly record struct Run(float Delay, float Time, int Curve)
    {
        public float Arrival => Delay + Time;
    }

    private BugsRace(Run[] runs, int chosen)
    {
        Runs = runs;
        Chosen = chosen;
        int winner = 0;
        for (int i = 1; i < runs.Length; i++)
            if (runs[i].Arrival < runs[winner].Arrival) winner = i;
        Winner = winner;
    }

    public IReadOnlyList<Run> Runs { get; }
    public int Chosen { get; }
    /// <summary>The first bug home (the first in lane order of equal ones).</summary>
    public int Winner { get; }
    public bool ChosenWins => Winner == Chosen;

    /// <summary>
    /// Draws a race of <paramref name="bugs"/>: for each bug in lane order its run time (the chosen
    /// bug's from the shorter range when a draw of 0..99 comes above the favour), its start delay and its curve.
    /// </summary>
    public static BugsRace Draw(int bugs, int chosen, int curves, float averageTime = CasinoSetup.BugsAverageTime)
    {
        var runs = new Run[Math.Max(1, bugs)];
        for (int i = 0; i < runs.Length; i++)
        {
            float time = GameRandom.Range(0.8f * averageTime, RunsFast(i == chosen) ? averageTime : 1.2f * averageTime);
            float delay = GameRandom.Range(0f, CasinoSetup.BugsMaxStartDelay);
            int curve = GameRandom.Range(0, Math.Max(1, curves));
            runs[i] = new Run(delay, time, curve);
        }
        return new BugsRace(runs, chosen);
    }

    private static bool RunsFast(bool chosen) => chosen && GameRandom.Range(0, 100) > CasinoSetup.BugsFavourAbove;

    /// <summary>A race of given runs (for tests and demos).</summary>
    public static BugsRace Of(int chosen, params Run[] runs) => new(runs, chosen);
}
