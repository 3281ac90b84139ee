/*
 * Checks the bounds and the spread of GameRandom's integer, float, long and unit circle draws.
 * Tests that count results set a fixed seed first so the counts repeat, while the float test
 * forces the extreme draws through UnitOverride.
 */
namespace Vornsted.Gantrex.Engine.Tests.Core;

public class GameRandomTests
{
    [Fact]
    public void IntegerRangesExcludeTheirMaximumAndReachEveryOtherValue()
    {
        using var host = new HeadlessHost();
        GameRandom.Seed(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(GameRandom.Range(107, 116));
        // The nine values 107 to 115; the maximum 116 must not turn up, and 2000 draws are enough
        // to meet the others.
        Assert.Equal(Enumerable.Range(107, 9), seen.OrderBy(x => x));
    }

    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(-3, -3, -3)]
    [InlineData(9, 2, 9)]
    public void EmptyOrReversedIntegerRangesGiveTheMinimum(int min, int max, int expected)
    {
        using var host = new HeadlessHost();
        Assert.Equal(expected, GameRandom.Range(min, max));
    }

    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(5f, 2f)]
    [InlineData(-1f, 1f)]
    public void FloatRangesIncludeBothEndsInEitherOrder(float a, float b)
    {
        using var host = new HeadlessHost();
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        // A draw of zero must give the smaller bound even when the arguments are reversed:
        // Range(5, 2) gives 2.
        GameRandom.UnitOverride = () => 0.0;
        Assert.Equal(lo, GameRandom.Range(a, b));
        GameRandom.UnitOverride = () => Math.BitDecrement(1.0); // the largest draw there is
        Assert.Equal(hi, GameRandom.Range(a, b));
        GameRandom.UnitOverride = null;
        for (int i = 0; i < 1000; i++) Assert.InRange(GameRandom.Range(a, b), lo, hi);
        Assert.Equal(3f, GameRandom.Range(3f, 3f));
    }

    [Fact]
    public void LongRangesAreUniformAcrossTheWhole64BitSpan()
    {
        using var host = new HeadlessHost();
        GameRandom.Seed(7);
        const int n = 16000;
        var buckets = new int[16];
        for (int i = 0; i < n; i++)
        {
            long v = GameRandom.RangeLong(long.MinValue, long.MaxValue);
            // The top four bits pick one of 16 equal parts of the span. The unsigned cast keeps
            // the index positive: 0 lands in bucket 0 and -1 in bucket 15.
            buckets[(int)((ulong)v >> 60)]++;
        }
        // Each sixteenth of the span gets about a thousand draws.
        Assert.All(buckets, c => Assert.InRange(c, 850, 1150));

        long top = long.MaxValue - 10;
        // Only ten values are possible this close to the limit, so an overflow in the span
        // arithmetic would show as a value out of range.
        for (int i = 0; i < 200; i++) Assert.InRange(GameRandom.RangeLong(top, long.MaxValue), top, long.MaxValue - 1);
        Assert.Equal(4L, GameRandom.RangeLong(4, 4));
    }

    [Fact]
    public void PointsInsideTheUnitCircleStayInsideAndFillIt()
    {
        using var host = new HeadlessHost();
        GameRandom.Seed(3);
        int outerHalf = 0;
        for (int i = 0; i < 4000; i++)
        {
            var p = GameRandom.InsideUnitCircle();
            Assert.True(p.Length() <= 1.0001f);
            // A circle of radius sqrt(0.5) covers half the unit circle's area, so about 2000 of
            // 4000 points must lie beyond it. A radius drawn evenly would put only about 1170
            // there.
            if (p.Length() > MathF.Sqrt(0.5f)) outerHalf++;
        }
        Assert.InRange(outerHalf, 1800, 2200); // even by area
    }
}
