using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// What every game scene carries on its screen: a canvas with the button sound, the dialog registry
/// whose dialogs go on that canvas, the help-face overlay above them with the first play's guide, and the back key closing the top dialog.
/// </summary>
public static class SceneScreens
{
    public const string CanvasName = "Screens";
    public const int CanvasSortOrder = 100;

    public static (OilDialogsContainer Dialogs, HelpFaceController Faces) Install()
    {
        var canvas = Canvas.Create(CanvasName, CanvasSortOrder);
        var root = canvas.RectTransform;
        var dialogParent = ScreenUi.Stretched("Dialogs", root);
        dialogParent.GameObject.AddComponent<ButtonSound>();
        var dialogs = OilDialogsContainer.Create(dialogParent);
        var faces = HelpFaceController.Create(root);
        TutorialController.Install(faces);
        canvas.GameObject.AddComponent<SceneBackKey>().Dialogs = dialogs;
        return (dialogs, faces);
    }
}
