/*
 * Checks that an unreadable save file produces one notice that survives scene changes until it is
 * closed. The constructor puts junk where the save database belongs and only then starts a
 * headless host on the first of two scenes, so every test begins with the damage in place. Each
 * scene builds its own canvas and dialog host; the tests step frames, tap and switch scenes, then
 * inspect the host that is current.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.UI;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.UI;

/// <summary>
/// The save store's notice, shown by whichever scene's dialog host comes first, once, until the player
/// closes it; a scene left with the notice still open hands it to the next scene.
/// </summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _host;
    private readonly LogCapture _log = new();

    public SaveNoticeTests()
    {
        Terms.Reload();
        // Nine thousand bytes of 0x5A lack the header text that SQLite requires, so the file
        // cannot open as a database. It must be on disk before Start, whose first scene creates
        // the application object.
        File.WriteAllBytes(_folder.File(SqliteManager.DefaultFileName), Enumerable.Repeat((byte)0x5A, 9000).ToArray());
        _host = new HeadlessHost(_ =>
        {
            // Only the first scene creates the application object; the second relies on it living
            // through the scene change.
            Scenes.Register(0, "first", () => { ApplicationObject.Create(); Screen(); });
            Scenes.Register(1, "second", Screen);
        }, _folder.Path);
        _host.Start(0);
    }

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
        Terms.Reload();
        _folder.Dispose();
    }

    private static void Screen()
    {
        Canvas.Create();
        new GameObject("Dialogs").AddComponent<DialogsContainer>();
    }

    /// <summary>
    /// Looked up on each use, because a scene change replaces the container and a stored reference
    /// would point at the old one.
    /// </summary>
    private static DialogsContainer Dialogs => EngineObject.FindObjectOfType<DialogsContainer>()!;

    private static string Message(ThreeButtonDialog dialog) => dialog.TxtMessage!.Label!.Value;

    [Fact]
    public void The_first_scene_shows_the_damaged_save_notice_with_where_the_old_file_went_and_only_once()
    {
        _host.Step(2);
        var dialog = Assert.IsType<ThreeButtonDialog>(Dialogs.SaveNoticeDialog);
        Assert.Single(Dialogs.ActiveDialogs);
        Assert.Equal(TermKeys.SaveDamagedTitle, dialog.TxtTitle!.Term);
        string kept = ((SqliteDataContainer)Context.DataHelper.Data!).KeptAs!;
        Assert.Contains(kept, Message(dialog));
        Assert.StartsWith("Your saved game could not be read", Message(dialog));

        // Only its button closes it: a tap beside it is not taken for having read it.
        _host.Tap(new System.Numerics.Vector2(20, 20));
        _host.Step();
        Assert.NotNull(Dialogs.SaveNoticeDialog);
        _host.TapOn(dialog._neutralButton!.GameObject);
        _host.Step(3);
        Assert.Empty(Dialogs.ActiveDialogs);

        Scenes.Load("second");
        _host.Step(3);
        Assert.Empty(Dialogs.ActiveDialogs);
    }

    [Fact]
    public void A_notice_still_open_when_its_scene_goes_is_shown_again_by_the_next_scene()
    {
        _host.Step(2);
        Assert.NotNull(Dialogs.SaveNoticeDialog);
        Scenes.Load("second");
        _host.Step(3);
        var again = Dialogs.SaveNoticeDialog;
        Assert.NotNull(again);
        Assert.Equal(TermKeys.SaveDamagedTitle, again!.TxtTitle!.Term);
        Assert.Single(EngineObject.FindObjectsOfType<ThreeButtonDialog>());
    }

    [Fact]
    public void The_notice_is_in_russian_when_the_game_is()
    {
        // The language changes after Start but before the first step, so the notice must take its
        // text during the frames that follow.
        Terms.SetLanguage("ru");
        _host.Step(2);
        Assert.StartsWith("Сохранённую игру не удалось прочитать", Message(Dialogs.SaveNoticeDialog!));
    }
}
