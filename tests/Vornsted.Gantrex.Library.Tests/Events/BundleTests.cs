/*
 * Pins down how Bundle keeps values of mixed types under string keys: chaining, replacing, order,
 * defaults and the cast on reading. Each test builds its own bundles, so the order of the tests
 * does not matter.
 */
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.Tests.Events;

public class BundleTests
{
    /// <summary>
    /// None has the value 0, so the default read for an absent key is a named member.
    /// </summary>
    private enum Kind { None = 0, Big = 3 }

    [Fact]
    public void Set_chains_replaces_and_keeps_the_value_as_given()
    {
        var list = new List<int>();
        var b = new Bundle().Set("a", 1.5).Set("a", 2.5).Set("list", list).Set("kind", Kind.Big);
        Assert.Equal(2.5, b.Get<double>("a"));
        Assert.Same(list, b.Get<List<int>>("list"));
        Assert.Equal(Kind.Big, b.Get<Kind>("kind"));
    }

    [Fact]
    public void Entries_keep_the_order_they_were_first_set_in_and_a_replaced_one_counts_once()
    {
        var b = new Bundle();
        for (int i = 0; i < 9; i++) b.Set("k" + i, i);
        // k3 keeps its fourth place with the new value. k8 stays present with null, so the count
        // remains 9 and the text ends in "k8=".
        b.Set("k3", "three").Set("k8", null);
        Assert.Equal(9, b.Count);
        Assert.True(b.Contains("k8"));
        Assert.False(b.Contains("K8"));
        Assert.Equal("three", b.Get<string>("k3"));
        Assert.Equal(7, b.Get<int>("k7"));
        Assert.Equal("{k0=0, k1=1, k2=2, k3=three, k4=4, k5=5, k6=6, k7=7, k8=}", b.ToString());
        Assert.Throws<ArgumentNullException>(() => b.Set(null!, 1));
    }

    [Fact]
    public void Absent_keys_read_as_the_default_of_the_type()
    {
        var b = new Bundle().Set("null", null);
        Assert.Equal(0.0, b.Get<double>("x"));
        Assert.Equal(0L, b.Get<long>("x"));
        Assert.False(b.Get<bool>("x"));
        Assert.Equal(Kind.None, b.Get<Kind>("x"));
        Assert.Null(b.Get<string>("x"));
        // A stored null reads like an absent key, even for a value type.
        Assert.Equal(0f, b.Get<float>("null"));
    }

    [Fact]
    public void Reading_with_another_type_is_an_invalid_cast()
    {
        var b = new Bundle().Set(MessengerKeys.DELAY_VALUE, 0.5f).Set(MessengerKeys.UPDATED_VALUE, 10.0);
        // No numeric conversion happens: a stored float is not widened to double.
        Assert.Throws<InvalidCastException>(() => b.Get<double>(MessengerKeys.DELAY_VALUE));
        Assert.Throws<InvalidCastException>(() => b.Get<long>(MessengerKeys.UPDATED_VALUE));
    }
}
