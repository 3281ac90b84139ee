using System.Runtime;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Remembers which methods the runtime compiled while the game last ran and, on the next start,
/// compiles them ahead on spare cores while the window opens, so the first frame does not wait for the
/// compiler method by method. The record lives in the data folder (written when the game ends);
/// a build with changed code simply records anew.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start(string dataFolder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"[Host] no start-up profile in {dataFolder}: {e.Message}");
        }
    }
}
