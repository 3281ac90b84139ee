using System.Diagnostics;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The real game started on a display of the test's own, every line it logs kept with the moment it
/// arrived, and ended with SIGKILL (no quit, no flush) when the test says.
/// </summary>
internal sealed class KilledGame : IDisposable
{
    private readonly Process _process;
    private readonly List<(TimeSpan At, string Line)> _lines = new();
    private readonly Stopwatch _clock;

    public KilledGame(string display, Stopwatch clock, params string[] args)
    {
        _clock = clock;
        var psi = new ProcessStartInfo(DesktopRun.Dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = display;
        psi.Environment[DesktopRun.SoftwareRendererThreads] = "2";
        psi.ArgumentList.Add(DesktopRun.DesktopDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        _process = Process.Start(psi)!;
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (_lines) _lines.Add((_clock.Elapsed, line));
    }

    /// <summary>Every line so far, with when it arrived.</summary>
    public List<(TimeSpan At, string Line)> Lines
    {
        get { lock (_lines) return new(_lines); }
    }

    public string Log => string.Join("\n", Lines.Select(l => l.Line));

    /// <summary>Waits (at most a minute) for a line that starts with <paramref name="prefix"/>; returns when it came.</summary>
    public TimeSpan WaitFor(string prefix)
    {
        var deadline = _clock.Elapsed + TimeSpan.FromSeconds(60);
        while (_clock.Elapsed < deadline)
        {
            foreach (var (at, line) in Lines)
                if (line.StartsWith(prefix, StringComparison.Ordinal)) return at;
            if (_process.HasExited) throw new InvalidOperationException($"the game ended (code {_process.ExitCode}) before \"{prefix}\"\n{Log}");
            Thread.Sleep(10);
        }
        throw new TimeoutException($"no \"{prefix}\" within a minute\n{Log}");
    }

    /// <summary>SIGKILL now; returns the moment it was sent.</summary>
    public TimeSpan Kill()
    {
        var at = _clock.Elapsed;
        _process.Kill(entireProcessTree: false);
        _process.WaitForExit();
        return at;
    }

    public void Dispose()
    {
        if (!_process.HasExited) { _process.Kill(); _process.WaitForExit(); }
        _process.Dispose();
    }
}
