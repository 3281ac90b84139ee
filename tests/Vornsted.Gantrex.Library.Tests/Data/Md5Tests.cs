/*
 * Checks the library's own MD5 and the digests DataHelper builds on it against the platform's MD5:
 * raw bytes first, then text, then records made of a name and a number.
 */
using System.Security.Cryptography;
using System.Text;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Library.Tests.Data;

public class Md5Tests
{
    [Fact]
    public void Matches_the_platform_md5_across_block_and_padding_boundaries()
    {
        var random = new Random(7);
        Span<byte> ours = stackalloc byte[16];
        // MD5 works in blocks of 64 bytes and ends with an 8-byte length, so 55 bytes fit one
        // block and 56 need a second. The range crosses that point several times, and the fixed
        // seed repeats the same data.
        for (int length = 0; length <= 200; length++)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Md5.HashData(data, ours);
            Assert.Equal(Convert.ToHexString(MD5.HashData(data)), Convert.ToHexString(ours));
        }
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a5", "32cfe6c19200b67afb7c3d0e1c43eadb")]
    [InlineData("PlayerState.MONEY1234.5", null)]
    [InlineData("Имя☃", null)]
    public void Digest_is_lowercase_hex_of_the_utf8_text_and_empty_for_empty_text(string text, string? expected)
    {
        string want = expected ?? Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        // A given literal is itself checked against the platform. Empty text is exempt, since its
        // digest is defined here as empty.
        if (text.Length > 0) Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))), want);
        Assert.Equal(want, DataHelper.Digest(text));
    }

    public static TheoryData<string, double> Numbers => new()
    {
        { "PlayerState.MONEY", 1234.5 }, { "x", 0 }, { "neg", -98765.43210987654 }, { "big", 1e20 }, { "tiny", 1.2345678901234567e-7 },
        { "max", double.MaxValue }, { "Имя☃", 0.1 + 0.2 }, { new string('n', 600), 7 }, { "", 3 },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_digest_of_a_number_is_that_of_its_text_in_any_culture(string name, double value)
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var helper = new DataHelper();
            var d = new HashedDouble(name, value, "");
            // GetHash must agree with hashing the record's full text, with the German decimal
            // comma in force.
            Assert.Equal(DataHelper.Digest(d.GetStringForHash()), helper.GetHash(d));
            // Clamping lets large doubles serve as longs too: 1234.5 becomes 1234 - 3 = 1231, and
            // 0 gives -3.
            var l = new HashedLong(name, (long)Math.Clamp(value, long.MinValue, long.MaxValue) - 3, "");
            Assert.Equal(DataHelper.Digest(l.GetStringForHash()), helper.GetHash(l));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }
}
