using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// Writes the preference store off the main thread, so the grid's half-second saves never cost a frame:
/// one write at a time, and a request made while one runs makes exactly one more after it.
/// </summary>
public static class MinePreferenceWriter
{
    private static readonly object Gate = new();
    private static bool _running, _again;

    /// <summary>Asks for a write soon, on a worker thread.</summary>
    public static void Request()
    {
        lock (Gate)
        {
            if (_running) { _again = true; return; }
            _running = true;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Loop(), null);
        }
    }

    private static void Loop()
    {
        while (true)
        {
            Preferences.Save();
            lock (Gate)
            {
                if (!_again)
                {
                    _running = false;
                    Monitor.PulseAll(Gate);
                    return;
                }
                _again = false;
            }
        }
    }

    /// <summary>Waits for a write under way, then writes now (pause, close, quit: the file must hold the grid before we go on).</summary>
    public static void Flush()
    {
        Wait();
        Preferences.Save();
    }

    /// <summary>Waits until no write is under way or asked for.</summary>
    public static void Wait()
    {
        lock (Gate)
            while (_running) Monitor.Wait(Gate);
    }
}
