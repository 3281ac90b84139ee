/*
 * Names the term keys of the shop and VIP texts as constants, so that templates pass a name to
 * calls such as LabUi.TermText and each key is spelled in one place. The class is partial, so a
 * name used here cannot be declared again in another part of it. As constants, the values are
 * copied into the code that uses them at compile time, so other assemblies must be rebuilt after a
 * change.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the premium shop, its info and purchase dialogs and the VIP views.</summary>
public static partial class TermKeys
{
    public const string ShopTitle = "prem_shop_title";
    /// <summary>
    /// Four pages have a name key; VIP has the banner's pair of keys instead.
    /// </summary>
    public const string ShopPageDiamonds = "prem_shop_page_diamonds";
    public const string ShopPageChests = "prem_shop_page_chests";
    public const string ShopPagePumps = "prem_shop_page_pumps";
    public const string ShopPageMine = "prem_shop_page_mine";
    public const string ShopVipBanner = "prem_shop_vip_banner";
    public const string ShopVipBannerSub = "prem_shop_vip_banner_sub";
    public const string StatePurchased = "state_purchased";
    /// <summary>
    /// A key cannot be worked out from its constant's name: this one is prem_free, while ShopTitle
    /// is prem_shop_title.
    /// </summary>
    public const string ShopFree = "prem_free";
    /// <summary>The price of a real-money product, which this edition does not sell.</summary>
    public const string ShopNotSold = "prem_not_sold";
    public const string ShopNotSoldTitle = "prem_not_sold_title";
    public const string ShopNotSoldMessage = "prem_not_sold_message";

    public const string PremDiamondsMini = "prem_diamonds_mini";
    public const string PremDiamondsMedium = "prem_diamonds_medium";
    public const string PremDiamondsMega = "prem_diamonds_mega";
    public const string PremDiamondsGiga = "prem_diamonds_giga";
    public const string PremChestsMini = "prem_chests_mini";
    public const string PremChestsMedium = "prem_chests_medium";
    public const string PremChestsMega = "prem_chests_mega";
    public const string PremChestsGiga = "prem_chests_giga";
    public const string PremMineMini = "prem_mine_mini";
    public const string PremMineMedium = "prem_mine_medium";
    public const string PremMineMega = "prem_mine_mega";
    public const string PremMineGiga = "prem_mine_giga";
    public const string PremSilverKit = "prem_silver_kit";
    public const string PremVip = "prem_vip";

    // The info dialog (besides the catalogue's item_ terms).
    public const string VipDialogDiamondsTitle = "vip_dialog_diamonds_title";
    public const string VipDialogDiamonds = "vip_dialog_diamonds";
    public const string VipDialogDiamondCasesTitle = "vip_dialog_diamond_cases_title";
    public const string VipDialogDiamondCases = "vip_dialog_diamond_cases";
    public const string VipDialogMineTitle = "vip_dialog_mine_title";
    /// <summary>
    /// These three carry the purchase_ prefix, not the vip_dialog_ one of the keys above.
    /// </summary>
    public const string MineToolsTnt = "purchase_mine_tools_tnt";
    public const string MineToolsPicks = "purchase_mine_tools_picks";
    public const string MineToolsTntSmall = "purchase_mine_tools_tnt_small";
    public const string ShopVipActive = "prem_vip_active";
    public const string ShopVipShow = "prem_vip_show";

    // The purchase-added dialog.
    public const string PurchaseAddedEquipment = "vip_purchase_added_equipment";
    /// <summary>
    /// The values of this group start with vip_ although the constant names do not say so.
    /// </summary>
    public const string PurchaseAddedCases = "vip_purchase_added_cases";
    public const string PurchaseAddedDiamonds = "vip_purchase_added_diamonds";

    // The VIP views.
    public const string VipTitle = "vip_title";
    public const string VipAlwaysOn = "vip_always_on";
    /// <summary>
    /// From here the keys come in pairs, a title and its Text. VipViewTemplate puts both on a large
    /// card and only the title on the small one, so a new advantage needs both.
    /// </summary>
    public const string VipManual = "vip_manual";
    public const string VipManualText = "vip_manual_text";
    public const string VipAuto = "vip_auto";
    public const string VipAutoText = "vip_auto_text";
    public const string VipChests = "vip_chests";
    public const string VipChestsText = "vip_chests_text";
    public const string VipAds = "vip_ads";
    public const string VipAdsText = "vip_ads_text";
}
