/*
 * Runs the startup scene with various stored consent answers and checks when the home scene takes
 * over. Home loads in the background while the consent dialog is open, but it becomes active only
 * after an accept, which also switches on the services tracked by Switched. A stored accept skips
 * the dialog; other answers bring it up.
 */
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.Screens;

public sealed class StartupFlowTests
{
    /// <summary>
    /// Passed as beforeStart, so the answer is already stored when the startup scene reads it.
    /// </summary>
    private static void StoreAnswer(int value)
    {
        Preferences.SetInt(StartupHost.ConsentKey, value);
        Preferences.Save();
    }

    [Fact]
    public void A_stored_accept_shows_no_dialog_and_home_takes_over_once_loaded()
    {
        using var s = new StartupHost(beforeStart: () => StoreAnswer((int)GdprState.ACCEPTED));
        int frames = 0;
        // Steps frame by frame so that a dialog flashing up for a single frame is caught too; the
        // limit of 60 keeps a stuck load from looping forever.
        while (!s.HomeActive && frames < 60)
        {
            s.Host.Step();
            frames++;
            Assert.Null(s.Dialog);
        }
        Assert.True(s.HomeActive, "home never activated");
        // Loading takes its ten frames; activation was allowed at once.
        Assert.InRange(frames, 10, 12);
        Assert.Contains(Scenes.Active!.RootObjects, o => o.Name == StartupHost.HomeMarker);
        var sender = Context.AnalyticsHelper.Sender;
        Assert.Equal((true, true), s.Switched);
        s.Host.Step(30);
        // The same sender object after 30 more frames shows that analytics wasn't set up a second
        // time.
        Assert.Same(sender, Context.AnalyticsHelper.Sender);
    }

    [Fact]
    public void Without_an_answer_home_loads_but_waits_until_the_player_accepts()
    {
        using var s = new StartupHost();
        s.Host.Step(60);
        var logo = s.Logo!;
        Assert.Equal(StartupScene.Name, Scenes.ActiveName);
        // A load that is held back from activating stays at 0.9 with IsDone false, so 60 frames
        // are plenty and more waiting changes nothing.
        Assert.Equal(0.9f, logo.Loading!.Progress, 3);
        Assert.False(logo.Loading.IsDone);
        Assert.NotNull(s.Dialog);
        Assert.Equal((false, false), s.Switched);

        s.Host.TapOn(s.Dialog!.AcceptButton.GameObject);
        Assert.True(s.Host.StepUntil(() => s.HomeActive, 5));
        Assert.Null(s.Dialog);
        Assert.Equal((true, true), s.Switched);
        Assert.Equal((int)GdprState.ACCEPTED, Preferences.GetInt(StartupHost.ConsentKey));
    }

    [Fact]
    public void Declining_quits_stores_the_refusal_and_the_next_start_asks_again()
    {
        using var folder = new TempFolder();
        // Both hosts use the same folder, and the first is disposed before the second starts, so
        // the second reads what the first one stored.
        using (var s = new StartupHost(folder.Path))
        {
            s.Host.Step(30);
            s.Host.TapOn(s.Dialog!.DeclineButton!.GameObject);
            Assert.True(World.Current.QuitRequested);
            Assert.Equal(StartupScene.Name, Scenes.ActiveName);
            Assert.Equal((false, false), s.Switched);
        }
        using (var again = new StartupHost(folder.Path))
        {
            // The refusal is stored, yet it only records the answer: unlike an accept it doesn't
            // stop the dialog from showing.
            Assert.Equal((int)GdprState.DECLINED, Preferences.GetInt(StartupHost.ConsentKey));
            again.Host.Step(30);
            Assert.NotNull(again.Dialog);
            Assert.False(again.HomeActive);
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_damaged_stored_answer_counts_as_none_and_the_dialog_shows(int stored)
    {
        // The values 7 and -1 are treated like a missing answer, so neither lets home activate
        // before an accept.
        using var s = new StartupHost(beforeStart: () => StoreAnswer(stored));
        s.Host.Step(30);
        Assert.NotNull(s.Dialog);
        s.Host.TapOn(s.Dialog!.AcceptButton.GameObject);
        Assert.True(s.Host.StepUntil(() => s.HomeActive, 5));
    }

    [Fact]
    public void The_loading_bar_lights_one_more_segment_each_frame_and_is_full_from_the_tenth()
    {
        using var s = new StartupHost();
        // Fetched before the first step, to see the bar with all its segments off.
        var bar = EngineObject.FindObjectOfType<LogoProgressbar>()!;
        Assert.Equal(10, bar.Segments.Count);
        Assert.All(bar.Segments, seg => Assert.False(seg.IsOn));
        var lit = new List<int>();
        for (int frame = 1; frame <= 14; frame++)
        {
            s.Host.Step();
            // The count alone could hide gaps, so the check below also requires that the first
            // that many segments are the lit ones.
            lit.Add(bar.Segments.Count(seg => seg.IsOn));
            // Always the first ones, in bar order.
            Assert.All(bar.Segments.Take(lit[^1]), seg => Assert.True(seg.IsOn));
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 10, 10 }, lit);
    }

    [Fact]
    public void The_version_is_shown()
    {
        using var s = new StartupHost();
        s.Host.Step();
        // The label must carry exactly the application's version string, with nothing added around
        // it.
        Assert.Equal(AppInfo.Version, s.Logo!._versionText!.Value);
    }
}
