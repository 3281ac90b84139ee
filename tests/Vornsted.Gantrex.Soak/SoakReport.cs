using System.Globalization;

namespace Vornsted.Gantrex.Soak;

/// <summary>What a soak did and found: its figures and every violation, each once.</summary>
public sealed class SoakReport
{
    private readonly Dictionary<(string, string), Violation> _byKey = new();
    private readonly List<Violation> _violations = new();
    private readonly HashSet<string> _scenes = new();
    private readonly SortedSet<string> _dialogs = new(StringComparer.Ordinal);

    public double Minutes { get; internal set; }
    public long Events { get; internal set; }
    public long Checks { get; internal set; }
    public long Restarts { get; internal set; }
    public int Scenes => _scenes.Count;
    public IReadOnlyCollection<string> ScenesSeen => _scenes;
    public IReadOnlyList<Violation> Violations => _violations;

    /// <summary>Every dialog the checks found open at some game second, by name.</summary>
    public IReadOnlyCollection<string> DialogsSeen => _dialogs;

    internal void SawDialog(string name) => _dialogs.Add(name);

    /// <summary>Every event's kind, counted, for the figures and for telling two runs apart.</summary>
    public SortedDictionary<string, long> EventKinds { get; } = new(StringComparer.Ordinal);

    /// <summary>A digest of every event in order (its kind and where it landed): two runs of one seed give the same.</summary>
    public ulong Trace { get; private set; } = 14695981039346656037UL;

    internal void SawScene(string name)
    {
        if (name.Length > 0) _scenes.Add(name);
    }

    internal void Event(string kind, string where)
    {
        Events++;
        EventKinds[kind] = EventKinds.GetValueOrDefault(kind) + 1;
        foreach (char c in kind + "|" + where + ";")
        {
            Trace ^= c;
            Trace *= 1099511628211UL;
        }
    }

    internal void Violate(string check, string subject, string detail, string leg, double minute)
    {
        if (_byKey.TryGetValue((check, subject), out var seen))
        {
            seen.Repeats++;
            return;
        }
        var v = new Violation(check, subject, detail, leg, minute);
        _byKey[(check, subject)] = v;
        _violations.Add(v);
    }

    /// <summary>The closing line: "soak: M minutes, E events, S scenes, C checks, V violations".</summary>
    public string Summary => string.Format(CultureInfo.InvariantCulture,
        "soak: {0:0.#} minutes, {1} events, {2} scenes, {3} checks, {4} violations", Minutes, Events, Scenes, Checks, _violations.Count);

    /// <summary>Each violation on a line of its own, then the closing line.</summary>
    public IEnumerable<string> Lines() => _violations.Select(v => v.ToString()).Append(Summary);
}
