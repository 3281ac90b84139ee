using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The back key of a game scene closes the dialog shown last; with none open it does nothing. While a
/// rewarded video is on screen the key belongs to the video, not to the dialogs under it.
/// </summary>
public sealed class SceneBackKey : CommonScene
{
    public DialogsContainer? Dialogs;

    public override void OnBackKey()
    {
        if (Context.AdsHelper is { HasPendingReward: true }) return;
        Dialogs?.OnBackKey();
    }
}
