/*
 * Checks the basic lifecycle of a behaviour: creation after a scene build, first frame, update,
 * disabling and destruction at the end of a frame. Probe writes each callback with its label to a
 * static list, which the tests clear at the start and compare after stepping a HeadlessHost.
 * Inside a scene build nothing is created until the build callback has returned, while an object
 * switched on outside one is created at once.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Engine.Tests.Core;

public class LifecycleTests
{
    internal static readonly List<string> Calls = new();

    private class Probe : Behaviour
    {
        public string Label = "";
        protected override void OnCreate() => Calls.Add($"{Label}.create");
        protected override void OnEnable() => Calls.Add($"{Label}.enable");
        protected override void OnFirstFrame() => Calls.Add($"{Label}.first");
        protected override void OnUpdate() => Calls.Add($"{Label}.update");
        protected override void OnDisable() => Calls.Add($"{Label}.disable");
        protected override void OnDestroyed() => Calls.Add($"{Label}.destroy");
    }

    [ExecutionOrder(-100)]
    private class EarlyProbe : Probe { }

    /// <summary>
    /// The label is set only after AddComponent returns, so a callback run inside that call is
    /// logged without it. Tests that read create and enable entries therefore add probes during a
    /// scene build or to an inactive object.
    /// </summary>
    private static T Add<T>(GameObject go, string label) where T : Probe, new()
    {
        var p = go.AddComponent<T>();
        p.Label = label;
        return p;
    }

    [Fact]
    public void SceneBuildCreatesEveryComponentBeforeAnyFirstFrameAndHonoursExecutionOrder()
    {
        Calls.Clear();
        using var host = new HeadlessHost(w => Scenes.Register(0, "start", () =>
        {
            var a = new GameObject("a");
            Add<Probe>(a, "a1");
            Add<EarlyProbe>(a, "a0");
            var b = new GameObject("b");
            Add<Probe>(b, "b1");
            Calls.Add("built");
        }));
        host.Start(0);
        // "built" comes first because creation waits for the callback to end. a0 was added after
        // a1 but precedes it through its order of -100.
        Assert.Equal(new[] { "built", "a0.create", "a0.enable", "a1.create", "a1.enable", "b1.create", "b1.enable" }, Calls);
        Calls.Clear();
        host.Step();
        Assert.Equal(new[] { "a0.first", "a1.first", "b1.first", "a0.update", "a1.update", "b1.update" }, Calls);
    }

    [Fact]
    public void DestroyIsDeferredToEndOfFrameAndStopsCallbacks()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        var child = GameObject.Create("child", go.Transform);
        Add<Probe>(go, "p");
        Add<Probe>(child, "c");
        host.Step();
        Calls.Clear();
        EngineObject.Destroy(go);
        // The request alone changes nothing; the object lives on until the next frame has run.
        Assert.False(go.IsDestroyed);
        host.Step();
        Assert.True(go.IsDestroyed);
        Assert.True(go == null);
        // Both objects get one last update, then the whole tree is disabled before any part of it
        // gets its destroy callback.
        Assert.Equal(new[] { "p.update", "c.update", "p.disable", "c.disable", "p.destroy", "c.destroy" }, Calls);
        Calls.Clear();
        // Destroying an object that is already gone is allowed and leads to no further callbacks.
        EngineObject.Destroy(go);
        host.Step(3);
        Assert.Empty(Calls);
    }

    [Fact]
    public void InactiveObjectIsCreatedOnFirstActivation()
    {
        Calls.Clear();
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        go.SetActive(false);
        Add<Probe>(go, "p");
        host.Step();
        // Neither adding the component nor running a frame creates it while its object is
        // inactive.
        Assert.Empty(Calls);
        go.SetActive(true);
        Assert.Equal(new[] { "p.create", "p.enable" }, Calls);
        host.Step();
        Assert.Equal(new[] { "p.create", "p.enable", "p.first", "p.update" }, Calls);
        go.SetActive(false);
        Assert.Equal("p.disable", Calls[^1]);
    }

    [Fact]
    public void AnObjectSwitchedOnDuringASceneBuildIsCreatedWithTheRestAfterTheBuild()
    {
        Calls.Clear();
        using var host = new HeadlessHost(w => Scenes.Register(0, "start", () =>
        {
            var early = new GameObject("early");
            early.SetActive(false);
            Add<Probe>(early, "e");
            // Outside a build this call would create the probe at once; here it has to wait, or
            // "e.create" would come before "built".
            early.SetActive(true);
            var late = new GameObject("late");
            Add<EarlyProbe>(late, "l");
            Calls.Add("built");
        }));
        host.Start(0);
        // The later object's early behaviour goes first: both were created once the whole scene stood.
        Assert.Equal(new[] { "built", "l.create", "l.enable", "e.create", "e.enable" }, Calls);
    }
}
