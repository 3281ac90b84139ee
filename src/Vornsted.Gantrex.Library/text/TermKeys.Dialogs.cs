namespace Vornsted.Gantrex.Library.Text;

public static partial class TermKeys
{
    // Buttons of the common message dialog.
    public const string DialogPositive = "dialog_positive";
    public const string DialogNeutral = "dialog_neutral";
    public const string DialogNegative = "dialog_negative";

    /// <summary>Under the spinner of the blocking progress overlay.</summary>
    public const string ProgressWait = "progress_wait";
}
