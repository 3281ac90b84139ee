namespace Vornsted.Gantrex.Library.Services;

/// <summary>What the sponsor-break stand-in does when a rewarded video is asked for.</summary>
public enum VideoMode
{
    /// <summary>A video is always ready: a countdown, then the reward.</summary>
    Available,
    /// <summary>No video is ever ready (no breaks at all).</summary>
    Unavailable,
    /// <summary>Every video opens and is closed at once without reward.</summary>
    Cancel,
}
