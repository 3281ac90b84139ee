/*
 * Runs the handlers of a delegate one at a time inside their own try block and passes an exception
 * to the log together with the caller's label, so the caller sees no exception from a handler.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>Raises an event handler by handler, so one that throws is logged and the rest still run.</summary>
internal static class SafeInvoke
{
    public static void Each<T>(Action<T>? handlers, T arg, string where)
    {
        if (handlers is null) return;
        // A combined delegate called directly would stop at the first throw, so it is split; a
        // single handler needs no invocation list.
        if (!handlers.HasSingleTarget)
        {
            foreach (var d in handlers.GetInvocationList()) Call((Action<T>)d, arg, where);
            return;
        }
        Call(handlers, arg, where);
    }

    public static void Each<T1, T2>(Action<T1, T2>? handlers, T1 a, T2 b, string where)
    {
        if (handlers is null) return;
        if (!handlers.HasSingleTarget)
        {
            foreach (var d in handlers.GetInvocationList())
            {
                try { ((Action<T1, T2>)d)(a, b); }
                catch (Exception e) { Log.Exception(e, where); }
            }
            return;
        }
        try { handlers(a, b); }
        catch (Exception e) { Log.Exception(e, where); }
    }

    private static void Call<T>(Action<T> d, T arg, string where)
    {
        try { d(arg); }
        catch (Exception e) { Log.Exception(e, where); }
    }
}
