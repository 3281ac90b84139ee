/*
 * Holds the string keys of the upgrade dialogs and their rows, where the item views pass them to
 * the labels.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the upgrades list and the panels' buttons.</summary>
public static partial class TermKeys
{
    public const string BarrelUpgradeDialogTitle = "barrel_upgrade_dialog_title";
    public const string MachineUpgradeDialogTitle = "machine_upgrade_dialog_title";
    public const string LocationUpgradeDialogTitle = "location_upgrade_dialog_title";
    public const string UpgradeBuy = "prem_purchases_dialog_buy";
    public const string UpgradeLocked = "state_locked";
    /// <summary>
    /// The three item terms title the location row's bonus lines; the pump row's single line uses
    /// UpgradeExtraction.
    /// </summary>
    public const string ItemSpeed = "item_speed";
    public const string ItemVolume = "item_volume";
    public const string ItemExtraction = "item_extraction";
    public const string UpgradeExtraction = "upgrade_extraction";
    public const string UpgradesEmpty = "upgrades_list_empty";
}
