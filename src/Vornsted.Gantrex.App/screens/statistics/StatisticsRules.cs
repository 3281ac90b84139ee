using System.Globalization;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The statistics' arithmetic: how full a container is, and where a dial stands.</summary>
public static class StatisticsRules
{
    public enum Level { Red, Yellow, Green }

    /// <summary>Filling over capacity as a 32-bit float (capacity 0 counts as 1).</summary>
    public static float Fill(long filling, long capacity) => (float)filling / (capacity == 0 ? 1 : capacity);

    /// <summary>The whole percent shown, cut toward zero: 0.299 is "29%".</summary>
    public static string Percent(float fill) => WholePercent(fill).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The number <see cref="Percent"/> shows.</summary>
    public static long WholePercent(float fill) => (long)(fill * 100);

    /// <summary>Under 30% red, under 100% yellow, full green.</summary>
    public static Level FillLevel(float fill) => fill < 0.3f ? Level.Red : fill < 1f ? Level.Yellow : Level.Green;

    /// <summary>The share of the whole still to run: a negative or absent remainder is 0, and so is any share of no whole.</summary>
    public static float Dial(long? remaining, long whole)
    {
        if (whole <= 0) return 0f;
        long left = remaining is > 0 ? remaining.Value : 0;
        return (float)left / whole;
    }

    /// <summary>Much left is red, over a fifth yellow, little green.</summary>
    public static Level DialLevel(float x) => x > 0.6f ? Level.Red : x > 0.2f ? Level.Yellow : Level.Green;
}
