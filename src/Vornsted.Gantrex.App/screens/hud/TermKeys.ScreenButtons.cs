namespace Vornsted.Gantrex.App.Screens;

/// <summary>Names under the top panel's shop, VIP, statistics and settings buttons.</summary>
public static partial class TermKeys
{
    public const string PanelShop = "panel_shop";
    public const string PanelVip = "panel_vip";
    public const string PanelStats = "panel_stats";
    public const string PanelSettings = "panel_settings";
}
