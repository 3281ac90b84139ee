/*
 * Tests the life of the application object that carries the game's services: its first start, a
 * duplicate built by loading scene 0 again, and a deliberate teardown followed by a rebuild. Each
 * test starts an AppHost, then compares the static Context properties with the components found in
 * the scene. Destruction and scene loads take effect as frames pass, so the number of Step calls
 * before each check matters.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.App;

public class ApplicationObjectTests
{
    [Fact]
    public void The_first_object_publishes_its_services_and_survives_scene_loads()
    {
        using var app = new AppHost().Start();
        var context = EngineObject.FindObjectOfType<PelmarContext>()!;

        Assert.False(context.Redundant);
        Assert.Same(context.GetComponent<PelmarDataHelper>(), Context.DataHelper);
        Assert.Same(Context.DataHelper, PelmarContext.DataHelper);
        Assert.Same(context.GetComponent<SceneData>(), Context.SceneData);
        Assert.True(Context.DataHelper.IsLoaded);
        Assert.Equal(60, GameTime.TargetFrameRate);

        // The services are in place straight after Start, but the screen settings are checked only
        // once a frame has run.
        app.Host.Step();
        Assert.True(Screen.NeverSleep);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);

        Scenes.Load("home");
        app.Host.Step(2);
        Assert.Equal("home", Scenes.ActiveName);
        Assert.False(context.IsDestroyed);
        Assert.Same(context, Context.Instance);
    }

    [Fact]
    public void A_second_object_in_scene_0_is_destroyed_and_loads_nothing_twice()
    {
        using var app = new AppHost().Start();
        app.Data.SetLong("coins", 5);
        var first = Context.Instance!;
        var firstData = Context.DataHelper;
        // Held so that the test can later show the live store kept the very same container and did
        // not reload.
        var firstContainer = firstData.Data;

        Scenes.Load(0);
        app.Host.Step();

        Assert.Equal(2, app.StartupBuilds);
        var copies = EngineObject.FindObjectsOfType<PelmarContext>();
        // One frame after the load the copy still stands beside the first, already marked
        // redundant; it is gone after the next step.
        Assert.Equal(2, copies.Count);
        var copy = copies.Single(c => !ReferenceEquals(c, first));
        Assert.True(copy.Redundant);
        // The copy's store never opened the database nor loaded a cache.
        var copyData = copy.GetComponent<PelmarDataHelper>()!;
        Assert.Null(copyData.Data);
        Assert.False(copyData.IsLoaded);
        // Zero although the live store holds 5, so the copy has no data of its own.
        Assert.Equal(0, copyData.GetLong("coins"));

        app.Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<PelmarContext>());
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, Context.Instance);
        Assert.Same(firstData, Context.DataHelper);
        Assert.Same(firstContainer, firstData.Data);
        Assert.Equal(5, Context.DataHelper.GetLong("coins"));
        // The live store still writes: the copy's destruction did not close it.
        app.Data.SetLong("coins", 6);
        // The pause comes before the file is opened, because the new value is then read from disk
        // rather than from memory.
        app.Host.Pause();
        using var file = app.OpenFile();
        Assert.Equal(6L, Db.Value(file, "HashedLong", "coins"));
    }

    [Fact]
    public void EliminateContext_tears_the_object_down_and_scene_0_builds_a_fresh_one_from_the_file()
    {
        using var app = new AppHost().Start();
        var old = Context.Instance!;
        var oldData = Context.DataHelper;
        // The test never pauses to save this, so finding 42 in the fresh object shows that the
        // value reached the file during the teardown and reload.
        app.Data.SetDouble("PlayerState.MONEY", 42);

        Messenger.Broadcast(MessengerKeys.ELIMINATE_CONTEXT);
        // Instance is cleared by the broadcast itself, before any frame runs.
        Assert.Null(Context.Instance);
        // Until the new object's creation, the properties still name the old services.
        Assert.Same(oldData, Context.DataHelper);

        Scenes.Load(0);
        app.Host.Step();

        Assert.True(old.IsDestroyed);
        var fresh = Context.Instance!;
        Assert.NotSame(old, fresh);
        Assert.False(fresh.Redundant);
        Assert.NotSame(oldData, Context.DataHelper);
        Assert.Equal(42.0, Context.DataHelper.GetDouble("PlayerState.MONEY"));
        // The old object must have stopped listening; otherwise it and the fresh one would both
        // answer the next broadcast.
        Assert.False(Messenger.ListenerCount(MessengerKeys.ELIMINATE_CONTEXT) > 1);
    }
}
