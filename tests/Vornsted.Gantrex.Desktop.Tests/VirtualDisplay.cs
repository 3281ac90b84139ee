using System.Diagnostics;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>A virtual display of the test's own (Xvfb), for games the test ends itself.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server writes the display number it took to the descriptor given: here its output.
        var psi = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1024x1280x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        _server = Process.Start(psi)!;
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb did not say which display it took");
        Name = ":" + number.Trim();
    }

    public string Name { get; }

    public void Dispose()
    {
        if (!_server.HasExited) { _server.Kill(); _server.WaitForExit(); }
        _server.Dispose();
    }
}
