namespace Vornsted.Gantrex.Library.Services;

/// <summary>Puts notices on the desktop and takes them off again (the desktop host supplies one).</summary>
public interface INoticeSender
{
    /// <summary>Shows the notice; the desktop's id for it. Fails when the desktop cannot show it.</summary>
    Task<uint> ShowAsync(DesktopNotice notice);

    /// <summary>Takes a shown notice off the desktop.</summary>
    Task CloseAsync(uint desktopId);
}
