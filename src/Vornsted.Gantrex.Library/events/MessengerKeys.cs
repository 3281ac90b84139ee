/*
 * Supplies the texts by which senders and listeners find each other on the Messenger bus. An event
 * key picks handlers from Messenger's two tables; a payload key picks a value inside the Bundle
 * that travels with a broadcast. Both lookups compare the text exactly, case included, and an
 * unknown text raises no error: the broadcast reaches nobody and the read gives a default. The
 * compiler refuses a repeated name in this partial class but not a repeated text, and two events
 * with equal text would share their handlers.
 */
namespace Vornsted.Gantrex.Library.Events;

/// <summary>Event and payload keys of the bus. Each constant is its own text, so logs read the same as code.</summary>
public static partial class MessengerKeys
{
    // payload keys
    public const string UPDATED_VALUE = "MessengerKeys.UPDATED_VALUE";
    /// <summary>
    /// Bundle.Get casts without converting, so sender and reader must agree on the exact type: an
    /// int stored under this key and read with Get&lt;long&gt; throws InvalidCastException.
    /// </summary>
    public const string CHANGE_VALUE = "MessengerKeys.CHANGE_VALUE";
    public const string DELAY_VALUE = "MessengerKeys.DELAY_VALUE";
    public const string CHANGED_ITEM = "MessengerKeys.CHANGED_ITEM";
    public const string TIME_VALUE = "MessengerKeys.TIME_VALUE";
    public const string ITEM_VOLUME = "MessengerKeys.ITEM_VOLUME";
    public const string DETAIL_VALUE = "MessengerKeys.DETAIL_VALUE";
    public const string PARENT_VALUE = "MessengerKeys.PARENT_VALUE";

    // events
    public const string ACTIVE_HOME_CONTAINER_CHANGED = "MessengerKeys.ACTIVE_HOME_CONTAINER_CHANGED";
    /// <summary>
    /// Constants are copied into the assemblies that use them, so after a text changes, those have
    /// to be rebuilt or they keep using the old key.
    /// </summary>
    public const string ACTIVE_MACHINE_CHANGED = "MessengerKeys.ACTIVE_MACHINE_CHANGED";
    public const string CHEST_OPENED = "MessengerKeys.CHEST_OPENED";
    public const string CONTAINER_FILLING_CHANGED = "MessengerKeys.CONTAINER_FILLING_CHANGED";
    public const string CPECIAL_OFFER_END = "MessengerKeys.CPECIAL_OFFER_END";
    public const string CPECIAL_OFFER_START = "MessengerKeys.CPECIAL_OFFER_START";
    public const string DIAMONDS_CHANGED = "MessengerKeys.DIAMONDS_CHANGED";
    public const string DIAMONDS_EXTRACTION_YIELD = "MessengerKeys.DIAMONDS_EXTRACTION_YIELD";
    public const string DIAMOND_EXTRACTION_STARTED = "MessengerKeys.DIAMOND_EXTRACTION_STARTED";
    public const string DYNAMITES_BIG_COUNT_CHANGED = "MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED";
    public const string DYNAMITES_SMALL_COUNT_CHANGED = "MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED";
    public const string FACEBOOK_PAGE_OPENED = "MessengerKeys.FACEBOOK_PAGE_OPENED";
    public const string FORGE_CREATION_STARTED = "MessengerKeys.FORGE_CREATION_STARTED";
    public const string GOLD_TOKENS_CHANGED = "MessengerKeys.GOLD_TOKENS_CHANGED";
    public const string HELP_CLOSED = "MessengerKeys.HELP_CLOSED";
    public const string HELP_COMPLETE = "MessengerKeys.HELP_COMPLETE";
    public const string HOME_CONTAINER_PURCHASED = "MessengerKeys.HOME_CONTAINER_PURCHASED";
    public const string HOME_MACHINE_EXTRACTION = "MessengerKeys.HOME_MACHINE_EXTRACTION";
    public const string INSTAGRAM_PAGE_OPENED = "MessengerKeys.INSTAGRAM_PAGE_OPENED";
    public const string LOCATION_BLOCK_STATE_CHANGED = "MessengerKeys.LOCATION_BLOCK_STATE_CHANGED";
    public const string LOCATION_OPEN_STATE_CHANGED = "MessengerKeys.LOCATION_OPEN_STATE_CHANGED";
    public const string LOCATION_UNLOCK_STARTED = "MessengerKeys.LOCATION_UNLOCK_STARTED";
    public const string LOCATION_UPGRADE_COUNT_CHANGED = "MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED";
    public const string LOCATION_VISITS_COUNT_CHANGED = "MessengerKeys.LOCATION_VISITS_COUNT_CHANGED";
    public const string MACHINE_PURCHASED = "MessengerKeys.MACHINE_PURCHASED";
    public const string MACHINE_UPGRADE_COUNT_CHANGED = "MessengerKeys.MACHINE_UPGRADE_COUNT_CHANGED";
    /// <summary>
    /// A payload handler also runs when the sender gave no bundle; it then gets EMPTY_BUNDLE, where
    /// Get&lt;int&gt; returns 0 just as for a stored 0. Contains tells the two apart.
    /// </summary>
    public const string MONEY_CHANGED = "MessengerKeys.MONEY_CHANGED";
    public const string PICKS_COUNT_CHANGED = "MessengerKeys.PICKS_COUNT_CHANGED";
    /// <summary>
    /// Broadcasts held by DeliverAfter are not merged: three of one key run its handlers three
    /// times. The bundle is held by reference, so changing it before delivery changes what the
    /// handlers see.
    /// </summary>
    public const string PRODUCTS_CHANGED = "MessengerKeys.PRODUCTS_CHANGED";
    public const string PROGRESS_RESETED = "MessengerKeys.PROGRESS_RESETED";
    public const string RESEARCH_COMPLETED = "MessengerKeys.RESEARCH_COMPLETED";
    public const string RESEARCH_STARTED = "MessengerKeys.RESEARCH_STARTED";
    public const string RUBIES_CHANGED = "MessengerKeys.RUBIES_CHANGED";
    public const string SILVER_TOKENS_CHANGED = "MessengerKeys.SILVER_TOKENS_CHANGED";
    public const string TAX_CHANGED = "MessengerKeys.TAX_CHANGED";
    public const string VK_PAGE_OPENED = "MessengerKeys.VK_PAGE_OPENED";
    public const string YOUTUBE_PAGE_OPENED = "MessengerKeys.YOUTUBE_PAGE_OPENED";

    /// <summary>
    /// The text here and in the next two keys differs from the constant's name, so search for the
    /// text when tracing a key from a log line.
    /// </summary>
    public const string DETAILS_VALUE_CHANGED = "MessageKeys_details_value_changed";
    public const string MINED_RUBIES_VALUE_CHANGED = "MessageKeys_mined_rubies_value_changed";
    public const string ELIMINATE_CONTEXT = "EliminateContext";
}
