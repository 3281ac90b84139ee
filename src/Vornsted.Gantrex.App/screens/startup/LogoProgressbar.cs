using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The start-up screen's loading bar of ten segments.</summary>
public class LogoProgressbar : Behaviour
{
    public const int SegmentCount = 10;

    internal SwitchImage[] _segments = Array.Empty<SwitchImage>();

    public IReadOnlyList<SwitchImage> Segments => _segments;

    /// <summary>For 1 to 10 lights segments 1 to <paramref name="progress"/>; any other value does nothing. Never switches a segment off.</summary>
    public void SetProgress(int progress)
    {
        if (progress < 1 || progress > SegmentCount) return;
        for (int i = 0; i < progress && i < _segments.Length; i++) _segments[i].SwitchOn();
    }
}
