using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.Library.Tests.Events;

public class BundleTests
{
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
    public void Absent_keys_read_as_the_default_of_the_type()
    {
        var b = new Bundle().Set("null", null);
        Assert.Equal(0.0, b.Get<double>("x"));
        Assert.Equal(0L, b.Get<long>("x"));
        Assert.False(b.Get<bool>("x"));
        Assert.Equal(Kind.None, b.Get<Kind>("x"));
        Assert.Null(b.Get<string>("x"));
        Assert.Equal(0f, b.Get<float>("null"));
    }

    [Fact]
    public void Reading_with_another_type_is_an_invalid_cast()
    {
        var b = new Bundle().Set(MessengerKeys.DELAY_VALUE, 0.5f).Set(MessengerKeys.UPDATED_VALUE, 10.0);
        Assert.Throws<InvalidCastException>(() => b.Get<double>(MessengerKeys.DELAY_VALUE));
        Assert.Throws<InvalidCastException>(() => b.Get<long>(MessengerKeys.UPDATED_VALUE));
    }
}
