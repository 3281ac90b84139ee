namespace Vornsted.Gantrex.Library.Events;

public static partial class MessengerKeys
{
    /// <summary>A chest starts flying from the inventory into a slot (the slot rows hold their drawing until it lands).</summary>
    public const string CHEST_ANIMATION_START = "MessageKeys.CHEST_ANIMATION_START";
    /// <summary>The flying chest has landed in its slot.</summary>
    public const string CHEST_ANIMATION_END = "MessageKeys.CHEST_ANIMATION_END";
}
