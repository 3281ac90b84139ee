using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Opens what a dialog demo shows over the home field on the first frame: the three-button dialog,
/// a toast, a sponsor break, the barrel-full notice, the game services' panel or the keyboard amount chooser; the back key closes the top dialog.
/// </summary>
public sealed class DialogDemo : Behaviour
{
    public string What = DialogDemos.Dialog;

    protected override void OnFirstFrame()
    {
        var dialogs = GetComponent<DialogsContainer>()!;
        switch (What)
        {
            case DialogDemos.Dialog:
                var dialog = dialogs.CreateDialog<ThreeButtonDialog>(dialogs._commonDialogTemplate)
                    .SetTitle(DemoTermKeys.DialogTitle)
                    .SetMessage(DemoTermKeys.DialogMessage);
                dialogs.ShowDialog(dialog.GameObject);
                break;
            case DialogDemos.Toast:
                dialogs.ShowToast(DemoTermKeys.ToastMessage, DemoTermKeys.ToastTitle);
                break;
            case DialogDemos.Notice:
                // Due a second from now: to the desktop when it has a notification service, else shown in the game.
                NotificationController.SetOilNotification(1);
                break;
            case DialogDemos.KeyboardChooser:
                ShowChooser(dialogs);
                break;
            case DialogDemos.Services:
                Context.ServicesHelper.ShowLeaderboard();
                break;
            case DialogDemos.Sponsor:
                Context.AnalyticsHelper.EnableAnalytics();
                Context.AdsHelper.EnableAds();
                // The service offers its video a frame after it starts.
                StartRoutine(PlayWhenReady());
                break;
        }
    }

    // Barrels sold at 1.5 a barrel, from 1 to 5,000; the chooser starts at the most and opens again after a sale.
    private void ShowChooser(DialogsContainer dialogs)
    {
        var chooser = dialogs.CreateDialog<ChooseCountDialog>(KeyboardChooserTemplate.Template);
        chooser.Setup(1.5f, 1, 5000, null).SetApplyHandler((rate, count) =>
        {
            Log.Info($"[Demo] sold {count} barrels at {rate}");
            Schedule(nameof(ShowChooser), 0.6f, () => ShowChooser(dialogs));
        });
        dialogs.ShowDialog(chooser.GameObject);
    }

    private System.Collections.IEnumerator PlayWhenReady()
    {
        yield return Wait.Until(() => Context.AdsHelper.HasVideo());
        Context.AdsHelper.PlayVideo(() => GetComponent<DialogsContainer>()!.ShowToast(DemoTermKeys.ToastMessage, DemoTermKeys.ToastTitle), AdsPlacements.HomeX2Bonus);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Input.BackKey)) GetComponent<DialogsContainer>()!.OnBackKey();
    }
}
