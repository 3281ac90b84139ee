using System.Diagnostics;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>Starts the built desktop executable, under a virtual display when asked.</summary>
internal static class DesktopRun
{
    public static bool HasXvfb => FindOnPath("xvfb-run") is not null;
    public static bool HasXdotool => FindOnPath("xdotool") is not null;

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

    public static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    private static ProcessStartInfo Start(string file)
    {
        var psi = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The software renderer under Xvfb spreads one window over every core; a few threads each keep
        // overlapping window tests from starving the machine (the game itself is left alone).
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SoftwareRendererThreads)))
            psi.Environment[SoftwareRendererThreads] = "2";
        return psi;
    }

    public const string SoftwareRendererThreads = "LP_NUM_THREADS";

    private static readonly string[] Xvfb = { "-a", "-s", "-screen 0 1024x1280x24" };

    /// <summary>Runs the game with the arguments; returns its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(bool virtualDisplay, params string[] args)
        => Run(virtualDisplay, null, args);

    public static (int ExitCode, string Output) Run(bool virtualDisplay, IDictionary<string, string>? environment, params string[] args)
    {
        var psi = Start(virtualDisplay ? "xvfb-run" : Dotnet);
        if (environment is not null) foreach (var (k, v) in environment) psi.Environment[k] = v;
        if (virtualDisplay)
        {
            foreach (var a in Xvfb) psi.ArgumentList.Add(a);
            psi.ArgumentList.Add(Dotnet);
        }
        psi.ArgumentList.Add(DesktopDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return Wait(psi);
    }

    /// <summary>
    /// Starts the game on a virtual display and, once its window is up, runs <paramref name="input"/>
    /// (xdotool commands; $wid is the window) while it plays; waits for the game to quit by itself.
    /// </summary>
    public static (int ExitCode, string Output) RunWithInput(string input, params string[] args)
    {
        const string script = """
            set -e
            log=$(mktemp)
            trap 'cat "$log" >&2; rm -f "$log"' EXIT
            "$GAME_DOTNET" "$GAME_DLL" "$@" 2>"$log" &
            game=$!
            # Input before the first frame would be lost, so wait for the game to say it runs.
            until grep -q "first frame drawn" "$log"; do
              kill -0 "$game" 2>/dev/null || { wait "$game"; exit $?; }
              sleep 0.05
            done
            wid=$(xdotool search --sync --name "$GAME_TITLE" | head -1)
            xdotool windowfocus --sync "$wid" || true
            eval "$GAME_INPUT"
            wait "$game"
            """;
        var psi = Start("xvfb-run");
        foreach (var a in Xvfb) psi.ArgumentList.Add(a);
        foreach (var a in new[] { "bash", "-c", script, "game" }) psi.ArgumentList.Add(a);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["GAME_DOTNET"] = Dotnet;
        psi.Environment["GAME_DLL"] = DesktopDll;
        psi.Environment["GAME_TITLE"] = "Oil Gantrex";
        psi.Environment["GAME_INPUT"] = input;
        return Wait(psi);
    }

    /// <summary>
    /// Runs a bash script (under a virtual display when asked) with $GAME_DOTNET and $GAME_DLL set to start
    /// the game and the arguments as "$@"; waits for the script to end.
    /// </summary>
    public static (int ExitCode, string Output) RunScript(string script, bool virtualDisplay, IDictionary<string, string>? environment, params string[] args)
    {
        var psi = Start(virtualDisplay ? "xvfb-run" : "bash");
        if (virtualDisplay)
        {
            foreach (var a in Xvfb) psi.ArgumentList.Add(a);
            psi.ArgumentList.Add("bash");
        }
        foreach (var a in new[] { "-c", script, "game" }) psi.ArgumentList.Add(a);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["GAME_DOTNET"] = Dotnet;
        psi.Environment["GAME_DLL"] = DesktopDll;
        if (environment is not null) foreach (var (k, v) in environment) psi.Environment[k] = v;
        return Wait(psi);
    }

    private static (int ExitCode, string Output) Wait(ProcessStartInfo psi)
    {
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
