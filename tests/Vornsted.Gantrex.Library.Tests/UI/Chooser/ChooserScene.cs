/*
 * Gives the chooser tests a running game: the constructor starts a headless host on a scene built
 * in code, and Show puts one dialog on it. Build assembles that dialog by hand and wires the view,
 * the dialog and the keyboard through their underscore fields. The handlers attached in Show
 * collect accepted counts in Applied and count changes in Changes, so a test acts on the dialog
 * and then reads the lists. Dispose has to be called when the test ends, because the scene owns
 * both the host and its temporary folder.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Tests.UI.Chooser;

/// <summary>
/// A scene with the application object (for the game's text tables), a canvas and a dialog host, and a
/// small keyboard chooser dialog template: the count in a well with its caret, less and more, rate and
/// result lines, accept and cancel, and the number keyboard at the bottom that hides to the right.
/// </summary>
internal sealed class ChooserScene : IDisposable
{
    public static readonly Vector2 KeyboardAt = new(0, 160);
    public const float HiddenShift = 600;

    private readonly TempFolder _folder = new();

    public ChooserScene()
    {
        // The callbacks are nested: the outer one registers scene 0 and the inner one builds it,
        // so Dialogs stays null until the scene is loaded. Start(0) and one Step run before the
        // constructor returns, which lets Show use Dialogs straight away.
        Host = new HeadlessHost(_ => Scenes.Register(0, "chooser", () =>
        {
            ApplicationObject.Create();
            var canvas = Canvas.Create();
            Dialogs = new GameObject("Dialogs").AddComponent<DialogsContainer>();
            Dialogs._parentRect = canvas.RectTransform;
        }), _folder.Path);
        Host.Start(0);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public DialogsContainer Dialogs { get; private set; } = null!;
    public List<long> Applied { get; } = new();
    public List<long> Changes { get; } = new();

    public static readonly Template Template = new("TestChooser", Build);

    /// <summary>Creates, sets up and shows the chooser; one frame runs.</summary>
    public ChooseCountDialog Show(float rate, long min, long max, ChooseCountView.ResultValueCalculator? calc = null, bool withHandler = true)
    {
        var dialog = Dialogs.CreateDialog<ChooseCountDialog>(Template);
        dialog.Setup(rate, min, max, calc);
        if (withHandler) dialog.SetApplyHandler((_, count) => Applied.Add(count));
        // Attached after Setup, so a change raised while the starting count is set does not reach
        // Changes.
        dialog.CountView.OnCountChanged += (_, count) => Changes.Add(count);
        Dialogs.ShowDialog(dialog.GameObject);
        Host.Step();
        return dialog;
    }

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<ChooseCountDialog>("TestChooser", new Vector2(460, 400));
        panel.AnchoredPosition = new Vector2(0, 200);
        var view = dialog.GameObject.AddComponent<KeyboardChooseCountView>();
        view._rateText = Text(panel, "Rate", new Vector2(0, 150));
        view._rateTextKey = LocaleKeys.ChooserDemoRate;
        view._resultValueText = Text(panel, "Result", new Vector2(0, -60));
        view._resultTextKey = LocaleKeys.ChooserDemoResult;
        var well = DialogTemplates.Place(panel, "Well", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(220, 80));
        well.GameObject.AddComponent<Image>();
        view._keyboardButton = well.GameObject.AddComponent<Button>();
        view._countText = Text(well, "Count", Vector2.Zero, stretch: true);
        var caret = DialogTemplates.Place(well, "Caret", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 3), new Vector2(4, 40));
        // The caret lies over the middle of the well, which is itself the button that opens the
        // keyboard; it takes no raycasts so that it does not catch the well's taps.
        caret.GameObject.AddComponent<Image>().RaycastTarget = false;
        view._caretObject = caret.GameObject;
        view._lessButton = ButtonAt(panel, "Less", new Vector2(-170, 50));
        view._moreButton = ButtonAt(panel, "More", new Vector2(170, 50));
        dialog._acceptButton = ButtonAt(panel, "Accept", new Vector2(100, -150));
        dialog._cancelButton = ButtonAt(panel, "Cancel", new Vector2(-100, -150));

        var pad = DialogTemplates.Place((RectTransform)dialog.Transform, "Keyboard", new Vector2(0.5f, 0), new Vector2(0.5f, 0), KeyboardAt, new Vector2(480, 300));
        pad.GameObject.AddComponent<Image>();
        pad.GameObject.AddComponent<GameMovingObject>();
        var keyboard = pad.GameObject.AddComponent<Keyboard>();
        // Same height as the resting place and 600 units to the right, (600, 160), so the slide is
        // purely horizontal and its length is HiddenShift.
        keyboard._hiddenPosition = KeyboardAt + new Vector2(HiddenShift, 0);
        var digits = new Button[10];
        // Two rows of five, with the index equal to the digit: key 7 has column 2 and row 1, so it
        // sits at (0, -10).
        for (int d = 0; d < 10; d++) digits[d] = ButtonAt(pad, "Key " + d, new Vector2(-200 + (d % 5) * 100, 80 - (d / 5) * 90));
        keyboard._numberButtons = digits;
        keyboard._delButton = ButtonAt(pad, "Delete", new Vector2(150, -110));
        keyboard._hideButton = ButtonAt(pad, "Hide", new Vector2(-150, -110));
        view._keyboard = keyboard;
        return dialog.GameObject;
    }

    private static LocalizedText Text(RectTransform parent, string name, Vector2 at, bool stretch = false)
    {
        var rt = DialogTemplates.Place(parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(400, 50));
        // Stretching makes the label follow its parent instead of the 400 by 50 box; the count
        // needs it, as the caret's place is limited by the label's width.
        if (stretch) rt.Stretch();
        var label = rt.GameObject.AddComponent<Engine.Text>();
        label.FontSize = 36;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Wrap = HorizontalWrap.Overflow;
        return rt.GameObject.AddComponent<LocalizedText>();
    }

    private static Button ButtonAt(RectTransform parent, string name, Vector2 at)
    {
        var rt = DialogTemplates.Place(parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(80, 70));
        rt.GameObject.AddComponent<Image>();
        return rt.GameObject.AddComponent<Button>();
    }

    /// <summary>
    /// A name for which the search gives null throws here, while an object lacking the component
    /// hands null back to the test.
    /// </summary>
    public static T Find<T>(ChooseCountDialog dialog, string name) where T : Component
        => ViewUtils.FindInChildren(dialog.GameObject, name)!.GetComponent<T>()!;

    public void Dispose()
    {
        // The host was given the folder's path, so it is shut down before the folder goes.
        Host.Dispose();
        _folder.Dispose();
    }
}
