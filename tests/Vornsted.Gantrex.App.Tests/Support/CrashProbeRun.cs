using System.Diagnostics;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// The crash probe as a child process: started with its arguments, each line it prints handed to a
/// handler, killed with SIGKILL (no quit, no flush) once the test's wait ends.
/// </summary>
public static class CrashProbeRun
{
    /// <summary>Starts the probe, waits for its "ready" line, runs <paramref name="untilKill"/>, then kills it.</summary>
    public static void Run(Action<string> onLine, Action untilKill, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vornsted.Gantrex.CrashProbe.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var child = Process.Start(psi)!;
        using var ready = new ManualResetEventSlim(false);
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            if (e.Data.StartsWith("ready")) ready.Set();
            else onLine(e.Data);
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        try
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(60)), "the probe did not start");
            untilKill();
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }
}
