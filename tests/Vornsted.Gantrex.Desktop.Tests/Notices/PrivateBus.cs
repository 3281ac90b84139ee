/*
 * Starts a dbus-daemon child process listening on a socket in a fresh temporary folder, and
 * publishes the address the daemon prints once its constructor returns. Dispose ends the process
 * before it deletes the folder that holds the socket.
 */
using System.Diagnostics;

namespace Vornsted.Gantrex.Desktop.Tests.Notices;

/// <summary>A session bus of the test's own (dbus-daemon on a socket in a temporary folder), stopped on dispose.</summary>
internal sealed class PrivateBus : IDisposable
{
    public static bool Available => DesktopRun.FindOnPath("dbus-daemon") is not null;

    private readonly Process _daemon;
    private readonly string _folder;

    public PrivateBus()
    {
        _folder = Path.Combine(Path.GetTempPath(), "gantrex-bus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        // Output is redirected because the address arrives there; --nofork below keeps the daemon
        // in this very process, so Dispose can kill it.
        var psi = new ProcessStartInfo("dbus-daemon") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "--session", "--nofork", "--nopidfile", "--print-address=1", "--address=unix:path=" + Path.Combine(_folder, "bus") })
            psi.ArgumentList.Add(a);
        _daemon = Process.Start(psi) ?? throw new InvalidOperationException("dbus-daemon did not start");
        // Blocks until the daemon prints its address; null means it closed its output without
        // printing one.
        var line = _daemon.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(line)) throw new InvalidOperationException("dbus-daemon printed no address: " + _daemon.StandardError.ReadToEnd());
        Address = line.Trim();
    }

    public string Address { get; }

    public void Dispose()
    {
        // The wait is capped at five seconds, and InvalidOperationException from the process calls
        // is swallowed.
        try { if (!_daemon.HasExited) _daemon.Kill(); _daemon.WaitForExit(5000); } catch (InvalidOperationException) { }
        _daemon.Dispose();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
