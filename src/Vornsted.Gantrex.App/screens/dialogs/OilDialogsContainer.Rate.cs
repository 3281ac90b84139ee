using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The rate prompt: the application object reaches it through the scene's registry.</summary>
public partial class OilDialogsContainer : IRatePromptHost
{
    public Template _rateDialogTemplate = RateDialog.Template;

    public RateDialog ShowRateDialog()
    {
        var dialog = CreateDialog<RateDialog>(_rateDialogTemplate);
        return ShowStretched(dialog);
    }

    bool IRatePromptHost.IsDialogOpen => HasActiveDialog();

    void IRatePromptHost.ShowRate() => ShowRateDialog();
}
