namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>A test that opens a real window on a virtual display; skipped where xvfb-run is not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!DesktopRun.HasXvfb) Skip = "xvfb-run is not installed (apt-get install xvfb); the window tests need it";
    }

    /// <summary>Also needs xdotool to press keys and move the mouse.</summary>
    public bool NeedsInput
    {
        get => _needsInput;
        set
        {
            _needsInput = value;
            if (value && Skip is null && !DesktopRun.HasXdotool) Skip = "xdotool is not installed (apt-get install xdotool); the input tests need it";
        }
    }

    private bool _needsInput;
}
