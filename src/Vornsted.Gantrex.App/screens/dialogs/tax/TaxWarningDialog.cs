namespace Vornsted.Gantrex.App.Screens;

/// <summary>The tax warning: a notice with an OK button.</summary>
public sealed class TaxWarningDialog : TaxNoticeDialog
{
}
