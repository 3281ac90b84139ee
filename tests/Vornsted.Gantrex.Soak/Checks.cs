using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Soak;

/// <summary>
/// What must hold after every game second, whatever was pressed: nothing logged as an error, every
/// balance and stock finite and not below 0, no dialog left open with nothing on screen to close it,
/// and the game never left standing still (or silent) with no video on screen.
/// </summary>
internal sealed class Checks
{
    /// <summary>A dialog may show nothing to tap for this long (its opening, a flight, a face over it).</summary>
    public const double StuckDialogSeconds = 20;
    /// <summary>The soak's own input during that time: it would have tapped away whatever covered the dialog.</summary>
    public const int StuckDialogEvents = 12;
    /// <summary>The game may stand still without a video for this long (a video's close takes a frame or two).</summary>
    public const double FrozenSeconds = 3;

    private readonly SoakReport _report;
    private readonly ErrorTrap _errors;
    private double _stuckSince = -1;
    private long _stuckEvents;
    private double _frozenSince = -1;
    private readonly Dictionary<ContainerType, double> _overfullSince = new();

    /// <summary>
    /// Game seconds a container may hold more than its volume: one that shrank (a cheaper barrel, a reset)
    /// drops to it at its next second of filling, which waits while the game's time stands still.
    /// </summary>
    public const double OverfullGameSeconds = 1.5;

    public Checks(SoakReport report, ErrorTrap errors)
    {
        _report = report;
        _errors = errors;
    }

    public string Leg { get; set; } = "";
    public double Minute { get; set; }

    private void Violate(string check, string subject, string detail) => _report.Violate(check, subject, detail, Leg, Minute);

    /// <summary>A new start of the game: what was being timed belongs to the old one.</summary>
    public void Restarted()
    {
        _stuckSince = -1;
        _frozenSince = -1;
        _overfullSince.Clear();
    }

    /// <summary>Runs every check once; <paramref name="seconds"/> is the soak's game time so far.</summary>
    public void Run(double seconds)
    {
        Minute = seconds / 60;
        Errors();
        if (Context.Instance is not { } context || !context.IsActiveAndEnabled) return;
        Balances();
        Dialogs(seconds);
        Frozen(seconds);
    }

    /// <summary>Nothing logged as an error since the last look.</summary>
    public void Errors()
    {
        _report.Checks++;
        foreach (var line in _errors.Drain())
        {
            var first = line.Split('\n')[0];
            Violate("error", Subject(first), first.Length > 300 ? first[..300] + "…" : first);
        }
    }

    // Numbers in a line differ from one time to the next; the subject is the line without them.
    private static string Subject(string line)
    {
        var chars = line.Select(c => char.IsDigit(c) ? '#' : c).ToArray();
        var s = new string(chars);
        return s.Length > 160 ? s[..160] : s;
    }

    private void Balances()
    {
        _report.Checks++;
        var data = Context.DataHelper;
        foreach (var (key, value) in Stocks.Wrong(data)) Violate("balance", key, $"{key} = {value}");
        var containers = BackgroundGameContext.ContainerExtractionController;
        if (!EngineObject.IsAlive(containers)) return;
        foreach (var type in Enum.GetValues<ContainerType>())
        {
            if (type == ContainerType.NONE) continue;
            long filling = containers.GetContainerFilling(type), volume = containers.GetContainerVolume(type);
            if (filling < 0) Violate("balance", "container " + type, $"container {type} holds {filling} of {volume}");
            if (filling <= volume) { _overfullSince.Remove(type); continue; }
            if (!_overfullSince.TryGetValue(type, out var since)) _overfullSince[type] = since = GameTime.Time;
            if (GameTime.Time - since >= OverfullGameSeconds)
                Violate("balance", "container " + type, $"container {type} holds {filling} of {volume} for {GameTime.Time - since:0.0} game seconds");
        }
    }

    private void Dialogs(double seconds)
    {
        _report.Checks++;
        GameObject? stuck = null;
        bool breakShowing = SponsorBreakShowing;
        // A help face over the dialog blocks it but offers its own hand to tap: the first play leads on from there.
        bool guided = EngineObject.FindObjectsOfType<HelpHandUI>().Any(h => h.IsActiveAndEnabled && OnScreen.Reachable(h.GameObject, out _));
        foreach (var host in EngineObject.FindObjectsOfType<DialogsContainer>())
        {
            var open = host.ActiveDialogs;
            foreach (var d in open)
                if (!EngineObject.IsAlive(d) || !d.ActiveInHierarchy)
                    Violate("dialog", "gone " + (EngineObject.IsAlive(d) ? d.Name : "?"), $"a dialog counted open is gone or hidden ({(EngineObject.IsAlive(d) ? d.Name : "destroyed")}) in {Scenes.ActiveName}");
            foreach (var d in open) if (EngineObject.IsAlive(d)) _report.SawDialog(d.Name);
            if (open.Count == 0 || breakShowing || guided) continue;
            var top = open[^1];
            if (EngineObject.IsAlive(top) && top.ActiveInHierarchy && !OnScreen.HasReachableTap(top)) stuck = top;
        }
        // Counted from the first check that found one, whichever dialog it is (one may give way to another like it).
        if (stuck is null) { _stuckSince = -1; return; }
        if (_stuckSince < 0)
        {
            _stuckSince = seconds;
            _stuckEvents = _report.Events;
            return;
        }
        if (seconds - _stuckSince >= StuckDialogSeconds && _report.Events - _stuckEvents >= StuckDialogEvents)
            Violate("dialog", "stuck " + stuck.Name, $"the dialog {stuck.Name} in {Scenes.ActiveName} has nothing on screen to close it (for {seconds - _stuckSince:0} s)");
    }

    private void Frozen(double seconds)
    {
        _report.Checks++;
        bool still = GameTime.TimeScale == 0 || AudioListener.Volume == 0;
        if (!still || SponsorBreakShowing) { _frozenSince = -1; return; }
        if (_frozenSince < 0) { _frozenSince = seconds; return; }
        if (seconds - _frozenSince >= FrozenSeconds)
            Violate("frozen", Scenes.ActiveName, $"the game stands still (time scale {GameTime.TimeScale}, volume {AudioListener.Volume}) with no video on screen in {Scenes.ActiveName}");
    }

    public static bool SponsorBreakShowing
        => Context.Instance is not null && EngineObject.IsAlive(Context.AdsHelper) && Context.AdsHelper.Service is SponsorBreakAds { Showing: not null };
}
