/*
 * Gives the casino's screens the keys they pass to labels and toasts, while the wording itself is
 * looked up by key and is not kept here. The class is partial, so a constant's name must be unique
 * across all its parts. It belongs to the Screens namespace, which the casino's own classes have
 * to import or alias to use it.
 */
namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the casino: its hall, the exchange, the bet dialog and the four games.</summary>
public static partial class TermKeys
{
    public const string CasinoNoTokensTitle = "casino_no_tokens_dialog_title";
    public const string CasinoNoTokensMessage = "casino_no_tokens_dialog_message";
    public const string CasinoRouletteTitle = "casino_roulette_title";
    public const string CasinoSlotsTitle = "casino_slots_title";
    public const string CasinoBugsTitle = "casino_bugs_title";
    public const string WheelOfFortune = "wheel_of_fortune";
    public const string WheelOfFortuneTake = "wheel_of_fortune_take";
    public const string CommonTextStart = "common_text_start";
    public const string CasinoToastWin = "casino_toast_win";
    public const string CasinoToastLoose = "casino_toast_loose";
    /// <summary>
    /// BugsDialog.StartBugs shows this as a toast when the start is pressed without a bet, so the
    /// wording must also read as a request.
    /// </summary>
    public const string CasinoBetDialogTitle = "casino_bet_dialog_title";
    public const string CasinoPossiblePrize = "casino_common_possible_prize";
    public const string CasinoSellToken = "casino_dialog_sell_token";
    public const string CasinoBuyToken = "casino_dialog_buy_token";
    /// <summary>
    /// BuyTokensDialog shows this for both token kinds when selling; when buying, the kind chooses
    /// between the next two.
    /// </summary>
    public const string CasinoGetCurrency = "casino_get_currency";
    public const string CasinoForCrystals = "casino_for_crystals";
    public const string CasinoForCurrency = "casino_for_currency";
    public const string CasinoExchangeTitle = "casino_exchange_title";
    public const string CasinoExchangeBuy = "casino_exchange_buy";
    public const string CasinoExchangeSell = "casino_exchange_sell";
    public const string CasinoGoldInfo = "casino_gold_info";
    public const string CasinoSilverInfo = "casino_silver_info";
    /// <summary>
    /// Heads the refusal of a bet and that of a token sale, so its wording has to suit either
    /// message.
    /// </summary>
    public const string CasinoBetRefusedTitle = "casino_bet_refused_title";
    /// <summary>
    /// Shown when the bet is above the tokens held at the moment of the start.
    /// </summary>
    public const string CasinoBetRefusedMessage = "casino_bet_refused_message";
    public const string CasinoSellRefusedMessage = "casino_sell_refused_message";
    public const string CasinoBetLabel = "casino_bet_label";
    public const string CasinoPrizeLabel = "casino_prize_label";
    public const string CasinoSpin = "casino_spin";
    public const string CasinoSlotsPull = "casino_slots_pull";
    public const string CasinoSlotsOil = "casino_slots_oil";
    /// <summary>
    /// The toast the bugs dialog opens with.
    /// </summary>
    public const string CasinoBugsPick = "casino_bugs_pick";
    public const string CasinoBugsRace = "casino_bugs_race";
    public const string CasinoWheelPrice = "casino_wheel_price";
    public const string CasinoWheelSkull = "casino_wheel_skull";
    public const string CasinoHallRoulette = "casino_hall_roulette";
    public const string CasinoHallSlots = "casino_hall_slots";
    public const string CasinoHallBugs = "casino_hall_bugs";
    public const string CasinoHallWheel = "casino_hall_wheel";
    public const string CasinoHallCashier = "casino_hall_cashier";
    public const string MapWheelButton = "map_wheel_button";
}
