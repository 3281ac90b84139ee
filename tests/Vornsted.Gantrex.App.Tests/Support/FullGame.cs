using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// The whole game as the desktop starts it: the start-up scene at index 0 over a save folder, consent
/// given before, every location scene after it; started and run until home is shown.
/// </summary>
public sealed class FullGame : IDisposable
{
    public FullGame(TempFolder folder, long? utcTicks = null)
    {
        Folder = folder;
        Host = new HeadlessHost(_ => GameScenes.Register(), folder.Path);
        if (utcTicks is { } t) Host.Clock.UtcTicks = t;
        Preferences.SetInt(GdprService.PrefPrefix + new GdprConfig().GetVersion(), (int)GdprState.ACCEPTED);
        Preferences.Save();
        Host.Start(0);
        WaitForHome();
    }

    public TempFolder Folder { get; }
    public HeadlessHost Host { get; }
    public static OilDialogsContainer Registry => OilDialogsContainer.Find()!;
    public static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;

    public static T? Top<T>() where T : Dialog => Registry.ActiveDialogs.LastOrDefault()?.GetComponent<T>();

    /// <summary>Runs until the home field is the active scene and has had its first frames; its welcome face is sent away.</summary>
    public void WaitForHome()
    {
        Assert.True(Host.StepUntil(() => Scenes.ActiveName == "home", 600), "home never came");
        Host.Step(3);
        // The first play's guide is behind this player.
        foreach (var step in Enum.GetValues<TutorialType>()) if (step != TutorialType.NONE && !TutorialUtils.TutorialShown(step)) TutorialUtils.SetTutorialShown(step, true, false);
        SendFacesAway();
    }

    /// <summary>A face that has something to say (a new drawing in the laboratory, say) is sent away, as a tap on it would.</summary>
    public void SendFacesAway()
    {
        EngineObject.FindObjectOfType<HelpFaceController>()?.Hide(force: true);
        Host.Advance(1f);
    }

    public FullGame Tap(Component target)
    {
        Host.TapOn(target.GameObject);
        Host.Step(2);
        return this;
    }

    /// <summary>Frames until <paramref name="done"/> holds: the cloud store's worker runs on real time, the frames on the host's clock.</summary>
    public void StepUntilReal(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        while (!done() && watch.Elapsed < TimeSpan.FromSeconds(20))
        {
            Host.Step();
            Thread.Sleep(1);
        }
        Assert.True(done(), "no answer came");
    }

    /// <summary>Waits (bounded) until the writer thread has committed everything queued so far.</summary>
    public void WaitForWriter()
    {
        var container = (Library.Data.SqliteDataContainer)Context.DataHelper.Data!;
        long target = container.CompletedCount + container.PendingCount;
        var deadline = Environment.TickCount64 + 10_000;
        while (container.CompletedCount < target && Environment.TickCount64 < deadline) Thread.Sleep(5);
    }

    public void Dispose()
    {
        Host.Dispose();
        SqliteConnection.ClearAllPools();
    }
}
