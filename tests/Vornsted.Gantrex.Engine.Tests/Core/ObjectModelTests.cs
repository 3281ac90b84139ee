/*
 * Checks how objects are found in the hierarchy and how a transform's world placement follows from
 * its parent's. The first test builds one small tree and runs component, tag, type and name
 * lookups over it, with one branch inactive, then reorders and destroys parts of it. The second
 * reads a child's world values under several parents, writes them and detaches the child.
 */
using System.Numerics;

namespace Vornsted.Gantrex.Engine.Tests.Core;

public class ObjectModelTests
{
    private sealed class Marker : Behaviour { public string Id = ""; }

    private static Marker Mark(GameObject go, string id) { var m = go.AddComponent<Marker>(); m.Id = id; return m; }

    [Fact]
    public void QueriesWalkTheTreeInHierarchyOrderAndSkipInactiveUnlessAsked()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var a = GameObject.Create("a", root.Transform);
        var a1 = GameObject.Create("a1", a.Transform);
        var b = GameObject.Create("b", root.Transform);
        Mark(root, "root"); Mark(a1, "a1"); Mark(b, "b");
        a.Tag = "Pump";
        b.Tag = "Pump";
        // From here on b and its subtree count as inactive, which the queries below leave out
        // unless told otherwise.
        b.SetActive(false);

        Assert.Equal(new[] { "root", "a1" }, root.GetComponentsInChildren<Marker>().Select(m => m.Id));
        // Depth first: a1 comes before b because a's whole branch is visited before its sibling.
        Assert.Equal(new[] { "root", "a1", "b" }, root.GetComponentsInChildren<Marker>(includeInactive: true).Select(m => m.Id));
        Assert.Equal("a1", a.GetComponentInChildren<Marker>()!.Id);
        Assert.Null(b.GetComponentInChildren<Marker>());
        Assert.Equal("b", b.GetComponentInChildren<Marker>(includeInactive: true)!.Id);
        Assert.Equal("a1", a1.GetComponentInParent<Marker>()!.Id); // its own first
        Assert.Equal("root", a.GetComponentInParent<Marker>()!.Id);
        var b1 = GameObject.Create("b1", b.Transform);
        // b1 itself is active, but its parent's marker is inactive, so the search goes on up to
        // the root.
        Assert.Equal("root", b1.GetComponentInParent<Marker>()!.Id); // inactive ones are passed over
        Assert.Equal("b", b1.GetComponentInParent<Marker>(includeInactive: true)!.Id);

        Assert.Same(a, GameObject.FindWithTag("Pump"));
        // b carries the same tag but is inactive, so a is the only match.
        Assert.Equal(new[] { a }, GameObject.FindAllWithTag("Pump"));
        Assert.Equal(new[] { "root", "a1" }, EngineObject.FindObjectsOfType<Marker>().Select(m => m.Id));
        Assert.Equal(3, EngineObject.FindObjectsOfType<Marker>(includeInactive: true).Count);

        Assert.Same(a1.Transform, root.Transform.FindDeep("a1"));
        // Find looks at direct children only, while FindDeep above reaches the grandchild.
        Assert.Null(root.Transform.Find("a1"));
        // Moving b to the front pushes a back to index 1.
        b.Transform.SiblingIndex = 0;
        Assert.Equal(new[] { "b", "a" }, root.Transform.Children.Select(c => c.GameObject.Name));
        Assert.Equal(1, a.Transform.SiblingIndex);

        EngineObject.Destroy(a);
        host.Step();
        // Destroying a takes a1 with it, and b is still inactive, so no tagged object is found.
        Assert.Null(GameObject.FindWithTag("Pump"));
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Marker>(), m => m.Id == "a1");
    }

    [Theory]
    // parent rotation, parent flip, parent scale x, expected child world x, y
    [InlineData(0f, false, 2f, 12f, 0f)]
    [InlineData(90f, false, 2f, 10f, 2f)]
    [InlineData(90f, true, 2f, 10f, -2f)]
    [InlineData(0f, false, -2f, 8f, 0f)]
    [InlineData(180f, true, 1f, 11f, 0f)]
    public void WorldPlacementComposesRotationFlipAndScaleAndDepthAddsUp(float rotation, bool flip, float scaleX, float x, float y)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 5);
        parent.LocalRotation = rotation;
        parent.FlipY = flip;
        parent.LocalScale = new Vector3(scaleX, 2, 1);
        var child = GameObject.Create("child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 1);
        // The flip acts before the rotation. With 90 degrees, flip and scale 2, the local (1, 0)
        // becomes (2, 0), then (-2, 0), then (0, -2), and adding the parent's (10, 0) gives (10,
        // -2).
        Assert.Equal(x, child.Position.X, 4);
        Assert.Equal(y, child.Position.Y, 4);
        // Depth is a plain sum, 5 + 1, whatever the parent's rotation, flip or scale.
        Assert.Equal(6f, child.Position.Z, 4);

        // Writing the world placement and reading it back agree; re-parenting can keep it.
        child.Position = new Vector3(3, 4, 2);
        // A world angle: the setter has to undo the parent's rotation, flip and negative scale for
        // 30 to read back.
        child.Rotation = 30;
        Assert.Equal(new Vector3(3, 4, 2), Round(child.Position));
        Assert.Equal(30f, child.Rotation, 3);
        // With no parent left, the local values must now equal the old world values.
        child.SetParent(null, keepWorldPlacement: true);
        Assert.Equal(new Vector3(3, 4, 2), Round(child.Position));
        Assert.Equal(30f, child.Rotation, 3);
    }

    /// <summary>
    /// Going through the parent and back leaves small float errors, so values are rounded to three
    /// decimals before the exact comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
