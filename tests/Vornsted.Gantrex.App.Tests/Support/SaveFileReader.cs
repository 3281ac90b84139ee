namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// Reads values back from the save file once the writer has committed everything asked so far: a
/// marker written last is waited for in the file, since batches commit in order. (Waiting on the
/// writer's counters alone can return while a batch it already took is still being written.)
/// </summary>
public static class SaveFileReader
{
    private const string Marker = "tests.read_back_marker";
    private static long _next;

    public static void WaitForFile(this GameHost game)
    {
        long mark = Interlocked.Increment(ref _next);
        game.Data.SetLong(Marker, mark);
        var deadline = Environment.TickCount64 + 10_000;
        while (Environment.TickCount64 < deadline)
        {
            if (game.ReadFile("HashedLong", Marker) is { } v && Convert.ToInt64(v) == mark) return;
            Thread.Sleep(5);
        }
        Assert.Fail("the writer did not commit its batch");
    }

    public static long FileLong(this GameHost game, string key)
    {
        game.WaitForFile();
        return Convert.ToInt64(game.ReadFile("HashedLong", key) ?? 0L);
    }

    public static double FileDouble(this GameHost game, string key)
    {
        game.WaitForFile();
        return Convert.ToDouble(game.ReadFile("HashedDouble", key) ?? 0.0);
    }

    public static string FileString(this GameHost game, string key)
    {
        game.WaitForFile();
        return (string?)game.ReadFile("HashedString", key) ?? "";
    }
}
