/*
 * Opens the confirmation for resetting progress; nothing is reset here, and the caller gets the
 * dialog back already shown and sized.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The progress reset's confirmation.</summary>
public partial class OilDialogsContainer
{
    public Template _progressResetDialogTemplate = ProgressResetDialog.Template;

    public ProgressResetDialog ShowProgressResetDialog() => ShowStretched(CreateDialog<ProgressResetDialog>(_progressResetDialogTemplate));
}
