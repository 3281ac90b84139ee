using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The back key of a game scene closes the dialog shown last; with none open it does nothing.</summary>
public sealed class SceneBackKey : CommonScene
{
    public DialogsContainer? Dialogs;

    public override void OnBackKey() => Dialogs?.OnBackKey();
}
