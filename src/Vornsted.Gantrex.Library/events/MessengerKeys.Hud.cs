namespace Vornsted.Gantrex.Library.Events;

public static partial class MessengerKeys
{
    /// <summary>A premium purchase has been granted (the panels renew the VIP button).</summary>
    public const string PREM_PURCHASE_COMPLETED = "MessageKeys.prem_purchase_completed";
}
