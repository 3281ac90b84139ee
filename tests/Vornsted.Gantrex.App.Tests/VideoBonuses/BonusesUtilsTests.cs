/*
 * Checks the static bonus functions against the preferences they are stored in: how the multiplier
 * is read, how seconds are set and taken away, and how auto and the speed-up start. xUnit builds a
 * new instance for each test case, so each one starts its own GameHost and disposes it afterwards.
 * The tests write through BonusesUtils or Context.DataHelper and read back through either one,
 * which ties the functions to the stored keys.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Tests.VideoBonuses;

public sealed class BonusesUtilsTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Text that is not an exact member name falls back to X1, so "x2" and "2" both give a factor
    /// of 1. The "2" row matters because Enum.Parse would accept a number. AUTO is read as itself
    /// but multiplies by 1.
    /// </summary>
    [Theory]
    [InlineData("X1", Bonuses.X1, 1)]
    [InlineData("X2", Bonuses.X2, 2)]
    [InlineData("X3", Bonuses.X3, 3)]
    [InlineData("x2", Bonuses.X1, 1)]
    [InlineData("", Bonuses.X1, 1)]
    [InlineData("2", Bonuses.X1, 1)]
    [InlineData("AUTO", Bonuses.AUTO, 1)]
    public void The_stored_multiplier_is_read_by_exact_member_name(string stored, Bonuses expected, int factor)
    {
        Context.DataHelper.SetString(BonusesUtils.CURRENT_MULTIPLIER, stored);
        Assert.Equal(expected, BonusesUtils.GetCurrentMultiplier());
        Assert.Equal(factor, BonusesUtils.GetCurrentMultiplierInt());
    }

    /// <summary>
    /// A null skips that step, so each row tries either a set or a take after the start value.
    /// </summary>
    [Theory]
    [InlineData(30L, -5L, null, 0L)]          // set below 0
    [InlineData(30L, null, 50L, 0L)]          // more taken than left
    [InlineData(30L, null, 10L, 20L)]
    [InlineData(30L, null, 0L, 30L)]
    [InlineData(0L, null, long.MaxValue, 0L)]
    [InlineData(long.MaxValue, null, -5L, long.MaxValue)] // a negative time cannot wrap round
    public void Seconds_left_never_fall_below_zero(long start, long? set, long? take, long expected)
    {
        BonusesUtils.SetTimeLeft(Bonuses.AUTO, start);
        if (set is { } s) BonusesUtils.SetTimeLeft(Bonuses.AUTO, s);
        if (take is { } t) BonusesUtils.UpdateTimeLeft(Bonuses.AUTO, t);
        Assert.Equal(expected, BonusesUtils.GetTimeLeft(Bonuses.AUTO));
        // The key is spelled out rather than built from the constant, so a changed prefix or
        // member name, which would leave saved seconds unread, fails here.
        Assert.Equal(expected, Context.DataHelper.GetLong("BonusesUtils.TIME_LEFT_TIME_AUTO"));
    }

    [Fact]
    public void Starting_auto_and_the_speed_up_gives_each_the_full_duration_and_sets_its_flag()
    {
        Assert.Equal(600, BonusesUtils.GetBonusDuration());
        Assert.False(BonusesUtils.IsAuto());
        // The speed-up goes first and alone, to show that it leaves auto's seconds and flag
        // untouched.
        BonusesUtils.StartSpeedUp();
        Assert.Equal((0L, 600L), (BonusesUtils.GetTimeLeft(Bonuses.AUTO), BonusesUtils.GetTimeLeft(Bonuses.SPEED_UP)));
        Assert.True(BonusesUtils.IsSpeedUp());
        Assert.False(BonusesUtils.IsAuto());
        BonusesUtils.StartAuto();
        Assert.True(BonusesUtils.IsAuto());
        Assert.Equal(600, BonusesUtils.GetTimeLeft(Bonuses.AUTO));
        Assert.Equal(1, Context.DataHelper.GetLong(BonusesUtils.AUTO));
        BonusesUtils.SetAuto(false);
        Assert.False(BonusesUtils.IsAuto());
    }
}
