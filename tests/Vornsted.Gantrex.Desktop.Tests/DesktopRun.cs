using System.Diagnostics;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>Starts the built desktop executable, under a virtual display when asked.</summary>
internal static class DesktopRun
{
    public static bool HasXvfb => FindOnPath("xvfb-run") is not null;

    public static string? FindOnPath(string tool)
        => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);

    public static string DesktopDll
    {
        get
        {
            var baseDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            string framework = baseDir.Name, configuration = baseDir.Parent!.Name;
            var root = baseDir;
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Vornsted.Gantrex.slnx"))) root = root.Parent;
            if (root is null) throw new InvalidOperationException("Could not find the repository root above " + AppContext.BaseDirectory);
            var dll = Path.Combine(root.FullName, "src", "Vornsted.Gantrex.Desktop", "bin", configuration, framework, "Vornsted.Gantrex.Desktop.dll");
            if (!File.Exists(dll)) throw new FileNotFoundException("The desktop build is missing", dll);
            return dll;
        }
    }

    /// <summary>Runs the game with the arguments; returns its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(bool virtualDisplay, params string[] args)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
        var psi = new ProcessStartInfo(virtualDisplay ? "xvfb-run" : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (virtualDisplay)
        {
            foreach (var a in new[] { "-a", "-s", "-screen 0 1024x1280x24", dotnet }) psi.ArgumentList.Add(a);
        }
        psi.ArgumentList.Add(DesktopDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(180_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not quit by itself within three minutes.\n" + stderr.Result);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
