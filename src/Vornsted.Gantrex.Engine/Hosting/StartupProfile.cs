using System.Runtime;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Remembers which methods the runtime compiled while the game last ran and, on the next start,
/// compiles them ahead on spare cores while the window opens, so the first frame does not wait for the
/// compiler method by method. The record lives in the data folder; it covers the start only (it is
/// written when the game says the start is over, or when it ends), so a long session does not make
/// the next start compile the whole game. A build with changed code simply records anew.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    private static int _recording;

    public static void Start(string dataFolder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(FileName);
            Volatile.Write(ref _recording, 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"[Host] no start-up profile in {dataFolder}: {e.Message}");
        }
    }

    /// <summary>The start is over: writes what was compiled so far and records no more (once; later calls do nothing).</summary>
    public static void Finish()
    {
        if (Interlocked.Exchange(ref _recording, 0) == 0) return;
        ProfileOptimization.StartProfile(null);
    }
}
