/*
 * Supplies text keys as constants to a partial class whose parts share one set of members, so a
 * name can be declared only once across them.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the panels.</summary>
public static partial class TermKeys
{
    public const string MapBlockedTitle = "map_location_blocked_title";
    public const string MapBlockedBySellOil = "map_location_blocked_by_sell_oil_message";
    public const string MapBlockedByOil = "map_location_blocked_by_oil_message";
    public const string PanelPumpUpgrades = "panel_pump_upgrades";
    public const string PanelBarrelUpgrades = "panel_barrel_upgrades";
    public const string PanelLocationUpgrades = "panel_location_upgrades";
    public const string PanelBackToPump = "panel_back_to_pump";
    /// <summary>
    /// TopPanelBuilder.RoundButton passes this key to Caption, which sets it on the TermLabel under
    /// the button.
    /// </summary>
    public const string PanelMap = "panel_map";
    public const string PanelHome = "panel_home";
}
