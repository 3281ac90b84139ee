namespace Vornsted.Gantrex.Library.Services;

/// <summary>Where a kept notice stands.</summary>
public enum NoticeState
{
    /// <summary>Waiting for its time.</summary>
    Scheduled,
    /// <summary>Due and being handed to the desktop.</summary>
    Delivering,
    /// <summary>On the desktop, under the desktop's own id.</summary>
    Shown,
    /// <summary>Fell due where nobody could see it (game closed, no desktop service): the game shows it once.</summary>
    Unseen,
}
