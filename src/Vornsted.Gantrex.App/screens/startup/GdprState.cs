namespace Vornsted.Gantrex.App.Screens;

/// <summary>The player's stored answer to the consent of one consent version.</summary>
public enum GdprState
{
    WAITING_TO_ACCEPT = 0,
    ACCEPTED = 1,
    DECLINED = 2,
}
