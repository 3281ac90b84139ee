using System.Diagnostics;
using System.Globalization;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// How fast the game opens against a bare window of the same size: each is launched in turn, several
/// times, on one data folder whose consent is already given (the first start on it is shown apart); the time from launch to the first drawn
/// frame (the "[Host] first frame drawn" log line) and the peak memory a second after the home scene
/// showed (for the bare window, a second and a half after its first frame) are read, and the medians
/// printed with their ratio and difference. It needs a display (xvfb-run is enough).
/// </summary>
public static class StartupBench
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    // Our targets: the first frame at most this many times the bare window's, the memory at most this much above it.
    private const double FirstFrameRatioTarget = 1.5;
    private const double MemoryAboveTargetMiB = 60;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static int Run(string[] args)
    {
        int runs = args.Length > 0 ? int.Parse(args[0], Inv) : 5;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("startup: needs a display; run it under xvfb-run -a -s \"-screen 0 1024x1280x24\"");
            return 2;
        }
        var game = GameExecutable();
        if (game is null)
        {
            Console.Error.WriteLine($"startup: the desktop executable is not built; dotnet build -c {Configuration} src/Vornsted.Gantrex.Desktop");
            return 2;
        }
        // The bench's own launcher, so the bare window starts as the game does (not through the dotnet driver).
        var bench = Path.Combine(AppContext.BaseDirectory, "Vornsted.Gantrex.Bench");
        Console.WriteLine($"startup: {Configuration}, {runs} runs each, a 540x960 window, consent already given, the game's data folder kept between runs");
        var bare = new List<Sample>();
        var ours = new List<Sample>();
        var folder = Path.Combine(Path.GetTempPath(), "gantrex-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        SeedConsent(folder);
        try
        {
        // The first start on the folder makes the save and the start-up profile; the runs after it are a returning player's.
        Measure(bench, "bare-window 540 960", null);
        var first = Measure(game, "", folder);
        if (first is not null)
            Console.WriteLine(string.Format(Inv, "  first start on a new folder: game {0,6:0} ms {1,6:0} MiB  (home shown at {2:0} ms)", first.FirstFrameMs, first.PeakMiB, first.HomeMs));
        for (int i = 0; i < runs; i++)
        {
            var b = Measure(bench, "bare-window 540 960", null);
            var g = Measure(game, "", folder);
            if (b is null || g is null) return 1;
            bare.Add(b);
            ours.Add(g);
            Console.WriteLine(string.Format(Inv, "  run {0}: bare {1,6:0} ms {2,6:0} MiB   game {3,6:0} ms {4,6:0} MiB  (home shown at {5:0} ms)",
                i + 1, b.FirstFrameMs, b.PeakMiB, g.FirstFrameMs, g.PeakMiB, g.HomeMs));
        }
        double bareFrame = Median(bare, s => s.FirstFrameMs), gameFrame = Median(ours, s => s.FirstFrameMs);
        double bareMem = Median(bare, s => s.PeakMiB), gameMem = Median(ours, s => s.PeakMiB);
        Console.WriteLine(string.Format(Inv, "{0,-14} {1,16} {2,20}", "median", "first frame ms", "peak MiB at home"));
        Console.WriteLine(string.Format(Inv, "{0,-14} {1,16:0} {2,20:0}", "bare window", bareFrame, bareMem));
        Console.WriteLine(string.Format(Inv, "{0,-14} {1,16:0} {2,20:0}", "game", gameFrame, gameMem));
        double ratio = gameFrame / bareFrame, above = gameMem - bareMem;
        Console.WriteLine(string.Format(Inv, "first frame ratio {0:0.00} (target at most {1:0.0}); memory above the bare window {2:+0;-0} MiB (target at most {3:0}); home shown at {4:0} ms",
            ratio, FirstFrameRatioTarget, above, MemoryAboveTargetMiB, Median(ours, s => s.HomeMs)));
        return 0;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private sealed record Sample(double FirstFrameMs, double HomeMs, double PeakMiB);

    private static double Median(List<Sample> samples, Func<Sample, double> pick)
    {
        var v = samples.Select(pick).OrderBy(x => x).ToList();
        return v.Count % 2 == 1 ? v[v.Count / 2] : (v[v.Count / 2 - 1] + v[v.Count / 2]) / 2;
    }

    /// <summary>
    /// Launches one program (the game on <paramref name="folder"/>), waits for its first frame (and the
    /// game's home scene), reads its peak memory and ends it as a terminate signal does.
    /// </summary>
    private static Sample? Measure(string program, string arguments, string? folder)
    {
        string? homeLine = folder is null ? null : LogoController.HomeShownLine;
        {
            var info = new ProcessStartInfo(program)
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            foreach (var a in arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)) info.ArgumentList.Add(a);
            if (folder is not null) { info.ArgumentList.Add("--data-dir"); info.ArgumentList.Add(folder); }
            double firstFrame = -1, home = -1;
            using var firstFrameSeen = new ManualResetEventSlim();
            using var homeSeen = new ManualResetEventSlim();
            var clock = Stopwatch.StartNew();
            using var process = Process.Start(info)!;
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                double now = clock.Elapsed.TotalMilliseconds;
                if (firstFrame < 0 && e.Data.Contains(BareWindow.FirstFrameLine, StringComparison.Ordinal)) { firstFrame = now; firstFrameSeen.Set(); }
                if (homeLine is not null && home < 0 && e.Data.Contains(homeLine, StringComparison.Ordinal)) { home = now; homeSeen.Set(); }
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            try
            {
                if (!firstFrameSeen.Wait(Timeout)) { Console.Error.WriteLine($"startup: {Path.GetFileName(program)} drew no frame in {Timeout.TotalSeconds} s"); return null; }
                if (homeLine is not null)
                {
                    if (!homeSeen.Wait(Timeout)) { Console.Error.WriteLine($"startup: the game never showed home in {Timeout.TotalSeconds} s"); return null; }
                    Thread.Sleep(1000);
                }
                else Thread.Sleep(1500);
                return new Sample(firstFrame, home, PeakMiB(process.Id));
            }
            finally
            {
                // The game saves and writes its start-up profile on a terminate, as when its window is closed.
                if (!process.HasExited) kill(process.Id, SIGTERM);
                if (!process.WaitForExit(10_000)) process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
    }

    private const int SIGTERM = 15;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    // The consent answered, so the game goes on to home by itself.
    private static void SeedConsent(string folder)
    {
        var store = new FilePreferenceStore(Path.Combine(folder, "preferences.json"));
        store.SetInt(GdprService.PrefPrefix + new GdprConfig().GetVersion(), (int)GdprState.ACCEPTED);
        store.Save();
    }

    // The peak resident set so far, from the kernel's account of the process.
    private static double PeakMiB(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], Inv) / 1024.0;
        return double.NaN;
    }

    // The desktop executable of this configuration, built with the bench.
    private static string? GameExecutable()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Vornsted.Gantrex.slnx"))) continue;
            var exe = Path.Combine(dir.FullName, "src", "Vornsted.Gantrex.Desktop", "bin", Configuration, "net10.0", "Vornsted.Gantrex.Desktop");
            return File.Exists(exe) ? exe : null;
        }
        return null;
    }
}
