/*
 * Holds the string keys of the tax dialogs and the tax office. TaxDialogTemplates passes the
 * dialog titles and messages to its builders, and the cancel key to the bankrupt dialog's second
 * button.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the tax office and its dialogs.</summary>
public static partial class TermKeys
{
    public const string TaxTitle = "tax_dialog_title";
    public const string TaxMessage = "tax_dialog_message";
    /// <summary>
    /// The constants say bankrupt but the values say bankrot; the value is what gets looked up, so
    /// keep its spelling.
    /// </summary>
    public const string TaxBankruptTitle = "tax_bankrot_title";
    public const string TaxBankruptMessage = "tax_bankrot_message";
    public const string TaxCancel = "tax_dialog_cancel";
    public const string PayTaxTitle = "pay_tax_title";
    public const string PayTaxMessage = "pay_tax_message";
    public const string TaxWarningTitle = "tax_warning_title";
    public const string TaxWarningMessage = "tax_warning_message";
    public const string TaxPenaltyTitle = "tax_penalty_title";
    public const string TaxPenaltyMessage = "tax_penalty_message";
    public const string TaxOfficeSign = "tax_office_sign";
    public const string TaxOfficeVip = "tax_office_vip";
    public const string TaxWindow = "tax_office_window";
    public const string TaxSellDiamonds = "tax_office_sell_diamonds";
}
