using System.Runtime.InteropServices;

namespace Vornsted.Gantrex.Engine.Backend.Raylib;

/// <summary>
/// A lost X display (the server ended, the session closed) makes the X library end the process from
/// inside a window call, skipping every quit step. This catches that moment: the host's quit runs (the
/// save flushes), then the process ends as the X library would have ended it.
/// </summary>
internal static unsafe class X11DisplayLoss
{
    private static Action? _quit;

    /// <summary>Calls <paramref name="quit"/> when the display is lost; does nothing where there is no X library.</summary>
    public static void Watch(Action quit)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set)) return;
        _quit = quit;
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)set)(&OnDisplayLost);
    }

    [UnmanagedCallersOnly]
    private static int OnDisplayLost(IntPtr display)
    {
        try
        {
            Log.Error("[Host] the display was lost: saving and quitting");
            _quit?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "quit after the display was lost");
        }
        // Returning would let the X library end the process with no further word; end it here, orderly.
        Environment.Exit(1);
        return 0;
    }
}
