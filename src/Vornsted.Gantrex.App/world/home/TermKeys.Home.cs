namespace Vornsted.Gantrex.App.Screens;

/// <summary>Terms of the home field's flying reward.</summary>
public static partial class TermKeys
{
    public const string FlyTitle = "bank_money_for_video_dialog_title";
    public const string FlyMessage = "video_fly_confirm_dialog_message_rubies";
}
