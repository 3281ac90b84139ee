namespace Vornsted.Gantrex.App.Demo;

/// <summary>Terms the dialog demos show (kept in a TermKeys file so the coverage test checks them).</summary>
public static class DemoTermKeys
{
    public const string DialogTitle = "demo_dialog_title";
    public const string DialogMessage = "demo_dialog_message";
    public const string ToastTitle = "demo_toast_title";
    public const string ToastMessage = "demo_toast_message";
}
