using System.Runtime.InteropServices;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Turns the signals that end a process politely (terminate, interrupt, hang-up) into a request for the
/// host's normal quit, so quit callbacks run and the save is flushed. A second signal of the same kind
/// while the quit is under way ends the process at once, as the signal normally would.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private int _requested;

    public static QuitSignals Register()
    {
        var signals = new QuitSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try { signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal)); }
            catch (PlatformNotSupportedException) { /* this system does not deliver it */ }
        }
        return signals;
    }

    /// <summary>A signal asked the game to quit.</summary>
    public bool Requested => Volatile.Read(ref _requested) != 0;

    /// <summary>The signal that asked, for the log.</summary>
    public PosixSignal? Signal { get; private set; }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _requested, 1) != 0) return; // the second one is not held back
        Signal = context.Signal;
        context.Cancel = true;
        Log.Info($"[Host] {context.Signal} received: quitting as closing the window does");
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
