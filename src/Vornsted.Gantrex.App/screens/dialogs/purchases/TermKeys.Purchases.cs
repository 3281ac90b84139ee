/*
 * Adds the shortfall dialogs' terms to the shared TermKeys class; ShortfallTemplates sets the
 * fixed ones while building, and the dialogs' Setup methods choose those that depend on the
 * balance or the shop.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the shortfall dialogs.</summary>
public static partial class TermKeys
{
    public const string NoMoneyTitle = "no_money_dialog_title";
    /// <summary>
    /// The value lacks the no_money_dialog prefix of its neighbours, so a search by prefix misses
    /// it.
    /// </summary>
    public const string NoMoneyRed = "tax_bankrot_no_money";
    /// <summary>
    /// The constants say diamonds where these values say crystals.
    /// </summary>
    public const string NoMoneyPayWithDiamonds = "no_money_dialog_crystals";
    public const string NoMoneyNoDiamonds = "no_money_dialog_no_crystals";
    public const string NoMoneyBuyDiamonds = "no_money_dialog_buy_crystals";
    public const string ShortfallPay = "shortfall_dialog_pay";
    public const string ShortfallShop = "shortfall_dialog_shop";
    public const string NoDiamondsTitle = "no_diamonds_dialog_title";
    public const string NoDiamondsRed = "no_diamonds_dialog_red";
    public const string NoDiamondsMessage = "no_diamonds_dialog_message";
    public const string NoDiamondsMessageNoShop = "no_diamonds_dialog_message_no_shop";
    public const string NoRubiesTitle = "no_rubies_dialog_title";
    public const string NoRubiesRed = "no_rubies_dialog_red";
    public const string NoRubiesMessage = "no_rubies_dialog_message";
}
