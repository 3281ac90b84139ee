using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Demo scenes of the dialogs over the home field, started with "--demo dialog|toast|sponsor|notice|services|keyboard-chooser" (screenshot tests use them).</summary>
public static class DialogDemos
{
    public const string Dialog = "dialog";
    public const string Toast = "toast";
    public const string Sponsor = "sponsor";
    public const string Notice = "notice";
    public const string Services = "services";
    public const string KeyboardChooser = "keyboard-chooser";

    public static readonly IReadOnlyList<string> Names = new[] { Dialog, Toast, Sponsor, Notice, Services, KeyboardChooser };

    public static void Register(int index, string what) => Scenes.Register(index, "demo_" + what, () => Build(what));

    private static void Build(string what)
    {
        HomeScene.Build();
        // Over the field's panels, as the game's own dialogs are.
        var canvas = Canvas.Create("DialogCanvas", Screens.SceneScreens.CanvasSortOrder + 10);
        canvas.GameObject.AddComponent<Library.Audio.ButtonSound>();
        var host = new GameObject("Dialogs");
        var dialogs = host.AddComponent<DialogsContainer>();
        dialogs._parentRect = canvas.RectTransform;
        host.AddComponent<DialogDemo>().What = what;
    }
}
