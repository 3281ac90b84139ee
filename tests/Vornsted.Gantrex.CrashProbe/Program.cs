using System.Diagnostics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

// Usage: CrashProbe <data folder> <key>          appends 1 to <key> several hundred times a second
//        CrashProbe <data folder> <key> group    sets <key> and 200 more values to the round number, as one group
// Runs the game's save store in a headless engine and prints "<value> <milliseconds since start>" after
// each append or group, until killed.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: CrashProbe <data folder> <key> [group]");
    return 64;
}

string folder = args[0], key = args[1];
bool group = args.Length > 2 && args[2] == "group";
Log.ConsoleEnabled = false;
using var host = new HeadlessHost(_ => Scenes.Register(0, "startup", () =>
{
    var app = ApplicationObject.Create();
    // In group mode the writer passes often, so a pass that split a group would show.
    if (group) app.GetComponent<SqliteManager>()!.WriterIntervalMilliseconds = 1;
}), folder);
host.Start(0);
var clock = Stopwatch.StartNew();
var data = Context.DataHelper;
Console.WriteLine($"ready {data.GetLong(key)}");
while (true)
{
    long value;
    if (group)
    {
        value = data.GetLong(key) + 1;
        data.RunBatch(() =>
        {
            for (int i = 0; i < GroupMembers; i++)
            {
                data.SetLong("CrashProbe.MEMBER_" + i, value);
                if (i % 20 == 0) Thread.SpinWait(200_000); // the group takes a while, as a real reset does
            }
            data.SetLong(key, value);
        });
    }
    else value = data.AppendLong(key, 1);
    Console.WriteLine($"{value} {clock.ElapsedMilliseconds}");
    host.Step();
    Thread.Sleep(1);
}

partial class Program
{
    /// <summary>Values set in every group besides the key.</summary>
    public const int GroupMembers = 200;
}
