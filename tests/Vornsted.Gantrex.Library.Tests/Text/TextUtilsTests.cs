/*
 * Pins down how TextUtils shortens, writes out and rounds numbers. The Cases table drives one test
 * that runs each row under the invariant and a German culture; the other tests cover very long
 * texts, a destination of four characters and the list of suffixes. Formatting follows the current
 * culture, so the tests set it for the call and put it back in a finally block.
 */
using System.Globalization;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public class TextUtilsTests
{
    // call, argument, text under the invariant culture (a decimal-comma culture shows ',' for '.').
    public static TheoryData<string, double, string> Cases => new()
    {
        { "short", 1000, "1K" },
        { "short", 1500, "1.5K" },
        { "short", 1050, "1.1K" },
        { "short", 999_950, "1000K" },
        { "short", 12_345_678, "12.3M" },
        // The logarithm's lift reaches ~1e-8 below a power of ten, so this one already shows the next suffix.
        { "short", 999_999_999, "1B" },
        { "short", 999_000_000, "999M" },
        { "short", 999_990_000, "1000M" },
        { "short", 1e45, "1000T" },
        { "short", 999.4, "999" },
        { "short", 999.5, "1000" },
        { "short", 2.5, "2" },
        { "short", 3.5, "4" },
        { "short", -2500, "-2500" },
        { "short", -0.4, "0" },
        { "short", -0.5, "0" },
        { "short", -0.6, "-1" },
        { "short", -1e20, "-100000000000000000000" },
        { "short", 1e6, "1M" },
        { "short", 1e15, "1q" },
        { "long", 1000, "1K" },
        { "long", 2_000_000, "2M" },
        { "long", 999_999_999, "1B" },
        { "long", 999, "999" },
        { "long", -5000, "-5000" },
        { "long", 1_250_000, "1.3M" },
        { "longmax", 0, "9.2Q" },
        { "full", 1234.9, "1234" },
        { "full", 1e15, "1000000000000000" },
        { "full", -1.5, "-2" },
        { "full", -0.0, "0" },
        { "round", 123, "120" },
        { "round", 125, "120" },
        { "round", 135, "140" },
        { "round", 155, "160" },
        { "round", 145, "140" },
        { "round", 1_234_567, "1200000" },
        { "round", 99_999, "100000" },
        { "round", 99.9, "99.9" },
        { "round", 100, "100" },
        { "round", 1000, "1000" },
    };

    /// <summary>
    /// 1_250_000 shows as 1.3M because the one decimal rounds a half away from zero, yet a value
    /// under 1000 rounds a half to even: 2.5 gives 2 and 3.5 gives 4. Negative values get no
    /// suffix. FormatLong rounds down, so 1234.9 gives 1234 and -1.5 gives -2. Round keeps two
    /// significant digits from 100 up, a half going to even: 125 gives 120 and 135 gives 140, while
    /// 99.9 is left as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Formats_as_the_screens_show_it(string call, double value, string invariantText)
    {
        foreach (var culture in new[] { CultureInfo.InvariantCulture, new CultureInfo("de-DE") })
        {
            var saved = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                string actual = call switch
                {
                    "short" => TextUtils.FormatShort(value),
                    "long" => TextUtils.FormatShort((long)value),
                    "longmax" => TextUtils.FormatShort(long.MaxValue),
                    "full" => TextUtils.FormatLong(value),
                    // A price is a number, not a text: it must not change with the culture.
                    "round" => TextUtils.Round(value).ToString("R", CultureInfo.InvariantCulture),
                    _ => throw new ArgumentException(call),
                };
                // The separator is asked of the culture itself, so the expected text follows what
                // the formatter will use.
                bool commaCulture = culture.NumberFormat.NumberDecimalSeparator == ",";
                var expected = commaCulture && call != "round" ? invariantText.Replace('.', ',') : invariantText;
                // The message names call, value and culture, since the row runs twice and the text
                // alone would not tell which run failed.
                Assert.True(expected == actual, $"{call}({value}) under '{culture.Name}': expected {expected}, got {actual}");
            }
            finally
            {
                CultureInfo.CurrentCulture = saved;
            }
        }
    }

    [Fact]
    public void Texts_past_the_first_buffer_are_whole_and_a_buffer_too_small_takes_nothing()
    {
        var inv = CultureInfo.InvariantCulture;
        // These texts run to 301 digits; .NET's own formatting supplies the expected value.
        Assert.Equal((-1e300).ToString("0", inv), WithInvariant(() => TextUtils.FormatShort(-1e300)));
        Assert.Equal(1e300.ToString("0", inv), WithInvariant(() => TextUtils.FormatLong(1e300)));

        // Into four characters: what fits, and nothing written when the digits or the letter do not.
        static string Short(double value) => Written(value, (v, d) => (TextUtils.TryFormatShort(v, d, out int n), n));
        static string Long(double value) => Written(value, (v, d) => (TextUtils.TryFormatLong(v, d, out int n), n));
        // 1.2M just fills the four places, 12.3M needs five and 12345 has five digits; NaN is
        // shown as 0.
        Assert.Equal(new[] { "1.2M", "(no room)", "(no room)", "(no room)", "0" },
            WithInvariant(() => new[] { Short(1_234_567), Short(12_345_678), Short(123_456_789), Long(12_345), Short(double.NaN) }));
    }

    /// <summary>
    /// A span is a ref struct and cannot stand as an ordinary generic type argument, so this shape
    /// gets its own delegate type.
    /// </summary>
    private delegate (bool Fits, int Written) SpanFormat(double value, Span<char> destination);

    private static string Written(double value, SpanFormat format)
    {
        var buffer = new char[4];
        var (fits, n) = format(value, buffer);
        return fits ? new string(buffer, 0, n) : "(no room)";
    }

    [Fact]
    public void Every_suffix_is_reachable_and_none_past_the_last()
    {
        var letters = TextUtils.NUMBER_LETTERS;
        // Case counts: t and T, q and Q, s and S, d and D are different suffixes.
        Assert.Equal("K M B t q Q s S O N d U D T", string.Join(' ', letters));
        for (int i = 0; i < letters.Count; i++)
            Assert.Equal("1" + letters[i], WithInvariant(() => TextUtils.FormatShort(Math.Pow(10, 3 * (i + 1)))));
        // The last letter stands for 10^42, so 10^48 becomes a million of it.
        Assert.Equal("1000000T", WithInvariant(() => TextUtils.FormatShort(1e48)));
    }

    private static T WithInvariant<T>(Func<T> f)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { return f(); } finally { CultureInfo.CurrentCulture = saved; }
    }
}
