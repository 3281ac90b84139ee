namespace Vornsted.Gantrex.Library.Events;

public static partial class MessengerKeys
{
    // The big city's level tracks (no payload).
    public const string CITY_UPGRADED = "MessageKeys.CITY_UPGRADED";
    public const string FARM_UPGRADED = "MessageKeys.FARM_UPGRADED";
}
