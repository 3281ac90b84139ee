/*
 * Checks the order of lifecycle callbacks when objects are built, cloned, switched on and off, and
 * destroyed. The Recorder behaviours write entries such as "a.create" to one shared list, and each
 * test steps a HeadlessHost and compares that list with the expected sequence. Execution order
 * decides who goes first within a batch, and destruction waits for the end of a frame. Because the
 * list is static, a test has to clear it before it reads an order.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class LifecycleOrderTests
{
    private static List<string> Calls => Recorder.Calls;

    private sealed class Sees : Recorder
    {
        public string Found = "";
        protected override void OnCreate()
        {
            base.OnCreate();
            // The partner is added after this component, so it is found only if creation waits
            // until the whole object is built.
            Found = GetComponent<Partner>() is null ? "missing" : "present";
        }
    }

    private sealed class Partner : Recorder { }

    /// <summary>
    /// Lower numbers run first: -50 comes before the components without the attribute, and 50 comes
    /// after them.
    /// </summary>
    [ExecutionOrder(-50)]
    private sealed class Early : Recorder { }

    [ExecutionOrder(50)]
    private sealed class Late : Recorder { }

    [Fact]
    public void EveryComponentOfABuiltObjectExistsBeforeAnyCreationStep()
    {
        Calls.Clear();
        Sees? sees = null;
        using var host = new HeadlessHost(_ => Scenes.Register(0, "s", () =>
        {
            var go = new GameObject("pair");
            sees = Recorder.Add<Sees>(go, "sees");
            Recorder.Add<Partner>(go, "partner");
        }));
        host.Start(0);
        Assert.Equal("present", sees!.Found);
    }

    [Fact]
    public void InstantiateCreatesAndEnablesTheWholeCloneBeforeItReturns()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var template = new Template("t", () =>
        {
            var go = new GameObject("root");
            Recorder.Add<Sees>(go, "sees");
            Recorder.Add<Partner>(go, "partner");
            var child = GameObject.Create("child", go.Transform);
            Recorder.Add<Late>(child, "late");
            Recorder.Add<Early>(child, "early");
            return go;
        });
        Assert.Empty(Calls); // the prototype gets no callbacks
        var clone = EngineObject.Instantiate(template);
        Calls.Add("returned");
        // Order holds across the whole clone: early sits on the child and was added last, yet it
        // runs before the root's components. Each component is created and enabled before the next
        // one is created.
        Assert.Equal(new[]
        {
            "early.create", "early.enable", "sees.create", "sees.enable", "partner.create", "partner.enable",
            "late.create", "late.enable", "returned",
        }, Calls);
        Assert.Equal("present", clone.GetComponent<Sees>()!.Found);
        Calls.Clear();
        host.Step();
        Assert.Equal(new[] { "early.first", "sees.first", "partner.first", "late.first", "early.update", "sees.update", "partner.update", "late.update" }, Calls);
        host.Step();
        // The first frame left eight entries, so this looks at the second frame only: the
        // first-frame step must not run again.
        Assert.DoesNotContain("sees.first", Calls.Skip(8));
    }

    [Fact]
    public void ObjectsMadeDuringACreationStepGetTheirFirstFrameWithTheRestAndUpdatesFollowInTheSameFrame()
    {
        Calls.Clear();
        using var host = new HeadlessHost(_ => Scenes.Register(0, "s", () =>
        {
            var a = new GameObject("a");
            var ra = Recorder.Add<Recorder>(a, "a");
            // The hook runs inside a's creation step, so the spawned object is created and enabled
            // in full before a itself is enabled.
            ra.OnCreateHook = _ => Recorder.Add<Recorder>(new GameObject("spawned"), "spawned");
        }));
        host.Start(0);
        Assert.Equal(new[] { "a.create", "spawned.create", "spawned.enable", "a.enable" }, Calls);
        Calls.Clear();
        host.Step();
        // In the order they were enabled; every first frame comes before the frame's updates.
        Assert.Equal(new[] { "spawned.first", "a.first", "spawned.update", "a.update" }, Calls);
    }

    [Fact]
    public void EnabledDuringAFrameGetsItsFirstFrameOnceBeforeItsFirstUpdate()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        var r = Recorder.Add<Recorder>(go, "r");
        // Switched off before any frame has run, so r is created, enabled and disabled but gets
        // neither its first frame nor an update.
        r.Enabled = false;
        host.Step();
        Assert.Equal(new[] { "r.create", "r.enable", "r.disable" }, Calls);
        Calls.Clear();
        r.Enabled = true;
        host.Step(2);
        Assert.Equal(new[] { "r.enable", "r.first", "r.update", "r.update" }, Calls);
        Calls.Clear();
        // Off and on again between two frames gives both callbacks, but no second first-frame
        // step, because r has already had one.
        go.SetActive(false);
        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "r.disable", "r.enable", "r.update" }, Calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheSubtreeAndReactivatingEnablesItWithoutANewCreation()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = GameObject.Create("c", parent.Transform);
        // Inactive before its component is added, so c gets no callbacks until it is switched on
        // below.
        child.SetActive(false);
        Recorder.Add<Recorder>(parent, "p");
        Recorder.Add<Recorder>(child, "c");
        host.Step();
        Assert.Equal(new[] { "p.create", "p.enable", "p.first", "p.update" }, Calls);
        Calls.Clear();
        child.SetActive(true);
        parent.SetActive(false);
        // Switching the child on creates it at once, and switching the parent off then disables
        // parent before child.
        Assert.Equal(new[] { "c.create", "c.enable", "p.disable", "c.disable" }, Calls);
        Calls.Clear();
        parent.SetActive(true);
        host.Step();
        // c was disabled before it ever saw a frame, so its first-frame step comes now; p had its
        // own earlier and only updates.
        Assert.Equal(new[] { "p.enable", "c.enable", "c.first", "p.update", "c.update" }, Calls);
    }

    [Fact]
    public void DestroyOfAComponentAloneLeavesItsObjectRunning()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        var a = Recorder.Add<Recorder>(go, "a");
        Recorder.Add<Partner>(go, "b");
        host.Step();
        Calls.Clear();
        EngineObject.Destroy(a);
        // The second request for the same component must not produce a second disable or destroy
        // entry.
        EngineObject.Destroy(a);
        host.Step(2);
        // The component still updates in the frame after the request and is removed at that
        // frame's end; in the second frame only b is left.
        Assert.Equal(new[] { "a.update", "b.update", "a.disable", "a.destroy", "b.update" }, Calls);
        // The variable still holds a reference; the engine's own equality treats a destroyed
        // object as null.
        Assert.True(a == null);
        Assert.NotNull(go.GetComponent<Partner>());
    }

    [Fact]
    public void DelayedDestroyRunsOnGameTimeAndAnEarlierPlainDestroyWins()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var slow = new GameObject("slow");
        Recorder.Add<Recorder>(slow, "slow");
        var both = new GameObject("both");
        Recorder.Add<Recorder>(both, "both");
        EngineObject.Destroy(slow, 0.5f);
        EngineObject.Destroy(both, 0.5f);
        // The plain request overrides the delayed one, so this object is gone after a single 0.1
        // second frame.
        EngineObject.Destroy(both);
        host.Step(1, 0.1f);
        Assert.True(both == null);
        // With time stopped, twenty frames of 0.1 seconds add nothing to the delay.
        GameTime.TimeScale = 0f;
        host.Step(20, 0.1f);
        Assert.False(slow == null);
        GameTime.TimeScale = 1f;
        // Game time is now 0.1 + 0.3 = 0.4 seconds, short of the 0.5 delay; the two frames after
        // that bring it to 0.6.
        host.Step(3, 0.1f);
        Assert.False(slow == null);
        host.Step(2, 0.1f);
        Assert.True(slow == null);
        Assert.Equal(1, Calls.Count(c => c == "slow.destroy"));
        // The delayed request left over for this object has fallen due by now and must not destroy
        // it again.
        Assert.Equal(1, Calls.Count(c => c == "both.destroy"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void DestroyingATransformIsRefusedAtTheCallAndTheFramesGoOn(float delay)
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        Recorder.Add<Recorder>(go, "r");
        // The delayed form has to throw here as well; otherwise the failure would only come up
        // later, inside a frame.
        Assert.Throws<InvalidOperationException>(() => EngineObject.Destroy(go.Transform, delay));
        host.Step(60);
        Assert.False(go == null);
        Assert.Equal(60, Calls.Count(c => c == "r.update"));
    }
}
