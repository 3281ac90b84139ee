/*
 * Checks the numeric, random, curve, colour and view helpers through fixed inputs with hand-worked
 * results. Each test stands alone and calls the helpers directly, without a scene or host. Random
 * results are judged by their spread over many draws rather than by exact values, so the bounds
 * are wide enough for ordinary chance but not for a skewed generator.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.Library.Tests.Utils;

public class MathATests
{
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-1, 0, 10, 0)]
    [InlineData(11, 0, 10, 10)]
    [InlineData(5, 10, 0, 10)] // min wins when min exceeds max
    public void Clamp_long_and_double(long value, long min, long max, long expected)
    {
        // The rows go through both overloads; the cast to double picks the second, and such small
        // whole numbers convert exactly.
        Assert.Equal(expected, MathA.Clamp(value, min, max));
        Assert.Equal((double)expected, MathA.Clamp((double)value, min, max));
    }

    /// <summary>
    /// Converting a double to decimal keeps about 15 significant digits, so 2.0000000000000004
    /// becomes 2 and stays 2, where a plain ceiling would give 3.
    /// </summary>
    [Theory]
    [InlineData(2.0000000000000004, 2)]
    [InlineData(2.5, 3)]
    [InlineData(-2.5, -2)]
    [InlineData(0.9, 1)]
    [InlineData(-0.9, 0)]
    [InlineData(1e15, 1_000_000_000_000_000)]
    public void Ceil_goes_through_a_decimal(double value, long expected) => Assert.Equal(expected, MathA.Ceil(value));

    [Fact]
    public void Single_precision_roundings_keep_7_digits_and_out_of_range_values_overflow()
    {
        Assert.Equal(3, MathA.Ceil(2.1f));
        Assert.Equal(2, MathA.Floor(2.9f));
        Assert.Equal(-3, MathA.Floor(-2.1f));
        // Decimal ends near 7.9e28, so 1e30 does not fit, and NaN has no decimal form; both must
        // throw instead of returning a number.
        Assert.Throws<OverflowException>(() => MathA.Ceil(1e30));
        Assert.Throws<OverflowException>(() => MathA.Ceil(double.NaN));
    }

    [Fact]
    public void Random_is_min_on_an_empty_range_and_stays_in_small_ranges()
    {
        Assert.Equal(5, MathA.Random(5, 5));
        var seen = new HashSet<long>();
        // The upper bound is exclusive: 0 to 9 must turn up and 10 must not. With 2000 draws, the
        // chance of missing a value is negligible.
        for (int i = 0; i < 2000; i++) seen.Add(MathA.Random(0, 10));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => (long)i).ToHashSet(), seen);
    }

    [Fact]
    public void Random_covers_the_whole_of_a_wide_64_bit_range()
    {
        // Drawing the two 32-bit halves apart only ever gave multiples of 2^32 in [0, 2^40).
        GameRandom.Seed(1234);
        const long max = 1L << 40;
        var buckets = new int[8];
        var lowHalves = new HashSet<long>();
        for (int i = 0; i < 8000; i++)
        {
            long r = MathA.Random(0, max);
            Assert.InRange(r, 0, max - 1);
            buckets[(int)(r / (max / 8))]++;
            lowHalves.Add(r & 0xFFFF_FFFF);
        }
        // Eight buckets share 8000 draws, about 1000 each with a deviation near 30, so 800 to 1200
        // allows for chance only.
        Assert.All(buckets, b => Assert.InRange(b, 800, 1200));
        Assert.True(lowHalves.Count > 7900);

        // The width of this range does not fit in a signed long. About half the draws should be
        // negative, 500 of 1000.
        long lo = long.MinValue, hi = long.MaxValue;
        int negatives = 0;
        for (int i = 0; i < 1000; i++) if (MathA.Random(lo, hi) < 0) negatives++;
        Assert.InRange(negatives, 400, 600);
    }

    [Fact]
    public void Bezier3_is_the_quadratic_curve_with_t_clamped()
    {
        var a = new Vector3(0, 0, 0);
        var b = new Vector3(1, 2, 0);
        var c = new Vector3(2, 0, 0);
        Assert.Equal(a, MathA.Bezier3(a, b, c, -1));
        Assert.Equal(c, MathA.Bezier3(a, b, c, 2));
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, giving x = 0.5 + 0.5 = 1 and y = 0.5 * 2
        // = 1.
        Assert.Equal(new Vector3(1, 1, 0), MathA.Bezier3(a, b, c, 0.5f));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(1L)]
    [InlineData(-1L)]
    [InlineData(1234567L)]
    [InlineData(-1234567L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void ObusfactedLong_reads_back_what_was_written(long value)
    {
        for (int i = 0; i < 20; i++) Assert.Equal(value, new ObusfactedLong(value).Value);
        var o = new ObusfactedLong();
        Assert.Equal(0, o.Value);
        o.Value = value;
        Assert.Equal(value, o.Value);
    }

    [Fact]
    public void ColorUtils_reads_rrggbbaa()
    {
        var c = ColorUtils.CreateColor(0xFF000080);
        Assert.Equal((1f, 0f, 0f), (c.R / 255f, c.G / 255f, c.B / 255f));
        Assert.Equal(0.5f, c.Alpha, 0.01f);
        // Four different bytes make any swap of channels show.
        Assert.Equal(new Color(0x12, 0x34, 0x56, 0x78), ColorUtils.CreateColor(0x12345678));
    }

    /// <summary>
    /// The first two rows keep a half width of 3.6: 3.6 * 1920 / 1080 = 6.4 and 3.6 * 2160 / 1080 =
    /// 7.2. The landscape row would give 2.025 that way, but 6.4 is expected.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 6.4f)]
    [InlineData(1080, 2160, 7.2f)]
    [InlineData(1920, 1080, 6.4f)]
    public void ScreenHalfHeight_fits_the_portrait_design(int width, int height, float expected)
        => Assert.Equal(expected, ViewUtils.HalfHeightFor(width, height), 4);
}
