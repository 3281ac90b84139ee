namespace Vornsted.Gantrex.App.Screens;

/// <summary>The colour and icon styles of the styled message dialog.</summary>
public enum BeautifulThreeButtonDialogStyle
{
    NONE = 0,
    MONEY = 1,
    WHITE_TITLE_MONEY = 2,
    PRODUCT = 3,
    DIAMONDS = 4,
    BRONZE_CASE = 5,
    SILVER_CASE = 6,
    GOLD_CASE = 7,
    DIAMOND_CASE = 8,
    ALARM_MESSAGE = 9,
    RED_TEXT_BLUE_TITLE_MONEY = 10,
    RUBIES = 11,
}
