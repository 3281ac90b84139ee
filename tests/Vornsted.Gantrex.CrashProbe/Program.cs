using System.Diagnostics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

// Usage: CrashProbe <data folder> <key>, or CrashProbe mine <data folder> (the mine digging, MineProbe).
// Runs the game's save store in a headless engine and appends 1 to <key> several hundred times a
// second, printing "<new value> <milliseconds since start>" after each append, until killed.
if (args.Length == 2 && args[0] == "mine") return Vornsted.Gantrex.CrashProbe.MineProbe.Run(args[1]);
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: CrashProbe <data folder> <key>");
    return 64;
}

string folder = args[0], key = args[1];
Log.ConsoleEnabled = false;
using var host = new HeadlessHost(_ => Scenes.Register(0, "startup", () => ApplicationObject.Create()), folder);
host.Start(0);
var clock = Stopwatch.StartNew();
Console.WriteLine($"ready {Context.DataHelper.GetLong(key)}");
while (true)
{
    long value = Context.DataHelper.AppendLong(key, 1);
    Console.WriteLine($"{value} {clock.ElapsedMilliseconds}");
    host.Step();
    Thread.Sleep(1);
}
