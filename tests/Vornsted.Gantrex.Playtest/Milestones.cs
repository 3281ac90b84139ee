using System.Globalization;

namespace Vornsted.Gantrex.Playtest;

/// <summary>A first time in the player's game: what, after how many minutes of play, on which day and in which session.</summary>
public sealed record Milestone(string Name, double Minute, int Day, int Session)
{
    /// <summary>"14.2 DESERT", the minute of play first.</summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0:0.0} {1}", Minute, Name);
}

/// <summary>
/// The first times the player reaches: some read from the save after every turn (a location opened, an
/// upgrade bought), the others marked by the activity that made them (a chest opened, a win).
/// </summary>
public sealed class Milestones
{
    private readonly List<Milestone> _reached = new();
    private readonly List<(string Name, Func<bool> Reached)> _watched = new();
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public IReadOnlyList<Milestone> Reached => _reached;

    /// <summary>Raised once per milestone, as it is reached.</summary>
    public event Action<Milestone>? OnReached;

    public bool Has(string name) => _names.Contains(name);

    public Milestone? Get(string name) => _reached.FirstOrDefault(m => m.Name == name);

    /// <summary>Watches the save for a first time (checked after every turn while the game is open).</summary>
    public void Watch(string name, Func<bool> reached) => _watched.Add((name, reached));

    internal void Check(ScriptedPlayer player)
    {
        foreach (var (name, reached) in _watched)
            if (!_names.Contains(name) && reached()) Mark(player, name);
    }

    /// <summary>Notes a first time now (nothing when it was noted before).</summary>
    public void Mark(ScriptedPlayer player, string name)
    {
        if (!_names.Add(name)) return;
        var m = new Milestone(name, player.ActiveSeconds / 60, player.Day + 1, player.SessionOfDay + 1);
        _reached.Add(m);
        OnReached?.Invoke(m);
    }
}
