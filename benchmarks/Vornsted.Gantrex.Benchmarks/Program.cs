/*
 * Runs the benchmark named by the first argument, or all in the table when none is given; an
 * unknown name exits with 64.
 */
using Vornsted.Gantrex.Benchmarks;

// dotnet run -c Release --project benchmarks/Vornsted.Gantrex.Benchmarks -- [art]
var which = args.Length > 0 ? args[0] : "all";
var known = new Dictionary<string, Action>
{
    ["art"] = ArtBench.Run,
};
if (which == "all") foreach (var b in known.Values) b();
else if (known.TryGetValue(which, out var run)) run();
else
{
    Console.Error.WriteLine($"unknown benchmark '{which}'; known: {string.Join(", ", known.Keys)}");
    return 64;
}
return 0;
