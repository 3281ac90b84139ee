namespace Vornsted.Gantrex.Soak;

/// <summary>Which save a soak plays on.</summary>
public enum SoakStart
{
    /// <summary>A new player's empty save, from the consent screen on.</summary>
    Fresh,
    /// <summary>The grown save of "--preset late".</summary>
    Late,
    /// <summary>The first half on a fresh save, the second half on the grown one.</summary>
    Both,
}

/// <summary>What a soak plays: how long (game minutes), on which save, and the seed that makes it repeatable.</summary>
public sealed record SoakSettings(double Minutes, int Seed, SoakStart Start = SoakStart.Both)
{
    /// <summary>Where the data folders go (a fresh temporary folder, removed afterwards, when not given).</summary>
    public string? Folder { get; init; }

    /// <summary>A line every game minute or so while it runs (nothing when null).</summary>
    public TextWriter? Progress { get; init; }

    /// <summary>
    /// Runs inside the game after every game second's checks, with the soak's game seconds so far: the
    /// soak's own tests break the game on purpose through it, to see each check catch its fault.
    /// </summary>
    public Action<double>? EverySecond { get; init; }

    /// <summary>Every event as it is played: its game second, kind and where it landed (nothing when null).</summary>
    public TextWriter? Trace { get; init; }
}
