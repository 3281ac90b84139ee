using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The tax dialogs. Tax is never owed, so nothing in the game opens them.</summary>
public partial class OilDialogsContainer
{
    public Template _taxDialogTemplate = TaxDialogTemplates.Tax;
    public Template _taxBankrotDialogTemplate = TaxDialogTemplates.Bankrupt;
    public Template _payTaxDialogTemplate = TaxDialogTemplates.PayTax;
    public Template _taxWarningDialogTemplate = TaxDialogTemplates.Warning;
    public Template _taxPenaltyDialogTemplate = TaxDialogTemplates.Penalty;

    public TaxDialogs ShowTaxDialog() => ShowStretched(CreateDialog<TaxDialogs>(_taxDialogTemplate));

    public TaxDialogs ShowTaxBankrotDialog() => ShowStretched(CreateDialog<TaxDialogs>(_taxBankrotDialogTemplate));

    /// <summary>The amount is not passed on: the dialog's content is its template.</summary>
    public PayTaxDialog ShowPayTaxDialog(double taxes) => ShowStretched(CreateDialog<PayTaxDialog>(_payTaxDialogTemplate));

    public TaxWarningDialog ShowTaxWarningDialog() => ShowStretched(CreateDialog<TaxWarningDialog>(_taxWarningDialogTemplate));

    public TaxPenaltyDialog ShowTaxPenaltyDialog() => ShowStretched(CreateDialog<TaxPenaltyDialog>(_taxPenaltyDialogTemplate));
}
