using System.Diagnostics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

// Usage: CrashProbe mine <data folder>           the mine digging (MineProbe)
//        CrashProbe <data folder> <key>          appends 1 to <key> several hundred times a second
//        CrashProbe <data folder> <key> group    sets <key> and 200 more values to the round number, as one group
//        CrashProbe <data folder> <key> reset    grows a save and resets its progress, round after round (<key> is not used)
// Runs the game's save store in a headless engine and prints "<value> <milliseconds since start>" after
// each append or group, until killed.
if (args.Length == 2 && args[0] == "mine") return Vornsted.Gantrex.CrashProbe.MineProbe.Run(args[1]);
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: CrashProbe <data folder> <key> [group]");
    return 64;
}

string folder = args[0], key = args[1];
bool group = args.Length > 2 && args[2] == "group";
bool reset = args.Length > 2 && args[2] == "reset";
Log.ConsoleEnabled = false;
using var host = new HeadlessHost(_ => Scenes.Register(0, "startup", () =>
{
    var app = ApplicationObject.Create();
    // In group mode the writer passes often, so a pass that split a group would show.
    if (group || reset) app.GetComponent<SqliteManager>()!.WriterIntervalMilliseconds = 1;
}), folder);
host.Start(0);
var clock = Stopwatch.StartNew();
var data = Context.DataHelper;
Console.WriteLine($"ready {data.GetLong(key)}");
if (reset)
{
    // A reset of a real save takes a while: the middle step is made slow, so kills land inside it.
    Vornsted.Gantrex.App.Production.ProgressResetUtils.BetweenSteps = () => Thread.SpinWait(500_000);
    while (true)
    {
        ResetRound.Grow();
        host.Step();
        Vornsted.Gantrex.App.Production.ProgressResetUtils.ResetProgress();
        Console.WriteLine($"{Vornsted.Gantrex.App.Production.ProgressResetUtils.GetRestarts()} {clock.ElapsedMilliseconds}");
        host.Step();
        Thread.Sleep(1);
    }
}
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
