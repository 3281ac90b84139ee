namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Work that may run beside the frame loop on a spare core (baking pictures a scene will ask for, say).
/// It must touch nothing but thread-safe caches; a failure is logged and the main thread simply does the
/// work itself when it gets there.
/// </summary>
public static class BackgroundWork
{
    public static Task Start(Action work, string what) => Task.Run(() =>
    {
        try { work(); }
        catch (Exception e) { Log.Exception(e, what); }
    });
}
