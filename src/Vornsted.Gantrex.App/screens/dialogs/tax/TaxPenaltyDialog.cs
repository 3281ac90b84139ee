namespace Vornsted.Gantrex.App.Screens;

/// <summary>The tax penalty: a notice with an OK button.</summary>
public sealed class TaxPenaltyDialog : TaxNoticeDialog
{
}
