/*
 * Holds the text keys that the bank's dialogs pass to SetTerm or put into a TermLabel. The labels
 * receive the string value, not the constant's name, so renaming a constant is harmless to them
 * while changing its value selects a different term. The class is partial and sits in the Screens
 * namespace, so bank files reach it through a using alias.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the bank: the hall, its buttons, the sale dialogs, the bribe and the clerk.</summary>
public static partial class TermKeys
{
    public const string BankTitle = "bank_title";
    public const string BankSellDiamonds = "bank_sell_diamonds";
    public const string BankBribe = "bank_bribe";
    public const string BankMoneyForVideo = "bank_money_for_video";
    public const string BankBribeTitle = "bank_bribe_title";
    public const string BankBribeMessage = "bank_bribe_message";
    public const string BankBribePay = "bank_bribe_pay";
    public const string BankBetterPriceBuyMessage = "bank_better_price_buy_message";
    public const string BankBetterPriceMessage = "bank_better_price_message";
    public const string BankMoneyForVideoDialogTitle = "bank_money_for_video_dialog_title";
    public const string BankMoneyForVideoDialogMessage = "bank_money_for_video_dialog_message";

    /// <summary>
    /// SellOilDialog.Build puts these on its title, rate row, video hint and OK button.
    /// </summary>
    public const string SellOilTitle = "sell_oil_title";
    public const string SellOilRate = "sell_oil_rate";
    public const string SellOilPerHundred = "sell_oil_per_hundred";
    public const string SellOilVideoHint = "sell_oil_video_hint";
    public const string SellOilOk = "sell_oil_ok";

    public const string SellDiamondsTitle = "sell_diamonds_title";
    public const string SellDiamondsPrice = "sell_diamonds_price";
    public const string SellDiamondsOk = "sell_diamonds_ok";
}
