namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>A test that opens a real window on a virtual display; skipped where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!DesktopRun.HasXvfb) Skip = "xvfb-run is not installed (apt-get install xvfb); the window tests need it";
    }
}
