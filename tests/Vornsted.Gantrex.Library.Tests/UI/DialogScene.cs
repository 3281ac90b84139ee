using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>
/// A scene as the game's scenes have it: the application object (for the sounds), a canvas whose root
/// carries the button sound, a button of the scene under the dialogs, the dialog host, and the back
/// key forwarded to the host.
/// </summary>
internal sealed class DialogScene : IDisposable
{
    private readonly TempFolder _folder = new();

    public DialogScene()
    {
        Terms.Reload();
        Host = new HeadlessHost(_ => Scenes.Register(0, "dialogs", Build), _folder.Path);
        Host.Start(0);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public DialogsContainer Dialogs { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public Button SceneButton { get; private set; } = null!;
    public int SceneButtonClicks { get; private set; }
    public List<int> Counts { get; } = new();

    private void Build()
    {
        ApplicationObject.Create();
        Canvas = Canvas.Create();
        Canvas.GameObject.AddComponent<ButtonSound>();
        var button = RectTransform.Create("SceneButton", Canvas.Transform);
        button.SizeDelta = new Vector2(300, 300);
        button.GameObject.AddComponent<Image>();
        SceneButton = button.GameObject.AddComponent<Button>();
        SceneButton.OnClick += () => SceneButtonClicks++;
        var host = new GameObject("Dialogs");
        Dialogs = host.AddComponent<DialogsContainer>();
        Dialogs.AddCountChangeListener(Counts.Add);
        host.AddComponent<BackKeyForwarder>();
    }

    /// <summary>The sound the sound player started last, if any.</summary>
    public string? LastSound => Context.SoundPlayer.Sources[0].Clip?.Name;

    public static Vector2 Centre => new(270, 480);

    public ThreeButtonDialog TopDialog => Dialogs.ActiveDialogs[^1].GetComponent<ThreeButtonDialog>()!;

    public HeadlessHost Tap(GameObject target) => Host.TapOn(target);

    public void Dispose()
    {
        Host.Dispose();
        Terms.Reload();
        _folder.Dispose();
    }
}

/// <summary>What a scene does with the back key: hands it to the dialog host.</summary>
internal sealed class BackKeyForwarder : Behaviour
{
    public List<bool> Results { get; } = new();

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Input.BackKey)) Results.Add(GetComponent<DialogsContainer>()!.OnBackKey());
    }
}
