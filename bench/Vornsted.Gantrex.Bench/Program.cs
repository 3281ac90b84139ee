using System.Globalization;
using Vornsted.Gantrex.Bench;
using Vornsted.Gantrex.Bench.Standalone;

// Usage: dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- [frames] [case-name-filter]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- store [calls] [keys]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- art
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- pacing [days] [--seed N] [--diary] [--saves DIR]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- mine [frames]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- cloud [records]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- reset [rounds]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- soak MINUTES SEED [fresh|late|both]
//        xvfb-run -a dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- startup [runs]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- frames [frames] [row-name-filter]
//        dotnet run -c Release --project bench/Vornsted.Gantrex.Bench -- frames blame ROW
if (args.Length > 0 && args[0] == "store") return StoreBench.Run(args[1..]);
if (args.Length > 0 && args[0] == "cloud") return CloudBench.Run(args[1..]);
if (args.Length > 0 && args[0] == "art") { ArtBench.Run(); return 0; }
if (args.Length > 0 && args[0] == "pacing") return PacingRun.Run(args[1..]);
if (args.Length > 0 && args[0] == "startup") return StartupBench.Run(args[1..]);
if (args.Length > 0 && args[0] == "bare-window") return BareWindow.Run(args[1..]);
if (args.Length > 0 && args[0] == "mine") return MineBench.Run(args[1..]);
if (args.Length > 0 && args[0] == "reset") return ResetBench.Run(args[1..]);
if (args.Length > 0 && args[0] == "soak") return SoakBench.Run(args[1..]);
if (args.Length > 1 && args[0] == "frames" && args[1] == "blame") return Vornsted.Gantrex.Bench.Frames.FrameBlame.Run(args[2..]);
if (args.Length > 0 && args[0] == "frames") return Vornsted.Gantrex.Bench.Frames.FrameTable.Run(args[1..]);

int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 1000;
string? filter = args.Length > 1 ? args[1] : null;
var inv = CultureInfo.InvariantCulture;

Console.WriteLine($"{"case",-28} {"frames",7} {"mean ms",9} {"p99 ms",9} {"max ms",9} {"bytes/frame",12} {"quads",6} {"texts",6}");
foreach (var c in BenchCases.All)
{
    if (filter is not null && !c.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)) continue;
    var r = BenchRunner.Run(c, c.Frames ?? frames);
    Console.WriteLine(string.Format(inv, "{0,-28} {1,7} {2,9:0.000} {3,9:0.000} {4,9:0.000} {5,12:0.0} {6,6} {7,6}",
        r.Name, r.Frames, r.MeanMs, r.P99Ms, r.MaxMs, r.BytesPerFrame, r.Quads, r.Texts));
    if (c.Report() is { } extra) Console.WriteLine("    " + extra);
}
return 0;
