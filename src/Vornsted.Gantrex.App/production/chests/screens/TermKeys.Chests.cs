/*
 * Holds the term keys the chest screens hand to their labels, and picks a chest's name term from
 * its kind. The values are lookup keys and not display text, so a changed value must match a key
 * in the term data. The class is partial, so a constant's name must be unique across all of
 * TermKeys.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the chest screens.</summary>
public static partial class TermKeys
{
    public const string ChestsTitle = "case_dialog_title";
    public const string ChestsTabInventory = "case_dialog_tab_chests";
    public const string ChestsTabSlots = "case_dialog_tab_slots";
    public const string ChestOpen = "case_dialog_open";
    /// <summary>
    /// Uses a key from outside the case_ group, so rewording that term for chests also changes it
    /// wherever else the key is used.
    /// </summary>
    public const string ChestBuy = "prem_purchases_dialog_buy";
    public const string ChestSlotEmpty = "case_dialog_slot";
    public const string ChestAdd = "case_dialog_add";
    public const string ChestWaitHours = "case_dialog_wait";
    public const string ChestOpensAtOnce = "case_dialog_instant";
    public const string ChestReady = "case_dialog_ready";
    public const string ChestVipSlot = "case_dialog_vip";
    public const string ChestFree = "case_dialog_free";
    public const string ChestFreeEvery = "case_dialog_free_every";
    public const string ChestSpeedUp = "case_dialog_speed_up";
    public const string ChestNoFreeSlot = "case_dialog_no_slot";
    public const string ChestNoFreeSlotTitle = "case_dialog_no_slot_title";
    public const string ChestTake = "wheel_of_fortune_take";
    public const string ChestOpensIn = "case_open_waiting";
    public const string ChestVideoHint = "case_open_video_hint";
    public const string ChestReadyHint = "case_open_ready_hint";
    public const string ChestNext = "case_open_next";
    public const string ChestMore = "case_open_more";
    public const string PanelChests = "panel_chests";

    /// <summary>
    /// ChestName picks among these four. Bronze has no case of its own and comes from the default,
    /// so a new kind without a case would show the bronze name.
    /// </summary>
    public const string ChestNameBronze = "case_type_bronze_name";
    public const string ChestNameSilver = "case_type_silver_name";
    public const string ChestNameGold = "case_type_gold_name";
    public const string ChestNameDiamond = "case_type_diamond_name";

    /// <summary>The name of a kind (the bronze name for none).</summary>
    public static string ChestName(Production.ChestType kind) => kind switch
    {
        Production.ChestType.SILVER => ChestNameSilver,
        Production.ChestType.GOLD => ChestNameGold,
        Production.ChestType.DIAMOND => ChestNameDiamond,
        _ => ChestNameBronze,
    };
}
