/*
 * Checks what EngineObject.Instantiate carries over to a clone: copied values, references turned
 * to the clone's own tree, separate collections, working physics and audio components, and
 * placement under a parent. Each test builds a small object under a HeadlessHost, clones it, then
 * compares the two or changes one and looks at the other. The Holder behaviour has a field for
 * each kind of value the first test compares.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class CloneTests
{
    private sealed class Holder : Behaviour
    {
        public int Count = 1;
        public string Title = "t";
        public Transform? Inside;
        public GameObject? Outside;
        public Holder? Sibling;
        public List<int> Numbers = new();
        public List<Transform> Parts = new();
        public Transform[] Slots = Array.Empty<Transform>();
        public Dictionary<string, Transform> ByName = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<int> Flags = new();
        /// <summary>
        /// Left out of the copy: the source is set to 99, yet the clone must show the initial 0.
        /// </summary>
        [NonCloned] public int Runtime = 0;
        public int CreatedWith = -1;
        /// <summary>
        /// Records the value Count had when creation ran. The clone must show 5 here; 1 would mean
        /// OnCreate ran before the fields were copied.
        /// </summary>
        protected override void OnCreate() => CreatedWith = Count;
    }

    [Fact]
    public void CloneCopiesValuesRemapsReferencesInsideTheTreeAndSharesNoCollection()
    {
        using var host = new HeadlessHost();
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = GameObject.Create("child", root.Transform);
        child.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
        root.Tag = "Pump";
        var h = root.AddComponent<Holder>();
        var sib = child.AddComponent<Holder>();
        h.Count = 5; h.Title = "main"; h.Inside = child.Transform; h.Outside = outside; h.Sibling = sib;
        // Slots mixes a transform inside the cloned tree with one outside it, so remapping must be
        // decided for each element and not for the array as a whole.
        h.Numbers.Add(1); h.Parts.Add(child.Transform); h.Slots = new[] { child.Transform, outside.Transform };
        h.ByName["Child"] = child.Transform; h.Flags.Add(4); h.Runtime = 99;

        var copy = EngineObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        var cchild = copy.Transform.Find("child")!;
        Assert.Equal(5, ch.CreatedWith); // values are in place before the creation step
        Assert.Equal("main", ch.Title);
        Assert.Equal("Pump", copy.Tag);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), cchild.LocalPosition);
        Assert.Same(cchild, ch.Inside);
        Assert.Same(outside, ch.Outside);
        Assert.Same(cchild.GetComponent<Holder>(), ch.Sibling);
        Assert.Same(cchild, ch.Parts[0]);
        Assert.Same(cchild, ch.Slots[0]);
        Assert.Same(outside.Transform, ch.Slots[1]);
        Assert.Same(cchild, ch.ByName["CHILD"]);   // the comparer came along too
        Assert.Equal(0, ch.Runtime);

        // Changing the clone's collections must leave the source's as they were; a shared list
        // would show up here as a second number or an emptied Parts.
        ch.Numbers.Add(2); ch.Parts.Clear(); ch.Flags.Add(8); ch.ByName.Clear();
        Assert.Equal(new[] { 1 }, h.Numbers);
        Assert.Single(h.Parts);
        Assert.Equal(new[] { 4 }, h.Flags);
        Assert.Single(h.ByName);
        Assert.NotSame(h.Slots, ch.Slots);
    }

    [Fact]
    public void ClonedBodiesShapesAndSourcesWorkOnTheirOwn()
    {
        using var host = new HeadlessHost();
        var original = new GameObject("drop");
        original.AddComponent<BoxShape>();
        original.AddComponent<Body2D>();
        var source = original.AddComponent<AudioSource>();
        source.Clip = new AudioClip("c", new float[44100]);
        source.Play();
        var copy = EngineObject.Instantiate(original);
        // Moved five units aside, so the overlap query below finds the clone's own box and not the
        // original's.
        copy.Transform.LocalPosition = new System.Numerics.Vector3(5, 0, 0);
        host.Step(10);
        Assert.True(copy.Transform.Position.Y < -0.1f);       // its body falls too
        Assert.Same(copy.GetComponent<BoxShape>(), Physics2D.OverlapPoint(copy.Transform.Position2D));
        // The copy has the source component but not its playing state; only the original was told
        // to play.
        Assert.False(copy.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void InstantiateUnderAParentCanKeepTheWorldPlacement()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new System.Numerics.Vector3(10, 0, 0);
        var thing = new GameObject("thing");
        thing.Transform.LocalPosition = new System.Numerics.Vector3(1, 1, 0);
        var kept = EngineObject.Instantiate(thing, parent.Transform, keepWorldPlacement: true);
        var local = EngineObject.Instantiate(thing, parent.Transform, keepWorldPlacement: false);
        // The parent stands at x 10. Keeping the world placement leaves the clone at x 1, while
        // without it the template's local x of 1 is added to the parent's and gives 11.
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), kept.Transform.Position);
        Assert.Equal(new System.Numerics.Vector3(11, 1, 0), local.Transform.Position);
        Assert.Same(parent.Transform, kept.Transform.Parent);
    }
}
