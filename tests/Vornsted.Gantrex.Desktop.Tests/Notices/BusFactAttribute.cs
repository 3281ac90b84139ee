namespace Vornsted.Gantrex.Desktop.Tests.Notices;

/// <summary>A test on a private session bus; skipped where dbus-daemon is not installed.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (!PrivateBus.Available) Skip = "dbus-daemon is not installed (apt-get install dbus-daemon); the notice tests need it";
    }
}
