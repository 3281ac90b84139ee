using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>The save keys made once must be the very texts the saves were written under.</summary>
public sealed class EnumKeysTests
{
    public enum Kind { NONE = 0, HOME = 1, DESERT = 7, Mixed_Case = 8 }

    [Theory]
    [InlineData(Kind.NONE, "Pfx_NONE")]
    [InlineData(Kind.HOME, "Pfx_HOME")]
    [InlineData(Kind.DESERT, "Pfx_DESERT")]
    [InlineData(Kind.Mixed_Case, "Pfx_Mixed_Case")]
    [InlineData((Kind)3, "Pfx_3")]      // no member: built as the concatenation would
    [InlineData((Kind)(-2), "Pfx_-2")]
    public void A_key_is_the_prefix_followed_by_the_value_as_text(Kind value, string key)
    {
        var keys = new EnumKeys<Kind>("Pfx_");
        Assert.Equal(key, keys[value]);
        Assert.Equal("Pfx_" + value, keys[value]);
    }

    [Fact]
    public void Two_prefixes_keep_their_own_keys_and_a_member_key_is_made_once()
    {
        var a = new EnumKeys<Kind>("A.");
        var b = new EnumKeys<Kind>("B.");
        Assert.Equal(("A.HOME", "B.HOME"), (a[Kind.HOME], b[Kind.HOME]));
        Assert.Same(a[Kind.DESERT], a[Kind.DESERT]);
    }
}
