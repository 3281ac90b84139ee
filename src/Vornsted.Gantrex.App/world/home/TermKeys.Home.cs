namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the home field's own buttons and its flying reward.</summary>
public static partial class TermKeys
{
    public const string FlyTitle = "bank_money_for_video_dialog_title";
    public const string FlyMessage = "video_fly_confirm_dialog_message_rubies";
    public const string HomeCustomItems = "home_custom_items_button";
}
