namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>A table of window cases on a virtual display; skipped where xvfb-run is not installed.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!DesktopRun.HasXvfb) Skip = "xvfb-run is not installed (apt-get install xvfb); the window tests need it";
    }
}
