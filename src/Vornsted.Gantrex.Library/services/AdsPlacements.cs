/*
 * Names the spots in the game where a rewarded video can be offered, as the text an ad-mediation
 * service takes as its placement. Being constants, the values are compiled into the assemblies
 * that use them, so those must be rebuilt when a value changes.
 */
namespace Vornsted.Gantrex.Library.Services;

/// <summary>The placements the game asks for rewarded videos under.</summary>
public static class AdsPlacements
{
    public const string BankMoneyByAds = "bank_money_by_ads";
    public const string ChestByAds = "chest_by_ads";
    public const string ChestSpeedUp = "chest_speed_up";
    public const string CollectOilDialogX = "collect_oil_dialog_x";
    public const string HomeAutoBonus = "home_auto_bonus";
    public const string HomeFly = "home_fly";
    public const string HomeSpeedUpBonus = "home_speed_up_bonus";
    public const string HomeX2Bonus = "home_x2_bonus";
    public const string HomeX3Bonus = "home_x3_bonus";
    public const string IslandRentDialog = "island_rent_dialog";
    public const string OpenChestsDialog = "open_chests_dialog";
    public const string SellOilDialogX = "sell_oil_dialog_x";
    public const string Wheel = "wheel";
}
