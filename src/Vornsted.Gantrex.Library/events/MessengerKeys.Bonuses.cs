namespace Vornsted.Gantrex.Library.Events;

public static partial class MessengerKeys
{
    /// <summary>The automatic-pumping bonus was asked for (before its video); no payload.</summary>
    public const string AUTO_EXTRACTION_START = "MessageKeys.AUTO_EXTRACTION_START";
}
