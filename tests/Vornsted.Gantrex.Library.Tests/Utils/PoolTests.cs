/*
 * Exercises object pooling first with a plain counting pool, then with a pool that clones scene
 * objects, and ends with two view helpers for name search and text width. The counting pool
 * records what the base class asks of it, so tests can tell a new object from a reused one and a
 * destroyed one from one merely dropped. Tests that touch scene objects create a headless host
 * first and dispose of it when they end.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Tests.Utils;

public class PoolTests
{
    private sealed class Item : IPoolable
    {
        /// <summary>
        /// A count rather than a flag, so that a double reset is caught.
        /// </summary>
        public int Resets;
        public void Reset() => Resets++;
    }

    private sealed class ItemPool(int max) : Pool<Item>(4, max)
    {
        public int Made;
        public readonly List<Item> Destroyed = new();
        protected override Item NewObject() { Made++; return new Item(); }
        protected override void Destroy(Item obj) => Destroyed.Add(obj);
    }

    [Fact]
    public void Obtain_makes_an_object_and_reuses_a_freed_one_reset_once()
    {
        var pool = new ItemPool(int.MaxValue);
        var a = pool.Obtain();
        pool.Free(a);
        Assert.Same(a, pool.Obtain());
        // One object made over two Obtain calls proves the reuse, and one reset shows that Free
        // and Obtain do not both reset it.
        Assert.Equal((1, 1), (pool.Made, a.Resets));
    }

    [Fact]
    public void Freeing_null_fails_and_changes_nothing()
    {
        var pool = new ItemPool(int.MaxValue);
        var e = Assert.Throws<ArgumentNullException>(() => pool.Free(null!));
        // The exact text matters: .NET appends the parameter name to this exception's message when
        // one is given, which would fail the comparison.
        Assert.Equal("object cannot be null.", e.Message);
        Assert.Equal(0, pool.FreeCount);
    }

    [Fact]
    public void A_full_pool_resets_but_does_not_keep_the_extra_object()
    {
        var pool = new ItemPool(2);
        var items = new[] { new Item(), new Item(), new Item() };
        foreach (var i in items) pool.Free(i);
        Assert.Equal((2, 2), (pool.FreeCount, pool.Peak));
        // Resets are counted before anything is obtained again, so the reset belongs to Free, and
        // it reaches the rejected third item too.
        Assert.All(items, i => Assert.Equal(1, i.Resets));
        // Oldest first.
        Assert.Same(items[0], pool.Obtain());

        pool.Clear();
        // Clear destroys only what the pool holds. By now items[0] has been handed out and
        // items[2] was never kept, which leaves items[1].
        Assert.Equal(new[] { items[1] }, pool.Destroyed);
        Assert.DoesNotContain(items[2], pool.Destroyed);
        Assert.Equal(0, pool.FreeCount);
    }

    [Fact]
    public void ClonePool_clones_the_template_under_its_parent_with_the_template_scale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 1);
        var template = new GameObject("drop");
        template.Transform.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1);
        template.Transform.LocalPosition = new System.Numerics.Vector3(3, 4, 0);
        var pool = new ClonePool(template, parent.Transform);

        var clone = pool.Obtain();
        Assert.NotSame(template, clone);
        Assert.Same(parent.Transform, clone.Transform.Parent);
        Assert.Equal(template.Transform.LocalScale, clone.Transform.LocalScale);
        // World positions are compared: under a parent scaled by 2, the clone needs local (1.5, 2,
        // 0) to stand at (3, 4, 0). Scale is compared locally instead, so the clone shows at twice
        // the template's size.
        Assert.Equal(template.Transform.Position, clone.Transform.Position);
        Assert.Equal(int.MaxValue, pool.Max);

        pool.Free(clone);
        Assert.Same(clone, pool.Obtain());
        // The clone must go back first, since Clear does not reach objects that are still out.
        pool.Free(clone);
        pool.Clear();
        // The check comes after a step, so destruction need not be immediate.
        host.Step();
        Assert.True(clone.IsDestroyed);
    }

    [Fact]
    public void FindInChildren_searches_depth_first_parent_first()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var a = GameObject.Create("a", root.Transform);
        var deep = GameObject.Create("target", a.Transform);
        GameObject.Create("target", root.Transform);
        // The other "target" is nearer the root but comes after "a", so a breadth-first search
        // would return the wrong one.
        Assert.Same(deep, ViewUtils.FindInChildren(root, "target"));
        Assert.Same(root, ViewUtils.FindInChildren(root, "root"));
        Assert.Null(ViewUtils.FindInChildren(root, "none"));
    }

    [Fact]
    public void One_line_text_width_sums_the_advances_at_the_best_fit_size()
    {
        using var host = new HeadlessHost();
        var rect = RectTransform.Create("label");
        var text = rect.GameObject.AddComponent<Vornsted.Gantrex.Engine.Text>();
        text.Value = "1.5K coins";
        text.FontSize = 20;
        float atTwenty = ViewUtils.GetOneLineTextWidth(text);
        float expected = 0;
        foreach (char c in text.Value) expected += text.Font.AdvancePerEm(c) * 20;
        Assert.Equal(expected, atTwenty, 3);

        // Best fit into a narrow box settles on a smaller size, and the width follows it.
        rect.SizeDelta = new System.Numerics.Vector2(atTwenty / 2, 100);
        text.Wrap = HorizontalWrap.Overflow;
        text.BestFit = true;
        text.MinSize = 4;
        text.MaxSize = 20;
        Assert.True(text.ResolvedFontSize < 20);
        // Advances scale linearly with font size: if the fit settled on 10, the width would be
        // half of that at 20.
        Assert.Equal(atTwenty * text.ResolvedFontSize / 20, ViewUtils.GetOneLineTextWidth(text), 3);
    }
}
