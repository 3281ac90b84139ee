namespace Vornsted.Gantrex.Playtest;

/// <summary>
/// How the scripted player plays: its pace, its day and its patience, in one place.
///
/// The rule behind the numbers:
/// - A player swiping briskly manages about 1.5 strokes a second while active; the price files are tuned
///   to that pace.
/// - A day is five sessions of ten minutes, three hours apart from nine in the morning; the game is closed
///   in between, so the clock moves on and the containers fill while it is away.
/// - Faces are read at about 18 letters a second after half a second to notice them; a deliberate tap on a
///   button takes a short moment to aim; a trip between scenes costs the loading and the taps.
/// - At the bank the player waits up to ten seconds for a fair rate (48 or more) before it sells.
/// </summary>
public sealed record PlayerSetup
{
    public float StrokesPerSecond { get; init; } = 1.5f;
    public double SessionMinutes { get; init; } = 10;
    public int SessionsPerDay { get; init; } = 5;
    public double FirstSessionHour { get; init; } = 9;
    public double HoursBetweenSessions { get; init; } = 3;

    /// <summary>Seconds a player needs to notice a face before reading it.</summary>
    public float NoticeSeconds { get; init; } = 0.5f;
    public float ReadingLettersPerSecond { get; init; } = 18f;
    /// <summary>Seconds to aim a deliberate tap.</summary>
    public float AimSeconds { get; init; } = 0.3f;

    /// <summary>A rate the player takes at once; below it waits for a better box.</summary>
    public int FairRate { get; init; } = 48;
    public float LongestRateWaitSeconds { get; init; } = 10f;

    /// <summary>Seconds of each pumping turn between two looks around.</summary>
    public float PumpTurnSeconds { get; init; } = 3f;
    /// <summary>Frame length of waits and pumping (taps and drags run at the engine's 60 frames a second).</summary>
    public float WaitDelta { get; init; } = 1f / 30f;

    /// <summary>The seed of the game's random source, so a run can be played again.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Oil a player reckons a unit is worth when it plans: the bank's usual fair rate.</summary>
    public double MoneyPerOil { get; init; } = 0.55;

    public static PlayerSetup Default { get; } = new();
}
